namespace OrchardKeep.Screens;

/// <summary>Clouds that close over the view, with a hint to read, while something changes behind them.</summary>
public sealed partial class CloudPopup : PopupSingleton<CloudPopup>
{
    public Text hintText = null!;

    /// <summary>The shortest time for which the clouds stay after <see cref="Show(Action?, Action?)"/>.</summary>
    public float defaultShowTime = 1.5f;

    Action? onShowDone;
    Action? onHide;
    bool isAutoHide;
    float customShowTime;
    double startShowTime;

    public void Show(Action? onShowDone, Action? onHide)
    {
        startShowTime = Time.Real;
        Open(onShowDone, onHide, hidesByItself: false);
    }

    /// <param name="showTime">How long the clouds stay once they have closed.</param>
    public void ShowAndAutoHide(Action? onShowDone, Action? onHide, float showTime)
    {
        customShowTime = showTime;
        Open(onShowDone, onHide, hidesByItself: true);
    }

    public override void OnShowAniComplete()
    {
        base.OnShowAniComplete();
        onShowDone?.Invoke();
        if (isAutoHide)
            CoroutineUtil.Instance.ExecuteDelayInRealTime(customShowTime, Hide);
    }

    public override void Hide()
    {
        var remaining = defaultShowTime - (float)(Time.Real - startShowTime);
        if (remaining > 0)
            CoroutineUtil.Instance.ExecuteDelayInRealTime(remaining, HideNow);
        else
            HideNow();
    }

    void Open(Action? whenShown, Action? whenHidden, bool hidesByItself)
    {
        GameUtil.PlaySound("Cloud");
        (onShowDone, onHide, isAutoHide) = (whenShown, whenHidden, hidesByItself);
        hintText.Value = Localization.Instance.PickHintText();
        base.Show();
    }

    void HideNow()
    {
        base.Hide();
        onHide?.Invoke();
    }
}
