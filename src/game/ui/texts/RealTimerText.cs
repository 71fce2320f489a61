using System.Globalization;

namespace OrchardKeep.UI;

public delegate string CustomTimeFormat(TimeSpan time);

/// <summary>Counts the text on its object down once a real second. Becoming inactive ends the count for good.</summary>
public sealed class RealTimerText : Component
{
    DateTime endTime;
    string? textFormat;
    CustomTimeFormat? indicationFormat;
    Routine? updateTask;
    Action? onEnd;

    /// <summary>From an hour up the simple format shows no seconds, and needs no new text until this minute is over.</summary>
    long? shownMinute;

    public Text? text => field ??= Object.Find<Text>();

    public LocalizationText? localText => Object.Find<LocalizationText>();

    /// <summary>A running count overwrites it.</summary>
    public void SetText(string content)
    {
        text?.Value = content;
        shownMinute = null;
    }

    /// <summary>A duration of zero or less shows zero and calls nothing.</summary>
    /// <param name="textFormat">Has {0} for the time.</param>
    public void SetCountDown(
        TimeSpan duration, string? textFormat = null, CustomTimeFormat? timeFormat = null, Action? onEnd = null)
    {
        StopCountDown();
        (this.textFormat, indicationFormat, this.onEnd) = (textFormat, timeFormat, onEnd);
        if (duration <= TimeSpan.Zero)
        {
            Draw(TimeSpan.Zero);
            return;
        }

        // The first reading is the duration itself: on a running clock a tiny one could end before its task has a handle.
        endTime = GameUtil.GetCurrentTime() + duration;
        Draw(duration);
        updateTask = CoroutineUtil.Instance.StartRoutine(Tick());
    }

    public void StopCountDown() => CoroutineUtil.StopRunningCoroutine(updateTask);

    protected override void OnDisable() => StopCountDown();

    protected override void OnDestroy() => StopCountDown();

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            UpdateText();
        }
    }

    void UpdateText()
    {
        if (text is null)
            return;

        var left = endTime - GameUtil.GetCurrentTime();
        if (left < TimeSpan.Zero)
        {
            // In this order, so that a count which the callback starts lives on.
            StopCountDown();
            onEnd?.Invoke();
        }
        else if ((long)left.TotalMinutes != shownMinute)
        {
            Draw(left);
        }
    }

    void Draw(TimeSpan left)
    {
        var time = indicationFormat?.Invoke(left) ?? FormatUtil.SimpleTimeFormat(left);
        SetText(string.IsNullOrEmpty(textFormat) ? time : string.Format(CultureInfo.CurrentCulture, textFormat, time));
        if (indicationFormat is null && left.TotalHours >= 1)
            shownMinute = (long)left.TotalMinutes;
    }
}
