using SkiaSharp;

namespace OrchardKeep.Engine;

/// <summary>
/// Glyph pictures, rasterised when first drawn. They come in a few sizes, half an octave apart and a little larger than they
/// are shown, which keeps them sharp at any position, angle and window scale.
/// </summary>
static class GlyphAtlas
{
    /// <summary>Beyond this many pages in use, the next frame starts afresh with only what it shows.</summary>
    public const int PageBudget = 3;

    /// <summary>Keeps neighbours from bleeding in through the texture filter.</summary>
    const int Gutter = 1;

    static readonly int[] sizes = [16, 23, 32, 45, 64, 90, 128, 181];
    static readonly Dictionary<Key, Picture> pictures = [];
    static readonly List<GlyphPage> pages = [];

    /// <param name="Bounds">In ems from the pen, y up.</param>
    public readonly record struct Picture(GlyphPage? Page, Rect Bounds, Rect Uv);

    /// <param name="Spread">How far the shape is thickened, in ems.</param>
    /// <param name="Blur">How far its edge fades, in ems.</param>
    readonly record struct Key(Glyph Glyph, int Size, float Spread, float Blur);

    public static int PagesInUse { get; private set; }

    public static int SizeFor(float pixelsPerEm)
    {
        var wanted = pixelsPerEm + MathF.Min(pixelsPerEm * 0.35f, 10);
        foreach (var size in sizes)
        {
            if (size >= wanted)
                return size;
        }

        return sizes[^1];
    }

    /// <summary>Called between frames, when no quad points into the pages.</summary>
    public static void Trim()
    {
        if (PagesInUse <= PageBudget)
            return;
        pictures.Clear();
        pages.ForEach(static page => page.Clear());
        PagesInUse = 0;
    }

    public static Picture Get(Glyph glyph, int size, float spread, float blur)
    {
        var key = new Key(glyph, size, spread, blur);
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Rasterise(key);
        return picture;
    }

    static Picture Rasterise(Key key)
    {
        using var path = key.Glyph.Typeface?.OutlineOf(key.Glyph.Id, key.Size);
        if (path is null || path.IsEmpty)
            return default;

        var (spread, blur) = (key.Spread * key.Size, key.Blur * key.Size);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };

        var margin = spread + blur + Gutter;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, margin, margin), outwards: true);
        if (Math.Max(box.Width, box.Height) > GlyphPage.Side)
            return default;

        var (page, area) = Reserve(box.Width, box.Height);
        page.Paint(area, path, box.Location, paint);

        // The quad ends at the middle of the gutter, so the filter never reads what an older glyph left beside it.
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)).Grow(-0.5f);
        var texels = new Rect(area.Left, area.Top, area.Width, area.Height).Grow(-0.5f);
        return new Picture(page, Divide(bounds, key.Size), Divide(texels, GlyphPage.Side));
    }

    static (GlyphPage Page, SKRectI Area) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new GlyphPage());
            PagesInUse = Math.Max(PagesInUse, i + 1);
            if (pages[i].Reserve(width, height) is { } area)
                return (pages[i], area);
        }
    }

    static Rect Divide(Rect rect, float divisor) => new(rect.Min / divisor, rect.Max / divisor);
}
