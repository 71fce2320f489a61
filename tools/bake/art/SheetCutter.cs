/*
 * Makes a standalone SVG of one element. The constructor indexes the elements by id and checks the
 * references, so that later lookups cannot miss. Cut copies the element, Isolate wraps it in its
 * ancestors and adds the definitions that NeededBy finds, and the canvas becomes the view box.
 * Changes are made to copies only, which lets several cuts run at once on the same tree.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace OrchardKeep.Bake;

/// <summary>Cuts one element out of a sheet as an SVG of its own, with its ancestors and all that it refers to.</summary>
sealed partial class SheetCutter
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];
    readonly XElement[] styles;

    public SheetCutter(XElement root)
    {
        if (root.Name != Svg + "svg")
            throw root.Mistake($"The root must be <svg xmlns=\"{Svg}\">.");

        this.root = root;
        styles = [.. root.Descendants(Svg + "style")];
        foreach (var element in root.Descendants())
        {
            // If an id occurs twice, the first element in document order keeps it.
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
        // NeededBy looks ids up without a check, so an unknown one has to be caught here, where
        // its line can be named.
        foreach (var element in root.DescendantsAndSelf())
        {
            if (ReferencesOf(element).FirstOrDefault(id => !byId.ContainsKey(id)) is { } unknown)
                throw element.Mistake($"Nothing has the id \"{unknown}\".");
        }
    }

    /// <param name="canvas">The area to show, one pixel to a unit.</param>
    public string Cut(XElement part, SKRect canvas)
    {
        var cut = part == root ? new XElement(root) : Isolate(part);
        cut.SetAttributeValue("viewBox", $"{canvas.Left} {canvas.Top} {canvas.Width} {canvas.Height}");
        cut.SetAttributeValue("width", canvas.Width);
        cut.SetAttributeValue("height", canvas.Height);
        return cut.ToString(SaveOptions.DisableFormatting);
    }

    XElement Isolate(XElement part)
    {
        var cut = Reveal(new XElement(part));
        // A marked element inside this one is a sprite of its own and must not be painted twice.
        cut.Descendants().Where(Marks.IsSprite).Remove();
        // Walks from the parent up to the root, copying attributes but no siblings, so that
        // transforms and inherited styles still apply. Ancestors below the root become plain
        // groups.
        foreach (var ancestor in part.Ancestors())
            cut = Reveal(new XElement(ancestor == root ? root.Name : Svg + "g", ancestor.Attributes(), cut));

        // Definitions come from the untouched sheet, so the cut's own elements give up their ids to them.
        var definitions = new XElement(Svg + "defs", styles);
        // The style elements are copied whole, so whatever they refer to is needed too, even if
        // this part makes no use of it.
        var needed = NeededBy(cut.DescendantsAndSelf().Concat(styles));
        // An element inside another needed one arrives with it. If a group and a gradient within
        // it are both needed, only the group is added, or the gradient's id would occur twice.
        definitions.Add(needed.Where(element => !element.Ancestors().Any(needed.Contains)));
        var defined = definitions.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        cut.DescendantsAndSelf().Attributes("id").Where(id => defined.Contains(id.Value)).Remove();
        cut.AddFirst(definitions);
        return cut;
    }

    HashSet<XElement> NeededBy(IEnumerable<XElement> users)
    {
        var needed = new HashSet<XElement>();
        var pending = new Queue<string>(users.SelectMany(ReferencesOf));
        while (pending.TryDequeue(out var id))
        {
            // An element already seen is not followed again, so references that form a circle come
            // to an end.
            if (!needed.Add(byId[id]))
                continue;
            // The whole element will be copied, so the references of its descendants count as
            // well.
            foreach (var next in byId[id].DescendantsAndSelf().SelectMany(ReferencesOf))
                pending.Enqueue(next);
        }
        return needed;
    }

    /// <summary>A sheet may hide a sprite, such as a second face, from those who view it whole.</summary>
    static XElement Reveal(XElement element)
    {
        // Setting an attribute to null removes it.
        element.SetAttributeValue("display", null);
        element.SetAttributeValue("visibility", null);
        return element;
    }

    /// <summary>
    /// An href is wrapped as url(...) so that one pattern finds both forms: "#leaf" becomes
    /// "url(#leaf)" and yields "leaf". An embedded image yields nothing, because its address does
    /// not begin with #. The text of a style element is searched as well.
    /// </summary>
    static IEnumerable<string> ReferencesOf(XElement element) => element.Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
        .Append(element.Name == Svg + "style" ? element.Value : "")
        .SelectMany(value => Reference().Matches(value))
        .Select(match => match.Groups[1].Value);

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex Reference();
}
