using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>
/// What the lobby's three popups share: a panel with a title and a close button, and the room below them.
/// </summary>
internal readonly record struct LobbyPopupFrame(SceneObject Panel, Text Title, Button Cancel, SceneObject Body)
{
    public static LobbyPopupFrame Build(SceneObject root, float width, float height)
    {
        var panel = PopupViews.Frame(root).Sized(width, height);
        var (title, body) = TitleAndBody(panel, "TitleText");
        var cancel = Ui.IconButton(panel, "CancelButton", Icons.Close)
            .At(Anchor.TopRight, -Theme.PanelPadding, -3.5f * Theme.Gap);
        return new LobbyPopupFrame(panel, title, cancel, body);
    }

    public static (Text Title, SceneObject Body) TitleAndBody(SceneObject panel, string titleName)
    {
        const float Padding = Theme.PanelPadding;
        var title = Ui.Title(panel, titleName)
            .At(Anchor.Top, y: -3 * Theme.Gap)
            .Sized(panel.Rect.Size.X - 22 * Theme.Gap, Theme.ButtonHeight);
        return (title, Ui.Group(panel, "Body").Fill(Padding, 12 * Theme.Gap, Padding, Padding));
    }
}
