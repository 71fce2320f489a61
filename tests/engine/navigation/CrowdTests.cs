/*
 * Runs NavAgents in a fenced area and checks that they reach the wall, queue, push past one
 * another and come to rest. Add gives each agent a Walker, which every frame aims it straight down
 * and stops it near the wall. Most tests fill the area, run some seconds, and end in AssertAtRest,
 * which demands that nobody moves and nobody overlaps much.
 */
namespace OrchardKeep.Tests;

/// <summary>Agents walk down a path and stop at a wall along its lower edge.</summary>
public sealed class CrowdTests : EngineTest
{
    const float Radius = 0.4f;
    /// <summary>
    /// The height below which a Walker counts its agent as arrived and stops it.
    /// </summary>
    const float Reach = 0.3f;

    readonly List<NavAgent> agents = [];

    public CrowdTests() => Scenes.Add(new NavArea(new Rect(-3.4f, 0, 6.8f, 20)).Object);

    [Fact]
    public void ALoneAgentKeepsItsSpeedAndStopsAtTheEdgeOfTheArea()
    {
        var agent = new NavAgent { Speed = 2 }.At(1, 5);
        Scenes.Add(agent.Object);
        // The goal is outside the area. At speed 2 the agent is at y 3 after a second, and after
        // four it would be at -3 if the edge at 0 did not hold it.
        agent.SetDestination(new Vector2(1, -10));
        Run(1);
        Assert.Equal(3, agent.Object.Position.Y, 0.001);
        Run(3);
        Assert.Equal(0, agent.Object.Position.Y, 0.02);
        Assert.Equal(Vector2.Zero, agent.DesiredVelocity);
    }

    [Fact]
    public void AColumnSpreadsAlongTheWall()
    {
        // All start on one vertical line, so they must move aside to find room at the wall. It is
        // 6.8 wide, enough for seven agents of width 0.8.
        for (var i = 0; i < 7; i++)
            Add(0, 6 + i * 1.5f);
        Run(20);
        Assert.All(agents, agent => Assert.True(agent.IsStopped, $"{agent.Object.Position} is not at the wall"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 12)]
    public void ACrowdQueuesWithoutOverlapOrJitter(int seed, float gameSpeed)
    {
        var chance = new Chance(seed);
        Time.Scale = gameSpeed;
        var reversals = 0;
        // The number of frames shrinks as game speed grows, so each case covers 50 seconds of game
        // time.
        for (var frame = 0; frame < 60 * 50 / gameSpeed; frame++)
        {
            // One agent arrives every 0.4 game seconds until there are 60.
            if (agents.Count < 60 && Time.Game > agents.Count * 0.4)
                Add(chance.Range(-3f, 3f), chance.Range(16f, 19f)).Speed = chance.Range(1f, 2.5f);
            // Taken after any arrival, so that the indexes still match the agents when velocities
            // are compared below.
            var before = agents.ConvertAll(agent => agent.Velocity);
            Step();
            // A negative dot product means the agent turned back within one frame; the threshold
            // ignores tiny movements.
            reversals += agents.Where((agent, i) => Vector2.Dot(agent.Velocity, before[i]) < -0.1f).Count();
        }
        Assert.InRange(reversals, 0, agents.Count);
        Assert.InRange(agents.Count(agent => agent.IsStopped), 7, 10);
        AssertAtRest();
    }

    [Fact]
    public void AgentsOnOneSpotComeApart()
    {
        // Agents on the very same point have no direction between them in which to be pushed
        // apart.
        for (var i = 0; i < 20; i++)
            Add(0, 10);
        Run(20);
        AssertAtRest();
    }

    [Fact]
    public void ALowerPriorityValueShovesItsWayThroughAQueue()
    {
        // Four rows of eight, at heights 1 to 4, since i / 8 is a whole-number division.
        for (var i = 0; i < 32; i++)
            Add(i % 8 * 0.9f - 3.2f, 1 + i / 8);
        var boss = Add(0.1f, 8);
        (boss.Priority, boss.Radius, boss.Speed) = (10, 0.9f, 0.8f);
        Run(25);
        Assert.True(boss.IsStopped);
        // The others give way: the boss has not been pushed sideways at all.
        Assert.Equal(0.1f, boss.Object.Position.X);
        AssertAtRest();
    }

    [Fact]
    public void AMovingCrowdAllocatesNothing()
    {
        for (var i = 0; i < 100; i++)
            Add(i % 7 - 3, 2 + i / 7);
        // The first two seconds let buffers grow and code warm up before allocation is measured.
        Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns the agent so that a caller can change its speed, radius or priority before the next
    /// frame.
    /// </summary>
    NavAgent Add(float x, float y)
    {
        agents.Add(new NavAgent { Radius = Radius, Speed = 1.5f }.At(x, y).And(new Walker()));
        Scenes.Add(agents[^1].Object);
        return agents[^1];
    }

    void AssertAtRest()
    {
        var places = agents.ConvertAll(agent => agent.Object.Position);
        Run(2);
        Assert.Equal(places, agents.Select(agent => agent.Object.Position));
        // Overlap is the sum of the radii less the distance, negative for agents apart. Two of
        // radius 0.4 at a distance of 0.7 overlap by 0.1, within the limit of 0.2.
        var deepest = agents.Max(a => agents.Where(b => b != a)
            .Max(b => a.Radius + b.Radius - Vector2.Distance(a.Object.Position, b.Object.Position)));
        Assert.True(deepest < Radius / 2, $"Two agents overlap by {deepest}.");
    }

    sealed class Walker : Component
    {
        protected override void OnFrame()
        {
            var agent = Object.Get<NavAgent>();
            // Decided anew each frame, so an agent pushed back above the line walks on again.
            agent.IsStopped = Object.Position.Y < Reach;
            // Aims at the wall below its present x, so an agent pushed aside does not try to
            // return to its old column.
            agent.SetDestination(Object.Position with { Y = 0 });
        }
    }
}
