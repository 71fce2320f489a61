namespace OrchardKeep.Engine;

/// <summary>A point and the texture coordinates there.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>What the window draws: four corners in order round the edge, in pixels from the view's top left.</summary>
public struct Quad
{
    public Corner A, B, C, D;

    /// <summary>Premultiplied RGBA, red in the lowest byte; an additive quad has alpha 0.</summary>
    public uint Color;

    /// <summary>The flash colour, with its amount in place of alpha.</summary>
    public uint Flash;

    public bool IsGrey;

    /// <summary>Index into <see cref="DrawList.Scissors"/>, or -1 when the quad needs no cutting.</summary>
    public short Scissor;

    /// <summary>Index into <see cref="DrawList.Pages"/>.</summary>
    public byte Page;

    public readonly Rect Bounds => new(
        Vector2.MinNative(Vector2.MinNative(A.Position, B.Position), Vector2.MinNative(C.Position, D.Position)),
        Vector2.MaxNative(Vector2.MaxNative(A.Position, B.Position), Vector2.MaxNative(C.Position, D.Position)));
}
