using System.Text.RegularExpressions;

namespace OrchardKeep.Bake;

/// <param name="Intervals">The semitones from the root to each tone, the root first.</param>
sealed partial record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static Chord Parse(string text, Line line) =>
        Symbol().Match(text) is { Success: true } match && Qualities.TryGetValue(match.Groups[2].Value, out var intervals)
            ? new Chord(Pitch.Class(match.Groups[1].Value), intervals)
            : throw line.Mistake($"\"{text}\" is not a chord such as C, F#m, G7, Am7, Bbmaj7 or Dsus.");

    /// <summary>The tones folded into one octave, so that a change of chord moves each voice as little as it can.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()];

    /// <summary>Counts the triad's tones upwards from the root, 0, through as many octaves as it takes.</summary>
    public int Tone(int index, int lowest) => Pitch.Above(lowest, Root) + Intervals[index % 3] + 12 * (index / 3);

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Symbol();
}
