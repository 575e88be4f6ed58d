namespace Jigsaw.Engine;

/// <summary>Sends messages to a handler of its own, rather than to that of <see cref="Log"/>.</summary>
public sealed class Logger(ILogHandler handler)
{
    public void Write(LogLevel level, string format, params ReadOnlySpan<object?> args) =>
        handler.LogFormat(level, null, format, args);

    public void Write(Exception exception) => handler.LogException(exception, null);
}
