/*
 * Separates what is logged from where it goes: Log and Logger both write through a handler.
 */
namespace Jigsaw.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Takes log messages.</summary>
public interface ILogHandler
{
    void LogFormat(LogLevel level, object? context, string format, params ReadOnlySpan<object?> args);

    void LogException(Exception exception, object? context);
}
