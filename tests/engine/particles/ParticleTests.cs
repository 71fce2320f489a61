/*
 * Plays particle systems and a trail in a scene that is stepped by hand, and judges them by their
 * live particles and by the quads the painter puts out. Play or PlaysOnEnable starts a system, Run
 * and Step move time on, and CountQuads paints the scene into a new list. That count covers
 * whatever the scene holds, so a test must add only what it means to count.
 */
namespace OrchardKeep.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(5, 0, 1000, 5)]
    [InlineData(0, 21, 1000, 10)]
    [InlineData(5, 21, 7, 7)]
    public void EmitsItsBurstAndRateUpToTheMaximumAndThenRests(int burst, float rate, int max, int expected)
    {
        // Half a second at a rate of 21 gives 10.5, of which 10 whole particles appear; with the
        // burst, 5 + 10 is held to the maximum of 7.
        var system = new ParticleSystem { Burst = burst, Rate = rate, MaxCount = max, Duration = 0.5f, PlaysOnEnable = true };
        Scenes.Add(system.Object);
        Run(0.9);
        Assert.Equal(expected, system.Particles.Length);
        Run(1);
        Assert.Equal((false, 0), (system.IsPlaying, BusyList.Particles.Count));
    }

    [Fact]
    public void ChildrenPlayAlongAndWrittenParticlesStayPut()
    {
        var child = new ParticleSystem { Burst = 2 };
        var system = new ParticleSystem { Burst = 1, InWorldSpace = true }.At(1, 2).With(child);
        Scenes.Add(system.Object);
        system.Play();
        Step();
        Assert.Equal((new Vector2(1, 2), 2), (system.Particles[0].Position, child.Particles.Length));
        system.Particles[0].Position = new Vector2(3, 3);
        Step();
        Assert.Equal(new Vector2(3, 3), system.Particles[0].Position);
        Assert.Equal(3, CountQuads());
        system.Object.SetActive(false);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndPlaysOut()
    {
        var trail = new Trail(Sprites.White);
        Scenes.Add(trail.Object);
        trail.TweenPosition(new Vector2(0, 5), 1);
        Run(0.5);
        Assert.InRange(CountQuads(), 11, 13);
        trail.IsEmitting = false;
        Run(0.25);
        Assert.Equal(0, CountQuads());
    }

    [Fact]
    public void ASystemThatRestedIsDrawnInItsOldPlaceWhenItPlaysAgain()
    {
        var (first, second) = (new ParticleSystem { Burst = 1, Lifetime = 0.2f }, new ParticleSystem { Burst = 1 });
        Scenes.Add(first.At(-1, 0).Object);
        Scenes.Add(second.At(1, 0).Object);
        second.Play();
        first.Play();
        Run(0.5);
        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));

        // The second system has stayed busy while this one rested, so a drawing order taken from
        // the time of starting would now give 1, -1.
        first.Play();
        Step();
        var list = new DrawList();
        Painter.Paint(list);
        Assert.Equal([-1, 1], list.Quads.ToArray().Select(quad => MathF.Sign(quad.Bounds.Center.X - 270)));
    }

    static int CountQuads()
    {
        var list = new DrawList();
        Painter.Paint(list);
        return list.Quads.Length;
    }
}
