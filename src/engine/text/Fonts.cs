using System.Runtime.CompilerServices;
using System.Text;

namespace OrchardKeep.Engine;

/// <summary>The system's font families that texts are set in, one list for each script.</summary>
public static class Fonts
{
    static readonly FontList[] lists = [.. Enum.GetValues<FontScript>().Select(script => new FontList(DefaultFamilies(script)))];

    /// <summary>The script of every text whose font names none; set it when the language changes.</summary>
    public static FontScript Script { get; set; }

    /// <summary>Replaces a script's families, best first. Those that the system lacks are skipped.</summary>
    public static void Configure(FontScript script, IReadOnlyList<string> families)
    {
        if (!lists[(int)script].Families.SequenceEqual(families))
            lists[(int)script] = new FontList(families);
    }

    /// <summary>Has the system list its fonts, which the first text would otherwise wait for. Safe on any thread.</summary>
    public static void WarmUp() => _ = SkiaSharp.SKFontManager.Default.FontFamilyCount;

    /// <summary>Loads the shaper, which the first text would otherwise wait for. Safe on any thread.</summary>
    public static void WarmUpShaping() => RuntimeHelpers.RunClassConstructor(typeof(Scripts).TypeHandle);

    /// <summary>Whether a listed family, or else any font of the system, can draw the character.</summary>
    public static bool HasGlyph(Rune character, FontScript? script = null) => !ListFor(script).GlyphOf(character).IsMissing;

    internal static FontList ListFor(FontScript? script) => lists[(int)(script ?? Script)];

    static string[] DefaultFamilies(FontScript script) => script switch
    {
        FontScript.Korean => ["Quicksand", "Noto Sans CJK KR"],
        FontScript.Japanese => ["Quicksand", "Noto Sans CJK JP"],
        _ => ["Quicksand", "Noto Sans CJK SC"],
    };
}
