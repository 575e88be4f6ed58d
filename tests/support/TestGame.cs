using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>The game past its terms and its tutorial, with ways to play a puzzle by touch.</summary>
public sealed class TestGame(TestDevice? device = null, Func<Host, Host>? adjust = null) : TestApp(device, adjust)
{
    /// <summary>A picture that is built in.</summary>
    public const int Picture = 1;

    public PieceManager Board => GameController.Instance.PieceManager!;
    public PieceSideScrollView Tray => Board.PieceSideScrollView!;
    public Piece FirstInTray => Tray.Pieces[0];
    public GameSaveData Saves => GameSaveLoadManager.Instance.Data;
    public int Joined => Board.Pieces.Count(piece => piece.JointToBackgroundFlag);
    public bool IsPlaying => GameController.Instance.PieceManager is { IsPlaying: true };

    /// <summary>Whether the menu or a question covers the board.</summary>
    public bool IsPaused => Scenes.FindAll<PopupBase>().Any(popup => popup is TwoButtonPopup or InGameSystemMenuPopup);

    public static TestGame InLobby(TestDevice? device = null, Func<Host, Host>? adjust = null)
    {
        var game = new TestGame(device, adjust);
        Store.SetInt("zimra_term_is_read", 1);
        GameConfig.ShowTutorial = false;
        game.Load(SystemInitializer.SCENE_LOBBY);
        game.WaitForLobby();
        // The welcome page of a first sign-in.
        if (!Helper.IsValidTouch(new Vector3(Screen.Size / 2, 0)))
            game.PressBack();
        game.Wait(0.3f);
        return game;
    }

    public static TestGame Playing(
        EDifficultyLevel level,
        EGameMode mode = EGameMode.Normal,
        TestDevice? device = null,
        Func<Host, Host>? adjust = null
    )
    {
        var game = InLobby(device, adjust);
        game.Start(level, mode);
        return game;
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

    public void WaitForLobby() =>
        WaitUntil(() =>
            GameController.Instance.Lobby is not null
            && Scenes.FindFirst<GameLoader>() is { IsLoadingFinish: true }
            && Scenes.FindFirst<PopupBase>() is null
        );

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

    /// <summary>Presses a button and waits for what it opens or closes.</summary>
    public void Click(string pathEnd)
    {
        Tap(pathEnd);
        Wait(0.3f);
    }

    /// <summary>Clicks the first of these buttons that nothing covers; false when there is none.</summary>
    public bool ClickAny(params string[] names)
    {
        var reachable = Scenes.FindAll<Button>().FindAll(CanPress);
        if (
            names.SelectMany(name => reachable.Where(each => each.SceneObject.Name == name)).FirstOrDefault()
            is not { } button
        )
            return false;

        Tap(Inspection.ScreenCentre(button.SceneObject));
        Wait(0.3f);
        return true;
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
