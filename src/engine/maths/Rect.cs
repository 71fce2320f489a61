/*
 * Stores a rectangle as two corners and derives size, centre, tests and new rectangles from them.
 * The constructors do not sort the corners, so a rectangle can be inverted, with a negative width
 * or height. IsEmpty reports that case as well as zero size.
 */
namespace OrchardKeep.Engine;

/// <summary>An axis-aligned rectangle, from its least to its greatest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) * 0.5f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>
    /// Takes any two opposite corners in either order and sorts them per axis.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Points on all four edges count as inside, whereas Overlaps ignores rectangles that merely
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(in Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(in Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result, so check IsEmpty before using its size.
    /// </summary>
    public Rect Intersect(in Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The bounds of this rectangle once transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size * 0.5f;
        var center = Vector2.Transform(Center, matrix);
        // Each half side is carried through the matrix and its absolute parts are summed. A 4 by 2
        // rectangle turned by 90 degrees has half sides 2 and 1, which become (0, 2) and (1, 0);
        // the extent (1, 2) makes it 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(center - extent, center + extent);
    }

    public override string ToString() =>
        FormattableString.Invariant($"(x:{X:0.#}, y:{Y:0.#}, width:{Width:0.#}, height:{Height:0.#})");
}
