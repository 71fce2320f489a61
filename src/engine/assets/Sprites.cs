namespace OrchardKeep.Engine;

/// <summary>The baked sprites. Their list is read on first use, and a page's pixels only when it is drawn.</summary>
public static class Sprites
{
    static Catalog<Sprite> Catalog => field ??= Load(Path.Combine(Assets.Root, "atlas"));

    /// <summary>Solid white, one unit square, on the page of the common art.</summary>
    public static Sprite White => field ??= Get("white");

    public static IEnumerable<Sprite> All => Catalog.All;

    public static Sprite? Find(string path) => Catalog.Find(path);

    public static Sprite Get(string path) => Catalog.Get(path);

    /// <summary>The sprites of a folder or sheet and all below it, in the order of their paths.</summary>
    public static IEnumerable<Sprite> Under(string folder) => Catalog.Under(folder);

    internal static Catalog<Sprite> Load(string folder) =>
        Catalog<Sprite>.Load("sprite", Path.Combine(folder, "manifest.bin"), (reader, catalog) =>
        {
            var page = new AtlasPage(Path.Combine(folder, reader.ReadString() + ".page"), reader.ReadInt32(), reader.ReadInt32());
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var sprite = Read(reader, page);
                catalog.Add(sprite.Path, sprite);
            }
        });

    static Sprite Read(BinaryReader reader, AtlasPage page)
    {
        return new Sprite
        {
            Page = page,
            Path = reader.ReadString(),
            Uv = new Rect(Across(), Down(), Across(), Down()),
            Size = new Vector2(Number(), Number()),
            Pivot = new Vector2(Number(), Number()),
            Border = new Edges(Number(), Number(), Number(), Number()),
            SheetPosition = new Vector2(Number(), Number()),
        };

        float Across() => reader.ReadInt32() / (float)page.Width;
        float Down() => reader.ReadInt32() / (float)page.Height;
        float Number() => reader.ReadSingle();
    }
}
