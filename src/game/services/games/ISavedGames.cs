namespace Jigsaw.GPGS;

/// <summary>
/// The signed-in player's saved games. They are read from the cache, else from the network; of two versions in
/// conflict, the one that was played longer wins.
/// </summary>
public interface ISavedGames
{
    /// <summary>A name that does not exist yet gives a new saved game.</summary>
    void Open(string filename, Action<SavedGameStatus, SavedGame> onDone);

    /// <summary>Replaces the data, and nothing that describes it.</summary>
    void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> onDone);

    void FetchAll(Action<SavedGameStatus, IReadOnlyList<SavedGame>> onDone);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> onDone);
}

public readonly record struct SavedGame(string Filename);

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    NotEnabled,
    NetworkError,
    StorageError,
}
