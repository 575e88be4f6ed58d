/*
 * Checks how pieces are laid out: the ring places that RingLayout computes, the arrangements that
 * Rearrange steps through, and the edge filter of the tray. The ring theory calls RingLayout
 * directly; the other tests drive a running game with drags and buttons, then read positions,
 * groups and the tray. State builds up within a test, as a Rearrange starts from what the one
 * before it left, so the order of calls matters.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class ArrangementTests
{
    [Theory]
    [InlineData(1, 5, 4)]
    [InlineData(2, 9, 6)]
    [InlineData(3, 13, 8)]
    [InlineData(4, 16, 10)]
    [InlineData(5, 20, 13)]
    [InlineData(6, 24, 15)]
    public void The_rings_begin_at_the_edge_of_the_picture_and_use_no_place_twice(int size, int columns, int rows)
    {
        var rings = RingLayout.Around(3 * size, 5 * size);
        var places = rings.Places().Take(15 * size * size).ToList();

        Assert.Equal((columns, rows), (rings.Columns, rings.Rows));
        // For size 1 the picture is 5 wide and 3 high, so the first place has x = -(5 + 1) / 2 =
        // -3, half a unit outside the edge at -2.5, and place rows - 2 = 2 has y = (3 + 1) / 2 =
        // 2.
        Assert.Equal(-(5 * size + 1) / 2f, places[0].X, 1e-4f);
        Assert.Equal((3 * size + 1) / 2f, places[rows - 2].Y, 1e-4f);
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    [Fact]
    public void The_button_cycles_from_the_tray_to_the_rings_to_the_sides_and_back()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var pieces = game.Board.Pieces;

        game.Rearrange();
        Assert.Null(TestGame.TrayPieceAt(new Vector2(1200, 400)));
        Assert.True(Vector2.Distance(new(-4.5f, -2), pieces[14].Transform.Position.AsVector2()) < 1e-4f);

        game.Rearrange();
        foreach (var piece in pieces)
        {
            var place = piece.Transform.Position;
            // The column is tested before the row, so a corner counts as left or right. What falls
            // through, row 1 with columns 1 to 3, belongs to the middle band.
            var (value, low, high) = piece switch
            {
                { CurCol: 0 } => (place.X, -4.5f, -3f),
                { CurCol: 4 } => (place.X, 3f, 4.5f),
                { CurRow: 0 } => (place.Y, -3.5f, -2f),
                { CurRow: 2 } => (place.Y, 2f, 3.5f),
                _ => (place.Y, -0.5f, 0.5f),
            };
            Assert.InRange(value, low, high);
        }

        game.Rearrange();
        Assert.Equal(pieces, game.Tray.Pieces);
        Assert.Equal(pieces[0], TestGame.TrayPieceAt(new Vector2(1200, 600)));
    }

    [Fact]
    public void Scattering_leaves_a_piece_that_has_joined_an_older_group_in_view()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        Piece[] row = [.. Enumerable.Range(1, 3).Select(col => game.Board.PieceAt(1, col))];
        // Half a unit above their slots the pieces are too far off to snap into the board, yet
        // they join each other.
        game.Drag(row[0], new Vector2(-1, 0.5f));
        game.Drag(row[1], new Vector2(0, 0.5f));
        game.Rearrange();
        game.Wheel(Screen.Size / 2, -30);
        game.Drag(row[2], new Vector2(1, 0.5f));

        game.Rearrange();

        Assert.Equal(row, row[2].Group);
        Assert.True(row[2].SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void Digging_through_a_scattered_heap_always_comes_to_an_end()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X240);
        game.Rearrange();
        game.Rearrange();
        var random = new Random(1);

        for (int i = 0; i < 400; i++)
        {
            var place = TestGame.PlaceOf(game.Board.Pieces[random.Next(240)]);
            game.Drag(place, place + new Vector2(random.Next(-40, 40), random.Next(-40, 40)), steps: 1);
        }

        // Pieces in a pile lie 0.1 apart in depth, so 240 in a single pile would reach about -24.
        Assert.All(game.Board.Pieces, piece => Assert.InRange(piece.Transform.Position.Z, -24, 1));
    }

    [Fact]
    public void The_filter_hides_all_but_single_edge_pieces_and_retires_when_the_frame_is_complete()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var (corner, beside) = (game.Board.PieceAt(0, 0), game.Board.PieceAt(0, 1));
        game.Drag(corner, new Vector2(0, 0.5f));
        game.Drag(beside, new Vector2(1, 0.5f));
        // The frame of a 3 by 5 board has 12 pieces; two of them lie joined outside the tray,
        // which leaves 10 here.
        var edges = game.Tray.Pieces.Where(piece => piece.CheckPieceIsEdge()).ToList();

        game.UseTool(nameof(InGamePanelPopup.FilterButton));
        // Three steps make one full cycle, so the pieces are back in the tray, now with the filter
        // on.
        for (int i = 0; i < 3; i++)
            game.Rearrange();
        Assert.Equal(edges, game.Tray.Pieces);
        Assert.False(beside.SceneObject.IsActiveInHierarchy);

        game.UseTool(nameof(InGamePanelPopup.FilterButton));
        game.Place(corner);
        game.UseTool(nameof(InGamePanelPopup.FilterButton));
        edges.ForEach(game.Place);
        game.UseTool(nameof(InGamePanelPopup.FilterButton));

        var panel = Scenes.FindFirst<InGamePanelPopup>()!;
        Assert.Same(panel.FilterDefault, panel.CurrentButtonImage.Sprite);
        Assert.Equal(3, game.Tray.Pieces.Count);
        RandomPlayer.CheckPieces(game);
    }
}
