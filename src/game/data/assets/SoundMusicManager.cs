namespace OrchardKeep.Data;

/// <summary>Plays named sound effects and one looping music track, as the player's settings allow.</summary>
public sealed class SoundMusicManager : MonoSingleton<SoundMusicManager>
{
    public AudioSource audioSourceSound = null!;
    public AudioSource audioSourceMusic = null!;
    public AudioClip? homeTrack;
    public AudioClip? battleTrack;

    // Both stay off until the game starts and applies the settings.
    public bool isMusicOn;
    public bool isSoundOn;

    Dictionary<string, AudioClip> soundMap = [];

    public static void FadeVolume(AudioSource source, float from, float to, float time, Action? onComplete = null) =>
        CoroutineUtil.Instance.ExcuteSmoothChange(volume => source.Volume = volume, from, to, time);

    public void Init() => LoadSound();

    public void LoadSound() => soundMap = AudioClip.Under("Sounds").ToDictionary(clip => clip.Name);

    public bool isHaveSound(string name) => soundMap.ContainsKey(name);

    /// <summary>The volume is the effect player's and so holds for every sound that is waiting; the delay is game time.</summary>
    public void PlaySound(string? soundName, float delay = 0, float volume = 1, bool isForce = false)
    {
        if (soundName is null || !(isSoundOn || isForce) || !soundMap.TryGetValue(soundName, out var clip))
            return;

        audioSourceSound.Volume = volume;
        // A battle asks for many sounds a second: one without a delay costs no task.
        if (delay > 0)
            PlayLater(clip, delay);
        else
            audioSourceSound.PlayOneShot(clip);
    }

    public void SetOnOffSound(bool isOn) => isSoundOn = isOn;

    public void SetOnOffMusic(bool isOn)
    {
        isMusicOn = isOn;
        if (isOn)
            PlayMusic();
        else
            StopMusic();
    }

    public void PlayMusic()
    {
        if (!isMusicOn)
            return;

        audioSourceMusic.Loop = true;
        audioSourceMusic.Play();
    }

    public void StopMusic() => audioSourceMusic.Stop();

    public void SetPauseMusic(bool isPause)
    {
        if (!isMusicOn)
            return;

        if (isPause)
            audioSourceMusic.Pause();
        else
            audioSourceMusic.Resume();
    }

    public void SetMusicVolume(float volume) => audioSourceMusic.Volume = volume;

    public void SwitchMusicTrack(bool isInBattle)
    {
        StopMusic();
        audioSourceMusic.Clip = isInBattle ? battleTrack : homeTrack;
        PlayMusic();
    }

    public static SoundMusicManager Build()
    {
        var manager = new SoundMusicManager
        {
            homeTrack = AudioClip.Find("Music/Home"),
            battleTrack = AudioClip.Find("Music/Battle"),
        };
        return manager.With(
            manager.audioSourceSound = new AudioSource().Named("Sound"),
            manager.audioSourceMusic = new AudioSource { Clip = manager.battleTrack }.Named("Music"));
    }

    void PlayLater(AudioClip clip, float delay) =>
        CoroutineUtil.Instance.ExecuteDelay(delay, () => audioSourceSound.PlayOneShot(clip));
}
