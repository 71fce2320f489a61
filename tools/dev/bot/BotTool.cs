/*
 * Lets the bot play one session for the given real hours, with a census after each hour and the
 * milestones as JSON at the end.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class BotTool
{
    public static Command Command()
    {
        Option<double> hours = new("--hours") { Description = "Real hours of play.", DefaultValueFactory = _ => 6 };
        return new Command("bot", "Plays sensibly and prints when each milestone fell.") { hours }.Running((given, options) =>
        {
            using var session = new Session(options).Start();
            var bot = new Bot(session, Console.Out);
            // The last lap may be short: 2.5 hours gives laps ending at 1, 2 and 2.5.
            for (var hour = 1; hour < given.GetValue(hours) + 1; hour++)
            {
                bot.PlayUntil(TimeSpan.FromHours(Math.Min(hour, given.GetValue(hours))));
                Console.WriteLine(Census.Take());
            }

            GameApp.Leave();
            Console.WriteLine(bot.Milestones.ToJson());
        });
    }
}
