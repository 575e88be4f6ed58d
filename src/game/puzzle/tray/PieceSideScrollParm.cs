using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The only link between the board, the tray and the tray's cells.</summary>
public sealed class PieceSideScrollParm(
    int maxEleNum,
    Func<bool> filterStateFunction,
    List<Piece> initPieceList,
    Action worldDragEndFunction,
    Action<Piece> originPieceRepositFunction,
    Action<Piece> pieceDragHandler,
    Action<bool> puzzleBoardScrollControlerFunction
) : InfiniteScrollBaseParm
{
    public int PieceMaxCount => maxEleNum;
    public List<Piece> InitPieceList => initPieceList;

    /// <summary>Whether the board's edge filter is on.</summary>
    public Func<bool> FilterStateFunction => filterStateFunction;

    /// <summary>Makes the board forget the piece that it holds.</summary>
    public Action WorldDragEndFunction => worldDragEndFunction;

    /// <summary>Makes the board drag a piece under the finger that is down.</summary>
    public Action<Piece> PieceDragHandler => pieceDragHandler;

    /// <summary>Switches the board's camera.</summary>
    public Action<bool> PuzzleBoardScrollControllerFunction => puzzleBoardScrollControlerFunction;

    /// <summary>The side of a cell, in canvas units.</summary>
    public float ScrollCellSize { get; set; }

    /// <summary>The local scale of a piece seated in a cell.</summary>
    public float PieceItemSize { get; set; }

    /// <summary>The width of the tray, in canvas units.</summary>
    public float ScrollViewSizeInUI { get; set; }

    public Func<List<PieceSideScrollCell>> GetRecentPieceSideScrollCellListFunc { get; set; } = null!;

    /// <summary>Puts a piece that no cell shows out of sight.</summary>
    public Action<Piece> ParkFunction { get; set; } = null!;

    public Action<Piece, Piece> RearrangeOnePieceFunction { get; private set; } = null!;
    public Action<Piece> RemovePieceItemFunction { get; private set; } = null!;

    /// <summary>Switches the tray's scrolling.</summary>
    public Action<bool> SideScrollControllerFunction { get; private set; } = null!;

    /// <summary>Takes a piece off the tray's list and hands it back to the board.</summary>
    public Action<Piece> PieceRepositFunction { get; private set; } = null!;

    public Action UIDragEndFunction { get; private set; } = null!;

    /// <summary>Takes the tray's side of the link.</summary>
    public void LateInit(
        Action<Piece, Piece> rearrangeOnePieceFunction,
        Action<Piece> removePieceItemFunction,
        Action<bool> sideScrollControllerFunction,
        Action<Piece> pieceListUpdateFunction,
        Action uiDragEndFunction
    )
    {
        RearrangeOnePieceFunction = rearrangeOnePieceFunction;
        RemovePieceItemFunction = removePieceItemFunction;
        SideScrollControllerFunction = sideScrollControllerFunction;
        PieceRepositFunction = pieceListUpdateFunction + originPieceRepositFunction;
        UIDragEndFunction = uiDragEndFunction;
    }
}
