namespace Jigsaw.Puzzle;

public sealed partial class PieceSideScrollCell
{
    /// <summary>A step picks the piece up when it goes further sideways than this share of its height.</summary>
    private const float SidewaysShare = 0.75f;

    private readonly List<SceneObject> _rayResult = [];
    private Vector2 previousDragPosition;
    private bool _scrolledToOutFlag;

    /// <summary>
    /// The piece that the finger took from this cell, though it may have been swapped into another since.
    /// </summary>
    public Piece? DragingPiece { get; private set; }

    private Canvas Canvas => SceneObject.GetInParents<Canvas>()!;

    public void PieceScrollDragBegin(PointerEvent pointer)
    {
        previousDragPosition = pointer.Position;
        UpdateOutState(pointer);
    }

    /// <summary>A drag that has left the tray without a piece stays idle until it is released.</summary>
    public void PieceScrollDragOn(PointerEvent pointer)
    {
        if (_scrolledToOutFlag)
            return;

        UpdateHoldingCellDragStateAboutEnable(pointer);
        DragOnIn(pointer);
    }

    public void PieceScrollDragEnd(PointerEvent pointer)
    {
        UpdateHoldingCellDragStateAboutDisable();
        UpdateOutState(pointer);
    }

    /// <summary>Settles the held piece in the cell that it was last swapped into.</summary>
    public void UpdateHoldingCellDragStateAboutDisable()
    {
        if (DragingPiece is not { } piece)
            return;

        DragingPiece = null;
        piece.Look.Remember();
        piece.Transform.LocalPosition = Seat;
        if (piece == HoldingPiece)
            PositPieceInScrollCell(piece);
        piece.Look.Lift(false);
        piece.Look.Glide();
    }

    /// <summary>Whether the pointer has left the tray: it is over no cell, and left of the tray's middle.</summary>
    public bool UpdateOutState(PointerEvent pointer, Action? onDraggedOut = null, Action? onDraggedIn = null)
    {
        float middle = Screen.Width - _piecesideScrollParm.ScrollViewSizeInUI * Canvas.ScaleFactor / 2;
        _scrolledToOutFlag = pointer.Position.X < middle && CheckOverlapForScrollCell(pointer) is null;
        (_scrolledToOutFlag ? onDraggedOut : onDraggedIn)?.Invoke();
        return _scrolledToOutFlag;
    }

    /// <summary>Takes a piece from the board, still held by the finger.</summary>
    public void AddNewPiece(Piece piece, PointerEvent pointer)
    {
        piece.Look.Remember();
        piece.ClearPieceInfoForUIOrWorld(true);
        Hold(piece);
        Resize(piece, ArrivalSize * _cellSize);
        PickUp(piece, pointer);
    }

    /// <summary>
    /// A mouse moves a pixel or two a frame, so a step lasts until it has reached the drag threshold.
    /// </summary>
    private void UpdateHoldingCellDragStateAboutEnable(PointerEvent pointer)
    {
        var step = Vector2.Abs(pointer.Position - previousDragPosition);
        if (DragingPiece is not null || !DragThresholderAdjuster.Instance.IsReachedBy(step))
            return;

        previousDragPosition = pointer.Position;
        if (step.X <= SidewaysShare * step.Y || HoldingPiece is not { } piece)
            return;

        StopMovingRoutine();
        piece.Look.Remember();
        PickUp(piece, pointer);
    }

    private void DragOnIn(PointerEvent pointer)
    {
        if (DragingPiece is not null)
            DrageHoldingCell(DragingPiece, pointer);
        if (UpdateOutState(pointer) && DragingPiece is not null)
            HandToBoard(DragingPiece, pointer);
    }

    private PieceSideScrollCell? CheckOverlapForScrollCell(PointerEvent pointer) => At(pointer.Position, _rayResult);

    private void PickUp(Piece piece, PointerEvent pointer)
    {
        DragingPiece = piece;
        _piecesideScrollParm.SideScrollControllerFunction(false);
        PutAtPointer(piece, pointer);
        piece.Look.Lift(true);
        piece.Look.Glide();
    }

    private void PutAtPointer(Piece piece, PointerEvent pointer) =>
        piece.Transform.Position = Canvas.ScreenToWorld(pointer.Position) with { Z = Piece.DragHeight };

    /// <summary>
    /// Moves the held piece to the cell under the pointer; each piece on the way moves one cell back.
    /// </summary>
    private void DrageHoldingCell(Piece piece, PointerEvent pointer)
    {
        PutAtPointer(piece, pointer);
        if (CheckOverlapForScrollCell(pointer) is not { HoldingPiece: not null } target)
            return;

        var cells = _piecesideScrollParm.GetRecentPieceSideScrollCellListFunc();
        for (var (at, goal) = (piece.Transform.Parent!.SiblingIndex, target.Transform.SiblingIndex); at != goal; )
        {
            at += Math.Sign(goal - at);
            _piecesideScrollParm.RearrangeOnePieceFunction(cells[at].HoldingPiece!, piece);
        }
    }

    /// <summary>The finger carries on with the same piece on the board.</summary>
    private void HandToBoard(Piece piece, PointerEvent pointer)
    {
        DragingPiece = null;
        piece.Look.Remember();
        _piecesideScrollParm.UIDragEndFunction();
        _piecesideScrollParm.WorldDragEndFunction();
        // Off the list first: the board may drop and join the piece in this very frame.
        _piecesideScrollParm.RemovePieceItemFunction(piece);
        piece.Transform.Position = Camera.Main!.ScreenToWorld(new Vector3(pointer.Position, 0)) with { Z = 0 };
        piece.Look.Glide();
        _piecesideScrollParm.PieceDragHandler(piece);
    }
}
