namespace Jigsaw.Assets.Painting;

/// <summary>The light that falls on a whole scene.</summary>
internal static class Lighting
{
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
        foreach (float half in new float[] { spread / 2, spread / 2.6f, spread / 4 })
        {
            var shaft = Polygon(from, from + Polar(length, heading - half), from + Polar(length, heading + half));
            painter.Fill(shaft, fade, SKBlendMode.Screen);
        }
    }

    /// <summary>Ties the scene to one light with a thin wash, warm near it and cool far from it.</summary>
    public static void WarmFrom(this Painter painter, SKPoint light, float reach, SKColor near, SKColor far) =>
        painter.Fill(
            Box(0, 0, painter.Sheet.Width, painter.Sheet.Height),
            Painter.Radial(light, reach, near, near.Faded(0.6f), far.Faded(0.4f), far),
            SKBlendMode.SoftLight
        );

    /// <summary>Lets the light fall off away from a place.</summary>
    public static void Spotlight(this Painter painter, float x, float y, float peak, float falloff) =>
        painter.Relight((column, row) => peak - falloff * SKPoint.DistanceSquared(new(column, row), new(x, y)) / 1e6f);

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
}
