/*
 * Runs the game as a separate process, or in a watched session, on a virtual screen, and checks
 * windows, exits and saves. Each test has its own screen and home, which Dispose releases
 * afterwards. Processes are judged from outside, by log, exit code and error output, while a later
 * session on the same home can look into the save.
 */
using System.Buffers.Binary;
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
            // The click is repeated while waiting, until the log reports the end of the opening.
            game.WaitUntil(
                () => game.Log.Contains("Tutorial done: OPEN_SCENE"), "the opening is over", () => game.Click(new(400, 300)));

            using (var second = new GameProcess(home.Root, screen.Name))
                AssertRefused(second, "already running");
            // The home is told of before the display, although the two open side by side.
            using (var third = new GameProcess(home.Root, display: ""))
                AssertRefused(third, "already running");

            game.CloseWindow();
            Assert.Equal(0, game.WaitForExit().ExitCode);
            Assert.DoesNotContain("Critical", game.Log);
        }

        // Opened once the process has ended, since a home in use is refused. PreInit loads the
        // save without starting the game, and a count of 1 shows that the two refused processes
        // were not counted.
        using var next = new Session(new SessionOptions { Home = home.Root });
        DataManager.PreInit();
        Assert.True(GamePlayUtil.IsDoneTut(TUTORIAL.OPEN_SCENE));
        Assert.Equal(1, DataManager.userData.gameStatistic.openGameCount);
    }

    [Fact]
    public void AKillInsideASaveLeavesTheLastCompletedOne()
    {
        using var saboteur = new Saboteur(new SessionOptions { Home = home.Root });
        // Nothing is asserted here, so only an exception from KillInsideSaves fails the test.
        saboteur.KillInsideSaves(times: 1);
    }

    [Fact]
    public void AWatchedScriptResizesTheRealWindowAndTheShotsFollowIt()
    {
        try
        {
            using var session = new Session(new SessionOptions { Home = home.Root, IsWatched = true });
            var player = new ScriptPlayer(session.Start(), TextWriter.Null);
            // A wide window keeps a portrait view in its middle.
            foreach (var (width, height, viewWidth) in new[] { (720, 1280, 720), (1000, 700, 394) })
            {
                var shot = home.FileAt($"{width}x{height}.png");
                player.Play($"size {width} {height}");
                player.Play("wait 0.2");
                player.Play($"shot {shot}");

                Assert.Equal(new Vector2(viewWidth, height), Display.Size);
                Assert.Equal((width, height), PictureSize(shot));
            }
        }
        finally
        {
            // Runs after the session is disposed, because the session's scope ends with the try
            // block, and also when the test fails.
            Studio.Close();
        }
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var game = new GameProcess(home.Root, display: "");
        AssertRefused(game, "no display");
    }

    /// <summary>From the header of a PNG file.</summary>
    static (int Width, int Height) PictureSize(string file)
    {
        // Eight bytes of signature, then the first chunk's length and type, put the width at byte
        // 16 and the height at byte 20, both big-endian.
        var header = File.ReadAllBytes(file).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        // The reason must be the one line of error output; a stack trace would fail this.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
