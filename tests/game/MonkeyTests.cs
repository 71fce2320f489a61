/*
 * Checks that a random run can be replayed from its script. The monkey plays one session, whose
 * outcome is noted before it closes, and a second session with the same seed plays the recorded
 * lines.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void AShortRunIsCleanAndItsScriptPlaysTheSameGameAgain()
    {
        SessionOptions options = new() { Seed = 3 };
        Monkey monkey;
        object outcome;
        using (var session = new Session(options).Start())
        {
            monkey = new Monkey(session, options.Seed);
            monkey.Play(inputs: 600);
            outcome = Outcome();
        }

        using var again = new Session(options).Start();
        var player = new ScriptPlayer(again, TextWriter.Null);
        foreach (var line in monkey.Script)
            player.Play(line);

        // Guards against a run that did too little for equal outcomes to mean anything.
        Assert.True(monkey.ButtonsTapped > 30);
        Assert.Equal(outcome, Outcome());

        static object Outcome() => (DataManager.userData.gold, DataManager.userData.gem, DataManager.userData.timeStamp);
    }
}
