using System.Data.Common;
using Dapper;
using Npgsql;

namespace OrchardKeep.Server;

public sealed class PostgresDatabase(string connectionString) : Database
{
    const int SchemaLock = 0x4F4B;

    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(connectionString)
    {
        // The statements are few and leave no state in their connection: plan each once, and never reset.
        MaxAutoPrepare = 64,
        NoResetOnClose = true,
    });

    public override DbConnection CreateConnection() => source.CreateConnection();

    public override void Prepare()
    {
        using var connection = CreateConnection();
        connection.Execute($"BEGIN; SELECT pg_advisory_xact_lock({SchemaLock}); {Schema.Tables("TEXT COLLATE \"C\"")} COMMIT;");
    }

    public override bool IsDuplicate(DbException exception) => exception.SqlState == PostgresErrorCodes.UniqueViolation;

    protected override void Close() => source.Dispose();
}
