namespace Jigsaw.Assets.Painting;

/// <summary>The outlines of decorative work: on pottery, cloth, bindings and glass.</summary>
internal static class Ornaments
{
    /// <summary>Evenly spaced headings round a circle.</summary>
    public static IEnumerable<float> Spokes(int count, float first = 0) =>
        Enumerable.Range(0, count).Select(index => first + 360f * index / count);

    public static SKPath Starburst(int points, float outer, float inner) =>
        Polygon([.. Spokes(2 * points, -90).Select((angle, index) => Polar(index % 2 == 0 ? outer : inner, angle))]);

    /// <summary>A disc with a scalloped edge, or an oval if it is squashed.</summary>
    public static SKPath Scallops(int lobes, float outer, float inner, float squash = 1) =>
        Polygon([
            .. Spokes(12 * lobes)
                .Select(angle => Polar(float.Lerp(inner, outer, MathF.Abs(float.SinPi(angle * lobes / 360))), angle))
                .Select(point => new SKPoint(point.X, point.Y * squash)),
        ]);

    /// <summary>The part of a ring between two headings.</summary>
    public static SKPath RingSector(float inner, float outer, float from, float sweep) =>
        Build(path =>
        {
            path.ArcTo(new SKRect(-outer, -outer, outer, outer), from, sweep, true);
            path.ArcTo(new SKRect(-inner, -inner, inner, inner), from + sweep, -sweep, false);
            path.Close();
        });

    public static SKPath Lozenge(float x, float y, float reachX, float reachY) =>
        Polygon(new(x - reachX, y), new(x, y - reachY), new(x + reachX, y), new(x, y + reachY));

    /// <summary>A flat flower, as stamped or printed.</summary>
    public static void Floret(
        this Painter painter,
        float x,
        float y,
        float radius,
        SKColor petal,
        SKColor heart,
        int petals = 5
    )
    {
        foreach (float angle in Spokes(petals, painter.Dice.Between(0, 72)))
        {
            using (painter.At(x, y, angle))
                painter.Fill(Oval(radius * 0.58f, 0, radius * 0.42f, radius * 1.55f / petals), petal);
        }

        painter.Dot(x, y, radius * 0.25f, heart);
    }
}
