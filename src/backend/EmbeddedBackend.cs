using System.Data.Common;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

/// <summary>The service on a SQLite file in a folder of its own. The first request opens it, on that request's thread.</summary>
public sealed class EmbeddedBackend(string folder, TimeProvider clock, ILogger logger, string titleId)
    : IBackend, IDisposable
{
    public const string DatabaseFile = "backend.db";
    public const string OutboxFolder = "outbox";

    readonly Lock gate = new();
    SqliteDatabase? database;
    BackendService? service;

    public Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default) =>
        Open().Send(request, session, cancel);

    /// <summary>Does the first request's preparations ahead of it. A failure is left for that request to meet.</summary>
    public Task WarmUp() => Task.Run(() => Send(new GetTime(), session: "none"));

    public void Dispose()
    {
        lock (gate)
            database?.Dispose();
    }

    BackendService Open()
    {
        lock (gate)
        {
            if (service is not null)
                return service;
            try
            {
                database ??= new SqliteDatabase(Path.Combine(folder, DatabaseFile));
                database.Prepare();
            }
            catch (Exception exception) when (exception is DbException or IOException or UnauthorizedAccessException)
            {
                throw new BackendException(
                    ErrorCode.Unavailable, "The database is out of reach: " + exception.Message, exception);
            }
            var mailer = new OutboxMailer(Path.Combine(folder, OutboxFolder));
            return service = new BackendService(database, new(mailer) { Clock = clock, Logger = logger, TitleId = titleId });
        }
    }
}
