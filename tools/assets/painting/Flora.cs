/*
 * Paints plants from a few shared parts. Most shapes follow a Spine, a curved rib that gives
 * points, headings and outlines for a place from 0 at the root to 1 at the tip, and are built up
 * from a dark ground through lighter parts to fine lines. Whole plants call the parts: Sprig lays
 * leaves, while Blossom and Daisy tilt the canvas and set a Whorl of petals round its origin.
 * Headings are degrees with y pointing down, so -90 is up. Variation comes from the painter's
 * Dice, so the order of the calls is part of the result.
 */
using SkiaSharp;
using static Jigsaw.Assets.Painting.Brushwork;
using static Jigsaw.Assets.Painting.Colours;
using static Jigsaw.Assets.Painting.Shapes;

namespace Jigsaw.Assets.Painting;

/// <summary>Leaves, flowers and the other things that grow in more than one picture.</summary>
internal static class Flora
{
    /// <summary>
    /// Sap is mixed in for light and Deep for shade, which keeps the different plants in one range
    /// of colour.
    /// </summary>
    private static readonly SKColor Sap = Rgb(0xE6EE8C);
    private static readonly SKColor Deep = Rgb(0x0A1F22);
    private static readonly SKColor Pollen = Rgb(0xF2B420);

    /// <summary>
    /// Drawn along the x axis at about 100 units long, so MapleLeaf can scale it by length / 100.
    /// </summary>
    private static readonly SKPath MapleOutline = Svg(
        "M0 0L-12 -14L-13 -30L2 -22L10 -17L6 -34L12 -35L14 -58L28 -41L33 -43L35 -21L48 -38L52 -35L76 -43L67 -25L71 -21"
            + "L52 -10L74 -13L75 -8L102 1L76 9L75 14L52 10L70 22L66 26L73 45L52 35L47 39L35 21L32 43L27 40L11 56L11 34"
            + "L5 33L10 17L2 22L-14 28L-11 13Z"
    );

    private static readonly SKPath MapleVeins = Svg(
        "M-30 6Q-12 0 8 0L94 1M8 0L70 -39M8 0L67 40M8 0L15 -51M8 0L13 49M8 0L-10 -25M8 0L-11 24"
    );

    /// <summary>A veined leaf, folded along its rib so that one half catches the light.</summary>
    public static void Leaf(
        this Painter painter,
        Spine rib,
        float width,
        SKColor colour,
        float teeth = 0,
        float widest = 0.38f
    )
    {
        // One step for three units of length, within bounds: a rib of 60 gets 20 steps, one below
        // 30 still gets 10, and one above 192 stays at 64.
        int steps = Math.Clamp((int)(rib.Length / 3), 10, 64);
        // Drawn once for the leaf, so that the outline, the lit half and the veins all meet the
        // same wavy margin.
        float phase = painter.Dice.Next() * 99;
        // Half the width at a place. The last term is a saw that climbs from -0.5 to 0.5 and drops
        // again, steps / 4 times along the rib: five teeth for 20 steps. With teeth at 0 the
        // margin has just the noise.
        float Edge(float place) =>
            width
            / 2
            * Spine.Swell(place, widest)
            * (0.93f + 0.14f * Noise.Smooth(place * 6, phase) + teeth * (place * steps / 4 % 1 - 0.5f));

        var outline = rib.Body(Edge, steps);
        // Chooses the half that faces the light from the heading at the middle of the rib. A
        // heading of 0 gives 1 and one of 180 gives -1, so leaves that point opposite ways are lit
        // on opposite halves. A turn of the canvas is not taken into account.
        int lit = Polar(1, rib.Heading(0.5f) + 40).Y > 0 ? 1 : -1;
        painter.Fill(
            outline,
            Painter.Linear(rib.Root, rib.Tip, colour.Mix(Deep, 0.55f), colour.Mix(Deep, 0.2f), colour)
        );
        painter.Fill(
            rib.Between(_ => 0, place => -lit * Edge(place), steps),
            Painter.Linear(rib.Root, rib.Tip, colour.Mix(Deep, 0.3f), colour.Mix(Sap, 0.18f), colour.Mix(Sap, 0.34f))
        );
        // On a leaf of 15 units or less the veins are left out.
        if (width > 15)
            painter.Veins(rib, Edge, width, colour);
        painter.Stroke(outline, colour.Mix(Deep, 0.6f).Faded(0.7f), 0.7f + width / 160);
    }

