namespace OrchardKeep.Battle;

/// <summary>Turns its object's height into a sorting order, so that what stands lower is drawn in front.</summary>
public sealed class YSortingOrderCommon : Component
{
    public int sortingOrder;

    /// <summary>Added to the height.</summary>
    public float yHardOffset;

    Routine? checkTask;
    Action<int>? SetOrderFunc;
    int preSortingOrder;

    public static int OrderAt(float y) => (int)((Common.yOrderMaxY - y) / Common.yOrderStep);

    /// <summary>Tells the callback only of a change.</summary>
    public void ActiveCheck()
    {
        (preSortingOrder, sortingOrder) = (sortingOrder, OrderAt(Object.Position.Y + yHardOffset));
        if (sortingOrder != preSortingOrder)
            SetOrder(sortingOrder);
    }

    /// <summary>Checks at once and then at the end of every frame.</summary>
    public void StartCheck()
    {
        EndCheck();
        checkTask = StartRoutine(TimedTasks.Repeat(Wait.EndOfFrame, ActiveCheck));
    }

    public void EndCheck() => checkTask?.Stop();

    public void ForceSetOrder(int order)
    {
        EndCheck();
        SetOrder(order);
    }

    public void SetOrder(int order) => SetOrderFunc?.Invoke(order);

    public void SetOrderFuction(Action<int>? callback) => SetOrderFunc = callback;

    protected override void OnStart() => ActiveCheck();
}
