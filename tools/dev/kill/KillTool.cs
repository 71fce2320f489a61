/*
 * Builds the kill command, which has a Saboteur kill the game during saves and then prints what it
 * found. KillInsideSaves has to finish first, as it fills both Moments and CheckpointDelay. It
 * throws when a check fails, so the closing line is printed only after a full run.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class KillTool
{
    public static Command Command()
    {
        Option<int> times = new("--times") { Description = "Kills that must land inside a save.", DefaultValueFactory = _ => 20 };
        return new Command("kill", "Kills the real game while it saves, and checks each next start.") { times }.Running(
            (given, options) =>
            {
                using var saboteur = new Saboteur(options);
                saboteur.KillInsideSaves(given.GetValue(times));
                // Kills just after a save are listed too, so the counts can add up to more than
                // --times.
                foreach (var (moment, count) in saboteur.Moments)
                    Console.WriteLine($"{count,4} kills {moment}");
                Console.WriteLine(FormattableString.Invariant(
                    $"A battle left to itself had its first kill on the disk {saboteur.CheckpointDelay:0.0} s later."));
                Console.WriteLine("Every next start loaded the last completed save.");
            });
    }
}
