namespace OrchardKeep.Bake;

/// <summary>Places signals in a stereo room and masters the result.</summary>
sealed class Mixdown(int length)
{
    /// <summary>No file peaks above this, whatever loudness it asks for.</summary>
    static readonly float Ceiling = Signal.Gain(-3);

    readonly float[] left = new float[length], right = new float[length], send = new float[length];

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="room">The share that goes to the reverb.</param>
    public void Add(float[] signal, float gain, double pan, double room)
    {
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        Signal.Mix(left, signal, 0, (float)(gain * toLeft));
        Signal.Mix(right, signal, 0, (float)(gain * toRight));
        Signal.Mix(send, signal, 0, (float)(gain * room));
    }

    /// <summary>The room and the filters first hear the end, so that the start carries on from it.</summary>
    public byte[] MasterLoop(double loudness, double reverbSeconds)
    {
        Finish(reverbSeconds, leadIn: Math.Min(length, Signal.Samples(2 * reverbSeconds)));
        Normalise(loudness);
        return WaveFile.Encode(left, right);
    }

    /// <summary>Ends the file, with a short fade, where it falls silent.</summary>
    public byte[] MasterOneShot(double loudness, double reverbSeconds)
    {
        Finish(reverbSeconds, leadIn: 0);
        Normalise(loudness);
        var floor = Signal.Peak(left) * Signal.Gain(-54);
        var end = Array.FindLastIndex(left, sample => Math.Abs(sample) > floor) + 1;
        var fade = Math.Min(end, Signal.Samples(0.01));
        for (var i = 0; i < fade; i++)
        {
            left[end - 1 - i] *= (float)i / fade;
            right[end - 1 - i] *= (float)i / fade;
        }
        return WaveFile.Encode(left[..end], right[..end]);
    }

    void Finish(double reverbSeconds, int leadIn)
    {
        var reverb = new Reverb(reverbSeconds);
        var (leftOffset, rightOffset) = (new Filter(30, 0.7), new Filter(30, 0.7));
        for (var i = -leadIn; i < length; i++)
        {
            var at = i < 0 ? length + i : i;
            var wet = reverb.Run(send[at]);
            var frame = ((float)leftOffset.Run(left[at] + wet.Left).High, (float)rightOffset.Run(right[at] + wet.Right).High);
            if (i >= 0)
                (left[i], right[i]) = frame;
        }
    }

    void Normalise(double loudness)
    {
        var peak = Math.Max(Signal.Peak(left), Signal.Peak(right));
        if (!(peak > 0 && float.IsFinite(peak)))
            throw new SourceException("Nothing can be heard.");

        var gain = Math.Min(Signal.Gain(loudness - Math.Max(Signal.Loudness(left), Signal.Loudness(right))), Ceiling / peak);
        for (var i = 0; i < length; i++)
        {
            left[i] *= gain;
            right[i] *= gain;
        }
    }
}
