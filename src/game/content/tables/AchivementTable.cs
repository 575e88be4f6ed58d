namespace Jigsaw.Content;

/// <summary>An achievement.</summary>
public sealed class AchivementTable : DataRow<int, AchivementTable>
{
    /// <summary>The name of an <see cref="EAchivementType"/>.</summary>
    public string AchivementType { get; set; } = "";

    /// <summary>What it takes: clears, hours of play, or the piece count of a first clear.</summary>
    public int Value { get; set; }
    public int Rotation { get; set; }

    /// <summary>A first clear counts only where this is 0.</summary>
    public int OnePiece { get; set; }
    public string iOSAchivementID { get; set; } = "";
    public string AndroidAchivementID { get; set; } = "";

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        AchivementType = row.String();
        Value = row.Int();
        Rotation = row.Int();
        OnePiece = row.Int();
        iOSAchivementID = row.String();
        AndroidAchivementID = row.String();
    }
}
