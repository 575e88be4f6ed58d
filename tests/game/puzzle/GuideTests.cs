using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class GuideTests
{
    /// <summary>A piece covers its cell but for its blanks, which the tabs of its neighbours fill.</summary>
    [Fact]
    public void Pieces_at_rest_say_they_cover_just_the_cells_that_they_and_their_neighbours_fill_also_in_a_continued_game()
    {
        using var device = new TestDevice();
        bool[,] shown;
        using (var game = TestGame.Playing(EDifficultyLevel.X60, device: device))
        {
            game.Solve(upTo: 40);
            game.Settle();
            CheckCells(game);

            // A piece that is still gliding into its slot leaves the guide under it.
            var next = game.FirstInTray;
            var placed = Placed(game).Append((next.CurRow, next.CurCol)).ToHashSet();
            var covered = Cells(game).Where(cell => Shows(game, cell));
            covered = [.. covered.Where(cell => IsCovered(game, placed, cell))];
            Assert.NotEmpty(covered);
            game.Place(next);
            Assert.All(covered, cell => Assert.True(Shows(game, cell)));
            game.Settle();
            shown = CheckCells(game);
            game.App.Quit();
        }

        using var again = TestGame.AtMainTable(device);
        again.Continue();
        Assert.Equal(shown, CheckCells(again));
    }

    /// <summary>Checks that exactly the cells that are covered say so, and gives those where the guide shows.</summary>
    private static bool[,] CheckCells(TestGame game)
    {
        var placed = Placed(game).ToHashSet();
        var shown = new bool[Rows(game), Cols(game)];
        foreach (var cell in Cells(game))
        {
            shown[cell.Row, cell.Col] = Shows(game, cell);
            Assert.Equal(!IsCovered(game, placed, cell), shown[cell.Row, cell.Col]);
        }
        Assert.All(
            game.Board.Pieces,
            piece => Assert.True(piece.Look.Face.Covers is null || piece.Look.Face.Covers == PieceLook.Cell)
        );
        return shown;
    }

    /// <summary>Whether nothing says that it covers a cell, where the guide then shows.</summary>
    private static bool Shows(TestGame game, (int Row, int Col) cell) =>
        game.Board.Pieces.Single(piece => (piece.CurRow, piece.CurCol) == cell).Look.Face.Covers is null;

    /// <summary>Whether a cell's piece and its neighbours are in place.</summary>
    private static bool IsCovered(TestGame game, HashSet<(int, int)> placed, (int Row, int Col) cell) =>
        new[] { (0, 0), (-1, 0), (1, 0), (0, -1), (0, 1) }
            .Select(step => (Row: cell.Row + step.Item1, Col: cell.Col + step.Item2))
            .Where(near => near.Row >= 0 && near.Row < Rows(game) && near.Col >= 0 && near.Col < Cols(game))
            .All(near => placed.Contains(near));

    private static IEnumerable<(int, int)> Placed(TestGame game) =>
        game.Board.Pieces.Where(piece => piece.JointToBackgroundFlag).Select(piece => (piece.CurRow, piece.CurCol));

    private static IEnumerable<(int Row, int Col)> Cells(TestGame game) =>
        game.Board.Pieces.Select(piece => (piece.CurRow, piece.CurCol));

    private static int Rows(TestGame game) => game.Board.Pieces.Max(piece => piece.CurRow) + 1;

    private static int Cols(TestGame game) => game.Board.Pieces.Max(piece => piece.CurCol) + 1;
}
