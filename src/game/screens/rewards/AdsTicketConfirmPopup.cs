/*
 * Offers a reward for a ticket or an advertisement. The longer Show overloads describe the reward
 * and then call the two-argument one, which stores the callbacks, holds the pause and opens the
 * popup. From there OnTicketBtClick spends a ticket on the reward, OnAdsBtClick hands both
 * callbacks to AdsManager, and OnBuyMoreClick leaves for the store. SetData decides by the ticket
 * count whether the ticket button or the ticket pack is on offer.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

/// <summary>
/// Lets the player pay for a reward with a ticket or by watching an advertisement. The game stands still meanwhile.
/// </summary>
public sealed class AdsTicketConfirmPopup : PopupSingleton<AdsTicketConfirmPopup>, AdsStatusObserver
{
    public ResourceRewardGroup rewardGroup = null!;
    public Text rewardMsg = null!, otherDes = null!, ticketQuanTx = null!, buyMoreTx = null!;
    public Image otherImg = null!, adsBtIcon = null!;
    public ResourceButton ticketBt = null!;
    public ProductButton iapBt = null!;
    public Button adsBt = null!, buyMoreBt = null!;

    /// <summary>Answers false when its rule refuses; the ticket then goes back.</summary>
    Func<bool>? rewardCallBack;

    /// <summary>
    /// Goes to AdsManager with the advertisement; the ticket and store buttons leave it uncalled.
    /// </summary>
    Action? skipCallBack;

    public override RESOURCE_TYPE[] Counters { get; } = [RESOURCE_TYPE.ADS_TICKET];

    public override void Init()
    {
        base.Init();
        ticketBt.onBtClick += OnTicketBtClick;
        adsBt.Clicked += OnAdsBtClick;
        buyMoreBt.Clicked += OnBuyMoreClick;
    }

    public void Show(Func<bool>? rewardCallBack, Action? skipCallBack, RewardConfig? reward, string des)
    {
        Describe(reward, des, picture: null, caption: "");
        Show(rewardCallBack, skipCallBack);
    }

    /// <summary>For a reward that is no resource.</summary>
    public void Show(Func<bool>? rewardCallBack, Action? skipCallBack, string otherNameIcon, string otherNameDes)
    {
        Describe(reward: null, message: "", ResourceManager.Instance.GetSprite(otherNameIcon), otherNameDes);
        Show(rewardCallBack, skipCallBack);
    }

    /// <summary>
    /// Called directly, this leaves the description from the previous Show in place, so the reward
    /// should be described first.
    /// </summary>
    public void Show(Func<bool>? rewardCallBack, Action? skipCallBack)
    {
        (this.rewardCallBack, this.skipCallBack) = (rewardCallBack, skipCallBack);
        // The popup itself is the holder, and the pause is let go when it hides. That is why each
        // of the three ways out calls Hide.
        GameUtil.HoldPause(this);
        base.Show();
    }

    public override void SetData()
    {
        base.SetData();
        var tickets = DataManager.userData.adsTicket;
        ticketQuanTx.Value = tickets.ToString(CultureInfo.CurrentCulture);
        ticketBt.SetPrice(1);
        // The ticket button and the pack share one place: with 1 ticket or more the first shows,
        // with 0 the second.
        ticketBt.Object.SetActive(tickets > 0);
        iapBt.SetProductCodeName(ProductCodeName.ADS_TICKET_PACK1);
        iapBt.Object.SetActive(tickets == 0);

        // The number in the text is read from the pack's own reward, so it follows the product;
        // with no such reward it reads 0.
        var pack = GamePlayUtil.ProductRewardOf(ProductCodeName.ADS_TICKET_PACK1);
        buyMoreTx.Value = Localization.Format("ADS_TICKET_BUY_MORE", pack?.adsTicket ?? 0);
    }

    public void OnTicketBtClick()
    {
        // The callback runs as part of the spending, which is how a refusal can return the ticket.
        // The sound is kept for a spending that succeeded, but the popup closes either way.
        if (GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.ADS_TICKET, 1, rewardCallBack))
            GameUtil.PlaySound("useTicket");
        Hide();
    }

    // Hidden first, so that letting go of this pause does not end the advertisement's.
    public void OnAdsBtClick()
    {
        Hide();
        AdsManager.Instance.ShowRV(PaidRule.Unpaid(rewardCallBack), skipCallBack);
    }

    /// <summary>
    /// Ends the offer without running either callback.
    /// </summary>
    public void OnBuyMoreClick()
    {
        Hide();
        BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.STORE);
    }

    /// <summary>
    /// Only the icon turns gray. The button still takes presses and passes them on to ShowRV.
    /// </summary>
    public void VideoAdsStatusChangeEvent(bool isAvailable) => adsBtIcon.SetGrayscale(!isAvailable);

    /// <summary>
    /// The same popup serves one reward after another, so each piece is set or hidden on each call;
    /// otherwise the picture or caption of the last offer would remain beside the new one. Null and
    /// empty text mean that a piece is not used.
    /// </summary>
    void Describe(RewardConfig? reward, string message, Sprite? picture, string caption)
    {
        rewardGroup.Object.SetActive(reward is not null);
        if (reward is not null)
            rewardGroup.SetData(reward);
        (rewardMsg.Value, otherImg.Sprite, otherDes.Value) = (message, picture, caption);
        rewardMsg.Object.SetActive(message != "");
        otherImg.Object.SetActive(picture is not null);
        otherDes.Object.SetActive(caption != "");
    }

    /// <summary>
    /// The ticket button and the pack are both 370 wide, so the row keeps its width when one
    /// replaces the other.
    /// </summary>
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(AdsTicketConfirmPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("ADS_TICKET_TITLE"),
            Theme.Well(
                popup.rewardGroup = Theme.Rewards(190),
                popup.otherImg = Theme.Icon(size: 220),
                popup.otherDes = Theme.Heading().Wrapped(),
                popup.rewardMsg = Theme.Heading().Wrapped()).Padded(30, 40),
            Theme.Body("ADS_TICKET_CHOOSE", 38),
            Theme.Row(
                popup.ticketBt = Theme.ResourceButton(RESOURCE_TYPE.ADS_TICKET, Theme.Label("ADS_TICKET_USE")).Width(370),
                popup.iapBt = Theme.ProductButton(Tone.Gold).Size(370, 140)
                    .With(Theme.Heap(RESOURCE_TYPE.ADS_TICKET, 120).CenterOn(Align.Left, 40, 16)),
                popup.adsBt =
                    Theme.Button(Theme.Label("ADS_TICKET_WATCH", 46), popup.adsBtIcon = Theme.Icon("video", 76), Tone.Info)
                    .Size(370, 140)),
            Theme.Card(128,
                Theme.Beside(Theme.Icon(RESOURCE_TYPE.ADS_TICKET, 72), popup.ticketQuanTx = Theme.Heading()),
                popup.buyMoreTx = Theme.Note().Height(84).Aligned(Align.Right).Flex(),
                popup.buyMoreBt = Theme.RoundButton("plus", Tone.Confirm, 84)));
}
