using HarfBuzzSharp;

namespace OrchardKeep.Engine;

/// <summary>
/// The runs shaped lately, by font, script, direction and characters. The store is allocated once and starts afresh when it
/// is full, so texts that change every frame, like counters, leave no garbage behind.
/// </summary>
static class ShapedRuns
{
    public const int MostRuns = 1024;

    /// <summary>Longer runs are shaped each time: a text that long is not redrawn often.</summary>
    const int LongestKept = 256;

    static readonly HarfBuzzSharp.Buffer buffer = new();
    static readonly char[] characters = new char[8 * 1024];
    static readonly ShapedGlyph[] glyphs = new ShapedGlyph[4 * 1024];
    static readonly Dictionary<Key, (int Start, int Count)> runs = new(MostRuns, new KeyComparer());
    static readonly Dictionary<Key, (int Start, int Count)>.AlternateLookup<Wanted> lookup =
        runs.GetAlternateLookup<Wanted>();

    static ShapedGlyph[] passing = [];
    static int charactersUsed, glyphsUsed;

    public static int Count => runs.Count;

    /// <summary>The glyphs in the order they are drawn; valid until the next call.</summary>
    public static ReadOnlySpan<ShapedGlyph> Shape(Typeface face, Script script, bool rightToLeft, ReadOnlySpan<char> text)
    {
        var wanted = new Wanted(face, script, rightToLeft, text);
        if (lookup.TryGetValue(wanted, out var run))
            return glyphs.AsSpan(run.Start, run.Count);

        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script;
        buffer.Flags = BufferFlags.BeginningOfText | BufferFlags.EndOfText | BufferFlags.RemoveDefaultIgnorables;
        var count = face.Shaping.Shape(buffer);

        if (text.Length > LongestKept)
        {
            if (passing.Length < count)
                passing = new ShapedGlyph[count];
            face.Shaping.Read(buffer, passing.AsSpan(0, count));
            return passing.AsSpan(0, count);
        }

        if (runs.Count == MostRuns || charactersUsed + text.Length > characters.Length || glyphsUsed + count > glyphs.Length)
            Clear();
        face.Shaping.Read(buffer, glyphs.AsSpan(glyphsUsed, count));
        lookup[wanted] = (glyphsUsed, count);
        glyphsUsed += count;
        return glyphs.AsSpan(glyphsUsed - count, count);
    }

    public static void Clear()
    {
        runs.Clear();
        (charactersUsed, glyphsUsed) = (0, 0);
    }

    /// <param name="Start">Where the characters are kept.</param>
    readonly record struct Key(Typeface Face, uint Script, bool RightToLeft, int Start, int Length)
    {
        public ReadOnlySpan<char> Text => characters.AsSpan(Start, Length);
    }

    readonly ref struct Wanted(Typeface face, Script script, bool rightToLeft, ReadOnlySpan<char> text)
    {
        public Typeface Face { get; } = face;
        public uint Script { get; } = script;
        public bool RightToLeft { get; } = rightToLeft;
        public ReadOnlySpan<char> Text { get; } = text;
    }

    sealed class KeyComparer : IEqualityComparer<Key>, IAlternateEqualityComparer<Wanted, Key>
    {
        public bool Equals(Key x, Key y) =>
            (x.Face, x.Script, x.RightToLeft) == (y.Face, y.Script, y.RightToLeft) && x.Text.SequenceEqual(y.Text);

        public int GetHashCode(Key key) => Hash(key.Face, key.Script, key.RightToLeft, key.Text);

        public bool Equals(Wanted wanted, Key key) =>
            (wanted.Face, wanted.Script, wanted.RightToLeft) == (key.Face, key.Script, key.RightToLeft)
            && wanted.Text.SequenceEqual(key.Text);

        public int GetHashCode(Wanted wanted) => Hash(wanted.Face, wanted.Script, wanted.RightToLeft, wanted.Text);

        // Only called when the store has room: the shaping has made sure of it.
        public Key Create(Wanted wanted)
        {
            wanted.Text.CopyTo(characters.AsSpan(charactersUsed));
            charactersUsed += wanted.Text.Length;
            return new Key(wanted.Face, wanted.Script, wanted.RightToLeft, charactersUsed - wanted.Text.Length, wanted.Text.Length);
        }

        static int Hash(Typeface face, uint script, bool rightToLeft, ReadOnlySpan<char> text) =>
            HashCode.Combine(face, script, rightToLeft, string.GetHashCode(text));
    }
}
