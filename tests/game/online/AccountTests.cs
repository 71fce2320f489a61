/*
 * Plays account stories from end to end: registering an email, logging in from a second home,
 * resetting a password, switching accounts, and being refused or slowed down. A host is started
 * before each test and its address goes into Settings, which the next Open hands to the game.
 * RegisterWithGems leaves an account with a known number of gems in the home "first"; opening
 * "second" then plays another device, and the gem count tells whose save won. Faults come from
 * Line.Intercept, the network switches of Device or a swapped ISecretStore. Each Open builds a new
 * Wiretap, so an Intercept must be set after it.
 */
using OrchardKeep.Backend;
using OrchardKeep.Dev;
using OrchardKeep.Hosting;
using OrchardKeep.Server;

namespace OrchardKeep.Tests;

/// <summary>Several homes against one host.</summary>
public sealed class AccountTests : OnlineTest, IAsyncLifetime
{
    /// <summary>
    /// RegisterWithGems and LogIn share this pair, which is how a second home reaches the account
    /// that the first one registered.
    /// </summary>
    const string Email = "ann@example.com";
    const string Password = "ripe pears";

    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body runs; a test that needs
    /// another host may replace it, and DisposeAsync then stops the replacement.
    /// </summary>
    TemporaryServer server = null!;

    public async Task InitializeAsync()
    {
        server = await TemporaryServer.Start();
        // Must be in place before the first Open, since a session is given these settings when it
        // is built.
        Settings["Backend:Url"] = server.Url;
    }

