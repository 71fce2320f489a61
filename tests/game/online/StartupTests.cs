/*
 * Runs the game's start-up against a back-end line the tests can intercept and a device whose
 * network, preferences and credentials they can set. A test opens the game, sets its faults before
 * loading has moved on, then advances game time, taps a dialog where one is due and lets the load
 * finish. The checks read the requests sent, the pop-ups shown and the save that play begins with.
 * Opening again stands for a restart, and LeaveUnsentProgress uses that to plant a local save of
 * 777 gems, so finding 777 later proves that this save won.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

public sealed class StartupTests : OnlineTest
{
    const string Offline = "OfflinePopup.okBt";
    const string Retry = "ConfirmPopup.okBt";

    [Fact]
    public void The_splash_once_gone_leaves_its_page_to_be_dropped_by_the_window()
    {
        // The page is taken before the game opens, so the last assertion looks at the very object
        // the splash used.
        var page = Sprites.Get("splash/scene").Page;
        Open();
        Game.Step();
        // As the window's drawing of the splash would have it.
        page.IsDormant = false;

        FinishLoading();

        Assert.False(SplashPopup.Instance.Object.IsActive);
        Assert.True(page.IsDormant);
    }

    [Fact]
    public void The_splash_has_a_frame_of_its_own_and_then_the_steps_come_in_order()
    {
        Open();
        Game.Step();
        Assert.True(SplashPopup.Instance.IsShow);
        // With no user data after the first step, the splash has had its frame before any loading
        // work.
        Assert.Null(DataManager.userData);

        List<(LoadEventType, int)> events = [];
        // Progress is read inside the handler because it moves on afterwards; each pair holds the
        // value at the moment of its event.
        GameLoadManager.Instance.LoadEvent += args => events.Add((args.type, GameLoadManager.Instance.LoadProgess));
        FinishLoading();

        Assert.Equal([(LoadEventType.CONFIG_DONE, 85), (LoadEventType.LOAD_DONE, 100)], events);
        // Only the first four requests have a fixed order here; later ones may follow without
        // failing the test.
        Assert.Equal(
            ["LoginWithDevice", "GetTime", "GetAccount", "GetPlayerData"], Line.Sent.Take(4).Select(sent => sent.ToString()));
        Assert.False(GameLoadManager.gameVersionUp);
        Assert.True(LogManager.analyticsInitialized);
    }

    /// <summary>
    /// A null dialog means that the load must get past the fault by itself, with nothing for the
    /// player to tap.
    /// </summary>
    [Theory]
    [InlineData(typeof(LoginWithDevice), Offline)]
    [InlineData(typeof(GetTime), Retry)]
    [InlineData(typeof(GetAccount), null)]
    [InlineData(typeof(GetPlayerData), Retry)]
    [InlineData(typeof(SetPlayerData), null)]
    [InlineData(typeof(GetTitleData), null)]
    public void A_fault_at_any_step_leads_on_to_play_with_the_save_intact(Type failing, string? dialog)
    {
        LeaveUnsentProgress();
        Open();
        // Every listed request must really go out, GetTitleData included, so the configuration has
        // to come from the back-end.
        GameController.Instance.configSource = CONFIG_SOURCE.BACKEND;
        // A null answer lets the request through, so just the one type fails.
        Line.Intercept = request => request.GetType() == failing ? ErrorCode.TimedOut : null;
        Game.Wait(0.5);
        // Without this check a row would pass even if its request were never sent and no fault had
        // happened.
        Assert.Contains(Line.Sent, failing.IsInstanceOfType);

        if (dialog is not null)
        {
            Assert.False(IsLoaded);
            // The fault is lifted before the tap, or a retry would only meet it again.
            Line.Intercept = _ => null;
            Tap(dialog);
        }
        FinishLoading();

        Assert.Equal(777, Save.gem);
        // The login row alone expects offline mode; after the other faults the game must still be
        // online.
        Assert.Equal(dialog == Offline, GameController.Instance.isOfflineMode);
    }

    [Fact]
    public void Starting_without_a_network_asks_the_server_nothing_and_leaves_analytics_off()
    {
        Open();
        Device.Network.IsCutOff = true;
        Tap(Offline);
        FinishLoading();
        // The network returns and a second passes, so a request or analytics start that was merely
        // postponed would show up below.
        Device.Network.IsCutOff = false;
        Game.Wait(1);

        Assert.Empty(Line.Sent);
        Assert.True(Device.Preferences.HasKey(Common.PLAYER_PREFER_OFFLINE));
        Assert.False(LogManager.analyticsInitialized || GameServiceManager.Instance.IsReady);
    }

    [Fact]
    public void A_missing_remembered_password_asks_for_it_and_closing_that_offers_offline_play()
    {
        OpenAndLoad();
        Open();
        // An address is remembered but no password is written, which is what brings up the login
        // pop-up with the address filled in.
        Device.Preferences.SetString(Common.PLAYER_PREFER_EMAIL, "ann@example.com");
        Game.Wait(0.5);
        Assert.Equal("ann@example.com", BackendLoginPopup.Instance.emailTx.Value);

        Game.Back();
        Tap(Offline);
        FinishLoading();
        // The first load did send requests, so this holds only because the record starts afresh
        // with each opening.
        Assert.Empty(Line.Sent);
    }

    [Fact]
    public void A_remembered_login_that_is_asked_to_wait_offers_to_try_again_or_play_offline()
    {
        OpenAndLoad();
        Open();
        Device.Preferences.SetString(Common.PLAYER_PREFER_EMAIL, "ann@example.com");
        Device.Credentials.Write(Common.PLAYER_PREFER_PASSWORD, "ripe pears");
        Line.Intercept = request => request is LoginWithEmail ? ErrorCode.TooManyRequests : null;
        Game.Wait(0.5);
        Assert.Equal(Localization.GetString("CONFIRM_LOGIN_TOO_MANY_TRIES"), ConfirmPopup.Instance.contentTx.Value);

        Tap(Retry);
        Game.Wait(0.5);
        // One login from the start and one from the retry make two; a higher count would mean the
        // game repeats it unasked.
        Assert.Equal(2, Line.Sent.Count(sent => sent is LoginWithEmail));
        Assert.True(ConfirmPopup.Instance.IsShow);
        Game.Back();
        Tap(Offline);
        FinishLoading();
        Assert.True(GameController.Instance.isOfflineMode);
    }

    [Theory]
    [InlineData("the save")]
    [InlineData("the embedded back-end's database")]
    public void A_full_disk_is_told_whichever_write_meets_it_first_and_a_retry_goes_on_once_there_is_room(string refused)
    {
        LeaveUnsentProgress();
        Open();
        var isSaveRefused = refused == "the save";
        // A directory standing where the save's temporary file goes makes that write fail on a
        // real disk, with no need to fill it.
        var obstacle = isSaveRefused ? Directory.CreateDirectory(Common.LOCAL_USER_DATA_FILE_PATH + ".tmp") : null;
        // The embedded back-end keeps its database on the same disk, and fails there too.
        var full = new BackendException(ErrorCode.Unavailable, "The database did not answer.") { IsOutOfRoom = true };
        // Each request fails in both cases, so in the save's case the count of zero below shows
        // that the local write comes before any request.
        Line.Intercept = _ => full;
        Game.Wait(0.5);

        Assert.Equal(Localization.GetString("SAVE_FAILED_START"), ConfirmPopup.Instance.contentTx.Value);
        // Lack of room must lead to the retry dialog, although an unavailable back-end could
        // otherwise pass for being offline.
        Assert.Equal((true, false), (ConfirmPopup.Instance.IsShow, OfflinePopup.Instance.IsShow));
        Assert.Equal(isSaveRefused, Line.Sent.Count == 0);

        // The first retry comes while the obstacle is still there and must bring the same dialog
        // back rather than let the game go on.
        Tap(Retry);
        Game.Wait(0.5);
        Assert.True(ConfirmPopup.Instance.IsShow);
        obstacle?.Delete();
        Line.Intercept = _ => null;
        Tap(Retry);
        FinishLoading();

        Assert.Equal((777, false), (Save.gem, GameController.Instance.isOfflineMode));
    }

    [Fact]
    public void An_unreadable_cloud_save_is_reported_and_loses_to_the_local_one()
    {
        LeaveUnsentProgress();
        Open();
        Line.Intercept = request => request is GetPlayerData ? new DataReply(new() { ["UserData"] = "{nonsense" }) : null;
        Game.WaitUntil(() => IsLoaded, "the game has loaded");

        Assert.Equal("User Data Fail", DetailInfoPopup.Instance.titleTx.Value);
        Assert.Equal(777, Save.gem);
    }

    [Fact]
    public void A_save_of_another_version_and_language_is_noticed_after_the_merge()
    {
        OpenAndLoad();
        (Save.gameVer, Save.settingData.languageIndex) = ("0.9", LanguageColumn.French);
        DataManager.SyncLocalCloudData(null);
        // With the local file gone, version 0.9 and French can reach the next load only from the
        // copy the back-end was given.
        File.Delete(Common.LOCAL_USER_DATA_FILE_PATH);

        OpenAndLoad();

        Assert.True(GameLoadManager.gameVersionUp);
        Assert.Equal(LanguageColumn.French, Localization.Instance.languageID);
    }

    [Fact]
    public void An_offline_start_after_an_update_drops_the_cached_configuration()
    {
        OpenAndLoad();
        var builtIn = ConfigManager.gameConfig.configVer;
        (ConfigManager.gameConfig.configVer, Save.gameVer) = (builtIn - 1, "0.9");
        // The cache now holds a version one below the built-in one, and the save's 0.9 marks it as
        // left by another game version. Finding the built-in number at the end means that the
        // cache was not used.
        ConfigManager.Instance.SaveConfigToBinary();
        DataManager.SaveLocalUserData();

        Open();
        GameController.Instance.configSource = CONFIG_SOURCE.BACKEND;
        Device.Network.IsCutOff = true;
        Tap(Offline);

        Assert.Equal(builtIn, ConfigManager.gameConfig.configVer);
    }

    [Fact]
    public void A_first_start_that_is_cut_short_leaves_no_second_starting_hero()
    {
        Open();
        Game.WaitUntil(() => IsLoaded, "the game has loaded");
        var gems = Save.gem;

        OpenAndLoad();

        // Card ids end in a running number, so a second starting hero would appear as another key
        // beside CORN0.
        Assert.Equal(["CORN0"], Save.cardFunctionData.listCards.Keys);
        Assert.Equal(gems, Save.gem);
    }

    /// <summary>
    /// Opens and loads the game itself, so it must run before the test's own Open. The 777 gems are
    /// written to the local save with no sync afterwards.
    /// </summary>
    void LeaveUnsentProgress()
    {
        OpenAndLoad();
        Save.gem = 777;
        DataManager.SaveLocalUserData();
    }
}
