namespace OrchardKeep.Backend;

public abstract record LoginRequest : Request<LoginReply>, IAnonymous;

public sealed record LoginWithDevice(string DeviceId, bool CreateAccount) : LoginRequest;

/// <param name="DeviceId">The device's identifier, which the game sends so that its device, once it has logged in to the
/// account, goes past the bound of the account's guesses; older games send none.</param>
public sealed record LoginWithEmail(string Email, string Password, string? DeviceId = null) : LoginRequest;

public sealed record LoginReply(string PlayerId, string Session, bool NewlyCreated)
{
    public override string ToString() => $"{nameof(LoginReply)} {PlayerId}";
}

public sealed record GetAccount : Request<AccountInfo>;

public sealed record AccountInfo(string PlayerId, string? DisplayName, string? UserName, string? Email, string? SocialId);

/// <summary>Gives the account its e-mail login, once. The user name is optional.</summary>
public sealed record AddEmailLogin(string? UserName, string Email, string Password) : Request<Done>;

/// <summary>Answers alike whether or not an account has this address.</summary>
public sealed record SendRecoveryEmail(string Email, string TitleId) : Request<Done>, IAnonymous;

/// <summary>
/// Spends the token of a recovery link and those of the account's other links, and ends every session of the account and
/// every link added by a session that rested on the old password.
/// </summary>
public sealed record ResetPassword(string Token, string Password) : Request<Done>, IAnonymous;

public enum LinkKind
{
    Device,
    Social,
}

/// <summary>An account has at most one link of each kind, and a credential belongs to one account.</summary>
public sealed record AddLink(LinkKind Kind, string Credential) : Request<Done>;

/// <summary>With a credential, only the link made with that one is removed.</summary>
public sealed record RemoveLink(LinkKind Kind, string? Credential = null) : Request<Done>;

/// <param name="RenameId">Names the rename, so that <see cref="SettleRename"/> can tell whether it was made and keep a late
/// copy from being made after it; a copy of a rename that was made is answered again without a change. Older games send
/// none.</param>
public sealed record SetDisplayName(string Name, string? RenameId = null) : Request<Done>;

/// <summary>Tells whether the rename of that id was made. One that was not can no longer be made.</summary>
public sealed record SettleRename(string RenameId) : Request<RenameSettled>;

public sealed record RenameSettled(bool Made);

public sealed record SetAvatar(string Avatar) : Request<Done>;
