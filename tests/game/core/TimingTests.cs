/*
 * Covers what runs over time: delays, repeats, tweens, the task queue, the timer and moves.
 * Callbacks append words to a shared list, and the tests advance time with Step and Run and then
 * compare that list. The constructor adds the one CoroutineUtil that the tests share, so any
 * further one is a duplicate while it lives.
 */
namespace OrchardKeep.Tests;

public sealed class TimingTests : GameTest
{
    readonly CoroutineUtil timing = new();
    readonly List<string> calls = [];

    public TimingTests() => Scenes.Add(timing);

    [Fact]
    public void ASecondManagerFailsAndLosesItsComponentUntilTheFirstIsGone()
    {
        var second = Scenes.Add(new CoroutineUtil());
        Assert.Equal("An instance of this singleton already exists /CoroutineUtil", Assert.Single(Logged.TakeFaults()).Message);
        // The fault is logged on adding, and after a step the duplicate component is gone while
        // its object lives on.
        Step();
        Assert.True(!second.IsAlive && second.Object.IsAlive && CoroutineUtil.Instance == timing);

        timing.Object.Destroy();
        Step();
        Assert.Null(CoroutineUtil.Instance);
        Assert.Same(Scenes.Add(new CoroutineUtil()), CoroutineUtil.Instance);
    }

    [Fact]
    public void OnlyGameTimeStandsStillInAPause()
    {
        GameUtil.SetPauseGame(true);
        timing.ExecuteDelay(1, () => calls.Add("game"));
        timing.ExecuteDelayInRealTime(2, () => calls.Add("real"));
        timing.CallOnNextFrame(() => calls.Add("frame"));
        // Even a delay of zero waits: the list is still empty after this call.
        timing.ExecuteDelayInRealTime(0, () => calls.Add("zero"));
        Assert.Empty(calls);
        Run(3);
        Assert.Equal(["zero", "frame", "real"], calls);

        // Setting a speed also ends the pause. At double speed half a second covers the one game
        // second that the first delay needs.
        GameUtil.SetGameSpeed(2);
        Run(0.5);
        Assert.Equal("game", calls[^1]);
    }

    /// <summary>
    /// A count of 0 repeats without end: once at the start and then at seconds 1 to 5, six runs
    /// within 5.5 seconds. A count of -1 runs just once.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 1)]
    [InlineData(0, 6)]
    public void ARepeatRunsAtOnceAndThenAsOftenAsAsked(int count, int runs)
    {
        timing.ExecuteEachSecond(() => calls.Add("run"), count);
        Assert.Single(calls);
        Run(5.5);
        Assert.Equal(runs, calls.Count);
    }

    [Theory]
    [InlineData(10, 5)]
    [InlineData(-10, -5)]
    public void AWholeTweenCutsTowardsZeroAndEndsOnItsTarget(int to, int midway)
    {
        List<int> values = [];
        timing.ExcuteSmoothChange(values.Add, 0, to, 1, () => calls.Add("done"));
        // At 0.55 the exact values are 5.5 and -5.5; rounding down would turn the second into -6
        // instead of -5.
        Run(0.55);
        Assert.Equal([0, midway], [values[0], values[^1]]);
        Run(0.6);
        // The target arrives twice at the end, so a receiver has to accept a repeated value.
        Assert.Equal([to, to], values[^2..]);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void ATweenWithoutDurationStillEnds()
    {
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold, so a tween
        // computed in floats would miss it.
        var value = 0L;
        timing.ExcuteSmoothChangeRealTime(next => value = next, 0, 16_777_217L, 0, () => calls.Add("done"));
        Step(2);
        Assert.Equal((16_777_217L, 1), (value, calls.Count));
    }

    [Fact]
    public void ARealTimeTweenFollowsTheWallClockForwardsOnlyAndStopsWithoutCompleting()
    {
        var value = 0d;
        var tween = timing.ExcuteSmoothChangeRealTime(next => value = next, 100d, 200d, 10, () => calls.Add("done"));
        // The step back must count as no time: one second of ten then gives 110. The jump of three
        // and another second make five in all, hence 150, where the stopped tween stays.
        Clock.Advance(TimeSpan.FromSeconds(-5));
        Run(1);
        Assert.Equal(110, value, 0.5);
        Clock.Advance(TimeSpan.FromSeconds(3));
        Run(1);
        CoroutineUtil.StopRunningCoroutine(tween);
        Run(10);
        Assert.Equal(150, value, 0.5);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnObjectsOwnTasksEndWithItAndItStopsNoOthers()
    {
        var runner = Scenes.Add(new UnitCoroutine());
        runner.ExecuteDelay(2, () => calls.Add("own"), isRealTime: true);
        // The runner is asked to stop a task that the shared service started, and this must have
        // no effect.
        runner.StopRunningCoroutine(timing.ExecuteDelay(2, () => calls.Add("service")));
        runner.Object.Destroy();
        Run(3);
        Assert.Equal(["service"], calls);
    }

    [Fact]
    public void TheQueuePacesItsActionsAndRecoversFromBeingHidden()
    {
        var queue = Scenes.Add(new QueueTasks());
        queue.SetOnEndListener(() => calls.Add("end"));
        foreach (var name in new[] { "a", "b", "c" })
            queue.PushQueueTask(() => calls.Add(name));
        Run(0.6);
        Assert.Equal(["a", "b"], calls);

        // Hiding the object interrupts the queue while "c" still waits. The next push must set it
        // going again with the old task first.
        queue.Object.SetActive(false);
        queue.Object.SetActive(true);
        queue.PushQueueTask(() => calls.Add("d"));
        Run(1.1);
        Assert.Equal(["a", "b", "c", "d", "end"], calls);
    }

    [Fact]
    public void ATimerFiresOnceAndCanBeAppliedFromItsOwnCallback()
    {
        var timer = new GameTimer();
        // The callback arms the same timer again, so a timer that cleared itself after calling
        // back would lose the second second.
        timer.Apply(1, () => timer.Apply(1, () => calls.Add("second")));
        timing.ExecuteEachFrameRealTime(timer.Update);
        Run(1.5);
        Assert.Empty(calls);
        Run(3);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void OfOverlappingMovesOnlyTheLastCallsBack()
    {
        var mover = Scenes.Add(new MyBezierCurve());
        mover.DoLinearMove(Vector2.Zero, Vector2.One, 1, () => calls.Add("first"));
        Run(0.5);
        // The second move starts halfway through the first, whose callback must then never come.
        mover.DoCubicBezierMove(Vector2.Zero, new(4, 0), 1, Vector2.Zero, Vector2.One, false, () => calls.Add("second"));
        Run(0.5);
        Assert.Equal(2, mover.Object.Position.X, 0.05);
        Run(1);
        Assert.Equal(["second"], calls);
        Assert.Equal(new Vector2(4, 0), mover.Object.Position);
    }
}
