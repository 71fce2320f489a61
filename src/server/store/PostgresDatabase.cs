using System.Data.Common;
using Dapper;
using Npgsql;

namespace OrchardKeep.Server;

/// <param name="poolSize">The most connections open at once. A request beyond them waits its turn.</param>
public sealed class PostgresDatabase(string connectionString, int poolSize) : Database
{
    const int SchemaLock = 0x4F4B;

    // Well within the game's own time-out, so that a real overload is answered as one and not left to expire.
    const int WaitSeconds = 5;

    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(connectionString)
    {
        // The statements are few and leave no state in their connection: plan each once, and never reset.
        MaxAutoPrepare = 64,
        NoResetOnClose = true,
        MaxPoolSize = poolSize,
        Timeout = WaitSeconds,
    });

    public override DbConnection CreateConnection() => source.CreateConnection();

    public override void Prepare()
    {
        using var connection = CreateConnection();
        connection.Open();
        using var transaction = connection.BeginTransaction();
        connection.Execute(
            $"SELECT pg_advisory_xact_lock({SchemaLock}); {Schema.Tables("TEXT COLLATE \"C\"")}", transaction: transaction);
        // Altering a table locks out even its readers, so only a column that is missing is added.
        var present = connection.Query<(string, string)>(
            "SELECT table_name, column_name FROM information_schema.columns WHERE table_schema = current_schema()",
            transaction: transaction).ToHashSet();
        foreach (var (table, column, type) in Schema.AddedColumns.Where(added => !present.Contains((added.Table, added.Column))))
            connection.Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}", transaction: transaction);
        foreach (var (table, move) in Schema.RetiredTables.Where(retired => present.Any(column => column.Item1 == retired.Table)))
            connection.Execute(move, transaction: transaction);
        transaction.Commit();
    }

    public override bool IsDuplicate(DbException exception) => exception.SqlState == PostgresErrorCodes.UniqueViolation;

    protected override void Close() => source.Dispose();
}
