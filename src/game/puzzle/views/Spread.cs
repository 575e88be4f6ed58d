namespace Jigsaw.Puzzle;

/// <summary>Scatters decorations without touching the game's random draws.</summary>
internal static class Spread
{
    private static readonly float[] Steps =
    [
        .. new[] { 2, 3, 5, 7, 11, 13, 17, 19 }.Select(prime => MathF.Sqrt(prime)),
    ];

    /// <summary>A number from 0 to 1 for one trait of an item. Over many items the numbers lie evenly.</summary>
    public static float Of(int item, int trait) => (item + 1) * Steps[trait] % 1;

    /// <summary>The same from -1 to 1.</summary>
    public static float Around(int item, int trait) => 2 * Of(item, trait) - 1;
}
