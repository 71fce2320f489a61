namespace OrchardKeep.Engine;

/// <summary>
/// Finds the agents near a place. A cell holds as many as can stand in it side by side and overlooks any more, so that a query
/// costs the same however densely the area is overfilled.
/// </summary>
sealed class AgentGrid
{
    const float CellSize = 1;
    const int PerCell = 4;

    NavAgent?[] slots = [];
    NavAgent[] found = [];
    int columns;
    int rows;

    public Rect Area { get; private set; }
    public float LargestRadius { get; private set; }

    public void Fill(in Rect area, List<NavAgent> agents)
    {
        (Area, LargestRadius) = (area, 0);
        (columns, rows) = ((int)(area.Width / CellSize) + 1, (int)(area.Height / CellSize) + 1);
        if (slots.Length != columns * rows * PerCell)
            (slots, found) = (new NavAgent[columns * rows * PerCell], new NavAgent[columns * rows * PerCell]);
        Array.Clear(slots);
        foreach (var agent in agents)
        {
            agent.Place = area.Clamp(agent.Object.Position);
            LargestRadius = MathF.Max(LargestRadius, agent.Radius);
            var (column, row) = CellOf(agent.Place);
            var first = (row * columns + column) * PerCell;
            agent.IsSurplus = true;
            for (var slot = first; agent.IsSurplus && slot < first + PerCell; slot++)
                agent.IsSurplus = (slots[slot] ??= agent) != agent;
        }
    }

    /// <summary>The agents in the cells that the rectangle touches. Valid until the next query.</summary>
    public ReadOnlySpan<NavAgent> Near(in Rect rect)
    {
        var (min, max) = (CellOf(rect.Min), CellOf(rect.Max));
        var into = found.AsSpan();
        var count = 0;
        for (var row = min.Row; row <= max.Row; row++)
        {
            foreach (var agent in slots.AsSpan((row * columns + min.Column) * PerCell, (max.Column - min.Column + 1) * PerCell))
            {
                if (agent is not null)
                    into[count++] = agent;
            }
        }
        return into[..count];
    }

    (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - Area.Min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }
}
