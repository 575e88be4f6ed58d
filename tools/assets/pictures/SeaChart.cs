/*
 * Paints an old sea chart whose coast comes from a formula and not from a drawn outline. Inland
 * gives a signed measure of any point, and colouring, waves, rhumb lines, rivers and country all
 * ask it, so they agree on where land ends. Paint works from sea and land up through lines,
 * country, compass roses, creatures and ships, then covers the edges with a border and stains the
 * whole sheet. Most figures are placed by moving the canvas and drawing in local coordinates, with
 * Engrave and Hatch giving them a common look.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>An engraved and hand-coloured chart of an archipelago that never was.</summary>
internal sealed class SeaChart() : Picture(17)
{
    /// <summary>
    /// Width of the border measured from the sheet's edge. PaintBorder blanks this strip, so
    /// whatever is painted there earlier is lost.
    /// </summary>
    private const float Margin = 62;

    private static readonly SKPoint Rose = new(1040, 560);
    private static readonly SKColor Ink = Rgb(0x38241A);
    private static readonly SKColor Vellum = Rgb(0xF4E2B4);
    private static readonly SKColor Sepia = Rgb(0x9A6232);
    private static readonly SKColor Vermilion = Rgb(0xC23C28);
    private static readonly SKColor Gold = Rgb(0xE4AC38);
    private static readonly SKColor Indigo = Rgb(0x1E4870);
    private static readonly SKColor Verdigris = Rgb(0x2E8468);
    private static readonly SKColor Sap = Rgb(0x74983C);
    private static readonly SKColor[] Shallows = Palette(0x388C90, 0x70B4A8, 0xA4CCB8, 0xC8DCBC, 0xC0D4B4);
    private static readonly SKColor[] Provinces = Palette(0xD8745C, 0xE8B848, 0x90B050, 0xE09448);

    /// <summary>
    /// Wide and Tall are distances from the centre to the edge of an ellipse, not full sizes.
    /// Moving an entry moves the coast, but castles, springs, ships and beasts have fixed positions
    /// and do not follow.
    /// </summary>
    private static readonly (SKPoint Centre, float Wide, float Tall)[] Lands =
    [
        (new(190, 190), 400, 250),
        (new(130, 480), 190, 210),
        (new(640, 110), 210, 110),
        (new(1690, 400), 240, 250),
        (new(1900, 620), 170, 150),
        (new(1430, 170), 130, 80),
        (new(810, 1030), 230, 130),
        (new(760, 770), 62, 48),
        (new(1390, 620), 74, 60),
        (new(1900, 1110), 150, 90),
        (new(1110, 1130), 90, 50),
    ];

    /// <summary>
    /// Order is depth. Rhumb lines come before the country and the roses that stand on their
    /// centres, the border hides what strays into the margin, and the ageing comes after it so that
    /// stains run over border and map alike.
    /// </summary>
    protected override void Paint()
    {
        PaintSeaAndLand();
        PaintWaves();
        PaintRhumbLines();
        PaintCountry();
        PaintCompassRose(Rose, 1);
        PaintCompassRose(new(1720, 830), 0.3f);
        PaintWind(1815, 175);
        PaintShoal(1490, 850);
        PaintOctopus(630, 880);
        PaintSerpent(1510, 1070);
        PaintWhale(1090, 205);
        PaintFleet();
        PaintBorder();
        PaintAge();
        this.FinishByHand();
    }

    /// <summary>Roughly how far inland a place lies; the sea is below nought.</summary>
    private static float Inland(float x, float y)
    {
        float nearest = float.MinValue;
        foreach (var (centre, wide, tall) in Lands)
        {
            // Dividing by the half sizes turns each ellipse into a circle of radius 1, so a
            // distance of 1 is its edge.
            var (across, down) = ((x - centre.X) / wide, (y - centre.Y) / tall);
            // Gives the smaller half size at the centre, nought on the edge and less beyond it;
            // the greatest value over the list wins, so overlapping lands merge. For the first
            // land, 400 by 250, a point 200 to the right of its centre scores (1 - 0.5) * 250 =
            // 125.
            nearest = Math.Max(nearest, (1 - MathF.Sqrt(across * across + down * down)) * Math.Min(wide, tall));
        }

        // The noise makes the coast ragged: at 0.54 it changes nothing, while 0.44 takes 19 away
        // and can turn a shore into a bay. The result is not a true distance in pixels, as the
        // slope differs from place to place.
        return nearest + 190 * (Noise.Fractal(x / 84, y / 84, 4, 12) - 0.54f);
    }

    private static float Inland(SKPoint at) => Inland(at.X, at.Y);

    private static SKColor LandColour(int x, int y, float inland)
    {
        // The whole part of this number selects the province and the fraction tells how near the
        // next one is. A noise of 0.55 gives 4.4, so colour 4 % 4 = 0 and a fraction of 0.4.
        float province = Noise.Fractal(x / 330f, y / 330f, 3, 5) * 8;
        // Folds the fraction so that it is 0 on a border and 0.5 midway between two.
        float fromBorder = 0.5f - MathF.Abs(province % 1 - 0.5f);
        // Colour is strongest, 0.9, along the coast and the borders and falls to 0.3 in the
        // middle, like a wash brushed along an edge.
        float wash = 0.3f + 0.6f * Math.Max(Ramp(34, 0, inland), Ramp(0.14f, 0, fromBorder));
        return Vellum.Mix(Provinces[(int)province % Provinces.Length], wash);
    }

    /// <summary>
    /// Offshore must not be negative, since its square root is taken. The caller ensures this by
    /// coming here only when inland is nought or less and passing it with the sign turned.
    /// </summary>
    private static SKColor SeaColour(int x, int y, float offshore)
    {
        var wash = Shallows.At(offshore / 170 + 0.2f * (Noise.Smooth(x / 70f, y / 40f, 2) - 0.5f));
        // Draws lines that follow the shore. The cosine peaks when the root of offshore is a
        // multiple of about 1.21, which is near 1.5, 5.8, 13, 23, 37 and 53, so the lines spread
        // out seawards. The second ramp fades them from 14 on and ends them at 64.
        float lining = Ramp(0.8f, 1, MathF.Cos(MathF.Sqrt(offshore) * 5.2f)) * Ramp(64, 14, offshore);
        // Darkens one pixel row in four, most strongly at the shore and not at all from 26
        // outwards.
        float hatching = Ramp(26, 0, offshore) * (y % 4 < 1 ? 0.5f : 0);
        return wash.Mix(Indigo, Math.Max(lining * 0.5f, hatching));
    }

    private void PaintSeaAndLand() =>
        this.Glaze(
            Sheet,
            (x, y) =>
            {
                float inland = Inland(x, y);
                var colour = inland > 0 ? LandColour(x, y, inland) : SeaColour(x, y, -inland);
                // Away from the coast no ink is needed, which spares two further calls to Inland
                // for most pixels there.
                if (MathF.Abs(inland) > 6)
                    return colour;

                // Dividing the value by its change per pixel gives a distance in pixels, so the
                // coastline keeps an even width on steep and gentle slopes. An inland of 3 with a
                // steepness of 2 is 1.5 pixels away and gets part of the ink. Adding 0.01 avoids
                // dividing by nought on level ground.
                float steepness = new SKPoint(Inland(x + 1, y) - inland, Inland(x, y + 1) - inland).Length;
                return colour.Mix(Ink, Ramp(2.2f, 0.9f, MathF.Abs(inland) / (steepness + 0.01f)));
            }
        );

    private void PaintWaves()
    {
        // The limit of -56 keeps waves clear of the shore, where the lining and hatching are.
        foreach (var at in Dice.Scatter(Sheet, 27).Where(at => Inland(at) < -56))
        {
            using var place = this.At(at, Dice.Spread(5), Dice.Between(0.6f, 1.1f));
            var wave = Svg("M-24 2 Q-14 3 -9 -4 Q-4 4 6 -4 Q12 4 24 1");
            Stroke(wave, Indigo.Faded(0.5f), 1.3f);
            // Shifts only the pale echo below the wave; leaving the using scope undoes it.
            Canvas.Translate(1, 3);
            Stroke(wave, Vellum.Faded(0.6f), 2.2f);
        }
    }

    private void PaintRhumbLines()
    {
        foreach (var centre in new[] { Rose, new(330, 760), new(1850, 170), new(1720, 830) })
        {
            // The 32 lines are 11.25 degrees apart: eight in Ink at multiples of 45, eight in
            // Verdigris halfway between those, and sixteen in Vermilion.
            for (int point = 0; point < 32; point++)
            {
                var colour = point % 4 == 0 ? Ink : (point % 2 == 0 ? Verdigris : Vermilion);
                foreach (
                    var (at, heading, _) in Polyline(
                            centre,
                            centre + Polar(centre == Rose ? 1200 : 760, point * 11.25f)
                        )
                        .Walk(8)
                )
                {
                    // Each step of 8 draws a dash of 7, which leaves a gap of 1. Testing dash by
                    // dash lets a line stop at a coast and go on beyond it.
                    if (Inland(at) < -3)
                        Stroke(Polyline(at, at + Polar(7, heading)), colour.Faded(0.7f), centre == Rose ? 1.7f : 1.1f);
                }
            }
        }
    }

    /// <summary>
    /// The shared manner of the chart: a wash from light to dark across the shape, then an ink
    /// outline on top. Shapes painted later cover earlier ones, so callers order their parts from
    /// back to front.
    /// </summary>
    private void Engrave(SKPath shape, SKColor colour, float line = 1.5f)
    {
        FillAcross(shape, colour.Lit(0.22f), colour, colour.Shaded(0.15f));
        Stroke(shape, Ink, line);
    }

    private void Hatch(SKPath shape, float spacing, float slant = 0.5f)
    {
        using var clip = Inside(shape);
        var box = shape.Bounds;
        // Lines begin one height to the left and end one height to the right of the box, so a
        // slant between -1 and 1 still reaches the corners. The clip trims the rest.
        for (float x = box.Left - box.Height; x < box.Right + box.Height; x += spacing)
            Line(x, box.Top, x + box.Height * slant, box.Bottom, Ink.Faded(0.6f), 0.8f);
    }

    private void PaintCountry()
    {
        // Listed before anything is painted, because the scatter below must leave room for castles
        // that are only drawn at the end.
        SKPoint[] castles =
        [
            new(430, 250),
            new(150, 560),
            new(1590, 500),
            new(1860, 650),
            new(880, 1030),
            new(660, 150),
            new(1440, 190),
            new(120, 380),
        ];
        foreach (
            var spring in new SKPoint[]
            {
                new(260, 220),
                new(160, 400),
                new(1690, 420),
                new(1660, 360),
                new(740, 1020),
                new(380, 140),
            }
        )
            PaintRiver(spring);
        // Sorted by y so that things lower on the sheet overlap those behind them. The limit of 12
        // keeps them off the coastline.
        foreach (var at in Dice.Scatter(Sheet, 17).Where(at => Inland(at) > 12).OrderBy(at => at.Y))
        {
            if (castles.Any(castle => SKPoint.Distance(castle, at) < 48))
                continue;

            // High ground comes from noise plus a bonus for depth: an inland of 84 adds 0.2. Of
            // the points that pass both tests a fifth become mountains, a quarter of the rest
            // become trees, and the remaining 60% stay bare.
            float relief = Noise.Smooth(at.X / 120, at.Y / 90, 3) + Inland(at) / 420;
            if (relief > 0.8f && Inland(at) > 42)
            {
                if (Dice.Chance(0.2f))
                    PaintMountain(at, Dice.Between(0.6f, 1.1f) * relief);
                else if (Dice.Chance(0.25f))
                    PaintTree(at);
            }
            else if (Noise.Smooth(at.X / 64, at.Y / 50, 9) > 0.52f && Dice.Chance(at.Y > 700 ? 0.5f : 1))
                PaintTree(at);
            else if (Dice.Chance(0.07f))
                PaintTower(at.X, at.Y, 14, Dice.Between(9, 16));
            else if (Dice.Chance(0.16f) && Inland(at) > 24)
                PaintMountain(at, 0.32f);
            else
                Stroke(Facet(at.X - 5, at.Y, at.X, at.Y - 2, at.X + 6, at.Y), Sepia.Faded(0.6f), 0.9f);
        }

        foreach (var castle in castles)
            PaintCastle(castle);
    }

    private void PaintRiver(SKPoint at)
    {
        List<SKPoint> course = [at];
        // Tries 24 directions, 15 degrees apart, and keeps the one whose point 170 away lies
        // lowest, which is usually towards the nearest sea. MinBy runs at once, so the lambda sees
        // the spring and not the point that the loop moves later.
        var heading = Enumerable.Range(0, 24).Select(i => i * 15f).MinBy(angle => Inland(at + Polar(170, angle)));
        // Each swerve is added to the fixed heading and not to the previous one, so bends do not
        // add up to a turn back. The river ends at its first point in the sea, or at 40 points if
        // it finds none.
        while (Inland(at) > 0 && course.Count < 40)
            course.Add(at += Polar(14, heading + Dice.Spread(60)));
        var river = Taper(Curve([.. course]), 1, 8);
        Fill(river, Shallows[0]);
        Stroke(river, Ink, 0.8f);
    }

    private void PaintMountain(SKPoint at, float scale)
    {
        using var place = this.At(at, 0, scale);
        // The foot stands on y = 0 and top is negative, since y grows downwards.
        var (lean, top) = (Dice.Spread(8), -Dice.Between(42, 60));
        SKPoint[] east =
        [
            new(lean, top),
            new(lean + 11, top * 0.76f),
            new(lean + 18, top * Dice.Between(0.5f, 0.7f)),
            new(28, -14),
            new(44, 2),
        ];
        // Outline and shade share the points in east, so the dark side fits the right edge exactly
        // however the random peak falls. Points in between would not match if they were drawn
        // separately.
        SKPoint[] outline = [new(-42, 0), new(-24, -16), new(lean - 15, top * Dice.Between(0.5f, 0.7f)), .. east];
        FillDown(Polygon(outline), Vellum.Lit(0.7f), Vellum.Mix(Gold, 0.5f), Sap.Mix(Vellum, 0.5f));
        var shade = Polygon([.. east, new(8, 4), new(lean + 4, top * 0.3f), new(lean - 3, top * 0.6f)]);
        FillDown(shade, Sepia.Shaded(0.1f), Sepia.Faded(0.5f));
        Hatch(shade, 3.2f, -0.45f);
        // An open line, so the fill has no ink along its base and the mountain merges with the
        // ground.
        Stroke(Polyline(outline), Ink, 1.8f);
    }

    private void PaintTree(SKPoint at)
    {
        using var place = this.At(at, Dice.Spread(6), Dice.Between(0.8f, 1.2f));
        Line(0, 0, 9, 1, Ink.Faded(0.4f), 2);
        Line(0, 0, 0, -8, Ink, 1.6f);
        // South of y = 700 trees are palms, elsewhere round crowns. The test uses the sheet
        // position in at, which the moved canvas does not affect.
        Engrave(
            at.Y > 700
                ? Svg(
                    "M0 -14 Q-8 -22 -12 -10 Q-6 -14 0 -13 Q-8 -11 -6 -4 L0 -12 L7 -4 Q8 -11 0 -13 Q6 -14 12 -10"
                        + "Q8 -22 0 -14Z"
                )
                : Dice.Blob(0, -13, 7, 8, 0.2f),
            Dice.Vary(Dice.Pick(Sap, Verdigris)),
            1
        );
    }

    /// <summary>
    /// Here y is the foot of the tower. The roof's tip stands 1.45 times the height plus 3 above
    /// it, so a height of 20 reaches 32.
    /// </summary>
    private void PaintTower(float x, float y, float width, float height)
    {
        Engrave(Box(x - width / 2, y - height, width, height), Vellum, 1.1f);
        Engrave(
            Facet(x - width / 2 - 2, y - height, x, y - height * 1.45f - 3, x + width / 2 + 2, y - height),
            Dice.Pick(Vermilion, Vermilion, Indigo),
            1.1f
        );
        Line(x, y - height + 4, x, y - height + 7, Ink, 2.4f);
    }

    private void PaintCastle(SKPoint at)
    {
        using var place = At(at.X, at.Y + 18, 0, Dice.Between(0.85f, 1.15f));
        // Picks one of three arrangements; towers later in a list overlap earlier ones. Their feet
        // at -4 are then covered by the curtain wall, and the two corner towers stand at 2, in
        // front of it.
        foreach (float x in Dice.Pick<float[]>([0, -14, 15, -25, 26], [-12, 14], [18, -2, -22]))
            PaintTower(x, -4, Dice.Between(12, 21), Dice.Between(26, 56));
        Engrave(Svg("M-36 0 V-16 Q0 -8 36 -16 V0 Q0 10 -36 0Z"), Dice.Pick(Provinces));
        Dash(Svg("M-36 -16 Q0 -8 36 -16"), Ink, 2.5f, 2, 5);
        Fill(Svg("M-5 5 V-3 A5 5 0 0 1 5 -3 V5Z"), Ink);
        PaintTower(-36, 2, 12, 24);
        PaintTower(36, 2, 12, 24);
    }

    private void PaintCompassRose(SKPoint centre, float scale)
    {
        using var place = this.At(centre, 0, scale);
        // Full discs from large to small, each leaving a ring of the one below: Gold 8 wide,
        // Indigo 22, Vellum 16, Vermilion 8, and a Vellum field of radius 142.
        foreach (
            var (radius, colour) in new[] { (196, Gold), (188, Indigo), (166, Vellum), (150, Vermilion), (142, Vellum) }
        )
            Engrave(Circle(0, 0, radius), colour, 2);
        for (int tick = 0; tick < 128; tick++)
        {
            using var turned = At(0, 0, tick * 360f / 128);
            Line(151, 0, tick % 2 == 0 ? 165 : 158, 0, Ink, 1.3f);
            Line(70, 0, 141, 0, Sepia.Faded(0.6f), 0.8f);
            // Puts 32 lozenges in the Indigo ring. The first is at tick 2, or 5.625 degrees, so
            // they fall midway between the compass points.
            if (tick % 4 == 2)
                Fill(Facet(170, 0, 177, -8, 184, 0, 177, 8), Gold);
        }

        // The lesser points go first and the cardinals last, so the greater ones lie on top. The
        // starts of 11.25, 22.5, 45 and 0 fill different directions and make 32 points in all.
        PaintPoints(16, 11.25f, 140, 13, Sepia, Vellum);
        PaintPoints(8, 22.5f, 168, 17, Verdigris, Sap.Lit(0.5f));
        PaintPoints(4, 45, 214, 26, Vermilion, Gold);
        PaintPoints(4, 0, 250, 32, Indigo, Vellum);
        PaintSunFace();
        // The ornament marks north, so it stands at the tip of the upward point, which is 250
        // long.
        using var north = At(0, -246);
        Engrave(
            Svg(
                "M0 -66 C20 -44 12 -28 5 -14 C16 -48 46 -36 34 -14 C30 -26 16 -24 12 -8 L18 8 L0 0 L-18 8"
                    + "L-12 -8 C-16 -24 -30 -26 -34 -14 C-46 -36 -16 -48 -5 -14 C-12 -28 -20 -44 0 -66Z"
            ),
            Gold,
            2
        );
        Engrave(Box(-15, -14, 30, 7, 3), Vermilion);
    }

    private void PaintPoints(int count, float first, float length, float width, SKColor dark, SKColor light)
    {
        for (int point = 0; point < count; point++)
        {
            using var turned = At(0, 0, first + point * 360f / count);
            Engrave(Facet(0, 0, 58, -width, length, 0), light);
            // The same half mirrored across the axis. Each point therefore has its dark, hatched
            // side clockwise of its light one, which makes it look ridged.
            var shade = Facet(0, 0, 58, width, length, 0);
            Engrave(shade, dark);
            Hatch(shade, 5);
        }
    }

    private void PaintSunFace()
    {
        Engrave(Circle(0, 0, 56), Vermilion, 2);
        for (int ray = 0; ray < 16; ray++)
        {
            using var turned = At(0, 0, ray * 22.5f);
            Engrave(Svg("M32 -7 Q44 -8 55 0 Q44 0 32 7Z"), Gold, 0.9f);
        }

        Engrave(Circle(0, 0, 36), Gold.Lit(0.35f));
        foreach (float side in Sides)
        {
            Dot(side * 19, 9, 7, Vermilion.Faded(0.35f));
            Engrave(Oval(side * 13, -6, 7, 3.6f), Vellum, 1.1f);
            Dot(side * 13, -6, 3, Ink);
        }

        Stroke(Svg("M-22 -13 Q-10 -20 -4 -11 L-6 8 Q0 12 6 8 M22 -13 Q10 -20 4 -11"), Ink, 1.4f);
        Engrave(Svg("M-11 17 Q0 18 11 17 Q0 29 -11 17Z"), Vermilion, 1);
    }

    private void PaintSurf(float left, float right, float y)
    {
        // Three rows, each 9 lower and 13 shorter at both ends, so a patch from -70 to 84 narrows
        // to -44 to 58. Callers paint it last to hide where a body or hull meets the water.
        for (float row = 0; row < 3; row++)
        for (float x = left + row * 13; x < right - row * 13; x += Dice.Between(20, 30))
        {
            using var place = At(x, y + row * 9 + Dice.Spread(3));
            var curl = Svg("M-22 8 C-10 6 -8 -10 4 -10 C14 -10 14 0 7 -1 C4 6 14 9 22 8");
            FillDown(curl, Vellum.Lit(0.8f), Shallows[1], Shallows[0]);
            Stroke(curl, Indigo, 1.3f);
        }
    }

    private void PaintSerpent(float x, float y)
    {
        // Works from the tail to the head, so nearer parts overlap. The coils are separate arches
        // whose ends lie at about y = 20, where the surf at 18 covers them and makes one animal of
        // them.
        using var place = At(x, y);
        using (At(292, -112, -70))
            PaintFin(56);
        PaintCoil("M226 20 C226 -50 290 -40 292 -114", 34, 9);
        PaintCoil("M84 20 C70 -120 200 -120 186 20", 48, 38);
        PaintCoil("M-100 24 C-116 -150 56 -150 36 24", 56, 50);
        PaintCoil("M-212 -196 C-130 -226 -116 -150 -176 -100 C-216 -62 -226 -20 -204 24", 42, 58);
        PaintSerpentHead();
        PaintSurf(-256, 280, 18);
    }

    private void PaintFin(float length)
    {
        for (int spine = -2; spine <= 2; spine++)
        {
            using var turned = At(0, 0, spine * 19);
            // In C# a negative odd number leaves -1, so comparing with 0 still alternates the
            // colours on both sides of the middle spine.
            Engrave(Leaf(length, length * 0.3f, 6), spine % 2 == 0 ? Vermilion : Gold);
        }
    }

    private void PaintCoil(string course, float startWidth, float endWidth)
    {
        // Direction matters: the crest lies on the negative y side of the walk, so an arch must
        // run from left to right to carry it on its back. Widths are given in the same order,
        // start to end.
        var spine = Svg(course);
        foreach (var (at, heading, share) in spine.Walk(13))
        {
            // Details are drawn for a body 50 wide and scaled to the width at this place. Halfway
            // along a coil going from 56 to 50 the scale is 53 / 50 = 1.06.
            using var place = this.At(at, heading, float.Lerp(startWidth, endWidth, share) / 50);
            // The base at -22 lies inside the body's half width of 25, so the body painted next
            // covers it.
            Engrave(Svg("M-11 -22 Q-6 -40 10 -48 Q6 -34 12 -22Z"), Vermilion);
        }

        var body = Taper(spine, startWidth, endWidth);
        Fill(body, Verdigris);
        using (Inside(body))
        {
            // Goes backwards so that scales nearer the start overlap those behind them. The clip
            // cuts off what passes the edge, and the outline comes after it.
            foreach (var (at, heading, share) in spine.Walk(7).Reverse())
            {
                using var place = this.At(at, heading, float.Lerp(startWidth, endWidth, share) / 50);
                Engrave(Box(-6, 11, 13, 16), Gold.Lit(0.3f), 0.9f);
                // Starts each row at a random height so that scales do not line up. The colour
                // lightens from the back towards the belly plate, which begins at 11.
                for (float across = -24 + Dice.Between(0, 5); across < 11; across += 9)
                    Engrave(Circle(0, across, 6), Verdigris.Shaded(0.3f).Mix(Sap.Lit(0.2f), (across + 24) / 38), 0.8f);
            }
        }

        Stroke(body, Ink, 2.4f);
    }

    private void PaintSerpentHead()
    {
        // Stands on the first point of the neck coil, which is painted earlier, so the head hides
        // the cut end. Neck fin, tongue and teeth go first, leaving their roots beneath the head.
        using var place = At(-214, -194, -10);
        using (At(4, -12, -42))
            PaintFin(66);
        Stroke(Svg("M-30 12 Q-70 26 -92 14 T-128 14 M-112 9 l-12 -9"), Vermilion, 4);
        Engrave(
            Svg(
                "M-88 -2 l5 14 l5 -12 l6 13 l5 -12 l6 12 l5 -11 l6 10 l6 -10Z M-70 40 l2 -13 l7 9 l3 -13 l7 9"
                    + "l3 -12 l8 8Z"
            ),
            Vellum.Lit(0.8f),
            1
        );
        var head = Svg(
            "M16 -20 C0 -34 -24 -36 -38 -24 C-56 -20 -70 -18 -78 -26 C-94 -28 -98 -8 -90 0 C-64 4 -40 0 -26 12"
                + "C-40 28 -60 34 -76 38 C-68 54 -30 44 -12 32 C6 32 20 20 16 -20Z"
        );
        FillDown(head, Verdigris.Shaded(0.2f), Verdigris, Sap, Gold);
        this.Scumble(head, Ink.Faded(0.5f), 7, 70);
        Stroke(head, Ink, 2.4f);
        Engrave(Oval(-28, -15, 10, 7.5f), Gold.Lit(0.4f), 2);
        Fill(Oval(-29, -15, 2.6f, 7), Ink);
        Dot(-83, -15, 3, Ink);
        using (At(0, 12, 24))
            PaintFin(40);
    }

    private void PaintWhale(float x, float y)
    {
        using var place = At(x + 20, y, 0, 0.92f);
        // Seven jets from one blowhole; the absolute value makes the outer ones lower. Jet 3 ends
        // at (9, -88) while the middle one ends at (-66, -100). The whale covers their feet.
        for (int jet = -3; jet <= 3; jet++)
            Engrave(
                Taper(
                    Sweep(
                        -66,
                        -56,
                        -66 + jet * 6,
                        -104,
                        -66 + jet * 16,
                        -122 + Math.Abs(jet) * 6,
                        -66 + jet * 25,
                        -100 + Math.Abs(jet) * 4
                    ),
                    2,
                    7
                ),
                Vellum.Lit(0.7f),
                0.9f
            );
        var whale = Svg(
            "M-132 10 C-146 -50 -80 -72 -20 -54 C30 -40 70 -6 96 -34 Q106 -48 104 -62 Q76 -68 72 -98"
                + "Q100 -94 112 -78 Q126 -100 154 -94 Q146 -68 122 -60 C128 -20 104 10 80 16Z"
        );
        FillDown(whale, Indigo, Indigo.Lit(0.15f), Indigo.Lit(0.5f));
        Hatch(whale, 4);
        this.Scumble(whale, Vellum.Faded(0.4f), 10);
        Stroke(whale, Ink, 2.2f);
        Engrave(Svg("M-134 -12 Q-96 0 -62 -14 Q-56 6 -40 14 H-130Z"), Vellum);
        Stroke(Svg("M-130 -4 Q-96 8 -60 -4 M-128 4 Q-96 14 -54 4"), Ink, 1);
        Engrave(Circle(-56, -28, 6), Vellum);
        Dot(-57, -28, 3, Ink);
        PaintSurf(-150, 120, 14);
    }

    private void PaintOctopus(float x, float y)
    {
        using var place = At(x, y);
        var skin = Vermilion.Mix(Gold, 0.25f);
        // The sign of the root gives the side of the body. It also mirrors the last argument of
        // the spine and puts the suckers on the matching edge. Arms come before the head, which
        // hides where they begin.
        foreach (var (root, length, curl) in new[] { (-58, 90, -150), (64, 84, 170), (-38, 140, -70), (42, 120, 40) })
        {
            int side = Math.Sign(root);
            var arm = new Spine(new(root, 24), -90 - curl * 0.1f, length, curl, side * 50);
            Engrave(arm.Body(along => 9 - 8 * along), skin);
            // Both the offset and the size of the suckers shrink towards the tip, in step with the
            // thinning arm.
            for (float along = 0.15f; along < 0.85f; along += 0.08f)
                this.Dot(arm[along, side * (4 - 4 * along)], 3 - 2 * along, Vellum);
        }

        var head = Svg("M-24 22 C-18 0 -38 -16 -34 -42 C-28 -82 30 -82 34 -42 C38 -16 18 0 24 22Z");
        Engrave(head, skin, 2);
        this.Stipple(Oval(0, -46, 27, 22), 8, 2, Vellum.Faded(0.6f), Ink.Faded(0.3f));
        foreach (int side in Sides)
        {
            Engrave(Circle(side * 13, -10, 8), Vellum);
            Dot(side * 13 - 2, -10, 3.6f, Ink);
        }

        PaintSurf(-70, 84, 20);
    }

    private void PaintFleet()
    {
        // The route goes down first so that the ships sail over it.
        Dash(
            Sweep(470, 860, 560, 730, 740, 660, 900, 800, 1130, 825, 1330, 750, 1500, 730, 1560, 610),
            Vermilion,
            4,
            10,
            11
        );
        PaintShip(310, 1020, 1.18f, false);
        PaintShip(610, 590, 0.86f, true);
        PaintShip(1340, 440, 0.46f, true);
        PaintCaravel(1865, 890, 0.62f, Verdigris);
        PaintCaravel(840, 350, 0.7f, Indigo);
        PaintCaravel(1110, 965, 0.6f, Vermilion);
    }

    private void PaintShip(float x, float y, float scale, bool westward)
    {
        using var place = At(x, y, westward ? 3 : -4, scale, westward);
        // This colour also acts as a switch: PaintMast compares it with Indigo to decide between
        // striped sails and a cross.
        var colours = westward ? Indigo : Vermilion;
        Stroke(Svg("M196 -104 L78 -226 L-4 -280 L-84 -200 L-138 -100"), Ink, 1.1f);
        Line(110, -56, 200, -106, Ink, 4);
        PaintMast(78, 0.8f, colours);
        PaintMast(-84, 0.72f, colours);
        // The main mast comes last to stand in front of the other two, and the hull painted
        // afterwards hides the feet of all three.
        PaintMast(-4, 1, colours);
        var hull = Svg(
            "M-146 -104 L-92 -94 L-88 -74 L-50 -68 L-46 -50 Q10 -42 64 -52 L68 -70 L118 -76 L120 -56 L156 -58"
                + "Q122 -36 102 8 H-108 Q-136 -40 -146 -104Z"
        );
        FillDown(hull, Gold, Sepia, Sepia.Shaded(0.5f));
        // Planks and stripe run past both ends of the ship, and the clip cuts them to its shape.
        using (Inside(hull))
        {
            for (float drop = -50; drop < 44; drop += 6)
                Stroke(Sweep(-150, drop - 56, 0, drop - 30, 160, drop - 52), Ink.Faded(0.7f), 0.9f);
            Stroke(Svg("M-150 -70 Q0 -14 160 -66"), colours, 9);
            Dash(Svg("M-150 -70 Q0 -14 160 -66"), Gold, 4.5f, 0.1f, 10);
            Dash(Svg("M-150 -48 Q0 4 160 -44 M-134 -88 L-94 -80"), Ink, 7, 2, 19);
        }

        Stroke(hull, Ink, 2.2f);
        PaintSurf(-140, 150, 4);
    }

    private void PaintCaravel(float x, float y, float scale, SKColor stripe)
    {
        // Position decides the direction: ships to the right of the large compass rose are
        // mirrored, such as those at 1865 and 1110, while the one at 840 is not.
        using var place = At(x, y, Dice.Spread(5), scale, mirrored: x > Rose.X);
        foreach (var (foot, size) in new[] { (-46, 0.7f), (14, 1) })
        {
            using var mast = At(foot, -16, 0, size);
            Line(0, 0, 0, -120, Ink, 3);
            var sail = Svg("M-42 -156 L70 -24 Q16 -30 -34 -12 Q-16 -80 -42 -156Z");
            Engrave(sail, Vellum);
            using (Inside(sail))
                Stroke(Svg("M-14 -140 Q0 -70 -14 0 M12 -140 Q26 -70 12 0 M38 -140 Q52 -70 38 0"), stripe, 11);
            // The yard follows the sail's long edge and is drawn outside the clip, so it covers
            // the ends of the stripes there.
            Line(-48, -163, 76, -17, Ink, 2.6f);
        }

        var hull = Svg("M-86 -42 L-52 -34 L-48 -22 Q30 -10 90 -36 Q76 -4 56 8 H-62Z");
        Engrave(hull, Sepia, 2);
        Dash(Svg("M-72 -18 Q10 4 72 -18"), Gold, 4, 5, 7);
        PaintSurf(-76, 84, 6);
    }

    private void PaintShoal(float x, float y)
    {
        foreach (var (across, down) in new[] { (0, 0), (62, -22), (116, 6) })
        {
            using var place = At(x + across, y + down - 60, Dice.Between(-24, 10), Dice.Between(0.7f, 0.95f));
            // Fins and tail are painted first, so the body covers their inner ends.
            Engrave(
                Svg("M-22 0 L-42 -14 L-36 0 L-42 14Z M-10 -8 L0 -26 L14 -10Z M-2 8 L-8 22 L12 10Z"),
                Vermilion,
                1.2f
            );
            var body = Svg("M-28 0 Q8 -24 34 0 Q8 22 -28 0Z");
            Engrave(body, Gold);
            Hatch(body, 5);
            Dot(22, -2, 2.6f, Ink);
        }
    }

    private void PaintWind(float x, float y)
    {
        using var place = At(x, y, -20);
        // A plain disc fills the middle of the cloud. The curls on its rim are 27 apart with a
        // radius of at least 19, so they overlap and leave no gaps.
        Dot(8, -4, 66, Vellum);
        foreach (var (at, _, _) in Circle(8, -4, 66).Walk(27))
            PaintCurl(at, Dice.Between(19, 27), Vellum.Lit(0.6f));
        Engrave(
            Svg("M-40 -20 C-36 -58 40 -58 44 -10 C58 36 10 56 -20 48 C-52 42 -54 6 -40 -20Z"),
            Provinces[0].Lit(0.6f),
            2
        );
        foreach (var (at, _, _) in Svg("M-40 -26 C-26 -62 50 -60 48 10").Walk(14))
            PaintCurl(at, 12, Gold);
        Dot(14, 20, 15, Vermilion.Faded(0.35f));
        Stroke(Svg("M-36 -8 Q-28 -2 -22 -8 M-6 -8 Q4 0 14 -8 M-18 -6 Q-30 12 -18 13 M-6 18 Q-12 30 -2 40"), Ink, 1.8f);
        Engrave(Circle(-24, 28, 6), Vermilion);
        // Five gusts leave the mouth together and fan out. The middle one is longest, ending at x
        // = -190, and the outer two stop at -158.
        for (int gust = -2; gust <= 2; gust++)
            Engrave(
                Taper(Sweep(-28, 29, -90, 34 + gust * 5, -190 + Math.Abs(gust) * 16, 36 + gust * 17), 1, 6),
                Vellum.Lit(0.7f),
                0.8f
            );
    }

    private void PaintCurl(SKPoint at, float radius, SKColor colour)
    {
        Engrave(Circle(at.X, at.Y, radius), colour, 1.2f);
        float start = Dice.Between(0, 360);
        // Nine points at 60 degree steps make a spiral of one and a third turns that ends at 0.8
        // of the radius, inside the outline.
        Stroke(
            Curve([.. Enumerable.Range(0, 9).Select(i => at + Polar(radius * i / 10, start + i * 60))]),
            Sepia,
            1.1f
        );
    }

    private void PaintMast(float x, float scale, SKColor colours)
    {
        using var place = At(x, -40, 0, scale);
        for (float shroud = -34; shroud <= 34; shroud += 8.5f)
            Line(0, -150, shroud, 0, Ink, 0.8f);
        Line(0, 0, 0, -270, Ink, 4);
        Engrave(Svg("M0 -270 C20 -280 34 -256 72 -268 C44 -244 22 -262 0 -252Z"), colours, 1.2f);
        // From the top down, so each larger sail overlaps the one above. Only the lowest has a
        // size over 1, and the tests below use that to pick it out.
        foreach (var (top, size) in new[] { (-238, 0.56f), (-196, 0.78f), (-134, 1.12f) })
        {
            using var yard = At(0, top, -4, size);
            var sail = Svg("M-40 0 H42 C62 24 62 56 50 80 Q10 58 -36 80 C-22 52 -24 24 -40 0Z");
            FillAcross(sail, Sepia.Mix(Vellum, 0.3f), Vellum.Lit(0.6f), Vellum.Lit(1));
            Hatch(Svg("M-40 0 H-26 C-8 24 -8 52 -18 72 L-36 80 C-22 52 -24 24 -40 0Z"), 3.4f);
            Stroke(Svg("M-12 0 Q8 34 -2 69 M8 0 Q28 34 18 69 M26 0 Q46 34 36 73"), Sepia, 0.9f);
            // Indigo ships get stripes, gold on the upper sails and indigo on the lowest. Other
            // ships get a single cross on the lowest sail.
            if (colours == Indigo)
                Stroke(Svg("M-18 4 Q0 34 -9 66 M8 4 Q26 34 18 64 M32 4 Q50 34 42 69"), size > 1 ? colours : Gold, 9);
            else if (size > 1)
                Fill(Svg("M8 14 H24 L20 31 L36 27 V43 L20 39 L24 58 H8 L13 39 L-2 43 V27 L13 31Z"), colours);
            Stroke(sail, Ink, 1.6f);
            Line(-46, 0, 48, 0, Ink, 3.2f);
        }
    }

    private void PaintBorder()
    {
        static SKPath Frame(float inset) => Box(inset, inset, Width - 2 * inset, Height - 2 * inset);

        // Blanks the strip between the sheet's edge and the margin, which removes land, lines and
        // scenery that ran into it.
        Fill(Frame(0).Op(Frame(Margin), SKPathOp.Difference), Vellum);
        // Each entry puts the origin in a corner and turns the canvas so that x runs along the
        // edge and y points inwards. One body can then paint all four sides; only the length
        // changes.
        foreach (
            var (x, y, turn, length) in new[]
            {
                (0, 0, 0, Width),
                (Width, 0, 90, Height),
                (Width, Height, 180, Width),
                (0, Height, 270, Height),
            }
        )
        {
            using var side = At(x, y, turn);
            FillAcross(
                Box(0, 0, length, 48),
                Indigo,
                Verdigris.Shaded(0.4f),
                Vermilion.Shaded(0.35f),
                Indigo.Shaded(0.2f)
            );
            for (int i = 0; i * 52 < length; i++)
                PaintScroll(i * 52, i % 2 == 0 ? 1 : -1);
            // Checks 25 long at a pitch of 50 leave equal gaps. They fill y from 52 to 62, exactly
            // between the two ink frames drawn below.
            for (float mark = Margin; mark < length - Margin; mark += 50)
                this.Block(mark, 52, 25, 10, Vermilion);
        }

        Stroke(Frame(48), Gold, 5);
        Stroke(Frame(52), Ink, 1.8f);
        Stroke(Frame(Margin), Ink, 2.2f);
        Stroke(Frame(2), Gold, 5);
        // The shells come last to cover the corners, where the bands and scrolls of two sides run
        // into each other.
        foreach (var (x, y) in new[] { (44, 44), (Width - 44, 44), (44, Height - 44), (Width - 44, Height - 44) })
            PaintCornerShell(x, y);
    }

    private void PaintScroll(float x, int side)
    {
        using var place = At(x, 25);
        // A side of -1 turns the scroll upside down. Scrolls are 52 long, the same as their
        // spacing, so alternate ones join into a running wave.
        Canvas.Scale(1, side);
        Stroke(Svg("M0 0 C10 -22 42 -22 52 0 M44 -11 C48 10 26 20 18 8"), Gold, 2.6f);
        foreach (float heading in new float[] { -50, 60, 110 })
            this.Touch(Polar(10, heading) + new SKPoint(4, 0), heading, 17, 7, Dice.Pick(Gold, Sap.Lit(0.3f)));
        this.Floret(27, -1, 11, Dice.Pick(Vellum, Provinces[0], Shallows[2], Gold), Vermilion, Dice.Count(4, 7));
    }

    private void PaintCornerShell(float x, float y)
    {
        // The signs give the diagonal towards the middle of the sheet: the top left corner yields
        // (1, 1) and 45 degrees, the top right 135.
        using var place = At(
            x,
            y,
            float.RadiansToDegrees(MathF.Atan2(Math.Sign(Height / 2 - y), Math.Sign(Width / 2 - x)))
        );
        // Goes from the outer ribs to the middle, so the centre rib lies on top. Rib 5 turns by 70
        // degrees and is scaled to 0.8, which rounds the shell.
        foreach (int rib in new[] { -5, 5, -4, 4, -3, 3, -2, 2, -1, 1, 0 })
        {
            using var turned = At(-18, 0, rib * 14, 1 - Math.Abs(rib) * 0.04f);
            Engrave(Svg("M0 0 L92 -12 Q112 0 92 12Z"), rib % 2 == 0 ? Gold : Provinces[0]);
        }

        Engrave(Circle(-14, 0, 24), Gold, 2);
        Engrave(Circle(-14, 0, 14), Vermilion);
    }

    /// <summary>Stains, foxing and the creases of a sheet that was kept folded.</summary>
    private void PaintAge()
    {
        this.Glaze(
            Sheet,
            (x, y) =>
            {
                float stain = Noise.Fractal(x / 190f, y / 190f, 4, 31);
                // The upright folds lie where x is a multiple of 500: x = 503 gives 753 % 500 -
                // 250 = 3, a distance of 3. One level fold crosses at half the height, and the
                // nearer fold counts.
                float crease = Ramp(7, 0, Math.Min(MathF.Abs((x + 250) % 500 - 250), MathF.Abs(y - Height / 2)));
                float rim = Ramp(560, 1250, SKPoint.Distance(new(x, y), new(Width / 2, Height / 2)));
                // The three marks add up, so a stained fold near the rim is darkest, with 0.66 as
                // the sum of their weights.
                return Sepia.Faded(0.3f * Ramp(0.5f, 0.8f, stain) + 0.2f * crease + 0.16f * rim);
            }
        );
        foreach (var at in Dice.Scatter(Sheet, 90))
            Fill(Dice.Blob(at.X, at.Y, 3, 3, 0.5f), Sepia.Faded(0.35f));
    }
}
