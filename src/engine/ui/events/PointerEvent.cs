namespace OrchardKeep.Engine;

/// <param name="Position">In UI units.</param>
/// <param name="Delta">The movement since the previous event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