    /// <summary>A stem with leaves on alternate sides.</summary>
    public static void Sprig(
        this Painter painter,
        Spine stem,
        float leaf,
        float breadth,
        SKColor colour,
        float teeth = 0
    )
    {
        var dice = painter.Dice;
        // The stalk comes first, so that the leaves cover it where they spring from it.
        painter.Stalk(stem, 1.5f + leaf / 24, colour.Mix(Rgb(0x5A4022), 0.5f));
        // Leaves overlap along the stem: a stem of 100 with leaves of 20 gets 13 and 2 more.
        int count = (int)(stem.Length / leaf * 2.6f) + 2;
        for (int i = 1; i <= count; i++)
        {
            float place = (float)i / count;
            // The last leaf sits at place 1 and carries on in the stem's direction; the others
            // turn to alternate sides.
            float turn = i == count ? 0 : Sides[i % 2] * dice.Between(35, 70);
            float length = leaf * dice.Between(0.8f, 1.15f) * (1.1f - 0.35f * place);
            var rib = new Spine(stem[place], stem.Heading(place) + turn, length, dice.Spread(40));
            painter.Leaf(rib, length * breadth, dice.Vary(colour, 1.2f), teeth);
        }
    }

    public static void Stalk(this Painter painter, Spine line, float width, SKColor colour)
    {
        // For a width of 10 the dark body is 5 to either side at the root and 2.8 at the tip. The
        // light strip on one half reaches 3.8 and 1.8, which leaves a dark rim.
        painter.Fill(line.Body(place => width * (0.5f - 0.22f * place)), colour.Shaded(0.3f));
        painter.Fill(line.Between(place => -width * (0.38f - 0.2f * place), _ => 0), colour.Lit(0.15f));
    }

    public static void Fern(this Painter painter, Spine rib, SKColor colour, float breadth = 0.2f)
    {
        const int Pairs = 21;
        for (int i = 0; i < Pairs; i++)
            foreach (int side in Sides)
            {
                // Places run from 0.12, below which the stalk is bare, to about 0.99, and crowd
                // together towards the tip. The term with side adds 0 on one side and 0.4 of a
                // step on the other, so the pairs are staggered.
                float place = 1 - 0.88f * MathF.Pow(1 - (i + side * 0.2f + 0.2f) / Pairs, 1.25f);
                float length =
                    rib.Length * breadth * (Spine.Swell(place, 0.3f, 1) + 0.06f) * painter.Dice.Between(0.9f, 1.1f);
                // The pinna stands nearly square to the rib at the foot, closer to it near the
                // tip, and bends against the side it turned to.
                var pinna = new Spine(rib[place], rib.Heading(place) + side * (80 - 25 * place), length, -side * 24);
                var tone = painter.Dice.Vary(colour, 0.6f).Mix(Sap, place * 0.25f).Mix(Deep, side > 0 ? 0.2f : 0);
                float half = rib.Length * 0.027f * (1.15f - 0.6f * place);
                // The sine makes eight lobes, with notches at 0.35 and crests at 1.1 of the
                // swelling width. The 32 steps give four to a lobe; with 8, evenly spaced, every
                // one would fall into a notch.
                var outline = pinna.Body(
                    at => half * Spine.Swell(at, 0.2f, 0.7f) * (0.35f + 0.75f * MathF.Abs(float.SinPi(at * 8))),
                    32
                );
                painter.Fill(
                    outline,
                    Painter.Linear(pinna.Root, pinna.Tip, tone.Mix(Deep, 0.35f), tone, tone.Mix(Sap, 0.25f))
                );
                if (length > 36)
                    painter.Stroke(pinna.Path, tone.Mix(Deep, 0.45f), 0.8f);
            }

        painter.Stalk(rib, 1 + rib.Length / 110, colour.Mix(Sap, 0.3f));
    }

    /// <summary>Ribs that spring from one root and arch outwards, the outer ones first.</summary>
    public static IEnumerable<Spine> Fountain(
        this Dice dice,
        SKPoint root,
        int count,
        float length,
        float spread,
        float heading = -90
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => 2 * (i + dice.Next()) / count - 1)
            .OrderByDescending(MathF.Abs)
            .Select(lean => new Spine(
                root,
                heading + lean * spread,
                length * dice.Between(0.7f, 1.1f),
                lean * 75 + dice.Spread(18)
            ));

