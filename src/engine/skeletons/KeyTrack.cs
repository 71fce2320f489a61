/*
 * Parses a comma-separated text once into keys of strictly rising time, then answers for a given
 * time with either a blend between two keys or the last key reached. Both queries rest on
 * FindNext, which also wraps the time of a repeating track. The caller supplies the reader for
 * values, so a track can carry plain numbers or picture indices.
 */
using System.Globalization;

namespace OrchardKeep.Engine;

/// <summary>Values over time, as in "0: 0, 0.2: -12 OutQuad, 0.5: 0, repeat". An ease shapes the way to its key.</summary>
sealed class KeyTrack
{
    const string Repeat = "repeat";

    readonly Keyframe[] keys;
    readonly bool repeats;

    public KeyTrack(string text, Func<string, float> readValue)
    {
        var entries = text.Split(',', StringSplitOptions.TrimEntries);
        repeats = entries[^1] == Repeat;
        keys = [.. entries[..^(repeats ? 1 : 0)].Select(entry => ReadKey(entry, readValue))];
        // A repeating track needs a second key because the time of its last key is the length of
        // the loop.
        if (keys.Length < (repeats ? 2 : 1) || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new FormatException($"\"{text}\" needs keys in rising order of time.");
    }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public float Blend(float time)
    {
        var next = FindNext(ref time);
        // Outside the keys the value holds flat at the nearest end.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        // For "0: 0, 0.2: -12 OutQuad" at 0.1 the share is 0.5, which OutQuad shapes before the
        // step from 0 towards -12.
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>The value of the last key that has been reached.</summary>
    public float Hold(float time, float beforeFirst) =>
        FindNext(ref time) is > 0 and var next ? keys[next - 1].Value : beforeFirst;

    static Keyframe ReadKey(string entry, Func<string, float> readValue) =>
        entry.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var time, var value] => new(Number(time), readValue(value), Ease.InOutQuad),
            [var time, var value, var ease] => new(Number(time), readValue(value), Enum.Parse<Ease>(ease)),
            _ => throw new FormatException($"\"{entry}\" is no key."),
        };

    int FindNext(ref float time)
    {
        // With the last key at 0.5, a time of 1.2 loses two loops and becomes 0.2; by ref, Blend
        // measures from the wrapped time too.
        if (repeats)
            time -= (int)(time / keys[^1].Time) * keys[^1].Time;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        return next;
    }

    readonly record struct Keyframe(float Time, float Value, Ease Ease);
}
