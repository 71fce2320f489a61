namespace OrchardKeep.UI;

/// <summary>A rolling number whose count-down can be stopped or skipped.</summary>
public sealed class TextChangeEffect : RollingText
{
    Routine? countDownTask;
    TextChangeDoneCallBack? countDownCallBack;

    /// <summary>How many slides are running.</summary>
    public int scoreIncomingCount { get; private set; }

    public Routine DoSlidingText(int from, int to, float duration, TextChangeDoneCallBack? callBack = null)
    {
        scoreIncomingCount++;
        return StartRoutine(Slide(from, to, duration, callBack + (() => scoreIncomingCount--)));
    }

    public Routine DoCountDown(int from, int to, TextChangeDoneCallBack? callBack = null)
    {
        countDownTask?.Stop();
        countDownCallBack = callBack;
        return countDownTask = StartRoutine(Count(from, to, null, callBack));
    }

    /// <summary>The text keeps its last number.</summary>
    public void StopCountDown()
    {
        isCountDown = false;
        countDownTask?.Stop();
    }

    /// <summary>Calls back at once; the text shows the final number at its next step.</summary>
    public void SkipCountdown()
    {
        isCountDown = false;
        countDownCallBack?.Invoke();
    }

    [Template("Widgets/")]
    static Text Layout(TextChangeEffect effect) => Theme.Label(size: 64);
}
