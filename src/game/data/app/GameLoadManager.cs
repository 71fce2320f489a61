namespace OrchardKeep.Data;

/// <summary>
/// The way from the splash to the first battle: local files, login, server time, the merge of the saves, the configuration.
/// Every step that can fail ends in a dialog that leads on.
/// </summary>
public sealed class GameLoadManager : MonoSingleton<GameLoadManager>
{
    const int INTERNET_TIME_SYNC_WEIGHT = 15;
    const int LOGIN_SERVER_WEIGHT = 20;
    const int LOAD_USER_DATA_WEIGHT = 20;
    const int LOAD_LOCALIZATION_WEIGHT = 10;
    const int LOAD_CONFIG_WEIGHT = 20;
    const int INIT_MANAGER_WEIGHT = 15;
    const float FullBarSeconds = 0.2f;

    /// <summary>The application's version is not the one that last wrote the save.</summary>
    public static bool gameVersionUp;

    public event LoadDelegate? LoadEvent;

    /// <summary>From 0 to 100.</summary>
    public int LoadProgess { get; private set; }

    /// <summary>Starts the sequence, or starts it over.</summary>
    public void LoadGame()
    {
        StopAllRoutines();
        LoadProgess = 0;
        Raise(LoadEventType.START);
        StartRoutine(LoadOnceDrawn());
    }

    public int ProgessDone(int value)
    {
        LoadProgess += value;
        SplashPopup.Instance.SetProgress(LoadProgess);
        return LoadProgess;
    }

    public void AfterLoginTask() =>
        GameUtil.CheckLocalTimeOffset(() => DataManager.Init(OnSavesMerged, CannotConnectPopup), CannotConnectPopup);

    public void AfterDataTask()
    {
        ProgessDone(LOAD_USER_DATA_WEIGHT);
        var save = DataManager.userData;
        var isOtherVersion = string.IsNullOrEmpty(save.gameVer) || save.gameVer != GameController.Instance.GamerVer;
        if (save.gameStatistic.openGameCount != 0 && isOtherVersion)
            gameVersionUp = true;

        var language = save.settingData.languageIndex;
        if (language != 0 && language != Localization.Instance.languageID)
            Localization.Instance.Reload();
        ProgessDone(LOAD_LOCALIZATION_WEIGHT);
    }

    public void AfterConfigTask()
    {
        InitManager();
        ProgessDone(INIT_MANAGER_WEIGHT);
        CoroutineUtil.Instance.ExecuteDelayInRealTime(FullBarSeconds, () => Raise(LoadEventType.LOAD_DONE));
    }

    public void InitManager()
    {
        SoundMusicManager.Instance.LoadSound();
        if (!UtilitesTask.IsHasInternet())
            return;
        LogManager.Instance.Init();
        GameServiceManager.Instance.ConnectToGameServices();
    }

    public void CannotConnectPopup() => ConfirmPopup.Instance.Show(
        Localization.GetString("CONFIRM_NO_INTERNET_TITLE"), Localization.GetString("CONFIRM_LOGIN_NO_INTERNET"),
        LoadGame, hideWhenAccept: true, enableCancel: false, onCancel: null);

    /// <summary>A game that could not be kept is not begun: the player makes room and tries again.</summary>
    public void CannotSavePopup() => ConfirmPopup.Instance.Show(
        Localization.GetString("SAVE_FAILED_TITLE"), Localization.GetString("SAVE_FAILED_START"),
        LoadGame, hideWhenAccept: true, enableCancel: false, onCancel: null);

    protected override void OnDestroy() => gameVersionUp = false;

    // The local phase takes one long frame, so the splash is given a frame of its own first.
    IEnumerator<Wait> LoadOnceDrawn()
    {
        yield return Wait.NextFrame;
        DataManager.PreInit();
        ConfigManager.Instance.configSource = GameController.Instance.configSource;
        ConfigManager.Instance.configType = GameController.Instance.configType;
        ConfigManager.Instance.ProcessLocalConfig();
        ResourceManager.Instance.Init();
        UIManager.Instance.Init();
        Localization.Instance.Init();
        AdsManager.Instance.Init();
        ProgessDone(INTERNET_TIME_SYNC_WEIGHT);
        // Else the back-end, which shares the disk, would fail next and the player be told of a lost server.
        if (DataManager.IsUnsaved)
        {
            CannotSavePopup();
            yield break;
        }
        BackendManager.Instance.Login(LOGIN_TYPE.DEVICE_ID, OnLoginSuccess, OnLoginError);
    }

    void OnLoginSuccess(bool isNewAccount)
    {
        ProgessDone(LOGIN_SERVER_WEIGHT);
        BackendLoginPopup.TellIfPasswordNotKept();
        AfterLoginTask();
        BackendManager.Instance.GetAccountInfo();
    }

    void OnLoginError(BACKEND_ERROR error)
    {
        // Room made, the retry goes on with whatever this start was on its way to, a switch included.
        if (error == BACKEND_ERROR.DISK_FULL)
            CannotSavePopup();
        // A switch that cannot reach its account gives it up before anything is played over the game it set aside.
        else if (DataManager.PendingSwitch is not null)
        {
            DataManager.AbandonSwitch();
            AlertMessagePopup.Instance.ShowByKey("EMAIL_ALERT_COMMON");
            LoadGame();
        }
        else if (error == BACKEND_ERROR.WRONG_PASS)
            BackendLoginPopup.Instance.Show(onDismissed: OfferOfflinePlay);
        else if (error == BACKEND_ERROR.TOO_MANY_TRIES)
            AskToWait();
        else
            OfferOfflinePlay();
    }

    // The server answered, and the remembered password may well be right: it asks only for a pause.
    void AskToWait() => ConfirmPopup.Instance.Show(
        Localization.GetString("CONFIRM_TOO_MANY_TRIES_TITLE"), Localization.GetString("CONFIRM_LOGIN_TOO_MANY_TRIES"),
        LoadGame, hideWhenAccept: true, enableCancel: true, onCancel: OfferOfflinePlay);

    void OfferOfflinePlay() => OfflinePopup.Instance.Show(() =>
    {
        GameController.Instance.SetOfflineMode(true);
        ProgessDone(LOGIN_SERVER_WEIGHT);
        AfterDataTask();
        // Only now is an update known of, and no later start will see it: the older version's cache must go.
        if (gameVersionUp)
            ConfigManager.Instance.ProcessLocalConfig();
        OnConfigInPlace();
    });

    void OnSavesMerged()
    {
        EditProfilePopup.SettleUnanswered();
        AfterDataTask();
        ConfigManager.Instance.Init(OnConfigInPlace);
    }

    void OnConfigInPlace()
    {
        ProgessDone(LOAD_CONFIG_WEIGHT);
        Raise(LoadEventType.CONFIG_DONE);
        AfterConfigTask();
    }

    void Raise(LoadEventType type)
    {
        Log.Info($"Load event: {type}");
        LoadEvent?.Invoke(new LoadEventArgs(type));
    }
}
