namespace OrchardKeep.Engine;

/// <summary>Thins out the one-shots of a clip, and plays each one softer the more of them came just before.</summary>
sealed class VoiceGate(AudioClip clip)
{
    const double MemorySeconds = 0.4;

    double lastStart = double.NegativeInfinity;
    double crowd;
    int voice = -1;

    public (int Voice, float Gain)? Admit(double now)
    {
        var elapsed = now - lastStart;
        if (elapsed < clip.Gap)
            return null;

        lastStart = now;
        crowd = 1 + crowd * Math.Exp(-elapsed / MemorySeconds);
        voice = (voice + 1) % clip.Voices;
        return (voice, (float)(1 / Math.Sqrt(crowd)));
    }
}
