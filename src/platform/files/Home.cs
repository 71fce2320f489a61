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
            Directory.CreateDirectory(Data);
            Directory.CreateDirectory(Logs);
            File.Create(Path.Combine(Data, $"probe{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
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
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"Orchard Keep is already running on {Root}.", error);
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

    public void Dispose() => claim.Dispose();
}
