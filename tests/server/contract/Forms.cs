/*
 * Runs the inherited contract tests in three forms: inside the test process on a temporary folder,
 * and over HTTP on a temporary server with either its default settings or a PostgreSQL database.
 * Each form fills the base class's properties in Open and releases its resources in Close. All of
 * them pass on the test's own clock, so time is under the test's control.
 */
namespace OrchardKeep.Server.Tests;

public sealed class InProcess : Contract
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-backend-");

    protected override Task Open()
    {
        Backend = new EmbeddedBackend(folder.FullName, Clock, Log, BackendOptions.DefaultTitleId);
        // A second way into the back-end's own file, through which tests add and change rows
        // directly.
        Database = Databases.Open(Path.Combine(folder.FullName, EmbeddedBackend.DatabaseFile));
        Outbox = Path.Combine(folder.FullName, EmbeddedBackend.OutboxFolder);
        return Task.CompletedTask;
    }

    protected override Task Close()
    {
        // Closed before the folder goes, since the database file lies in it.
        Database.Dispose();
        folder.Delete(recursive: true);
        return Task.CompletedTask;
    }
}

public abstract class OverHttp(Action<ServerSettings>? configure) : Contract
{
    TemporaryServer server = null!;

    protected override async Task Open()
    {
        server = await TemporaryServer.Start(configure, Clock);
        (Backend, Database, Outbox, Log) = (new HttpBackend(server.Url), server.Database, server.Settings.Outbox, server.Log);
    }

    protected override async Task Close() => await server.DisposeAsync();

    [Fact]
    public async Task A_second_host_on_the_same_database_knows_the_session()
    {
        var ann = await NewPlayer();
        // The second server shares only the database and the clock with the first, so it can know
        // the session only from what was stored.
        await using var second = await TemporaryServer.Start(settings => settings.Database = server.Settings.Database, Clock);
        using var client = new HttpBackend(second.Url);

        Assert.Equal(ann.Id, (await client.Send(new GetAccount(), ann.Session)).PlayerId);
    }
}

public sealed class OverHttpOnSqlite() : OverHttp(null);

public sealed class OverHttpOnPostgres(PostgresFixture postgres)
    : OverHttp(settings => settings.Database = postgres.Server.CreateDatabase()), IClassFixture<PostgresFixture>;

public sealed class PostgresFixture : IDisposable
{
    public TemporaryPostgres Server { get; } = new();

    public void Dispose() => Server.Dispose();
}
