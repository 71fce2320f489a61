using System.Globalization;

namespace OrchardKeep.Core;

/// <summary>Numbers, time spans and colours as the player reads them, in the device's number culture.</summary>
public static class FormatUtil
{
    const int charA = 'a';
    const int totalDigit = 3;

    static readonly string[] units = ["", "K", "M", "B", "T"];

    static CultureInfo Culture => CultureInfo.CurrentCulture;

    /// <summary>Three significant digits and a suffix (K, M, B, T, aa, ab…), cut down and never rounded up.</summary>
    public static string FormatNumber(double value, int threholdDigit = 3, bool castToInt = false)
    {
        if (value is <= 0 or double.NaN)
            return "0";

        if (value < Math.Pow(10, threholdDigit))
        {
            var shown = castToInt ? Math.Floor(value) : Math.Round(value, value < 1000 ? 2 : 0);
            return General((float)shown);
        }

        value = Math.Min(value, double.MaxValue);
        var power = (int)(Math.Log(value) / Math.Log(1000));
        var mantissa = value / Math.Pow(1000, power);
        var scale = Math.Pow(10, totalDigit - 1 - (int)Math.Log10(mantissa));
        return (Math.Floor(mantissa * scale) / scale).ToString("0.##", Culture) + Suffix(power);
    }

    /// <summary>The two largest units of the span.</summary>
    public static string SimpleTimeFormat(TimeSpan span) => span switch
    {
        { Days: >= 1 } => $"{span.Days}d:{span.Hours}h",
        { Hours: >= 1 } => $"{span.Hours}h:{span.Minutes}m",
        { Minutes: >= 1 } => $"{span.Minutes}m:{span.Seconds}s",
        _ => $"00:{Math.Max(span.Seconds, 0):00}",
    };

    /// <summary>Every unit from the span's largest down to seconds.</summary>
    public static string FullTimeFormat(TimeSpan span) => span switch
    {
        { Days: >= 1 } => $"{span.Days}d:{span.Hours}h:{span.Minutes}m:{span.Seconds}s",
        { Hours: >= 1 } => $"{span.Hours}h:{span.Minutes}m:{span.Seconds}s",
        { Minutes: >= 1 } => $"{span.Minutes}m:{span.Seconds}s",
        _ => $"{Math.Max(span.Seconds, 0)}s",
    };

    /// <summary>A share as a percentage: 0.05 gives "5%".</summary>
    public static string FormatPercentValue(float value) =>
        General((float)Math.Round((float)Math.Round(value, 4) * 100f, 2)) + "%";

    /// <param name="colorCode">Hexadecimal digits without a "#".</param>
    public static string ColorText(string origin, string colorCode) => $"<color=#{colorCode}>{origin}</color>";

    /// <summary>Reads RRGGBB or AARRGGBB; note that alpha comes first.</summary>
    public static Color GetColorFromCode(string colorCode)
    {
        var digits = colorCode.Replace("#", "");
        if (digits.Length is not (6 or 8))
        {
            Log.Warning("Invalid hex color string");
            return Color.White;
        }

        var argb = Convert.FromHexString(digits.PadLeft(8, 'F'));
        return new Color(argb[1] / 255f, argb[2] / 255f, argb[3] / 255f, argb[0] / 255f);
    }

    /// <summary>The key's text with the quantity filled in; from two up, its "_PLURAL" form if the table has one.</summary>
    public static string StringFormatWithQuanCheck(string singularKey, int quantity) =>
        StringFormatWithQuanCheck(singularKey, quantity, quantity.ToString(Culture));

    public static string StringFormatWithQuanCheck(string singularKey, int quantity, string quanityStr)
    {
        var pluralKey = singularKey + "_PLURAL";
        return Localization.Format(quantity >= 2 && Localization.ContainID(pluralKey) ? pluralKey : singularKey, quanityStr);
    }

    static string General(float value) => value.ToString("0.#######", Culture);

    static string Suffix(int power)
    {
        if (power < units.Length)
            return units[power];

        var (first, second) = Math.DivRem(power - units.Length, 26);
        return $"{(char)(charA + first)}{(char)(charA + second)}";
    }
}
