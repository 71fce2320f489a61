/*
 * Follows the dragged item while the pointer is over the grid and marks the cells it would take.
 * Entering makes this grid the item's target if isValidCouple agrees, and moves then write the
 * cell into the item's rect. Leaving writes (-1, -1) but keeps the target, by which the item tells
 * a drop beside a grid from one that reached none. PickUp and Put take an item out of the data and
 * into it, and EndDrag clears the marks.
 */
namespace OrchardKeep.UI;

public delegate bool CheckDragValidDelegate(InventoryGridView grid, InventoryDragItem item);

public sealed partial class InventoryGridView : IHoverHandler
{
    /// <summary>Whether this grid takes an item; none takes all.</summary>
    public CheckDragValidDelegate? isValidCouple;

    /// <summary>The dragged item was picked up from this grid, at <see cref="lastInsideItemPos"/>.</summary>
    public bool isDragInside;

    public IntPos lastInsideItemPos;

    IntPos preMousePos = outSidePos;

    InventoryDragItem? Guest => IsDragging() && draggingItem!.curInventoryTarget == this ? draggingItem : null;

    public bool CheckValid(InventoryGridView grid, InventoryDragItem item) => isValidCouple?.Invoke(grid, item) ?? true;

    public void OnPointerEnter(PointerEvent hover)
    {
        if (!IsDragging() || !CheckValid(this, draggingItem!))
            return;
        draggingItem!.curInventoryTarget = this;
        // A cell of another grid must not pass for one of this grid, or the comparison in
        // OnPointerMove could miss the change.
        draggingItem.rect.pos = outSidePos;
        OnPointerMove(hover);
    }

    public void OnPointerMove(PointerEvent hover)
    {
        if (Guest is not { } item)
            return;

        // AnchorToSlotPos counts from the centre of the rectangle.
        var local = Object.WorldToLocal(hover.Position) - Object.Rect.Local.Center;
        if (AnchorToSlotPos(local, IntPos.One) is var cell && cell != preMousePos)
            onMouseSlotChange?.Invoke(this, preMousePos = cell);
        if (AnchorToSlotPos(local, item.rect.size) is var pos && pos != item.rect.pos)
            MoveTo(item, pos);
    }

    public void OnPointerExit(PointerEvent hover)
    {
        // After a release the cell must stay as it is, since the drop waits for the item's next
        // frame and reads it then.
        if (Guest is { buttonPressed: true } item)
            MoveTo(item, outSidePos);
    }

    internal void PickUp(InventoryDragItem item)
    {
        (isDragInside, lastInsideItemPos) = (true, item.rect.pos);
        // Comes before MoveTo, so that the item's own cells count as free.
        data.PickUpItem(item);
        RefreshOccupied();
        MoveTo(item, lastInsideItemPos);
    }

    /// <summary>False when the item's rectangle is not free.</summary>
    internal bool Put(InventoryDragItem item)
    {
        if (!data.PutItem(item))
            return false;
        (item.curInventoryTarget, item.isInGrid) = (this, true);
        RefreshOccupied();
        return true;
    }

    void MoveTo(InventoryDragItem item, IntPos pos)
    {
        item.rect.pos = pos;
        // A 2 by 1 item at (1, 0), over another that fills (2, 0), marks no cell as free and (2,
        // 0) as taken. Off the grid both lists are empty, which clears the marks.
        Mark(data.IsCanPut(item.rect) ? [.. item.rect.Cells] : [], data.GetOverlapSlots(item.rect));
        onDragItemSlotChange?.Invoke(this, item, pos);
    }

    internal void EndDrag()
    {
        isDragInside = false;
        Mark([], []);
    }

    void RefreshOccupied()
    {
        foreach (var ((x, y), slot) in slots)
            slot.SetOccupied(data.itemList.Exists(item => item.rect.Contains(new IntPos(x, y))));
    }

    void Mark(List<IntPos> free, List<IntPos> taken)
    {
        foreach (var ((x, y), slot) in slots)
        {
            slot.SetMoveOver(free.Contains(new IntPos(x, y)));
            slot.SetOverlap(taken.Contains(new IntPos(x, y)));
        }
    }
}
