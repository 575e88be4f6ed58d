namespace Jigsaw.Puzzle;

/// <summary>What the two forms of the preview share: their size, their picture, and being dragged about.</summary>
/// <param name="switchInputs">
/// Switches the board's, the tray's and the camera's input, which rest during a drag.
/// </param>
internal sealed class PreviewWindow(RectTransform window, Action<bool> switchInputs) : IDragHandler
{
    private const float CanvasesPerWindow = 2.2f;
    private const float PictureShare = 0.8f;

    private Vector2 _lastDragPosition;

    public Vector2 CanvasSize => Canvas.SceneObject.Rect.Size;
    public Vector2 Size => CanvasSize.X / CanvasesPerWindow * new Vector2(1, 3 / 5f);
    public Vector2 PictureSize => Size * PictureShare;

    private Canvas Canvas => window.SceneObject.GetInParents<Canvas>()!;

    public void Frame(SceneObject picture, RectTransform frame, int layer)
    {
        picture.Transform.SetParent(frame);
        (picture.Transform.LocalPosition, picture.Transform.LocalScale) = (-Vector3.UnitZ, new Vector3(PictureSize, 1));
        picture.Layer = layer;
    }

    public void ResumeInputs() => switchInputs(true);

    public void OnBeginDrag(PointerEvent pointer)
    {
        _lastDragPosition = pointer.Position - pointer.Delta;
        switchInputs(false);
    }

    /// <summary>The pointer counts only within the screen, so that the window cannot be lost outside it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        var position = Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size);
        window.AnchoredPosition += (position - _lastDragPosition) / Canvas.ScaleFactor;
        _lastDragPosition = position;
    }

    public void OnEndDrag(PointerEvent pointer) => ResumeInputs();
}
