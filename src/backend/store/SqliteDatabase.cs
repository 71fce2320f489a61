using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace OrchardKeep.Backend;

public sealed class SqliteDatabase(string path) : Database
{
    const int Corrupt = 11;
    const int Full = 13;
    const int ShmSize = 4874;
    const int NotADatabase = 26;
    const int PrimaryKeyViolation = 1555;
    const int UniqueViolation = 2067;

    readonly string connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ConnectionString;

    public override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    /// <exception cref="NewerSchemaException">A newer version upgraded the database.</exception>
    public override void Prepare()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var connection = CreateConnection();
        connection.Execute($"PRAGMA journal_mode = WAL; BEGIN IMMEDIATE; {Schema.VersionTable}");
        var version = connection.ExecuteScalar<int?>(Schema.ReadVersion);
        Schema.Check(version);
        connection.Execute(Schema.Tables(keyType: "TEXT"));
        foreach (var (table, column, type) in Schema.AddedColumns)
        {
            if (!Columns(connection, table).Contains(column))
                connection.Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}");
        }
        foreach (var (table, successor) in Schema.RetiredTables)
        {
            var type = connection.ExecuteScalar<string>("SELECT type FROM sqlite_master WHERE name = @table", new { table });
            var columns = Columns(connection, table).Intersect(Columns(connection, successor));
            if (type == "table")
                connection.Execute(Schema.Retire(table, successor, columns));
            else if (type is null)
                connection.Execute(Schema.DeadView(table));
        }
        if (version is null)
            connection.Execute(Schema.FirstUpgrade);
        connection.Execute($"{Schema.WriteVersion}; COMMIT", new { Schema.Version });
    }

    /// <summary>Reads the whole file, and if it is damaged renames it, so that <see cref="Prepare"/> begins a new one.</summary>
    /// <returns>The new name, or null for a file that is sound or missing.</returns>
    public string? SetAsideIfDamaged()
    {
        if (!File.Exists(path) || IsSound())
            return null;

        Close();
        var aside = $"{path}.damaged-{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}";
        foreach (var part in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + part))
                File.Move(path + part, aside + part);
        }
        return aside;
    }

    public override bool IsDuplicate(DbException exception) =>
        exception is SqliteException { SqliteExtendedErrorCode: PrimaryKeyViolation or UniqueViolation };

    // The shared-memory file is grown at its first use, and fails to grow only for want of room.
    public override bool IsFull(DbException exception) =>
        exception is SqliteException { SqliteErrorCode: Full } or SqliteException { SqliteExtendedErrorCode: ShmSize };

    protected override void Close()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    static List<string> Columns(DbConnection connection, string table) =>
        connection.Query<string>("SELECT name FROM pragma_table_info(@table)", new { table }).AsList();

    bool IsSound()
    {
        try
        {
            using var connection = CreateConnection();
            return connection.ExecuteScalar<string>("PRAGMA integrity_check(1)") == "ok";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
