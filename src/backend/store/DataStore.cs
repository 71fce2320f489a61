using System.Data.Common;
using System.Text;
using Dapper;

namespace OrchardKeep.Backend;

/// <summary>Key-value data of the players and of the title. A write is one statement, so it is never partial.</summary>
/// <param name="floor">The bytes that each player may keep whatever the other players of its source have added; see
/// <see cref="PayFloor"/>.</param>
public sealed class DataStore(Database database, TimeProvider? clock = null, int floor = 0)
{
    static readonly TimeSpan SourceWindow = TimeSpan.FromHours(1);

    public Task<Dictionary<string, string>> ReadPlayer(string playerId, IReadOnlyList<string> keys, bool publicOnly) => Read(
        "SELECT key, value FROM player_data WHERE player_id = @playerId AND (is_public OR NOT @publicOnly) AND",
        keys,
        new { playerId, publicOnly });

    public Task<Dictionary<string, string>> ReadTitle(IReadOnlyList<string> keys) =>
        Read("SELECT key, value FROM title_data WHERE", keys, null);

    /// <summary>
    /// Answers <see cref="ErrorCode.DataFull"/>, and changes nothing, when the player would then keep more than
    /// <see cref="Limits.PlayerDataKeys"/> keys or <see cref="Limits.PlayerDataBytes"/> bytes; and
    /// <see cref="ErrorCode.TooManyRequests"/> when the players created from the player's source would have added more
    /// than <see cref="Limits.SourceDataBytesPerHour"/> within the hour. What the player keeps within its floor was paid
    /// for when the account was made, so it is never counted here nor refused. Null when it wrote.
    /// </summary>
    public async Task<ErrorCode?> WritePlayer(string playerId, Dictionary<string, string> values, bool isPublic)
    {
        if (values.Count == 0)
            return null;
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
            var source = await connection.QueryFirstOrDefaultAsync<string>(
                "UPDATE players SET id = id WHERE id = @playerId RETURNING source", new { playerId });
            var written = $"key IN ({string.Join(", ", names)})";
            var (allKeys, allBytes, rewrittenKeys, rewrittenBytes) =
                await connection.QuerySingleAsync<(long, long, long, long)>($"""
                SELECT COUNT(*), COALESCE(SUM(octet_length(value)), 0), COALESCE(SUM(CASE WHEN {written} THEN 1 ELSE 0 END), 0),
                    COALESCE(SUM(CASE WHEN {written} THEN octet_length(value) ELSE 0 END), 0)
                FROM player_data WHERE player_id = @playerId
                """, keys);
            var kept = allBytes - rewrittenBytes + bytes;
            if (allKeys - rewrittenKeys + values.Count > Limits.PlayerDataKeys || kept > Limits.PlayerDataBytes)
                return ErrorCode.DataFull;
            // Only what passes both the floor and what the player kept before is new to the source.
            var added = kept - Math.Max(floor, allBytes);
            if (source is not null && added > 0 && !await Allow(connection, "data:" + source, added))
                return ErrorCode.TooManyRequests;
            await connection.ExecuteAsync(sql, arguments);
            return (ErrorCode?)null;
        });
    }

    /// <summary>
    /// Counts the floor of an account that <paramref name="source"/> is about to create into the source's hour, and never
    /// refuses. What would take the hour beyond its allowance lengthens it instead, by the share of an hour that those bytes
    /// are of the allowance, so that each byte that a player may keep is counted once and a source never adds more than
    /// <see cref="Limits.SourceDataBytesPerHour"/> an hour, floors and writes together.
    /// </summary>
    public Task PayFloor(string source)
    {
        if (floor == 0)
            return Task.CompletedTask;
        var now = (clock ?? TimeProvider.System).GetUtcNow().ToUnixTimeSeconds();
        return database.Execute("""
            DELETE FROM attempts WHERE subject = @subject AND expires <= @now;
            INSERT INTO attempts (subject, made, expires) VALUES (@subject, @floor, @now + @window)
            ON CONFLICT (subject) DO UPDATE SET
                made = CASE WHEN attempts.made + excluded.made > @most THEN @most ELSE attempts.made + excluded.made END,
                expires = CASE WHEN attempts.made + excluded.made > @most
                    THEN attempts.expires + ((attempts.made + excluded.made - @most) * @window + @most - 1) / @most
                    ELSE attempts.expires END
            """, new
        {
            subject = "data:" + source,
            floor = (long)floor,
            now,
            window = (long)SourceWindow.TotalSeconds,
            most = (long)Limits.SourceDataBytesPerHour,
        });
    }

    /// <summary>Counts what the players of one source add, unless that would take it beyond the hour's allowance.</summary>
    /// <remarks>In the writer's transaction, so that a write that fails gives back what it counted.</remarks>
    async Task<bool> Allow(DbConnection connection, string subject, long added)
    {
        var now = (clock ?? TimeProvider.System).GetUtcNow().ToUnixTimeSeconds();
        await connection.ExecuteAsync(
            "DELETE FROM attempts WHERE subject = @subject AND expires <= @now", new { subject, now });
        return await connection.QueryFirstOrDefaultAsync<long?>("""
            INSERT INTO attempts (subject, made, expires) SELECT @subject, @added, @expires WHERE @added <= @most
            ON CONFLICT (subject) DO UPDATE SET made = attempts.made + excluded.made
                WHERE attempts.made + excluded.made <= @most
            RETURNING made
            """, new { subject, added, expires = now + (long)SourceWindow.TotalSeconds, most = Limits.SourceDataBytesPerHour })
            is not null;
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