    /// <summary>
    /// xUnit awaits this before it calls Dispose of the base class, so the host stops while the
    /// last session may still exist.
    /// </summary>
    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task Progress_follows_an_email_to_a_second_home_and_through_a_password_reset()
    {
        RegisterWithGems(777);

        OpenAndLoad("second");
        Show(ProfilePopup.Instance);
        Tap("ProfilePopup.emailLoginBt");
        // The refused login leaves the popup open with the email filled in, and the reset button
        // below works from that field.
        LogIn("sour grapes");
        AssertToast("EMAIL_ALERT_WRONG_PASS");
        Tap("BackendLoginPopup.resetPassBt");
        AssertToast("EMAIL_ALERT_PASS_SUCCESS");

        // Exactly one link may have been sent. Its query, such as ?token=abc, splits at the equals
        // sign into "?token" and "abc", and the second piece goes into the form.
        var link = Assert.Single(TemporaryServer.TakeLinks(server.Settings.Outbox));
        using var browser = new HttpClient();
        var form = new FormUrlEncodedContent([new("token", link.Query.Split('=')[1]), new("password", "new plums")]);
        (await browser.PostAsync(link, form)).EnsureSuccessStatusCode();
        // The spaces around the password must not matter: the form above set it without them, and
        // the login still has to succeed.
        LogIn("  new plums ");
        FinishLoading();

        Assert.Equal(777, Save.gem);
        Assert.Equal(Email, BackendManager.Instance.GetPlayerEmail());
        // The session is ended first, so that the search below sees the files as the game leaves
        // them. Looking for "plums" finds the new password with or without the spaces typed around
        // it.
        Game.Dispose();
        Assert.All(
            Directory.GetFiles(Game.HomeFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("plums", File.ReadAllText(file)));
    }

    [Fact]
    public async Task A_device_that_logged_in_by_email_gets_in_again_from_elsewhere_once_strangers_have_used_the_days_guesses()
    {
        // This test needs a host of its own: it listens on both loopback families, with port 0
        // letting the system pick free ports, and it believes a forwarded address when the request
        // comes from 127.0.0.1.
        await using var host = await TemporaryServer.Start(settings =>
        {
            (settings.Urls, settings.TrustedProxies) = ("http://127.0.0.1:0;http://[::1]:0", "127.0.0.1");
            // One wrong guess uses up the day's allowance, so of the three below the first is
            // answered 401 and the others 429.
            settings.LoginGuessesPerDay = 1;
        });
        Settings["Backend:Url"] = host.Url;
        // Set before the first Open, so that the password typed on "second" is still there when
        // that home is started again.
        Secrets = new KeptSecrets();
        RegisterWithGems(777);
        OpenAndLoad("second");
        Show(BackendLoginPopup.Instance);
        LogIn(Password);
        FinishLoading();
        using var http = new HttpClient { BaseAddress = new Uri(host.Url) };
        for (var i = 0; i < 3; i++)
        {
            using var guess = new HttpRequestMessage(HttpMethod.Post, Routes.Of(typeof(LoginWithEmail)))
            {
                Content = new ByteArrayContent(Wire.Write(new LoginWithEmail(Email, "sour grapes"))),
                Headers = { { "X-Forwarded-For", $"203.0.113.{i}" } },
            };
            Assert.Equal(i == 0 ? 401 : 429, (int)(await http.SendAsync(guess)).StatusCode);
        }

        // The loopback of the other family is an address that has never logged in to the account.
        Settings["Backend:Url"] = host.Urls[1];
        OpenAndLoad("second");

        Assert.Equal((777, Email), (Save.gem, BackendManager.Instance.GetPlayerEmail()));
    }

    [Fact]
    public void Nothing_of_an_offline_game_survives_a_login_to_another_account()
    {
        RegisterWithGems(777);
        OpenAndLoad("second");
        // Stands for offline progress; if any of it leaked into the other account, the final count
        // would not be 777.
        Save.gem = 5;
        GameController.Instance.SetOfflineMode(true);
        Show(BackendLoginPopup.Instance);
        Fill("BackendLoginPopup.emailTx", Email);
        Fill("BackendLoginPopup.passwordTx", Password);
        // Game.Tap and not the Tap helper, which would step a frame and so take in the login's
        // answer before the sync below is posted.
        Game.Tap("BackendLoginPopup.loginBt");

        // A battle ends in the very frame in which the login is answered.
        MainThread.Post(() => DataManager.SyncLocalCloudData(null));
        // Forgets the requests made so far, the login among them, so that the check after the step
        // sees just what the answering frame sends. An upload there would carry the 5 gems into
        // the wrong account.
        Line.Sent.Clear();
        Game.Step();

        Assert.Empty(Line.Sent);
        // The old game's files have been moved into the aside folder and nothing else is left
        // beside it. The folder goes away once the new account has loaded, as the last line
        // checks.
        Assert.Equal([Common.LOCAL_SWITCH_ASIDE_FOLDER], Directory.GetFileSystemEntries(Device.Home.Data));
        Assert.False(Device.Preferences.HasKey(Common.PLAYER_PREFER_OFFLINE));
        FinishLoading();
        Assert.Equal(777, Save.gem);
        Assert.False(Directory.Exists(Common.LOCAL_SWITCH_ASIDE_FOLDER));
    }

    [Fact]
    public void Logging_in_to_the_account_that_the_device_plays_keeps_what_was_not_uploaded()
    {
        RegisterWithGems(777);
        // Changed on the device after the registration's upload, so the host still has 777 while
        // the device has 888. A login that took the host's copy would lose the difference.
        Save.gem = 888;
        Show(BackendLoginPopup.Instance);
        LogIn(Password);
        FinishLoading();
        Assert.Equal(888, Save.gem);

        // Without a credential store the next start asks for the password, here after a spell of offline play.
        Save.gem = 999;
        GameController.Instance.SetOfflineMode(true);
        DataManager.SaveLocalUserData();
        Open();
        // No Show is needed: the popup comes up by itself during the start, and Fill waits for its
        // field to come within reach.
        LogIn(Password);
        FinishLoading();
        Assert.Equal(999, Save.gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Logging_in_to_the_account_that_the_device_plays_keeps_what_was_not_uploaded_though_its_id_was_never_heard(
        bool preferencesDamaged)
    {
        // Both cases lead to a device that cannot tell which account it plays. Here the account is
        // registered first and the preferences are then cut to a lone brace, which is not valid
        // JSON; otherwise a fresh home registers further down.
        if (preferencesDamaged)
        {
            RegisterWithGems(5);
            Game.Dispose();
            File.WriteAllText(Path.Combine(Game.HomeFolder, "prefs.json"), "{");
        }
        Open();
        // Set between Open and loading, because the account is asked for during the load and an
        // earlier Intercept would have gone with the old Wiretap.
        Line.Intercept = request => request is GetAccount ? ErrorCode.Unavailable : null;
        FinishLoading();
        if (!preferencesDamaged)
        {
            Show(BackendRegisterPopup.Instance);
            Fill("BackendRegisterPopup.emailTx", Email);
            Fill("BackendRegisterPopup.passwordTx", Password);
            Tap("BackendRegisterPopup.registerBt");
            AssertToast("EMAIL_ALERT_EMAIL_ADDED");
            CloseAll();
        }
        Save.gem = 777;
        // Uploads 777, and the wait lets it arrive. The 999 that follows is saved on the device
        // alone, so the two copies differ when the login compares them.
        DataManager.SyncLocalCloudData(DataManager.fullDataKeys);
        Game.Wait(0.5);
        Save.gem = 999;
        DataManager.SaveLocalUserData();

        Show(BackendLoginPopup.Instance);
        LogIn(Password);
        FinishLoading();
        Assert.Equal(999, Save.gem);
    }

    /// <summary>
    /// How the switch is broken off once the first login has been answered: the next login is
    /// refused, the network is cut, or the game is killed without or with a store that still has
    /// the password. Just the last can finish the switch after a restart.
    /// </summary>
    public enum SwitchEnd { Refused, CutOff, KilledForgettingPassword, KilledKeepingPassword }

    [Theory]
    [InlineData(SwitchEnd.Refused, 1850)]
    [InlineData(SwitchEnd.CutOff, 1850)]
    [InlineData(SwitchEnd.KilledForgettingPassword, 1850)]
    [InlineData(SwitchEnd.KilledKeepingPassword, 777)]
    public void A_switch_to_another_account_ends_in_its_game_or_else_brings_back_the_old_one(SwitchEnd end, double gems)
    {
        RegisterWithGems(777);
        // Chosen after the registration, so that it applies to the starts of "second". Null keeps
        // the password for the run alone, and a kill then forgets it.
        Secrets = end == SwitchEnd.KilledKeepingPassword ? new KeptSecrets() : null;
        OpenAndLoad("second");
        // The account that "second" got for itself; the last check needs it to prove that the old
        // account came back, and not merely its gems.
        var deviceAccount = Device.Preferences.GetString(Common.PLAYER_PREFER_BACKEND_ID);
        (Save.gem, Save.progressData.curStage) = (1850, 2);
        DataManager.SaveLocalUserData();
        Show(BackendLoginPopup.Instance);
        Fill("BackendLoginPopup.emailTx", Email);
        Fill("BackendLoginPopup.passwordTx", Password);
        // Tapped without a step, so that the fault below is in place before the answer is handled.
        Game.Tap("BackendLoginPopup.loginBt");
        // The login has been sent and is answered in the next frame; what comes after it fails, or never comes.
        if (end == SwitchEnd.Refused)
            Line.Intercept = request => request is LoginWithEmail ? ErrorCode.Unavailable : null;
        Device.Network.IsCutOff = end == SwitchEnd.CutOff;
        Game.Step();
        // The first login was accepted and the switch is now recorded as unfinished. Each case
        // starts from this state.
        Assert.NotNull(DataManager.PendingSwitch);

        // Open kills the game in the middle of the switch. The new Wiretap lets requests through,
        // so what decides the outcome is whether the password was kept.
        if (end is SwitchEnd.KilledForgettingPassword or SwitchEnd.KilledKeepingPassword)
            Open("second");
        if (end == SwitchEnd.CutOff)
            Tap("OfflinePopup.okBt");
        FinishLoading();
        Assert.Equal(gems, Save.gem);
        // Started once more without a fault, to show that the outcome was written down and that no
        // half-done switch is taken up again.
        OpenAndLoad("second");

        Assert.Equal(gems, Save.gem);
        Assert.Null(DataManager.PendingSwitch);
        Assert.False(Directory.Exists(Common.LOCAL_SWITCH_ASIDE_FOLDER));
        var isOldGame = gems == 1850;
        // The email preference belongs to the finished switch: it is there with 777 gems and
        // absent when the old game is back.
        Assert.Equal(!isOldGame, Device.Preferences.HasKey(Common.PLAYER_PREFER_EMAIL));
        if (isOldGame)
            Assert.Equal((2, deviceAccount), (Save.progressData.curStage, BackendManager.Instance.accountInfo!.PlayerId));
    }

    [Theory]
    [InlineData(ErrorCode.TooManyRequests, "EMAIL_ALERT_TOO_MANY_TRIES")]
    [InlineData(ErrorCode.Unavailable, "ALERT_SERVER_ERROR")]
    [InlineData(ErrorCode.TimedOut, "EMAIL_ALERT_TIMED_OUT")]
    public void Every_account_popup_tells_a_refusal_that_is_no_mistake_of_the_player(ErrorCode code, string key)
    {
        OpenAndLoad();
        // Covers the request behind each of the three buttons tapped below, so the same code has
        // to give the same message in both popups.
        Line.Intercept = request => request is LoginWithEmail or AddEmailLogin or SendRecoveryEmail ? code : null;

        Show(BackendRegisterPopup.Instance);
        Fill("BackendRegisterPopup.emailTx", Email);
        Fill("BackendRegisterPopup.passwordTx", Password);
        Told(key, () => Tap("BackendRegisterPopup.registerBt"));
        CloseAll();
        Show(BackendLoginPopup.Instance);
        Told(key, () => LogIn(Password));
        // Relies on the email that LogIn has just typed into the popup.
        Told(key, () => Tap("BackendLoginPopup.resetPassBt"));
    }

    [Fact]
    public void A_slow_registration_is_answered_in_its_own_popup_and_not_as_a_login_tapped_meanwhile()
    {
        OpenAndLoad();
        Save.gem = 1850;
        DataManager.SaveLocalUserData();
        // Holds the registration's answer back long enough to close its popup, open the other one
        // and tap there.
        Device.Network.LagFrames = 240;
        Show(BackendRegisterPopup.Instance);
        Fill("BackendRegisterPopup.emailTx", Email);
        Fill("BackendRegisterPopup.passwordTx", Password);
        Tap("BackendRegisterPopup.registerBt");
        CloseAll();
        Show(BackendLoginPopup.Instance);
        Fill("BackendLoginPopup.emailTx", Email);
        // The password field was left empty, so this login is bound to be refused. Its complaint
        // is expected after the registration's message, which shows that neither takes the other's
        // answer.
        Tap("BackendLoginPopup.loginBt");

        Assert.Equal(
            [Localization.GetString("EMAIL_ALERT_EMAIL_ADDED"), Localization.GetString("EMAIL_ALERT_INVALID_PASS")],
            ToastsWithin(10));
        Assert.True(IsLoaded && BackendLoginPopup.Instance.IsShow);
        // No login took place: the device has no email preference, and the unsaved-looking 1850
        // gems survive both now and after a restart.
        Assert.False(Device.Preferences.HasKey(Common.PLAYER_PREFER_EMAIL));
        Assert.Equal(1850, Save.gem);
        OpenAndLoad();
        Assert.Equal(1850, Save.gem);
    }

    [Fact]
    public void A_registration_tapped_twice_on_a_slow_network_is_sent_once_and_told_as_done()
    {
        OpenAndLoad();
        Device.Network.LagFrames = 120;
        Show(BackendRegisterPopup.Instance);
        Fill("BackendRegisterPopup.emailTx", Email);
        Fill("BackendRegisterPopup.passwordTx", Password);
        Tap("BackendRegisterPopup.registerBt");
        Game.Wait(0.1);
        // Falls within the lag of the first tap. The Tap helper would wait until the button can be
        // reached and might miss that moment.
        Game.Tap("BackendRegisterPopup.registerBt");

        // ToastsWithin lists each different text, so an error caused by the second tap would
        // appear here beside the success.
        Assert.Equal([Localization.GetString("EMAIL_ALERT_EMAIL_ADDED")], ToastsWithin(6));
        Assert.Single(Line.Sent.OfType<AddEmailLogin>());
    }

    [Fact]
    public void A_failed_reset_is_told_to_its_own_caller_alone_after_a_login()
    {
        OpenAndLoad();
        Line.Intercept = request => request switch
        {
            LoginWithEmail => ErrorCode.WrongEmailOrPassword,
            SendRecoveryEmail => ErrorCode.InvalidParameters,
            _ => null,
        };
        List<string> told = [];
        // The login hears the client's own name for the refusal, WRONG_PASS, while the reset below
        // hears the error code itself.
        BackendManager.Instance.LoginEmail(Email, "sour grapes", null, error => told.Add("login " + error));
        Game.WaitUntil(() => told.Count == 1, "the login is refused", 10);

        BackendManager.Instance.EmailResetPassword(Email, null, code => told.Add("reset " + code));
        // Waits for two or more, and then a little longer, so that a stray second call of the
        // login's handler would show up as an extra entry.
        Game.WaitUntil(() => told.Count >= 2, "the reset is refused", 10);
        Game.Wait(0.3);

        Assert.Equal(["login WRONG_PASS", "reset InvalidParameters"], told);
    }

    [Fact]
    public async Task Guesses_at_a_password_are_slowed_and_the_login_popup_says_so()
    {
        // On a host whose clock stands still, no delay runs out however slowly this machine logs in.
        await server.DisposeAsync();
        // Replaces the field, so that DisposeAsync stops this host at the end. The address in
        // Settings has to follow before the next Open.
        server = await TemporaryServer.Start(clock: new SteppedClock(DateTimeOffset.UtcNow));
        Settings["Backend:Url"] = server.Url;
        RegisterWithGems(5);
        OpenAndLoad("second");
        Show(BackendLoginPopup.Instance);
        for (var i = 0; i < Limits.FreeLogins; i++)
            Told("EMAIL_ALERT_WRONG_PASS", () => LogIn("sour grapes"));

        // The right password is refused as well: once the free tries are used up, the delay holds
        // whatever is typed.
        Told("EMAIL_ALERT_TOO_MANY_TRIES", () => LogIn(Password));
        Assert.True(BackendLoginPopup.Instance.IsShow);
    }

    [Fact]
    public void Two_players_see_each_other_on_the_leaderboard()
    {
        Assert.Equal(["Ann (you)"], BoardOf("first", "Ann", kills: 5000));
        Assert.Equal(["Bob (you)", "Ann"], BoardOf("second", "Bob", kills: 9000));
        // Ann comes back without a rename and still stands second, since 6000 kills are fewer than
        // Bob's 9000. Positions count from 1, hence the 2 below.
        Assert.Equal(["Bob", "Ann (you)"], BoardOf("first", null, kills: 6000));
        Assert.Equal(2, LeaderBoardPopup.Instance.zombieKillBoard.myItem.data!.pos);

        // Ann has used her free rename, so she is given the price of another; otherwise the lack
        // of gems could be what stops it. The name "bob" differs from "Bob" in case alone and
        // still counts as taken.
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, ConfigManager.gameConfig.otherCfg.changeProfilePrice);
        Rename("bob");
        AssertToast("EDIT_PROFILE_NAME_NOT_AVAILABLE");
    }

    [Fact]
    public async Task A_newer_configuration_is_taken_and_one_for_another_version_asks_for_an_update()
    {
        OpenAndLoad();
        // A copy made through JSON, so that the edits below do not reach the configuration that
        // the running game uses.
        var config = GameJson.Deserialize<GameConfig>(GameJson.Serialize(ConfigManager.gameConfig))!;
        (config.configVer, config.gameVer, config.otherCfg.changeProfilePrice) = (900, GameController.Instance.GamerVer, 4321);
        await Publisher.Publish(server.Database, GameJson.Serialize(config), isTest: false);
        OpenAndLoad();
        Assert.Equal(4321, ConfigManager.gameConfig.otherCfg.changeProfilePrice);

        (config.configVer, config.gameVer) = (901, "99.0.0");
        await Publisher.Publish(server.Database, GameJson.Serialize(config), isTest: false);
        // Not OpenAndLoad: the game must stop at the update prompt, and waiting for the load to
        // finish would fail the test.
        Open();
        Tap("ConfirmPopup.okBt");
        Game.Wait(1);

        // The prompt is still up after its button was tapped and a link was opened, so it cannot
        // be passed without updating.
        Assert.Contains(Localization.GetString("CONFIRM_NEW_VERSION"), Sight.TextOf(ConfirmPopup.Instance.Object));
        Assert.NotNull(Device.Links.LastOpened);
        Assert.False(IsLoaded);
    }

    [Fact]
    public void A_password_that_the_device_cannot_keep_is_told_of_once_in_a_run()
    {
        RegisterWithGems(777);
        Secrets = new UnreachableStore();
        OpenAndLoad("second");
        var notice = Localization.GetString("EMAIL_ALERT_PASS_NOT_KEPT");
        var (told, wasShown) = (0, false);
        // Counts each time the notice appears, not each frame in which it is seen: hidden, shown,
        // shown, hidden adds 1. The condition returns false throughout, so the watch lasts its
        // full time, and the captured count carries over to the next watch.
        void Watch(double seconds) => Game.TryWaitUntil(() =>
        {
            var isShown = Scenes.FindAll<Text>().Any(text => text.Value == notice && Sight.IsShown(text.Object));
            told += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
            return false;
        }, seconds);

        Show(BackendLoginPopup.Instance);
        LogIn(Password);
        Watch(5);
        Assert.Equal(1, told);

        // A reload logs in again with the password held for the run.
        GameUtil.ReloadGame();
        Watch(5);
        Assert.Equal(1, told);
        Assert.Equal(Email, BackendManager.Instance.GetPlayerEmail());
    }

    /// <summary>
    /// Registers from the home "first" and leaves the game running there, with the gems on their
    /// way to the host through GameApp.Leave. The tests that log in elsewhere rely on that upload.
    /// </summary>
    void RegisterWithGems(double gems)
    {
        OpenAndLoad();
        Show(ProfilePopup.Instance);
        Tap("ProfilePopup.emailRegisterBt");
        Fill("BackendRegisterPopup.emailTx", Email);
        Fill("BackendRegisterPopup.passwordTx", Password);
        Tap("BackendRegisterPopup.registerBt");
        AssertToast("EMAIL_ALERT_EMAIL_ADDED");
        // The player has no display name yet, so the request must carry null and not an empty
        // name.
        Assert.Null(Assert.Single(Line.Sent.OfType<AddEmailLogin>()).UserName);
        CloseAll();
        Save.gem = gems;
        GameApp.Leave();
    }

    /// <summary>Each text that a toast shows within the time, once, in the order shown.</summary>
    List<string> ToastsWithin(double seconds)
    {
        List<string> toasts = [];
        // Looks again at each check and returns false, so the whole time is used even after a
        // toast has been seen.
        Game.TryWaitUntil(() =>
        {
            var toast = AlertMessagePopup.Instance;
            if (toast.IsShow && Sight.TextOf(toast.Object) is var text && !toasts.Contains(text))
                toasts.Add(text);
            return false;
        }, seconds);
        return toasts;
    }

    /// <summary>
    /// Needs the login popup to be open or about to open. Returns one frame after the tap, when an
    /// undelayed answer has come in.
    /// </summary>
    void LogIn(string password)
    {
        Fill("BackendLoginPopup.emailTx", Email);
        Fill("BackendLoginPopup.passwordTx", password);
        Tap("BackendLoginPopup.loginBt");
    }

    void Told(string key, Action act)
    {
        // Hides the last toast first, since the same text left over from an earlier step would let
        // the check pass without a new message.
        AlertMessagePopup.Instance.Hide();
        Game.Wait(0.4);
        act();
        AssertToast(key);
    }

    /// <summary>
    /// Sets the kills before the board is opened, then reads the names as drawn, so the player's
    /// own row comes back with " (you)" after it. A null name keeps the one the home already has.
    /// </summary>
    List<string> BoardOf(string home, string? newName, long kills)
    {
        OpenAndLoad(home);
        if (newName is not null)
            Rename(newName);
        Save.gameStatistic.enemyKill = kills;
        Show(LeaderBoardPopup.Instance);
        var rows = LeaderBoardPopup.Instance.zombieKillBoard.topPlayerList.GetItemCtrl().Cast<LeaderBoardUIItem>();
        return [.. rows.Select(row => row.displayNameTx.Value)];
    }

    /// <summary>Keeps its secrets from one start to the next, as the system's store would.</summary>
    sealed class KeptSecrets : ISecretStore
    {
        readonly Dictionary<string, string> secrets = [];

        /// <summary>
        /// An empty secret reads as null, just like a missing one, so writing an empty string is a
        /// way to forget.
        /// </summary>
        public string? Read(string name) => secrets.GetValueOrDefault(name) is { Length: > 0 } secret ? secret : null;

        public void Write(string name, string secret) => secrets[name] = secret;
    }

    /// <summary>
    /// Fails as a store does when its native library is not on the system: .NET throws this
    /// exception at the first call into it.
    /// </summary>
    sealed class UnreachableStore : ISecretStore
    {
        public string? Read(string name) => throw new DllNotFoundException();

        public void Write(string name, string secret) => throw new DllNotFoundException();
    }
}
