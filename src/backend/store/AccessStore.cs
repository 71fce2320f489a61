using Dapper;

namespace OrchardKeep.Backend;

/// <summary>Everything that expires: sessions, recovery tokens, counts of attempts, and the clients known to accounts.</summary>
sealed class AccessStore(Database database, TimeProvider clock)
{
    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    long After(TimeSpan span) => Now + (long)span.TotalSeconds;

    /// <summary>
    /// Also ends the player's sessions that expired, and all but the <see cref="Limits.SessionsPerPlayer"/> issued last.
    /// The logins of one player take turns on its row, so that those that hosts run side by side hold the limit too.
    /// </summary>
    /// <param name="device">The digest of the device that the session is for, which must still be linked to the player.</param>
    /// <param name="passwordGeneration">For a session opened with the password: the count of resets that the password
    /// was checked at, which must still be the player's.</param>
    /// <returns>False, opening nothing, when the device's link or the player is gone, or the password was reset.</returns>
    public Task<bool> OpenSession(string playerId, string digest, string? device, long? passwordGeneration, TimeSpan life) =>
        database.InTransaction(async connection =>
        {
            // Only now, in its turn, does the login see an unlinking or a reset that went before it.
            var issued = await connection.QueryFirstOrDefaultAsync<long?>("""
                UPDATE players SET sessions_issued = sessions_issued + 1
                WHERE id = @playerId AND (@passwordGeneration IS NULL OR password_generation = @passwordGeneration)
                RETURNING sessions_issued
                """, new { playerId, passwordGeneration });
            if (issued is null)
                return false;
            // A session opened by a device rests on the password as far as the device's link does.
            var opened = await connection.ExecuteAsync(device is null
                ? """
                  INSERT INTO player_sessions (digest, player_id, expires, issued, password_generation)
                  VALUES (@digest, @playerId, @expires, @issued, @passwordGeneration)
                  """
                : """
                  INSERT INTO player_sessions (digest, player_id, expires, issued, device, password_generation)
                  SELECT @digest, @playerId, @expires, @issued, @device, password_generation FROM links
                  WHERE kind = @kind AND digest = @device AND player_id = @playerId
                  """,
                new { digest, playerId, expires = After(life), issued, device, passwordGeneration, kind = (int)LinkKind.Device });
            if (opened == 0)
                return false;
            await connection.ExecuteAsync("""
                DELETE FROM player_sessions WHERE player_id = @playerId AND (expires <= @Now OR digest NOT IN (
                    SELECT digest FROM player_sessions WHERE player_id = @playerId
                    ORDER BY issued DESC, expires DESC, digest LIMIT @kept))
                """, new { playerId, Now, kept = Limits.SessionsPerPlayer });
            return true;
        });

    public Task<string?> FindSession(string digest) =>
        database.First<string>(
            "SELECT player_id FROM player_sessions WHERE digest = @digest AND expires > @Now", new { digest, Now });

