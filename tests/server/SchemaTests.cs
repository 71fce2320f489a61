/*
 * Checks what happens when versions of the host with different database layouts meet on one
 * database. In the usual path, Earlier runs old CREATE TABLE and INSERT statements, Databases.Open
 * upgrades the result, and a BackendService on top must still honour the sessions, links, tokens
 * and counts in it. Digest turns a secret into its stored form, so that a test can plant a row and
 * later present the plain secret. Other tests raise the number in schema_version above
 * Schema.Version and expect a refusal, or open a database while a reader holds it.
 */
using System.Data.Common;
using Dapper;
using Microsoft.Extensions.Logging.Abstractions;

namespace OrchardKeep.Server.Tests;

public sealed class SchemaTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>, IDisposable
{
    /// <summary>
    /// Takes the SQLite files and the mail that OutboxMailer writes, separately for each test case.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-schema-");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_database_of_an_earlier_version_gains_the_columns_that_it_lacks(bool isPostgres)
    {
        // As Unix seconds, 4102444800 is the start of the year 2100, so the planted rows in these
        // tests have not expired when they are read.
        var connection = await Earlier(isPostgres, """
            CREATE TABLE attempts (subject TEXT PRIMARY KEY, made INTEGER NOT NULL, expires BIGINT NOT NULL);
            INSERT INTO attempts VALUES ('passwords:kept', 3, 4102444800)
            """);

        // Opens and closes once before the opening that is used, so that opening an already
        // upgraded database is covered too.
        Databases.Open(connection).Dispose();
        using var database = Databases.Open(connection);
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));
        // No player has this address, so a login that works ends as WrongEmailOrPassword. A query
        // that failed on a missing column would end in another way.
        var guess = service.Send(new LoginWithEmail("ann@example.com", "sour grapes"));

        Assert.Equal(ErrorCode.WrongEmailOrPassword, (await Assert.ThrowsAsync<BackendException>(() => guess)).Code);
        // The planted count of 3 must survive, so the upgrade has to extend the table and keep its
        // rows.
        Assert.Equal(3, await database.First<int>("SELECT made FROM attempts WHERE subject = 'passwords:kept'"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_sessions_of_an_earlier_version_stay_valid_and_are_the_first_to_go(bool isPostgres)
    {
        const string Token = "an earlier session's token";
        // A session row of this layout holds no time of creation, so the upgrade has to settle
        // where it stands among later ones. The link of kind 0 is the one that LoginWithDevice
        // finds by the digest of the device.
        var connection = await Earlier(isPostgres, """
            CREATE TABLE players (id TEXT PRIMARY KEY, display_name TEXT, folded_name TEXT UNIQUE, avatar TEXT,
                user_name TEXT, email TEXT UNIQUE, password_hash TEXT);
            CREATE TABLE links (kind INTEGER NOT NULL, digest TEXT NOT NULL, player_id TEXT NOT NULL,
                PRIMARY KEY (kind, digest), UNIQUE (player_id, kind));
            CREATE TABLE sessions (digest TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires BIGINT NOT NULL);
            INSERT INTO players (id) VALUES ('ANN');
            INSERT INTO links VALUES (0, @device, 'ANN');
            INSERT INTO sessions VALUES (@session, 'ANN', 4102444800);
            """, new { device = Digest("ann's own old device"), session = Digest(Token) });

        using var database = Databases.Open(connection);
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));

        Assert.Equal("ANN", (await service.Send(new GetAccount(), Token)).PlayerId);
        // The earlier session takes one place, so the loop starts at 1 and just fills the limit.
        // With a limit of 5 it would log in four times, and the earlier session would still be
        // valid after it.
        for (var i = 1; i < Limits.SessionsPerPlayer; i++)
            await service.Send(new LoginWithDevice("ann's own old device", CreateAccount: false));
        Assert.Equal("ANN", (await service.Send(new GetAccount(), Token)).PlayerId);
        // One login above the limit pushes a session out, and the next request shows that it was
        // the earlier one.
        var newest = await service.Send(new LoginWithDevice("ann's own old device", CreateAccount: false));
        var refusal = await Assert.ThrowsAsync<BackendException>(() => service.Send(new GetAccount(), Token));
        Assert.Equal(ErrorCode.InvalidSession, refusal.Code);
        Assert.Equal("ANN", (await service.Send(new GetAccount(), newest.Session)).PlayerId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_recovery_link_sent_by_an_earlier_version_still_works_once(bool isPostgres)
    {
        const string Token = "an earlier link's token";
        // The table keeps the digest of the token, while the link that was mailed carried the
        // token itself. The test can therefore redeem Token although the database does not hold
        // it.
        var connection = await Earlier(isPostgres, """
            CREATE TABLE players (id TEXT PRIMARY KEY, display_name TEXT, folded_name TEXT UNIQUE, avatar TEXT,
                user_name TEXT, email TEXT UNIQUE, password_hash TEXT);
            CREATE TABLE recoveries (player_id TEXT PRIMARY KEY, digest TEXT NOT NULL UNIQUE, expires BIGINT NOT NULL);
            INSERT INTO players (id, email) VALUES ('ANN', 'ann@example.com');
            INSERT INTO recoveries VALUES ('ANN', @token, 4102444800);
            """, new { token = Digest(Token) });

        // The second opening must not lose the token that the first upgrade carried over.
        Databases.Open(connection).Dispose();
        using var database = Databases.Open(connection);
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));
        await service.Send(new ResetPassword(Token, "new plums"));

        Assert.Equal("ANN", (await service.Send(new LoginWithEmail("ann@example.com", "new plums"))).PlayerId);
        // The password differs from the first and only the token is the same, so the refusal shows
        // that one use spends it.
        var again = service.Send(new ResetPassword(Token, "newer plums"));
        Assert.Equal(ErrorCode.InvalidRecoveryToken, (await Assert.ThrowsAsync<BackendException>(() => again)).Code);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_address_known_in_the_earlier_form_stays_known_and_no_device_passes_for_it(bool isPostgres)
    {
        const string Home = "198.51.100.1", Email = "ann@example.com";
        var connection = isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "known.db");
        using var database = Databases.Open(connection);
        // With one guess a day, a single wrong password from a stranger uses up what strangers
        // have for this account. Later answers then tell whether a client counts as known.
        var service = new BackendService(
            database, new BackendOptions(new OutboxMailer(folder.FullName)) { LoginGuessesPerDay = 1 });
        var ann = await service.Send(new LoginWithDevice("ann's own old device", CreateAccount: true));
        await service.Send(new AddEmailLogin(null, Email, "ripe pears"), ann.Session);
        // The digest covers the whole text, "address:" included. The device row in the next test
        // instead has its prefix in front of the digest.
        await database.Execute("INSERT INTO known_clients (player_id, digest, expires) VALUES (@PlayerId, @digest, 4102444800)",
            new { ann.PlayerId, digest = Digest("address:" + Home) });
        // Handle is called in place of Send because it also takes the address that the request
        // comes from.
        async Task<ErrorCode> Guess(string from, string? device = null) => (await Assert.ThrowsAsync<BackendException>(
            () => service.Handle(new LoginWithEmail(Email, "sour grapes", device), null, from))).Code;

        // The order matters. The first stranger spends the day's guess, and Home is still answered
        // because its address is known. The last stranger sends as its device the very text whose
        // digest is stored for Home, and must be refused all the same: a device may not match a
        // row kept for an address.
        Assert.Equal(ErrorCode.WrongEmailOrPassword, await Guess("203.0.113.2"));
        Assert.Equal(ErrorCode.WrongEmailOrPassword, await Guess(Home));
        Assert.Equal(ErrorCode.TooManyRequests, await Guess("203.0.113.3", "address:" + Home));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_device_known_to_an_earlier_version_counts_as_known_before_any_reset(bool isPostgres)
    {
        const string Email = "ann@example.com", Phone = "ann's phone, long known";
        // Only known_clients exists in the old form here; opening the database adds the other
        // tables that the service needs.
        var connection = await Earlier(isPostgres, """
            CREATE TABLE known_clients (player_id TEXT NOT NULL, digest TEXT NOT NULL, expires BIGINT NOT NULL,
                PRIMARY KEY (player_id, digest))
            """);
        using var database = Databases.Open(connection);
        var outbox = Path.Combine(folder.FullName, "outbox");
        // With 0 guesses a day, the answer to the first guess below rests on the phone being
        // known.
        var service = new BackendService(database, new BackendOptions(new OutboxMailer(outbox)) { LoginGuessesPerDay = 0 });
        var ann = await service.Send(new LoginWithDevice("ann's own old device", CreateAccount: true));
        await service.Send(new AddEmailLogin(null, Email, "ripe pears"), ann.Session);
        // As a host of the earlier version keeps the device of a login.
        await database.Execute("INSERT INTO known_clients (player_id, digest, expires) VALUES (@PlayerId, @digest, 4102444800)",
            new { ann.PlayerId, digest = "device:" + Digest(Phone) });
        var from = 0;
        async Task<ErrorCode> Guess() => (await Assert.ThrowsAsync<BackendException>(() =>
            service.Handle(new LoginWithEmail(Email, "sour grapes", Phone), null, $"203.0.113.{++from}"))).Code;

        Assert.Equal(ErrorCode.WrongEmailOrPassword, await Guess());
        await service.Send(new SendRecoveryEmail(Email, BackendOptions.DefaultTitleId));
        // The token is what follows the "=" in the link's query. Assert.Single also fails the test
        // if no link or more than one was mailed.
        await service.Send(new ResetPassword(Assert.Single(TemporaryServer.TakeLinks(outbox)).Query.Split('=')[1], "new plums"));
        List<ErrorCode> after = [];
        // Runs one guess past the limit: if FreeLogins were 3, it would make four guesses, of
        // which three are judged by the password and the last is refused. The phone was known
        // before, so this limit shows the effect of the reset.
        for (var i = 0; i <= Limits.FreeLogins; i++)
            after.Add(await Guess());
        Assert.Equal([.. Enumerable.Repeat(ErrorCode.WrongEmailOrPassword, Limits.FreeLogins), ErrorCode.TooManyRequests], after);
    }

    /// <summary>
    /// Each case takes a layout from EarlierVersion, with statements in its SQL. The first half
    /// runs those statements on the upgraded database, where they must fail or find nothing. The
    /// second half shows that the player's own session, device and recovery token still work, so
    /// the failed statements left no trace.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarlierVersion.OnEachDatabase), MemberType = typeof(EarlierVersion))]
    public async Task A_host_of_an_earlier_version_can_change_nothing_once_this_one_has_upgraded(bool isPostgres, string name)
    {
        const string Session = "an earlier session's token", Device = "ann's own old device", Token = "an earlier link";
        var earlier = EarlierVersion.Named(name);
        // One set of arguments serves the layout and all the statements, each of which uses the
        // ones it names. The values named after a thief are new ones, while the others match
        // secrets that the player presents later.
        var arguments = new
        {
            device = Digest(Device),
            social = Digest("ann's social id"),
            session = Digest(Session),
            token = Digest(Token),
            newSession = Digest("a thief's session"),
            newToken = Digest("a thief's link"),
            hash = "a thief's hash",
            Now = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
        };
        var connection = await Earlier(isPostgres, earlier.Layout, arguments);
        // Hosts that start at once upgrade it once.
        var started = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() => Databases.Open(connection))));
        // One of the three databases is kept for the service below, and the others are closed at
        // once.
        Array.ForEach(started[1..], start => start.Dispose());
        using var database = started[0];
        using Database old = isPostgres ? new PostgresDatabase(connection, 2) : new SqliteDatabase(connection);

        // The old database object was constructed directly, without Databases.Open, so it runs the
        // SQL with no upgrade or version check, as an earlier host that is still running would.
        foreach (var statement in earlier.Refused)
            await Assert.ThrowsAnyAsync<DbException>(() => old.Execute(statement, arguments));
        // Unlike the writes, this lookup may run without an error, but it has to come back empty.
        Assert.Null(await old.First<string>(EarlierVersion.Lookup, arguments));
        // The statements of a reset belong together, so they run in one transaction, and it does
        // not matter which of them throws.
        await Assert.ThrowsAnyAsync<DbException>(() => old.InTransaction(async transaction =>
        {
            foreach (var statement in earlier.Reset)
                await transaction.ExecuteAsync(statement, arguments);
            return true;
        }));

        var service = new BackendService(database, new BackendOptions(new OutboxMailer(folder.FullName)));
        // The social id is compared in digest form, since the digest is what the database keeps.
        Assert.Equal(("ANN", arguments.social), await Account(Session));
        // Logs in before the reset, so that the refusal of this session afterwards shows that a
        // reset ends open sessions.
        var login = await service.Send(new LoginWithDevice(Device, CreateAccount: false));
        await service.Send(new ResetPassword(Token, "new plums"));
        await Assert.ThrowsAsync<BackendException>(() => service.Send(new GetAccount(), login.Session));
        Assert.Equal("ANN", (await service.Send(new LoginWithEmail("ann@example.com", "new plums"))).PlayerId);
        // The social link rested on the password that was reset, and the device link that made the account on none.
        var again = await service.Send(new LoginWithDevice(Device, CreateAccount: false));
        Assert.Equal(("ANN", (string?)null), await Account(again.Session));
        // Counting rows shows that the social link was deleted and not merely left out of the
        // account.
        Assert.Equal(1, await database.First<int>("SELECT COUNT(*) FROM links"));

        async Task<(string, string?)> Account(string session)
        {
            var account = await service.Send(new GetAccount(), session);
            return (account.PlayerId, account.SocialId);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_host_refuses_a_database_that_a_newer_version_upgraded_and_stops_serving_it(bool isPostgres)
    {
        var connection = isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "newer.db");
        // The purge interval is cut to 50 ms so that the host's periodic work comes round many
        // times while the test waits for it to stop.
        var server = await TemporaryServer.Start(
            settings => (settings.Database, settings.PurgeInterval) = (connection, TimeSpan.FromMilliseconds(50)));
        using var client = new HttpBackend(server.Url);
        // Shows that the host serves normally before the number is raised.
        await client.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));

        // Only the number changes and the tables stay as they are, so the refusal rests on the
        // number alone.
        await server.Database.Execute("UPDATE schema_version SET number = number + 1");
        var expected = $"Server:Database was upgraded by a newer version of the host, to layout {Schema.Version + 1}, where "
            + $"this one knows up to {Schema.Version}: serve it with hosts of that version or later.";
        Assert.Equal(expected, Assert.Throws<ArgumentException>(() => Databases.Open(connection)).Message);
        // 500 rounds with a pause of 20 ms give the host at least ten seconds to stop before the
        // test fails.
        for (var waited = 0; await Reaches(client); waited++)
        {
            Assert.True(waited < 500, "The host goes on serving.");
            await Task.Delay(20);
        }
        Assert.Contains(server.Log.Lines, line => line.StartsWith("Critical: " + expected, StringComparison.Ordinal));
        // Disposing the server throws the error that stopped it, so it is done here by hand and
        // checked, where a using declaration would fail the test.
        var stopped = await Assert.ThrowsAsync<ArgumentException>(async () => await server.DisposeAsync());
        Assert.Equal(expected, stopped.Message);
    }

    [Fact]
    public async Task A_game_refuses_its_own_database_once_a_newer_game_upgraded_it()
    {
        // The block closes the database before the embedded backend opens the same file.
        using (var database = Databases.Open(Path.Combine(folder.FullName, EmbeddedBackend.DatabaseFile)))
            await database.Execute("UPDATE schema_version SET number = number + 1");
        using var embedded = new EmbeddedBackend(folder.FullName, TimeProvider.System, NullLogger.Instance, "title");

        // The constructor has not thrown: the game learns of the newer layout from its first
        // request, as a BackendException that it can handle like other failures.
        var refusal = await Assert.ThrowsAsync<BackendException>(() => embedded.Send(new GetTime()));
        Assert.Equal(ErrorCode.Unavailable, refusal.Code);
        Assert.StartsWith("The database was upgraded by a newer version", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_host_starts_while_another_reads_the_attempts_on_postgres()
    {
        var connection = postgres.Server.CreateDatabase();
        using var database = Databases.Open(connection);
        using var reader = database.CreateConnection();
        await reader.OpenAsync();
        // PostgreSQL holds the lock of a SELECT until its transaction ends. While this one stays
        // open, a statement that needs the table to itself, such as most forms of ALTER TABLE,
        // would wait.
        using var reading = await reader.BeginTransactionAsync();
        await reader.ExecuteAsync("SELECT COUNT(*) FROM attempts", transaction: reading);

        // Opening blocks its thread, so it runs on another one. WaitAsync can then fail the test
        // after 20 seconds if the opening waits for the reader.
        await Task.Run(() => Databases.Open(connection).Dispose()).WaitAsync(TimeSpan.FromSeconds(20));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A database laid out by an earlier version's SQL, not yet opened by this one; returns its connection.</summary>
    async Task<string> Earlier(bool isPostgres, string sql, object? arguments = null)
    {
        var connection = isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "old.db");
        using Database old = isPostgres ? new PostgresDatabase(connection, ServerSettings.DefaultPoolSize) : new SqliteDatabase(connection);
        // The database class is constructed directly because Databases.Open would upgrade the
        // layout before the test could use it.
        await old.Execute(sql, arguments);
        return connection;
    }

    static async Task<bool> Reaches(HttpBackend client)
    {
        try
        {
            await client.Send(new GetTime());
            return true;
        }
        catch (BackendException refusal)
        {
            // An error code from the server still counts as reaching it. Only a failure that
            // HttpRequestException caused, such as a refused connection, counts as the host being
            // gone.
            return refusal.InnerException is not HttpRequestException;
        }
    }

    /// <summary>
    /// Gives 64 lowercase hex digits of SHA-256 over the UTF-8 bytes. This must stay the form that
    /// the service stores, or it would not find the planted rows.
    /// </summary>
    static string Digest(string secret) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(secret)));
}
