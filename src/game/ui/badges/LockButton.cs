namespace OrchardKeep.UI;

/// <summary>A button with a locked and an unlocked face, each with its own answer to a click.</summary>
public sealed class LockButton : Component
{
    public SceneObject? lockGroup, unlockGroup;
    public LockIcon? lockIcon;

    /// <summary>Holds the unlock effect.</summary>
    public SceneObject? fxParent;

    public bool isLock;

    Action? lockAction, unlockAction;

    public Button mainBt => field ??= Object.Get<Button>();

    public void SetOnClickLock(Action? action) => lockAction = action;

    public void SetOnClickUnLock(Action? action) => unlockAction = action;

    public void OnMainBtClick() => (isLock ? lockAction : unlockAction)?.Invoke();

    /// <param name="withAni">When this opens the lock, the faces swap only once the animation has played.</param>
    public void SetLock(bool isLock, bool withAni = false)
    {
        var opens = this.isLock && !isLock;
        this.isLock = isLock;
        if (opens && withAni)
        {
            Unlock();
            return;
        }

        lockGroup?.SetActive(isLock);
        unlockGroup?.SetActive(!isLock);
        lockIcon?.SetLock(isLock);
    }

    public void Unlock()
    {
        if (lockIcon?.lockPin is null)
            SetLock(false, false);
        else
            lockIcon.UnlockAni(fxParent ?? Object, () => SetLock(false, false));
    }

    protected override void OnCreate() => mainBt.Clicked += OnMainBtClick;
}
