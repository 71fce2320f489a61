/*
 * Launches the bare program and the game in turns, seven times each, on one virtual screen, and
 * holds the game's medians against multiples of the bare ones. A session in this process first
 * makes the veteran's home folder that each launch of the game then loads. Only the first pair is
 * left running for a while, and the memory figures come from it alone.
 */
using System.Diagnostics;
using System.Globalization;

namespace OrchardKeep.Dev;

/// <summary>The real program's start and its peak memory in a battle, beside those of a bare Raylib window.</summary>
sealed class StartupBenchmark : Benchmark
{
    const int Runs = 7;

    static readonly TimeSpan battleTime = TimeSpan.FromSeconds(20);

    public override string Name => "startup";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        if (!Repository.Dotnet("build", "tools/bare") || !File.Exists(GameProcess.Program))
            throw new ToolException("The programs to compare cannot be built.");
        using var screen = new VirtualScreen();
        // Held until the method returns, since every launch of the game uses its home folder.
        using var player = new Session(options).Start().Become(Career.Veteran);
        GameApp.Leave();
        FrameLoop.Reset(player.Clock, options.Seed);
        Device.Close();

        // Run 0 stays 20 seconds in the game and 5 in the bare window; the others stop once timed.
        // The list is made at once, as each pass over a lazy query would launch everything again.
        var runs = Enumerable.Range(0, Runs)
            .Select(run => run == 0 ? battleTime : TimeSpan.Zero)
            .Select(stay => (Bare: StartBare(screen, stay / 4), Game: StartGame(screen, player.HomeFolder, stay)))
            .ToList();
        // Of seven runs the median is the fourth smallest. A bare first frame of 100 ms would
        // allow the game 200 ms to its own and 500 ms to the end of loading.
        var bareFrame = Median(runs.Select(run => run.Bare.FirstFrame));
        var (firstFrame, loaded) = (Median(runs.Select(run => run.Game.FirstFrame)), Median(runs.Select(run => run.Game.Loaded)));
        var (bareMemory, memory) = (runs[0].Bare.PeakMegabytes, runs[0].Game.PeakMegabytes);
        return
        [
            Figure.AtMost("first-frame-ms", firstFrame, 2 * bareFrame),
            Figure.AtMost("load-done-ms", loaded, 5 * bareFrame),
            Figure.AtMost("battle-peak-mb", memory, 2.5 * bareMemory),
        ];
    }

    static Start StartBare(VirtualScreen screen, TimeSpan stay)
    {
        var program = Path.Combine(Repository.Root, "artifacts/bin/OrchardKeep.Bare/release/OrchardKeep.Bare.dll");
        var launched = DateTime.UtcNow;
        using var bare = Process.Start(
            new ProcessStartInfo("dotnet", [program])
            {
                Environment = { ["DISPLAY"] = screen.Name },
                RedirectStandardOutput = true,
            })!;
        // Blocks until the program prints the ticks of its first frame. They must be in UTC, like
        // the launch time, because subtracting dates ignores their kind.
        var firstFrame = new DateTime(long.Parse(bare.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture)) - launched;
        // Read before the kill, as a process that has ended can no longer be looked up.
        var start = new Start(firstFrame.TotalMilliseconds, 0, PeakAfter(stay, bare.Id));
        bare.Kill();
        bare.WaitForExit();
        return start;
    }

    static Start StartGame(VirtualScreen screen, string home, TimeSpan stay)
    {
        const string Loaded = "Load event: LOAD_DONE";
        // An earlier run's log would satisfy the wait below at once and give its times.
        File.Delete(Path.Combine(home, "logs", "game.log"));
        var launched = DateTime.UtcNow;
        using var game = new GameProcess(home, screen.Name);
        game.WaitUntil(() => game.Log.Contains(Loaded, StringComparison.Ordinal), "loading is done");
        return new Start(TimeOf("The first frame is out."), TimeOf(Loaded), PeakAfter(stay, game.Id));

        double TimeOf(string message)
        {
            // The line's first two words are its date and time, taken to be in UTC like the
            // launch.
            var line = game.Log.Split('\n').First(line => line.EndsWith(message, StringComparison.Ordinal));
            return (DateTime.Parse(string.Join(' ', line.Split(' ')[..2]), CultureInfo.InvariantCulture) - launched)
                .TotalMilliseconds;
        }
    }

    /// <summary>
    /// The system keeps the peak itself, so one reading after the stay covers the start too.
    /// </summary>
    static double PeakAfter(TimeSpan stay, int processId)
    {
        Thread.Sleep(stay);
        using var process = Process.GetProcessById(processId);
        return process.PeakWorkingSet64 / 1e6;
    }

    /// <summary>Times are milliseconds since the launch.</summary>
    readonly record struct Start(double FirstFrame, double Loaded, double PeakMegabytes);
}