    /// <summary>
    /// The player's earlier tokens stay good for their life, and only the oldest beyond
    /// <see cref="Limits.RecoveryTokensPerPlayer"/> go.
    /// </summary>
    public Task OpenRecovery(string playerId, string digest, TimeSpan life) => database.InTransaction(async connection =>
    {
        // In turn with a reset, which spends the player's tokens, so that the two cannot wait for each other's.
        await connection.ExecuteAsync(
            "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
        return await connection.ExecuteAsync("""
            INSERT INTO recovery_tokens (digest, player_id, expires) VALUES (@digest, @playerId, @expires);
            DELETE FROM recovery_tokens WHERE player_id = @playerId AND (expires <= @Now OR digest NOT IN (
                SELECT digest FROM recovery_tokens WHERE player_id = @playerId ORDER BY expires DESC, digest LIMIT @kept))
            """, new { playerId, digest, expires = After(life), Now, kept = Limits.RecoveryTokensPerPlayer });
    });

    /// <summary>
    /// Spends the token and every other of its player, changes the password, and ends the player's sessions and the
    /// links that rest on the password before.
    /// </summary>
    /// <returns>The e-mail of the account whose password changed, or null for a token that is not valid.</returns>
    public Task<string?> Recover(string digest, Func<string> hashPassword) => database.InTransaction(async connection =>
    {
        var playerId = await connection.QueryFirstOrDefaultAsync<string>(
            "SELECT player_id FROM recovery_tokens WHERE digest = @digest AND expires > @Now", new { digest, Now });
        if (playerId is null)
            return null;
        // The player's row first, as a login takes it, so that the two cannot wait for each other; and so the resets
        // with two tokens of one player take turns, and only the first finds its token.
        await connection.ExecuteAsync(
            "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
        var spent = await connection.ExecuteAsync(
            "DELETE FROM recovery_tokens WHERE digest = @digest AND expires > @Now", new { digest, Now });
        if (spent == 0)
            return null;
        await connection.ExecuteAsync("DELETE FROM recovery_tokens WHERE player_id = @playerId", new { playerId });
        var email = await connection.QueryFirstOrDefaultAsync<string>("""
            UPDATE players SET password_hash = @hash, password_generation = password_generation + 1
            WHERE id = @playerId RETURNING email
            """, new { playerId, hash = hashPassword() });
        await connection.ExecuteAsync("DELETE FROM player_sessions WHERE player_id = @playerId", new { playerId });
        await connection.ExecuteAsync(
            "DELETE FROM links WHERE player_id = @playerId AND password_generation IS NOT NULL", new { playerId });
        return email;
    });

    /// <summary>Counts one more attempt and returns how many were made since the window opened.</summary>
    public async Task<int> CountAttempt(string subject, TimeSpan window)
    {
        await ForgetExpired(subject);
        return await database.First<int>("""
            INSERT INTO attempts (subject, made, expires) VALUES (@subject, 1, @expires)
            ON CONFLICT (subject) DO UPDATE SET made = attempts.made + 1
            RETURNING made
            """, new { subject, expires = After(window) });
    }

    /// <summary>
    /// Counts the attempt unless it comes before the wait that the last one set. Beyond <paramref name="free"/> attempts
    /// each sets a wait twice as long as the one before, up to <paramref name="longest"/>; the count lasts for
    /// <paramref name="window"/> after the wait.
    /// </summary>
    public async Task<bool> TryAttempt(string subject, int free, TimeSpan longest, TimeSpan window)
    {
        await ForgetExpired(subject);
        const string Wait = """
            CASE WHEN attempts.made + 1 < @free THEN 0 WHEN attempts.pause = 0 THEN 1
                 WHEN attempts.pause * 2 > @longest THEN @longest ELSE attempts.pause * 2 END
            """;
        var made = await database.First<int?>($"""
            INSERT INTO attempts (subject, made, pause, allowed, expires) VALUES (@subject, 1, 0, @Now, @expires)
            ON CONFLICT (subject) DO UPDATE SET
                made = attempts.made + 1, pause = {Wait}, allowed = @Now + {Wait}, expires = @expires + {Wait}
            WHERE attempts.allowed <= @Now
            RETURNING made
            """, new { subject, free, longest = (long)longest.TotalSeconds, Now, expires = After(window) });
        return made is not null;
    }

    /// <summary>Counts the attempt unless <paramref name="most"/> were counted within the window that the first opened.</summary>
    public async Task<bool> TryCountAttempt(string subject, int most, TimeSpan window)
    {
        await ForgetExpired(subject);
        return await database.First<int?>("""
            INSERT INTO attempts (subject, made, expires) SELECT @subject, 1, @expires WHERE @most > 0
            ON CONFLICT (subject) DO UPDATE SET made = attempts.made + 1 WHERE attempts.made < @most
            RETURNING made
            """, new { subject, most, expires = After(window) }) is not null;
    }

    /// <summary>Takes back one attempt that was counted, for one that turned out not to be of the kind counted.</summary>
    public Task UncountAttempt(string subject) =>
        database.Execute("UPDATE attempts SET made = made - 1 WHERE subject = @subject AND made > 0", new { subject });

    /// <summary>
    /// The clients, by their digests, that have logged in to the player's account within their life, each with the count
    /// of resets that its last login's password was checked at.
    /// </summary>
    public async Task<Dictionary<string, long>> KnownAt(string playerId, IReadOnlyList<string> clients)
    {
        if (clients.Count == 0)
            return [];
        var (names, arguments) = ListArguments.Of("client", clients, new { playerId, Now });
        var known = await database.List<(string, long)>($"""
            SELECT digest, COALESCE(password_generation, 0) FROM known_clients
            WHERE player_id = @playerId AND digest IN ({string.Join(", ", names)}) AND expires > @Now
            """, arguments);
        return known.ToDictionary();
    }

    /// <summary>Also forgets the player's clients beyond <see cref="Limits.KnownClientsPerPlayer"/>, the oldest first.</summary>
    /// <param name="passwordGeneration">The count of resets that the login's password was checked at.</param>
    public Task Know(string playerId, IReadOnlyList<string> clients, long passwordGeneration, TimeSpan life)
    {
        if (clients.Count == 0)
            return Task.CompletedTask;
        var (names, arguments) = ListArguments.Of("client", clients,
            new { playerId, Now, expires = After(life), passwordGeneration, most = Limits.KnownClientsPerPlayer });
        // A login that comes late never takes a client back to before a reset that a later login has seen.
        return database.Execute($"""
            INSERT INTO known_clients (player_id, digest, expires, password_generation)
            VALUES {string.Join(", ", names.Select(name => $"(@playerId, {name}, @expires, @passwordGeneration)"))}
            ON CONFLICT (player_id, digest) DO UPDATE SET expires = excluded.expires,
                password_generation = CASE WHEN known_clients.password_generation > excluded.password_generation
                    THEN known_clients.password_generation ELSE excluded.password_generation END;
            DELETE FROM known_clients WHERE player_id = @playerId AND (expires <= @Now OR digest NOT IN (
                SELECT digest FROM known_clients WHERE player_id = @playerId ORDER BY expires DESC, digest LIMIT @most))
            """, arguments);
    }

    public Task ForgetAttempts(string subject) =>
        database.Execute("DELETE FROM attempts WHERE subject = @subject", new { subject });

    /// <summary>Forgets the attempts of every subject that begins with <paramref name="prefix"/>.</summary>
    /// <remarks>A range of the keys, which compare byte by byte, and not a pattern, which SQLite could not look up.</remarks>
    public Task ForgetAttemptsOf(string prefix) =>
        database.Execute("DELETE FROM attempts WHERE subject >= @prefix AND subject < @upper",
            new { prefix, upper = prefix[..^1] + (char)(prefix[^1] + 1) });

    /// <summary>Returns the number of rows that went.</summary>
    public Task<int> PurgeExpired() => database.Execute("""
        DELETE FROM player_sessions WHERE expires <= @Now;
        DELETE FROM recovery_tokens WHERE expires <= @Now;
        DELETE FROM attempts WHERE expires <= @Now;
        DELETE FROM known_clients WHERE expires <= @Now;
        DELETE FROM renames WHERE expires <= @Now
        """, new { Now });

    // Whatever the purge has not yet reached must not count.
    Task<int> ForgetExpired(string subject) =>
        database.Execute("DELETE FROM attempts WHERE subject = @subject AND expires <= @Now", new { subject, Now });
}
