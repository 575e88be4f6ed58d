namespace Jigsaw.Assets.Painting;

/// <summary>Outlines to fill, stroke or clip to. Angles are in degrees, clockwise from the right.</summary>
internal static class Shapes
{
    /// <summary>Left and right, for what comes in pairs.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * float.CosPi(degrees / 180), radius * float.SinPi(degrees / 180));

    public static float Heading(this SKPoint way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    public static SKPoint Towards(this SKPoint from, SKPoint to, float share) =>
        new(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share));

    /// <summary>An outline written as SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    public static SKPath Polyline(params SKPoint[] corners) => Build(path => path.AddPoly(corners, close: false));

    /// <summary>A polygon from the x and y of each corner in turn.</summary>
    public static SKPath Facet(params float[] xy) => Polygon(Pairs(xy));

    /// <summary>An open curve through the points.</summary>
    public static SKPath Curve(params SKPoint[] points) =>
        Spline(points.Length - 1, index => points[Math.Clamp(index, 0, points.Length - 1)], close: false);

    /// <summary>An open curve from the x and y of each point in turn.</summary>
    public static SKPath Sweep(params float[] xy) => Curve(Pairs(xy));

    /// <summary>A closed curve through the points.</summary>
    public static SKPath Loop(params SKPoint[] points) =>
        Spline(points.Length, index => points[(index + points.Length) % points.Length], close: true);

    /// <summary>An oval as drawn by hand.</summary>
    public static SKPath Blob(this Dice dice, float x, float y, float radiusX, float radiusY, float wobble = 0.15f)
    {
        var points = new SKPoint[9];
        for (int i = 0; i < points.Length; i++)
        {
            var reach = Polar(1 + dice.Spread(wobble), 360f * i / points.Length);
            points[i] = new SKPoint(x + reach.X * radiusX, y + reach.Y * radiusY);
        }

        return Loop(points);
    }

    /// <summary>A leaf or petal from the origin to (<paramref name="length"/>, 0), its tip bent sideways.</summary>
    public static SKPath Leaf(float length, float width, float bend = 0) =>
        Build(path =>
        {
            path.MoveTo(0, 0);
            path.CubicTo(length * 0.15f, -width * 0.7f, length * 0.65f, -width * 0.6f + bend / 3, length, bend);
            path.CubicTo(length * 0.65f, width * 0.6f + bend / 3, length * 0.15f, width * 0.7f, 0, 0);
            path.Close();
        });

    /// <summary>A stroke along a curve that changes its width: a branch, a tail, a blade of grass.</summary>
    public static SKPath Taper(SKPath spine, float startWidth, float endWidth)
    {
        using var measure = new SKPathMeasure(spine);
        int steps = Math.Clamp((int)(measure.Length / 6), 4, 80);
        var outline = new SKPoint[2 * (steps + 1)];
        for (int i = 0; i <= steps; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / steps, out var at, out var along);
            float half = float.Lerp(startWidth, endWidth, (float)i / steps) / 2;
            var side = new SKPoint(-along.Y * half, along.X * half);
            (outline[i], outline[^(i + 1)]) = (at + side, at - side);
        }

        return Polygon(outline);
    }

    /// <summary>Evenly spaced places along an outline, with its heading and the share of the way gone.</summary>
    public static IEnumerable<(SKPoint At, float Heading, float Share)> Walk(this SKPath path, float spacing)
    {
        using var measure = new SKPathMeasure(path);
        for (float distance = spacing / 2; distance < measure.Length; distance += spacing)
        {
            measure.GetPositionAndTangent(distance, out var at, out var along);
            yield return (at, along.Heading(), distance / measure.Length);
        }
    }

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    private static SKPath Spline(int segments, Func<int, SKPoint> point, bool close) =>
        Build(path =>
        {
            SKPoint Pull(int index) => SKPoint.Empty.Towards(point(index + 1) - point(index - 1), 1 / 6f);

            path.MoveTo(point(0));
            for (int i = 0; i < segments; i++)
                path.CubicTo(point(i) + Pull(i), point(i + 1) - Pull(i + 1), point(i + 1));
            if (close)
                path.Close();
        });

    private static SKPoint[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
