namespace OrchardKeep.Battle;

/// <summary>All but stops a unit for value1 seconds. A new stun starts the time over.</summary>
public sealed class StunEffect : BaseEffect
{
    public float stunTimer;
    public float stunPer = 0.01f;

    public override void Active()
    {
        if (!isActive)
            ScalePace(stunPer);
        stunTimer = 0;
        base.Active();
    }

    public override void UpdateEffect()
    {
        stunTimer += Time.Delta;
        if (isActive && stunTimer > effectInfo.value1)
            Deactive();
    }

    public override void Deactive()
    {
        ScalePace(1 / stunPer);
        base.Deactive();
    }
}
