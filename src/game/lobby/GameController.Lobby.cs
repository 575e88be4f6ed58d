using Jigsaw.Lobbies;

namespace Jigsaw.Puzzle;

public sealed partial class GameController
{
    /// <summary>Null during a puzzle, and until the boot of a lobby has handed it over.</summary>
    public Lobby? Lobby { get; private set; }

    public void SetLobby(Lobby lobby) => (Lobby, State) = (lobby, EState.Lobby);

    /// <summary>Goes to the lobby, whose pictures are decoded ahead where it has been shown before.</summary>
    public void StartLobby()
    {
        Scenes.AskAhead(LobbyScene);
        SwitchTo(LobbyScene, EnterLobby);
    }

    private static void RefreshLighting(Lobby? lobby) => Scenes.Ambience.Refresh();

    private void EnterLobby()
    {
        State = EState.Lobby;
        var loader = Scenes.Find("GameLoader")!.Get<GameLoader>()!;
        loader.OnFinishLoading = RefreshLighting;
        if (loader.IsLoadingFinish)
            RefreshLighting(loader.Lobby);
    }
}
