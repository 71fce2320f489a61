namespace OrchardKeep.Battle;

/// <summary>The wall. It neither attacks nor moves, and its fall ends the battle.</summary>
public sealed partial class UnitCastle : UnitBase
{
    static readonly string[] HitSounds = ["wallHit1", "wallHit2", "wallHit3"];

    ParticleSystem? rubble;

    public override void ApplyInfo(UnitInfo info, MapBase map, bool isFirstTime)
    {
        base.ApplyInfo(info, map, isFirstTime);
        model.SetState(MODEL_STATE.IDLE);
    }

    public override void UpdateBehavior() { }

    public override void UpdateFaceDirection() => throw new NotSupportedException("The wall faces no way.");

    public override double TakeDamage(UnitBase sourceUnit, double damage, IReadOnlyList<EffectInfo>? effects)
    {
        GameUtil.PlaySound(Chance.Decor.Pick(HitSounds));
        return base.TakeDamage(sourceUnit, damage, effects);
    }

    public override void Dead()
    {
        if (isDead)
            return;
        base.Dead();
        GameUtil.PlaySound("wallDestroyed");
        // The map is about to switch the wall off, and the rubble must outlast that.
        rubble?.Object.SetParent(Object.Parent, keepWorldPosition: true);
        rubble?.Play();
    }
}
