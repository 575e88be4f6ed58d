using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

internal static class YesNoQuestion
{
    /// <summary>Shows the two-button popup with the text of an id. "No" only closes it.</summary>
    public static void Ask(
        string textId,
        Action onYes,
        Action<OneButtonPopup>? onInitialized = null,
        Transform? parent = null
    )
    {
        var texts = GameTextManager.Instance;
        PopupController.Instance.ShowTwoButtonPopup(
            texts.GetText(textId),
            texts.GetText("Yes"),
            texts.GetText("No"),
            _ => onYes(),
            null,
            onInitialized: onInitialized,
            parent: parent
        );
    }
}
