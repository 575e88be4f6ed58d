namespace Jigsaw.Puzzle;

public sealed partial class PieceSideScrollView
{
    private readonly List<SceneObject> _rayResultList = [];
    private PieceSideScrollCell? _currentControlBasePieceScrollCell;
    private ETouchInputState _touchState;
    private Vector2 _lastTouchedPosition;
    private bool _scrollableFlag = true;

    /// <summary>Pauses or resumes the tray's own reading of the finger.</summary>
    public void SetScrollState(bool enableFlag) => _scrollableFlag = enableFlag;

    /// <summary>Whether the finger is on one of the tray's pieces.</summary>
    public bool CheckUseStateOfPieceInUI() => _currentControlBasePieceScrollCell is not null;

    public void MakeUIScrollEnd() =>
        (_currentControlBasePieceScrollCell, _touchState) = (null, ETouchInputState.DragEnd);

    /// <summary>Lets the list follow the finger, or holds it still while the finger carries a piece.</summary>
    public void SideScrollController(bool controlFlag)
    {
        if (controlFlag)
            EnableScroll();
        else
        {
            DisableScroll();
            StopMoving();
        }
    }

    /// <summary>Takes a single piece that is dragged over a cell; its drag goes on in the tray.</summary>
    public bool LinkWorldDragAndUIDrag(Vector3 screenPosition, Piece piece, ETouchInputState touchInput)
    {
        if (DisableFlag || CheckUseStateOfPieceInUI() || !TouchDectector.Instance.CheckInputTouchAvailable())
            return false;
        if (PieceSideScrollCell.At(screenPosition.AsVector2(), _rayResultList) is not { } target)
            return false;

        var cell = AddPieceItemFromScrollCell(target, piece, new PointerEvent(screenPosition.AsVector2()));
        _pieceParm.WorldDragEndFunction();
        MakeUIScrollEnd();
        CheckUIDragInput(cell);
        return true;
    }

    /// <summary>Reads the finger for one frame.</summary>
    /// <param name="forceStartCell">The cell that has just taken a piece from the board.</param>
    public void CheckUIDragInput(PieceSideScrollCell? forceStartCell)
    {
        if (!TouchDectector.Instance.CheckInputTouchAvailable())
        {
            ReleaseDrag();
            EnableScroll();
            return;
        }
        if (!Input.PointerHeld && !Input.PointerReleased)
            return;

        if (forceStartCell is not null)
            _currentControlBasePieceScrollCell = forceStartCell;
        else if (Input.PointerPressed && !CheckUseStateOfPieceInUI())
            PickCell();

        if (_currentControlBasePieceScrollCell is { } cell)
            SpecifyDragPhaseForMouse(cell, forceStartCell, new PointerEvent(Input.PointerPosition));
    }

    public void SpecifyDragPhaseForMouse(
        PieceSideScrollCell selectedCell,
        PieceSideScrollCell? forceStartCell,
        PointerEvent pointer
    )
    {
        if (Input.PointerPressed || forceStartCell is not null)
        {
            _touchState = forceStartCell is null ? ETouchInputState.DragBegin : ETouchInputState.DragOn;
            _lastTouchedPosition = pointer.Position;
            SideScrollController(forceStartCell is null);
            selectedCell.PieceScrollDragBegin(pointer);
            _pieceParm.PuzzleBoardScrollControllerFunction(false);
        }
        else if (
            _touchState == ETouchInputState.DragOn
            || DragThresholderAdjuster.Instance.IsReachedBy(pointer.Position - _lastTouchedPosition)
        )
        {
            (_touchState, _lastTouchedPosition) = (ETouchInputState.DragOn, pointer.Position);
            selectedCell.PieceScrollDragOn(pointer);
        }

        if (Input.PointerReleased)
            ReleaseDrag();
    }

    protected override void OnUpdate()
    {
        if (_scrollableFlag)
            CheckUIDragInput(null);
    }

    /// <summary>A press on a popup that lies over the tray is not meant for the cell behind it.</summary>
    private void PickCell()
    {
        if (
            PieceSideScrollCell.At(Input.PointerPosition, _rayResultList) is not { HoldingPiece: not null } cell
            || cell.SceneObject != _rayResultList[0]
        )
            return;

        _currentControlBasePieceScrollCell = cell;
        PuzzleSounds.Pick();
    }

    private void ReleaseDrag()
    {
        if (_currentControlBasePieceScrollCell is { } cell)
        {
            cell.PieceScrollDragEnd(new PointerEvent(Input.PointerPosition));
            _pieceParm.PuzzleBoardScrollControllerFunction(true);
        }
        MakeUIScrollEnd();
    }
}
