namespace OrchardKeep.Data;

/// <summary>What it took to come by a save at start.</summary>
public enum SaveDamage { None, RestoredFromBackup, Lost }

/// <summary>The save on disk. Whatever can't be read, or loses to another copy, is set aside rather than overwritten.</summary>
sealed class SaveFile(string path)
{
    /// <summary>Files to move out of the way; until that has worked, nothing is written.</summary>
    readonly Queue<(string Path, string Reason)> toSetAside = [];

    string BackupPath => IOUtilities.BackupPath(path);

    /// <summary>The save or else its backup; null when this device holds no game.</summary>
    public UserData? Read(out SaveDamage damage)
    {
        damage = SaveDamage.None;
        if (!File.Exists(path))
        {
            toSetAside.Enqueue((BackupPath, "replaced"));
            return null;
        }

        var (save, isBroken) = TryRead(path);
        if (save is not null)
            return save;

        // A record without a stamp was never played or is no save at all; in neither case may it push out a good backup.
        var (backup, isBackupBroken) = TryRead(BackupPath);
        if (backup is null && !isBroken)
            return null;

        damage = backup is null ? SaveDamage.Lost : SaveDamage.RestoredFromBackup;
        toSetAside.Enqueue((path, "damaged"));
        if (isBackupBroken)
            toSetAside.Enqueue((BackupPath, "damaged"));
        return backup;
    }

    /// <summary>Keeps the present file under another name at the next write.</summary>
    public void Retire() => toSetAside.Enqueue((path, "replaced"));

    /// <summary>A failure is logged and nothing more: the next write carries the same changes.</summary>
    public void Write(UserData save)
    {
        try
        {
            for (; toSetAside.TryPeek(out var file); toSetAside.Dequeue())
                SetAside(file.Path, file.Reason);
            IOUtilities.SaveToBinary(path, save);
        }
        catch (Exception exception) when (IOUtilities.IsRecordError(exception))
        {
            Log.Error($"The save could not be written: {exception.Message}");
        }
    }

    static (UserData? Save, bool IsBroken) TryRead(string file)
    {
        if (!File.Exists(file))
            return (null, false);

        try
        {
            if (IOUtilities.LoadFromBinary(file, new UserData()) is { } save)
                return (save.timeStamp == 0 ? null : save, false);
            Log.Error("DataManager LoadLocalUserData null");
        }
        catch (Exception exception) when (IOUtilities.IsRecordError(exception))
        {
            Log.Error($"{Path.GetFileName(file)} could not be read: {exception.Message}");
        }

        return (null, true);
    }

    static void SetAside(string file, string reason)
    {
        if (File.Exists(file))
            Log.Warning($"{Path.GetFileName(file)} was set aside as {Path.GetFileName(Files.SetAside(file, reason))}");
    }
}
