namespace OrchardKeep.UI;

/// <summary>The padlock over a locked feature, on an object with a canvas group.</summary>
public sealed class LockIcon : Component
{
    public bool isLock;

    /// <summary>Its name picks the picture of the unlock flash.</summary>
    public Sprite? unlockFxSprite;

    /// <summary>The shackle, which turns open.</summary>
    public SceneObject? lockPin;

    public void SetLock(bool isLock)
    {
        this.isLock = isLock;
        Object.Get<CanvasGroup>().Alpha = isLock ? 1 : 0;
        if (isLock)
            lockPin?.LocalRotation = 0;
    }

    /// <summary>Does nothing without a <see cref="lockPin"/>.</summary>
    public void UnlockAni(SceneObject fxParent, Action? onComplete) =>
        lockPin?.TweenRotation(-60, 1).InRealTime().OnComplete(() => ScreenOverlayFxPanel.Instance.ShowUnlockFx(
            UNLOCKFX_TYPE.TARGET_DISAPPEAR, Object, fxParent, unlockFxSprite?.Name ?? "", onComplete, 1.5f));
}
