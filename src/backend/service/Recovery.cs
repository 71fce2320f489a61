/*
 * Lets a player who forgot the password choose a new one through a mailed link. Send stores the
 * digest of a new token and mails the token itself; Reset trades that token for the new password,
 * then clears the failed logins counted against the account. Neither needs a session.
 */
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

sealed class Recovery(PlayerStore players, AccessStore access, BackendOptions options)
{
    public async Task<Done> Send(SendRecoveryEmail request)
    {
        Check.That(request.TitleId == options.TitleId, "This back-end serves another title.", ErrorCode.NotFound);
        var email = Check.Email(request.Email);
        // Counted before the lookup and for unknown addresses too, so that a refusal does not tell
        // whether an account exists.
        var attempts = await access.CountAttempt("recovery:" + Secrets.Digest(email), Limits.AttemptWindow);
        Check.That(attempts <= Limits.RecoveryRequests, "Too many requests; try again later.", ErrorCode.TooManyRequests);

        if ((await players.FindByEmail(email)).PlayerId is { } playerId)
        {
            var token = Secrets.NewToken();
            // Stored before the mail goes out, so that the link works as soon as it arrives.
            await access.OpenRecovery(playerId, Secrets.Digest(token), Limits.RecoveryLife);
            Post(Letter(email, token));
        }
        return Done.Reply;
    }

    public async Task<Done> Reset(ResetPassword request)
    {
        var password = Check.Password(request.Password);
        // The password is checked first, so that an unacceptable one does not use up the link.
        // Hashing is passed as a function, which leaves it to Recover whether to run it.
        var email = await access.Recover(Secrets.Digest(request.Token), () => Secrets.HashPassword(password));
        Check.That(email is not null, "This link has expired or was used already.", ErrorCode.InvalidRecoveryToken);
        // WithEmail appends the source to this prefix, so the waits of all addresses end together.
        await access.ForgetAttemptsOf(Logins.AttemptsOn(email));
        // The places known to the account stay known: new guesses could use up the day's count again before the owner's
        // game logs in.
        await access.ForgetAttempts(Logins.GuessesOn(email));
        return Done.Reply;
    }

    // A failure stays in the log: reporting it would tell that the address is known.
    void Post(Mail mail)
    {
        try
        {
            options.Mailer.Post(mail);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            options.Logger.LogError("A recovery e-mail was not sent: {Reason}", exception.Message);
        }
    }

    /// <summary>
    /// The route brings its own slash, so PublicUrl may end with one or not.
    /// </summary>
    Mail Letter(string email, string token) => new(email, "Reset your Orchard Keep password", $"""
        Someone asked to reset the password of your Orchard Keep account.
        Choose a new one here:

        {options.PublicUrl.TrimEnd('/')}{Routes.RecoveryPage}?token={token}

        The link works once, for {Limits.RecoveryLife.TotalMinutes:0} minutes. If it was not you, nothing needs doing.
        """);
}
