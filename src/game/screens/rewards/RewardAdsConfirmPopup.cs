/*
 * Lets the caller choose the reward, factor and title of the shared claim popup. Show fills the
 * base class's fields and calls Offer; Pay then settles the first answer.
 */
namespace OrchardKeep.Screens;

/// <summary>Pays any reward, once or multiplied.</summary>
public sealed class RewardAdsConfirmPopup : MultipliedRewardPopup<RewardAdsConfirmPopup>
{
    public Text titTx = null!;

    /// <param name="tit">Empty keeps the title as it is.</param>
    public void Show(RewardConfig reward, float mul, Action? onDone, string tit = "")
    {
        (this.reward, this.mul) = (new RewardConfig(reward), mul);
        // The fields above must be set first, because Offer shows the popup and the base draws
        // from them.
        Offer(onDone);
        adsBt.SetInfo(OnAdsRewarded);
        if (tit != "")
            titTx.Value = tit;
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(RewardAdsConfirmPopup popup) =>
        Theme.Prompt(popup, Theme.Fit, popup.titTx = Theme.Title("ADS_TICKET_TITLE"),
            Theme.Showcase(popup.rewardGroup = Theme.Rewards(200), 300),
            popup.ClaimButtons());
}
