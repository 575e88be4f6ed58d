/*
 * Turns each analytics call into one JSON object and hands it to RecordFolder.Append, which adds
 * the time and writes it as a line.
 */
using System.Text.Json.Nodes;
using Jigsaw.Services;

namespace Jigsaw.StandIns;

/// <summary>Writes down what the analytics service would be told.</summary>
internal sealed class AnalyticsJournal : IAnalyticsService
{
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        // A long stays a JSON number, else the Text is kept; a repeated name keeps its last value.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Number is long number ? number : parameter.Text;
        Append(new() { ["event"] = name, ["parameters"] = values });
    }

    public void SetCurrentScreen(string name, string screenClass) =>
        Append(new() { ["screen"] = name, ["class"] = screenClass });

    private static void Append(JsonObject entry) => RecordFolder.Append("analytics", entry);
}
