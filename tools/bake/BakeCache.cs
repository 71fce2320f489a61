/*
 * Stores each baked result in a file named after a hash of its input, and bakes only when that
 * file is missing. Each request marks its key as used, so DropUnused must wait until all baking is
 * done.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace OrchardKeep.Bake;

/// <summary>Results kept under a hash of what went into them, the baker's own code included.</summary>
sealed class BakeCache(string folder)
{
    static readonly Guid BakerVersion = typeof(BakeCache).Module.ModuleVersionId;

    readonly ConcurrentDictionary<string, bool> used = new();

    public byte[] GetOrBake(string input, Func<byte[]> bake)
    {
        // The first 16 bytes of the hash make a name of 32 hex digits.
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{BakerVersion}\n{input}")), 0, 16);
        var file = Path.Combine(folder, key);
        used[key] = true;
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        var result = bake();
        OutputFolder.Replace(file, result);
        return result;
    }

    public void DropUnused()
    {
        foreach (var file in Directory.GetFiles(folder).Where(file => !used.ContainsKey(Path.GetFileName(file))))
            File.Delete(file);
    }
}
