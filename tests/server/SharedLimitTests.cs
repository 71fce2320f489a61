/*
 * Runs server hosts against a newly created database and talks to them over HTTP, to check what
 * they keep in that database. One test spreads requests over two hosts and expects them to count
 * together. The other moves the clock past the life of a session and waits for the rows to go. The
 * hosts share the test's clock, so a limit or session runs out when the test adds to it.
 */
namespace OrchardKeep.Server.Tests;

/// <summary>Hosts on one PostgreSQL, as behind a balancer: what one host counts, the others know.</summary>
public sealed class SharedLimitTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    readonly HandClock clock = new();

    [Fact]
    public async Task The_limits_of_one_address_hold_across_hosts()
    {
        var database = postgres.Server.CreateDatabase();
        void Configure(ServerSettings settings) =>
            (settings.Database, settings.PasswordRequestsPerMinute, settings.NewAccountsPerHour) = (database, 2, 2);
        await using var first = await TemporaryServer.Start(Configure, clock);
        await using var second = await TemporaryServer.Start(Configure, clock);
        using var one = new HttpBackend(first.Url);
        using var other = new HttpBackend(second.Url);
        async Task<ErrorCode> Code(HttpBackend host, LoginRequest login) =>
            (await Assert.ThrowsAsync<BackendException>(() => host.Send(login))).Code;

        var guess = new LoginWithEmail("ann@example.com", "sour grapes");
        // With a limit of 2, the first host has seen one guess when it refuses the third request:
        // the guess counted by the second host uses up the rest.
        Assert.Equal(
            [ErrorCode.WrongEmailOrPassword, ErrorCode.WrongEmailOrPassword, ErrorCode.TooManyRequests],
            [await Code(one, guess), await Code(other, guess), await Code(one, guess)]);

        var device = new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true);
        await one.Send(device);
        await other.Send(device with { DeviceId = Guid.NewGuid().ToString() });
        Assert.Equal(ErrorCode.TooManyRequests, await Code(one, device with { DeviceId = Guid.NewGuid().ToString() }));
        // This device already has an account, so its login creates none and passes although the
        // limit on new accounts is spent.
        Assert.False((await other.Send(device)).NewlyCreated);

        clock.Now += TimeSpan.FromHours(1);
        Assert.True((await one.Send(device with { DeviceId = Guid.NewGuid().ToString() })).NewlyCreated);
    }

    [Fact]
    public async Task Expired_sessions_and_attempts_are_purged_on_a_schedule()
    {
        await using var server = await TemporaryServer.Start(settings =>
            (settings.Database, settings.PurgeInterval) = (postgres.Server.CreateDatabase(), TimeSpan.FromMilliseconds(50)), clock);
        using var client = new HttpBackend(server.Url);
        for (var i = 0; i < 3; i++)
            await client.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
        await Assert.ThrowsAsync<BackendException>(() => client.Send(new LoginWithEmail("ann@example.com", "sour grapes")));
        const string Rows = "SELECT (SELECT COUNT(*) FROM player_sessions) + (SELECT COUNT(*) FROM attempts)";
        // Three sessions make three rows, so more than 3 shows that the failed login left one too.
        Assert.True(await server.Database.First<int>(Rows) > 3);

        clock.Now += Limits.SessionLife;
        // The purge runs in the background on real time, so this polls for 500 × 20 ms, about ten
        // seconds, before it fails.
        for (var waited = 0; await server.Database.First<int>(Rows) > 0; waited++)
        {
            Assert.True(waited < 500, "The expired rows are still there.");
            await Task.Delay(20);
        }
    }
}
