/*
 * Collects the log entries of all categories in one queue, since CreateLogger hands out this same
 * object each time. The queue has no size limit, and Dispose empties it, so Lines must be read
 * before that.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Hosting;

/// <summary>Keeps what a server logs, in place of its console.</summary>
public sealed class RecordedLog : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Enqueue($"{logLevel}: {formatter(state, exception)} {exception}");

    public void Dispose() => Lines.Clear();
}
