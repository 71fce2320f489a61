namespace OrchardKeep.Core;

/// <summary>The timing service's tasks on an object of one's own, so that they end when it is hidden or destroyed.</summary>
public sealed class UnitCoroutine : Component, ITaskRunner
{
    public Routine ExecuteDelay(float time, ExecuteCallBack? callBack, bool isRealTime) =>
        isRealTime ? ExecuteDelayRealTime(time, callBack) : this.ExecuteDelay(time, callBack);

    public Routine ExecuteDelayRealTime(float time, ExecuteCallBack? callBack) =>
        StartRoutine(this.DelayTaskRealTime(time, callBack));

    public Routine ExcuteEachMinuteRealTime(Action? task) => StartRoutine(EachMinuteTaskRealTime(task));

    public IEnumerator<Wait> EachMinuteTaskRealTime(Action? task) => TimedTasks.Repeat(Wait.RealSeconds(60), task);

    /// <summary>Leaves the tasks of other runners alone.</summary>
    public void StopRunningCoroutine(Routine? handle)
    {
        if (handle?.Owner == this)
            handle.Stop();
    }
}
