using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>
/// Keeps the player's progress: unfinished games, clears, best scores and totals. This side is the memory.
/// </summary>
public sealed partial class GameSaveLoadManager : Singleton<GameSaveLoadManager>
{
    private const int MaxGameClearHistoryNum = 100;
    private const int MaxInGameSaveDataNum = 100;

    private GameSaveData? _gameSaveData;

    /// <summary>
    /// The main record. Its first use loads it, so that no write can put an empty one over the player's.
    /// </summary>
    public GameSaveData Data
    {
        get
        {
            if (_gameSaveData is null)
                InitGameSaveData();
            return _gameSaveData!;
        }
    }

    private List<InGameSaveData> Games => Data.InGameSaveData;

    /// <summary>Puts a game in its slot; a new one gets the lowest free slot, or pushes the oldest game out.</summary>
    public void SaveInGameDataToClass(InGameSaveData inGameSaveData)
    {
        if (Games.Count == 0 || inGameSaveData.SaveKey == InGameSaveData.NoKey)
            AddGame(inGameSaveData);
        else if (IndexOfGame(inGameSaveData.SaveKey) is >= 0 and var index)
            Games[index] = inGameSaveData;
    }

    /// <summary>Forgets a game, in the store too.</summary>
    public void DeleteInGameSaveData(InGameSaveData inGameSaveData)
    {
        if (IndexOfGame(inGameSaveData.SaveKey) is >= 0 and var index)
            Games.RemoveAt(index);

        if (_hasRolledOver)
            SaveAllGameDatatToFile();
        else
            WriteKeyList();
    }

    public InGameSaveData? LoadInGameSaveData(int saveKey) => Games.Find(game => game.SaveKey == saveKey);

    /// <summary>Adds a clear to the history in memory, which drops its oldest when it is full.</summary>
    public void SaveGameClearHistoryDataToClass(GameClearSaveData record)
    {
        var history = Data.GameHistoryData;
        while (history.Count >= MaxGameClearHistoryNum)
        {
            history.RemoveAt(0);
            history.ForEach(clear => clear.SaveKey--);
        }

        record.SaveKey = history.Count;
        history.Add(record);
    }

    public GameClearSaveData? LoadGameClearSaveHistoryData(int saveKey) =>
        Data.GameHistoryData.Find(clear => clear.SaveKey == saveKey);

    /// <summary>
    /// Keeps a clear as the best score, in memory, unless there is a faster one or one with fewer moves.
    /// </summary>
    public void SaveGameClearBestScoreDataToFile(GameClearSaveData record)
    {
        var scores = Data.MaxScroeGameClearData;
        int index = scores.FindIndex(SamePuzzle(record.ThumbnailTid, record.GameMode, record.GameLevel));
        if (index < 0)
            scores.Add(record);
        else if (Score(record).CompareTo(Score(scores[index])) <= 0)
            scores[index] = record;

        static (float, float) Score(GameClearSaveData clear) => (clear.GameClearTime, clear.GameCleardTouchNum);
    }

    public GameClearSaveData? LoadGameClearSaveBestScoreData(
        int thumbnailTid,
        EGameMode gameMode,
        EDifficultyLevel gameLevel
    ) => Data.MaxScroeGameClearData.Find(SamePuzzle(thumbnailTid, (int)gameMode, (int)gameLevel));

    public void AddPlayCountData() => Data.TotalPlayCount++;

    /// <param name="playTimeToAdd">In seconds.</param>
    public void AddPlayTimeData(int playTimeToAdd) => Data.TotalPlayHour += playTimeToAdd;

    public int GetTotalPlayCount() => Data.TotalPlayCount;

    /// <summary>The time played in all games, in seconds.</summary>
    public int GetTotalPlayTime() => Data.TotalPlayHour;

    private static Predicate<GameClearSaveData> SamePuzzle(int picture, int mode, int level) =>
        clear => clear.ThumbnailTid == picture && clear.GameMode == mode && clear.GameLevel == level;

    private int IndexOfGame(int saveKey) => Games.FindIndex(game => game.SaveKey == saveKey);

    private void AddGame(InGameSaveData game)
    {
        if (Games.Count >= MaxInGameSaveDataNum)
        {
            Games.RemoveAt(0);
            Games.ForEach(each => each.SaveKey--);
            _hasRolledOver = true;
        }

        game.SaveKey = Games.TakeWhile((each, position) => each.SaveKey == position).Count();
        Games.Insert(game.SaveKey, game);
    }
}
