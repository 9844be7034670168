/*
 * Wraps each message in an entry and passes it to the listeners before the call returns; with
 * none, the entry is dropped.
 */
namespace Dremmick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The world's log. It keeps nothing itself: a file or a test listens.</summary>
public sealed class Journal
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>
    /// Logged as an error under its own message, with the exception attached for listeners that
    /// want more.
    /// </summary>
    public void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.Message, exception));
}
