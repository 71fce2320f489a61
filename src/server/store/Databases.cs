using System.Data.Common;

namespace OrchardKeep.Server;

public static class Databases
{
    /// <summary>Opens a SQLite file, named by its path or as <c>Data Source=PATH</c>, or else a PostgreSQL database.</summary>
    /// <param name="poolSize">The most connections open to PostgreSQL at once.</param>
    /// <exception cref="ArgumentException">Names <c>Server:Database</c>, for a connection string that is not one, a
    /// SQLite file in a place where no folder can be made, or a database that a newer version upgraded.</exception>
    public static Database Open(string connection, int poolSize = ServerSettings.DefaultPoolSize)
    {
        Database? database = null;
        try
        {
            database = SqlitePath(connection) is { } path ? new SqliteDatabase(path) : new PostgresDatabase(connection, poolSize);
            database.Prepare();
            return database;
        }
        catch (ArgumentException exception)
        {
            database?.Dispose();
            // The drivers' own words name a keyword of the string at most, such as "(Parameter 'port')".
            throw ServerSettings.Refusal(nameof(ServerSettings.Database),
                $"must be a SQLite file or a PostgreSQL connection string: {exception.Message.TrimEnd('.')}");
        }
        catch (NewerSchemaException exception)
        {
            database?.Dispose();
            throw Refusal(exception);
        }
        catch (Exception exception) when (database is SqliteDatabase && exception is IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw ServerSettings.Refusal(nameof(ServerSettings.Database),
                $"must be a SQLite file in a folder that this host can write: {exception.Message.TrimEnd('.')}");
        }
        catch
        {
            database?.Dispose();
            throw;
        }
    }

    /// <summary>The refusal of a database that a newer version upgraded, which names <c>Server:Database</c>.</summary>
    public static ArgumentException Refusal(NewerSchemaException exception) => ServerSettings.Refusal(
        nameof(ServerSettings.Database),
        $"was upgraded by a newer version of the host, to layout {exception.Found}, where this one knows up to "
        + $"{Schema.Version}: serve it with hosts of that version or later");

    /// <summary>Null for a PostgreSQL connection string.</summary>
    public static string? SqlitePath(string connection)
    {
        if (connection.Contains("://", StringComparison.Ordinal))
            throw new ArgumentException("Give PostgreSQL as Host=...;Database=...;Username=..., not as a URL.");
        if (!connection.Contains('='))
            return Path.GetFullPath(connection);
        var parts = new DbConnectionStringBuilder { ConnectionString = connection };
        return parts.TryGetValue("Data Source", out var path) ? Path.GetFullPath((string)path) : null;
    }
}
