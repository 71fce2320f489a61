namespace OrchardKeep.Screens;

/// <summary>A tab that cross-fades between two looks, in game time.</summary>
public sealed class UIOnOffTabButton : TabButton
{
    const float FadeSeconds = 0.3f;

    public CanvasGroup uiOn = null!;
    public CanvasGroup uiOff = null!;

    public override void SetUI(bool isOn)
    {
        base.SetUI(isOn);
        uiOn.TweenAlpha(isOn ? 1 : 0, FadeSeconds);
        uiOff.TweenAlpha(isOn ? 0 : 1, FadeSeconds);
    }
}
