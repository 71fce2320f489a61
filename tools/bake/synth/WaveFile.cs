/*
 * Writes a 44-byte header and then interleaved left and right samples, and works out a file's
 * playing time back from its size alone.
 */
namespace OrchardKeep.Bake;

/// <summary>Uncompressed 16-bit stereo, which loops without a gap and costs nothing to decode.</summary>
static class WaveFile
{
    const int HeaderSize = 44;
    const short Channels = 2, FrameSize = 4;

    /// <summary>
    /// A file of 176444 bytes lasts one second.
    /// </summary>
    public static float Seconds(byte[] file) => (float)(file.Length - HeaderSize) / FrameSize / Signal.Rate;

    public static byte[] Encode(float[] left, float[] right) => Binary.Write(writer =>
    {
        const short Uncompressed = 1, Bits = 16;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so it is 36 plus the data.
        writer.Write(HeaderSize - 8 + left.Length * FrameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(left.Length * FrameSize);
        for (var i = 0; i < left.Length; i++)
        {
            // Samples must lie within -1 and 1 to fit a short. Mixdown's ceiling of -3 dB keeps
            // them to about 23197.
            writer.Write((short)MathF.Round(left[i] * short.MaxValue));
            writer.Write((short)MathF.Round(right[i] * short.MaxValue));
        }
    });
}
