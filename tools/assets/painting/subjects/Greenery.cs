/*
 * Paints plants, mostly from a Spine: the curve gives a leaf, blade or stalk its direction,
 * outlines offset from it are filled, and veins or highlights go on top. Larger methods are built
 * from smaller ones: Sprig and LooseLeaf call Leaf, which calls Veins on wide leaves, and
 * PalmFrond is made of Blade and Stalk. Monstera and MapleLeaf draw a leaf of about 100 units and
 * scale it, while Foliage and LeafSpray scatter marks without a Spine. Fountain is a lazy query,
 * so its dice are drawn while the caller enumerates it, and a second pass draws again.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Leaves, from a single blade to the crown of a tree. Tones run from shade to light.</summary>
internal static class Greenery
{
    private static readonly SKColor Sap = Rgb(0xE6EE8C);
    private static readonly SKColor Deep = Rgb(0x0A1F22);
    private static readonly SKColor Amber = Rgb(0xF2B420);

    /// <summary>
    /// Points along +x with its tip near 102, which is why MapleLeaf scales by length / 100. The
    /// path is built once and shared between calls, so it must not be altered in place.
    /// </summary>
    private static readonly SKPath MapleOutline = Svg(
        "M0 0L-12 -14L-13 -30L2 -22L10 -17L6 -34L12 -35L14 -58L28 -41L33 -43L35 -21L48 -38L52 -35L76 -43L67 -25L71 -21"
            + "L52 -10L74 -13L75 -8L102 1L76 9L75 14L52 10L70 22L66 26L73 45L52 35L47 39L35 21L32 43L27 40L11 56L11 34"
            + "L5 33L10 17L2 22L-14 28L-11 13Z"
    );

    /// <summary>
    /// The first stroke starts at x = -30, behind the outline, and so doubles as the leaf's stalk.
    /// </summary>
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
        // One step for about three units of rib, within limits that keep short leaves smooth and
        // long ones cheap: a length of 90 gives 30 steps.
        int steps = Math.Clamp((int)(rib.Length / 3), 10, 64);
        // Drawn once and captured by Edge, so the outline, the lit half and the veins all see the
        // same wavering margin. A draw inside Edge would make them disagree.
        float phase = painter.Dice.Next() * 99;
        // Half the leaf's width at a place from 0 at the root to 1 at the tip. The last term is a
        // sawtooth with one tooth to four steps, so each tooth gets several samples; 30 steps make
        // seven and a half teeth, and teeth = 0 leaves the margin plain.
        float Edge(float place) =>
            width
            / 2
            * Spine.Swell(place, widest)
            * (0.93f + 0.14f * Noise.Smooth(place * 6, phase) + teeth * (place * steps / 4 % 1 - 0.5f));

        var outline = rib.Body(Edge, steps);
        // Chooses the half to lighten by the direction at mid-rib: headings between -40 and 140
        // give 1 and light the negative offsets, the others give -1 and light the positive ones.
        int lit = Polar(1, rib.Heading(0.5f) + 40).Y > 0 ? 1 : -1;
        painter.Fill(
            outline,
            Painter.Linear(rib.Root, rib.Tip, colour.Mix(Deep, 0.55f), colour.Mix(Deep, 0.2f), colour)
        );
        // Runs from the rib itself to one margin, with the same Edge and step count as the
        // outline, so the lit half ends where the leaf does.
        painter.Fill(
            rib.Between(_ => 0, place => -lit * Edge(place), steps),
            Painter.Linear(rib.Root, rib.Tip, colour.Mix(Deep, 0.3f), colour.Mix(Sap, 0.18f), colour.Mix(Sap, 0.34f))
        );
        if (width > 15)
            painter.Veins(rib, Edge, width, colour);
        painter.Stroke(outline, colour.Mix(Deep, 0.6f).Faded(0.7f), 0.7f + width / 160);
    }

    /// <summary>A leaf that lies on something and casts its shadow there.</summary>
    public static void LooseLeaf(
        this Painter painter,
        SKPoint stalk,
        float heading,
        float length,
        float width,
        SKColor colour
    )
    {
        var rib = new Spine(stalk, heading, length, painter.Dice.Spread(24));
        // The shadow must go down before the leaf. A plain swell in 12 steps, without the wavering
        // or teeth of Leaf, is enough for its shape.
        painter.CastShadow(rib.Body(place => width / 2 * Spine.Swell(place), 12), 3 + length / 18, 0.45f);
        painter.Leaf(rib, width, colour.Lit(0.06f));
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
        painter.Stalk(stem, 1.5f + leaf / 24, colour.Mix(Rgb(0x5A4022), 0.5f));
        // Grows with the stem and shrinks with leaf size, with two leaves added for short stems: a
        // stem of 100 with leaves of 20 gives 13 + 2 = 15.
        int count = (int)(stem.Length / leaf * 2.6f) + 2;
        for (int i = 1; i <= count; i++)
        {
            // Starting at 1 keeps leaves off the root, and the last one lands exactly on the tip.
            float place = (float)i / count;
            // The final leaf carries on in the stem's own direction; the others turn out by 35 to
            // 70 degrees, changing sides with i.
            float turn = i == count ? 0 : Sides[i % 2] * dice.Between(35, 70);
            float length = leaf * dice.Between(0.8f, 1.15f) * (1.1f - 0.35f * place);
            var rib = new Spine(stem[place], stem.Heading(place) + turn, length, dice.Spread(40));
            painter.Leaf(rib, length * breadth, dice.Vary(colour, 1.2f), teeth);
        }
    }

    /// <summary>
    /// Fills a body that narrows from the full width at the root to 0.56 of it at the tip, then a
    /// lighter strip on one side of the line. Width 10 gives half-widths of 5 down to 2.8 and a
    /// strip of 3.8 down to 1.8.
    /// </summary>
    public static void Stalk(this Painter painter, Spine line, float width, SKColor colour)
    {
        painter.Fill(line.Body(place => width * (0.5f - 0.22f * place)), colour.Shaded(0.3f));
        painter.Fill(line.Between(place => -width * (0.38f - 0.2f * place), _ => 0), colour.Lit(0.15f));
    }

    public static void Fern(this Painter painter, Spine rib, SKColor colour, float breadth = 0.2f)
    {
        const int Pairs = 21;
        for (int i = 0; i < Pairs; i++)
            foreach (int side in Sides)
            {
                // Runs from 0.12 to about 0.99 of the rib, and the exponent above 1 crowds the
                // pinnae towards the tip. One side sits 0.4 of a step ahead of the other. The base
                // of the power must stay positive or the result is NaN; its least value here is 1
                // - 20.4 / 21.
                float place = 1 - 0.88f * MathF.Pow(1 - (i + side * 0.2f + 0.2f) / Pairs, 1.25f);
                // The added 0.06 keeps some length where the swell falls towards zero.
                float length =
                    rib.Length * breadth * (Spine.Swell(place, 0.3f, 1) + 0.06f) * painter.Dice.Between(0.9f, 1.1f);
                var pinna = new Spine(rib[place], rib.Heading(place) + side * (80 - 25 * place), length, -side * 24);
                var tone = painter.Dice.Vary(colour, 0.6f).Mix(Sap, place * 0.25f).Mix(Deep, side > 0 ? 0.2f : 0);
                float half = rib.Length * 0.027f * (1.15f - 0.6f * place);
                // The sine gives eight lobes along the pinna, with notches at 0.35 of the
                // half-width and crests at 1.1. With 32 steps there are four to a lobe, so fewer
                // would blunt or lose the lobes.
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

        // Goes on last to cover the roots of the pinnae.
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
        // Leaves the first 0.14 of the rib bare as a stalk, then sets leaflets at 31 places, the
        // last near 0.98.
        for (float place = 0.14f; place < 1; place += 0.028f)
            foreach (int side in Sides)
            {
                float length = rib.Length * (0.14f + 0.2f * Spine.Swell(place)) * painter.Dice.Between(0.88f, 1.1f);
                // The angle from the rib closes from about 55 degrees at the first leaflets to
                // about 15 at the last, which gathers them towards the tip.
                float heading = rib.Heading(place) + side * (62 - 48 * place) + painter.Dice.Spread(4);
                // The cosine of the heading sets the bend, so that leaflets on both sides droop:
                // one pointing right gets 34, one pointing left -34, and an upright one none.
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
        // The pale strip covers only the negative offsets, and its border along the rib reads as
        // the crease.
        painter.Fill(rib.Between(place => -Edge(place), _ => 0, 16), colour.Mix(Sap, 0.5f).Faded(0.45f));
    }

    public static void Monstera(this Painter painter, SKPoint at, float heading, float length, SKColor colour)
    {
        var dice = painter.Dice;
        using var pose = painter.At(at, heading, length / 100);
        foreach (int side in Sides)
        {
            // This pose moves nothing; it bounds the scaling below, so that the second half does
            // not inherit the flip of the first.
            using var mirror = painter.At(0, 0);
            painter.Canvas.Scale(1, side * dice.Between(0.88f, 1.05f));
            // Positions along the midrib, shared by slits and ribs. It draws no dice, so equal
            // steps give the same curve each time it is called.
            Spine Rib(float step) => new(new(2 + step * 10.5f, 0), 140 - step * 15, 72, -48 + step * 2);

            // Only the half on the +y side is described. It reaches 0.3 past the midrib so that
            // the two halves overlap and show no seam.
            var half = Svg("M0 -0.3C-8 4 -22 6 -22 22C-20 46 14 56 44 48C72 40 88 18 104 -0.3Z");
            for (int i = 1; i < 7; i++)
            {
                float from = dice.Between(0.17f, 0.3f) - i * 0.015f;
                // The slit has no width up to from, opens to 1.3 either side within the next 0.04
                // of the rib, then widens to 6.3 at the end, so it breaks through the margin but
                // not the midrib.
                var slit = Rib(i)
                    .Body(place =>
                        place < from ? 0 : 1.3f * MathF.Min(1, (place - from) * 25) + 5 * MathF.Pow(place, 3)
                    );
                var hole = Rib(i)[from * 0.5f];
                // The hole sits halfway between the midrib and the start of the slit. For even i
                // its first radius is zero, so only the odd ribs get one.
                half = half.Op(slit, SKPathOp.Difference)
                    .Op(Oval(hole.X, hole.Y, i % 2 * 1.3f, 2.4f), SKPathOp.Difference);
            }

            var tone = side < 0 ? colour.Mix(Sap, 0.1f) : colour.Mix(Deep, 0.2f);
            painter.Fill(half, Painter.Radial(new(20, 0), 70, tone.Mix(Deep, 0.45f), tone, tone.Mix(Sap, 0.25f)));
            using var inside = painter.Inside(half);
            // Half steps from -0.5 to 6.5 put the eight ribs between the slits, which stand at
            // whole steps.
            for (float step = -0.5f; step < 7; step++)
            {
                painter.Fill(Rib(step).Between(_ => 0, place => 6 * Spine.Swell(place)), tone.Lit(0.7f).Faded(0.2f), 1);
                painter.Fill(Rib(step).Body(place => 0.5f * (1 - place)), tone.Mix(Sap, 0.55f));
            }

            painter.Stroke(half, tone.Mix(Sap, 0.4f).Faded(0.7f), 0.7f);
        }

        // Painted after both halves and outside their flips, so the midrib covers the join.
        painter.Fill(Taper(Svg("M0 0L100 0"), 2.2f, 0.3f), colour.Mix(Sap, 0.55f));
    }

    public static void MapleLeaf(this Painter painter, SKPoint at, float heading, float length, SKColor colour)
    {
        using var pose = painter.At(at, heading, length / 100);
        painter.Canvas.Scale(1, painter.Dice.Between(0.7f, 1.1f));
        painter.Fill(
            MapleOutline,
            Painter.Radial(new(14, 8), 80, colour.Mix(Amber, 0.4f), colour, colour.Shaded(0.22f))
        );
        painter.Stroke(MapleOutline, colour.Shaded(0.5f).Faded(0.6f), 1.6f);
        // Small leaves go without veins, and thereby without the stalk that is part of the same
        // path.
        if (length > 28)
            painter.Stroke(MapleVeins, colour.Shaded(0.45f).Faded(0.75f), 1.8f);
    }

    /// <summary>A mass of small leaves, lit from above and from the left (-1) or the right (1).</summary>
    public static void Foliage(
        this Painter painter,
        SKPoint centre,
        float radius,
        float leaf,
        SKColor[] tones,
        int sunSide = -1
    )
    {
        var dice = painter.Dice;
        // Scales with the area measured in leaves, so density holds at any size: radius 60 with
        // leaves of 12 gives 11 * 25 = 275.
        int count = (int)(11 * radius * radius / (leaf * leaf));
        for (int i = 0; i < count; i++)
        {
            // Doubles as painting order and brightness: later leaves are lighter, drawn closer in,
            // and shifted up and sunwards over the dark ones.
            float light = (float)i / count;
            // The square root spreads the leaves evenly over the disc; a plain draw would crowd
            // them at the centre.
            var offset = Polar(radius * MathF.Sqrt(dice.Next()) * (1 - 0.3f * light), dice.Between(0, 360));
            var at =
                centre
                + new SKPoint(offset.X + sunSide * light * radius * 0.15f, offset.Y * 0.75f - light * radius * 0.2f);
            // Higher and sunward leaves gain, lower and far ones lose. With radius 60, light 0.5
            // and sunSide -1, an offset of (-30, -30) gives 0.70 and (30, 30) gives 0.25. At the
            // extremes the result passes a little outside 0 to 1.
            float tone = light * 0.75f + 0.1f - (offset.Y - sunSide * offset.X * 0.5f) / radius * 0.3f;
            painter.Flick(at, dice.Between(-30, 210), leaf * dice.Between(0.7f, 1.2f), leaf * 0.55f, tones.At(tone));
        }
    }

    /// <summary>A loose spray of leaves that the light shows through.</summary>
    public static void LeafSpray(this Painter painter, SKPoint at, float radius, SKColor[] tones, float leaf)
    {
        var dice = painter.Dice;
        int count = (int)(5.5f * radius * radius / (leaf * leaf));
        for (int i = 0; i < count; i++)
        {
            // Without a square root the leaves gather at the centre and thin out towards the rim.
            var reach = Polar(radius * dice.Next(), dice.Between(0, 360));
            var colour = tones.At(0.15f + 0.65f * i / count - 0.2f * reach.Y / radius + dice.Spread(0.15f));
            using var place = painter.At(at.X + reach.X * 1.3f, at.Y + reach.Y * 0.8f, dice.Between(-10, 190));
            // Shapes must be named, because a bare Leaf would find the extension method of this
            // class first.
            painter.FillDown(
                Shapes.Leaf(leaf, leaf * 0.58f, dice.Spread(leaf / 5)),
                colour.Lit(0.12f),
                colour.Shaded(0.14f)
            );
            if (leaf > 15)
                painter.Line(0, 0, leaf * 0.75f, 0, colour.Shaded(0.4f), 0.8f);
        }
    }

    private static void Veins(this Painter painter, Spine rib, Func<float, float> edge, float width, SKColor colour)
    {
        // About 17 units between veins, as a share of the rib: a length of 200 gives 0.085. The
        // limits stop short leaves from having too few and long ones too many.
        float gap = Math.Clamp(17 / rib.Length, 0.045f, 0.16f);
        float sweep = MathF.Min(0.2f, 0.45f * width / rib.Length);
        SKPath Ribs(float shift) =>
            Build(path =>
            {
                // The bound subtracts sweep, so a vein that starts here also ends before 0.94 of
                // the rib, clear of the tip.
                for (float place = 0.05f + shift; place < 0.94f - sweep; place += gap)
                    foreach (int side in Sides)
                    {
                        path.MoveTo(rib[place]);
                        // Using the caller's edge makes each vein follow the real margin and stop
                        // at 0.88 of it.
                        path.QuadTo(
                            rib[place + sweep * 0.35f, side * edge(place + sweep * 0.35f) * 0.6f],
                            rib[place + sweep, side * edge(place + sweep) * 0.88f]
                        );
                    }
            });

        // Broad, faint strokes set a fifth of a gap further on shade one flank of each vein, so
        // they must lie beneath the pale veins that follow.
        painter.Stroke(Ribs(gap * 0.2f), Deep.Faded(0.14f), MathF.Min(gap * rib.Length * 0.34f, width * 0.08f));
        painter.Stroke(Ribs(0), colour.Mix(Sap, 0.65f).Faded(0.6f), 0.7f + width / 150);
        painter.Fill(rib.Body(place => (0.6f + width / 60) * (1 - place * 0.9f)), colour.Mix(Sap, 0.65f));
    }
}
