using System.Diagnostics;
using System.Globalization;

namespace Jigsaw.Engine;

/// <summary>The debug log. A message with no arguments is written as it stands, braces and all.</summary>
public static class Log
{
    private static readonly ProcessWide<Channel> State = new(() => new Channel());

    /// <summary>Reports every message that reaches the engine's handler: text, stack trace, level.</summary>
    public static event Action<string, string, LogLevel>? Received
    {
        add => State.Value.Received += value;
        remove => State.Value.Received -= value;
    }

    public static bool Enabled
    {
        get => State.Value.Enabled || App.Current.Host.Verbose;
        set => State.Value.Enabled = value;
    }

    /// <summary>Where messages go; the engine's own handler writes them to the host's error output.</summary>
    public static ILogHandler Handler
    {
        get => State.Value.Handler;
        set => State.Value.Handler = value;
    }

    public static void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, format, args);

    public static void Warning(string format, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Warning, format, args);

    public static void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);

    /// <summary>Logs how the caller came to be called. It costs nothing while the log is off.</summary>
    public static void StackTrace()
    {
        if (Enabled)
            Info(new StackTrace(skipFrames: 1).ToString().TrimEnd());
    }

    public static string Format(string format, params ReadOnlySpan<object?> args) =>
        args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    internal static void Uncaught(Exception error) => Handler.LogException(error, null);

    private static void Write(LogLevel level, string format, ReadOnlySpan<object?> args)
    {
        if (Enabled)
            Handler.LogFormat(level, null, format, args);
    }

    private sealed class Channel : ILogHandler
    {
        public Channel() => Handler = this;

        public bool Enabled { get; set; } = true;
        public ILogHandler Handler { get; set; }
        public Action<string, string, LogLevel>? Received { get; set; }

        public void LogFormat(LogLevel level, object? context, string format, params ReadOnlySpan<object?> args)
        {
            string message = Format(format, args);
            App.Current.Host.ErrorOutput.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
            Received?.Invoke(message, "", level);
        }

        public void LogException(Exception exception, object? context)
        {
            App.Current.Host.ErrorOutput.WriteLine($"Uncaught: {exception}");
            Received?.Invoke(exception.Message, exception.StackTrace ?? "", LogLevel.Exception);
        }
    }
}
