namespace OrchardKeep.Server.Tests;

/// <summary>Guesses at one account from many addresses, through a trusted proxy, to two hosts on one database.</summary>
public sealed class GuessTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    const string Email = "ann@example.com";
    const string Password = "ripe pears";
    const int PerDay = 3;
    const string Home = "198.51.100.1";

    readonly HandClock clock = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_day_of_guesses_from_everywhere_is_bounded_and_lets_in_only_known_places_until_a_reset(bool isPostgres)
    {
        await using var hosts = await TwoHosts.Start(isPostgres ? postgres.Server.CreateDatabase() : null, clock);
        var (made, phone, laptop) = (hosts.Made, NewDevice(), NewDevice());
        Task<int> Try(string password, string from = "", string? device = null) => hosts.Try(password, from, device);
        async Task<string> Strangers(int count) =>
            string.Join(' ', await Task.WhenAll(Enumerable.Range(0, count).Select(_ => Try("sour grapes"))));

        Assert.Equal(200, await Try(Password, Home, phone));
        Assert.Equal("401 401 401 429 429 429 429 429", Sorted(await Strangers(8)));
        // Beyond the bound a stranger is not told that the password was right, and the known places are let in at once.
        (string Password, string From, string? Device, int Status)[] beyond =
        [
            (Password, "", null, 429),
            (Password, "", laptop, 429),
            (Password, "", "address:" + Home, 429),
            ("sour grapes", "", "address:" + Home, 429),
            (Password, Home, null, 200),
            ("sour grapes", Home, null, 401),
            (Password, "", phone, 200),
            (Password, "", made, 200),
            (Password, "", laptop, 429),
        ];
        foreach (var (password, from, device, status) in beyond)
            Assert.Equal((password, from, device, status), (password, from, device, await Try(password, from, device)));

        clock.Now += Limits.GuessWindow;
        Assert.Equal("401 401 401 429", Sorted(await Strangers(4)));
        await hosts.Reset("new plums");
        Assert.Equal(200, await Try("new plums"));
        Assert.Equal(401, await Try(Password));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_place_known_before_a_reset_has_a_few_guesses_at_the_new_password_and_is_then_a_strangers(bool isPostgres)
    {
        const string Thief = "192.0.2.66", Elsewhere = "198.51.100.7", NewPassword = "new plums";
        await using var hosts = await TwoHosts.Start(isPostgres ? postgres.Server.CreateDatabase() : null, clock);
        var (made, phone, stolen) = (hosts.Made, NewDevice(), NewDevice());
        Task<int> Try(string password, string from = "", string? device = null) => hosts.Try(password, from, device);
        async Task<string> Statuses(int count, Func<Task<int>> guess) =>
            string.Join(' ', await Task.WhenAll(Enumerable.Range(0, count).Select(_ => guess())));
        var allowance = string.Join(' ', Enumerable.Repeat(401, Limits.FreeLogins));

        Assert.Equal(200, await Try(Password, Home, phone));
        Assert.Equal(200, await Try(Password, Thief, stolen));
        await hosts.Reset(NewPassword);
        Assert.Equal("401 401 401 429 429", Sorted(await Statuses(PerDay + 2, () => Try("sour grapes"))));

        // Side by side from as many addresses, all naming the device that logged in with the old password.
        Assert.Equal($"{allowance} 429 429 429 429 429",
            Sorted(await Statuses(Limits.FreeLogins + 5, () => Try("sour grapes", "", stolen))));
        // From the address that it logged in from, each after the wait that the one before set.
        List<int> fromThief = [];
        for (var i = 0; i < Limits.FreeLogins + 3; i++)
        {
            clock.Now += Limits.LongestLoginWait;
            fromThief.Add(await Try("sour grapes", Thief, stolen));
        }
        Assert.Equal($"{allowance} 429 429 429", string.Join(' ', fromThief));
        // Beyond its allowance a place is not told that the password was right.
        clock.Now += Limits.LongestLoginWait;
        Assert.Equal((429, 429), (await Try(NewPassword, Thief), await Try(NewPassword, "", stolen)));
        // The owner's game, elsewhere, tries the password that it holds and then the new one; the device that made the
        // account is known as before.
        Assert.Equal((401, 200), (await Try(Password, Elsewhere, phone), await Try(NewPassword, Elsewhere, phone)));
        Assert.Equal("401 401 401 401 401 401 401",
            await Statuses(Limits.FreeLogins + 2, () => Try("sour grapes", "", made)));
        Assert.Equal(200, await Try(NewPassword, "", made));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_bound_of_no_guesses_lets_only_known_places_try(bool isPostgres)
    {
        var folder = Directory.CreateTempSubdirectory("orchard-keep-guesses-");
        try
        {
            using var database = Databases.Open(
                isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "keep.db"));
            var service = new BackendService(
                database, new BackendOptions(new OutboxMailer(folder.FullName)) { LoginGuessesPerDay = 0 });
            var made = NewDevice();
            var login = await service.Send(new LoginWithDevice(made, CreateAccount: true));
            await service.Send(new AddEmailLogin(null, Email, Password), login.Session);
            async Task<ErrorCode?> Try(string password, string from, string? device = null)
            {
                try
                {
                    await service.Handle(new LoginWithEmail(Email, password, device), null, from);
                    return null;
                }
                catch (BackendException refusal)
                {
                    return refusal.Code;
                }
            }

            // No stranger tries at all, not even the day's first; the device that made the account, and then where it was, may.
            Assert.Equal(
                [ErrorCode.TooManyRequests, ErrorCode.TooManyRequests, null, ErrorCode.WrongEmailOrPassword],
                [await Try("sour grapes", "203.0.113.1"), await Try(Password, "203.0.113.2"), await Try(Password, Home, made),
                 await Try("sour grapes", Home)]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Two hosts on one database, which answer in turn the logins sent through <see cref="Try"/>, and an account that the
    /// device <see cref="Made"/> created and gave the e-mail login.
    /// </summary>
    sealed class TwoHosts(TemporaryServer first, TemporaryServer second, string made) : IAsyncDisposable
    {
        readonly HttpClient one = new() { BaseAddress = new Uri(first.Url) }, other = new() { BaseAddress = new Uri(second.Url) };
        int tries;

        public string Made => made;

        /// <param name="database">PostgreSQL's, or null for the first host's own SQLite.</param>
        public static async Task<TwoHosts> Start(string? database, HandClock clock)
        {
            void Configure(ServerSettings settings)
            {
                (settings.TrustedProxies, settings.LoginGuessesPerDay) = ("127.0.0.1", PerDay);
                settings.Database = database ?? settings.Database;
            }
            var first = await TemporaryServer.Start(Configure, clock);
            database ??= first.Settings.Database;
            var hosts = new TwoHosts(first, await TemporaryServer.Start(Configure, clock), NewDevice());
            using var client = new HttpBackend(first.Url);
            var login = await client.Send(new LoginWithDevice(hosts.Made, CreateAccount: true));
            await client.Send(new AddEmailLogin(null, Email, Password), login.Session);
            return hosts;
        }

        /// <summary>A login from the address, or else from one that no login came from before.</summary>
        public Task<int> Try(string password, string from, string? device) =>
            Post(++tries % 2 == 0 ? one : other, password, from.Length > 0 ? from : $"203.0.113.{tries}", device);

        /// <summary>Resets the password by the link of a recovery mail.</summary>
        public async Task Reset(string password)
        {
            using var client = new HttpBackend(first.Url);
            await client.Send(new SendRecoveryEmail(Email, BackendOptions.DefaultTitleId));
            var token = Assert.Single(TemporaryServer.TakeLinks(first.Settings.Outbox)).Query.Split('=')[1];
            await client.Send(new ResetPassword(token, password));
        }

        public async ValueTask DisposeAsync()
        {
            one.Dispose();
            other.Dispose();
            await second.DisposeAsync();
            await first.DisposeAsync();
        }
    }

    static async Task<int> Post(HttpClient http, string password, string from, string? device)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Of(typeof(LoginWithEmail)))
        {
            Content = new ByteArrayContent(Wire.Write(new LoginWithEmail(Email, password, device))),
            Headers = { { "X-Forwarded-For", from } },
        };
        return (int)(await http.SendAsync(request)).StatusCode;
    }

    static string NewDevice() => Guid.NewGuid().ToString("N");

    static string Sorted(string statuses) => string.Join(' ', statuses.Split(' ').Order());
}
