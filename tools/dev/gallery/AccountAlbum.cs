using OrchardKeep.Backend;

namespace OrchardKeep.Dev;

sealed class AccountAlbum : Album
{
    static readonly string[] Rivals =
        ["Pip", "Old Quince", "MarmaladeMarauder", "사과나무", "Figgy", "Sir Sprout", "みかん", "Plum42", "Thé glacé", "Damson", "Russet"];

    protected override void Stage()
    {
        var statistic = DataManager.userData.gameStatistic;
        (statistic.battleCount, statistic.enemyKill, statistic.bossKill, statistic.upgradeTimes) = (214, 48_213, 96, 1372);
        (statistic.earnGold, statistic.earnGem, statistic.cardCollect) = (8.125e13, 5230, 87);
        DataManager.userData.progressData.bestBattleGold = 73_405_118.5;
        Only(ProfilePopup.Instance, "profile");
        Only(EditProfilePopup.Instance, "rename");

        (BackendRegisterPopup.Instance.emailTx.Value, BackendRegisterPopup.Instance.passwordTx.Value) = ("ann@example.com", "pears!");
        Only(BackendRegisterPopup.Instance, "register");
        Only(BackendLoginPopup.Instance, "login");
        BackendRegisterPopup.Instance.OnRegisterBtClick();
        BackendManager.Instance.GetAccountInfo();
        Session.Wait(3);
        Only(BackendLoginPopup.Instance, "logged-in");

        RankRivals();
        Only(LeaderBoardPopup.Instance, "leaderboard");
        LeaderBoardPopup.Instance.tabs.SelectTab(1);
        View("leaderboard-empty");

        UIManager.Instance.HideAllPopup();
        PvPPlayScreen.Instance.Show();
        PvPPlayScreen.Instance.SetName(Rivals[0], Rivals[1]);
        PvPPlayScreen.Instance.UpdateMyUnitRemain(12);
        PvPPlayScreen.Instance.UpdateOpponentUnitRemain(9);
        View("pvp");
    }

    static void RankRivals()
    {
        var backend = Device.Backend.Service;
        foreach (var (index, name) in Rivals.Index())
        {
            var session = backend.Send(new LoginWithDevice($"the device of rival {index}", CreateAccount: true)).Result.Session;
            backend.Send(new SetDisplayName(name), session).Wait();
            backend.Send(new SetStatistic(StatisticNames.DestroyEnemy, 1_234_567 >> index), session).Wait();
        }
    }

    void Only(BasePopup popup, string name)
    {
        UIManager.Instance.HideAllPopup();
        Session.Wait(0.3);
        popup.Show();
        View(name);
    }
}
