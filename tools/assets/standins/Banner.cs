/*
 * Paints a half-finished jigsaw on felt and saves it as a JPEG. The recipe loads the picture and
 * the felt, and Paint then works from the bottom up: felt, glow, the joined pieces, the loose
 * ones. Outline gives a piece's shape at its home cell, and PaintPiece fills that shape with the
 * part of the picture that belongs there. A loose piece has its outline and its print moved by the
 * same matrix, so that the two stay matched.
 */
using System.Numerics;
using Jigsaw.Assets.Pieces;

namespace Jigsaw.Assets.StandIns;

/// <summary>The picture of the welcome banner: a puzzle on the felt, a few pieces short of done.</summary>
internal sealed class Banner(SKImage picture, SKImage felt) : Painter(10 * Cell, 5 * Cell, seed: 1)
{
    /// <summary>
    /// The side of a piece in pixels, which makes the sheet 1680 by 840.
    /// </summary>
    private const int Cell = 168;

    /// <summary>The joined pieces. They reach one cell past the sheet's edges, so that no blank there stays empty.</summary>
    private static readonly string[] Joined =
    [
        "...#########",
        "...#########",
        "....########",
        "....########",
        ".....#######",
        "....########",
        "....########",
    ];

    /// <summary>Which piece lies where, in cells, and how it is turned.</summary>
    private static readonly (int Column, int Row, float X, float Y, float Degrees)[] Loose =
    [
        (1, 1, 0.85f, 0.95f, -19),
        (2, 2, 1.85f, 2.2f, 24),
        (0, 4, 0.55f, 3.15f, 38),
        (1, 4, 1.85f, 4.15f, -12),
    ];

    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.Mitchell);

    /// <summary>
    /// The banner is painted from files that two other recipes write, so their stamps stand among
    /// its sources, and both files must exist before this delegate runs.
    /// </summary>
    public static Recipe Recipe(Workshop workshop) =>
        new(
            "standins/Banner",
            [
                "tools/assets/standins",
                "tools/assets/pieces",
                workshop.StampOf("picture/HarbourTown"),
                workshop.StampOf("surface/Felt"),
            ],
            output =>
            {
                using var picture = SKImage.FromEncodedData(Path.Combine(workshop.Output, "pictures/HarbourTown.png"));
                using var felt = SKImage.FromEncodedData(Path.Combine(workshop.Output, "resources/Surface/Felt.jpg"));
                using var banner = new Banner(picture, felt);
                banner.Paint();
                output.WriteJpeg("resources/StandIns/Banner.jpg", banner.Bitmap);
            }
        );

    private static SKPoint CentreOf(int column, int row) => new((column + 0.5f) * Cell, (row + 0.5f) * Cell);

    /// <summary>A piece in its place in the picture. Tabs and blanks alternate like the squares of a chessboard.</summary>
    private static SKPath Outline(int column, int row)
    {
        var centre = CentreOf(column, row);
        // One edge is cut and turned four times about the centre, with y negated because the
        // sheet's y runs downwards. Neighbours fit because their shared edge has opposite parity:
        // edge 0 of cell (3, 1) sums to 4, a tab, and edge 2 of cell (4, 1) sums to 7, a blank.
        var corners =
            from turn in Enumerable.Range(0, 4)
            from point in Die.Cut(int.IsEvenInteger(column + row + turn) ? Side.Tab : Side.Blank)
            let turned = Vector2.Transform(point, Matrix3x2.CreateRotation(turn * MathF.PI / 2)) * Cell
            select centre + new SKPoint(turned.X, -turned.Y);
        return Shapes.Polygon([.. corners]);
    }

    private void Paint()
    {
        Fill(
            Shapes.Box(0, 0, Sheet.Width, Sheet.Height),
            felt.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat)
        );
        Glow(2 * Cell, 2 * Cell, 4 * Cell, new SKColor(0x28FFE2A8));

        SKPath[] joined =
        [
            .. from row in Enumerable.Range(0, Joined.Length)
            from column in Enumerable.Range(0, Joined[row].Length)
            where Joined[row][column] == '#'
            select Outline(column - 1, row - 1),
        ];
        // All shadows go down before any joined piece is painted; otherwise a piece's shadow would
        // darken a neighbour that was already finished.
        foreach (var piece in joined)
            Shadow(piece, 2, 5, blur: 6, opacity: 0.6f);
        foreach (var piece in joined)
            PaintPiece(piece, SKMatrix.Identity);

        // A cell named in Loose must be a dot in Joined, or its piece would show twice. Joined
        // starts at cell -1, so (2, 2) is Joined[3][3]. Later entries lie over earlier ones.
        foreach (var (column, row, x, y, degrees) in Loose)
        {
            // The piece turns about its home centre first and is then moved, so that the centre
            // lands exactly on (x, y). For cell (1, 1) the centre goes from (252, 252) to (142.8,
            // 159.6).
            var home = CentreOf(column, row);
            var placement = SKMatrix
                .CreateRotationDegrees(degrees, home.X, home.Y)
                .PostConcat(SKMatrix.CreateTranslation(x * Cell - home.X, y * Cell - home.Y));
            using var piece = Outline(column, row);
            piece.Transform(placement);
            Shadow(piece, 6, 12, blur: 10, opacity: 0.65f);
            PaintPiece(piece, placement);
        }
    }

    private void PaintPiece(SKPath piece, SKMatrix placement)
    {
        // Fits the picture to the sheet's width and moves it up by 25.2 pixels before the piece's
        // own placement applies. Mirroring fills whatever lies beyond the picture's edges, such as
        // the pieces outside the sheet.
        float scale = Sheet.Width / picture.Width;
        var print = SKMatrix.CreateScaleTranslation(scale, scale, 0, -0.15f * Cell).PostConcat(placement);
        Fill(piece, picture.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Smooth, print));
        // Clipping keeps just the part of each shifted stroke that falls within the piece: white
        // along the upper left edges, black along the lower right. The path is already turned, so
        // the light comes from the same side for loose pieces too.
        using (Inside(piece))
        {
            using (At(2.5f, 2.5f))
                Stroke(piece, SKColors.White.WithAlpha(120), width: 3, blur: 1.2f);
            using (At(-2, -2))
                Stroke(piece, SKColors.Black.WithAlpha(100), width: 4, blur: 1.5f);
        }

        // Drawn outside the clip, so that the line keeps its full width.
        Stroke(piece, SKColors.Black.WithAlpha(110), width: 1.5f);
    }
}
