namespace OrchardKeep.Core;

/// <summary>Runs queued actions one at a time, a fixed gap apart, so that effects asked for together play in turn.</summary>
public sealed class QueueTasks : Component
{
    public float gapTime = 0.5f;
    public bool isRealTime;

    readonly Queue<Action?> taskQueue = [];
    bool isRuning;
    Routine? showTask;
    Action? onStart;
    Action? onEnd;

    /// <summary>On an idle queue the action runs inside this call; on an inactive object it waits for a later push.</summary>
    public void PushQueueTask(Action? action)
    {
        taskQueue.Enqueue(action);
        if (isRuning)
            return;

        if (Object.IsActiveInScene)
            showTask = StartRoutine(RunQueue());
        onStart?.Invoke();
    }

    /// <summary>Runs whatever is pending at once and stops, without telling the end listener.</summary>
    public void ClearAllQueueTask()
    {
        while (taskQueue.TryDequeue(out var action))
            action?.Invoke();
        showTask?.Stop();
        isRuning = false;
    }

    public int GetTaskInQueue() => taskQueue.Count;

    public void SetOnStartListener(Action? action) => onStart = action;

    public void SetOnEndListener(Action? action) => onEnd = action;

    // Deactivation ends the runner; still marked as running, the queue would never start again.
    protected override void OnDisable() => isRuning &= Object.IsActiveInScene;

    IEnumerator<Wait> RunQueue()
    {
        isRuning = true;
        while (taskQueue.TryDequeue(out var action))
        {
            Guard.Run(action);
            yield return Wait.Seconds(gapTime, isRealTime);
        }

        isRuning = false;
        onEnd?.Invoke();
    }
}
