using Row = (string PlayerId, int Value, string? DisplayName, string? Avatar);

namespace OrchardKeep.Backend;

/// <summary>One version of one statistic.</summary>
public readonly record struct Board(string Name, int Version);

/// <summary>Statistics. Players rank by value and then by id, both falling, which is the order of one index.</summary>
public sealed class ScoreStore(Database database)
{
    const string OnBoard = "name = @Name AND version = @Version";
    const string Ahead = "(value, player_id) > (@value, @playerId)";
    const string Behind = "(value, player_id) < (@value, @playerId)";

    public async Task<Board> Current(string name) =>
        new(name, await database.First<int>("SELECT version FROM statistics WHERE name = @name", new { name }));

    /// <summary>Empties the board by opening its next version; the earlier ones stay readable.</summary>
    public Task<int> StartNextVersion(string name) => database.First<int>("""
        INSERT INTO statistics (name, version) VALUES (@name, 1)
        ON CONFLICT (name) DO UPDATE SET version = statistics.version + 1
        RETURNING version
        """, new { name });

    public Task<int?> Find(Board board, string playerId) => database.First<int?>(
        $"SELECT value FROM scores WHERE {OnBoard} AND player_id = @playerId", new { board.Name, board.Version, playerId });

    public Task Set(Board board, string playerId, int value) => database.Execute("""
        INSERT INTO scores (name, version, player_id, value) VALUES (@Name, @Version, @playerId, @value)
        ON CONFLICT (name, version, player_id) DO UPDATE SET value = excluded.value
        """, new { board.Name, board.Version, playerId, value });

    public async Task<List<LeaderboardEntry>> Top(Board board, int count) =>
        Numbered(await Rows("TRUE", "DESC", new { board.Name, board.Version, count }), first: 0);

    public async Task<List<LeaderboardEntry>> Around(Board board, string playerId, int count)
    {
        var own = await Rows("player_id = @playerId", "DESC", new { board.Name, board.Version, playerId, count = 1 });
        if (own.Count == 0)
            return [];
        var value = own[0].Value;
        object Next(int count) => new { board.Name, board.Version, playerId, value, count };

        // Counting has a ceiling, so the last of a million players costs no more than the ten-thousandth.
        var position = await database.First<int>($"""
            SELECT COUNT(*) FROM (
                SELECT 1 FROM scores WHERE {OnBoard} AND {Ahead} ORDER BY value, player_id LIMIT @count) AS ahead
            """, Next(Leaderboard.LastPosition + count));
        if (count == 1)
            return Numbered(own, position);

        var ahead = await Rows(Ahead, "ASC", Next(count - 1));
        var behind = await Rows(Behind, "DESC", Next(count - 1));
        var above = Math.Min(ahead.Count, Math.Max((count - 1) / 2, count - 1 - behind.Count));
        return Numbered([.. ahead.Take(above).Reverse(), own[0], .. behind.Take(count - 1 - above)], position - above);
    }

    Task<List<Row>> Rows(string filter, string order, object arguments) =>
        database.List<Row>($"""
            SELECT player_id, value, display_name, avatar
            FROM (
                SELECT player_id, value FROM scores WHERE {OnBoard} AND {filter}
                ORDER BY value {order}, player_id {order} LIMIT @count) AS ranked
            JOIN players ON id = player_id
            ORDER BY value {order}, player_id {order}
            """, arguments);

    static List<LeaderboardEntry> Numbered(List<Row> rows, int first) =>
    [
        .. rows.Select((row, i) => new LeaderboardEntry(
            Math.Clamp(first + i, 0, Leaderboard.LastPosition), row.PlayerId, row.Value, row.DisplayName, row.Avatar)),
    ];
}
