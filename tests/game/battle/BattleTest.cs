using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>The whole game in a battle. Most tests put no hero on the wall and do the killing themselves.</summary>
public abstract class BattleTest : IDisposable
{
    protected Session Session { get; } = new();

    protected static MapMain Map => BattleStage.Map;
    protected static GameController Controller => GameController.Instance;
    protected static UserData Save => DataManager.userData;
    protected static GameConfig Config => ConfigManager.gameConfig;

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills each enemy as it appears.</summary>
    protected void KillUntil(Func<bool> condition) => Session.WaitUntil(
        () =>
        {
            while (!condition() && Map.listUnitEnemyOnMap is [var enemy, ..])
                enemy.Dead();
            return condition();
        },
        "the killing has had its effect",
        seconds: 300);
}
