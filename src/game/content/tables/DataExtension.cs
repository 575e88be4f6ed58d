/*
 * Answers the game's questions about pictures, medals, leaderboards and achievements by scanning
 * the loaded tables. Lookups of a single text take the first matching row and give an empty text
 * when none matches. Leaderboard and achievement ids go through PlatformID, which picks the column
 * of the running platform and gives an empty text on platforms other than Android and iOS.
 */
namespace Jigsaw.Content;

/// <summary>
/// Queries over the data tables. Each sequence is in table order, and tests a row when it is reached.
/// </summary>
public static class DataExtension
{
    public static bool IsEmbadded(this ThumbnailTable row) => row.IsEmbadded == 1;

    public static IEnumerable<ThumbnailTable> GetThumbnailTableList(this CategoryTable row) =>
        ThumbnailTable.dicTable.Values.Where(picture => picture.CategoryID == row.TID);

    /// <summary>The pictures that are neither built in nor downloaded.</summary>
    public static IEnumerable<ThumbnailTable> GetDownloadableTableEnumerator() =>
        ThumbnailTable.dicTable.Values.Where(picture => !ResourceManager.Instance.IsLoadableOriginalImage(picture.TID));

    public static HashSet<string> CollectMedalAddr() =>
        [.. RewardTable.dicTable.Values.Select(reward => reward.RewardMedalAddr)];

    /// <summary>
    /// X60 is looked up as 60 pieces (5 * 2 * 3 * 2). The mode is cast, so None searches for 3,
    /// while ToInt in the leaderboard lookup turns it into 0.
    /// </summary>
    public static string GetMedalAddr(EDifficultyLevel difficultyLevel, EGameMode gameMode) =>
        RewardTable
            .dicTable.Values.Where(row => row.PieceCount == difficultyLevel.ToCount() && row.IsRotate == (int)gameMode)
            .Select(row => row.RewardMedalAddr)
            .FirstOrDefault("");

    public static string GetLeaderBoardID(int pieceCount, EGameMode gameCode) =>
        LeaderboardTable
            .dicTable.Values.Where(row => row.PieceCount == pieceCount && row.Rotation == gameCode.ToInt())
            .Select(row => PlatformID(row.AndroidLeaderboardID, row.iOSLeaderboardID))
            .FirstOrDefault("");

    /// <summary>
    /// Gives the id of each threshold reached, not just the latest: with rows for 1, 10 and 50, a
    /// count of 10 gives two ids.
    /// </summary>
    public static IEnumerable<string> GetClearCountAchivementIDs(int totalClearCount) =>
        Achievements(EAchivementType.ClearCount).Where(row => row.Value <= totalClearCount).Select(PlatformID);

    public static IEnumerable<string> GetTotalPlayHourAchivementIDs(int totalPlayHour) =>
        Achievements(EAchivementType.TotalPlayHour).Where(row => row.Value <= totalPlayHour).Select(PlatformID);

    public static string GetFirstClearAchivementID(EGameMode gameMode, EDifficultyLevel difficultyLevel) =>
        Achievements(EAchivementType.FirstClear)
            .Where(row =>
                row.Value == difficultyLevel.ToCount() && row.Rotation == gameMode.ToInt() && row.OnePiece == 0
            )
            .Select(PlatformID)
            .FirstOrDefault("");

    /// <summary>
    /// Both bounds are inclusive, and the first match in table order wins, whichever value is
    /// larger; null when no row lies between them.
    /// </summary>
    public static AchivementTable? GetClearCountAchivementTable(int totalClearCount, int minClearCount) =>
        Achievements(EAchivementType.ClearCount)
            .FirstOrDefault(row => row.Value >= minClearCount && row.Value <= totalClearCount);

    /// <summary>
    /// Compares with the enum member's name, case included, so renaming a member would leave its
    /// rows unmatched.
    /// </summary>
    private static IEnumerable<AchivementTable> Achievements(EAchivementType type) =>
        AchivementTable.dicTable.Values.Where(row => row.AchivementType == type.ToString());

    private static string PlatformID(AchivementTable row) => PlatformID(row.AndroidAchivementID, row.iOSAchivementID);

    private static string PlatformID(string android, string ios) =>
        App.Current.Host.Platform switch
        {
            Platform.Android => android,
            Platform.IOS => ios,
            _ => "",
        };
}
