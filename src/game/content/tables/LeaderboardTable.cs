/*
 * Ties a piece count and a rotation number to a leaderboard id for each mobile platform, for
 * DataExtension.GetLeaderBoardID to search.
 */
namespace Jigsaw.Content;

/// <summary>The leaderboard of a piece count and a mode.</summary>
public sealed class LeaderboardTable : DataRow<int, LeaderboardTable>
{
    public int PieceCount { get; set; }
    public int Rotation { get; set; }
    public string iOSLeaderboardID { get; set; } = "";
    public string AndroidLeaderboardID { get; set; } = "";

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        PieceCount = row.Int();
        Rotation = row.Int();
        // The iOS column comes before the Android one.
        iOSLeaderboardID = row.String();
        AndroidLeaderboardID = row.String();
    }
}
