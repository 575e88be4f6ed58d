/*
 * Shows the finished picture in a draggable window by switching its object on and off, without the
 * popup machinery. InitForParm must run once before anything else, since it creates the
 * PreviewWindow that sizes the window, frames the picture and handles the drags.
 */
namespace Jigsaw.Puzzle;

/// <summary>A plainer preview that is no popup: it opens at the lower left, and is just switched on and off.</summary>
public sealed class PreCompleteImage : Component, IDragHandler
{
    private PreviewWindow _window = null!;
    private SceneObject _imageObj = null!;
    private Vector2 _originPosition;

    public required Button CloseButton { get; init; }
    public required RectTransform ImageBorderRect { get; init; }
    public required RectTransform ImageRect { get; init; }

    public void InitForParm(
        SceneObject imageObj,
        Action<bool> pieceObjDragFunction,
        Action<bool> pieceUIDragFunction,
        Action<bool> boardDragFunction
    )
    {
        _imageObj = imageObj;
        _window = new PreviewWindow(SceneObject.Rect, pieceObjDragFunction + pieceUIDragFunction + boardDragFunction);
        SceneObject.Rect.Size = ImageBorderRect.Size = _window.Size;
        ImageRect.Size = _window.PictureSize;
        // Measured from a centred anchor, this puts the window against the left edge and below the
        // middle. On a canvas of 2200 by 1200 the window is 1000 wide and sits at (-600, -400).
        SceneObject.Rect.AnchoredPosition = _originPosition = new Vector2(
            (_window.CanvasSize.X - _window.Size.X) / -2,
            _window.CanvasSize.Y / -3
        );
        _window.Frame(imageObj, ImageBorderRect, LayerMask.UiLayer);
        // Gives the inputs back even if the window is closed in the middle of a drag.
        CloseButton.Clicked += _window.ResumeInputs;
        CloseButton.Clicked += DisablePreCompletePopup;
    }

    public void EnablePreCompletePopup()
    {
        // The picture has its own switch and may have been turned off elsewhere, so it is turned
        // on along with the window.
        SceneObject.IsActive = _imageObj.IsActive = true;
        SceneObject.Rect.AnchoredPosition = _originPosition;
    }

    public void DisablePreCompletePopup() => SceneObject.IsActive = false;

    public void OnBeginDrag(PointerEvent pointer) => _window.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Log.Info("The preview is dragged at {0}", pointer.Position);
        _window.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => _window.OnEndDrag(pointer);
}
