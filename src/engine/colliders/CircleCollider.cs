/*
 * Measures a circle in world space, testing overlap by the other shape's point nearest to its
 * centre.
 */
namespace OrchardKeep.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect Bounds => Rect.Around(Center, new Vector2(WorldRadius * 2));

    /// <summary>
    /// The transformed x axis gives the scale, so turning changes nothing and the object's own
    /// stretch along y is ignored.
    /// </summary>
    float WorldRadius => Radius * new Vector2(Object.ToWorld.M11, Object.ToWorld.M12).Length();

    public override Vector2 ClosestPoint(Vector2 point)
    {
        var center = Center;
        var (distance, reach) = (Vector2.Distance(center, point), WorldRadius);
        return distance <= reach ? point : Vector2.Lerp(center, point, reach / distance);
    }

    public override bool Overlaps(Collider other)
    {
        var center = Center;
        // Merely touching the rim does not count.
        return Vector2.Distance(center, other.ClosestPoint(center)) < WorldRadius;
    }
}
