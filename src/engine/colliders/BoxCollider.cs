/*
 * Answers each query from one upright world rectangle, computed afresh from the object's
 * transform.
 */
namespace OrchardKeep.Engine;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size).Transform(Object.ToWorld);

    public override Vector2 ClosestPoint(Vector2 point) => Bounds.Clamp(point);

    /// <summary>
    /// Another shape does the test itself, so it must not delegate back.
    /// </summary>
    public override bool Overlaps(Collider other) => other is BoxCollider ? Bounds.Overlaps(other.Bounds) : other.Overlaps(this);
}
