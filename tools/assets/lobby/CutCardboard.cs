using Jigsaw.Assets.Pieces;

namespace Jigsaw.Assets.Lobby;

/// <summary>
/// The outline and relief of the pieces on the lobby's table, to be multiplied with a picture: the flat of a piece
/// is a grey of four fifths, and its bevel lighter or darker.
/// </summary>
internal static class CutCardboard
{
    private const int Cell = 96;
    private const int LoosePieces = 4;

    private static readonly SKColor Flat = new(204, 204, 204);

    private static readonly string[] Placed =
    [
        "##########",
        "#######.##",
        "######...#",
        "#####.....",
        "####.....#",
        "######..##",
    ];

    /// <summary>A puzzle that is two thirds done.</summary>
    public static Painter Joined() => Board((row, column) => Placed[row][column] == '#');

    /// <summary>A whole puzzle with no picture on it.</summary>
    public static Painter Blank()
    {
        var painter = Board((_, _) => true);
        painter.Fill(Box(0, 0, painter.Sheet.Width, painter.Sheet.Height), Colours.Rgb(0xF0E2C6).Faded(0.6f));
        return painter;
    }

    /// <summary>A row of single pieces, each in a square of two cells.</summary>
    public static Painter Loose()
    {
        var painter = new Painter(LoosePieces * 2 * Cell, 2 * Cell, seed: 1);
        painter.Piece(new(Cell, Cell), Side.Tab, Side.Blank, Side.Tab, Side.Blank);
        painter.Piece(new(3 * Cell, Cell), Side.Tab, Side.Tab, Side.Blank, Side.Blank);
        painter.Piece(new(5 * Cell, Cell), Side.Blank, Side.Tab, Side.Tab, Side.Tab);
        painter.Piece(new(7 * Cell, Cell), Side.Tab, Side.Blank, Side.Wall, Side.Blank);
        return painter;
    }

    private static Painter Board(Func<int, int, bool> isPlaced)
    {
        var (rows, columns) = (Placed.Length, Placed[0].Length);
        var painter = new Painter(columns * Cell, rows * Cell, seed: 1);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            if (!isPlaced(row, column))
                continue;

            var (upright, across) = (row + column) % 2 == 0 ? (Side.Tab, Side.Blank) : (Side.Blank, Side.Tab);
            painter.Piece(
                new SKPoint((column + 0.5f) * Cell, (row + 0.5f) * Cell),
                row == 0 ? Side.Wall : upright,
                column == columns - 1 ? Side.Wall : across,
                row == rows - 1 ? Side.Wall : upright,
                column == 0 ? Side.Wall : across
            );
        }

        return painter;
    }

    private static void Piece(this Painter painter, SKPoint centre, params Side[] clockwiseFromTop)
    {
        using var outline = Polygon([.. clockwiseFromTop.SelectMany(Edge).Select(point => centre + point)]);
        painter.Fill(outline, Flat);
        painter.Stroke(outline, Flat.Shaded(0.55f), 1.5f);
        using var inside = painter.Inside(outline);
        using (painter.At(2.5f, 3))
            painter.Stroke(outline, SKColors.White, 3, blur: 1);
        using (painter.At(-1.5f, -2))
            painter.Stroke(outline, Flat.Shaded(0.4f), 3, blur: 1);
        painter.Stroke(outline, Flat.Shaded(0.65f), 2);
    }

    private static IEnumerable<SKPoint> Edge(Side side, int quarterTurns) =>
        Die.Cut(side)
            .Reverse()
            .Select(point =>
                SKMatrix.CreateRotationDegrees(90 * quarterTurns).MapPoint(point.X * Cell, -point.Y * Cell)
            );
}
