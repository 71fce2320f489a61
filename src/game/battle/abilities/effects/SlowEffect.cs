namespace OrchardKeep.Battle;

/// <summary>Takes the share value1 off a unit's pace for value2 seconds. A new slow replaces the one in force.</summary>
public sealed class SlowEffect : BaseEffect
{
    /// <summary>A factor of 0 could never be divided out again.</summary>
    const float LeastFactor = 0.001f;

    public float slowTimer;

    /// <summary>The factor in force.</summary>
    public float slowPer = 1;

    public override void Active()
    {
        var factor = MathF.Max(1 - effectInfo.value1, LeastFactor);
        ScalePace(isActive ? factor / slowPer : factor);
        (slowPer, slowTimer) = (factor, 0);
        owner.SetSlowFx(true);
        base.Active();
    }

    public override void UpdateEffect()
    {
        if (!isActive)
            return;
        slowTimer += Time.Delta;
        if (slowTimer > effectInfo.value2)
            Deactive();
    }

    public override void Deactive()
    {
        ScalePace(1 / slowPer);
        owner.SetSlowFx(false);
        base.Deactive();
    }
}
