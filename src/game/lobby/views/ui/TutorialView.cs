/*
 * Builds the hidden tutorial screen with two cards side by side, one on dragging pieces and one on
 * turning and zooming. Card lays out a picture and its text, and calls back to Dragging or Turning
 * to draw the picture. The two labels go to the Tutorial component, which is added to the screen
 * last and has to supply their words. Within a picture, later objects lie over earlier ones.
 */
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The tutorial: two pictures, each with its text.</summary>
internal static class TutorialView
{
    private const float CardWidth = 440;
    private const float PictureHeight = 216;

    /// <summary>
    /// The icons are made once, from path strings, when the class is first used; both cards share
    /// the cursor.
    /// </summary>
    private static readonly Sprite Cursor = Icons.Line("M6 3.5v15l4-3.6l2.6 5.8l2.7-1.2l-2.6-5.7h5.3z");
    private static readonly Sprite Mouse = Icons.Line("M12 3a6 6 0 0 0-6 6v6a6 6 0 0 0 12 0V9a6 6 0 0 0-6-6zM12 7v3.5");
    private static readonly Sprite Zoom = Icons.Line(
        "M10.5 4a6.5 6.5 0 1 0 0 13a6.5 6.5 0 1 0 0-13zM15.3 15.3L20 20M8 10.5h5M10.5 8v5"
    );
    private static readonly Sprite Turn = Icons.Line("M5 14a7.5 7.5 0 0 1 13.5-4M19 5.5V10h-4.5");

    public static Tutorial Build(SceneObject canvas)
    {
        var screen = Ui.Cover(canvas, nameof(Tutorial), Theme.Dimmer).SceneObject;
        // Switched off before ComesLikePopup adds its component, so that the show animation waits
        // for the first real opening.
        screen.IsActive = false;
        // The cards take 880. Of the 12 gaps left, 4 lie between the cards and 4 at either side.
        var panel = Ui.Panel(screen, "Panel").Sized(2 * CardWidth + 12 * Theme.Gap, 536);
        screen.ComesLikePopup(panel);
        Ui.Headed(panel, "Title").Title.Worded("Tutorial_Title");
        // Any release closes the tutorial, so the button needs no handler.
        Ui.MainButton(panel, "CloseButton").At(Anchor.Bottom, y: Theme.PanelPadding).Labelled("Confirm");

        // One set of props serves both cards, so their pieces have the same picture and thickness.
        var pieces = new PuzzleProps(MainTableView.PuzzlePicture) { Thickness = new(0, -0.05f, 0) };
        return screen.Add(
            new Tutorial
            {
                _text1 = Card(panel, "Dragging", -1, picture => Dragging(picture, pieces)),
                _text2 = Card(panel, "Turning", 1, picture => Turning(picture, pieces)),
            }
        );
    }

    private static Text Card(SceneObject panel, string name, int side, Action<SceneObject> illustrate)
    {
        // The side is -1 for left and 1 for right: -1 puts the centre at -(220 + 2 gaps), so the
        // card's inner edge is 2 gaps from the middle.
        var picture = Ui.Box(panel, name, Theme.Felt, Theme.Corner)
            .At(Anchor.Top, side * (CardWidth / 2 + 2 * Theme.Gap), -12 * Theme.Gap)
            .Sized(CardWidth, PictureHeight);
        illustrate(Ui.Group(picture.SceneObject, "Picture"));
        // A child of the picture, yet placed below it: it starts 216 + 2 gaps under the picture's
        // top edge, so it moves with the card.
        return Ui.Label(picture.SceneObject, "Text", Theme.Body with { IsAtTop = true })
            .At(Anchor.Top, y: -PictureHeight - 2 * Theme.Gap)
            .Sized(CardWidth, 14 * Theme.Gap);
    }

    private static void Dragging(SceneObject picture, PuzzleProps pieces)
    {
        pieces.Joined(picture.Child("Joined", new(-60, 0, 0), scale: 28));
        var tray = Ui.Box(picture, "Tray", Theme.DarkWalnut, Theme.Gap)
            .At(Anchor.Centre, 168)
            .Sized(72, PictureHeight - 4 * Theme.Gap);
        // At a scale of 30, the offsets of 1.9 put the two pieces 57 above and below the tray's
        // centre.
        pieces.Loose(tray.SceneObject.Child("Pieces", scale: 30), (0, 1.9f, 0), (0, -1.9f, 0));
        // Drawn larger than the pieces in the tray and the joined ones, at 40 against 30 and 28,
        // and set between them as if on its way.
        pieces.Loose(picture.Child("Held", new(100, -8, 0), scale: 40), (0, 0, 8));
        Ui.Icon(picture, "Arrow", Icons.Back, Theme.Brass, 4 * Theme.Gap).At(Anchor.Centre, 44, -12);
        Ui.Icon(picture, "Cursor", Cursor, Colour.White, 5 * Theme.Gap).At(Anchor.Centre, 124, -32);
    }

    private static void Turning(SceneObject picture, PuzzleProps pieces)
    {
        pieces.Loose(picture.Child("Piece", new(-96, -24, 0), scale: 72), (0, 0, -24));
        Ui.Icon(picture, "Turn", Turn, Theme.Brass, 7 * Theme.Gap).At(Anchor.Centre, -104, 60);
        Ui.Icon(picture, "Cursor", Cursor, Colour.White, 5 * Theme.Gap).At(Anchor.Centre, -72, -44);
        // Divides the turning on the left from the zooming on the right. It lies 24 right of the
        // centre and stops 4 gaps short of the top and bottom.
        Ui.Box(picture, "Rule", Theme.Paper.WithAlpha(0.15f))
            .At(Anchor.Centre, 24)
            .Sized(2, PictureHeight - 8 * Theme.Gap);
        Ui.Icon(picture, "Mouse", Mouse, Theme.Paper, 10 * Theme.Gap).At(Anchor.Centre, 96, -12);
        Ui.Icon(picture, "Zoom", Zoom, Theme.Brass, 7 * Theme.Gap).At(Anchor.Centre, 156, 28);
    }
}
