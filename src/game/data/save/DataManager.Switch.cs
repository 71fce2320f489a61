using System.Text.Json;

namespace OrchardKeep.Data;

// A switch to another account sets the device's game aside, whole, instead of deleting it, and one preference tells how far
// the switch has gone: so that every start, also one after a crash, finds either the old game or the new account's.
public sealed partial class DataManager
{
    /// <summary>Null while no switch is under way.</summary>
    public static AccountSwitch? PendingSwitch
    {
        get
        {
            if (Device.Preferences.GetString(Common.PLAYER_PREFER_ACCOUNT_SWITCH) is not { Length: > 0 } json)
                return null;
            try
            {
                return GameJson.Deserialize<AccountSwitch>(json);
            }
            catch (JsonException)
            {
                // Then nothing says that the other account's save has arrived, and the old game comes back.
                return null;
            }
        }
    }

    /// <summary>
    /// Sets the game aside, not to be written again in this run, and has the next start log in to the other account, whose
    /// save then takes its place. False when the game could not be set aside, and then nothing has changed.
    /// </summary>
    public static bool SwitchAccount(string email, string password, string playerId)
    {
        var preferences = Device.Preferences;
        var pending = PendingSwitch;
        if (pending is null && !SetAside())
            return false;

        var record = pending ?? new AccountSwitch
        {
            fromPlayerId = preferences.HasKey(Common.PLAYER_PREFER_BACKEND_ID)
                ? preferences.GetString(Common.PLAYER_PREFER_BACKEND_ID)
                : null,
            wasUnmerged = preferences.HasKey(Common.PLAYER_PREFER_UNMERGED_SAVE),
            wasOffline = preferences.HasKey(Common.PLAYER_PREFER_OFFLINE),
        };
        (record.email, record.playerId) = (email, playerId);
        Device.Credentials.Write(Common.PLAYER_PREFER_SWITCH_PASSWORD, password);
        Record(record);

        (isWiped, isMerged) = (true, false);
        MarkBegunEmpty();
        GameController.Instance.SetOfflineMode(false);
        return true;
    }

    /// <summary>Gives up a switch whose account could not be reached: the old game comes back, on its own account.</summary>
    public static void AbandonSwitch()
    {
        if (PendingSwitch is not { isSaveInHand: false } pending)
            return;

        Log.Warning("The switch to another account could not end, and the game that was set aside comes back.");
        var preferences = Device.Preferences;
        Restore(Common.PLAYER_PREFER_BACKEND_ID, pending.fromPlayerId);
        Restore(Common.PLAYER_PREFER_UNMERGED_SAVE, pending.wasUnmerged ? "1" : null);
        Restore(Common.PLAYER_PREFER_OFFLINE, pending.wasOffline ? "1" : null);
        // While the record stands, all that the folder holds beside the old game was written by the starts since.
        foreach (var entry in new DirectoryInfo(Device.Home.Data).GetFileSystemInfos())
        {
            if (!IsAside(entry))
                Delete(entry);
        }

        preferences.DeleteKey(Common.PLAYER_PREFER_ACCOUNT_SWITCH);
        BringBack();
        Device.Credentials.Write(Common.PLAYER_PREFER_SWITCH_PASSWORD, "");

        void Restore(string key, string? value)
        {
            if (value is null)
                preferences.DeleteKey(key);
            else
                preferences.SetString(key, value);
        }
    }

    /// <summary>At start, a switch that has its save ends, and a game set aside without a record comes back.</summary>
    static void SettleSwitch()
    {
        if (PendingSwitch is { } pending)
        {
            if (pending.isSaveInHand)
                FinishSwitch(pending);
        }
        else if (Directory.Exists(Common.LOCAL_SWITCH_ASIDE_FOLDER))
        {
            Device.Preferences.DeleteKey(Common.PLAYER_PREFER_ACCOUNT_SWITCH);
            BringBack();
        }
    }

    /// <summary>The new account's save is written: the device remembers that account's login, and the old game goes.</summary>
    static void FinishSwitch(AccountSwitch done)
    {
        if (!done.isSaveInHand)
        {
            done.isSaveInHand = true;
            Record(done);
        }

        var (preferences, credentials) = (Device.Preferences, Device.Credentials);
        preferences.SetString(Common.PLAYER_PREFER_BACKEND_ID, done.playerId);
        preferences.SetString(Common.PLAYER_PREFER_EMAIL, done.email);
        if (credentials.Read(Common.PLAYER_PREFER_SWITCH_PASSWORD) is { Length: > 0 } password)
            credentials.Write(Common.PLAYER_PREFER_PASSWORD, password);
        if (Directory.Exists(Common.LOCAL_SWITCH_ASIDE_FOLDER))
            Directory.Delete(Common.LOCAL_SWITCH_ASIDE_FOLDER, recursive: true);
        credentials.Write(Common.PLAYER_PREFER_SWITCH_PASSWORD, "");
        preferences.DeleteKey(Common.PLAYER_PREFER_ACCOUNT_SWITCH);
    }

    static void Record(AccountSwitch record) =>
        Device.Preferences.SetString(Common.PLAYER_PREFER_ACCOUNT_SWITCH, GameJson.Serialize(record));

    /// <summary>Moves all that the data folder holds into the aside folder; what was moved goes back after a failure.</summary>
    static bool SetAside()
    {
        try
        {
            if (Directory.Exists(Common.LOCAL_SWITCH_ASIDE_FOLDER))
                throw new IOException("A game set aside before is still there.");
            var entries = Directory.CreateDirectory(Device.Home.Data).GetFileSystemInfos();
            Directory.CreateDirectory(Common.LOCAL_SWITCH_ASIDE_FOLDER);
            foreach (var entry in entries)
                Move(entry, Path.Combine(Common.LOCAL_SWITCH_ASIDE_FOLDER, entry.Name));
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error("The game could not be set aside for another account: " + error.Message);
            BringBack();
            return false;
        }
    }

    /// <summary>Puts the set-aside game back in its place, over whatever was written there since.</summary>
    static void BringBack()
    {
        var aside = new DirectoryInfo(Common.LOCAL_SWITCH_ASIDE_FOLDER);
        if (!aside.Exists)
            return;
        foreach (var entry in aside.GetFileSystemInfos())
            Move(entry, Path.Combine(Device.Home.Data, entry.Name));
        aside.Delete();
    }

    static bool IsAside(FileSystemInfo entry) =>
        Path.GetFullPath(entry.FullName) == Path.GetFullPath(Common.LOCAL_SWITCH_ASIDE_FOLDER);

    static void Move(FileSystemInfo entry, string target)
    {
        if (entry is DirectoryInfo folder)
        {
            if (Directory.Exists(target))
                Directory.Delete(target, recursive: true);
            folder.MoveTo(target);
        }
        else
        {
            ((FileInfo)entry).MoveTo(target, overwrite: true);
        }
    }

    static void Delete(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo folder)
            folder.Delete(recursive: true);
        else
            entry.Delete();
    }
}
