namespace OrchardKeep.Engine;

/// <summary>A named way to draw, shared between drawables.</summary>
public sealed record Material(string Name)
{
    public bool IsGrey { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The pictures that particles and trails take in place of their own.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
