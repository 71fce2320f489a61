namespace OrchardKeep.UI;

// One item is dragged at a time, so what happens to it is told class-wide.
public sealed partial class InventoryGridView
{
    public static InventoryDragItem? draggingItem;

    public static Action? onTouchStart, onTouchEnd, onDropOutSide, onEndDragDrop;
    public static Action<InventoryDragItem>? onStartDragDrop;
    public static Action<InventoryGridView, InventoryDragItem, IntPos>? onDragItemSlotChange, onDropToGridSuccess;
    public static Action<InventoryGridView, InventoryDragItem>? onDropToGridFail, onDropFromGridSuccess;
    public static Action<InventoryGridView, IntPos>? onMouseSlotChange;

    /// <summary>Drops every listener but those of the two touch events.</summary>
    public static void ResetStatic()
    {
        onDropOutSide = onEndDragDrop = null;
        onStartDragDrop = null;
        onDragItemSlotChange = onDropToGridSuccess = null;
        onDropToGridFail = onDropFromGridSuccess = null;
        onMouseSlotChange = null;
    }

    /// <summary>Forgets all of a scene that is gone.</summary>
    public static void ResetStatics()
    {
        ResetStatic();
        (onTouchStart, onTouchEnd, draggingItem) = (null, null, null);
    }

    public static bool IsDragging() => draggingItem is { IsAlive: true, isDragging: true };
}
