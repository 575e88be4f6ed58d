using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>
/// The tray at the right edge, which holds the loose single pieces. A few cells show a window of its list; the
/// pieces outside the window are parked under an inactive object.
/// </summary>
public sealed partial class PieceSideScrollView : InfiniteScrollViewUI
{
    public const string _upgradeScrollItemPath = "Prefab/PieceSideScrollCell";

    /// <summary>The tray's share of the canvas's width.</summary>
    public const float WidthShare = 0.125f;

    private const string _pieceWaitPollName = "PieceWaitPoll";
    private const float SlideSeconds = 1;

    /// <summary>A cell's side as a share of the quad of the piece in it.</summary>
    private const float CellPerQuad = 0.5555556f;

    private readonly List<Piece> _pieceListInWaitPoolNF = [];
    private readonly List<Piece> _pieceListInWaitPoolF = [];
    private readonly List<PieceSideScrollCell> _pieceSideScrollCell = [];
    private PieceSideScrollParm _pieceParm = null!;
    private RectTransform _rectOfCanvas = null!;
    private SceneObject? _pieceWaitPoll;
    private int _maxElementNum;
    private bool _scrollFilter;

    /// <summary>Its height stays free above the tray.</summary>
    public required RectTransform InGameMenuButton { get; init; }

    /// <summary>The viewport, pinned to the canvas's right edge.</summary>
    public required SceneObject RootOfSideScroll { get; init; }

    public required Camera ScrollCamera { get; init; }

    /// <summary>Whether the tray is switched off for the current arrangement.</summary>
    public bool DisableFlag { get; private set; }

    /// <summary>The pieces on offer, in their order: all, or with the filter on the edge pieces.</summary>
    public IReadOnlyList<Piece> Pieces => _pieceListInWaitPool;

    /// <summary>How far the list is scrolled and how long it is, in canvas units.</summary>
    public (float Offset, float Length) Extent =>
        (FirstShown * _cellSize + ContentsPanelTransform.AnchoredPosition.Y, _maxElementNum * _cellSize);

    private List<Piece> _pieceListInWaitPool => _scrollFilter ? _pieceListInWaitPoolF : _pieceListInWaitPoolNF;
    private RectTransform _rectOfScrollViewPort => RootOfSideScroll.Rect;

    /// <summary>The place in the list of the first cell's piece.</summary>
    private int FirstShown => _currentLastItemCount - _usuableScrollCellNum;

    public override void Initialize(InfiniteScrollBaseParm param)
    {
        _pieceParm = (PieceSideScrollParm)param;
        _pieceParm.LateInit(
            RearrangeOnePieceVisiblely,
            RemovePieceItemFromScrollCell,
            SideScrollController,
            piece => _pieceListInWaitPool.Remove(piece),
            MakeUIScrollEnd
        );
        _pieceParm.GetRecentPieceSideScrollCellListFunc = GetRecentPieceSideScrollCellList;
        _pieceParm.ParkFunction = PutPieceToWaitPoll;
        _pieceWaitPoll ??= new SceneObject(_pieceWaitPollName, Transform) { IsActive = false };

        (_scrollFilter, _maxElementNum) = (false, _pieceParm.PieceMaxCount);
        TakeIn(_pieceParm.InitPieceList);
        SetScrollSize();
        SetCameraProperty();
        MakeUIScrollEnd();
        base.Initialize(param);
    }

    /// <summary>Fills the cells that are there with another list of pieces.</summary>
    public void ReInitialize(List<Piece> newPieceList, bool filterFlag)
    {
        _scrollFilter = filterFlag;
        TakeIn(newPieceList);
        ChangeHoldinPieceToValidOnFilter();
    }

    /// <summary>Switches between the full list and the edge list, and shows it from its top.</summary>
    public void AdjustFilter()
    {
        _scrollFilter = !_scrollFilter;
        var pieces = _scrollFilter ? _pieceListInWaitPoolNF.FindAll(IsEdge) : EmitHoldingPieceList();
        _pieceListInWaitPool.Clear();
        _pieceListInWaitPool.AddRange(pieces);
        ChangeHoldinPieceToValidOnFilter();
    }

    /// <summary>The full list with the changes made to the edge list.</summary>
    public List<Piece> EmitHoldingPieceList() => TrayOrder.Merge(_pieceListInWaitPoolNF, _pieceListInWaitPoolF, IsEdge);

    public void MakeEnableScrollForInGame() => (DisableFlag, _scrollRect!.Enabled) = (false, true);

    /// <summary>Lets go of the pieces where they are, for the board to lay them out.</summary>
    public void MakeDisableScrollForInGame()
    {
        GetRecentPieceSideScrollCellList().ForEach(static cell => cell.Init());
        (DisableFlag, _scrollRect!.Enabled) = (true, false);
        ClearPiecesInWaitPoll();
        ChangeHoldinPieceToValidOnFilter();
    }

    public void MakeVisibleScrollView()
    {
        GetRecentPieceSideScrollCellList().ForEach(static cell => cell.Init());
        SlideTo(_rectOfCanvas.Size.X / 2);
    }

    public void MakeInvisibleScrollView()
    {
        MakeEndTweenForAllScrollCell();
        SlideTo(_rectOfCanvas.Size.X / 2 + _rectOfScrollViewPort.Size.X);
    }

    public void MakeEndTweenForAllScrollCell() =>
        GetRecentPieceSideScrollCellList().ForEach(static cell => cell.EndTween());

    public override void InitializeFromItemCell(float cellSize)
    {
        base.InitializeFromItemCell(cellSize);
        if (_verticalLayoutGroupInContentPanel is { } layout)
            _cellSize = (int)layout.Spacing + cellSize;
        else
            Log.Error("There is no verticalLayoutGroup in GameShopObj");
    }

