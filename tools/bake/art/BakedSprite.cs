using System.Numerics;

namespace OrchardKeep.Bake;

/// <summary>A sprite that is painted but has no place on a page yet. Lengths are in art units, y up.</summary>
/// <param name="Pivot">As a share of the size, from the lower left corner.</param>
/// <param name="Border">Left, top, right, bottom.</param>
sealed record BakedSprite(string Path, string Page, Vector2 Size, Vector2 Pivot, Vector4 Border, Vector2 SheetPosition, Tile Tile)
{
    public const string CommonPage = "common";

    public static readonly BakedSprite White = new("white", CommonPage, new(1), new(0.5f), default, default,
        Tile.FromTexels(Enumerable.Repeat(uint.MaxValue, 64).ToArray(), stride: 8, new(0, 0, 8, 8)));

    public static byte[] Save(IReadOnlyList<BakedSprite> sprites) => Binary.Write(writer =>
    {
        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(sprite.Path);
            writer.Write(sprite.Page);
            sprite.WriteGeometry(writer);
            sprite.Tile.Write(writer);
        }
    });

    public static BakedSprite[] Load(byte[] saved)
    {
        using var reader = new BinaryReader(new MemoryStream(saved));
        var sprites = new BakedSprite[reader.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = new(reader.ReadString(), reader.ReadString(), Pair(), Pair(),
                new(Pair(), reader.ReadSingle(), reader.ReadSingle()), Pair(), Tile.Read(reader));
        }
        return sprites;

        Vector2 Pair() => new(reader.ReadSingle(), reader.ReadSingle());
    }

    public void WriteGeometry(BinaryWriter writer)
    {
        ReadOnlySpan<float> values =
            [Size.X, Size.Y, Pivot.X, Pivot.Y, Border.X, Border.Y, Border.Z, Border.W, SheetPosition.X, SheetPosition.Y];
        foreach (var value in values)
            writer.Write(value);
    }
}
