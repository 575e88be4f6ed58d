/*
 * Sizes and places the thumb from the list's offset each frame, and turns drags back into offsets.
 */
namespace Jigsaw.Views;

/// <summary>Shows which part of a list is in view, and scrolls the list when it is dragged.</summary>
internal sealed class ScrollThumb(ScrollRect scroll, Image thumb) : Component, IDragHandler
{
    private float Room => scroll.SceneObject.Rect.Size.Y;
    /// <summary>
    /// The visible share of the list: a room of 400 with 400 more to scroll gives 200. It never
    /// drops below 40.
    /// </summary>
    private float Length => MathF.Max(5 * Theme.Gap, Room * Room / (Room + scroll.Range));

    public void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>
    /// Inverts the placement in OnLateUpdate. Dragging up lowers the offset, hence the minus.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        scroll.Offset -=
            pointer.Delta.Y / SceneObject.GetInParents<Canvas>()!.ScaleFactor * scroll.Range / (Room - Length);

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateUpdate()
    {
        Canvas.UpdateLayouts();
        // With nothing to scroll the thumb is hidden, which also spares the division below a zero
        // range.
        thumb.Enabled = thumb.TakesPointer = scroll.Range > 0;
        if (thumb.Enabled)
            thumb.Sized(Theme.Gap, Length).At(Anchor.TopRight, y: -(Room - Length) * scroll.Offset / scroll.Range);
    }
}
