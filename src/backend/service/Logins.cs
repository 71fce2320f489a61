namespace OrchardKeep.Backend;

sealed class Logins(PlayerStore players, AccessStore access)
{
    public static string AttemptsOf(string email) => "login:" + Secrets.Digest(email);

    public async Task<LoginReply> WithDevice(LoginWithDevice login)
    {
        var device = Secrets.Digest(Check.Credential(login.DeviceId));
        var playerId = await players.FindByLink(LinkKind.Device, device);
        if (playerId is null && login.CreateAccount)
        {
            var newId = Secrets.NewPlayerId();
            if (await players.Create(newId, device))
                return await Admit(newId, newlyCreated: true);
            // A simultaneous login of the same device got there first.
            playerId = await players.FindByLink(LinkKind.Device, device);
        }
        Check.That(playerId is not null, "No account has this device.", ErrorCode.NotFound);
        return await Admit(playerId, newlyCreated: false);
    }

    public async Task<LoginReply> WithEmail(LoginWithEmail login)
    {
        var email = Check.Email(login.Email);
        var password = Check.Password(login.Password);

        // Counted before the password is looked at, so that guesses sent side by side are all counted.
        var attempts = await access.CountAttempt(AttemptsOf(email), Limits.AttemptWindow);
        Check.That(attempts <= Limits.FailedLogins, "Too many failed logins; try again later.", ErrorCode.TooManyRequests);

        var (playerId, hash) = await players.FindByEmail(email);
        Check.That(Secrets.PasswordMatches(hash, password), "Wrong e-mail or password.", ErrorCode.WrongEmailOrPassword);
        await access.ForgetAttempts(AttemptsOf(email));
        return await Admit(playerId!, newlyCreated: false);
    }

    /// <summary>Returns the id of the session's player.</summary>
    public async Task<string> Identify(string? session)
    {
        var playerId = session is null ? null : await access.FindSession(Secrets.Digest(session));
        Check.That(playerId is not null, "The session is unknown or has expired.", ErrorCode.InvalidSession);
        return playerId;
    }

    async Task<LoginReply> Admit(string playerId, bool newlyCreated)
    {
        var session = Secrets.NewToken();
        await access.OpenSession(playerId, Secrets.Digest(session), Limits.SessionLife);
        return new LoginReply(playerId, session, newlyCreated);
    }
}
