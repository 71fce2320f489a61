/*
 * Keeps the king fruit's progress: experience turns into levels, levels give points, and points
 * buy levels of the listed attributes. CheckKingFruitData must run on a save before the rest, as
 * the experience price is reckoned from level 1 upwards. State is read through Save.kingFruitData
 * on each access, so the new object that Prestige puts there counts at once.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static readonly IReadOnlyList<ATTRIBUTE> KFAttList = [ATTRIBUTE.HP, ATTRIBUTE.ATK, ATTRIBUTE.AS];

    static KingFruitConfig KingFruitCfg => Config.kingFruitCfg;
    static KingFruitData KingFruit => Save.kingFruitData ??= new KingFruitData();
    /// <summary>
    /// Level 1 costs baseExp and each further level xExp more: with 100 and 20, level 3 costs 140.
    /// </summary>
    static int KingFruitExpNeed => (int)MathF.Round(KingFruitCfg.baseExp + KingFruitCfg.xExp * (KingFruit.level - 1));

    public static void CheckKingFruitData()
    {
        // The level is raised to 1 before UpdateKingFruitLevel, which prices levels by it. TryAdd
        // leaves attribute levels already bought as they are.
        KingFruit.level = Math.Max(KingFruit.level, 1);
        foreach (var att in KFAttList) KingFruit.attLevels.TryAdd(att.ToString(), 0);
        UpdateKingFruitLevel();
    }

    /// <summary>Takes every level that the experience pays for; true when there was one.</summary>
    public static bool UpdateKingFruitLevel()
    {
        // The price is worked out anew on each pass, as it grows with the level. With prices of
        // 100 and then 120, 250 experience at level 1 leaves 150, then 30, and ends at level 3.
        var (fruit, startLevel) = (KingFruit, KingFruit.level);

        // A level must use up some experience, or this would never end.
        while (fruit.exp - KingFruitExpNeed is >= 0 and var left && left < fruit.exp)
        {
            fruit.exp = left;
            fruit.level++;
            fruit.point += KingFruitCfg.pointPerLevel;
        }
        return fruit.level > startLevel;
    }

    public static float GetKingFruitLevelProgress() => KingFruitExpNeed > 0 ? (float)KingFruit.exp / KingFruitExpNeed : 0;

    public static int GetKFAttLevel(ATTRIBUTE att)
    {
        var name = att.ToString();
        KingFruit.attLevels.TryAdd(name, 1);
        return KingFruit.attLevels[name];
    }

    /// <summary>A percentage: 100 leaves the stat as it is.</summary>
    public static float GetKFAttValue(ATTRIBUTE att, int level)
    {
        var growth = ConfigHelper.GetKFAttConfig(att);
        // Current reads the stored level; another number is used as given, which is how
        // GetKFAttItemData previews the next level.
        return growth.Base + growth.X * (level == Current ? GetKFAttLevel(att) : level);
    }

    public static int GetKFAttUpgradePoint(ATTRIBUTE att) => ConfigHelper.GetKFAttConfig(att).point;

    public static bool IsCanUpgradeKFAtt(ATTRIBUTE att) =>
        KingFruitCfg.attributesCfg.ContainsKey(att) && KingFruit.point >= GetKFAttUpgradePoint(att);

    public static bool IsShowKingFruitNotify()
    {
        for (var i = 0; i < KFAttList.Count; i++)
            if (IsCanUpgradeKFAtt(KFAttList[i])) return true;
        return false;
    }

    /// <summary>Saves.</summary>
    public static bool UpgradeKFAtt(ATTRIBUTE att)
    {
        // This check keeps the points from going below zero in the subtraction that follows.
        if (!IsCanUpgradeKFAtt(att)) return false;

        var name = att.ToString();
        KingFruit.point -= GetKFAttUpgradePoint(att);
        KingFruit.attLevels[name] = KingFruit.attLevels.GetValueOrDefault(name) + 1;
        // Told only after the new level is stored, so a battle that reads it back gets the new
        // value.
        TellBattle(battle => battle.OnKingFruitAttChange(att));
        SaveAndNotify();

        UpdateQuest(QUEST.UPGRADE_KING_FRUIT, 1);
        if (att == ATTRIBUTE.ATK) UpdateQuest(QUEST.UPGRADE_ATK, 1);
        if (att == ATTRIBUTE.AS) UpdateQuest(QUEST.UPGRADE_AS, 1);
        if (att == ATTRIBUTE.HP) UpdateQuest(QUEST.UPGRADE_HP, 1);
        return true;
    }

    public static List<KingFruitAttUIData> GetKFAttUIDataList() => [.. KFAttList.Select(GetKFAttItemData)];

    public static KingFruitAttUIData GetKFAttItemData(ATTRIBUTE att)
    {
        if (!KingFruitCfg.attributesCfg.ContainsKey(att)) return new KingFruitAttUIData();

        var level = GetKFAttLevel(att);
        return new KingFruitAttUIData
        {
            att = att,
            level = level,
            curValue = GetKFAttValue(att, level),
            nextValue = GetKFAttValue(att, level + 1),
            upgradePoint = GetKFAttUpgradePoint(att),
        };
    }
}
