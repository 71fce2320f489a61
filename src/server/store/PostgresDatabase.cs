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

    /// <exception cref="NewerSchemaException">A newer version upgraded the database.</exception>
    public override void Prepare()
    {
        using var connection = CreateConnection();
        connection.Open();
        using var transaction = connection.BeginTransaction();
        connection.Execute($"SELECT pg_advisory_xact_lock({SchemaLock}); {Schema.VersionTable}", transaction: transaction);
        var version = connection.ExecuteScalar<int?>(Schema.ReadVersion, transaction: transaction);
        Schema.Check(version);
        var relations = connection.Query<(string, string)>(
            "SELECT table_name, table_type FROM information_schema.tables WHERE table_schema = current_schema()",
            transaction: transaction).ToDictionary();
        var retiring = Schema.RetiredTables.Where(retired => relations.GetValueOrDefault(retired.Table) == "BASE TABLE").ToList();
        // An earlier host's statements on them wait from here on, so that nothing that they write is lost with the table;
        // first of all, as those hosts take them before the links.
        foreach (var (table, _) in retiring)
            connection.Execute($"LOCK TABLE {table} IN ACCESS EXCLUSIVE MODE", transaction: transaction);
        connection.Execute(Schema.Tables("TEXT COLLATE \"C\""), transaction: transaction);
        // Altering a table locks out even its readers, so only a column that is missing is added.
        var present = Columns();
        foreach (var (table, column, type) in Schema.AddedColumns.Where(added => !present.Contains((added.Table, added.Column))))
            connection.Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}", transaction: transaction);
        present = Columns();
        foreach (var (table, successor) in retiring)
        {
            var columns = present.Where(column => column.Item1 == table && present.Contains((successor, column.Item2)));
            connection.Execute(Schema.Retire(table, successor, columns.Select(column => column.Item2)), transaction: transaction);
        }
        foreach (var (table, _) in Schema.RetiredTables.Where(retired => !relations.ContainsKey(retired.Table)))
            connection.Execute(Schema.DeadView(table), transaction: transaction);
        if (version is null)
            connection.Execute(Schema.FirstUpgrade, transaction: transaction);
        connection.Execute(Schema.WriteVersion, new { Schema.Version }, transaction);
        transaction.Commit();

        HashSet<(string, string)> Columns() => connection.Query<(string, string)>(
            "SELECT table_name, column_name FROM information_schema.columns WHERE table_schema = current_schema()",
            transaction: transaction).ToHashSet();
    }

    public override bool IsDuplicate(DbException exception) => exception.SqlState == PostgresErrorCodes.UniqueViolation;

    protected override void Close() => source.Dispose();
}
