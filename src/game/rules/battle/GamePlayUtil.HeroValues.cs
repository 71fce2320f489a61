/*
 * Works out a hero's numbers at a given level. Attack comes from the card's kind and is then
 * raised by the king fruit and by the lab research for its rarity. The other attributes come from
 * the ally configuration, where a growth curve takes precedence over the fixed number. An unknown
 * card or hero gives 0 instead of failing.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    /// <summary>A card's attack with the king fruit's and the lab's bonuses; 0 for a card that is not owned.</summary>
    public static float GetCardFinalValue(string id, int level)
    {
        if (GetCardData(id) is not { } card || ConfigHelper.GetCardCfg(card.att) is not { } kind) return 0;

        if (level == Current) level = card.level;
        // A divisor of 0 turns the milestone bonus off instead of dividing by zero. With a divisor
        // of 10, level 20 has 2 milestones.
        var milestones = CardCfg.ceilDivAtk == 0 ? 0 : level / CardCfg.ceilDivAtk;
        // The king fruit value is a percentage of the whole, so 100 changes nothing and 120 turns
        // an attack of 50 into 60.
        var attack = (kind.atkBase + kind.atkX * level + kind.atkY * milestones) * GetKFAttValue(ATTRIBUTE.ATK, Current) / 100;
        return attack * kind.rarity switch
        {
            CARD_RARITY.COMMON => LabFactor(LAB_ATT.COMMON_ATK),
            CARD_RARITY.RARE => LabFactor(LAB_ATT.RARE_ATK),
            CARD_RARITY.EPIC => LabFactor(LAB_ATT.EPIC_ATK),
            CARD_RARITY.LEGEND => LabFactor(LAB_ATT.LEGEND_ATK),
            CARD_RARITY.MYTHIC => LabFactor(LAB_ATT.MYTHIC_ATK),
            _ => 1,
        };
    }

    public static double CalculateAllyAttValue(AllyAttLevelConfig? cfg, int level)
    {
        if (cfg == null) return 0;
        // Both growth terms are rounded up on their own. With Base 5, X 1.1 and Y 0.5, level 10
        // gives 3 + 5 + 5 = 13. At level 0 the power is 1, so the result is Base + 1.
        return cfg.IsConstant() ? cfg.Base : Math.Ceiling(Math.Pow(cfg.X, level)) + cfg.Base + MathF.Ceiling(cfg.Y * level);
    }

    public static double CalculateBaseAllyAttValue(string codeName, ATTRIBUTE att, int level)
    {
        if (ConfigHelper.GetUnitAllyCfg(codeName) is not { } ally) return 0;
        if (ally.GetAttLevelCfg(att) is { } growth) return CalculateAllyAttValue(growth, level);
        return att switch
        {
            ATTRIBUTE.MOVE_SPEED => ally.ms,
            ATTRIBUTE.VIEW_RANGE => ally.viewRange,
            ATTRIBUTE.ATK_RANGE => ally.atkRange,
            ATTRIBUTE.ATK => ally.atk,
            ATTRIBUTE.AS => ally.atkSpeed,
            ATTRIBUTE.HP => ally.hp,
            _ => 0,
        };
    }

    /// <summary>Nothing adds to the base value, the other <paramref name="cards"/> included.</summary>
    public static double CalculateFinalAllyAttValue(
        string codeName, ATTRIBUTE att, int level, Dictionary<string, CardData>? cards = null) =>
        CalculateBaseAllyAttValue(codeName, att, level);
}
