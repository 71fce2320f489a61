namespace OrchardKeep.Engine;

/// <summary>A width for each side of a rectangle: a border, a margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that the edges take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
