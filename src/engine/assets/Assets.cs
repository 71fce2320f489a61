namespace OrchardKeep.Engine;

/// <summary>The folder of built-in assets. A resource path is relative to it, with slashes and without an extension.</summary>
public static class Assets
{
    static readonly string[] textExtensions = [".json", ".csv"];

    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string? FindText(string path) =>
        textExtensions.Select(extension => Path.Combine(Root, path + extension)).FirstOrDefault(File.Exists) is { } file
            ? File.ReadAllText(file)
            : null;

    /// <summary>The last segment of a resource path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static bool IsUnder(string path, string folder)
    {
        var stem = folder.AsSpan().TrimEnd('/');
        return path.Length > stem.Length && path[stem.Length] == '/' && path.AsSpan().StartsWith(stem);
    }
}
