using Dapper;

namespace OrchardKeep.Backend;

/// <summary>Key-value data of the players and of the title. A write is one statement, so it is never partial.</summary>
public sealed class DataStore(Database database)
{
    public Task<Dictionary<string, string>> ReadPlayer(string playerId, IReadOnlyList<string> keys, bool publicOnly) => Read(
        "SELECT key, value FROM player_data WHERE player_id = @playerId AND (is_public OR NOT @publicOnly) AND",
        keys,
        new { playerId, publicOnly });

    public Task<Dictionary<string, string>> ReadTitle(IReadOnlyList<string> keys) =>
        Read("SELECT key, value FROM title_data WHERE", keys, null);

    public Task WritePlayer(string playerId, Dictionary<string, string> values, bool isPublic) => Write(
        "INSERT INTO player_data (key, value, player_id, is_public)",
        ", @playerId, @isPublic",
        "ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value, is_public = excluded.is_public",
        values,
        new { playerId, isPublic });

    public Task WriteTitle(Dictionary<string, string> values) =>
        Write("INSERT INTO title_data (key, value)", "", "ON CONFLICT (key) DO UPDATE SET value = excluded.value", values, null);

    async Task<Dictionary<string, string>> Read(string select, IReadOnlyList<string> keys, object? fixedArguments)
    {
        if (keys.Count == 0)
            return [];
        var arguments = new DynamicParameters(fixedArguments);
        for (var i = 0; i < keys.Count; i++)
            arguments.Add($"key{i}", keys[i]);
        var names = string.Join(", ", keys.Select((_, i) => $"@key{i}"));
        return (await database.List<(string, string)>($"{select} key IN ({names})", arguments)).ToDictionary();
    }

    Task Write(string insert, string sharedColumns, string onConflict, Dictionary<string, string> values, object? fixedArguments)
    {
        if (values.Count == 0)
            return Task.CompletedTask;
        var arguments = new DynamicParameters(fixedArguments);
        List<string> rows = [];
        // Writers that lock their rows in the same order cannot deadlock.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            arguments.Add($"key{rows.Count}", key);
            arguments.Add($"value{rows.Count}", value);
            rows.Add($"(@key{rows.Count}, @value{rows.Count}{sharedColumns})");
        }
        return database.Execute($"{insert} VALUES {string.Join(", ", rows)} {onConflict}", arguments);
    }
}
