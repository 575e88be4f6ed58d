namespace Jigsaw.Content;

/// <summary>
/// All of the player's progress. The names and order of the members of every save record are its JSON.
/// </summary>
public sealed record GameSaveData
{
    /// <summary>The unfinished games, by ascending key.</summary>
    public List<InGameSaveData> InGameSaveData
    {
        get;
        set => field = SaveJson.Filled(value);
    } = [];

    /// <summary>The latest clears, the oldest first.</summary>
    public List<GameClearSaveData> GameHistoryData
    {
        get;
        set => field = SaveJson.Filled(value);
    } = [];

    /// <summary>The best clear of each picture, size and mode.</summary>
    public List<GameClearSaveData> MaxScroeGameClearData
    {
        get;
        set => field = SaveJson.Filled(value);
    } = [];

    /// <summary>The time played in all games, in seconds despite the name.</summary>
    public int TotalPlayHour { get; set; }

    /// <summary>The number of cleared puzzles.</summary>
    public int TotalPlayCount { get; set; }
}
