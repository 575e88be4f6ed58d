namespace Jigsaw.Content;

/// <summary>One text of the small built-in table, in Korean and English.</summary>
public sealed class EmbaddedGameText : TableRow<string, EmbaddedGameText>
{
    public string Kor { get; set; } = "";
    public string Eng { get; set; } = "";

    public static bool LoadFile(EmbaddedGameTextGenerator.LoadTextDel loadTextDel) =>
        Load(loadTextDel.Invoke, EmbaddedGameTextGenerator.columnInfoMax);

    private protected override void Read(RowReader row)
    {
        TID = row.Text();
        Kor = row.Text();
        Eng = row.Text();
    }
}
