/*
 * Turns ability and effect configurations into fresh records that carry the player's lab bonuses.
 * Both builders look up the configuration by name, copy its numbers into a new record and add to
 * that copy according to the hero's code name, so the configuration itself stays as it was.
 * Ability bonuses pass through LabFraction, which divides the research value by 100, while effect
 * bonuses are added undivided.
 */
namespace OrchardKeep.Rules;

// Four heroes have lab researches of their own. A name without a configuration is logged and gives an empty record.
public static partial class GamePlayUtil
{
    public static AbilityInfo BuildAbilityInfo(string abilityName, string? unitCodeName)
    {
        if (ConfigHelper.GetAbilityCfg(abilityName) is not { } cfg)
        {
            Log.Error("No configuration for the ability " + abilityName);
            return new AbilityInfo();
        }

        var ability = new AbilityInfo
        {
            scriptName = cfg.scriptName,
            value1 = cfg.value1,
            value2 = cfg.value2,
            value3 = cfg.value3,
        };
        // A null code name, or a hero without a case here, keeps the configured values.
        switch (unitCodeName)
        {
            case nameof(CARD_ATT.GRAPE):
                // The bonus is added, not multiplied: a configured 0.1 with a research value of 5
                // becomes 0.15.
                ability.value1 += LabFraction(LAB_ATT.GRAPE_CHANCE);
                ability.value2 += LabFraction(LAB_ATT.GRAPE_2_ATK);
                break;
            case nameof(CARD_ATT.PEAR):
                ability.value1 += LabFraction(LAB_ATT.PEAR_CHANCE);
                break;
            case nameof(CARD_ATT.APPLE):
                ability.value1 += LabFraction(LAB_ATT.APPLE_CHANCE);
                ability.value3 += LabFraction(LAB_ATT.APPLE_BOUNCE_ATK);
                break;
            case nameof(CARD_ATT.COCONUT):
                ability.value1 += LabFraction(LAB_ATT.COCONUT_CHANCE);
                break;
        }
        return ability;
    }

    public static EffectInfo BuildEffectInfo(string name, string? unitCodeName)
    {
        if (ConfigHelper.GetEffectCfg(name) is not { } cfg)
        {
            Log.Error("No configuration for the effect " + name);
            return new EffectInfo();
        }

        var effect = new EffectInfo { scriptName = cfg.scriptName, value1 = cfg.value1, value2 = cfg.value2 };
        // Added undivided: a research value of 0.5 raises value2 by 0.5, where LabFraction would
        // add 0.005.
        if (unitCodeName == nameof(CARD_ATT.PEAR)) effect.value2 += GetLabAttValue(LAB_ATT.PEAR_SLOW_TIME, Current);
        if (unitCodeName == nameof(CARD_ATT.COCONUT)) effect.value1 += GetLabAttValue(LAB_ATT.COCONUT_STUN_TIME, Current);
        return effect;
    }
}
