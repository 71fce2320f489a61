/*
 * Shows the gift of the current day and grants its gems on a tap. SetData asks GamePlayUtil
 * whether a gift is due and shows either the claim button or the note to come back. OnClaimClicked
 * asks again, marks the claim, grants the reward and hides the popup.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

/// <summary>One gift of gems a day. A gift that is due must be claimed to leave.</summary>
public sealed class DailyGiftPopup : PopupSingleton<DailyGiftPopup>
{
    public Text dayTx = null!, gemQuantityTx = null!;
    public Button claimBt = null!;
    public SceneObject claimedObj = null!;

    /// <summary>
    /// Counts from zero: a stored 0 reads as day 1 in the label, while the reward is looked up with
    /// 0.
    /// </summary>
    static int Day => DataManager.userData.progressData.dailyGiftDay;

    public override RESOURCE_TYPE[] Counters { get; } = [RESOURCE_TYPE.GEM];

    public override void Init()
    {
        base.Init();
        claimBt.Clicked += OnClaimClicked;
    }

    public override void SetData()
    {
        base.SetData();
        var isDue = GamePlayUtil.IsHaveDailyGift();
        claimBt.Object.SetActive(isDue);
        claimedObj.SetActive(!isDue);
        closeBt?.Object.SetActive(!isDue);
        dayTx.Value = Localization.Format("DG_DAY", Day + 1);
        gemQuantityTx.Value = GamePlayUtil.GetDailyGiftReward(Day).ToString(CultureInfo.CurrentCulture);
    }

    public void OnClaimClicked()
    {
        // Checked again at the tap, because the button may still take one after the gift has been
        // claimed, for example on a quick second tap.
        if (!GamePlayUtil.IsHaveDailyGift())
            return;

        // Marked first, so that the grant's save holds both the gems and the claim.
        var reward = new RewardConfig { gem = GamePlayUtil.GetDailyGiftReward(Day) };
        GamePlayUtil.SetClaimDailyGift();
        GameController.Instance.GetResourceReward(reward, isHaveFx: true);
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(DailyGiftPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("DG_TITLE"),
            Theme.Sign(popup.dayTx = Theme.Label(size: 48), 380),
            Theme.Showcase(Theme.Icon("ui/open_gift", 380).And(new UIIdleAni { scaleFactor = 1.06f }), 380),
            Theme.Beside(Theme.Icon(RESOURCE_TYPE.GEM, 96), popup.gemQuantityTx = Theme.Label(size: 76)),
            popup.claimBt = Theme.Button("CLAIM_STR").Width(420),
            popup.claimedObj = Theme.Body("DG_COME_BACK").Object);
}
