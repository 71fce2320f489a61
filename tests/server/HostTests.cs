/*
 * Tests the server from outside, over real sockets: what it answers to bad requests, how it limits
 * password guesses, and how recovery mail leaves it. Tests start their own hosts through
 * TemporaryServer, so limits and accounts do not carry over between them. They call a host through
 * HttpBackend where a typed request will do, and through a plain HttpClient where the raw body, a
 * header or the status matters. For mail, a TcpListener plays the SMTP server: the host connects
 * to it, and Converse answers its commands and returns what was said.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using MailKit.Security;

namespace OrchardKeep.Server.Tests;

public sealed class HostTests
{
    const string Email = "ann@example.com";

    [Fact]
    public async Task Bad_input_gets_a_4xx_with_an_error_code()
    {
        await using var server = await TemporaryServer.Start();
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        var session = await Register(server);
        // Every case below carries a valid session, so a refusal comes from the route or the body
        // and not from a missing login.
        http.DefaultRequestHeaders.Add("Authorization", "Bearer " + session);
        using (var client = new HttpBackend(server.Url))
        {
            // Fills the account's data first, with as many keys as one request may hold. The later
            // case that adds 60,000 characters under a new key must then fail with DataFull,
            // although its body is small enough to be read.
            var most = Enumerable.Range(0, Limits.KeysPerRequest).ToDictionary(i => $"k{i}", _ => new string('v', 65_000));
            await client.Send(new SetPlayerData(most, IsPublic: true), session);
        }
        // The value alone has as many characters as a request may have bytes, so the JSON around
        // it puts the body over the limit.
        var huge = $$"""{"values":{"k":"{{new string('v', Limits.RequestBytes)}}"},"isPublic":true}""";
        var more = $$"""{"values":{"more":"{{new string('v', 60_000)}}"},"isPublic":true}""";
        static string Script(string arguments) =>
            $$"""{"name":"SubmitPvPMatchResult","arguments":{{arguments}},"recordEvent":true}""";
        (string Route, string Body, ErrorCode Code)[] cases =
        [
            ("/api/SetPlayerData", huge, ErrorCode.RequestTooLarge),
            ("/api/SetPlayerData", more, ErrorCode.DataFull),
            ("/api/Nothing", "{}", ErrorCode.UnknownRoute),
            ("/some/file.txt", "{}", ErrorCode.UnknownRoute),
            ("/api/GetTime", "", ErrorCode.MalformedRequest),
            ("/api/GetTime", "null", ErrorCode.MalformedRequest),
            ("/api/GetTime", "{} trailing", ErrorCode.MalformedRequest),
            ("/api/GetTime", new string('[', 5000), ErrorCode.MalformedRequest),
            ("/api/LoginWithEmail", """{"email":"a@b.c"}""", ErrorCode.MalformedRequest),
            ("/api/LoginWithEmail", """{"email":"a@b.c","password":null}""", ErrorCode.MalformedRequest),
            ("/api/LoginWithEmail", """{"email":"a@b.c","password":"123456","deviceId":"short"}""", ErrorCode.InvalidParameters),
            // As an earlier game sends it, without its device.
            ("/api/LoginWithEmail", """{"email":"ann@example.com","password":"sour grapes"}""", ErrorCode.WrongEmailOrPassword),
            ("/api/SetDisplayName", """{"name":"half \ud800"}""", ErrorCode.MalformedRequest),
            ("/api/SetStatistic", """{"name":"Power","value":1e99}""", ErrorCode.MalformedRequest),
            ("/api/GetPlayerData", """{"keys":[null]}""", ErrorCode.InvalidParameters),
            ("/api/AddLink", """{"kind":7,"credential":"0123456789abcdef"}""", ErrorCode.InvalidParameters),
            ("/api/RunScript", Script("null"), ErrorCode.InvalidParameters),
            ("/api/RunScript", Script("{}"), ErrorCode.InvalidParameters),
            ("/recover", "no form", ErrorCode.MalformedRequest),
        ];

        // Runs all cases twice. A chunked request declares no length, so an oversized body must be
        // noticed while it is read and not from Content-Length. Refused requests change nothing,
        // which is why the second round expects the same codes.
        foreach (var isChunked in new[] { false, true })
        {
            http.DefaultRequestHeaders.TransferEncodingChunked = isChunked;
            foreach (var (route, body, code) in cases)
                Assert.Equal((route, code), (route, await CodeOf(http.PostAsync(route, new StringContent(body)))));
        }
        // HttpClient will not send a chunked request that has no content, so the flag must be
        // cleared before the GET. The route exists for POST only, and a GET to it counts as
        // unknown.
        http.DefaultRequestHeaders.TransferEncodingChunked = false;
        Assert.Equal(ErrorCode.UnknownRoute, await CodeOf(http.GetAsync("/api/GetTime")));
        // Refused input is the client's fault and must not show up in the host's log as an error.
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_earlier_games_rename_which_carries_no_id_is_made()
    {
        await using var server = await TemporaryServer.Start();
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        var session = await Register(server);
        http.DefaultRequestHeaders.Add("Authorization", "Bearer " + session);

        // The body is written by hand so that it holds the name and nothing else. Reading the
        // account back afterwards shows that the rename was made, which the status alone would
        // not.
        using var answer = await http.PostAsync(Routes.Of(typeof(SetDisplayName)), new StringContent("""{"name":"Ann"}"""));
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        using var client = new HttpBackend(server.Url);
        Assert.Equal("Ann", (await client.Send(new GetAccount(), session)).DisplayName);
    }

    [Fact]
    public async Task A_session_header_outside_ascii_gets_an_error_code()
    {
        await using var server = await TemporaryServer.Start();
        var session = await Register(server);

        foreach (var encoding in new[] { Encoding.UTF8, Encoding.Latin1 })
        {
            // HttpClient rejects header values outside ASCII unless an encoding is chosen here.
            // The same text then reaches the host as different bytes: é is C3 A9 in UTF-8 and E9
            // in Latin-1.
            using var handler = new SocketsHttpHandler { RequestHeaderEncodingSelector = (_, _) => encoding };
            using var http = new HttpClient(handler) { BaseAddress = new Uri(server.Url) };
            // Three places for the stray character: after a valid session, as the whole session,
            // and inside the scheme's name. A valid session must not be recognised in the first by
            // ignoring what follows it.
            foreach (var header in new[] { "Bearer " + session + "é", "Bearer ÿ", "Bëarer " + session })
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Of(typeof(GetTime)))
                {
                    Content = new StringContent("{}"),
                };
                // Adds the value without parsing it, so the malformed header goes out as written.
                request.Headers.TryAddWithoutValidation("Authorization", header);
                var code = await CodeOf(http.SendAsync(request));
                Assert.Equal((encoding.WebName, header, ErrorCode.InvalidSession), (encoding.WebName, header, code));
            }
        }
    }

    [Fact]
    public async Task One_client_cannot_try_a_password_on_many_accounts()
    {
        await using var server = await TemporaryServer.Start(settings => settings.PasswordRequestsPerMinute = 2);
        using var client = new HttpBackend(server.Url);
        List<ErrorCode> codes = [];
        for (var i = 0; i < 5; i++)
        {
            var guess = client.Send(new LoginWithEmail(i + Email, "123456"));
            codes.Add((await Assert.ThrowsAsync<BackendException>(() => guess)).Code);
        }

        Assert.Equal(
            [ErrorCode.WrongEmailOrPassword, ErrorCode.WrongEmailOrPassword, .. Enumerable.Repeat(ErrorCode.TooManyRequests, 3)],
            codes);
        // What this host turns away never costs the database a statement.
        Assert.Equal(2, await server.Database.First<int>("SELECT made FROM attempts WHERE subject LIKE 'passwords:%'"));
    }

    [Theory]
    [InlineData("", "A A B A", "401 401 429 429")]
    [InlineData("127.0.0.1", "A A B A", "401 401 401 429")]
    [InlineData("10.0.0.0/8, 127.0.0.0/8", "A A B A", "401 401 401 429")]
    [InlineData("10.0.0.0/8", "A A B A", "401 401 429 429")]
    [InlineData("127.0.0.1", "A B,A B,A C", "401 401 429 401")]
    // An IPv4 address that a proxy forwards in its IPv6 form is not taken for a proxy of an IPv6 network that it is not in.
    [InlineData("127.0.0.1, fc00::/7", "A,D B,D C,D", "401 401 429")]
    [InlineData("::ffff:127.0.0.0/104", "A A B A", "401 401 401 429")]
    public async Task A_client_is_known_by_the_address_that_a_trusted_proxy_forwards(
        string trusted, string forwarded, string statuses)
    {
        await using var server = await TemporaryServer.Start(settings =>
            (settings.TrustedProxies, settings.PasswordRequestsPerMinute) = (trusted, 2));
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        List<int> answers = [];
        // Sends the requests one after another, since the expected statuses depend on their order.
        // The replacements cannot disturb each other: none of the addresses contains a capital
        // letter.
        foreach (var from in forwarded.Split(' '))
            answers.Add((int)(await Guess(http, from.Replace("A", "198.51.100.1").Replace("B", "203.0.113.2")
                .Replace("C", "2001:db8::1").Replace("D", "::ffff:1.2.3.4"))).StatusCode);

        Assert.Equal(statuses, string.Join(' ', answers));
    }

    [Fact]
    public async Task A_guesser_elsewhere_never_keeps_the_owner_out()
    {
        await using var server = await TemporaryServer.Start(settings => settings.TrustedProxies = "127.0.0.1", new HandClock());
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        await Register(server);
        List<HttpStatusCode> guesses = [];
        for (var i = 0; i < 30; i++)
            guesses.Add((await Guess(http, "198.51.100.1")).StatusCode);

        Assert.Equal(
            [.. Enumerable.Repeat(HttpStatusCode.Unauthorized, Limits.FreeLogins),
             .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, 30 - Limits.FreeLogins)],
            guesses);
        // Same account and same moment, but another address and the right password: the guesser's
        // refusals must not apply here.
        Assert.Equal(HttpStatusCode.OK, (await Guess(http, "203.0.113.2", "ripe pears")).StatusCode);
    }

    [Fact]
    public async Task The_recovery_page_changes_the_password_and_shows_or_logs_nothing_it_should_not()
    {
        await using var server = await TemporaryServer.Start();
        using var client = new HttpBackend(server.Url);
        using var browser = new HttpClient();
        await Register(server);
        await client.Send(new SendRecoveryEmail(Email, server.Settings.TitleId));
        var link = Assert.Single(TemporaryServer.TakeLinks(server.Settings.Outbox));
        var token = link.Query.Split('=')[1];
        async Task<HttpStatusCode> Submit(string password) =>
            (await browser.PostAsync(link, new FormUrlEncodedContent([new("token", token), new("password", password)])))
                .StatusCode;

        // Opening the page does not use up the token: it is fetched twice here and still works
        // below. The second fetch adds markup to the link, which the page must not echo as a tag.
        Assert.Contains(token, await browser.GetStringAsync(link));
        Assert.DoesNotContain("<script>", await browser.GetStringAsync(link + "\"><script>"));
        // The order matters. A password that is too short is refused without spending the token,
        // the next one succeeds and spends it, and a third attempt with the same token fails.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit("short"));
        Assert.Equal(HttpStatusCode.OK, await Submit(" new plums "));
        Assert.Equal(HttpStatusCode.BadRequest, await Submit("newer plums"));

        // The password was submitted with a space at either end and works here without them, so
        // the page trims it.
        await client.Send(new LoginWithEmail(Email, "new plums"));
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains(token) || line.Contains("plums"));
    }

    [Fact]
    public async Task With_an_smtp_host_the_mail_goes_there()
    {
        // Port 0 lets the system pick a free port. The number is known only after Start, so the
        // listener must run before the settings are filled in.
        using var smtp = new TcpListener(IPAddress.Loopback, 0);
        smtp.Start();
        await using var server = await TemporaryServer.Start(settings =>
        {
            // The public address ends in a slash, and the link checked below must still have just
            // one before recover.
            settings.PublicUrl = "https://keep.example.com/";
            (settings.Smtp.Host, settings.Smtp.Port) = ("127.0.0.1", ((IPEndPoint)smtp.LocalEndpoint).Port);
            settings.Smtp.Security = SecureSocketOptions.None;
        });
        using var client = new HttpBackend(server.Url);
        await Register(server);

        await client.Send(new SendRecoveryEmail(Email, server.Settings.TitleId));

        // The connection waits in the listener's queue until it is accepted, so accepting after
        // the request loses nothing. The time limit keeps a mail that never comes from hanging the
        // test.
        var dialogue = await Receive(smtp).WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Contains($"RCPT TO:<{Email}>", dialogue);
        Assert.Contains("https://keep.example.com/recover?token", dialogue);
        // The mail leaves the outbox only around the end of the delivery, perhaps after the sender
        // has hung up, so this polls instead of checking once.
        await Eventually(() => TemporaryServer.TakeLinks(server.Settings.Outbox).Count == 0);
    }

    [Fact]
    public async Task Mail_that_could_not_go_is_delivered_after_a_restart()
    {
        var outbox = Directory.CreateTempSubdirectory("orchard-keep-outbox-");
        using var smtp = new TcpListener(IPAddress.Loopback, 0);
        smtp.Start();
        // Both hosts get the same settings, so the second finds the first one's outbox and calls
        // the same port.
        var configure = MailingThrough(outbox, smtp);
        try
        {
            // The block ends with the host stopped, so the count of files after it is taken when
            // no delivery by that host is under way.
            await using (var server = await TemporaryServer.Start(configure))
            {
                await Register(server);
                using var client = new HttpBackend(server.Url);
                await client.Send(new SendRecoveryEmail(Email, server.Settings.TitleId));
                // The mail server hangs up at once.
                (await smtp.AcceptTcpClientAsync()).Dispose();
            }
            Assert.Single(outbox.GetFiles());

            // Nobody asks for a mail again: what arrives now can only come from the file left in
            // the outbox.
            await using var restarted = await TemporaryServer.Start(configure);
            var dialogue = await Receive(smtp).WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Contains($"RCPT TO:<{Email}>", dialogue);
            Assert.Contains(Routes.RecoveryPage + "?token=", dialogue);
            await Eventually(() => outbox.GetFiles().Length == 0);
        }
        finally
        {
            outbox.Delete(recursive: true);
        }
    }

    /// <summary>A host whose mail waits in that outbox and goes to that listener, in plain text.</summary>
    static Action<ServerSettings> MailingThrough(DirectoryInfo outbox, TcpListener smtp) => settings =>
    {
        (settings.Outbox, settings.Smtp.Host) = (outbox.FullName, "127.0.0.1");
        (settings.Smtp.Port, settings.Smtp.Security) = (((IPEndPoint)smtp.LocalEndpoint).Port, SecureSocketOptions.None);
    };

    [Fact]
    public async Task Hosts_that_share_an_outbox_deliver_each_mail_once()
    {
        var outbox = Directory.CreateTempSubdirectory("orchard-keep-outbox-");
        using var smtp = new TcpListener(IPAddress.Loopback, 0);
        smtp.Start();
        var configure = MailingThrough(outbox, smtp);
        try
        {
            // Posted before any host runs, so the first host has to find the mail in the folder by
            // itself.
            new OutboxMailer(outbox.FullName).Post(new Mail(Email, "Plums", "Ripe."));
            await using var first = await TemporaryServer.Start(configure);
            // The first host's delivery is held open while the second looks at the same folder.
            using var held = await smtp.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1));
            await using var second = await TemporaryServer.Start(configure);
            // This accept stays pending and completes only if another connection comes. Two
            // seconds without one show that the second host leaves the claimed mail alone; the
            // same task later receives the second mail.
            var again = smtp.AcceptTcpClientAsync();

            Assert.NotSame(again, await Task.WhenAny(again, Task.Delay(TimeSpan.FromSeconds(2))));
            // The greeting was withheld until now, which kept the first host's delivery waiting.
            // Converse lets it finish, and the file must then go.
            Assert.Contains($"RCPT TO:<{Email}>", await Converse(held));
            await Eventually(() => outbox.GetFiles().Length == 0);
            Assert.DoesNotContain(first.Log.Lines.Concat(second.Log.Lines), line => line.Contains("dropped"));

            // A host that died with a mail claimed leaves it to the others once the claim is old; it reaches the listener
            // that still waits from above.
            new OutboxMailer(outbox.FullName).Post(new Mail(Email, "Pears", "Ripe."));
            var mail = Assert.Single(outbox.GetFiles()).FullName;
            // A claim is kept in the file's name: the mail's own name, the time of the claim in
            // Unix seconds, a further part, here "gone", and the ending .claim. Ten minutes in the
            // past is old enough for another host to take it over.
            File.Move(mail, $"{mail}.{DateTimeOffset.UtcNow.AddMinutes(-10).ToUnixTimeSeconds()}.gone.claim");
            await using var third = await TemporaryServer.Start(configure);
            using var late = await again.WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Contains("Subject: Pears", await Converse(late));
            await Eventually(() => outbox.GetFiles().Length == 0);
        }
        finally
        {
            outbox.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Creates an account by a new device, then gives it the fixed e-mail address and the password
    /// "ripe pears", and returns the session. As the address is the same each time, tests call it
    /// once per database.
    /// </summary>
    static async Task<string> Register(TemporaryServer server)
    {
        using var client = new HttpBackend(server.Url);
        var login = await client.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
        await client.Send(new AddEmailLogin(null, Email, "ripe pears"), login.Session);
        return login.Session;
    }

    /// <summary>
    /// Takes the request still running, so callers can pass the call itself. A status outside 400
    /// to 499, or a body that is not an ErrorReply, fails the test here before any code is
    /// compared.
    /// </summary>
    static async Task<ErrorCode> CodeOf(Task<HttpResponseMessage> request)
    {
        using var response = await request;
        Assert.InRange((int)response.StatusCode, 400, 499);
        return Assert.IsType<ErrorReply>(Wire.Read(await response.Content.ReadAsByteArrayAsync(), typeof(ErrorReply))).Code;
    }

    /// <summary>
    /// Builds the login by hand because it needs the X-Forwarded-For header. That may be one
    /// address or a chain with commas; the default password is a wrong one.
    /// </summary>
    static async Task<HttpResponseMessage> Guess(HttpClient http, string from, string password = "sour grapes")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Of(typeof(LoginWithEmail)))
        {
            Content = new ByteArrayContent(Wire.Write(new LoginWithEmail(Email, password))),
            Headers = { { "X-Forwarded-For", from } },
        };
        return await http.SendAsync(request);
    }

    /// <summary>
    /// Checks before it waits, so a condition that already holds costs no time. It counts the
    /// delays asked for and not the time passed: after 500 delays of 20 ms the sum reaches 10
    /// seconds and the assertion fails, though the real wait may be longer.
    /// </summary>
    static async Task Eventually(Func<bool> condition)
    {
        for (var waited = TimeSpan.Zero; !condition(); waited += TimeSpan.FromMilliseconds(20))
        {
            Assert.True(waited < TimeSpan.FromSeconds(10), "The condition did not come true.");
            await Task.Delay(20);
        }
    }

    /// <summary>Agrees to every command, and returns all that the sender said until it hung up.</summary>
    static async Task<string> Receive(TcpListener smtp)
    {
        using var sender = await smtp.AcceptTcpClientAsync();
        return await Converse(sender);
    }

    /// <summary>
    /// Plays just enough of an SMTP server for one connection. The server must speak first, hence
    /// the greeting before the loop, which ends when the sender closes the connection. EHLO gets a
    /// bare 250 that offers no extensions, so the sender uses neither encryption nor a login.
    /// </summary>
    static async Task<string> Converse(TcpClient sender)
    {
        using var reader = new StreamReader(sender.GetStream());
        // SMTP lines end in CRLF on every platform. Without AutoFlush a reply would stay in the
        // buffer while both sides wait for each other.
        using var writer = new StreamWriter(sender.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var (said, isInMail) = (new StringBuilder(), false);
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } line)
        {
            said.AppendLine(line);
            // Lines of the mail itself get no reply. After DATA comes 354 and isInMail is true;
            // text lines are only recorded, even one that looks like a command; the lone dot falls
            // through, clears the flag and gets 250.
            if (isInMail && line != ".")
                continue;
            isInMail = line == "DATA";
            await writer.WriteLineAsync(isInMail ? "354 go on" : line == "QUIT" ? "221 bye" : "250 ok");
        }
        return said.ToString();
    }
}
