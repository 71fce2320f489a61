namespace OrchardKeep.Backend;

sealed class Logins(PlayerStore players, AccessStore access, DataStore data, BackendOptions options)
{
    /// <summary>What the attempts on the account of <paramref name="email"/> are counted under, for every address.</summary>
    public static string AttemptsOn(string email) => $"login:{Secrets.Digest(email)}:";

    /// <summary>What the wrong passwords for the account of <paramref name="email"/> from strangers are counted under.</summary>
    public static string GuessesOn(string email) => $"guesses:{Secrets.Digest(email)}";

    /// <summary>What the wrong passwords from a place known to the player only before the last reset are counted under.</summary>
    static string GuessesFrom(string playerId, string place) => $"guesses-before-reset:{playerId}:{place}";

    const string Wait = "Too many failed logins; wait a little and try again.";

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

        // Counted before the password is looked at, so that guesses sent side by side are all counted; and for each
        // address apart, so that a guesser slows itself and never the owner elsewhere.
        var attempts = AttemptsOn(email) + source;
        var isLetIn = await access.TryAttempt(attempts, Limits.FreeLogins, Limits.LongestLoginWait, Limits.AttemptWindow);
        Check.That(isLetIn, Wait, ErrorCode.TooManyRequests);

        // Guesses spread over many addresses are bounded for the account as a whole. Only strangers count towards the
        // bound and are held by it, so that the owner's own address or device still gets in at once.
        var (playerId, hash, passwordGeneration) = await players.FindByEmail(email);
        // Each is known under its kind, so that no device identifier passes for an address.
        List<string> places = [];
        if (source is not null)
            places.Add("address:" + Secrets.Digest(source));
        if (device is not null)
            places.Add("device:" + device);
        var learnt = playerId is null ? [] : await Learnt(playerId, places, source, device, passwordGeneration);
        List<string> before = [.. learnt.Where(place => place.Value < passwordGeneration).Select(place => place.Key)];
        var counted = learnt.Count > before.Count ? null : await CountGuess(email, playerId, before);

        Check.That(Secrets.PasswordMatches(hash, password), "Wrong e-mail or password.", ErrorCode.WrongEmailOrPassword);
        // The session opens only if no reset came between the reading of the hash and now; until it does, the login has
        // not got in, and nothing is given back or learnt.
        var session = Secrets.NewToken();
        var isOpen = await access.OpenSession(
            playerId!, Secrets.Digest(session), device: null, passwordGeneration, Limits.SessionLife);
        Check.That(isOpen, "Wrong e-mail or password.", ErrorCode.WrongEmailOrPassword);
        if (counted == GuessesOn(email))
            await access.UncountAttempt(counted);
        await access.ForgetAttempts(attempts);
        // Learnt anew, a place has its few guesses again at the next reset.
        foreach (var place in before)
            await access.ForgetAttempts(GuessesFrom(playerId!, place));
        await access.Know(playerId!, places, passwordGeneration, Limits.KnownClientLife);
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
    /// Which of the places are known to the player, each with the count of resets that its password was checked at. A
    /// device is known also by the link of the account that it made, which no reset ends. An address is known also in the
    /// form that was kept before the kinds were, the digest of "address:" and the address, which is taken for an address
    /// alone: a device of that form stays a stranger until it logs in again.
    /// </summary>
    async Task<Dictionary<string, long>> Learnt(
        string playerId, List<string> places, string? source, string? device, long passwordGeneration)
    {
        var earlier = source is null ? null : Secrets.Digest("address:" + source);
        var learnt = await access.KnownAt(playerId, earlier is null ? places : [.. places, earlier]);
        if (earlier is not null && learnt.Remove(earlier, out var generation))
        {
            var address = "address:" + Secrets.Digest(source!);
            learnt[address] = Math.Max(generation, learnt.GetValueOrDefault(address));
        }
        if (device is not null && !learnt.Values.Any(at => at >= passwordGeneration) &&
            await players.FindByLink(LinkKind.Device, device) == playerId)
            learnt["device:" + device] = passwordGeneration;
        return learnt;
    }

    /// <summary>Counts the guess of a login from no place known since the last reset, before its password is checked.</summary>
    /// <param name="before">The login's places that were known before the last reset.</param>
    /// <returns>What the guess was counted under.</returns>
    async Task<string> CountGuess(string email, string? playerId, List<string> before)
    {
        // Such a place has a few guesses of its own, so that the owner's game, which first tries the password that it
        // holds, gets in with the new one once strangers have used the day's; beyond those it is a stranger too, for as
        // long as it would have stayed known.
        foreach (var place in before)
        {
            var subject = GuessesFrom(playerId!, place);
            if (await access.TryCountAttempt(subject, Limits.FreeLogins, Limits.KnownClientLife))
                return subject;
        }
        var guesses = GuessesOn(email);
        Check.That(await access.TryCountAttempt(guesses, options.LoginGuessesPerDay, Limits.GuessWindow), Wait,
            ErrorCode.TooManyRequests);
        return guesses;
    }

    /// <param name="device">The digest of the device that logged in.</param>
    async Task<LoginReply> Admit(string playerId, bool newlyCreated, string device)
    {
        var session = Secrets.NewToken();
        var isOpen = await access.OpenSession(playerId, Secrets.Digest(session), device, null, Limits.SessionLife);
        Check.That(isOpen, "No account has this device.", ErrorCode.NotFound);
        return new LoginReply(playerId, session, newlyCreated);
    }
}
