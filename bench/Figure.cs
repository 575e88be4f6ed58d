using System.Diagnostics;

namespace Jigsaw.Bench;

/// <summary>Measurements of one thing. The median is held to the limit, since the worst includes compiling the code.</summary>
internal sealed record Figure(string Name, double Limit, IReadOnlyList<double> Samples, string Unit = "ms")
{
    public const double OneFrame = 1000 / 60.0;

    public double Median => Samples.Order().ElementAt(Samples.Count / 2);
    public bool Holds => Median <= Limit;

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double[] Repeat(int times, Func<double> measure) =>
        [.. Enumerable.Range(0, times).Select(_ => measure())];

    public override string ToString() =>
        $"{Name, -48}{Median, 10:F2}{Samples.Max(), 10:F2}{Limit, 10:F2} {Unit}{(Holds ? "" : "  OVER")}";
}
