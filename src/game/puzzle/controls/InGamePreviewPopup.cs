/*
 * Shows the board's finished picture in a draggable popup and pauses the other inputs during a
 * drag. InitializeWithParam builds a PreviewWindow, which does the sizing and dragging, and the
 * drag events are merely passed on to it. It must therefore run before any showing, hiding or
 * drag. Closing by the button, by Quit or by Hide ends in MuteHide, which also gives the inputs
 * back.
 */
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The finished picture in a window that the player can drag out of the way.</summary>
public sealed class InGamePreviewPopup : PopupBase, IDragHandler
{
    /// <summary>How much wider the frame is than the picture.</summary>
    private const float Border = 20;

    private static readonly Vector2 _originPosition = Vector2.Zero;

    private PreviewWindow _window = null!;
    private SceneObject _imageObj = null!;
    private Action? buttonStateChangeAction;

    public required Button CloseButton { get; init; }
    public required RectTransform ImageBorderRect { get; init; }

    public override void Show()
    {
        PuzzleSounds.Click();
        base.Show();
        _imageObj.IsActive = true;
        // Undoes earlier dragging, so each showing starts from the same place.
        SceneObject.Rect.AnchoredPosition = _originPosition;
    }

    public override void Hide()
    {
        PuzzleSounds.Click();
        MuteHide();
    }

    public void MuteHide()
    {
        // Runs first, so the button that opened the preview changes its sprite as the hiding
        // begins, not when it is over.
        buttonStateChangeAction?.Invoke();
        _initParam.onHide = null;
        base.Hide();
        // A preview closed in the middle of a drag may get no end of that drag, and the board
        // would stay without input.
        _window.ResumeInputs();
    }

    public void Quit() => Hide();

    public void OnBeginDrag(PointerEvent pointer) => _window.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => _window.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => _window.OnEndDrag(pointer);

    protected override void InitComponent() => CloseButton.Clicked += Quit;

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        var own = (InGamePreviewPopupParam)param;
        (_imageObj, buttonStateChangeAction) = (own.ImageObj, own.HideAction);
        _window = new PreviewWindow(
            SceneObject.Rect,
            own.PieceObjDragFunction + own.PieceUIDragFunction + own.BoardDragFunction
        );

        SceneObject.Rect.Size = _window.Size;
        Transform.LocalPosition = Vector3.UnitZ;
        // Scaling the border by the window's own proportions adds 20 to the width and 12 to the
        // height, since the window is three fifths as high as it is wide.
        ImageBorderRect.Size = _window.PictureSize + _window.Size * (Border / _window.Size.X);
        _window.Frame(_imageObj, ImageBorderRect, PuzzleLayers.InGamePopup);
        _imageObj.Get<Renderer>()!.OwnMaterial.Shader = Shader.Unlit;
    }

    public sealed class InGamePreviewPopupParam : InitParamBase
    {
        public required SceneObject ImageObj { get; init; }
        public required Action<bool> PieceObjDragFunction { get; init; }
        public required Action<bool> PieceUIDragFunction { get; init; }
        public required Action<bool> BoardDragFunction { get; init; }
        public Action? HideAction { get; init; }
    }
}
