using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>A texture that is filled with white glyphs, shelf by shelf.</summary>
sealed class GlyphPage() : TexturePage(Side, Side)
{
    public const int Side = 1024;

    const int BytesPerPixel = 4;
    const int ShelfStep = 8;

    readonly byte[] pixels = GC.AllocateArray<byte>(Side * Side * BytesPerPixel, pinned: true);
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight, changedTop = Side, changedBottom;

    public override ReadOnlySpan<byte> GetPixels() => pixels;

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
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var start = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, (area.Top * Side + area.Left) * BytesPerPixel);
        using var surface = SKSurface.Create(info, start, Side * BytesPerPixel);
        surface.Canvas.Clear();
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.DrawPath(path, paint);
        changedTop = Math.Min(changedTop, area.Top);
        changedBottom = Math.Max(changedBottom, area.Bottom);
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }
}
