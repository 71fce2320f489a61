namespace OrchardKeep.Engine;

/// <summary>A baked sound or piece of music. Only the audio device opens its file, when it is first played.</summary>
public sealed class AudioClip
{
    public required string Path { get; init; }

    public string Name => Assets.NameOf(Path);

    public string File => System.IO.Path.Combine(Assets.Root, "audio", Path + ".wav");

    public required float Seconds { get; init; }

    /// <summary>How many one-shots of this clip sound at once; a further one replaces the oldest.</summary>
    public int Voices { get; init; } = 1;

    /// <summary>A one-shot that follows the last within this many real seconds is left out.</summary>
    public float Gap { get; init; }

    /// <summary>How many semitones a one-shot may stray from the baked pitch.</summary>
    public float PitchSpread { get; init; }

    static Catalog<AudioClip> Catalog =>
        field ??= Catalog<AudioClip>.Load("audio clip", System.IO.Path.Combine(Assets.Root, "audio", "manifest.bin"), Read);

    public static AudioClip? Find(string path) => Catalog.Find(path);

    public static AudioClip Get(string path) => Catalog.Get(path);

    /// <summary>The clips of a folder and its sub-folders, in the order of their paths.</summary>
    public static IEnumerable<AudioClip> Under(string folder) => Catalog.Under(folder);

    public override string ToString() => Path;

    static void Read(BinaryReader reader, Catalog<AudioClip> catalog)
    {
        var clip = new AudioClip
        {
            Path = reader.ReadString(),
            Seconds = reader.ReadSingle(),
            Voices = reader.ReadInt32(),
            Gap = reader.ReadSingle(),
            PitchSpread = reader.ReadSingle(),
        };
        catalog.Add(clip.Path, clip);
    }
}
