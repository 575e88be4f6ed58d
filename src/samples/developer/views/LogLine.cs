namespace Jigsaw.Samples;

/// <summary>Shows the first line of the log's latest message, which is how most samples report.</summary>
internal sealed class LogLine(Text text) : Component
{
    protected override void OnEnable() => Log.Received += Show;

    protected override void OnDisable() => Log.Received -= Show;

    private void Show(string message, string stackTrace, LogLevel level) => text.Value = message.Split('\n')[0];
}
