namespace OrchardKeep.Engine;

/// <summary>A figure as assets/skeletons describes it, shared by all that show it. The README there has the format.</summary>
public sealed class SkeletonData
{
    internal const string Folder = "skeletons";

    static readonly Dictionary<string, SkeletonData> loaded = [];

    internal SkeletonData()
    {
    }

    /// <summary>Every figure; the rigs that they share lie in a sub-folder.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Path.Combine(Assets.Root, Folder), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    public string Name { get; internal init; } = "";

    /// <summary>Of the setup pose, in art units around the feet.</summary>
    public Rect Bounds { get; internal init; }

    public IEnumerable<string> ClipNames => Clips.Keys;

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>The bounds with room for any clip's swings.</summary>
    internal Rect Reach => Bounds.Grow(MathF.Max(Bounds.Width, Bounds.Height) / 2);

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; init; } = [];

    /// <summary>Back to front.</summary>
    internal Slot[] Slots { get; init; } = [];

    /// <summary>First what each slot shows by itself, then what clips swap in.</summary>
    internal Sprite?[] Pictures { get; init; } = [];

    internal Dictionary<string, SkeletonSkin> Skins { get; init; } = [];

    internal Dictionary<string, SkeletonClip> Clips { get; init; } = [];

    public static SkeletonData Get(string name)
    {
        if (!loaded.TryGetValue(name, out var data))
            loaded[name] = data = Build(name);
        return data;
    }

    /// <summary>
    /// Builds a figure and lets it go, which readies the code that reads figures: the first one shown would otherwise wait
    /// for that. Safe on any thread once the sprites are listed.
    /// </summary>
    public static void WarmUp()
    {
        if (Names.FirstOrDefault() is { } name)
            _ = Build(name);
    }

    public override string ToString() => $"Skeleton {Name}";

    static SkeletonData Build(string name) =>
        SkeletonBuilder.Build(name, path => Assets.FindText($"{Folder}/{path}"), Sprites.Find);

    internal Vector2 PositionOf(string bone) =>
        Array.Find(Bones, each => each.Name == bone)?.Position ?? throw new KeyNotFoundException($"{this} has no bone {bone}.");

    /// <param name="Parent">An index, or -1.</param>
    /// <param name="Position">From the figure's feet.</param>
    /// <param name="Offset">From its parent.</param>
    internal sealed record Bone(string Name, int Parent, Vector2 Position, Vector2 Offset);

    internal readonly record struct Slot(int Bone, bool Flashes);
}
