namespace Jigsaw.Assets.Painting;

/// <summary>The marks that a brush makes, singly and in their thousands.</summary>
internal static class Brushwork
{
    private static readonly SKPath Dab = Leaf(1, 1, 0.25f);

    public static SKAutoCanvasRestore At(this Painter painter, SKPoint place, float degrees = 0, float scale = 1) =>
        painter.At(place.X, place.Y, degrees, scale);

    public static void Dot(this Painter painter, SKPoint place, float radius, SKColor colour) =>
        painter.Dot(place.X, place.Y, radius, colour);

    public static void Line(this Painter painter, SKPoint from, SKPoint to, SKColor colour, float width) =>
        painter.Line(from.X, from.Y, to.X, to.Y, colour, width);

    public static void Block(this Painter painter, float x, float y, float width, float height, SKColor colour) =>
        painter.Fill(Box(x, y, width, height), colour);

    /// <summary>The mark of a pointed brush, from the place where it is set down.</summary>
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
            painter.Canvas.Scale(length, painter.Dice.Chance(0.5f) ? width : -width);
            painter.Fill(Dab, colour);
        }
    }

    /// <summary>A flick that is centred on a place.</summary>
    public static void Touch(
        this Painter painter,
        SKPoint at,
        float heading,
        float length,
        float width,
        SKColor colour
    ) => painter.Flick(at - Polar(length / 2, heading), heading, length, width, colour);

    /// <summary>Points that cover a shape evenly.</summary>
    public static IEnumerable<SKPoint> Over(this Dice dice, SKPath shape, float spacing) =>
        dice.Scatter(shape.Bounds, spacing).Where(point => shape.Contains(point.X, point.Y));

    /// <summary>Covers a shape with dots of the colours.</summary>
    public static void Stipple(
        this Painter painter,
        SKPath shape,
        float spacing,
        float radius,
        params SKColor[] colours
    )
    {
        foreach (var point in painter.Dice.Over(shape, spacing))
            painter.Dot(point, radius * painter.Dice.Between(0.45f, 1.25f), painter.Dice.Pick(colours));
    }

    /// <summary>Scatters touches of one colour over a shape: worn plaster, rock, drifted snow.</summary>
    public static void Scumble(this Painter painter, SKPath shape, SKColor colour, float size, float heading = 0)
    {
        var dice = painter.Dice;
        using var clip = painter.Inside(shape);
        foreach (var at in dice.Scatter(shape.Bounds, size * 0.8f))
        {
            float length = size * dice.Between(0.5f, 1.7f);
            painter.Touch(at, heading + dice.Spread(12), length, length * 0.26f, colour.Faded(dice.Between(0.2f, 1)));
        }
    }

    /// <summary>
    /// Works what is already on the sheet into fur, feathers or brush marks. <paramref name="contrast"/> lets them
    /// differ in tone, and <paramref name="variety"/> in hue.
    /// </summary>
    public static void Comb(
        this Painter painter,
        SKPath shape,
        Func<SKPoint, float> flow,
        float length,
        float width,
        float contrast = 0.2f,
        float variety = 0
    )
    {
        var (dice, toSheet) = (painter.Dice, painter.Canvas.TotalMatrix);
        var hairs = dice.Over(shape, MathF.Sqrt(length * width) * 0.5f)
            .Select(root => (Root: root, Colour: painter.ColourAt(toSheet.MapPoint(root))))
            .OrderBy(_ => dice.Next())
            .ToList();
        foreach (var (root, colour) in hairs)
        {
            float tuft = Noise.Smooth(root.X / length * 1.6f, root.Y / length * 1.1f) - 0.5f;
            float heading = flow(root) + tuft * 22 + dice.Spread(7);
            float tone = (tuft + dice.Spread(0.8f)) * contrast;
            var paint =
                tone > 0 ? colour.Mix(Rgb(0xFFEFC0), tone * (0.3f + colour.Red / 255f)) : colour.Shaded(-tone * 0.7f);
            painter.Flick(
                root - Polar(length * 0.3f, heading),
                heading,
                length * dice.Between(0.6f, 1.3f),
                width,
                dice.Vary(paint, variety)
            );
        }
    }

    /// <summary>
    /// Combs along the nearest of the straight lines in <paramref name="flow"/>, which is SVG path data.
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
        var guides = Svg(flow).Points;
        painter.Comb(shape, at => Flow(guides, at), length, width, contrast);
    }

    private static SKColor ColourAt(this Painter painter, SKPoint point) =>
        painter.Bitmap.GetPixel(
            Math.Clamp((int)point.X, 0, painter.Bitmap.Width - 1),
            Math.Clamp((int)point.Y, 0, painter.Bitmap.Height - 1)
        );

    private static float Flow(SKPoint[] guides, SKPoint at)
    {
        var sum = SKPoint.Empty;
        for (int i = 0; i < guides.Length; i += 2)
        {
            float distance = SKPoint.DistanceSquared(guides[i], at) + 100;
            sum += SKPoint.Empty.Towards(SKPoint.Normalize(guides[i + 1] - guides[i]), 1e6f / (distance * distance));
        }

        return sum.Heading();
    }
}
