namespace Jigsaw.Content;

/// <summary>Fills and empties the small built-in table of Korean and English texts.</summary>
public sealed class EmbaddedGameTextGenerator
{
    public const int columnInfoMax = GameTextGenerator.columnInfoMax;

    /// <summary>Gives the text of the table of a name, or null when there is none.</summary>
    public delegate TextAsset? LoadTextDel(string tableName);

    public static string[] SplitString(string strSrc) => TableFormat.Split(strSrc);

    public bool Initialize(LoadTextDel loadTextDel) => EmbaddedGameText.Report(EmbaddedGameText.LoadFile(loadTextDel));

    public void Unload() => EmbaddedGameText.UnloadFile();
}
