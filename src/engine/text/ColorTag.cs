using System.Globalization;

namespace OrchardKeep.Engine;

/// <summary>The only markup of a text: <c>&lt;color=#RRGGBB&gt;</c>, with or without alpha, and its closing tag.</summary>
static class ColorTag
{
    const string Opening = "<color=#";
    const string Closing = "</color>";

    /// <summary>Reads a tag at the start of the text. A closing tag has no colour; a malformed tag is no tag.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out int length, out Color? color)
    {
        (length, color) = (Closing.Length, null);
        if (text.StartsWith(Closing))
            return true;
        if (!text.StartsWith(Opening))
            return false;

        var digits = text[Opening.Length..].IndexOf('>');
        if (digits is not (6 or 8)
            || !uint.TryParse(text.Slice(Opening.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        length = Opening.Length + digits + 1;
        color = digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (byte)value / 255f);
        return true;
    }
}
