namespace OrchardKeep.Screens;

/// <summary>The income that piles up over time, and the button that claims it.</summary>
public sealed partial class IdleResourceBar : Component
{
    const float LeastToClaim = 0.02f;
    const float LeastToDouble = 0.22222222f;
    const float Full = 0.999f;

    public Text goldTx = null!;
    public Text gemTx = null!;
    public Text? crystalTx;
    public Text statusTx = null!;
    public ProgressBar progressBar = null!;
    public Button claimBt = null!;
    public Image frameImg = null!;
    public UIIdleAni adsIcon = null!;

    Routine? updateTask;
    bool isCanAdsDouble;

    public void Init() => progressBar.Init(0, 1);

    /// <summary>Redraws now and then every minute.</summary>
    public void Show()
    {
        Hide();
        updateTask = CoroutineUtil.Instance.ExcuteEachMinute(UpdateStatus);
    }

    public void Hide() => updateTask?.Stop();

    public void UpdateStatus()
    {
        var share = GamePlayUtil.GetIdleRewardPercent();
        isCanAdsDouble = share >= LeastToDouble;
        adsIcon.Enabled = isCanAdsDouble;

        var left = GamePlayUtil.GetIdleRemainTimeToFull();
        statusTx.Value = share >= Full
            ? Localization.GetString("HOME_IDLE_FULL")
            : Localization.Format("IDLE_BAR_NONE_FULL", $"{left.Hours}h:{left.Minutes}m");
        progressBar.UpdateValue(share, true);

        var (earned, full) = (GamePlayUtil.GetCurrentIdleResource(), GamePlayUtil.GetIdleFullReward());
        goldTx.Value = FormatUtil.FormatNumber(earned.gold);
        gemTx.Value = $"{FormatUtil.FormatNumber(earned.gem)}/{FormatUtil.FormatNumber(full.gem)}";
    }

    public void OnClaimClick()
    {
        // The last redraw may be a minute old, or from before the device slept.
        UpdateStatus();
        if (GamePlayUtil.GetIdleRewardPercent() < LeastToClaim)
            return;

        var reward = GamePlayUtil.GetCurrentIdleResource();
        isCanAdsDouble &= adsIcon.Object.IsActiveInScene;
        if (isCanAdsDouble)
        {
            IdleRewardConfirmPopup.Instance.Show(OnClaimed);
            return;
        }

        GameController.Instance.GetResourceReward(reward, true);
        OnClaimed();
    }

    protected override void OnCreate() => claimBt.Clicked += OnClaimClick;

    protected override void OnDestroy() => Hide();

    // Saved at once, or the same income could be claimed again after a restart.
    void OnClaimed()
    {
        GamePlayUtil.SetClaimIdleReward();
        DataManager.SaveLocalUserData();
        UpdateStatus();
    }
}
