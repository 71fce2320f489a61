using System.Text.Json.Nodes;

namespace OrchardKeep.Server.Tests;

/// <summary>The configuration that the game ships, as an operator would edit it before publishing it.</summary>
static class ShippedConfig
{
    public static readonly string FilePath = Path.Combine(AppContext.BaseDirectory, "GameConfig.json");

    /// <summary>Sets each dotted key to a JSON value, or removes it for null.</summary>
    public static string With(int version, params (string Key, string? Value)[] edits)
    {
        var config = JsonNode.Parse(File.ReadAllText(FilePath))!;
        config["configVer"] = version;
        foreach (var (key, value) in edits)
        {
            var parts = key.Split('.');
            var record = parts[..^1].Aggregate(config, (node, part) => node[part]!).AsObject();
            if (value is null)
                record.Remove(parts[^1]);
            else
                record[parts[^1]] = JsonNode.Parse(value);
        }
        return config.ToJsonString();
    }
}
