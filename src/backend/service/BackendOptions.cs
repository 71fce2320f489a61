using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace OrchardKeep.Backend;

public sealed record BackendOptions(IMailer Mailer)
{
    public const string DefaultTitleId = "OrchardKeep";
    public const string DefaultUrl = "http://localhost:5080";
    public const int DefaultPasswordRequestsPerMinute = 60;
    public const int DefaultNewAccountsPerHour = 100;
    public const int DefaultLoginGuessesPerDay = 200;

    public string TitleId { get; init; } = DefaultTitleId;

    /// <summary>Where players reach the host; recovery links lead there. It is never taken from a request.</summary>
    public string PublicUrl { get; init; } = DefaultUrl;

    /// <summary>Requests that hash a password or send a mail, from one client address in a minute.</summary>
    public int PasswordRequestsPerMinute { get; init; } = DefaultPasswordRequestsPerMinute;

    /// <summary>
    /// Accounts that device logins from one client address, or IPv6 /48, may create in an hour. Each pays for its floor
    /// of data (<see cref="DataFloor"/>) at creation, so beyond <see cref="Limits.SourceDataBytesPerHour"/> over
    /// <see cref="Limits.PlayerDataFloor"/>, 320, the floor shrinks.
    /// </summary>
    public int NewAccountsPerHour { get; init; } = DefaultNewAccountsPerHour;

    /// <summary>What each player may keep whatever the others of its source add; an hour's new accounts pay for theirs.</summary>
    public int DataFloor => NewAccountsPerHour <= 0
        ? Limits.PlayerDataFloor
        : Math.Min(Limits.PlayerDataFloor, Limits.SourceDataBytesPerHour / NewAccountsPerHour);

    /// <summary>
    /// Wrong passwords for one account that are checked in a day from addresses and devices that never logged in to it,
    /// all of them together.
    /// </summary>
    public int LoginGuessesPerDay { get; init; } = DefaultLoginGuessesPerDay;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
