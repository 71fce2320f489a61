/*
 * Checks the hero screen: summoning by gold, advertisement or ticket, the ability texts, and the
 * card that flies to its place in the inventory. Each test gets its own session with a veteran's
 * save and the hero tab already open; Dispose ends it. Summons are checked in the save as well as
 * on screen, because the second card's reveal comes later than the card itself.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class HeroScreenTests : IDisposable
{
    readonly Session session = new Session().Start().Become(Career.Veteran);

    public HeroScreenTests()
    {
        session.Tap("Tabs/HERO");
        session.Wait(0.5);
    }

    static HeroCardScreen Screen => HeroCardScreen.Instance;

    static CardFunctionData Cards => DataManager.userData.cardFunctionData;

    public void Dispose() => session.Dispose();

    [Fact]
    public void ARollWithoutACardAddsNothingAndCostsNothing()
    {
        // With every rate of the current summon level at zero, no rarity can be drawn.
        ConfigManager.gameConfig.cardFunctionCfg.rarityRate[Cards.summonLvl] = [0, 0, 0, 0, 0];
        var before = Holdings();

        session.Tap(Screen.newCardBt);
        Screen.OnNewCardAdBtClick();
        session.Wait(1);

        Assert.Equal(before, Holdings());

        static object Holdings() => (Cards.listCards.Count, Cards.summonTimes, Cards.adsCardTimes.GetFloorInt(),
            DataManager.userData.gameStatistic.spentGold);
    }

    [Fact]
    public void AnAdvertisementsSecondCardComesAfterThePlayerHasLeftAndNoRevealLingers()
    {
        var count = Cards.listCards.Count;

        Screen.OnNewCardAdBtClick();
        // Leaves between the click and the second card, which must arrive all the same. The search
        // below includes inactive objects, so a reveal that was merely hidden would be found too.
        session.Back();
        session.Wait(1);

        Assert.Equal(count + 2, Cards.listCards.Count);
        Assert.Empty(Scenes.FindAll<SummonReveal>(includeInactive: true));
    }

    [Fact]
    public void ATicketSummonSavesItsPriceWithBothCardsAndRevealsTheSecondLater()
    {
        var (tickets, cards) = (DataManager.userData.adsTicket, Cards.listCards.Count);

        AdsTicketConfirmPopup.Instance.Show(Screen.OnNewCardAdBtClick, null);
        AdsTicketConfirmPopup.Instance.OnTicketBtClick();

        // What a close at this moment would leave for the next start.
        var saved = IOUtilities.LoadFromBinary(Common.LOCAL_USER_DATA_FILE_PATH, new UserData())!;
        // The file is read without any waiting, so the price and both cards must already be in it.
        Assert.Equal((tickets - 1, cards + 2), (saved.adsTicket, saved.cardFunctionData.listCards.Count));
        Assert.Single(Scenes.FindAll<SummonReveal>());
        session.Wait(0.6);
        Assert.Equal(2, Scenes.FindAll<SummonReveal>().Count);
    }

    [Fact]
    public void DescriptionsShowTheValuesOfTheAbilities()
    {
        // Braces or underscores betray a placeholder that was not filled in, and " 0%" or " 0s" a
        // value that was not found.
        foreach (var kind in ConfigManager.gameConfig.cardFunctionCfg.listCards.Keys)
            Assert.DoesNotMatch(@"[{}_]| 0[%s]", HeroLooks.Describe(kind));
    }

    [Fact]
    public void AHeldUpCardFliesToItsPlaceOnATapAndReportsOnce()
    {
        var (popup, row, reports) = (NewCardAniPopup.Instance, Screen.cardInventory.GetItemCtrl(1)!.Object, 0);
        popup.Show("CORN0", row, () => reports++);
        session.Wait(0.5);

        session.TapAt(default);
        // The second tap lands during the flight and must neither restart it nor report again.
        session.TapAt(default);
        session.Wait(0.5);

        Assert.Equal((1, true, false), (reports, popup.isShowDone, popup.IsShow));
        Assert.True(Vector2.Distance(row.Position, popup.cardItem.Object.Position) < 1);
    }
}
