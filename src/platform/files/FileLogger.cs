/*
 * Stamps each entry in UTC and hands it to a RollingFile, which does the locking and drops what it
 * cannot write.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Platform;

/// <summary>Writes the log to a bounded file and passes each line on to a listener, if there is one.</summary>
sealed class FileLogger(string file, TimeProvider clock, ILogger? listener) : ILogger, IDisposable
{
    readonly RollingFile output = new(file);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Runs ahead of the level check, so the listener also hears Trace and Debug, which the
        // file omits.
        listener?.Log(logLevel, eventId, state, exception, formatter);
        if (!IsEnabled(logLevel))
            return;
        var details = exception is null ? "" : $"\n{exception}";
        // A single append keeps a stack trace with its entry; padding to 11, the length of
        // "Information", aligns the messages.
        output.AppendLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel,-11} {formatter(state, exception)}{details}"));
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose() => output.Dispose();
}
