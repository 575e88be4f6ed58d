using Jigsaw.Generic;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>
/// Plays a puzzle with touches alone. It looks at the board, but changes nothing except as a player can.
/// </summary>
public static class Solver
{
    /// <summary>Plays from a tidy board until so many pieces lie in their slots, by default all.</summary>
    public static void Solve(this TestGame game, int? upTo = null)
    {
        int goal = upTo ?? game.Board.Pieces.Count;
        for (int movesLeft = 4 * game.Board.Pieces.Count; game.Joined < goal; movesLeft--)
        {
            Assert.True(movesLeft > 0, $"The solver is stuck at {game.Board.GetPieceCount()}.");
            var piece = TopmostOnBoard(game) ?? TestGame.TrayPieceAt(game.TrayPlace(0)) ?? game.FirstInTray;
            if (piece.OnUIFlag || piece.CompassState == ECompassInfo.NorthPointer)
                game.Place(piece);
            else
                TurnUpright(game, piece);
        }
    }

    /// <summary>
    /// Closes every popup, switches the filter off, and brings all loose pieces and all slots into view.
    /// </summary>
    public static void Tidy(this TestGame game)
    {
        game.Wait(1);
        string[] closers = [nameof(TwoButtonPopup.RightButton), nameof(InGameSystemMenuPopup.ResumeButton)];
        for (int clicks = 0; game.IsPlaying && game.ClickAny(closers); clicks++)
            Assert.True(clicks < 10, "The popups do not close.");
        if (!game.IsPlaying)
            return;

        game.ClosePreview();
        if (Scenes.FindFirst<InGamePanelPopup>() is null)
            game.Click(nameof(InGameUI.InGamePanelButton));
        if (Scenes.FindFirst<InGamePanelPopup>() is { } panel && panel.CurrentButtonImage.Sprite == panel.FilterAct)
            game.Click(nameof(panel.FilterButton));

        do game.Rearrange();
        while (game.Board.ArrangeState != EArrangeState.ScrollArrange);
        game.Wheel(Screen.Size / 2, -30);
    }

    /// <summary>Nothing can lie on the root of this group.</summary>
    private static Piece? TopmostOnBoard(TestGame game) =>
        game
            .Board.Pieces.Where(piece => piece is { IsRoot: true, JointToBackgroundFlag: false, OnUIFlag: false })
            .MinBy(piece => piece.Look.DrawnDepth);

    private static void TurnUpright(TestGame game, Piece piece)
    {
        for (int turns = (int)ECompassInfo.CompassCount - (int)piece.CompassState; turns > 0; turns--)
            game.Tap(TestGame.PlaceOf(piece));
        game.WaitUntil(() => piece.RotateAnimEndFlag);
    }
}
