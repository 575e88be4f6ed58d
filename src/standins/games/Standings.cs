namespace Jigsaw.StandIns;

/// <summary>Keeps the scores and achievements, from the game and from the account platform alike.</summary>
internal sealed class Standings
{
    private const int ScoresKept = 10;

    private readonly RecordFile<StandingsRecord> _file = new("games", RecordJson.Default.StandingsRecord);

    public StandingsRecord Record => _file.Value;

    /// <summary>Scores are times, so the lowest is the best. False when the score could not be kept.</summary>
    public bool Post(string board, long score)
    {
        if (string.IsNullOrEmpty(board))
            return false;

        var scores = Record.Boards.GetValueOrDefault(board, []).Append(new Score(score, Time.LocalDate));
        Record.Boards[board] = [.. scores.OrderBy(each => each.Value).Take(ScoresKept)];
        return _file.Save();
    }

    /// <summary>Progress never goes back. False when it could not be kept.</summary>
    public bool Advance(string achievement, double percent)
    {
        if (string.IsNullOrEmpty(achievement))
            return false;

        percent = Math.Min(percent, Achievement.Complete);
        if (percent > PercentOf(achievement))
            Record.Achievements[achievement] = new Achievement(percent, Time.LocalDate);
        return _file.Save();
    }

    public double PercentOf(string achievement) => Record.Achievements.GetValueOrDefault(achievement)?.Percent ?? 0;
}
