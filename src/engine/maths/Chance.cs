namespace OrchardKeep.Engine;

/// <summary>A seeded source of chance. Decoration has its own, so that it never changes how a game plays.</summary>
public sealed class Chance(int seed)
{
    const int UnitSteps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>For everything that decides the game.</summary>
    public static Chance Play { get; private set; } = new(0);

    /// <summary>For particles, sound variants and other decoration.</summary>
    public static Chance Decor { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Play = new Chance(seed);
        Decor = new Chance(seed ^ 0x5EED5EED);
    }

    /// <summary>From 0 to 1, both ends possible.</summary>
    public float Unit() => random.Next(UnitSteps + 1) / (float)UnitSteps;

    /// <summary>Both ends are possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Unit();

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Unit() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>Uniform over the area of the unit disc.</summary>
    public Vector2 InDisc() => Direction() * MathF.Sqrt(Unit());

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
