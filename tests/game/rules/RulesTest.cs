namespace OrchardKeep.Tests;

/// <summary>A new player's save on the shipped configuration, without screens. A test sets the numbers it counts on.</summary>
public abstract class RulesTest : GameTest
{
    protected RulesTest()
    {
        ConfigManager.gameConfig = IOUtilities.LoadFromJsonAssets<GameConfig?>("Configs/GameConfig", null)!;
        StartGame();
    }

    protected static GameConfig Config => ConfigManager.gameConfig;
    protected static UserData Save => DataManager.userData;
    protected static CardFunctionData Cards => Save.cardFunctionData;

    /// <summary>Closes the game without a last save, and starts it again after a while.</summary>
    protected void Restart(TimeSpan away = default)
    {
        var config = Config;
        Clock.Advance(away);
        Reopen();
        ConfigManager.gameConfig = config;
        StartGame();
    }

    protected static void Reach(int stage, int level = 1)
    {
        (Save.progressData.curStage, Save.progressData.curLevel) = (stage, level);
        GamePlayUtil.CheckAtPassLevel();
    }

    protected static void OpenEverything() => Reach(GamePlayUtil.GetPrestigeStageRequire() + 10);

    protected static string Give(CARD_ATT kind, int level = 1)
    {
        var id = GamePlayUtil.CreateCardId(kind);
        GamePlayUtil.AddCard(kind, 1);
        Cards.listCards[id].level = level;
        return id;
    }

    static void StartGame()
    {
        Scenes.Add(new BackendManager());
        DataManager.PreInit();
        if (Save.gameStatistic.openGameCount == 0) GamePlayUtil.CheckAtFirstOpen();
        GamePlayUtil.CheckAtGameStart();
        Save.gameStatistic.openGameCount++;
        DataManager.SaveLocalUserData();
    }
}
