using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dapper;
using Npgsql;

namespace OrchardKeep.Hosting;

/// <summary>A real PostgreSQL on a free port, in a folder that goes away with it.</summary>
public sealed class TemporaryPostgres : IDisposable
{
    // PostgreSQL refuses to run as root.
    static readonly string? RunAs = Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows() ? "nobody" : null;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-postgres-");
    readonly string password = Guid.NewGuid().ToString("N");
    readonly int port = FreePort();
    int databases;

    /// <param name="isDurable">Off, commits do not wait for the disk: faster, but no fair ground for a measurement.</param>
    public TemporaryPostgres(bool isDurable = false)
    {
        var passwordFile = Path.Combine(folder.FullName, "password");
        File.WriteAllText(passwordFile, password);
        if (RunAs is not null)
            Run("chown", user: null, "-R", RunAs, folder.FullName);
        Run(Tool("initdb"), RunAs,
            "-D", Data, "-U", "keep", "--pwfile", passwordFile, "-A", "scram-sha-256", "-E", "UTF8", "--no-locale", "--no-sync");
        File.AppendAllLines(Path.Combine(Data, "postgresql.conf"),
        [
            $"port = {port}",
            "listen_addresses = '127.0.0.1'",
            "unix_socket_directories = ''",
            $"fsync = {(isDurable ? "on" : "off")}",
        ]);
        Run(Tool("pg_ctl"), RunAs, "start", "-w", "-D", Data, "-l", Path.Combine(folder.FullName, "log"));
        AppDomain.CurrentDomain.ProcessExit += OnExit;
    }

    string Data => Path.Combine(folder.FullName, "data");

    /// <summary>Returns the connection string of a new, empty database.</summary>
    public string CreateDatabase()
    {
        var name = $"keep{Interlocked.Increment(ref databases)}";
        using var connection = new NpgsqlConnection(Address("postgres") + ";Pooling=false");
        connection.Execute($"CREATE DATABASE {name}");
        return Address(name);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
        Run(Tool("pg_ctl"), RunAs, "stop", "-w", "-m", "immediate", "-D", Data);
        folder.Delete(recursive: true);
    }

    void OnExit(object? sender, EventArgs arguments) => Dispose();

    string Address(string database) => $"Host=127.0.0.1;Port={port};Username=keep;Password={password};Database={database}";

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Debian keeps the server's tools off the path, in a folder for each version.</summary>
    static string Tool(string name)
    {
        const string Versions = "/usr/lib/postgresql";
        var installed = Directory.Exists(Versions) ? Directory.GetDirectories(Versions) : [];
        return installed.Order().Select(version => Path.Combine(version, "bin", name)).LastOrDefault(File.Exists) ?? name;
    }

    void Run(string program, string? user, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            UserName = user ?? "",
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The output is a few lines, and is read only on failure: a server that did start may keep the pipes open.
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
    }
}
