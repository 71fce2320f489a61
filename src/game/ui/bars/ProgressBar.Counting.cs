namespace OrchardKeep.UI;

// A count runs on the timing service by the game's clock, so it goes on while the bar is hidden or the game paused.
public sealed partial class ProgressBar
{
    Routine? updateTimeTask;
    TimeSpan initRemainTime, totalTime;
    DateTime initTime;

    TimeSpan TimeLeft => initRemainTime - (GameUtil.GetCurrentTime() - initTime);

    /// <param name="isSmoothy">Redraws every frame instead of every second.</param>
    public void SetCountDown(TimeSpan curTimeRemain, TimeSpan totalTime, bool isSmoothy = false)
    {
        if (!BeginCount(curTimeRemain, totalTime))
            return;
        updateTimeTask = isSmoothy
            ? CoroutineUtil.Instance.ExecuteEachFrameRealTime(UpdateCountDownTask)
            : CoroutineUtil.Instance.ExecuteEachSecondRealTime(UpdateCountDownTask);
    }

    /// <summary>Fills as the time runs out, and empties when it is over.</summary>
    public void SetCountUp(TimeSpan remainTime, TimeSpan totalTime)
    {
        if (BeginCount(remainTime, totalTime))
            updateTimeTask = CoroutineUtil.Instance.ExecuteEachSecondRealTime(UpdateCountUpTask);
    }

    public void StopCount() => CoroutineUtil.StopRunningCoroutine(updateTimeTask);

    protected override void OnDestroy() => StopCount();

    bool BeginCount(TimeSpan remaining, TimeSpan total)
    {
        StopCount();
        Init(0, 1);
        if (remaining <= TimeSpan.Zero)
        {
            UpdateValue(0);
            return false;
        }

        if (total <= TimeSpan.Zero)
        {
            Log.Error("Logic error");
            return false;
        }

        (initRemainTime, totalTime, initTime) = (remaining, total, GameUtil.GetCurrentTime());
        return true;
    }

    void UpdateCountDownTask() => Count(isUp: false);

    void UpdateCountUpTask() => Count(isUp: true);

    void Count(bool isUp)
    {
        var left = TimeLeft;
        UpdateValue(left < TimeSpan.Zero ? 0 : (float)((isUp ? totalTime - left : left) / totalTime));
        if (left < TimeSpan.Zero)
            StopCount();
    }
}
