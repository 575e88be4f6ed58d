using System.Text.Json;

namespace Jigsaw.Tests.Window;

/// <summary>What the game writes on F12.</summary>
public sealed record Sight(
    int Frame,
    string? Scene,
    int Errors,
    double[] FrameMs,
    Sight.Thing[] Objects,
    Sight.Comparison? Plain
)
{
    public bool ShowsMainTable =>
        Find("shelvesCollider") is not null && Find("loadingPanel") is null && !With("IndicatorPopup").Any();

    /// <summary>The last object whose path ends like this; null when there is none.</summary>
    public Thing? Find(string pathEnd) =>
        Objects.LastOrDefault(thing => $"/{thing.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));

    public IEnumerable<Thing> With(string component) => Objects.Where(thing => thing.Components.Contains(component));

    /// <summary>With Display:Audit, the frames shown since the last look and how many pixels of each differ.</summary>
    public sealed record Comparison(long[] Frames, int[] Differing);

    public sealed record Thing(string Path, string[] Components, int[] At, string? Text, JsonElement Info)
    {
        public int X => At[0];
        public int Y => At[1];
        public (int Row, int Col) Cell => (Info.GetProperty("row").GetInt32(), Info.GetProperty("col").GetInt32());

        public bool Is(string flag) => Info.GetProperty(flag).GetBoolean();
    }
}
