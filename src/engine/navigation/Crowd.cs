namespace OrchardKeep.Engine;

/// <summary>
/// Moves the agents one after another. Each picks its way (<see cref="Detours"/>) and then walks only as far as its neighbours
/// leave room (<see cref="Contacts"/>). Walking never causes an overlap, so a queue has nothing to push back and stands still.
/// </summary>
static class Crowd
{
    const float SecondsBetweenPlans = 0.25f;
    const float Reached = 0.02f;

    /// <summary>Those buried in a heap move in one frame of this many: enough to work free, and cheap when they cannot.</summary>
    const int SurplusPeriod = 4;

    static readonly List<NavAgent> agents = [];
    static readonly AgentGrid grid = new();

    public static void Refresh(NavAgent agent)
    {
        if (agent.IsRunning)
            agents.Add(agent);
        else
            agents.Remove(agent);
    }

    public static void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0 || agents.Count == 0 || NavArea.Current is not { } area)
            return;
        grid.Fill(area.Bounds, agents);
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (agent.IsSurplus && (Time.Frame + i) % SurplusPeriod != 0)
                continue;
            agent.DesiredVelocity = Steer(agent, i, seconds);
            var (walk, shove) = Contacts.Resolve(agent, i, grid, seconds);
            agent.Velocity = walk / seconds;
            agent.Place = grid.Area.Clamp(agent.Place + walk + shove);
            if (agent.Place != agent.Object.Position)
                agent.Object.Position = agent.Place;
        }
    }

    static Vector2 Steer(NavAgent agent, int index, float seconds)
    {
        var arrival = MathF.Max(agent.StoppingDistance, Reached);
        if (agent.IsStopped || !agent.HasDestination || Vector2.Distance(agent.Place, agent.Destination) < arrival)
        {
            agent.Detour = null;
            return Vector2.Zero;
        }
        if (agent.Detour is { } detour && Vector2.Distance(agent.Place, detour) < Reached)
            (agent.Detour, agent.UntilPlan) = (null, 0);
        agent.UntilPlan -= seconds;
        if (agent.UntilPlan <= 0)
        {
            agent.Detour = Detours.Plan(agent, grid);
            // Uneven waits keep agents that set out together from planning in the same frame ever after.
            agent.UntilPlan = SecondsBetweenPlans * (1 + index % 8 / 16f);
        }
        var way = (agent.Detour ?? agent.Destination) - agent.Place;
        return way * MathF.Min(agent.Speed / way.Length(), 1 / seconds);
    }
}
