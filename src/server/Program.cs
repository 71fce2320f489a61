/*
 * Parses the command line, then hosts the back-end or, for publish and reset, makes one change to
 * the database and exits. Each action passes its work to Run, which prepares the settings, opens
 * the database, awaits the work and turns the outcome into an exit code. The option and argument
 * objects also serve as the keys by which the actions look up their parsed values.
 */
using System.CommandLine;
using System.Data.Common;
using Microsoft.Extensions.Hosting;

namespace OrchardKeep.Server;

static class Program
{
    static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls") { Description = "Where to listen; several addresses are separated by ';'." };
        // Recursive lets publish and reset take this option as well; --urls belongs to the root
        // command.
        var database = new Option<string>("--database")
        {
            Description = "A SQLite file, or a PostgreSQL connection string.",
            Recursive = true,
        };
        var file = new Argument<FileInfo>("file") { Description = "A game configuration, as JSON." };
        var test = new Option<bool>("--test") { Description = "Publish it as the test configuration." };
        // The parser refuses a name outside this list, before a database is opened.
        var statistic = new Argument<string>("statistic").AcceptOnlyFromAmong([.. StatisticNames.All]);

        var publish = new Command("publish", "Publishes a game configuration.") { file, test };
        var reset = new Command("reset", "Starts the next version of a statistic, with an empty leaderboard.") { statistic };
        var root = new RootCommand("Hosts the Orchard Keep back-end.") { urls, database, publish, reset };

        // Cancelling stop ends the wait; the host is then disposed before Run closes the database
        // that it uses.
        root.SetAction((line, stop) => Run(line, async (settings, opened) =>
        {
            await using var host = await BackendHost.Start(opened, settings);
            await host.App.WaitForShutdownAsync(stop);
        }));
        publish.SetAction((line, _) => Run(line, async (_, opened) =>
        {
            var json = await File.ReadAllTextAsync(line.GetRequiredValue(file).FullName);
            var version = await Publisher.Publish(opened, json, line.GetValue(test));
            Console.WriteLine($"Published {(line.GetValue(test) ? "test " : "")}configuration {version}.");
        }));
        reset.SetAction((line, _) => Run(line, async (_, opened) =>
        {
            var name = line.GetRequiredValue(statistic);
            Console.WriteLine($"{name} is at version {await new ScoreStore(opened).StartNextVersion(name)}.");
        }));
        return root.Parse(args).InvokeAsync();

        // Gives 0 when the command completes and 1 for the exception types listed below; another
        // type leaves this method.
        async Task<int> Run(ParseResult line, Func<ServerSettings, Database, Task> command)
        {
            try
            {
                var settings = ServerSettings.FromEnvironment();
                // An absent option is null and keeps the value from the environment or the
                // default. Both overrides must precede Validate, so that it judges the final
                // values.
                settings.Urls = line.GetValue(urls) ?? settings.Urls;
                settings.Database = line.GetValue(database) ?? settings.Database;
                settings.Validate();
                using var opened = settings.OpenDatabase();
                await command(settings, opened);
                return 0;
            }
            catch (Exception exception) when (exception is DbException or IOException or UnauthorizedAccessException
                or InvalidDataException or ArgumentException or FormatException or InvalidOperationException)
            {
                Console.Error.WriteLine("serve: " + exception.Message);
                return 1;
            }
        }
    }
}
