/*
 * Passes each entry straight to the handlers of Written, or drops it when there are none; a
 * process reset removes the handlers, so a host must subscribe again to go on receiving entries.
 */
namespace Brimholt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>The debug log. The host decides where its entries go.</summary>
public static class Log
{
    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message, null));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message, null));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new(LogLevel.Error, message, exception));
}
