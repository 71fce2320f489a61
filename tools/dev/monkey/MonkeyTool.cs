/*
 * Runs the monkey for one seed or for many. A single seed plays in this process, and on failure
 * its script is saved, printed and followed by an exception. Several seeds each get a child
 * process that runs this same command with one seed, so the children take the single-seed path.
 * The parent learns the result from the exit code and the script from the child's output.
 */
using System.CommandLine;
using System.Diagnostics;

namespace OrchardKeep.Dev;

/// <summary>Reports go to the error stream, so that the output is the script of the first failure and nothing else.</summary>
static class MonkeyTool
{
    public static Command Command()
    {
        Option<int> seeds = new("--seeds") { Description = "How many seeds, from --seed up.", DefaultValueFactory = _ => 5 };
        Option<int> inputs = new("--inputs") { Description = "Inputs for each seed.", DefaultValueFactory = _ => 2000 };
        Option<int> jobs = new("--jobs")
        {
            Description = "Seeds played at once.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var command =
            new Command("monkey", "Plays at random and prints a script that replays a failure.") { seeds, inputs, jobs };
        return command.Running((given, options) =>
        {
            // Children are started with "--seeds 1", so this branch is what keeps them from
            // starting children of their own.
            if (given.GetValue(seeds) == 1)
                PlayHere(options, given.GetValue(inputs));
            else
                PlayApart(options, given.GetValue(seeds), given.GetValue(inputs), given.GetValue(jobs));
        });
    }

    static void PlayHere(SessionOptions options, int inputs)
    {
        using var session = new Session(options).Start();
        var monkey = new Monkey(session, options.Seed);
        try
        {
            monkey.Play(inputs);
            Console.Error.WriteLine($"Seed {options.Seed}: {inputs} inputs on {monkey.ButtonsTapped} different buttons, clean.");
        }
        catch (Exception failure)
        {
            // The seed in the name keeps children that run side by side from writing to the same
            // file.
            var file = Path.Combine(Repository.Root, "artifacts", $"monkey-{options.Seed}.play");
            File.WriteAllLines(file, [$"# Replay with --seed {options.Seed}", .. monkey.Script]);
            Console.Write(File.ReadAllText(file));
            // A ToolException speaks for itself, while any other exception is shown in full with
            // its stack trace.
            throw new ToolException($"Seed {options.Seed}: {(failure is ToolException ? failure.Message : failure)}\n"
                + $"Replay it with ./dev play {file} --seed {options.Seed}");
        }
    }

    // A process holds one game at a time.
    static void PlayApart(SessionOptions options, int seeds, int inputs, int jobs)
    {
        var failures = 0;
        // At least 1, because ParallelOptions rejects 0 and takes -1 as no limit.
        var turns = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) };
        // The upper bound is exclusive: seed 10 with 5 seeds plays 10 to 14.
        Parallel.ForAsync(options.Seed, options.Seed + seeds, turns, async (seed, cancel) =>
        {
            // Each seed gets a home of its own, such as a folder 12 inside the given one, so that
            // games running at once do not share files.
            string[] home = options.Home is null ? [] : ["--home", Path.Combine(options.Home, $"{seed}")];
            string[] arguments =
                [typeof(Tool).Assembly.Location, "monkey", "--seeds", "1", "--seed", $"{seed}", "--inputs", $"{inputs}", .. home];
            using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Read to the end before waiting, since a child blocked on a full pipe would never
            // exit. The error stream is not redirected, so reports appear directly.
            var script = await process.StandardOutput.ReadToEndAsync(cancel);
            await process.WaitForExitAsync(cancel);
            // Bodies run in parallel, so the atomic count lets just one of them print: the first
            // seen to fail, not the lowest seed.
            if (process.ExitCode != 0 && Interlocked.Increment(ref failures) == 1)
                Console.Write(script);
        }).Wait();

        if (failures > 0)
            throw new ToolException($"{failures} of {seeds} seeds failed.");
        Console.Error.WriteLine($"All {seeds} seeds are clean.");
    }
}
