using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace OrchardKeep.Engine;

/// <summary>A text's glyphs broken into lines. All lengths are in ems, so one shaping serves every font size.</summary>
sealed class TextLayout
{
    /// <param name="Index">Where the character starts in the text, tags included.</param>
    public readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Tint, int Index);

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, without trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>Keeps a text that was given exactly its own width from wrapping on a rounding error.</summary>
    public const float Slack = 0.001f;

    static readonly Stack<Color> openTints = [];

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>The last wrapping had to break a word that is longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(string text, FontList fonts, bool readTags)
    {
        letters.Clear();
        openTints.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            if (readTags && ColorTag.TryRead(rest, out length, out var opened))
            {
                if (opened is { } tint)
                    openTints.Push(tint);
                else
                    openTints.TryPop(out _);
                continue;
            }

            if (Rune.DecodeFromUtf16(rest, out var rune, out length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            letters.Add(new Letter(rune, fonts.GlyphOf(rune), openTints.Count > 0 ? openTints.Peek() : null, index));
        }
    }

    public void Wrap(float maxWidth)
    {
        lines.Clear();
        Width = 0;
        SplitsWord = false;

        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Rune, letter.Rune))
                lastBreak = i;
            width += letter.Glyph.Advance;
            if (width <= maxWidth + Slack || i == start || letter.Glyph.Advance == 0 || LineBreaks.IsSpace(letter.Rune))
                continue;

            SplitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, letters.Count);
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (ref readonly var letter in Letters[start..end])
            width += letter.Glyph.Advance;
        return width;
    }

    void AddLine(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(letters[end - 1].Rune))
            end--;
        float width = WidthOf(start, end);
        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }
}
