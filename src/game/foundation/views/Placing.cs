/*
 * Sets the rectangles of UI objects in chained calls. The overloads for SceneObject do the work;
 * those for components pass the component's object to them through With and return the component,
 * so a chain keeps its type.
 */
namespace Jigsaw.Views;

/// <summary>Places a UI object, or the object of a component, and gives it back.</summary>
public static class Placing
{
    /// <summary>Pins the object's own point of the same name to an anchor. Offsets go right and up.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = target.Rect;
        // Equal anchors make a single point, so the rectangle does not stretch with its parent.
        // With the top right corner as anchor, x: -8 leaves a gap of 8 at the right.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Rect.Size = new Vector2(width, height);
        return target;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public static SceneObject Fill(
        this SceneObject target,
        float left = 0,
        float top = 0,
        float right = 0,
        float bottom = 0
    )
    {
        // OffsetMax is measured right and up from the parent's top right corner, so the right and
        // top margins are negated to point inwards. A negative margin lets the object stick out.
        var rect = target.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return target;
    }

    public static SceneObject Inset(this SceneObject target, float margin) =>
        target.Fill(margin, margin, margin, margin);

    public static T At<T>(this T target, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => target.With(own => own.At(anchor, x, y));

    public static T Sized<T>(this T target, float width, float height)
        where T : Component => target.With(own => own.Sized(width, height));

    public static T Fill<T>(this T target, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component => target.With(own => own.Fill(left, top, right, bottom));

    public static T Inset<T>(this T target, float margin)
        where T : Component => target.With(own => own.Inset(margin));

    /// <summary>
    /// The lambdas in the callers receive a SceneObject, so they pick the overloads above and do
    /// not call themselves.
    /// </summary>
    private static T With<T>(this T target, Action<SceneObject> place)
        where T : Component
    {
        place(target.SceneObject);
        return target;
    }
}
