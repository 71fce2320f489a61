using System.Globalization;
using System.Text;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>Finds each character in the first family that has it. No font is opened before a character asks for it.</summary>
sealed class FontList(IReadOnlyList<string> families)
{
    readonly Lazy<Typeface?>[] typefaces = [.. families.Select(family => new Lazy<Typeface?>(() => Typeface.Named(family)))];
    readonly Dictionary<Rune, Glyph> glyphs = [];

    public IReadOnlyList<string> Families { get; } = [.. families];

    public Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Find(character);
        return glyph;
    }

    Glyph Find(Rune character)
    {
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Glyph.Invisible;

        foreach (var typeface in typefaces)
        {
            if (typeface.Value?.GlyphOf(character) is { IsMissing: false } listed)
                return listed;
        }

        var fallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);
        return Typeface.Of(fallback ?? SKTypeface.Default).GlyphOf(character);
    }
}
