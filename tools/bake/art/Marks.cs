/*
 * Turns an element's attributes into numbers, points and boxes, and malformed ones into errors
 * that carry a line number. Point and Box rest on Numbers, which returns null for a missing
 * attribute, so that callers can fall back on a default, and throws when the count or a value is
 * wrong.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace OrchardKeep.Bake;

/// <summary>Reads the attributes by which a sheet tells the baker about its sprites.</summary>
static class Marks
{
    public const string Sprite = "data-sprite";

    public static bool IsSprite(this XElement element) => element.Attribute(Sprite) is not null;

    /// <summary>
    /// The line number is 0 unless the document was parsed with LoadOptions.SetLineInfo.
    /// </summary>
    public static SourceException Mistake(this XObject node, string message) => new(message, ((IXmlLineInfo)node).LineNumber);

    public static Vector2? Point(this XElement element, string mark) =>
        element.Numbers(mark, "x y") is { } numbers ? new Vector2(numbers) : null;

    /// <summary>
    /// Numbers has already ensured that there are four, so the last case is reached only by a width
    /// or height of 0 or less.
    /// </summary>
    public static SKRect? Box(this XElement element, string mark) => element.Numbers(mark, "x y width height") switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw element.Mistake($"{mark} needs a width and a height above 0."),
    };

    /// <summary>The nearest element that carries the mark: this one or an ancestor.</summary>
    public static XElement? Inherit(this XElement element, string mark) =>
        element.AncestorsAndSelf().FirstOrDefault(candidate => candidate.Attribute(mark) is not null);

    /// <param name="form">A word for each number that is expected.</param>
    public static float[]? Numbers(this XElement element, string mark, string form)
    {
        if (element.Attribute(mark) is not { } attribute)
            return null;

        // A word that is no number becomes NaN, so one test for finite values rejects it along
        // with infinities. "12px, 8" reads as 12 and 8, while "50%" fails.
        var numbers = Array.ConvertAll(attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word.Replace("px", ""), CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == form.Split(' ').Length && numbers.All(float.IsFinite)
            ? numbers
            : throw attribute.Mistake($"{mark} must read \"{form}\", not \"{attribute.Value}\".");
    }
}
