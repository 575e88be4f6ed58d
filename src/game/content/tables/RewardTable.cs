namespace Jigsaw.Content;

/// <summary>The medal for a piece count and a mode.</summary>
public sealed class RewardTable : DataRow<int, RewardTable>
{
    public int PieceCount { get; set; }
    public int IsRotate { get; set; }

    /// <summary>The resource path of the medal's template.</summary>
    public string RewardMedalAddr { get; set; } = "";
    public string RewardFrameAddr { get; set; } = "";

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        PieceCount = row.Int();
        IsRotate = row.Int();
        RewardMedalAddr = row.String();
        RewardFrameAddr = row.String();
    }
}
