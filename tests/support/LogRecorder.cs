/*
 * Records the text of every log message for tests to read, and sets aside the exceptions that
 * should fail them. Concurrent queues let several threads log at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Tests;

public sealed class LogRecorder : ILogger
{
    readonly ConcurrentQueue<string> lines = [];
    readonly ConcurrentQueue<Exception> faults = [];

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<Exception> TakeFaults()
    {
        // Copied before clearing, so the caller's list stays filled.
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        // An exception logged below Critical leaves only its line.
        if (logLevel == LogLevel.Critical && exception is not null)
            faults.Enqueue(exception);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
