/*
 * Shows and hides one full view. Show sets it up once and hands it to UIManager.ShowScreen, which
 * hides the screen before it. An enabled animator with states then plays the clips, and
 * OnHideAniComplete switches the object off.
 */
namespace OrchardKeep.UI;

/// <summary>A full view that replaces the previous screen.</summary>
public abstract class BaseScreen : BaseWindow
{
    public Button? closeBt;

    private protected override string Layer => Common.SL_SCREEN;

    public override void OnShowAniComplete() => SetState(true, true);

    public override void OnHideAniComplete() => SetState(false, true);

    public override void Init()
    {
        base.Init();
        closeBt?.Clicked += OnCloseBtClick;
        SetState(false, true);
    }

    public override void Show()
    {
        Object.SetActive(true);
        InitOnce();
        UIManager.Instance.ShowScreen(this);
        // Init ends by switching the object off, so on a first show this must come after InitOnce.
        SetState(true, true);
        if (animator is { Enabled: true })
            PlayShowAnimation();
        SetData();
    }

    /// <summary>The manager is not told: this stays its current screen.</summary>
    public override void Hide()
    {
        if (!CheckInited("UI Screen has not been inited"))
            return;
        if (animator is { Enabled: true })
            PlayHideAnimation();
        else
            SetState(false, true);
    }

    public virtual void OnCloseBtClick() => Hide();

    public void SetState(bool isShow, bool isEnableRayCaster)
    {
        // Popups with ignoreRaycast do not count: under a toast alone the screen keeps its input,
        // under a dialog it gets none.
        SetCanvas(isShow, isShow && isEnableRayCaster && !UIManager.Instance.IsHavePopup(false));
        Object.SetActive(isShow);
    }

    protected override void OnCreate() => SetState(false, true);

    private protected override void Switch(bool isShow) => SetState(isShow, true);
}
