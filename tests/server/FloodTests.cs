using System.Security.Cryptography;

namespace OrchardKeep.Server.Tests;

/// <summary>What the accounts that one source creates may add to the disk, however many it creates.</summary>
public sealed class FloodTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    const int Accounts = 12;
    const int Big = 1_000_000;

    readonly HandClock clock = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_accounts_of_one_source_add_at_most_the_hours_allowance_and_an_ipv6_48_is_one_source(bool isPostgres)
    {
        await using var server = await TemporaryServer.Start(settings =>
        {
            (settings.TrustedProxies, settings.NewAccountsPerHour) = ("127.0.0.1", Accounts);
            if (isPostgres)
                settings.Database = postgres.Server.CreateDatabase();
        }, clock);
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        using var client = new HttpBackend(server.Url);
        async Task<LoginReply?> Create(string from)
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
        async Task<string> Write(LoginReply player, int length, string key = "UserData")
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

        // Each /64 of one /48 is the same source, and another /48 is another.
        var site = new List<LoginReply?>();
        for (var i = 1; i <= Accounts + 1; i++)
            site.Add(await Create($"2001:db8:1:{i:x}::1"));
        Assert.Equal(Accounts, site.Count(player => player is not null));
        Assert.NotNull(await Create("2001:db8:2::1"));

        List<LoginReply> made = [];
        for (var i = 0; i < Accounts; i++)
            made.Add((await Create("198.51.100.7"))!);
        var elsewhere = (await Create("203.0.113.9"))!;
        // Side by side, so that none may count what the others have added before they have.
        var outcomes = await Task.WhenAll(made[..11].Select(player => Task.Run(() => Write(player, Big))));
        Assert.Equal(["TooManyRequests", .. Enumerable.Repeat("ok", 10)], outcomes.Order(StringComparer.Ordinal));
        // A save of the game still fits in what is left, what is kept may be rewritten, and other sources are not held.
        Assert.Equal(
            ["ok", "ok", "ok", "TooManyRequests"],
            [await Write(made[11], 3_500), await Write(made[Array.IndexOf(outcomes, "ok")], 3_500), await Write(elsewhere, Big),
             await Write(made[11], Big / 2, "more")]);
        // The source is kept only as a digest.
        var kept = await server.Database.First<long>(
            "SELECT SUM(octet_length(value)) FROM player_data JOIN players ON id = player_id WHERE source = @source",
            new { source = Convert.ToHexStringLower(SHA256.HashData("198.51.100.7"u8)) });
        Assert.InRange(kept, 0, Limits.SourceDataBytesPerHour);

        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal("ok", await Write(made[Array.IndexOf(outcomes, "TooManyRequests")], Big));
    }
}