    public static void PalmFrond(this Painter painter, Spine rib, SKColor colour)
    {
        // The first 14 hundredths stay bare, then 31 pairs follow up to place 0.98.
        for (float place = 0.14f; place < 1; place += 0.028f)
            foreach (int side in Sides)
            {
                float length = rib.Length * (0.14f + 0.2f * Spine.Swell(place)) * painter.Dice.Between(0.88f, 1.1f);
                float heading = rib.Heading(place) + side * (62 - 48 * place) + painter.Dice.Spread(4);
                // The bend follows the leaflet's horizontal direction: 34 when it points right,
                // -34 when it points left and 0 when it points straight up or down.
                var leaflet = new Spine(rib[place], heading, length, 34 * Polar(1, heading).X);
                painter.Blade(leaflet, rib.Length * 0.028f, painter.Dice.Vary(colour));
            }

        painter.Stalk(rib, rib.Length / 70, colour.Mix(Sap, 0.4f));
    }

    /// <summary>A narrow leaf with a crease: grass, iris, palm.</summary>
    public static void Blade(this Painter painter, Spine rib, float width, SKColor colour)
    {
        float Edge(float place) => width / 2 * Spine.Swell(place, 0.3f, 0.7f);
        painter.Fill(
            rib.Body(Edge, 16),
            Painter.Linear(rib.Root, rib.Tip, colour.Mix(Deep, 0.55f), colour.Mix(Deep, 0.15f), colour)
        );
        // Covering one half as far as the rib with a thin light tone makes the crease.
        painter.Fill(rib.Between(place => -Edge(place), _ => 0, 16), colour.Mix(Sap, 0.5f).Faded(0.45f));
    }

    public static void Monstera(this Painter painter, SKPoint at, float heading, float length, SKColor colour)
    {
        var dice = painter.Dice;
        // From here on the leaf is 100 units long and lies along the x axis, whatever length was
        // asked for.
        using var pose = painter.At(at, heading, length / 100);
        foreach (int side in Sides)
        {
            using var mirror = painter.At(0, 0);
            // Both halves are drawn with the same coordinates, and a side of -1 flips one across
            // the rib. The random factor makes the two differ a little in breadth.
            painter.Canvas.Scale(1, side * dice.Between(0.88f, 1.05f));
            // Feet move forward along the rib while the headings swing round: step 1 starts at
            // 12.5 and heads for 125 degrees, step 6 at 65 and 50 degrees. It draws no dice, so
            // calls with the same step give the same line.
            Spine Rib(float step) => new(new(2 + step * 10.5f, 0), 140 - step * 15, 72, -48 + step * 2);

            // The half starts at -0.3 instead of 0, so the two overlap under the midrib and leave
            // no gap.
            var half = Svg("M0 -0.3C-8 4 -22 6 -22 22C-20 46 14 56 44 48C72 40 88 18 104 -0.3Z");
            for (int i = 1; i < 7; i++)
            {
                float from = dice.Between(0.17f, 0.3f) - i * 0.015f;
                // The slit has no width up to its start, opens to 1.3 within the next 0.04 of the
                // way, and widens to 6.3 at its end, beyond the leaf's margin.
                var slit = Rib(i)
                    .Body(place =>
                        place < from ? 0 : 1.3f * MathF.Min(1, (place - from) * 25) + 5 * MathF.Pow(place, 3)
                    );
                // The hole lies halfway between the foot and the start of the slit. Its oval has
                // no width for an even i, so slits 1, 3 and 5 get one.
                var hole = Rib(i)[from * 0.5f];
                half = half.Op(slit, SKPathOp.Difference)
                    .Op(Oval(hole.X, hole.Y, i % 2 * 1.3f, 2.4f), SKPathOp.Difference);
            }

            var tone = side < 0 ? colour.Mix(Sap, 0.1f) : colour.Mix(Deep, 0.2f);
            painter.Fill(half, Painter.Radial(new(20, 0), 70, tone.Mix(Deep, 0.45f), tone, tone.Mix(Sap, 0.25f)));
            using var inside = painter.Inside(half);
            // The half steps put the veins between the slits, in the middle of the lobes. The clip
            // stops them at the slits and the margin.
            for (float step = -0.5f; step < 7; step++)
            {
                painter.Fill(Rib(step).Between(_ => 0, place => 6 * Spine.Swell(place)), tone.Lit(0.7f).Faded(0.2f), 1);
                painter.Fill(Rib(step).Body(place => 0.5f * (1 - place)), tone.Mix(Sap, 0.55f));
            }

            painter.Stroke(half, tone.Mix(Sap, 0.4f).Faded(0.7f), 0.7f);
        }

        // Painted after both halves, so that it covers their join.
        painter.Fill(Taper(Svg("M0 0L100 0"), 2.2f, 0.3f), colour.Mix(Sap, 0.55f));
    }

