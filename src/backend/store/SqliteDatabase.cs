using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace OrchardKeep.Backend;

public sealed class SqliteDatabase(string path) : Database
{
    const int PrimaryKeyViolation = 1555;
    const int UniqueViolation = 2067;

    readonly string connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ConnectionString;

    public override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    public override void Prepare()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var connection = CreateConnection();
        connection.Execute($"PRAGMA journal_mode = WAL; BEGIN IMMEDIATE; {Schema.Tables(keyType: "TEXT")} COMMIT;");
    }

    public override bool IsDuplicate(DbException exception) =>
        exception is SqliteException { SqliteExtendedErrorCode: PrimaryKeyViolation or UniqueViolation };

    protected override void Close()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
