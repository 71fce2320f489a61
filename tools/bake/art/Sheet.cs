/*
 * Bakes a sheet into sprites. The constructor parses the text, settles the view and prepares the
 * cutter. Bake then collects the parts, rejects repeated paths and works on the parts in parallel:
 * each is cut out as an SVG, measured and painted by a painter of its own. The tree and the cutter
 * are shared between those tasks, so nothing may change them after construction.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.ExceptionServices;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace OrchardKeep.Bake;

/// <summary>One SVG file: a single sprite, or a sprite for each marked element.</summary>
sealed class Sheet
{
    /// <summary>How far a marked element may paint outside the sheet's view box.</summary>
    const float Overhang = 1024;

    readonly string name;
    readonly XElement root;
    readonly SKRect view;
    readonly SheetCutter cutter;

    public Sheet(string name, string text)
    {
        this.name = name;
        try
        {
            // Line info has to be asked for here, or later mistakes could not name their line.
            root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException failure)
        {
            throw new SourceException(failure.Message, failure.LineNumber);
        }
        // Without a viewBox the view starts at 0, 0 and takes the root's width and height, both of
        // which are then required.
        view = root.Box("viewBox") ?? SKRect.Create(Extent("width"), Extent("height"));
        cutter = new SheetCutter(root);

        float Extent(string side) => root.Numbers(side, side)?[0] ?? throw root.Mistake("The root needs a viewBox.");
    }

    public BakedSprite[] Bake()
    {
        // A sheet without marked elements is one sprite, the root itself, and bears the sheet's
        // plain name.
        var parts = root.Descendants().Where(Marks.IsSprite).DefaultIfEmpty(root).ToArray();
        if (parts.GroupBy(PathOf).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw twins.Last().Mistake($"There is already a sprite \"{twins.Key}\".");

        try
        {
            // Parts are handed out as workers become free, since their cost differs, and AsOrdered
            // keeps the sprites in document order.
            return [.. Partitioner.Create(parts, loadBalance: true).AsParallel().AsOrdered().Select(Bake)];
        }
        catch (AggregateException failures)
        {
            // Unwraps the first failure and keeps its stack trace, so callers see the
            // SourceException itself. The throw after it is never reached, but the method must not
            // seem to end without a result.
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
            throw;
        }
    }

    string PathOf(XElement part) => part == root ? name : $"{name}/{part.Attribute(Marks.Sprite)!.Value}";

    BakedSprite Bake(XElement part)
    {
        var scale = part.Inherit("data-scale")?.Numbers("data-scale", "texels-per-unit")![0] ?? 1;
        if (scale <= 0)
            throw part.Mistake("data-scale must be above 0.");

        // A data-box decides the size, then the view for the root. Other parts leave it null and
        // are measured by their paint further down.
        var marked = part.Box("data-box") ?? (part == root ? view : null);
        // A part may paint beyond the view, so its canvas is widened on each side. A view from 0
        // to 100 gives a canvas from -1024 to 1124.
        var canvas = part == root ? view : SKRect.Inflate(SKRect.Union(view, marked ?? view), Overhang, Overhang);
        using var painter = new Painter(cutter.Cut(part, canvas), canvas, scale);
        var box = marked ?? painter.PaintedBounds() ?? throw part.Mistake($"\"{PathOf(part)}\" paints nothing.");
        if (Math.Max(box.Width, box.Height) * scale > AtlasPacker.PageLimit - 2 * Tile.Margin)
            throw part.Mistake($"\"{PathOf(part)}\" is too large for a page; lower its data-scale.");

        var border = part.Numbers("data-slice", "left top right bottom") is { } slice ? new Vector4(slice) : default;
        // Left and right together must fit the width, and top and bottom the height. Without a
        // data-slice all four are 0 and pass.
        if (Vector4.LessThanAny(border, default) || border.X + border.Z > box.Width || border.Y + border.W > box.Height)
            throw part.Mistake($"The data-slice of \"{PathOf(part)}\" does not fit its {box.Width} x {box.Height} box.");

        var pivot = part.Point("data-pivot") ?? new Vector2(box.MidX, box.MidY);
        var origin = root.Point("data-origin") ?? default;
        // The sheet's y points down and the sprite's points up, hence the swapped subtractions. In
        // a box at 10, 20 of 100 x 50, a pivot at 35, 60 becomes 0.25, 0.2, and with the origin at
        // 0, 0 the sheet position is 35, -60.
        return new BakedSprite(
            PathOf(part),
            Page: (string?)part.Inherit("data-page")?.Attribute("data-page") ?? BakedSprite.CommonPage,
            Size: new(box.Width, box.Height),
            Pivot: new((pivot.X - box.Left) / box.Width, (box.Bottom - pivot.Y) / box.Height),
            border,
            SheetPosition: new(pivot.X - origin.X, origin.Y - pivot.Y),
            painter.PaintTile(box));
    }
}