    public static void MapleLeaf(this Painter painter, SKPoint at, float heading, float length, SKColor colour)
    {
        using var pose = painter.At(at, heading, length / 100);
        // Squeezing the leaf across its length by chance makes it look more or less turned away.
        painter.Canvas.Scale(1, painter.Dice.Between(0.7f, 1.1f));
        painter.Fill(
            MapleOutline,
            Painter.Radial(new(14, 8), 80, colour.Mix(Pollen, 0.4f), colour, colour.Shaded(0.22f))
        );
        painter.Stroke(MapleOutline, colour.Shaded(0.5f).Faded(0.6f), 1.6f);
        if (length > 28)
            painter.Stroke(MapleVeins, colour.Shaded(0.45f).Faded(0.75f), 1.8f);
    }

    /// <summary>A mass of small leaves, lit on its upper left. The tones run from shade to light.</summary>
    public static void Foliage(this Painter painter, SKPoint centre, float radius, float leaf, params SKColor[] tones)
    {
        var dice = painter.Dice;
        // The number grows with the area in leaves: a radius of 50 with leaves of 10 gives 225.
        int count = (int)(9 * radius * radius / (leaf * leaf));
        for (int i = 0; i < count; i++)
        {
            // Doubles as the painting order, so the leaves that come later lie on top and are
            // lighter.
            float light = (float)i / count;
            // The square root spreads leaves evenly over the disc; without it they would crowd at
            // the centre. Later leaves keep to a smaller disc, which the next line shifts up and
            // to the left.
            var offset = Polar(radius * MathF.Sqrt(dice.Next()) * (1 - 0.3f * light), dice.Between(0, 360));
            var at = centre + new SKPoint(offset.X - light * radius * 0.15f, offset.Y * 0.7f - light * radius * 0.22f);
            // At the middle of the mass the tone goes from 0.1 to 0.85 as the painting proceeds.
            // Leaves to the lower right get less, those to the upper left more, and At limits the
            // result.
            float tone = light * 0.75f + 0.1f - (offset.Y + offset.X * 0.5f) / radius * 0.3f;
            painter.Flick(at, dice.Between(-30, 210), leaf * dice.Between(0.7f, 1.2f), leaf * 0.55f, tones.At(tone));
        }
    }

    /// <summary>A streaked petal that changes colour from its foot to its tip.</summary>
    public static void Petal(
        this Painter painter,
        Spine rib,
        float width,
        SKColor foot,
        SKColor tip,
        float point = 0.45f
    )
    {
        float phase = painter.Dice.Next() * 99;
        // A higher point moves the widest place towards the foot: 0.45 puts it at about 0.63.
        float Edge(float place) =>
            width
            / 2
            * Spine.Swell(place, 0.76f - point * 0.28f, point)
            * (0.9f + 0.2f * Noise.Smooth(place * 7, phase));

        var outline = rib.Body(Edge, rib.Length > 30 ? 40 : 12);
        painter.Fill(outline, Painter.Linear(rib.Root, rib.Tip, foot, foot.Mix(tip, 0.75f), tip));
        var crease = foot.Mix(tip, 0.3f).Shaded(0.3f);
        // The same test as for the lit half in Leaf, here to send the gradient's dark end to the
        // side away from the light.
        int shady = Polar(1, rib.Heading(0.5f) + 40).Y > 0 ? 1 : -1;
        if (width > 20)
            painter.Fill(
                outline,
                Painter.Linear(
                    rib[0.6f, -shady * width / 2],
                    rib[0.6f, shady * width / 2],
                    tip.Lit(0.6f).Faded(0.35f),
                    tip.Faded(0),
                    crease.Shaded(0.2f).Faded(0.45f)
                )
            );
        // Counts in fractions of the half width, so the streaks follow the margin and stay within
        // it. The gap shrinks with the width, from 0.18 to 0.31 at a width of 40; at 14 or less
        // the loop does not start.
        for (float across = -0.8f; across < 0.9f && width > 14; across += painter.Dice.Between(4, 9) / width + 0.08f)
        {
            var streak = Curve(
                rib.Root,
                rib[0.3f, across * Edge(0.3f)],
                rib[0.6f, across * Edge(0.6f)],
                rib[0.9f, across * Edge(0.9f)]
            );
            painter.Stroke(
                streak,
                (painter.Dice.Chance(0.6f) ? crease : tip.Lit(0.5f)).Faded(0.24f),
                0.7f + width / 70
            );
        }

        painter.Stroke(outline, crease.Faded(0.6f), 0.9f);
    }

