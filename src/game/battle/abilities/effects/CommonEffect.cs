namespace OrchardKeep.Battle;

public enum COMMON_EFFECT_TYPE { NONE, DEAD_HIT }

/// <summary>A mark on an attack. It is never attached to a unit and does nothing.</summary>
public sealed class CommonEffect(COMMON_EFFECT_TYPE type) : BaseEffect
{
    public readonly COMMON_EFFECT_TYPE type = type;

    public CommonEffect()
        : this(COMMON_EFFECT_TYPE.NONE)
    {
    }

    public static List<CommonEffect> Roll(in UnitInfo attacker) =>
        attacker.deadHitChance > 0 && RandomUtil.RandomBoolByProb(attacker.deadHitChance)
            ? [new(COMMON_EFFECT_TYPE.DEAD_HIT)]
            : [];
}
