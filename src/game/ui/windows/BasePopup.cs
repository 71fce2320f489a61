namespace OrchardKeep.UI;

/// <summary>A window stacked above the screens, which takes input from whatever lies below it.</summary>
public abstract class BasePopup : BaseWindow
{
    /// <summary>The back key works only while this button shows.</summary>
    public Button? closeBt;

    /// <summary>The popup neither takes input nor blocks it: a toast.</summary>
    public bool ignoreRaycast;

    public bool ignoreEscapeBt;

    /// <summary>What the top bar counts while this popup is open; null leaves the bar as it is.</summary>
    public virtual RESOURCE_TYPE[]? Counters => null;

    private protected override string Layer => Common.SL_POPUP;

    public override void OnHideAniComplete()
    {
        SetState(false, true);
        animator?.Enabled = false;
    }

    public override void Init()
    {
        base.Init();
        Layouter.UpdateAll();
        closeBt?.Clicked += OnCloseBtClick;
    }

    public override void Show()
    {
        Object.SetActive(true);
        InitOnce();
        SetSortingOrder(UIManager.Instance.GetTopPopupSortingOrder() + 1);
        UIManager.Instance.ShowPopup(this);
        Switch(isShow: true);
        animator?.Enabled = true;
        PlayShowAnimation();
        SetData();
    }

    /// <summary>Also lets go of the pause, if the popup holds it.</summary>
    public override void Hide()
    {
        if (!CheckInited("UI Popup has not been inited"))
            return;

        // While it fades, a second tap must not answer it again, nor be swallowed by its backdrop.
        SetEnableInput(false);
        UIManager.Instance.HidePopup(this);
        GameUtil.ReleasePause(this);
        PlayHideAnimation();
    }

    public virtual void OnCloseBtClick()
    {
        if (closeBt is { Object.IsActiveInScene: true })
            Hide();
    }

    public void SetState(bool isShow, bool isEnableRayCaster)
    {
        SetCanvas(isShow, isEnableRayCaster);
        Object.SetActive(isShow);
    }

    public sealed override void SetEnableInput(bool isEnable) => base.SetEnableInput(isEnable && !ignoreRaycast);

    public void SetSortingOrder(int order) => Canvas.SortingOrder = order;

    public int GetSortingOrder() => Canvas.SortingOrder;

    protected override void OnCreate() => SetState(false, true);

    private protected override void Switch(bool isShow) => SetState(isShow, !ignoreRaycast);
}
