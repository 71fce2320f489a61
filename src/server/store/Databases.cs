using System.Data.Common;

namespace OrchardKeep.Server;

public static class Databases
{
    /// <summary>Opens a SQLite file, named by its path or as <c>Data Source=PATH</c>, or else a PostgreSQL database.</summary>
    /// <param name="poolSize">The most connections open to PostgreSQL at once.</param>
    public static Database Open(string connection, int poolSize = ServerSettings.DefaultPoolSize)
    {
        Database database = SqlitePath(connection) is { } path
            ? new SqliteDatabase(path)
            : new PostgresDatabase(connection, poolSize);
        try
        {
            database.Prepare();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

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
