namespace OrchardKeep.Engine;

/// <summary>The host's loudspeakers. No call may block. A source has one stream at most, and is only its key here.</summary>
public interface IAudioDevice
{
    /// <param name="voice">Below <see cref="AudioClip.Voices"/>; whatever that voice of the clip still plays is cut off.</param>
    /// <param name="pitch">A factor on the speed of playback.</param>
    void PlayOneShot(AudioClip clip, int voice, float volume, float pitch);

    /// <summary>The stream that the source had before has been stopped.</summary>
    void StartStream(AudioSource source, AudioClip clip, bool loop, float volume);

    void SetStreamVolume(AudioSource source, float volume);

    void SetStreamPaused(AudioSource source, bool isPaused);

    void StopStream(AudioSource source);
}
