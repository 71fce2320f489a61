namespace OrchardKeep.Engine;

/// <summary>Keeps an agent's step out of its neighbours, and eases it out of those that it was put or shoved into.</summary>
static class Contacts
{
    /// <summary>An overlap that nobody minds.</summary>
    public const float Tolerance = 0.03f;

    const int MostContacts = 8;

    /// <summary>The share of an overlap that is undone in a second, and the speed at which that happens at most.</summary>
    const float EasingRate = 12, EasingSpeed = 2.5f;

    /// <summary>With less than this share of its step left, an agent waits instead of creeping.</summary>
    const float LeastProgress = 0.1f;

    /// <summary>Multiples of this angle never repeat, which sends agents on one spot in different directions.</summary>
    const float GoldenAngle = 2.39996f;

    public static (Vector2 Walk, Vector2 Shove) Resolve(NavAgent agent, int index, AgentGrid grid, float seconds)
    {
        var step = agent.DesiredVelocity * seconds;
        var reach = agent.Radius + step.Length();
        Span<(Vector2 Normal, float Room)> contacts = stackalloc (Vector2, float)[MostContacts];
        var (count, overlap) = (0, Vector2.Zero);
        foreach (var other in grid.Near(Rect.Around(agent.Place, new Vector2((reach + grid.LargestRadius) * 2))))
        {
            var offset = other.Place - agent.Place;
            if (offset.LengthSquared() >= (reach + other.Radius) * (reach + other.Radius) || !agent.GivesWayTo(other))
                continue;
            var distance = offset.Length();
            var normal = distance > 1e-4f
                ? offset / distance
                : new Vector2(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
            var gap = distance - agent.Radius - other.Radius;
            var holdsGround = agent.IsStopped && !other.IsStopped && other.Priority == agent.Priority;
            if (gap < -Tolerance && !holdsGround)
                overlap += normal * (gap + Tolerance);
            contacts[count++] = (normal, MathF.Max(gap, 0));
            if (count == MostContacts)
                break;
        }
        return (Slide(step, contacts[..count], agent.Place, grid.Area), Ease(overlap, seconds));
    }

    static Vector2 Slide(Vector2 step, ReadOnlySpan<(Vector2 Normal, float Room)> contacts, Vector2 from, in Rect area)
    {
        var walk = step;
        foreach (var (normal, room) in contacts)
            walk -= normal * MathF.Max(Vector2.Dot(walk, normal) - room, 0);
        walk = Vector2.Clamp(walk, area.Min - from, area.Max - from);
        // Sliding off one neighbour or the edge may lead into another; that is a corner, and the walk ends there.
        foreach (var (normal, room) in contacts)
        {
            var depth = Vector2.Dot(walk, normal);
            if (depth > room + 1e-5f)
                walk *= room / depth;
        }
        return Vector2.Dot(walk, step) < step.LengthSquared() * LeastProgress ? Vector2.Zero : walk;
    }

    static Vector2 Ease(Vector2 overlap, float seconds)
    {
        var depth = overlap.Length();
        return depth < Tolerance / 3
            ? Vector2.Zero
            : overlap * MathF.Min(MathF.Min(EasingRate * seconds, 0.5f), EasingSpeed * seconds / depth);
    }
}
