using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>A typeface's tables as the shaper reads them, mapped from the font file where the system allows.</summary>
sealed class ShapingFont
{
    static readonly Feature[] defaultFeatures = [];

    readonly HarfBuzzSharp.Font font;
    readonly float toEms;

    ShapingFont(HarfBuzzSharp.Font font, int unitsPerEm) => (this.font, toEms) = (font, 1f / unitsPerEm);

    public static ShapingFont Open(SKTypeface typeface)
    {
        // A typeface without data, as the system's default is where no font is installed, shapes into empty glyphs.
        if (typeface.OpenStream(out var index) is not { } stream)
            return new ShapingFont(new HarfBuzzSharp.Font(Face.Empty), Math.Max(Face.Empty.UnitsPerEm, 1));

        var (start, length) = (stream.GetMemoryBase(), stream.Length);
        if (start == IntPtr.Zero)
        {
            var copy = Marshal.AllocHGlobal(length);
            length = stream.Read(copy, length);
            stream.Dispose();
            (start, stream) = (copy, null);
        }

        // The shaper reads the tables in place, and lets go of them with the last font that uses them.
        ReleaseDelegate release = stream is null ? () => Marshal.FreeHGlobal(start) : stream.Dispose;
        using var blob = new Blob(start, length, MemoryMode.ReadOnly, release);
        using var face = new Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetFunctionsOpenType();
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);

        // A variable font is shaped at the instance that draws it.
        var position = typeface.VariationDesignPosition;
        if (position.Length > 0)
            font.SetVariations([.. position.Select(axis => new Variation { Tag = axis.Axis, Value = axis.Value })]);
        return new ShapingFont(font, face.UnitsPerEm);
    }

    /// <summary>Replaces the characters in the buffer with glyphs, in the order they are drawn, and says how many.</summary>
    public int Shape(HarfBuzzSharp.Buffer buffer)
    {
        font.Shape(buffer, defaultFeatures);
        return buffer.Length;
    }

    /// <summary>The glyph's shape, in ems from the pen, y up; none for a glyph without one.</summary>
    public Rect? BoundsOf(ushort glyph) =>
        font.TryGetGlyphExtents(glyph, out var extents) && extents.Width != 0 && extents.Height != 0
            ? new Rect(
                new Vector2(extents.XBearing, extents.YBearing + extents.Height) * toEms,
                new Vector2(extents.XBearing + extents.Width, extents.YBearing) * toEms)
            : null;

    /// <summary>The glyphs of the last shaping, in ems.</summary>
    public void Read(HarfBuzzSharp.Buffer buffer, Span<ShapedGlyph> glyphs)
    {
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (info, position) = (infos[i], positions[i]);
            glyphs[i] = new ShapedGlyph(
                (ushort)info.Codepoint, (int)info.Cluster, position.XAdvance * toEms,
                new Vector2(position.XOffset, position.YOffset) * toEms);
        }
    }
}

/// <param name="Cluster">Where in the run the characters that the glyph draws begin.</param>
/// <param name="Advance">In ems, kerning included.</param>
/// <param name="Offset">In ems from the pen, y up.</param>
readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);
