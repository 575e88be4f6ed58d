using Jigsaw.Generic;

namespace Jigsaw.Views;

/// <summary>The templates of the standard popups and the busy overlay, and the frame that every popup shares.</summary>
public static class PopupViews
{
    private const float Width = 70 * Theme.Gap;
    private const float IndicatorWidth = 50 * Theme.Gap;
    private const float Margin = Theme.PanelPadding + Theme.Gap;
    private const float TitleHeight = 6 * Theme.Gap;

    /// <summary>The scale from which a panel grows as it comes.</summary>
    private const float SmallestScale = 0.94f;

    /// <summary>For a message with no title above it, which has to carry its panel by itself.</summary>
    public static TextStyle MessageStyle => Theme.Heading with { IsBold = false };

    public static void Register(Catalogue catalogue)
    {
        Add(EPopup.Message, root => Message<MessagePopup>(root, Frame(root), hasTitle: false));
        Add(EPopup.OneButton, root => Notice(root, hasTitle: false));
        Add(EPopup.TwoButton, root => Question(root, hasTitle: false));
        Add(EPopup.TitleMessage, root => Message<MessagePopup>(root, Frame(root), hasTitle: true));
        Add(EPopup.TitleOneButton, root => Notice(root, hasTitle: true));
        Add(EPopup.TitleTwoButton, root => Question(root, hasTitle: true));
        Add(EPopup.Indicator, Indicator);
        catalogue.AddUiTemplate(PopupController.EmbaddedMessagePath, UndimmedMessage);
        catalogue.AddUiTemplate(PopupController.EmbaddedOneButtonPath, root => Notice(root, hasTitle: true));
        catalogue.AddUiTemplate(PopupController.EmbaddedTwoButtonPath, root => Question(root, hasTitle: true));
        catalogue.AddUiTemplate(IndicatorUI.PREFPATH_INDICATOR, BusyOverlay);

        void Add(EPopup kind, Action<SceneObject> build) => catalogue.AddPopup(kind, build);
    }

    /// <summary>Registers the template of a kind where the popup controller looks for it.</summary>
    public static void AddPopup(this Catalogue catalogue, EPopup kind, Action<SceneObject> build) =>
        catalogue.AddUiTemplate($"{PopupController.TemplateFolder}/{kind}", build);

    /// <summary>
    /// Gives a popup its dimmer, its panel and its animations. The result is the panel, still to be sized.
    /// </summary>
    public static SceneObject Frame(SceneObject root)
    {
        Ui.Cover(root.Fill(), PopupBase.DIMMER_NAME, Theme.Dimmer);
        return Animate(root, Ui.Panel(root, MessagePopup.OBJPATH_PANEL));
    }

