/*
 * Rolls value1 before each attack and, on success, hands the attack behaviour an effect that
 * Active built beforehand from the configuration.
 */
namespace OrchardKeep.Battle;

/// <summary>With chance value1, an attack carries the configuration's status effect.</summary>
public class ProbProcEffectAbility : InstantAbility
{
    public EffectInfo? effect;

    public override void Active() => effect = string.IsNullOrEmpty(config.atkEffect)
        ? null
        : GamePlayUtil.BuildEffectInfo(config.atkEffect, owner.unitInfo.codeName);

    public override void PreAtk() => RollEffect();

    /// <summary>
    /// True even when no effect is configured, so CritAbility can still multiply the damage.
    /// </summary>
    protected bool RollEffect()
    {
        var isProc = RandomUtil.RandomBoolByProb(info.value1);
        if (isProc && effect is not null)
            owner.attackBehavior.AddAtkEffect(effect);
        return isProc;
    }
}
