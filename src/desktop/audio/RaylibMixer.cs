using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>The open sound card with all that is loaded on it. Only the audio thread touches it.</summary>
sealed unsafe class RaylibMixer : IDisposable
{
    const int StreamBufferFrames = 4096;

    static Limiter limiter;

    /// <summary>The first voice of a clip owns its samples and the others are aliases; an unreadable clip has none.</summary>
    readonly Dictionary<AudioClip, Sound[]> voices = [];
    readonly Dictionary<AudioSource, Music> streams = [];

    public static RaylibMixer? Open()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device; the game is silent.");
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        Raylib.AttachAudioMixedProcessor(&Limit);
        return new RaylibMixer();
    }

    public void Apply(in AudioRequest request)
    {
        switch (request)
        {
            case { Action: AudioAction.OneShot, Clip: { } clip }:
                PlayOneShot(clip, request.Voice, request.Volume, request.Pitch);
                break;
            case { Action: AudioAction.Start, Source: { } source, Clip: { } clip }:
                StartStream(source, clip, request.Loop, request.Volume);
                break;
            case { Source: { } source } when streams.TryGetValue(source, out var stream):
                Steer(source, stream, request);
                break;
        }
    }

    public void RefillStreams()
    {
        foreach (var stream in streams.Values)
            Raylib.UpdateMusicStream(stream);
    }

    public void Dispose()
    {
        foreach (var stream in streams.Values)
            Raylib.UnloadMusicStream(stream);
        foreach (var sounds in voices.Values.Where(sounds => sounds.Length > 0))
        {
            Array.ForEach(sounds[1..], Raylib.UnloadSoundAlias);
            Raylib.UnloadSound(sounds[0]);
        }
        Raylib.CloseAudioDevice();
    }

    void PlayOneShot(AudioClip clip, int voice, float volume, float pitch)
    {
        if (!voices.TryGetValue(clip, out var sounds))
            voices[clip] = sounds = LoadVoices(clip);
        if (sounds.Length == 0)
            return;

        var sound = sounds[voice];
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
    }

    void StartStream(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        var stream = Raylib.LoadMusicStream(clip.File) with { Looping = loop };
        if (!Raylib.IsMusicValid(stream))
        {
            ReportUnreadable(clip);
            return;
        }
        streams[source] = stream;
        Raylib.SetMusicVolume(stream, volume);
        Raylib.PlayMusicStream(stream);
    }

    void Steer(AudioSource source, Music stream, in AudioRequest request)
    {
        switch (request.Action)
        {
            case AudioAction.SetVolume: Raylib.SetMusicVolume(stream, request.Volume); break;
            case AudioAction.Pause: Raylib.PauseMusicStream(stream); break;
            case AudioAction.Resume: Raylib.ResumeMusicStream(stream); break;
            case AudioAction.Stop:
                streams.Remove(source);
                Raylib.UnloadMusicStream(stream);
                break;
        }
    }

    static Sound[] LoadVoices(AudioClip clip)
    {
        var sound = Raylib.LoadSound(clip.File);
        if (Raylib.IsSoundValid(sound))
            return [sound, .. Enumerable.Repeat(sound, clip.Voices - 1).Select(Raylib.LoadSoundAlias)];
        ReportUnreadable(clip);
        return [];
    }

    static void ReportUnreadable(AudioClip clip) => Log.Warning($"The audio clip {clip} cannot be read.");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Limit(void* samples, uint frames) => limiter.Apply(new Span<float>(samples, 2 * (int)frames));
}
