/*
 * Runs tweens and sequences on a single box, which the constructor adds to the scene, and compares
 * its place, scale and turn with values worked out by hand. A tween is described by chained calls
 * and advances only as Run or FrameLoop.Step moves time on. Its end shows in its callback, its
 * IsRunning flag or the list of busy tweens.
 */
namespace OrchardKeep.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject box = new("Box");

    public TweenTests() => Scenes.Add(box);

    [Fact]
    public void EveryEaseIsContinuousFromZeroToOne()
    {
        // Step jumps by design and is left out. For the rest, 0.02 per thousandth allows a slope
        // of up to 20.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndCompletesOnce()
    {
        var completions = 0;
        var tween = box.TweenScale(4, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        Run(0.25);
        box.LocalScale = new Vector2(2);
        Run(0.75);
        // Halfway from 2 to 4. A start read when the tween was made would give 2.5, halfway from 1
        // to 4.
        Assert.Equal(3, box.LocalScale.X, 0.001);
        Run(0.5);
        Assert.Equal((4f, 1, false), (box.LocalScale.X, completions, tween.IsRunning));
        Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void OnlyRealTimeRunsWhilePaused()
    {
        Time.Scale = 0;
        box.TweenScale(2, 0.1f);
        box.TweenRotation(350, 1).Eased(Ease.Linear).InRealTime().AtSpeed(2);
        Run(0.25);
        Assert.Equal(1, box.LocalScale.X);
        // Turning to 350 goes the short way, 10 degrees back, and a quarter second at double speed
        // is half of it.
        Assert.Equal(-5, box.LocalRotation, 0.001);
    }

    [Fact]
    public void AKilledOrOrphanedTweenNeverCompletes()
    {
        var completions = 0;
        box.TweenScale(2, 0.1f).OnComplete(() => completions++).Kill();
        box.TweenRotation(9, 0.1f).OnComplete(() => completions++);
        box.Destroy();
        Run(1);
        Assert.Equal((0, 0), (completions, BusyList.Tweens.Count));
    }

    [Fact]
    public void ALongFrameSkipsNoPartOfALoopedSequence()
    {
        List<float> seen = [];
        var sequence = box.Sequence().Pause(0.01f)
            .Append(box.TweenScale(2, 0.01f)).Join(box.TweenRotationBy(90, 0.02f)).Call(() => seen.Add(box.LocalScale.X))
            .Append(box.TweenScale(1, 0.01f)).Looped();
        FrameLoop.Step(0.1f);
        // A round lasts 0.04 seconds, as the joined pair counts with its longer part: 0.01 + 0.02
        // + 0.01. The calls fall at 0.03 and 0.07 within the step of 0.1, and the next is due at
        // 0.11.
        Assert.Equal([2, 2], seen);
        sequence.EndAfterThisLoop();
        Run(1);
        // The third round is finished and no fourth begins. The rotation is 90 and not 270, so a
        // round starts from the same angle as the one before.
        Assert.Equal((3, 1f, 90f, false), (seen.Count, box.LocalScale.X, box.LocalRotation, sequence.IsRunning));
    }

    [Fact]
    public void AYoyoAndAShakeEndWhereTheyBegan()
    {
        box.LocalPosition = new Vector2(3, 4);
        box.TweenScale(2, 0.1f).Yoyo(2);
        box.Shake(0.3f, new Vector2(0.4f), 40, 50);
        Run(0.1);
        Assert.InRange(Vector2.Distance(box.LocalPosition, new Vector2(3, 4)), 0.01f, 0.4f);
        Run(0.2);
        // The yoyo needs 0.2 seconds for its two ways and the shake 0.3, so both are over, and the
        // place must be exact.
        Assert.Equal((new Vector2(3, 4), Vector2.One), (box.LocalPosition, box.LocalScale));
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        for (var i = 0; i < 500; i++)
        {
            box.TweenScale(2, 0.1f).Yoyo();
            box.Sequence().Append(box.TweenRotation(5, 0.1f)).Pause(0.1f).Looped();
        }
        // The first second lets lists and loops reach their full size, so that the next one shows
        // only the cost of running.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
