/*
 * Checks how pieces leave, re-enter and move within the tray, and how the tray scrolls. Apart from
 * the merge test, which calls TrayOrder directly, the tests start a game and drive it by pointer,
 * wheel or back button. Tray places are counted from the visible top, so a place is turned into a
 * piece or a point only after the scrolling that affects it. RandomPlayer.CheckPieces closes
 * several tests with a general check of the pieces.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class TrayTests
{
    /// <summary>
    /// Upper-case letters are the edge pieces. Their places in the full list are refilled in the
    /// order of the edge list, and the others keep their order. Pieces beyond the available places
    /// come out reversed: "xy" with "AB" gives "BAxy", and "AxBy" with "ACB" puts B ahead of C.
    /// </summary>
    [Theory]
    [InlineData("AxBy", "BA", "BxAy")]
    [InlineData("AxBy", "B", "Bxy")]
    [InlineData("AxBy", "ACB", "AxBCy")]
    [InlineData("xy", "AB", "BAxy")]
    public void Changes_to_the_edge_list_are_merged_back(string full, string edges, string merged) =>
        Assert.Equal(
            merged,
            string.Concat(TrayOrder.Merge([.. full], [.. edges], (char piece) => char.IsUpper(piece)))
        );

    /// <summary>
    /// The dividing slope lies between 15/20 = 0.75 and 16/20 = 0.8 sideways per unit of height:
    /// the first scrolls, the second takes the piece.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-16, 20, true)]
    [InlineData(-15, 20, false)]
    [InlineData(0, 2, false)]
    public void A_sideways_pull_takes_the_piece_however_slow_and_a_steep_one_scrolls(float x, float y, bool takes)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        var piece = game.Tray.Pieces[1];
        var (start, step) = (game.TrayPlace(1), new Vector2(x, y));

        game.Press(start);
        // Repeating the step up to a length of 60 makes the pull's speed vary but not its reach:
        // (-1, 0) takes 59 moves, (-16, 20) only two. The pointer stays down, so the lift is read
        // in mid-pull.
        for (var moved = step; moved.Length() < 60; moved += step)
            game.Move(start + moved);

        Assert.Equal(takes, piece.Look.Face.IsLifted);
        Assert.Equal(takes, game.Tray.Extent.Offset == 0);
    }

    [Theory]
    [InlineData(-30)]
    [InlineData(30)]
    public void The_piece_stays_under_the_pointer_from_the_tray_to_the_board_and_back(float zoom)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60, EGameMode.Rotate);
        game.Wheel(Screen.Size / 2, zoom);
        var piece = game.FirstInTray;
        var facing = piece.CompassState;
        game.Grab(piece);

        // The tray's border lies between x = 1115 and x = 1125. The path crosses it three times,
        // and the piece must change sides without slipping from the pointer, whatever the board's
        // zoom.
        foreach (
            var (x, y, inTray) in new[]
            {
                (1125, 500, true),
                (1115, 480, false),
                (300, 200, false),
                (1130, 300, true),
                (700, 650, false),
            }
        )
        {
            game.Move(new Vector2(x, y));
            Assert.Equal(inTray, piece.OnUIFlag);
            Assert.True(Vector2.Distance(new(x, y), TestGame.PlaceOf(piece)) < 0.1f);
        }
        game.Release();
        game.Wait(1);

        // In rotate mode a piece can turn, so the carry must be shown to leave its facing alone.
        Assert.Equal(facing, piece.CompassState);
        Assert.Equal(0, game.Tray.Extent.Offset);
        RandomPlayer.CheckPieces(game);
    }

    [Fact]
    public void A_held_piece_moves_through_the_list_and_each_piece_on_its_way_makes_room()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        var before = game.Tray.Pieces.ToList();

        game.Grab(before[3]);
        game.Move(game.TrayPlace(0));
        game.Release();
        // The neighbours glide to their new places, so the positions are compared only after a
        // wait.
        game.Wait(1.1f);

        Assert.Equal([before[3], .. before[..3], .. before[4..]], game.Tray.Pieces);
        for (int place = 0; place < 4; place++)
            Assert.True(Vector2.Distance(game.TrayPlace(place), TestGame.PlaceOf(game.Tray.Pieces[place])) < 0.1f);
    }

    /// <summary>
    /// The index is the first visible one plus 1. Scrolling by 99 overshoots and stops at the end:
    /// with 60 pieces the last four places hold 56 to 59, so place 1 is index 57.
    /// </summary>
    [Theory]
    [InlineData(EDifficultyLevel.X15, 0, 1)]
    [InlineData(EDifficultyLevel.X60, 0, 1)]
    [InlineData(EDifficultyLevel.X60, 20, 21)]
    [InlineData(EDifficultyLevel.X60, 99, 57)]
    public void A_piece_goes_back_into_the_tray_where_it_is_dropped(EDifficultyLevel level, int scrolled, int index)
    {
        using var game = TestGame.Playing(level);
        var piece = game.FirstInTray;
        game.Drag(piece, new Vector2(0.27f, 0.5f) - game.SlotOf(piece));
        game.Wheel(game.TrayPlace(0), -scrolled);

        game.Drag(TestGame.PlaceOf(piece), game.TrayPlace(1));

        Assert.Equal(index, game.Tray.FindIndexForContentList(piece));
        Assert.Equal(piece, TestGame.TrayPieceAt(game.TrayPlace(1)));
        RandomPlayer.CheckPieces(game);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(99)]
    public void The_pieces_that_close_a_gap_do_not_cross(int scrolled)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        game.Wheel(game.TrayPlace(0), -scrolled);

        game.Place(TestGame.TrayPieceAt(game.TrayPlace(1))!);

        // Place returns while pieces are still gliding, so these heights are taken as the gap
        // closes. Each piece must stay more than 120 below the one before it.
        float[] heights =
        [
            .. game.Tray.GetRecentPieceSideScrollCellList().Select(cell => TestGame.PlaceOf(cell.HoldingPiece!).Y),
        ];
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.First - pair.Second > 120));
    }

    [Fact]
    public void The_thumb_takes_the_player_to_the_end_of_a_long_list()
    {
        using var game = TestGame.Playing(EDifficultyLevel.x540);
        var thumb = game.PlaceOf("Thumb");

        game.Drag(thumb, thumb with { Y = 0 });

        Assert.Equal(game.Tray.Pieces[^1], TestGame.TrayPieceAt(game.TrayPlace(3)));
        RandomPlayer.CheckPieces(game);
    }

    /// <summary>
    /// The first row drops a joined pair over the tray's side of the screen, and the pair must come
    /// back to the board whole.
    /// </summary>
    [Theory]
    [InlineData(1200, 300, true)]
    [InlineData(1200, 690, false)]
    [InlineData(-200, 900, false)]
    public void What_is_dropped_where_it_would_be_lost_slides_back_into_view(float x, float y, bool isGroup)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        var held = game.Board.PieceAt(2, 4);
        // Equal offsets from their own slots put the two neighbours in the right position to each
        // other, so they join without being in place.
        foreach (var piece in isGroup ? [held, game.Board.PieceAt(2, 5)] : new[] { held })
            game.Drag(piece, game.SlotOf(piece) + new Vector2(0.5f));

        game.Drag(TestGame.PlaceOf(held), new Vector2(x, y), steps: 1);

        Assert.Equal(isGroup ? 2 : 1, held.Group.Count);
        Assert.All(held.Group, piece => Assert.True(new Rect(40, 40, 1040, 640).Contains(TestGame.PlaceOf(piece))));
        RandomPlayer.CheckPieces(game);
    }

    [Fact]
    public void No_piece_can_be_taken_through_a_popup()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.PressBack();

        // The back button has opened a popup over the tray, so this drag must leave the count at
        // 15.
        game.Drag(game.TrayPlace(0), Screen.Size / 2);

        Assert.Equal(15, game.Tray.Pieces.Count);
    }
}
