namespace OrchardKeep.Bake;

/// <summary>The rise and fall of a layer's level. Decay and release are the seconds that a fall of 60 dB takes.</summary>
sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    const double Fall = 6.9;

    /// <summary>Without a sustain the layer is struck: it rings on after its note, unless a release damps it.</summary>
    public double Length(double held) => Sustain > 0 ? held + Release : Math.Min(Attack + Decay, held + Release);

    public double At(double time, double held)
    {
        var level = time < Attack
            ? 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack)
            : Sustain + (1 - Sustain) * Math.Exp(-Fall * (time - Attack) / Decay);
        return time > held ? level * Math.Exp(-Fall * (time - held) / Release) : level;
    }
}
