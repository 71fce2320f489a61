/*
 * Sorts sprites into groups by page name and fills numbered pages for each group until none are
 * waiting. For each page it tries several widths in parallel and keeps the cheapest result.
 */
namespace OrchardKeep.Bake;

static class AtlasPacker
{
    /// <summary>The longest side of a page, in texels.</summary>
    public const int PageLimit = 4096;

    /// <summary>The same sprites give the same pages, in whatever order they come.</summary>
    public static List<AtlasPage> Pack(IEnumerable<BakedSprite> sprites) =>
        [.. sprites.GroupBy(sprite => sprite.Page).OrderBy(group => group.Key, StringComparer.Ordinal).SelectMany(PackGroup)];

    static IEnumerable<AtlasPage> PackGroup(IGrouping<string, BakedSprite> group)
    {
        // Tallest first, with the path settling ties, so the input order has no effect.
        var waiting = group
            .OrderByDescending(sprite => (sprite.Tile.Height, sprite.Tile.Width))
            .ThenBy(sprite => sprite.Path, StringComparer.Ordinal)
            .ToList();
        for (var number = 0; waiting.Count > 0; number++)
        {
            // AsOrdered keeps the narrowest first, which MinBy picks among equals. A page that
            // leaves sprites out is charged 4096 * 4096 extra texels.
            var page = Widths(waiting).AsParallel().AsOrdered()
                .Select(width => Fill(new AtlasPage($"{group.Key}.{number}", width), waiting))
                .ToList()
                .MinBy(page => (page.Entries.Count < waiting.Count ? PageLimit * PageLimit : 0) + page.Width * page.Height)!;
            waiting = [.. waiting.Except(page.Entries.Select(entry => entry.Sprite))];
            yield return page;
        }
    }

    /// <summary>A few widths to try, from a square page upwards.</summary>
    static IEnumerable<int> Widths(List<BakedSprite> sprites)
    {
        // Summed as doubles, since the areas could overflow an int.
        var square = Math.Sqrt(sprites.Sum(sprite => (double)sprite.Tile.OuterWidth * sprite.Tile.OuterHeight));
        var least = Math.Max(square, sprites.Max(sprite => sprite.Tile.OuterWidth));
        // From 1000 the widths run to about 1400 in steps of 80; those cut to the limit collapse
        // into one.
        return Enumerable.Range(0, 6).Select(step => (int)Math.Min(least * (1 + 0.08 * step), PageLimit)).Distinct();
    }

    static AtlasPage Fill(AtlasPage page, List<BakedSprite> sprites)
    {
        foreach (var sprite in sprites)
            page.TryAdd(sprite);
        return page;
    }
}
