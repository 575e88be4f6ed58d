/*
 * Adds painting techniques to Painter as extension methods. Small ones such as Flick, Dot and
 * Filtered carry the larger: Comb lays many flicks, and Raised and Veiled open a filtered layer
 * that lasts until it is disposed. Light comes from the upper left throughout Round and Eye.
 * Random choices come from the painter's one Dice, so an added or moved draw changes what is
 * painted after it. Gouache reworks the finished bitmap and belongs at the end.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static Jigsaw.Assets.Painting.Colours;

namespace Jigsaw.Assets.Painting;

/// <summary>The techniques of a natural-history painter: depth, volume, fur and the look of gouache.</summary>
internal static class Brushwork
{
    public static readonly int[] Sides = [-1, 1];

    private static readonly SKPath Dab = Shapes.Leaf(1, 1, 0.25f);

    public static SKAutoCanvasRestore At(this Painter painter, SKPoint place, float degrees = 0, float scale = 1) =>
        painter.At(place.X, place.Y, degrees, scale);

    public static void Dot(this Painter painter, SKPoint place, float radius, SKColor colour) =>
        painter.Dot(place.X, place.Y, radius, colour);

    public static void Line(this Painter painter, SKPoint from, SKPoint to, SKColor colour, float width) =>
        painter.Line(from.X, from.Y, to.X, to.Y, colour, width);

    /// <summary>What is painted until the result is disposed casts one shadow, down and to the right.</summary>
    public static SKAutoCanvasRestore Raised(this Painter painter, float height, SKColor shadow) =>
        painter.Filtered(SKImageFilter.CreateDropShadow(height * 0.6f, height, height * 0.45f, height * 0.45f, shadow));

    /// <summary>What is painted until the result is disposed is veiled by haze, and may be out of focus.</summary>
    public static SKAutoCanvasRestore Veiled(this Painter painter, SKColor haze, float blur = 0) =>
        painter.Filtered(
            SKImageFilter.CreateColorFilter(
                SKColorFilter.CreateBlendMode(haze, SKBlendMode.SrcATop),
                SKImageFilter.CreateBlur(blur, blur)
            )
        );

    /// <summary>One touch of a pointed brush.</summary>
    public static void Flick(
        this Painter painter,
        SKPoint from,
        float heading,
        float length,
        float width,
        SKColor colour
    )
    {
        using (painter.At(from, heading))
        {
            // The shared dab is stretched to the wanted length and width. A negative width mirrors
            // it, so about half of the flicks curve the other way.
            painter.Canvas.Scale(length, painter.Dice.Chance(0.5f) ? width : -width);
            painter.Fill(Dab, colour);
        }
    }

    /// <summary>Fills a silhouette and rounds it.</summary>
    public static void Model(this Painter painter, SKPath shape, SKColor colour, float depth, float contrast = 0.5f)
    {
        painter.Fill(shape, colour);
        // Faded stops at full opacity, so a contrast above about 0.71 strengthens the light but no
        // longer the shade.
        painter.Round(shape, depth, colour.Shaded(0.8f).Faded(contrast * 1.4f), colour.Lit(0.75f).Faded(contrast));
    }

    /// <summary>Gives a painted silhouette volume: shade along its lower right edges, light along the others.</summary>
    public static void Round(this Painter painter, SKPath shape, float depth, SKColor shade, SKColor light)
    {
        // The direction of the shade is fixed on the sheet and carried back into the shape's own
        // axes, so a turned or mirrored shape is still lit from the same side.
        var away = painter.Canvas.TotalMatrix.Invert().MapVector(0.6f, 0.8f);
        // What remains of the shape after a moved copy is cut out of it is a strip along one side.
        // A negative reach moves the copy to the upper left and leaves the lower right edge; a
        // positive one leaves the opposite edge. If the path operation fails, an empty path paints
        // nothing.
        SKPath Rim(float reach)
        {
            using var moved = new SKPath(shape);
            moved.Offset(away.X * reach / away.Length, away.Y * reach / away.Length);
            return shape.Op(moved, SKPathOp.Difference) ?? new SKPath();
        }

        // The clip keeps the blurred strips and the outer half of the stroke from spilling over
        // the silhouette.
        using (painter.Inside(shape))
        {
            painter.Fill(Rim(-depth * 1.3f), shade, depth * 0.5f);
            painter.Fill(Rim(depth * 0.7f), light, depth * 0.3f);
            painter.Stroke(shape, shade.Faded(0.55f), depth * 0.12f + 1);
        }
    }

    /// <summary>Points that cover a shape evenly.</summary>
    public static IEnumerable<SKPoint> Over(this Dice dice, SKPath shape, float spacing) =>
        dice.Scatter(shape.Bounds, spacing).Where(point => shape.Contains(point.X, point.Y));

    public static void Stipple(
        this Painter painter,
        SKPath shape,
        float spacing,
        float radius,
        params SKColor[] colours
    )
    {
        foreach (var point in painter.Dice.Over(shape, spacing))
            painter.Dot(point, radius * painter.Dice.Between(0.4f, 1.2f), painter.Dice.Pick<SKColor>(colours));
    }

    /// <summary>
    /// Works what is already on the sheet into fur, feathers or brush marks. They follow the nearest of the straight
    /// lines in <paramref name="flow"/>, which is SVG path data.
    /// </summary>
    public static void Comb(
        this Painter painter,
        SKPath shape,
        string flow,
        float length,
        float width,
        float contrast = 0.2f
    )
    {
        var (dice, guides, toSheet) = (painter.Dice, Shapes.Svg(flow).Points, painter.Canvas.TotalMatrix);
        // Roots lie about half the geometric mean of length and width apart: 4 units for hairs of
        // 16 by 4. The sort and the list finish before the first flick, so colours are read from
        // the untouched picture, through the matrix because pixels know nothing of the pose. The
        // random order keeps hairs from overlapping in rows.
        var hairs = dice.Over(shape, MathF.Sqrt(length * width) * 0.5f)
            .Select(root => (Root: root, Colour: painter.ColourAt(toSheet.MapPoint(root)), Order: dice.Next()))
            .OrderBy(hair => hair.Order)
            .ToList();
        foreach (var (root, colour, _) in hairs)
        {
            // One noise value both turns the hair and sets its tone, so hairs that lean together
            // also catch the light together.
            float tuft = Noise.Smooth(root.X / length * 1.6f, root.Y / length * 1.1f) - 0.5f;
            float heading = Flow(guides, root) + tuft * 26 + dice.Spread(8);
            float tone = (tuft + dice.Spread(0.8f)) * contrast;
            var paint =
                tone > 0 ? colour.Mix(Rgb(0xFFEFC0), tone * (0.3f + colour.Red / 255f)) : colour.Shaded(-tone * 0.7f);
            // The hair starts 0.3 of the length behind its root and ends 0.3 to 1.0 beyond it.
            // Nothing clips it here, so it may cross the shape's edge.
            painter.Flick(
                root - Shapes.Polar(length * 0.3f, heading),
                heading,
                length * dice.Between(0.6f, 1.3f),
                width,
                paint
            );
        }
    }

    /// <summary>A shaft of light that fades along its length.</summary>
    public static void Beam(
        this Painter painter,
        SKPoint from,
        float heading,
        float length,
        float spread,
        SKColor light
    )
    {
        var fade = Painter.Radial(from, length, light, light.Faded(0.7f), light.Faded(0));
        // Three shafts of one heading lie over each other. For a spread of 20 their half angles
        // are 10, 7.7 and 5 degrees, so the middle is brightened three times and the rim once.
        foreach (float half in (float[])[spread / 2, spread / 2.6f, spread / 4])
        {
            var shaft = Shapes.Polygon(
                from,
                from + Shapes.Polar(length, heading - half),
                from + Shapes.Polar(length, heading + half)
            );
            painter.Fill(shaft, fade, SKBlendMode.Screen);
        }
    }

    /// <summary>
    /// A thin wash over everything that ties the scene to one light: warm near it and cool far from it.
    /// </summary>
    public static void Glaze(this Painter painter, SKPoint light, float reach, SKColor near, SKColor far) =>
        painter.Fill(
            Shapes.Box(0, 0, painter.Sheet.Width, painter.Sheet.Height),
            Painter.Radial(light, reach, near, near.Faded(0.6f), far.Faded(0.4f), far),
            SKBlendMode.SoftLight
        );

    /// <summary>A bright round eye.</summary>
    public static void Eye(this Painter painter, SKPoint at, float radius, SKColor iris)
    {
        painter.Dot(at, radius * 1.15f, Rgb(0x1A1210));
        painter.Dot(at, radius, iris);
        painter.Dot(at, radius * 0.62f, Rgb(0x0C0A10));
        painter.Dot(at.X - radius * 0.3f, at.Y - radius * 0.35f, radius * 0.26f, SKColors.White);
    }

    /// <summary>The last step: edges waver as a hand's do, pigment gathers along them, and the paper shows.</summary>
    public static void Gouache(this Painter painter, float edges = 0.35f)
    {
        var (width, height) = (painter.Bitmap.Width, painter.Bitmap.Height);
        var pixels = MemoryMarshal.AsBytes(painter.Bitmap.GetPixelSpan());
        // The span looks straight into the bitmap, so the sharp pixels are copied out before the
        // blurred picture is drawn over them. The drawing follows the canvas's matrix, so no pose
        // may be in force.
        byte[] sharp = pixels.ToArray();
        using (var copy = SKImage.FromPixelCopy(painter.Bitmap.Info, sharp))
        using (var soften = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3, 3) })
            painter.Canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, soften);

        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // The limit leaves room for the right and lower neighbours: at a width of 100 the
            // largest value is 98.99, which blends columns 98 and 99.
            float fromX = Math.Clamp(x + Noise.Smooth(x / 11f, y / 11f, 1) - 0.5f, 0, width - 1.01f);
            float fromY = Math.Clamp(y + Noise.Smooth(x / 11f, y / 11f, 2) - 0.5f, 0, height - 1.01f);
            for (int channel = 0; channel < 3; channel++)
            {
                int from = 4 * ((int)fromY * width + (int)fromX) + channel;
                float Row(int at) => float.Lerp(sharp[at], sharp[at + 4], fromX - (int)fromX);
                float value = float.Lerp(Row(from), Row(from + 4 * width), fromY - (int)fromY);
                ref byte pixel = ref pixels[4 * (y * width + x) + channel];
                // Until this line the pixel still holds the blurred value, and the difference from
                // it is exaggerated. A sharp 100 in a blurred 120 becomes 93, a sharp 120 in a
                // blurred 100 becomes 125. The fourth byte, alpha, is left alone.
                pixel = (byte)Math.Clamp(value + (value - pixel) * (value < pixel ? edges : 0.25f), 0, 255);
            }
        }

        painter.Grain();
    }

    private static SKAutoCanvasRestore Filtered(this Painter painter, SKImageFilter filter)
    {
        // This saves the canvas before the layer is opened, so disposing it closes the layer as
        // well. The filter then works on the layer as a whole, not on single strokes.
        var restore = new SKAutoCanvasRestore(painter.Canvas);
        using var paint = new SKPaint { ImageFilter = filter };
        painter.Canvas.SaveLayer(paint);
        return restore;
    }

    private static SKColor ColourAt(this Painter painter, SKPoint point) =>
        painter.Bitmap.GetPixel(
            Math.Clamp((int)point.X, 0, painter.Bitmap.Width - 1),
            Math.Clamp((int)point.Y, 0, painter.Bitmap.Height - 1)
        );

    private static float Flow(SKPoint[] guides, SKPoint at)
    {
        var sum = SKPoint.Empty;
        // The points are read in pairs, so a guide must be its own "M…L…" with two points. Its
        // weight falls with the fourth power of the distance to its first point: 100 at 0 units,
        // 25 at 10, 1 at 30. Without guides the angle is 0.
        for (int i = 0; i < guides.Length; i += 2)
        {
            float distance = SKPoint.DistanceSquared(guides[i], at) + 100;
            sum += SKPoint.Empty.Towards(SKPoint.Normalize(guides[i + 1] - guides[i]), 1e6f / (distance * distance));
        }

        return float.RadiansToDegrees(MathF.Atan2(sum.Y, sum.X));
    }
}
