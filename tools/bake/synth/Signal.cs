namespace OrchardKeep.Bake;

/// <summary>The units and measures of sampled sound.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The level of the loudest fifth of a second in decibels, weighted like the ear: less bass, more treble.</summary>
    public static double Loudness(float[] samples)
    {
        var (rumble, treble) = (new Filter(70, 0.6), new Filter(1500, 0.5));
        var window = new double[Samples(0.2)];
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = rumble.Run(samples[i]).High;
            heard += 0.58 * treble.Run(heard).High;
            ref var slot = ref window[i % window.Length];
            sum += heard * heard - slot;
            slot = heard * heard;
            loudest = Math.Max(loudest, sum);
        }
        return 10 * Math.Log10(loudest / window.Length);
    }

    /// <summary>Adds one signal to another. What runs past the target's end comes in again at its start.</summary>
    public static void Mix(float[] target, float[] source, int at, float gain)
    {
        var position = at % target.Length;
        foreach (var sample in source)
        {
            target[position] += sample * gain;
            position = position + 1 == target.Length ? 0 : position + 1;
        }
    }
}
