/*
 * Plays whole battles in a simulated session and checks what they leave in the save, in the
 * running battle's figures and in the scene. A test starts a battle at a chosen stage and level,
 * then bends the shared config or save so that the result can be worked out by hand. Time moves on
 * only through the session's waits and steps or through KillUntil, so state set between two such
 * calls is in place before the next frame runs. Config is edited after StartBattle, which makes
 * the edits apply to the battle already running.
 */
using OrchardKeep.Dev;
using static OrchardKeep.Dev.BattleStage;

namespace OrchardKeep.Tests;

public sealed class MapMainTests : BattleTest
{
    /// <summary>Within which a battle's progress must reach the disk.</summary>
    const double CheckpointSeconds = 30;

    static string SavePath => Common.LOCAL_USER_DATA_FILE_PATH;

    [Fact]
    public void AKillPaysItsGoldTimesBothRatesAndCounts()
    {
        Session.StartBattle(stage: 3, level: 1).HoldWaves();
        Config.mainGamePlayCfg.enemiesCfg["E_Boss"].gold = 10;
        GamePlayUtil.goldMulti = 2;
        // An enemy's gold grows by one for each stage after the first: 10 + 3 - 1 = 12, doubled by
        // goldMulti to 24, then multiplied by the prestige rate.
        var expected = (10 + 3 - 1) * 2.0 * GamePlayUtil.GetPrestigeGoldRate();

        SpawnEnemy("E_Boss").Dead();
        Assert.Equal((expected, expected), (Save.gold, DataManager.mainGame.earnGold));
        Assert.Equal((1, 1), (Save.gameStatistic.bossKill, Save.gameStatistic.enemyKill));
        Assert.Equal("+" + FormatUtil.FormatNumber(expected), Assert.Single(Scenes.FindAll<ResourceMap>()).textTx.Value);
        Assert.True(Save.kingFruitData.exp > 0 || Save.kingFruitData.level > 1);
    }

    [Fact]
    public void PassingAStageRefillsTheWallAndPaysTheLabsBonuses()
    {
        Session.StartBattle(stage: 4, level: 10).Wait(1);
        foreach (var research in new[] { LAB_ATT.GEM_STAGE, LAB_ATT.GOLD_LEVEL, LAB_ATT.GOLD_KILL })
            GamePlayUtil.LevelUpLabItem(research);
        // At stage 4 a kill pays -3 + 4 - 1 = 0, so whatever reaches Save.gold below comes from
        // the lab bonuses alone.
        foreach (var enemy in Config.mainGamePlayCfg.enemiesCfg.Values)
            enemy.gold = -3;
        // The kill bonus falls due on the fiftieth kill. Starting from 49, one kill pays it and
        // sets the counter back to 0.
        Save.otherData.labKillCount = 49;
        Map.wall.HPChange(-50);

        KillUntil(() => Save.gameStatistic.enemyKill == 1);
        Assert.Equal((0, Lab(LAB_ATT.GOLD_KILL)), (Save.otherData.labKillCount, Save.gold));

        (Save.gold, Save.otherData.labKillCount) = (0, -1000);
        // With the counter at -1000 the kill bonus cannot fall due again, which leaves the level
        // bonus as the only gold. Level 10 closes the stage, so the battle moves on to level 1 of
        // stage 5.
        KillUntil(() => Save.progressData.curStage == 5);
        Assert.Equal((5, 1), (DataManager.mainGame.stage, DataManager.mainGame.level));
        Assert.Equal((Math.Round(Lab(LAB_ATT.GEM_STAGE)), Math.Round(Lab(LAB_ATT.GOLD_LEVEL))), (Save.gem, Save.gold));
        Assert.Equal((Map.wall.unitInfo.maxHp, 0), (Map.wall.curHp, DataManager.mainGame.earnGold));

        static double Lab(LAB_ATT att) => GamePlayUtil.GetLabAttValue(att, GamePlayUtil.Current);
    }

    [Fact]
    public void AGoldLevelOffersAMultipleOfItsGoldAndPassesNoLevel()
    {
        Session.StartBattle(stage: 2, level: 3);
        // Filling the wait up to its gap makes the gold level due; the counter reading 1 again,
        // after further kills, shows that it has been played.
        Save.progressData.waitGoldLevelCount = Save.progressData.pickedGoldLevelGap;
        KillUntil(() => Save.gameStatistic.enemyKill == 1);
        // Asked for before the gold level has been won, the bonus must add nothing: the exact sum
        // checked below would expose it.
        Map.GetAdsBonus();
        KillUntil(() => Save.progressData.waitGoldLevelCount == 1 && Save.gameStatistic.enemyKill > 1);

        var (battle, others) = (Config.mainGamePlayCfg, Config.mainGamePlayCfg.othersMainGame);
        // The trailing + 1 is the stage's share, stage 2 minus one, added to the enemy's own gold
        // before the kill rate multiplies it.
        var gold = battle.goldBonusWaveCfg.GetUnitCount() * others.goldBonusKillRate * (battle.enemiesCfg["E_Melee1"].gold + 1);
        Assert.Equal((gold, gold, 3), (Save.gold, DataManager.mainGame.goldBonus, Save.progressData.curLevel));
        Map.GetAdsBonus();
        Assert.Equal(gold + Math.Truncate(gold * others.adBonusGoldMul), Save.gold);
    }

