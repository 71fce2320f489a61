using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace OrchardKeep.Tests;

/// <summary>
/// Files in a folder as another user leaves them, which the player can neither open nor write. Permissions do not stop root,
/// so under root the player is another user: the thread takes that user's identity for its file access while it plays.
/// </summary>
[SupportedOSPlatform("linux")]
sealed partial class ForeignFiles : IDisposable
{
    const int Nobody = 65534, Root = 0;
    const UnixFileMode Owners = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode Everyone = Owners | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
    const UnixFileMode Browsed = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    readonly string folder;
    readonly List<string> left = [];

    public ForeignFiles(string folder)
    {
        this.folder = folder;
        Share(folder);
    }

    /// <param name="name">Ends in a slash for a folder, which the player may look into. What leads to it is the player's.</param>
    public void Leave(string name)
    {
        var path = Path.Combine(folder, name.TrimEnd('/'));
        var parent = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(parent))
            Share(Directory.CreateDirectory(parent).FullName);
        if (name.EndsWith('/'))
        {
            Directory.CreateDirectory(path);
            File.SetUnixFileMode(path, Browsed);
        }
        else
        {
            File.Create(path).Dispose();
            File.SetUnixFileMode(path, UnixFileMode.None);
        }
        left.Add(path);
    }

    public void AsThePlayer(Action play)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            play();
            return;
        }

        // The second call answers with what the first set.
        if (SetFileUser(Nobody) != Root || SetFileUser(Nobody) != Nobody)
            throw new InvalidOperationException("The thread cannot take another user's identity.");
        try
        {
            play();
        }
        finally
        {
            _ = SetFileUser(Root);
        }
    }

    /// <summary>Lets the folder be cleared.</summary>
    public void Dispose()
    {
        foreach (var path in left.Where(Path.Exists))
            File.SetUnixFileMode(path, Owners);
    }

    static void Share(string folder)
    {
        // Root makes it, but it is the player's.
        if (Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(folder, Everyone);
    }

    // For this thread alone, unlike the identity of the whole process.
    [LibraryImport("libc", EntryPoint = "setfsuid")]
    private static partial int SetFileUser(int user);
}
