using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>The game from its boot on, with ways to use its screens and to play a puzzle by touch.</summary>
public sealed class TestGame(TestDevice? device = null, Func<Host, Host>? adjust = null) : TestApp(device, adjust)
{
    /// <summary>A picture that is built in.</summary>
    public const int Picture = 1;

    public GameLoader Loader => Scenes.FindFirst<GameLoader>()!;
    public PieceManager Board => GameController.Instance.PieceManager!;
    public PieceSideScrollView Tray => Board.PieceSideScrollView!;
    public Piece FirstInTray => Tray.Pieces[0];
    public GameSaveData Saves => GameSaveLoadManager.Instance.Data;
    public int Joined => Board.Pieces.Count(piece => piece.JointToBackgroundFlag);
    public bool IsPlaying => GameController.Instance.PieceManager is { IsPlaying: true };

    /// <summary>Whether the menu or a question covers the board.</summary>
    public bool IsPaused => Scenes.FindAll<PopupBase>().Any(popup => popup is TwoButtonPopup or InGameSystemMenuPopup);

    /// <summary>Loads the lobby scene, as the game does at its start, and leaves the boot to the test.</summary>
    public static TestGame Booting(TestDevice? device = null, Func<Host, Host>? adjust = null)
    {
        var game = new TestGame(device, adjust);
        game.Load(SystemInitializer.SCENE_LOBBY);
        return game;
    }

    /// <summary>Boots as a player who knows the terms and the tutorial, up to a main table that takes clicks.</summary>
    /// <param name="progress">Fills the save record that the lobby then finds.</param>
    public static TestGame AtMainTable(
        TestDevice? device = null,
        Func<Host, Host>? adjust = null,
        Action<GameSaveLoadManager>? progress = null
    )
    {
        var game = new TestGame(device, adjust);
        Store.SetInt("zimra_term_is_read", 1);
        GameConfig.ShowTutorial = false;
        if (progress is not null)
        {
            progress(GameSaveLoadManager.Instance);
            GameSaveLoadManager.Instance.SaveAllGameDatatToFile();
        }

        game.Load(SystemInitializer.SCENE_LOBBY);
        game.FinishBoot();
        return game;
    }

    public static TestGame Playing(
        EDifficultyLevel level,
        EGameMode mode = EGameMode.Normal,
        TestDevice? device = null,
        Func<Host, Host>? adjust = null
    )
    {
        var game = AtMainTable(device, adjust);
        game.Start(level, mode);
        return game;
    }

    /// <summary>
    /// Leaves a game of a level with its first pieces joined in the device's real store, as the real game on the
    /// device finds it.
    /// </summary>
    public static void SaveSolved(TestDevice device, EDifficultyLevel level, int upTo)
    {
        using var file = new SqliteStoreFile(Path.Join(device.Folder, "store.db"), Console.Error.WriteLine);
        using var game = Playing(level, device: device, adjust: host => host with { StoreFile = file });
        game.Solve(upTo);
    }

    /// <summary>Where a point of the board is on the screen.</summary>
    public static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(new Vector3(point, 0)).AsVector2();

