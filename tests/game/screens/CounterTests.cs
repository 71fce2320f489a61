/*
 * Checks which counters the top bar shows while popups open and close over each other. The ticket
 * offer narrows the bar to tickets, and hiding it must restore what the popup below it asked for.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class CounterTests
{
    [Theory]
    [InlineData(false, "GOLD GEM ADS_TICKET")]
    [InlineData(true, "GEM")]
    public void ATicketOfferGivesTheBarBackToThePopupBelowAndNotToAScreenLeftLongAgo(bool isOverQuests, string expected)
    {
        using var session = new Session().Start().Become(Career.Veteran);
        // Visiting another screen first leaves an older counter choice behind, which the bar must
        // not fall back to.
        session.Tap("Tabs/PRESTIGE");
        session.Tap("Tabs/HOME");
        BasePopup below = isOverQuests ? QuestPopup.Instance : HorsePopup.Instance;
        below.Show();

        AdsTicketConfirmPopup.Instance.Show(null, null);
        Assert.Equal("ADS_TICKET", Shown());
        AdsTicketConfirmPopup.Instance.Hide();
        Assert.Equal(expected, Shown());
        below.Hide();
        Assert.Equal("GOLD GEM ADS_TICKET", Shown());
    }

    static string Shown() => string.Join(' ',
        TopResourceBar.Instance.pvpGroup.Parent!.Children.ToArray().Where(pill => pill.IsActive).Select(pill => pill.Name));
}
