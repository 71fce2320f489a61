/*
 * Checks what the game does with its files at the start: settings, preferences, the lock on its
 * home folder, leftovers of another user, drafts of failed writes and the log. Each test works in
 * a temporary folder of its own, since xUnit creates the class anew for each case and disposes it
 * afterwards. Damage is planted first, then the real class is opened on it. What stops the start
 * must surface as a StartupException, while damaged preferences are only moved aside.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Microsoft.Extensions.Configuration;

namespace OrchardKeep.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Null leaves the file missing. The others are empty, cut off, an array instead of an object,
    /// and well-formed JSON whose key is too short.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"Save\": ")]
    [InlineData("[]")]
    [InlineData("""{ "Save": { "Key": "short", "Iv": "0123456789012345" } }""")]
    public void UnusableSettingsStopTheStart(string? content)
    {
        var file = folder.FileAt("settings.json");
        if (content is not null)
            File.WriteAllText(file, content);
        Assert.Throws<StartupException>(() => Settings.Load(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Email": [""")]
    public void DamagedPreferencesAreSetAside(string content)
    {
        var file = folder.FileAt("prefs.json");
        File.WriteAllText(file, content);

        new Preferences(file).SetInt("offlinemode", 1);

        // A second instance reads the value back from the disk, so SetInt must have written it
        // without a separate save.
        Assert.Equal(1, new Preferences(file).GetInt("offlinemode"));
        Assert.Equal(content, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void AHomeServesOneGameAtATimeAndMustBeWritable()
    {
        using (new Home(folder.Root))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new Home(folder.Root)).Message);
        new Home(folder.Root).Dispose();

        // The lock file outlasts the Home that made it, and no folder can be created beneath a
        // file.
        var underAFile = folder.FileAt("game.lock/home");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new Home(underAFile)).Message);
    }

    /// <summary>
    /// A back-end address in the last case means that the local back end is not used, so its
    /// unwritable folder must not stop the start.
    /// </summary>
    [Theory]
    [InlineData("game.lock", "", "The file {0} cannot be opened: ")]
    [InlineData("backend/", "", "The folder {0} cannot be written to: ")]
    [InlineData("backend/backend.db", "", "The file {0} cannot be written to: ")]
    [InlineData("backend/backend.db-shm", "", "The file {0} cannot be written to: ")]
    [InlineData("backend/", "https://keep.example", null)]
    [SupportedOSPlatform("linux")]
    public void WhatAnotherUserLeftInTheHomeIsNamedBeforeTheGameStarts(string name, string backendUrl, string? told)
    {
        // Disposed when the method ends, before the class disposes the folder, so that the
        // permissions are restored in time for clearing it.
        using var foreign = new ForeignFiles(folder.Root);
        foreign.Leave(name);
        var settings = new Settings(new ConfigurationBuilder()
            .AddInMemoryCollection(new Dictionary<string, string?> { ["Backend:Url"] = backendUrl })
            .Build());
        var options = new DeviceOptions(folder.Root, settings, TimeProvider.System) { IsSimulated = true };
        try
        {
            // Only the opening runs as the player. AsThePlayer restores the identity even when the
            // opening throws, and the exception is then recorded for comparison.
            var refusal = Record.Exception(() => foreign.AsThePlayer(() => Device.Open(options)));
            if (told is null)
                Assert.Null(refusal);
            else
                Assert.StartsWith(
                    string.Format(CultureInfo.InvariantCulture, told, folder.FileAt(name.TrimEnd('/'))),
                    Assert.IsType<StartupException>(refusal).Message);
        }
        finally
        {
            // The device is static, so it is closed after a refusal too, or its state would reach
            // the next test.
            Device.Close();
        }
    }

    [Fact]
    public void AHomeClearsTheDraftsOfFailedWritesInItsDataFolderButNotWhileAnotherCopyHoldsIt()
    {
        var draft = folder.FileAt("data/userData.dat.tmp");
        using (new Home(folder.Root))
        {
            // Planted after the Home has opened, because opening clears drafts. A refused second
            // copy must leave it alone, as the holder could still be writing it.
            File.WriteAllBytes(draft, []);
            Assert.Throws<StartupException>(() => new Home(folder.Root));
            Assert.True(File.Exists(draft));
        }

        new Home(folder.Root).Dispose();
        Assert.False(File.Exists(draft));
    }

    [Fact]
    public void AWriteThatFindsNoRoomKeepsTheOldContentAndGivesBackTheRoomOfItsDraft()
    {
        var file = folder.FileAt("prefs.json");
        File.WriteAllText(file, "old");
        // Whatever is written through this draft meets a full disk.
        File.CreateSymbolicLink(file + ".tmp", "/dev/full");

        // The failing write hits the draft before it can take the place of the old file. The
        // draft's name must be free afterwards.
        Assert.Throws<IOException>(() => Files.Replace(file, "new"u8, file + ".bak"));

        Assert.Equal(("old", false), (File.ReadAllText(file), Path.Exists(file + ".tmp")));
    }

    [Fact]
    public void ALogKeepsItsLatestLinesWithinTwiceItsLimit()
    {
        using (var log = new RollingFile(folder.FileAt("game.log"), limit: 100))
        {
            for (var i = 0; i < 200; i++)
                log.AppendLine($"line {i}");
        }

        // The 200 lines come to 1,690 bytes. The sum covers all files in the folder, so what was
        // rolled over counts towards the 200 too.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 100, 200);
        Assert.EndsWith("line 199\n", File.ReadAllText(folder.FileAt("game.log")));
    }
}
