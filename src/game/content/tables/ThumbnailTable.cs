namespace Jigsaw.Content;

/// <summary>A puzzle picture.</summary>
public sealed class ThumbnailTable : DataRow<int, ThumbnailTable>
{
    public int CategoryID { get; set; }

    /// <summary>The thumbnail: a resource path when built in, else its path within the bundles.</summary>
    public string ThumbnailAssetBundleName { get; set; } = "";

    /// <summary>
    /// The full picture: a resource path when built in, else its path on the server and in the cache.
    /// </summary>
    public string ImageURL { get; set; } = "";

    /// <summary>1 when both pictures are built in.</summary>
    public int IsEmbadded { get; set; }

    private protected override void Read(RowReader row)
    {
        TID = row.Int();
        CategoryID = row.Int();
        ThumbnailAssetBundleName = row.String();
        ImageURL = row.String();
        IsEmbadded = row.Int();
    }
}
