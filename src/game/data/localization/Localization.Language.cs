/*
 * Finds the table column for the device's interface language from its two-letter code. It only
 * returns the column and leaves languageID and the saved setting alone.
 */
using System.Globalization;

namespace OrchardKeep.Data;

public sealed partial class Localization
{
    /// <summary>Why the system's language could not be read, if it could not.</summary>
    public string systemLanguageAPIException = "";

    /// <summary>The device's language as a column of the tables.</summary>
    public int GetSystemLanguage()
    {
        try
        {
            var culture = CultureInfo.CurrentUICulture;
            Log.Info("System language: " + culture.EnglishName);
            return ColumnOf(culture.TwoLetterISOLanguageName);
        }
        catch (CultureNotFoundException exception)
        {
            // The reason is kept for whoever asks later, and the caller still gets a usable
            // column.
            systemLanguageAPIException = exception.Message;
            Log.Warning("Get system language exception");
            return LanguageColumn.English;
        }
    }

    /// <summary>
    /// The region plays no part, as "pt-BR" and "pt-PT" both arrive as "pt" and give 4. Norwegian
    /// has three codes, and a code without an arm gives English.
    /// </summary>
    static int ColumnOf(string language) => language switch
    {
        "es" => LanguageColumn.Spanish,
        "pt" => LanguageColumn.Portuguese,
        "fr" => LanguageColumn.French,
        "de" => LanguageColumn.German,
        "ko" => LanguageColumn.Korean,
        "ja" => LanguageColumn.Japanese,
        "zh" => LanguageColumn.Chinese,
        "no" or "nb" or "nn" => LanguageColumn.Norwegian,
        "nl" => LanguageColumn.Dutch,
        _ => LanguageColumn.English,
    };
}
