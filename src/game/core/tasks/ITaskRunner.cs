namespace OrchardKeep.Core;

public delegate void ExecuteCallBack();

public delegate void NextFrameCallBack();

/// <summary>A component that offers the timed tasks of <see cref="TimedTasks"/> and <see cref="TweenTasks"/>.</summary>
public interface ITaskRunner
{
    Routine StartRoutine(IEnumerator<Wait> steps);
}
