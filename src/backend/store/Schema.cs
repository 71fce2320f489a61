namespace OrchardKeep.Backend;

/// <summary>Times are Unix seconds. Tokens and link credentials are kept only as digests.</summary>
public static class Schema
{
    /// <summary>Columns that came after their table; each dialect adds those that a database lacks.</summary>
    public static IReadOnlyList<(string Table, string Column, string Type)> AddedColumns { get; } =
    [
        // How many seconds the last attempt made the next one wait, and the time from which it is let in.
        ("attempts", "pause", "BIGINT NOT NULL DEFAULT 0"),
        ("attempts", "allowed", "BIGINT NOT NULL DEFAULT 0"),

        // How many sessions the player was issued, and which of them a session was: the newest is the highest, and a
        // session from before the count has 0. The device that a session was opened for, if any.
        ("players", "sessions_issued", "BIGINT NOT NULL DEFAULT 0"),
        ("player_sessions", "issued", "BIGINT NOT NULL DEFAULT 0"),
        ("player_sessions", "device", "TEXT"),

        // How many times the player's password was reset. The count that a session's opening rested on, or that the
        // session which added a link had; null for a session or link that rests on no password.
        ("players", "password_generation", "BIGINT NOT NULL DEFAULT 0"),
        ("player_sessions", "password_generation", "BIGINT"),
        ("links", "password_generation", "BIGINT"),
        // The count of resets that the password of a client's last login was checked at; null, taken for 0, for a client
        // known from before.
        ("known_clients", "password_generation", "BIGINT"),

        // The digest of the client address or IPv6 /48 that created the player, whose hourly allowance the data it adds uses; null
        // when there was none, or for a player from before.
        ("players", "source", "TEXT"),
    ];

    /// <summary>
    /// The layout's version, kept in <c>schema_version</c>; a database without it was laid out by an earlier one. A host
    /// refuses a database of a higher version, which may rest its guarantees on what this one would undo.
    /// </summary>
    /// <remarks>
    /// An upgrade fences off the hosts of the version before it: it raises the number, which they stop at; and where it
    /// changes a guarantee, it moves the tables that the guarantee rests on to new names, leaving a dead view under each
    /// old name, as this version does with <c>sessions</c>, which every login and every request of a player goes through.
    /// </remarks>
    public const int Version = 1;

    public const string VersionTable = "CREATE TABLE IF NOT EXISTS schema_version (number INTEGER NOT NULL)";

    public const string ReadVersion = "SELECT MAX(number) FROM schema_version";

    public const string WriteVersion = "DELETE FROM schema_version; INSERT INTO schema_version (number) VALUES (@Version)";

    /// <summary>
    /// Tables of an earlier version and the tables that their rows move to, by the columns that both have. A dead view
    /// then takes each one's name, so that a host of that version finds nothing there, cannot write there, and fails to
    /// start as it cannot index it or add the columns that it lacks.
    /// </summary>
    public static IReadOnlyList<(string Table, string Successor)> RetiredTables { get; } =
    [
        ("sessions", "player_sessions"),
        // Which kept one token for each player.
        ("recoveries", "recovery_tokens"),
    ];

    /// <summary>Run once, by the first start of this version on a database of an earlier one.</summary>
    /// <remarks>
    /// A social link from before links kept the password that they rest on may have been added with the password; it is
    /// taken to rest on it, as the owner who resets the password keeps the account without it. A device link may be the
    /// one that made the account, without which its owner could not log in again, so it is left resting on none.
    /// </remarks>
    public static string FirstUpgrade { get; } = $"""
        UPDATE links SET password_generation = 0 WHERE kind = {(int)LinkKind.Social} AND password_generation IS NULL
            AND player_id IN (SELECT id FROM players WHERE password_hash IS NOT NULL)
        """;

