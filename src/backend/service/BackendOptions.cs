using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace OrchardKeep.Backend;

public sealed record BackendOptions(IMailer Mailer)
{
    public const string DefaultTitleId = "OrchardKeep";
    public const string DefaultUrl = "http://localhost:5080";

    public string TitleId { get; init; } = DefaultTitleId;

    /// <summary>Where players reach the host; recovery links lead there. It is never taken from a request.</summary>
    public string PublicUrl { get; init; } = DefaultUrl;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
