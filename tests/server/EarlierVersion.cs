namespace OrchardKeep.Server.Tests;

/// <summary>What a host of an earlier version runs, in that version's own statements.</summary>
/// <param name="Layout">Its tables, with one account: a device link, a social link, a session and a recovery link.</param>
/// <param name="Refused">Its start, its login and whatever else of it must fail on a database that this version upgraded.</param>
/// <param name="Reset">The statements of its reset of a password, run in one transaction.</param>
public sealed record EarlierVersion(string Name, string Layout, string[] Refused, string[] Reset)
{
    /// <summary>The statement with which every request of a player looked up the session.</summary>
    public const string Lookup = "SELECT player_id FROM sessions WHERE digest = @session AND expires > @Now";

    const string Account = """
        INSERT INTO players (id, email, password_hash) VALUES ('ANN', 'ann@example.com', 'an earlier hash');
        INSERT INTO links (kind, digest, player_id) VALUES (0, @device, 'ANN');
        INSERT INTO links (kind, digest, player_id) VALUES (1, @social, 'ANN');
        INSERT INTO sessions (digest, player_id, expires) VALUES (@session, 'ANN', 4102444800);
        """;

    const string Players = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, display_name TEXT, folded_name TEXT UNIQUE, avatar TEXT,
            user_name TEXT, email TEXT UNIQUE, password_hash TEXT);
        CREATE TABLE IF NOT EXISTS links (kind INTEGER NOT NULL, digest TEXT NOT NULL, player_id TEXT NOT NULL,
            PRIMARY KEY (kind, digest), UNIQUE (player_id, kind));
        """;

    const string Sessions = """
        CREATE TABLE IF NOT EXISTS sessions (digest TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player_id);
        CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
        """;

    /// <summary>The one that kept one recovery token for each player, and no count of resets.</summary>
    public static EarlierVersion WithoutGenerations { get; } = new(nameof(WithoutGenerations), $"""
        {Players}
        {Sessions}
        CREATE TABLE IF NOT EXISTS recoveries (player_id TEXT PRIMARY KEY, digest TEXT NOT NULL UNIQUE, expires BIGINT NOT NULL);
        ALTER TABLE players ADD COLUMN sessions_issued BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE sessions ADD COLUMN issued BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE sessions ADD COLUMN device TEXT;
        {Account}
        INSERT INTO recoveries (player_id, digest, expires) VALUES ('ANN', @token, 4102444800);
        """,
        [
            Sessions,
            "ALTER TABLE sessions ADD COLUMN issued BIGINT NOT NULL DEFAULT 0",
            """
            INSERT INTO sessions (digest, player_id, expires, issued, device)
            SELECT @newSession, 'ANN', 4102444800, 1, @device
            WHERE @device IS NULL OR EXISTS (SELECT 1 FROM links WHERE kind = 0 AND digest = @device AND player_id = 'ANN')
            """,
            """
            INSERT INTO recoveries (player_id, digest, expires) VALUES ('ANN', @newToken, 4102444800)
            ON CONFLICT (player_id) DO UPDATE SET digest = excluded.digest, expires = excluded.expires
            """,
        ],
        [
            "DELETE FROM recoveries WHERE digest = @token AND expires > @Now RETURNING player_id",
            "UPDATE players SET password_hash = @hash WHERE id = 'ANN' RETURNING email",
            "DELETE FROM sessions WHERE player_id = 'ANN'",
        ]);

    /// <summary>The one that counted resets, and kept a session's and a link's count in the sessions and the links.</summary>
    public static EarlierVersion WithGenerations { get; } = new(nameof(WithGenerations), $"""
        {Players}
        {Sessions}
        CREATE TABLE IF NOT EXISTS recovery_tokens (digest TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires BIGINT NOT NULL);
        ALTER TABLE players ADD COLUMN sessions_issued BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE sessions ADD COLUMN issued BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE sessions ADD COLUMN device TEXT;
        ALTER TABLE players ADD COLUMN password_generation BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE sessions ADD COLUMN password_generation BIGINT;
        ALTER TABLE links ADD COLUMN password_generation BIGINT;
        {Account}
        INSERT INTO recovery_tokens (digest, player_id, expires) VALUES (@token, 'ANN', 4102444800);
        """,
        [
            Sessions,
            "ALTER TABLE sessions ADD COLUMN password_generation BIGINT",
            """
            INSERT INTO sessions (digest, player_id, expires, issued, password_generation)
            VALUES (@newSession, 'ANN', 4102444800, 1, 0)
            """,
        ],
        [
            "SELECT player_id FROM recovery_tokens WHERE digest = @token AND expires > @Now",
            "UPDATE players SET sessions_issued = sessions_issued WHERE id = 'ANN'",
            "DELETE FROM recovery_tokens WHERE digest = @token AND expires > @Now",
            "DELETE FROM recovery_tokens WHERE player_id = 'ANN'",
            """
            UPDATE players SET password_hash = @hash, password_generation = password_generation + 1
            WHERE id = 'ANN' RETURNING email
            """,
            "DELETE FROM sessions WHERE player_id = 'ANN'",
            "DELETE FROM links WHERE player_id = 'ANN' AND password_generation IS NOT NULL",
        ]);

    public static TheoryData<bool, string> OnEachDatabase { get; } = new()
    {
        { false, nameof(WithoutGenerations) },
        { true, nameof(WithoutGenerations) },
        { false, nameof(WithGenerations) },
        { true, nameof(WithGenerations) },
    };

    public static EarlierVersion Named(string name) => name == nameof(WithGenerations) ? WithGenerations : WithoutGenerations;
}
