/*
 * Gives each UTF-16 unit of a paragraph an embedding level, from which runs can be put in visual
 * order. Resolve has Classify sort the characters into kinds and stops early if none runs right to
 * left. Otherwise JoinNumbers widens the numbers, numbers after left-to-right letters become Left,
 * neutrals take a direction from their neighbours, and the kinds left over map to levels. The
 * steps rewrite one shared array in place, so their order matters and calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace OrchardKeep.Engine;

/// <summary>
/// A simple bidirectional order, enough for names and short texts: a paragraph runs the way of its first strong character,
/// letters of the other way and numbers form runs of their own, and what lies between follows its neighbours.
/// Levels: 0 left to right, 1 right to left, 2 left to right inside right to left.
/// </summary>
static class Bidi
{
    /// <summary>
    /// Mark lasts only until Classify replaces it, and no Neutral is left once the neighbours have
    /// been consulted.
    /// </summary>
    enum Kind : byte { Neutral, Left, Right, Number, Mark }

    /// <summary>
    /// Scratch space that grows and is reused. Old contents do no harm, since Classify writes every
    /// element of the part in use.
    /// </summary>
    static Kind[] kinds = new Kind[256];

    /// <summary>Fills a level for each character of a paragraph and returns the paragraph's own.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        if (kinds.Length < text.Length)
            kinds = new Kind[Math.Max(text.Length, 2 * kinds.Length)];
        var kind = kinds.AsSpan(0, text.Length);
        // Plain left-to-right text, empty text included, ends here with every level 0.
        if (!Classify(text, kind))
        {
            levels.Clear();
            return 0;
        }

        var paragraph = kind.IndexOfAny(Kind.Left, Kind.Right) is var first && first >= 0 ? kind[first] : Kind.Left;
        // Must run while digits are still Number and separators still Neutral, as the loops below
        // change both.
        JoinNumbers(text, kind);
        // A number takes the side of the last strong character before it, or of the paragraph if
        // there is none. In "abc 12" the digits become Left; after a Hebrew word they stay Number
        // and get level 2, even in a left-to-right paragraph.
        var strong = paragraph;
        for (var i = 0; i < kind.Length; i++)
        {
            if (kind[i] is Kind.Left or Kind.Right)
                strong = kind[i];
            else if (kind[i] == Kind.Number && strong == Kind.Left)
                kind[i] = Kind.Left;
        }

        for (var start = 0; start < kind.Length; start++)
        {
            if (kind[start] != Kind.Neutral)
                continue;
            var end = start;
            while (end < kind.Length && kind[end] == Kind.Neutral)
                end++;
            // What precedes is already resolved, so it is never Neutral. The edges of the text
            // count as the paragraph's direction. In "ab אב" the space lies between Left and
            // Right, so it takes the paragraph's Left and level 0.
            var before = start > 0 ? Direction(kind[start - 1]) : paragraph;
            var after = end < kind.Length ? Direction(kind[end]) : paragraph;
            kind[start..end].Fill(before == after ? before : paragraph);
            // The character at end is not neutral, so the loop's own increment may skip it.
            start = end;
        }

        var isRightToLeft = paragraph == Kind.Right;
        for (var i = 0; i < kind.Length; i++)
        {
            // For "אב 12%" the levels are 1 1 1 2 2 2: the space joins the letters and the percent
            // sign joins the digits.
            levels[i] = kind[i] switch
            {
                Kind.Number => 2,
                Kind.Right => 1,
                _ => isRightToLeft ? (byte)2 : (byte)0,
            };
        }

        return isRightToLeft ? (byte)1 : (byte)0;
    }

    /// <summary>Says whether anything in the text runs right to left.</summary>
    static bool Classify(ReadOnlySpan<char> text, Span<Kind> kind)
    {
        var hasRight = false;
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            var of = KindOf(rune);
            // A mark goes with the character before it, so that the two never fall into different
            // runs; at the start of the text it has none and is neutral.
            if (of == Kind.Mark)
                of = i > 0 ? kind[i - 1] : Kind.Neutral;
            // Both halves of a surrogate pair get the same kind, which also lets a following mark
            // look back just one unit.
            kind.Slice(i, length).Fill(of);
            hasRight |= of == Kind.Right;
        }

        return hasRight;
    }

    /// <summary>A separator between two digits, and a sign or unit beside them, belongs to the number.</summary>
    static void JoinNumbers(ReadOnlySpan<char> text, Span<Kind> kind)
    {
        for (var i = 1; i < kind.Length - 1; i++)
        {
            if (kind[i] == Kind.Neutral && kind[i - 1] == Kind.Number && kind[i + 1] == Kind.Number
                && text[i] is ',' or '.' or ':' or '/' or '+' or '-' or '\u00A0' or '\u202F' or '\u066B' or '\u066C')
                kind[i] = Kind.Number;
        }

        // The first pass runs forwards for units after a number, the second backwards for those
        // before it. Each change is seen by the next step, so in "$$5" both signs join.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < kind.Length; i++)
            {
                var j = pass == 0 ? i : kind.Length - 1 - i;
                var beside = pass == 0 ? j - 1 : j + 1;
                if (kind[j] == Kind.Neutral && beside >= 0 && beside < kind.Length && kind[beside] == Kind.Number
                    && IsUnit(text[j]))
                    kind[j] = Kind.Number;
            }
        }
    }

    /// <summary>
    /// Plus and minus are not units, so they join a number only between two digits.
    /// </summary>
    static bool IsUnit(char character) =>
        character is '%' or '‰' or '#' or '°' || CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.CurrencySymbol;

    /// <summary>
    /// Beside a neutral, a number that is still Number counts as right to left, so a space between
    /// a Hebrew word and digits gets level 1.
    /// </summary>
    static Kind Direction(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    static Kind KindOf(Rune character)
    {
        if (character.Value < 0x80)
        {
            return character.Value switch
            {
                >= '0' and <= '9' => Kind.Number,
                (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') => Kind.Left,
                _ => Kind.Neutral,
            };
        }

        // These need their own cases: the direction marks would come out Neutral by category, and
        // the Arabic comma and number separators would come out Right by block. JoinNumbers can
        // only join separators that are Neutral.
        switch (character.Value)
        {
            case 0x200E:
                return Kind.Left;
            case 0x200F or 0x061C:
                return Kind.Right;
            case 0x060C or 0x066B or 0x066C:
                return Kind.Neutral;
        }

        // The order of the arms matters. Digits, marks and spaces are picked out before the block
        // test, or Arabic digits and Hebrew points would count as Right letters.
        return Rune.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.DecimalDigitNumber => Kind.Number,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.Mark,
            UnicodeCategory.SpaceSeparator or UnicodeCategory.Control or UnicodeCategory.Format => Kind.Neutral,
            _ when IsRightToLeft(character) => Kind.Right,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber => Kind.Left,
            _ => Kind.Neutral,
        };
    }

    /// <summary>The blocks of the scripts written right to left.</summary>
    static bool IsRightToLeft(Rune character) => character.Value
        is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
        or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);
}
