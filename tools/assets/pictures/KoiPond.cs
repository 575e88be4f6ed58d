/*
 * Paints a koi pond from the bottom up on one shared canvas. Paint runs the steps in order of
 * depth, so each covers what lies below it: pebbles, the net of light, deep fish, ripples, upper
 * fish, lily pads, lotuses, bank and maple bough, then a warm light and a finish over the whole.
 * Positions of the main subjects are fixed by hand, while Dice and Noise vary their details. Fish
 * and fins are built on a Spine, a bent line addressed by place from 0 at the root to 1 at the tip
 * and by distance to either side.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>Koi circling over pebbles, seen from above between lily pads and a maple bough.</summary>
internal sealed class KoiPond() : Picture(211)
{
    private static readonly SKColor Water = Rgb(0x0B6670);
    private static readonly SKColor Depths = Rgb(0x04222E);
    private static readonly SKColor Glint = Rgb(0xD4F6EE);
    private static readonly SKColor Pearl = Rgb(0xFAF2E2);
    private static readonly SKColor Vermilion = Rgb(0xE63E16);
    private static readonly SKColor Orange = Rgb(0xF47E1A);
    private static readonly SKColor Gold = Rgb(0xF6BC36);
    private static readonly SKColor Ink = Rgb(0x1C1C2A);
    private static readonly SKColor Rose = Rgb(0xF0709C);
    /// <summary>
    /// Pebbles pick freely from these, but PaintBank takes its boulder colour by index from
    /// Stones[1], so the order matters.
    /// </summary>
    private static readonly SKColor[] Stones = Palette(
        0x9A9484,
        0xC8B48E,
        0x667078,
        0xB08458,
        0xDCD4BC,
        0x4C5A5C,
        0x7E8A62
    );
    /// <summary>
    /// Used by index as well as by random pick: [2] for pond weed, [3] for the specks between the
    /// pads, [1] for ferns. Reordering recolours those.
    /// </summary>
    private static readonly SKColor[] Pads = Palette(0x4E9440, 0x6CA83E, 0x357E4A, 0x8CB246);
    private static readonly SKColor[] Maple = Palette(0xC8281E, 0xE2501E, 0xA01C26, 0xEC7A22);

    protected override void Paint()
    {
        PaintBed();
        // Has to come straight after the bed: it relights what is already on the canvas, and fish
        // painted earlier would carry the net too.
        PaintCaustics();
        PaintDeepFish();
        PaintRipples();
        PaintFish();
        PaintLilyPads();
        PaintLotuses();
        PaintBank();
        PaintMapleBough();
        this.WarmFrom(new(760, 380), 1450, Rgb(0xFFE8A8).Faded(0.5f), Rgb(0x102858).Faded(0.6f));
        this.FinishByHand();
    }

    private void PaintBed()
    {
        Canvas.Clear(Depths);
        // Small pebbles go down first so that large ones lie on top. The gap grows faster than the
        // size, so big stones are sparse: 13 gives about 24, 24 gives about 55 and 42 gives about
        // 128.
        foreach (float size in new float[] { 13, 24, 42 })
        foreach (var at in Dice.Scatter(Sheet, size * (1.3f + size / 24)))
            PaintPebble(at, size * Dice.Between(0.7f, 1.25f));
        foreach (var root in Dice.Scatter(Sheet, 330))
        foreach (var weed in Dice.Fountain(root, 9, 190, 40, -30))
            this.Blade(weed, 11, Dice.Vary(Pads[2]));
        // A wash of water over stones and weed together. It is strongest in the middle, at 0.86,
        // and thins to 0.26 towards the rim, so the pond looks deep at the centre and the bed
        // shows at the edges.
        Fill(
            Box(0, 0, Width, Height),
            Radial(
                new(1020, 600),
                1200,
                Rgb(0x03305C).Faded(0.86f),
                Rgb(0x035C74).Faded(0.68f),
                Rgb(0x109C88).Faded(0.26f)
            )
        );
    }

    private void PaintPebble(SKPoint at, float size)
    {
        var colour = Dice.Vary(Dice.Pick(Stones));
        var stone = Dice.Blob(at.X, at.Y, size * Dice.Between(0.8f, 1.25f), size * Dice.Between(0.7f, 1), 0.13f);
        // The offset covers just the one stroke below it. The stone is then filled at its true
        // place and hides most of that stroke, leaving a dark edge at the lower right.
        using (At(size * 0.12f, size * 0.2f))
            Stroke(stone, Depths.Faded(0.4f), size * 0.22f);
        FillRound(stone, colour, 0.38f);
        // Speckles would be lost on small stones. PaintBed's 13 group reaches at most 16.25 and
        // stays plain, the 42 group starts at 29.4 and is always speckled, and the 24 group falls
        // on both sides.
        if (size > 24)
            this.Stipple(stone, 8, 1.6f, colour.Lit(0.3f), colour.Shaded(0.3f));
    }

    /// <summary>The net of light that the surface throws on the bed.</summary>
    private void PaintCaustics() =>
        Relight(
            (x, y) =>
            {
                // Turns smooth noise into thin lines: the result is 1 where the noise is exactly
                // 0.5 and drops to 0 once it is about 0.045 away (1 / 22), so the lines follow the
                // noise's middle contour.
                float Thread(int seed) =>
                    MathF.Max(0, 1 - 22 * MathF.Abs(Noise.Fractal(x / 130f + y / 400f, y / 95f, 2, seed) - 0.5f));
                // Two seeds give two sets of lines that cross into a net. Cubing leaves a line's
                // centre at 1 but pulls 0.5 down to 0.125, which sharpens it.
                float net = MathF.Pow(Thread(3), 3) + MathF.Pow(Thread(8), 3);
                // Bed between the lines is dimmed slightly, to 0.92. The slow noise makes the net
                // strong in some patches and faint in others.
                return 0.92f + net * 1.15f * Noise.Smooth(x / 330f, y / 330f, 5);
            }
        );

    /// <summary>
    /// Both layers stay open to the end of the method and close in reverse order, the water veil
    /// first and then the shadow. Fish added here get the veil's tint, which is what sets them
    /// below those of PaintFish.
    /// </summary>
    private void PaintDeepFish()
    {
        using var shadow = this.Raised(16, Depths.Faded(0.6f));
        using var water = this.Veiled(Water.Faded(0.28f), 0.6f);
        // A spine's root is the nose and its heading points towards the tail, so a fish faces the
        // opposite way: a heading of -52 runs up and to the right, and this koi looks down and to
        // the left.
        PaintKoi(new(new(400, 330), -52, 290, 24, 14), Orange, Ink);
        PaintKoi(new(new(1170, 1110), 178, 340, 36, -14), Pearl, Orange);
        PaintKoi(new(new(1640, 450), 20, 250, 60, 10), Orange);
        PaintKoi(new(new(170, 620), -24, 290, 10, 18), Vermilion, Pearl);
        // A shoal of small fish. At 70 to 95 long they are under PaintKoi's limit for scales, and
        // with no patch colours PaintMarkings has nothing to draw.
        foreach (
            var at in new SKPoint[] { new(900, 520), new(990, 590), new(1090, 640), new(1040, 720), new(1170, 690) }
        )
            PaintKoi(
                new(at, 30 + Dice.Spread(14), Dice.Between(70, 95), Dice.Spread(40), 14),
                Dice.Pick(Orange, Vermilion)
            );
    }

    /// <summary>
    /// Same koi as in the deep, but with no water veil and with a larger value for Raised, 38
    /// against 16. Later fish cover earlier ones where they cross, so the two largest come last.
    /// </summary>
    private void PaintFish()
    {
        using var shadow = this.Raised(38, Depths.Faded(0.75f));
        PaintKoi(new(new(1660, 815), 112, 420, 62, -12), Ink.Lit(0.1f), Pearl, Vermilion);
        PaintKoi(new(new(1090, 160), 206, 370, -46, 14), Gold);
        PaintKoi(new(new(370, 650), 30, 410, 20, 22), Orange, Pearl);
        PaintKoi(new(new(1420, 330), 28, 400, 70, 10), Pearl, Orange, Ink);
        PaintKoi(new(new(1270, 560), -112, 660, -88, -10), Pearl, Vermilion);
        PaintKoi(new(new(690, 520), 82, 680, -96, -12), Pearl, Vermilion, Ink);
    }

    /// <summary>A fish whose spine runs from its nose to the root of its tail.</summary>
    private void PaintKoi(Spine spine, SKColor skin, params SKColor[] patches)
    {
        float length = spine.Length;
        // Half the body's width at a place along the spine. The squared term narrows it to 0.45 of
        // the swell at the tail, and the last term adds up to 1.8% of the length there, about 7.6
        // for a koi of 420, so the tail root keeps some thickness.
        float Girth(float place) =>
            length * (0.108f * Spine.Swell(place, 0.31f, 0.56f) * (1 - 0.55f * place * place) + 0.018f * place);

        var fin = skin.Lit(0.3f);
        // Half of the turn the body makes from nose to tail, added to the tail fins so that they
        // carry on the same curve.
        float sweep = (spine.Heading(1) - spine.Heading(0)) * 0.5f;
        // Fins and barbels come before the body, and the fins are rooted inside its outline, so
        // the body fill hides where they join.
        foreach (int side in Sides)
        {
            // The fin leaves at 76 degrees and bends back by 62, ending about 14 degrees off the
            // spine, as if pressed back by the water. The smaller pair behind does the same with
            // 50 and 44.
            PaintFin(
                new(
                    spine[0.21f, side * Girth(0.21f) * 0.8f],
                    spine.Heading(0.2f) + side * 76,
                    length * 0.23f,
                    -side * 62
                ),
                0.26f,
                fin
            );
            PaintFin(
                new(
                    spine[0.54f, side * Girth(0.54f) * 0.8f],
                    spine.Heading(0.54f) + side * 50,
                    length * 0.15f,
                    -side * 44
                ),
                0.2f,
                fin
            );
            // The tail is two pairs of lobes: a short inner pair close to the spine, and a longer
            // outer pair that starts wider and curves further outwards.
            PaintFin(new(spine[0.93f], spine.Heading(1) + side * 6, length * 0.27f, sweep), 0.2f, fin);
            PaintFin(
                new(spine[0.92f], spine.Heading(1) + side * 17, length * 0.38f, side * 16 + sweep, 12),
                0.15f,
                fin
            );
            // Barbels start near the nose, pointing outwards and ahead of the fish, then curl back
            // by 90 degrees.
            Stroke(
                new Spine(
                    spine[0.02f, side * length * 0.03f],
                    spine.Heading(0) + side * 120,
                    length * 0.055f,
                    -side * 90
                ).Path,
                fin,
                length / 260
            );
        }

        var body = spine.Body(Girth, 120);
        Fill(body, skin);
        // The clip to the body lets markings and scales run past the edge without harm. It also
        // cuts the dark outline stroke to its inner half, which shades the flanks and makes the
        // body look round.
        using (Inside(body))
        {
            PaintMarkings(spine, patches);
            if (length > 200)
                PaintScales(spine, Girth);
            Stroke(body, Rgb(0x23384C).Faded(0.55f), length * 0.05f, length * 0.02f);
            Stroke(
                Curve(spine[0.07f, 0], spine[0.3f, 0], spine[0.5f, 0], spine[0.7f, 0]),
                Pearl.Faded(0.3f),
                length * 0.03f,
                length * 0.016f
            );
        }

        PaintHead(spine, Girth, skin);
        // Strokes in the fin colour laid over the end of the body, fanning up to 16 degrees to
        // each side, to blend the hard edge into the tail.
        for (float across = -1; across <= 1; across += 0.12f)
            this.Flick(
                spine[Dice.Between(0.95f, 0.975f), across * Girth(0.97f)],
                spine.Heading(1) + across * 16,
                length * 0.1f,
                length * 0.012f,
                fin.Faded(0.8f)
            );
        // The back fin, drawn as close-set rays. Each leans towards the tail by 0.04 of the spine
        // and falls to one side, and the swell shortens the rays at both ends of the row.
        for (float place = 0.36f; place < 0.68f; place += 0.007f)
            this.Line(
                spine[place],
                spine[place + 0.04f, length * 0.024f * Spine.Swell((place - 0.35f) / 0.34f, 0.25f)],
                fin.Shaded(Dice.Between(0, 0.4f)).Faded(0.6f),
                length / 300
            );
    }

    private void PaintMarkings(Spine spine, SKColor[] patches)
    {
        for (int layer = 0; layer < patches.Length; layer++)
        {
            // A new seed for each colour, so that the second set of patches does not repeat the
            // shapes of the first.
            int seed = Dice.Count(0, 999);
            // Cells are in fractions of the body length: X along the spine, Y across it. Dividing
            // 2.6 by the length keeps the dots about 2.6 apart on the picture for a fish of any
            // size, close enough for dots of 3.4 to merge into solid patches.
            foreach (var cell in Dice.Scatter(new(0.03f, -0.12f, 0.95f, 0.12f), 2.6f / spine.Length))
            {
                float blot = Noise.Fractal(cell.X * 13, cell.Y * 13, 2, seed);
                // Favours saddles across the back for the first colour. The cosine peaks at X =
                // 0.1 and about every 0.26 after, where noise above 0.17 is enough on the spine;
                // between peaks it takes 0.57. The Y term thins the patches down the flanks. Later
                // colours need noise above 0.67.
                float saddle =
                    layer == 0 ? 0.2f * MathF.Cos((cell.X - 0.1f) * 24) - MathF.Abs(cell.Y) * 1.6f + 0.13f : -0.17f;
                // The second test keeps the nose bare with a rounded edge, since Y squared pushes
                // the limit back on the flanks. Each further layer starts 0.16 later. The gold
                // tint is weighted by 1 - layer, so it touches the first colour and not the
                // second; no caller passes more than two patch colours.
                if (blot + saddle > 0.5f && cell.X > 0.07f - blot * 0.05f + layer * 0.16f + cell.Y * cell.Y * 16)
                    this.Dot(
                        spine[cell.X, cell.Y * spine.Length],
                        3.4f,
                        patches[layer].Mix(Gold, MathF.Max(0, blot - 0.6f) * (1 - layer))
                    );
            }
        }
    }

    private void PaintScales(Spine spine, Func<float, float> girth)
    {
        var edge = Svg("M-3 -10C10 -8 10 8 -3 10");
        var sheen = Svg("M-2 -6C6 -5 6 5 -2 6Q2 0 -2 -6Z");
        // Rows run from 0.21, behind the gills, to about 0.97. Odd rows shift by half a scale,
        // giving 8 scales against 9 in even rows, so that they interlock.
        for (int row = 0; row < 42; row++)
        for (float across = -4 + row % 2 * 0.5f; across <= 4; across++)
        {
            float place = 0.21f + row * 0.0185f;
            // Treats the body as a cylinder, with the angle in half turns. Sine places the scale
            // across the body, and cosine squeezes it below, to about 0.11 at the outermost scale.
            // The divisor must stay above 8 so that the angle keeps under a quarter turn and the
            // cosine above zero.
            float angle = across / 8.6f;
            // Released at the end of each pass, which must also undo the Canvas.Scale below;
            // otherwise the squeeze would build up from scale to scale.
            using var pose = this.At(
                spine[place, girth(place) * float.SinPi(angle)],
                spine.Heading(place),
                spine.Length / 620
            );
            Canvas.Scale(1, float.CosPi(angle) * girth(place) / spine.Length * 11);
            Stroke(edge, Rgb(0x5A2C20).Faded(0.28f), 1.4f);
            Fill(sheen, SKColors.White.Faded(Dice.Between(0.08f, 0.42f)));
        }
    }

    /// <summary>
    /// Runs after PaintKoi has released the body clip, so the eyes, set at 0.9 of the half-width,
    /// may stand out past the outline.
    /// </summary>
    private void PaintHead(Spine spine, Func<float, float> girth, SKColor skin)
    {
        foreach (int side in Sides)
        {
            var gill = Curve(
                spine[0.15f, side * girth(0.15f)],
                spine[0.185f, side * girth(0.18f) * 0.75f],
                spine[0.18f, side * girth(0.18f) * 0.35f]
            );
            Stroke(gill, skin.Shaded(0.6f).Faded(0.5f), spine.Length / 300);
            this.Eye(spine[0.075f, side * girth(0.075f) * 0.9f], spine.Length * 0.0095f, Rgb(0x9C8454));
            this.Dot(spine[0.03f, side * girth(0.03f) * 0.42f], spine.Length * 0.0035f, skin.Shaded(0.45f));
        }
    }

    private void PaintFin(Spine rib, float breadth, SKColor colour)
    {
        // Half-width of the fin. The sine adds a ripple of 5% either way, giving the edge a
        // slightly ragged look.
        float Edge(float place) =>
            rib.Length * breadth * Spine.Swell(place, 0.6f, 0.75f) * (1 + 0.05f * MathF.Sin(place * 24));

        var outline = rib.Body(Edge, 48);
        Fill(outline, Linear(rib.Root, rib.Tip, colour, colour.Faded(0.62f), Pearl.Faded(0.3f)));
        // Ten rays from the root. The middle one ends near 0.97 of the fin and the outer ones near
        // 0.86, so their tips follow the rounded end.
        for (float across = -0.9f; across < 1; across += 0.2f)
            Stroke(
                Curve(
                    rib.Root,
                    rib[0.35f, across * Edge(0.35f) * 0.8f],
                    rib[0.65f, across * Edge(0.65f) * 0.8f],
                    rib[0.97f - 0.14f * across * across, across * Edge(0.8f)]
                ),
                Pearl.Faded(0.5f),
                1.1f
            );
        Stroke(outline, Pearl.Faded(0.45f), 1);
    }

    private void PaintRipples()
    {
        foreach (
            var centre in new SKPoint[]
            {
                new(1285, 590),
                new(680, 490),
                new(1010, 1060),
                new(1790, 620),
                new(250, 470),
                new(1130, 110),
            }
        )
            for (float radius = 34; radius < 230; radius = radius * 1.24f + 12)
            {
                // Rings spread wider apart as they grow: radii run 34, 54, 79, 110, 149 and 196,
                // and the next, 255, ends the loop.
                var ring = Dice.Blob(centre.X, centre.Y, radius, radius, 0.025f);
                // Outer rings fade, from about 0.48 at radius 34 to 0.14 at 196. The fade would
                // reach zero at 264, so the loop's limit of 230 must stay below that.
                var light = Glint.Faded(0.55f - radius / 480);
                using (At(2, 4))
                    Stroke(ring, Depths.Faded(light.Alpha / 500f), 5);
                for (int arc = 0; arc < 4; arc++)
                {
                    float start = Dice.Between(0, 360);
                    float span = Dice.Between(50, 130);
                    // An arc of the ring as a spine: it starts on the circle, heads along the
                    // tangent, and turns by the span over the matching arc length. With radius 100
                    // and span 90 it is 157 long and turns a quarter circle.
                    Fill(
                        new Spine(
                            centre + Polar(radius, start),
                            start + 90,
                            radius * float.DegreesToRadians(span),
                            span
                        ).Body(place => 2.4f * Spine.Swell(place)),
                        light
                    );
                }
            }
    }

    private void PaintLilyPads()
    {
        (float X, float Y, float Radius)[] pads =
        [
            (60, 830, 125),
            (420, 1130, 135),
            (130, 1110, 160),
            (290, 930, 118),
            (620, 1170, 84),
            (40, 660, 62),
            (545, 1010, 52),
            (1640, 70, 128),
            (1930, 330, 132),
            (1880, 80, 150),
            (1730, 250, 98),
            (1440, 50, 76),
            (1950, 530, 64),
            (1330, 130, 44),
            (1560, 1130, 70),
            (760, 1130, 40),
        ];
        // One raised layer holds all the pads, and pads later in the list cover earlier ones.
        using (this.Raised(30, Depths.Faded(0.7f)))
            foreach (var (x, y, radius) in pads)
                PaintLilyPad(new(x, y), radius);
        // Small floating specks, clumped by the noise and held to x below 320 or above 1680, so
        // the middle stays clear for the fish.
        foreach (
            var at in Dice.Scatter(Sheet, 15)
                .Where(at => Noise.Fractal(at.X / 150, at.Y / 150, 3, 4) > 0.69f && MathF.Abs(at.X - 1000) > 680)
        )
            this.Bead(at, Dice.Between(2.5f, 5), Dice.Vary(Pads[3]));
    }

    private void PaintLilyPad(SKPoint at, float radius)
    {
        var colour = Dice.Vary(Dice.Pick(Pads));
        float phase = Dice.Next() * 99;
        // The outline begins at the centre and then runs from 8 to 352 degrees in steps of 4,
        // which leaves a notch of 16 degrees. The random phase gives each pad its own uneven rim.
        var pad = Polygon([
            SKPoint.Empty,
            .. Enumerable
                .Range(2, 87)
                .Select(i => Polar(radius * (0.95f + 0.08f * Noise.Smooth(i / 4f, phase)), i * 4)),
        ]);
        // Drawn before the pad is turned, so that the shadow falls the same way whatever the pad's
        // rotation.
        Shadow(Circle(at.X, at.Y, radius * 0.94f), 3, 6, 6, 0.35f);
        using var pose = this.At(at, Dice.Between(0, 360));
        Fill(
            pad,
            Radial(SKPoint.Empty, radius, colour.Mix(Gold, 0.3f), colour.Shaded(0.2f), colour, colour.Mix(Gold, 0.15f))
        );
        using (Inside(pad))
        {
            // Sixteen veins from 18 to 340.5 degrees, clear of the notch around 0. A faint dark
            // wedge on one side of each makes the leaf look folded.
            for (float angle = 18; angle < 350; angle += 21.5f)
            {
                var vein = new Spine(SKPoint.Empty, angle, radius, Dice.Spread(14));
                Fill(vein.Between(_ => 0, place => radius * 0.13f * place), Depths.Faded(0.12f));
                Fill(vein.Body(place => 1.8f - 1.4f * place), colour.Lit(0.28f));
                foreach (int side in Sides)
                    Stroke(
                        new Spine(vein[Dice.Between(0.5f, 0.7f)], angle + side * 32, radius * 0.4f, -side * 26).Path,
                        colour.Lit(0.22f),
                        1
                    );
            }

            this.Stipple(pad, 11, 1.8f, Gold.Faded(0.3f), Depths.Faded(0.18f));
            Stroke(pad, Rgb(0x9A4A30).Faded(0.7f), 7, 2);
        }

        this.Round(pad, 9, Depths.Faded(0.5f), Pearl.Faded(0.5f));
        foreach (var drop in Dice.Over(pad, radius * 0.7f))
            this.Bead(drop, Dice.Between(3, 7), colour.Lit(0.3f));
    }

    private void PaintLotuses()
    {
        using var shadow = this.Raised(14, Depths.Faded(0.65f));
        PaintLotus(new(250, 1010), 150, Rose);
        PaintLotus(new(1790, 190), 135, Rose);
        PaintLotus(new(95, 745), 78, Pearl);
        PaintLotus(new(1545, 105), 72, Pearl);
        PaintLotus(new(560, 1120), 66, Rose.Lit(0.3f));
        this.Dragonfly(new(1800, 780), -50, 190, Rgb(0x34B4E8));
    }

    private void PaintLotus(SKPoint at, float radius, SKColor blush)
    {
        using var pose = this.At(at);
        // Rings go from outside in, each smaller, paler and with two petals fewer (13, 11, 9, 7).
        // The blurred dark disc before each ring shades the petals beneath it, so the order cannot
        // be swapped.
        for (int ring = 0; ring < 4; ring++)
        {
            float reach = radius * (1 - ring * 0.18f);
            Fill(Circle(2, 4, reach * 0.78f), blush.Shaded(0.6f).Faded(0.4f), 7);
            this.Whorl(13 - ring * 2, reach, reach * 0.42f, Pearl.Mix(Gold, 0.2f), blush.Lit(ring * 0.24f), 0.8f);
        }

        this.Stamens(70, radius * 0.26f, Orange, Gold);
        FillRound(Circle(0, 0, radius * 0.12f), Gold);
        this.Stipple(Circle(0, 0, radius * 0.1f), 7, 2, Orange.Shaded(0.3f));
    }

    private void PaintBank()
    {
        foreach (
            var (x, y, size) in new (float, float, float)[]
            {
                (1975, 900, 85),
                (1700, 1185, 80),
                (1850, 1040, 95),
                (1960, 1160, 110),
                (1740, 1075, 42),
            }
        )
        {
            var boulder = Dice.Blob(x, y, size * 1.1f, size, 0.18f);
            Shadow(boulder, 8, 14, 9, 0.7f);
            this.Model(boulder, Dice.Vary(Stones[1].Shaded(0.2f)), size * 0.35f, 0.6f);
            this.Comb(boulder, "M0 0l9 4", 10, 6, 0.3f);
            // Moss in patches with ragged edges: the limit is drawn anew for each point, so noise
            // below 0.45 gives none, above 0.62 always gives some, and between them it is chance.
            foreach (
                var at in Dice.Over(boulder, 2.5f)
                    .Where(at => Noise.Fractal(at.X / 60, at.Y / 60) > Dice.Between(0.45f, 0.62f))
            )
                this.Dot(at, 1.8f, Dice.Pick(Pads).Shaded(Dice.Between(0, 0.45f)));
        }

        // The ferns spring from beyond the lower right corner and lean up and to the left, into
        // the picture.
        using (this.Raised(16, Depths.Faded(0.6f)))
            foreach (var frond in Dice.Fountain(new(2010, 1210), 7, 350, 42, -135))
                this.Fern(frond, Dice.Vary(Pads[1]));
    }

    private void PaintMapleBough()
    {
        // Fallen leaves lie on the water, so they get their own low layer. It closes after this
        // loop, before the bough opens its much higher one.
        using (this.Raised(10, Depths.Faded(0.6f)))
            foreach (
                var at in new SKPoint[]
                {
                    new(230, 470),
                    new(900, 1000),
                    new(1800, 590),
                    new(1180, 170),
                    new(1420, 700),
                    new(560, 60),
                    new(470, 330),
                    new(1900, 740),
                    new(130, 540),
                }
            )
                this.MapleLeaf(at, Dice.Between(0, 360), Dice.Between(48, 68), Dice.Pick(Maple));
        using var shadow = this.Raised(44, Depths.Faded(0.6f));
        // Twigs start outside the top left corner, so their cut ends are out of sight. Each is
        // drawn before its own leaves, which are set up to 36 to either side of it.
        foreach (var twig in Dice.Fountain(new(-50, -20), 8, 520, 30, 36))
        {
            this.Stalk(twig, 11, Rgb(0x4A2C24));
            foreach (var (at, heading, _) in twig.Path.Walk(27))
                this.MapleLeaf(
                    at + Polar(Dice.Spread(36), heading + 90),
                    heading + Dice.Spread(80),
                    Dice.Between(52, 84),
                    Dice.Vary(Dice.Pick(Maple))
                );
        }
    }
}
