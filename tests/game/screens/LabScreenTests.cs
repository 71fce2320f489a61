using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class LabScreenTests
{
    [Fact]
    public void A_waived_price_outlasts_a_redraw_but_buys_only_one_research()
    {
        using var session = new Session().Start().Become(Career.Veteran, save => save.gem = 0);
        session.Tap("Tabs/LAB");
        session.Wait(0.5);
        var row = (LabUIItem)LabScreen.Instance.systemList.GetItemCtrl(1)!;

        row.MakeFree();
        DataManager.SaveLocalUserData();
        session.Tap(row.researchBt);
        Assert.True(row.data.isResearching);

        session.Clock.Advance(TimeSpan.FromDays(1));
        session.Wait(1.5);
        session.Tap(row.researchBt);
        Assert.Equal((1, false), (GamePlayUtil.GetLabItemLevel(row.data.att), row.data.isResearching));
    }
}
