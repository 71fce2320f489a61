namespace OrchardKeep.Battle;

/// <summary>
/// Where a battle's floating texts stand. A text appears only where its room clears that of every text in the air; since
/// all of them rise at one pace, it stays clear until it fades.
/// </summary>
public sealed class UnitTextFxBoard
{
    /// <summary>More would hide the battle, whatever room is left.</summary>
    public const int MaxShown = 40;

    /// <summary>Places near the anchor in units of the new text's room, nearest first; the side is drawn each time.</summary>
    static readonly Vector2[] Spots =
    [
        new(0, 0), new(0.5f, 0), new(-0.5f, 0), new(0, 0.6f), new(0.5f, 0.6f), new(-0.5f, 0.6f),
        new(1, 0), new(-1, 0), new(1, 0.6f), new(-1, 0.6f), new(1.5f, 0), new(-1.5f, 0), new(1.5f, 0.6f), new(-1.5f, 0.6f),
    ];

    readonly List<UnitTextFx> shown = new(MaxShown);

    // Where each shown text stands, read once a frame: a crowd asks for room many times in one.
    readonly List<(Vector2 Centre, Vector2 Room)> boxes = new(MaxShown);
    long readInFrame = -1;

    public IReadOnlyList<UnitTextFx> Shown => shown;

    /// <summary>The free place nearest the anchor for a text of that room; false when all are taken.</summary>
    public bool TryPlace(Vector2 anchor, Vector2 room, out Vector2 place)
    {
        place = anchor;
        if (shown.Count >= MaxShown)
            return false;

        ReadBoxes();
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

    /// <summary>For a text that has just been put where it starts.</summary>
    public void Add(UnitTextFx textFx)
    {
        ReadBoxes();
        shown.Add(textFx);
        boxes.Add((textFx.Centre, textFx.Room));
    }

    public void Remove(UnitTextFx textFx)
    {
        var index = shown.IndexOf(textFx);
        if (index < 0)
            return;
        (shown[index], boxes[index]) = (shown[^1], boxes[^1]);
        shown.RemoveAt(shown.Count - 1);
        boxes.RemoveAt(boxes.Count - 1);
    }

    void ReadBoxes()
    {
        if (readInFrame == Time.Frame)
            return;
        readInFrame = Time.Frame;
        for (var i = 0; i < shown.Count; i++)
            boxes[i] = (shown[i].Centre, shown[i].Room);
    }

    bool IsFree(Vector2 centre, Vector2 room)
    {
        foreach (var (otherCentre, otherRoom) in boxes)
        {
            var gap = Vector2.Abs(otherCentre - centre) * 2 - otherRoom - room;
            if (gap.X < 0 && gap.Y < 0)
                return false;
        }
        return true;
    }
}
