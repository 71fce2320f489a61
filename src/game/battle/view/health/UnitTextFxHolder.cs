namespace OrchardKeep.Battle;

/// <summary>Shows a unit's floating texts one after another, the faster the more of them wait.</summary>
public sealed class UnitTextFxHolder(float gapTime = 0.3f) : Component
{
    public readonly Queue<UnitTextFx> fxQueue = [];

    Routine? showTask;

    public bool isShowing => showTask is { IsRunning: true };

    public void ShowFx(UnitTextFx textFx)
    {
        fxQueue.Enqueue(textFx);
        if (!isShowing)
            showTask = StartRoutine(ShowTask());
    }

    /// <summary>Shows all that wait at once.</summary>
    public void ClearAll()
    {
        while (fxQueue.Count > 0)
            ShowNext();
        showTask?.Stop();
    }

    IEnumerator<Wait> ShowTask()
    {
        while (fxQueue.Count > 0)
        {
            ShowNext();
            yield return Wait.Seconds(MathF.Min(1f / fxQueue.Count, gapTime));
        }
    }

    void ShowNext()
    {
        var textFx = fxQueue.Dequeue();
        textFx.Object.SetParent(Object);
        textFx.At(0, 0).Scaled(1).Show();
    }
}
