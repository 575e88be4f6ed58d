namespace Jigsaw.Generic;

/// <summary>Links cells to their list, which fills it in. A derived record adds the owner's data.</summary>
public class InfiniteScrollBaseParm
{
    public Action? BeginCheckFunction;
    public Action? OnCheckFunction;

    /// <summary>Takes the speed of the release.</summary>
    public Action<float>? EndCheckFunction;

    /// <summary>Takes a cell's size.</summary>
    public Action<float>? OnInitializeitemCellFunction;

    public Transform? ParentTransform;
    public ScrollRect? ParentScrollRect;

    public void SetBasicData(
        Action beginCheck,
        Action onCheck,
        Action<float> endCheck,
        Action<float> onInitializeItemCell,
        Transform parentTransform,
        ScrollRect? parentScrollRect
    )
    {
        (BeginCheckFunction, OnCheckFunction, EndCheckFunction) = (beginCheck, onCheck, endCheck);
        OnInitializeitemCellFunction = onInitializeItemCell;
        (ParentTransform, ParentScrollRect) = (parentTransform, parentScrollRect);
    }
}
