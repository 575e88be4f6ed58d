namespace Jigsaw.Generic;

/// <summary>The busy overlay that covers a scene while the next one loads.</summary>
public sealed class IndicatorUI : Component
{
    public const string PREFPATH_INDICATOR = "UI/Prefabs/IndicatorUI";
    public const string MainCanvasTag = "MainCanvas";

    public Text MessageText = null!;

    /// <summary>Makes an overlay that covers the main canvas, if the scene has one.</summary>
    public static IndicatorUI? Create()
    {
        var overlay = ResourceLoader.CreateFromTemplate<IndicatorUI>(PREFPATH_INDICATOR);
        if (overlay is not null && Scenes.FindWithTag(MainCanvasTag) is { } canvas)
        {
            var rect = overlay.SceneObject.Rect;
            rect.SetParent(canvas.Transform, keepWorldPlacement: false);
            (rect.AnchoredPosition, rect.LocalScale, rect.SizeDelta) = (Vector2.Zero, Vector3.One, Vector2.Zero);
        }

        return overlay;
    }

    public void Initialize(Transform parent)
    {
        Transform.SetParent(parent);
        (Transform.Position, Transform.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void Show(string message)
    {
        SceneObject.IsActive = true;
        MessageText.Value = message;
    }

    public void Hide() => SceneObject.IsActive = false;
}
