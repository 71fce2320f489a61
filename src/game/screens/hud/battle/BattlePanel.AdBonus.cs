/*
 * Runs the timed offer of extra gold in exchange for an advertisement or ticket. ShowAdBonus
 * remembers the current map, prepares the offer and slides the button in. The offer ends when it
 * is taken, when its time runs out, or when OnFrame sees that its map is no longer running.
 * offeringMap and offer are kept from the showing until the payout, which depends on both.
 */
namespace OrchardKeep.Screens;

// The offer that follows a gold wave: more gold for an advertisement or a ticket.
public sealed partial class BattlePanel
{
    const float AdBonusShownX = -30;
    const float AdBonusHiddenX = 300;

    public VideoButton adBonusBt = null!;
    public Text adbonusQuanTx = null!;
    public Image adBonusTypeIcon = null!;
    public ProgressBar adBonusTimeBar = null!;

    RewardConfig offer = new();
    MapBase? offeringMap;
    bool isAdBonusShown;

    /// <summary>
    /// Also false before any offer has been made, as a null map fails the pattern.
    /// </summary>
    bool IsOfferingMapRunning => offeringMap is { IsAlive: true, isOnGoing: true };

    public void ShowAdBonus(ADS_BONUS_TYPE type)
    {
        var config = ConfigManager.gameConfig.mainGamePlayCfg.othersMainGame;
        // Remembered because the current map may be a different one by the time the player has
        // paid.
        offeringMap = GameController.Instance.curMap;
        if (type == ADS_BONUS_TYPE.GOLD)
        {
            GameUtil.PlaySound("adsBonus");
            adBonusTypeIcon.Sprite = ResourceManager.Instance.GetSprite("AdsBonusGold");
            adBonusTypeIcon.SetNativeSize();
            // Truncated once and stored, so the label and the direct payout agree: a bonus of 12.5
            // with a multiplier of 3 gives 37.
            offer = new RewardConfig { gold = Math.Truncate(DataManager.mainGame.goldBonus * config.adBonusGoldMul) };
            adbonusQuanTx.Value = $"+{offer.gold:0}";
            adBonusBt.SetInfoWithTicket(OnAdsBonus, offer, "");
        }

        SetShowAdBonusBtUI(true);
        var timeOut = TimeSpan.FromSeconds(config.adBonusTimeOutSec);
        adBonusTimeBar.SetCountDown(timeOut, timeOut, isSmoothy: true);
        CoroutineUtil.Instance.ExecuteDelayInRealTime(config.adBonusTimeOutSec, () => SetShowAdBonusBtUI(false));
    }

    public void SetShowAdBonusBtUI(bool isShow)
    {
        // The flag changes at once, ahead of the 0.2 s slide, so OnFrame does not withdraw the
        // same offer again on the next frame.
        isAdBonusShown = isShow;
        adBonusBt.TweenAnchoredX(isShow ? AdBonusShownX : AdBonusHiddenX, 0.2f).InRealTime();
    }

    /// <summary>The player has paid. Should the map have ended meanwhile, the promised gold is granted without it.</summary>
    public void OnAdsBonus()
    {
        // A map that is running but is not a MapMain also takes the direct payout below.
        if (IsOfferingMapRunning && offeringMap is MapMain map)
            map.GetAdsBonus();
        else
            GameController.Instance.GetResourceReward(offer, true);
        WithdrawAdBonus();
    }

    protected override void OnFrame()
    {
        // Checked each frame, so the offer leaves soon after its map ends, without waiting for the
        // timeout.
        if (isAdBonusShown && !IsOfferingMapRunning)
            WithdrawAdBonus();
    }

    void WithdrawAdBonus()
    {
        // Disabled before the slide, as the button stays in view while it moves out.
        adBonusBt.Disable();
        adBonusTimeBar.StopCount();
        SetShowAdBonusBtUI(false);
    }
}
