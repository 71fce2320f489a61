namespace OrchardKeep.Bake;

/// <summary>A wave file with the limits that keep it pleasant when it is played in quick succession.</summary>
/// <param name="Gap">The least seconds between two starts.</param>
/// <param name="Vary">How many semitones a start may stray from the baked pitch.</param>
sealed record BakedClip(byte[] Wave, int Voices = 1, float Gap = 0, float Vary = 0)
{
    public static BakedClip Load(byte[] saved)
    {
        using var reader = new BinaryReader(new MemoryStream(saved));
        return new(reader.ReadBytes(reader.ReadInt32()), reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle());
    }

    public static byte[] Manifest(IDictionary<string, BakedClip> clips) => Binary.Write(writer =>
    {
        writer.Write(clips.Count);
        foreach (var (path, clip) in clips.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.Write(path);
            writer.Write(WaveFile.Seconds(clip.Wave));
            clip.WriteLimits(writer);
        }
    });

    public byte[] Save() => Binary.Write(writer =>
    {
        writer.Write(Wave.Length);
        writer.Write(Wave);
        WriteLimits(writer);
    });

    void WriteLimits(BinaryWriter writer)
    {
        writer.Write(Voices);
        writer.Write(Gap);
        writer.Write(Vary);
    }
}
