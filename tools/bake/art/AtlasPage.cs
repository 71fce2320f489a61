/*
 * Packs tiles into one page by keeping a list of free rectangles, which may overlap one another.
 * TryAdd picks one of them for a sprite, records the placement and grows the used width and
 * height. It then has Occupy cut the placed area out of the list, so that the next call sees only
 * what is still free.
 */
using SkiaSharp;

namespace OrchardKeep.Bake;

/// <summary>A page being filled. It tracks the largest empty rectangles and puts each tile as high up as it fits.</summary>
sealed class AtlasPage(string name, int widthLimit)
{
    readonly List<SKRectI> gaps = [new(0, 0, widthLimit, AtlasPacker.PageLimit)];

    public string Name => name;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Each sprite with the outer rectangle of its tile.</summary>
    public List<(BakedSprite Sprite, SKRectI Place)> Entries { get; } = [];

    public bool TryAdd(BakedSprite sprite)
    {
        var size = new SKSizeI(sprite.Tile.OuterWidth, sprite.Tile.OuterHeight);
        var fitting = gaps.FindAll(gap => gap.Width >= size.Width && gap.Height >= size.Height);
        if (fitting.Count == 0)
            return false;

        // The topmost gap wins, the leftmost among equals, and the tile goes into its upper left
        // corner.
        var place = SKRectI.Create(fitting.MinBy(gap => (gap.Top, gap.Left)).Location, size);
        Entries.Add((sprite, place));
        (Width, Height) = (Math.Max(Width, place.Right), Math.Max(Height, place.Bottom));
        Occupy(place);
        return true;
    }

    void Occupy(SKRectI place)
    {
        // Each gap that the tile touches leaves up to four strips, which span the gap's full side
        // and so overlap. A 20 x 30 tile in the corner of a 100 x 100 gap leaves 80 x 100 on its
        // right and 100 x 70 below. Strips no wider than two margins cannot hold a tile.
        var remains = gaps.Where(place.IntersectsWith)
            .SelectMany(gap => (SKRectI[])[
                gap with { Right = place.Left }, gap with { Left = place.Right },
                gap with { Bottom = place.Top }, gap with { Top = place.Bottom }])
            .Where(gap => gap.Width > 2 * Tile.Margin && gap.Height > 2 * Tile.Margin)
            .OrderByDescending(gap => gap.Width * gap.Height)
            .ToList();
        // The strips must already be in a list of their own here, since they are cut from the gaps
        // that now go.
        gaps.RemoveAll(place.IntersectsWith);
        foreach (var remain in remains)
        {
            // Larger strips come first, so a strip that lies within another finds it here and is
            // dropped.
            if (!gaps.Exists(gap => gap.Contains(remain)))
                gaps.Add(remain);
        }
    }
}
