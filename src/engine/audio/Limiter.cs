namespace OrchardKeep.Engine;

/// <summary>Keeps a stereo mix below full scale: it turns down at once for a peak and comes back up slowly.</summary>
public struct Limiter
{
    public const float Ceiling = 0.9f;

    /// <summary>Per frame; about a fifth of a second at the usual sample rates.</summary>
    const float Recovery = 0.9999f;

    float peak;

    /// <param name="samples">Left and right in turn.</param>
    public void Apply(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            peak = MathF.Max(MathF.Max(Ceiling, peak * Recovery), MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1])));
            samples[i] *= Ceiling / peak;
            samples[i + 1] *= Ceiling / peak;
        }
    }
}
