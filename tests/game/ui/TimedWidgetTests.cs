/*
 * Checks the widgets that change over time: progress bar, timer, red dot, talking character and
 * counting text. A test puts one widget on a canvas with Show, which also steps a frame, lets time
 * pass with Run where time matters, and then reads what is drawn. With Time.Scale at 0, the tests
 * tell widgets that go on during a pause from those that stop with the game.
 */
namespace OrchardKeep.Tests;

public sealed class TimedWidgetTests : WidgetTest
{
    /// <summary>
    /// The size is (value - min) / (max - min) held to 0..1: 20 in 10..50 gives 10 / 40 = 0.25, and
    /// 3 below a minimum of 5 gives 0. The caption keeps the raw value, as in "15/10", and an empty
    /// range counts as full.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 15, 1, "15/10")]
    [InlineData(5, 10, 3, 0, "3/10")]
    [InlineData(10, 50, 20, 0.25f, "20/50")]
    [InlineData(0, 0, 0, 1, "0/0")]
    public void ABarShowsItsShare(int min, int max, int value, float size, string caption)
    {
        var bar = Show(Theme.ProgressBar());
        bar.fullAlert = Ui.Box();
        bar.Init(min, max);
        bar.UpdateValue(value);
        Assert.Equal((size, caption, size == 1), (bar.GetBarSize(), bar.valueTx!.Value, bar.fullAlert.IsActive));
    }

    [Fact]
    public void AnOvertakenGlideReportsButDoesNotDraw()
    {
        var (bar, ends) = (Show(Theme.ProgressBar()), 0);
        bar.UpdateValue(1f, isWithFx: true, () => ends++);
        // This plain update lands while the glide to 1 is under way. The glide must still call its
        // callback once, but may no longer move the bar from 0.25.
        bar.UpdateValue(0.25f);
        Run(1);
        Assert.Equal((0.25f, 1), (bar.GetBarSize(), ends));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.75f)]
    public void ABarCountsByTheClockWhilePaused(bool isUp, float later)
    {
        var bar = Show(Theme.ProgressBar());
        var (left, total) = (TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(60));
        Time.Scale = 0;
        bar.SetCountDown(total, total, isSmoothy: true);
        if (isUp)
            bar.SetCountUp(left, total);
        else
            bar.SetCountDown(left, total);
        // Counting down leaves 14.9 of 60 seconds, about 0.25, and counting up reaches 45.1, about
        // 0.75. The replaced 60 second count would also stand near 0.75 here, so only the zero
        // after 32.1 seconds proves that it stopped drawing.
        Run(15.1);
        Assert.Equal(later, bar.GetBarSize(), 0.01f);
        Run(17);
        Assert.Equal(0, bar.GetBarSize());
    }

    [Fact]
    public void ACountDownStartedByTheEndOfAnotherRuns()
    {
        var (timer, ends) = (Show(Theme.Timer(Theme.Label())), 0);
        Start();
        Run(10);
        // Ten seconds hold four counts of 2.5, but each restart waits for a frame, so the last may
        // fall just outside.
        Assert.InRange(ends, 3, 4);

        ends = 0;
        // A negative time is shown as 0, and this count replaces the running one, whose callback
        // must not fire any more.
        timer.SetCountDown(TimeSpan.FromSeconds(-5), "in {0}", left => $"{left.TotalSeconds}");
        Run(5);
        Assert.Equal(("in 0", 0), (timer.text!.Value, ends));

        Start();
        // Switching the object off drops the count, and switching it on again does not resume it.
        timer.Inactive().Object.SetActive(true);
        Run(5);
        Assert.Equal(0, ends);

        void Start() => timer.SetCountDown(TimeSpan.FromSeconds(2.5), onEnd: (() => ends++) + (Action)Start);
    }

    [Fact]
    public void ALongCountDownShowsMinutesAndThenSeconds()
    {
        var timer = Show(Theme.Timer(Theme.Label()));
        // The extra half second keeps each reading away from a change of digit: after 1.1 seconds
        // 1:01:00.4 is left, then 1:00:59.4, 59:59.4 and 59:58.4.
        timer.SetCountDown(new TimeSpan(0, 1, 1, 1, 500));
        foreach (var (seconds, shown) in ((double, string)[])[(1.1, "1h:1m"), (1, "1h:0m"), (60, "59m:59s"), (1, "59m:58s")])
        {
            Run(seconds);
            Assert.Equal(shown, timer.text!.Value);
        }
    }

    [Fact]
    public void ANoticedDotStaysHiddenUntilItsConditionReturns()
    {
        var (dot, holds) = (Show(Theme.RedDot()), true);
        dot.SetCheckFunction(() => holds);
        Assert.True(ShowsAfterACheck());
        dot.SetNoticed();
        Assert.False(ShowsAfterACheck());
        // A check has to see the condition fail before the notice is forgotten; only then can its
        // return show the dot again.
        holds = false;
        Assert.False(ShowsAfterACheck());

        (holds, Time.Scale) = (true, 0);
        // The checks follow game time, so none runs during the pause and the dot stays hidden.
        Assert.False(ShowsAfterACheck());
        Time.Scale = 1;
        Assert.True(ShowsAfterACheck());

        (holds, dot.isForceShow) = (false, true);
        Assert.True(ShowsAfterACheck());
        dot.SetSilence(true);
        Assert.False(ShowsAfterACheck());

        bool ShowsAfterACheck()
        {
            Run(1.1);
            return dot.mainIcon.Enabled;
        }
    }

    [Fact]
    public void ASpeakerTypesEachLineOutBeforeATapCounts()
    {
        var (npc, isDone) = (Show(Theme.Npc(isLeftSide: true)), false);
        var text = npc.dialogTx.textTx;
        Time.Scale = 0;
        npc.StartTalk([new string('a', 90), "bye"], "OK", () => isDone = true);
        Run(1.45);
        Finger.Tap(Vector2.Zero);
        // About half of the 90 letters show, so the early tap neither completed the line nor moved
        // on to the next.
        Assert.InRange(text.VisibleLength, 43, 48);

        Run(1.1);
        Finger.Tap(Vector2.Zero);
        Run(0.3);
        Assert.Equal(("bye", false), (text.Value, isDone));
        Finger.Tap(Vector2.Zero);
        Run(0.5);
        Assert.True(isDone && !npc.IsShowing());
        Assert.Null(Canvas.HitTest(default));
    }

    [Theory]
    [InlineData("runs", "0", 1)]
    [InlineData("is stopped", "4", 0)]
    [InlineData("is skipped", "0", 1)]
    public void ACountingText(string fate, string shown, int calls)
    {
        var (text, called) = (Show(Widget<TextChangeEffect>()), 0);
        text.DoCountDown(5, 0, () => called++);
        // The count drops by one each second, so 4 shows after 1.5 seconds. Stopping freezes it
        // without the callback, while skipping goes to the end and calls it once.
        Run(1.5);
        if (fate == "is stopped")
            text.StopCountDown();
        else if (fate == "is skipped")
            text.SkipCountdown();
        Run(5);
        Assert.Equal((shown, calls), (text.textOb.Value, called));
    }
}
