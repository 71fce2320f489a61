namespace OrchardKeep.UI;

/// <summary>A cell of a grid, or a size in cells.</summary>
public readonly record struct IntPos(int x, int y)
{
    public static IntPos Zero => new(0, 0);

    public static IntPos One => new(1, 1);

    public static IntPos operator +(IntPos a, IntPos b) => new(a.x + b.x, a.y + b.y);

    public static IntPos operator -(IntPos a, IntPos b) => new(a.x - b.x, a.y - b.y);

    public override int GetHashCode() => x.GetHashCode() ^ y.GetHashCode();

    public override string ToString() => $"({x}, {y})";
}
