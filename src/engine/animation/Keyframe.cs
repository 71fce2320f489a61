namespace OrchardKeep.Engine;

/// <summary>A value at a time in seconds, written <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
/// <param name="Ease">The way from the key before to this one.</param>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>
    /// The value of keys that are in the order of their times; it holds still before the first and after the last.
    /// </summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
