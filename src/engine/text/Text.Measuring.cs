namespace OrchardKeep.Engine;

public sealed partial class Text
{
    TextLayout? layout;
    FontList? shapedWith;
    Vector2? fittedTo;
    float? measuredAt;
    Vector2 contentSize;
    float shownSize;
    bool overflows;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>
    /// Even at its smallest size the text leaves its rectangle or has to split a word; a confined one is cut short, or has
    /// marks cut off, instead.
    /// </summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return overflows;
        }
    }

    /// <summary>At the full font size: the width without wrapping, and the height when wrapped at the present width.</summary>
    public Vector2 ContentSize
    {
        get
        {
            var shaped = Shape();
            var width = Box.Width;
            if (measuredAt != width)
            {
                shaped.Wrap(float.PositiveInfinity);
                var unwrapped = shaped.Clusters.IsEmpty ? 0 : shaped.Width + 2 * Font.Outline;
                shaped.Wrap(WrapWidth(width, FontSize));
                contentSize = new Vector2(unwrapped, shaped.Lines.Length * LineSpacing) * FontSize;
                (measuredAt, fittedTo) = (width, null);
            }

            return contentSize * ArtScale;
        }
    }

    /// <summary>The rectangle in art units; a side of 0 sets no limit.</summary>
    Rect Box => Object.HasRect ? new Rect(Object.Rect.Local.Min / ArtScale, Object.Rect.Local.Max / ArtScale) : default;

    /// <summary>How far from the start of a one-line text the character at that index begins.</summary>
    internal float OffsetOf(int index)
    {
        var offset = Font.Outline + spill.Left;
        foreach (ref readonly var cluster in Fit().Clusters)
            offset += cluster.Index < index ? cluster.Advance : 0;
        return offset * shownSize;
    }

    TextLayout Shape()
    {
        layout ??= new TextLayout();
        var fonts = Fonts.ListFor(Font.Script);
        if (shapedWith != fonts)
        {
            layout.Shape(Value, fonts, IsRich, IsOneLine);
            (shapedWith, fittedTo, measuredAt) = (fonts, null, null);
        }

        return layout;
    }

    TextLayout Fit()
    {
        var shaped = Shape();
        var room = Box.Size;
        if (fittedTo == room)
            return isCut ? shortened! : shaped;

        fittedTo = room;
        var smallest = MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize;
        shownSize = FontSize;
        (ink, spill) = (default, default);
        if (Confined)
        {
            shaped.Wrap(float.PositiveInfinity);
            ink = shaped.Ink();
            spill = SpillOf(shaped, ink);
        }

        // Marks that no size down to the smallest brings within the rectangle are cut off instead, and leave the size alone.
        var heedsMarks = Confined && MarksFit(room.Y, smallest);
        while ((overflows = !Fits(shaped, room, shownSize) || (heedsMarks && !MarksFit(room.Y, shownSize)))
               && shownSize > smallest)
            shownSize = MathF.Max(shownSize - 1, smallest);

        isCut = Confined && !Within(shaped.Width + Margins, room.X, shownSize);
        if (isCut)
            Shorten(shaped, room.X / shownSize);
        overflows |= Confined && !MarksFit(room.Y, shownSize);
        return isCut ? shortened! : shaped;
    }

    bool Fits(TextLayout shaped, Vector2 room, float size)
    {
        shaped.Wrap(WrapWidth(room.X, size));
        var width = shaped.Width + Margins;
        var height = (shaped.Lines.Length - 1) * LineSpacing + 1;
        return shaped.Clusters.IsEmpty || (!shaped.SplitsWord && Within(width, room.X, size) && Within(height, room.Y, size));
    }

    static bool Within(float ems, float limit, float size) => limit <= 0 || ems <= limit / size + TextLayout.Slack;

    float WrapWidth(float width, float size) =>
        !IsOneLine && width > 0 ? width / size - 2 * Font.Outline : float.PositiveInfinity;
}
