namespace OrchardKeep.Server.Tests;

public sealed class SharedPostgresTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    [Fact]
    public async Task Two_hosts_on_one_default_postgres_serve_a_crowd_that_arrives_at_once()
    {
        var database = postgres.Server.CreateDatabase();
        await using var first = await TemporaryServer.Start(settings => settings.Database = database);
        await using var second = await TemporaryServer.Start(settings => settings.Database = database);

        Assert.Empty(await Crowd.Arrive([first.Url, second.Url], playersEach: 90, save: new string('s', 4096)));
    }
}
