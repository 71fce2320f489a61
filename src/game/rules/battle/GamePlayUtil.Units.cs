/*
 * Builds the stat blocks of the wall, the heroes and the enemies. The wall and the heroes are
 * raised by the player's king fruit and lab bonuses, while enemies grow with stage, level and wave
 * alone. King fruit values are percentages of the whole and are divided by 100, and LabFactor
 * turns a research percentage into a multiplier. A hero's attack comes finished from
 * GetCardFinalValue, so no bonus may be applied to it again here.
 */
namespace OrchardKeep.Rules;

// Stat blocks. A code without a configuration is logged and gives an empty block.
public static partial class GamePlayUtil
{
    public static UnitInfo BuildWallInfo()
    {
        // A starting 1000 with a king fruit value of 110 gives 1100, and a wall research of 5 then
        // makes it 1155.
        var hp = BattleCfg.startWallHp * GetKFAttValue(ATTRIBUTE.HP, Current) / 100;
        return new UnitInfo
        {
            team = UNIT_TEAM.NONE,
            maxHp = Math.Ceiling((double)hp * LabFactor(LAB_ATT.WALL_HP)),
            attackTime = float.MaxValue,
        };
    }

    /// <param name="listCard">The other heroes on the wall, which have no bearing on a hero's stats.</param>
    public static UnitInfo BuildUnitAllyInfo(string cardId, List<CARD_ATT>? listCard = null)
    {
        var card = GetCardData(cardId);
        var code = card?.att.ToString();
        if (card == null || ConfigHelper.GetUnitAllyCfg(code) is not { } ally)
        {
            Log.Error("Card: no hero for " + cardId);
            return new UnitInfo();
        }

        double Value(ATTRIBUTE att) => CalculateFinalAllyAttValue(code!, att, card.level);

        // An attack speed of 2 with a king fruit value of 150 and no research gives 3, so
        // attackTime is a third. A speed of 0 gives an infinite attackTime, not an exception.
        var attacksPerSecond = Value(ATTRIBUTE.AS) * (GetKFAttValue(ATTRIBUTE.AS, Current) / 100) * LabFactor(LAB_ATT.AS);
        // Also decides the critical chance below: 0.1 when there is critical damage, otherwise 0.
        var criticalDamage = (float)Value(ATTRIBUTE.CRIT);
        return new UnitInfo
        {
            team = UNIT_TEAM.ALLIES,
            codeName = code!,
            cardId = cardId,
            maxHp = Value(ATTRIBUTE.HP),
            moveType = ally.moveType,
            moveSpeed = (float)Value(ATTRIBUTE.MOVE_SPEED),
            atkType = ally.atkType,
            bullet = ally.bullet,
            attackDamage = GetCardFinalValue(cardId, card.level),
            attackTime = (float)(1 / attacksPerSecond),
            attackRange = (float)Value(ATTRIBUTE.ATK_RANGE),
            viewRange = (float)Value(ATTRIBUTE.VIEW_RANGE),
            aoe = (float)Value(ATTRIBUTE.AOE),
            reloadTime = (float)Value(ATTRIBUTE.RELOAD_TIME),
            levelUpCost = (float)Value(ATTRIBUTE.LEVEL_UP_COST),
            criticalDamage = criticalDamage,
            criticalChance = criticalDamage > 0 ? 0.1f : 0,
        };
    }

    /// <param name="level">The level within the stage.</param>
    public static UnitInfo BuildEnemyInfo(string codeName, int stage, int level, int wave)
    {
        if (ConfigHelper.GetUnitCombatConfig(codeName) is not { } enemy) return new UnitInfo();

        var growth = BattleCfg.enemyCommonCfg;
        // The first wave adds no growth, and a wave beyond WAVE_PER_LEVEL counts as the last one.
        var wavesPassed = Math.Min(wave, QZCommon.WAVE_PER_LEVEL) - 1;
        // Stage 1, level 1, wave 1 gives the exponent 0 and so the configured stats. With perStage
        // 10 and perLevel 2, stage 2, level 3, wave 1 gives the exponent 10 + 4 + 0 = 14.
        double Grown(float rate, float perStage, float perLevel) =>
            Math.Pow(rate, perStage * (stage - 1) + perLevel * (level - 1) + wavesPassed);

        var isBoss = ConfigHelper.IsBoss(codeName);
        return new UnitInfo
        {
            team = UNIT_TEAM.ENEMY,
            codeName = codeName,
            isBoss = isBoss,
            maxHp = Grown(growth.xHp, growth.hpStageMul, growth.hpLevelMul) * enemy.hp,
            moveType = enemy.moveType,
            moveSpeed = enemy.ms,
            atkType = enemy.atkType,
            bullet = enemy.atkType == ATACK_TYPE.RANGE ? enemy.bullet : null,
            attackDamage = Grown(growth.yAtk, growth.atkStageMul, growth.atkLevelMul) * enemy.atk,
            attackTime = 1 / enemy.atkSpeed,
            attackRange = enemy.atkRange,
            viewRange = enemy.viewRange,
            slowResist = isBoss ? 1 : 0,
        };
    }

    /// <summary>
    /// A research value of 25 gives 1.25, and 0 gives 1, which leaves the stat unchanged.
    /// </summary>
    static float LabFactor(LAB_ATT att) => 1 + LabFraction(att);

    static float LabFraction(LAB_ATT att) => GetLabAttValue(att, Current) / 100;
}
