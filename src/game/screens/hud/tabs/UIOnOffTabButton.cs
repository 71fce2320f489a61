/*
 * Fades two canvas groups in opposite directions whenever the tab's state is set.
 */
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
        // Selecting takes uiOn to 1 and uiOff to 0 over the same 0.3 seconds, and deselecting
        // swaps the targets.
        uiOn.TweenAlpha(isOn ? 1 : 0, FadeSeconds);
        uiOff.TweenAlpha(isOn ? 0 : 1, FadeSeconds);
    }

    /// <summary>
    /// The icon belongs to neither group, so it stays visible through the fade.
    /// </summary>
    [Template("Prefabs/UI/")]
    static Button Layout(UIOnOffTabButton tab) =>
        Theme.Pressable(Ui.Box().Size(216, 140),
            Theme.Frame("card_dim").Stretch().And(tab.uiOff = new CanvasGroup()),
            Theme.Frame("card_gold").Stretch().And(tab.uiOn = new CanvasGroup()),
            Theme.Icon("battle", 96).At(0, 4));
}
