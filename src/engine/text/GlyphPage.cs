using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>A texture that is filled with white glyphs, shelf by shelf. Being white, a texel needs only its coverage.</summary>
sealed unsafe class GlyphPage() : TexturePage(Side, Side)
{
    public const int Side = 1024;

    const int Size = Side * Side * sizeof(ushort);
    const int ShelfStep = 8;

    /// <summary>One glyph's coverage, before it is copied to the page.</summary>
    static byte[] coverage = [];

    // Kept for the life of the process. Outside the managed heap, rows that hold no glyph yet take no memory.
    readonly ushort* texels = (ushort*)NativeMemory.AllocZeroed(Size);
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight, changedTop = Side, changedBottom;

    public override int BytesPerTexel => sizeof(ushort);

    public override ReadOnlySpan<byte> GetPixels() => new(texels, Size);

    public override (int First, int Count) TakeChangedRows()
    {
        var rows = changedBottom > changedTop ? (changedTop, changedBottom - changedTop) : default;
        (changedTop, changedBottom) = (Side, 0);
        return rows;
    }

    /// <summary>Finds room for a picture; none when the page is full.</summary>
    public SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Side);
        if (index < 0)
        {
            if (usedHeight + shelfHeight > Side)
                return null;
            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return SKRectI.Create(used, top, width, height);
    }

    /// <summary>Replaces the area with a path, whose point <paramref name="corner"/> lands on the area's top left.</summary>
    public void Paint(SKRectI area, SKPath path, SKPoint corner, SKPaint paint)
    {
        var (width, height) = (area.Width, area.Height);
        if (coverage.Length < width * height)
            coverage = GC.AllocateArray<byte>(width * height, pinned: true);

        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(coverage, 0), width))
        {
            surface.Canvas.Clear();
            surface.Canvas.Translate(-corner.X, -corner.Y);
            surface.Canvas.DrawPath(path, paint);
        }

        for (var y = 0; y < height; y++)
        {
            var row = texels + (area.Top + y) * Side + area.Left;
            for (var x = 0; x < width; x++)
                row[x] = (ushort)(coverage[y * width + x] * 0x101);
        }

        changedTop = Math.Min(changedTop, area.Top);
        changedBottom = Math.Max(changedBottom, area.Bottom);
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }
}
