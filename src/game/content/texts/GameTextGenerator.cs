namespace Jigsaw.Content;

/// <summary>Fills and empties the table of all the game's texts.</summary>
public sealed class GameTextGenerator
{
    /// <summary>The number of header lines in a text table.</summary>
    public const int columnInfoMax = 3;

    /// <summary>Gives the text of the table of a name, or null when there is none.</summary>
    public delegate TextAsset? LoadTextDel(string tableName);

    public static string[] SplitString(string strSrc) => TableFormat.Split(strSrc);

    /// <summary>Turns each backslash and n into the line break that a field cannot hold.</summary>
    public static string ReplaceReturnStr(string text) => text.Replace(@"\n", "\n");

    public bool Initialize(LoadTextDel loadTextDel) => GameText.Report(GameText.LoadFile(loadTextDel));

    public void Unload() => GameText.UnloadFile();
}
