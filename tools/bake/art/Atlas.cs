namespace OrchardKeep.Bake;

/// <summary>
/// Writes what the engine's atlas reader loads. A page file is a run of separately deflated tiles: repacking compresses
/// nothing anew, and the game inflates them on all cores.
/// </summary>
static class Atlas
{
    public static void Write(List<AtlasPage> pages, OutputFolder output)
    {
        foreach (var page in pages)
            output.Write($"atlas/{page.Name}.page", Binary.Write(writer => WriteTiles(page, writer)));

        output.Write("atlas/manifest.bin", Binary.Write(writer =>
        {
            writer.Write(pages.Count);
            foreach (var page in pages)
                WriteEntries(page, writer);
        }));
    }

    static void WriteTiles(AtlasPage page, BinaryWriter writer)
    {
        writer.Write(page.Entries.Count);
        foreach (var (sprite, place) in page.Entries)
        {
            WriteNumbers(writer, place.Left, place.Top, place.Width, place.Height, sprite.Tile.Deflated.Length);
            writer.Write(sprite.Tile.Deflated);
        }
    }

    static void WriteEntries(AtlasPage page, BinaryWriter writer)
    {
        writer.Write(page.Name);
        WriteNumbers(writer, page.Width, page.Height, page.Entries.Count);
        foreach (var (sprite, place) in page.Entries)
        {
            writer.Write(sprite.Path);
            WriteNumbers(writer, place.Left + Tile.Margin, place.Top + Tile.Margin, sprite.Tile.Width, sprite.Tile.Height);
            sprite.WriteGeometry(writer);
        }
    }

    static void WriteNumbers(BinaryWriter writer, params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
            writer.Write(number);
    }
}
