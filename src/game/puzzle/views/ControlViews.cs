/*
 * Builds the round buttons over the tray, the bar of tools, the preview window and the pause menu,
 * on scene objects that the caller hands in. Each public method lays out its widgets with Ui and
 * then adds one component, InGameUI or a popup, which receives the buttons, texts and images as
 * properties and drives them from then on. Two frame callbacks set here follow those components:
 * one lights a tool according to its icon, the other fades the menu while it asks about leaving.
 * The class itself keeps no state.
 */
using Jigsaw.Content;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The buttons over the board, and the three popups that they lead to.</summary>
internal static class ControlViews
{
    private const float RowHeight = 8 * Theme.Gap;
    private const float HudButton = 44;
    private const float BarWidth = 114 * Theme.Gap;
    /// <summary>
    /// Has to stay above HudButton, since Tool makes its margins from half of the difference.
    /// </summary>
    private const float BarHeight = 7 * Theme.Gap;
    private const float ToolWidth = 23 * Theme.Gap;
    private const float MenuWidth = 52 * Theme.Gap;

    /// <summary>Where the tray begins, across the canvas.</summary>
    private static readonly Vector2 TrayCorner = new(1 - PieceSideScrollView.WidthShare, 1);

    /// <summary>
    /// Hands out the row's rect because PieceSideScrollView takes such a rect as its
    /// InGameMenuButton and starts its viewport lower by that height.
    /// </summary>
    public static InGameUI Hud(SceneObject root, SceneObject previewRoot, out RectTransform buttonRow)
    {
        var row = Ui.Group(root, nameof(PieceSideScrollView.InGameMenuButton)).At(Anchor.Top).Sized(0, RowHeight);
        // The anchors span the canvas from 0.875 to 1 of its width, so the row stays as wide as
        // the tray on any canvas and its own width of 0 adds nothing.
        buttonRow = row.Rect;
        (buttonRow.AnchorMin, buttonRow.AnchorMax) = (TrayCorner, Anchor.TopRight);
        TrayView.Head(row);
        return root.Add(
            new InGameUI
            {
                InGamePanelButton = Round(nameof(InGameUI.InGamePanelButton), PuzzleIcons.Tools, -1),
                ArrangeControllButton = Round(nameof(InGameUI.ArrangeControllButton), PuzzleIcons.Arrange, 0),
                SystemMenuButton = Round(nameof(InGameUI.SystemMenuButton), Icons.Pause, 1),
                PoupupRootForPreview = previewRoot,
            }
        );

        // Places count from the middle of the row: -1, 0 and 1 put the centres one button and half
        // a gap apart.
        Button Round(string name, Sprite icon, int place) =>
            Ui.FloatingButton(row, name, icon, sound: null)
                .Sized(HudButton, HudButton)
                .At(Anchor.Centre, x: place * (HudButton + Theme.Gap / 2));
    }

    /// <summary>A bar in the margin above the picture, so that it can stay open during play.</summary>
    public static void Panel(SceneObject root)
    {
        root.At(Anchor.TopRight);
        // Half of 0.875 is 0.4375, the middle of the part that the tray leaves free.
        root.Rect.AnchorMin = root.Rect.AnchorMax = TrayCorner with { X = TrayCorner.X / 2 };
        // The popup opens one button's width to the left of its anchor.
        var bar = Ui.Group(root, "Panel").Sized(BarWidth, BarHeight).At(Anchor.Top, HudButton, -Theme.Gap / 2);
        Ui.Shadow(bar, lift: 4);
        // The paper takes the pointer so that a press between the tools ends on the bar.
        Ui.Backing(bar, "Paper", Theme.Paper).TakesPointer = true;
        PopupViews.Animate(root, bar);

        var filter = Tool(
            bar,
            nameof(InGamePanelPopup.FilterButton),
            "InGame_Edges",
            2,
            PuzzleIcons.AllPieces,
            PuzzleIcons.EdgePieces
        );
        // It has no active sprite, so it stays unlit whichever of its three pictures the popup
        // shows.
        var guide = Tool(
            bar,
            nameof(InGamePanelPopup.ChangeBGLevelButton),
            "InGame_Background",
            1,
            PuzzleIcons.PictureAndOutlines
        );
        var preview = Tool(
            bar,
            nameof(InGamePanelPopup.MakeBGPopupButton),
            "InGame_Preview",
            0,
            PuzzleIcons.ClosedEye,
            PuzzleIcons.OpenEye
        );
        // The popup shows its state by changing the sprites of these icons. FilterAct and
        // ActivePreviewPopupImage must be the sprites given to Tool as active above, or the
        // buttons would no longer light up.
        root.Add(
            new InGamePanelPopup
            {
                TimerText = Reading(bar, nameof(InGamePanelPopup.TimerText), Icons.Clock, 2 * Theme.Gap),
                PieceCountText = Reading(bar, nameof(InGamePanelPopup.PieceCountText), Icons.Piece, 24 * Theme.Gap),
                FilterButton = filter.Button,
                CurrentButtonImage = filter.Icon,
                FilterDefault = PuzzleIcons.AllPieces,
                FilterAct = PuzzleIcons.EdgePieces,
                ChangeBGLevelButton = guide.Button,
                CurrentBGLevel = guide.Icon,
                OutIineAndGrayImage = PuzzleIcons.PictureAndOutlines,
                JustGrayImage = Icons.Picture,
                NoneImage = PuzzleIcons.Outlines,
                MakeBGPopupButton = preview.Button,
                CurrentPreviewPopupImage = preview.Icon,
                InActivePreviewPopupImage = PuzzleIcons.ClosedEye,
                ActivePreviewPopupImage = PuzzleIcons.OpenEye,
            }
        );
    }

