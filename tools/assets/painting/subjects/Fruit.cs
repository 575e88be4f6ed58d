/*
 * Paints citrus slices, figs and pomegranates through extension methods on Painter. Each public
 * method opens a pose with painter.At, so shapes are given in local units about the origin, and
 * the using declaration ends the pose on return. Layers go down from back to front, which makes
 * the order of calls part of the picture. Variation comes from painter.Dice, so an added or moved
 * draw can change what follows it. Both pomegranates share one outline, and a cut fig is a whole
 * one with its inside painted over.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Fruit seen from above, whole and cut.</summary>
internal static class Fruit
{
    private static readonly SKColor Pith = Rgb(0xF6EBD2);
    private static readonly SKColor Amber = Rgb(0xF2B61C);
    private static readonly SKColor Scarlet = Rgb(0xCB3313);
    private static readonly SKColor Garnet = Rgb(0xBC1230);
    private static readonly SKColor Wine = Rgb(0x86203C);
    private static readonly SKColor Lime = Rgb(0x8DBB34);

    public static void Citrus(this Painter painter, float x, float y, float radius, SKColor peel, SKColor flesh)
    {
        using var place = painter.At(x, y, painter.Dice.Between(0, 90));
        painter.Model(painter.Dice.Blob(0, 0, radius, radius, 0.015f), peel, 4, height: radius * 0.12f);
        painter.Dot(0, 0, radius * 0.91f, peel.Lit(0.82f));
        int count = painter.Dice.Count(9, 11);
        foreach (float angle in Spokes(count))
        {
            // Half a segment's share of the circle, less 2.5 degrees so that pith shows between
            // neighbours: ten segments stand 36 degrees apart, half is 15.5, and the gap is 5.
            float half = 180f / count - 2.5f;
            var segment = Loop(
                Polar(radius * 0.1f, angle),
                Polar(radius * 0.45f, angle - half),
                Polar(radius * 0.77f, angle - half),
                Polar(radius * 0.85f, angle),
                Polar(radius * 0.77f, angle + half),
                Polar(radius * 0.45f, angle + half)
            );
            painter.Fill(segment, painter.Dice.Vary(flesh, 0.6f));
            // Sacs start as far out as 0.8 of the radius and are 0.2 long, so without this clip
            // they would run past the segment's rim at 0.85.
            using var inside = painter.Inside(segment);
            for (int sac = 0; sac < 46; sac++)
            {
                float heading = angle + painter.Dice.Spread(half);
                var from = Polar(painter.Dice.Between(0.1f, 0.8f) * radius, heading);
                using (painter.At(from.X, from.Y, heading))
                    painter.Fill(
                        Leaf(radius * 0.2f, 3.6f),
                        painter.Dice.Pick(flesh.Lit(0.55f), flesh.Lit(0.2f), flesh.Mix(Wine, 0.25f)).Faded(0.7f)
                    );
            }

            painter.Round(segment, 3, 0.2f, 0.4f);
        }
    }

    public static void Fig(this Painter painter, float x, float y, float degrees, float scale, bool cut)
    {
        using var place = painter.At(x, y, degrees, scale);
        var skin = Svg("M-7 -92 C-10 -52 -64 -42 -64 14 C-64 54 -30 70 0 70 C34 70 66 52 64 12 C62 -42 14 -50 9 -94Z");
        painter.CastShadow(skin, 10, 0.6f);
        painter.FillDown(skin, Lime, Rgb(0x7A4468), Rgb(0x552A5C), Rgb(0x41224E));
        // The outermost ribs are aimed 75 units to the side while the skin keeps within 66, so the
        // clip trims them. It ends with the loop, before the rounding.
        using (painter.Inside(skin))
            for (float side = -75; side < 80; side += 15)
                painter.Stroke(
                    Curve(new(0, -90), new(side * 0.3f, -42), new(side, 16), new(0, 72)),
                    Rgb(0xC9A0D0).Faded(0.3f),
                    2
                );
        painter.Round(skin, 15);
        if (!cut)
            return;

        // The same outline at nine tenths covers the middle and leaves the painted skin as a rim,
        // about 6 units wide where the fig is 64 from its axis.
        using (painter.At(0, 1, 0, 0.9f))
            painter.FillDown(skin, Lime.Lit(0.5f), Pith, Pith);
        using var core = painter.At(0, 14);
        painter.Fill(Scallops(15, 48, 41), Painter.Radial(default, 48, Wine, Garnet, Rgb(0xE8786A)));
        for (int pip = 0; pip < 110; pip++)
        {
            var at = Polar(painter.Dice.Between(12, 44), painter.Dice.Between(0, 360));
            // The streak and its seed lie on one ray towards the core's centre: a point at radius
            // 40 gives a streak from 40 to 28 and a seed at 30.
            painter.Line(at.X, at.Y, at.X * 0.7f, at.Y * 0.7f, Pith.Faded(0.3f), 1.2f);
            painter.Dot(at.X * 0.75f, at.Y * 0.75f, 1.3f, Amber);
        }
    }

    public static void WholePomegranate(this Painter painter, float x, float y, float degrees, float scale)
    {
        using var place = painter.At(x, y, degrees, scale);
        var skin = PomegranateOutline();
        painter.CastShadow(skin, 16, 0.6f);
        painter.FillAcross(skin, Garnet, Garnet.Mix(Scarlet, 0.6f), Amber.Mix(Garnet, 0.6f));
        painter.Stipple(skin, 7, 1.4f, Amber.Faded(0.35f), Wine.Faded(0.5f));
        painter.Round(skin, 28, 0.55f, 0.22f);
        // Subtracting the pose's turn keeps the highlight at the upper left however the fruit
        // lies: at 30 degrees the local angle is -155, which the pose turns back to -125.
        var shine = Polar(50, -125 - degrees);
        painter.Fill(painter.Dice.Blob(shine.X, shine.Y, 19, 12), Pith.Faded(0.7f), 7);
    }

    public static void CutPomegranate(this Painter painter, float x, float y, float degrees, float scale)
    {
        using var place = painter.At(x, y, degrees, scale);
        painter.Model(PomegranateOutline(), Garnet, 5, height: 14);
        painter.Fill(painter.Dice.Blob(-3, 0, 95, 96, 0.02f), Pith.Mix(Amber, 0.2f));
        foreach (float angle in Spokes(6, 30))
        {
            using var turn = painter.At(-3, 0, angle + painter.Dice.Spread(4), painter.Dice.Between(0.94f, 1.03f));
            // Skewed within the scope of turn, so that the distortion belongs to this chamber
            // alone.
            painter.Canvas.Skew(0, painter.Dice.Spread(0.05f));
            // At its widest the chamber reaches about 27 degrees to either side, within the 30
            // that each of six spokes has, which leaves a wall of pith between neighbours.
            var chamber = Svg("M14 0 Q36 -18 68 -35 Q88 -32 89 0 Q88 32 68 35 Q36 18 14 0Z");
            painter.Fill(chamber, Wine.Shaded(0.4f));
            for (float reach = 24; reach < 88; reach += 11.5f)
            for (float side = -reach * 0.33f; side <= reach * 0.38f; side += 11)
            {
                // Arc length over radius is an angle in radians, while Polar takes degrees.
                var at = Polar(reach + painter.Dice.Spread(2), float.RadiansToDegrees(side / reach));
                painter.Bead(at, painter.Dice.Between(6, 7.4f), painter.Dice.Vary(Garnet.Mix(Scarlet, 0.2f), 1.4f));
            }
        }
    }

    /// <summary>
    /// The body lies round the origin and the crown points along +x, out to 143, so a pose of 0
    /// degrees shows the crown on the right.
    /// </summary>
    private static SKPath PomegranateOutline() =>
        Svg(
            "M100 -19 C88 -84 30 -110 -18 -104 C-80 -98 -108 -48 -106 2 C-104 66 -58 106 -4 104"
                + "C48 104 90 72 100 19 L116 18 L136 29 L128 10 L143 0 L128 -9 L137 -29 L116 -18 Z"
        );
}
