/*
 * Creates the lobby's floating controls and stores them in the fields of the LobbyUI it is given.
 * The main table, category and popup groups of that LobbyUI must exist beforehand, since only
 * their members are set. Top right buttons are laid out by place number, counted from the corner
 * inwards.
 */
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The title and the buttons that float over the lobby's 3D screens.</summary>
internal static class ControlsView
{
    private const float Margin = 3 * Theme.Gap;
    private const float Step = Theme.ButtonHeight + Theme.Gap;

    public static void Build(LobbyUI lobbyUI, SceneObject popups)
    {
        var root = lobbyUI.SceneObject;
        var main = lobbyUI._mainTableUI;
        main.titleText = Title(root);
        main.settingButton = Corner(nameof(main.settingButton), Icons.Settings, 0);
        main.tutorialButton = Corner(nameof(main.tutorialButton), Icons.Help, 1);
        // This button and its IOS twin share place 2, as the leaderboard pair shares place 3, so
        // they cover each other if both of a pair are shown.
        main.achivementButton = Corner(nameof(main.achivementButton), Icons.Trophy, 2);
        main.achivementIOSButton = Corner(nameof(main.achivementIOSButton), Icons.Trophy, 2);
        main.leaderboardButton = Corner(nameof(main.leaderboardButton), Icons.Podium, 3);
        main.leaderboardIOSButton = Corner(nameof(main.leaderboardIOSButton), Icons.Podium, 3);
        main.loginButton = Ui.FloatingLabelButton(root, nameof(main.loginButton))
            .At(Anchor.TopRight, -Margin - 4 * Step, -Margin);
        main.loginText = main.loginButton.GetLabel();

        lobbyUI._categoryUI.categoryBackButton = BackButton(root, nameof(LobbyUI.CategoryUI.categoryBackButton));
        lobbyUI._popupUI.backButton = BackButton(popups, nameof(LobbyUI.PopupUI.backButton));
        lobbyUI._popupUI.backButton.SceneObject.HiddenAmongPopups();

        Button Corner(string name, Sprite icon, int place) =>
            Ui.FloatingButton(root, name, icon).At(Anchor.TopRight, -Margin - place * Step, -Margin);
    }

    /// <summary>
    /// Takes the corner where Title puts its icon, so the two overlap when shown at once.
    /// </summary>
    private static Button BackButton(SceneObject parent, string name) =>
        Ui.FloatingButton(parent, name, Icons.Back).At(Anchor.TopLeft, Margin, -Theme.Gap);

    private static Text Title(SceneObject root)
    {
        var title = Ui.Label(root, "titleText", LoadingView.Wordmark.Aligned(TextAlignment.Left), Theme.Paper)
            .At(Anchor.TopLeft, Margin + 9 * Theme.Gap, -2 * Theme.Gap)
            .Sized(360, 9 * Theme.Gap);
        // A child of the title, so it moves with it. It fills the 9 gaps kept free on the left:
        // 0.5 before it, 7 for itself and 1.5 up to the text.
        Ui.Icon(title.SceneObject, "Icon", Icons.Piece, Theme.Brass, 7 * Theme.Gap).At(Anchor.Left, -8.5f * Theme.Gap);
        return title;
    }
}
