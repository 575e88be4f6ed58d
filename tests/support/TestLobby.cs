using Jigsaw.Content;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests;

/// <summary>A run that begins with the lobby scene, as the game does.</summary>
public sealed class TestLobby : TestApp
{
    /// <summary>Loads the scene and leaves the boot to the test.</summary>
    public TestLobby(TestDevice? device = null, Func<Host, Host>? adjust = null)
        : this(device, adjust, prepare: null) { }

    private TestLobby(TestDevice? device, Func<Host, Host>? adjust, Action? prepare)
        : base(device, adjust)
    {
        prepare?.Invoke();
        Load(SystemInitializer.SCENE_LOBBY);
    }

    public GameLoader Loader => Scenes.FindFirst<GameLoader>()!;

    /// <summary>Boots as a player who knows the terms and the tutorial, up to a main table that takes clicks.</summary>
    /// <param name="progress">Fills the save record that the lobby then finds.</param>
    public static TestLobby AtMainTable(
        TestDevice? device = null,
        Func<Host, Host>? adjust = null,
        Action<GameSaveLoadManager>? progress = null
    )
    {
        var game = new TestLobby(
            device,
            adjust,
            () =>
            {
                Store.SetInt("zimra_term_is_read", 1);
                GameConfig.ShowTutorial = false;
                if (progress is null)
                    return;

                progress(GameSaveLoadManager.Instance);
                GameSaveLoadManager.Instance.SaveAllGameDatatToFile();
            }
        );
        game.FinishBoot();
        return game;
    }

    /// <summary>Waits for the boot of the lobby that is loading, and closes the banner if one follows.</summary>
    public void FinishBoot()
    {
        WaitUntil(() => Scenes.FindFirst<GameLoader>() is { IsLoadingFinish: true });
        Settle();
        if (Shows("Banner"))
            Back();
    }

    public bool Shows(string pathEnd) => TryFind(pathEnd) is not null;

    /// <summary>Whether a text of the text table is on screen.</summary>
    public bool Says(string textId) => Texts.Contains(GameTextManager.Instance.GetText(textId));

    /// <summary>Lets popups finish coming and going.</summary>
    public void Settle() => Wait(0.5f);

    /// <summary>Taps objects one after another, as fast as a player would.</summary>
    public void Click(params string[] pathEnds)
    {
        foreach (string pathEnd in pathEnds)
        {
            Tap(pathEnd);
            Settle();
        }
    }

    public void Click(PuzzleBox box)
    {
        Tap(Inspection.ScreenCentre(box.SceneObject));
        Settle();
    }

    public void Back()
    {
        PressBack();
        Settle();
    }

    /// <summary>The first box of a picture on the screen that is shown.</summary>
    public PuzzleBox BoxOf(int picture) => Scenes.FindAll<PuzzleBox>().First(box => box.ThumbnailTable.TID == picture);
}
