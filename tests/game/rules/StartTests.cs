/*
 * Checks what a save looks like after the first start, after a restart and after loading
 * incomplete data, along with the rules for unlocking, booking resources and owning gold packs.
 * The base class has already started a game before each test; some tests replace its save and call
 * the start rules themselves.
 */
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class StartTests : RulesTest
{
    [Fact]
    public void A_new_player_has_an_equipped_corn_and_the_gems_for_a_second_slot_also_after_a_restart()
    {
        // The first start has saved an open count of 1, so this one skips the first-open step;
        // gifts handed out twice would show in the balances below.
        Restart();

        Assert.Equal(["CORN0"], Cards.listCards.Keys);
        Assert.Equal(["CORN0"], GetCardsOnCurBoard());
        Assert.Equal(Config.cardFunctionCfg.gemUnlockPrice[1], Save.gem);
        Assert.Equal(Config.otherCfg.freeAdsTicket, Save.adsTicket);
        Assert.Equal(Config.cardFunctionCfg.maxAdsCard, Cards.adsCardTimes.GetFloorInt());
        Assert.Equal((1, 1), (Save.progressData.curStage, Save.progressData.curLevel));
    }

    [Fact]
    public void Observers_from_before_the_first_open_hear_of_the_starting_tickets()
    {
        // A blank save puts the game back before its first open, which the base class has already
        // passed, so the listener can be in place in time.
        DataManager.userData = new UserData();
        var listener = new RulesListener();

        CheckAtFirstOpen();

        Assert.Contains($"ADS_TICKET {Config.otherCfg.freeAdsTicket}", listener.Take());
    }

    /// <summary>
    /// The three saves differ in kind: records left out, records present but empty with a card set
    /// out of range, and records that are explicitly null. CheckAtGameStart alone has to repair
    /// them, since the first-open step is not run.
    /// </summary>
    [Theory]
    [InlineData("""{ "gameStatistic": { "openGameCount": 3 } }""")]
    [InlineData("""{ "progressData": { "curStage": 9 }, "cardFunctionData": { "curSet": 7 }, "labData": {}, "questData": {} }""")]
    [InlineData("""{ "progressData": null, "kingFruitData": { "attLevels": null }, "settingData": { "useGameSpeed": 99 } }""")]
    public void A_save_that_lacks_records_is_made_fit_for_battle(string json)
    {
        DataManager.userData = GameJson.Deserialize<UserData>(json)!;

        CheckAtGameStart();
        BuildMainBattleInfo();

        Assert.True(BuildUnitAllyInfo(DataManager.mainGame.cardIdList[0]).attackDamage > 0);
        Assert.Equal(Config.mainGamePlayCfg.startWallHp, BuildWallInfo().maxHp);
        Assert.Equal(1, GetGameSpeedInfo().value);
        Assert.Equal(IsUnlockLab(), IsShowLabNotify());
    }

    /// <summary>
    /// The cases agree with ten levels to a stage: the position is (stage - 1) * 10 + level and
    /// must exceed the unlock level. Stage 1 level 10 is position 10 and does not open 10; stage 2
    /// level 1 is position 11 and does.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(1, 1, 2, true)]
    [InlineData(10, 1, 10, false)]
    [InlineData(10, 2, 1, true)]
    [InlineData(11, 2, 1, false)]
    [InlineData(11, 2, 2, true)]
    public void A_feature_opens_once_its_level_is_passed(int unlockLevel, int stage, int level, bool isOpen)
    {
        Reach(stage, level);

        Assert.Equal(isOpen, IsUnlockFeature(unlockLevel, true));
    }

    [Fact]
    public void The_ledger_books_each_change_and_tells_only_of_what_it_touched()
    {
        Save.gem = 30;
        var listener = new RulesListener();

        ResourceChange(RESOURCE_TYPE.GEM, -50);
        ResourceChange(RESOURCE_TYPE.WATER_MELON, 5);
        ResourceChange(new RewardConfig { gold = 7, pvpTicket = 2, crystal = 9 });
        // The listener is already registered; adding it again must not put further lines into the
        // expected text.
        AddResourceChangeObserver(listener);

        Assert.Equal("GEM -20, GOLD 7, PVP_TICKET 2", listener.Take());
        // Spending is booked as a negative sum, and the reward's crystals are not credited.
        Assert.Equal((-50, 7, 0), (Save.gameStatistic.spentGem, Save.gameStatistic.earnGold, Save.crystal));
    }

    [Fact]
    public void Gold_packs_multiply_and_are_owned_once()
    {
        Assert.All(ProductCodeName.goldPacks, pack => Assert.True(SetOwnProduct(pack)));
        Assert.False(SetOwnProduct(ProductCodeName.MASTER_PACK));
        DataManager.SaveLocalUserData();

        Restart();

        // The packs' factors multiply to 24, and a restart must neither lose them nor apply them a
        // second time.
        Assert.Equal(24, goldMulti);
        Assert.Equal(ProductCodeName.goldPacks, GetListOwnedProduct().Where(p => p.isOwned).Select(p => p.productCodeName));
    }
}
