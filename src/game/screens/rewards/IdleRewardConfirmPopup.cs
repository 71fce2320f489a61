/*
 * Shows the idle income that has piled up and lets the player take it plain or multiplied. Show
 * passes its callback to Offer in the base class, which arms one payment and opens the popup.
 * SetData reads the income into the shared reward field, lets the base draw it, then adds the
 * countdown and, when there is one, the gem offer. Both ways of claiming end in the base class's
 * Pay.
 */
namespace OrchardKeep.Screens;

/// <summary>Pays the income that has piled up, once or doubled.</summary>
public sealed class IdleRewardConfirmPopup : MultipliedRewardPopup<IdleRewardConfirmPopup>
{
    const float PlainHeight = 774;
    /// <summary>
    /// This is 192 more than PlainHeight: the 164 of the offer card and 28 beyond it.
    /// </summary>
    const float HeightWithOffer = 966;

    public RectTransform boardRect = null!;
    public Text desTx = null!;
    public RealTimerText timerText = null!;
    public SceneObject iapGroup = null!;
    public ProductButton addGemProductBt = null!;

    Text addGemTx = null!;

    public void Show(Action? onDone) => Offer(onDone);

    public override void SetData()
    {
        // This has to come before base.SetData, which draws the reward field. Pay works from the
        // same field, so the player is paid the amount read here.
        reward = GamePlayUtil.GetCurrentIdleResource();
        base.SetData();
        // The second callback serves an abandoned advertisement, which then pays the plain reward.
        adsBt.SetInfo(OnAdsRewarded, OnX1BtClick);

        var remaining = GamePlayUtil.GetIdleRemainTimeToFull();
        var isFilling = remaining > TimeSpan.Zero;
        desTx.Value = Localization.GetString(isFilling ? "IDLE_REWARD_DES" : "IDLE_REWARD_DES_FULL");
        timerText.Object.SetActive(isFilling);
        timerText.SetCountDown(remaining);

        var hasOffer = GamePlayUtil.IsShowIdleRewardIAP();
        boardRect.Size = new Vector2(Theme.DialogWidth, hasOffer ? HeightWithOffer : PlainHeight);
        iapGroup.SetActive(hasOffer);
        addGemProductBt.SetProductCodeName(ProductCodeName.IDLE_GEM);
        addGemTx.Value = Localization.Format("IDLE_REWARD_MORE_GEMS", ConfigManager.gameConfig.idleResourceConfig.iapAddGem);
        // The |= keeps the flag set once an offer has been shown, even if a later opening has
        // none.
        DataManager.userData.gameStatistic.isShownIdleGemIap |= hasOffer;
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(IdleRewardConfirmPopup popup)
    {
        var dialog = Theme.Dialog(popup, PlainHeight, Theme.Title("IDLE_REWARD_TITLE"),
            Ui.Column(4,
                popup.desTx = Theme.Body(size: 38).Height(56),
                popup.timerText = Theme.Timer(Theme.Heading(size: 48).Height(56))).Height(116),
            Theme.Well(popup.rewardGroup = Theme.Rewards(200)),
            popup.iapGroup = Theme.Card(164,
                Theme.Heap(RESOURCE_TYPE.GEM, 120),
                popup.addGemTx = Theme.Body(size: 36).Height(110).Aligned(Align.Left).Flex(),
                popup.addGemProductBt = Theme.ProductButton(Tone.Gold).Size(220, 108)).On("card_gold").Object,
            popup.ClaimButtons());
        // The offer card has a parent once Theme.Dialog has placed it, so the board can be looked
        // up no earlier. SetData resizes this rect.
        popup.boardRect = popup.iapGroup.Parent!.Rect;
        return dialog;
    }
}
