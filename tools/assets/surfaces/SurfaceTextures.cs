/*
 * Computes the wood and felt textures pixel by pixel and writes each as a JPEG. Tile turns a pixel
 * into coordinates u and v from 0 up to, but not including, 1, asks Wood or Felt for a brightness
 * and looks that up in a colour ramp. Both are sums of Wrapped noise, and they tile only while
 * every term repeats after a whole step in u or v.
 */
namespace Jigsaw.Assets.Surfaces;

/// <summary>Wood and felt that repeat without a seam.</summary>
internal static class SurfaceTextures
{
    /// <summary>
    /// Wood uses its seed and the seven after it, so 3 and 40 give the two woods separate noise.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
        [
            Tile("Walnut", 1024, Colours.Palette(0x2E1D14, 0x4A3224, 0x674630), (u, v) => Wood(u, v, seed: 3)),
            Tile("Oak", 1024, Colours.Palette(0x634128, 0x8A6242, 0xAB8157), (u, v) => Wood(u, v, seed: 40)),
            Tile("Felt", 512, Colours.Palette(0x1A3330, 0x22403C, 0x2C4E49), Felt),
        ];

    private static Recipe Tile(string name, int size, SKColor[] ramp, Func<float, float, float> brightness) =>
        new(
            $"surface/{name}",
            ["tools/assets/surfaces"],
            output =>
            {
                // Pixels run row by row: with a size of 512, pixel 1000 is column 488 of row 1.
                using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque);
                bitmap.Pixels =
                [
                    .. Enumerable
                        .Range(0, size * size)
                        .Select(i => ramp.At(brightness((float)(i % size) / size, (float)(i / size) / size))),
                ];
                output.WriteJpeg($"resources/Surface/{name}.jpg", bitmap, quality: 95);
            }
        );

    /// <summary>Year rings that wander and close into arches, over streaks and pores.</summary>
    private static float Wood(float u, float v, int seed)
    {
        float wander =
            5.5f * Wrapped(u, v, 2, 5, seed)
            + 1.3f * Wrapped(u, v, 4, 14, seed + 1)
            + 0.22f * Wrapped(u, v, 24, 90, seed + 2);
        // The 26 must stay whole, so that the rings meet at the top and bottom edges. Within a
        // ring the dark wood builds up slowly and drops to nothing over the last seventh: about
        // 0.61 at 0.8, 0.31 at 0.95 and 0 at the end, where the next ring starts from 0.
        float year = (26 * v + wander) % 1;
        float lateWood = MathF.Pow(year, 2.2f) * MathF.Min(1, (1 - year) * 7);
        float streaks =
            0.3f * Wrapped(u, v, 2, 11, seed + 3)
            + 0.16f * Wrapped(u, v, 4, 120, seed + 4)
            + 0.13f * Wrapped(u, v, 12, 400, seed + 5);
        // Only noise above 0.72 makes a pore, so pores stay sparse; a value of 0.85 darkens the
        // wood by 0.09.
        float pores = MathF.Max(0, Wrapped(u, v, 70, 512, seed + 6) - 0.72f);
        return 0.32f + streaks - lateWood * (0.14f + 0.36f * Wrapped(u, v, 3, 9, seed + 7)) - 0.7f * pores;
    }

    /// <summary>
    /// Slanting a layer with u + v keeps it seamless, because a whole step in either still moves it
    /// by a whole number of hills. The base and the weights add up to 0.94.
    /// </summary>
    private static float Felt(float u, float v) =>
        0.06f
        + 0.3f * Wrapped(u, v, 256, 256, 1)
        + 0.2f * Wrapped(u + v, v, 96, 384, 2)
        + 0.2f * Wrapped(u, u + v, 384, 96, 3)
        + 0.11f * Wrapped(u, v, 40, 40, 4)
        + 0.07f * Wrapped(u, v, 9, 9, 5);

    /// <summary>Smooth noise with a whole number of hills across and down the tile.</summary>
    private static float Wrapped(float u, float v, int across, int down, int seed)
    {
        // Expects u and v of at least 0, since the casts below cut towards zero.
        var (x, y) = (u * across, v * down);
        // The remainder joins the last hill to the first: with 9 across and x at 8.4, the corners
        // are columns 8 and 0.
        float Corner(int right, int below) => Noise.Hash(((int)x + right) % across, ((int)y + below) % down, seed);
        float Eased(float place) => place % 1 * (place % 1) * (3 - 2 * (place % 1));

        // Eased weights flatten the slope at each corner, which hides the grid; a place of 0.4
        // weighs 0.352.
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), Eased(x)),
            float.Lerp(Corner(0, 1), Corner(1, 1), Eased(x)),
            Eased(y)
        );
    }
}
