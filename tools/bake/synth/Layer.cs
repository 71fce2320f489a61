/*
 * Renders one line of a recipe as sound. The constructor reads the settings, Length tells the
 * caller how large a buffer to allocate, and AddTo mixes one Stroke per repeat into it. Within a
 * stroke the oscillator's sample passes through drive, low-pass, band-pass, high-pass, tremolo and
 * envelope, in that order. Steer updates pitch, modulation depth and cutoffs as the stroke goes
 * on.
 */
namespace OrchardKeep.Bake;

/// <summary>One oscillator with its envelope, modulation and filters. Instruments and effects are stacks of layers.</summary>
sealed class Layer
{
    readonly Wave wave;
    readonly Envelope envelope;
    /// <summary>
    /// Null means that the line doesn't set it: the note's own pitch is used, or the filter is
    /// skipped.
    /// </summary>
    readonly Sweep? hertz, lowPass, bandPass, highPass;
    readonly Sweep ratio;
    readonly double start, gain, q, drive;
    readonly double? glide, hold;
    readonly double[] fm, vibrato, tremolo, repeat;

    public Layer(Line line)
    {
        if (!Enum.TryParse(line.Keyword, ignoreCase: true, out wave))
            throw line.Mistake($"\"{line.Keyword}\" means nothing here.");

        var sustain = line.Number("sustain") ?? 0;
        // An infinite release leaves a struck layer undamped: with the default attack and decay it
        // lasts 0.302 seconds however short the note.
        envelope = new Envelope(line.Positive("attack") ?? 0.002, line.Positive("decay") ?? 0.3, sustain,
            line.Positive("release") ?? (sustain > 0 ? 0.1 : double.PositiveInfinity));
        (hertz, ratio) = (line.Sweep("hz"), line.Sweep("ratio") ?? new Sweep(1));
        (lowPass, bandPass, highPass) = (line.Sweep("lowpass"), line.Sweep("bandpass"), line.Sweep("highpass"));
        (start, hold, glide) = (line.Positive("at") ?? 0, line.Positive("hold"), line.Positive("glide"));
        (gain, q, drive) = (line.Number("gain") ?? 1, line.Positive("q") ?? 0.7, line.Positive("drive") ?? 0);
        // The defaults here and below are neutral: no modulation, and a single stroke at full
        // gain. The decay of 1 avoids dividing zero by zero in Steer.
        fm = line.Numbers("fm", "ratio,depth,decay") ?? [0, 0, 1];
        vibrato = line.Numbers("vibrato", "hz,semitones,onset") ?? [0, 0, 0];
        tremolo = line.Numbers("tremolo", "hz,depth") ?? [0, 0];
        repeat = line.Numbers("repeat", "count,seconds,semitones,gain") ?? [1, 0, 0, 1];
    }

    /// <summary>
    /// The last stroke starts latest and all are equally long, so its end is the layer's end.
    /// </summary>
    public int Length(double held) => Onset((int)repeat[0] - 1) + Signal.Samples(envelope.Length(hold ?? held));

    public void AddTo(float[] target, double pitch, double held, Random chance)
    {
        for (var turn = 0; turn < repeat[0]; turn++)
        {
            // A repeat of 3, 0.1, 12, 0.5 gives strokes 0.1 seconds apart at 1, 2 and 4 times the
            // pitch, with gains 1, 0.5 and 0.25.
            var stroke = Stroke(pitch, Signal.Ratio(repeat[2] * turn), hold ?? held, chance);
            Signal.Mix(target, stroke, Onset(turn), (float)(gain * Math.Pow(repeat[3], turn)));
        }
    }

    int Onset(int turn) => Signal.Samples(start + turn * repeat[1]);

    float[] Stroke(double pitch, double transposition, double held, Random chance)
    {
        var length = envelope.Length(held);
        var samples = new float[Signal.Samples(length)];
        var oscillator = new Oscillator(wave, chance);
        // These cutoffs are placeholders; Steer sets the real ones at sample 0, before any filter
        // runs.
        var (low, band, high) = (new Filter(1, q), new Filter(1, q), new Filter(1, 0.7));
        double frequency = 0, fmDepth = 0, fmPhase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            // Steering every eighth sample saves costly powers and tangents. Past the glide time,
            // Sweep holds its last point.
            if (i % 8 == 0)
                Steer(time, time / (glide ?? length));

            // Adding up the phase, not computing it from the time, avoids jumps when the frequency
            // changes.
            fmPhase += Math.Tau * fm[0] * frequency / Signal.Rate;
            var sample = oscillator.Next(frequency, fmDepth * Math.Sin(fmPhase));
            // Zero drive must bypass the curve, which would otherwise return silence.
            sample = drive > 0 ? Math.Tanh(drive * sample) : sample;
            sample = lowPass is null ? sample : low.Run(sample).Low;
            sample = bandPass is null ? sample : band.Run(sample).Band;
            sample = highPass is null ? sample : high.Run(sample).High;
            sample *= 1 - tremolo[1] * (0.5 - 0.5 * Math.Cos(Math.Tau * tremolo[0] * time));
            samples[i] = (float)(sample * envelope.At(time, held));
        }
        return samples;

        void Steer(double time, double progress)
        {
            // Vibrato grows evenly until its onset time. An onset of 0 never reaches the division.
            var wobble = vibrato[1] * Math.Sin(Math.Tau * vibrato[0] * time) * (time < vibrato[2] ? time / vibrato[2] : 1);
            frequency = (hertz?.At(progress) ?? pitch) * ratio.At(progress) * transposition * Signal.Ratio(wobble);
            fmDepth = fm[1] * Math.Exp(-3 * time / fm[2]);
            // These two cutoffs move with a repeat's transposition, while the high-pass stays put.
            low.Tune((lowPass?.At(progress) ?? 0) * transposition);
            band.Tune((bandPass?.At(progress) ?? 0) * transposition);
            high.Tune(highPass?.At(progress) ?? 0);
        }
    }
}
