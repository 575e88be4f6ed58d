namespace Jigsaw.Samples;

/// <summary>Shows the beginnings of the log's latest messages, which is how most samples report.</summary>
internal sealed class LogLines(Text text) : Component
{
    private const int MostLines = 3;
    private const int LongestLine = 100;

    private string[] _lines = [];

    protected override void OnEnable() => Log.Received += Show;

    protected override void OnDisable() => Log.Received -= Show;

    private void Show(string message, string stackTrace, LogLevel level)
    {
        string line = message.Split('\n')[0];
        if (line.Length > LongestLine)
            line = line[..LongestLine] + "…";
        _lines = [.. _lines.TakeLast(MostLines - 1), line];
        text.Value = string.Join('\n', _lines);
    }
}
