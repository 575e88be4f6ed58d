using Jigsaw.Tests;

namespace Jigsaw.Bench;

/// <summary>The long form of the random play in the tests: an hour of game time for each seed.</summary>
internal static class RandomEvenings
{
    private const int Threads = 3;

    /// <summary>Prints each failure and all that was covered; true when no seed failed.</summary>
    public static bool Run(int[] seeds)
    {
        var evenings = Array.ConvertAll(seeds, seed => new RandomEvening(seed));
        int failures = evenings.AsParallel().WithDegreeOfParallelism(Threads).Count(evening => !Survives(evening));

        var counts = evenings.SelectMany(evening => evening.Tally).GroupBy(count => count.Key, count => count.Value);
        foreach (var count in counts.OrderBy(count => count.Key, StringComparer.Ordinal))
            Console.WriteLine($"{count.Key, -48}{count.Sum(), 10}");
        Console.WriteLine($"{failures} of {seeds.Length} seeds failed.");
        return failures == 0;
    }

    private static bool Survives(RandomEvening evening)
    {
        using (evening)
        {
            try
            {
                evening.Play(TimeSpan.FromHours(1));
                return true;
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine(failure);
                return false;
            }
        }
    }
}
