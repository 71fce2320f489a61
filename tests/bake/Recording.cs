/*
 * Loads a wave file as two float channels and measures pitch by correlating a stretch of the left
 * one with candidate frequencies. It takes 16-bit stereo samples straight after a 44-byte header.
 */
using System.Runtime.InteropServices;

namespace OrchardKeep.Tests;

/// <summary>A baked wave file, read back.</summary>
sealed class Recording
{
    public Recording(string file)
    {
        var frames = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44));
        (Left, Right) = (new float[frames.Length / 2], new float[frames.Length / 2]);
        // Left and right samples alternate; dividing by 32768 maps them to -1 up to just below 1.
        for (var i = 0; i < Left.Length; i++)
            (Left[i], Right[i]) = (frames[2 * i] / 32768f, frames[2 * i + 1] / 32768f);
    }

    public float[] Left { get; }
    public float[] Right { get; }

    public float[] Between(double from, double to) => Left[Signal.Samples(from)..Signal.Samples(to)];

    /// <summary>The strongest frequency near an expected one, to a tenth of a semitone.</summary>
    public double PitchNear(double hertz, double from, double to)
    {
        var samples = Between(from, to);
        // Tries 261 candidates, 13 semitones either way, so a note wrong by an octave is found as
        // such.
        return Enumerable.Range(-130, 261).Select(tenths => hertz * Signal.Ratio(tenths / 10.0)).MaxBy(candidate => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * candidate * i / Signal.Rate))
            .Aggregate(Complex.Add).Magnitude);
    }
}
