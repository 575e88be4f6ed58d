namespace Jigsaw.StandIns;

/// <summary>The local player's scores and achievements, each under its id.</summary>
internal sealed class StandingsRecord
{
    /// <summary>The best scores of each board, the best first.</summary>
    public Dictionary<string, List<Score>> Boards { get; set; } = [];

    public Dictionary<string, Achievement> Achievements { get; set; } = [];
}

internal sealed record Score(long Value, DateTime Date);

/// <param name="Date">When the progress last grew.</param>
internal sealed record Achievement(double Percent, DateTime Date)
{
    public const double Complete = 100;

    internal bool IsUnlocked => Percent >= Complete;
}
