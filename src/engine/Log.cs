using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace OrchardKeep.Engine;

/// <summary>Plain log lines, sent to whichever logger the host handed in.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>An exception that nobody expected. The game goes on, but tests and tools fail on it.</summary>
    public static void Fault(Exception exception) => Write(LogLevel.Critical, exception.Message, exception);

    static void Write(LogLevel level, string message, Exception? exception) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
