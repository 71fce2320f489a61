using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace OrchardKeep.Engine;

/// <summary>
/// A text shaped in runs of one font, script and direction, and broken into lines. All lengths are in ems, so one shaping
/// serves every font size.
/// </summary>
sealed partial class TextLayout
{
    /// <summary>A glyph, drawn where the one before it leaves the pen.</summary>
    /// <param name="Offset">From the pen, y up; the pen moves on by <paramref name="Advance"/>.</param>
    /// <param name="Index">Where its characters start in the text, tags included.</param>
    /// <param name="Tint">Its place in <see cref="Tints"/>, or -1 for none.</param>
    public readonly record struct Letter(Glyph Glyph, float Advance, Vector2 Offset, int Index, short Tint);

    /// <summary>Characters that are shaped into one piece, like a letter and its marks, and never split by a line's end.</summary>
    /// <param name="Start">Its characters run from here up to <paramref name="End"/> in <see cref="Characters"/>.</param>
    /// <param name="FirstLetter">Its glyphs run from here up to <paramref name="LetterEnd"/>.</param>
    /// <param name="First">Its first character, and <paramref name="Last"/> its last: they decide where lines may end.</param>
    /// <param name="Index">Where it starts in the text, tags included.</param>
    /// <param name="Run">-1 for a line's end.</param>
    public readonly record struct Cluster(
        int Start, int End, int FirstLetter, int LetterEnd, float Advance, Rune First, Rune Last, int Index, int Run);

    /// <summary>Keeps a text that was given exactly its own width from wrapping on a rounding error.</summary>
    public const float Slack = 0.001f;

    // What a shaping needs for each character only while it lasts: every text is shaped on one thread.
    static readonly Stack<short> openTints = [];
    static readonly List<int> sources = [];
    static readonly List<short> tinted = [];
    static readonly List<byte> levels = [];

    readonly List<char> characters = [];
    readonly List<byte> runLevels = [];
    readonly List<Color> tints = [];
    readonly List<Letter> letters = [];
    readonly List<Cluster> clusters = [];

    /// <summary>The text without its tags and controls.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Run by run, each in the order it is drawn.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>In the order they are read.</summary>
    public ReadOnlySpan<Cluster> Clusters => CollectionsMarshal.AsSpan(clusters);

    /// <summary>The colours that the text's tags give its letters.</summary>
    public ReadOnlySpan<Color> Tints => CollectionsMarshal.AsSpan(tints);

    /// <param name="oneLine">Reads each line break as a space.</param>
    public void Shape(string text, FontList fonts, bool readTags, bool oneLine = false)
    {
        Strip(text, readTags, oneLine);
        letters.Clear();
        clusters.Clear();
        runLevels.Clear();
        CollectionsMarshal.SetCount(levels, characters.Count);
        for (var start = 0; start < characters.Count;)
        {
            var end = Characters[start..].IndexOf('\n') is var found and >= 0 ? start + found : characters.Count;
            ShapeParagraph(start, end, fonts);
            if (end < characters.Count)
                clusters.Add(new Cluster(end, end + 1, letters.Count, letters.Count, 0, new Rune('\n'), new Rune('\n'), sources[end], -1));
            start = end + 1;
        }
    }

