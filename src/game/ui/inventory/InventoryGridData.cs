namespace OrchardKeep.UI;

/// <summary>Which items lie where in a grid.</summary>
public sealed class InventoryGridData(int xSize, int ySize)
{
    public readonly int xSize = xSize, ySize = ySize;
    public readonly List<InventoryDragItem> itemList = [];

    public bool IsInside(InventoryItemRect rect) =>
        rect.pos is { x: >= 0, y: >= 0 } && rect.End.x <= xSize && rect.End.y <= ySize;

    public List<IntPos> GetOverlapSlots(InventoryItemRect a, InventoryItemRect b) => [.. a.Cells.Where(b.Contains)];

    /// <summary>The cells shared with placed items; none for a rectangle that leaves the grid.</summary>
    public List<IntPos> GetOverlapSlots(InventoryItemRect rect) =>
        IsInside(rect) ? [.. itemList.SelectMany(item => GetOverlapSlots(rect, item.rect))] : [];

    public bool IsCanPut(InventoryItemRect rect) => IsInside(rect) && GetOverlapSlots(rect).Count == 0;

    public bool PutItem(InventoryDragItem item)
    {
        if (!IsCanPut(item.rect))
            return false;
        itemList.Add(item);
        return true;
    }

    public bool PickUpItem(InventoryDragItem item)
    {
        if (itemList.Remove(item))
            return true;
        Log.Error("Inventory do not containt item");
        return false;
    }

    /// <summary>The first free place, column by column; (-1, -1) when there is none.</summary>
    public IntPos GetCanPutPos(IntPos size) =>
        new InventoryItemRect { size = new IntPos(xSize, ySize) }.Cells
            .FirstOrDefault(pos => IsCanPut(new InventoryItemRect { pos = pos, size = size }), InventoryGridView.outSidePos);
}
