namespace OrchardKeep.Core;

/// <summary>
/// The timing service. Its tasks run on this object and so outlive whoever asked for them: a requester that can go away
/// keeps the handle and stops the task itself.
/// </summary>
public sealed class CoroutineUtil : MonoSingleton<CoroutineUtil>, ITaskRunner
{
    /// <summary>Harmless for no handle and for a task that has ended.</summary>
    public static void StopRunningCoroutine(Routine? handle) => handle?.Stop();

    public Routine ExecuteDelayInRealTime(float time, ExecuteCallBack? callBack) =>
        StartRoutine(this.DelayTaskRealTime(time, callBack));

    /// <summary>At once and then at the end of every frame.</summary>
    public Routine ExecuteEachFrameRealTime(Action? task) => StartRoutine(EachFrameTaskRealTime(task));

    /// <summary>At once and then every minute of real time.</summary>
    public Routine ExcuteEachMinute(Action? task) => StartRoutine(EachMinuteTask(task));

    public IEnumerator<Wait> EachFrameTaskRealTime(Action? task) => TimedTasks.Repeat(Wait.EndOfFrame, task);

    public IEnumerator<Wait> EachMinuteTask(Action? task) => TimedTasks.Repeat(Wait.RealSeconds(60), task);
}
