/*
 * Plays one script file in a new session, with whatever the script prints going to the console.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class PlayTool
{
    public static Command Command()
    {
        Argument<string> script = new("SCRIPT") { Description = "A file with a command a line; see tests/scenarios/README.md." };
        Option<bool> window = new("--window") { Description = "Watch it in a window." };
        return new Command("play", "Plays a script through the real game.") { script, window }.Running((given, options) =>
        {
            using var session = new Session(options with { IsWatched = given.GetValue(window) });
            new ScriptPlayer(session.Start(), Console.Out).PlayFile(given.GetRequiredValue(script));
            // Reached only after the whole script has played, since a failing command throws past
            // it.
            GameApp.Leave();
        });
    }
}
