using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Jigsaw.Content;

/// <summary>Turns the save records into JSON and back. Any thread may use it.</summary>
[JsonSerializable(typeof(GameSaveData))]
[JsonSerializable(typeof(InGameSaveKey))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static string Write(GameSaveData record) => JsonSerializer.Serialize(record, Default.GameSaveData);

    public static string Write(InGameSaveData game) => JsonSerializer.Serialize(game, Default.InGameSaveData);

    public static string Write(InGameSaveKey keys) => JsonSerializer.Serialize(keys, Default.InGameSaveKey);

    /// <summary>The game that a text holds; null when it holds none.</summary>
    public static InGameSaveData? ReadGame(string text) =>
        Try(() => Read(text, Default.InGameSaveData)) is { } game && IsFinite(game) ? game : null;

    public static InGameSaveKey? ReadKeys(string text) =>
        Try(() => Read(text, Default.InGameSaveKey)) is { SaveKeyList: not null } keys ? keys : null;

    public static GameSaveData? TryReadRecord(string text) => Try(() => ReadRecord(text));

    /// <exception cref="JsonException">The text is no main record.</exception>
    public static GameSaveData ReadRecord(string text) =>
        Read(text, Default.GameSaveData) is var record
        && record.InGameSaveData.TrueForAll(IsFinite)
        && record.GameHistoryData.Concat(record.MaxScroeGameClearData).All(IsFinite)
            ? record
            : throw new JsonException("A number is out of range.");

    /// <summary>
    /// Writes a record of each kind and reads it back, with a member in each list. The first read of a process makes
    /// the reader's code for each member, which for a game of 540 pieces took longer than a frame should; after this,
    /// in the background, the first real read finds it made.
    /// </summary>
    public static GameSaveData Ready()
    {
        var game = new InGameSaveData { SavedPieceList = [new()] };
        ReadGame(Write(game));
        ReadKeys(Write(new InGameSaveKey { SaveKeyList = [0] }));
        return ReadRecord(
            Write(
                new GameSaveData
                {
                    InGameSaveData = [game],
                    GameHistoryData = [new()],
                    MaxScroeGameClearData = [new()],
                }
            )
        );
    }

    /// <summary>The clears and totals of a damaged main record, as far as they come before the damage.</summary>
    public static GameSaveData SalvageRecord(string text)
    {
        var record = new GameSaveData();
        var json = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            while (json.Read())
                if (json is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 })
                    SalvageMember(ref json, record);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            record.TotalPlayCount = Math.Max(record.TotalPlayCount, record.GameHistoryData.Count);
        }

        return record;
    }

    /// <summary>The list with an all-zero record for each missing one; an empty list for a missing list.</summary>
    public static List<T> Filled<T>(List<T>? list)
        where T : class, new()
    {
        for (int i = 0; i < list?.Count; i++)
            list[i] ??= new T();
        return list ?? [];
    }

    private static T Read<T>(string text, JsonTypeInfo<T> type)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        // Unknown members are ignored and absent ones are zero, so any object at all would pass for an empty record.
        return HasMemberOf(bytes, type)
            ? JsonSerializer.Deserialize(bytes, type)!
            : throw new JsonException($"The text is no {typeof(T).Name}.");
    }

    private static bool HasMemberOf(byte[] bytes, JsonTypeInfo type)
    {
        var json = new Utf8JsonReader(bytes);
        while (json.Read())
            if (json is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 })
                foreach (var member in type.Properties)
                    if (json.ValueTextEquals(member.Name))
                        return true;
        return false;
    }

    private static T? Try<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // 1e99 reads as infinity, which could never be written again.
    private static bool IsFinite(InGameSaveData game) =>
        float.IsFinite(
            game.GamePlayTime
                + game.SavedPieceList.Sum(piece => piece.localpositionX + piece.localpositionY + piece.localpositionZ)
        );

    private static bool IsFinite(GameClearSaveData clear) =>
        float.IsFinite(clear.GameClearTime + clear.GameCleardTouchNum);

    private static void SalvageMember(ref Utf8JsonReader json, GameSaveData record)
    {
        string? name = json.GetString();
        json.Read();
        if (name == nameof(record.GameHistoryData))
            SalvageClears(ref json, record.GameHistoryData);
        else if (name == nameof(record.MaxScroeGameClearData))
            SalvageClears(ref json, record.MaxScroeGameClearData);
        else if (name == nameof(record.TotalPlayHour))
            record.TotalPlayHour = json.GetInt32();
        else if (name == nameof(record.TotalPlayCount))
            record.TotalPlayCount = json.GetInt32();
    }

    private static void SalvageClears(ref Utf8JsonReader json, List<GameClearSaveData> clears)
    {
        while (json.Read() && json.TokenType == JsonTokenType.StartObject)
            if (JsonSerializer.Deserialize(ref json, Default.GameClearSaveData) is { } clear && IsFinite(clear))
                clears.Add(clear);
    }
}