    /// <summary>A throw if the database's version, null for none, is higher than this one's.</summary>
    /// <exception cref="NewerSchemaException">The version is higher.</exception>
    public static void Check(int? found)
    {
        if (found > Version)
            throw new NewerSchemaException(found.Value);
    }

    /// <summary>Moves the rows of a retired table on and puts the dead view in its place.</summary>
    /// <param name="columns">The columns that the table and its successor both have.</param>
    public static string Retire(string table, string successor, IEnumerable<string> columns)
    {
        var list = string.Join(", ", columns);
        return $"""
            INSERT INTO {successor} ({list}) SELECT {list} FROM {table} WHERE true ON CONFLICT DO NOTHING;
            DROP TABLE {table};
            {DeadView(table)}
            """;
    }

    /// <summary>Selects nothing from no table, so that it can be neither written nor indexed.</summary>
    public static string DeadView(string table) => $"""
        CREATE VIEW {table} AS
        SELECT CAST(NULL AS TEXT) AS digest, CAST(NULL AS TEXT) AS player_id, CAST(NULL AS BIGINT) AS expires WHERE 1 = 0
        """;

    /// <param name="keyType">The dialect's text type that compares byte by byte.</param>
    public static string Tables(string keyType) => $"""
        CREATE TABLE IF NOT EXISTS players (
            id {keyType} PRIMARY KEY,
            display_name TEXT,
            folded_name {keyType} UNIQUE,
            avatar TEXT,
            user_name TEXT,
            email {keyType} UNIQUE,
            password_hash TEXT);

        CREATE TABLE IF NOT EXISTS links (
            kind INTEGER NOT NULL,
            digest {keyType} NOT NULL,
            player_id {keyType} NOT NULL,
            PRIMARY KEY (kind, digest),
            UNIQUE (player_id, kind));

        CREATE TABLE IF NOT EXISTS player_sessions (
            digest {keyType} PRIMARY KEY,
            player_id {keyType} NOT NULL,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS player_sessions_by_player ON player_sessions (player_id);
        CREATE INDEX IF NOT EXISTS player_sessions_by_expiry ON player_sessions (expires);

        CREATE TABLE IF NOT EXISTS recovery_tokens (
            digest {keyType} PRIMARY KEY,
            player_id {keyType} NOT NULL,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS recovery_tokens_by_player ON recovery_tokens (player_id);
        CREATE INDEX IF NOT EXISTS recovery_tokens_by_expiry ON recovery_tokens (expires);

        CREATE TABLE IF NOT EXISTS attempts (
            subject {keyType} PRIMARY KEY,
            made INTEGER NOT NULL,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS attempts_by_expiry ON attempts (expires);

        CREATE TABLE IF NOT EXISTS player_data (
            player_id {keyType} NOT NULL,
            key {keyType} NOT NULL,
            value TEXT NOT NULL,
            is_public BOOLEAN NOT NULL,
            PRIMARY KEY (player_id, key));

        CREATE TABLE IF NOT EXISTS title_data (
            key {keyType} PRIMARY KEY,
            value TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS statistics (
            name {keyType} PRIMARY KEY,
            version INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS scores (
            name {keyType} NOT NULL,
            version INTEGER NOT NULL,
            player_id {keyType} NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (name, version, player_id));
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (name, version, value, player_id);

        CREATE TABLE IF NOT EXISTS known_clients (
            player_id {keyType} NOT NULL,
            digest {keyType} NOT NULL,
            expires BIGINT NOT NULL,
            PRIMARY KEY (player_id, digest));
        CREATE INDEX IF NOT EXISTS known_clients_by_expiry ON known_clients (expires);

        CREATE TABLE IF NOT EXISTS renames (
            player_id {keyType} NOT NULL,
            id {keyType} NOT NULL,
            made BOOLEAN NOT NULL,
            expires BIGINT NOT NULL,
            PRIMARY KEY (player_id, id));
        CREATE INDEX IF NOT EXISTS renames_by_expiry ON renames (expires);
        """;
}
