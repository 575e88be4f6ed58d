namespace Jigsaw.Generic;

/// <summary>A cell of a recycling list. It shows one item at a time, and a drag on it scrolls the list.</summary>
public class InfiniteScrollItemCell : Component, IDragHandler
{
    protected LayoutElement? _layoutElement;
    protected RectTransform? _rectTransform;

    /// <summary>A derived cell sets this before the base <see cref="Initialize"/> reports it to the list.</summary>
    protected float _cellSize;

    private ListDrag? _drag;

    /// <summary>The item that it shows.</summary>
    public int ContentIndex { get; set; }

    public float GetCellSize() => _cellSize;

    /// <summary>Joins a list, and shows its first item.</summary>
    public virtual void Initialize(
        InfiniteScrollBaseParm param,
        int cellContentIndex,
        Action<InfiniteScrollItemCell, int>? customUpdateFunction
    )
    {
        _rectTransform = Transform as RectTransform;
        if (_rectTransform is null)
            Log.Error("there is no rectTransform");
        Transform.SetParent(param.ParentTransform, keepWorldPlacement: false);
        (Transform.LocalScale, Transform.LocalPosition) = (Vector3.One, Vector3.Zero);

        initialize(param);
        UpdateCellContents(cellContentIndex);
        customUpdateFunction.SafeInvoke(this, cellContentIndex);
        param.OnInitializeitemCellFunction.SafeInvoke(_cellSize);
    }

    /// <summary>Only links the cell's drags to a list.</summary>
    public void initialize(InfiniteScrollBaseParm param) => _drag = new ListDrag(param);

    public virtual void UpdateCellContents(int index) => ContentIndex = index;

    public void OnBeginDrag(PointerEvent pointer)
    {
        CustomDragBegin(pointer);
        _drag?.Begin(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        CustomDragOn(pointer);
        _drag?.Move(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        CustomDragEnd(pointer);
        _drag?.End(pointer);
    }

    protected virtual void CustomDragBegin(PointerEvent pointer) { }

    protected virtual void CustomDragOn(PointerEvent pointer) { }

    protected virtual void CustomDragEnd(PointerEvent pointer) { }
}
