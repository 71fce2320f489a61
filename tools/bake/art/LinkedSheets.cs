using System.Text.RegularExpressions;

namespace OrchardKeep.Bake;

/// <summary>Lets a sheet show another as an image, so that a figure is drawn once however many sprites it appears in.</summary>
static partial class LinkedSheets
{
    /// <summary>
    /// Puts each linked file's content in place of its name; a change to that file is then a change to the text.
    /// </summary>
    public static string Embed(string text, string folder) => Link().Replace(text, link =>
    {
        var content = File.ReadAllBytes(Path.Combine(folder, link.Groups[1].Value));
        return $"href=\"data:image/svg+xml;base64,{Convert.ToBase64String(content)}\"";
    });

    [GeneratedRegex("""href="([^"#:]+\.svg)["]""")]
    private static partial Regex Link();
}