    public override void UpdateCellByCustom(InfiniteScrollItemCell cell, int contentIndex)
    {
        var own = (PieceSideScrollCell)cell;
        Empty(own);
        if (GetPieceFromWaitPoll(contentIndex) is { } piece)
            own.PositPieceInScrollCell(piece);
    }

    public override string GetResourcePath() => _upgradeScrollItemPath;

    public override void SetBasicItemCellNum(InfiniteScrollBaseParm param) =>
        _usuableScrollCellNum = Math.Min(_maxElementNum, BASIC_SCROLL_ELEMENT_NUMBER);

    public override int GetMaxItemElementNum() => _maxElementNum;

    /// <summary>The cells from top to bottom, in a list that the next call reuses.</summary>
    public List<PieceSideScrollCell> GetRecentPieceSideScrollCellList()
    {
        _pieceSideScrollCell.Clear();
        for (int i = 0; i < ContentsPanelTransform.Children.Count; i++)
            _pieceSideScrollCell.Add(ContentsPanelTransform.Children[i].SceneObject.Get<PieceSideScrollCell>()!);
        return _pieceSideScrollCell;
    }

    /// <summary>Parks a piece, as a speck in the tray from which it grows when it is laid out on the board.</summary>
    public void PutPieceToWaitPoll(Piece piece)
    {
        piece.Transform.SetParent(_pieceWaitPoll!.Transform, keepWorldPlacement: false);
        (piece.Transform.LocalPosition, piece.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public Piece? GetPieceFromWaitPoll(int index) => _pieceListInWaitPool.ElementAtOrDefault(index);

    public int FindIndexForContentList(Piece piece) => _pieceListInWaitPool.IndexOf(piece);

    public void ClearPiecesInWaitPoll() => _pieceListInWaitPool.Clear();

    public static IEnumerator<Wait> FrameWaiter(Action? beforeWait, Action? afterWait)
    {
        beforeWait?.Invoke();
        yield return Wait.Frame;
        afterWait?.Invoke();
    }

    private static bool IsEdge(Piece piece) => piece.CheckPieceIsEdge();

    private void TakeIn(List<Piece> pieces)
    {
        _pieceListInWaitPoolNF.Clear();
        _pieceListInWaitPoolNF.AddRange(pieces);
        _pieceListInWaitPoolF.Clear();
        _pieceListInWaitPoolF.AddRange(pieces.FindAll(IsEdge));
        foreach (var piece in pieces)
        {
            piece.SetDragPointDelegator(LinkWorldDragAndUIDrag);
            PutPieceToWaitPoll(piece);
        }
    }

    private void Empty(PieceSideScrollCell cell)
    {
        cell.StopMovingRoutine();
        if (cell.HoldingPiece is { } piece)
            PutPieceToWaitPoll(piece);
        cell.HoldingPiece = null;
    }

    /// <summary>Shows the current list from its top.</summary>
    private void ChangeHoldinPieceToValidOnFilter()
    {
        // The end of a turn can retire the filter while the player holds one of these pieces.
        ReleaseDrag();
        _maxElementNum = _pieceListInWaitPool.Count;
        SetBasicItemCellNum(_pieceParm);
        ScrollToStart();

        var cells = GetRecentPieceSideScrollCellList();
        cells.ForEach(Empty);
        foreach (var (cell, piece) in cells.Zip(_pieceListInWaitPool))
            cell.PositPieceInScrollCell(piece);
    }

    private void SetScrollSize()
    {
        _rectOfCanvas = SceneObject.GetInParents<Canvas>()!.SceneObject.Rect;
        float width = _rectOfCanvas.Size.X * WidthShare;
        _rectOfScrollViewPort.OffsetMax = new Vector2(0, -InGameMenuButton.Size.Y);
        _rectOfScrollViewPort.OffsetMin = new Vector2(-width, 0);
        (_pieceParm.ScrollViewSizeInUI, _pieceParm.ScrollCellSize, _pieceParm.PieceItemSize) = (
            width,
            width,
            width / CellPerQuad
        );

        SetBasicItemCellNum(_pieceParm);
        float spacing = ContentsPanelTransform.SceneObject.Get<VerticalLayout>()?.Spacing ?? 0;
        ContentsPanelTransform.Size = ContentsPanelTransform.Size with { Y = width * _usuableScrollCellNum + spacing };
    }

    /// <summary>Makes the tray's camera see the part of its parent's view that is as high as the tray.</summary>
    private void SetCameraProperty()
    {
        var parent = ScrollCamera.Transform.Parent!.SceneObject.Get<Camera>()!;
        float ratio = _rectOfScrollViewPort.Size.Y / _rectOfCanvas.Size.Y;
        (ScrollCamera.NearClip, ScrollCamera.FarClip) = (parent.NearClip, parent.FarClip);
        ScrollCamera.OrthographicSize = parent.OrthographicSize * ratio;
        ScrollCamera.Transform.LocalPosition = new Vector3(
            0,
            ScrollCamera.OrthographicSize - parent.OrthographicSize,
            0
        );
        ScrollCamera.Viewport = new Rect(0, 0, ratio * _rectOfCanvas.Size.X / _rectOfCanvas.Size.Y, ratio);
    }

    private void SlideTo(float x) =>
        Tween.MoveTo(
            RootOfSideScroll,
            _rectOfScrollViewPort.LocalPosition with
            {
                X = x,
            },
            new Motion(SlideSeconds) { IsLocal = true }
        );
}
