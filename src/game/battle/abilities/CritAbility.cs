namespace OrchardKeep.Battle;

/// <summary>With chance value1, an attack deals value2 times its damage and carries the configuration's effect.</summary>
public sealed class CritAbility : ProbProcEffectAbility
{
    public float damageMultiplier;

    /// <summary>The running attack is critical.</summary>
    public bool isHaveEffect;

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        SetCritical(isHaveEffect && unit.attackBehavior.isHoldAttack);
    }

    public override void PreAtk() => SetCritical(RollEffect());

    public override void PostAtk() => SetCritical(false);

    // Always from the stat block, so that new stats in mid-attack can leave no factor behind.
    void SetCritical(bool isCritical)
    {
        (isHaveEffect, damageMultiplier) = (isCritical, info.value2);
        owner.attackBehavior.atkDamage = owner.unitInfo.attackDamage * (isCritical ? damageMultiplier : 1);
    }
}
