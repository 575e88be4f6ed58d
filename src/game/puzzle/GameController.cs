using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>Switches the game between the lobby and a puzzle, and takes its turn in the back-key chain.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float RefusalSeconds = 3;

    public enum EState
    {
        Lobby,
        Game,
        Loading,
        Count,
        None,
    }

    public EState State { get; private set; } = EState.None;
    public string MainScene { get; private set; } = "Main";
    public string LobbyScene { get; private set; } = "Lobby";
    public PieceManager? PieceManager { get; private set; }

    public void Initialize(string mainScene, string lobbyScene)
    {
        (MainScene, LobbyScene) = (mainScene, lobbyScene);
        ShapeSheets.Prepare();
    }

    /// <summary>Starts a new game.</summary>
    public void StartPuzzle(ThumbnailTable thumbnailTable, EDifficultyLevel difficultyLevel, EGameMode gameMode)
    {
        StartDecoding(thumbnailTable.TID);
        SwitchTo(
            MainScene,
            () => Play(new GameInitArgument(gameMode, thumbnailTable.TID, difficultyLevel), saved: null)
        );
    }

    /// <summary>Continues a stored game.</summary>
    public void StartPuzzle(int saveDataKey)
    {
        if (GameSaveLoadManager.Instance.LoadInGameSaveData(saveDataKey) is { } saved)
            StartDecoding(saved.ThumbnailTid);
        SwitchTo(MainScene, () => Continue(saveDataKey));
    }

    /// <summary>Whether the lobby or the board has used the back key.</summary>
    public bool Back() =>
        State switch
        {
            EState.Game => PieceManager.Exists() && PieceManager.Back(),
            EState.Lobby => Lobby?.Back() ?? false,
            _ => false,
        };

    /// <summary>Asks whether to quit the application.</summary>
    public void Finish() => Dialogs.Ask("WantQuit", App.Current.RequestQuit);

    private void SwitchTo(string scene, Action onFinish)
    {
        Reset();
        SceneManager.LoadScene(scene, null, onFinish, true);
    }

    private void Reset() => (State, Lobby, PieceManager) = (EState.Loading, null, null);

    private void Continue(int saveDataKey)
    {
        if (
            GameSaveLoadManager.Instance.LoadInGameSaveData(saveDataKey) is { } saved
            && SavedGameCheck.IsPlayable(saved)
        )
            Play(
                new GameInitArgument((EGameMode)saved.GameMode, saved.ThumbnailTid, (EDifficultyLevel)saved.GameLevel),
                saved
            );
        else
            Refuse();
    }

    private void Play(GameInitArgument argument, InGameSaveData? saved)
    {
        if (argument.PieceCount == 0 || ResourceManager.Instance.LoadOriginalImage(argument.ThumbnailTid) is null)
        {
            Refuse();
            return;
        }

        State = EState.Game;
        Scenes.Ambience.Refresh();
        var board = Scenes.Find("PieceManager")!.Get<PieceManager>()!;
        board.InitGame(argument, StartLobby, saved);
        PieceManager = board;
    }

    /// <summary>
    /// Has the board's pictures decoded while the puzzle scene loads, the puzzle's, the sheets of shapes, the felt and
    /// the opening's: each takes long in a frame, and the frame in which the board is built would otherwise wait for them.
    /// </summary>
    private static void StartDecoding(int thumbnailTid)
    {
        ResourceManager.Instance.LoadOriginalImage(thumbnailTid);
        ShapeSheets.Prepare();
        Surfaces.Felt.Prefetch();
        OpeningView.Prepare();
    }

    private void Refuse() =>
        PopupController.Instance.ShowMessagePopup(
            Words.Of("MsgPuzzleLoadFail"),
            RefusalSeconds,
            onHide: _ => StartLobby()
        );
}
