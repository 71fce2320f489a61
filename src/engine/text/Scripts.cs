using System.Text;
using HarfBuzzSharp;

namespace OrchardKeep.Engine;

/// <summary>The writing system of each character, as the shaper names it. Spaces, digits and marks belong to none.</summary>
static class Scripts
{
    public static readonly uint Common = Script.Common;

    static readonly uint latin = Script.Latin, inherited = Script.Inherited, unknown = Script.Unknown;
    static readonly UnicodeFunctions unicode = UnicodeFunctions.Default;

    /// <summary>The script of a cluster's first character.</summary>
    public static uint Of(ReadOnlySpan<char> cluster)
    {
        Rune.DecodeFromUtf16(cluster, out var character, out _);
        if (character.IsAscii)
            return Rune.IsLetter(character) ? latin : Common;
        var script = (uint)unicode.GetScript(character.Value);
        return script == inherited || script == unknown ? Common : script;
    }

    /// <summary>Whether two characters may share a run: what belongs to no script joins its neighbours.</summary>
    public static bool Agree(uint script, uint other) => script == other || script == Common || other == Common;
}
