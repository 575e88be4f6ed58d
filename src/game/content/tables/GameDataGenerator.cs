namespace Jigsaw.Content;

/// <summary>Fills and empties the eight data tables.</summary>
public sealed class GameDataGenerator
{
    /// <summary>The number of header lines in a data table.</summary>
    public const int columnInfoMax = 4;

    /// <summary>Gives the text of the table of a name, or null when there is none.</summary>
    public delegate TextAsset? LoadTextDel(string tableName);

    public static string[] SplitString(string strSrc) => TableFormat.Split(strSrc);

    /// <summary>Adds the rows of each table in turn, and stops at the first table that fails.</summary>
    public bool Initialize(LoadTextDel loadTextDel) =>
        ThumbnailTable.Report(ThumbnailTable.LoadFile(loadTextDel))
        && CategoryTable.Report(CategoryTable.LoadFile(loadTextDel))
        && RewardTable.Report(RewardTable.LoadFile(loadTextDel))
        && GameTable.Report(GameTable.LoadFile(loadTextDel))
        && BGMSoundTable.Report(BGMSoundTable.LoadFile(loadTextDel))
        && EffectSoundTable.Report(EffectSoundTable.LoadFile(loadTextDel))
        && AchivementTable.Report(AchivementTable.LoadFile(loadTextDel))
        && LeaderboardTable.Report(LeaderboardTable.LoadFile(loadTextDel));

    public void Unload()
    {
        ThumbnailTable.UnloadFile();
        CategoryTable.UnloadFile();
        RewardTable.UnloadFile();
        GameTable.UnloadFile();
        BGMSoundTable.UnloadFile();
        EffectSoundTable.UnloadFile();
        AchivementTable.UnloadFile();
        LeaderboardTable.UnloadFile();
    }
}
