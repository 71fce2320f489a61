/*
 * Brings the game from launch to the first battle. OnStart listens for load events and begins
 * loading; LOAD_DONE leads to StartGame, which checks the save, sets up the camera, starts the map
 * and fades the splash away. LeaveSplash then shows the bars and starts the routine that retries
 * failed saves. The steps share the user data held by DataManager, and several depend on their
 * order.
 */
namespace OrchardKeep.Battle;

/// <summary>The root of the game: it starts the loading and the battles, and grants and charges for the screens.</summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    const float FadeSeconds = 0.5f;
    const float ToastSeconds = 2;

    static readonly Version AppVersion = typeof(GameController).Assembly.GetName().Version!;

    /// <summary>Only a hosted back-end has configurations published on it; without one the built-in asset always holds.</summary>
    public CONFIG_SOURCE configSource = Device.Settings["Backend:Url"] == "" ? CONFIG_SOURCE.LOCAL : CONFIG_SOURCE.BACKEND;
    public CONFIG_TYPE configType;

    /// <summary>The game's version, as the save and the configuration's list of versions hold it.</summary>
    public string GamerVer = AppVersion.ToString(3);
    public string BuildVer = $"{AppVersion.Revision + 1}";
    public string? backendId;

    /// <summary>This start is the first of a new day.</summary>
    public bool isPassDay;
    /// <summary>
    /// True from LOAD_DONE until StandStill. While it is false, OnFocusChange returns at once, so
    /// leaving the game during loading saves nothing.
    /// </summary>
    public bool isLoadDone;

    public Camera MainCamera { get; private set; } = null!;

    public CameraController MainCameraCtrl { get; private set; } = null!;

    static UserData Save => DataManager.userData;

    public void Init() { }

    public void OpenLeaderBoard() { }

    public void SetBackendID(string id)
    {
        backendId = id;
        // The splash takes the id only while it is showing, the two settings pop-ups whenever they
        // exist. The field keeps it in either case.
        if (SplashPopup.Instance is { IsShow: true } splash)
            splash.SetBackendID(id);
        SettingInSidePopup.Instance?.SetBackendID(id);
        SettingOutSidePopup.Instance?.SetBackendID(id);
    }

    protected override void OnStart()
    {
        // Subscribed before LoadGame is called, so that no event raised during loading is missed.
        GameLoadManager.Instance.LoadEvent += OnLoadEvent;
        // The key's presence alone counts, whatever value it holds.
        if (Device.Preferences.HasKey(Common.PLAYER_PREFER_TEST_CONFIG))
            (configSource, configType) = (CONFIG_SOURCE.BACKEND, CONFIG_TYPE.TEST);

        Log.Info("Gameload Start");
        App.TargetFrameRate = 60;
        App.Orientation = ScreenOrientation.Portrait;
        MainCamera = Camera.Main!;
        MainCameraCtrl = MainCamera.Object.Get<CameraController>();
        SplashPopup.Instance.Show();
        GameLoadManager.Instance.LoadGame();
        InventoryGridView.ResetStatic();
    }

    void OnLoadEvent(LoadEventArgs args)
    {
        if (args.type != LoadEventType.LOAD_DONE)
            return;

        isLoadDone = true;
        CoroutineUtil.Instance.ExecuteDelay(0.5f, UIManager.Instance.CheckStartPopup);
        StartGame();
    }

    void StartGame()
    {
        // Has to run before openGameCount is raised below, because a count of 0 is what marks the
        // first start.
        RunStartChecks();
        SoundMusicManager.Instance.SetOnOffMusic(Save.settingData.IsMusic);
        SoundMusicManager.Instance.SetOnOffSound(Save.settingData.IsSound);
        Save.gameStatistic.openGameCount++;
        Save.gameVer = GamerVer;
        StartTrackLogTimerEvent();

        // Init works out originSize, which SetZoomPer and SetCamsize both need for their
        // divisions, so it has to come before the zoom.
        MainCameraCtrl.Init(ConfigManager.gameConfig.mainGamePlayCfg.camCfg);
        MainCameraCtrl.SetZoomPer(1, isSmooth: false);
        GameUtil.SetPreventScreenOff(true);
        ScreenOverlayFxPanel.Instance.Show();
        CheckStartLabTask();
        if (GamePlayUtil.IsHaveDailyGift())
            DailyGiftPopup.Instance.Show();

        StartMapMain();
        if (GameLoadManager.gameVersionUp)
            CoroutineUtil.Instance.ExecuteDelay(1, ChangeLogPopup.Instance.Show);
        // The splash stays active until the fade calls LeaveSplash, by which time the map has been
        // started.
        FadePanel.Instance.ShowAndAutoHide(LeaveSplash, null, FadeSeconds);
    }

    void RunStartChecks()
    {
        if (Save.gameStatistic.openGameCount == 0)
            GamePlayUtil.CheckAtFirstOpen();
        GamePlayUtil.CheckAtGameStart();
        isPassDay = GamePlayUtil.CheckPassDay();
        if (isPassDay)
            GamePlayUtil.ProcessPassDay();
    }

    void LeaveSplash()
    {
        SplashPopup.Instance.Object.SetActive(false);
        TopResourceBar.Instance.Show();
        BottomTabs.Instance.Show();
        // Runs on CoroutineUtil, so that StandStill ends the retries together with the other
        // routines there.
        CoroutineUtil.Instance.StartRoutine(MindFailedSaves());
        if (DataManager.Damage != SaveDamage.None)
            StartRoutine(ReportDamagedSave());
    }

    static IEnumerator<Wait> ReportDamagedSave()
    {
        // A fresh save begins with a tutorial, whose overlay would cover the dialog.
        yield return Wait.Until(() => GamePlayUtil.IsDoneTut(TUTORIAL.OPEN_SCENE));
        // LeaveSplash starts this routine only when there is damage to report, so the last arm
        // stands for the remaining kinds of damage, not for None.
        var textKey = DataManager.Damage switch
        {
            SaveDamage.Lost => "SAVE_DAMAGED_LOST",
            SaveDamage.MissingRestoredFromBackup => "SAVE_MISSING_RESTORED",
            _ => "SAVE_DAMAGED_RESTORED",
        };
        var titleKey = DataManager.Damage == SaveDamage.MissingRestoredFromBackup ? "SAVE_MISSING_TITLE" : "SAVE_DAMAGED_TITLE";
        // Cleared only after both keys are chosen, since they are derived from it. From then on
        // the damage counts as reported.
        DataManager.Damage = SaveDamage.None;
        ShowDialog(titleKey, textKey, onAccept: null, enableCancel: false);
    }

    static void ShowDialog(string titleKey, string textKey, Action? onAccept, bool enableCancel) => ConfirmPopup.Instance.Show(
        Localization.GetString(titleKey), Localization.GetString(textKey), onAccept, hideWhenAccept: true, enableCancel, null);
}
