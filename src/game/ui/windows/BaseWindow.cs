namespace OrchardKeep.UI;

/// <summary>What screens, popups and panels share: a canvas, a set-up at the first show, and show and hide clips.</summary>
public abstract class BaseWindow : Component
{
    /// <summary>The animator's switch. Its clips end by calling <see cref="OnShowAniComplete"/> or its counterpart.</summary>
    public const string IsShowParameter = "IsShow";

    protected bool isInited;
    protected Animator? animator;

    /// <summary>Stays true while the hide clip plays.</summary>
    public bool IsShow { get; private set; }

    public Canvas Canvas => field ??= Object.Get<Canvas>();

    private protected abstract string Layer { get; }

    private protected bool IsAnimated => animator is { Enabled: true, HasStates: true };

    public virtual void OnShowAniComplete() { }

    public abstract void OnHideAniComplete();

    public virtual void PlayShowAnimation() => Play(isShow: true);

    public virtual void PlayHideAnimation() => Play(isShow: false);

    /// <summary>Runs once, before the first show. An override calls the base first.</summary>
    public virtual void Init()
    {
        isInited = true;
        Canvas.SortingLayer = Layer;
        animator = Object.Find<Animator>();
        animator?.IsRealTime = true;
    }

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Redraws from the save and the configuration; runs at the end of every show.</summary>
    public virtual void SetData() { }

    public virtual void SetEnableInput(bool isEnable) => Canvas.TakesInput = isEnable;

    /// <summary>Shows or hides at once, where there is no clip to play.</summary>
    private protected abstract void Switch(bool isShow);

    private protected void SetCanvas(bool isShow, bool takesInput) =>
        (IsShow, Canvas.Enabled, Canvas.TakesInput) = (isShow, isShow, isShow && takesInput);

    private protected void InitOnce()
    {
        if (!isInited)
            Init();
    }

    private protected bool CheckInited(string error)
    {
        if (!isInited)
            Log.Error(error);
        return isInited;
    }

    void Play(bool isShow)
    {
        if (IsAnimated)
            animator!.SetBool(IsShowParameter, isShow);
        else
            Switch(isShow);
    }
}
