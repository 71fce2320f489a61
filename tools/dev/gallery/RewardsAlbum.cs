/*
 * Pictures the popups that offer or confirm a reward, filled with made-up amounts. ViewAndClose
 * ends a popup's turn, while a plain View leaves it open because the same popup is shown again
 * with other contents.
 */
namespace OrchardKeep.Dev;

sealed class RewardsAlbum : Album
{
    protected override void Stage()
    {
        var reward = new RewardConfig { gold = 12_400, gem = 25 };
        AdsTicketConfirmPopup.Instance.Show(null, null, new RewardConfig { gem = 15 }, "");
        View("ticket");
        // Takes away the whole balance, so the popup's second showing finds no tickets.
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.ADS_TICKET, -DataManager.userData.adsTicket);
        AdsTicketConfirmPopup.Instance.Show(null, null, reward: null, Localization.Format("ADS_CONFIRM_LAB", 30));
        ViewAndClose("no-ticket");

        IdleRewardConfirmPopup.Instance.Show(null);
        View("idle-full");
        // Both values are set before the second Show, as the popup is still open with what it
        // showed for the first picture.
        DataManager.userData.progressData.lastTimeClaimIdle = GameUtil.GetCurrentTime().AddHours(-2).Ticks;
        DataManager.userData.gameStatistic.isShownIdleGemIap = true;
        IdleRewardConfirmPopup.Instance.Show(null);
        ViewAndClose("idle-offer");

        RewardAdsConfirmPopup.Instance.Show(reward, 3, null);
        ViewAndClose("multiplied");
        VideoAdsConfirmPopup.Instance.Show(2, reward, null, null);
        ViewAndClose("video");

        GemConfirmPopup.Instance.Show(
            Localization.GetString("ADS_TICKET_TITLE"), Localization.Format("ADS_CONFIRM_LAB", 30), 40, null);
        // The roller is made a child of the gem popup, so that both share one picture.
        Templates.Get("Prefabs/UI/GORewardRoller").Instantiate<GORewardRoller>(GemConfirmPopup.Instance.Object).At(0, 560)
            .StartRoll();
        ViewAndClose("gems-and-roller");
    }
}
