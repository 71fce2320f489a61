namespace OrchardKeep.Dev;

public sealed partial class Session
{
    /// <summary>Waits until loading is done and the splash has faded into the battle.</summary>
    public Session WaitForBattle()
    {
        WaitUntil(() => GameController.Instance.isLoadDone && BottomTabs.Instance.IsShow, "the battle shows");
        Wait(1);
        return this;
    }

    /// <summary>Gives the started game's player a past, and restarts into the battle so that everything shows it.</summary>
    /// <param name="adjust">Further changes to the save.</param>
    public Session Become(Career career, Action<UserData>? adjust = null)
    {
        WaitUntil(() => GameController.Instance.isLoadDone, "loading is done");
        GamePlayUtil.FinishAllTut();
        if (career == Career.Veteran)
            MakeVeteran(DataManager.userData);
        adjust?.Invoke(DataManager.userData);
        Restart();
        return WaitForBattle();
    }

    static void MakeVeteran(UserData save)
    {
        (save.gold, save.gem, save.adsTicket) = (124_000, 1850, 12);
        (save.progressData.prestigeLv, save.progressData.curStage, save.progressData.curLevel) = (1, 2, 4);
        (save.kingFruitData.level, save.kingFruitData.point) = (7, 6);
        GamePlayUtil.CheckAtPassLevel();

        while (GamePlayUtil.GetTotalCardSlot() < 4)
            GamePlayUtil.UnlockCardSlotByGem();
        foreach (var hero in Enum.GetValues<CARD_ATT>().Where(hero => hero != CARD_ATT.NONE))
            GamePlayUtil.AddCard(hero, 1);
        foreach (var (slot, hero) in new[] { CARD_ATT.ORANGE, CARD_ATT.GRAPE, CARD_ATT.APPLE }.Index())
            GamePlayUtil.EquipCard(
                save.cardFunctionData.listCards.First(card => card.Value.att == hero).Key, GamePlayUtil.Current, slot + 1);
    }
}
