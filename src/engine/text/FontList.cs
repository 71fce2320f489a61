using System.Globalization;
using System.Text;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>Finds each character in the first family that has it. No font is opened before a character asks for it.</summary>
sealed class FontList(IReadOnlyList<string> families)
{
    /// <summary>The system's choice for what no listed family has; it is the same for every list.</summary>
    static readonly Dictionary<Rune, Typeface> fallbacks = [];

    readonly Lazy<Typeface?>[] typefaces = [.. families.Select(family => new Lazy<Typeface?>(() => Typeface.Named(family)))];
    readonly Dictionary<Rune, Typeface?> listed = [];
    readonly Dictionary<string, Typeface> composedFaces = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Families { get; } = [.. families];

    /// <summary>The glyph that a character has on its own.</summary>
    public Glyph GlyphOf(Rune character)
    {
        if (IsInvisible(character))
            return Glyph.Invisible;
        var face = FaceFor(character, null);
        return new Glyph(face, face.IdOf(character));
    }

    /// <summary>
    /// The typeface that draws a cluster of characters: the first listed family that has it. A space, and what no listed
    /// family has, is drawn by the typeface before it if that can, so that a run of one script keeps one font; else the
    /// system chooses.
    /// </summary>
    public Typeface FaceFor(ReadOnlySpan<char> cluster, Typeface? before)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out var length);
        var face = FaceFor(first, before);
        if (length == cluster.Length || HasAll(face, cluster))
            return face;

        var known = composedFaces.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.TryGetValue(cluster, out var chosen))
            known[cluster] = chosen = FaceForWhole(cluster, face);
        return chosen;
    }

    /// <summary>A letter and its marks stay in the font of the letter if it has them, or has them composed.</summary>
    Typeface FaceForWhole(ReadOnlySpan<char> cluster, Typeface face)
    {
        var composed = cluster.ToString().Normalize(NormalizationForm.FormC);
        if (HasAll(face, composed))
            return face;
        foreach (var typeface in typefaces)
        {
            if (typeface.Value is { } other && (HasAll(other, cluster) || HasAll(other, composed)))
                return other;
        }

        return face;
    }

    Typeface FaceFor(Rune character, Typeface? before)
    {
        if (IsInvisible(character))
            return before ?? FaceFor(new Rune(' '), null);
        // A space between two words of one font stays in it, so that it neither cuts their run nor takes another's width.
        if (before is not null && Rune.IsWhiteSpace(character) && before.Has(character))
            return before;
        if (!listed.TryGetValue(character, out var face))
            listed[character] = face = FirstListedWith(character);
        if (face is null && before is not null && before.Has(character))
            return before;
        return face ?? Fallback(character);
    }

    Typeface? FirstListedWith(Rune character) =>
        typefaces.Select(typeface => typeface.Value).FirstOrDefault(face => face?.Has(character) == true);

    static Typeface Fallback(Rune character)
    {
        if (!fallbacks.TryGetValue(character, out var face))
        {
            var matched = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);
            fallbacks[character] = face = Typeface.Of(matched ?? SKTypeface.Default);
        }

        return face;
    }

    static bool HasAll(Typeface face, ReadOnlySpan<char> cluster)
    {
        foreach (var character in cluster.EnumerateRunes())
        {
            if (!IsInvisible(character) && !face.Has(character))
                return false;
        }

        return true;
    }

    /// <summary>Controls, joiners and variation selectors, which no font needs to draw.</summary>
    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
