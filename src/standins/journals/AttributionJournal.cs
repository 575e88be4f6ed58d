/*
 * Turns each attribution call into one line of the attribution journal, where changes of state
 * carry "state" and tracked events carry "token".
 */
using System.Text.Json.Nodes;
using Jigsaw.Services;

namespace Jigsaw.StandIns;

/// <summary>Writes down what the attribution service would be told, but for the application's token.</summary>
internal sealed class AttributionJournal : IAttributionService
{
    public void Start(AttributionConfig config) =>
        Append(new() { ["state"] = "started", ["environment"] = config.Environment.ToString() });

    public void Track(AttributionEvent trackedEvent)
    {
        // The partner parameters get an object of their own, so that their names cannot clash with
        // "token" or the "time" that RecordFolder.Append inserts.
        JsonObject values = [];
        foreach (var (name, value) in trackedEvent.PartnerParameters)
            values[name] = value;
        Append(new() { ["token"] = trackedEvent.Token, ["partnerParameters"] = values });
    }

    public void Pause() => Append(new() { ["state"] = "paused" });

    public void Resume() => Append(new() { ["state"] = "resumed" });

    private static void Append(JsonObject entry) => RecordFolder.Append("attribution", entry);
}
