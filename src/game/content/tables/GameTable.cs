namespace Jigsaw.Content;

/// <summary>A named row for the developer samples to read.</summary>
public sealed class GameTable : DataRow<int, GameTable>
{
    public string NameStrID { get; set; } = "";

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        NameStrID = row.String();
    }
}
