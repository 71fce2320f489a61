/*
 * Checks two splash scenes against the clock: one laid over a battle that is already starting, and
 * one that brings up the main scene by itself.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class SceneLoaderTests
{
    [Fact]
    public void TheOverlappingSplashCoversTheStartingGameAndThenGoes()
    {
        using var session = new Session();
        session.StartBattle(1, 1);
        Scenes.Load(OverlapSplashPopup.SceneName);
        session.Wait(3);
        // The game is ready by now, yet the splash must still cover it until its own time is up.
        Assert.True(GameController.Instance.isLoadDone);
        Assert.True(Sight.IsShown(OverlapSplashPopup.Instance.loadingBar.Object));

        session.Wait(5);
        Assert.False(OverlapSplashPopup.HasInstance);
        Assert.Equal(MainScene.Name, Scenes.Active.Name);
    }

    [Fact]
    public void TheAsyncLoaderGivesWayToTheMainScene()
    {
        using var session = new Session();
        var loader = Scenes.Add(new SplashAsyncPopup());
        session.Wait(0.2);
        Assert.False(GameController.HasInstance);
        session.Wait(0.3);
        Assert.True(GameController.HasInstance);
        Assert.False(loader.IsAlive);
    }
}
