using System.Diagnostics;
using OrchardKeep.Backend;
using OrchardKeep.Hosting;

namespace OrchardKeep.Dev;

/// <summary>The hosted back-end over HTTP, on a PostgreSQL that holds a million players, and a second host beside it.</summary>
sealed class BackendBenchmark : Benchmark
{
    const int Players = 1_000_000;
    const int Clients = 16;
    const int Requests = 2000;
    const int SaveLength = 20 * 1024;
    const int CrowdEach = 100;

    // Every player of the measurement comes from this machine's address.
    const int FromOneAddress = int.MaxValue;
    const string Kills = StatisticNames.DestroyEnemy;

    public override string Name => "backend";

    public override IEnumerable<Figure> Run(SessionOptions options) => Task.Run(() => Measure(new Random(options.Seed))).Result;

    static async Task<List<Figure>> Measure(Random random)
    {
        using var postgres = new TemporaryPostgres(isDurable: true);
        await using var server = await TemporaryServer.Start(settings =>
            (settings.Database, settings.NewAccountsPerHour) = (postgres.CreateDatabase(), FromOneAddress));
        using var http = new HttpBackend(server.Url);
        await Populate(server.Database);
        var logins = await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Join(http, client)));

        double Latency(Request<Leaderboard> request)
        {
            var turn = 0;
            void Ask() => http.Send(request, logins[turn++ % Clients].Session).Wait();
            WarmUp(Ask);
            return Percentile(Sample(Requests, Ask), 99);
        }

        var store = new DataStore(server.Database);
        Dictionary<string, string> save = new() { ["UserData"] = MakeSave(random) };
        List<Figure> figures =
        [
            Figure.AtMost("top-ten-p99-ms", Latency(new GetLeaderboard(Kills, 10)), 10),
            Figure.AtMost("own-rank-p99-ms", Latency(new GetLeaderboardAroundPlayer(Kills, 1)), 10),
            Figure.AtLeast("upload-share-of-direct", await RateRatio(
                client => http.Send(new SetPlayerData(save, IsPublic: true), logins[client].Session),
                client => store.WritePlayer(logins[client].PlayerId, save, isPublic: true)), 0.5),
        ];

        // Each host keeps its own pool of connections, and the two together must stay within what PostgreSQL allows.
        await using var second = await TemporaryServer.Start(settings =>
            (settings.Database, settings.NewAccountsPerHour) = (server.Settings.Database, FromOneAddress));
        var failures = await Crowd.Arrive([server.Url, second.Url], CrowdEach, save["UserData"]);
        figures.Add(Figure.AtMost($"two-hosts-{2 * CrowdEach}-arrivals-failed-count", failures.Count, 0));
        return figures;
    }

    static async Task Populate(Database database)
    {
        // In batches, each well within a statement's time limit. Few players have many kills, and many tie.
        for (var first = 0; first < Players; first += Players / 20)
        {
            await database.Execute($"""
                WITH added AS (
                    INSERT INTO players (id, display_name, folded_name)
                    SELECT upper(left(md5(n::text), 16)), 'Player ' || n, 'PLAYER ' || n
                    FROM generate_series({first}, {first + Players / 20 - 1}) AS n
                    RETURNING id)
                INSERT INTO scores (name, version, player_id, value) SELECT '{Kills}', 0, id, {Players} * random() ^ 4 FROM added
                """);
        }
        await database.Execute("VACUUM ANALYZE");
        // Without its semicolon, a single word is taken for the name of a procedure.
        await database.Execute("CHECKPOINT;");
    }

    /// <summary>Half the clients rank among the first ten thousand, the others all the way down.</summary>
    static async Task<LoginReply> Join(HttpBackend http, int client)
    {
        var login = await http.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
        await http.Send(new SetStatistic(Kills, client % 2 == 0 ? Players - client * 2500 : Players >> client), login.Session);
        return login;
    }

    static string MakeSave(Random random)
    {
        var cards = Enumerable.Range(0, SaveLength).Select(card => $$"""
            "card{{card}}":{"level":{{random.Next(100)}},"quantity":{{random.Next()}},"isNew":false}
            """);
        return string.Join(',', cards)[..SaveLength];
    }

    /// <summary>The two take turns, so that whatever else the machine does slows both alike.</summary>
    static async Task<double> RateRatio(Func<int, Task> measured, Func<int, Task> reference)
    {
        List<double> ratios = [];
        for (var round = 0; round < 9; round++)
            ratios.Add(await Rate(measured) / await Rate(reference));
        return Median(ratios.Skip(2));
    }

    static async Task<double> Rate(Func<int, Task> upload)
    {
        var (watch, done) = (Stopwatch.StartNew(), 0);
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
        {
            for (; watch.Elapsed.TotalSeconds < 1; Interlocked.Increment(ref done))
                await upload(client);
        })));
        return done / watch.Elapsed.TotalSeconds;
    }
}
