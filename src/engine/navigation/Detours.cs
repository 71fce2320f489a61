namespace OrchardKeep.Engine;

/// <summary>
/// Looks along parallel lanes towards the destination for the one that stays free the longest. This fills a front line from
/// side to side before a second row forms behind it.
/// </summary>
static class Detours
{
    const int LanesAside = 18;
    const float LaneWidth = 0.2f;
    const float LookAhead = 3;

    /// <summary>The headway that one unit of walking sideways must win.</summary>
    const float SidestepCost = 0.15f;

    /// <summary>What a detour must gain at least, and a change of sides twice over, so that nobody dithers.</summary>
    const float LeastGain = 0.2f;

    /// <summary>Whoever makes less than this share of the agent's speed in its direction is in the way.</summary>
    const float SlowShare = 0.6f;

    /// <summary>The point to head for first, or none when straight on is best.</summary>
    public static Vector2? Plan(NavAgent agent, AgentGrid grid)
    {
        var way = agent.Destination - agent.Place;
        var (forward, reach) = (Vector2.Normalize(way), MathF.Min(way.Length(), LookAhead));
        var side = new Vector2(-forward.Y, forward.X);
        Span<float> free = stackalloc float[LanesAside * 2 + 1];

        // A glance at the lanes next door spares most agents the wide look: those on open ground, and those deep in a queue.
        Measure(agent, grid, forward, reach, free.Slice(LanesAside - 1, 3));
        if (free[LanesAside] >= reach || MathF.Max(free[LanesAside - 1], free[LanesAside + 1]) < -Contacts.Tolerance)
            return null;
        Measure(agent, grid, forward, reach, free);

        var lastSide = agent.Detour is { } last ? Vector2.Dot(last - agent.Place, side) : 0;
        var bestScore = free[LanesAside] + LeastGain;
        Vector2? best = null;
        for (var sign = -1; sign <= 1; sign += 2)
        {
            // How far ahead the lanes crossed so far are all free.
            var clearance = free[LanesAside];
            for (var lane = 1; lane <= LanesAside; lane++)
            {
                var start = agent.Place + side * (sign * lane * LaneWidth);
                var headway = free[LanesAside + sign * lane];
                clearance = MathF.Min(clearance, headway);
                if (clearance < -Contacts.Tolerance || !grid.Area.Contains(start))
                    break;
                var score = headway - lane * LaneWidth * SidestepCost - (lastSide * sign < 0 ? LeastGain : 0);
                if (score > bestScore)
                    (bestScore, best) = (score, grid.Area.Clamp(start + forward * MathF.Max(clearance, 0)));
            }
        }
        return best;
    }

    /// <summary>
    /// How far each lane is free; negative where somebody stands level with the agent. The middle lane is its own.
    /// </summary>
    static void Measure(NavAgent agent, AgentGrid grid, Vector2 forward, float reach, Span<float> free)
    {
        free.Fill(reach);
        var (side, aside) = (new Vector2(-forward.Y, forward.X), free.Length / 2);
        var margin = Vector2.Abs(side) * (aside * LaneWidth) + new Vector2(agent.Radius + grid.LargestRadius);
        var line = Rect.Between(agent.Place, agent.Place + forward * reach);
        foreach (var other in grid.Near(new Rect(line.Min - margin, line.Max + margin)))
        {
            var offset = other.Place - agent.Place;
            var (ahead, across) = (Vector2.Dot(offset, forward), Vector2.Dot(offset, side));
            if (!agent.GivesWayTo(other) || Vector2.Dot(other.Velocity, forward) > agent.Speed * SlowShare)
                continue;
            var apart = agent.Radius + other.Radius;
            if (ahead < -apart || ahead > reach + apart || MathF.Abs(across) > aside * LaneWidth + apart)
                continue;
            var last = Math.Min((int)MathF.Floor((across + apart) / LaneWidth), aside);
            for (var lane = Math.Max((int)MathF.Ceiling((across - apart) / LaneWidth), -aside); lane <= last; lane++)
            {
                var miss = lane * LaneWidth - across;
                var halfChord = MathF.Sqrt(MathF.Max(apart * apart - miss * miss, 0));
                var isBehind = lane == 0 ? ahead <= 0 : ahead + halfChord <= Contacts.Tolerance;
                if (!isBehind)
                    free[aside + lane] = MathF.Min(free[aside + lane], ahead - halfChord);
            }
        }
    }
}
