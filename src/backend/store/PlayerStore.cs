using System.Data.Common;
using Dapper;

namespace OrchardKeep.Backend;

/// <summary>Players and their links. A method that answers false lost to a uniqueness rule and changed nothing.</summary>
sealed class PlayerStore(Database database)
{
    /// <param name="source">Where the player was created from, if anywhere.</param>
    public Task<bool> Create(string playerId, string deviceDigest, string? source) =>
        UnlessDuplicate(() => database.InTransaction(async connection =>
        {
            await connection.ExecuteAsync(
                "INSERT INTO players (id, source) VALUES (@playerId, @source)", new { playerId, source });
            return await connection.ExecuteAsync(
                "INSERT INTO links (kind, digest, player_id) VALUES (@kind, @digest, @playerId)",
                new { kind = (int)LinkKind.Device, digest = deviceDigest, playerId });
        }));

    public Task<AccountInfo?> Find(string playerId) => database.First<AccountInfo>("""
        SELECT id AS PlayerId, display_name AS DisplayName, user_name AS UserName, email AS Email, digest AS SocialId
        FROM players LEFT JOIN links ON player_id = id AND kind = @kind
        WHERE id = @playerId
        """, new { playerId, kind = (int)LinkKind.Social });

    /// <returns>Also the count of the password's resets, read with the hash.</returns>
    public Task<(string? PlayerId, string? PasswordHash, long PasswordGeneration)> FindByEmail(string email) =>
        database.First<(string?, string?, long)>(
            "SELECT id, password_hash, password_generation FROM players WHERE email = @email", new { email });

    public Task<string?> FindByLink(LinkKind kind, string digest) =>
        database.First<string>(
            "SELECT player_id FROM links WHERE kind = @kind AND digest = @digest", new { kind = (int)kind, digest });

    /// <summary>The link rests on the password as far as the session that adds it does, and ends with it at a reset.</summary>
    /// <param name="session">The digest of the session that adds the link.</param>
    /// <returns>Null, adding nothing, when the session ended first.</returns>
    public async Task<bool?> AddLink(string playerId, LinkKind kind, string digest, string session)
    {
        try
        {
            return await database.InTransaction<bool?>(async connection =>
            {
                // In turn with a reset of the player's password, so that a session that the reset ends adds nothing after.
                await connection.ExecuteAsync(
                    "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
                var added = await connection.ExecuteAsync("""
                    INSERT INTO links (kind, digest, player_id, password_generation)
                    SELECT @kind, @digest, @playerId, password_generation FROM player_sessions
                    WHERE digest = @session AND player_id = @playerId
                    """, new { kind = (int)kind, digest, playerId, session });
                return added > 0 ? true : null;
            });
        }
        catch (DbException exception) when (database.IsDuplicate(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Unlinking a device also ends the sessions opened for it, and those from before a session kept its device, which
    /// might have been for it.
    /// </summary>
    public Task<bool> RemoveLink(string playerId, LinkKind kind, string? digest) => database.InTransaction(async connection =>
    {
        // In turn with the player's logins, so that none opens a session for the device as its link goes.
        await connection.ExecuteAsync(
            "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
        var removed = await connection.QueryFirstOrDefaultAsync<string>("""
            DELETE FROM links WHERE player_id = @playerId AND kind = @kind AND digest = COALESCE(@digest, digest)
            RETURNING digest
            """, new { playerId, kind = (int)kind, digest });
        if (removed is not null && kind == LinkKind.Device)
        {
            await connection.ExecuteAsync(
                "DELETE FROM player_sessions WHERE player_id = @playerId AND (device = @removed OR issued = 0)",
                new { playerId, removed });
        }
        return removed is not null;
    });

    public Task<bool> AddEmail(string playerId, string? userName, string email, string passwordHash) =>
        UnlessDuplicate(() => database.Execute("""
            UPDATE players SET user_name = @userName, email = @email, password_hash = @passwordHash
            WHERE id = @playerId AND email IS NULL
            """, new { playerId, userName, email, passwordHash }));

    /// <summary>
    /// A rename with an id is made once at most, and never after <see cref="SettleRename"/> gave it up: the two take turns
    /// on the player's row, and the id is kept with the name in one transaction.
    /// </summary>
    /// <returns>True when the player has the name by this rename or an earlier copy of it; false, changing nothing, when
    /// another player has the name; null, changing nothing, when the id was given up.</returns>
    public async Task<bool?> Rename(string playerId, string name, string foldedName, string? renameId, DateTimeOffset now)
    {
        try
        {
            return await database.InTransaction<bool?>(async connection =>
            {
                await connection.ExecuteAsync(
                    "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
                if (renameId is not null && await IsMade(connection, playerId, renameId) is { } made)
                    return made ? true : null;
                var renamed = await connection.ExecuteAsync(
                    "UPDATE players SET display_name = @name, folded_name = @foldedName WHERE id = @playerId",
                    new { playerId, name, foldedName });
                if (renamed == 0)
                    return false;
                if (renameId is not null)
                    await Remember(connection, playerId, renameId, made: true, now);
                return true;
            });
        }
        catch (DbException exception) when (database.IsDuplicate(exception))
        {
            return false;
        }
    }

    /// <summary>Whether the rename of the id was made; one that was not is given up here, and no later copy makes it.</summary>
    public Task<bool> SettleRename(string playerId, string renameId, DateTimeOffset now) =>
        database.InTransaction(async connection =>
        {
            await connection.ExecuteAsync(
                "UPDATE players SET sessions_issued = sessions_issued WHERE id = @playerId", new { playerId });
            if (await IsMade(connection, playerId, renameId) is { } made)
                return made;
            await Remember(connection, playerId, renameId, made: false, now);
            return false;
        });

    public Task SetAvatar(string playerId, string avatar) =>
        database.Execute("UPDATE players SET avatar = @avatar WHERE id = @playerId", new { playerId, avatar });

    /// <returns>Null for an id that was neither made nor given up.</returns>
    static Task<bool?> IsMade(DbConnection connection, string playerId, string renameId) =>
        connection.QueryFirstOrDefaultAsync<bool?>(
            "SELECT made FROM renames WHERE player_id = @playerId AND id = @renameId", new { playerId, renameId });

    /// <summary>Also forgets the player's ids that expired, and the oldest past <see cref="Limits.RenamesPerPlayer"/>.</summary>
    static Task<int> Remember(DbConnection connection, string playerId, string renameId, bool made, DateTimeOffset now) =>
        connection.ExecuteAsync("""
            INSERT INTO renames (player_id, id, made, expires) VALUES (@playerId, @renameId, @made, @expires);
            DELETE FROM renames WHERE player_id = @playerId AND id <> @renameId AND (expires <= @now OR id NOT IN (
                SELECT id FROM renames WHERE player_id = @playerId ORDER BY expires DESC, id LIMIT @kept))
            """, new
        {
            playerId,
            renameId,
            made,
            now = now.ToUnixTimeSeconds(),
            expires = (now + Limits.RenameLife).ToUnixTimeSeconds(),
            kept = Limits.RenamesPerPlayer,
        });

    async Task<bool> UnlessDuplicate(Func<Task<int>> write)
    {
        try
        {
            return await write() > 0;
        }
        catch (DbException exception) when (database.IsDuplicate(exception))
        {
            return false;
        }
    }
}
