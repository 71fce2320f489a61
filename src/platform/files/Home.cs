namespace OrchardKeep.Platform;

/// <summary>The player's folder, held against a second copy of the game for as long as it is open.</summary>
public sealed class Home : IDisposable
{
    readonly FileStream claim;

    public Home(string root)
    {
        Root = Path.GetFullPath(root);
        var claimFile = FileAt("game.lock");
        try
        {
            Directory.CreateDirectory(Logs);
            Probe(Data);
            if (!File.Exists(claimFile))
                File.WriteAllBytes(claimFile, []);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"The folder {Root} cannot be written to: {error.Message}", error);
        }

        try
        {
            claim = new FileStream(claimFile, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (Files.IsHeldElsewhere(error))
        {
            throw new StartupException($"Orchard Keep is already running on {Root}.", error);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            // Nothing holds it: another user left it, say. Told as a running copy, it would send the player looking for one.
            throw new StartupException($"The file {claimFile} cannot be opened: {error.Message}", error);
        }

        // Held now, so no other copy is writing them.
        Files.ClearDrafts(Data);
    }

    /// <summary>The system's per-user folder for the game.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrchardKeep");

    public string Root { get; }

    /// <summary>The game's own data folder, which it may wipe. Everything else lies beside it.</summary>
    public string Data => FileAt("data");

    public string Backend => FileAt("backend");

    public string Logs => FileAt("logs");

    public string FileAt(string name) => Path.Combine(Root, name);

    /// <summary>
    /// Makes the folder if it is missing, and checks that it can be written, and so can those of the named files in it that exist.
    /// </summary>
    /// <exception cref="StartupException">One of them cannot, as when another user left it behind.</exception>
    public static void RequireWritable(string folder, IEnumerable<string> files)
    {
        try
        {
            Probe(folder);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"The folder {folder} cannot be written to: {error.Message}", error);
        }

        foreach (var file in files.Select(name => Path.Combine(folder, name)).Where(Path.Exists))
        {
            try
            {
                // Shared, and at once let go, so that it takes no lock that the file's own user could meet.
                File.OpenHandle(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                throw new StartupException($"The file {file} cannot be written to: {error.Message}", error);
            }
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>Makes the folder if it is missing, and a file in it that is gone again once made.</summary>
    static void Probe(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, $"probe{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
    }
}
