namespace OrchardKeep.Dev;

/// <summary>Takes a session straight into a battle, past the tutorials and the day's gift.</summary>
public static class BattleStage
{
    public static IReadOnlyList<CARD_ATT> EveryHero { get; } =
        [.. Enum.GetValues<CARD_ATT>().Where(kind => kind != CARD_ATT.NONE)];

    public static MapMain Map => (MapMain)GameController.Instance.curMap!;

    /// <summary>Starts the game on a save at that stage and level, with those heroes on the wall.</summary>
    public static Session StartBattle(this Session session, int stage, int level, params IReadOnlyList<CARD_ATT> heroes)
    {
        DataManager.PreInit();
        Scenes.Add(new ConfigManager()).ProcessLocalConfig();
        var save = DataManager.userData;
        (save.progressData.curStage, save.progressData.curLevel) = (stage, level);
        (save.gameStatistic.openGameCount, save.gameStatistic.battleCount) = (1, 1);
        save.gameVer = new GameController().GamerVer;
        GamePlayUtil.CheckAtGameStart();
        GamePlayUtil.FinishAllTut();
        GamePlayUtil.SetClaimDailyGift();
        GamePlayUtil.GetCardsOnCurBoard().ForEach(id => GamePlayUtil.UnEquipCard(id, GamePlayUtil.Current));
        Equip(heroes);
        DataManager.SaveLocalUserData();

        session.Start().WaitUntil(() => GameController.Instance.isLoadDone, "the game has loaded");
        return session;
    }

    /// <summary>Holds the level's own waves back, so that only enemies placed by hand are on the map.</summary>
    public static void HoldWaves(this Session session)
    {
        session.Wait(0.2);
        Map.enemySpawner.StopSpawn();
    }

    public static UnitBase SpawnEnemy(string code, Vector2? place = null, int wave = 1)
    {
        Map.enemySpawner.AddUnitToPool(code);
        var enemy = Map.enemySpawner.SpawnUnitCombat(code) ?? throw new ToolException($"{code} cannot be spawned.");
        enemy.Object.Position = place ?? enemy.Object.Position;
        Map.OnUnitEnemySpawn(code, wave, enemy);
        return enemy;
    }

    /// <summary>Gives the player a new card of that kind and returns its id.</summary>
    public static string Give(CARD_ATT kind)
    {
        var id = GamePlayUtil.CreateCardId(kind);
        GamePlayUtil.AddCard(kind, 1);
        return id;
    }

    /// <summary>Opens as many slots as it takes.</summary>
    public static void Equip(IReadOnlyList<CARD_ATT> heroes)
    {
        while (GamePlayUtil.GetTotalCardSlot() < heroes.Count)
            _ = GamePlayUtil.UnlockCardSlotByGem() || GamePlayUtil.UnlockCardSlotByIAP();
        foreach (var kind in heroes)
            GamePlayUtil.EquipCard(Give(kind), GamePlayUtil.Current, GamePlayUtil.Current);
    }
}
