/*
 * Ends a drag in one of three ways, which Drop chooses from the grid last entered and the cell in
 * rect.pos. The item itself stayed behind, faded, while its clone moved, and each way sends the
 * clone off with a tween. When the tween completes, DismissClone destroys the clone and the item
 * becomes solid again.
 */
namespace OrchardKeep.UI;

public sealed partial class InventoryDragItem
{
    const float SettleTime = 0.1f, ReturnTime = 0.25f;

    internal void SettleAt(SceneObject holder, Vector2 position)
    {
        Object.SetParent(holder);
        this.CenterOn(Align.Center, position.X, position.Y);
        Restore();
    }

    void Drop()
    {
        // Kept in a local, since the drop methods change curInventoryTarget and this grid's marks
        // must still be cleared after them.
        var grid = curInventoryTarget;
        isDragging = false;
        if (grid is null)
            DropOutSide();
        else if (rect.pos == InventoryGridView.outSidePos)
            DropFromGrid(grid);
        else
            DropIntoGrid(grid);

        grid?.EndDrag();
        home?.EndDrag();
        InventoryGridView.draggingItem = null;
    }

    void DropIntoGrid(InventoryGridView grid)
    {
        if (grid.Put(this))
        {
            var place = grid.RectToAnchorPos(rect);
            cloneObject!.SetParent(grid.itemHolder, keepWorldPosition: true);
            DismissClone(cloneObject.TweenLocalPosition(place, SettleTime), () => SettleAt(grid.itemHolder, place));
            InventoryGridView.onDropToGridSuccess?.Invoke(grid, this, rect.pos);
        }
        else
        {
            InventoryGridView.onDropToGridFail?.Invoke(grid, this);
            DropOutSide();
            // DropOutSide has put the old cell back into rect.pos, so a grid that got its own item
            // back reports that cell and another reports (-1, -1).
            var pos = grid.isDragInside ? rect.pos : InventoryGridView.outSidePos;
            InventoryGridView.onDragItemSlotChange?.Invoke(grid, this, pos);
        }

        InventoryGridView.onEndDragDrop?.Invoke();
    }

    // The item is seen to go back where it was, so the grid that it came from must hold it again.
    void DropOutSide()
    {
        InventoryGridView.onDropOutSide?.Invoke();
        InventoryGridView.onEndDragDrop?.Invoke();
        (curInventoryTarget, rect.pos) = (null, home?.lastInsideItemPos ?? InventoryGridView.outSidePos);
        // Put tests rect.pos, so the old cell has to be back in it by now.
        home?.Put(this);
        DismissClone(cloneObject!.TweenPosition(Object.Position, ReturnTime), Restore);
    }

    void DropFromGrid(InventoryGridView grid)
    {
        curInventoryTarget = null;
        DismissClone(cloneObject!.TweenScale(0, ReturnTime), Restore);
        if (home is not null)
            Object.SetActive(false);
        InventoryGridView.onDropFromGridSuccess?.Invoke(grid, this);
        InventoryGridView.onEndDragDrop?.Invoke();
    }

    void DismissClone(Tween exit, Action then) => exit.InRealTime().OnComplete(() =>
    {
        cloneObject!.Destroy();
        // OnFrame lifts nothing while this is set, so a new drag has to wait for the tween.
        cloneObject = null;
        then();
    });

    void Restore() => (Group.Alpha, Group.BlocksHits) = (1, true);
}
