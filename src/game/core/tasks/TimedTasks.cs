namespace OrchardKeep.Core;

/// <summary>
/// Delays and repeats. A request starts its task and takes the first step inside the call; the builder of the same kind,
/// named "…Task", returns it unstarted.
/// </summary>
public static class TimedTasks
{
    const int Forever = 0;

    extension(ITaskRunner runner)
    {
        public Routine ExecuteDelay(float time, ExecuteCallBack? callBack) =>
            runner.StartRoutine(runner.DelayTask(time, callBack));

        /// <summary>At the end of the current frame, despite the name.</summary>
        public void CallOnNextFrame(NextFrameCallBack? callBack) => runner.StartRoutine(runner.NextFrameTask(callBack));

        /// <summary>At once and then every second, <paramref name="count"/> times in all; 0 repeats until stopped.</summary>
        public Routine ExecuteEachSecond(Action? task, int count = Forever) =>
            runner.StartRoutine(runner.EachSecondTask(task, count));

        public Routine ExecuteEachSecondRealTime(Action? task, int count = Forever) =>
            runner.StartRoutine(runner.EachSecondTaskRealTime(task, count));

        public IEnumerator<Wait> DelayTask(float time, ExecuteCallBack? callBack) => After(Wait.Seconds(time), callBack);

        public IEnumerator<Wait> DelayTaskRealTime(float time, ExecuteCallBack? callBack) =>
            After(Wait.RealSeconds(time), callBack);

        public IEnumerator<Wait> NextFrameTask(NextFrameCallBack? callBack) => After(Wait.EndOfFrame, () => callBack?.Invoke());

        public IEnumerator<Wait> EachSecondTask(Action? task, int times = Forever) => Repeat(Wait.Seconds(1), task, times);

        public IEnumerator<Wait> EachSecondTaskRealTime(Action? task, int times = Forever) =>
            Repeat(Wait.RealSeconds(1), task, times);
    }

    internal static IEnumerator<Wait> Repeat(Wait gap, Action? task, int times = Forever)
    {
        for (var runs = 1; ; runs++)
        {
            task?.Invoke();
            if (times != Forever && runs >= times)
                yield break;
            yield return gap;
        }
    }

    internal static IEnumerator<Wait> After(Wait wait, ExecuteCallBack? callBack)
    {
        yield return wait;
        callBack?.Invoke();
    }
}
