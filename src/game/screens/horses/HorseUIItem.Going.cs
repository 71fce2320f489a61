/*
 * Draws a horse that is away or has returned, and pays out its load. UpdateGoingGroupInfo
 * refreshes the remaining time and shows either the countdown with its speed-up button or the
 * claim button. It passes itself to the timer as the end callback, so the row switches to
 * claimable by itself. OnClaimBtClick grants the same Load that the row displays.
 */
namespace OrchardKeep.Screens;

// On the trip, and back from it.
public sealed partial class HorseUIItem
{
    public ResourceRewardGroup goRewardGroup = null!;
    public ProgressBar progressBar = null!;
    public RealTimerText remainTimerTx = null!;
    public VideoButton timeReduceVideoBt = null!;
    public Text timeReduceTx = null!;
    public Button claimBt = null!;

    /// <summary>
    /// Built from the trip's stored resource and quantity, so the load on show and the one paid out
    /// match. Any resource but the two tickets counts as gold.
    /// </summary>
    RewardConfig Load => data.targetResource switch
    {
        RESOURCE_TYPE.PVP_TICKET => new RewardConfig { pvpTicket = data.targetQuantity },
        RESOURCE_TYPE.ADS_TICKET => new RewardConfig { adsTicket = data.targetQuantity },
        _ => new RewardConfig { gold = data.targetQuantity },
    };

    public void UpdateGoingGroupInfo()
    {
        // The row's own value is as old as its last draw.
        data.remainTime = GamePlayUtil.GetHorseUIDataList()[index].remainTime;
        var isBack = data.remainTime <= TimeSpan.Zero;
        goRewardGroup.SetData(Load);
        claimBt.Object.SetActive(isBack);
        timeReduceVideoBt.Object.SetActive(!isBack);
        Pose("gift", isBack ? "idle" : "walk");
        if (isBack)
        {
            // Both counters are stopped before the final values are set, or a running count could
            // overwrite them.
            remainTimerTx.StopCountDown();
            remainTimerTx.SetText("00:00");
            progressBar.StopCount();
            progressBar.UpdateValue(1);
            return;
        }

        remainTimerTx.SetCountDown(data.remainTime, onEnd: UpdateGoingGroupInfo);
        // A step that is missing from the configuration gives a full trip time of 0 minutes.
        progressBar.SetCountUp(
            data.remainTime, TimeSpan.FromMinutes(GamePlayUtil.GetHorseExchangeStep(data.step)?.goMinutes ?? 0));
        // Set before the button is configured below, which reads this text back as its caption.
        timeReduceTx.Value =
            Localization.Format("HORSE_REDUCE_MINUTES", ConfigManager.gameConfig.horseFeatureCfg.adsReduceMinutes);
        timeReduceVideoBt.SetInfoWithTicket(() => GamePlayUtil.ReduceHorseGoingTime(index), null, timeReduceTx.Value);
    }

    public void OnClaimBtClick()
    {
        // A refused claim ends here, so nothing is granted or saved for it.
        if (!GamePlayUtil.SetClaimHorse(index))
            return;
        GameController.Instance.GetResourceReward(Load, isHaveFx: true);
        // Saved last, so that the claim and its reward are stored together.
        DataManager.SaveLocalUserData();
    }
}
