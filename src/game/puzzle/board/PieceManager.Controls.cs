using Jigsaw.Content;
using Jigsaw.Lobbies;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    private EBGLevel _backgroundLevel;

    /// <summary>The back key: asks whether to leave for the lobby.</summary>
    public bool Back()
    {
        Dialogs.Ask(
            "GotoMain",
            Leave,
            onInitialized: popup => popup.SceneObject.Layer = PuzzleLayers.InGamePopup,
            parent: InGameUI.PoupupRootForPreview.Transform
        );
        return true;
    }

    /// <summary>Returns to the lobby by its short load. The stored game stays as of its last join.</summary>
    public void Leave()
    {
        GameLoader.Reset(false);
        GameEndAndGoToMain();
    }

    public void GameEndAndGoToMain()
    {
        if (_gameState == EGamseState.GameEnd)
            return;

        _gameState = EGamseState.GameEnd;
        _returnToMainAction?.Invoke();
    }

    /// <summary>The progress, as the pieces in the board and all pieces.</summary>
    public string GetPieceCount() => Log.Format("{0} / {1}", JoinedCount, Pieces.Count);

    public void ChangeBGLevel(EBGLevel newMode)
    {
        if (newMode is < 0 or >= EBGLevel.Count)
            return;

        _backgroundLevel = newMode;
        ShowGuide(newMode != EBGLevel.NoneImage);
        ShowSlotOutlines();
    }

    public void SetScrollState(bool activeFlag) => PieceSideScrollView?.SetScrollState(activeFlag);

    public void SetCameraControllerState(bool boardDragFlag) => CameraController.SetEnable(boardDragFlag);

    public void CheckCameraControllerState()
    {
        Log.Info("The camera can zoom: {0}", CameraController.IsScalable);
        Log.Info("The camera can move: {0}", CameraController.IsMovable);
    }

    /// <summary>An outline under a joined piece could not be seen, and is not drawn.</summary>
    private void ShowSlotOutlines()
    {
        foreach (var piece in _entirePieceListForThisGame)
            SlotOf(piece).Outline.Enabled = _backgroundLevel != EBGLevel.JustGrayImage && !piece.JointToBackgroundFlag;
    }
}
