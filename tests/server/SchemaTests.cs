using Dapper;

namespace OrchardKeep.Server.Tests;

public sealed class SchemaTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-schema-");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_database_of_an_earlier_version_gains_the_columns_that_it_lacks(bool isPostgres)
    {
        var connection = isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "old.db");
        using (Database old = isPostgres ? new PostgresDatabase(connection, ServerSettings.DefaultPoolSize) : new SqliteDatabase(connection))
        {
            await old.Execute("""
                CREATE TABLE attempts (subject TEXT PRIMARY KEY, made INTEGER NOT NULL, expires BIGINT NOT NULL);
                INSERT INTO attempts VALUES ('passwords:kept', 3, 4102444800)
                """);
        }

        Databases.Open(connection).Dispose();
        using var database = Databases.Open(connection);
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));
        var guess = service.Send(new LoginWithEmail("ann@example.com", "sour grapes"));

        Assert.Equal(ErrorCode.WrongEmailOrPassword, (await Assert.ThrowsAsync<BackendException>(() => guess)).Code);
        Assert.Equal(3, await database.First<int>("SELECT made FROM attempts WHERE subject = 'passwords:kept'"));
    }

    [Fact]
    public async Task A_host_starts_while_another_reads_the_attempts_on_postgres()
    {
        var connection = postgres.Server.CreateDatabase();
        using var database = Databases.Open(connection);
        using var reader = database.CreateConnection();
        await reader.OpenAsync();
        using var reading = await reader.BeginTransactionAsync();
        await reader.ExecuteAsync("SELECT COUNT(*) FROM attempts", transaction: reading);

        await Task.Run(() => Databases.Open(connection).Dispose()).WaitAsync(TimeSpan.FromSeconds(20));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
