/*
 * Exercises the game controller inside a running battle: payments, purchases, speed, restarts,
 * focus, recovery of saves, sound and play time. The constructor starts the battle and lets it
 * settle, so each test begins with a live map. Save is the state in memory, while Saved reads the
 * file again at each use; comparing with Saved proves that a change has reached the disk. Tests
 * that reload or restart wait before they look at the new state.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class GameControllerTests : BattleTest
{
    public GameControllerTests() => Session.StartBattle(stage: 4, level: 1).Wait(2);

    static UserData Saved => IOUtilities.LoadFromBinary(Common.LOCAL_USER_DATA_FILE_PATH, new UserData())!;

    [Fact]
    public void APriceIsPaidUpToTheBalanceAndSavedWithWhatItBought()
    {
        Controller.GetResourceReward(new RewardConfig { gold = 50, gem = -5 }, isHaveFx: true);
        // The negative gem reward takes nothing away.
        Assert.Equal((50, 0), (Saved.gold, Saved.gem));

        var refused = false;
        // Half a coin too much is refused and the purchase does not run, while the exact balance
        // may be spent. The crystal is in the saved file, so the purchase must run before the
        // save.
        Assert.False(Controller.SpendResource(RESOURCE_TYPE.GOLD, 50.5, () => Save.crystal++, () => refused = true));
        Assert.True(Controller.SpendResource(RESOURCE_TYPE.GOLD, 50, () => Save.crystal++));
        Assert.Equal((true, 0, 1), (refused, Saved.gold, Saved.crystal));
    }

    [Fact]
    public void ARuleThatRefusesGetsThePriceBackAsIfNothingHadBeenPaid()
    {
        Controller.GetResourceReward(new RewardConfig { gem = 30 }, isHaveFx: false);
        var (statistics, refused) = (Save.gameStatistic, false);
        var before = (statistics.earnGem, statistics.spentGem);

        // The rule is asked after the price is taken, as the second call shows by seeing 30 - 20 =
        // 10. A refusal restores the balance and leaves the earned and spent totals as they were.
        // Spending is recorded as a negative total.
        Assert.False(Controller.SpendResourceOrRefund(RESOURCE_TYPE.GEM, 20, () => Save.gem < 0, () => refused = true));
        Assert.Equal((true, 30, before), (refused, Save.gem, (statistics.earnGem, statistics.spentGem)));
        Assert.True(Controller.SpendResourceOrRefund(RESOURCE_TYPE.GEM, 20, () => Save.gem == 10));
        Assert.Equal((10, -20), (Saved.gem, Saved.gameStatistic.spentGem));
    }

    [Theory]
    [InlineData(ProductCodeName.GEM_PACK1, 2, 0, 0)]
    [InlineData(ProductCodeName.CARD_SLOT, 1, 1, 0)]
    [InlineData(ProductCodeName.LEGEND_PACK, 1, 1, 0)]
    [InlineData(ProductCodeName.HORSE_SLOT, 1, 0, 1)]
    [InlineData(ProductCodeName.SUB_LIGHT_PASS, 0, 0, 0)]
    [InlineData(ProductCodeName.GEM_FREE, 0, 0, 0)]
    public void ClaimingTwiceGrantsByTheProductsType(string code, int grants, int cardSlots, int horseSlots)
    {
        // Called before the slots are read, so that the claim is measured as a difference from the
        // starting count.
        GamePlayUtil.CheckHorseData();
        var horses = Save.horseData.unlockSlot;
        // Both claims report success, even for products that grant once or not at all. Only the
        // counts below tell these apart, and an unknown code is what returns false.
        Assert.True(Controller.ClaimProduct(code) && Controller.ClaimProduct(code));

        var gems = ConfigHelper.GetProductConfigByCodeName(code)!.reward?.gem ?? 0;
        Assert.Equal((grants, grants * gems), (Saved.gameStatistic.purchaseCount, Saved.gem));
        Assert.Equal((cardSlots, horseSlots), (Saved.cardFunctionData.iapSlotCount, Save.horseData.unlockSlot - horses));
        Assert.False(Controller.ClaimProduct("NO_SUCH_PRODUCT"));
    }

    [Fact]
    public void TheFastestStepKeepsTheLabsBonusAndItsLabelThroughPassesDefeatsAndRestarts()
    {
        var speeds = Config.mainGamePlayCfg.othersMainGame.listGameSpeed;
        GamePlayUtil.LevelUpLabItem(LAB_ATT.GAME_SPEED);
        var bonus = GamePlayUtil.GetLabAttValue(LAB_ATT.GAME_SPEED, GamePlayUtil.Current);
        Assert.True(bonus > 0);

        Controller.ChangeGameSpeed();
        InForce(speeds[1].value, speeds[1].display);
        Controller.ChangeGameSpeed();
        // The lab's bonus applies to the third step alone, and it is added to both the real speed
        // and the displayed one.
        InForce(speeds[2].value + bonus, speeds[2].display + bonus);

        KillUntil(() => Save.progressData.curLevel == 2);
        InForce(speeds[2].value + bonus, speeds[2].display + bonus);

        var beaten = Map;
        // Destroying the wall brings the defeat, after which a new map must take over the chosen
        // speed.
        beaten.wall.Dead();
        Session.WaitUntil(() => Map != beaten, "the battle restarts", seconds: 5);
        Session.Wait(1);
        InForce(speeds[2].value + bonus, speeds[2].display + bonus);

        Session.Restart();
        Session.WaitForBattle();
        InForce(speeds[2].value + bonus, speeds[2].display + bonus);

        GamePlayUtil.LevelUpLabItem(LAB_ATT.GAME_SPEED);
        var more = GamePlayUtil.GetLabAttValue(LAB_ATT.GAME_SPEED, GamePlayUtil.Current);
        // A further lab level takes effect at once, without a press of the speed button. The next
        // press wraps round to the first step, which has no bonus.
        InForce(speeds[2].value + more, speeds[2].display + more);
        Controller.ChangeGameSpeed();
        InForce(speeds[0].value, speeds[0].display);

        static void InForce(float value, float display) => Assert.Equal(
            (value, "x" + GamePlayUtil.FormatDecimal(display)),
            (Time.Scale, BattlePanel.Instance.gameSpeedTx.Value));
    }

    [Fact]
    public void ARestartKeepsAPauseUntilTheNewMapAndCancelsTheOldMapsOwn()
    {
        var (old, battles) = (Map, Save.gameStatistic.battleCount);
        Controller.ForceEndMap();
        var ended = Time.Game;
        Controller.RestartBattle();
        Session.WaitUntil(() => Map != old, "the map is replaced", seconds: 1);
        // No game time may pass between the end of the old map and the arrival of the new one.
        Assert.Equal(ended, Time.Game);

        Session.Wait(3);
        // The battle is counted once, and a pause belonging to the old map must not stop the new
        // one.
        Assert.Equal((false, battles + 1, 1), (old.IsAlive, Save.gameStatistic.battleCount, Time.Scale));
    }

    [Fact]
    public void ComingBackWithoutAServerPausesUntilThePlayerGoesOffline()
    {
        Save.gold = 9;
        App.SetFocus(false);
        // Losing the focus is enough to write the save.
        Assert.Equal(9, Saved.gold);

        Device.Network.IsCutOff = true;
        App.SetFocus(true);
        Session.Wait(1);
        // The game stands still but is not offline yet; that takes the player's consent in the
        // popup.
        Assert.Equal((0, false), (Time.Scale, Controller.isOfflineMode));
        Session.Tap("ConfirmPopup.okBt");
        Session.Wait(1);
        Assert.Equal((1, true), (Time.Scale, Controller.isOfflineMode));

        // Changed while offline, this value has to survive the restart that brings the server
        // back.
        Save.gold = 10;
        Device.Network.IsCutOff = false;
        Session.Restart();
        Session.WaitForBattle();
        Assert.Equal((10, false), (Save.gold, Controller.isOfflineMode));
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveAndTheCloudsCopyStillCounts()
    {
        Save.gem = 321;
        DataManager.SyncLocalCloudData(null);
        // The cloud received the 321 gems just before, so emptying the local file leaves a copy to
        // recover from.
        File.WriteAllText(Common.LOCAL_USER_DATA_FILE_PATH, "");
        GameUtil.ReloadGame();
        Session.Wait(3);

        Assert.Equal(321, Save.gem);
        Assert.Equal(Localization.GetString("SAVE_DAMAGED_RESTORED"), ConfirmPopup.Instance.contentTx.Value);
        Session.Tap("ConfirmPopup.okBt");
    }

    [Fact]
    public void ASaveDeletedByHandGoesOnFromItsBackupAndThePlayerIsTold()
    {
        // Sent before the values change, so this call gives the cloud only the older state, and
        // taking that copy would fail the test.
        DataManager.SyncLocalCloudData(null);
        (Save.gem, Save.progressData.curStage) = (1850, 2);
        DataManager.SaveLocalUserData();
        // Saved twice so that the backup, too, holds the new values when the main file is deleted.
        DataManager.SaveLocalUserData();
        File.Delete(Common.LOCAL_USER_DATA_FILE_PATH);
        GameUtil.ReloadGame();
        Session.Wait(3);

        Assert.Equal((1850, 2), (Save.gem, Save.progressData.curStage));
        Assert.Equal(Localization.GetString("SAVE_MISSING_TITLE"), ConfirmPopup.Instance.titleTx.Value);
        Assert.Equal(Localization.GetString("SAVE_MISSING_RESTORED"), ConfirmPopup.Instance.contentTx.Value);
        Session.Tap("ConfirmPopup.okBt");
    }

    [Fact]
    public void AnAdvertisementSilencesTheEffectsButNotTheBattlesMusic()
    {
        var audio = SoundMusicManager.Instance;
        GameUtil.SetMuteMusicAndSound(true);
        Assert.True(audio.audioSourceMusic.IsPlaying && !audio.isSoundOn);

        // The player switches both off while the mute is on. Lifting the mute must respect that
        // choice and not bring back what was playing before.
        GameUtil.ToggleSound();
        GameUtil.ToggleMusic();
        GameUtil.SetMuteMusicAndSound(false);
        Assert.False(audio.audioSourceMusic.IsPlaying || audio.isSoundOn || Saved.settingData.IsMusic);
    }

    [Fact]
    public void TheMarksOfPlayTimeCountOverRunsButNotWhileSuspended()
    {
        // 18.5 minutes plus the 120 seconds played make 20.5, cut to 20. The three suspended hours
        // would show at once if they counted, and the spare half minute absorbs the seconds after
        // the reload.
        Save.gameStatistic.userEngagementTime = TimeSpan.FromMinutes(18.5).Ticks;
        Session.HoldWaves();
        App.SetSuspended(true);
        Session.Clock.Advance(TimeSpan.FromHours(3));
        App.SetSuspended(false);
        Session.Wait(120);
        Assert.Equal(20, (int)Save.gameStatistic.GetUserEnagementTime().TotalMinutes);

        DataManager.SyncLocalCloudData(null);
        GameUtil.ReloadGame();
        Session.Wait(3);
        Assert.Equal(20, (int)GameUtil.GetUserEngagementTime().TotalMinutes);
    }
}
