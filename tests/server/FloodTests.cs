using System.Security.Cryptography;
using System.Text;

namespace OrchardKeep.Server.Tests;

/// <summary>What the accounts that one source creates may add to the disk, however many it creates.</summary>
public sealed class FloodTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    const int Accounts = 12;
    const int Big = 1_000_000;
    const int Floor = Limits.PlayerDataFloor;
    const string Flooder = "198.51.100.7";

    readonly HandClock clock = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_accounts_of_one_source_add_at_most_the_hours_allowance_and_an_ipv6_48_is_one_source(bool isPostgres)
    {
        await using var server = await Start(isPostgres, Accounts);
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        using var client = new HttpBackend(server.Url);

        // Each /64 of one /48 is the same source, and another /48 is another.
        var site = new List<LoginReply?>();
        for (var i = 1; i <= Accounts + 1; i++)
            site.Add(await Create(http, $"2001:db8:1:{i:x}::1"));
        Assert.Equal(Accounts, site.Count(player => player is not null));
        Assert.NotNull(await Create(http, "2001:db8:2::1"));

        List<LoginReply> made = [];
        for (var i = 0; i < Accounts; i++)
            made.Add((await Create(http, Flooder))!);
        var elsewhere = (await Create(http, "203.0.113.9"))!;
        // Side by side, so that none may count what the others have added before they have. Each counts what passes its
        // floor, and ten such fit in what the twelve floors left of the hour, eleven do not.
        var outcomes = await Task.WhenAll(made[..11].Select(player => Task.Run(() => Write(client, player, Big))));
        Assert.Equal(["TooManyRequests", .. Enumerable.Repeat("ok", 10)], outcomes.Order(StringComparer.Ordinal));
        // A save of the game is within the floor, what is kept may be rewritten, other sources are not held, and what
        // passes the floor is counted.
        Assert.Equal(
            ["ok", "ok", "ok", "TooManyRequests"],
            [await Write(client, made[11], 3_500), await Write(client, made[Array.IndexOf(outcomes, "ok")], 3_500),
             await Write(client, elsewhere, Big), await Write(client, made[11], Big / 2, "more")]);
        // All were made in this hour, so each paid for at least its floor in it.
        var kept = await Kept(server);
        Assert.Equal(Accounts, kept.Count);
        Assert.InRange(kept.Values.Sum(bytes => Math.Max(Floor, bytes)), 0, Limits.SourceDataBytesPerHour);

        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal("ok", await Write(client, made[Array.IndexOf(outcomes, "TooManyRequests")], Big));
    }

    /// <param name="floor">What each account keeps whatever the others add: less where the hour's new accounts would
    /// otherwise pay for more than its allowance.</param>
    [Theory]
    [InlineData(false, BackendOptions.DefaultNewAccountsPerHour, Limits.PlayerDataFloor)]
    [InlineData(true, BackendOptions.DefaultNewAccountsPerHour, Limits.PlayerDataFloor)]
    [InlineData(false, 640, 16 << 10)]
    [InlineData(true, 640, 16 << 10)]
    public async Task A_flood_from_one_source_never_holds_back_the_saves_of_its_other_players(
        bool isPostgres, int accountsPerHour, int floor)
    {
        await using var server = await Start(isPostgres, accountsPerHour);
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        using var client = new HttpBackend(server.Url);
        var player = (await Create(http, Flooder))!;
        Assert.Equal("ok", await Write(client, player, 4_600));

        // In the next hour the flooder's accounts use all of it, down to single bytes.
        clock.Now += TimeSpan.FromHours(1);
        var start = clock.Now.ToUnixTimeSeconds();
        List<LoginReply> flood = [];
        for (var i = 0; i < Accounts; i++)
            flood.Add((await Create(http, Flooder))!);
        foreach (var account in flood)
        {
            for (var length = 1 << 19; length > 0; length /= 2)
                await Write(client, account, length, $"f{length}");
        }
        Assert.Equal("TooManyRequests", await Write(client, flood[0], 1, "one more"));

        // The save grows as play makes it, the game's second key is added, and a newcomer makes its first save.
        Assert.Equal(
            ["ok", "ok", "ok"],
            [await Write(client, player, 5_000), await Write(client, player, 8_000),
             await Write(client, player, 2_000, "PublicUserData")]);
        Assert.Equal(
            ["ok", "TooManyRequests"], [await Write(client, player, floor - 2_000), await Write(client, player, floor - 1_999)]);
        var newcomer = await Create(http, Flooder);
        Assert.NotNull(newcomer);
        Assert.Equal("ok", await Write(client, newcomer, 4_600));

        // The newcomer's floor did not fit in the hour, which is lengthened by its share of it instead; the player made
        // before the hour adds nothing to it, as it keeps no more than its floor.
        var kept = await Kept(server);
        Assert.Equal(floor, kept[player.PlayerId]);
        var added = kept.Where(pair => pair.Key != player.PlayerId).Sum(pair => Math.Max(floor, pair.Value));
        var expires = await server.Database.First<long>(
            "SELECT expires FROM attempts WHERE subject = @subject", new { subject = "data:" + Digest(Flooder) });
        Assert.InRange(added, Limits.SourceDataBytesPerHour, (double)Limits.SourceDataBytesPerHour * (expires - start) / 3600);
        Assert.InRange(expires - start, 3601, 3600 + 12);
        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal("TooManyRequests", await Write(client, flood[0], 1, "one more"));
        clock.Now = DateTimeOffset.FromUnixTimeSeconds(expires);
        Assert.Equal("ok", await Write(client, flood[0], 1, "one more"));
    }

    Task<TemporaryServer> Start(bool isPostgres, int accountsPerHour) => TemporaryServer.Start(settings =>
    {
        (settings.TrustedProxies, settings.NewAccountsPerHour) = ("127.0.0.1", accountsPerHour);
        if (isPostgres)
            settings.Database = postgres.Server.CreateDatabase();
    }, clock);

    static async Task<LoginReply?> Create(HttpClient http, string from)
    {
        var login = new LoginWithDevice(Guid.NewGuid().ToString("N"), CreateAccount: true);
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Of(typeof(LoginWithDevice)))
        {
            Content = new ByteArrayContent(Wire.Write(login)),
            Headers = { { "X-Forwarded-For", from } },
        };
        using var response = await http.SendAsync(request);
        return response.IsSuccessStatusCode
            ? (LoginReply?)Wire.Read(await response.Content.ReadAsByteArrayAsync(), typeof(LoginReply))
            : null;
    }

    static async Task<string> Write(HttpBackend client, LoginReply player, int length, string key = "UserData")
    {
        try
        {
            await client.Send(new SetPlayerData(new() { [key] = new string('v', length) }, IsPublic: true), player.Session);
            return "ok";
        }
        catch (BackendException refusal)
        {
            return refusal.Code.ToString();
        }
    }

    /// <summary>What each account of the flooder's source keeps, which is known only by the digest of the source.</summary>
    static async Task<Dictionary<string, long>> Kept(TemporaryServer server) =>
        (await server.Database.List<(string, long)>("""
            SELECT id, COALESCE(SUM(octet_length(value)), 0) FROM players LEFT JOIN player_data ON id = player_id
            WHERE source = @source GROUP BY id
            """, new { source = Digest(Flooder) })).ToDictionary();

    static string Digest(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)));
}
