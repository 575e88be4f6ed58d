using Jigsaw.Content;

namespace Jigsaw.Lobbies;

/// <summary>What the lobby's screens can ask of it.</summary>
public interface ILobbyFunction
{
    void ShowNewGameCategory();

    void ShowGameContinueCategory();

    /// <summary>False when the main table is already shown.</summary>
    bool ReturnToMain();

    void StartGame(int thumbnailDBIndex, EDifficultyLevel difficultyLevel, EGameMode gameMode);

    void ContinueGame(int saveDataKey);

    void ShowSelectLevel(int thumbnailDBIndex);

    void ShowHistory();

    void ShowSetting();

    void ShowLeaderboard();

    void ShowAchivement();
}
