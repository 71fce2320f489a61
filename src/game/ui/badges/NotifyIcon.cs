namespace OrchardKeep.UI;

/// <summary>
/// A red dot that follows a condition, checked once a game second. Once noticed, it stays hidden until the condition has gone
/// and come back.
/// </summary>
public sealed class NotifyIcon : Component
{
    public bool curStatus;
    public bool stageWhenNoticed;

    /// <summary>Shows as if the condition held, until noticed.</summary>
    public bool isForceShow;

    /// <summary>Keeps the dot hidden, for instance while its screen is open.</summary>
    public bool isSilence;

    Func<bool>? checkFunction;
    Routine? checkTask;

    public Image mainIcon => field ??= Object.Get<Image>();

    Animator? animator => field ??= Object.Find<Animator>();

    public void SetCheckFunction(Func<bool>? check)
    {
        checkFunction = check;
        SetEnableUpdateTask(true);
    }

    public void SetEnableUpdateTask(bool isCheck)
    {
        CoroutineUtil.StopRunningCoroutine(checkTask);
        SetShow(false);
        if (isCheck && checkFunction is not null)
            checkTask = CoroutineUtil.Instance.ExecuteEachSecond(UpdateTask);
    }

    public void SetShow(bool isShow)
    {
        mainIcon.Enabled = isShow && !isSilence;
        animator?.Enabled = mainIcon.Enabled;
    }

    public void SetNoticed()
    {
        isForceShow = false;
        stageWhenNoticed = curStatus;
        SetShow(false);
    }

    /// <summary>Shows the window that the dot points to. The window lifts the silence when it hides.</summary>
    public void Open(BaseWindow window)
    {
        window.Show();
        SetNoticed();
        isSilence = true;
    }

    public void SetSilence(bool isSilence) => this.isSilence = isSilence;

    public void ForceShow(bool isForce) => isForceShow = isForce;

    protected override void OnEnable() => SetEnableUpdateTask(true);

    protected override void OnDisable() => SetEnableUpdateTask(false);

    protected override void OnDestroy() => CoroutineUtil.StopRunningCoroutine(checkTask);

    void UpdateTask()
    {
        var wasOn = curStatus;
        curStatus = checkFunction!() || isForceShow;
        stageWhenNoticed &= curStatus;
        SetShow(curStatus && !stageWhenNoticed);
        if (curStatus && !stageWhenNoticed && !wasOn)
            OnChangeToActive();
    }

    void OnChangeToActive()
    {
        this.Sequence().Append(this.TweenScale(1.5f, 0.2f)).Append(this.TweenScale(1, 0.2f));
        GameUtil.PlaySound("redNotiAppear");
    }
}
