/*
 * Follows renames, their price and the leaderboard through lost answers, kills, account switches
 * and merged saves. A paid rename takes its gems first and stays noted in Save.profile.renaming
 * until the game learns whether the host made it; the tests then compare the name, gems and rename
 * count with what the host holds. AtGems1850 sets the starting point and PayToBeAnn spends from
 * it. Line.Intercept loses or holds back the answers, while Send goes past it to ask the host
 * directly. The later tests check that names fit their rows and that a board is fetched no more
 * often than needed.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

public sealed class ProfileTests : OnlineTest
{
    [Fact]
    public void The_first_rename_is_free_a_refused_one_changes_nothing_and_later_ones_cost_once()
    {
        OpenAndLoad();
        var price = ConfigManager.gameConfig.otherCfg.changeProfilePrice;
        // ResourceChange adds a difference, so this brings the gems to exactly three prices
        // whatever the new game started with.
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, 3 * price - Save.gem);

        Rename("Ann");
        Rename("<b>Ann</b>");
        AssertToast("EDIT_PROFILE_NAME_NOT_ACCEPT");
        // Still three prices: the first rename was free, and the refused one took nothing and kept
        // the name.
        Assert.Equal(("Ann", 3.0 * price), (Save.profile.displayName, Save.gem));

        // A double tap, and then a redraw that resets the field before the answer comes.
        Fill("EditProfilePopup.displayNameTx", "Annie");
        // Clicked twice without a frame between, which Tap would not allow. One price is gone
        // afterwards, so the second click did not buy again.
        EditProfilePopup.Instance.confirmBt.mainBt.Click();
        EditProfilePopup.Instance.confirmBt.mainBt.Click();
        DataManager.SaveLocalUserData();
        Game.Step(2);

        Assert.Equal(("Annie", 2.0 * price), (Save.profile.displayName, Save.gem));
        Assert.Contains("Annie", Line.Sent.OfType<SetPlayerData>().Last().Values[DataManager.UserPublicDataKey]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(ErrorCode.NameTaken)]
    [InlineData(ErrorCode.Unavailable)]
    public void A_rename_is_paid_before_it_is_asked_for_and_given_back_when_it_fails(ErrorCode? failure)
    {
        OpenAndLoad();
        var price = ConfigManager.gameConfig.otherCfg.changeProfilePrice;
        // One rename already made, so the next one costs. The gems are then set to exactly the
        // price, which leaves 0 once it is paid.
        Save.gameStatistic.editProfileCount = 1;
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, price - Save.gem);
        var spent = Save.gameStatistic.spentGem;
        Line.Intercept = request => request is SetDisplayName ? failure : null;

        Show(EditProfilePopup.Instance);
        Fill("EditProfilePopup.displayNameTx", "Ann");
        // No frame passes before the next check, so the price must be taken within the click
        // itself.
        EditProfilePopup.Instance.confirmBt.mainBt.Click();
        // The gems that the rename is to cost cannot go to something else while the server answers.
        Assert.False(GameController.Instance.SpendResource(RESOURCE_TYPE.GEM, price));
        Game.Wait(0.5);

        var isRenamed = failure is null;
        // spentGem goes down when gems are spent: at a price of 100 it ends 100 lower after a
        // rename. A failed one must restore it along with the gems.
        Assert.Equal(
            (isRenamed ? "Ann" : null, isRenamed ? 0.0 : price, isRenamed ? spent - price : spent),
            (Save.profile.displayName, Save.gem, Save.gameStatistic.spentGem));
        // A refused name stays in the field, to be mended, though the refund redraws the window.
        Assert.Equal((!isRenamed, "Ann"), (EditProfilePopup.Instance.IsShow, EditProfilePopup.Instance.displayNameTx.Value));
    }

    /// <summary>
    /// Where the rename or its answer gets lost. The two closed connections differ only in whether
    /// the rename costs; both reach the host and come back as Unavailable.
    /// </summary>
    public enum Lost
    {
        BeforeTheHost, AfterTheHostRenamed, ByAClosedConnection, ByAClosedConnectionOfAFreeRename, LateAfterItsSettle,
        AfterAnOlderHostRenamed,
    }

    [Theory]
    [InlineData(Lost.BeforeTheHost)]
    [InlineData(Lost.AfterTheHostRenamed)]
    [InlineData(Lost.ByAClosedConnection)]
    [InlineData(Lost.ByAClosedConnectionOfAFreeRename)]
    [InlineData(Lost.LateAfterItsSettle)]
    [InlineData(Lost.AfterAnOlderHostRenamed)]
    public void A_rename_whose_answer_is_lost_ends_in_the_name_that_the_host_holds(Lost lost)
    {
        OpenAndLoad();
        var isFree = lost == Lost.ByAClosedConnectionOfAFreeRename;
        var price = AtGems1850(renamesBefore: isFree ? 0 : 1);
        var late = new LateCopy();
        // The order of the arms matters. Settling fails just for the older host, which does not
        // know that route; other requests pass; and the arms below them then deal with
        // SetDisplayName alone.
        Line.Intercept = request => request switch
        {
            SettleRename when lost == Lost.AfterAnOlderHostRenamed => ErrorCode.UnknownRoute,
            not SetDisplayName => null,
            _ when lost == Lost.BeforeTheHost => ErrorCode.TimedOut,
            _ when lost is Lost.AfterTheHostRenamed or Lost.AfterAnOlderHostRenamed => new LostAnswer(),
            _ when lost == Lost.LateAfterItsSettle => late,
            _ => new LostAnswer(ErrorCode.Unavailable),
        };

        Rename("Ann");
        Game.Wait(0.5);
        // The host hears the rename only after the game has settled it.
        if (lost == Lost.LateAfterItsSettle)
            Assert.Equal(ErrorCode.RenameAbandoned, Assert.Throws<BackendException>(() => late.SendOn(Line.Inner)).Code);

        // The host has the name in all cases but two: the request never arrived, or it arrived
        // after the game had given it up.
        var isMade = lost is not (Lost.BeforeTheHost or Lost.LateAfterItsSettle);
        // The count goes from 0 to 1 for a free rename and from 1 to 2 for a paid one, and stays 1
        // if none was made. The popup stays open just when the rename failed.
        Assert.Equal(
            (HostName(), isMade && !isFree ? 1850 - price : 1850, isFree ? 1 : isMade ? 2 : 1, !isMade),
            (Save.profile.displayName, Save.gem, Save.gameStatistic.editProfileCount, EditProfilePopup.Instance.IsShow));
        // Checked against the literal too, because the comparison with the host would also hold if
        // both had no name.
        Assert.Equal(isMade ? "Ann" : null, Save.profile.displayName);
        Assert.Null(Save.profile.renaming);
        if (!isMade)
            AssertToast("EDIT_PROFILE_NAME_ERROR");
    }

    /// <summary>
    /// What has become of the paid rename when the game is killed, and what the next start can
    /// learn about it.
    /// </summary>
    public enum RenameEnd
    {
        NeverMade, AnswerLost, AnswerLostAndHostUnheardAtStart, ArrivesAfterTheRestart, AnswerLostToAnOlderGame,
    }

    [Theory]
    [InlineData(RenameEnd.NeverMade)]
    [InlineData(RenameEnd.AnswerLost)]
    [InlineData(RenameEnd.AnswerLostAndHostUnheardAtStart)]
    [InlineData(RenameEnd.ArrivesAfterTheRestart)]
    [InlineData(RenameEnd.AnswerLostToAnOlderGame)]
    public void A_paid_rename_cut_short_by_a_kill_ends_after_a_restart_in_the_new_name_or_the_price_back(RenameEnd end)
    {
        OpenAndLoad();
        var price = AtGems1850(renamesBefore: 1);
        DataManager.SaveLocalUserData();
        // Keeps the answer under way while PayToBeAnn looks at the gems, so the kill comes after
        // the payment and before the outcome is known.
        Device.Network.LagFrames = 120;
        var late = new LateCopy();
        if (end == RenameEnd.NeverMade)
            Line.Intercept = request => request is SetDisplayName ? ErrorCode.TimedOut : null;
        if (end == RenameEnd.ArrivesAfterTheRestart)
            Line.Intercept = request => request is SetDisplayName ? late : null;
        PayToBeAnn(price);
        // An older game wrote no id, and its rename is settled by the name that the host holds.
        if (end == RenameEnd.AnswerLostToAnOlderGame)
        {
            Save.profile.renaming!.id = null;
            DataManager.SaveLocalUserData();
        }

        Open();
        if (end == RenameEnd.AnswerLostAndHostUnheardAtStart)
        {
            Line.Intercept = request => request is GetAccount or SettleRename ? ErrorCode.Unavailable : null;
            FinishLoading();
            // The game loads although the host could not be asked, with the price still taken and
            // the old name still shown. Nothing is refunded on a guess.
            Assert.Equal((null, 1850 - price), (Save.profile.displayName, Save.gem));
            // A new rename waits for the old one, which is settled first and not charged again.
            Line.Intercept = _ => null;
            Rename("Bob");
            Game.Wait(0.5);
        }
        else
        {
            FinishLoading();
        }
        if (end == RenameEnd.ArrivesAfterTheRestart)
            Assert.Equal(ErrorCode.RenameAbandoned, Assert.Throws<BackendException>(() => late.SendOn(Line.Inner)).Code);

        // Where the host made the rename the name is "Ann", even after "Bob" was asked for: that
        // attempt settled the old rename and did not set its own name.
        var isRenamed = end is not (RenameEnd.NeverMade or RenameEnd.ArrivesAfterTheRestart);
        Assert.Equal(
            (HostName(), isRenamed ? 1850 - price : 1850, isRenamed ? 2 : 1),
            (Save.profile.displayName, Save.gem, Save.gameStatistic.editProfileCount));
        Assert.Equal(isRenamed ? "Ann" : null, Save.profile.displayName);
        Assert.Null(Save.profile.renaming);
        // A further start must change nothing, neither a second refund nor a second charge.
        OpenAndLoad();
        Assert.Equal((isRenamed ? "Ann" : null, isRenamed ? 1850 - price : 1850), (Save.profile.displayName, Save.gem));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rename_left_unsettled_is_settled_on_its_own_account_before_a_switch_to_another(bool isHeardAtFirst)
    {
        const string Email = "bob@example.com", Password = "ripe pears";
        OpenAndLoad();
        // Creates the other account directly on the host, so that the game's own device and save
        // are not touched by it.
        var other = Send(new LoginWithDevice("a device of the other account", CreateAccount: true));
        Send(new AddEmailLogin(null, Email, Password), other.Session);
        var price = AtGems1850(renamesBefore: 1);
        DataManager.SyncLocalCloudData(DataManager.fullDataKeys);
        // Kept from before the switch, to log in to the device's own account at the end.
        var device = Device.Identity.Id;
        // The host makes the rename but the game does not hear of it, and asking afterwards fails
        // as well, so the rename stays open when the login is tried.
        Line.Intercept = request => request switch
        {
            SetDisplayName => new LostAnswer(),
            GetAccount or SettleRename => ErrorCode.Unavailable,
            _ => null,
        };
        Rename("Ann");
        Game.Wait(0.5);
        Assert.Equal((null, 1850 - price), (Save.profile.displayName, Save.gem));
        CloseAll();

        void LogIn()
        {
            Show(BackendLoginPopup.Instance);
            Fill("BackendLoginPopup.emailTx", Email);
            Fill("BackendLoginPopup.passwordTx", Password);
            Tap("BackendLoginPopup.loginBt");
            Game.Step(2);
        }
        if (!isHeardAtFirst)
        {
            Line.Intercept = request => request is GetAccount or SettleRename ? ErrorCode.Unavailable : null;
            LogIn();
            AssertToast("EMAIL_ALERT_COMMON");
            // The switch is refused as long as the old rename cannot be settled. Had it gone on,
            // the payment would have been left open in a save that is no longer played.
            Assert.Equal((null, 1850 - price), (DataManager.PendingSwitch, Save.gem));
            CloseAll();
        }
        Line.Intercept = _ => null;
        LogIn();
        Assert.NotNull(DataManager.PendingSwitch);
        FinishLoading();

        // The device's own account holds the name and the save that paid for it.
        var session = Send(new LoginWithDevice(device, CreateAccount: false)).Session;
        // Read from the host, since the game now plays the other account. The name, the price paid
        // and the cleared note must all have been uploaded before the switch.
        var saved = Send(new GetPlayerData([DataManager.UserDataBackendKey]), session).Values[DataManager.UserDataBackendKey];
        var save = GameJson.Deserialize<UserData>(saved)!;
        Assert.Equal(
            ("Ann", "Ann", 1850 - price, (PendingRename?)null),
            (Send(new GetAccount(), session).DisplayName, save.profile.displayName, save.gem, save.profile.renaming));
    }

    /// <summary>
    /// What the newer save, which wins the merge, knows about the rename that the losing save paid
    /// for.
    /// </summary>
    public enum Winner { NeverHeardOfAMadeRename, NeverHeardOfARenameNotMade, SettledTheRenameItself }

    [Theory]
    [InlineData(Winner.NeverHeardOfAMadeRename)]
    [InlineData(Winner.NeverHeardOfARenameNotMade)]
    [InlineData(Winner.SettledTheRenameItself)]
    public void A_rename_left_unsettled_in_a_save_that_loses_the_merge_is_paid_for_by_the_winner_only_if_made(Winner winner)
    {
        OpenAndLoad();
        var price = AtGems1850(renamesBefore: 1);
        // Copied before the rename, so this save has 1850 gems and no note of it. Stage 7 marks
        // it, to show later that it won.
        var newer = GameJson.Deserialize<UserData>(GameJson.Serialize(Save))!;
        newer.progressData.curStage = 7;
        Device.Network.LagFrames = 120;
        var late = new LateCopy();
        var isMade = winner != Winner.NeverHeardOfARenameNotMade;
        // Either the host makes the rename and the answer is lost, or the request is held until
        // the test sends it on.
        Line.Intercept = request => request is SetDisplayName ? (isMade ? new LostAnswer() : late) : null;
        PayToBeAnn(price);

        // Meanwhile another device of the account uploads a newer save, which knows nothing of the rename, or which came
        // from this one's and has settled it.
        if (winner == Winner.SettledTheRenameItself)
        {
            // Copied after the payment, so the price is already off. The count, the name and the
            // id in madeRenames record the rename as done, and it must not be charged a second
            // time.
            newer = GameJson.Deserialize<UserData>(GameJson.Serialize(Save))!;
            (newer.progressData.curStage, newer.profile.displayName) = (7, "Ann");
            newer.gameStatistic.editProfileCount++;
            newer.profile.madeRenames.Add(Save.profile.renaming!.id!);
            newer.profile.renaming = null;
        }
        // One day ahead of the device's save, so that the merge prefers this one.
        newer.timeStamp = Save.timeStamp + TimeSpan.TicksPerDay;
        var session = Send(new LoginWithDevice(Device.Identity.Id, CreateAccount: false)).Session;
        Send(new SetPlayerData(new() { [DataManager.UserDataBackendKey] = GameJson.Serialize(newer) }, IsPublic: true), session);
        OpenAndLoad();
        if (!isMade)
            Assert.Equal(ErrorCode.RenameAbandoned, Assert.Throws<BackendException>(() => late.SendOn(Line.Inner)).Code);

        // If the rename was made, 1850 less one price is due whether the winner had paid or not;
        // if it was not made, the winner keeps its 1850.
        Assert.Equal(
            (HostName(), isMade ? 1850 - price : 1850, isMade ? 2 : 1, 7),
            (Save.profile.displayName, Save.gem, Save.gameStatistic.editProfileCount, Save.progressData.curStage));
        Assert.Null(Save.profile.renaming);
    }

    [Theory]
    [InlineData("open sesame", true)]
    [InlineData("", false)]
    public void Only_an_access_code_that_is_set_opens_the_developer_menu(string code, bool opens)
    {
        Settings["Developer:AccessCode"] = code;
        OpenAndLoad();
        Show(EditProfilePopup.Instance);
        // Hands the code over directly, which also works for the empty one. With an empty setting
        // the two are equal, and the menu must still stay shut.
        EditProfilePopup.Instance.OnDisplayNameChange(code);
        Tap("EditProfilePopup.confirmBt");

        Assert.Equal(opens, DebugPopup.Instance.IsShow);
        Assert.Null(Save.profile.displayName);
    }

    [Fact]
    public void A_name_from_the_save_or_the_host_stays_within_its_row_and_a_normal_one_is_shown_whole()
    {
        (string Name, bool IsNormal)[] names =
        [
            ("Z" + Marks(19), false),
            (Marks(10), false),
            (string.Concat(Enumerable.Repeat("Marmalade ", 12)), false),
            ("Pip\nthe\nThird", true),
            ("Nguye\u0302\u0303n Thi\u0323 A\u0301nh", true),
            ("สมศักดิ์ ใจดี", true),
        ];
        OpenAndLoad();
        GameUtil.SetPauseGame(true);
        // The lambda below captures this variable, so a new value goes into the next replies
        // without setting Intercept again.
        var shown = "";
        Line.Intercept = request => request switch
        {
            GetLeaderboard => new Leaderboard([new(4, "a rival", 900, shown, null)], 0, null),
            GetLeaderboardAroundPlayer => new Leaderboard([new(12, Device.Backend.PlayerId!, 3, shown, null)], 0, null),
            _ => null,
        };

        var board = LeaderBoardPopup.Instance.zombieKillBoard;
        Show(LeaderBoardPopup.Instance);
        foreach (var (name, isNormal) in names)
        {
            shown = name;
            // Forced, because the popup stays open and each name needs a new fetch to be drawn.
            LeaderBoardPopup.Instance.LoadLeaderBoard(LEADER_BOARD.DESTROY_ENEMY, isForce: true);
            Game.WaitUntil(() => !board.IsFetching, "the board is drawn");
            var rival = (LeaderBoardUIItem)board.topPlayerList.GetItemCtrl(0)!;
            AssertWithin(rival.displayNameTx, rival.Object, isNormal);
            AssertWithin(board.myItem.displayNameTx, board.myItem.Object, isNormal);
        }

        CloseAll();
        var pvp = PvPPlayScreen.Instance;
        pvp.Show();
        foreach (var (name, isNormal) in names)
        {
            Save.profile.displayName = name;
            Show(ProfilePopup.Instance);
            AssertWithin(ProfilePopup.Instance.displayName, ProfilePopup.Instance.displayName.Object.Parent!, isNormal);
            pvp.SetName(name, name);
            AssertWithin(pvp.myNameTx, pvp.myNameTx.Object.Parent!, isNormal);
            AssertWithin(pvp.opponentNameTx, pvp.opponentNameTx.Object.Parent!, isNormal);
        }
    }

    [Theory]
    [InlineData(typeof(GetLeaderboard))]
    [InlineData(typeof(GetLeaderboardAroundPlayer))]
    public void A_failed_fetch_is_reported_and_tried_again_at_the_next_opening_only(Type failing)
    {
        OpenAndLoad();
        GameUtil.SetPauseGame(true);
        // Counts one of the two requests that a fetch makes, so the number means fetches in both
        // cases of the theory.
        int Fetches() => Line.Sent.OfType<GetLeaderboard>().Count();
        Line.Intercept = request => request.GetType() == failing ? ErrorCode.Unavailable : null;

        Show(LeaderBoardPopup.Instance);
        // Saving redraws the popup. The count of 1 below shows that a redraw does not retry a
        // failed fetch.
        DataManager.SaveLocalUserData();
        AssertToast("ALERT_SERVER_ERROR");
        Assert.False(LoadingPopup.Instance.IsShow);
        Assert.Equal(1, Fetches());

        Line.Intercept = _ => null;
        // The first reopening fetches again and succeeds; the second uses what is there, so the
        // total is 2 and not 3.
        for (var opening = 0; opening < 2; opening++)
        {
            Tap("LeaderBoardPopup.closeBt");
            Show(LeaderBoardPopup.Instance);
        }
        Assert.Equal(2, Fetches());
        Assert.Equal(1, LeaderBoardPopup.Instance.zombieKillBoard.myItem.data!.pos);
    }

    [Fact]
    public void Rows_are_built_without_an_account_record_and_redraws_do_not_speed_the_rays_up()
    {
        Open();
        // Set before loading, as the account record is asked for during the load. The player's row
        // has the last position, no name and a broken JSON text, and must still be built: "10000+"
        // for the rank and the player id for the name.
        Line.Intercept = request => request switch
        {
            GetAccount => ErrorCode.Unavailable,
            GetLeaderboardAroundPlayer =>
                new Leaderboard([new(Leaderboard.LastPosition, Device.Backend.PlayerId!, 3, null, "{")], 0, null),
            GetLeaderboard => new Leaderboard([], 0, null),
            _ => null,
        };
        FinishLoading();
        var popup = LeaderBoardPopup.Instance;
        Show(popup);
        Assert.Contains("10000+", popup.zombieKillBoard.myItem.rankNumberTx.Value);
        Assert.Equal($"{Device.Backend.PlayerId} (you)", popup.zombieKillBoard.myItem.displayNameTx.Value);

        DataManager.SaveLocalUserData();
        var before = popup.ray1Fx.Object.LocalRotation;
        Game.Wait(1);
        // The rays turn by 36 in a second. Had the redraw started a second animation beside the
        // first, it would be about 72.
        Assert.Equal(36, popup.ray1Fx.Object.LocalRotation - before, tolerance: 1);
    }

    /// <summary>The name that the host holds for the account of this device.</summary>
    string? HostName() =>
        Send(new GetAccount(), Send(new LoginWithDevice(Device.Identity.Id, CreateAccount: false)).Session).DisplayName;

    /// <summary>
    /// Goes to the service behind the Wiretap, so it is neither listed in Line.Sent nor caught by
    /// Intercept, and it blocks until the answer is there.
    /// </summary>
    TReply Send<TReply>(Request<TReply> request, string? session = null) =>
        Line.Inner.Send(request, session).GetAwaiter().GetResult();

    /// <summary>Combining marks that go above a letter, each another.</summary>
    static string Marks(int count) => string.Concat(Enumerable.Range(0x300, count).Select(mark => (char)mark));

    /// <summary>Draws the name alone: it stays in its box, which lies within its row, and a normal one is shown whole.</summary>
    static void AssertWithin(Text name, SceneObject row, bool isNormal)
    {
        var others = Scenes.FindAll<Drawable>().Where(drawable => drawable.Enabled && drawable != name && drawable is not Canvas);
        // The list is needed because the query is lazy and asks for enabled drawables: run again
        // after hiding them it would find none, and nothing would be shown again.
        var hidden = others.ToList();
        hidden.ForEach(drawable => drawable.Enabled = false);
        var list = new DrawList();
        Painter.Paint(list);
        hidden.ForEach(drawable => drawable.Enabled = true);

        var box = name.Object.Rect.Bounds;
        Assert.True(row.Rect.Bounds.Contains(box), $"{name.Object.Path} {box} leaves its row {row.Rect.Bounds}");
        var pixels = Rect.Between(Display.UiToPixel(box.Min), Display.UiToPixel(box.Max));
        // The check after this one would pass on an empty list, so a name that draws nothing has
        // to fail here.
        Assert.NotEmpty(list.Quads.ToArray());
        Assert.All(list.Quads.ToArray(), quad => Assert.True(pixels.Contains(quad.Bounds), $"'{name.Value}' leaves its box"));
        // Names that are not normal may be cut, as long as they stay in their box.
        Assert.False(isNormal && name.Overflows, $"'{name.Value}' is cut in {name.Object.Path}");
    }

    /// <summary>Asks for the name "Ann" by taps, and sees its price paid before the answer.</summary>
    void PayToBeAnn(int price)
    {
        // Expects AtGems1850 to have run with one rename before, or the rename would be free and
        // the check below would fail.
        Show(EditProfilePopup.Instance);
        Fill("EditProfilePopup.displayNameTx", "Ann");
        Tap("EditProfilePopup.confirmBt");
        Game.Wait(0.2);
        Assert.Equal(1850 - price, Save.gem);
    }

    /// <summary>Where each case of a paid rename starts; returns the price of a rename after the first.</summary>
    static int AtGems1850(int renamesBefore)
    {
        Save.gameStatistic.editProfileCount = renamesBefore;
        // Adds what is missing or takes off what is too much: from 50 gems it adds 1800.
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, 1850 - Save.gem);
        return ConfigManager.gameConfig.otherCfg.changeProfilePrice;
    }
}
