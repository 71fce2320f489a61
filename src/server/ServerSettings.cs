using System.Data.Common;
using System.Net;
using MailKit.Security;
using Microsoft.Extensions.Configuration;
using MimeKit;

namespace OrchardKeep.Server;

/// <summary>Set by environment variables such as <c>ORCHARDKEEP_Server__Smtp__Host</c>.</summary>
public sealed class ServerSettings
{
    public const int DefaultPoolSize = 20;

    static readonly string DefaultFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrchardKeepServer");

    /// <summary>Where to listen, apart by ';': each of an IP address or localhost, such as <c>http://0.0.0.0:5080</c>.</summary>
    public string Urls { get; set; } = BackendOptions.DefaultUrl;

    /// <summary>A SQLite file, or a PostgreSQL connection string.</summary>
    public string Database { get; set; } = Path.Combine(DefaultFolder, EmbeddedBackend.DatabaseFile);

    /// <summary>
    /// Where players reach this host, for recovery links. Empty: the first address that it listens on, which a public host
    /// must not leave it at.
    /// </summary>
    public string PublicUrl { get; set; } = "";

    /// <summary>Where mail goes without an SMTP host. Empty: beside the SQLite file, or in the default folder.</summary>
    public string Outbox { get; set; } = "";

    public string TitleId { get; set; } = BackendOptions.DefaultTitleId;

    /// <summary>
    /// The proxies whose forwarded header names the client: addresses or networks such as <c>10.0.0.0/8</c>, apart by
    /// commas, none wider than <c>10.0.0.0/8</c> or <c>fc00::/7</c>. Empty: none, and every client is known by the address
    /// that it connects from.
    /// </summary>
    public string TrustedProxies { get; set; } = "";

    /// <summary>
    /// Requests that hash a password or send a mail, for each client address, counted across all hosts. At least 1, or no
    /// player could log in by e-mail.
    /// </summary>
    public int PasswordRequestsPerMinute { get; set; } = BackendOptions.DefaultPasswordRequestsPerMinute;

    /// <summary>
    /// Accounts that new devices may create from one client address, or IPv6 /48, counted across all hosts; 0 for none.
    /// Beyond 320, the data that each account may keep whatever the others of its address add shrinks below 32 KiB.
    /// </summary>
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

    /// <summary>Refuses a setting that no host could work with, before anything starts.</summary>
    /// <exception cref="ArgumentException">Names the first such setting, as <c>Server:Name</c>.</exception>
    public void Validate()
    {
        string[] listens = Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Require(listens.Length > 0, nameof(Urls), "must name one or more http:// or https:// addresses, apart by ';'");
        foreach (var listen in listens)
        {
            Require(IsListenAddress(listen), nameof(Urls),
                $"must name http:// or https:// addresses, each of an IP address or localhost and a port up to 65535, which may "
                + $"be 0 only with an IP address, such as http://127.0.0.1:5080; \"{listen}\" is not one");
        }
        Require(Database.Trim().Length > 0, nameof(Database), "must name a SQLite file or a PostgreSQL database");
        Require(PublicUrl.Length == 0 || IsPublicUrl(PublicUrl), nameof(PublicUrl),
            "must be an http:// or https:// address with neither query nor fragment, such as https://keep.example.com");
        Require(TitleId.Trim().Length > 0, nameof(TitleId), "must not be empty");
        try
        {
            Forwarding.Options(TrustedProxies);
        }
        catch (ArgumentException exception)
        {
            throw Refusal(nameof(TrustedProxies),
                $"must list the addresses or networks of proxies, such as 10.0.0.0/8, apart by commas: {exception.Message}");
        }
        Require(PasswordRequestsPerMinute >= 1, nameof(PasswordRequestsPerMinute),
            $"must be at least 1, not {PasswordRequestsPerMinute}");
        Require(NewAccountsPerHour >= 0, nameof(NewAccountsPerHour), $"must be at least 0, not {NewAccountsPerHour}");
        Require(LoginGuessesPerDay >= 0, nameof(LoginGuessesPerDay), $"must be at least 0, not {LoginGuessesPerDay}");
        Require(PurgeInterval >= TimeSpan.FromMilliseconds(1) && PurgeInterval <= Purging.Longest, nameof(PurgeInterval),
            $"must be at least a millisecond and at most {Purging.Longest.TotalDays:0} days, not {PurgeInterval}");
        Require(DatabasePoolSize >= 1, nameof(DatabasePoolSize), $"must be at least 1, not {DatabasePoolSize}");
        Require(Smtp.Port is >= 1 and <= ushort.MaxValue, "Smtp:Port", $"must be from 1 to {ushort.MaxValue}, not {Smtp.Port}");
        Require(Enum.IsDefined(Smtp.Security), "Smtp:Security",
            $"must be one of {string.Join(", ", Enum.GetNames<SecureSocketOptions>())}");
        Require(MailboxAddress.TryParse(Smtp.From, out var from) && from.Address.Contains('@', StringComparison.Ordinal),
            "Smtp:From", "must be a mail address, such as Orchard Keep <no-reply@keep.example.com>");
    }

    /// <summary>Opens the database that the settings name, as every command of the host does before anything else.</summary>
    /// <exception cref="ArgumentException">Names <c>Server:Database</c>, also for a database that cannot be reached or
    /// prepared, which the driver tells in its own words alone.</exception>
    public Database OpenDatabase()
    {
        try
        {
            return Databases.Open(Database, DatabasePoolSize);
        }
        catch (DbException exception)
        {
            throw Refusal(nameof(Database),
                $"must be a database that this host can reach and open: {exception.Message.TrimEnd('.')}");
        }
    }

    /// <summary>Refuses a folder for mail that this host could not write, which would lose every mail without a word.</summary>
    /// <exception cref="ArgumentException">Names <c>Server:Outbox</c>.</exception>
    public void CheckOutbox()
    {
        try
        {
            new OutboxMailer(OutboxFolder).Probe();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Refusal(nameof(Outbox), $"must be a folder that this host can write: {exception.Message.TrimEnd('.')}");
        }
    }

    /// <summary>
    /// An IP address or localhost: the web server would take any other name, even a mistyped address, for every interface.
    /// It lets the system choose the port only for an address.
    /// </summary>
    static bool IsListenAddress(string url)
    {
        const StringComparison Case = StringComparison.OrdinalIgnoreCase;
        if (((string[])["http://unix:/", "https://unix:/"]).Any(socket => url.StartsWith(socket, Case)))
            return url.Split(":/", 2)[1].Length > 0;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && (IPAddress.TryParse(uri.Host.Trim('[', ']'), out _) || (uri.Host.Equals("localhost", Case) && uri.Port > 0))
            && uri.UserInfo.Length == 0 && uri.AbsolutePath == "/" && uri.Query.Length == 0 && uri.Fragment.Length == 0;
    }

    static bool IsPublicUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Query.Length == 0 && uri.Fragment.Length == 0;

    static void Require(bool holds, string setting, string rule)
    {
        if (!holds)
            throw Refusal(setting, rule);
    }

    /// <summary>The refusal of a setting, as <c>Server:Name</c> and the rule that it breaks.</summary>
    internal static ArgumentException Refusal(string setting, string rule) => new($"Server:{setting} {rule}.");
}
