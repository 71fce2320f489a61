using System.Text.RegularExpressions;

namespace OrchardKeep.Bake;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static partial class Pitch
{
    public const int MiddleC = 60;

    public static double Hertz(int pitch) => 440 * Signal.Ratio(pitch - 69);

    public static int Parse(string text, Line line) => NoteName().Match(text) is { Success: true } match
        ? Class(match.Groups[1].Value) + 12 * (text[^1] - '0' + 1)
        : throw line.Mistake($"\"{text}\" is not a note such as C4, F#5 or Bb3.");

    /// <summary>The semitones above C of a letter with its sharp or flat.</summary>
    public static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + name[^1] switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>The first pitch of a class at or above the lowest.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    [GeneratedRegex(@"^([A-G][#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
