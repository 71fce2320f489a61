/*
 * Starts the slide and the count of RollingText as routines on this component.
 */
namespace OrchardKeep.UI;

/// <summary>A rolling number whose count-down reports every number it shows.</summary>
public sealed class ScoreTextChangeEffect : RollingText
{
    public Text? bestScoreTx;

    public Routine DoSlidingText(int from, int to, float duration, TextChangeDoneCallBack? callback = null) =>
        StartRoutine(Slide(from, to, duration, callback));

    /// <summary>
    /// From 3 to 0, intervalCallBack runs at 3, 2 and 1; the 0 is drawn without it, and then
    /// callBack runs.
    /// </summary>
    public Routine DoCountDown(int from, int to, Action? intervalCallBack, TextChangeDoneCallBack? callBack = null) =>
        StartRoutine(Count(from, to, intervalCallBack, callBack));

    [Template("Widgets/")]
    static Text Layout(ScoreTextChangeEffect effect) => Theme.Label(size: 64).Tinted(Palette.Gold);
}