    /// <summary>A broad, crumpled petal that fans out from the origin and shades the petals under it.</summary>
    public static void Ruffle(this Painter painter, float heading, float span, float radius, params SKColor[] tones)
    {
        float phase = painter.Dice.Next() * 99;
        // A point of the rim for across from -1 to 1, or nearer the origin for a smaller share.
        // The fourth power keeps the middle broad: the loss is under 3 hundredths at 0.5 but 42 at
        // the ends.
        SKPoint Rim(float across, float share = 1) =>
            Polar(
                share
                    * radius
                    * (1 - 0.42f * MathF.Pow(MathF.Abs(across), 4))
                    * (0.87f + 0.26f * Noise.Fractal(across * span / 50, phase, 3)),
                heading + across * span / 2
            );

        SKPoint[] edge = [.. Enumerable.Range(-20, 41).Select(i => Rim(i / 20f))];
        var petal = Loop([SKPoint.Empty, .. edge]);
        // Ranges from 0.14 for a petal that points to the upper left to -0.14 for the lower right,
        // and shifts the gradient along the tones, which must run from shade to light.
        float sun = -Polar(0.14f, heading - 53).X;
        // A blurred dark copy goes first; what shows beyond the petal shades those painted
        // earlier.
        painter.Fill(petal, tones[0].Faded(0.85f), MathF.Min(radius * 0.04f, 2.5f));
        painter.Fill(
            petal,
            Painter.Radial(
                SKPoint.Empty,
                radius,
                tones[0],
                tones.At(0.25f + sun),
                tones.At(0.55f + sun),
                tones.At(0.8f + sun)
            )
        );
        // The step keeps streaks equally dense on any size: a span of 135 and a radius of 40 give
        // 38 of them.
        for (float across = -0.9f; across < 0.9f; across += 260 / (span * radius))
        {
            float fold = Noise.Fractal(across * span / 22, phase, 2) - 0.5f;
            var (from, to) = (painter.Dice.Between(0.2f, 0.6f), painter.Dice.Between(0.85f, 0.99f));
            var paint = (fold > 0 ? tones[^1] : tones[0]).Faded(MathF.Abs(fold) * 1.3f);
            // The streak starts near the rim and runs back towards the origin. Rim with the
            // difference of the two shares lies on the same ray, so its length is just the way
            // from one to the other.
            painter.Flick(
                Rim(across, to),
                heading + across * span / 2 + 180,
                Rim(across, to - from).Length,
                2 + radius / 24,
                paint
            );
        }

        painter.Stroke(Curve(edge), tones[^1].Faded(0.75f), 0.8f + radius / 90);
    }

    /// <summary>A ring of petals round the origin.</summary>
    public static void Whorl(
        this Painter painter,
        int petals,
        float radius,
        float width,
        SKColor foot,
        SKColor tip,
        float point = 0.45f
    )
    {
        var dice = painter.Dice;
        float start = dice.Between(0, 360);
        // Even petals come first and lie below the odd ones, in the order 0, 2, 4, 1, 3 for five.
        // They are also shaded a little more, which separates the two layers.
        foreach (int i in Enumerable.Range(0, petals).OrderBy(i => i % 2))
        {
            float heading = start + 360f * (i + dice.Spread(0.2f)) / petals;
            var rib = new Spine(SKPoint.Empty, heading, radius * dice.Between(0.88f, 1.06f), dice.Spread(14));
            painter.Petal(rib, width, foot, tip.Shaded(dice.Between(0, 0.07f) + (i % 2 == 0 ? 0.05f : 0)), point);
        }
    }

