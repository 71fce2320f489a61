namespace OrchardKeep.Battle;

/// <summary>
/// Where a battle's floating texts stand. A text appears only where its room clears that of every text in the air; since
/// all of them rise at one pace, it stays clear until it fades.
/// </summary>
public sealed class UnitTextFxBoard
{
    /// <summary>Places near the anchor in units of the new text's room, nearest first; the side is drawn each time.</summary>
    static readonly Vector2[] Spots =
    [
        new(0, 0), new(0.5f, 0), new(-0.5f, 0), new(0, 0.6f), new(0.5f, 0.6f), new(-0.5f, 0.6f),
        new(1, 0), new(-1, 0), new(1, 0.6f), new(-1, 0.6f), new(1.5f, 0), new(-1.5f, 0), new(1.5f, 0.6f), new(-1.5f, 0.6f),
    ];

    readonly List<UnitTextFx> shown = [];

    public IReadOnlyList<UnitTextFx> Shown => shown;

    /// <summary>The free place nearest the anchor for a text of that room; false when all are taken.</summary>
    public bool TryPlace(Vector2 anchor, Vector2 room, out Vector2 place)
    {
        var side = Chance.Decor.Range(0, 2) == 0 ? -1 : 1;
        foreach (var spot in Spots)
        {
            place = anchor + new Vector2(spot.X * side, spot.Y) * room;
            if (IsFree(place, room))
                return true;
        }
        place = anchor;
        return false;
    }

    public void Add(UnitTextFx textFx) => shown.Add(textFx);

    public void Remove(UnitTextFx textFx) => shown.Remove(textFx);

    bool IsFree(Vector2 centre, Vector2 room)
    {
        foreach (var other in shown)
        {
            var gap = Vector2.Abs(other.Centre - centre) * 2 - other.Room - room;
            if (gap.X < 0 && gap.Y < 0)
                return false;
        }
        return true;
    }
}
