/*
 * Holds the lab's levels and the formulas for what a level is worth, costs and takes. Levels are
 * stored by attribute name in the save's lab data, and a missing one counts as 0. The research
 * code takes its durations from here and calls LevelUpLabItem once a research has ended.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    static LabConfig LabCfg => Config.labCfg;
    static LabData Lab => Save.labData ??= new LabData { labSlot = 1 };

    public static void CheckLabData() => Lab.labSlot = Math.Max(Lab.labSlot, 1);

    public static int GetLabItemLevel(LAB_ATT lAtt)
    {
        var name = lAtt.ToString();
        // Even a plain read stores the 0, so the lookup below finds an entry.
        Lab.labAttLevel.TryAdd(name, 0);
        return Lab.labAttLevel[name];
    }

    /// <summary>Zero while the lab is locked, whatever the level.</summary>
    public static float GetLabAttValue(LAB_ATT att, int level)
    {
        if (!IsUnlockLab()) return 0;
        var growth = ConfigHelper.GetLabAttConfig(att);
        var value = growth.Base + growth.X * (level == Current ? GetLabItemLevel(att) : level);
        // A Max of 0 means no cap; with a Max of 15, a reckoned 16 becomes 15.
        return growth.Max == 0 ? value : MathF.Min(value, growth.Max);
    }

    public static int GetLabAttUpgradeGemCost(LAB_ATT lAtt)
    {
        var level = GetLabItemLevel(lAtt);
        // With baseGem 10, xGem 5 and yGem 0.5, level 3 costs 10 + 15 + 1 = 26, as the last part
        // is rounded down.
        return lAtt == LAB_ATT.GAME_SPEED
            ? LabCfg.baseGemGameSpeed + level * LabCfg.xGemGameSpeed
            : LabCfg.baseGem + level * LabCfg.xGem + (int)MathF.Floor(LabCfg.yGem * level);
    }

    /// <summary>
    /// Depends on the present level and is not stored with a research, so raising the level also
    /// changes the duration of one under way.
    /// </summary>
    public static TimeSpan GetLabResearchTime(LAB_ATT att)
    {
        var level = GetLabItemLevel(att);
        var seconds = LabCfg.baseTime + level * LabCfg.xTime + (int)MathF.Floor(LabCfg.yTime * level);
        return TimeSpan.FromSeconds(Math.Min((int)MathF.Round(seconds), LabCfg.maxTimeSecond));
    }

    /// <summary>A hero's own researches need a card of that hero.</summary>
    public static bool IsUnlockLabAtt(LAB_ATT att) => att switch
    {
        LAB_ATT.GRAPE_2_ATK or LAB_ATT.GRAPE_CHANCE => IsHaveCard(CARD_ATT.GRAPE),
        LAB_ATT.PEAR_CHANCE or LAB_ATT.PEAR_SLOW_TIME => IsHaveCard(CARD_ATT.PEAR),
        LAB_ATT.APPLE_BOUNCE_ATK or LAB_ATT.APPLE_CHANCE => IsHaveCard(CARD_ATT.APPLE),
        LAB_ATT.COCONUT_CHANCE or LAB_ATT.COCONUT_STUN_TIME => IsHaveCard(CARD_ATT.COCONUT),
        _ => true,
    };

    /// <summary>Saves.</summary>
    public static void LevelUpLabItem(LAB_ATT lAtt)
    {
        Lab.labAttLevel[lAtt.ToString()] = GetLabItemLevel(lAtt) + 1;
        TellBattle(battle => battle.OnLabItemLevelChange(lAtt));
        SaveAndNotify();
    }
}
