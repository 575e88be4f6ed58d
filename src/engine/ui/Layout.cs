namespace Jigsaw.Engine;

/// <summary>Places the active UI children of its object, in their order, from the top left.</summary>
public abstract class Layout : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<RectTransform> _items = [];

    public float Spacing { get; init; }

    /// <summary>The margin at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Whether the object's own height follows its content.</summary>
    public bool FitsHeight { get; init; }

    internal void Arrange()
    {
        _items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
            if (
                Transform.Children[i] is RectTransform { SceneObject.IsActive: true } child
                && child.SceneObject.Get<LayoutElement>() is not { IsIgnored: true }
            )
                _items.Add(child);

        var own = SceneObject.Rect;
        float height = Arrange(_items, own.Size - 2 * Padding) + 2 * Padding.Y;
        if (FitsHeight)
            own.Size = own.Size with { Y = height };
    }

    /// <summary>Places the items in the room inside the padding, and gives the height that they take.</summary>
    private protected abstract float Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>Puts an item's top left corner so far right of and below that of the room.</summary>
    private protected void Put(RectTransform item, Vector2 corner, Vector2 size)
    {
        (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (TopLeft, TopLeft, size);
        var pivot = Padding + corner + size * new Vector2(item.Pivot.X, 1 - item.Pivot.Y);
        item.AnchoredPosition = pivot with { Y = -pivot.Y };
    }
}
