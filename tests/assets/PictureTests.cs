/*
 * Measures whether painted pictures have enough detail for a 30 by 18 puzzle: a small print is cut
 * into cells, and the spread of brightness within a cell decides whether it counts.
 */
using Jigsaw.Assets;
using Jigsaw.Assets.Packing;
using SkiaSharp;

namespace Jigsaw.Tests.Assets;

public sealed class PictureTests
{
    private const int Columns = 30;
    private const int Rows = 18;

    public static TheoryData<string> Painted =>
        [.. Directory.GetFiles(Path.Join(TestAssets.Folder, "pictures")).Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Painted))]
    public void Nearly_every_piece_of_the_largest_puzzle_has_detail_of_its_own(string picture)
    {
        // Scaled down, so that paper grain does not count as detail.
        using var small = Prints.Of(Path.Join(TestAssets.Folder, "pictures", picture), 500, 300);

        // Integer division puts a pixel in its cell: index 20020 is x 20 and y 40, so column 600 /
        // 500 = 1 and row 720 / 300 = 2.
        var cells = small
            .Pixels.Index()
            .GroupBy(
                pixel => (pixel.Index % 500 * Columns / 500, pixel.Index / 500 * Rows / 300),
                pixel => 0.299 * pixel.Item.Red + 0.587 * pixel.Item.Green + 0.114 * pixel.Item.Blue
            );

        // At least 513 of the 540 cells must pass.
        Assert.InRange(cells.Count(cell => Deviation([.. cell]) >= 6), 0.95 * Columns * Rows, Columns * Rows);
    }

    private static double Deviation(double[] values)
    {
        double mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }
}
