namespace Jigsaw.Content;

/// <summary>A row of the table that is named like its class. The static side is the table itself.</summary>
public abstract class TableRow<TKey, TRow>
    where TKey : notnull
    where TRow : TableRow<TKey, TRow>, new()
{
    private static readonly ProcessWide<OrderedDictionary<TKey, TRow>> Rows = new(() => []);

    /// <summary>The rows by their ids, in file order.</summary>
    public static OrderedDictionary<TKey, TRow> dicTable => Rows.Value;

    public TKey TID { get; set; } = default!;

    public static TRow? Get(TKey tid) => dicTable.GetValueOrDefault(tid);

    public static void UnloadFile() => dicTable.Clear();

    /// <summary>Passes on whether a load succeeded, and logs one that did not.</summary>
    internal static bool Report(bool isLoaded)
    {
        if (!isLoaded)
            Log.Info("{0} Load Fail", typeof(TRow).Name);
        return isLoaded;
    }

    /// <summary>Adds the table's rows up to the first that cannot be read; true when that is all of them.</summary>
    private protected static bool Load(Func<string, TextAsset?> loadText, int headerLines) =>
        loadText(typeof(TRow).Name) is { } table && TableFormat.Rows(table.Text, headerLines).All(TryAdd);

    private protected abstract void Read(RowReader row);

    private static bool TryAdd(string line)
    {
        try
        {
            var row = new TRow();
            row.Read(new RowReader(TableFormat.Split(line)));
            return dicTable.TryAdd(row.TID, row);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }
}
