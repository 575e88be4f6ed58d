/*
 * Reads and writes the sheet's bitmap directly as packed 32-bit pixels, red in the lowest byte, in
 * bitmap coordinates that ignore the canvas's transform and clip. Glaze changes pixels in place,
 * while Tracing and the samplers read from a private copy. An effect that looks at neighbouring
 * pixels must therefore take its copy before it starts to glaze, as FinishByHand does.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Assets.Painting;

/// <summary>Work on the sheet pixel by pixel.</summary>
internal static class Glazing
{
    /// <summary>Lays a translucent colour, chosen pixel by pixel, over an area.</summary>
    public static void Glaze(this Painter painter, SKRect area, Func<int, int, SKColor> colourAt)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painter.Bitmap.GetPixelSpan());
        // Cutting the area down to the sheet keeps the index below in range; an area wholly
        // outside gives an empty box and no work.
        var box = SKRectI.Round(SKRect.Intersect(area, painter.Sheet));
        int width = painter.Bitmap.Width;
        for (int y = box.Top; y < box.Bottom; y++)
        for (int x = box.Left; x < box.Right; x++)
        {
            var colour = colourAt(x, y);
            if (colour.Alpha == 0)
                continue;

            ref uint pixel = ref pixels[y * width + x];
            // Alpha is the share of the new colour: 255 replaces the pixel, 51 moves it a fifth of
            // the way. The result is stored opaque.
            pixel = Pack(Unpack(pixel).Mix(colour.WithAlpha(255), colour.Alpha / 255f));
        }
    }

    /// <summary>A copy of the sheet as it is now, which can be read between its pixels.</summary>
    public static Func<float, float, SKColor> Tracing(this Painter painter) => Sampler(painter.Bitmap);

    /// <summary>The last step: edges waver as a hand's do, pigment gathers along them, and the paper shows.</summary>
    public static void FinishByHand(this Painter painter, float waver = 1.2f, float edges = 0.26f)
    {
        const int Reduction = 8;
        var sharp = painter.Tracing();
        var surroundings = Sampler(painter.Bitmap, Reduction);
        // Pushes a channel away from its local mean, which darkens the dark side of an edge and
        // lightens the other. With edges at 0.26, 200 beside a mean of 100 becomes 226; a flat
        // area stays as it is.
        byte Lift(byte own, byte mean) => (byte)Math.Clamp(own + (own - mean) * edges, 0, 255);

        painter.Glaze(
            painter.Sheet,
            (x, y) =>
            {
                // Separate noise seeds, 21 and 22, keep the sideways and vertical shifts from
                // moving together along a diagonal.
                var colour = sharp(
                    x + waver * (Noise.Smooth(x / 16f, y / 16f, 21) - 0.5f),
                    y + waver * (Noise.Smooth(x / 16f, y / 16f, 22) - 0.5f)
                );
                // The half lines up the centres of the reduced pixels with the blocks they
                // average: x = 4 reads reduced pixel 0, x = 12 reads pixel 1.
                var around = surroundings((float)x / Reduction - 0.5f, (float)y / Reduction - 0.5f);
                return new SKColor(
                    Lift(colour.Red, around.Red),
                    Lift(colour.Green, around.Green),
                    Lift(colour.Blue, around.Blue)
                );
            }
        );
        painter.Grain();
    }

    private static Func<float, float, SKColor> Sampler(SKBitmap bitmap, int reduction)
    {
        using var small = bitmap.Resize(
            new SKSizeI(bitmap.Width / reduction, bitmap.Height / reduction),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        // The small bitmap is disposed on return, which is harmless because the sampler has
        // already copied its pixels.
        return Sampler(small);
    }

    private static Func<float, float, SKColor> Sampler(SKBitmap bitmap)
    {
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var (width, height) = (bitmap.Width, bitmap.Height);
        // Stopping 1.01 short of the size keeps the right and lower neighbours in range: at width
        // 100, x stops at 98.99 and reads columns 98 and 99. The bitmap must be at least 2 pixels
        // each way, since Clamp throws when its upper limit falls below 0.
        return (x, y) =>
        {
            (x, y) = (Math.Clamp(x, 0, width - 1.01f), Math.Clamp(y, 0, height - 1.01f));
            int index = (int)y * width + (int)x;
            uint across = (uint)((x - (int)x) * 256);
            uint upper = Between(pixels[index], pixels[index + 1], across);
            uint lower = Between(pixels[index + width], pixels[index + width + 1], across);
            return Unpack(Between(upper, lower, (uint)((y - (int)y) * 256)));
        };
    }

    // Red and blue are blended in one multiplication: this runs several times for every pixel.
    private static uint Between(uint from, uint to, uint share) =>
        (((from & 0xFF00FF) * (256 - share) + (to & 0xFF00FF) * share) >> 8 & 0xFF00FF)
        | (((from & 0xFF00) * (256 - share) + (to & 0xFF00) * share) >> 8 & 0xFF00);

    private static SKColor Unpack(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));

    private static uint Pack(SKColor colour) => 0xFF000000 | (uint)(colour.Blue << 16 | colour.Green << 8 | colour.Red);
}