    /// <summary>
    /// What the letters' shapes cover, in ems from the start of their line on its baseline, y up: marks may stack far above a
    /// line, and a letter may reach beyond its advance. None for a text without shapes.
    /// </summary>
    public Rect Ink()
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var line in Lines)
        {
            var pen = 0f;
            foreach (ref readonly var piece in Pieces[line.FirstPiece..line.PieceEnd])
            {
                foreach (ref readonly var letter in Letters[piece.Start..piece.End])
                {
                    if (letter.Glyph.Typeface?.Shaping.BoundsOf(letter.Glyph.Id) is { } bounds)
                    {
                        var at = letter.Offset + new Vector2(pen, 0);
                        (min, max) = (Vector2.Min(min, bounds.Min + at), Vector2.Max(max, bounds.Max + at));
                    }

                    pen += letter.Advance;
                }
            }
        }

        return min.X <= max.X ? new Rect(min, max) : default;
    }

    /// <summary>Leaves out the tags, and the controls that no font draws, and notes where each character came from.</summary>
    void Strip(string text, bool readTags, bool oneLine)
    {
        characters.Clear();
        sources.Clear();
        tinted.Clear();
        tints.Clear();
        openTints.Clear();
        Span<char> units = stackalloc char[2];
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            if (readTags && ColorTag.TryRead(rest, out length, out var opened))
            {
                if (opened is { } tint)
                {
                    openTints.Push((short)tints.Count);
                    tints.Add(tint);
                }
                else
                    openTints.TryPop(out _);
                continue;
            }

            if (Rune.DecodeFromUtf16(rest, out var rune, out length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            if (rune.Value != '\n' && Rune.GetUnicodeCategory(rune) == UnicodeCategory.Control)
                continue;
            if (oneLine && rune.Value == '\n')
                rune = new Rune(' ');

            foreach (var unit in units[..rune.EncodeToUtf16(units)])
            {
                characters.Add(unit);
                sources.Add(index);
                tinted.Add(openTints.Count > 0 ? openTints.Peek() : (short)-1);
            }
        }
    }

    /// <summary>Cuts a paragraph where the font, the script or the direction changes, and shapes each run.</summary>
    void ShapeParagraph(int start, int end, FontList fonts)
    {
        if (start == end)
            return;

        var text = Characters[start..end];
        var level = CollectionsMarshal.AsSpan(levels)[start..end];
        Bidi.Resolve(text, level);
        var (runStart, face, script) = (0, (Typeface?)null, Scripts.Common);
        for (int i = 0, length; i < text.Length; i += length)
        {
            length = StringInfo.GetNextTextElementLength(text[i..]);
            var cluster = text.Slice(i, length);
            var (nextFace, nextScript) = (fonts.FaceFor(cluster, face), Scripts.Of(cluster));
            if (i > 0 && (nextFace != face || level[i] != level[runStart] || !Scripts.Agree(script, nextScript)))
            {
                AddRun(start + runStart, start + i, face!, script, level[runStart]);
                (runStart, script) = (i, Scripts.Common);
            }

            face = nextFace;
            if (script == Scripts.Common)
                script = nextScript;
        }

        AddRun(start + runStart, end, face!, script, level[runStart]);
    }

    void AddRun(int start, int end, Typeface face, uint script, byte level)
    {
        var rightToLeft = level % 2 == 1;
        var glyphs = ShapedRuns.Shape(face, script, rightToLeft, Characters[start..end]);
        var (run, firstLetter) = (runLevels.Count, letters.Count);
        runLevels.Add(level);
        foreach (ref readonly var glyph in glyphs)
        {
            var at = start + glyph.Cluster;
            letters.Add(new Letter(new Glyph(face, glyph.Id), glyph.Advance, glyph.Offset, sources[at], tinted[at]));
        }

        // Glyphs of one cluster lie together; right to left, the clusters come last to first.
        var (step, i) = rightToLeft ? (-1, glyphs.Length - 1) : (1, 0);
        for (var from = start; i >= 0 && i < glyphs.Length;)
        {
            var (first, advance) = (i, 0f);
            for (; i >= 0 && i < glyphs.Length && glyphs[i].Cluster == glyphs[first].Cluster; i += step)
                advance += glyphs[i].Advance;
            var to = i >= 0 && i < glyphs.Length ? Math.Max(start + glyphs[i].Cluster, from + 1) : end;
            var (low, high) = (Math.Min(first, i - step), Math.Max(first, i - step));
            Rune.DecodeFromUtf16(Characters[from..], out var firstRune, out _);
            Rune.DecodeLastFromUtf16(Characters[..to], out var lastRune, out _);
            clusters.Add(new Cluster(
                from, to, firstLetter + low, firstLetter + high + 1, advance, firstRune, lastRune, sources[from], run));
            from = to;
        }
    }
}
