/*
 * Lets a developer grant resources, jump through levels, unlock features, reset the data and
 * switch test modes. Init ties each working button to a small action, and most actions change
 * DataManager.userData, save it and confirm with a toast. Level jumps only mark the battle as
 * outdated, and Hide restarts it. Actions that need a fresh start of the game quit it after a
 * short delay in real time, which leaves the toast time to be read.
 */
namespace OrchardKeep.Screens;

/// <summary>The hidden developer menu. Its texts are plain English.</summary>
public sealed partial class DebugPopup : PopupSingleton<DebugPopup>
{
    public Button itBt = null!, rvBt = null!;
    public Button cheatGoldBt = null!, cheatGemBt = null!, cheatAdsTicketBt = null!, cheatCardBt = null!;
    public Button nextLevelBt = null!, nextStageBt = null!, unlockFeature = null!, skipAllTut = null!, triggerPassDay = null!;
    public Button deleteDataBt = null!;

    /// <summary>These three do nothing.</summary>
    public Button showSystemNotiBt = null!, showDLBt = null!, seasonPointBt = null!;

    public ToggleButton testConfigToggle = null!, testAdsToggle = null!;

    /// <summary>
    /// Set by JumpTo and consumed by Hide, so several jumps in one visit cost a single restart of
    /// the battle.
    /// </summary>
    bool isLevelChanged;

    /// <summary>
    /// Looked up anew on each use because DeleteData replaces the whole userData object; a stored
    /// reference would go on pointing at the old progress.
    /// </summary>
    static ProgressData Progress => DataManager.userData.progressData;

    public override void Init()
    {
        base.Init();
        itBt.Clicked += () => AdsManager.Instance.TestShowIT();
        rvBt.Clicked += () => AdsManager.Instance.TestShowRV(null);
        cheatGoldBt.Clicked += () => Grant(new RewardConfig { gold = 100_000 });
        cheatGemBt.Clicked += () => Grant(new RewardConfig { gem = 100 });
        cheatAdsTicketBt.Clicked += () => Grant(new RewardConfig { adsTicket = 100 });
        cheatCardBt.Clicked += AddAllCards;
        // The handlers read Progress when clicked, so repeated clicks advance from the level
        // reached by the last one.
        nextLevelBt.Clicked += () => JumpTo(Progress.curStage, Progress.curLevel + 1);
        nextStageBt.Clicked += () => JumpTo(Progress.curStage + 1, 1);
        unlockFeature.Clicked += UnlockFeatures;
        skipAllTut.Clicked += SkipTutorials;
        triggerPassDay.Clicked += PassDay;
        // DeleteData is passed as the accept action, so cancelling the question leaves the data
        // untouched.
        deleteDataBt.Clicked += () =>
            ConfirmPopup.Instance.Show("Reset Game Progress", "Your game data will be cleared", DeleteData);
        testConfigToggle.OnToggle += SetTestConfig;
        testAdsToggle.OnToggle += SetTestAds;
    }

    /// <summary>
    /// Opening the menu also leaves a lasting mark in the device's preferences, which nothing in
    /// this class removes.
    /// </summary>
    public override void Show()
    {
        base.Show();
        LogManager.LogEvent("OpenDebug");
        Device.Preferences.SetInt(Common.PLAYER_PREFER_DEBUG, 1);
    }

    public override void SetData()
    {
        base.SetData();
        // A test mode is on when its key exists, whatever the value; SetPreferenceAndQuit keeps to
        // this by deleting the key to turn a mode off.
        testConfigToggle.SetState(Device.Preferences.HasKey(Common.PLAYER_PREFER_TEST_CONFIG));
        testAdsToggle.SetState(Device.Preferences.HasKey(Common.PLAYER_PREFER_TEST_ADS));
    }

    public override void Hide()
    {
        base.Hide();
        if (isLevelChanged)
            GameController.Instance.RestartBattle();
        isLevelChanged = false;
    }

    public void SetTestConfig(bool isOn) => SetPreferenceAndQuit(Common.PLAYER_PREFER_TEST_CONFIG, isOn);

    public void SetTestAds(bool isOn) => SetPreferenceAndQuit(Common.PLAYER_PREFER_TEST_ADS, isOn);

    static void Grant(RewardConfig reward) => GameController.Instance.GetResourceReward(reward, isHaveFx: true);

    static void Toast(string text) => AlertMessagePopup.Instance.Show(text);

    static void QuitAfter(float seconds) => CoroutineUtil.Instance.ExecuteDelayInRealTime(seconds, App.Quit);

    static void AddAllCards()
    {
        GamePlayUtil.CheatAllCard();
        Toast("Add all cards success");
        DataManager.SaveLocalUserData();
    }

    static void UnlockFeatures()
    {
        Progress.prestigeLv = ConfigManager.gameConfig.otherCfg.unlockProgressCfg.leaderBoardPrestigeUnlock;
        GamePlayUtil.CheckAtPassLevel();
        GamePlayUtil.FinishAllTut();
        DataManager.SaveLocalUserData();
        BattlePanel.Instance.Show();
        GameController.Instance.CheckStartLabTask();
        Toast("Unlock all features success");
    }

    static void SkipTutorials()
    {
        GamePlayUtil.FinishAllTut();
        Toast("Skip all tutorials success");
    }

    /// <summary>
    /// Moves the recorded first day of play back by 24 hours instead of touching the clock, then
    /// saves before quitting so that the next start loads the shifted date.
    /// </summary>
    static void PassDay()
    {
        DataManager.userData.gameStatistic.startPlayTime -= TimeSpan.TicksPerDay;
        DataManager.SaveLocalUserData();
        QuitAfter(2);
    }

    /// <summary>
    /// The preference is written at once, but the game must be reopened for it to apply, hence the
    /// quit three seconds later.
    /// </summary>
    static void SetPreferenceAndQuit(string key, bool isOn)
    {
        if (isOn)
            Device.Preferences.SetInt(key, 1);
        else
            Device.Preferences.DeleteKey(key);
        Toast("The game has been closed in seconds. Re-open to apply!");
        QuitAfter(3);
    }

    /// <summary>
    /// A level past the end of its stage rolls over to level 1 of the next: stage 3 with level
    /// LEVEL_PER_STAGE + 1 becomes stage 4, level 1. It rolls over by one stage at most, which is
    /// enough for the steps of one that the buttons take.
    /// </summary>
    void JumpTo(int stage, int level)
    {
        isLevelChanged = true;
        (Progress.curStage, Progress.curLevel) = level > QZCommon.LEVEL_PER_STAGE ? (stage + 1, 1) : (stage, level);
        GamePlayUtil.CheckAtPassLevel();
        DataManager.SaveLocalUserData();
        Toast($"Next to level: {Progress.curStage}_{Progress.curLevel}");
    }

    void DeleteData()
    {
        // Drops any pending jump, so that closing the menu before the game quits does not restart
        // the battle.
        isLevelChanged = false;
        GameController.Instance.StandStill();
        // Only the time stamp is carried over into the fresh data; the sync that follows then
        // covers the keys in fullDataKeys.
        DataManager.userData = new UserData { timeStamp = DataManager.userData.timeStamp };
        DataManager.SyncLocalCloudData(DataManager.fullDataKeys);
        QuitAfter(2);
    }
}
