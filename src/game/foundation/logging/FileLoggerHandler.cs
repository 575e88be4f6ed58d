/*
 * Forwards each log call to the handler that was current at construction, after writing it to a
 * text file if one is open and the flag is on. Exceptions logged by other routes arrive through
 * the subscription to Log.Received. Both ways in write through one property, so switching the flag
 * off or closing stops the file but not the forwarding.
 */
using System.Globalization;

namespace Jigsaw.Generic;

/// <summary>Passes every message on to the log, and while enabled also writes it to the day's file.</summary>
public sealed class FileLoggerHandler : ILogHandler
{
    private const string NewStart =
        "/////////////////////////////// new start ////////////////////////////////////////////";

    private readonly ILogHandler _defaultLogHandler = Log.Handler;
    private StreamWriter? _file;
    private bool _enableFlag;

    /// <param name="enableFlag">
    /// When false no file is opened, so that enabling the handler later writes nothing.
    /// </param>
    public FileLoggerHandler(string name, bool enableFlag)
    {
        Log.Received += LogCallBackProcedure;
        _enableFlag = enableFlag;
        if (enableFlag)
            _file = Open(name);
    }

    /// <summary>
    /// While this is null, the ?. at each call skips the arguments too, so no line is formatted.
    /// </summary>
    private StreamWriter? Output => _enableFlag ? _file : null;

    public void LogFormat(LogLevel level, object? context, string format, params ReadOnlySpan<object?> args)
    {
        Output?.WriteLine(MessageLine(Log.Format(format, args)));
        _defaultLogHandler.LogFormat(level, context, format, args);
    }

    public void LogException(Exception exception, object? context)
    {
        Output?.WriteLine(exception);
        _defaultLogHandler.LogException(exception, context);
    }

    /// <summary>Writes the exceptions that reach the engine's log by any way.</summary>
    public void LogCallBackProcedure(string logMessage, string stackTrace, LogLevel level)
    {
        if (level != LogLevel.Exception)
            return;

        Output?.WriteLine(MessageLine(logMessage));
        Output?.WriteLine($"/*stack trace*/ {stackTrace}");
    }

    public void SetStateOfLogger(bool inputFlag) => _enableFlag = inputFlag;

    public void Close()
    {
        // Without the null below, a later message would reach a disposed writer.
        _file?.Dispose();
        _file = null;
    }

    private static string MessageLine(string message) =>
        $"/*message time*/ {Time.LocalDate:G} /*log message*/ {message}";

    /// <summary>
    /// The day is read once, so a handler kept past midnight stays in the same file.
    /// </summary>
    private static StreamWriter Open(string userName)
    {
        string day = Time.LocalDate.ToString("yyyy_MM_dd", CultureInfo.InvariantCulture);
        string folder = Directory.CreateDirectory(Path.Join(App.Current.Host.DataFolder, day)).FullName;
        // Keeps only what follows the last separator: "a/b" gives b_Logs.txt.
        string path = Path.Join(folder, Path.GetFileName($"{userName}_Logs.txt"));
        // Must come before the writer, which creates the file.
        string[] opening = File.Exists(path) ? [NewStart] : [userName, new string('/', 95)];

        var file = new StreamWriter(path, append: true) { AutoFlush = true };
        Array.ForEach(opening, file.WriteLine);
        return file;
    }
}
