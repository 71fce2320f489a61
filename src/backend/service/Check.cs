using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace OrchardKeep.Backend;

/// <summary>What the service accepts. Each check returns the value to store, or throws.</summary>
static class Check
{
    public static void That([DoesNotReturnIf(false)] bool holds, string rule, ErrorCode code = ErrorCode.InvalidParameters)
    {
        if (!holds)
            throw new BackendException(code, rule);
    }

    public static string Line(string? text, string what, int min, int max, ErrorCode code = ErrorCode.InvalidParameters)
    {
        That(
            text is not null && text.Length >= min && text.Length <= max && !text.Any(char.IsControl) && IsStorable(text),
            $"{what} takes {min} to {max} printable characters.",
            code);
        return text;
    }

    public static string Key(string? key) => Line(key, "A key", 1, Limits.KeyLength);

    public static string PlayerId(string? id) => Line(id, "A player id", 1, Limits.KeyLength);

    public static string Credential(string? credential) => Line(credential, "A credential", 16, 2048);

    public static string Password(string? password) => Line(password, "A password", Limits.MinPassword, Limits.MaxPassword);

    public static string Email(string? email)
    {
        var address = Line(email, "An e-mail address", 3, Limits.EmailLength).ToLowerInvariant();
        That(MailAddress.TryCreate(address, out var parsed) && parsed.Address == address, "That is no e-mail address.");
        return address;
    }

    /// <summary>
    /// Other players see the name, so it may hold neither text mark-up nor invisible characters, it shows at least one
    /// letter, and each of its marks sits on a letter that carries no more than <see cref="MarksPerLetter"/>.
    /// </summary>
    public static string DisplayName(string? text)
    {
        var name = Line(text, "A name", Limits.MinName, Limits.MaxName, ErrorCode.NameNotAccepted);
        That(name.Trim().Length >= Limits.MinName && name.EnumerateRunes().All(IsPlain) && IsLegible(name),
            "That name is not accepted.", ErrorCode.NameNotAccepted);
        return name;
    }

    /// <summary>PostgreSQL refuses a text with a NUL or half a surrogate pair.</summary>
    public static bool IsStorable(ReadOnlySpan<char> text)
    {
        if (text.Contains('\0'))
            return false;
        while (text.IndexOfAnyInRange('\uD800', '\uDFFF') is var at and >= 0)
        {
            if (Rune.DecodeFromUtf16(text[at..], out _, out var length) != OperationStatus.Done)
                return false;
            text = text[(at + length)..];
        }
        return true;
    }

    /// <summary>
    /// The most combining marks that one letter of a name may carry. Real names stack fewer: Vietnamese two, and Thai with
    /// its tones, Arabic with shadda, Hebrew with niqqud, Devanagari with nukta and Tibetan three at most.
    /// </summary>
    const int MarksPerLetter = 4;

    // Letters that are drawn as nothing at all: the Hangul fillers and the blank braille pattern.
    static bool IsBlank(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    static bool IsPlain(Rune rune) =>
        rune.Value is not ('<' or '>') && !IsBlank(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.OtherNotAssigned);

    /// <summary>Goes through the letters as the text's reader sees them: each a base with the marks that it carries.</summary>
    static bool IsLegible(ReadOnlySpan<char> name)
    {
        var isSeen = false;
        while (!name.IsEmpty)
        {
            var letter = name[..StringInfo.GetNextTextElementLength(name)];
            name = name[letter.Length..];
            Rune.DecodeFromUtf16(letter, out var first, out var length);
            var marks = 0;
            foreach (var rune in letter[length..].EnumerateRunes())
                marks += IsMark(rune) ? 1 : 0;
            if (IsMark(first) || marks > MarksPerLetter)
                return false;
            isSeen |= !Rune.IsWhiteSpace(first);
        }
        return isSeen;
    }
}
