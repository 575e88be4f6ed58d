namespace Jigsaw.Puzzle;

// Each edit changes the list and the window on it first, and then lets the pieces glide to their cells.
public sealed partial class PieceSideScrollView
{
    private bool ShowsWholeList => _isMaxScrolledToForUpWard && _isMaxScrolledToForDownWard;

    /// <summary>Inserts a piece from the board at a cell, and gives the cell that now holds it.</summary>
    public PieceSideScrollCell AddPieceItemFromScrollCell(
        PieceSideScrollCell targetCell,
        Piece newPiece,
        PointerEvent pointer
    )
    {
        var cells = GetRecentPieceSideScrollCellList();
        int index = Math.Min(FirstShown + cells.IndexOf(targetCell), _maxElementNum);
        if (ShowsWholeList && _usuableScrollCellNum < cells.Count)
        {
            _usuableScrollCellNum++;
            _currentLastItemCount++;
        }
        else if (_isMaxScrolledToForDownWard)
        {
            // At the end of the list the room is made above.
            index++;
            _currentLastItemCount++;
            PushOut(cells[0], targetCell, EChangeSort.RemovingUp);
        }
        else
            PushOut(cells[^1], targetCell, EChangeSort.RemovingDown);

        _maxElementNum++;
        _pieceListInWaitPool.Insert(index, newPiece);
        var receiver = cells[index - FirstShown];
        receiver.AddNewPiece(newPiece, pointer);
        ShowWindow();
        return receiver;
    }

    /// <summary>Hands a piece back to the board and closes its gap, from below if the list goes on there.</summary>
    public void RemovePieceItemFromScrollCell(Piece piece)
    {
        if (ShowsWholeList)
        {
            _usuableScrollCellNum--;
            _currentLastItemCount--;
        }
        else if (_isMaxScrolledToForDownWard)
            _currentLastItemCount--;

        _maxElementNum--;
        _pieceParm.PieceRepositFunction(piece);
        ShowWindow();
    }

    /// <summary>Swaps the dragged piece, the second, with another.</summary>
    public void RearrangeOnePieceVisiblely(Piece switchPiece, Piece insertPiece)
    {
        if (CellOf(switchPiece) is { } to && CellOf(insertPiece) is { } from)
        {
            to.ChangeHoldingPiece(insertPiece, EChangeSort.Dragging);
            from.ChangeHoldingPiece(switchPiece, EChangeSort.Change);
        }
        var (i, j) = (FindIndexForContentList(switchPiece), FindIndexForContentList(insertPiece));
        (_pieceListInWaitPool[i], _pieceListInWaitPool[j]) = (insertPiece, switchPiece);
    }

    public bool CheckPieceIsAlreadyAddedInScrollCell(Piece piece) => CellOf(piece) is not null;

    /// <summary>
    /// The piece at an index; with the board's filter on, the first edge piece from there that no cell holds.
    /// </summary>
    public Piece? GetScrollItemInList(bool moveUpFlag, int contentIndex)
    {
        for (int step = moveUpFlag ? 1 : -1; GetPieceFromWaitPoll(contentIndex) is { } piece; contentIndex += step)
        {
            if (!_pieceParm.FilterStateFunction() || (IsEdge(piece) && !CheckPieceIsAlreadyAddedInScrollCell(piece)))
                return piece;
            _currentLastItemCount += step;
        }
        return null;
    }

    private PieceSideScrollCell? CellOf(Piece piece) =>
        piece.Transform.Parent?.SceneObject.Get<PieceSideScrollCell>() is { } cell && cell.HoldingPiece == piece
            ? cell
            : null;

    /// <summary>The piece of an end cell leaves the window; visibly, if that is where the player is looking.</summary>
    private void PushOut(PieceSideScrollCell endCell, PieceSideScrollCell targetCell, EChangeSort way)
    {
        if (endCell == targetCell)
            endCell.ChangeHoldingPiece(endCell.HoldingPiece!, way);
        else
            Empty(endCell);
    }

    private void ShowWindow()
    {
        var cells = GetRecentPieceSideScrollCellList();
        for (int i = 0; i < cells.Count; i++)
        {
            if (GetPieceFromWaitPoll(FirstShown + i) is not { } piece)
                cells[i].HoldingPiece = null;
            else if (piece != cells[i].HoldingPiece)
                cells[i]
                    .ChangeHoldingPiece(
                        piece,
                        piece.Transform.Parent == _pieceWaitPoll!.Transform ? EChangeSort.Adding : EChangeSort.Change
                    );
        }
    }
}
