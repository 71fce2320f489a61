using System.Collections.Concurrent;

namespace OrchardKeep.Bake;

/// <summary>The baked files. Unchanged ones keep their time stamp, so the build does not copy them again.</summary>
sealed class OutputFolder(string root)
{
    readonly ConcurrentDictionary<string, bool> written = new();

    public void Write(string path, byte[] content)
    {
        var file = Path.GetFullPath(Path.Combine(root, path));
        written[file] = true;
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            Replace(file, content);
    }

    public void DropUnwritten()
    {
        foreach (var file in Directory.GetFiles(Path.GetFullPath(root), "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(file))
                File.Delete(file);
        }
    }

    /// <summary>An interrupted build leaves the old file or the new one, never half of either.</summary>
    public static void Replace(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Environment.CurrentManagedThreadId}.tmp";
        File.WriteAllBytes(draft, content);
        File.Move(draft, file, overwrite: true);
    }
}