    [Fact]
    public void WhatABattleWinsOutlivesAKillWithinHalfAMinuteOfRealTimeAndNothingElseIsWritten()
    {
        Session.StartBattle(stage: 2, level: 1).HoldWaves();
        Session.Wait(CheckpointSeconds / 2);
        SpawnEnemy("E_Melee1").Dead();
        var (kills, gold) = (Save.gameStatistic.enemyKill, Save.gold);
        // Real time, not game time: a paused battle is still written.
        GameUtil.SetPauseGame(true);
        // The kill came halfway through an interval. Waiting a full interval after it covers a
        // checkpoint at whatever moment the timer started.
        Session.Wait(CheckpointSeconds);
        var written = File.ReadAllBytes(SavePath);
        Session.Wait(3 * CheckpointSeconds);
        Assert.Equal(written, File.ReadAllBytes(SavePath));

        Session.Restart(isKilled: true);
        Session.WaitForBattle();
        // The leading 1 is compared with the count noted before the restart, so the test cannot
        // pass by finding zero kills on both sides.
        Assert.Equal((1, kills, gold), (kills, Save.gameStatistic.enemyKill, Save.gold));
    }

    [Fact]
    public void EnemiesThatCannotSpawnDoNotHoldTheLevelUp()
    {
        Session.StartBattle(stage: 1, level: 1);
        // Without configs no enemy can be placed and none can be killed, so the level has to pass
        // without waiting for deaths.
        Config.mainGamePlayCfg.enemiesCfg.Clear();
        Session.WaitUntil(() => Save.progressData.curLevel == 2, "the level is passed", seconds: 120);
    }

    [Fact]
    public void TheWallFollowsTheBoard()
    {
        Session.StartBattle(stage: 4, level: 1, CARD_ATT.CORN, CARD_ATT.PEAR).HoldWaves();
        // First and Last must match the order in which the cards were passed in, since the checks
        // below expect the lab research to raise pear and leave corn alone.
        var (corn, pear) = (Map.Heroes.First(), Map.Heroes.Last());
        var (cornId, cornDamage, pearDamage) = (corn.unitInfo.cardId!, corn.unitInfo.attackDamage, pear.unitInfo.attackDamage);

        GamePlayUtil.LevelUpLabItem(LAB_ATT.LEGEND_ATK);
        Assert.True(pear.unitInfo.attackDamage > pearDamage && corn.unitInfo.attackDamage == cornDamage);

        GamePlayUtil.GetCardData(cornId)!.level++;
        Map.OnCardLevelChange(cornId);
        Assert.True(corn.unitInfo.attackDamage > cornDamage);

        GamePlayUtil.UnEquipCard(cornId, GamePlayUtil.Current);
        Assert.Equal([Map.wall, pear], Map.listUnitAlliesOnMap);

        Map.wall.HPChange(-Map.wall.curHp / 2);
        GamePlayUtil.LevelUpLabItem(LAB_ATT.WALL_HP);
        // A larger maximum keeps the share of health, not the amount: a wall at half stays at half
        // of its new maximum.
        Assert.Equal(GamePlayUtil.BuildWallInfo().maxHp / 2, Map.wall.curHp, 6);
    }

    [Fact]
    public void ACardEquippedOnAFallenWallJoinsTheNextBattle()
    {
        Session.StartBattle(stage: 4, level: 1).Wait(5);
        DataManager.mainGame.earnGold = 77;
        Map.wall.Dead();
        Session.Step();
        // The card is equipped between the wall's fall and the next battle, so it must not put a
        // hero on the lost board, only on the one that follows.
        GamePlayUtil.EquipCard(Give(CARD_ATT.APPLE), GamePlayUtil.Current, GamePlayUtil.Current);
        Assert.Empty(Map.Heroes);
        Assert.Equal((77, 0), (Save.progressData.bestBattleGold, Save.gameStatistic.enemyKill));

        Session.Wait(2);
        Assert.Equal("APPLE", Assert.Single(Map.Heroes).unitInfo.codeName);
        // A single observer proves that starting the next battle has not left a second
        // registration behind, which would handle each change twice.
        Assert.Same(Map, Assert.Single(GamePlayUtil.battleParamsChangeObservers));
    }

    [Fact]
    public void ARewardsTimerNeverHidesItsNextUse()
    {
        Session.StartBattle(stage: 1, level: 1).HoldWaves();
        Map.DropRewardFx(RESOURCE_TYPE.GOLD, 5, Vector2.Zero);
        var popUp = Assert.Single(Scenes.FindAll<ResourceMap>());
        Session.Wait(2.3);
        Map.DropRewardFx(RESOURCE_TYPE.GOLD, 5, Vector2.Zero);
        // This looks 2.8 seconds after the first drop but only 0.5 after the second. A hide still
        // pending from the first use and falling due in between would leave no pop-up to find.
        Session.Wait(0.5);
        Assert.Same(popUp, Assert.Single(Scenes.FindAll<ResourceMap>()));
    }

    [Fact]
    public void ATallerWindowShowsMoreOfTheSameWidthAndEnemiesStillEnterFromAbove()
    {
        Session.StartBattle(stage: 1, level: 1).HoldWaves();
        var width = Camera.Main!.View.Width;
        Session.Resize(new Vector2(400, 960));

        Assert.Equal(width, Camera.Main.View.Width, 0.01);
        Assert.True(SpawnEnemy("E_Melee1").Object.Position.Y > Camera.Main.View.Max.Y);
    }
}
