/*
 * Shows and hides a layer through its canvas alone. OnCreate either runs the whole Show or just
 * switches the canvas off. With an animated panel, the canvas stays on until the hide clip ends in
 * OnHideAniComplete.
 */
namespace OrchardKeep.UI;

/// <summary>A permanent layer. Hiding switches its canvas off; its object stays active.</summary>
public abstract class BaseUIPanel : BaseWindow
{
    public bool IsDefaultShow;

    /// <summary>The panel takes input while it shows.</summary>
    public bool IsEnableRaycast = true;

    /// <summary>
    /// Init reads this through Layer, so set it before the first show; empty means the common panel
    /// layer.
    /// </summary>
    public string overrideSortingLayer = "";

    private protected override string Layer => overrideSortingLayer.Length > 0 ? overrideSortingLayer : Common.SL_PANEL;

    public override void OnHideAniComplete() => SetState(false);

    public override void Init()
    {
        base.Init();
        SetState(false);
    }

    public override void Show()
    {
        InitOnce();
        SetState(true);
        if (IsAnimated)
            PlayShowAnimation();
        SetData();
    }

    public override void Hide()
    {
        if (!CheckInited("UI Panel has not been inited"))
            return;
        if (IsAnimated)
            PlayHideAnimation();
        else
            SetState(false);
    }

    /// <summary>
    /// IsEnableRaycast is read at each call, so a change to it waits for the next one.
    /// </summary>
    public void SetState(bool isShow) => SetCanvas(isShow, IsEnableRaycast);

    protected override void OnCreate()
    {
        if (IsDefaultShow)
            Show();
        else
            SetState(false);
    }

    private protected override void Switch(bool isShow) => SetState(isShow);
}
