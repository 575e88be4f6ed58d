namespace Jigsaw.Engine;

/// <summary>
/// A rectangle tied to its parent's by two anchors, each from (0, 0) at the lower left to (1, 1) at the upper right.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect? _rect;

    internal RectTransform(SceneObject sceneObject)
        : base(sceneObject) { }

    public Vector2 AnchorMin
    {
        get;
        set => Place(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Place(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that is its origin, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set => Place(ref field, value);
    } = Middle;

    /// <summary>How much larger the rectangle is than the room between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Place(ref field, value);
    }

    /// <summary>From the pivot's place between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.AsVector2();
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorPoint;
        set => base.LocalPosition = value - AnchorPoint;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect => _rect ??= Measure();

    /// <summary>The actual size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector3 AnchorPoint => new(ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)), 0);

    private protected override void Invalidate()
    {
        _rect = null;
        base.Invalidate();
    }

    private Rect Measure()
    {
        var size = AnchorSpan + SizeDelta;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));
}
