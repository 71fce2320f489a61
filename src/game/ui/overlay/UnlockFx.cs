/*
 * Plays a pooled flash over a target and switches the target's canvas group partway through. Show
 * stores the target and the callback, starts the clip and schedules Finish. The clip's event at
 * 0.2 seconds calls SetShowHideTarget, which makes the swap and runs the callback, while OnFrame
 * keeps the flash on the target. Finish comes at 0.5, just after the clip's end at 0.48, and
 * returns the object to the pool.
 */
namespace OrchardKeep.UI;

public enum UNLOCKFX_TYPE
{
    TARGET_APPEAR,
    TARGET_DISAPPEAR,
}

/// <summary>A flash that follows a UI object and, at its brightest, reveals or removes it.</summary>
public sealed class UnlockFx : Component, ObjectPoolBehavior<UnlockFx>
{
    public Image fxImage = null!;

    ObjectPool<UnlockFx> myPool = null!;
    SceneObject? target;
    UNLOCKFX_TYPE type;
    Action? onChanged;
    bool isShowing, hasSwapped;

    public void OnInstantiate(ObjectPool<UnlockFx> pool) => myPool = pool;

    public void OnGetOutOfPool() => Object.SetActive(true);

    public void OnBackToPool()
    {
        isShowing = false;
        Object.SetActive(false);
    }

    /// <param name="displaySprite">None keeps the previous picture.</param>
    public void Show(UNLOCKFX_TYPE type, SceneObject target, SceneObject parent, Sprite? displaySprite, Action? onChangeAction)
    {
        (this.type, this.target, onChanged, isShowing, hasSwapped) = (type, target, onChangeAction, true, false);
        Object.SetActive(true);
        fxImage.Sprite = displaySprite ?? fxImage.Sprite;
        fxImage.SetNativeSize();
        Object.SetParent(parent);
        // A pooled object still carries the scale of its last use, so it is reset here; a caller's
        // own size must follow this call.
        Object.Scaled(1).Position = target.Position;
        Object.Get<Animator>().SetTrigger("Show");
        CoroutineUtil.Instance.ExecuteDelayInRealTime(0.5f, Finish);
    }

    /// <summary>Raised by the clip at the moment of the swap.</summary>
    public void SetShowHideTarget()
    {
        // Both the clip and Finish come here, and the flag lets only the first of them swap and
        // call back. Show clears it for the next use.
        if (hasSwapped)
            return;
        hasSwapped = true;
        SetShowTarget(type == UNLOCKFX_TYPE.TARGET_APPEAR);
        onChanged?.Invoke();
    }

    public void SetShowTarget(bool isShow)
    {
        // Without a canvas group the target's look stays as it is, but SetShowHideTarget still
        // runs the callback.
        var group = target?.Find<CanvasGroup>();
        group?.Alpha = isShow ? 1 : 0;
        group?.BlocksHits = isShow;
    }

    protected override void OnFrame()
    {
        // The target may be destroyed during the flash; the flash then stays at its last position
        // until Finish.
        if (isShowing && target is { IsAlive: true })
            Object.Position = target.Position;
    }

    [Template("PreLoadPrefabs/Effects/")]
    static SceneObject Layout(UnlockFx fx)
    {
        var (glow, ring) = (Ui.Icon("ui/effects/glow", 260).Tinted(Color.Hex(0xFFF2B0)), Ui.Icon("ui/effects/ring", 220));
        fx.fxImage = Ui.Image("ui/effects/sparkle");
        var show = new Clip()
            .Scale(glow, (0, 0.3f), (0.18f, 1, Ease.OutQuad))
            .Alpha(glow, (0, 0), (0.18f, 1), (0.48f, 0))
            .Scale(ring, (0.16f, 0), (0.48f, 1, Ease.OutQuad))
            .Alpha(ring, (0.24f, 1), (0.48f, 0))
            .Scale(fx.fxImage, (0, 0), (0.2f, 1.3f, Ease.OutBack), (0.48f, 1.6f))
            .Alpha(fx.fxImage, (0.22f, 1), (0.48f, 0))
            .Event(0.2f, fx.SetShowHideTarget);
        return Ui.Box(glow, ring, fx.fxImage).Floating().NoHits().And(new Animator { IsRealTime = true }.Triggered("Show", show));
    }

    // A clip whose window closed meanwhile never reached the swap, and the target would stay half unlocked.
    void Finish()
    {
        SetShowHideTarget();
        myPool.BackToPool(this);
    }
}
