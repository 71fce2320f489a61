namespace OrchardKeep.Hosting;

/// <summary>The real host on a free port of this machine, by default with a SQLite file of its own.</summary>
public sealed class TemporaryServer : IAsyncDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-server-");
    BackendHost? host;

    TemporaryServer(Action<ServerSettings>? configure)
    {
        Settings = new ServerSettings
        {
            Urls = "http://127.0.0.1:0",
            Database = Path.Combine(folder.FullName, EmbeddedBackend.DatabaseFile),
            Outbox = Path.Combine(folder.FullName, EmbeddedBackend.OutboxFolder),
        };
        configure?.Invoke(Settings);
        try
        {
            // As the host's command does, before it opens anything.
            Settings.Validate();
            Database = Settings.OpenDatabase();
        }
        catch
        {
            folder.Delete(recursive: true);
            throw;
        }
    }

    public ServerSettings Settings { get; }

    public Database Database { get; }

    public string Url => host!.Url;

    /// <summary>Every address that it listens on, <see cref="Url"/> first.</summary>
    public IReadOnlyList<string> Urls => [.. host!.App.Urls];

    public RecordedLog Log { get; } = new();

    public static async Task<TemporaryServer> Start(Action<ServerSettings>? configure = null, TimeProvider? clock = null)
    {
        var server = new TemporaryServer(configure);
        try
        {
            server.host = await BackendHost.Start(server.Database, server.Settings, clock, server.Log);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Empties an outbox and returns the links that its mails held.</summary>
    public static List<Uri> TakeLinks(string outbox)
    {
        var mails = Directory.Exists(outbox) ? Directory.GetFiles(outbox) : [];
        List<Uri> links = [.. mails.Select(mail => new Uri(File.ReadLines(mail).First(IsLink)))];
        Array.ForEach(mails, File.Delete);
        return links;
    }

    /// <exception cref="ArgumentException">The host stopped, refusing a database that a newer version upgraded.</exception>
    public async ValueTask DisposeAsync()
    {
        try
        {
            if (host is not null)
                await host.DisposeAsync();
        }
        finally
        {
            Database.Dispose();
            folder.Delete(recursive: true);
        }
    }

    static bool IsLink(string line) => line.StartsWith("http", StringComparison.Ordinal);
}
