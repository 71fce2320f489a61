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

        // The digest of the client address or IPv6 /48 that created the player, whose hourly allowance the data it adds uses; null
        // when there was none, or for a player from before.
        ("players", "source", "TEXT"),
    ];

    /// <summary>
    /// Tables of an earlier version and what moves their rows on, run by each dialect where the table is present. The
    /// table itself stays, for a host of that version that still shares the database.
    /// </summary>
    public static IReadOnlyList<(string Table, string Move)> RetiredTables { get; } =
    [
        // Which kept one token for each player.
        ("recoveries", """
            INSERT INTO recovery_tokens (digest, player_id, expires) SELECT digest, player_id, expires FROM recoveries
            WHERE true ON CONFLICT DO NOTHING;
            DELETE FROM recoveries
            """),
    ];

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
        """;
}
