namespace OrchardKeep.Engine;

/// <summary>
/// Walks its object to a destination in game time, round or behind the other agents. It reaches its speed and stops at once, and
/// never turns the object.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The object's position while the crowd steps.</summary>
    internal Vector2 Place;

    /// <summary>Where it heads first, to get round those who stand in its way.</summary>
    internal Vector2? Detour;

    internal float UntilPlan;

    /// <summary>More agents are heaped in its cell of the grid than can stand there.</summary>
    internal bool IsSurplus;

    public float Radius { get; set; } = 0.5f;
    public float Speed { get; set; } = 3.5f;
    public float StoppingDistance { get; set; }

    /// <summary>An agent gives way to those with the same or a lower value, and shoves the others aside.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>A stopped agent keeps its destination, and holds its ground against walkers of its own priority.</summary>
    public bool IsStopped { get; set; }

    public bool HasDestination { get; private set; }

    /// <summary>Always inside the area; the agent's own position while it has none.</summary>
    public Vector2 Destination { get => HasDestination ? field : Object.Position; private set; }

    /// <summary>How it would move if nobody blocked it.</summary>
    public Vector2 DesiredVelocity { get; internal set; }

    /// <summary>How it walked in the last frame.</summary>
    public Vector2 Velocity { get; internal set; }

    public bool IsOnArea => IsRunning && NavArea.Current is not null;

    public void SetDestination(Vector2 point)
    {
        Destination = NavArea.Current?.Bounds.Clamp(point) ?? point;
        HasDestination = true;
    }

    /// <summary>Puts it there at once and forgets its destination.</summary>
    public void Warp(Vector2 point)
    {
        Object.Position = point;
        Forget();
    }

    internal bool GivesWayTo(NavAgent other) => other.Priority <= Priority && other != this;

    internal override void OnRunningChange()
    {
        Forget();
        Crowd.Refresh(this);
    }

    void Forget()
    {
        (HasDestination, Detour, UntilPlan) = (false, null, 0);
        DesiredVelocity = Velocity = Vector2.Zero;
    }
}
