/*
 * Buffers log lines and hands a critical entry's exception to whoever polls: Log only stores it,
 * and ThrowIfFaulted rethrows it, wrapped, on the caller's thread.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Dev;

/// <summary>Keeps the latest log lines and the first exception.</summary>
sealed class LogWatch : ILogger
{
    const int KeptLines = 500;

    readonly ConcurrentQueue<string> lines = [];
    Exception? fault;

    public IEnumerable<string> Lines => lines;

    public void ThrowIfFaulted()
    {
        // Taking the fault clears it, so it is thrown once.
        if (Interlocked.Exchange(ref fault, null) is { } exception)
            throw new ToolException($"The game logged an exception: {exception}");
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        if (lines.Count > KeptLines)
            lines.TryDequeue(out _);
        // An earlier exception is kept until taken; a critical entry without an exception leaves
        // no fault.
        if (logLevel == LogLevel.Critical)
            Interlocked.CompareExchange(ref fault, exception, null);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