    /// <summary>A ring of stamens round the origin.</summary>
    public static void Stamens(this Painter painter, int count, float radius, SKColor thread, SKColor anther)
    {
        for (int i = 0; i < count; i++)
        {
            var end = Polar(radius * painter.Dice.Between(0.65f, 1), 360f * i / count);
            painter.Line(SKPoint.Empty, end, thread, 0.5f + radius / 40);
            painter.Dot(end, 0.7f + radius / 17, anther);
        }
    }

    /// <summary>Turns a flower's face partly away until the result is disposed.</summary>
    public static SKAutoCanvasRestore Tilted(this Painter painter, SKPoint at, float least = 0.6f)
    {
        var pose = painter.At(at, painter.Dice.Spread(35));
        // The squeeze is made after At has saved the canvas, so disposing the returned pose undoes
        // it together with the shift and the turn.
        painter.Canvas.Scale(1, painter.Dice.Between(least, 1));
        return pose;
    }

    /// <summary>A simple five-petalled flower.</summary>
    public static void Blossom(this Painter painter, SKPoint at, float radius, SKColor foot, SKColor tip)
    {
        using var pose = painter.Tilted(at);
        painter.Whorl(5, radius, radius * 0.95f, foot, tip);
        if (radius > 18)
            painter.Stamens(26, radius * 0.36f, Sap, Pollen.Shaded(0.15f));
        painter.Dot(0, 0, radius * 0.14f, Pollen);
    }

    public static void Daisy(this Painter painter, SKPoint at, float radius, SKColor petals, SKColor heart)
    {
        using var pose = painter.Tilted(at, 0.5f);
        // Above a radius of 20 there are more and narrower petals: 22 of 6.9 at a radius of 30,
        // against 12 of 7.2 at 20.
        painter.Whorl(
            radius > 20 ? 22 : 12,
            radius,
            radius * (radius > 20 ? 0.23f : 0.36f),
            petals.Mix(heart, 0.15f).Shaded(0.22f),
            petals
        );
        var disc = Circle(0, -radius * 0.04f, radius * 0.28f);
        painter.FillRound(disc, heart);
        painter.Stipple(disc, 3.6f, 1.2f, heart.Shaded(0.35f), heart.Lit(0.45f));
    }

    public static void Poppy(this Painter painter, SKPoint at, float radius, SKColor colour)
    {
        using var pose = painter.Tilted(at, 0.62f);
        SKColor[] tones = [colour.Shaded(0.55f), colour.Shaded(0.12f), colour, colour.Mix(Rgb(0xFFA060), 0.6f)];
        // The petals at the back and sides come first and the two lower, smaller ones last, so
        // that these overlap the rest and cast their shade on them.
        foreach (int heading in (int[])[-90, -15, 195, 130, 55])
            painter.Ruffle(
                heading + painter.Dice.Spread(12),
                135,
                radius * (heading is 130 or 55 ? 0.86f : 1.04f),
                tones
            );
        painter.Fill(painter.Dice.Blob(0, 0, radius * 0.27f, radius * 0.27f, 0.25f), Rgb(0x24101E), radius * 0.04f);
        painter.Stamens(44, radius * 0.36f, Rgb(0x1C1020), Rgb(0x4C4060));
        // The pod has to cover the inner ends of the long stamens, and the short ones then mark
        // its top.
        painter.FillRound(Circle(0, -radius * 0.03f, radius * 0.13f), Rgb(0x9CB468));
        painter.Stamens(8, radius * 0.12f, Rgb(0x40384A), Rgb(0x40384A));
    }

    /// <summary>A tapering spike of florets on the upper part of a stalk: lupin, lavender, vetch.</summary>
    public static void Spike(this Painter painter, Spine stalk, float from, float width, SKColor colour)
    {
        // Works down from the tip, so that the larger florets below overlap the smaller ones
        // above. A stalk of 200 with a width of 40 and a start at 0.5 gets 46. The width must be
        // above zero, or place would not fall.
        for (float place = 1; place > from; place -= width * 0.055f / stalk.Length)
        {
            float youth = (place - from) / (1 - from);
            float turn = painter.Dice.Spread(100);
            var floret = new Spine(
                stalk[place],
                stalk.Heading(place) + turn,
                width * (0.62f - 0.4f * youth),
                turn * 0.4f
            );
            // Youth lightens the tip, and the turn makes florets on one side lighter than those on
            // the other; Mix ignores a share below zero.
            var tone = painter.Dice.Vary(colour, 1.6f).Lit(youth * 0.3f - turn / 500);
            painter.Petal(floret, floret.Length * 0.55f, tone.Shaded(0.45f), tone);
        }
    }

