/*
 * Merges a skeleton JSON file with the chain of files it extends into one SkeletonFile. Read
 * parses a file and, if it names a base, reads that base first and lays the newer file over it, so
 * the object returned is the root of the chain and the nearer file wins. Arrays and single values
 * are replaced whole when given, dictionaries merge key by key, and clips merge one level deeper
 * through ClipEntry. A property name that SkeletonJson does not know makes the read throw.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrchardKeep.Engine;

/// <summary>One JSON file of a figure or of a rig, as written.</summary>
sealed class SkeletonFile
{
    /// <summary>
    /// Goes to findText unchanged, so it is not relative to the file that names it. Overlay leaves
    /// it alone, so a merged result has null here, from the root.
    /// </summary>
    public string? Extends { get; set; }
    public string? Sheet { get; set; }
    public Dictionary<string, string?> Bones { get; set; } = [];
    public Dictionary<string, float[]> At { get; set; } = [];
    public string[]? Slots { get; set; }
    public string[]? NoFlash { get; set; }
    public Dictionary<string, string> Sprites { get; set; } = [];
    public Dictionary<string, Dictionary<string, string>> Skins { get; set; } = [];
    public Dictionary<string, ClipEntry> Clips { get; set; } = [];

    /// <summary>Reads a file and lays it over the ones that it extends.</summary>
    public static SkeletonFile Read(string path, Func<string, string?> findText)
    {
        var text = findText(path) ?? throw new KeyNotFoundException($"There is no file {path}.");
        var file = JsonSerializer.Deserialize(text, SkeletonJson.Default.SkeletonFile) ?? new SkeletonFile();
        return file.Extends is null ? file : Read(file.Extends, findText).Overlay(file);
    }

    static void Overlay<T>(Dictionary<string, T> under, Dictionary<string, T> over, Func<T, T, T>? combine = null)
    {
        // Without a combine the newer value replaces the older one, even if it is null.
        foreach (var (name, value) in over)
            under[name] = combine is not null && under.TryGetValue(name, out var old) ? combine(old, value) : value;
    }

    SkeletonFile Overlay(SkeletonFile over)
    {
        Sheet = over.Sheet ?? Sheet;
        Slots = over.Slots ?? Slots;
        NoFlash = over.NoFlash ?? NoFlash;
        Overlay(Bones, over.Bones);
        Overlay(At, over.At);
        Overlay(Sprites, over.Sprites);
        // A skin of the same name is replaced whole, while a clip keeps the keys and marks that
        // the newer file leaves out.
        Overlay(Skins, over.Skins);
        Overlay(Clips, over.Clips, (clip, change) => clip.Overlay(change));
        return this;
    }

    public sealed class ClipEntry
    {
        public float? Seconds { get; set; }
        /// <summary>
        /// Null means not stated, so a written false can still override an inherited true.
        /// </summary>
        public bool? StartsAnywhere { get; set; }
        public Dictionary<string, float> Marks { get; set; } = [];
        public Dictionary<string, string> Keys { get; set; } = [];

        public ClipEntry Overlay(ClipEntry over)
        {
            Seconds = over.Seconds ?? Seconds;
            StartsAnywhere = over.StartsAnywhere ?? StartsAnywhere;
            SkeletonFile.Overlay(Marks, over.Marks);
            SkeletonFile.Overlay(Keys, over.Keys);
            return this;
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(SkeletonFile))]
sealed partial class SkeletonJson : JsonSerializerContext;
