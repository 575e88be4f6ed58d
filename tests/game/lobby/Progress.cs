/*
 * Adds unfinished games and clears to the save data, and reads lock and medal state back from the
 * boxes, for the other lobby tests. The adding methods usually run in the progress callback of
 * TestGame.AtMainTable, before the lobby shows the data.
 */
using Jigsaw.Content;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests.Lobbies;

/// <summary>Save records with no more in them than the lobby reads.</summary>
internal static class Progress
{
    public const string Date = "2016//05/12 13:45:12";

    /// <summary>
    /// NoKey leaves the numbering to the save manager: games added one after another get the keys
    /// 0, 1, 2 and so on.
    /// </summary>
    public static void AddGame(
        this GameSaveLoadManager saves,
        int picture,
        string date = Date,
        EGameMode mode = EGameMode.Normal,
        int seconds = 59
    ) =>
        saves.SaveInGameDataToClass(
            new InGameSaveData
            {
                SaveKey = InGameSaveData.NoKey,
                ThumbnailTid = picture,
                GamePlayDate = date,
                JointCount = 12,
                GameLevel = (int)EDifficultyLevel.X135,
                GameMode = (int)mode,
                PlayTime = seconds,
            }
        );

    public static void AddClear(
        this GameSaveLoadManager saves,
        int picture,
        EDifficultyLevel level,
        EGameMode mode = EGameMode.Normal,
        string date = Date
    )
    {
        var clear = new GameClearSaveData
        {
            ThumbnailTid = picture,
            GameLevel = (int)level,
            GameMode = (int)mode,
            GameClearDate = date,
        };
        // A clear goes into both the history and the best scores. The second call gets a copy, so
        // the two records never share one object.
        saves.SaveGameClearHistoryDataToClass(clear);
        saves.SaveGameClearBestScoreDataToFile(clear with { });
    }

    public static bool IsLocked(this PuzzleBox box) => box._lockTrans.SceneObject.IsActive;

    /// <summary>
    /// Instances carry "(Clone)" after their name; without it, the names can be compared as plain
    /// "Medal_Bronze".
    /// </summary>
    public static string[] MedalsUnder(Transform anchor) =>
        [.. anchor.Children.Select(medal => medal.SceneObject.Name.Replace("(Clone)", ""))];
}
