namespace OrchardKeep.Screens;

/// <summary>The rates now and after a prestige, and the button that starts the run anew.</summary>
public sealed partial class PrestigeScreen : ScreenSingleton<PrestigeScreen>
{
    const float RestartDelay = 0.5f;
    const float CelebrationDelay = 1;

    public Text curGoldValueTx = null!, nextGoldValueTx = null!, curExpValueTx = null!, nextExpValueTx = null!;
    public Text lvRequireTx = null!, prestigeLvTx = null!;
    public Image prestigeIgm = null!;
    public Button prestigeBt = null!;

    /// <summary>The light behind the button while it is ready, and the lock on it until then.</summary>
    public SceneObject prestigeBtFlash = null!, lockIcon = null!;

    public bool isCanPretige, isReachLevel;

    static int PrestigeLevel => DataManager.userData.progressData.prestigeLv;

    public override void Init()
    {
        base.Init();
        prestigeBt.Clicked += OnPrestigeClick;
    }

    public override void SetData()
    {
        base.SetData();
        curGoldValueTx.Value = Rate(GamePlayUtil.GetPrestigeGoldRate());
        nextGoldValueTx.Value = Rate(GamePlayUtil.GetNextPrestigeGold() + 1);
        curExpValueTx.Value = Rate(GamePlayUtil.GetPrestigeExpRate());
        nextExpValueTx.Value = Rate(GamePlayUtil.GetPrestigeExpRate() + GamePlayUtil.PrestigeExpStep);
        prestigeLvTx.Value = "lv." + (PrestigeLevel + 1);
        UpdateRequirement();

        static string Rate(float rate) => "X" + GamePlayUtil.FormatDecimal(rate);
    }

    public override void OnCloseBtClick() => GoHome();

    public void OnPrestigeClick()
    {
        // The battle goes on behind the screen and passes levels without a save, so the drawn state may be stale.
        UpdateRequirement();
        if (!isCanPretige)
        {
            AlertMessagePopup.Instance.ShowByKey("ALERT_PRESTIGE_REQUIRE");
            return;
        }

        // Held until the map is replaced: were the old battle to go on, it would pay and pass levels into the new run.
        GameUtil.HoldPause(GameController.Instance.curMap!);
        GamePlayUtil.Prestige();
        BottomTabs.Instance.prestigeNoti.SetNoticed();
        LogManager.LogEvent($"{QZCommon.LOG_PRESTIGE}_{PrestigeLevel}");
        DataManager.SaveLocalUserData();

        CoroutineUtil.Instance.ExecuteDelayInRealTime(RestartDelay, RestartRun);
        CoroutineUtil.Instance.ExecuteDelayInRealTime(CelebrationDelay, Celebrate);
    }

    void UpdateRequirement()
    {
        isReachLevel = isCanPretige = GamePlayUtil.IsCanPrestige();
        lvRequireTx.Value = Localization.Format("PRESTIGE_REQUIRE", GamePlayUtil.GetPrestigeStageRequire() - 1);
        lvRequireTx.Object.SetActive(!isReachLevel);
        lockIcon.SetActive(!isReachLevel);
        prestigeBtFlash.SetActive(isReachLevel);
        prestigeIgm.SetGrayscale(!isReachLevel);
    }

    static void GoHome() => BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);

    static void RestartRun()
    {
        GoHome();
        GameController.Instance.RestartBattle();
    }

    static void Celebrate()
    {
        GameUtil.PlaySound("prestige");
        ScreenOverlayFxPanel.Instance.PlayFireWorkFx();
        AlertMessagePopup.Instance.ShowByKey("ALERT_PRESTIGE_SUCCESS", 4);
    }
}
