/*
 * Checks that the lab screen charges correctly when its state changes between an offer and its
 * use. Both tests open the lab tab in a veteran's session, start a research from the second row,
 * and move the clock past its end.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class LabScreenTests
{
    [Fact]
    public void A_waived_price_outlasts_a_redraw_but_buys_only_one_research()
    {
        // Without gems, nothing but the waived price can pay for a research.
        using var session = new Session().Start().Become(Career.Veteran, save => save.gem = 0);
        session.Tap("Tabs/LAB");
        session.Wait(0.5);
        var row = (LabUIItem)LabScreen.Instance.systemList.GetItemCtrl(1)!;

        row.MakeFree();
        // Saving makes the screen redraw, and the row must still be free afterwards.
        DataManager.SaveLocalUserData();
        session.Tap(row.researchBt);
        Assert.True(row.data.isResearching);

        session.Clock.Advance(TimeSpan.FromDays(1));
        session.Wait(1.5);
        // The first research has finished and the waiver is spent, so this tap starts nothing.
        session.Tap(row.researchBt);
        Assert.Equal((1, false), (GamePlayUtil.GetLabItemLevel(row.data.att), row.data.isResearching));
    }

    [Fact]
    public void A_cut_of_a_research_that_ends_meanwhile_keeps_neither_the_gems_nor_the_ticket()
    {
        using var session = new Session().Start().Become(Career.Veteran);
        session.Tap("Tabs/LAB");
        session.Wait(0.5);
        session.Tap(((LabUIItem)LabScreen.Instance.systemList.GetItemCtrl(1)!).researchBt);
        var slot = (LabResearchUIItem)LabScreen.Instance.researchingList.GetItemCtrl(0)!;
        var att = slot.data.att;
        // One minute is left: the slot still offers its cut, and a short step of the clock will
        // end the research.
        session.Clock.Advance(GamePlayUtil.GetLabResearchTime(att) - TimeSpan.FromMinutes(1));
        session.WaitUntil(() => slot.videoBt.state == VIDEO_BT_STATE.ACTIVE, "the slot offers an advertisement");
        session.Tap(slot.videoBt);
        session.Wait(0.5);
        var purse = Purse();

        // The research ends behind the open offer: first before its completion check, then after it.
        session.Clock.Advance(TimeSpan.FromMinutes(2));
        slot.OnGemBtClick();
        GamePlayUtil.CheckLabResearchComplete();
        session.Tap(AdsTicketConfirmPopup.Instance.ticketBt);

        Assert.Equal(purse, Purse());
        Assert.Equal(1, GamePlayUtil.GetLabItemLevel(att));

        // Covers the spending statistics as well as the balances, so a booking that leaves the
        // balance alone would be noticed too.
        static object Purse()
        {
            var save = DataManager.userData;
            return (save.gem, save.adsTicket, save.gameStatistic.spentGem, save.gameStatistic.spentAdsTicket);
        }
    }
}