    /// <summary>Where the middle of a piece's own cell is on the screen, in the tray or on the board.</summary>
    public static Vector2 PlaceOf(Piece piece)
    {
        Canvas.UpdateLayouts();
        return piece.SceneObject.GetInParents<Canvas>()?.WorldToScreen(piece.Transform.Position)
            ?? OnScreen(piece.Transform.Position.AsVector2());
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

    /// <summary>The first box of a picture on the screen that is shown.</summary>
    public PuzzleBox BoxOf(int picture) => Scenes.FindAll<PuzzleBox>().First(box => box.ThumbnailTable.TID == picture);

    /// <summary>Lets popups finish coming and going.</summary>
    public void Settle() => Wait(0.5f);

    /// <summary>Taps objects one after another, as fast as a player would.</summary>
    public void Click(params string[] pathEnds)
    {
        foreach (string pathEnd in pathEnds)
            Click(Find(pathEnd));
    }

    public void Click(Component target) => Click(target.SceneObject);

    /// <summary>Clicks the first of these buttons that nothing covers; false when there is none.</summary>
    public bool ClickAny(params string[] names)
    {
        var reachable = Scenes.FindAll<Button>().FindAll(CanPress);
        var button = names.SelectMany(name => reachable.Where(each => each.SceneObject.Name == name)).FirstOrDefault();
        if (button is not null)
            Click(button);
        return button is not null;
    }

    public void Back()
    {
        PressBack();
        Settle();
    }

    public void Start(EDifficultyLevel level, EGameMode mode = EGameMode.Normal)
    {
        GameController.Instance.StartPuzzle(ThumbnailTable.Get(Picture)!, level, mode);
        WaitForPlay();
    }

    public void Continue(int saveKey = 0)
    {
        GameController.Instance.StartPuzzle(saveKey);
        WaitForPlay();
    }

    /// <summary>Waits for the end of the opening.</summary>
    public void WaitForPlay()
    {
        WaitUntil(() => GameController.Instance.PieceManager is { InGameOpening.SceneObject.IsActive: false });
        Step();
    }

    /// <summary>Waits until the ending has reported the clear and a touch leads to the lobby.</summary>
    public void WaitForEnding() => WaitUntil(() => Board.InGameEnding.LeaveHint.IsActiveInHierarchy);

    /// <summary>The middle of a piece's slot, on the board.</summary>
    public Vector2 SlotOf(Piece piece) => Board.SlotOf(piece).Transform.Position.AsVector2();

    /// <summary>The middle of one of the places in the tray's window, from the top, on the screen.</summary>
    public Vector2 TrayPlace(int place)
    {
        var window = Tray.SceneObject.GetInParents<Canvas>()!.ScreenRect(Tray.RootOfSideScroll.Rect);
        return new Vector2(window.Centre.X, window.Max.Y - (place + 0.5f) * window.Width);
    }

    /// <summary>The piece of the tray's cell at a screen point.</summary>
    public static Piece? TrayPieceAt(Vector2 point) => PieceSideScrollCell.At(point, [])?.HoldingPiece;

    /// <summary>Presses on a piece and holds it; one in the tray is scrolled to and pulled sideways.</summary>
    public void Grab(Piece piece)
    {
        if (!piece.OnUIFlag)
        {
            Press(PlaceOf(piece));
            return;
        }

        var place = Reveal(piece);
        Press(place);
        Move(place - new Vector2(20, 0));
    }

    /// <summary>Drags a piece to a point of the board and lets go.</summary>
    public void Drag(Piece piece, Vector2 to)
    {
        Grab(piece);
        // By a detour, so that even the shortest way is a drag and no tap.
        Move(OnScreen(to) + new Vector2(0, 20));
        Move(OnScreen(to));
        Release();
    }

    public void Place(Piece piece) => Drag(piece, SlotOf(piece));

    /// <summary>Turns the wheel at a point, and waits until the zoom or the scroll has come to rest.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Input.Queue.Hover(at);
        Input.Queue.TurnWheel(notches);
        Wait(0.7f);
        Input.Queue.Hover(null);
    }

    /// <summary>Presses one of the panel's buttons, opening the panel first if need be.</summary>
    public void UseTool(string button)
    {
        if (Scenes.FindFirst<InGamePanelPopup>() is not { ShowFlag: true })
            Click(nameof(InGameUI.InGamePanelButton));
        Click(button);
    }

    /// <summary>Closes the preview if it is shown, first dragging it back from wherever it was left.</summary>
    public void ClosePreview()
    {
        if (Scenes.FindFirst<InGamePreviewPopup>() is not { } preview)
            return;

        var window = preview.SceneObject.GetInParents<Canvas>()!.ScreenRect(preview.ImageBorderRect);
        Drag(window.Intersection(Rect.Unit.Scaled(Screen.Size)).Centre, Screen.Size / 2);
        ClickAny(nameof(preview.CloseButton));
    }

    /// <summary>Goes on to the next arrangement, and waits for the tray to slide.</summary>
    public void Rearrange()
    {
        Tap(nameof(InGameUI.ArrangeControllButton));
        Wait(1);
    }

    private void Click(SceneObject target)
    {
        Tap(Inspection.ScreenCentre(target));
        Settle();
    }

    private Vector2 Reveal(Piece piece)
    {
        int shown = Enumerable.Range(0, 4).FirstOrDefault(place => TrayPieceAt(TrayPlace(place)) == piece, -1);
        if (shown >= 0)
            return TrayPlace(shown);

        var (offset, length) = Tray.Extent;
        Wheel(TrayPlace(0), offset / length * Tray.Pieces.Count - Tray.FindIndexForContentList(piece));
        return Inspection.ScreenCentre(piece.Transform.Parent!.SceneObject);
    }
}
