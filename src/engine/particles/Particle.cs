namespace OrchardKeep.Engine;

/// <summary>A live particle, in the space of its system: the object's own, or the world's (under a canvas, the UI's).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The width of the system's first picture; the others are scaled alike.</summary>
    public float Size;

    public float Rotation;
    public float Spin;
    public float Age;
    public float Lifetime;
    public Color Color;

    /// <summary>Chooses among the pictures.</summary>
    internal int Variant;
}
