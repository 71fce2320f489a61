/*
 * Connects the battle display's buttons to the popups they open. InitButtons subscribes everything
 * once, and the handlers run later on each click. Plain buttons call their handler directly, while
 * a LockButton takes one action for its locked state and one for its unlocked state. Popups that
 * need a connection pass through WhenOnline first.
 */
namespace OrchardKeep.Screens;

public sealed partial class BattlePanel
{
    public Button gameSpeedBt = null!;
    public Button settingBt = null!;
    public Button kingFruitBt = null!;
    public Button dailyGiftBt = null!;
    public LockButton questBt = null!;
    public LockButton leadedBoardBt = null!;
    public LockButton horseBt = null!;
    public NotifyIcon kingFruitNotify = null!;
    public NotifyIcon questNotify = null!;
    public NotifyIcon leaderBoardNotify = null!;

    public void OnSpeedBtClick() => GameController.Instance.ChangeGameSpeed();

    public void OnSettingBtClick() => SettingOutSidePopup.Instance.Show();

    public void OnKingFruitBtClick() => kingFruitNotify.Open(KingFruitPopup.Instance);

    public void OnDailyGiftBtClick() => WhenOnline(DailyGiftPopup.Instance.Show);

    /// <summary>
    /// Runs the action if the online check passes; otherwise the click opens nothing here.
    /// </summary>
    static void WhenOnline(Action open)
    {
        if (FeatureGate.CheckOnline())
            open();
    }

    /// <summary>
    /// Uses the buttons and icons without null checks, so the layout must have filled those fields
    /// first. The handlers are added with +=, so a second call would make one click run them twice.
    /// </summary>
    void InitButtons()
    {
        gameSpeedBt.Clicked += OnSpeedBtClick;
        settingBt.Clicked += OnSettingBtClick;
        kingFruitBt.Clicked += OnKingFruitBtClick;
        dailyGiftBt.Clicked += OnDailyGiftBtClick;

        leadedBoardBt.SetOnClickLock(() => FeatureGate.RefuseUntilPrestige(FeatureGate.Levels.leaderBoardPrestigeUnlock));
        // The lambda delays the lookup of the popup's Instance until the click, so wiring the
        // buttons does not touch the popup.
        leadedBoardBt.SetOnClickUnLock(() => WhenOnline(LeaderBoardPopup.Instance.Show));
        questBt.SetOnClickLock(() => FeatureGate.RefuseUntilLevel(FeatureGate.Levels.questLevelUnlock));
        questBt.SetOnClickUnLock(() => WhenOnline(() => questNotify.Open(QuestPopup.Instance)));
        horseBt.SetOnClickLock(() => FeatureGate.RefuseUntilPrestige(FeatureGate.Levels.horsePrestigeUnlock));
        horseBt.SetOnClickUnLock(() => HorsePopup.Instance.Show());

        questNotify.SetCheckFunction(GamePlayUtil.IsShowQuestNotify);
        kingFruitNotify.SetCheckFunction(GamePlayUtil.IsShowKingFruitNotify);
    }
}
