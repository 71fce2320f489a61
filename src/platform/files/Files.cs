namespace OrchardKeep.Platform;

/// <summary>File operations that survive being interrupted at any point.</summary>
public static class Files
{
    const string DraftSuffix = ".tmp";
    const int ErrorSharingViolation = 32, ErrorLockViolation = 33;
    // What a lock that is taken answers, as the number of the system's error; it is the exception's HResult off Windows.
    const int LinuxWouldBlock = 11, BsdWouldBlock = 35;

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file is open elsewhere with a lock that excludes this opening; it could be opened otherwise.</summary>
    public static bool IsHeldElsewhere(Exception error) =>
        error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
            ? (code & 0xFFFF) is ErrorSharingViolation or ErrorLockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));

    /// <summary>Leaves either the old content or the new under that name, never a mixture and never nothing.</summary>
    /// <param name="backup">Where to keep the old content, if anywhere.</param>
    public static void Replace(string file, ReadOnlySpan<byte> content, string? backup = null)
    {
        var temporary = file + DraftSuffix;
        try
        {
            using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(handle, content, fileOffset: 0);
                RandomAccess.FlushToDisk(handle);
            }

            if (backup is not null && File.Exists(file))
                File.Replace(temporary, file, backup);
            else
                File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // On a full disk the draft would hold the room that the next write, of this file or another, needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the drafts that writes by <see cref="Replace"/> left in the folder when they failed or were cut off. Only while
    /// nobody else writes there, since a draft being written looks the same. One that stays does no harm: it is written anew.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix))
            TryDelete(draft);
    }

    /// <summary>The first free name of the form NAME.REASON, NAME.REASON2, and so on.</summary>
    public static string FreeName(string file, string reason)
    {
        var name = $"{file}.{reason}";
        for (var number = 2; Path.Exists(name); number++)
            name = $"{file}.{reason}{number}";
        return name;
    }

    /// <summary>Renames a file to its <see cref="FreeName"/>, and returns that.</summary>
    public static string SetAside(string file, string reason = "damaged")
    {
        var target = FreeName(file, reason);
        File.Move(file, target);
        return target;
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsFileError(error))
        {
        }
    }
}
