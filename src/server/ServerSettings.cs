using Microsoft.Extensions.Configuration;

namespace OrchardKeep.Server;

/// <summary>Set by environment variables such as <c>ORCHARDKEEP_Server__Smtp__Host</c>.</summary>
public sealed class ServerSettings
{
    public const int DefaultPoolSize = 20;

    static readonly string DefaultFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrchardKeepServer");

    public string Urls { get; set; } = BackendOptions.DefaultUrl;

    /// <summary>A SQLite file, or a PostgreSQL connection string.</summary>
    public string Database { get; set; } = Path.Combine(DefaultFolder, EmbeddedBackend.DatabaseFile);

    /// <summary>Where players reach this host, for recovery links. Empty: the first address that it listens on.</summary>
    public string PublicUrl { get; set; } = "";

    /// <summary>Where mail goes without an SMTP host. Empty: beside the SQLite file, or in the default folder.</summary>
    public string Outbox { get; set; } = "";

    public string TitleId { get; set; } = BackendOptions.DefaultTitleId;

    /// <summary>
    /// The proxies whose forwarded header names the client: addresses or networks such as <c>10.0.0.0/8</c>, apart by
    /// commas. Empty: none, and every client is known by the address that it connects from.
    /// </summary>
    public string TrustedProxies { get; set; } = "";

    /// <summary>Requests that hash a password or send a mail, for each client address, counted across all hosts.</summary>
    public int PasswordRequestsPerMinute { get; set; } = BackendOptions.DefaultPasswordRequestsPerMinute;

    /// <summary>Accounts that new devices may create from one client address, counted across all hosts.</summary>
    public int NewAccountsPerHour { get; set; } = BackendOptions.DefaultNewAccountsPerHour;

    /// <summary>
    /// Wrong passwords for one account that are checked in a day from strangers, all addresses together, across all hosts.
    /// Beyond them, only an address or device that has logged in to the account before is let try.
    /// </summary>
    public int LoginGuessesPerDay { get; set; } = BackendOptions.DefaultLoginGuessesPerDay;

    /// <summary>How often this host deletes expired sessions, recovery links and counts of attempts.</summary>
    public TimeSpan PurgeInterval { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The most connections this host opens to PostgreSQL; a request beyond them waits for one. The default lets four
    /// hosts share a server that allows 100, of which a few are kept for its superuser.
    /// </summary>
    public int DatabasePoolSize { get; set; } = DefaultPoolSize;

    public SmtpSettings Smtp { get; } = new();

    public string OutboxFolder => Outbox.Length > 0
        ? Outbox
        : Path.Combine(Path.GetDirectoryName(Databases.SqlitePath(Database)) ?? DefaultFolder, EmbeddedBackend.OutboxFolder);

    public static ServerSettings FromEnvironment() =>
        new ConfigurationBuilder().AddEnvironmentVariables("ORCHARDKEEP_").Build().GetSection("Server").Get<ServerSettings>()
        ?? new ServerSettings();
}
