/*
 * Turns each .play file in the scenarios folder into a test case, so a new file needs no code
 * here. Only file names are passed on, in sorted order, and Plays joins them to the folder again.
 */
using OrchardKeep.Dev;
using Xunit.Abstractions;

namespace OrchardKeep.Tests;

public sealed class ScenarioTests(ITestOutputHelper output)
{
    static readonly string folder = Path.Combine(AppContext.BaseDirectory, "scenarios");

    public static TheoryData<string> Scenarios =>
        [.. Directory.GetFiles(folder, "*.play").Select(file => Path.GetFileName(file)).Order()];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Plays(string scenario)
    {
        using var session = new Session();
        try
        {
            new ScriptPlayer(session.Start(), TextWriter.Null) { TakesShots = false }.PlayFile(Path.Combine(folder, scenario));
        }
        finally
        {
            // Written on failure too, including one in Start, so the log's end shows what led up
            // to it.
            output.WriteLine(string.Join('\n', session.LogLines.TakeLast(20)));
        }
    }
}
