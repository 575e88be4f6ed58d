/*
 * Paints a carved stone wall with a round traceried window, two tall lights and rows of candles,
 * working from back to front. Paint lays the stone and the coloured light that falls on it, then
 * the glass, then the glow, then the candles. Glass goes through PaintOpening, which draws a stone
 * moulding, clips to an outline, runs a callback that fills it, and records the outline in
 * _lights. PaintBloom reads that list together with the pixels painted so far, so it has to follow
 * the openings. PaintQuarries and PaintGlass do the glazing itself for grounds, emblems, flowers
 * and borders alike.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A rose window and two lancets, glowing in a carved wall above a stand of candles.</summary>
internal sealed class RoseWindow() : Picture(314)
{
    private static readonly SKPoint Centre = new(735, 585);
    private static readonly SKColor Stone = Rgb(0x5E4C4E);
    private static readonly SKColor Lead = Rgb(0x15101C);
    private static readonly SKColor Sapphire = Rgb(0x1C52E0);
    private static readonly SKColor Azure = Rgb(0x35B2F2);
    private static readonly SKColor Ruby = Rgb(0xE31836);
    private static readonly SKColor Amber = Rgb(0xFFBE22);
    private static readonly SKColor Flame = Rgb(0xFA7418);
    private static readonly SKColor Emerald = Rgb(0x18B058);
    private static readonly SKColor Lime = Rgb(0xA4DA38);
    private static readonly SKColor Violet = Rgb(0x8C34CC);
    private static readonly SKColor Pink = Rgb(0xFA72A8);
    private static readonly SKColor Pearl = Rgb(0xF4E4BC);
    private static readonly SKColor[] Jewels = [Ruby, Amber, Emerald, Azure, Violet, Flame, Sapphire, Pink];

    /// <summary>
    /// Pieces are painted in list order, so the azure wing sits behind the body and the last pearl
    /// one in front. Coordinates lie around the origin, with y growing downwards, because
    /// PaintEmblem moves and scales them into place.
    /// </summary>
    private static readonly (string Outline, SKColor Colour)[] Dove =
    [
        ("M0 0 Q-14 -30 -2 -50 Q18 -30 16 -4Z", Azure.Lit(0.6f)),
        ("M-20 12 L-52 14 L-46 26 L-36 38Z", Pearl),
        ("M-30 20 Q0 -4 18 -12 Q26 -28 40 -16 L52 -11 L40 -6 Q32 34 -30 20Z", Pearl),
        ("M12 4 Q-4 -30 -44 -36 Q-42 -22 -32 -16 Q-32 -4 -20 0 Q-10 16 12 4Z", Pearl),
    ];
    private static readonly (string Outline, SKColor Colour)[] Fish =
    [
        ("M-24 0 L-52 -22 Q-42 0 -52 22Z M-8 -16 L0 -38 L20 -18Z M0 18 L0 34 L18 16Z", Flame),
        ("M-32 0 Q14 -44 52 0 Q14 44 -32 0Z", Amber),
        ("M24 -18 Q42 -12 52 0 Q42 12 24 18 Q14 0 24 -18Z", Pearl),
        ("M32 -5 h3 v3 h-3Z", Lead),
    ];
    private static readonly (string Outline, SKColor Colour)[] Moon =
    [
        ("M14 -46 A48 48 0 1 0 42 24 A38 38 0 0 1 14 -46Z", Pearl),
        ("M26 -28 l5 13 l14 4 l-13 6 l-4 14 l-6 -13 l-14 -4 l13 -6Z", Amber),
    ];
    /// <summary>
    /// PaintRose indexes this with 0 to 11, one entry per roundel, so fewer than twelve would
    /// throw. Position also decides the ground an emblem gets: index 1 lies on Ruby and index 3 on
    /// Violet.
    /// </summary>
    private static readonly (string Outline, SKColor Colour)[][] Emblems =
    [
        Dove,
        [
            ("M-36 22 L-46 -26 L-20 -4 L0 -42 L20 -4 L46 -26 L36 22Z", Amber),
            ("M-37 20 h74 v16 h-74Z", Pearl),
            ("M0 -10 l9 13 l-9 13 l-9 -13Z", Emerald),
        ],
        Fish,
        [
            ("M-4 20 C-20 -30 -62 -20 -44 14 Q-30 -4 -16 20Z M4 20 C20 -30 62 -20 44 14 Q30 -4 16 20Z", Pearl),
            ("M0 -52 Q28 -18 4 20 L14 40 L0 52 L-14 40 L-4 20 Q-28 -18 0 -52Z", Amber),
            ("M-20 16 h40 v11 h-40Z", Flame),
        ],
        Moon,
        [
            ("M2 -50 Q42 -20 36 12 H2Z M-4 -38 V12 H-38Z", Pearl),
            ("M-48 16 H50 Q40 42 20 42 H-22 Q-40 40 -48 16Z", Flame),
        ],
        [
            ("M-8 0 H8 L12 48 H-12Z", Flame),
            ("M0 14 C-64 26 -54 -24 -28 -26 C-26 -58 26 -58 28 -26 C54 -24 64 26 0 14Z", Lime),
            ("M-30 -6 a7 7 0 1 0 0 -1Z M-6 -28 a7 7 0 1 0 0 -1Z M16 -4 a7 7 0 1 0 0 -1Z", Ruby),
        ],
        [
            ("M-10 34 a10 10 0 1 0 0 -1Z M-8 -42 a8 8 0 1 0 0 -1Z", Pearl),
            ("M-42 32 Q-26 16 -25 -12 C-22 -46 22 -46 25 -12 Q26 16 42 32Z", Amber),
            ("M-29 6 H29 L33 18 H-33Z", Flame),
        ],
        [
            ("M0 0 C50 0 40 56 6 36Z M0 0 C-50 0 -40 56 -6 36Z", Pink),
            ("M0 4 C10 -50 66 -50 44 -4Z M0 4 C-10 -50 -66 -50 -44 -4Z", Amber),
            ("M0 -28 Q10 0 0 36 Q-10 0 0 -28Z", Pearl),
        ],
        [
            ("M-5 0 H5 V30 L26 46 H-26 L-5 30Z", Pearl),
            ("M-34 -36 H34 C34 24 -34 24 -34 -36Z", Amber),
            ("M-34 -36 Q0 -52 34 -36 Q0 -22 -34 -36Z", Violet),
        ],
        [
            ("M0 50 Q-44 44 -44 8 Q-8 16 0 50 Q8 16 44 8 Q44 44 0 50Z M-3 0 h6 v48 h-6Z", Lime),
            ("M0 -52 Q26 -20 0 8 Q-26 -20 0 -52Z", Amber),
            ("M0 12 Q-36 8 -30 -42 Q-6 -34 0 -12 Q6 -34 30 -42 Q36 8 0 12Z", Pink),
        ],
        [
            ("M0 -16 L34 -34 L16 0 L34 34 L0 16 L-34 34 L-16 0 L-34 -34Z", Amber),
            ("M0 -54 L12 -12 L54 0 L12 12 L0 54 L-12 12 L-54 0 L-12 -12Z", Pearl),
        ],
    ];

    /// <summary>
    /// Outlines of the glazed openings, with their placing already applied. PaintOpening appends
    /// and PaintBloom reads, so an opening painted after the bloom would get no glow.
    /// </summary>
    private readonly List<SKPath> _lights = [];

    protected override void Paint()
    {
        PaintMasonry();
        PaintArchivolts();
        PaintPier(40);
        PaintPier(1660);
        PaintSill();
        // Goes down before the windows, so that their glass and mouldings cover the spilt light
        // instead of being tinted by it.
        PaintColouredLight();
        PaintRose();
        PaintLancet(1495, Sapphire, PaintTreeOfLife);
        PaintLancet(1825, Violet, PaintNightGarden);
        // Needs the finished glass in the bitmap. The candles wait until afterwards, or the halo
        // would wash over them and pick up their pixels wherever they overlap an opening.
        PaintBloom();
        PaintCandles();
        Grain(1.3f);
    }

    private void PaintMasonry()
    {
        // The cleared colour serves as mortar. Rows are 56 apart and blocks 52 high, and each
        // block is 4 shorter than its slot, so a joint 4 wide shows all round. The random start
        // left of the sheet staggers the upright joints between rows.
        Canvas.Clear(Stone.Shaded(0.7f));
        for (float y = -20; y < Height; y += 56)
        for (float x = -Dice.Between(0, 90), length; x < Width; x += length)
        {
            // Set before anything else in the body, because the loop header declares length
            // without a value and adds it to x after each block.
            length = Dice.Between(70, 150);
            PaintAshlar(Box(x + 2, y + 2, length - 4, 52, 5), Stone.Shaded(0.15f));
        }
    }

    private void PaintAshlar(SKPath block, SKColor colour)
    {
        Fill(block, Dice.Vary(colour, 2));
        this.Stipple(block, 9, 2.2f, Pearl.Faded(0.1f), Lead.Faded(0.18f));
        this.Round(block, 4, 0.5f, 0.25f);
    }

    /// <summary>
    /// Builds a rounded moulding from four strokes along one course: a shadow shifted down and
    /// right, the dark body, then two lighter and narrower strokes shifted up and left. A width of
    /// 20 gives a body of 20, a middle tone of 12.4 and a highlight of 4, so the light seems to
    /// come from the upper left at any size.
    /// </summary>
    private void PaintRoll(SKPath course, float width)
    {
        using (At(3, 4))
            Stroke(course, Lead.Faded(0.55f), width + 6);
        Stroke(course, Stone.Shaded(0.35f), width);
        using (At(-width * 0.08f, -width * 0.1f))
            Stroke(course, Stone.Lit(0.06f), width * 0.62f);
        using (At(-width * 0.15f, -width * 0.2f))
            Stroke(course, Stone.Lit(0.35f), width * 0.2f);
    }

    private void PaintCarving(SKPoint at, float radius, float heading)
    {
        using var place = this.At(at, heading);
        foreach (float angle in Spokes(Dice.Count(4, 6)))
            using (At(0, 0, angle))
                this.Model(Leaf(radius, radius * 0.8f), Stone.Lit(0.2f), 2.5f, height: 4);

        // The boss comes last to cover the roots of the leaves, which all meet at the centre.
        this.Model(Circle(0, 0, radius * 0.25f), Stone.Lit(0.3f), 2, height: 2);
    }

    private void PaintArchivolts()
    {
        using var place = this.At(Centre);
        this.CastShadow(Circle(0, 0, 640), 10, 0.7f);
        // The 64 blocks stand 360 / 64 = 5.625 degrees apart but are given 5.3, which leaves a
        // thin joint between neighbours.
        foreach (float angle in Spokes(64))
            PaintAshlar(RingSector(585, 640, angle, 5.3f), Stone.Lit(0.05f));
        // This disc laps 1 unit over the blocks, which start at 585. The later disc of 522 leaves
        // a dark band that holds the carvings, centred at 556 with radius 25, and the two rolls
        // hide the band's edges.
        Dot(0, 0, 586, Stone.Shaded(0.6f));
        foreach (float angle in Spokes(66))
            PaintCarving(Polar(556, angle), 25, angle);
        Dot(0, 0, 522, Stone.Shaded(0.35f));
        PaintRoll(Circle(0, 0, 588), 13);
        PaintRoll(Circle(0, 0, 522), 18);
    }

    private void PaintPier(float x)
    {
        // The middle shaft is painted last. Shafts are 24 wide but only 20 apart, so it overlaps
        // each neighbour by 4 and seems to stand forward.
        foreach (int offset in new[] { -20, 20, 0 })
            PaintRoll(Polyline(new(x + offset, -20), new(x + offset, Height)), 24);
        foreach (int y in new[] { 300, 690 })
        {
            this.Model(Box(x - 42, y - 38, 84, 16, 5), Stone.Lit(0.15f), 4, height: 6);
            this.Model(Box(x - 36, y + 22, 72, 12, 5), Stone.Lit(0.15f), 4, height: 6);
            PaintCarving(new(x - 17, y), 24, 0);
            PaintCarving(new(x + 17, y), 24, 40);
        }
    }

    private void PaintSill()
    {
        Fill(Box(1320, 1020, 700, 76), Stone.Shaded(0.6f));
        // Carvings of radius 26 at a pitch of 52 just meet. Passing x as the heading turns each
        // one 52 degrees further than the one before, so the row does not look stamped.
        for (float x = 1350; x < Width + 30; x += 52)
            PaintCarving(new(x, 1060), 26, x);
        PaintRoll(Svg("M1320 1022 H2010 M1320 1098 H2010"), 18);
    }

    private void PaintColouredLight()
    {
        foreach (var at in Dice.Scatter(Sheet, 230))
        {
            // The amber share is at.Y / Height - 0.35, so it rises down the sheet and passes
            // nought 35% of the way down.
            var tint = Dice.Pick(Sapphire, Violet, Sapphire, Azure).Mix(Amber.Shaded(0.2f), at.Y / Height - 0.35f);
            Fill(Circle(at.X, at.Y, 260), Radial(at, 260, tint.Faded(0.4f), tint.Faded(0)), SKBlendMode.Overlay);
        }

        foreach (var at in Dice.Scatter(Sheet, 30))
        {
            // Subtracting 0.6 of y from x makes the noise run in slanted streaks, at nearly the
            // same slope as the 58 degree turn of the lozenges. The y / 1300 term lets more
            // patches through lower down: at y = 0 the noise must reach 0.85, at y = 650 only
            // 0.35.
            float beam = Noise.Smooth((at.X - at.Y * 0.6f) / 110, at.Y / 700) + at.Y / 1300 - 0.85f;
            if (beam < 0)
                continue;
            // Colour dodge with black changes nothing, so the share of black sets how weak a patch
            // is. A beam of 0 gives 0.8 black, and from 0.35 upwards the share stays at 0.45.
            using (this.At(at, 58))
                Fill(
                    Lozenge(0, 0, Dice.Between(22, 38), Dice.Between(12, 18)),
                    Jewels
                        .At(Noise.Smooth(at.X / 70, at.Y / 90, 4) * 1.4f - 0.2f)
                        .Mix(SKColors.Black, MathF.Max(0.45f, 0.8f - beam)),
                    3,
                    SKBlendMode.ColorDodge
                );
        }

        this.Spotlight(1000, 560, 1.08f, 0.14f);
    }

    private void PaintRose()
    {
        using var place = this.At(Centre);
        // Twelve steps of 30 degrees, each painting a petal, the roundel half a step further on,
        // and a foil in line with the petal but nearer the rim. The foil is turned by 180 degrees
        // so that it faces the centre.
        foreach (var (index, angle) in Spokes(12, -83).Index())
        {
            PaintPetal(angle, index);
            PaintRoundel(
                Polar(420, angle + 15),
                Emblems[index],
                (index % 4) switch
                {
                    0 or 2 => Sapphire,
                    1 => Ruby,
                    _ => Violet,
                }
            );
            PaintFoil(Polar(480, angle), 31, angle + 180);
        }

        // The heart comes after the ring, so its moulding lies over the inner ends of the petals.
        PaintOpening(Scallops(12, 112, 98), 16, PaintHeart);
    }

    private void PaintHeart()
    {
        PaintQuarries(Circle(0, 0, 115), 24, Sapphire, Azure);
        // The longest leaves go down first, so the shorter rings lie on top. Multiplying reach by
        // 2.05 staggers them: 106 gives 217.3 and 84 gives 172.2, which within a 30 degree step
        // are 7.3 and 22.2, almost exactly half a step apart.
        foreach (var (reach, count, colour) in new[] { (106, 12, Flame), (84, 12, Amber), (56, 8, Pearl) })
        foreach (float angle in Spokes(count, reach * 2.05f))
            using (At(0, 0, angle))
                PaintGlass(Leaf(reach, reach * 0.4f), colour);

        PaintGlass(Scallops(6, 27, 20), Ruby);
        PaintGlass(Circle(0, 0, 10), Amber);
    }

    private void PaintPetal(float angle, int index)
    {
        // After this turn x runs outwards from the centre of the rose, so the petal spans 128 to
        // 384 along x and is symmetrical about y = 0.
        using var place = At(0, 0, angle);
        var outline = Svg("M128 -22 L272 -61 Q322 -64 340 -30 Q352 -10 384 0 Q352 10 340 30 Q322 64 272 61 L128 22Z");
        PaintOpening(
            outline,
            13,
            () =>
            {
                PaintQuarries(
                    outline,
                    23,
                    index % 2 == 0 ? [Ruby, Ruby.Shaded(0.3f), Ruby] : [Sapphire, Sapphire.Shaded(0.3f), Sapphire]
                );
                PaintDiaper(outline);
                // Works from the outer pair inwards, so leaves nearer the centre overlap those
                // beyond. Pair 2 sits at x = 212, leaning 38 degrees with length 50; pair 0 sits
                // at 140, leaning 22 with length 42. The amber stem then covers their roots.
                for (int pair = 2; pair >= 0; pair--)
                    foreach (int side in Sides)
                        using (At(140 + pair * 36, 0, side * (22 + pair * 8)))
                            PaintGlass(Leaf(42 + pair * 4, 20), Dice.Pick(Emerald, Lime));

                PaintGlass(Box(128, -3, 140, 6), Amber);
                PaintBeading(outline, 8, Pearl, Amber);
                using (At(290, 0))
                    PaintFlower(
                        Dice.Between(42, 48),
                        index % 2 == 0 ? Dice.Pick(Pearl, Amber, Azure) : Dice.Pick(Amber, Pink, Flame, Pearl)
                    );
            }
        );
    }

    private void PaintRoundel(SKPoint at, (string Outline, SKColor Colour)[] emblem, SKColor ground)
    {
        using var place = this.At(at);
        var outline = Circle(0, 0, 86);
        PaintOpening(
            outline,
            13,
            () =>
            {
                // The ground is passed twice so that the plain colour has two of the three places
                // Dice.Pick chooses from, with the shaded one as an accent.
                PaintQuarries(outline, 25, ground, ground, ground.Shaded(0.3f));
                PaintDiaper(outline);
                PaintBeading(outline, 17, ground == Sapphire ? Ruby : Emerald, Dice.Pick(Amber, Pearl, Flame));
                PaintEmblem(0, 0, 1.2f, emblem);
            }
        );
    }

    private void PaintFoil(SKPoint at, float radius, float heading)
    {
        using var place = this.At(at, heading);
        var outline = Scallops(3, radius, radius * 0.55f);
        PaintOpening(
            outline,
            7,
            () =>
            {
                PaintQuarries(outline, 20, Emerald, Lime, Azure);
                PaintGlass(Circle(0, 0, 10), Dice.Pick(Ruby, Amber, Pink));
            }
        );
    }

    private void PaintLancet(float x, SKColor sky, Action scene)
    {
        // Only x is moved, so heights in the outline and in both scenes are sheet heights.
        using var place = At(x, 0);
        var outline = Svg("M-112 995 V270 Q-108 130 0 56 Q108 130 112 270 V995Z");
        // This roll reaches 22 beyond the outline, and PaintOpening then lays one that reaches 16,
        // so a step of 6 stays visible outside it.
        PaintRoll(outline, 44);
        PaintOpening(
            outline,
            16,
            () =>
            {
                // A plain box is enough here, because PaintOpening has already clipped to the
                // outline. It must still cover the whole light, which runs from 56 to 995.
                PaintQuarries(
                    Box(-112, 50, 224, 950),
                    32,
                    sky,
                    Sapphire.Shaded(0.3f),
                    sky.Shaded(0.2f),
                    sky.Mix(Azure, 0.4f)
                );
                PaintDiaper(outline);
                // The scene may run past the edges: the beading comes afterwards and frames it,
                // and the iron bars at 330, 495, 660 and 825 cross over everything.
                scene();
                PaintBeading(outline, 17, Ruby, Amber, Ruby, Flame);
                for (int y = 330; y < 990; y += 165)
                    Line(-112, y, 112, y, Lead, 5);
            }
        );
    }

    private void PaintTreeOfLife()
    {
        using (At(0, 215))
        {
            PaintGlass(Starburst(12, 90, 50), Flame);
            PaintFlower(54, Amber);
        }

        PaintQuarries(Svg("M-112 900 Q0 840 112 910 V1000 H-112Z"), 30, Emerald, Lime);
        var trunk = Svg("M4 990 C-30 820 36 740 4 630 S-16 460 4 370");
        int side = 1;
        // The trunk's path starts at the foot, so Skip(2) keeps branches off the lowest stretch.
        // Side flips before it is used, so the first branch goes left and the rest alternate.
        foreach (var (at, _, _) in trunk.Walk(44).Skip(2))
        {
            side = -side;
            var fork = at + new SKPoint(side * 48, -34);
            PaintGlass(Taper(Curve(at, at + new SKPoint(side * 28, -10), fork), 11, 7), Flame);
            foreach (float angle in Spokes(5, Dice.Between(0, 72)))
                using (this.At(fork, angle))
                    PaintGlass(Leaf(48, 26), Dice.Pick(Emerald, Lime, Emerald));

            PaintGlass(Circle(fork.X, fork.Y, 14), Dice.Pick(Ruby, Amber, Ruby));
        }

        // Painted after the branches to hide where they spring from the middle of the trunk.
        PaintQuarries(Taper(trunk, 44, 14), 44, Flame, Flame.Mix(Ruby, 0.3f));
        PaintEmblem(-8, 365, 1.15f, Dove);
        foreach (int x in new[] { -58, 56 })
            using (At(x, 935 + x / 6))
                PaintFlower(28, x < 0 ? Pearl : Pink);
    }

    private void PaintNightGarden()
    {
        PaintEmblem(0, 215, 1.4f, Moon);
        foreach (var at in Dice.Scatter(new(-60, 285, 50, 400), 70))
            using (this.At(at, Dice.Spread(30)))
                PaintGlass(Starburst(5, 22, 10), Amber);

        // Each stem starts at the same root and is painted just before its own flower, so the
        // flower covers the stem's end.
        foreach (var head in new SKPoint[] { new(18, 480), new(-42, 575), new(44, 650) })
        {
            PaintGlass(Taper(Curve(new(0, 800), new(head.X * 0.4f, 700), head), 11, 8), Emerald);
            using (this.At(head))
                PaintFlower(52, Dice.Pick(Pearl, Pink));
        }

        // Upright is -90, so the list goes from the widest leans to the steepest and the middle
        // leaves end up in front.
        foreach (int lean in new[] { -122, -60, -104, -78 })
            using (At(0, 810, lean))
                PaintGlass(Leaf(Dice.Between(120, 160), 28, Dice.Spread(20)), Dice.Pick(Emerald, Lime));

        // Each t segment mirrors the curve before it, so crest and trough alternate every 36
        // units, and moving odd rows by 36 sets crests against troughs. Rows start 34 apart but
        // reach 60 down, so each one covers the lower part of the last and no gap opens.
        for (int wave = 0; wave < 6; wave++)
            PaintQuarries(
                Svg(
                    $"M{-170 + wave % 2 * 36} {790 + wave * 34} q18 -22 36 0 t36 0 t36 0 t36 0 t36 0 t36 0 t36 0 t36 0 v60 h-288Z"
                ),
                60,
                wave % 2 == 0 ? Azure : Sapphire
            );
        PaintEmblem(-22, 865, 1.1f, Fish);
        // PaintEmblem cannot mirror, so the flip is made here and the emblem is painted at the
        // origin.
        using (At(30, 938, 10, 1, mirrored: true))
            PaintEmblem(0, 0, 0.85f, Fish);
    }

    /// <summary>
    /// Strokes are centred on the outline, so the moulding is drawn at twice its width and the
    /// glass hides the inner half. The glaze callback runs inside the clip and need not stay within
    /// the shape. The lead edge follows once the clip is lifted, so its full width shows.
    /// </summary>
    private void PaintOpening(SKPath outline, float moulding, Action glaze)
    {
        PaintRoll(outline, moulding * 2);
        using (Inside(outline))
            glaze();
        Stroke(outline, Lead, 5);
        // The caller's move and turn are undone before PaintBloom runs, so they are baked into the
        // path now. Transform changes a path in place, hence the copy: the caller's outline stays
        // in local coordinates.
        var light = new SKPath(outline);
        light.Transform(Canvas.TotalMatrix);
        _lights.Add(light);
    }

    private void PaintEmblem(float x, float y, float scale, (string Outline, SKColor Colour)[] pieces)
    {
        using var place = At(x, y, 0, scale);
        // Mixing each colour with a little Amber or Pearl gives neighbouring panes close but
        // different tints. The pane size of 27 is scaled along with the emblem.
        foreach (var (outline, colour) in pieces)
            PaintQuarries(Svg(outline), 27, colour, colour.Mix(Amber, 0.2f), colour.Mix(Pearl, 0.3f));
    }

    private void PaintFlower(float radius, SKColor colour)
    {
        int petals = Dice.Count(5, 9);
        bool pointed = Dice.Chance(0.5f);
        // The inner ring turns by half a petal, so six petals give 30 degrees and it fills the
        // gaps of the outer ring. Tints are picked while the array is built, so a ring has one
        // colour. Petal width is divided by the count to keep crowded flowers from clogging.
        foreach (
            var (reach, turn, tint) in new[]
            {
                (radius, 0f, colour),
                (radius * 0.6f, 180f / petals, colour.Mix(Dice.Pick(Pearl, Flame), 0.6f)),
            }
        )
        foreach (float angle in Spokes(petals, turn))
        {
            using (At(0, 0, angle))
            {
                PaintGlass(
                    pointed
                        ? Leaf(reach * 1.1f, reach * 3.8f / petals)
                        : Oval(reach * 0.58f, 0, reach * 0.42f, reach * 2 / petals),
                    tint,
                    2.3f
                );
                Stroke(Polyline(Polar(reach * 0.78f, -8), default, Polar(reach * 0.78f, 8)), Lead.Faded(0.35f), 1);
            }
        }

        PaintGlass(Circle(0, 0, radius * 0.22f), Dice.Pick(Ruby, Amber, Emerald));
    }

    /// <summary>
    /// Expects to run inside a clip to the same outline, as it does in its callers. Beads straddle
    /// the line and the clip removes the outer half, so width is the depth that shows. The walk of
    /// 20 matches the bead length, which sets them end to end.
    /// </summary>
    private void PaintBeading(SKPath outline, float width, params SKColor[] colours)
    {
        Stroke(outline, Lead, 2 * width + 3);
        foreach (var (index, (at, heading, _)) in outline.Walk(20).Index())
            using (this.At(at, heading))
                PaintGlass(Box(-10, -width, 20, 2 * width, 4), colours[index % colours.Length]);
    }

    /// <summary>Fills a shape with small irregular panes.</summary>
    private void PaintQuarries(SKPath shape, float size, params SKColor[] colours)
    {
        int seed = Dice.Count(0, 9999);
        var area = shape.Bounds;
        // The offset depends only on i, j and the seed, so panes that share a joint get the same
        // point and fit without gaps. A fresh seed for each call keeps two shapes from having the
        // same pattern.
        SKPoint Joint(int i, int j) =>
            new(
                area.Left + size * 0.7f * (i - 0.7f * Noise.Hash(i, j, seed)),
                area.Top + size * 0.8f * (j - 0.7f * Noise.Hash(j, i, seed + 1))
            );
        // Panes sit where i + j is even and take their corners from the four joints around them,
        // like squares of one colour on a chessboard. With size 25 columns are 17.5 apart and rows
        // 20, so a pane is about 35 by 40 before the joints shift. The extra 2 in each bound
        // covers the right and bottom edges.
        using (Inside(shape))
            for (int j = 0; j < area.Height / size / 0.8f + 2; j++)
            for (int i = j % 2; i < area.Width / size / 0.7f + 2; i += 2)
                PaintGlass(
                    Polygon(Joint(i, j - 1), Joint(i + 1, j), Joint(i, j + 1), Joint(i - 1, j)),
                    Dice.Pick(colours),
                    1.9f
                );
        Stroke(shape, Lead, 3.2f);
    }

    private void PaintGlass(SKPath pane, SKColor colour, float lead = 2.8f)
    {
        var tint = Dice.Vary(colour, 1.4f);
        var box = pane.TightBounds;
        // The bright spot is a random point drawn towards the middle, so each pane is lit a little
        // differently without the light sitting right on an edge.
        var brightest = Dice.Within(box).Towards(new(box.MidX, box.MidY), 0.55f);
        Fill(
            pane,
            Radial(
                brightest,
                MathF.Max(box.Width, box.Height) * 0.7f,
                tint.Lit(Dice.Between(0.1f, 0.45f)),
                tint,
                tint.Shaded(0.35f)
            )
        );
        Stroke(pane, Lead, lead);
    }

    /// <summary>The fine scrollwork that a glazier paints over a ground and fires into it.</summary>
    private void PaintDiaper(SKPath ground)
    {
        using var inside = Inside(ground);
        foreach (var at in Dice.Scatter(ground.Bounds, 19))
            using (this.At(at, Dice.Between(0, 360)))
                Stroke(Svg("M-10 6 C-8 -10 10 -8 7 2 C4 8 -3 4 1 0"), Lead.Faded(0.38f), 1.1f);
    }

    /// <summary>Spills the glow of the glass over the leads and the stone.</summary>
    private void PaintBloom()
    {
        // The glow is worked out at quarter size, where a blur of 9 spreads as far as 36 on the
        // full sheet and costs much less.
        const int Reduction = 4;
        using var glass = new Painter(Width / Reduction, Height / Reduction, 0);
        glass.Canvas.Scale(1f / Reduction);
        // Copies the painted pixels inside the openings and leaves the rest empty, so stone adds
        // nothing to the glow. Paths and shader share the canvas scale and stay aligned.
        foreach (var light in _lights)
            glass.Fill(light, Bitmap.ToShader());
        foreach (
            var (blur, strength, blend) in new[] { (9, 0.42f, SKBlendMode.ColorDodge), (3, 0.2f, SKBlendMode.Screen) }
        )
        {
            using var halo = new Painter(glass.Bitmap.Width, glass.Bitmap.Height, 0);
            using var soften = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur) };
            // A default paint is opaque black, which both colour dodge and screen leave without
            // effect, so areas away from the glass stay as they were.
            halo.Canvas.DrawRect(halo.Sheet, new SKPaint());
            using var image = SKImage.FromBitmap(glass.Bitmap);
            halo.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, soften);
            halo.Relight((_, _) => strength);
            // Stretches the small halo back to full size, with linear filtering so that its pixels
            // do not show as squares.
            var spread = halo.Bitmap.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear),
                SKMatrix.CreateScale(Reduction, Reduction)
            );
            Fill(Box(0, 0, Width, Height), spread, blend);
        }
    }

    private void PaintCandles()
    {
        // Steps are at least 48 and candles at most 40 wide, so neighbours keep a gap of 8 or
        // more. The stretch between 250 and 1230 is not used as a starting point.
        foreach (var (from, to) in new[] { (20, 250), (1230, 1990) })
            for (float x = from; x < to; x += Dice.Between(48, 74))
                PaintCandle(x, Dice.Between(1065, 1165), Dice.Between(26, 40));
    }

    private void PaintCandle(float x, float top, float girth)
    {
        using var place = At(x, top);
        Glow(0, -24, 120, Flame.Faded(0.38f));
        var wax = Box(-girth / 2, 0, girth, 200, 5);
        FillDown(wax, Pearl, Amber.Lit(0.4f), Flame.Shaded(0.4f));
        this.ShadeColumn(wax, 0.8f);
        for (int drip = 0; drip < 3; drip++)
            this.Model(Box(Dice.Spread(girth / 2 - 3) - 3, 0, 7, Dice.Between(14, 50), 4), Pearl, 1.5f);
        Line(0, 2, 0, -10, Lead, 2);
        // A leaf is drawn along x, so a turn of about -90 stands the flame upright, and the small
        // spread makes it flicker.
        using (At(0, -5, -90 + Dice.Spread(8)))
            FillAcross(Leaf(48, 19, Dice.Spread(6)), Flame, Pearl, SKColors.White, Amber);
        // A second, tighter glow goes over the flame and the candle's top, while the wide one lies
        // behind them.
        Glow(0, -26, 44, Amber.Faded(0.8f));
    }
}
