namespace OrchardKeep.Engine;

/// <summary>"In" starts gently and "Out" ends gently; "Back" overshoots once and "Elastic" several times.</summary>
public enum Ease : byte
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Keeps the first value until the very end.</summary>
    Step,
}

public static class Eases
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress to the share of the way that is covered; exactly 0 and 1 at and beyond the ends.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : t <= 0 ? 0 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau * 10 / 3),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    // A fall and three parabolic hops, each half as long as the one before.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peakTime) * (time - peakTime);
    }
}
