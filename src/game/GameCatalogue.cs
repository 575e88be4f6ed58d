/*
 * Passes one catalogue to the popup views, the lobby scene and the main scene, which each register
 * there.
 */
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;
using Jigsaw.Views;

namespace Jigsaw;

/// <summary>The game's scenes and templates.</summary>
public static class GameCatalogue
{
    public static void Register(Catalogue catalogue)
    {
        PopupViews.Register(catalogue);
        LobbyScene.Register(catalogue);
        MainScene.Register(catalogue);
    }
}
