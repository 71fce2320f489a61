/*
 * Checks the order in which atlas pages are read, using tiny page files written to a temporary
 * folder. Prefetched pages take turns: the next read starts only when no page read earlier still
 * holds its pixels.
 */
using System.IO.Compression;

namespace OrchardKeep.Tests;

public sealed class AtlasPageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void APrefetchWaitsUntilThePixelsReadBeforeItHaveReachedTheWindow()
    {
        var (first, second, third) = (Page("first"), Page("second"), Page("third"));
        first.Prefetch();
        second.Prefetch();
        third.Prefetch();
        Assert.Equal((true, false, false), (first.IsReading, second.IsReading, third.IsReading));

        // Drawn out of turn, a page is read at once.
        Assert.Equal(0xFF, third.GetPixels()[3]);
        first.GetPixels();
        first.ReleasePixels();
        // The first page is released, but the third, read out of turn, still holds its pixels and
        // keeps the second waiting.
        Assert.False(second.IsReading);
        third.ReleasePixels();
        Assert.True(second.IsReading);
        second.ReleasePixels();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>One opaque white texel, in a tile of its own.</summary>
    AtlasPage Page(string name)
    {
        var file = Path.Combine(folder, name + ".page");
        using (var writer = new BinaryWriter(File.Create(file)))
        {
            using var deflated = new MemoryStream();
            // Closing the deflater flushes its last bytes, so it must happen before the length is
            // taken; leaveOpen keeps the memory stream usable afterwards.
            using (var deflater = new DeflateStream(deflated, CompressionLevel.Fastest, leaveOpen: true))
                deflater.Write([0xFF, 0xFF, 0xFF, 0xFF]);
            // Six 32-bit integers come first, the last being the byte count of the compressed
            // texel after them.
            foreach (var number in (ReadOnlySpan<int>)[1, 0, 0, 1, 1, (int)deflated.Length])
                writer.Write(number);
            writer.Write(deflated.ToArray());
        }

        return new AtlasPage(file, 1, 1);
    }
}
