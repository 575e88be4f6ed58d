using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>The three standard popups in the player's language.</summary>
internal static class Dialogs
{
    /// <summary>Shows a text of the text table until it is confirmed or closed.</summary>
    public static void Tell(string textId, Action? onClosed = null) => TellVerbatim(Words.Of(textId), onClosed);

    public static void TellVerbatim(string message, Action? onClosed = null) =>
        PopupController.Instance.ShowOneButtonPopup(
            message,
            Words.Of("Confirm"),
            null,
            onHide: _ => onClosed?.Invoke()
        );

    /// <param name="onClosed">Runs after either answer too.</param>
    public static void Ask(
        string textId,
        Action onYes,
        Action? onNo = null,
        Action? onClosed = null,
        Action<OneButtonPopup>? onInitialized = null,
        Transform? parent = null
    ) =>
        PopupController.Instance.ShowTwoButtonPopup(
            Words.Of(textId),
            Words.Of("Yes"),
            Words.Of("No"),
            _ => onYes(),
            _ => onNo?.Invoke(),
            onHide: _ => onClosed?.Invoke(),
            onInitialized: onInitialized,
            parent: parent
        );

    /// <summary>Shows an indicator that stays until it is hidden.</summary>
    public static Busy ShowBusy(string title = "", string description = "")
    {
        IndicatorPopup? indicator = null;
        PopupController.Instance.ShowIndicatorPopup(title, description, onInitialized: shown => indicator = shown);
        return new Busy(indicator);
    }

    /// <summary>A busy indicator, or none if it could not be made: its owner words and hides it all the same.</summary>
    public sealed class Busy(IndicatorPopup? indicator)
    {
        public void Hide() => indicator?.Hide();

        public void Describe(string description) => indicator?.Description.Value = description;
    }
}
