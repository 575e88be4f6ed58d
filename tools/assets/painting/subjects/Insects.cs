/*
 * Paints insects about their own centre and uses painter.At to place, turn and scale them, by size
 * / 200 where units measure the wing span and size / 100 where they measure a body. Paired parts
 * are mostly described for the right side and repeated over Sides with the mirrored flag. What
 * lies underneath comes first: butterfly, moth and dragonfly paint wings before the body, the bee
 * and beetle start with Legs, and the bee's wings go over its back. Wing and BandedWing clip to
 * the wing they are given, so patterns may overrun its edge.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>
/// Insects seen from above, head upwards before they are turned. Size is the span, or a body's length.
/// </summary>
internal static class Insects
{
    private static readonly SKColor Soot = Rgb(0x221A1C);
    private static readonly SKColor Chalk = Rgb(0xFBF3DC);
    /// <summary>
    /// Partly transparent, so the bee's stripes and whatever lies below a dragonfly show through
    /// the wings.
    /// </summary>
    private static readonly SKColor Gauze = Rgb(0xEAF4F8).Faded(0.62f);

    public static void Butterfly(
        this Painter painter,
        SKPoint at,
        float degrees,
        float size,
        SKColor inner,
        SKColor outer,
        bool eyed = false
    )
    {
        var fore = Svg("M3 -8C20 -42 60 -68 94 -68C106 -62 92 -40 88 -26C86 -14 82 -4 76 3C50 6 22 4 3 0Z");
        var hind = Svg("M3 -2C30 -6 58 -4 72 6C80 18 74 30 68 36Q68 48 56 52Q52 64 40 62Q30 68 22 60C10 46 4 24 3 -2Z");
        foreach (int side in Sides)
            using (painter.At(at.X, at.Y, degrees, size / 200, side < 0))
            {
                // Narrows the mirrored pair to 0.88, so the butterfly seems slightly tilted and
                // not stamped out symmetrically.
                painter.Canvas.Scale(side < 0 ? 0.88f : 1, 1);
                // The hind wing goes first because the fore wing overlaps it. The last two numbers
                // are the angles, in degrees from the body, between which veins fan out.
                painter.Wing(hind, inner, outer, 8, 80);
                painter.Wing(fore, inner, outer, -48, 4);
                painter.Fill(
                    Svg("M58 -57Q80 -69 96 -67L89 -34Q74 -38 58 -57ZM36 -42L46 -50L52 -34L45 -29Z"),
                    Soot.Faded(0.88f)
                );
                painter.Stroke(Svg("M73 -57l3 3M84 -59l1 2M82 -46l1 1"), Chalk, 4.5f);
                if (eyed)
                {
                    painter.Eyespot(new(44, 32));
                    painter.Eyespot(new(63, -24));
                }

                painter.Stroke(Svg("M1 -20Q8 -44 20 -54l2 -1"), Soot, 1.5f);
            }

        // Painted once, after both sides, to cover the wing roots.
        using (painter.At(at, degrees, size / 200))
            painter.Model(
                Svg(
                    "M0 -24C7 -24 5 -17 4 -15C9 -8 7 4 4 9C6 22 4 38 0 42C-4 38 -6 22 -4 9"
                        + "C-7 4 -9 -8 -4 -15C-5 -17 -7 -24 0 -24Z"
                ),
                Rgb(0x4A3424),
                4
            );
    }

    public static void Moth(this Painter painter, SKPoint at, float degrees, float size, SKColor colour, SKColor under)
    {
        var fore = Svg("M4 -14C36 -34 76 -44 100 -36C102 -24 88 -16 84 -4C80 10 74 20 66 22C44 18 20 10 4 2Z");
        var hind = Svg("M4 0C30 4 58 10 70 22C72 42 52 54 42 60C38 74 46 92 38 98C28 92 30 70 22 58C10 44 4 24 4 0Z");
        foreach (int side in Sides)
            using (painter.At(at.X, at.Y, degrees, size / 200, side < 0))
            {
                painter.BandedWing(hind, under, new(38, 34));
                painter.BandedWing(fore, colour, new(54, -10));
                // Feathers the antenna: every 2 units along its curve a barb crosses it at 30
                // degrees, longest where the swell peaks and shrinking towards the ends.
                foreach (var (barb, _, share) in Svg("M2 -24Q10 -42 24 -48").Walk(2))
                    painter.Line(
                        barb - Polar(5 * Spine.Swell(share), 30),
                        barb + Polar(5 * Spine.Swell(share), 30),
                        Soot,
                        0.7f
                    );
            }

        using var pose = painter.At(at, degrees, size / 200);
        // Fur instead of a filled body. Hairs point to the tail and splay from the midline, 70
        // degrees at x = 5 and 110 at x = -5; the sine in y darkens them in bands about 9 units
        // apart.
        foreach (var hair in painter.Dice.Over(Svg("M0 -28C16 -22 10 30 0 40C-10 30 -16 -22 0 -28Z"), 1.6f))
            painter.Flick(
                hair,
                90 - hair.X * 4,
                7,
                2,
                colour.Lit(0.4f).Shaded(0.25f + hair.X / 40 + 0.2f * MathF.Sin(hair.Y * 0.7f))
            );
    }

    public static void Bee(this Painter painter, SKPoint at, float degrees, float size)
    {
        using var pose = painter.At(at, degrees, size / 100);
        // Legs come first so that the body hides where they join.
        painter.Legs(0.8f);
        // Eight bands from head to tail; the index further down is tied to this count.
        var stripes = Palette(0x221A1C, 0xF4BC28, 0x221A1C, 0x221A1C, 0xF4BC28, 0xE8A020, 0x221A1C, 0xF6EEDC);
        var body = Svg(
            "M0 -48C14 -48 14 -38 14 -35C28 -26 26 -10 20 -4C34 14 24 46 0 50C-24 46 -34 14 -20 -4"
                + "C-26 -10 -28 -26 -14 -35C-14 -38 -14 -48 0 -48Z"
        );
        // A dark ground, so that gaps between the scattered hairs read as depth.
        painter.Fill(body, Soot);
        foreach (var hair in painter.Dice.Over(body, 2.6f))
            painter.Flick(
                hair,
                90 - hair.X * 2.6f + painter.Dice.Spread(20),
                9,
                2.4f,
                stripes[Math.Clamp((int)((hair.Y + 48) / 12.3f), 0, 7)].Shaded(hair.X / 90)
            );
        foreach (int side in Sides)
            using (painter.At(side * 10, -18, 90 - side * 62))
            {
                painter.Fill(Leaf(60, 26), Gauze);
                painter.Stroke(Leaf(60, 26), Soot.Faded(0.6f), 1);
                painter.Stroke(Leaf(48, 10), Soot.Faded(0.5f), 1);
            }
    }

    public static void Beetle(
        this Painter painter,
        SKPoint at,
        float degrees,
        float size,
        SKColor shell,
        SKColor? spots = null
    )
    {
        using var pose = painter.At(at, degrees, size / 100);
        painter.Legs(1);
        painter.FillRound(Oval(0, -41, 11, 10), shell.Shaded(0.7f));
        // A given spot colour also paints this plate; otherwise it takes a darker tone of the
        // shell.
        painter.FillRound(Svg("M-22 -16C-24 -44 24 -44 22 -16Z"), spots ?? shell.Shaded(0.15f), 0.5f);
        var back = Svg("M-23 -17C-38 6 -30 48 0 50C30 48 38 6 23 -17Q0 -21 -23 -17Z");
        painter.FillRound(back, shell, 0.5f);
        // Spots and grooves exclude each other. The spots are strokes one unit long and 10 wide,
        // which makes blobs of them.
        if (spots is { } spot)
            painter.Stroke(Svg("M-13 -4h1M13 -4h1M-20 15h1M19 15h1M-10 31h1M9 31h1M0 -12v1"), spot, 10);
        else
            painter.Dash(
                Svg("M-8 -15Q-13 20 -5 46M-16 -15Q-25 18 -12 43M8 -15Q13 20 5 46M16 -15Q25 18 12 43"),
                shell.Shaded(0.6f),
                1.2f,
                1,
                3
            );
        painter.Stroke(back, Soot, 1.2f);
        // The seam follows the markings, so it divides the middle spot at y = -12.
        painter.Line(0, -18, 0, 50, Soot, 1.3f);
        painter.Stroke(Svg("M-15 -8Q-21 4 -19 16M-11 -29l6 -3"), Chalk.Faded(0.75f), 3.5f, 1.2f);
    }

    public static void Dragonfly(this Painter painter, SKPoint at, float degrees, float size, SKColor colour)
    {
        var wing = Svg("M3 0C30 -8 86 -14 99 -5C104 8 50 16 3 3Z");
        // One wing shape serves four times. Multiplying sweep by side cancels the mirroring, so
        // both sides match: 14 turns the hind pair towards the tail, and -10 turns the front pair,
        // painted over it, towards the head.
        foreach (int side in Sides)
        foreach (int sweep in new[] { 14, -10 })
            using (painter.At(at.X, at.Y, degrees + side * sweep, size / 200, side < 0))
            {
                painter.Fill(wing, Gauze);
                // The slanting cross-veins are taller than the wing and rely on this clip.
                using (painter.Inside(wing))
                    for (int x = 10; x < 100; x += 6)
                        painter.Line(x, -14, x - 5, 14, Soot.Faded(0.35f), 0.5f);
                painter.Stroke(wing, Soot.Faded(0.7f), 0.8f);
                painter.Stroke(Svg("M3 1L97 -4M3 2Q50 6 90 3"), Soot.Faded(0.5f), 0.6f);
                painter.Line(82, -8, 89, -8, Soot, 3);
            }

        using var pose = painter.At(at, degrees, size / 200);
        painter.Line(0, 10, 0, 104, Soot, 6.5f);
        // Dashes narrower than the dark line beneath leave it showing as an edge and as joints
        // between the segments.
        painter.Dash(Svg("M0 14V104"), colour, 5, 5, 6.5f);
        painter.FillRound(Oval(0, 1, 7.5f, 15), colour);
        painter.Bead(new(-4, -16), 5.5f, colour.Shaded(0.3f));
        painter.Bead(new(4, -16), 5.5f, colour.Shaded(0.3f));
    }

    private static void Wing(this Painter painter, SKPath wing, SKColor inner, SKColor outer, float from, float to)
    {
        painter.Fill(wing, Painter.Radial(SKPoint.Empty, 88, inner.Shaded(0.65f), inner, outer, outer));
        // Holds until the method returns, so the veins, the margin and the final outline are all
        // cut at the wing's edge.
        using var inside = painter.Inside(wing);
        painter.Stipple(wing, 3, 0.7f, outer.Lit(0.5f).Faded(0.5f), inner.Shaded(0.4f).Faded(0.4f));
        // Each vein bends because its middle point is drawn a fifth of the way to the centre of
        // the fan: between -48 and 4, the vein at -48 passes through -42.8. It ends at 120, beyond
        // the wing, and is clipped.
        for (float angle = from; angle < to; angle += 10.5f)
            painter.Stroke(
                Curve(SKPoint.Empty, Polar(40, angle * 0.8f + (from + to) * 0.1f), Polar(120, angle)),
                Soot.Faded(0.7f),
                1.1f
            );
        // Picks the stretch of edge more than 58 units from the body, which leaves the root
        // without a dark border.
        var margin = wing.Walk(8).Where(step => step.At.Length > 58).ToList();
        // The stroke is centred on the edge and clipped, so 8.5 of its 17 units remain.
        painter.Stroke(Curve([.. margin.Select(step => step.At)]), Soot, 17);
        foreach (var (at, heading, _) in margin)
            painter.Dot(at + Polar(4.2f, heading + 90), 1.8f, Chalk);
        painter.Stroke(wing, Soot, 2.4f);
    }

    private static void BandedWing(this Painter painter, SKPath wing, SKColor colour, SKPoint spot)
    {
        painter.Fill(
            wing,
            Painter.Radial(SKPoint.Empty, 100, colour.Shaded(0.45f), colour, colour.Lit(0.4f), colour.Shaded(0.2f))
        );
        using var inside = painter.Inside(wing);
        foreach (int reach in new[] { 28, 70, 80 })
        {
            // A zigzag arc from -40 to 80 degrees in steps of 5. The remainder keeps its sign, so
            // odd steps below zero dip 3 units in and those above zero push 3 out.
            var band = Curve([.. Enumerable.Range(-8, 25).Select(i => Polar(reach + i % 2 * 3, i * 5))]);
            painter.Stroke(band, Chalk.Faded(0.7f), 5);
            // Thinner than the pale band beneath, so it leaves a light line on both sides.
            painter.Stroke(band, Soot.Faded(0.7f), 1.6f);
        }

        painter.Stipple(wing, 3, 0.7f, Chalk.Faded(0.4f), Soot.Faded(0.4f));
        // Three shrinking discs make a ring: dark to 10, amber to 8, dark again to 5.
        painter.Dot(spot, 10, Soot);
        painter.Dot(spot, 8, Rgb(0xE8B040));
        painter.Dot(spot, 5, Soot);
        painter.Stroke(wing, Soot.Faded(0.8f), 2.4f);
    }

    private static void Eyespot(this Painter painter, SKPoint at)
    {
        // Larger than the eye that follows, so it remains as a pale rim.
        painter.Dot(at, 13, Chalk);
        painter.Eye(at, 9, Rgb(0x5484D8));
    }

    /// <summary>
    /// Draws three legs and a feeler on each side, with reach as a scale on the whole set. It works
    /// in the caller's pose and needs to run before the body, which covers the inner ends.
    /// </summary>
    private static void Legs(this Painter painter, float reach)
    {
        foreach (int side in Sides)
            using (painter.At(0, 0, 0, reach, side < 0))
            {
                painter.Stroke(Svg("M16 -24L33 -32L38 -48M20 -4L42 -4L50 12M20 14L40 26L43 48"), Soot, 3.4f);
                painter.Stroke(Svg("M38 -48l8 -9M50 12l10 7M43 48l7 12M5 -48Q10 -66 26 -70"), Soot, 1.7f);
            }
    }
}
