namespace OrchardKeep.Battle;

/// <summary>One attack animation of a model.</summary>
/// <param name="aniDuration">The clip's seconds at normal speed.</param>
/// <param name="procAtkTime">When the hit is dealt, in seconds from the start of the cycle.</param>
/// <param name="aniTimeScale">In a template, 0 means 1.</param>
public readonly record struct AtkAniInfo(string? aniName, float aniDuration = 0, float procAtkTime = 0, float aniTimeScale = 0)
{
    public float GetAniTime() => aniDuration / aniTimeScale;
}

/// <summary>Gives a key to one of a model's attack animations.</summary>
public readonly record struct AtkSpecialAni(string key, int aniIndex);
