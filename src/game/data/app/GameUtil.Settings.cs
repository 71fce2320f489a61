namespace OrchardKeep.Data;

public static partial class GameUtil
{
    static UserSettingData Settings => DataManager.userData.settingData;

    public static bool ToggleMusic(bool instantApply = true)
    {
        Settings.IsMusic = !Settings.IsMusic;
        if (instantApply)
            SoundMusicManager.Instance.SetOnOffMusic(Settings.IsMusic);
        return Saved(Settings.IsMusic);
    }

    public static bool ToggleSound() => Saved(SoundMusicManager.Instance.isSoundOn = Settings.IsSound = !Settings.IsSound);

    public static bool ToggleVibrate() => Saved(Settings.IsVibrate = !Settings.IsVibrate);

    public static bool ToggleFx() => Saved(Settings.IsFx = !Settings.IsFx);

    /// <summary>Silence around an advertisement, which leaves the player's settings as they are.</summary>
    public static void SetMuteMusicAndSound(bool isMute)
    {
        SetMuteMusic(isMute);
        SetMuteSound(isMute);
    }

    /// <summary>A running battle's music is left alone, but music muted between two battles comes back in the next.</summary>
    public static void SetMuteMusic(bool isMute)
    {
        var player = SoundMusicManager.Instance;
        if (DataManager.mainGame is not { onGoingGame: true } || !player.isMusicOn)
            player.SetOnOffMusic(!isMute && Settings.IsMusic);
    }

    public static void SetMuteSound(bool isMute) => SoundMusicManager.Instance.isSoundOn = !isMute && Settings.IsSound;

    /// <param name="isForce">Plays even while sound is switched off.</param>
    public static void PlaySound(string? soundName, float delay = 0, float volume = 1, bool isForce = false) =>
        SoundMusicManager.Instance?.PlaySound(soundName, delay, volume, isForce);

    /// <summary>Saving the choice is left to the caller.</summary>
    public static void ChangeLanguage(int index)
    {
        Settings.languageIndex = index;
        Localization.Instance.Reload();
    }

    static bool Saved(bool setting)
    {
        DataManager.SaveLocalUserData();
        return setting;
    }
}
