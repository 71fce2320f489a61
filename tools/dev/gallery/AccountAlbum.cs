/*
 * Stages the views that concern the player's account and other players: profile, registration and
 * login, the leaderboard, and the player-versus-player screen. The steps build on each other
 * within one session: registering comes before the logged-in view, and rivals are ranked on the
 * device's backend before the board is shown. RankRivals fills that backend directly, while the
 * player's own account goes through the game's popups and managers.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Dev;

sealed class AccountAlbum : Album
{
    static readonly string[] Rivals =
    [
        "Pip", "Old Quince", "MarmaladeMarauder", "사과나무", "Figgy", "Sir Sprout",
        "みかん", "Plum42", "Thé glacé", "Damson", "Russet",
    ];

    /// <summary>Names as players write them: joined letters, marks, both directions. The player's own has kerned pairs.</summary>
    static readonly string[] WrittenRivals =
    [
        "Nguye\u0302\u0303n Thi\u0323 A\u0301nh", "محمد الفارس", "נועה כהן", "สมศักดิ์ ใจดี", "अनन्या शर्मा", "김민준",
        "AVA زيتون 42",
    ];

    protected override void Stage()
    {
        var statistic = DataManager.userData.gameStatistic;
        (statistic.battleCount, statistic.enemyKill, statistic.bossKill, statistic.upgradeTimes) = (214, 48_213, 96, 1372);
        (statistic.earnGold, statistic.earnGem, statistic.cardCollect) = (8.125e13, 5230, 87);
        DataManager.userData.progressData.bestBattleGold = 73_405_118.5;
        ViewPopup("profile", ProfilePopup.Instance);
        ViewPopup("rename", EditProfilePopup.Instance);

        // The fields are filled before the popup is viewed, and the same values are still in them
        // when OnRegisterBtClick runs below.
        BackendRegisterPopup.Instance.emailTx.Value = "ann@example.com";
        BackendRegisterPopup.Instance.passwordTx.Value = "ripe pears";
        ViewPopup("register", BackendRegisterPopup.Instance);
        ViewPopup("login", BackendLoginPopup.Instance);
        BackendRegisterPopup.Instance.OnRegisterBtClick();
        BackendManager.Instance.GetAccountInfo();
        // Lets session time pass after registering and asking for the account, so that the login
        // popup is next seen with the outcome.
        Session.Wait(3);
        ViewPopup("logged-in", BackendLoginPopup.Instance);

        // Each rival has half the score of the one before, rounded down: 1,234,567, then 617,283,
        // down to 1,205 for the eleventh. The board thus shows numbers of very different lengths.
        RankRivals(Rivals, index => 1_234_567 >> index);
        LeaderBoardPopup.Instance.Show();
        View("leaderboard");
        LeaderBoardPopup.Instance.tabs.SelectTab(1);
        ViewAndClose("leaderboard-empty");

        // All of them above the player, who is shown below the board.
        RankRivals(WrittenRivals, index => 2_000_000 - 100_000 * index);
        DataManager.userData.profile.displayName = "Tova Waverly";
        // The new name goes into the save and to the backend, since the board's rows come from the
        // backend.
        BackendManager.Instance.UpdateDisplayName(DataManager.userData.profile.displayName, null, null, null);
        Session.Wait(1);
        LeaderBoardPopup.Instance.Show();
        // The board was already loaded for the earlier view; isForce asks for it again now that
        // names and scores have changed.
        LeaderBoardPopup.Instance.LoadLeaderBoard(LEADER_BOARD.DESTROY_ENEMY, isForce: true);
        ViewAndClose("scripts");

        BattlePanel.Instance.Hide();
        PvPPlayScreen.Instance.Show();
        PvPPlayScreen.Instance.SetName(Rivals[0], Rivals[1]);
        PvPPlayScreen.Instance.UpdateMyUnitRemain(12);
        PvPPlayScreen.Instance.UpdateOpponentUnitRemain(9);
        var army = Ui.Column(14).Size(900, 640);
        PvPPlayScreen.Instance.With(army);
        foreach (var (index, troop) in ((string[])["CORN", "COCONUT", "GRAPE"]).Index())
        {
            // Each troop has 16 times the health of the one before: 840, 13,440 and 215,040. The
            // quantities are 0, 50 and 100, so an empty troop is shown too, and only the middle
            // one is flipped.
            Templates.Get("Prefabs/UI/Rows/PvPArmyUIItem").Instantiate<PvPArmyUIItem>(army.Object).SetData(
                new PvPArmyUIData { codeName = troop, hp = 840 << (4 * index), quantity = 50 * index, isFlipFace = index == 1 });
        }

        View("pvp");
    }

    static void RankRivals(string[] names, Func<int, int> score)
    {
        var backend = Device.Backend.Service;
        foreach (var (index, name) in names.Index())
        {
            // The device name depends only on the index, so a second call signs in with the same
            // device names as the first. Result and Wait block until each request is done, so the
            // scores are in place when the method returns.
            var session = backend.Send(new LoginWithDevice($"the device of rival {index}", CreateAccount: true)).Result.Session;
            backend.Send(new SetDisplayName(name), session).Wait();
            backend.Send(new SetStatistic(StatisticNames.DestroyEnemy, score(index)), session).Wait();
        }
    }
}
