namespace Jigsaw.Samples;

/// <summary>Shows the beginnings of the log's latest messages, which is how most samples report.</summary>
internal sealed class LogLines(Text text) : Component
{
    private const int MostLines = 3;
    private const int LongestLine = 100;

    protected override void OnEnable() => Log.Received += Show;

    protected override void OnDisable() => Log.Received -= Show;

    private void Show(string message, string stackTrace, LogLevel level)
    {
        string line = message.Split('\n')[0];
        if (line.Length > LongestLine)
            line = line[..LongestLine] + "…";
        text.Value = string.Join('\n', text.Value.Split('\n').Append(line).TakeLast(MostLines));
    }
}
