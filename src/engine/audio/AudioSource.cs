namespace OrchardKeep.Engine;

/// <summary>Streams one clip and plays overlapping one-shots, in real time whatever the game's speed.</summary>
public sealed class AudioSource : Component
{
    readonly Dictionary<AudioClip, VoiceGate> gates = [];
    double endsAt;
    double? pausedAt;

    /// <summary>Takes effect at the next <see cref="Play"/>, as does <see cref="Loop"/>.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; applies to the stream at once, and to the one-shots that follow.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (HasStream)
                Audio.Device?.SetStreamVolume(this, field);
        }
    } = 1;

    public bool IsPlaying => HasStream && pausedAt is null;

    bool HasStream => (pausedAt ?? Time.Real) < endsAt;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? double.PositiveInfinity : Time.Real + Clip.Seconds;
        Audio.Device?.StartStream(this, Clip, Loop, Volume);
    }

    public void Stop()
    {
        if (endsAt > 0)
            Audio.Device?.StopStream(this);
        (endsAt, pausedAt) = (0, null);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAt = Time.Real;
        Audio.Device?.SetStreamPaused(this, true);
    }

    public void Resume()
    {
        if (pausedAt is not { } since)
            return;
        (endsAt, pausedAt) = (endsAt + Time.Real - since, null);
        Audio.Device?.SetStreamPaused(this, false);
    }

    /// <summary>May be called for every event of a crowded scene: the clip's own limits thin the calls out.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!gates.TryGetValue(clip, out var gate))
            gates[clip] = gate = new VoiceGate(clip);
        if (gate.Admit(Time.Real) is not var (voice, gain))
            return;

        var pitch = MathF.Pow(2, Chance.Decor.Range(-clip.PitchSpread, clip.PitchSpread) / 12);
        Audio.Device?.PlayOneShot(clip, voice, Volume * gain, pitch);
    }

    protected override void OnSuspendChange(bool isSuspended)
    {
        if (IsPlaying)
            Audio.Device?.SetStreamPaused(this, isSuspended);
    }

    protected override void OnDisable() => Stop();
}
