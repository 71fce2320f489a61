namespace OrchardKeep.Battle;

/// <summary>Sorts the sprite on its object by height: once when it is created, and on request five times a second.</summary>
public sealed class YSortingOrderSprite : Component
{
    const float SecondsBetweenChecks = 0.2f;

    public int sortingOrder;

    SpriteRenderer? spriteRenderer;
    Routine? checkTask;

    public void CheckAndReorder()
    {
        sortingOrder = YSortingOrderCommon.OrderAt(Object.Position.Y);
        spriteRenderer?.SortingOrder = sortingOrder;
    }

    public void StartCheck()
    {
        EndCheck();
        checkTask = StartRoutine(TimedTasks.Repeat(Wait.Seconds(SecondsBetweenChecks), CheckAndReorder));
    }

    public void EndCheck() => checkTask?.Stop();

    protected override void OnCreate()
    {
        spriteRenderer = Object.Find<SpriteRenderer>();
        if (spriteRenderer is not null)
            CheckAndReorder();
    }
}
