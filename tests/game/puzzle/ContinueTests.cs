/*
 * Checks that a stored game survives quitting, comes back the same, and is refused when its data
 * makes no sense. Most tests play a first game, quit it, and open a second one on the same
 * TestDevice, whose storage is all that links the two. The first game must be closed before the
 * next starts, hence the nested using blocks. The damage tests instead alter the loaded save in
 * memory and start it again within one game.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class ContinueTests
{
    /// <summary>
    /// Each entry breaks one rule of a stored game of 15 pieces in normal mode: for example, row 3
    /// is off a grid with rows 0 to 2, and with a parent claimed for every piece no root is left.
    /// The theory gets the names and looks up the action by them.
    /// </summary>
    private static readonly Dictionary<string, Action<InGameSaveData>> Damages = new()
    {
        ["an unknown key"] = game => game.SaveKey = 7,
        ["a missing picture"] = game => game.ThumbnailTid = -5,
        ["another level's grid"] = game => game.GameLevel = 1,
        ["a missing piece"] = game => game.SavedPieceList.RemoveAt(3),
        ["a doubled piece"] = game => game.SavedPieceList[3] = game.SavedPieceList[4],
        ["a piece off the grid"] = game => game.SavedPieceList[3].PieceIdentifier.Row = 3,
        ["a turned piece in a game without turns"] = game => game.SavedPieceList[3].CompassInfo = 1,
        ["a circle of roots"] = game => game.SavedPieceList.ForEach(piece => piece.HaveParentFlag = true),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [InlineData(EGameMode.Normal)]
    [InlineData(EGameMode.Rotate)]
    public void A_game_that_was_quit_half_way_comes_back_as_it_was_and_can_be_finished(EGameMode mode)
    {
        using var device = new TestDevice();
        string[] before;
        int seconds;
        using (var first = TestGame.Playing(EDifficultyLevel.X60, mode, device))
        {
            first.Solve(upTo: 20);
            var player = new RandomPlayer(first, seed: 3);
            // Random play may need several rounds before two loose pieces join, and without such a
            // group the test would not show that groups are restored. The fixed seed keeps the run
            // repeatable.
            for (int rounds = 0; rounds < 10 && !first.Board.Pieces.Any(IsInLooseGroup); rounds++)
                player.Play(moves: 500);
            // A piece may still be turning after the last move, and the state is noted once it has
            // come to rest.
            first.Wait(1);
            Assert.Contains(first.Board.Pieces, IsInLooseGroup);
            (before, seconds) = (Describe(first), (int)first.Board.TimerScript.GetTime());
            first.App.Quit();
        }

        using var game = TestGame.AtMainTable(device);
        game.Continue();

        Assert.Equal(before, Describe(game));
        Assert.InRange(game.Board.TimerScript.GetTime(), seconds, seconds + 2);
        RandomPlayer.CheckPieces(game);
        game.Solve();
        game.WaitForEnding();

        // Pieces joined to the board are left out, since their group says nothing about loose
        // pieces.
        static bool IsInLooseGroup(Piece piece) => piece is { JointToBackgroundFlag: false, Group.Count: > 1 };
    }

    /// <summary>The window may close in any frame of the opening, also before the board of a stored game stands.</summary>
    [Fact]
    public void A_window_closed_while_a_stored_board_is_built_leaves_the_stored_game_as_it_was()
    {
        using var device = new TestDevice();
        using (var first = TestGame.Playing(EDifficultyLevel.x540, device: device))
        {
            first.Solve(upTo: 100);
            first.App.Quit();
        }

        using (var closed = TestGame.AtMainTable(device))
        {
            GameController.Instance.StartPuzzle(saveDataKey: 0);
            // Pieces exist from an early step of the building, so the window closes before the 100
            // joins have been restored. Saving at that point would overwrite the stored game with
            // a half-built one.
            closed.WaitUntil(() => GameController.Instance.PieceManager is { Pieces.Count: > 0 });
            closed.App.Quit();
        }

        using var game = TestGame.AtMainTable(device);
        game.Continue();
        Assert.Equal(100, game.Joined);
    }

    [Fact]
    public void Leaving_keeps_the_game_as_of_its_last_join()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.Solve(upTo: 3);
        // Half a unit off in both directions the piece stays loose, so this move brings no join
        // and must not reach the save.
        game.Drag(game.FirstInTray, game.SlotOf(game.FirstInTray) + new Vector2(0.5f));

        game.Click(nameof(InGameUI.SystemMenuButton));
        game.Click(nameof(InGameSystemMenuPopup.QuitButton));
        game.Tap(nameof(TwoButtonPopup.LeftButton));
        game.FinishBoot();

        var saved = Assert.Single(game.Saves.InGameSaveData);
        // The counts date from the third join, with the moves one behind the joins, and the loose
        // drop is not among them.
        Assert.Equal((3, 2), (saved.JointCount, saved.MoveCount));
        Assert.StartsWith("2024//05/12 13:45:", saved.GamePlayDate, StringComparison.Ordinal);
    }

    [Fact]
    public void A_game_that_was_quit_during_its_last_glint_completes_when_it_is_continued()
    {
        using var device = new TestDevice();
        using (var first = TestGame.Playing(EDifficultyLevel.X15, device: device))
        {
            // Solving returns when the last piece is in, before the ending has begun, so the save
            // holds a full board that is not yet counted as cleared.
            first.Solve();
            first.App.Quit();
        }

        using var game = TestGame.AtMainTable(device);
        game.Continue();
        game.WaitForEnding();

        Assert.Equal(1, game.Saves.TotalPlayCount);
        Assert.Empty(game.Saves.InGameSaveData);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_game_that_cannot_be_played_gives_a_message_and_the_lobby(string damage)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.Solve(upTo: 1);
        // The copy is taken before the damage, so the last assertion shows that refusing a game
        // neither deletes nor rewrites what is stored.
        var stored = new Dictionary<string, object>(game.Device.Stored);
        Damages[damage](game.Saves.InGameSaveData[0]);

        GameController.Instance.StartPuzzle(saveDataKey: 0);
        game.WaitUntil(() => game.Texts.Contains(GameTextManager.Instance.GetText("MsgPuzzleLoadFail")));
        game.FinishBoot();

        Assert.Equal(stored, game.Device.Stored);
    }

    /// <summary>
    /// Sorting by grid place makes two games comparable whatever order their pieces are held in.
    /// Top and right sides are enough, as the bottom and left ones mirror a neighbour's. A loose
    /// piece is described by the place of its root, so a lost or changed group shows up as a
    /// different line.
    /// </summary>
    private static string[] Describe(TestGame game) =>
        [
            .. game
                .Board.Pieces.OrderBy(piece => (piece.CurRow, piece.CurCol))
                .Select(piece =>
                    $"{piece.TopState} {piece.RightState} {piece.CompassState} "
                    + (piece.JointToBackgroundFlag ? "joined" : $"with {piece.Root.CurRow}, {piece.Root.CurCol}")
                ),
        ];
}
