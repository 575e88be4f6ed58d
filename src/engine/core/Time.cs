using System.Diagnostics;

namespace Jigsaw.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>A stall longer than this counts as this long, so that no animation is skipped.</summary>
    private const float LongestFrame = 0.1f;

    private static readonly ProcessWide<Clock> State = new(() => new Clock());

    public static int Frame => State.Value.Frame;

    /// <summary>The duration of this frame.</summary>
    public static float Delta => State.Value.Delta;

    /// <summary>Game time at the start of this frame.</summary>
    public static double Now => State.Value.Now;

    /// <summary>Time since the engine started, which also moves within a frame.</summary>
    public static double Real =>
        App.Current.Host.SteppedClockStart is null ? State.Value.Watch.Elapsed.TotalSeconds : Now;

    /// <summary>The local date and time of day.</summary>
    public static DateTime LocalDate => App.Current.Host.SteppedClockStart?.AddSeconds(Now) ?? DateTime.Now;

    internal static void Advance(float seconds)
    {
        var clock = State.Value;
        clock.Frame++;
        clock.Delta = MathF.Min(seconds, LongestFrame);
        clock.Now += clock.Delta;
    }

    private sealed class Clock
    {
        public readonly Stopwatch Watch = Stopwatch.StartNew();
        public int Frame;
        public float Delta = 1 / 60f;
        public double Now;
    }
}