    /// <summary>A print with a white border.</summary>
    public static void Preview(SceneObject root)
    {
        var frame = Ui.Group(root, nameof(InGamePreviewPopup.ImageBorderRect));
        Ui.Shadow(frame, lift: Theme.Gap);
        Ui.Backing(frame, "Paper", Theme.Paper, Theme.Gap).Fill(top: -4, bottom: -4).TakesPointer = true;
        // A centred picture of eight tenths ends at 0.9 of the window, so the anchor at 0.91 sets
        // the button on its upper right corner, slightly outwards. The anchor belongs to a group
        // of its own, and the button keeps its fixed size inside it.
        var corner = Ui.Group(root, "Corner");
        var close = Ui.FloatingButton(corner, nameof(InGamePreviewPopup.CloseButton), Icons.Close, sound: null)
            .Sized(HudButton, HudButton);
        // The picture covers eight tenths of the window.
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = new Vector2(0.91f);
        PopupViews.Animate(root, root);
        root.Add(new InGamePreviewPopup { ImageBorderRect = frame.Rect, CloseButton = close });
    }

    public static void Menu(SceneObject root)
    {
        var panel = PopupViews.Frame(root).Sized(MenuWidth, 0).Stacked(2 * Theme.Gap);
        Ui.Title(panel, "Title").Value = Words.Of("InGame_Paused");
        var sounds = Ui.Column(panel, "Sounds", spacing: 0);
        var menu = root.Add(
            new InGameSystemMenuPopup
            {
                BgmButton = Setting(sounds, nameof(InGameSystemMenuPopup.BgmButton), "BGM", Icons.Music),
                EffectButton = Setting(sounds, nameof(InGameSystemMenuPopup.EffectButton), "SE", Icons.Speaker),
                ResumeButton = Ui.MainButton(panel, nameof(InGameSystemMenuPopup.ResumeButton), sound: null),
                QuitButton = Ui.QuietButton(panel, nameof(InGameSystemMenuPopup.QuitButton), sound: null),
            }
        );

        // The question about leaving would cut through the menu's words, so the menu gives way to it.
        var group = panel.Add<UiGroup>();
        // Each frame moves the opacity by its share of QuickSeconds, down while the menu is
        // leaving and up otherwise. A frame of a quarter of QuickSeconds changes it by 0.25, so a
        // full fade takes four of them. If the player turns back midway, it rises again from where
        // it was, without a jump.
        menu.WatchFrames(() =>
            group.Opacity = Math.Clamp(
                group.Opacity + (menu.IsLeaving ? -1 : 1) * Time.Delta / Theme.QuickSeconds,
                0,
                1
            )
        );
    }

    /// <summary>
    /// Puts the text one gap to the right of its icon, in a box of fixed width, so a longer time or
    /// count moves nothing else in the bar.
    /// </summary>
    private static Text Reading(SceneObject bar, string name, Sprite icon, float left)
    {
        Ui.Icon(bar, name + "Icon", icon, Theme.QuietInk).At(Anchor.Left, left);
        return Ui.Label(bar, name, Theme.Label.Aligned(TextAlignment.Left))
            .At(Anchor.Left, left + Theme.IconSize + Theme.Gap)
            .Sized(17 * Theme.Gap, 4 * Theme.Gap);
    }

    /// <summary>A button of the bar, counted from the right. It is lit while it shows its active icon.</summary>
    private static (Button Button, Image Icon) Tool(
        SceneObject bar,
        string name,
        string textId,
        int place,
        Sprite sprite,
        Sprite? active = null
    )
    {
        // The same margin lies above and below a button, between two buttons and at the bar's
        // right end.
        const float Margin = (BarHeight - HudButton) / 2;
        // Place 0 is the rightmost. Place 1 lies one button and one margin further left, hence the
        // negative offset.
        var root = Ui.Pressable(bar, name)
            .Sized(ToolWidth, HudButton)
            .At(Anchor.Right, -Margin - place * (ToolWidth + Margin));
        var face = Ui.Backing(root, "Face", Theme.Inset, Theme.Gap);
        var icon = Ui.Icon(root, "Icon", sprite).At(Anchor.Left, 1.5f * Theme.Gap);
        var label = Ui.Label(root, "Text", Theme.Caption with { IsBold = true })
            .Fill(left: 5.5f * Theme.Gap, right: Theme.Gap);
        label.Value = Words.Of(textId);

        // Shared by the two callbacks below: Ui.Shown stores the latest mood here, and the frame
        // callback reads it.
        Mood mood = default;
        var button = Ui.Shown(root.Add<Button>(), shown => mood = shown);
        button.WatchFrames(() =>
        {
            // The icon is the only record of the state, so the popup needs no call to light the
            // button. Without an active sprite this compares with null and is false as long as the
            // icon has a sprite.
            bool isLit = icon.Sprite == active;
            face.Colour = mood.Shade(isLit ? Theme.Felt : Theme.Inset);
            icon.Colour = label.Colour = isLit ? Theme.Paper : Theme.Ink;
        });
        return (button, icon);
    }

    /// <summary>
    /// SettingLine returns the line's text and hands out its row, in which the switch is then
    /// pinned to the right end.
    /// </summary>
    private static Toggle Setting(SceneObject column, string name, string textId, Sprite icon)
    {
        Ui.SettingLine(column, "Text", icon, out var row).Value = Words.Of(textId);
        return Ui.Switch(row, name).At(Anchor.Right, -Theme.Gap);
    }
}
