namespace Jigsaw.Content;

// The store holds the main record without its games, the list of their keys, and each game under its key, so that
// a join writes one game and not all.
public sealed partial class GameSaveLoadManager
{
    private const string KeyOfEntireSaveData = "zimraJigSawSaveData";
    private const string KeyOfInGameSaveKey = "zimraJigSawInGameSaveKeyData";

    private readonly GameEntries _entries = new();

    /// <summary>Whether the games have new keys in memory, while their entries still sit under the old ones.</summary>
    private bool _hasRolledOver;

    /// <summary>Loads the progress from the store, or starts it there. What was not written is dropped.</summary>
    public void InitGameSaveData()
    {
        if (Store.Has(KeyOfEntireSaveData) || Store.Has(KeyOfInGameSaveKey))
            LoadAllGameData();
        else
        {
            Replace(new GameSaveData());
            // Nothing was read, so the first read would come in the frame of the player's first way back.
            Job.Run(SaveJson.Ready, static _ => { });
        }
    }

    public void LoadAllGameData() => Load(keepStoredKeys: false);

    /// <summary>
    /// Loads like <see cref="LoadAllGameData"/>, but each game keeps the key that its own entry names.
    /// </summary>
    public void LoadAllGameDataFromCloud() => Load(keepStoredKeys: true);

    public void SaveAllGameDatatToFile() => Write(Games);

    /// <summary>Writes one game, the key list and the main record.</summary>
    public void SaveCurrentPlayGameDatatToFile(int saveKey) =>
        Write(Games.FindAll(game => _hasRolledOver || game.SaveKey == saveKey));

    /// <summary>Keeps a value that cannot be read under another key, once, before it is overwritten.</summary>
    private static void CopyAside(string key)
    {
        string text = Store.GetString(key);
        if (text.Length == 0)
            return;

        string aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{key}.damaged-{number}")
            .First(candidate => Store.GetString(candidate, fallback: text) == text);
        Store.SetString(aside, text);
        Log.Warning("The stored value {0} cannot be read and was copied to {1}.", key, aside);
    }

    private static GameSaveData ReadMainRecord()
    {
        string text = Store.GetString(KeyOfEntireSaveData);
        if (SaveJson.TryReadRecord(text) is { } record)
            return record;

        CopyAside(KeyOfEntireSaveData);
        return SaveJson.SalvageRecord(text);
    }

    private int[] ReadKeyList()
    {
        int[] slots = [.. Enumerable.Range(0, MaxInGameSaveDataNum)];
        if (SaveJson.ReadKeys(Store.GetString(KeyOfInGameSaveKey)) is { } keys)
            return [.. slots.Intersect(keys.SaveKeyList)];

        CopyAside(KeyOfInGameSaveKey);
        // A deleted game leaves its entry behind, but a game is only ever deleted once it is complete.
        var games = _entries.Read(slots);
        return [.. slots.Where(key => games[key] is not { } game || game.JointCount < game.MaxRowNum * game.MaxColNum)];
    }

    private void Load(bool keepStoredKeys)
    {
        (_gameSaveData, _hasRolledOver) = (ReadMainRecord() with { InGameSaveData = [] }, false);
        int[] keys = ReadKeyList();
        foreach (var (key, game) in keys.Zip(_entries.Read(keys)))
        {
            if (game is null)
            {
                CopyAside(GameEntries.StoreKey(key));
                continue;
            }

            if (!keepStoredKeys)
                game.SaveKey = key;
            Games.Add(game);
        }
    }

    private void Replace(GameSaveData record)
    {
        _gameSaveData = record;
        SaveAllGameDatatToFile();
    }

    private void Write(List<InGameSaveData> games)
    {
        games.ForEach(_entries.Write);
        WriteKeyList();
        Store.SetString(KeyOfEntireSaveData, SaveJson.Write(Data with { InGameSaveData = [] }));
        _hasRolledOver = false;
    }

    private void WriteKeyList() =>
        Store.SetString(
            KeyOfInGameSaveKey,
            SaveJson.Write(new InGameSaveKey { SaveKeyList = Games.ConvertAll(game => game.SaveKey) })
        );

    private void ClearSaveDatInFile()
    {
        Games.ForEach(game => Store.Delete(GameEntries.StoreKey(game.SaveKey)));
        Store.Delete(KeyOfEntireSaveData);
        Store.Delete(KeyOfInGameSaveKey);
    }
}
