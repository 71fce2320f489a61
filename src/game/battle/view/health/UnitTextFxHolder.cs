namespace OrchardKeep.Battle;

/// <summary>
/// Shows a unit's floating texts one after another, the faster the more of them wait, each where the board finds room.
/// Only a few stand or wait at once; a hit beyond that adds to the newest number that waits.
/// </summary>
public sealed class UnitTextFxHolder(float gapTime = 0.3f) : Component
{
    public const int MaxShown = 3, MaxWaiting = 4;

    const float FirstRetry = 0.02f, LastRetry = 0.5f;

    public readonly Queue<UnitTextFx> fxQueue = [];

    Routine? showTask;

    public int ShownCount { get; private set; }

    public bool isShowing => showTask is { IsRunning: true };

    public bool IsFull => fxQueue.Count >= MaxWaiting;

    public void ShowFx(UnitTextFx textFx)
    {
        fxQueue.Enqueue(textFx);
        if (!isShowing)
            showTask = StartRoutine(ShowTask());
    }

    /// <summary>While the queue is full the hit joins its newest number, or goes unshown; false while there is room.</summary>
    public bool TryMergeDamage(double damage)
    {
        if (!IsFull)
            return false;
        UnitTextFx? newest = null;
        foreach (var textFx in fxQueue)
            newest = textFx.IsNumber ? textFx : newest;
        newest?.AddDamage(damage);
        return true;
    }

    /// <summary>Shows all that wait at once, where there is room or else at the holder.</summary>
    public void ClearAll()
    {
        while (fxQueue.Count > 0)
            TryShowNext(isForced: true);
        showTask?.Stop();
    }

    public void OnTextGone() => ShownCount--;

    // A unit that leaves the battle, as into its pool, drops what waits: its next life would begin full of stale numbers.
    protected override void OnDisable()
    {
        while (fxQueue.TryDequeue(out var textFx))
            textFx.Discard();
    }

    IEnumerator<Wait> ShowTask()
    {
        var retry = FirstRetry;
        while (fxQueue.Count > 0)
        {
            // In a crowd that leaves no room, asking less often keeps the cost of the asking down.
            if (!TryShowNext(isForced: false))
            {
                yield return Wait.Seconds(retry);
                retry = MathF.Min(retry * 2, LastRetry);
                continue;
            }
            retry = FirstRetry;
            yield return Wait.Seconds(MathF.Min(1f / fxQueue.Count, gapTime));
        }
    }

    bool TryShowNext(bool isForced)
    {
        if (ShownCount >= MaxShown && !isForced)
            return false;

        var textFx = fxQueue.Peek();
        var room = textFx.Measure(Object.Scale.Y);
        var place = Object.Position;
        if (textFx.board?.TryPlace(place, room, out place) == false && !isForced)
            return false;

        fxQueue.Dequeue();
        textFx.Object.LocalScale = Vector2.One;
        textFx.Object.Position = place;
        ShownCount++;
        textFx.Show(this);
        return true;
    }
}
