using System.Globalization;
using System.Runtime.CompilerServices;

namespace Jigsaw.Content;

/// <summary>
/// The store's entries of the unfinished games. A hundred large games are 18 MB of text, so each text is parsed once
/// a run, and a game that nobody has opened or changed is never written out again.
/// </summary>
internal sealed class GameEntries
{
    /// <summary>
    /// The game in each text that is known to be sound. The store hands back the very strings it was given.
    /// </summary>
    private readonly ConditionalWeakTable<string, InGameSaveData> _gameIn = [];

    public static string StoreKey(int saveKey) => saveKey.ToString(CultureInfo.InvariantCulture);

    /// <summary>The game under each key, with the key that its entry names; null for one that cannot be read.</summary>
    public InGameSaveData?[] Read(IEnumerable<int> saveKeys)
    {
        string[] texts = [.. saveKeys.Select(key => Store.GetString(StoreKey(key)))];
        Parallel.ForEach(
            texts.Where(text => !_gameIn.TryGetValue(text, out _)),
            text => Remember(text, SaveJson.ReadGame(text))
        );
        return Array.ConvertAll(texts, GameIn);
    }

    public void Write(InGameSaveData game)
    {
        string text = ReusedText(game) ?? SaveJson.Write(game);
        Store.SetString(StoreKey(game.SaveKey), text);
        game.StoredText = text;
        Remember(text, game);
    }

    private static string Opening(int saveKey) => $"{{\"{nameof(InGameSaveData.SaveKey)}\":{StoreKey(saveKey)},";

    private void Remember(string text, InGameSaveData? game)
    {
        if (game is not null)
            _gameIn.TryAdd(text, game.WithPiecesIn(text));
    }

    private InGameSaveData? GameIn(string text) => _gameIn.TryGetValue(text, out var stored) ? stored with { } : null;

    /// <summary>A game's stored text, under its present key; null when more than the key may differ.</summary>
    private string? ReusedText(InGameSaveData game)
    {
        if (game.StoredText is not { } text || !_gameIn.TryGetValue(text, out var stored))
            return null;
        // A game whose pieces have been asked for never equals the stored copy.
        if (game == stored)
            return text;

        string opening = Opening(stored.SaveKey);
        return game with { SaveKey = stored.SaveKey } == stored && text.StartsWith(opening, StringComparison.Ordinal)
            ? string.Concat(Opening(game.SaveKey), text.AsSpan(opening.Length))
            : null;
    }
}
