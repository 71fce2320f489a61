namespace OrchardKeep.Desktop;

enum AudioAction { OneShot, Start, SetVolume, Pause, Resume, Stop }

/// <summary>A call of <see cref="IAudioDevice"/> on its way to the audio thread, with its arguments.</summary>
readonly record struct AudioRequest(AudioAction Action)
{
    public AudioSource? Source { get; init; }
    public AudioClip? Clip { get; init; }
    public bool Loop { get; init; }
    public int Voice { get; init; }
    public float Volume { get; init; }
    public float Pitch { get; init; }
}
