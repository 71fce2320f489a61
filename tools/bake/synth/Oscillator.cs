namespace OrchardKeep.Bake;

enum Wave { Sine, Triangle, Saw, Square, Noise, Pluck }

/// <summary>The raw tone of a layer.</summary>
sealed class Oscillator(Wave wave, Random chance)
{
    /// <summary>The travelling wave of a plucked string; long enough for the lowest audible pitch.</summary>
    readonly double[] line = new double[wave == Wave.Pluck ? 4096 : 0];
    double phase, pick;
    int count;

    /// <param name="shift">Moves the phase of a sine, in radians: frequency modulation.</param>
    public double Next(double hertz, double shift)
    {
        var step = hertz / Signal.Rate;
        if (step >= 0.45)
            return 0;

        phase = (phase + step) % 1;
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase + shift),
            Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
            Wave.Saw => Ramp(phase, step),
            Wave.Square => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step),
            Wave.Noise => Noise(),
            _ => Pluck(Math.Min(1 / step, line.Length - 2)),
        };
    }

    double Noise() => 2 * chance.NextDouble() - 1;

    /// <summary>A saw whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    static double Ramp(double phase, double step)
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>One period of a rough ramp goes round the line and loses treble on every turn.</summary>
    double Pluck(double period)
    {
        pick += 0.4 * (Noise() - pick);
        var sample = (count < period ? 0.6 * (1 - 2 * count / period) + pick : 0) + (Past(period - 0.5) + Past(period + 0.5)) / 2;
        line[count++ % line.Length] = sample;
        return sample;
    }

    double Past(double samples)
    {
        var whole = (int)samples;
        var index = count - whole + line.Length;
        return double.Lerp(line[index % line.Length], line[(index - 1) % line.Length], samples - whole);
    }
}
