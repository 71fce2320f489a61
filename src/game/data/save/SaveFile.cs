namespace OrchardKeep.Data;

/// <summary>What it took to come by a save at start.</summary>
public enum SaveDamage { None, RestoredFromBackup, Lost, MissingRestoredFromBackup }

/// <summary>The save on disk. Whatever can't be read, or loses to another copy, is set aside rather than overwritten.</summary>
sealed class SaveFile(string path)
{
    /// <summary>Why the next write must keep the file, or its backup, under another name.</summary>
    string? fileReason, backupReason;

    string BackupPath => IOUtilities.BackupPath(path);

    /// <summary>The save or else its backup; null when this device holds no game.</summary>
    public UserData? Read(out SaveDamage damage)
    {
        damage = SaveDamage.None;
        var isMissing = !File.Exists(path);
        var (save, isBroken) = TryRead(path);
        if (save is not null)
            return save;

        // A record without a stamp was never played or is no save at all; in neither case may it push out a good backup.
        // A backup without its save is what a save deleted by hand, or lost with the disk, leaves behind.
        var (backup, isBackupBroken) = TryRead(BackupPath);
        if (backup is null && !isBroken && !(isMissing && isBackupBroken))
        {
            backupReason = isMissing ? "replaced" : null;
            return null;
        }

        damage = (backup, isMissing) switch
        {
            (null, _) => SaveDamage.Lost,
            (_, true) => SaveDamage.MissingRestoredFromBackup,
            _ => SaveDamage.RestoredFromBackup,
        };
        (fileReason, backupReason) = (isMissing ? null : "damaged", isBackupBroken ? "damaged" : null);
        return backup;
    }

    /// <summary>Keeps the present file under another name at the next write.</summary>
    public void Retire() => fileReason ??= "replaced";

    /// <summary>A failure is logged and nothing more: the next write carries the same changes.</summary>
    public bool Write(UserData save)
    {
        try
        {
            if (backupReason is not null && File.Exists(BackupPath))
                NoteSetAside(Files.SetAside(BackupPath, backupReason));
            backupReason = null;

            // The file leaves only as its successor arrives: a start that finds none takes no backup either.
            var aside = fileReason is not null && File.Exists(path) ? Files.FreeName(path, fileReason) : null;
            IOUtilities.SaveToBinary(path, save, aside);
            fileReason = null;
            if (aside is not null)
                NoteSetAside(aside);
            return true;
        }
        catch (Exception exception) when (IOUtilities.IsRecordError(exception))
        {
            Log.Error($"The save could not be written: {exception.Message}");
            return false;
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

    static void NoteSetAside(string file) => Log.Warning($"A save was set aside as {Path.GetFileName(file)}");
}
