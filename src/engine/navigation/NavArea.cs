namespace OrchardKeep.Engine;

/// <summary>The open rectangle, in its object's space, in which the centres of all agents stay.</summary>
public sealed class NavArea(Rect local) : Component
{
    static readonly List<NavArea> running = [];

    /// <summary>Of several, the one that began to run last.</summary>
    public static NavArea? Current => running.Count > 0 ? running[^1] : null;

    public Rect Bounds => local.Transform(Object.ToWorld);

    /// <summary>The walkable point nearest to the given one, unless it is further away than that.</summary>
    public static Vector2? Sample(Vector2 point, float within) =>
        Current?.Bounds.Clamp(point) is { } nearest && Vector2.Distance(nearest, point) <= within ? nearest : null;

    internal override void OnRunningChange()
    {
        if (IsRunning)
            running.Add(this);
        else
            running.Remove(this);
    }
}
