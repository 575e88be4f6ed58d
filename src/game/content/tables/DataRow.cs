namespace Jigsaw.Content;

/// <summary>A row of one of the tables that <see cref="GameDataGenerator"/> loads.</summary>
public abstract class DataRow<TKey, TRow> : TableRow<TKey, TRow>
    where TKey : notnull
    where TRow : DataRow<TKey, TRow>, new()
{
    public static bool LoadFile(GameDataGenerator.LoadTextDel loadTextDel) =>
        Load(loadTextDel.Invoke, GameDataGenerator.columnInfoMax);
}
