using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrchardKeep.Data;

/// <summary>
/// The JSON form of saves, cloud records and configurations: keys are field names, unknown keys are ignored, and
/// absent keys keep the record's defaults. Every character outside ASCII is written as an escape.
/// </summary>
public static class GameJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = GameJsonContext.Default.WithAddedModifier(GuardAgainstNulls),
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        // A balance that overflows must not make the save unwritable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new EnumJsonConverter() },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Builds the descriptions of the large records, which takes longer than reading them. Safe on any thread.</summary>
    public static void WarmUp()
    {
        Deserialize<UserData>(Serialize(new UserData()));
        Deserialize<GameConfig>(Assets.FindText("Configs/GameConfig") ?? "null");
    }

    public static string Serialize<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    public static byte[] SerializeToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Compact);

    /// <summary>Null for the text "null"; a <see cref="JsonException"/> for a text that is no such record.</summary>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    /// <summary>How a type is read: the members, their order and their defaults, as the record's form is described.</summary>
    internal static JsonTypeInfo TypeInfo(Type type) => Compact.GetTypeInfo(type);

    /// <summary>Throws a <see cref="JsonException"/> when a member, at any depth, is null although its type is not.</summary>
    public static void RequireWhole(object record)
    {
        var type = Compact.GetTypeInfo(record.GetType());
        if (IsCollection(type))
        {
            foreach (var entry in EntriesOf(record))
                RequireWhole(entry!);
        }

        foreach (var property in type.Properties)
        {
            if (property.Get?.Invoke(record) is { } member)
                RequireWhole(member);
            else if (!property.IsSetNullable)
                throw new JsonException($"{type.Type.Name} lacks {property.Name}.");
        }
    }

    // A null where the model allows none counts as an absent key; a hole in a list or table is damage.
    static void GuardAgainstNulls(JsonTypeInfo type)
    {
        if (IsCollection(type))
            type.OnDeserialized = RejectHoles;

        foreach (var property in type.Properties)
        {
            if (property is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;

            property.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    static void RejectHoles(object collection)
    {
        if (EntriesOf(collection).Contains(null))
            throw new JsonException("A list or table holds a null entry.");
    }

    static bool IsCollection(JsonTypeInfo type) => type.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary;

    static IEnumerable<object?> EntriesOf(object collection) =>
        (collection is IDictionary table ? table.Values : (IEnumerable)collection).Cast<object?>();
}
