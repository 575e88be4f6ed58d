namespace Jigsaw.Generic;

/// <summary>The two ends of a transform's row of siblings; null for a root.</summary>
public static class TransformExtensionMethods
{
    public static Transform? GetAsFirstSibling(this Transform transform) => transform.Parent?.Children[0];

    public static Transform? GetAsLastSibling(this Transform transform) => transform.Parent?.Children[^1];
}
