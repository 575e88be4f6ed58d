/*
 * Builds the settings popup, with its sound switches, language button, cloud buttons and link, and
 * a language panel that lies hidden over it. Build stores the controls in the Setting component,
 * whose code can then drive them. The body is a vertical layout, so rows appear in the order they
 * are created. The language panel is added to the frame's panel after the body, and so covers the
 * whole of it.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The settings popup and the language panel that opens over it.</summary>
internal static class SettingView
{
    private const float Width = 704;
    private const float Height = 544;
    /// <summary>
    /// Half the popup less a padding and a gap: 352 - Theme.PanelPadding - Theme.Gap.
    /// </summary>
    private const float LanguageButtonWidth = Width / 2 - Theme.PanelPadding - Theme.Gap;

    public static void Register(Catalogue catalogue) => catalogue.AddPopup(EPopup.Setting, Build);

    private static void Build(SceneObject root)
    {
        var frame = LobbyPopupFrame.Build(root, Width, Height);
        var popup = root.Add(new Setting { TitleText = frame.Title, CancelButton = frame.Cancel });
        var body = frame.Body;
        body.Add(new VerticalLayout { Spacing = Theme.Gap });

        popup.BGMSoundText = Ui.SettingLine(body, nameof(popup.BGMSoundText), Icons.Music, out var music);
        popup.BGMSound = Ui.Switch(music, nameof(popup.BGMSound)).At(Anchor.Right);
        popup.EffectSoundText = Ui.SettingLine(body, nameof(popup.EffectSoundText), Icons.Speaker, out var effects);
        popup.EffectSound = Ui.Switch(effects, nameof(popup.EffectSound)).At(Anchor.Right);
        popup.LanguageText = Ui.SettingLine(body, nameof(popup.LanguageText), Icons.Globe, out var language);
        // Ends the label one gap before the button, which shares its row; a long translation would
        // otherwise run beneath it.
        popup.LanguageText.SceneObject.Rect.OffsetMax = new Vector2(-LanguageButtonWidth - Theme.Gap, 0);
        popup.LanguageButton = Ui.QuietButton(language, nameof(popup.LanguageButton))
            .At(Anchor.Right)
            .Sized(LanguageButtonWidth, Theme.ButtonHeight);
        Ui.Icon(popup.LanguageButton.SceneObject, "Icon", Icons.Next, Theme.QuietInk, 2.5f * Theme.Gap)
            .At(Anchor.Right, -1.5f * Theme.Gap);

        Rule(body);
        Ui.Label(body, "CloudText", Theme.Label.Aligned(TextAlignment.Left), Theme.QuietInk).Worded("Setting_Cloud");
        var cloud = Ui.Row(body, "Cloud");
        popup.SaveButton = Ui.MainButton(cloud, nameof(popup.SaveButton), Icons.CloudUp);
        popup.LoadButton = Ui.QuietButton(cloud, nameof(popup.LoadButton), Icons.CloudDown);
        // Signing in and signing out each have a button in this row, and neither is hidden here.
        popup.LoginButton = Ui.IconButton(cloud, nameof(popup.LoginButton), Icons.SignIn);
        popup.LogoutButton = Ui.IconButton(cloud, nameof(popup.LogoutButton), Icons.SignOut);

        Rule(body);
        popup.FacebookButton = Ui.QuietButton(body, nameof(popup.FacebookButton), Icons.Link)
            .Labelled("Setting_Facebook");

        LanguagePanel(frame.Panel, popup);
        // The language panel was added later and would cover the close button. Moved to the end,
        // the button stays on top and can be pressed with either view open.
        frame.Cancel.Transform.MakeLastSibling();
    }

    /// <summary>
    /// The margins take 23 of the row's height, and the line gets the rest: a Theme.Gap of 8 would
    /// leave 24 - 23 = 1.
    /// </summary>
    private static void Rule(SceneObject body) =>
        Ui.Box(Ui.Group(body, "Rule").Sized(0, 3 * Theme.Gap), "Line", Theme.Rule).Fill(top: 11.5f, bottom: 11.5f);

    private static void LanguagePanel(SceneObject over, Setting popup)
    {
        var panel = popup.LanguagePanel = Ui.Group(over, nameof(popup.LanguagePanel)).Fill();
        panel.IsActive = false;
        Ui.Cover(panel, "Paper", Theme.Paper).Inset(2 * Theme.Gap);
        (popup.LanguageTitleText, var body) = Ui.Headed(panel, nameof(popup.LanguageTitleText));

        // Keeps the grid clear of the select button, which stands at the bottom of the same body.
        var grid = Ui.Group(body, nameof(popup.LanguageToggleGroup)).Fill(bottom: Theme.ButtonHeight + 3 * Theme.Gap);
        grid.Add(new GridLayout { Columns = 3, Spacing = Theme.Gap });
        popup.LanguageToggleGroup = grid.Add<ToggleGroup>();
        foreach (var language in GameTextManager.LanguageList)
        {
            var label = Ui.Choice(grid, $"{language}", popup.LanguageToggleGroup).GetLabel();
            // Each choice is tagged with its own language instead of the one in use. The style is
            // copied by the with expression, so other labels keep theirs.
            label.Style = label.Style with { Language = language.ToTag() };
        }

        popup.LanguageSelectButton = Ui.MainButton(body, nameof(popup.LanguageSelectButton)).At(Anchor.Bottom);
        // From now on each activation of the panel plays the show animation, so opening it takes
        // no more than setting IsActive.
        panel.ComesLikePopup(body);
    }
}
