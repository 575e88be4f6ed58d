/*
 * Opens the platform's pages as sheets. Six of them differ only in name and icon and share
 * OpenEmpty, which shows a title and a note that nothing is there; Banner has a larger sheet with
 * a picture, a greeting and a play button. The onClosed action goes through to Sheet, which calls
 * it once, as the closing fade begins.
 */
using Jigsaw.Views;
using static Jigsaw.StandIns.PageParts;

namespace Jigsaw.StandIns;

/// <summary>The account platform's pages. Each calls back when the player has closed it.</summary>
internal static class PlatformPages
{
    private static readonly Sprite Bell = Icons.Line(
        "M4.5 17h15c-1.5-1.5-2-3-2-7a5.5 5.5 0 0 0-11 0c0 4-.5 5.5-2 7zM10 20.3h4"
    );
    private static readonly Sprite Speech = Icons.Line(
        "M6 4.5h12a2 2 0 0 1 2 2v8a2 2 0 0 1-2 2h-6l-4.5 3.5v-3.5H6a2 2 0 0 1-2-2v-8a2 2 0 0 1 2-2z"
    );
    private static readonly Sprite Letter = Icons.Line("M3.5 6h17v12h-17zM3.5 7l8.5 6.5L20.5 7");
    private static readonly Sprite Ticket = Icons.Line(
        "M3 6.5h18V10a2 2 0 0 0 0 4v3.5H3V14a2 2 0 0 0 0-4zM14.5 9.5v1M14.5 13.5v1"
    );

    public static void Notices(Action onClosed) => OpenEmpty(nameof(Notices), Bell, onClosed);

    public static void Events(Action onClosed) => OpenEmpty(nameof(Events), Icons.Calendar, onClosed);

    public static void Support(Action onClosed) => OpenEmpty(nameof(Support), Speech, onClosed);

    public static void Questions(Action onClosed) => OpenEmpty(nameof(Questions), Icons.Help, onClosed);

    public static void PostBox(Action onClosed) => OpenEmpty(nameof(PostBox), Letter, onClosed);

    public static void Coupons(Action onClosed) => OpenEmpty(nameof(Coupons), Ticket, onClosed);

    public static void Banner(Action onClosed) =>
        Sheet.Open(nameof(Banner), new Vector2(88, 76) * Theme.Gap, FillBanner, onClosed);

    /// <summary>
    /// The name serves twice: it names the sheet, and after "Service_" it is the id of the title's
    /// text. Callers pass their own method name, so renaming Notices would also change the text
    /// asked for from "Service_Notices".
    /// </summary>
    private static void OpenEmpty(string name, Sprite icon, Action onClosed) =>
        Sheet.Open(
            name,
            new Vector2(72, 46) * Theme.Gap,
            sheet => Ui.EmptyNote(sheet.Titled(Words($"Service_{name}")), icon).Value = Words("Service_NothingHere"),
            onClosed
        );

    /// <summary>
    /// The backdrop is made after the panel and takes over its sibling index, which places it
    /// between dimmer and panel. Sheet.Open adds the close button after this method returns, so the
    /// button lies over the art.
    /// </summary>
    private static void FillBanner(Sheet sheet)
    {
        // The tutorial opens beneath the banner on the first start, and would show round its edges.
        Ui.Felt(sheet.SceneObject, "Backdrop").Transform.SiblingIndex = sheet.Panel.Transform.SiblingIndex;

        const float Margin = 2 * Theme.Gap;
        // The panel's 88 gaps less both margins leave 84, and the art below is half as high as it
        // is wide: 84 by 42.
        float width = sheet.Panel.Rect.Size.X - 2 * Margin;
        var art = Ui.Box(sheet.Panel, "Art", Colour.White, Theme.Corner / 2)
            .At(Anchor.Top, y: -Margin)
            .Sized(width, width / 2);
        // Without the picture the art stays a plain white box, and the page still works.
        art.Sprite = Resources.Load<Texture>("StandIns/Banner") is { } picture ? new Sprite(picture) : null;

        var below = Ui.Group(sheet.Panel, "Body")
            .Fill(Theme.PanelPadding, width / 2 + 2 * Margin, Theme.PanelPadding, Theme.PanelPadding);
        Ui.Title(below, "Title").At(Anchor.Top).Sized(below.Rect.Size.X, 7 * Theme.Gap).Value = Words(
            "Service_Welcome"
        );
        Ui.Label(below, "Text", Theme.Body, Theme.QuietInk)
            .Fill(7 * Theme.Gap, 7 * Theme.Gap, 7 * Theme.Gap, Theme.ButtonHeight + Margin)
            .Value = Words("Service_WelcomeText");
        var play = Ui.MainButton(below, "PlayButton").At(Anchor.Bottom).Sized(32 * Theme.Gap, Theme.ButtonHeight);
        play.SetLabel(Words("StartGame"));
        // Does the same as the close button, so onClosed runs whichever of them is used.
        play.Clicked += sheet.Close;
    }
}
