/*
 * Drives Animator through switches, triggers and looping states on one box, and reads the pose and
 * the list of raised events. Start puts the animator on the box and the box in the scene, after
 * which Run or a single frame step moves time on. Window builds the show and hide switch that two
 * of the tests share.
 */
namespace OrchardKeep.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly SceneObject box = new("Box");
    readonly List<string> events = [];

    [Fact]
    public void ASwitchPosesAtOnceRaisesItsEventAndThenRests()
    {
        var animator = Start(Window());
        // Game time stands still, so only the animator's IsRealTime lets the clip advance.
        Time.Scale = 0;
        animator.SetBool("IsShow", true);
        // No frame has run yet: the switch itself must apply the clip's first pose, or the box
        // would flash at full size.
        Assert.Equal(0, box.LocalScale.X);
        Run(0.1);
        Assert.Equal(0.5, box.LocalScale.X, 0.001);
        Run(0.1);
        Assert.Equal(["shown"], events);
        Assert.Equal(0, BusyList.Animators.Count);
    }

    [Fact]
    public void ShowingAndHidingInOneFrameStillEndsHidden()
    {
        var animator = Start(Window());
        animator.SetBool("IsShow", true);
        animator.SetBool("IsShow", false);
        Run(1);
        Assert.False(box.IsActive);

        // The hiding clip ended by switching the box off, so it must be active again before it can
        // show. One "shown" in all proves that the cancelled showing raised nothing.
        box.SetActive(true);
        animator.SetBool("IsShow", true);
        Run(1);
        Assert.Equal(["shown"], events);
    }

    [Fact]
    public void TriggersPlaySideBySideRestartAndWaitForActivation()
    {
        var animator = Start(new Animator()
            .Triggered("A", new Clip().Event(0.2f, () => events.Add("a")))
            .Triggered("B", new Clip().Event(0.3f, () => events.Add("b"))));
        box.SetActive(false);
        animator.SetTrigger("A");
        animator.SetTrigger("B");
        box.SetActive(true);
        Run(0.15);
        // A restarts at 0.15, so its event moves from 0.2 to 0.35, behind B's at 0.3. Without the
        // restart "a" would come first.
        animator.SetTrigger("A");
        Run(1);
        Assert.Equal(["b", "a"], events);
    }

    [Fact]
    public void ALoopFollowsItsSpeedParameterAndLosesNoEventInALongFrame()
    {
        var spin = new Clip().Rotation(box, (0, 0), (0.04f, 40)).Event(0.01f, () => events.Add("tick")).Looped();
        var animator = Start(new Animator()
            .State("Intro", new Clip().Lasting(0.1f), then: "Spin")
            .State("Spin", spin, speed: "Speed"));
        // Speed has not been set, and the loop stands at its start without a tick until it is.
        Run(1);
        Assert.True(animator.IsIn("Spin"));
        Assert.Empty(events);
        animator.SetFloat("Speed", 1);
        // One frame of 0.1 covers two and a half rounds of 0.04, passing the event at 0.01, 0.05
        // and 0.09. It ends 0.02 into a round, at 20 degrees.
        FrameLoop.Step(0.1f);
        Assert.Equal(3, events.Count);
        Assert.Equal(20, box.LocalRotation, 0.01);
    }

    Animator Window() => new Animator { IsRealTime = true }.Switched("IsShow",
        on: new Clip().Scale(box, (0, 0), (0.2f, 1)).AtEnd(() => events.Add("shown")),
        off: new Clip().Scale(box, (0, 1), (0.2f, 0, Ease.InBack)).AtEnd(() => box.SetActive(false)));

    Animator Start(Animator animator)
    {
        box.Add(animator);
        Scenes.Add(box);
        return animator;
    }
}
