using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

/// <summary>
/// Groups a draw list into few batches. A quad joins an earlier batch of its page when nothing drawn in between lies under
/// it, which a coarse grid over the view tells; so icons and their captions make two batches, not two each.
/// </summary>
public sealed class QuadBatcher
{
    const int Columns = 36;
    const int Rows = 64;

    readonly short[] topBatchOfCell = new short[Columns * Rows];
    readonly List<QuadBatch> batches = [];
    short[] batchOfQuad = [];
    int[] order = [];

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The indices of a batch's quads, back to front.</summary>
    public ReadOnlySpan<int> QuadsOf(in QuadBatch batch) => order.AsSpan(batch.Start, batch.Count);

    public void Group(DrawList list)
    {
        var quads = list.Quads;
        if (order.Length < quads.Length)
        {
            order = new int[quads.Length * 2];
            batchOfQuad = new short[quads.Length * 2];
        }

        batches.Clear();
        Array.Clear(topBatchOfCell);
        var cellsPerPixel = new Vector2(Columns, Rows) / Display.Size;
        for (var i = 0; i < quads.Length; i++)
            batchOfQuad[i] = Place(quads[i], cellsPerPixel);

        var all = CollectionsMarshal.AsSpan(batches);
        var start = 0;
        foreach (ref var batch in all)
        {
            (batch.Start, start) = (start, start + batch.Count);
            batch.Count = 0;
        }

        for (var i = 0; i < quads.Length; i++)
        {
            ref var batch = ref all[batchOfQuad[i]];
            order[batch.Start + batch.Count++] = i;
        }
    }

    short Place(in Quad quad, Vector2 cellsPerPixel)
    {
        // While there is one batch the grid is all zeros, and a quad of that batch leaves it so.
        var index = batches.Count == 1 && batches[0].Takes(quad) ? (short)0 : PlaceOnGrid(quad, cellsPerPixel);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.Count++;
        batch.HasEffects |= quad.IsGrey || quad.Flash != 0;
        return index;
    }

    short PlaceOnGrid(in Quad quad, Vector2 cellsPerPixel)
    {
        var (bounds, lastCell) = (quad.Bounds, new Vector2(Columns - 1, Rows - 1));
        var first = Vector2.ClampNative(bounds.Min * cellsPerPixel, Vector2.Zero, lastCell);
        var last = Vector2.ClampNative(bounds.Max * cellsPerPixel, Vector2.Zero, lastCell);
        var (left, top, width, bottom) = ((int)first.X, (int)first.Y, (int)last.X - (int)first.X + 1, (int)last.Y);

        short index = 0;
        for (var row = top; row <= bottom; row++)
        {
            foreach (var batch in topBatchOfCell.AsSpan(row * Columns + left, width))
                index = Math.Max(index, batch);
        }

        while (index < batches.Count && !batches[index].Takes(quad))
            index++;
        if (index == batches.Count)
            batches.Add(new QuadBatch { Page = quad.Page, Scissor = quad.Scissor });

        for (var row = top; row <= bottom && index > 0; row++)
            topBatchOfCell.AsSpan(row * Columns + left, width).Fill(index);
        return index;
    }
}

/// <summary>Quads that one draw call can take.</summary>
public struct QuadBatch
{
    public byte Page;
    public short Scissor;
    public int Start;
    public int Count;

    /// <summary>Some quad is grey or flashed.</summary>
    public bool HasEffects;

    internal readonly bool Takes(in Quad quad) => quad.Page == Page && quad.Scissor == Scissor;
}
