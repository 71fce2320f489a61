/*
 * Keeps assets in a dictionary that Load fills from a manifest, leaving the layout of each entry
 * to the caller's delegate. Find, Get and the ordered listings then read from it.
 */
namespace OrchardKeep.Engine;

/// <summary>Baked assets of one kind, by resource path.</summary>
sealed class Catalog<T>(string kind) where T : class
{
    readonly Dictionary<string, T> byPath = [];

    /// <summary>Reads a manifest of the baker's: a count, then that many entries.</summary>
    public static Catalog<T> Load(string kind, string manifest, Action<BinaryReader, Catalog<T>> readEntry)
    {
        var catalog = new Catalog<T>(kind);
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(manifest)));
        // Counts entries, not assets: one sprite entry is a page that adds all its sprites.
        for (var left = reader.ReadInt32(); left > 0; left--)
            readEntry(reader, catalog);
        return catalog;
    }

    public IEnumerable<T> All => Matching(_ => true);

    public void Add(string path, T asset) => byPath.Add(path, asset);

    public T? Find(string path) => byPath.GetValueOrDefault(path);

    public T Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no {kind} {path}.");

    public IEnumerable<T> Under(string folder) => Matching(path => Assets.IsUnder(path, folder));

    /// <summary>
    /// Sorts anew on each enumeration, since a dictionary promises no order of its own.
    /// </summary>
    IEnumerable<T> Matching(Func<string, bool> wanted) =>
        byPath.Keys.Where(wanted).Order(StringComparer.Ordinal).Select(path => byPath[path]);
}
