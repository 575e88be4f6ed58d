/*
 * Opens the three popups of a running game. Each method packs its arguments into the parameter
 * class of its popup, lets Fill add the common settings, and passes the result on with the popup's
 * key. The popup casts the parameter back to that class when it is initialized, so key and class
 * must match or the cast throws. All three are shown without a dimmer.
 */
using Jigsaw.Puzzle;

namespace Jigsaw.Generic;

public sealed partial class PopupController
{
    public void ShowInGameSystemMenuPopup(
        PieceManager pieceManager,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<InGameSystemMenuPopup>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        var param = new InGameSystemMenuPopup.InGameSystemMenuParm { PieceManager = pieceManager };
        ShowPopup(
            EPopup.InGameSystemMenuPopup,
            Fill(param, parent, onShow, onHide, onBeforeShow, dimmerEnabled: false),
            onInitialized
        );
    }

    /// <summary>
    /// Goes through ShowUnmanagedPopup, as the preview does, while the menu uses ShowPopup. The
    /// button size becomes the panel's offset to the left, and the root is kept as the parent for a
    /// preview made later.
    /// </summary>
    public void ShowInGamePanelPopup(
        PieceManager pieceManager,
        float buttonSize,
        SceneObject PopupRootForPreview,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<InGamePanelPopup>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        var param = new InGamePanelPopup.InGamePanelParm
        {
            PieceManager = pieceManager,
            ButtonSize = buttonSize,
            PopupRootForPreview = PopupRootForPreview,
        };
        ShowUnmanagedPopup(
            EPopup.InGamePanelPopup,
            Fill(param, parent, onShow, onHide, onBeforeShow, dimmerEnabled: false),
            onInitialized
        );
    }

    /// <summary>
    /// The three functions are joined into one and called with false when a drag begins and with
    /// true when it ends or the preview closes. The hide action runs at every closing, before the
    /// popup itself hides.
    /// </summary>
    public void ShowInGamePreviewPopup(
        SceneObject imageObj,
        Action<bool> pieceObjDragFunction,
        Action<bool> pieceUIDragFunction,
        Action<bool> boardDragFunction,
        Action? hideAction,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<InGamePreviewPopup>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        var param = new InGamePreviewPopup.InGamePreviewPopupParam
        {
            ImageObj = imageObj,
            PieceObjDragFunction = pieceObjDragFunction,
            PieceUIDragFunction = pieceUIDragFunction,
            BoardDragFunction = boardDragFunction,
            HideAction = hideAction,
        };
        ShowUnmanagedPopup(
            EPopup.InGamePreviewPopup,
            Fill(param, parent, onShow, onHide, onBeforeShow, dimmerEnabled: false),
            onInitialized
        );
    }
}
