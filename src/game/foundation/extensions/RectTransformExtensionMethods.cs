namespace Jigsaw.Generic;

/// <summary>Walks a hierarchy, and moves the cells of a hand-placed column from one end to the other.</summary>
public static class RectTransformExtensionMethods
{
    /// <summary>Calls back with a transform and then with each one below it, in hierarchy order.</summary>
    public static void DoSomethingRecursively(this Transform transform, Action<Transform>? doSomething)
    {
        foreach (var each in transform.SceneObject.Descendants(includeInactive: true))
            doSomething.SafeInvoke(each.Transform);
    }

    /// <summary>Moves a cell above the first one, unless that would be above the top of the content.</summary>
    public static void SetAsFirstSiblingInVerticalScrollRect(this RectTransform rt, Rect contentRect)
    {
        if (rt.GetAsFirstSibling() is not RectTransform first || first == rt)
            return;

        float y = first.AnchoredPosition.Y + rt.Size.Y;
        if (y > 0)
            return;

        rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };
        rt.MakeFirstSibling();
    }

    /// <summary>Moves a cell below the last one, unless that would be below the end of the content.</summary>
    public static void SetAsLastSiblingInVerticalScrollRect(this RectTransform rt, Rect contentRect)
    {
        if (rt.GetAsLastSibling() is not RectTransform last || last == rt)
            return;

        float y = last.AnchoredPosition.Y - last.Size.Y;
        if (contentRect.Height <= MathF.Abs(y))
            return;

        rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };
        rt.MakeLastSibling();
    }
}
