/*
 * Gives a unit its abilities and effects. ApplyInfo attaches the configured abilities each time
 * stats are applied, while TakeDamage passes the effects of a hit to Suffer. OnFrame then updates
 * both lists, and Dead deactivates what is in them.
 */
namespace OrchardKeep.Battle;

// Abilities and effects stay on the object and in these lists for good, also from one life to the next.
public abstract partial class UnitBase
{
    public readonly List<BaseAbility> abilities = [];
    public readonly List<BaseEffect> effects = [];

    /// <summary>An ability that is attached already is set up again.</summary>
    public void AttachAbility(BaseAbility? ability)
    {
        if (ability is null)
            return;
        if (!abilities.Contains(ability))
            abilities.Add(ability);
        ability.Init(this);
    }

    /// <summary>
    /// Does not deactivate the ability. Calling it inside a foreach over the list, as in Dead,
    /// would make that loop throw.
    /// </summary>
    public void RemoveAbility(BaseAbility ability) => abilities.Remove(ability);

    public void AttachEffect(BaseEffect effect)
    {
        if (effects.Contains(effect))
            return;
        effects.Add(effect);
        effect.Init(this);
    }

    public void RemoveEffect(BaseEffect effect) => effects.Remove(effect);

    public virtual List<CommonEffect> BuildAtkEffect(UnitInfo unitInfo) => CommonEffect.Roll(unitInfo);

    void AttachConfiguredAbilities()
    {
        if (ConfigHelper.GetUnitAllyCfg(unitInfo.codeName)?.abilities is not { } names)
            return;
        foreach (var name in names)
        {
            // A name without a config is skipped, and the names after it are still attached.
            if (ConfigHelper.GetAbilityCfg(name) is not { } config)
                continue;
            var info = GamePlayUtil.BuildAbilityInfo(name, unitInfo.codeName);
            AttachAbility(BaseAbility.LoadAbility(config.scriptName, config, info, Object));
        }
    }

    void Suffer(EffectInfo info)
    {
        if (BaseEffect.LoadEffect(info.scriptName, info, Object) is not { } effect)
            return;
        // Attaching comes first, as Init hands a new effect its unit. An effect that is in the
        // list already skips Init but is activated again.
        AttachEffect(effect);
        effect.Active();
    }
}
