namespace Jigsaw.Engine;

/// <summary>The game's random draws, which the host's seed fixes.</summary>
public static class Rng
{
    private static readonly ProcessWide<Random> Source = new(() =>
        App.Current.Host.Seed is int seed ? new Random(seed) : new Random()
    );

    /// <summary>A whole number from <paramref name="low"/> up to, not including, <paramref name="high"/>.</summary>
    public static int Range(int low, int high) => high > low ? Source.Value.Next(low, high) : low;

    /// <summary>A number between the two bounds.</summary>
    public static float Range(float low, float high) => float.Lerp(low, high, Source.Value.NextSingle());
}
