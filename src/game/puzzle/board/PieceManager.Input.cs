using Jigsaw.Content;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    private readonly List<RayHit> _rayResult = [];
    private readonly List<SceneObject> _touchReslut = [];
    private Piece? _selectedPiece;
    private ETouchInputState _touchState;
    private Vector3 _lastTouchPosition;
    private bool _dragEnableFlag = true;

    private static Vector3 Pointer => new(Input.PointerPosition, 0);

    public void SetDragState(bool dragFlag) => _dragEnableFlag = dragFlag;

    /// <summary>Forgets the held piece without dropping it, as when the tray has taken it.</summary>
    public void MakeWorldDragEnd() => (_selectedPiece, _touchState) = (null, ETouchInputState.DragEnd);

    public bool CheckUseStateOfPieceInWorld() => _selectedPiece is not null;

    /// <summary>Whether the player holds a piece, on the board or in the tray; the buttons rest meanwhile.</summary>
    public bool CheckUIIsInActive() =>
        CheckUseStateOfPieceInWorld() || PieceSideScrollView?.CheckUseStateOfPieceInUI() == true;

    /// <summary>Whether a control or a popup lies under the pointer.</summary>
    public bool CheckUIHit()
    {
        EventSystem.Raycast(Input.PointerPosition, _touchReslut);
        return _touchReslut.Exists(static hit => hit.Layer is LayerMask.UiLayer or PuzzleLayers.InGamePopup);
    }

    /// <summary>Reads the finger for one frame.</summary>
    /// <param name="foreceStartPiece">A piece that the finger has just pulled out of the tray.</param>
    public void CheckDragInput(Piece? foreceStartPiece)
    {
        foreceStartPiece?.OnUIFlag = false;
        if (!TouchDectector.Instance.CheckInputTouchAvailable())
        {
            DropWithoutSaving();
            return;
        }
        if (!Input.PointerHeld && !Input.PointerReleased)
            return;

        if (foreceStartPiece is not null)
            _selectedPiece = foreceStartPiece;
        else if (Input.PointerPressed && _touchState == ETouchInputState.DragEnd && !CheckUIHit())
            Pick();

        if (_selectedPiece is not null)
            SpecifyDragPhaseForMouse(
                _selectedPiece,
                _touchState == ETouchInputState.DragEnd ? Pointer : _lastTouchPosition,
                Pointer,
                foreceStartPiece
            );
    }

    public void SpecifyDragPhaseForMouse(
        Piece selectedPiece,
        Vector3 lastTouchPosition,
        Vector3 currentTouchPosition,
        Piece? forceStartPiece
    )
    {
        var delta = currentTouchPosition - lastTouchPosition;
        if (Input.PointerPressed || forceStartPiece is not null)
        {
            // A piece from the tray is being dragged already: letting go of it at once is no tap.
            _touchState = forceStartPiece is null ? ETouchInputState.DragBegin : ETouchInputState.DragOn;
            _lastTouchPosition = currentTouchPosition;
            selectedPiece.OnBeginDrag(currentTouchPosition, delta);
            CameraController.SetEnable(false);
        }
        else if (
            _touchState == ETouchInputState.DragOn
            || DragThresholderAdjuster.Instance.IsReachedBy(delta.AsVector2())
        )
        {
            (_touchState, _lastTouchPosition) = (ETouchInputState.DragOn, currentTouchPosition);
            selectedPiece.OnDrag(currentTouchPosition, delta);
        }
        else
            _touchState = ETouchInputState.JustTouched;

        if (Input.PointerReleased && _selectedPiece is not null)
            Release(selectedPiece, delta);
    }

    /// <summary>The phase of the first finger as the device reports it; null with none down.</summary>
    public static TouchPhase? SpecifyDragPhaseForTouch() => Input.Touches is [var first, ..] ? first.Phase : null;

    /// <summary>The piece that the player sees under the pointer, else the nearest whose collider is there.</summary>
    private void Pick()
    {
        var ray = Camera.Main!.ScreenPointToRay(Input.PointerPosition);
        Physics.RaycastAll(ray, _rayResult);
        if (_rayResult.Exists(static hit => hit.SceneObject.Layer == LayerMask.UiLayer))
            return;

        _selectedPiece = _rayResult
            .Select(hit => hit.SceneObject.Get<Piece>())
            .Where(piece => piece is { JointToBackgroundFlag: false, OnUIFlag: false })
            .MinBy(piece => (!piece!.Covers(ray.Origin), piece.Look.DrawnDepth));
        if (_selectedPiece is not null)
            PuzzleSounds.Pick();
    }

    private void Release(Piece piece, Vector3 delta)
    {
        var position = Pointer;
        if (_touchState == ETouchInputState.JustTouched && _gameMode == EGameMode.Rotate)
        {
            PuzzleSounds.Turn();
            piece.OnTouched(DropAndSave);
        }
        else
            piece.WhenTurned(DropAndSave);
        LetGo(piece, delta);

        void DropAndSave()
        {
            CheckEndDragForSelectedPiece(piece, position, out bool jointFlag);
            SaveInGameData(jointFlag, entireSaveFlag: false);
        }
    }

    private void DropWithoutSaving()
    {
        if (_selectedPiece is not null)
            Abandon(_selectedPiece);
        MakeWorldDragEnd();
    }

    private void Abandon(Piece piece)
    {
        var position = _lastTouchPosition;
        piece.WhenTurned(() => CheckEndDragForSelectedPiece(piece, position, out _));
        LetGo(piece, Pointer - _lastTouchPosition);
    }

    private void LetGo(Piece piece, Vector3 delta)
    {
        piece.OnEndDrag(Pointer, delta);
        MakeWorldDragEnd();
        CameraController.SetEnable(true);
    }
}
