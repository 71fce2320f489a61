namespace OrchardKeep.UI;

public sealed class InventoryItemRect
{
    public IntPos size;

    /// <summary>The lower left cell.</summary>
    public IntPos pos;

    /// <summary>The cell diagonally beyond the upper right one.</summary>
    public IntPos End => pos + size;

    /// <summary>Column by column, each from the bottom up.</summary>
    public IEnumerable<IntPos> Cells =>
        from x in Enumerable.Range(pos.x, Math.Max(size.x, 0))
        from y in Enumerable.Range(pos.y, Math.Max(size.y, 0))
        select new IntPos(x, y);

    public bool Contains(IntPos cell) => cell.x >= pos.x && cell.y >= pos.y && cell.x < End.x && cell.y < End.y;
}
