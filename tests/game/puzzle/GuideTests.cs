using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class GuideTests
{
    [Fact]
    public void The_guide_leaves_out_only_the_cells_that_pieces_at_rest_cover_whole_also_in_a_continued_game()
    {
        using var device = new TestDevice();
        bool[,] shown;
        using (var game = TestGame.Playing(EDifficultyLevel.X60, device: device))
        {
            Assert.Equal(2, game.Board.Guide.Blocks.Count());
            game.Solve(upTo: 40);
            game.Settle();
            CheckCells(game);

            // A piece that is still gliding into its slot leaves the guide under it.
            var next = game.FirstInTray;
            var placed = Placed(game).Append((next.CurRow, next.CurCol)).ToHashSet();
            var covered = Cells(game).Where(cell => game.Board.Guide.Shows(cell.Row, cell.Col));
            covered = [.. covered.Where(cell => IsCovered(game, placed, cell))];
            Assert.NotEmpty(covered);
            game.Place(next);
            Assert.All(covered, cell => Assert.True(game.Board.Guide.Shows(cell.Row, cell.Col)));
            game.Settle();
            shown = CheckCells(game);
            game.App.Quit();
        }

        using var again = TestGame.AtMainTable(device);
        again.Continue();
        Assert.Equal(shown, CheckCells(again));
    }

    /// <summary>Checks that the guide draws exactly the cells that are not covered, and gives which it draws.</summary>
    private static bool[,] CheckCells(TestGame game)
    {
        var (guide, placed) = (game.Board.Guide, Placed(game).ToHashSet());
        var shown = new bool[Rows(game), Cols(game)];
        foreach (var (row, col) in Cells(game))
        {
            shown[row, col] = guide.Shows(row, col);
            Assert.Equal(!IsCovered(game, placed, (row, col)), shown[row, col]);
        }

        int quads = guide.Blocks.Where(block => block.Enabled).Sum(block => block.Mesh!.Indices.Length / 6);
        Assert.Equal(shown.Cast<bool>().Count(isShown => isShown), quads);
        return shown;
    }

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
