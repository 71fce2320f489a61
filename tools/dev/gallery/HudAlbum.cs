/*
 * Pictures the battle screen for a newcomer and then for a veteran, with a grant of resources and
 * some loose widgets at the end. Prepare starts the session as a newcomer in the wanted language,
 * and Stage turns that same session into the veteran.
 */
namespace OrchardKeep.Dev;

sealed class HudAlbum : Album
{
    protected override void Prepare(int language) =>
        Session.Start().Become(Career.Newcomer, save => save.settingData.languageIndex = language);

    protected override void Stage()
    {
        View("newcomer", settleSeconds: 6);

        Session.Become(Career.Veteran, save =>
            save.progressData.lastTimeClaimIdle = GameUtil.GetCurrentTime().AddHours(-2).Ticks);
        Session.Wait(9);
        DataManager.mainGame.goldBonus = 4990;
        BattlePanel.Instance.ShowAdBonus(ADS_BONUS_TYPE.GOLD);
        View("veteran", settleSeconds: 2);

        GameController.Instance.GetResourceReward(new RewardConfig { gold = 25_000, gem = 5 }, true);
        View("grant");
        // A second picture of the same grant, 0.85 s further on.
        View("grant-flying", settleSeconds: 0.85);

        Session.Wait(1);
        RedAlertPanel.Instance.Show();
        var track = Templates.Get("Prefabs/UI/LevelProgressBar").Instantiate<LevelProgressBar>(BattlePanel.Instance.Object)
            .At(0, -200);
        track.Init(startLevel: 11);
        track.SetValue(13, 0.5f);
        Templates.Get("Prefabs/UI/DropDownMenu").Instantiate<DropDownMenu>(BattlePanel.Instance.Object).At(0, 480).SwitchState();
        var tabs = Ui.Row(12).Size(700, 140).At(0, -560).Object;
        // The row gets its three buttons before the TabGroup is attached, so they are already
        // there for its default index of 1.
        for (var i = 0; i < 3; i++)
            Templates.Get("Prefabs/UI/UIOnOffTabButton").Instantiate(tabs);
        BattlePanel.Instance.With(tabs.And(new TabGroup { tabGroup = tabs, defaultSelectIndex = 1 }));
        View("spare-widgets");
    }
}