    public static void Berry(this Painter painter, SKPoint at, float radius, SKColor colour)
    {
        painter.FillRound(Circle(at.X, at.Y, radius), colour, 0.4f);
        painter.Dot(at.X - radius * 0.35f, at.Y - radius * 0.4f, radius * 0.2f, SKColors.White.Faded(0.75f));
    }

    /// <summary>A fly agaric, standing on the point.</summary>
    public static void Toadstool(this Painter painter, SKPoint foot, float height, float lean)
    {
        var cream = Rgb(0xF4E8CE);
        using var pose = painter.At(foot, lean, height / 100);
        // Painted from back to front: the underside, the gills, the stem with its ring, then the
        // cap over the stem's top. Height 100 is the unit, with the foot at the origin and up
        // being negative.
        painter.FillRound(Oval(0, -62, 45, 11), Rgb(0xC8A880));
        // The ends follow the lower half of an ellipse of 44 by 10, just inside the underside's 45
        // by 11.
        for (int gill = 0; gill <= 180; gill += 7)
            painter.Line(0, -65, Polar(44, gill).X, Polar(10, gill).Y - 62, Rgb(0x7C5C40), 0.6f);
        painter.Model(Svg("M-7 -64C-6 -40 -9 -22 -13 -8C-14 4 14 4 13 -8C8 -24 7 -40 7 -64Z"), cream, 6);
        painter.Model(Svg("M-7 -48L-13 -35Q-6 -31 0 -34Q7 -30 13 -36L7 -48Z"), cream, 3);
        var cap = Svg("M-48 -62C-46 -86 -22 -102 0 -102C24 -102 46 -86 48 -62C30 -68 -30 -68 -48 -62Z");
        painter.Fill(cap, Painter.Radial(new(-12, -96), 62, Rgb(0xFA7C34), Rgb(0xD82C1C), Rgb(0x861418)));
        // Over tests just the middle of a wart, so the clip cuts those that would stick out at the
        // margin.
        using (painter.Inside(cap))
            foreach (var wart in painter.Dice.Over(cap, 10))
                painter.Fill(painter.Dice.Blob(wart.X, wart.Y, painter.Dice.Between(1.6f, 3.8f), 1.9f, 0.3f), cream);
    }

    private static void Veins(this Painter painter, Spine rib, Func<float, float> edge, float width, SKColor colour)
    {
        // Veins lie about 17 units apart, given as a share of the rib: 0.085 for a length of 200.
        // The limits keep short leaves from having too few and long ones too many.
        float gap = Math.Clamp(17 / rib.Length, 0.045f, 0.16f);
        float sweep = MathF.Min(0.2f, 0.45f * width / rib.Length);
        SKPath Ribs(float shift) =>
            Build(path =>
            {
                // The loop ends early by the sweep, so that a vein's tip stays below place 0.94.
                // It stops at 0.88 of the edge, short of the margin.
                for (float place = 0.05f + shift; place < 0.94f - sweep; place += gap)
                    foreach (int side in Sides)
                    {
                        path.MoveTo(rib[place]);
                        path.QuadTo(
                            rib[place + sweep * 0.35f, side * edge(place + sweep * 0.35f) * 0.6f],
                            rib[place + sweep, side * edge(place + sweep) * 0.88f]
                        );
                    }
            });

        // The same veins, moved on by a fifth of the gap, broad and faint, serve as the shadow
        // beside the light ones.
        painter.Stroke(Ribs(gap * 0.2f), Deep.Faded(0.14f), MathF.Min(gap * rib.Length * 0.34f, width * 0.08f));
        painter.Stroke(Ribs(0), colour.Mix(Sap, 0.65f).Faded(0.6f), 0.7f + width / 150);
        painter.Fill(rib.Body(place => (0.6f + width / 60) * (1 - place * 0.9f)), colour.Mix(Sap, 0.65f));
    }
}
