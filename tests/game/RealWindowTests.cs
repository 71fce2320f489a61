using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>The real program under a virtual screen.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly VirtualScreen screen = new();
    readonly TempFolder home = new();

    public void Dispose()
    {
        screen.Dispose();
        home.Dispose();
    }

    [Fact]
    public void ANewPlayerClicksThroughTheOpeningAndClosingTheWindowSaves()
    {
        using (var game = new GameProcess(home.Root, screen.Name))
        {
            game.Resize(new Vector2(800, 640));
            game.WaitUntil(
                () => game.Log.Contains("Tutorial done: OPEN_SCENE"), "the opening is over", () => game.Click(new(400, 300)));

            using (var second = new GameProcess(home.Root, screen.Name))
                AssertRefused(second, "already running");

            game.CloseWindow();
            Assert.Equal(0, game.WaitForExit().ExitCode);
            Assert.DoesNotContain("Critical", game.Log);
        }

        using var next = new Session(new SessionOptions { Home = home.Root });
        DataManager.PreInit();
        Assert.True(GamePlayUtil.IsDoneTut(TUTORIAL.OPEN_SCENE));
        Assert.Equal(1, DataManager.userData.gameStatistic.openGameCount);
    }

    [Fact]
    public void AKillInsideASaveLeavesTheLastCompletedOne()
    {
        using var saboteur = new Saboteur(new SessionOptions { Home = home.Root });
        saboteur.KillInsideSaves(times: 1);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var game = new GameProcess(home.Root, display: "");
        AssertRefused(game, "no display");
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
