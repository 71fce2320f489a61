/*
 * Walks a JSON configuration beside a ConfigShape and stops with an InvalidDataException at the
 * first breach. Require parses the text and starts Record at the root; Record matches an object's
 * keys to the shape's members, and Value picks a check by the type's text, going back through
 * Entry and Record for what is nested. The path grows on the way down, so that the message names
 * the exact key. No state outlives a call. An InvalidOperationException tells of a fault in the
 * shape, not in the configuration.
 */
using System.Globalization;
using System.Text.Json;

namespace OrchardKeep.Backend;

/// <summary>
/// Whether the game can be played on a configuration: what the game runs on one that it fetches, and the host on one that
/// it publishes, so that the two never disagree. It refuses all that the game's reading refuses, and more: a key that the
/// model does not have, which would read as its default, a number that is not finite, and what breaks a rule.
/// </summary>
public static class ConfigCheck
{
    /// <exception cref="InvalidDataException">Names the key at fault, such as <c>otherCfg.changeProfilePrice</c>.</exception>
    public static void Require(string json, ConfigShape? shape = null)
    {
        shape ??= ConfigShape.Game;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("The configuration is not JSON: " + exception.Message);
        }
        // The elements read from the document's memory, so the whole walk must end before it is
        // disposed.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("The configuration must be a JSON object.");
            Record(shape, document.RootElement, shape.Root, "");
        }
    }

    static void Record(ConfigShape shape, JsonElement value, string record, string path)
    {
        Require(value.ValueKind == JsonValueKind.Object, path, "must be an object", value);
        var members = shape.Records[record];
        // The first set holds each key met, the second only those with a value other than null. A
        // required text member set to null thus passes the null check but ends as "is missing"
        // below.
        HashSet<string> seen = [], given = [];
        foreach (var property in value.EnumerateObject())
        {
            var at = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            Require(seen.Add(property.Name), at, "is given twice");
            Require(members.TryGetValue(property.Name, out var member), at, "is not a key that the game knows");
            var (type, rules) = Split(member!);
            // The game keeps its default for a null where it takes none.
            if (property.Value.ValueKind == JsonValueKind.Null)
                Require(!IsValueType(shape, type), at, "must not be null");
            else
            {
                given.Add(property.Name);
                Value(shape, property.Value, type, at, rules);
            }
        }
        foreach (var (name, member) in members)
        {
            var at = path.Length == 0 ? name : $"{path}.{name}";
            Require(given.Contains(name) || !Split(member).Rules.Contains(ConfigShape.Required), at, "is missing");
        }
    }

    /// <summary>
    /// The type's first character tells a list or a table; other names are looked up as a record,
    /// then as an enum, and the rest must be primitive. A collection's rules travel to its entries,
    /// so with "[int] Positive" the list [3,0] fails at index 1.
    /// </summary>
    static void Value(ConfigShape shape, JsonElement value, string type, string path, string[] rules)
    {
        if (type.StartsWith('['))
        {
            Require(value.ValueKind == JsonValueKind.Array, path, "must be a list", value);
            foreach (var (index, entry) in value.EnumerateArray().Index())
                Entry(shape, entry, type[1..^1], $"{path}[{index}]", rules);
            Require(value.GetArrayLength() > 0 || !Has(rules, ConfigRule.NotEmpty), path, "must not be empty");
        }
        else if (type.StartsWith('{'))
        {
            Require(value.ValueKind == JsonValueKind.Object, path, "must be an object", value);
            // For "{int:{string:float}}" the colon is at index 4, which gives the key type int and
            // the entry type {string:float}.
            var colon = TopLevelColon(type);
            var (key, entryType) = (type[1..colon], type[(colon + 1)..^1]);
            HashSet<string> given = [];
            foreach (var property in value.EnumerateObject())
            {
                var at = $"{path}.{property.Name}";
                Require(given.Add(property.Name), at, "is given twice");
                Key(shape, property.Name, key, at);
                Entry(shape, property.Value, entryType, at, rules);
            }
            Require(given.Count > 0 || !Has(rules, ConfigRule.NotEmpty), path, "must not be empty");
        }
        else if (shape.Records.ContainsKey(type))
        {
            // The rules are not handed on: inside a record each member brings its own.
            Record(shape, value, type, path);
        }
        else if (shape.Enums.TryGetValue(type, out var names))
        {
            // A name must match exactly, case included; a number must be an index into the names.
            // With three names 2 passes, while 3 and -1 fail.
            var isMember = value.ValueKind == JsonValueKind.String
                ? names.Contains(value.GetString()!)
                : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
                    && number >= 0 && number < names.Count;
            Require(isMember, path, $"must be one of {string.Join(", ", names)}", value);
        }
        else
        {
            Primitive(value, type, path, rules);
        }
    }

    static void Primitive(JsonElement value, string type, string path, string[] rules)
    {
        // The TryGet methods throw on an element that is not a number, so this has to come first
        // in each condition.
        var isNumber = value.ValueKind == JsonValueKind.Number;
        switch (type)
        {
            case "int":
                Require(isNumber && value.TryGetInt32(out _), path,
                    $"must be a whole number from {int.MinValue} to {int.MaxValue}", value);
                break;
            case "long":
                Require(isNumber && value.TryGetInt64(out _), path,
                    $"must be a whole number from {long.MinValue} to {long.MaxValue}", value);
                break;
            case "float":
                // 1e39 is valid JSON but too large for a float, which ends near 3.4e38; IsFinite
                // refuses it where the reading yields infinity.
                Require(isNumber && value.TryGetSingle(out var single) && float.IsFinite(single), path,
                    "must be a finite number", value);
                break;
            case "double":
                Require(isNumber && value.TryGetDouble(out var real) && double.IsFinite(real), path,
                    "must be a finite number", value);
                break;
            case "bool":
                Require(value.ValueKind is JsonValueKind.True or JsonValueKind.False, path, "must be true or false", value);
                // Returns instead of breaking, because GetDouble below would throw on a boolean;
                // text leaves the same way.
                return;
            case "string":
                Require(value.ValueKind == JsonValueKind.String, path, "must be text", value);
                Require(!Has(rules, ConfigRule.Versions) || IsVersionList(value.GetString()!), path,
                    "must list versions apart by commas, with neither blanks nor empty entries", value);
                return;
            default:
                throw new InvalidOperationException($"The description of the configuration names no type {type}.");
        }
        var amount = value.GetDouble();
        // 0 passes NotNegative and fails Positive.
        Require(amount >= 0 || !Has(rules, ConfigRule.NotNegative), path, "must not be below 0", value);
        Require(amount > 0 || !Has(rules, ConfigRule.Positive), path, "must be above 0", value);
    }

    /// <summary>A hole in a list or table is damage to the game.</summary>
    static void Entry(ConfigShape shape, JsonElement entry, string type, string path, string[] rules)
    {
        Require(entry.ValueKind != JsonValueKind.Null, path, "must not be null");
        // NotEmpty speaks of the collection itself, so it is dropped for the entries: under
        // "[[int]] NotEmpty" the value [[]] passes and [] fails. The other rules go on down.
        Value(shape, entry, type, path, rules.Where(rule => rule != nameof(ConfigRule.NotEmpty)).ToArray());
    }

    /// <summary>
    /// An enum key must be a name, not an index as a value may be. A number key is written out
    /// again and compared, so "007", "+7" and "-0" fail, and two spellings of one number cannot
    /// stand as separate keys.
    /// </summary>
    static void Key(ConfigShape shape, string key, string type, string path)
    {
        if (shape.Enums.TryGetValue(type, out var names))
            Require(names.Contains(key), path, $"must be keyed by one of {string.Join(", ", names)}");
        else if (type == "int")
            Require(int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                && number.ToString(CultureInfo.InvariantCulture) == key, path, "must be keyed by a whole number");
        else if (type != "string")
            throw new InvalidOperationException($"The description of the configuration keys a table by {type}.");
    }

    static bool IsVersionList(string versions) =>
        versions.Split(',').All(version => version.Length > 0 && !version.Any(char.IsWhiteSpace));

    static bool IsValueType(ConfigShape shape, string type) =>
        type is "int" or "long" or "float" or "double" or "bool" || shape.Enums.ContainsKey(type);

    static (string Type, string[] Rules) Split(string member)
    {
        var parts = member.Split(' ');
        return (parts[0], parts[1..]);
    }

    /// <summary>
    /// The shape's words are compared with the enum's names, so renaming a ConfigRule member turns
    /// its check off wherever the shape keeps the old word.
    /// </summary>
    static bool Has(string[] rules, ConfigRule rule) => rules.Contains(rule.ToString());

    static int TopLevelColon(string table)
    {
        var depth = 0;
        for (var i = 1; i < table.Length; i++)
        {
            depth += table[i] switch { '[' or '{' => 1, ']' or '}' => -1, _ => 0 };
            if (depth == 0 && table[i] == ':')
                return i;
        }
        throw new InvalidOperationException($"The description of the configuration has a table without a key: {table}.");
    }

    /// <summary>
    /// Callers build the rule's text even when it holds; only the value's raw text waits for a
    /// failure. It is cut after 40 characters, so that a large object does not fill the message.
    /// </summary>
    static void Require(bool holds, string path, string rule, JsonElement? value = null)
    {
        if (holds)
            return;
        var raw = value?.GetRawText() ?? "";
        var shown = raw.Length > 40 ? raw[..40] + "…" : raw;
        throw new InvalidDataException($"The configuration's {path} {rule}{(value is null ? "" : $", not {shown}")}.");
    }
}
