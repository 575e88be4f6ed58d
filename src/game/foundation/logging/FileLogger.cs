namespace Jigsaw.Generic;

/// <summary>A logger that can mirror its messages into a file a day. The file is switched off in this game.</summary>
public static class FileLogger
{
    private static readonly ProcessWide<(FileLoggerHandler Handler, Logger Logger)?> Current = new();

    public static bool EnableFlag => false;

    public static Logger Logger => (Current.Value ??= Open("invalidUserName FileLogger is not initialized")).Logger;

    /// <summary>Starts afresh, with the name that the file is to bear.</summary>
    public static void Init(string name)
    {
        Destroy();
        Current.Value = Open(name);
    }

    public static void Destroy()
    {
        Current.Value?.Handler.Close();
        Current.Value = null;
    }

    /// <summary>Whether a new handler is to write its file.</summary>
    public static bool SetLogLevel() => EnableFlag;

    private static (FileLoggerHandler Handler, Logger Logger) Open(string name)
    {
        var handler = new FileLoggerHandler(name, SetLogLevel());
        return (handler, new Logger(handler));
    }
}
