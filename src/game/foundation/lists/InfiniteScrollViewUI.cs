namespace Jigsaw.Generic;

/// <summary>
/// A vertical list that shows any number of items with a fixed set of cells: the cell that leaves one end moves to
/// the other and takes the next item. It stands beside a <see cref="ScrollRect"/>, which only follows the pointer.
/// </summary>
public partial class InfiniteScrollViewUI : Component
{
    /// <summary>The most cells that a list needs.</summary>
    public const int BASIC_SCROLL_ELEMENT_NUMBER = 15;

    private const int _maxScrollPositionForDownward = 0;

    /// <summary>The parent of the cells, with a <see cref="VerticalLayout"/>.</summary>
    public RectTransform ContentsPanelTransform = null!;

    /// <summary>The viewport.</summary>
    public RectTransform ScrollRectTransform = null!;

    protected readonly List<InfiniteScrollItemCell> _infiniteScrollItemCellList = [];

    /// <summary>The cells that last changed ends.</summary>
    protected readonly List<InfiniteScrollItemCell> _updateItemCell = [];

    protected ScrollRect? _scrollRect;
    protected VerticalLayout? _verticalLayoutGroupInContentPanel;
    protected int _maxItemElementNum;

    /// <summary>One past the content index of the last cell.</summary>
    protected int _currentLastItemCount;

    /// <summary>From one cell to the next.</summary>
    protected float _cellSize;

    private int _visibleAreaSizeInViewPort;

    /// <summary>Rows moved forward less rows moved back, since the drag began.</summary>
    private int _addedItemNum;

    /// <summary>Where the content would be if no cell had changed ends since the drag began.</summary>
    private float _lastNoneRevisionScrollPosition;

    /// <summary>For a derived list: the game time of the last drag step, and the time since the one before.</summary>
    protected float _lastScrollTime,
        _lastScrollTimeDiff;

    /// <summary>How many cells are in use.</summary>
    protected virtual int _usuableScrollCellNum { get; set; }

    /// <summary>Whether the first item is in the first cell.</summary>
    protected virtual bool _isMaxScrolledToForUpWard => _currentLastItemCount == _usuableScrollCellNum;

    /// <summary>Whether the last item is in the last cell.</summary>
    protected virtual bool _isMaxScrolledToForDownWard => _currentLastItemCount == GetMaxItemElementNum();

    protected virtual bool _isScrolledToBegin =>
        _isMaxScrolledToForUpWard && _lastRevisionScrollPosition <= _maxScrollPositionForDownward;

    protected virtual bool _isScrolledToEnd =>
        _isMaxScrolledToForDownWard && _lastRevisionScrollPosition >= _maxScrollPositionForUpward;

    private bool _isElasticMoveBeginable => _isScrolledToEnd || _isScrolledToBegin;

    /// <summary>Where the content belongs, given the cells that have changed ends.</summary>
    private int _lastRevisionScrollPosition => Round(_lastNoneRevisionScrollPosition - _cellSize * _addedItemNum);

    /// <summary>The content's position when the last cell is just in view.</summary>
    private int _maxScrollPositionForUpward =>
        Math.Max(0, Round(_usuableScrollCellNum * _cellSize - _visibleAreaSizeInViewPort));

    private float ContentY
    {
        get => ContentsPanelTransform.AnchoredPosition.Y;
        set => ContentsPanelTransform.AnchoredPosition = ContentsPanelTransform.AnchoredPosition with { Y = value };
    }

    /// <summary>Makes the cells, or takes those that are there, and shows the first items in them.</summary>
    public virtual void Initialize(InfiniteScrollBaseParm param)
    {
        _updateItemCell.Clear();
        FindParts();
        param.SetBasicData(
            BeginCheckScrollMoving,
            OnCheckScrollMoving,
            EndCheckScrollMoving,
            InitializeFromItemCell,
            ContentsPanelTransform,
            _scrollRect
        );
        var ownArea =
            SceneObject.Get<InfiniteScrollViewDragHandler>() ?? SceneObject.Add<InfiniteScrollViewDragHandler>();
        ownArea.initialize(param);
        SetBasicItemCellNum(param);
        FillCells(param);
        ScrollToStart();
    }

    /// <summary>Takes a cell's report of its size. The first that is not 0 holds.</summary>
    public virtual void InitializeFromItemCell(float cellSize)
    {
        if (_cellSize == 0)
            (_cellSize, _visibleAreaSizeInViewPort) = (cellSize, Round(ScrollRectTransform.Size.Y));
    }

    /// <summary>Runs whenever a cell is given an item.</summary>
    public virtual void UpdateCellByCustom(InfiniteScrollItemCell cell, int contentIndex) { }

