/*
 * Turns, steps, samples and tests points, with angles in degrees outside and radians only around
 * the trigonometric calls. Results depend on the arguments alone, except that the random points
 * draw from Chance.Play; Rotate also keeps its results in a shared cache. The sector test measures
 * in all three axes, while the 3D random point varies only X and Y.
 */
namespace OrchardKeep.Core;

public static class ZuVector
{
    const float DegreesToRadians = 0.017453292f;
    const float RadiansToDegrees = 57.29578f;
    const int RotateCacheLimit = 4096;

    static readonly Dictionary<RotateInfo, Vector2> RotateCache = [];

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0 || v.LengthSquared() < 1e-10f)
            return v;

        var request = new RotateInfo(v, degrees);
        if (RotateCache.TryGetValue(request, out var known))
            return known;

        // Keys match on exact floats, so a steadily changing angle adds an entry per call;
        // emptying the full cache bounds it at 4096.
        if (RotateCache.Count == RotateCacheLimit)
            RotateCache.Clear();
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return RotateCache[request] = new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>One step towards the target that never overshoots it.</summary>
    public static Vector3 MoveTo(Vector3 v, Vector3 target, float speed, float time)
    {
        var way = target - v;
        var distance = way.Length();
        // The zero check avoids 0/0, which would give NaN. With distance 10, speed 4 and time 0.5
        // the share is 0.2, a step of 2.
        return distance == 0 ? target : v + way * Math.Clamp(speed * time / distance, 0, 1);
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2 RoundToInt(Vector2 v) => Vector2.Round(v);

    /// <summary>Uniform in distance rather than in area, so points gather towards the centre.</summary>
    public static Vector2 RandomInside(Vector2 center, float radius)
    {
        var distance = Chance.Play.Range(0f, radius);
        var (sin, cos) = MathF.SinCos(Chance.Play.Range(0f, 360f) * DegreesToRadians);
        return center + new Vector2(cos, sin) * distance;
    }

    public static Vector3 RandomInside(Vector3 center, float radius) =>
        new(RandomInside(new Vector2(center.X, center.Y), radius), center.Z);

    /// <summary>In degrees, from -180 to 180.</summary>
    public static float GetAngleWithHorizontal(Vector2 startPoin, Vector2 endPoint) =>
        MathF.Atan2(endPoint.Y - startPoin.Y, endPoint.X - startPoin.X) * RadiansToDegrees;

    /// <summary>The angle is the sector's full opening in degrees; its edges and its centre count as inside.</summary>
    public static bool IsPointInSector(Vector3 center, Vector3 directionPos, Vector3 checkTarget, float angle, float r)
    {
        if (Vector3.Distance(center, checkTarget) > r)
            return false;

        var (direction, toTarget) = (Unit(directionPos - center), Unit(checkTarget - center));
        var lengths = direction.Length() * toTarget.Length();
        // A target or direction point on the centre has a zero vector and counts as angle 0. The
        // clamp stops a rounded cosine just above 1 from turning Acos into NaN, which would fail
        // the comparison below.
        var between = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(direction, toTarget) / lengths, -1, 1));
        return between * RadiansToDegrees <= angle / 2;
    }

    static Vector3 Unit(Vector3 v) => v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);

    readonly record struct RotateInfo(Vector2 v, float degrees);
}
