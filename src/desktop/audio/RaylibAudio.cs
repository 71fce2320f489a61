using System.Collections.Concurrent;

namespace OrchardKeep.Desktop;

/// <summary>
/// Passes the game's requests to a thread that owns the sound card, so that opening it and loading clips never hold up
/// a frame, and a slow frame never starves the music.
/// </summary>
sealed class RaylibAudio : IAudioDevice, IDisposable
{
    const int RefillMilliseconds = 15;

    readonly BlockingCollection<AudioRequest> requests = [];
    readonly Thread thread;
    volatile bool isOpen;

    public RaylibAudio()
    {
        thread = new Thread(Serve) { Name = "Audio", IsBackground = true };
        thread.Start();
    }

    public void PlayOneShot(AudioClip clip, int voice, float volume, float pitch)
    {
        // Effects that waited for a slow device would all burst out together.
        if (isOpen)
            Send(new(AudioAction.OneShot) { Clip = clip, Voice = voice, Volume = volume, Pitch = pitch });
    }

    public void StartStream(AudioSource source, AudioClip clip, bool loop, float volume) =>
        Send(new(AudioAction.Start) { Source = source, Clip = clip, Loop = loop, Volume = volume });

    public void SetStreamVolume(AudioSource source, float volume) =>
        Send(new(AudioAction.SetVolume) { Source = source, Volume = volume });

    public void SetStreamPaused(AudioSource source, bool isPaused) =>
        Send(new(isPaused ? AudioAction.Pause : AudioAction.Resume) { Source = source });

    public void StopStream(AudioSource source) => Send(new(AudioAction.Stop) { Source = source });

    /// <summary>Does not wait long for a device that hangs. Later requests are ignored.</summary>
    public void Dispose()
    {
        requests.CompleteAdding();
        thread.Join(TimeSpan.FromSeconds(0.5));
    }

    void Send(AudioRequest request)
    {
        if (!requests.IsAddingCompleted)
            requests.Add(request);
    }

    void Serve()
    {
        using var mixer = RaylibMixer.Open();
        isOpen = mixer is not null;
        while (!requests.IsCompleted)
        {
            if (requests.TryTake(out var request, mixer is null ? Timeout.Infinite : RefillMilliseconds))
                mixer?.Apply(request);
            mixer?.RefillStreams();
        }
    }
}
