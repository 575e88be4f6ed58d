using System.Text.Json;

namespace Jigsaw.Content;

public sealed partial class GameSaveLoadManager
{
    /// <summary>All the progress, games included, as one text for the cloud.</summary>
    public string GetGameSaveDataInJsonString()
    {
        string json = SaveJson.Write(Data);
        Log.Info("#######Save json : {0}", json);
        return json;
    }

    /// <summary>Replaces all the progress by a text from the cloud; false, and no change, when it is no save.</summary>
    public bool SetGameSaveDataByJsonString(string jsonData)
    {
        Log.Info("#######Load json : {0}", jsonData);
        try
        {
            var record = SaveJson.ReadRecord(jsonData);
            record.InGameSaveData = InSlots(record.InGameSaveData);
            ClearSaveDatInFile();
            Replace(record);
            return true;
        }
        catch (JsonException error)
        {
            Log.Info("load from cloud exception : {0}", error);
            return false;
        }
    }

    /// <summary>The games by ascending key, numbered afresh when a key is repeated or is no slot.</summary>
    private static List<InGameSaveData> InSlots(List<InGameSaveData> games)
    {
        List<InGameSaveData> ordered = [.. games.OrderBy(game => game.SaveKey).TakeLast(MaxInGameSaveDataNum)];
        var slots = ordered.Select(game => game.SaveKey).Intersect(Enumerable.Range(0, MaxInGameSaveDataNum));
        if (slots.Count() < ordered.Count)
            foreach (var (position, game) in ordered.Index())
                game.SaveKey = position;
        return ordered;
    }
}
