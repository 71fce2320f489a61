/*
 * Checks that albums can be visited on an existing home without changing it. A first session
 * creates a save with a known name, and Contents fingerprints the folder before and after all the
 * visits.
 */
using System.Security.Cryptography;
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void OnAGivenHomeEveryAlbumStartsFromThatHomeAndLeavesItAsItWas()
    {
        using var home = new TempFolder();
        using (var first = new Session(new SessionOptions { Home = home.Root }))
            first.Start().Become(Career.Newcomer, save => save.profile.displayName = "Iris");

        // Taken after the first session is disposed, so that its last writes are part of the
        // comparison.
        var before = Contents(home.Root);
        foreach (var album in Album.All)
        {
            var names = new List<string>();
            album.Visit(new SessionOptions { Home = home.Root }, LanguageColumn.English, (_, view) =>
            {
                // Looked at on the first view alone, and only where a save is loaded.
                if (names.Count == 0 && DataManager.userData is { } save)
                    Assert.Equal("Iris", save.profile.displayName);
                names.Add(view);
            });
            Assert.NotEmpty(names);
        }

        Assert.Equal(before, Contents(home.Root));
    }

    /// <summary>
    /// Maps relative paths to content hashes, which reveals added, removed and altered files but
    /// not new timestamps or empty folders.
    /// </summary>
    static Dictionary<string, string> Contents(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
}
