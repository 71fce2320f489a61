namespace OrchardKeep.Backend;

/// <summary>A refused or failed request. The message never repeats what was sent, so it is safe to log.</summary>
public sealed class BackendException(ErrorCode code, string message, Exception? cause = null) : Exception(message, cause)
{
    public ErrorCode Code { get; } = code;

    /// <summary>The back-end's own disk had no room. Never sent over the wire, so only an embedded back-end's caller sees it.</summary>
    public bool IsOutOfRoom { get; init; }

    public string Report => $"{Code} ({(int)Code}): {Message}";
}

/// <summary>The body of every HTTP answer that is not a success.</summary>
public sealed record ErrorReply(ErrorCode Code, string Message);
