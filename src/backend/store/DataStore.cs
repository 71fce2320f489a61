using System.Text;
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

    /// <summary>
    /// Answers false, and changes nothing, when the player would then keep more than <see cref="Limits.PlayerDataKeys"/>
    /// keys or <see cref="Limits.PlayerDataBytes"/> bytes.
    /// </summary>
    public async Task<bool> WritePlayer(string playerId, Dictionary<string, string> values, bool isPublic)
    {
        if (values.Count == 0)
            return true;
        var (sql, arguments) = Write(
            "INSERT INTO player_data (key, value, player_id, is_public)",
            ", @playerId, @isPublic",
            "ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value, is_public = excluded.is_public",
            values,
            new { playerId, isPublic });
        var (names, keys) = ListArguments.Of("key", [.. values.Keys], new { playerId });
        var bytes = values.Values.Sum(value => (long)Encoding.UTF8.GetByteCount(value));
        return await database.InTransaction(async connection =>
        {
            // Locked first, the player's row makes the player's writes wait for each other, so none counts what it keeps
            // before another has added its own.
            await connection.ExecuteAsync("UPDATE players SET id = id WHERE id = @playerId", new { playerId });
            var (otherKeys, otherBytes) = await connection.QuerySingleAsync<(long, long)>($"""
                SELECT COUNT(*), COALESCE(SUM(octet_length(value)), 0) FROM player_data
                WHERE player_id = @playerId AND key NOT IN ({string.Join(", ", names)})
                """, keys);
            if (otherKeys + values.Count > Limits.PlayerDataKeys || otherBytes + bytes > Limits.PlayerDataBytes)
                return false;
            await connection.ExecuteAsync(sql, arguments);
            return true;
        });
    }

    public Task WriteTitle(Dictionary<string, string> values)
    {
        if (values.Count == 0)
            return Task.CompletedTask;
        var (sql, arguments) = Write(
            "INSERT INTO title_data (key, value)", "", "ON CONFLICT (key) DO UPDATE SET value = excluded.value", values, null);
        return database.Execute(sql, arguments);
    }

    async Task<Dictionary<string, string>> Read(string select, IReadOnlyList<string> keys, object? fixedArguments)
    {
        if (keys.Count == 0)
            return [];
        var (names, arguments) = ListArguments.Of("key", keys, fixedArguments);
        return (await database.List<(string, string)>($"{select} key IN ({string.Join(", ", names)})", arguments))
            .ToDictionary();
    }

    static (string Sql, DynamicParameters Arguments) Write(
        string insert, string sharedColumns, string onConflict, Dictionary<string, string> values, object? fixedArguments)
    {
        var arguments = new DynamicParameters(fixedArguments);
        List<string> rows = [];
        // Writers that lock their rows in the same order cannot deadlock.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            arguments.Add($"key{rows.Count}", key);
            arguments.Add($"value{rows.Count}", value);
            rows.Add($"(@key{rows.Count}, @value{rows.Count}{sharedColumns})");
        }
        return ($"{insert} VALUES {string.Join(", ", rows)} {onConflict}", arguments);
    }
}
