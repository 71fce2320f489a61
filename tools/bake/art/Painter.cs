/*
 * Loads an SVG once and paints chosen rectangles of it into bitmaps. PaintedBounds searches the
 * canvas coarsely, then searches again at full scale around what it found, and PaintTile turns a
 * box into a tile. Both rely on Paint for the bitmap and on Texels to read it. The loaded picture
 * is needed until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace OrchardKeep.Bake;

/// <summary>Rasterises one SVG. All rectangles are in the coordinates of its sheet.</summary>
sealed class Painter : IDisposable
{
    /// <summary>A coarse picture of the whole canvas tells where a fine one is worth taking.</summary>
    const float SurveyScale = 0.25f;

    readonly SKSvg svg = new();
    readonly SKRect canvasArea;
    readonly float scale;

    public Painter(string text, SKRect canvasArea, float scale)
    {
        this.canvasArea = canvasArea;
        this.scale = scale;
        _ = svg.FromSvg(text) ?? throw new SourceException("The SVG cannot be drawn.");
    }

    public Tile PaintTile(SKRect box)
    {
        using var bitmap = Paint(box, scale);
        return Tile.FromTexels(Texels(bitmap), bitmap.Width, bitmap.Info.Rect);
    }

    /// <summary>The smallest rectangle of whole texels that holds all the paint, if there is any.</summary>
    public SKRect? PaintedBounds() =>
        FindPaint(canvasArea, SurveyScale) is { } rough ? FindPaint(SKRect.Inflate(rough, 16, 16), scale) : null;

    public void Dispose() => svg.Dispose();

    /// <summary>
    /// Gives the painted part of the area in sheet units, or null if each texel is 0, which is what
    /// a fully transparent premultiplied texel holds.
    /// </summary>
    SKRect? FindPaint(SKRect area, float density)
    {
        // Rounding outwards to whole texels loses no edge of the area. At a density of 0.25, a
        // side from 10 to 50 becomes texels 2 to 13, which are units 8 to 52.
        var grid = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(area), outwards: true);
        using var bitmap = Paint(InUnits(grid), density);
        int left = int.MaxValue, top = int.MaxValue, right = 0, bottom = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Texels(bitmap).Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Right and bottom are exclusive, so bottom is still 0 only if no row held paint.
        return bottom == 0 ? null : InUnits(SKRectI.Create(grid.Left + left, grid.Top + top, right - left, bottom - top));

        SKRect InUnits(SKRectI texels) => SKMatrix.CreateScale(1 / density, 1 / density).MapRect(texels);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    SKBitmap Paint(SKRect box, float density)
    {
        var bitmap = new SKBitmap(TexelsAlong(box.Width), TexelsAlong(box.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The size was rounded to whole texels, so the scale comes from the bitmap and not from
        // the density. A box 10.3 wide at density 1 gets 10 texels and is squeezed to fill them
        // exactly.
        canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
        // The picture starts at the canvas corner, so it is shifted until the box's corner lies at
        // 0. Being set last, the shift applies before the scale and is in sheet units.
        canvas.Translate(canvasArea.Location - box.Location);
        canvas.DrawPicture(svg.Picture!);
        return bitmap;

        int TexelsAlong(float length) => Math.Max(1, (int)MathF.Round(length * density));
    }

    /// <summary>
    /// The span looks straight into the bitmap's memory, so it must not be used after the bitmap is
    /// disposed of.
    /// </summary>
    static Span<uint> Texels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
