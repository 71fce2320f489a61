using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrchardKeep.Bake;

/// <summary>
/// A sprite's premultiplied RGBA texels, deflated. Its edge texels are repeated outwards and its outer size is rounded up,
/// so that neither filtering nor the first two mipmap levels mix it with a neighbour.
/// </summary>
sealed record Tile(int Width, int Height, byte[] Deflated)
{
    public const int Margin = 4;

    public int OuterWidth => Outer(Width);
    public int OuterHeight => Outer(Height);

    public static Tile FromTexels(ReadOnlySpan<uint> texels, int stride, SKRectI area)
    {
        var outer = new uint[Outer(area.Width) * Outer(area.Height)];
        for (var y = 0; y < Outer(area.Height); y++)
        {
            var source = texels.Slice((area.Top + Math.Clamp(y - Margin, 0, area.Height - 1)) * stride + area.Left, area.Width);
            var row = outer.AsSpan(y * Outer(area.Width), Outer(area.Width));
            row[..Margin].Fill(source[0]);
            source.CopyTo(row[Margin..]);
            row[(Margin + area.Width)..].Fill(source[^1]);
        }

        using var deflated = new MemoryStream();
        using (var deflater = new DeflateStream(deflated, CompressionLevel.Optimal))
            deflater.Write(MemoryMarshal.AsBytes(outer.AsSpan()));
        return new Tile(area.Width, area.Height, deflated.ToArray());
    }

    public static Tile Read(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Deflated.Length);
        writer.Write(Deflated);
    }

    static int Outer(int length) => (length + 3 * Margin - 1) / Margin * Margin;
}
