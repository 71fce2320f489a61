namespace OrchardKeep.Backend;

/// <summary>The numbers travel over the wire and must not change.</summary>
public enum ErrorCode
{
    InvalidParameters = 1000,
    EmailNotAvailable = 1006,
    AlreadyLinked = 1011,
    LinkAlreadyClaimed = 1012,
    NameTaken = 1058,
    WrongEmailOrPassword = 1142,
    NameNotAccepted = 1234,

    /// <summary>The rename's id was settled as not made, so the rename changed nothing.</summary>
    RenameAbandoned = 1059,

    MalformedRequest = 2000,
    UnknownRoute = 2001,
    RequestTooLarge = 2002,
    InvalidSession = 2003,
    Forbidden = 2004,
    TooManyRequests = 2005,
    NotFound = 2006,
    InvalidRecoveryToken = 2007,

    /// <summary>The write would leave the player more data than <see cref="Limits"/> lets one keep; it changed nothing.</summary>
    DataFull = 2008,

    Unavailable = 3000,
    TimedOut = 3001,
    UnreadableReply = 3002,
}
