/*
 * Reads single entries out of ConfigManager.gameConfig, which is null until the first load, so
 * nearly every lookup needs loading to have come first. The configuration is fetched anew through
 * Config at each call, so one replaced during start-up counts from the next lookup on. The
 * achievement and leader board sections may be absent, which is treated like a missing entry.
 */
using System.Globalization;

namespace OrchardKeep.Data;

/// <summary>Lookups into the loaded configuration. A missing entry gives null unless an operation says otherwise.</summary>
public static partial class ConfigHelper
{
    static GameConfig Config => ConfigManager.gameConfig;

    /// <summary>
    /// An unknown code is logged as an error besides giving null.
    /// </summary>
    public static UnitEnemyConfig? GetUnitCombatConfig(string codeName)
    {
        var enemy = Config.mainGamePlayCfg.enemiesCfg.GetValueOrDefault(codeName);
        if (enemy == null) Log.Error("GetUnitConfigByCodeName null: " + codeName);
        return enemy;
    }

    /// <summary>
    /// Null and empty codes are answered before the lookup, since a dictionary throws on a null
    /// key.
    /// </summary>
    public static UnitAllyConfig? GetUnitAllyCfg(string? codeName) =>
        string.IsNullOrEmpty(codeName) ? null : Config.allyCfg.unitsAllyCfg.GetValueOrDefault(codeName);

    /// <summary>
    /// Without an entry the comparison is null against ARMY, so an unknown code is no army unit.
    /// </summary>
    public static bool IsArmyUnit(string? codeName) => GetUnitAllyCfg(codeName)?.type == ALLY_TYPE.ARMY;

    /// <summary>
    /// Goes by the code's spelling alone, with case: "Boss" may stand anywhere in it, but "boss"
    /// does not count.
    /// </summary>
    public static bool IsBoss(string code) => code.Contains("Boss", StringComparison.Ordinal);

    public static AbilityConfig? GetAbilityCfg(string name) => Config.abilitiesCfg.GetValueOrDefault(name);

    public static EffectConfig? GetEffectCfg(string name) => Config.effectsCfg.GetValueOrDefault(name);

    public static CardConfig? GetCardCfg(CARD_ATT att) => Config.cardFunctionCfg.listCards.GetValueOrDefault(att);

    /// <summary>A missing attribute gives an empty record: it is worth nothing and costs nothing.</summary>
    public static KingFruitAttConfig GetKFAttConfig(ATTRIBUTE att) =>
        Config.kingFruitCfg.attributesCfg.GetValueOrDefault(att) ?? new KingFruitAttConfig();

    /// <summary>A missing research gives an empty record.</summary>
    public static LabAttConfig GetLabAttConfig(LAB_ATT att) =>
        Config.labCfg.labAttCfg.GetValueOrDefault(att) ?? new LabAttConfig();

    public static ProductConfig? GetProductConfigByCodeName(string code) => Config.monetizeCfg.shopConfig.GetProdcutConfig(code);

    /// <summary>
    /// An unknown product counts as Consumable, so this answer does not prove that the code exists.
    /// </summary>
    public static PRODUCT_TYPE GetProductType(string code) =>
        GetProductConfigByCodeName(code)?.GetProductType() ?? PRODUCT_TYPE.Consumable;

    /// <summary>
    /// With three steps, index 2 gives the last one, while 3 and -1 give null.
    /// </summary>
    public static AchievementStep? GetAchiementStepCfg(ACHIEVEMENT_TYPE type, int index) =>
        AchievementSteps(type)?.ElementAtOrDefault(index);

    public static int GetAchievementStepCount(ACHIEVEMENT_TYPE type) => AchievementSteps(type)?.Count ?? 0;

    /// <summary>
    /// The reward table's keys are text, so position 1 is looked up as "1"; boards other than
    /// DESTROY_ENEMY give null.
    /// </summary>
    public static RewardConfig? GetLeaderBoardReward(LEADER_BOARD type, int pos) =>
        type == LEADER_BOARD.DESTROY_ENEMY
            ? Config.leaderBoardCfg?.topBossReward.GetValueOrDefault(pos.ToString(CultureInfo.InvariantCulture))
            : null;

    /// <summary>Past the end the last entry holds; a negative index or an empty list gives zero.</summary>
    public static T GetValueInCfgList<T>(List<T> list, int index) where T : INumber<T> =>
        index < 0 || list.Count == 0 ? T.Zero : list[Math.Min(index, list.Count - 1)];

    public static Color GetColorCodeOfResource(RESOURCE_TYPE type) => type switch
    {
        RESOURCE_TYPE.GOLD => Color.Hex(0xFEAD1D),
        RESOURCE_TYPE.GEM => Color.Hex(0xA829EE),
        _ => Color.White,
    };

    /// <summary>
    /// The enum member's name is the key, so renaming a member loses its steps unless the
    /// configuration's key changes with it.
    /// </summary>
    static List<AchievementStep>? AchievementSteps(ACHIEVEMENT_TYPE type) =>
        Config.achievementCfg?.achievementList.GetValueOrDefault(type.ToString());
}
