namespace OrchardKeep.Data;

/// <summary>Owns the player's save for the whole run. Others change it in place and then have it written.</summary>
public sealed partial class DataManager : MonoSingleton<DataManager>
{
    public const int version = 1;

    /// <summary>Null only before <see cref="PreInit"/>. Replaced while loading, so never keep a part of it.</summary>
    public static UserData userData = null!;

    /// <summary>Null only before the first battle.</summary>
    public static GamePlayInfo mainGame = null!;
    public static PvPGamePlayInfo? pvpGame;
    public static GamePlayInfo? testGame;
    public static bool isDataError;

    static readonly List<UserDataChangeObserver> userDataChangeListeners = [];
    static SaveFile? saveFile;
    static bool isWiped;

    /// <summary>What the player is still to be told about a save that could not be read.</summary>
    public static SaveDamage Damage { get; set; }

    /// <summary>The last write failed, as on a full disk.</summary>
    public static bool IsUnsaved { get; private set; }

    /// <summary>The save has changed in a way that, unlike almost every other, was not written at once.</summary>
    public static bool HasUnwrittenProgress { get; private set; }

    public static void TellSaveFailed() => AlertMessagePopup.Instance.ShowByKey("SAVE_FAILED", time: 6);

    static SaveFile LocalFile => saveFile ??= new SaveFile(Common.LOCAL_USER_DATA_FILE_PATH);

    /// <summary>The first step of every start-up, retries included; the windows that outlive a retry stay registered.</summary>
    public static void PreInit()
    {
        userDataChangeListeners.RemoveAll(observer => observer is Component { IsAlive: false });
        isMerged = false;
        SettleSwitch();
        LoadLocalUserData();
    }

    public static void LoadLocalUserData()
    {
        (saveFile, isWiped, HasUnwrittenProgress) = (null, false, false);
        var found = LocalFile.Read(out var damage);
        userData = found ?? new UserData();
        if (damage != SaveDamage.None)
            Damage = damage;
        if (found is null)
            MarkBegunEmpty();
        // Even a save that is read whole is written, so that a disk without room is found before anything else is asked.
        Write();
    }

    /// <param name="timeStamp">0 stamps the save now; any other value leaves its stamp as it is.</param>
    public static void SaveLocalUserData(long timeStamp = 0, bool noticeDataChange = true)
    {
        if (timeStamp == 0)
            Stamp();
        if (!isWiped)
            Write();
        if (!noticeDataChange)
            return;

        foreach (var observer in userDataChangeListeners.ToArray())
            observer.OnUserDataChange();
    }

    /// <summary>For the battle's kills, passes and level starts, which are too many to write each.</summary>
    public static void NoteProgress() => HasUnwrittenProgress = true;

    /// <summary>Writes what <see cref="NoteProgress"/> kept back, unless a write has carried it. Nobody is told.</summary>
    public static void SaveProgress()
    {
        if (HasUnwrittenProgress && !isWiped)
            SaveLocalUserData(noticeDataChange: false);
    }

    public static void AddUserDataChangeListener(UserDataChangeObserver observer)
    {
        if (!userDataChangeListeners.Contains(observer))
            userDataChangeListeners.Add(observer);
    }

    public static void RemoveUserDataChangeListener(UserDataChangeObserver observer) => userDataChangeListeners.Remove(observer);

    /// <summary>Empties the data folder. The preferences lie beside it and stay.</summary>
    public static void RemoveAllLocalGameData()
    {
        // The save lives on in memory until the reload, but is neither written nor uploaded again.
        (isWiped, isMerged) = (true, false);
        MarkBegunEmpty();

        var folder = Directory.CreateDirectory(Device.Home.Data);
        foreach (var file in folder.GetFiles())
            file.Delete();
        foreach (var subFolder in folder.GetDirectories())
            subFolder.Delete(recursive: true);
    }

    public static void RemoveAll()
    {
        File.Delete(Common.LOCAL_USER_DATA_FILE_PATH);
        File.Delete(Common.LOCAL_GAME_DATA_FILE_PATH);
    }

    internal static void ResetStatics()
    {
        (userData, mainGame) = (null!, null!);
        (userPublicData, pvpLogData, pvpGame, testGame, saveFile) = (null, null, null, null, null);
        (isMerged, isWiped, IsUnsaved, HasUnwrittenProgress, Damage) = (false, false, false, false, SaveDamage.None);
        userDataChangeListeners.Clear();
    }

    /// <summary>Stamps only ever grow, or a clock that was set back would make the merge take an older copy.</summary>
    static void Stamp() => userData.timeStamp = Math.Max(GameUtil.GetCurrentTime().Ticks, userData.timeStamp + 1);

    static void Write()
    {
        // The preferences tell the next merge what this save is worth.
        Device.Preferences.Flush();
        IsUnsaved = !LocalFile.Write(userData);
        HasUnwrittenProgress &= IsUnsaved;
    }

    static void MarkBegunEmpty() => Device.Preferences.SetInt(Common.PLAYER_PREFER_UNMERGED_SAVE, 1);
}
