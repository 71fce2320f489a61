/*
 * Parses both texts, comments allowed, and lays the patch over the original, key by key.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrchardKeep.Bake;

/// <summary>Makes a whole configuration out of another and a file of differences, so that the two cannot drift apart.</summary>
static class ConfigPatch
{
    static readonly JsonDocumentOptions Commented = new() { CommentHandling = JsonCommentHandling.Skip };

    public static byte[] Apply(string original, string patch)
    {
        var config = Parse(original);
        Merge(config, Parse(patch));
        return Encoding.UTF8.GetBytes(config.ToJsonString());
    }

    static JsonObject Parse(string json) =>
        JsonNode.Parse(json, documentOptions: Commented) as JsonObject ?? throw new SourceException("The file holds no object.");

    static void Merge(JsonObject target, JsonObject patch)
    {
        foreach (var (key, value) in patch)
        {
            // Only two objects merge: {"a":{"b":1,"c":2}} patched with {"a":{"c":3}} keeps b.
            // Arrays are replaced whole, and a null is stored, not taken as a removal. The clone
            // is needed because a node can have only one parent.
            if (value is JsonObject changes && target[key] is JsonObject record)
                Merge(record, changes);
            else
                target[key] = value?.DeepClone();
        }
    }
}
