/*
 * Checks the piece textures against the four-letter names that they are stored under. Shapes
 * generates the names, and Masks loads the matching "M" textures once for the class. The tests
 * then compare masks with one another along a shared edge, with the letters, with the "O" outlines
 * and with the "N" normal maps. A texture is a flat array, row by row, and Covers decides whether
 * a pixel belongs to the piece.
 */
using SkiaSharp;

namespace Jigsaw.Tests.Assets;

public class PieceShapeTests
{
    /// <summary>
    /// A texture is three cells wide and high. The piece's own cell is the middle one, pixels 64 to
    /// 127, which leaves room for tabs all round.
    /// </summary>
    private const int Cell = 64;
    private const int Size = 3 * Cell;
    private const int MidGrey = 128;
    private const string Letters = "ABC";

    /// <summary>Top, right, bottom and left: A is a tab, B a blank and C a wall.</summary>
    private static readonly string[] Shapes =
    [
        .. from top in Letters
        from right in Letters
        from bottom in Letters
        from left in Letters
        where (top, bottom) != ('C', 'C') && (right, left) != ('C', 'C')
        select $"{top}{right}{bottom}{left}",
    ];

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay below Shapes.
    /// </summary>
    private static readonly Dictionary<string, SKColor[]> Masks = Shapes.ToDictionary(
        shape => shape,
        shape => Load("M" + shape)
    );

    private static IEnumerable<(int X, int Y)> Pixels =>
        Enumerable.Range(0, Size * Size).Select(i => (i % Size, i / Size));

    /// <summary>
    /// The sides are indices into a shape's letters: right (1) meets left (3) of a neighbour one
    /// cell further on, and bottom (2) meets top (0).
    /// </summary>
    [Theory]
    [InlineData(1, 3, Cell, 0)]
    [InlineData(2, 0, 0, Cell)]
    public void Any_tab_fills_any_blank_with_no_gap_and_no_overlap(int side, int facingSide, int dx, int dy)
    {
        // The band along the shared edge, short of the corners and of the blanks in the other sides.
        (int X, int Y)[] seam =
        [
            .. from pixel in Pixels
            let across = Math.Abs((dx > 0 ? pixel.X : pixel.Y) + 0.5 - 2 * Cell) / Cell
            let along = Math.Abs((dx > 0 ? pixel.Y : pixel.X) + 0.5 - 1.5 * Cell) / Cell
            where (across < 0.1 && along < 0.42) || (across < 0.33 && along < 0.18)
            select pixel,
        ];

        foreach (string shape in Shapes)
        foreach (string neighbour in Shapes.Where(other => $"{shape[side]}{other[facingSide]}" is "AB" or "BA"))
        {
            // In the seam exactly one piece may cover a pixel, so equal answers are misfits: both
            // true is an overlap, both false a gap. Pixel x 130 here is x 66 in the right
            // neighbour's texture.
            int misfits = seam.Count(pixel =>
                Covers(Masks[shape], pixel.X, pixel.Y) == Covers(Masks[neighbour], pixel.X - dx, pixel.Y - dy)
            );
            Assert.True(misfits == 0, $"{shape} and {neighbour} gape or overlap in {misfits} pixels");
        }
    }

    [Fact]
    public void Each_side_has_the_shape_of_its_letter_and_a_tab_reaches_at_most_a_third_of_a_cell()
    {
        foreach (var (shape, mask) in Masks)
        {
            var covered = Pixels.Where(pixel => Covers(mask, pixel.X, pixel.Y)).ToArray();
            // How far the mask goes beyond its cell, in the order of the letters. If the topmost
            // covered row is 44, the reach is 64 - 44 = 20, and the limits 64 / 5 = 12 and 64 / 3
            // = 21 make that a permitted tab.
            int[] reaches =
            [
                Cell - covered.Min(pixel => pixel.Y),
                covered.Max(pixel => pixel.X) + 1 - 2 * Cell,
                covered.Max(pixel => pixel.Y) + 1 - 2 * Cell,
                Cell - covered.Min(pixel => pixel.X),
            ];

            Assert.All(reaches, reach => Assert.InRange(reach, 0, Cell / 3));
            Assert.Equal(
                shape,
                string.Concat(
                    reaches.Select(reach =>
                        reach > Cell / 5 ? 'A'
                        : reach > 0 ? 'B'
                        : 'C'
                    )
                )
            );
        }
    }

    [Fact]
    public void A_slot_has_the_outline_of_its_piece()
    {
        foreach (var (shape, mask) in Masks)
        {
            SKColor[] outline = Load("O" + shape);
            Assert.DoesNotContain(Pixels, pixel => Covers(mask, pixel.X, pixel.Y) != Covers(outline, pixel.X, pixel.Y));
        }
    }

    [Fact]
    public void The_bevel_faces_outwards_and_leaves_the_middle_flat()
    {
        const int middle = Size / 2;
        foreach (var (shape, mask) in Masks)
        {
            SKColor[] normals = Load("N" + shape);
            int[] line = [.. Enumerable.Range(0, Size)];
            // Lines through the middle find the rim wherever the side's shape puts it: further out
            // on a tab, further in on a blank.
            int top = line.First(y => Covers(mask, middle, y));
            int right = line.Last(x => Covers(mask, x, middle));
            int bottom = line.Last(y => Covers(mask, middle, y));
            int left = line.First(x => Covers(mask, x, middle));

            Assert.Equal(new SKColor(MidGrey, MidGrey, 255), normals[middle * Size + middle]);
            // Red holds the horizontal and green the vertical direction, with 128 as level. Green
            // is therefore high at the top rim and low at the bottom one.
            Assert.InRange(normals[top * Size + middle].Green, 170, 255);
            Assert.InRange(normals[middle * Size + right].Red, 170, 255);
            Assert.InRange(normals[bottom * Size + middle].Green, 0, 85);
            Assert.InRange(normals[middle * Size + left].Red, 0, 85);
        }
    }

    private static bool Covers(SKColor[] texture, int x, int y) => texture[y * Size + x].Red >= MidGrey;

    private static SKColor[] Load(string name)
    {
        using var bitmap = SKBitmap.Decode(File.ReadAllBytes($"{TestAssets.Folder}/resources/Texture/{name}.png"));
        return bitmap.Pixels;
    }
}
