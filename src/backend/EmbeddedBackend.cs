using System.Data.Common;
using Dapper;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

/// <summary>The service on a SQLite file in a folder of its own. The first request opens it, on that request's thread.</summary>
public sealed class EmbeddedBackend(string folder, TimeProvider clock, ILogger logger, string titleId)
    : IBackend, IDisposable
{
    public const string DatabaseFile = "backend.db";
    public const string OutboxFolder = "outbox";

    /// <summary>The files in the folder that the database writes, beside which it makes others.</summary>
    public static readonly IReadOnlyList<string> DatabaseFiles = [DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm"];

    readonly Lock gate = new();
    SqliteDatabase? database;
    BackendService? service;

    public Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default) =>
        Open().Send(request, session, cancel);

    /// <summary>Does the first request's preparations ahead of it. A failure is left for that request to meet.</summary>
    public Task WarmUp() => Task.Run(() => Send(new GetTime(), session: "none"));

    /// <summary>No account exists, as after the database was lost. Blocks until the file is open.</summary>
    public bool IsBlank()
    {
        try
        {
            Open();
            using var connection = database!.CreateConnection();
            return connection.ExecuteScalar<bool>("SELECT NOT EXISTS (SELECT 1 FROM players)");
        }
        catch (Exception exception) when (exception is BackendException or DbException)
        {
            return false;
        }
    }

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
                // The player's own save fills a new database again; a damaged one would keep them offline for ever.
                if (database.SetAsideIfDamaged() is { } aside)
                    logger.LogWarning("The database is damaged and was set aside as {File}.", aside);
                database.Prepare();
            }
            catch (NewerSchemaException exception)
            {
                throw new BackendException(ErrorCode.Unavailable, exception.Message, exception);
            }
            catch (Exception exception) when (exception is DbException or IOException or UnauthorizedAccessException)
            {
                throw new BackendException(
                    ErrorCode.Unavailable, "The database is out of reach: " + exception.Message, exception)
                {
                    IsOutOfRoom = exception is DbException failure && database?.IsFull(failure) == true,
                };
            }
            var mailer = new OutboxMailer(Path.Combine(folder, OutboxFolder));
            return service = new BackendService(database, new(mailer) { Clock = clock, Logger = logger, TitleId = titleId });
        }
    }
}
