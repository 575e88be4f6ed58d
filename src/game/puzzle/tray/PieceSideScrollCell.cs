using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>One square of the tray. It seats a piece, and glides the pieces that change cells.</summary>
public sealed partial class PieceSideScrollCell : InfiniteScrollItemCell
{
    private const float GlideSeconds = 1;

    /// <summary>
    /// The scale of a piece that has just come in, in cells; a little less than that of a seated one.
    /// </summary>
    private const float ArrivalSize = 1.66f;

    private static readonly Vector3 Seat = new(0, 0, -1);

    private PieceSideScrollParm _piecesideScrollParm = null!;
    private Routine? _glide;
    private Piece? _leavingPiece;

    /// <summary>The piece that the cell shows.</summary>
    public Piece? HoldingPiece { get; set; }

    public EPieceScrollCellState PieceScrollCellState { get; private set; }

    /// <summary>The cell at a screen point, whatever lies over it.</summary>
    /// <param name="hits">Is left with all the UI at that point, the topmost first.</param>
    public static PieceSideScrollCell? At(Vector2 point, List<SceneObject> hits)
    {
        EventSystem.Raycast(point, hits);
        foreach (var hit in hits)
            if (hit.Get<PieceSideScrollCell>() is { } cell)
                return cell;
        return null;
    }

    public override void Initialize(
        InfiniteScrollBaseParm param,
        int cellContentIndex,
        Action<InfiniteScrollItemCell, int>? customUpdateFunction
    )
    {
        PieceScrollCellState = EPieceScrollCellState.Active;
        _piecesideScrollParm = (PieceSideScrollParm)param;
        _cellSize = _piecesideScrollParm.ScrollCellSize;
        _layoutElement = SceneObject.Get<LayoutElement>()!;
        _layoutElement.PreferredWidth = _layoutElement.PreferredHeight = _cellSize;
        base.Initialize(param, cellContentIndex, customUpdateFunction);
    }

    /// <summary>Forgets the piece and the drag.</summary>
    public void Init() => (HoldingPiece, DragingPiece, _scrolledToOutFlag) = (null, null, false);

    public void PositPieceInScrollCell(Piece piece)
    {
        Hold(piece);
        piece.Transform.LocalPosition = Seat;
        Resize(piece, _piecesideScrollParm.PieceItemSize);
    }

    /// <summary>Takes a piece where it is on the screen, and glides it in or out.</summary>
    public void ChangeHoldingPiece(Piece piece, EChangeSort kind)
    {
        if (_leavingPiece == piece)
            _leavingPiece = null;
        StopMovingRoutine();
        Hold(piece);
        if (kind == EChangeSort.Adding)
        {
            Resize(piece, ArrivalSize * _cellSize);
            // From beyond the end of the window, so that it crosses none of the pieces that are closing up.
            int side = Transform.SiblingIndex == 0 ? 1 : -1;
            piece.Transform.LocalPosition = Seat with { Y = side * piece.Transform.LocalScale.Y / 2 };
        }
        if (kind == EChangeSort.Dragging)
            return;

        float way = kind switch
        {
            EChangeSort.RemovingUp => 1,
            EChangeSort.RemovingDown => -1,
            _ => 0,
        };
        _leavingPiece = way == 0 ? null : piece;
        _glide = StartRoutine(
            PieceMoveRoutine(piece, GlideSeconds, Seat with { Y = way * piece.Transform.LocalScale.Y / 2 })
        );
    }

    /// <summary>Ends the glide where it is. A piece that was on its way out is parked.</summary>
    public void StopMovingRoutine()
    {
        _glide?.Stop();
        if (_leavingPiece?.Transform.Parent == Transform)
            _piecesideScrollParm.ParkFunction(_leavingPiece);
        _leavingPiece = null;
    }

    public void EndTween() => StopMovingRoutine();

    public void ChangeAnchorToPoll() => SceneObject.Rect.AnchorMin = SceneObject.Rect.AnchorMax = Vector2.Zero;

    private static void Resize(Piece piece, float scale)
    {
        piece.Transform.LocalScale = new Vector3(scale, scale, 0.1f);
        piece.Look.Refresh();
    }

    private void Hold(Piece piece)
    {
        HoldingPiece = piece;
        piece.Transform.SetParent(Transform);
        piece.SceneObject.Layer = PuzzleLayers.TrayPiece;
    }

    private IEnumerator<Wait> PieceMoveRoutine(Piece piece, float seconds, Vector3 target)
    {
        piece.StopRoutineFunctForCurrentMove = StopMovingRoutine;
        var start = piece.Transform.LocalPosition;
        for (float time = 0; time < seconds && piece.OnUIFlag && piece.Transform.Parent == Transform; )
        {
            time += Time.Delta;
            piece.Transform.LocalPosition = new Vector3(
                start.X,
                float.Lerp(start.Y, target.Y, Ease.OutQuad.At(time / seconds)),
                target.Z
            );
            yield return Wait.EndOfFrame;
        }
        StopMovingRoutine();
    }
}
