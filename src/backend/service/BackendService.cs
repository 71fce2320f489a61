/*
 * Takes every request, from Send or from a host through Handle, and passes it to the class that
 * serves it. Handle first counts password requests by source, then sends IAnonymous requests to
 * ForAnyone; the others need a session, which Logins turns into the player id that ForPlayer works
 * with. The constructor builds the stores over one database and shares them among those classes. A
 * database failure leaves Handle as a BackendException, while PurgeExpired, which a host calls
 * apart from requests, only logs it.
 */
using System.Data.Common;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

/// <summary>The back-end itself. All its state is in the database, so any number of instances can share one.</summary>
public sealed class BackendService : IBackend
{
    readonly Database database;
    readonly BackendOptions options;
    readonly AccessStore access;
    readonly Logins logins;
    readonly Accounts accounts;
    readonly Recovery recovery;
    readonly KeyValues data;
    readonly Statistics statistics;
    readonly Scripts scripts;

    /// <param name="database">Already prepared; the caller keeps owning it.</param>
    public BackendService(Database database, BackendOptions options)
    {
        (this.database, this.options) = (database, options);
        var players = new PlayerStore(database);
        access = new AccessStore(database, options.Clock);
        var scores = new ScoreStore(database);
        // Logins pays the floor from this store and KeyValues writes through it. The floor is
        // worked out once, here: at the default of 100 new accounts an hour it is the full
        // PlayerDataFloor, at 640 half of it.
        var playerData = new DataStore(database, options.Clock, options.DataFloor);
        logins = new Logins(players, access, playerData, options);
        accounts = new Accounts(players, options.Clock);
        recovery = new Recovery(players, access, options);
        data = new KeyValues(playerData);
        statistics = new Statistics(scores);
        scripts = new Scripts(scores, options.Logger);
    }

    public async Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default)
    {
        // The token is looked at only here: once handling starts it runs to its end, whatever the
        // caller cancels.
        cancel.ThrowIfCancellationRequested();
        // The cast holds only while the arm for a request returns its TReply; the compiler cannot
        // check that, so a mismatch shows as an InvalidCastException at run time. No source is
        // passed, so the limits by client address do not apply.
        return (TReply)await Handle(request, session);
    }

    /// <summary>The same as <see cref="Send"/>, for a host that learns the request's type only from its route.</summary>
    /// <param name="source">The client's address, which bounds what one client may do; null for a back-end of its own.</param>
    public async Task<object> Handle(Request request, string? session, string? source = null)
    {
        try
        {
            if (source is not null && IsPasswordRequest(request))
            {
                // Counted before the content is checked, so malformed requests count too. With a
                // limit of 60, a count of 60 passes and 61 is refused.
                var made = await access.CountAttempt("passwords:" + source, TimeSpan.FromMinutes(1));
                Check.That(made <= options.PasswordRequestsPerMinute, "Too many requests; try again later.",
                    ErrorCode.TooManyRequests);
            }
            // Awaited inside the try, since a task returned as it is would fail outside the catch.
            // Identify throws on a null or unknown session, so ForPlayer runs only with a real
            // player and a session that is not null.
            return await (request is IAnonymous
                ? ForAnyone(request, source)
                : ForPlayer(request, await logins.Identify(session), session!));
        }
        catch (DbException exception)
        {
            options.Logger.LogError("{Request} failed in the database: {Reason}", request, exception.Message);
            // The caller gets a fixed text, with the database's exception inside; IsOutOfRoom
            // tells a full database from other failures.
            throw new BackendException(ErrorCode.Unavailable, "The database did not answer.", exception)
            {
                IsOutOfRoom = database.IsFull(exception),
            };
        }
    }

    /// <summary>One that a client may send <see cref="BackendOptions.PasswordRequestsPerMinute"/> times a minute.</summary>
    public static bool IsPasswordRequest(Request request) =>
        request is LoginWithEmail or AddEmailLogin or SendRecoveryEmail or ResetPassword;

    /// <summary>Ends what has expired. Any host may do it, at any time.</summary>
    public async Task PurgeExpired()
    {
        try
        {
            // The purge runs as an argument of the log call, whatever the log level. Putting the
            // call behind a level check would stop the purging.
            options.Logger.LogDebug("{Rows} expired rows went", await access.PurgeExpired());
        }
        catch (DbException exception)
        {
            // Not thrown on: the rows stay for a later call to remove.
            options.Logger.LogWarning("Expired rows could not go: {Reason}", exception.Message);
        }
    }

    /// <summary>
    /// A new anonymous request needs an arm here, any other one in ForPlayer; without it the
    /// request ends as an unknown route.
    /// </summary>
    async Task<object> ForAnyone(Request request, string? source) => request switch
    {
        LoginWithDevice login => await logins.WithDevice(login, source),
        LoginWithEmail login => await logins.WithEmail(login, source),
        SendRecoveryEmail send => await recovery.Send(send),
        ResetPassword reset => await recovery.Reset(reset),
        _ => throw Unknown(),
    };

    /// <summary>
    /// The player always comes from the session, so a request cannot act as someone else. AddLink
    /// also gets the session's digest, because the store checks that session again as it adds the
    /// link.
    /// </summary>
    async Task<object> ForPlayer(Request request, string player, string session) => request switch
    {
        GetAccount => await accounts.Get(player),
        AddEmailLogin add => await accounts.AddEmail(player, add),
        AddLink link => await accounts.Link(player, Secrets.Digest(session), link),
        RemoveLink link => await accounts.Unlink(player, link),
        SetDisplayName rename => await accounts.Rename(player, rename),
        SettleRename settle => await accounts.SettleRename(player, settle),
        SetAvatar set => await accounts.SetAvatar(player, set.Avatar),
        GetTime => new ServerTime(options.Clock.GetUtcNow()),
        GetPlayerData get => await data.Read(player, get),
        SetPlayerData set => await data.Write(player, set),
        GetTitleData get => await data.Read(get),
        SetStatistic set => await statistics.Set(player, set),
        GetStatistic get => await statistics.Get(player, get),
        GetLeaderboard get => await statistics.Top(get),
        GetLeaderboardAroundPlayer get => await statistics.Around(player, get),
        RunScript run => await scripts.Run(player, run),
        _ => throw Unknown(),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that a switch arm can be a throw
    /// expression.
    /// </summary>
    static BackendException Unknown() => new(ErrorCode.UnknownRoute, "There is no such operation.");
}
