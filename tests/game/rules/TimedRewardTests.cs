/*
 * Checks the rewards that depend on the clock: shop gems, the daily gift, idle income, horses, and
 * the gap between interstitial advertisements. Most tests set a small configuration, claim or
 * start something, and then move the test clock or restart with time away. Restart drops unsaved
 * changes, so values written straight into the save are saved first. Clocks that are set back get
 * special attention, as they must neither pay twice nor block a reward for long.
 */
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class TimedRewardTests : RulesTest
{
    public TimedRewardTests() =>
        Config.idleResourceConfig = new() { fullTime = 8, minFullGold = 400, rateFullGold = 0.5f, fullGem = 20, iapAddGem = 6 };

    [Fact]
    public void Free_gems_cycle_through_their_ladder_and_a_clock_set_back_restarts_the_wait()
    {
        // Two steps of 5 and 7 gems, ten minutes apart, of which only the first comes without an
        // advertisement.
        var shop = Config.monetizeCfg.shopConfig;
        (shop.gemStore, shop.noneAdsGemCount, shop.minutesForGem) = ([5, 7], 1, 10);
        Assert.False(IsCanClaimGemStore());
        OpenEverything();
        Assert.True(IsCanClaimGemStore() && !IsGemStoreRequireAds());

        SetClaimGemStore();
        Restart(away: TimeSpan.FromMinutes(9));
        Assert.True(!IsCanClaimGemStore() && IsGemStoreRequireAds());
        Clock.Advance(TimeSpan.FromDays(-1));
        // One minute of the wait was left; after the jump back it is the full ten again, not a day
        // and a minute.
        Assert.Equal(10, GetGemStoreRemainTime().TotalMinutes, 0.001);
        Clock.Advance(TimeSpan.FromMinutes(10.01));
        Assert.True(IsCanClaimGemStore());

        SetClaimGemStore();
        // Claiming the second step wraps the index round to 0, and the statistic holds 5 + 7 = 12.
        Assert.Equal((0, 12), (Save.progressData.storeAdsCurIndex, Save.gameStatistic.storeFreeGem));
    }

    [Fact]
    public void A_clock_set_back_a_year_holds_no_timer_up_for_longer_than_its_own_length()
    {
        OpenEverything();
        StartResearchLabItem(LAB_ATT.WALL_HP);
        HorseGo(0, RESOURCE_TYPE.GOLD, 0);
        SetClaimIdleReward();
        Cards.adsCardTimes.Reduce(1);
        DataManager.SaveLocalUserData();

        // The stored times now lie a year ahead. Timers that simply waited for them would still be
        // running after the two days below.
        Restart(away: TimeSpan.FromDays(-365));
        Assert.Equal(Config.cardFunctionCfg.maxAdsCard - 1, Cards.adsCardTimes.GetFloorInt());

        Clock.Advance(TimeSpan.FromDays(2));
        CheckLabResearchComplete();
        Assert.Equal((1, 1), (GetLabItemLevel(LAB_ATT.WALL_HP), GetIdleRewardPercent()));
        Assert.True(GetHorseUIDataList()[0].remainTime < TimeSpan.Zero && GetQuestTurnRemainTime() < TimeSpan.Zero);
    }

    [Fact]
    public void The_daily_gift_begins_at_the_first_midnight_and_its_last_entry_repeats()
    {
        Config.otherCfg.dailyGfitReward = [1, 2];
        // A new save's first check uses up the current day without a gift, so a second check
        // before midnight answers false.
        Assert.True(CheckPassDay());
        Clock.Advance(GameUtil.GetEndOfDay() - GameUtil.GetCurrentTime() - TimeSpan.FromMinutes(1));
        Assert.False(CheckPassDay() || IsHaveDailyGift());
        Clock.Advance(TimeSpan.FromMinutes(2));

        // Two configured entries and three days: the third day pays the last entry again.
        foreach (var gems in new[] { 1, 2, 2 })
        {
            Assert.True(CheckPassDay() && IsHaveDailyGift());
            Assert.Equal(gems, GetDailyGiftReward(Save.progressData.dailyGiftDay));
            SetClaimDailyGift();
            Assert.False(IsHaveDailyGift());
            Clock.Advance(TimeSpan.FromDays(1));
        }

        // Back to the day before the last claim, and to that day itself: neither pays again.
        Clock.Advance(TimeSpan.FromDays(-2));
        Assert.False(IsHaveDailyGift());
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(IsHaveDailyGift());
    }

    /// <summary>
    /// Full gold is half the best battle's gold without its fraction, but at least 400: 4001 gives
    /// 2000. Two of eight hours pay a quarter, 500 gold and 5 gems. The share stops at 1 after the
    /// full time and at 0 for a clock set back. Gems are cut to whole numbers, so three hours give
    /// 7 of 7.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 100, 5)]
    [InlineData(2, 4001, 500, 5)]
    [InlineData(99, 4001, 2000, 20)]
    [InlineData(-3, 4001, 0, 0)]
    [InlineData(0.3333, 4001, 83.325, 0)]
    [InlineData(3, 4001, 750, 7)]
    public void Idle_income_fills_with_the_hours_away(double hours, double bestGold, double gold, double gems)
    {
        Save.progressData.bestBattleGold = bestGold;
        SetClaimIdleReward();
        DataManager.SaveLocalUserData();

        Restart(away: TimeSpan.FromHours(hours));

        Assert.Equal(gold, GetCurrentIdleResource().gold, 0.01);
        Assert.Equal(gems, GetCurrentIdleResource().gem, 0.01);
    }

    /// <summary>
    /// The gold is 400 times the multiplier. Gems are (20 + 6) * 3 = 78 with the idle gem product,
    /// and 20 * 0.33 = 6.6 without it, of which 6 are paid. As a float 0.35 lies just below its
    /// decimal value, yet it must still yield 7.
    /// </summary>
    [Theory]
    [InlineData(3, true, 1200, 78)]
    [InlineData(0.35f, false, 140, 7)]
    [InlineData(0.33f, false, 132, 6)]
    public void A_pass_lengthens_the_idle_fill_but_only_whole_multiples_of_it_pay(
        float multiplier, bool hasIdleGem, double gold, double gems)
    {
        Config.monetizeCfg.productParamsConfig = new() { lightPassIdleHourBonus = 4, lightPassIdleMul = multiplier };
        SetOwnProduct(ProductCodeName.SUB_LIGHT_PASS);
        if (hasIdleGem) SetOwnProduct(ProductCodeName.IDLE_GEM);

        Assert.Equal(12, GetIdleFullTime().TotalHours, 0.001);
        Assert.Equal(gold, GetIdleFullReward().gold, 0.01);
        Assert.Equal(gems, GetIdleFullReward().gem);
    }

    [Fact]
    public void A_horse_goes_comes_back_with_gold_and_is_claimed_once()
    {
        Config.horseFeatureCfg.horseExchangeStepList = [new() { goMinutes = 30, goldUnit = 3 }];
        Config.horseFeatureCfg.adsReduceMinutes = 15;
        Save.progressData.prestigeLv = 99;
        // Refused in turn: a horse index below zero, a step past the only one configured, and a
        // claim before any horse has left.
        Assert.False(HorseGo(-1, RESOURCE_TYPE.GOLD, 0) || HorseGo(0, RESOURCE_TYPE.GOLD, 1) || SetClaimHorse(0));

        Assert.True(HorseGo(0, RESOURCE_TYPE.GOLD, 0));
        Assert.False(HorseGo(0, RESOURCE_TYPE.ADS_TICKET, 0));
        Restart(away: TimeSpan.FromMinutes(10));
        ReduceHorseGoingTime(0);
        Assert.Equal(
            [(true, 1200, 5), (false, 0, 0)],
            GetHorseUIDataList().Select(horse => (horse.isOwned, horse.targetQuantity, horse.remainTime.TotalMinutes)));
        Assert.False(IsHaveHorseDone());

        Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(IsHaveHorseDone() && !ReduceHorseGoingTime(0) && SetClaimHorse(0));
        Assert.False(SetClaimHorse(0) || IsHaveHorseGoing() || ReduceHorseGoingTime(0));
    }

    /// <summary>
    /// Each key is the highest battle count its gap applies to: 5 still falls under the first key,
    /// 12 falls under 20, and a count beyond the last key gets 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(12, 3)]
    [InlineData(2000, 0)]
    public void The_interstitial_gap_follows_the_battle_count(int battles, int gap)
    {
        Config.mainGamePlayCfg.othersMainGame.itGapByBattle = new() { [5] = 0, [20] = 3, [1000] = 2 };
        Save.gameStatistic.battleCount = battles;

        Assert.Equal(gap, GetItAdsGap());
    }
}
