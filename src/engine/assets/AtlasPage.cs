using System.IO.Compression;
using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

/// <summary>
/// A baked page. Its file is a run of separately deflated tiles, which are inflated on all cores. The texels lie outside the
/// managed heap, so that their memory goes back to the system the moment the window has its copy.
/// </summary>
sealed unsafe class AtlasPage(string file, int width, int height) : TexturePage(width, height)
{
    static readonly Lock gate = new();

    /// <summary>
    /// Prefetches wait until the pixels of every page begun before have reached the window, so that no two pages' pixels
    /// lie beside the window's copies at once. A page that is drawn first is decoded then, out of turn.
    /// </summary>
    static readonly Queue<AtlasPage> waiting = [];

    /// <summary>Pages whose pixels are being read or wait for the window.</summary>
    static int held;

    Task<nint>? decoding;

    public override int Levels { get; } = BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    internal bool IsReading => decoding is not null;

    public override void Prefetch()
    {
        lock (gate)
        {
            if (decoding is not null || waiting.Contains(this))
                return;
            if (held > 0)
                waiting.Enqueue(this);
            else
                BeginDecoding();
        }
    }

    public override ReadOnlySpan<byte> GetPixels()
    {
        Task<nint> pixels;
        lock (gate)
            pixels = decoding ?? BeginDecoding();
        return new ReadOnlySpan<byte>((void*)pixels.GetAwaiter().GetResult(), TexelsBefore(Levels) * BytesPerTexel);
    }

    public override void ReleasePixels()
    {
        if (decoding is null)
            return;
        NativeMemory.Free((void*)decoding.GetAwaiter().GetResult());
        lock (gate)
        {
            decoding = null;
            held--;
            while (held == 0 && waiting.TryDequeue(out var next))
            {
                if (next.decoding is null)
                    _ = next.BeginDecoding();
            }
        }
    }

    Task<nint> BeginDecoding()
    {
        held++;
        return decoding = Task.Run(Decode);
    }

    /// <summary>The mean of four texels, two channels at a time.</summary>
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00FF00FF, Half = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Half;
        var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Half;
        return even >> 2 & Mask | (odd >> 2 & Mask) << 8;
    }

    (int Width, int Height) SizeOf(int level) => (Math.Max(Width >> level, 1), Math.Max(Height >> level, 1));

    int TexelsBefore(int level) => Enumerable.Range(0, level).Sum(earlier => SizeOf(earlier).Width * SizeOf(earlier).Height);

    nint Decode()
    {
        var texels = (uint*)NativeMemory.AllocZeroed((nuint)TexelsBefore(Levels), (nuint)BytesPerTexel);
        Parallel.ForEach(ReadTiles(), tile =>
        {
            using var inflater = new DeflateStream(new MemoryStream(tile.Deflated), CompressionMode.Decompress);
            for (var y = tile.Y; y < tile.Y + tile.Height; y++)
                inflater.ReadExactly(new Span<byte>(texels + y * Width + tile.X, tile.Width * BytesPerTexel));
        });
        for (var level = 1; level < Levels; level++)
            Halve(texels, level);
        return (nint)texels;
    }

    void Halve(uint* texels, int level)
    {
        var (from, to) = (SizeOf(level - 1), SizeOf(level));
        var source = texels + TexelsBefore(level - 1);
        var target = texels + TexelsBefore(level);
        var (right, down) = (from.Width > 1 ? 1 : 0, from.Height > 1 ? from.Width : 0);
        for (var y = 0; y < to.Height; y++)
        {
            var block = source + 2 * y * from.Width;
            for (var x = 0; x < to.Width; x++, block += 2)
                *target++ = Mean(block[0], block[right], block[down], block[down + right]);
        }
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
