using System.Text;

namespace OrchardKeep.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between the characters of scripts that use no spaces.</summary>
static class LineBreaks
{
    const string NeverFirst = "!%),.:;?]}…’”、。々〉》」』】〕〜ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ・ー！％），．：；？～";
    const string NeverLast = "([{‘“〈《「『【〔（";

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsSpace(before) || (before.Value == '-' && Rune.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after);
    }

    // Kana, Han and their punctuation. Hangul is left out: Korean puts spaces between its words.
    static bool IsUnspaced(Rune character) => character.Value
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
