namespace OrchardKeep.Engine;

/// <summary>A picture on an atlas page. Sizes are in art units: one UI unit, or a hundredth of a world unit.</summary>
public sealed class Sprite
{
    public const float UnitsPerWorldUnit = 100;

    public required string Path { get; init; }

    public string Name => Assets.NameOf(Path);

    public required TexturePage Page { get; init; }

    /// <summary>Texture coordinates, from the top left corner to the bottom right.</summary>
    public required Rect Uv { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>As fractions of the size, from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that a nine-slice does not stretch.</summary>
    public Edges Border { get; init; }

    /// <summary>Where the pivot lies relative to the origin of the sheet that the sprite was cut from.</summary>
    public Vector2 SheetPosition { get; init; }

    /// <summary>The sprite's rectangle around its pivot.</summary>
    public Rect Local => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public override string ToString() => Path;
}
