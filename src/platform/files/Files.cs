namespace OrchardKeep.Platform;

/// <summary>File operations that survive being interrupted at any point.</summary>
public static class Files
{
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Leaves either the old content or the new under that name, never a mixture and never nothing.</summary>
    /// <param name="backup">Where to keep the old content, if anywhere.</param>
    public static void Replace(string file, ReadOnlySpan<byte> content, string? backup = null)
    {
        var temporary = file + ".tmp";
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

    /// <summary>Renames a file to the first free name of the form NAME.REASON, NAME.REASON2, and so on.</summary>
    /// <returns>The new path.</returns>
    public static string SetAside(string file, string reason = "damaged")
    {
        var target = $"{file}.{reason}";
        for (var number = 2; Path.Exists(target); number++)
            target = $"{file}.{reason}{number}";
        File.Move(file, target);
        return target;
    }
}
