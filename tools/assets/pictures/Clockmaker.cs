/*
 * Paints one still scene in painter's order: Paint runs the scene methods from wallpaper to bench
 * to lamp, and what is drawn later covers what came before. Larger pieces are assembled from
 * shared builders for wood, metal, dials, gears, chains, pendulums and columns. Nearly all of them
 * open a local frame with At, draw around its origin, and let the using scope end the frame, so
 * nested parts are given in their parent's units. Random variation comes from the inherited Dice,
 * while the bench line, the lamp position and the colours are shared constants. Light is laid over
 * the finished objects at the end.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A clockmaker's wall and bench by lamplight. No two clocks agree.</summary>
internal sealed class Clockmaker() : Picture(29)
{
    /// <summary>
    /// Height at which wall meets bench top. The wallpaper stops here, the planks start here, and
    /// the longcase clock takes it as its floor line, so moving it shifts all three. The bench
    /// objects carry their own y values and would not follow.
    /// </summary>
    private const float Bench = 850;

    /// <summary>
    /// Centre of the lamp's globe. PaintLamp builds the lamp around it and PaintLamplight puts the
    /// last glow on it, but the falloff centre in PaintLamplight is written out separately and must
    /// be moved by hand.
    /// </summary>
    private static readonly SKPoint Lamp = new(470, 650);
    /// <summary>
    /// Used for dark lines and shadows, and also as a signal: PaintPlateClock compares its ground
    /// with this value to choose the outline of the plate.
    /// </summary>
    private static readonly SKColor Ink = Rgb(0x201618);
    private static readonly SKColor Enamel = Rgb(0xF8ECCE);
    private static readonly SKColor Brass = Rgb(0xDCA63C);
    private static readonly SKColor Copper = Rgb(0xCC7040);
    private static readonly SKColor Steel = Rgb(0xA4B0BC);
    private static readonly SKColor Mahogany = Rgb(0x8A3420);
    private static readonly SKColor Walnut = Rgb(0x6A4024);
    private static readonly SKColor Oak = Rgb(0xB87C3C);
    private static readonly SKColor Lapis = Rgb(0x1C3C88);
    private static readonly SKColor Lacquer = Rgb(0xBC2C28);
    private static readonly SKColor Turquoise = Rgb(0x38A4A0);
    private static readonly SKColor Baize = Rgb(0x1C6444);
    private static readonly SKColor Wallpaper = Rgb(0x174A50);
    private static readonly SKColor Lamplight = Rgb(0xFFD078);
    private static readonly string[] Hours =
    [
        "XII",
        "I",
        "II",
        "III",
        "IIII",
        "V",
        "VI",
        "VII",
        "VIII",
        "IX",
        "X",
        "XI",
    ];

    /// <summary>
    /// The order is the depth order. The small wall clocks precede the shelf so that its board
    /// covers the tops of the watch chains, and the bench follows the longcase clock so that it
    /// covers the foot of the case. The lamp comes after the objects so that its glow falls on
    /// them, and the overall light needs the whole scene in place.
    /// </summary>
    protected override void Paint()
    {
        PaintWallpaper();
        PaintLongcaseClock(140, Bench);
        PaintCuckooClock(490, 230);
        PaintAstronomicalClock(1010, 370);
        PaintSunburstClock(1460, 165);
        PaintRegulator(1850, 190);
        PaintSmallWallClocks();
        PaintShelf(1330, 560);
        PaintBench();
        PaintBenchClocks();
        PaintWorkInHand();
        PaintClockworkOwl(1640, 1010);
        PaintClockworkMouse(1915, 1010);
        PaintLamp();
        PaintLamplight();
        this.FinishByHand();
    }

    private void PaintWallpaper()
    {
        Fill(Box(0, 0, Width, Bench), Wallpaper);
        // Fourteen rows 66 apart put the last at 858, just past the bench line at 850. Odd rows
        // start 52 in, half the 104 column step, which staggers the pattern. The loop runs one
        // half step beyond the width so that the right edge is not left bare.
        for (int row = 0; row < 14; row++)
        for (float x = row % 2 * 52; x < Width + 52; x += 104)
        {
            using var place = At(x, row * 66);
            var print = Dice.Vary(Turquoise.Mix(Wallpaper, 0.45f));
            // The stem runs from -66 to 66, a full row up and down, so it meets the stems of
            // neighbouring rows and the pattern reads as continuous.
            Stroke(Svg("M0 -66 C4 -36 52 -34 52 0 C52 34 4 36 0 66"), Brass.Faded(0.45f), 2);
            // Seven leaves fan out in 37 degree steps from -201 to 21, centred on -90. Position
            // and heading use the same angle, so the leaves point away from the flower painted
            // over their bases.
            for (int leaf = -3; leaf <= 3; leaf++)
                this.Touch(new SKPoint(0, 10) + Polar(22, leaf * 37 - 90), leaf * 37 - 90, 30, 11, print);
            this.Floret(
                0,
                10,
                Dice.Between(7, 14),
                Dice.Pick(Copper, Brass, Enamel, Lacquer).Faded(0.65f),
                Brass,
                Dice.Count(4, 7)
            );
            this.Touch(new(0, 32), 90, 24, 9, print);
        }
    }

    /// <summary>
    /// Layers a cross gradient, two scumbles along the grain, a rounded edge and an outline. A
    /// depth of 0 leaves out the shadow, for pieces set into others. The grain is an angle: the
    /// default 90 suits upright cases, and callers pass 0 for level pieces such as shelf boards and
    /// mouldings.
    /// </summary>
    private void PaintWood(SKPath shape, SKColor colour, float depth = 0, float grain = 90)
    {
        if (depth > 0)
            Shadow(shape, depth, depth, depth / 2, 0.65f);
        FillAcross(shape, colour.Lit(0.14f), colour, colour.Shaded(0.35f));
        this.Scumble(shape, colour.Shaded(0.6f).Faded(0.3f), 15, grain);
        this.Scumble(shape, Lamplight.Faded(0.14f), 22, grain);
        this.Round(shape, 3, colour.Shaded(0.7f).Faded(0.6f), colour.Lit(0.55f).Faded(0.8f));
        Stroke(shape, colour.Shaded(0.7f), 1);
    }

    /// <summary>
    /// Shading comes only from the shape's bounds and the one colour, so a tiny hub and a large
    /// ring get the same run of highlights. The gradient lies in the current frame and therefore
    /// turns with a rotated part. A depth of 0 leaves out the shadow.
    /// </summary>
    private void PaintMetal(SKPath shape, SKColor colour, float depth = 0)
    {
        if (depth > 0)
            Shadow(shape, depth, depth, depth / 2, 0.6f);
        var box = shape.Bounds;
        Fill(
            shape,
            Linear(
                new(box.Left, box.Top),
                new(box.Right, box.Bottom),
                colour,
                colour.Lit(0.7f),
                colour,
                colour.Shaded(0.45f),
                colour.Lit(0.15f),
                colour.Shaded(0.5f)
            )
        );
        Stroke(shape, colour.Shaded(0.65f), 1.1f);
    }

    /// <summary>
    /// Draws in a frame where the bezel's radius is 100, so line widths shrink with the dial: a
    /// radius of 86 gives a scale of 0.86 and a face of about 76. Without a ground the face is a
    /// varied enamel with dark marks; with one, the marks turn to lamplight colour so that they
    /// show on dark faces.
    /// </summary>
    private void PaintDial(float x, float y, float radius, SKColor bezel, SKColor? ground = null)
    {
        using var place = At(x, y, 0, radius / 100);
        var (face, marks) = (ground ?? Dice.Vary(Enamel, 0.6f), ground is null ? Ink : Lamplight);
        PaintMetal(Circle(0, 0, 100), bezel, 3);
        Fill(Circle(0, 0, 88), Radial(new(8, 10), 100, face.Lit(0.15f), face, face, face.Mix(Walnut, 0.55f)));
        Stroke(Circle(0, 0, 88), bezel.Shaded(0.6f), 2);
        Stroke(Circle(0, 0, 77), marks, 0.9f);
        // Sixty ticks stand 6 degrees apart, and those divisible by five are thicker, which puts
        // them in line with the twelve numerals.
        for (int minute = 0; minute < 60; minute++)
            Stroke(Polyline(Polar(77, minute * 6), Polar(83, minute * 6)), marks, minute % 5 == 0 ? 2.8f : 1);
        PaintNumerals(72, marks);
        var ornament = Dice.Pick(Brass, Turquoise, Lacquer, Copper);
        int petals = Dice.Pick(8, 12, 16);
        // Petal width is 110 divided by the count, so 8 petals are 13.75 wide and 16 are about
        // 6.9. The ring is therefore covered about equally whichever count is picked.
        for (int petal = 0; petal < petals; petal++)
            this.Touch(
                Polar(24, petal * 360f / petals),
                petal * 360f / petals,
                30,
                110f / petals,
                ornament.Faded(0.5f)
            );
        Stroke(Circle(0, 0, 45), marks, 0.8f);
        PaintHands(marks);
        // The pale sweep is the reflection on the glass, so it has to come after the hands.
        Fill(Svg("M-80 -10 A80 80 0 0 1 10 -80 Q-50 -60 -80 -10Z"), Enamel.Lit(1).Faded(0.4f));
    }

    /// <summary>
    /// Builds the figures from strokes, without a font. For each hour the frame is turned so that
    /// the numeral stands at the top, its head outward, in a band 21 units deep from the radius
    /// inward. The caller's frame must already be centred on the dial.
    /// </summary>
    private void PaintNumerals(float radius, SKColor colour)
    {
        for (int hour = 0; hour < Hours.Length; hour++)
        {
            using var turned = At(0, 0, hour * 30);
            float width = Hours[hour].Sum(figure => figure == 'I' ? 5 : 11);
            var (x, top, foot) = (-width / 2, -radius, 21 - radius);
            // The two serif bars use x and -x as their ends, so they must be drawn before the loop
            // below moves x along.
            Line(x, top, -x, top, colour, 0.9f);
            Line(x, foot, -x, foot, colour, 0.9f);
            foreach (char figure in Hours[hour])
            {
                var (thick, thin) = figure switch
                {
                    'I' => (2.5f, 0),
                    'V' => (5.5f, 5.5f),
                    _ => (8.5f, 2.5f),
                };
                Line(x + 2.5f, top + 1, x + thick, foot - 1, colour, 2.6f);
                if (figure != 'I')
                    Line(x + 9, top, x + thin, foot, colour, 1);
                x += figure == 'I' ? 5 : 11;
            }
        }
    }

    /// <summary>
    /// Draws two hands at random headings around the current origin. The second is turned 70 to 290
    /// degrees from the first, so they stay at least 70 degrees apart and do not hide one another.
    /// The two angles are not tied together as on a running clock.
    /// </summary>
    private void PaintHands(SKColor colour)
    {
        float hour = Dice.Between(0, 360);
        foreach (var (heading, length) in new[] { (hour, 0.7f), (hour + Dice.Between(70, 290), 1) })
        {
            using var turned = At(0, 0, heading);
            // Scales length only, so the short hand keeps the thickness of the long one: its tip
            // falls at 56 instead of 80. The scaling lasts until this pass's frame ends.
            Canvas.Scale(length, 1);
            var hand = Svg(
                "M-18 -4 L0 -2.4 L46 -1.6 C48 -11 58 -6 62 -2 L80 0 L62 2 C58 6 48 11 46 1.6 L0 2.4 L-18 4Z"
            );
            Shadow(hand, 1.5f, 2, 1);
            Fill(hand, colour);
        }

        PaintMetal(Circle(0, 0, 5.5f), Brass);
    }

    /// <summary>
    /// Cuts a toothed wheel as one path, so the gaps between spokes are real holes that show
    /// whatever was painted behind. Proportions follow the radius, but the tooth root and rim also
    /// lose a fixed 4 units, so very small radii would collapse; callers pass 13 or more.
    /// </summary>
    private void PaintGear(float x, float y, float radius, SKColor metal)
    {
        using var place = At(x, y);
        // Tooth count grows with size, so teeth stay similar from wheel to wheel: radius 50 gives
        // 17 + 6 = 23.
        int teeth = (int)(radius / 2.8f) + 6;
        float turn = Dice.Between(0, 90);
        // Four points make one tooth, two at the full radius and two at the root. Steps of 90 /
        // teeth degrees over 4 * teeth points add up to exactly one turn. For radius 50 the root
        // lies at 43.5.
        var wheel = Polygon([
            .. Enumerable
                .Range(0, 4 * teeth)
                .Select(i => Polar(i % 4 < 2 ? radius : radius * 0.95f - 4, turn + i * 90f / teeth)),
        ]);
        int spokes = Dice.Count(4, 6);
        // Wheels of radius 17 or less stay solid, as there is little room between hub and rim.
        for (int spoke = 0; spoke < spokes && radius > 17; spoke++)
        {
            // Turns a share of one spoke's sector into degrees. With 5 spokes a sector is 72
            // degrees, and the opening runs from 0.1 to 0.9 of it along the rim but only 0.3 to
            // 0.7 at the hub. What is left forms arms about 14 degrees wide at the rim.
            float Angle(float share) => turn + (spoke + share) * 360 / spokes;
            var rim = Enumerable.Range(1, 9).Select(step => Polar(radius * 0.78f - 4, Angle(step / 10f)));
            wheel = wheel.Op(
                Polygon([Polar(radius * 0.27f, Angle(0.3f)), .. rim, Polar(radius * 0.27f, Angle(0.7f))]),
                SKPathOp.Difference
            );
        }

        PaintMetal(wheel, metal, 2 + radius / 20);
        Stroke(Circle(0, 0, radius * 0.86f - 4), metal.Shaded(0.5f), 0.8f);
        PaintMetal(Circle(0, 0, radius * 0.16f + 1), Steel);
        Dot(0, 0, radius * 0.05f + 1, Lacquer.Shaded(0.3f));
    }

    /// <summary>
    /// Walks the course in steps of 8 and lays one oval along the local heading at each stop, with
    /// varied brightness. The shadow is drawn first in its own shifted frame, which closes before
    /// the links are placed.
    /// </summary>
    private void PaintChain(SKPath course, SKColor metal)
    {
        using (At(2, 3))
            Stroke(course, Ink.Faded(0.45f), 5);
        foreach (var (at, heading, _) in course.Walk(8))
        {
            using var link = this.At(at, heading);
            Stroke(Oval(0, 0, 4.6f, 2.6f), metal.Lit(Dice.Between(0, 0.6f)), 1.7f);
        }
    }

    /// <summary>
    /// Hangs the rod from (x, y) and paints the bob at its far end. The random tilt is given 600 /
    /// length as its spread, 6 for a length of 100 and 3 for 200, so long and short pendulums drift
    /// sideways by a similar distance and stay within their cases.
    /// </summary>
    private void PaintPendulum(float x, float y, float length, float bob)
    {
        using var place = At(x, y, Dice.Spread(600 / length));
        for (int rod = -1; rod <= 1; rod++)
            Line(rod * bob / 6, 0, rod * bob / 6, length, rod == 0 ? Steel : Brass, bob / 11);
        PaintMetal(Circle(0, length, bob), Brass, 5);
        // Moves the origin to the bob's centre for the star on it. This holds until the method's
        // frame ends, so anything added below would also be placed from the bob.
        Canvas.Translate(0, length);
        PaintMetal(Starburst(12, bob * 0.75f, bob * 0.4f), Copper);
    }

    private void PaintFinial(float x, float y)
    {
        using var place = At(x, y);
        PaintMetal(Svg("M-9 0 L-4 -9 C-18 -18 -10 -30 -3 -32 L0 -50 L3 -32 C10 -30 18 -18 4 -9 L9 0Z"), Brass, 3);
    }

    /// <summary>
    /// Here x is the centre line and top the upper edge. The twisted lines stop 14 units from both
    /// ends, and the brass caps, 11 tall, are painted last to finish the shaft.
    /// </summary>
    private void PaintColumn(float x, float top, float height, SKColor colour)
    {
        FillAcross(Box(x - 7, top, 14, height), colour, colour.Lit(0.45f), colour, colour.Shaded(0.7f));
        for (float y = top + 14; y < top + height - 14; y += 11)
            Line(x - 6, y + 3, x + 6, y - 3, colour.Shaded(0.6f), 1.6f);
        PaintMetal(Box(x - 10, top, 20, 11, 3), Brass);
        PaintMetal(Box(x - 10, top + height - 11, 20, 11, 3), Brass);
    }

    /// <summary>
    /// The origin is the floor line and the clock rises through negative y. The case runs 10 units
    /// below the origin, which the bench later covers. The trunk and its works come first, then the
    /// hood, the dial, and the moulding that hides the joint between hood and trunk.
    /// </summary>
    private void PaintLongcaseClock(float x, float y)
    {
        using var place = At(x, y);
        PaintWood(Box(-88, -480, 176, 490), Mahogany, 16);
        var door = Svg("M-58 10 V-390 Q0 -460 58 -390 V10Z");
        FillDown(door, Ink, Walnut.Shaded(0.3f));
        // The pendulum and weights go over the dark door but before its brass edge, so that they
        // appear to hang inside.
        PaintPendulum(0, -410, 325, 42);
        foreach (var (left, top) in new[] { (-34, -330), (34, -284) })
        {
            PaintChain(Sweep(left, -405, left, top), Brass);
            PaintMetal(Box(left - 13, top, 26, 90, 5), Brass, 4);
        }

        Stroke(door, Brass, 4);
        PaintColumn(-74, -450, 470, Oak);
        PaintColumn(74, -450, 470, Oak);

        PaintWood(
            Svg(
                "M-118 -480 V-740 H-128 V-758 C-70 -760 -70 -816 -24 -806 Q-10 -790 -24 -778 Q0 -756 24 -778"
                    + "Q10 -790 24 -806 C70 -816 70 -760 128 -758 V-740 H118 V-480Z"
            ),
            Mahogany,
            14
        );
        // The plate is 176 square with its centre at -588, which is also the dial's centre, so the
        // 86 radius dial just fits inside.
        PaintMetal(Box(-88, -676, 176, 176), Brass);
        this.Scumble(Box(-88, -676, 176, 176), Walnut, 7, 45);
        PaintMetal(Svg("M-72 -676 A72 68 0 0 1 72 -676Z"), Lapis);
        foreach (var at in Dice.Scatter(new SKRect(-40, -722, 40, -690), 14))
            this.Dot(at, 1.8f, Lamplight);
        FillRound(Circle(-12, -706, 21), Enamel);
        PaintDial(0, -588, 86, Brass);
        PaintColumn(-103, -720, 226, Oak);
        PaintColumn(103, -720, 226, Oak);
        PaintWood(Box(-128, -490, 256, 22, 6), Mahogany, 6, 0);
        PaintFinial(0, -768);
    }

    /// <summary>
    /// The weights and pendulum are painted before the case, whose lower edge at 112 covers their
    /// starting points at 100. Carving, dial and the open door with its bird are then laid on the
    /// front.
    /// </summary>
    private void PaintCuckooClock(float x, float y)
    {
        using var place = At(x, y);
        foreach (var (left, drop) in new[] { (-44, 190), (46, 160) })
        {
            PaintChain(Sweep(left, 100, left, drop), Brass);
            var cone = Oval(left, drop + 38, 15, 42);
            PaintWood(cone, Walnut, 8);
            // Keeps the scales inside the cone. The clip is released at the end of each pass,
            // before the next chain is drawn.
            using var clip = Inside(cone);
            foreach (var at in Dice.Scatter(cone.Bounds, 8))
                FillRound(Circle(at.X, at.Y, 5), Oak);
        }

        PaintPendulum(0, 100, 100, 20);
        PaintWood(Facet(-100, 112, -100, -70, 0, -166, 100, -70, 100, 112), Oak, 14);
        // Plank lines begin at |plank| - 160 to follow the gable: -160 in the middle and -80 at
        // either side, just under the sloping edge.
        for (float plank = -80; plank < 100; plank += 20)
            Line(plank, MathF.Abs(plank) - 160, plank, 110, Walnut, 1.5f);
        PaintWood(Facet(-146, -52, 0, -200, 146, -52, 130, -36, 0, -164, -130, -36), Walnut, 8, 0);
        // Joins two walks into one run of leaves, first along the roof and then around the lower
        // case. The spread of 60 on the heading breaks up the regular spacing.
        foreach (
            var (at, heading, _) in Svg("M-134 -40 L0 -178 L134 -40")
                .Walk(27)
                .Concat(Svg("M104 -10 Q118 120 0 118 Q-118 120 -104 -10").Walk(25))
        )
            PaintCarvedLeaf(at, heading + Dice.Spread(60));
        PaintDial(0, 30, 68, Walnut);
        Fill(Svg("M-22 -52 V-92 A22 22 0 0 1 22 -92 V-52Z"), Ink);
        PaintWood(Facet(22, -52, 22, -100, 44, -108, 44, -46), Lacquer);
        FillRound(
            Svg("M-40 -92 L-28 -95 C-24 -108 -8 -106 -6 -92 Q6 -84 28 -92 Q14 -62 -10 -64 Q-28 -68 -28 -86Z"),
            Enamel
        );
        this.Touch(new(2, -79), -8, 30, 13, Turquoise);
        Dot(-20, -96, 2, Ink);
    }

    private void PaintCarvedLeaf(SKPoint at, float heading)
    {
        using var place = this.At(at, heading);
        var leaf = Svg(
            "M-20 0 Q-18 -16 -8 -10 Q-2 -22 6 -10 Q16 -16 16 -6 L28 0 L16 6 Q16 16 6 10 Q-2 22 -8 10 Q-18 16 -20 0Z"
        );
        Shadow(leaf, 2, 2, 2, 0.7f);
        FillRound(leaf, Dice.Pick(Oak, Baize.Mix(Brass, 0.4f)));
        Stroke(Svg("M-18 0 H22 M-8 0 l7 -10 M-8 0 l7 10 M4 0 l8 -7 M4 0 l8 7"), Walnut, 1.2f);
    }

    /// <summary>
    /// Works inward through rings that depend on each other's radii: wooden rim about 308, brass
    /// 268, enamel 256, inner brass 186, sky 176. Filled discs are stacked, so each must come after
    /// the larger one.
    /// </summary>
    private void PaintAstronomicalClock(float x, float y)
    {
        using var place = At(x, y);
        PaintWood(
            Loop([.. Enumerable.Range(0, 96).Select(i => Polar(i % 4 == 0 ? 292 : 308, i * 3.75f))]),
            Mahogany,
            20
        );
        // A circle of radius 282 is about 1772 around, and 18.45 divides it into 96 steps with
        // almost nothing left over. Changing either number alone leaves an uneven gap where the
        // ring closes.
        foreach (var (at, _, _) in Circle(0, 0, 282).Walk(18.45f))
            FillRound(Circle(at.X, at.Y, 7), Brass, 0.6f);
        PaintMetal(Circle(0, 0, 268), Brass, 4);
        FillRound(Circle(0, 0, 256), Enamel, 0.2f);
        // Starting at 15 puts the flowers halfway between the numerals, which stand at multiples
        // of 30.
        for (float turn = 15; turn < 360; turn += 30)
        {
            using var turned = At(0, 0, turn);
            this.Floret(216, 0, 15, Dice.Pick(Lacquer, Lapis, Turquoise), Brass, Dice.Count(5, 8));
        }

        Dash(Circle(0, 0, 250), Ink, 4, 0.1f, 13);
        // The scale of 2.2 enlarges figures and strokes together. Radius 109 then reaches about
        // 240 and the numeral's foot about 194, which fits between the inner brass ring and the
        // dots at 250.
        using (At(0, 0, 0, 2.2f))
            PaintNumerals(109, Ink);
        PaintMetal(Circle(0, 0, 186), Brass, 3);
        var heavens = Circle(0, 0, 176);
        FillDown(heavens, Lapis.Shaded(0.3f), Lapis, Turquoise);
        using (Inside(heavens))
            PaintHeavens();
        // Drawn after the sky's clip has closed, because the long hand reaches 244 and crosses the
        // numeral ring. The short one, at 0.72, ends near 176, the edge of the sky. These headings
        // are fixed, unlike those in PaintHands.
        foreach (var (heading, scale) in new[] { (-136, 0.72f), (-8, 1) })
        {
            using var turned = At(0, 0, heading, scale);
            PaintMetal(
                Svg(
                    "M-50 -9 L0 -5 L130 -3 C140 -26 164 -20 176 -4 L244 0 L176 4 C164 20 140 26 130 3 L0 5"
                        + "L-50 9 L-38 0Z"
                ),
                Brass,
                5
            );
            Dot(153, 0, 8, Lacquer);
        }

        PaintMetal(Starburst(8, 22, 14), Copper, 3);
    }

    /// <summary>
    /// Expects the caller to have clipped to the sky disc: the scattered stars and the great red
    /// circle centred at y 250 reach well beyond it. Later bodies cover stars that fall beneath
    /// them.
    /// </summary>
    private void PaintHeavens()
    {
        foreach (var at in Dice.Scatter(new SKRect(-180, -180, 180, 100), 27))
        {
            using var star = this.At(at, Dice.Spread(30));
            Fill(Starburst(5, Dice.Between(4, 8), 2.4f), Lamplight);
        }

        Fill(Circle(0, 250, 206), Lacquer);
        PaintMetal(Circle(0, 250, 188), Walnut.Shaded(0.6f));
        foreach (var (x, y, radius) in new[] { (-84, 126, 50), (78, 130, 56), (-4, 112, 46), (-30, 166, 30) })
            PaintGear(x, y, radius, Dice.Pick(Brass, Copper));
        // Stroking one circle at 30 and then 23 leaves a 3.5 unit brass edge on both sides of a
        // dark band.
        var zodiac = Circle(-22, -38, 112);
        Stroke(zodiac, Brass, 30);
        Stroke(zodiac, Ink, 23);
        foreach (var (at, _, _) in zodiac.Walk(39))
        {
            // The points are stored in an array because they are used twice. A lazy sequence would
            // roll Dice again on the second pass, and the dots would miss the corners of the line.
            // The reach of at most 11 keeps them inside the band's half width of 11.5.
            SKPoint[] stars =
            [
                .. Enumerable.Range(0, 4).Select(i => at + Polar(Dice.Between(5, 11), i * 100 + Dice.Spread(40))),
            ];
            Stroke(Polyline(stars), Brass, 0.9f);
            foreach (var star in stars)
                this.Dot(star, 2, Enamel);
        }

        using (At(84, -84))
        {
            PaintMetal(Starburst(14, 50, 26), Brass, 4);
            FillRound(Circle(0, 0, 23), Lamplight);
        }

        using var moon = At(-124, 14);
        PaintMetal(Svg("M8 -30 A31 31 0 1 0 26 18 A26 26 0 0 1 8 -30Z"), Steel.Lit(0.4f), 4);
    }

    /// <summary>
    /// Straight brass rays alternate with wavy copper ones at 10 degree steps. They start at radius
    /// 50, so the dial of radius 70 covers their inner ends.
    /// </summary>
    private void PaintSunburstClock(float x, float y)
    {
        using var place = At(x, y);
        for (int ray = 0; ray < 36; ray++)
        {
            using var turned = At(0, 0, ray * 10);
            PaintMetal(
                ray % 2 == 0
                    ? Facet(50, 0, 84, -9, 150, 0, 84, 9)
                    : Svg("M50 -5 Q80 -12 94 -2 T126 0 Q110 14 92 5 T50 5Z"),
                ray % 2 == 0 ? Brass : Copper,
                4
            );
        }

        PaintDial(0, 0, 70, Brass, Lapis);
    }

    /// <summary>
    /// Gears and pendulum are painted over the dark glass and before its frame and the dial. The
    /// dial reaches down to y 78, hiding the pendulum's pivot at 60 and the tops of both gears, so
    /// it has to follow them.
    /// </summary>
    private void PaintRegulator(float x, float y)
    {
        using var place = At(x, y);
        PaintWood(
            Svg("M-112 -110 H-122 V-128 H-70 Q0 -190 70 -128 H122 V-110 H112 V370 Q50 380 0 450 Q-50 380 -112 370Z"),
            Walnut,
            14
        );
        var glass = Box(-82, -96, 164, 440, 60);
        FillDown(glass, Ink, Lacquer.Shaded(0.4f));
        this.Scumble(glass, Copper.Faded(0.3f), 14, 90);
        PaintGear(-30, 104, 38, Brass);
        PaintGear(34, 122, 32, Copper);
        PaintPendulum(0, 60, 200, 50);
        Stroke(glass, Brass, 4);
        PaintDial(0, -6, 84, Brass);
        foreach (int side in Sides)
        {
            PaintColumn(side * 98, -100, 460, Oak);
            PaintFinial(side * 104, -128);
        }
    }

    private void PaintSmallWallClocks()
    {
        PaintShipsWheelClock(716, 104);
        PaintFolkClock(1655, 290, Lacquer);
        PaintFolkClock(1285, 700, Lapis);
        PaintBanjoClock(322, 420);
        PaintPlateClock(1262, 72, 56, Turquoise, Lacquer.Shaded(0.3f));
        PaintPlateClock(1664, 92, 62, Oak, Ink);
        PaintPlateClock(690, 560, 62, Enamel, null);
        PaintPlateClock(1680, 650, 54, Copper, Baize);
        for (int hook = 0; hook < 4; hook++)
        {
            // The factor 3 modulo 4 shuffles the drops: hooks 0 to 3 give 0, 90, 60 and 30, so the
            // watches hang at 660, 750, 720 and 690 rather than in a slope.
            var (x, drop) = (1404 + hook * 56, 660 + hook * 3 % 4 * 30);
            // Chains start at 570, behind the shelf board that later covers 560 to 582, and end 30
            // above the watch's centre, where the watch is painted over them.
            PaintChain(Sweep(x, 570, x, drop - 30), Brass);
            PaintPocketWatch(x, drop, 27, 0, hook % 2 == 0 ? Brass : Steel);
        }
    }

    /// <summary>
    /// The ground is handed on to the dial and also steers the plate. Ink selects a plain plate
    /// whose two radii are equal, while other values, null included, give a shallow scalloped edge
    /// with a random number of points. A null ground also turns the beads from lamplight colour to
    /// lapis. The beads at 0.85 of the radius sit between dial and edge.
    /// </summary>
    private void PaintPlateClock(float x, float y, float radius, SKColor colour, SKColor? ground)
    {
        using var place = At(x, y);
        PaintWood(
            ground == Ink
                ? Starburst(4, radius * 1.08f, radius * 1.08f)
                : Starburst(Dice.Count(8, 18), radius * 1.08f, radius * 0.92f),
            colour,
            9
        );
        Dash(Circle(0, 0, radius * 0.85f), ground is null ? Lapis : Lamplight, 4, 0.1f, 9);
        PaintDial(0, 0, radius * 0.76f, Brass, ground);
    }

    /// <summary>
    /// Opens a frame per spoke but draws the ring and dial in the caller's coordinates. The ring is
    /// cut out between 58 and 74, so the wall and spokes show through around the dial, which hides
    /// the spokes' inner ends.
    /// </summary>
    private void PaintShipsWheelClock(float x, float y)
    {
        for (int spoke = 0; spoke < 8; spoke++)
        {
            using var turned = At(x, y, spoke * 45 + 10);
            PaintWood(Svg("M30 -5 H72 C92 -14 102 -4 102 0 C102 4 92 14 72 5 H30Z"), Oak, 4, 0);
        }

        PaintWood(Circle(x, y, 74).Op(Circle(x, y, 58), SKPathOp.Difference), Mahogany, 6);
        PaintDial(x, y, 47, Brass);
    }

    private void PaintFolkClock(float x, float y, SKColor paint)
    {
        using var place = At(x, y);
        PaintWood(Svg("M-58 58 V-50 H-44 A44 44 0 0 1 44 -50 H58 V58Z"), paint, 9);
        foreach (
            var (left, top, radius) in new[]
            {
                (-46, 46, 5),
                (46, 46, 5),
                (-46, -38, 5),
                (46, -38, 5),
                (-22, -60, 7),
                (22, -60, 7),
                (0, -70, 10),
            }
        )
            this.Floret(left, top, radius * 1.4f, Enamel, Brass);

        PaintDial(0, 4, 50, Enamel);
    }

    /// <summary>
    /// The dial comes last and covers the top of the neck and the foot of the finial.
    /// </summary>
    private void PaintBanjoClock(float x, float y)
    {
        using var place = At(x, y, 0, 0.9f);
        PaintWood(Svg("M-14 0 L-26 110 H-44 V160 H44 V110 H26 L14 0Z"), Mahogany, 8);
        PaintMetal(Box(-34, 119, 68, 32), Turquoise);
        PaintMetal(Facet(-7, 46, -15, 104, 15, 104, 7, 46), Brass);
        PaintFinial(0, -40);
        PaintDial(0, 0, 48, Brass);
    }

    /// <summary>
    /// Built in units where 50 stands for the radius, with the case at 54, so the outer edge is
    /// 1.08 times the radius asked for. The turn rotates the whole watch, dial included. Bow and
    /// crown come before the case, which overlaps the crown's foot.
    /// </summary>
    private void PaintPocketWatch(float x, float y, float radius, float turn, SKColor metal, SKColor? ground = null)
    {
        using var place = At(x, y, turn, radius / 50);
        Stroke(Oval(0, -72, 14, 12), metal.Lit(0.2f), 3.6f);
        PaintMetal(Box(-8, -68, 16, 22, 5), metal, 3);
        PaintMetal(Circle(0, 0, 54), metal, 7);
        PaintDial(0, 0, 48, metal, ground);
    }

    /// <summary>
    /// The objects stand on y 0, the top of the board, and have their own origins at their bases.
    /// The board is painted last so that its front edge lies over their feet.
    /// </summary>
    private void PaintShelf(float x, float y)
    {
        using var place = At(x, y);
        PaintHourglass(50, 0, 0.95f);
        PaintCarriageClock(180, 0, 0.92f);
        PaintAlarmClock(320, 0, 0.72f, Lacquer);
        PaintWood(Box(-14, 0, 410, 22, 4), Oak, 10, 0);
    }

    private void PaintHourglass(float x, float y, float scale)
    {
        using var place = At(x, y, 0, scale);
        var glass = Svg(
            "M-28 -160 C-40 -110 -4 -98 -3 -85 C-4 -72 -40 -60 -28 -10 H28 C40 -60 4 -72 3 -85 C4 -98 40 -110 28 -160Z"
        );
        FillAcross(glass, Enamel.Faded(0.55f), Steel.Faded(0.2f), Steel.Faded(0.4f));
        // One shape holds both heaps and the thin stream between them. It is wider than the glass,
        // and the clip trims it to the curve of the bulbs.
        using (Inside(glass))
            FillAcross(Svg("M-40 -124 H40 L1 -84 V-48 L40 -20 V0 H-40 V-20 L-1 -48 V-84Z"), Enamel, Copper);
        Stroke(glass, Enamel.Faded(0.7f), 1.5f);
        PaintColumn(-40, -162, 154, Oak);
        PaintColumn(40, -162, 154, Oak);
        PaintWood(Box(-54, -172, 108, 12, 5), Mahogany, 4, 0);
        PaintWood(Box(-54, -12, 108, 12, 5), Mahogany, 4, 0);
    }

    private void PaintCarriageClock(float x, float y, float scale)
    {
        using var place = At(x, y, 0, scale);
        Stroke(Svg("M-34 -160 C-54 -206 -14 -186 0 -196 C14 -186 54 -206 34 -160"), Brass, 6);
        PaintMetal(Box(-60, -160, 120, 156), Brass, 10);
        FillDown(Box(-48, -146, 96, 128), Turquoise, Lapis);
        this.Scumble(Box(-48, -146, 96, 128), Lamplight, 9, 50);
        PaintDial(0, -94, 45, Brass);
        PaintMetal(Box(-68, -166, 136, 14, 4), Brass, 3);
        PaintMetal(Box(-70, -16, 140, 16, 4), Brass, 3);
    }

    /// <summary>
    /// The origin is at the feet, so the clock can be set on shelf or bench by its base line. Legs,
    /// hammer and bells come first, since the round case covers their inner ends.
    /// </summary>
    private void PaintAlarmClock(float x, float y, float scale, SKColor paint)
    {
        using var place = At(x, y, 0, scale);
        Stroke(Svg("M-34 -30 L-52 -2 M34 -30 L52 -2 M-44 -168 Q0 -226 44 -168 M0 -150 v-22"), Steel, 7);
        foreach (int side in Sides)
        {
            using var bell = At(side * 42, -146, side * 32);
            PaintMetal(Svg("M-33 0 C-33 -40 33 -40 33 0Z"), Brass, 5);
        }

        PaintMetal(Circle(0, -82, 72), paint, 10);
        PaintDial(0, -82, 60, Steel);
    }

    private void PaintBench()
    {
        // Darkens the lowest 50 units of wall towards the bench, over whatever already stands
        // there, so this must run after the wall pieces.
        FillDown(Box(0, Bench - 50, Width, 50), Ink.Faded(0), Ink.Faded(0.6f));
        float top = Bench;
        // Planks deepen from 62 to 120 towards the viewer, which gives the bench its perspective.
        // Each new plank also covers grain that strayed below the one before.
        foreach (float depth in new float[] { 62, 78, 96, 120 })
        {
            var plank = Dice.Vary(Oak.Shaded(0.12f));
            FillDown(Box(0, top, Width, depth), plank.Lit(0.1f), plank.Shaded(0.15f));
            // The random step is at least 2, so the loop always moves on and ends.
            for (float y = top; y < top + depth; y += Dice.Between(2, 7))
            {
                SKPoint[] grain =
                [
                    .. Enumerable
                        .Range(0, 41)
                        .Select(i => new SKPoint(i * 50, y + 30 * (Noise.Smooth(i / 4f, y / 36) - 0.5f))),
                ];
                Stroke(
                    Curve(grain),
                    Dice.Pick(Walnut, Walnut, Lamplight).Faded(Dice.Between(0.15f, 0.6f)),
                    Dice.Between(0.8f, 2.6f)
                );
            }

            Line(0, top, Width, top, Ink.Faded(0.8f), 3);
            top += depth;
        }
    }

    private void PaintBenchClocks()
    {
        // Soft dark pools are laid before any object and sit a little right of the pieces they
        // belong to, away from the lamp at x 470. Moving a clock means moving its pool as well.
        foreach (var (x, y, reach) in new[] { (830, 914, 120), (1105, 904, 210), (1410, 925, 80), (1890, 892, 150) })
            Fill(Oval(x, y, reach, 13), Ink.Faded(0.7f), 7);
        PaintDomedClock(790, 905);
        PaintWindingKeys(630, 905);
        PaintOilCan(1292, 930);
        using (At(1075, 900))
        {
            PaintWood(Svg("M-176 -14 V-40 C-90 -40 -96 -178 0 -178 C96 -178 90 -40 176 -40 V-14Z"), Walnut, 12, 0);
            Stroke(
                Svg(
                    "M-160 -28 C-110 -30 -96 -50 -84 -76 Q-70 -30 -100 -28 M160 -28 C110 -30 96 -50 84 -76"
                        + "Q70 -30 100 -28"
                ),
                Brass,
                2.4f
            );
            PaintWood(Box(-186, -16, 372, 18, 5), Mahogany, 6, 0);
            PaintDial(0, -96, 68, Brass);
        }

        PaintAlarmClock(1385, 925, 0.78f, Turquoise);
        PaintDrawers(1760, 690);
    }

    /// <summary>
    /// The glass is painted twice: a dark fill behind the works, then a sheen and highlights in
    /// front. The sheen is clear in the middle so that dial and gears stay visible.
    /// </summary>
    private void PaintDomedClock(float x, float y)
    {
        using var place = At(x, y);
        var dome = Svg("M-76 -14 V-170 C-76 -268 76 -268 76 -170 V-14Z");
        Fill(dome, Ink.Faded(0.55f));
        PaintWood(Oval(0, -6, 92, 20), Mahogany, 7, 0);
        PaintColumn(-44, -130, 120, Brass);
        PaintColumn(44, -130, 120, Brass);
        PaintGear(-16, -84, 32, Copper);
        PaintGear(18, -48, 26, Brass);
        PaintDial(0, -158, 54, Brass, Lacquer.Shaded(0.3f));
        FillAcross(dome, Enamel.Faded(0.4f), Enamel.Faded(0), Enamel.Faded(0), Steel.Faded(0.25f));
        Stroke(dome, Enamel.Faded(0.6f), 2);
        Stroke(Svg("M-64 -50 V-170 Q-62 -212 -30 -226"), Enamel.Faded(0.7f), 5);
    }

    private void PaintOilCan(float x, float y)
    {
        using var place = At(x, y);
        PaintMetal(Taper(Sweep(0, -40, 2, -84, 20, -124), 10, 2), Brass, 4);
        PaintMetal(Svg("M-34 0 C-36 -56 36 -56 34 0 Q0 12 -34 0Z"), Copper, 6);
        PaintMetal(Box(-10, -50, 20, 10, 3), Brass);
    }

    private void PaintWindingKeys(float x, float y)
    {
        // The two finger holes are cut out of the path, so the bench shows through. The same path
        // serves both keys, since only the frame around it changes.
        var key = Svg("M-4 0 V40 H-7 V54 H7 V40 H4 V0 C34 22 34 -32 0 -10 C-34 -32 -34 22 -4 0Z")
            .Op(Circle(-15, -5, 6), SKPathOp.Difference)
            .Op(Circle(15, -5, 6), SKPathOp.Difference);
        foreach (var (aside, turn, metal) in new[] { (-26, 50, Steel), (24, -30, Brass) })
            using (At(x + aside, y - 16, turn))
                PaintMetal(key, metal, 3);
    }

    private void PaintDrawers(float x, float y)
    {
        PaintWood(Box(x, y, 250, 200), Walnut, 10);
        for (int drawer = 0; drawer < 9; drawer++)
        {
            // Nine drawers fill a 3 by 3 grid, with the remainder as column and the whole-number
            // quotient as row: drawer 5 is column 2, row 1, at an offset of (170, 72).
            using var place = At(x + 10 + drawer % 3 * 80, y + 10 + drawer / 3 * 62);
            PaintWood(Box(0, 0, 73, 55), Dice.Vary(Oak, 2), 2, 0);
            PaintMetal(Box(19, 9, 35, 16), Enamel);
            Dash(Sweep(24, 17, 49, 17), Ink, 1.6f, Dice.Between(3, 9), 4);
            FillRound(Circle(36, 39, 7), Brass, 0.7f);
        }
    }

    /// <summary>
    /// Lays out the bench from flat to raised: mat and drawing, then scattered small parts, large
    /// gears, and finally watches and tools, which may cover the scatter beneath them.
    /// </summary>
    private void PaintWorkInHand()
    {
        var mat = Facet(690, 950, 1290, 950, 1350, 1186, 630, 1186);
        Shadow(mat, 3, 4, 3);
        Fill(mat, Baize);
        this.Scumble(mat, Turquoise.Faded(0.3f), 14);
        Dash(Facet(700, 960, 1282, 960, 1336, 1176, 644, 1176), Brass, 2, 8, 6);
        PaintDrawing(400, 1075);
        foreach (var at in Dice.Scatter(new SKRect(0, 950, Width, Height), 46))
        {
            // Noise gathers the small gears into patches. Inside a patch a spot has a 60 percent
            // chance of a gear and, failing that, 20 percent of a screw, so 8 percent overall;
            // outside it, only the 20 percent chance of a screw. The rest stay bare.
            if (Noise.Smooth(at.X / 130, at.Y / 90, 3) > 0.66f && Dice.Chance(0.6f))
                PaintGear(at.X, at.Y, Dice.Between(13, 30), Dice.Pick(Brass, Brass, Copper, Steel));
            else if (Dice.Chance(0.2f))
                PaintScrew(at);
        }

        foreach (
            var (x, y, radius) in new[]
            {
                (90, 1110, 104),
                (232, 1150, 62),
                (206, 1020, 58),
                (70, 960, 48),
                (1930, 1140, 78),
                (1810, 1160, 50),
                (1240, 1010, 44),
            }
        )
            PaintGear(x, y, radius, Dice.Pick(Brass, Brass, Copper));
        PaintOpenWatch(980, 1065);
        // The first point is where the watch's bow lands: turned 20 degrees and scaled by 1.24, it
        // lies near (597, 1036). The chain precedes the watch so that the bow covers its end. The
        // steel pair below is matched the same way, so watch and chain must move together.
        PaintChain(Sweep(600, 1026, 650, 970, 710, 1010, 690, 1110, 770, 1165), Brass);
        PaintPocketWatch(566, 1120, 62, 20, Brass);
        PaintChain(Sweep(1470, 1060, 1540, 1050, 1600, 1100, 1700, 1090), Steel);
        PaintPocketWatch(1410, 1100, 56, 56, Steel, Lapis);
        PaintScrewdriver(290, 1186, -12, Lacquer);
        PaintMagnifier(1205, 1095);
        PaintScrewdriver(1460, 1182, -1, Lapis);
        PaintTweezers(1540, 1134, 3);
        PaintMainspring(1785, 1040);
        PaintMainspring(270, 905);
    }

    /// <summary>
    /// Draws three gears as line work on tilted paper, without PaintGear, since they are only
    /// outlines.
    /// </summary>
    private void PaintDrawing(float x, float y)
    {
        using var place = At(x, y, -8);
        var paper = Box(-150, -92, 300, 190);
        Shadow(paper, 3, 4, 3, 0.6f);
        FillRound(paper, Enamel.Mix(Oak, 0.2f), 0.15f);
        foreach (var (left, top, radius) in new[] { (-56, -6, 64), (42, -34, 38), (30, 36, 30) })
        {
            using var centred = At(left, top);
            // The radii are whole numbers, so radius / 2 is an integer tooth count: 32, 19 and 15.
            Stroke(Starburst(radius / 2, radius, radius - 7), Walnut, 1.2f);
            Stroke(Circle(0, 0, radius * 0.7f), Walnut, 0.9f);
            Stroke(Starburst(5, radius * 0.7f, 7), Walnut, 0.9f);
            Dash(Sweep(-radius - 16, 0, radius + 16, 0), Lacquer, 0.8f, 8, 4);
        }

        for (float line = -70; line < 0; line += 10)
            Dash(Sweep(94, line, 138, line), Walnut, 1.4f, Dice.Between(4, 14), 4);
    }

    private void PaintScrew(SKPoint at)
    {
        using var place = this.At(at, Dice.Between(0, 360));
        PaintMetal(Svg("M0 -6 H5 V-2.5 H19 L23 0 L19 2.5 H5 V6 H0Z"), Dice.Pick(Steel, Brass), 2);
    }

    /// <summary>
    /// The lens is an opaque disc, so nothing beneath it is enlarged. A separate large gear is
    /// painted inside to suggest the magnified view; it overhangs the lens and needs the clip. The
    /// rim comes last to cover the edge and the handle's joint.
    /// </summary>
    private void PaintMagnifier(float x, float y)
    {
        using var place = At(x, y, 28);
        var lens = Circle(0, 0, 52);
        PaintWood(Box(56, -9, 104, 18, 9), Mahogany, 5, 0);
        FillRound(lens, Baize.Lit(0.3f));
        using (Inside(lens))
            PaintGear(-12, 16, 54, Brass);
        Stroke(Svg("M-40 -8 A40 40 0 0 1 -4 -40"), Enamel.Faded(0.8f), 5);
        PaintMetal(Circle(0, 0, 60).Op(lens, SKPathOp.Difference), Steel, 5);
    }

    private void PaintOpenWatch(float x, float y)
    {
        using var place = At(x, y);
        using (At(-176, -10))
        {
            PaintMetal(Circle(0, 0, 82), Brass, 7);
            // Twenty-four circles of radius 34, with centres 36 from the middle, overlap into an
            // engraved rosette. They reach out to 70, inside the lid's 82.
            for (float turn = 0; turn < 360; turn += 15)
                Stroke(Circle(Polar(36, turn).X, Polar(36, turn).Y, 34), Walnut.Faded(0.7f), 0.9f);
        }

        Stroke(Oval(136, -22, 20, 26), Brass.Lit(0.2f), 6);
        PaintMetal(Box(96, -32, 36, 26, 8), Brass, 4);
        PaintMetal(Circle(0, 0, 106), Brass, 9);
        PaintMetal(Circle(0, 0, 92), Walnut.Shaded(0.4f));
        foreach (
            var (left, top, radius) in new[]
            {
                (-34, -34, 42),
                (38, -36, 34),
                (42, 30, 38),
                (-26, 46, 34),
                (0, 0, 26),
                (-64, 16, 20),
                (4, -70, 17),
            }
        )
            PaintGear(left, top, radius, Dice.Pick(Brass, Copper, Steel));
        // The steel bridge lies over the gears, and the red jewels are placed along its course, so
        // a change to its outline means moving them too.
        PaintMetal(Svg("M-84 -34 Q-40 -30 -8 -8 Q30 0 78 46 L68 60 Q30 20 -8 10 Q-50 -12 -90 -14Z"), Steel, 3);
        foreach (var (left, top) in new[] { (-74, -23), (0, 2), (64, 44) })
            FillRound(Circle(left, top, 5), Lacquer, 0.6f);
    }

    /// <summary>
    /// The origin is the butt of the handle and the tip lies 216 units along the turned axis. The
    /// brass collar is painted last because it hides the joint of blade and grip at 100.
    /// </summary>
    private void PaintScrewdriver(float x, float y, float turn, SKColor handle)
    {
        using var place = At(x, y, turn);
        PaintMetal(Svg("M100 -4 H200 L216 -6 V6 L200 4 H100Z"), Steel, 4);
        var grip = Svg("M0 0 C0 -24 60 -18 82 -9 H100 V9 H82 C60 18 0 24 0 0Z");
        Shadow(grip, 3, 6, 4, 0.6f);
        FillDown(grip, handle, handle.Lit(0.5f), handle, handle.Shaded(0.6f));
        PaintMetal(Box(88, -10, 20, 20, 3), Brass);
    }

    private void PaintTweezers(float x, float y, float turn)
    {
        using var place = At(x, y, turn);
        PaintMetal(Svg("M0 0 Q90 -26 190 -5 V5 Q90 26 0 12 Q90 12 160 0 Q90 -12 0 0Z"), Steel, 4);
    }

    private void PaintMainspring(float x, float y)
    {
        using var place = At(x, y);
        // Squashes the round spiral to 0.62 of its height so that it seems to lie on the bench.
        // The drops below are squashed with it.
        Canvas.Scale(1, 0.62f);
        float first = Dice.Between(0, 360);
        // Points 45 degrees apart make a little over five turns. The radius has a squared term, so
        // the gaps widen outwards: the first turn adds about 5 units and the last about 14, ending
        // near 56.
        var coil = Curve([.. Enumerable.Range(0, 44).Select(i => Polar(5 + i * (0.5f + i * 0.016f), first + i * 45))]);
        // The same coil is stroked from the lowest position up, as shadow, blue edge and bright
        // top, which gives the strip its thickness.
        foreach (var (drop, colour) in new[] { (7, Ink.Faded(0.5f)), (3, Lapis), (0, Steel.Lit(0.4f)) })
            using (At(0, drop))
                Stroke(coil, colour, 3.4f);
    }

    /// <summary>The masterpiece: a brass owl, with its works showing in its breast.</summary>
    private void PaintClockworkOwl(float x, float y)
    {
        using var place = At(x, y, 0, 1.04f);
        Fill(Oval(22, 4, 110, 18), Ink.Faded(0.7f), 8);
        PaintWood(Svg("M-84 -26 V-4 C-70 20 70 20 84 -4 V-26Z"), Mahogany, grain: 0);
        PaintWood(Oval(0, -26, 84, 16), Mahogany.Lit(0.1f), grain: 0);
        PaintMetal(Oval(0, -112, 64, 80), Copper.Shaded(0.2f), 12);
        var works = Oval(0, -100, 38, 50);
        Fill(works, Ink);
        // The clip keeps the gears inside the opening in the breast, and the brass ring drawn
        // afterwards covers the cut edge.
        using (Inside(works))
        {
            PaintGear(-12, -116, 27, Brass);
            PaintGear(16, -78, 26, Steel);
            PaintGear(-22, -72, 16, Copper);
        }

        Stroke(works, Brass, 4);
        // One wing and one set of toes are described for the right side and mirrored for the left.
        // The head follows, so that it overlaps the wings' upper ends.
        foreach (int side in Sides)
            using (At(0, 0, mirrored: side < 0))
            {
                PaintOwlWing();
                foreach (int toe in new[] { 14, 24, 34 })
                    PaintMetal(Oval(toe, -32, 5, 11), Steel, 2);
            }

        PaintOwlHead();
    }

    private void PaintOwlWing()
    {
        // Rows run from the lowest up so that upper feathers overlap lower ones. The sine term is
        // 0 at rows 0 and 4 and pushes row 2 out by 8, following the rounded body. Feathers
        // lengthen from 34 at the top to 62 at the bottom.
        for (int row = 4; row >= 0; row--)
        for (int feather = 0; feather < 3; feather++)
            using (At(66 - feather * 10 + 8 * float.SinPi(row / 4f), row * 18 - 166 + feather * 3, 80 + row * 4))
                PaintMetal(Leaf(34 + row * 7, 17), row % 2 == 0 ? Brass : Copper, 2);
    }

    /// <summary>
    /// Works in the owl's frame and adds a tilt of -7 degrees. Brow and beak come after the eyes
    /// because they overlap the eye rings.
    /// </summary>
    private void PaintOwlHead()
    {
        using var place = At(-2, -200, -7);
        PaintMetal(Svg("M-56 -22 L-68 -68 L-28 -46 Q0 -54 28 -46 L68 -68 L56 -22 C84 60 -84 60 -56 -22Z"), Brass, 6);
        foreach (int side in Sides)
            using (At(side * 28, -6))
            {
                PaintMetal(Starburst(18, 31, 26), Steel, 2);
                FillRound(Circle(0, 0, 22), Enamel, 0.2f);
                this.Eye(SKPoint.Empty, 14, Turquoise);
            }

        PaintMetal(Svg("M-52 -46 Q-14 -40 0 -14 Q14 -40 52 -46 Q14 -30 0 -2 Q-14 -30 -52 -46Z"), Copper, 2);
        PaintMetal(Svg("M0 2 Q16 12 0 36 Q-16 12 0 2Z"), Copper, 3);
    }

    private void PaintClockworkMouse(float x, float y)
    {
        using var place = At(x, y);
        Stroke(Svg("M40 -6 Q70 -4 62 -30 T78 -56"), Steel, 2.4f);
        Line(12, -36, 16, -56, Brass, 4);
        Stroke(Circle(7, -63, 8), Brass, 4);
        Stroke(Circle(26, -60, 8), Brass, 4);
        PaintMetal(Svg("M-48 -6 Q-20 -40 12 -40 C44 -38 48 -8 40 0 H-30Z"), Steel, 5);
        PaintMetal(Circle(-16, -34, 11), Copper);
        Dot(-29, -15, 2.6f, Ink);
        Dot(-48, -6, 3.6f, Lacquer);
        // At radius 13 this wheel falls below PaintGear's limit for spokes and comes out solid.
        PaintGear(20, -2, 13, Brass);
    }

    /// <summary>An oil lamp, whose flame shows through an etched globe.</summary>
    private void PaintLamp()
    {
        using var place = At(Lamp.X, Lamp.Y);
        // The glow and the pool of light on the bench are laid before the lamp's own parts, so
        // they brighten the surroundings without washing out the brass.
        Glow(0, 0, 430, Brass.Faded(0.6f));
        Fill(Oval(0, 300, 320, 70), Lamplight.Faded(0.45f), 30, SKBlendMode.Screen);
        Fill(Oval(0, 284, 88, 14), Ink.Faded(0.7f), 5);
        var stem = Svg(
            "M-12 170 C-26 196 -20 210 -10 222 C-12 250 -74 252 -74 274 Q0 298 74 274 C74 252 12 250 10 222"
                + "C20 210 26 196 12 170Z"
        );
        FillAcross(stem, Walnut, Brass, Lamplight.Lit(0.5f), Brass, Walnut, Ink);
        Stroke(Svg("M-14 222 H14 M-66 268 Q0 288 66 268"), Walnut, 3);
        this.Model(Oval(0, 142, 66, 40), Lacquer, 12, 0.6f);
        // The outer flowers sit 4.75 higher than the middle one, which bends the row around the
        // bowl.
        foreach (int x in new[] { -38, 0, 38 })
            this.Floret(x, 148 - Math.Abs(x) / 8f, 14, Enamel, Brass, 6);
        PaintMetal(Svg("M-44 72 H44 L24 92 L30 108 H-30 L-24 92Z M24 94 H50 V88 H56 V104 H50 V98 H24Z"), Brass);
        FillAcross(Box(-20, -136, 40, 70, 5), Enamel.Faded(0.85f), Lamplight.Faded(0.3f), Enamel.Faded(0.7f));
        PaintLampGlobe();
    }

    /// <summary>
    /// Must be called inside PaintLamp's frame, as its coordinates are relative to the lamp's
    /// centre. The globe covers the lower end of the glass chimney, and the brass collar finishes
    /// the joint.
    /// </summary>
    private void PaintLampGlobe()
    {
        var globe = Oval(0, -6, 92, 84);
        Fill(globe, Radial(new(0, 14), 104, Enamel.Lit(1), Lamplight.Lit(0.4f), Lamplight, Copper));
        using (Inside(globe))
            foreach (
                var (at, heading, _) in Svg("M-94 -26 Q0 -70 94 -26")
                    .Walk(31)
                    .Concat(Svg("M-90 34 Q0 74 90 34").Walk(31))
            )
            {
                this.Flick(at, heading + 30, 26, 9, Copper.Faded(0.5f));
                this.Floret(at.X, at.Y, 11, Copper.Faded(0.7f), Enamel);
            }

        // The flame is painted on top of the globe's fill and etching, so it seems to shine
        // through. Turning the frame by -90 stands the leaf shape upright.
        using (At(0, 36, -90))
            FillAcross(Leaf(66, 26, 4), Copper, Lamplight, SKColors.White, SKColors.White);
        Stroke(globe, Enamel.Faded(0.7f), 2);
        PaintMetal(Box(-34, -92, 68, 9, 4), Brass);
    }

    /// <summary>
    /// Tints the finished picture by distance from the light, from warm near it to a dull blue far
    /// away, and then adds a glow back over the globe. It has to follow the painting methods, or
    /// later objects would miss the tint.
    /// </summary>
    private void PaintLamplight()
    {
        var light = Palette(0xFFF4C8, 0xFFE4B8, 0xE8D4B8, 0xC4B4AC, 0x8C8CA0);
        // Distance / 1400 is the position in the palette. Scaling x by 0.85 stretches the light
        // sideways and puts its centre near x 624, y 760. At that height x 0 gives about 0.38 and
        // x 1950 about 0.81.
        this.Illuminate((x, y) => light.At(SKPoint.Distance(new(620, 760), new(x * 0.85f + 90, y)) / 1400));
        Glow(Lamp.X, Lamp.Y, 300, Lamplight.Faded(0.3f));
    }
}
