/*
 * Collects in memory whatever the callback writes and returns it as one array.
 */
namespace OrchardKeep.Bake;

static class Binary
{
    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
