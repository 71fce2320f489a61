/*
 * Puts hosts on one PostgreSQL database under contention and checks that sessions, resets and
 * connections still come out right. Each test creates its own database and starts its hosts on it.
 * Two of them force an exact order of events: they hold a lock from an outside connection, start
 * requests without awaiting them, and poll pg_stat_activity until PostgreSQL reports these as
 * blocked. The lock goes when the outside transaction ends, and the held requests are awaited
 * after that.
 */
using System.Diagnostics;
using Dapper;

namespace OrchardKeep.Server.Tests;

public sealed class SharedPostgresTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    [Fact]
    public async Task Two_hosts_on_one_default_postgres_serve_a_crowd_that_arrives_at_once()
    {
        var database = postgres.Server.CreateDatabase();
        // The whole crowd comes from this machine, which the limit of new accounts for each address would stop.
        void Configure(ServerSettings settings) => (settings.Database, settings.NewAccountsPerHour) = (database, int.MaxValue);
        await using var first = await TemporaryServer.Start(Configure);
        await using var second = await TemporaryServer.Start(Configure);

        Assert.Empty(await Crowd.Arrive([first.Url, second.Url], playersEach: 90, save: new string('s', 4096)));
    }

    [Fact]
    public async Task Parallel_logins_of_one_device_over_four_hosts_leave_it_no_more_than_its_sessions()
    {
        var database = postgres.Server.CreateDatabase();
        List<TemporaryServer> hosts = [];
        try
        {
            // Starts inside the try, so that hosts already running are disposed of when a later
            // one fails to start.
            for (var i = 0; i < 4; i++)
                hosts.Add(await TemporaryServer.Start(settings => settings.Database = database));
            List<HttpBackend> clients = [.. hosts.Select(host => new HttpBackend(host.Url))];
            var device = new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true);
            // Creates the account before the race, which gives the player id that the parallel
            // logins must all return.
            var first = await clients[0].Send(device);

            for (var round = 0; round < 3; round++)
            {
                // Index modulo 4 sends ten of the 40 logins to each host, so the trimming of old
                // sessions races between hosts and not just within one.
                var logins = await Task.WhenAll(Enumerable.Range(0, 40)
                    .Select(i => Task.Run(() => clients[i % clients.Count].Send(device))));

                Assert.All(logins, login => Assert.Equal(first.PlayerId, login.PlayerId));
                // The database has one player, so the whole table can be counted. Equality also
                // catches racing logins that delete too many sessions, which an upper bound would
                // let pass.
                Assert.Equal(
                    Limits.SessionsPerPlayer, await hosts[0].Database.First<int>("SELECT COUNT(*) FROM player_sessions"));
            }
            clients.ForEach(client => client.Dispose());
        }
        finally
        {
            foreach (var host in hosts)
                await host.DisposeAsync();
        }
    }

    [Fact]
    public async Task A_login_whose_password_was_checked_before_a_reset_opens_no_session_after_it()
    {
        const string Email = "ann@example.com";
        var database = postgres.Server.CreateDatabase();
        await using var first = await TemporaryServer.Start(settings => settings.Database = database);
        await using var second = await TemporaryServer.Start(settings => settings.Database = database);
        using var resetter = new HttpBackend(first.Url);
        using var thief = new HttpBackend(second.Url);
        var ann = await resetter.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
        await resetter.Send(new AddEmailLogin(null, Email, "ripe pears"), ann.Session);
        await resetter.Send(new SendRecoveryEmail(Email, first.Settings.TitleId));
        var token = Assert.Single(TemporaryServer.TakeLinks(first.Settings.Outbox)).Query.Split('=')[1];
        using var outside = Databases.Open(database);
        const string Blocked =
            "SELECT COUNT(*) FROM pg_stat_activity WHERE wait_event_type = 'Lock' AND datname = current_database()";

        // The reset waits for the player's row first, and the login, which has read the old password by then, after it.
        var (reset, login) = await outside.InTransaction(async connection =>
        {
            // Locks the one player's row until this transaction ends, which holds up whatever
            // needs to lock or change that row.
            await connection.ExecuteAsync("SELECT id FROM players FOR UPDATE");
            var reset = resetter.Send(new ResetPassword(token, "new plums"));
            // The login may start only once the reset is seen waiting; otherwise it could queue
            // for the row first and the test would check another order.
            while (await connection.ExecuteScalarAsync<int>(Blocked) < 1)
                await Task.Delay(20);
            var login = thief.Send(new LoginWithEmail(Email, "ripe pears", "the thief's device"));
            while (await connection.ExecuteScalarAsync<int>(Blocked) < 2)
                await Task.Delay(20);
            // Hands back the running tasks in a tuple. Awaiting them in here would never end,
            // since they wait for the lock that this transaction holds until it returns.
            return (reset, login);
        });

        await reset;
        var refusal = await Assert.ThrowsAsync<BackendException>(() => login);
        Assert.Equal(ErrorCode.WrongEmailOrPassword, refusal.Code);
        // Zero covers two things: the reset ended the session that the device had opened, and the
        // refused login added none.
        Assert.Equal(0, await outside.First<int>("SELECT COUNT(*) FROM player_sessions"));
        // Nor does it make its address or device known.
        Assert.Equal(0, await outside.First<int>("SELECT COUNT(*) FROM known_clients"));
    }

    [Fact]
    public async Task A_request_waits_for_a_busy_connection_and_only_a_long_wait_is_answered_unavailable()
    {
        var database = postgres.Server.CreateDatabase();
        await using var host = await TemporaryServer.Start(settings =>
            (settings.Database, settings.DatabasePoolSize) = (database, 1));
        using var client = new HttpBackend(host.Url);
        using var outside = Databases.Open(database);
        Task<LoginReply> Arrive() => client.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
        const string Blocked = "SELECT COUNT(*) FROM pg_stat_activity WHERE wait_event_type = 'Lock'";

        var (first, refusal, waited) = await outside.InTransaction(async connection =>
        {
            // ACCESS EXCLUSIVE conflicts with every other lock mode, plain reads included, so the
            // first login stops as soon as it touches the table.
            await connection.ExecuteAsync("LOCK TABLE players IN ACCESS EXCLUSIVE MODE");
            var first = Arrive();
            // Now the first request holds the host's one connection, and the lock holds the request.
            while (await connection.ExecuteScalarAsync<int>(Blocked) == 0)
                await Task.Delay(20);
            var watch = Stopwatch.StartNew();
            // The second login finds the pool of one empty and waits for a connection. If no
            // answer came at all, WaitAsync would throw a TimeoutException after 30 seconds, which
            // fails the assertion instead of hanging the run.
            var refusal = await Assert.ThrowsAsync<BackendException>(() => Arrive().WaitAsync(TimeSpan.FromSeconds(30)));
            return (first, refusal, watch.Elapsed);
        });

        Assert.Equal(ErrorCode.Unavailable, refusal.Code);
        // The lower bound shows that the host did wait for the connection before refusing, the
        // upper one that it gave up in reasonable time.
        Assert.InRange(waited.TotalSeconds, 4, 10);
        Assert.True((await first).NewlyCreated);
        // A further login succeeds on the same pool of one, so the first request has given its
        // connection back.
        Assert.True((await Arrive()).NewlyCreated);
    }
}
