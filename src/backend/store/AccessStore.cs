using Dapper;

namespace OrchardKeep.Backend;

/// <summary>Everything that expires: sessions, recovery tokens and counts of attempts.</summary>
sealed class AccessStore(Database database, TimeProvider clock)
{
    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    long After(TimeSpan span) => Now + (long)span.TotalSeconds;

    public Task OpenSession(string playerId, string digest, TimeSpan life) => database.Execute("""
        DELETE FROM sessions WHERE player_id = @playerId AND expires <= @Now;
        INSERT INTO sessions (digest, player_id, expires) VALUES (@digest, @playerId, @expires)
        """, new { playerId, digest, Now, expires = After(life) });

    public Task<string?> FindSession(string digest) =>
        database.First<string>("SELECT player_id FROM sessions WHERE digest = @digest AND expires > @Now", new { digest, Now });

    /// <summary>A new token replaces the player's previous one.</summary>
    public Task OpenRecovery(string playerId, string digest, TimeSpan life) => database.Execute("""
        INSERT INTO recoveries (player_id, digest, expires) VALUES (@playerId, @digest, @expires)
        ON CONFLICT (player_id) DO UPDATE SET digest = excluded.digest, expires = excluded.expires
        """, new { playerId, digest, expires = After(life) });

    /// <summary>Returns the e-mail of the account whose password changed, or null for a token that is not valid.</summary>
    public Task<string?> Recover(string digest, Func<string> hashPassword) => database.InTransaction(async connection =>
    {
        var playerId = await connection.QueryFirstOrDefaultAsync<string>(
            "DELETE FROM recoveries WHERE digest = @digest AND expires > @Now RETURNING player_id", new { digest, Now });
        if (playerId is null)
            return null;
        await connection.ExecuteAsync("DELETE FROM sessions WHERE player_id = @playerId", new { playerId });
        return await connection.QueryFirstOrDefaultAsync<string>(
            "UPDATE players SET password_hash = @hash WHERE id = @playerId RETURNING email",
            new { playerId, hash = hashPassword() });
    });

    /// <summary>Counts one more attempt and returns how many were made since the window opened.</summary>
    public async Task<int> CountAttempt(string subject, TimeSpan window)
    {
        await database.Execute("DELETE FROM attempts WHERE expires <= @Now", new { Now });
        return await database.First<int>("""
            INSERT INTO attempts (subject, made, expires) VALUES (@subject, 1, @expires)
            ON CONFLICT (subject) DO UPDATE SET made = attempts.made + 1
            RETURNING made
            """, new { subject, expires = After(window) });
    }

    public Task ForgetAttempts(string subject) =>
        database.Execute("DELETE FROM attempts WHERE subject = @subject", new { subject });
}