    /// <summary>The path of the cell template.</summary>
    public virtual string GetResourcePath() => "";

    /// <summary>Sets how many cells are in use.</summary>
    public virtual void SetBasicItemCellNum(InfiniteScrollBaseParm param) => _usuableScrollCellNum = 0;

    public virtual int GetMaxItemElementNum() => _maxItemElementNum;

    /// <summary>How many cells change ends together.</summary>
    public virtual int GetRowItemCellNum() => 1;

    public virtual void EnableScroll() => _scrollRect?.Vertical = true;

    public virtual void DisableScroll() => _scrollRect?.Vertical = false;

    public void ReleaseAllItem()
    {
        foreach (var cell in _infiniteScrollItemCellList)
        {
            cell.Transform.SetParent(null);
            cell.Remove();
        }

        _infiniteScrollItemCellList.Clear();
    }

    public void Clear()
    {
        _currentLastItemCount = _addedItemNum = _visibleAreaSizeInViewPort = 0;
        _lastNoneRevisionScrollPosition = _lastScrollTime = _lastScrollTimeDiff = 0;
    }

    /// <summary>Stamps a drag step with the game time.</summary>
    public void UpdateScrollTimeDiff()
    {
        float now = (float)Time.Now;
        (_lastScrollTimeDiff, _lastScrollTime) = (now - _lastScrollTime, now);
    }

    /// <summary>Whether a change of position leads towards later items.</summary>
    public static bool CheckDirectionDiff(float diff) => diff >= 0;

    /// <summary>Ends any movement and goes back to the top, for a list whose cells now hold its first items.</summary>
    protected void ScrollToStart()
    {
        StopMoving();
        ContentsPanelTransform.AnchoredPosition = Vector2.Zero;
        (_currentLastItemCount, _addedItemNum, _lastNoneRevisionScrollPosition) = (_usuableScrollCellNum, 0, 0);
    }

    private static int Round(float value) => (int)MathF.Round(value);

    private void FindParts()
    {
        _scrollRect = SceneObject.Get<ScrollRect>();
        if (_scrollRect is null)
            Log.Info("there is no scrollRect in scrollView");
        else
            (_scrollRect.IsClamped, _scrollRect.HasInertia, _scrollRect.IsDriven) = (false, false, true);

        _verticalLayoutGroupInContentPanel = ContentsPanelTransform.SceneObject.Get<VerticalLayout>();
        if (_verticalLayoutGroupInContentPanel is null)
            Log.Error("there is no VerticalLayoutGroup in scrollRect");
    }

    private void FillCells(InfiniteScrollBaseParm param)
    {
        for (int i = 0; i < _usuableScrollCellNum; i++)
        {
            if ((i < _infiniteScrollItemCellList.Count ? CellAt(i) : MakeCell()) is { } cell)
                cell.Initialize(param, i, UpdateCellByCustom);
            else
                _usuableScrollCellNum = i;
        }
    }

    private InfiniteScrollItemCell? MakeCell() =>
        ResourceLoader.CreateFromTemplate<InfiniteScrollItemCell>(GetResourcePath(), _infiniteScrollItemCellList.Add);

    private InfiniteScrollItemCell CellAt(Index place) =>
        ContentsPanelTransform.Children[place].SceneObject.Get<InfiniteScrollItemCell>()!;

    /// <summary>Moves a row of cells to the other end if the content has reached the last cell that way.</summary>
    private void Recycle(bool forward)
    {
        bool isDue = forward
            ? _lastRevisionScrollPosition >= _maxScrollPositionForUpward
                && _currentLastItemCount < GetMaxItemElementNum()
            : _lastRevisionScrollPosition <= _maxScrollPositionForDownward
                && _currentLastItemCount > _usuableScrollCellNum;
        if (!isDue)
            return;

        // The layout shifts every other cell by as much as this shifts the content, so the picture stays still.
        _addedItemNum += forward ? 1 : -1;
        UpdateItemCellsInRow(forward);
    }

    private void UpdateItemCellsInRow(bool forward)
    {
        _updateItemCell.Clear();
        for (int i = 0; i < GetRowItemCellNum(); i++)
        {
            _currentLastItemCount += forward ? 1 : -1;
            int contentIndex = _currentLastItemCount - (forward ? 1 : _usuableScrollCellNum);
            var cell = CellAt(forward ? 0 : ^1);
            cell.Transform.SiblingIndex = forward ? int.MaxValue : 0;
            cell.UpdateCellContents(contentIndex);
            UpdateCellByCustom(cell, contentIndex);
            _updateItemCell.Add(cell);
        }
    }
}
