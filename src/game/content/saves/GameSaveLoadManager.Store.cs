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
        if (SaveJson.ReadKeys(Store.GetString(KeyOfInGameSaveKey)) is { } keys)
        {
            var listed = new List<int>();
            for (int slot = 0; slot < MaxInGameSaveDataNum; slot++)
                if (keys.SaveKeyList.Contains(slot))
                    listed.Add(slot);
            return [.. listed];
        }

        CopyAside(KeyOfInGameSaveKey);
        // A deleted game leaves its entry behind, but a game is only ever deleted once it is complete.
        int[] slots = [.. Enumerable.Range(0, MaxInGameSaveDataNum)];
        var games = _entries.Read(slots);
        return [.. slots.Where(key => games[key] is not { } game || game.JointCount < game.MaxRowNum * game.MaxColNum)];
    }

    private void Load(bool keepStoredKeys)
    {
        (_gameSaveData, _hasRolledOver) = (ReadMainRecord() with { InGameSaveData = [] }, false);
        int[] keys = ReadKeyList();
        var games = _entries.Read(keys);
        for (int i = 0; i < keys.Length; i++)
        {
            if (games[i] is not { } game)
            {
                CopyAside(GameEntries.StoreKey(keys[i]));
                continue;
            }

            if (!keepStoredKeys)
                game.SaveKey = keys[i];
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
