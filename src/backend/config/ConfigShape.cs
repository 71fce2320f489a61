using System.Text;
using System.Text.Json;

namespace OrchardKeep.Backend;

/// <summary>
/// The keys that the game's configuration model reads, with their types and rules, written from the model by the game's
/// tests. A type is int, long, float, double, bool, string, an enum or a record named here, [T] for a list, or {K:V} for a
/// table; a member is its type, then "required" if the game cannot do without it, then its rules, apart by spaces.
/// </summary>
public sealed class ConfigShape(
    string root, Dictionary<string, List<string>> enums, Dictionary<string, Dictionary<string, string>> records)
{
    public const string ResourceName = "GameConfigShape.json";
    public const string Required = "required";

    /// <summary>The description that this build carries.</summary>
    public static ConfigShape Game { get; } = Parse(Text);

    public static string Text
    {
        get
        {
            using var stream = typeof(ConfigShape).Assembly.GetManifestResourceStream(ResourceName)
                ?? throw new InvalidOperationException($"The build lacks {ResourceName}.");
            return new StreamReader(stream).ReadToEnd();
        }
    }

    public string Root => root;

    /// <summary>The members' names, in the order of their values from 0.</summary>
    public IReadOnlyDictionary<string, List<string>> Enums => enums;

    public IReadOnlyDictionary<string, Dictionary<string, string>> Records => records;

    public static ConfigShape Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var shape = document.RootElement;
        return new(
            shape.GetProperty("root").GetString()!,
            shape.GetProperty("enums").EnumerateObject().ToDictionary(
                item => item.Name, item => item.Value.EnumerateArray().Select(name => name.GetString()!).ToList()),
            shape.GetProperty("records").EnumerateObject().ToDictionary(
                item => item.Name,
                item => item.Value.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetString()!)));
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("root", root);
            writer.WriteStartObject("enums");
            foreach (var (name, members) in enums)
            {
                writer.WriteStartArray(name);
                members.ForEach(writer.WriteStringValue);
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
            writer.WriteStartObject("records");
            foreach (var (name, members) in records)
            {
                writer.WriteStartObject(name);
                foreach (var (member, type) in members)
                    writer.WriteString(member, type);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
