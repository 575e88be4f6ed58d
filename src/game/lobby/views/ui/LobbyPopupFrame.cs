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
        var (title, body) = Ui.Headed(panel, "TitleText");
        return new LobbyPopupFrame(panel, title, Ui.CloseButton(panel, "CancelButton"), body);
    }
}
