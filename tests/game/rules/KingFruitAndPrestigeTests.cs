/*
 * Covers the king fruit's levels and upgrades, and the prestige that resets a run. Experience
 * turns into levels, levels into points, and points into attribute upgrades that raise card
 * values. The tests write straight into the save and configuration, call the rule, and in the
 * longer cases restart before checking what remains.
 */
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class KingFruitAndPrestigeTests : RulesTest
{
    static KingFruitConfig Cfg => Config.kingFruitCfg;
    static KingFruitData Fruit => Save.kingFruitData;

    /// <summary>
    /// A level that costs nothing ends the climb, as does endless experience: with -10 the second
    /// level would cost 0, so level 2 is final and 30 is left.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5f, 40, 4, 3)] // Needs 10, 12 and 15: a half rounds to even.
    [InlineData(0, 0, 40, 1, 40)]
    [InlineData(10, -10, 40, 2, 30)]
    [InlineData(10, 0, double.PositiveInfinity, 1, double.PositiveInfinity)]
    public void Experience_buys_levels_and_the_ladder_always_ends(float baseExp, float xExp, double exp, int level, double left)
    {
        (Cfg.baseExp, Cfg.xExp, Cfg.pointPerLevel, Fruit.exp) = (baseExp, xExp, 2, exp);

        Assert.Equal(level > 1, UpdateKingFruitLevel());
        // Every level gained pays two points, so level 4 gives 6.
        Assert.Equal((level, left, 2 * (level - 1)), (Fruit.level, Fruit.exp, Fruit.point));
    }

    [Fact]
    public void An_upgrade_takes_its_points_and_reaches_the_battle_before_the_save()
    {
        // Percentages again: 100 at level 0 and 150 at level 1, which is the factor 1.5 checked at
        // the end.
        Cfg.attributesCfg[ATTRIBUTE.ATK] = new KingFruitAttConfig { Base = 100, X = 50, point = 2 };
        Fruit.point = 3;
        var attack = GetCardFinalValue("CORN0", Current);
        var listener = new RulesListener();

        Assert.True(UpgradeKFAtt(ATTRIBUTE.ATK));
        // One point is left of three, too few for a price of 2.
        Assert.False(UpgradeKFAtt(ATTRIBUTE.ATK) || UpgradeKFAtt(ATTRIBUTE.DODGE));

        // The upgrade is announced before the save is written, so a battle in progress has it by
        // then.
        Assert.Equal("fruit ATK, saved", listener.Take());
        Restart();
        Assert.Equal(1, Fruit.point);
        Assert.Equal(attack * 1.5, GetCardFinalValue("CORN0", Current), 0.001);
    }

    [Fact]
    public void A_prestige_trades_the_run_for_better_rates_and_keeps_the_rest()
    {
        Config.otherCfg.unlockProgressCfg.prestigeStageUnlock = 5;
        Reach(5, 10);
        // Reaching the last level of stage 5 is not enough to unlock prestige.
        Assert.False(IsUnlockPrestige());
        Reach(7, 5);
        UnlockCardSlotByGem();
        EquipCard(Give(CARD_ATT.APPLE), Current, Current);
        LevelUpLabItem(LAB_ATT.AS);
        (Save.gold, Save.gem, Cards.summonTimes, Fruit.level, Fruit.attLevels["HP"]) = (1000, 77, 12, 9, 4);

        Prestige();
        Restart();

        Assert.Equal(1.35, GetPrestigeGoldRate(), 0.0001);
        Assert.Equal(1.1f, GetPrestigeExpRate());
        // The stage reached, 7, becomes the requirement for the next prestige.
        Assert.Equal((1, 1, 7), (Save.progressData.curStage, Save.progressData.curLevel, GetPrestigeStageRequire()));
        Assert.Equal((0, -1000, 1, 0), (Save.gold, Save.gameStatistic.spentGold, Fruit.level, GetKFAttLevel(ATTRIBUTE.HP)));
        // CORN0 and the apple used numbers 0 and 1; numbering goes on across a prestige, so the
        // new hero is CORN2.
        Assert.Equal(["CORN2"], Cards.listCards.Keys);
        Assert.Equal(["CORN2", ""], GetCardsOnCurBoard());
        Assert.Equal((77, 12, 1), (Save.gem, Cards.summonTimes, GetLabItemLevel(LAB_ATT.AS)));
        // Features stay unlocked although progress is back at stage 1, but another prestige is not
        // yet possible.
        Assert.True(IsUnlockLab() && IsUnlockStore() && IsUnlockQuest() && IsUnlockPrestige() && !IsCanPrestige());
    }
}
