namespace OrchardKeep.Engine;

public sealed partial class Text
{
    const string Ellipsis = "\u2026";

    TextLayout? shortened;
    bool isCut;

    /// <summary>What the whole text's letters cover, in ems from the start of the line on its baseline.</summary>
    Rect ink;

    /// <summary>How far the drawn letters reach beyond the start and the end of the line, in ems; none unless confined.</summary>
    (float Left, float Right) spill;

    bool IsOneLine => !Wrap || Confined;

    static (float Left, float Right) SpillOf(TextLayout shaped, in Rect drawn) =>
        (MathF.Max(0, -drawn.Min.X), MathF.Max(0, drawn.Max.X - shaped.Width));

    /// <summary>The line's letters, marks and finish lie within that height at that size, where the line is drawn.</summary>
    bool MarksFit(float height, float size)
    {
        if (height <= 0)
            return true;
        var (top, bottom) = (ink.Max.Y + Font.Outline + Font.Glow, ink.Min.Y - Font.Outline - Font.Glow - Font.Shadow);
        var align = Align.Fraction.Y;
        var baseline = (1 - align) * LineSpacing - LineSpacing / 2 - BaselineDrop;
        return baseline + top <= (1 - align) * height / size + TextLayout.Slack
            && -(baseline + bottom) <= align * height / size + TextLayout.Slack;
    }

    /// <summary>Keeps as much of the text's start, in reading order, as fits in that many ems with an ellipsis after it.</summary>
    void Shorten(TextLayout whole, float room)
    {
        var cut = shortened ??= new TextLayout();
        cut.Shape(Ellipsis, shapedWith!, readTags: false, oneLine: true);
        cut.Wrap(float.PositiveInfinity);

        var clusters = whole.Clusters;
        var (end, left) = (0, room - cut.Width - Margins);
        while (end < clusters.Length && (left -= clusters[end].Advance) >= -TextLayout.Slack)
            end++;

        // Kerning and joining change at the cut, so a letter more may have to go.
        for (; ; end--)
        {
            var kept = end < clusters.Length ? Value.AsSpan(0, clusters[end].Index).TrimEnd() : Value.AsSpan().TrimEnd();
            cut.Shape(string.Concat(kept, Ellipsis), shapedWith!, IsRich, oneLine: true);
            cut.Wrap(float.PositiveInfinity);
            spill = SpillOf(cut, cut.Ink());
            if (end == 0 || cut.Width + Margins <= room + TextLayout.Slack)
                return;
        }
    }

    /// <summary>What the finish, and a confined text's letters beyond its ends, add to a line's width, in ems.</summary>
    float Margins => 2 * Font.Outline + spill.Left + spill.Right;
}
