namespace OrchardKeep.Data;

public enum FONT_VARIANT { NORMAL, BOLD, OUT_LINE, OUT_LINE_THIN, GLOW }

public sealed partial class Localization
{
    static readonly Color Ink = Color.Hex(0x3A2418);

    /// <summary>Null for a language that is none of the columns, and for bold: the base fonts are bold already.</summary>
    /// <param name="langID">0 stands for the language in use.</param>
    public Font? GetFont(FONT_VARIANT variant, int langID = LanguageColumn.None)
    {
        if (ScriptOf(langID == LanguageColumn.None ? languageID : langID) is not { } script)
            return null;

        return variant switch
        {
            FONT_VARIANT.NORMAL => new Font { Script = script },
            FONT_VARIANT.OUT_LINE => new Font { Script = script, Outline = 0.11f, OutlineColor = Ink, Shadow = 0.05f },
            FONT_VARIANT.OUT_LINE_THIN => new Font { Script = script, Outline = 0.06f, OutlineColor = Ink },
            FONT_VARIANT.GLOW => new Font { Script = script, Glow = 0.14f },
            _ => null,
        };
    }

    void CheckFont()
    {
        Fonts.Script = ScriptOf(languageID) ?? FontScript.Latin;
        foreach (var observer in listText.ToArray())
            observer.OnFontChange();
    }

    static FontScript? ScriptOf(int language) => language switch
    {
        LanguageColumn.Vietnamese => FontScript.Vietnamese,
        LanguageColumn.Korean => FontScript.Korean,
        LanguageColumn.Japanese => FontScript.Japanese,
        LanguageColumn.Chinese => FontScript.Chinese,
        >= LanguageColumn.English and <= LanguageColumn.Dutch => FontScript.Latin,
        _ => null,
    };
}
