using System.Runtime.InteropServices;
using SkiaSharp;

namespace Jigsaw.Assets.Painting;

/// <summary>The marks that make flat shapes look painted by hand.</summary>
internal static class Gouache
{
    /// <summary>A polygon from the x and y of each corner in turn.</summary>
    public static SKPath Facet(params float[] xy) => Shapes.Polygon(Pairs(xy));

    /// <summary>An open curve from the x and y of each point in turn.</summary>
    public static SKPath Sweep(params float[] xy) => Shapes.Curve(Pairs(xy));

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static void Block(this Painter painter, float x, float y, float width, float height, SKColor colour) =>
        painter.Fill(Shapes.Box(x, y, width, height), colour);

    /// <summary>One touch of a pointed brush, centred on a place.</summary>
    public static void Touch(this Painter painter, SKPoint at, float length, float width, float degrees, SKColor colour)
    {
        using var place = painter.At(at.X, at.Y, degrees);
        using var mark = Shapes.Leaf(length, width, painter.Dice.Spread(width / 2));
        painter.Canvas.Translate(-length / 2, 0);
        painter.Fill(mark, colour);
    }

    /// <summary>Scatters touches of one colour over a shape: worn plaster, rock, drifted snow.</summary>
    public static void Scumble(this Painter painter, SKPath shape, SKColor colour, float size, float degrees = 0)
    {
        var dice = painter.Dice;
        using var clip = painter.Inside(shape);
        foreach (var at in dice.Scatter(shape.Bounds, size * 0.8f))
        {
            float length = size * dice.Between(0.5f, 1.7f);
            painter.Touch(at, length, length * 0.26f, degrees + dice.Spread(12), colour.Faded(dice.Between(0.2f, 1)));
        }
    }

    /// <summary>Goes over an area with a loaded brush, picking up the colours that lie there.</summary>
    public static void Rework(
        this Painter painter,
        SKRect area,
        float size,
        float variety,
        Func<SKPoint, float> heading
    )
    {
        var dice = painter.Dice;
        using var under = painter.Bitmap.Copy();
        foreach (var at in dice.Scatter(area, size * 0.3f).OrderBy(_ => dice.Next()))
        {
            var colour = under.GetPixel(
                Math.Clamp((int)at.X, 0, under.Width - 1),
                Math.Clamp((int)at.Y, 0, under.Height - 1)
            );
            float length = size * dice.Between(0.6f, 1.6f);
            painter.Touch(
                at,
                length,
                length * 0.2f,
                heading(at) + dice.Spread(7),
                dice.Vary(colour, variety).Faded(0.8f)
            );
        }
    }

    /// <summary>Lays a translucent colour, chosen pixel by pixel, over an area.</summary>
    public static void Glaze(this Painter painter, SKRect area, Func<int, int, SKColor> colourAt)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painter.Bitmap.GetPixelSpan());
        var box = SKRectI.Round(SKRect.Intersect(area, painter.Sheet));
        int width = painter.Bitmap.Width;
        for (int y = box.Top; y < box.Bottom; y++)
        for (int x = box.Left; x < box.Right; x++)
        {
            var colour = colourAt(x, y);
            if (colour.Alpha == 0)
                continue;

            ref uint pixel = ref pixels[y * width + x];
            pixel = Pack(Unpack(pixel).Mix(colour.WithAlpha(255), colour.Alpha / 255f));
        }
    }

    /// <summary>Multiplies the sheet by the colour of the light that falls on each place.</summary>
    public static void Illuminate(this Painter painter, Func<int, int, SKColor> lightAt)
    {
        var under = painter.Tracing();
        painter.Glaze(
            painter.Sheet,
            (x, y) =>
            {
                var (colour, light) = (under(x, y), lightAt(x, y));
                // 0xE0 leaves a colour as it is, so that a light can brighten as well as shade.
                static byte Times(byte own, byte share) => (byte)Math.Min(own * share / 0xE0, 255);
                return new SKColor(
                    Times(colour.Red, light.Red),
                    Times(colour.Green, light.Green),
                    Times(colour.Blue, light.Blue)
                );
            }
        );
    }

    /// <summary>A copy of the sheet as it is now, which can be read between its pixels.</summary>
    public static Func<float, float, SKColor> Tracing(this Painter painter) => Sampler(painter.Bitmap);

    /// <summary>Mirrors what stands above a waterline in the ripples below it.</summary>
    public static void Mirror(this Painter painter, float waterline, SKColor[] water, float strength, float swell = 1)
    {
        var above = painter.Tracing();
        var sheet = painter.Sheet;
        painter.Glaze(
            new SKRect(0, waterline, sheet.Right, sheet.Bottom),
            (x, y) =>
            {
                float depth = y - waterline;
                float near = depth / (sheet.Bottom - waterline);
                float row = 42 * MathF.Log(1 + depth / 170);
                float across = (x - sheet.MidX) / (34 + depth * 0.13f);
                float sway = Noise.Fractal(across, row, 2, 3) - 0.5f;
                float tilt = Noise.Fractal(across * 0.8f, row * 1.2f, 2, 9);
                var image = above(
                    x + sway * swell * (10 + depth * 0.17f),
                    waterline - 1 - Math.Max(0, depth * 1.35f + (tilt - 0.5f) * swell * depth * 0.3f)
                );
                var body = water.At(near);
                return body.Mix(image, strength * (1 - 0.25f * near))
                    .Mix(body.Lit(0.38f), 0.8f * Ramp(0.67f, 0.7f, tilt))
                    .Mix(body, 0.9f * Ramp(0.38f, 0.34f, tilt));
            }
        );
    }

    /// <summary>Lets straight edges waver, deepens the shade beside light shapes and adds the paper's tooth.</summary>
    public static void FinishByHand(this Painter painter, float waver = 1.7f)
    {
        const int Reduction = 16;
        var sharp = painter.Tracing();
        var surroundings = Sampler(painter.Bitmap, Reduction);
        painter.Glaze(
            painter.Sheet,
            (x, y) =>
            {
                var colour = sharp(
                    x + waver * (Noise.Smooth(x / 22f, y / 22f, 21) - 0.5f),
                    y + waver * (Noise.Smooth(x / 22f, y / 22f, 22) - 0.5f)
                );
                var around = surroundings((float)x / Reduction - 0.5f, (float)y / Reduction - 0.5f);
                static byte Lift(byte own, byte mean) => (byte)Math.Clamp(own + (own - mean) * 0.2f, 0, 255);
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
        return Sampler(small);
    }

    private static Func<float, float, SKColor> Sampler(SKBitmap bitmap)
    {
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var (width, height) = (bitmap.Width, bitmap.Height);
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

    private static SKPoint[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
