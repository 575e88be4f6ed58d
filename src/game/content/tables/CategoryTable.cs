namespace Jigsaw.Content;

/// <summary>A shelf of the lobby.</summary>
public sealed class CategoryTable : DataRow<int, CategoryTable>
{
    /// <summary>The text id of its name.</summary>
    public string Category { get; set; } = "";

    /// <summary>The resource path of the art on its boxes.</summary>
    public string ImageBox { get; set; } = "";

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        Category = row.String();
        ImageBox = row.String();
    }
}