    /// <summary>Makes a popup fade in and out while its panel grows and shrinks. The result is that panel.</summary>
    /// <param name="isPanelOnly">Fades the panel alone, leaving the dimmer to the popup's look.</param>
    public static SceneObject Animate(SceneObject root, SceneObject panel, bool isPanelOnly = false)
    {
        var group = (isPanelOnly ? panel : root).Add<UiGroup>();
        float reached = 0;
        root.Add(
            new Animator(
                new(PopupBase.ANI_TRIGGER_SHOW, Theme.MoveSeconds, time => Pose(reached = Ease.OutCubic.At(time))),
                new(PopupBase.ANI_TRIGGER_HIDE, Theme.QuickSeconds, time => Pose(reached * (1 - Ease.OutQuad.At(time))))
            )
        );
        return panel;

        void Pose(float shown)
        {
            group.Opacity = shown;
            panel.Transform.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, shown));
        }
    }

    /// <summary>Sizes the panel for an empty description; the popup adds the height of the real one.</summary>
    private static T Message<T>(SceneObject root, SceneObject panel, bool hasTitle)
        where T : MessagePopup, new()
    {
        var popup = root.Add<T>();
        float top = Margin + (hasTitle ? TitleHeight : Theme.Gap);
        float bottom =
            popup is OneButtonPopup ? Theme.PanelPadding + Theme.ButtonHeight + Margin
            : hasTitle ? Margin
            : top;
        panel.Sized(Width, top + bottom);
        if (hasTitle)
            popup.Title = Ui.Title(panel, nameof(popup.Title))
                .At(Anchor.Top, y: -Theme.PanelPadding)
                .Sized(Width - 2 * Margin, TitleHeight);

        var style = hasTitle ? Theme.Body : MessageStyle;
        popup.Description = Ui.Label(panel, nameof(popup.Description), style).Fill(Margin, top, Margin, bottom);
        return popup;
    }

    private static void UndimmedMessage(SceneObject root) =>
        Message<MessagePopup>(root, Animate(root, Ui.Panel(root.Fill(), MessagePopup.OBJPATH_PANEL)), hasTitle: false);

    private static void Notice(SceneObject root, bool hasTitle)
    {
        var panel = Frame(root);
        var popup = Message<OneButtonPopup>(root, panel, hasTitle);
        popup.LeftButton = Answer(Ui.MainButton(panel, nameof(popup.LeftButton)), Anchor.Bottom);
    }

    private static void Question(SceneObject root, bool hasTitle)
    {
        var panel = Frame(root);
        var popup = Message<TwoButtonPopup>(root, panel, hasTitle);
        popup.LeftButton = Answer(Ui.MainButton(panel, nameof(popup.LeftButton)), Anchor.BottomLeft);
        popup.RightButton = Answer(Ui.QuietButton(panel, nameof(popup.RightButton)), Anchor.BottomRight);
    }

    private static Button Answer(Button button, Vector2 anchor) =>
        button
            .At(anchor, x: Theme.PanelPadding * (1 - 2 * anchor.X), y: Theme.PanelPadding)
            .Sized(Width / 2 - Theme.PanelPadding - Theme.Gap, Theme.ButtonHeight);

    /// <remarks>
    /// Its look brings the dimmer in, and the dimmer stays whole while the rest fades out: the lobby's indicator starts
    /// a puzzle's load when it has hidden, and a dimmer that faded with it undimmed the lobby for a moment before the
    /// load's overlay dimmed it again.
    /// </remarks>
    private static void Indicator(SceneObject root)
    {
        Ui.Cover(root.Fill(), PopupBase.DIMMER_NAME, Theme.Dimmer);
        var panel = Animate(root, Ui.Panel(root, MessagePopup.OBJPATH_PANEL), isPanelOnly: true)
            .Sized(IndicatorWidth, 0);
        var sheet = panel.Transform.Children.Select(child => child.SceneObject).ToArray();
        panel.Stacked(Theme.Gap);
        var spinner = Ui.Spinner(Ui.Group(panel, "Busy").Sized(0, 8 * Theme.Gap), "Spinner", Theme.Accent);
        var popup = root.Add<IndicatorPopup>();
        popup.Title = Ui.Label(panel, nameof(popup.Title), Theme.Heading);
        popup.Description = Ui.Label(panel, nameof(popup.Description), Theme.Body, Theme.QuietInk);
        var dimmer = root.Transform.Find(PopupBase.DIMMER_NAME)!.SceneObject.Get<Image>()!;
        root.Add(new IndicatorLook(dimmer, spinner, sheet, [popup.Title, popup.Description]));
    }

    private static void BusyOverlay(SceneObject root)
    {
        Ui.Cover(root.Fill(), PopupBase.DIMMER_NAME, Theme.Dimmer);
        Ui.Spinner(root, "Spinner", Theme.Paper);
        var overlay = root.Add<IndicatorUI>();
        overlay.MessageText = Ui.Label(root, nameof(overlay.MessageText), Theme.Body, Theme.Paper)
            .At(Anchor.Centre, y: -8 * Theme.Gap)
            .Sized(Width, Theme.ButtonHeight);
    }
}
