/*
 * Picks a font in two steps: FamilyOf turns a language column into a script's family, and the
 * family's In builds the variant. CheckFont runs at the end of each table load, when languageID is
 * settled, and passes the script on to Fonts and the observers.
 */
namespace OrchardKeep.Data;

public enum FONT_VARIANT { NORMAL, BOLD, OUT_LINE, OUT_LINE_THIN, GLOW }

public sealed partial class Localization
{
    readonly FontFamily latinFont = new(FontScript.Latin);
    readonly FontFamily viFont = new(FontScript.Vietnamese);
    readonly FontFamily koreanFont = new(FontScript.Korean);
    readonly FontFamily japaneseFont = new(FontScript.Japanese);
    readonly FontFamily chineseFont = new(FontScript.Chinese);

    /// <summary>Null for a language that is none of the columns, and for bold: the base fonts are bold already.</summary>
    /// <param name="langID">0 stands for the language in use.</param>
    public Font? GetFont(FONT_VARIANT variant, int langID = LanguageColumn.None) =>
        FamilyOf(langID == LanguageColumn.None ? languageID : langID)?.In(variant);

    void CheckFont()
    {
        // Set before the observers are called, so that they already find the new script in Fonts.
        Fonts.Script = FamilyOf(languageID)?.Script ?? FontScript.Latin;
        // The loop runs over a copy, as an observer may add or remove itself while being told.
        foreach (var observer in listText.ToArray())
            observer.OnFontChange();
    }

    /// <summary>
    /// The four languages with their own script lie inside the range 1 to 11, so their arms must
    /// precede it: 8 gives japaneseFont, 10 falls through to latinFont, 0 and 12 give null.
    /// </summary>
    FontFamily? FamilyOf(int language) => language switch
    {
        LanguageColumn.Vietnamese => viFont,
        LanguageColumn.Korean => koreanFont,
        LanguageColumn.Japanese => japaneseFont,
        LanguageColumn.Chinese => chineseFont,
        >= LanguageColumn.English and <= LanguageColumn.Dutch => latinFont,
        _ => null,
    };

    sealed record FontFamily(FontScript Script)
    {
        public Font? In(FONT_VARIANT variant) => variant switch
        {
            FONT_VARIANT.NORMAL => new Font { Script = Script },
            FONT_VARIANT.OUT_LINE => Theme.Outlined with { Script = Script },
            FONT_VARIANT.OUT_LINE_THIN => new Font { Script = Script, Outline = 0.06f, OutlineColor = Palette.Ink },
            FONT_VARIANT.GLOW => new Font { Script = Script, Glow = 0.14f },
            _ => null,
        };
    }
}
