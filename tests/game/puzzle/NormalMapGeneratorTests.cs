/*
 * Checks that NormalMapGenerator stamps a mark drawn for the top side onto four sides, turning its
 * normal along with its position.
 */
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class NormalMapGeneratorTests
{
    /// <summary>
    /// Red 1 at (1, 6) is a tilt along x; at (2, 1) it has become green 1, while (4, 4) lies off
    /// the marks and stays flat.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1, 0.5f)]
    [InlineData(2, 1, 0.5f, 1)]
    [InlineData(6, 7, 0.5f, 0)]
    [InlineData(7, 2, 0, 0.5f)]
    [InlineData(4, 4, 0.5f, 0.5f)]
    public void A_mark_on_the_top_side_is_turned_to_each_side_with_its_normal(int x, int y, float red, float green)
    {
        var (normal, mask) = (new Texture(8, 8) { Repeats = true }, new Texture(8, 8) { Repeats = true });
        normal.SetPixel(1, 6, new Colour(1, 0.5f, 0.5f));
        mask.SetPixel(1, 6, Colour.White);

        var pixel = NormalMapGenerator.GenerateNormapMap(8, 8, [normal], [mask], [default])[0].GetPixel(x, y);

        Assert.Equal(red, pixel.R, 0.01f);
        Assert.Equal(green, pixel.G, 0.01f);
    }
}
