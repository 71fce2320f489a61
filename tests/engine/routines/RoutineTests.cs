/*
 * Drives routines through a Runner component, which the constructor puts in the scene, and counts
 * the waits that end. Repeat yields the same wait for ever and raises the shared rounds field
 * after it, so the count after a known number of steps tells when waits ended. Routines belong to
 * the runner's object and end when it is deactivated.
 */
namespace OrchardKeep.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Runner runner = new();
    int rounds;

    public RoutineTests() => Scenes.Add(runner);

    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 2, 30)]
    [InlineData(true, 0, 60)]
    public void AWaitOfASecondFollowsItsTimeBase(bool isRealTime, float speed, int frames)
    {
        Time.Scale = speed;
        runner.StartRoutine(Repeat(Wait.Seconds(1, isRealTime)));
        Step(frames - 1);
        Assert.Equal(0, rounds);
        Step();
        Assert.Equal(1, rounds);
    }

    [Fact]
    public void AHitchCountsInFullOnlyForRealTime()
    {
        Time.Scale = 2;
        // At scale 2 a step of five seconds gives a Delta of 0.2 instead of 10, while Real keeps
        // the 5.
        FrameLoop.Step(5);
        Assert.Equal((0.2f, 5), (Time.Delta, Time.Real));
    }

    [Fact]
    public void NoWaitEndsTwiceInAFrame()
    {
        MainThread.Post(() =>
        {
            runner.StartRoutine(Repeat(Wait.EndOfFrame));
            runner.StartRoutine(Repeat(Wait.Seconds(0)));
        });
        // Posted work runs within the step, so both routines begin during that frame; the next
        // step adds one round for each, 1 + 2 = 3.
        Step();
        Assert.Equal(1, rounds);
        Step();
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void DeactivationEndsRoutinesAndAStaleHandleStopsNothingElse()
    {
        var stale = runner.StartRoutine(Repeat(Wait.NextFrame));
        runner.Object.SetActive(false);
        Assert.False(runner.StartRoutine(Repeat(Wait.NextFrame)).IsRunning);
        runner.Object.SetActive(true);
        runner.StartRoutine(Repeat(Wait.NextFrame));
        // This handle's routine ended with the deactivation, so stopping it must leave the newer
        // one alone: three steps, three rounds.
        stale.Stop();
        Step(3);
        Assert.Equal((3, 1), (rounds, Routines.Count));
    }

    [Fact]
    public void AnExceptionInNestedStepsEndsOnlyItsRoutine()
    {
        var failing = runner.StartRoutine(Repeat(Wait.For(Fail())));
        runner.StartRoutine(Repeat(Wait.NextFrame));
        Step(2);
        Assert.Equal((false, 2), (failing.IsRunning, rounds));
        Assert.Single(Logged.TakeFaults());

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    IEnumerator<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            yield return wait;
            rounds++;
        }
    }

    sealed class Runner : Component;
}
