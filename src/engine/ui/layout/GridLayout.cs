namespace OrchardKeep.Engine;

/// <summary>Equal cells, filled row by row or, with <see cref="Rows"/> set, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0: as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Above 0, the grid has this many rows and grows sideways.</summary>
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>Aligns a last row that is not full by itself, instead of starting it under the first column.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    private protected override Vector2 Arrange(Vector2 room)
    {
        if (Items.Count == 0)
            return Vector2.Zero;

        var step = CellSize + Spacing;
        var (along, across) = Rows > 0 ? (Axes.Y, Axes.X) : (Axes.X, Axes.Y);
        var perLine = Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max((int)((room.X + Spacing.X + 0.01f) / step.X), 1);
        var lines = (Items.Count + perLine - 1) / perLine;
        var size = step * new Vector2(lines).With(along, perLine) - Spacing;
        for (var i = 0; i < Items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var vacant = AlignsLastRow ? Math.Max((line + 1) * perLine - Items.Count, 0) * step[along] : 0;
            Items[i].ExtraSize = CellSize;
            Place(Items[i], along, Lead(along, room[along] - size[along] + vacant) + place * step[along]);
            Place(Items[i], across, Lead(across, room[across] - size[across]) + line * step[across]);
        }

        return size;
    }
}
