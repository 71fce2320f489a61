namespace OrchardKeep.Backend;

sealed class Logins(PlayerStore players, AccessStore access, DataStore data, BackendOptions options)
{
    /// <summary>What the attempts on the account of <paramref name="email"/> are counted under, for every address.</summary>
    public static string AttemptsOn(string email) => $"login:{Secrets.Digest(email)}:";

    /// <summary>What the wrong passwords for the account of <paramref name="email"/> from strangers are counted under.</summary>
    public static string GuessesOn(string email) => $"guesses:{Secrets.Digest(email)}";

    public async Task<LoginReply> WithDevice(LoginWithDevice login, string? source)
    {
        var device = Secrets.Digest(Check.Credential(login.DeviceId));
        var playerId = await players.FindByLink(LinkKind.Device, device);
        if (playerId is null && login.CreateAccount)
        {
            var site = source is null ? null : Sources.Site(source);
            if (site is not null)
            {
                var made = await access.CountAttempt("accounts:" + site, TimeSpan.FromHours(1));
                Check.That(made <= options.NewAccountsPerHour, "Too many new accounts; try again later.",
                    ErrorCode.TooManyRequests);
                // Before the account exists, so that none is ever kept without its floor paid for.
                await data.PayFloor(Secrets.Digest(site));
            }
            var newId = Secrets.NewPlayerId();
            // Kept as a digest: only which accounts share a source matters, never where it is.
            if (await players.Create(newId, device, site is null ? null : Secrets.Digest(site)))
                return await Admit(newId, newlyCreated: true, device);
            // A simultaneous login of the same device got there first.
            playerId = await players.FindByLink(LinkKind.Device, device);
        }
        Check.That(playerId is not null, "No account has this device.", ErrorCode.NotFound);
        return await Admit(playerId, newlyCreated: false, device);
    }

    public async Task<LoginReply> WithEmail(LoginWithEmail login, string? source)
    {
        var email = Check.Email(login.Email);
        var password = Check.Password(login.Password);
        var device = login.DeviceId is null ? null : Secrets.Digest(Check.Credential(login.DeviceId));
        const string Wait = "Too many failed logins; wait a little and try again.";

        // Counted before the password is looked at, so that guesses sent side by side are all counted; and for each
        // address apart, so that a guesser slows itself and never the owner elsewhere.
        var attempts = AttemptsOn(email) + source;
        var isLetIn = await access.TryAttempt(attempts, Limits.FreeLogins, Limits.LongestLoginWait, Limits.AttemptWindow);
        Check.That(isLetIn, Wait, ErrorCode.TooManyRequests);

        // Guesses spread over many addresses are bounded for the account as a whole. Only strangers count towards the
        // bound and are held by it, so that the owner's own address or device still gets in at once.
        var (playerId, hash, passwordGeneration) = await players.FindByEmail(email);
        // Each is known under its kind, so that no device identifier passes for an address.
        List<string> clients = [];
        if (source is not null)
            clients.Add("address:" + Secrets.Digest(source));
        if (device is not null)
            clients.Add("device:" + device);
        var isStranger = playerId is null || !await IsKnown(playerId, clients, device, source);
        var guesses = GuessesOn(email);
        if (isStranger)
            Check.That(await access.TryCountAttempt(guesses, options.LoginGuessesPerDay, Limits.GuessWindow), Wait,
                ErrorCode.TooManyRequests);

        Check.That(Secrets.PasswordMatches(hash, password), "Wrong e-mail or password.", ErrorCode.WrongEmailOrPassword);
        if (isStranger)
            await access.UncountAttempt(guesses);
        await access.ForgetAttempts(attempts);
        await access.Know(playerId!, clients, Limits.KnownClientLife);
        // The session opens only if no reset came between the reading of the hash and now.
        var session = Secrets.NewToken();
        var isOpen = await access.OpenSession(
            playerId!, Secrets.Digest(session), device: null, passwordGeneration, Limits.SessionLife);
        Check.That(isOpen, "Wrong e-mail or password.", ErrorCode.WrongEmailOrPassword);
        return new LoginReply(playerId!, session, NewlyCreated: false);
    }

    /// <summary>Returns the id of the session's player.</summary>
    public async Task<string> Identify(string? session)
    {
        var playerId = session is null ? null : await access.FindSession(Secrets.Digest(session));
        Check.That(playerId is not null, "The session is unknown or has expired.", ErrorCode.InvalidSession);
        return playerId;
    }

    /// <summary>
    /// A device is known also by the link of the account that it made. An address is known also in the form that was kept
    /// before the kinds were, the digest of "address:" and the address, which is taken for an address alone: a device of
    /// that form stays a stranger until it logs in again.
    /// </summary>
    async Task<bool> IsKnown(string playerId, List<string> clients, string? device, string? source) =>
        await access.IsKnown(playerId, source is null ? clients : [.. clients, Secrets.Digest("address:" + source)]) ||
        (device is not null && await players.FindByLink(LinkKind.Device, device) == playerId);

    /// <param name="device">The digest of the device that logged in.</param>
    async Task<LoginReply> Admit(string playerId, bool newlyCreated, string device)
    {
        var session = Secrets.NewToken();
        var isOpen = await access.OpenSession(playerId, Secrets.Digest(session), device, null, Limits.SessionLife);
        Check.That(isOpen, "No account has this device.", ErrorCode.NotFound);
        return new LoginReply(playerId, session, newlyCreated);
    }
}
