/*
 * Each class assigns fixed values in Active, which InstantAbility.Init calls whenever the unit's
 * stats are applied; assigning instead of adding keeps repeated calls from accumulating.
 */
namespace OrchardKeep.Battle;

// Abilities that only write into their owner's stat block.

public sealed class A_Wizard : InstantAbility
{
    public override void Active() =>
        (owner.unitInfo.slowChance, owner.unitInfo.slowPer, owner.unitInfo.slowTime) = (0.2f, 0.999f, 1.5f);
}

public sealed class E_Wizard : InstantAbility
{
    public override void Active() => (owner.unitInfo.slowChance, owner.unitInfo.slowPer, owner.unitInfo.slowTime) = (1, 0.5f, 2);
}

public sealed class E_Pig : InstantAbility
{
    public override void Active() => owner.unitInfo.aoe = 1.5f;
}
