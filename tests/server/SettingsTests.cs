/*
 * Tries settings at three depths: Validate alone on a bound ServerSettings, a host started inside
 * the test process by TemporaryServer, and the server program run as a child process. Inside the
 * process a refusal is an ArgumentException; from the program it is exit code 1 and a line on
 * standard error. In both, the text has to begin with the full name of the setting, such as
 * Server:Smtp:Port, so that whoever runs the host knows what to change.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Configuration;

namespace OrchardKeep.Server.Tests;

/// <summary>A setting that no host could work with stops it at start, with a message that names the setting.</summary>
public sealed class SettingsTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>
{
    /// <summary>
    /// Some of these values are well formed and fail only when they are used. Nothing is expected
    /// to listen on port 1, and /dev/null is no directory that could hold an outbox or a database.
    /// </summary>
    [Theory]
    [InlineData("DatabasePoolSize", "0")]
    [InlineData("DatabasePoolSize", "-3")]
    [InlineData("PasswordRequestsPerMinute", "-1")]
    [InlineData("PasswordRequestsPerMinute", "0")]
    [InlineData("NewAccountsPerHour", "-1")]
    [InlineData("LoginGuessesPerDay", "-1")]
    [InlineData("PurgeInterval", "00:00:00")]
    [InlineData("PurgeInterval", "-00:01:00")]
    [InlineData("PurgeInterval", "100.00:00:00")]
    [InlineData("PublicUrl", "keep.example.com")]
    [InlineData("PublicUrl", "ftp://keep.example.com")]
    [InlineData("PublicUrl", "https://keep.example.com/?from=mail")]
    [InlineData("Urls", "")]
    [InlineData("Urls", "localhost:5080")]
    [InlineData("Urls", "http://256.0.0.1:5099")]
    [InlineData("Urls", "http://127.0.0.1:0;http://keep.example.com:5099")]
    [InlineData("Urls", "http://127.0.0.1:99999")]
    [InlineData("Urls", "http://127.0.0.1:5099/keep")]
    [InlineData("Urls", "http://localhost:0")]
    [InlineData("Urls", "http://192.0.2.1:0")]
    [InlineData("Urls", "http://[::ffff:127.0.0.1]:0")]
    [InlineData("Outbox", "/dev/null/outbox")]
    [InlineData("Database", "")]
    [InlineData("Database", "Host=127.0.0.1;Port=99999;Username=keep")]
    [InlineData("Database", "Host=127.0.0.1;Colour=red")]
    [InlineData("Database", "postgres://keep@127.0.0.1/keep")]
    [InlineData("Database", "/dev/null/keep.db")]
    [InlineData("Database", "Host=127.0.0.1;Port=1;Username=keep")]
    [InlineData("TitleId", "")]
    [InlineData("TrustedProxies", "10.0.0.0/99")]
    [InlineData("TrustedProxies", "::/0")]
    [InlineData("TrustedProxies", "10.0.0.0/8, 0.0.0.0/0")]
    [InlineData("TrustedProxies", "::ffff:0:0/96")]
    [InlineData("TrustedProxies", "64.0.0.0/2")]
    [InlineData("Smtp:Port", "0")]
    [InlineData("Smtp:Port", "65536")]
    [InlineData("Smtp:Security", "9")]
    [InlineData("Smtp:From", "no address")]
    public async Task An_impossible_setting_is_refused_at_start_by_its_name(string setting, string value)
    {
        // Binding a section with a single entry changes that setting alone and leaves the others
        // as TemporaryServer prepared them. The value passes from text to its type as it would
        // from a real configuration.
        var start = TemporaryServer.Start(settings => new ConfigurationBuilder()
            .AddInMemoryCollection([new("Server:" + setting, value)]).Build().GetSection("Server").Bind(settings));

        var message = (await Assert.ThrowsAsync<ArgumentException>(() => start)).Message;
        Assert.StartsWith($"Server:{setting} ", message);
        // The message must end in exactly one full stop. A doubled one could arise where the text
        // of an inner error brings its own.
        Assert.Matches(@"[^.]\.$", message);
    }

    [Fact]
    public async Task A_port_that_another_program_holds_is_refused_by_the_name_of_the_setting()
    {
        // Port 0 makes the system choose a free port, and the listener holds it until the test
        // ends, so the host is sure to find it taken.
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        holder.Start();
        var port = ((IPEndPoint)holder.LocalEndpoint).Port;

        var start = TemporaryServer.Start(settings => settings.Urls = $"http://127.0.0.1:{port}");

        var message = (await Assert.ThrowsAsync<ArgumentException>(() => start)).Message;
        Assert.StartsWith("Server:Urls ", message);
        Assert.Contains($"{port}", message);
    }

    [Theory]
    [InlineData("Urls", "http://localhost:5080")]
    [InlineData("Urls", "https://[::1]:5443; http://0.0.0.0:5080")]
    [InlineData("Urls", "http://unix:/run/keep.sock")]
    [InlineData("TrustedProxies", "10.0.0.0/8, fc00::/7, 192.168.1.1 ::ffff:10.0.0.0/104")]
    public void A_sound_setting_is_taken(string setting, string value)
    {
        var settings = new ServerSettings();
        new ConfigurationBuilder().AddInMemoryCollection([new("Server:" + setting, value)]).Build().GetSection("Server")
            .Bind(settings);

        settings.Validate();
    }

    [Theory]
    [InlineData(false, "DatabasePoolSize", "0")]
    [InlineData(true, "DatabasePoolSize", "0")]
    [InlineData(false, "PasswordRequestsPerMinute", "-1")]
    [InlineData(true, "Smtp__Port", "-25")]
    public async Task Serve_stops_at_once_on_an_impossible_setting(bool isPostgres, string variable, string value)
    {
        var folder = Directory.CreateTempSubdirectory("orchard-keep-settings-");
        try
        {
            var database = isPostgres ? postgres.Server.CreateDatabase() : Path.Combine(folder.FullName, "keep.db");
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { Path.Combine(AppContext.BaseDirectory, "OrchardKeep.Server.dll"), "--urls", "http://127.0.0.1:0", "--database", database },
                Environment =
                {
                    ["ORCHARDKEEP_Server__" + variable] = value,
                    ["ORCHARDKEEP_Server__Outbox"] = Path.Combine(folder.FullName, "outbox"),
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var serve = Process.Start(start)!;
            // Reading starts before the wait, so that a long error text cannot fill the pipe and
            // keep the process from ending.
            var said = serve.StandardError.ReadToEndAsync();
            // A host that accepted the setting would go on running, so the wait needs a limit.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            try
            {
                await serve.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                // The process is killed first because Assert.Fail throws, and a host left running
                // could still use the folder that is deleted below.
                serve.Kill();
                Assert.Fail("The host started.");
            }

            Assert.Equal(1, serve.ExitCode);
            // In environment variables a double underscore parts the sections, so Smtp__Port has
            // to be reported as Server:Smtp:Port.
            Assert.StartsWith($"serve: Server:{variable.Replace("__", ":")} ", await said);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
