namespace OrchardKeep.Engine;

/// <summary>
/// An upright shape on an object. It blocks nothing: it can be measured, and a trigger notices bodies that enter it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The triggers that this collider was inside at the last physics step.</summary>
    internal TouchSet Touching;

    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; init; }
    public Vector2 Center => Object.LocalToWorld(Offset);
    public abstract Rect Bounds { get; }

    /// <summary>A point that lies inside is its own nearest.</summary>
    public abstract Vector2 ClosestPoint(Vector2 point);

    public abstract bool Overlaps(Collider other);

    internal override void OnRunningChange()
    {
        Touching.Clear();
        Triggers.Refresh(this);
    }
}
