/*
 * Registers the lobby scene's builder and its views' templates with the catalogue, and wires the
 * scene together when it is built. Build first creates the system objects and the loader, then the
 * canvas with its lobby UI, tutorial and popup group, and at last hands the finished parts to the
 * loader's fields.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The scene "Lobby" and the templates that belong to it.</summary>
internal static class LobbyScene
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SystemInitializer.SCENE_LOBBY, Build);
        PuzzleBoxView.Register(catalogue);
        ShelfView.Register(catalogue);
        SelectLevelView.Register(catalogue);
        SettingView.Register(catalogue);
        HistoryView.Register(catalogue);
    }

    private static void Build()
    {
        new SceneObject(nameof(SystemInitializer)).Add<SystemInitializer>();
        new SceneObject(QuarnCallBackObject.ObjectName).Add<QuarnCallBackObject>();
        var loader = new SceneObject(nameof(GameLoader)).Add<GameLoader>();
        (Scenes.Ambience.Sky, Scenes.Ambience.Ground) = (
            new Colour(0.62f, 0.59f, 0.57f),
            new Colour(0.42f, 0.35f, 0.29f)
        );

        // The order matters: the popup group must exist before the controls, loading and terms
        // views that are built into it, and the loader can take its LobbyObject only when lobbyUI
        // and tutorial are there.
        var canvas = Ui.MainCanvas();
        var lobbyUI = Ui.Group(canvas, nameof(LobbyUI)).Fill().Add<LobbyUI>();
        var tutorial = TutorialView.Build(canvas);
        var popups = Ui.Group(canvas, "Popup").Fill();
        ControlsView.Build(lobbyUI, popups);

        loader._loadingInfo = LoadingView.Build(lobbyUI._loadingUI, popups);
        loader._zimraTerms = TermsView.Build(popups);
        loader._lobbyObject = new GameLoader.LobbyObject(
            lobbyUI,
            MainTableView.Build(),
            CategoryView.NewGames(),
            CategoryView.GamesInProgress(),
            tutorial
        );
    }
}
