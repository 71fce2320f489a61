/*
 * Holds the claim buttons and the payment shared by the reward popups. A subclass fills reward,
 * and mul if the default does not suit, then calls Offer, which arms isUnpaid and shows the popup.
 * The plain button pays with factor 1; a watched advertisement or the button for players without
 * advertisements pays with mul. Both go through Pay, which lets the first answer through and
 * ignores later ones until the next Offer.
 */
namespace OrchardKeep.Screens;

/// <summary>
/// Pays a reward as it is, or multiplied after an advertisement, which a player without advertisements is spared.
/// </summary>
public abstract class MultipliedRewardPopup<T> : PopupSingleton<T> where T : MultipliedRewardPopup<T>
{
    public Text adsMulTx = null!;
    public ResourceRewardGroup rewardGroup = null!;
    public VideoButton adsBt = null!;
    public Button x1Bt = null!, claimNoAdsBt = null!;
    public SceneObject normalGroup = null!, noAdsGroup = null!;

    protected RewardConfig reward = new();
    protected float mul = QZCommon.COMMON_ADS_GOLD_MULTI;

    Text noAdsMulTx = null!;
    Action? onDone;
    /// <summary>
    /// True from Offer until the first answer; Pay does nothing while it is false.
    /// </summary>
    bool isUnpaid;

    public override void Init()
    {
        base.Init();
        x1Bt.Clicked += OnX1BtClick;
        claimNoAdsBt.Clicked += OnAdsRewarded;
    }

    public override void SetData()
    {
        base.SetData();
        rewardGroup.SetData(reward);
        // One of the two button rows is active at a time, and both carry the same factor in their
        // label.
        normalGroup.SetActive(!GamePlayUtil.isNoAds);
        noAdsGroup.SetActive(GamePlayUtil.isNoAds);
        adsMulTx.Value = noAdsMulTx.Value = Localization.Format("REWARD_CONFIRM_ADS_BT", mul);
    }

    public void OnAdsRewarded() => Pay(mul);

    public void OnX1BtClick() => Pay(1);

    protected void Offer(Action? onDone)
    {
        (this.onDone, isUnpaid) = (onDone, true);
        Show();
    }

    protected SceneObject ClaimButtons() =>
        Ui.Box(
            normalGroup = Theme.Row(
                x1Bt = Theme.Button("CLAIM_STR", Tone.Plain),
                adsBt = Theme.VideoButton(adsMulTx = Theme.Label(), Tone.Confirm).Width(420)).Stretch().Object,
            noAdsGroup = Theme.Row(claimNoAdsBt = Theme.Button(noAdsMulTx = Theme.Label(size: 48)).Width(420)).Stretch().Object)
            .Height(Theme.ButtonHeight);

    // An advertisement answers a moment after it closes, by when the player may have taken the plain reward.
    void Pay(float factor)
    {
        if (!isUnpaid)
            return;
        // Cleared before anything is paid, so an answer that arrives during the calls below finds
        // nothing owed.
        isUnpaid = false;
        // The factor is applied to a new object, not to the reward field that the popup shows.
        var payment = new RewardConfig(reward);
        payment.Multi(factor);
        GameController.Instance.GetResourceReward(payment, isHaveFx: true);
        onDone?.Invoke();
        Hide();
    }
}
