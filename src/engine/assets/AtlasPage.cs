using System.IO.Compression;

namespace OrchardKeep.Engine;

/// <summary>A baked page. Its file is a run of separately deflated tiles, which are inflated on all cores.</summary>
sealed class AtlasPage(string file, int width, int height) : TexturePage(width, height)
{
    const int BytesPerTexel = 4;

    byte[]? pixels;

    public override ReadOnlySpan<byte> GetPixels() => pixels ??= Decode();

    public override void ReleasePixels() => pixels = null;

    byte[] Decode()
    {
        var decoded = new byte[Width * Height * BytesPerTexel];
        Parallel.ForEach(ReadTiles(), tile =>
        {
            using var inflater = new DeflateStream(new MemoryStream(tile.Deflated), CompressionMode.Decompress);
            for (var y = tile.Y; y < tile.Y + tile.Height; y++)
                inflater.ReadExactly(decoded, (y * Width + tile.X) * BytesPerTexel, tile.Width * BytesPerTexel);
        });
        return decoded;
    }

    IEnumerable<Tile> ReadTiles()
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        for (var left = reader.ReadInt32(); left > 0; left--)
            yield return new Tile(Next(), Next(), Next(), Next(), reader.ReadBytes(Next()));

        int Next() => reader.ReadInt32();
    }

    sealed record Tile(int X, int Y, int Width, int Height, byte[] Deflated);
}
