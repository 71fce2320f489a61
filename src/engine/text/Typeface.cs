using System.Text;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>One font of the system, opened once for the life of the process.</summary>
sealed class Typeface
{
    /// <summary>Outlines are read unhinted at this size and scaled, so a text has the same shape in every window.</summary>
    const float OutlineSize = 256;

    static readonly Dictionary<string, Typeface> opened = [];

    readonly SKTypeface face;
    readonly SKFont font;
    ShapingFont? shaping;

    Typeface(SKTypeface face, SKFont font) => (this.face, this.font) = (face, font);

    public string FamilyName => face.FamilyName;

    /// <summary>Read from the font file when a run is first shaped: a font that only answers lookups costs no more.</summary>
    public ShapingFont Shaping => shaping ??= ShapingFont.Open(face);

    /// <summary>The bold face of a family; null when the system lacks the family.</summary>
    public static Typeface? Named(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 && styles.CreateTypeface(SKFontStyle.Bold) is { } face ? Of(face) : null;
    }

    public static Typeface Of(SKTypeface face)
    {
        if (!opened.TryGetValue(face.FamilyName, out var typeface))
        {
            var font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            opened[face.FamilyName] = typeface = new Typeface(face, font);
        }
        return typeface;
    }

    public ushort IdOf(Rune character) => font.GetGlyph(character.Value);

    public bool Has(Rune character) => IdOf(character) != 0;

    /// <summary>In pixels from the pen, y down.</summary>
    public SKPath? OutlineOf(ushort id, float size)
    {
        var path = font.GetGlyphPath(id);
        path?.Transform(SKMatrix.CreateScale(size / OutlineSize, size / OutlineSize));
        return path;
    }

    public override string ToString() => FamilyName;
}

/// <summary>A shape of a typeface.</summary>
readonly record struct Glyph(Typeface? Typeface, ushort Id)
{
    public static Glyph Invisible => default;

    public bool IsMissing => Typeface is not null && Id == 0;
}
