/*
 * Builds the terms screen on LoadingView's felt and returns its ZimraTerms component with the
 * controls filled in. Sheet makes the main panel and the notice alike, while Term and Link work as
 * a pair on one row per term. Both the screen and the notice start switched off.
 */
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The terms screen and the notice that opens over it.</summary>
internal static class TermsView
{
    /// <summary>
    /// Term keeps this width free at the right of its row, and Link fills it.
    /// </summary>
    private const float LinkWidth = 22 * Theme.Gap;

    public static ZimraTerms Build(SceneObject popups)
    {
        var screen = LoadingView.FeltScreen(popups, "Terms");
        var terms = screen.Add<ZimraTerms>();
        var panel = Sheet(screen, width: 832);
        Ui.Title(panel, "Title").Worded("Terms_Title");
        Ui.Label(panel, "Body", Theme.Body, Theme.QuietInk).Worded("Terms_Body");

        var choices = Ui.Column(panel, "Choices", Theme.Gap);
        terms.serviceTermToggle = Term(choices, nameof(terms.serviceTermToggle), "Terms_Service");
        terms.serviceLinkButton = Link(terms.serviceTermToggle, nameof(terms.serviceLinkButton));
        terms.privateTermToggle = Term(choices, nameof(terms.privateTermToggle), "Terms_Privacy");
        terms.privateLinkButton = Link(terms.privateTermToggle, nameof(terms.privateLinkButton));
        terms.nightTermToggle = Term(choices, nameof(terms.nightTermToggle), "Terms_Night");

        var buttons = Ui.Row(panel, "Buttons");
        var start = Ui.Group(buttons, "Start");
        terms.startButton = Ui.QuietButton(start, nameof(terms.startButton)).Fill().Labelled("StartGame");
        // Lies over the start button and fades it while active, so it must be added after that
        // button. The agree-to-all button stands outside the Start group and is not covered.
        terms.disabledStartButton = Ui.Cover(
            start,
            nameof(terms.disabledStartButton),
            Theme.Paper.WithAlpha(0.6f)
        ).SceneObject;
        terms.allAgreeStartButton = Ui.MainButton(buttons, nameof(terms.allAgreeStartButton))
            .Labelled("Terms_AgreeAll");

        // Added after the main sheet so that the notice and its dimmer lie over it.
        terms.popupRoot = Ui.Cover(screen, nameof(terms.popupRoot), Theme.Dimmer).SceneObject;
        terms.popupRoot.IsActive = false;
        var notice = Sheet(terms.popupRoot, width: 768);
        // Has no text id, so the message must be set by whoever shows the notice.
        terms.popupText = Ui.Label(notice, nameof(terms.popupText), PopupViews.MessageStyle);
        terms.popupButton = Ui.MainButton(notice, nameof(terms.popupButton)).Labelled("Confirm");
        terms.popupButton.SceneObject.Add(new LayoutElement { PreferredWidth = 26 * Theme.Gap });
        terms.popupRoot.ComesLikePopup(notice);
        return terms;
    }

    private static SceneObject Sheet(SceneObject parent, float width) =>
        Ui.Panel(parent, "Panel").Sized(width, 0).Stacked(3 * Theme.Gap, padding: 5 * Theme.Gap);

    /// <summary>
    /// The checkbox ends 22 + 2 = 24 gaps before the right edge. The night term has no link but
    /// keeps the same space, so the texts of all rows have equal room.
    /// </summary>
    private static Toggle Term(SceneObject parent, string name, string textId)
    {
        var row = Ui.Group(parent, "Term").Sized(0, Theme.ButtonHeight);
        return Ui.Checkbox(row, name).Fill(right: LinkWidth + 2 * Theme.Gap).Labelled(textId);
    }

    /// <summary>
    /// Finds the row as the toggle's direct parent, so the toggle must come from Term; wrapping the
    /// checkbox in another object would misplace the button.
    /// </summary>
    private static Button Link(Toggle term, string name) =>
        Ui.QuietButton(term.Transform.Parent!.SceneObject, name, Icons.Link)
            .At(Anchor.Right)
            .Sized(LinkWidth, 6 * Theme.Gap)
            .Labelled("Terms_Read");
}
