/*
 * Keeps ConfigCheck in step with the GameConfig model that the game reads through GameJson.
 * Describe derives a ConfigShape from the model by reflection, and the first test compares it with
 * the text built into ConfigShape. The last test spoils a shipped configuration in one place at a
 * time and demands that the check refuse whatever the game cannot read. The reverse is not
 * demanded: the check may be stricter than the game.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using OrchardKeep.Backend;
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>The check that the game and the host both run describes the model, and refuses what the game cannot read.</summary>
public sealed class ConfigCheckTests : EngineTest
{
    /// <summary>
    /// This points into the source tree, because the test rewrites the file there when the model
    /// has changed.
    /// </summary>
    static readonly string ShapeFile = Path.Combine(Repository.Root, "src/backend/config", ConfigShape.ResourceName);

    [Fact]
    public void The_check_carries_the_description_of_the_model()
    {
        var described = Describe().ToJson();
        if (described != ConfigShape.Text)
        {
            // The test fails even after writing, since the running build still carries the old
            // text. It passes once the new file has been built in.
            File.WriteAllText(ShapeFile, described);
            Assert.Fail($"The description of the configuration was out of date, and {ConfigShape.ResourceName} has been "
                + "written again: build, and commit it.");
        }
    }

    [Theory]
    [InlineData("Configs/GameConfig")]
    [InlineData("ConfigsTest/GameConfig")]
    public void The_shipped_configurations_pass(string asset) => ConfigCheck.Require(Assets.FindText(asset)!);

    /// <summary>
    /// The message has to name the repeated key, even where one of the two values is null.
    /// </summary>
    [Theory]
    [InlineData("""{"configVer":2,"configVer":3}""", "configVer")]
    [InlineData("""{"gameVer":null,"gameVer":"1.0"}""", "gameVer")]
    public void A_key_given_twice_is_refused_whichever_the_game_would_keep(string json, string key) =>
        Assert.Equal($"The configuration's {key} is given twice.",
            Assert.Throws<InvalidDataException>(() => ConfigCheck.Require(json)).Message);

    /// <summary>Each kind of key is removed, nulled, or given a value of each other type, where it first appears.</summary>
    [Fact]
    public void What_the_game_cannot_read_the_check_refuses()
    {
        var shipped = JsonNode.Parse(Assets.FindText("Configs/GameConfig")!)!;
        // A null here means a JSON null, while Absent marks the removal of the key and is
        // recognised by reference.
        JsonNode?[] wrongs = [null, "text", 1.5, 1e10, true, new JsonArray(), new JsonObject(), Absent];
        HashSet<string> kinds = [];
        // Add returns true only for the first node of a kind, so a table with many similar entries
        // is tried once. The node's index is kept because it finds the same place again in a copy.
        var edits = Descendants(shipped).Index().Where(item => kinds.Add(Kind(item.Item)))
            .SelectMany(item => wrongs.Select(wrong => (Place: item.Index, Path: item.Item.GetPath(), Wrong: wrong)))
            .ToList();

        var unread = edits.AsParallel().Select(edit =>
        {
            // The edits run in parallel and change the tree, so each needs its own copy. The wrong
            // value is cloned as well, since a JsonNode can have only one parent.
            var edited = shipped.DeepClone();
            var target = Descendants(edited).ElementAt(edit.Place);
            Replace(target, edit.Wrong == Absent ? null : edit.Wrong?.DeepClone(), edit.Wrong == Absent);
            var json = edited.ToJsonString();
            var wrong = edit.Wrong == Absent ? "absent" : edit.Wrong?.ToJsonString() ?? "null";
            return (edit.Path, Wrong: wrong, IsRead: IsReadByTheGame(json),
                IsRefused: Record.Exception(() => ConfigCheck.Require(json)) is InvalidDataException);
        }).Where(outcome => !outcome.IsRead).ToList();

        // Without this, the next assertion would pass for nothing if the game suddenly read every
        // variant.
        Assert.True(unread.Count > 100);
        Assert.Empty(unread.Where(outcome => !outcome.IsRefused).Select(outcome => $"{outcome.Path} as {outcome.Wrong}"));
    }

    static readonly JsonNode Absent = new JsonObject { ["absent"] = true };

    /// <summary>
    /// The game reads a text if it deserializes and RequireWhole accepts the result. Only the three
    /// exception types caught here count as a refusal; another type fails the test.
    /// </summary>
    static bool IsReadByTheGame(string json)
    {
        try
        {
            GameJson.RequireWhole(GameJson.Deserialize<GameConfig>(json)!);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The target must have a parent. That holds for what Descendants yields, as it leaves out the
    /// node it starts from.
    /// </summary>
    static void Replace(JsonNode target, JsonNode? value, bool remove)
    {
        switch (target.Parent)
        {
            case JsonObject record when remove:
                record.Remove(target.GetPropertyName());
                break;
            case JsonObject record:
                record[target.GetPropertyName()] = value;
                break;
            case JsonArray list when remove:
                list.RemoveAt(target.GetElementIndex());
                break;
            case JsonArray list:
                list[target.GetElementIndex()] = value;
                break;
        }
    }

    /// <summary>
    /// Each node comes before its own children, in document order, so an index means the same place
    /// in the tree and in its clone. Nulls are skipped, so a member that is null in the shipped
    /// file is not edited.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).OfType<JsonNode>()
            .SelectMany(child => (JsonNode[])[child, .. Descendants(child)]),
        JsonArray list => list.OfType<JsonNode>().SelectMany(child => (JsonNode[])[child, .. Descendants(child)]),
        _ => [],
    };

    /// <summary>A path with the keys of tables and the places in lists left out, which names a member of the model.</summary>
    static string Kind(JsonNode node)
    {
        Stack<JsonNode> steps = [];
        // Climbing meets the innermost step first, and the stack turns the order round, so the
        // loop below starts at the root.
        for (var step = node; step.Parent is not null; step = step.Parent)
            steps.Push(step);
        var (type, kind) = (ConfigShape.Game.Root, "");
        // The type is followed alongside the path, as only it tells a table from a record: both
        // are objects in JSON. "[int]" leads to "int", "{string:[int]}" to "[int]", and a record's
        // name to the first word of its member's description. A wave thus gets the kind
        // ".mainGamePlayCfg.listWave.*", whatever its key.
        foreach (var step in steps)
        {
            (type, kind) = type[0] switch
            {
                '[' => (type[1..^1], kind + "[]"),
                '{' => (type[(type.IndexOf(':', StringComparison.Ordinal) + 1)..^1], kind + ".*"),
                _ => (ConfigShape.Game.Records[type][step.GetPropertyName()].Split(' ')[0], $"{kind}.{step.GetPropertyName()}"),
            };
        }
        return kind;
    }

    /// <summary>
    /// The model as the game reads it: every member that its reading fills, with its type, whether the game can do without
    /// it, and its rules.
    /// </summary>
    static ConfigShape Describe()
    {
        Dictionary<string, List<string>> enums = [];
        Dictionary<string, Dictionary<string, string>> records = [];
        Record(typeof(GameConfig));
        return new(nameof(GameConfig), enums, records);

        // Adds a type and, through TypeOf, the types its members use.
        void Record(Type type)
        {
            if (records.ContainsKey(type.Name))
                return;
            Dictionary<string, string> members = [];
            // The entry is stored before its members are visited, so a type that leads back to
            // itself meets the check above and the recursion ends.
            records[type.Name] = members;
            var info = GameJson.TypeInfo(type);
            // A blank instance shows what a member holds when its key is absent.
            var blank = info.CreateObject!();
            foreach (var property in info.Properties)
            {
                var rules = (property.AttributeProvider?.GetCustomAttributes(typeof(ConfigRuleAttribute), true) ?? [])
                    .Cast<ConfigRuleAttribute>().Select(attribute => attribute.Rule).ToList();
                var fallback = property.Get!(blank);
                // A member is required when its default would not do: a null that may not be set,
                // an empty collection under NotEmpty, or a number not above zero under Positive. A
                // Positive int that defaults to 0 is required, one that defaults to 5 is not.
                var isRequired = (fallback is null && !property.IsSetNullable && !property.PropertyType.IsValueType)
                    || (rules.Contains(ConfigRule.NotEmpty) && fallback is not ICollection { Count: > 0 })
                    || (rules.Contains(ConfigRule.Positive) && fallback is IConvertible number && number.ToDouble(null) <= 0);
                string[] required = isRequired ? [ConfigShape.Required] : [];
                // The type has to stay the first word, without a space in it, because Kind cuts
                // the description at the first space.
                members[property.Name] =
                    string.Join(' ', [TypeOf(property.PropertyType), .. required, .. rules.Select(rule => $"{rule}")]);
            }
        }

        // Writes a type as the text that Kind takes apart: "[T]" for a list, "{K:V}" for a
        // dictionary, otherwise a plain name.
        string TypeOf(Type type)
        {
            if (type == typeof(int)) return "int";
            if (type == typeof(long)) return "long";
            if (type == typeof(float)) return "float";
            if (type == typeof(double)) return "double";
            if (type == typeof(bool)) return "bool";
            if (type == typeof(string)) return "string";
            if (type.IsEnum)
            {
                // The names are listed by position, so the values must run from 0 without a gap
                // for a position to equal its number.
                var values = Enum.GetValues(type).Cast<object>().Select(Convert.ToInt32);
                Assert.Equal(Enumerable.Range(0, values.Count()), values);
                enums.TryAdd(type.Name, [.. Enum.GetNames(type)]);
                return type.Name;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                return $"[{TypeOf(type.GetGenericArguments()[0])}]";
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
                return $"{{{TypeOf(type.GetGenericArguments()[0])}:{TypeOf(type.GetGenericArguments()[1])}}}";
            // A type of another sort fails the test here instead of entering the description in a
            // form that the check cannot follow.
            Assert.True(type.IsClass && !type.IsGenericType && type.Namespace == typeof(GameConfig).Namespace,
                $"The check knows no {type}.");
            Record(type);
            return type.Name;
        }
    }
}
