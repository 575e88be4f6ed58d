/*
 * Paints a jungle scene from back to front, so whatever is drawn later covers what is already
 * there. Paint fixes that order: gorge and waterfall, framing trees, light and leaves, boughs and
 * birds, then foreground plants, flowers and the frog. The larger subjects are built from shared
 * helpers such as PaintCrag, PaintFeather and PaintFoot, which draw in whatever pose their caller
 * has set. The layers share the drawing surface, the palette fields and the random source Dice.
 * Poses, veils, clips and raised shadows are held in using scopes, so where a scope ends decides
 * which strokes it affects.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A toucan, two macaws and a tree frog in the leaves round a jungle waterfall.</summary>
internal sealed class Rainforest() : Picture(233)
{
    private static readonly SKColor Mist = Rgb(0xB8E4CC);
    private static readonly SKColor Night = Rgb(0x06181C);
    private static readonly SKColor Spray = Rgb(0xF4FCF8);
    private static readonly SKColor Pool = Rgb(0x249CA4);
    private static readonly SKColor Bark = Rgb(0x5C402C);
    private static readonly SKColor Jet = Rgb(0x1A1C2A);
    private static readonly SKColor Scarlet = Rgb(0xE0261E);
    private static readonly SKColor Yellow = Rgb(0xFCCC22);
    private static readonly SKColor Orange = Rgb(0xF8801C);
    private static readonly SKColor Azure = Rgb(0x1C74D4);
    private static readonly SKColor Lime = Rgb(0x84CC30);
    private static readonly SKColor Magenta = Rgb(0xD03890);
    private static readonly SKColor[] Leaves = Palette(0x1E7444, 0x3C9440, 0x14685C, 0x64A434, 0x2A8458);
    /// <summary>
    /// Runs from dark to light, and callers rely on that order: PaintGorge takes Moss[1] as a deep
    /// shade, while PaintBough slices off the darkest entry with Moss[1..].
    /// </summary>
    private static readonly SKColor[] Moss = Palette(0x0C2C28, 0x1E5C38, 0x54963C, 0xB8D45C);

    /// <summary>
    /// The boughs must precede the birds, whose feet are drawn over them, and the smaller blue
    /// macaw precedes the scarlet one so that the nearer bird wins any overlap. WarmFrom and
    /// FinishByHand come last because they are meant for the finished scene, not for one layer.
    /// </summary>
    protected override void Paint()
    {
        PaintGorge();
        PaintWaterfall();
        PaintMiddleForest();
        PaintSunbeams();
        PaintBigLeaves();
        PaintPerches();
        PaintMacaw(
            new(1700, 300),
            0.86f,
            false,
            Azure.Mix(Pool, 0.4f),
            Yellow.Mix(Orange, 0.3f),
            [Azure.Mix(Pool, 0.6f), Azure.Mix(Pool, 0.3f), Azure]
        );
        PaintMacaw(new(1420, 270), 1, true, Scarlet, Scarlet, [Scarlet, Yellow, Azure]);
        PaintToucan();
        PaintForeground();
        PaintFlowers();
        PaintButterflies();
        PaintTreeFrog();
        this.WarmFrom(new(950, 250), 1350, Rgb(0xFFE890).Faded(0.6f), Rgb(0x0C2850).Faded(0.6f));
        this.FinishByHand();
    }

    private void PaintGorge()
    {
        FillDown(Box(0, 0, Width, Height), Rgb(0xF4F4C4), Mist, Moss[1], Night);
        // This veil covers just the far foliage and palms. The crags below get a separate, much
        // weaker one, 0.16 against 0.6, so they read as nearer.
        using (this.Veiled(Mist.Faded(0.6f)))
        {
            foreach (var at in Dice.Scatter(new(500, 110, 1500, 330), 52))
                this.Foliage(at, 52, 11, Moss);
            foreach (var crown in new SKPoint[] { new(900, 70), new(1130, 50), new(1020, 110) })
            {
                this.Stalk(new(crown, 92, 150, 10), 7, Bark);
                foreach (var frond in Dice.Fountain(crown, 9, 90, 100))
                    this.PalmFrond(frond, Leaves[0]);
            }
        }

        using var veil = this.Veiled(Pool.Faded(0.16f));
        foreach (var at in Dice.Scatter(new(640, 280, 1400, 880), 44))
            PaintCrag(at, Dice.Between(30, 52));
    }

    /// <summary>
    /// Builds a boulder from six triangles that meet at a hub set up and to the left of the centre,
    /// which makes the upper facets smaller than the lower ones. About seven in ten also get a
    /// mossy cap.
    /// </summary>
    private void PaintCrag(SKPoint at, float size)
    {
        SKPoint[] corners =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => at + Polar(size * Dice.Between(0.8f, 1.15f), i * 60 + Dice.Spread(20))),
        ];
        var stone = Dice.Vary(Rgb(0x3C5458));
        // Headings grow clockwise from the right, so facet 0 is at the lower right and facet 4 on
        // top. Shading falls with i: facet 0 starts at 0.4 and facet 4 at 0, which puts the light
        // above. The modulus 6 closes the ring and must match the number of corners.
        for (int i = 0; i < corners.Length; i++)
            FillDown(
                Polygon(at - new SKPoint(6, size * 0.4f), corners[i], corners[(i + 1) % 6]),
                stone.Lit(i * 0.05f).Shaded(0.4f - i * 0.1f),
                stone.Shaded(0.6f - i * 0.12f)
            );
        this.Stipple(Polygon(corners), 7, 1.5f, Mist.Faded(0.2f), Night.Faded(0.3f));
        if (Dice.Chance(0.7f))
            this.Foliage(at - new SKPoint(0, size * 0.6f), size * 0.75f, 8, Moss);
    }

    private void PaintWaterfall()
    {
        var pool = Box(500, 860, 1000, 340);
        FillDown(pool, Mist, Pool.Lit(0.2f), Pool, Pool.Shaded(0.4f));
        // The noise is sampled five times more coarsely across than down, giving flat ripples. The
        // threshold for pale spray climbs away from the falls, from 0.4 at x = 1000 to 0.9 at x =
        // 1350, so the glitter gathers in the middle and the edges stay dark.
        foreach (var at in Dice.Over(pool, 10))
            this.Flick(
                at,
                Dice.Spread(6),
                Dice.Between(24, 70),
                4,
                (Noise.Smooth(at.X / 70, at.Y / 14) > 0.4f + MathF.Abs(at.X - 1000) / 700 ? Spray : Moss[1]).Faded(0.5f)
            );
        foreach (var (at, _, _) in Svg("M700 900Q1020 820 1340 900").Walk(40))
            PaintCrag(at, Dice.Between(22, 36));
        // The upper fall drops from y = 250 to 500, where the two lower ones take over with lips
        // at 500 and 490. The wide one is painted last and so lies in front.
        PaintFall(new(1050, 250), 100, 250);
        PaintFall(new(1120, 500), 46, 370);
        PaintFall(new(985, 490), 150, 400);
        // These rocks go on after the water to hide the raw edges of the lips. Two flank the upper
        // fall, which spans x = 1000 to 1100, and the other three stand left of, between and right
        // of the lower pair.
        foreach (
            var at in new SKPoint[] { new(1082, 530), new(895, 515), new(1165, 520), new(985, 270), new(1112, 268) }
        )
        {
            PaintCrag(at, Dice.Between(24, 32));
            this.Foliage(at, 34, 9, Moss);
        }

        Fill(Oval(1020, 880, 190, 34), Spray.Faded(0.6f), 22);
    }

    /// <summary>
    /// Makes a sheet of water from many overlapping flicks, then hides its foot in glows and
    /// droplets. The lip is the middle of the top edge, and drop is measured down from it.
    /// </summary>
    private void PaintFall(SKPoint lip, float width, float drop)
    {
        // The stroke count follows the width to keep the density even: 184 strokes for a width of
        // 46, 600 for 150.
        for (int i = 0; i < width * 4; i++)
        {
            float across = Dice.Spread(0.5f);
            // Negative rolls are clamped to 0, so extra strokes begin right at the lip and give it
            // a solid edge. A stroke starting at 0.8 with the longest length, 0.32, ends at 1.12
            // of the drop, where the mist covers it.
            float down = MathF.Max(0, Dice.Between(-0.15f, 0.8f));
            // The sheet widens as it falls, by 28 per cent at down = 0.8. The last term makes the
            // lip uneven: its noise is multiplied by 10 in the centre and by 22.5 at either edge.
            var from =
                lip
                + new SKPoint(
                    across * width * (1 + down * 0.35f),
                    down * drop + (10 + 50 * across * across) * Noise.Smooth(across * 6, drop)
                );
            // Noise changes quickly across the fall and slowly down it, so neighbouring strokes in
            // one column share a tone and form long streaks. The random term breaks them up.
            var colour = Pool.Shaded(0.15f)
                .Mix(Spray, Noise.Smooth(across * 16, down * 2.5f) * 1.1f + 0.25f + Dice.Spread(0.3f));
            // Straight down is 90 degrees. At the right edge, across = 0.5, the heading becomes 84
            // and leans right; the left edge mirrors it, so the water fans outwards.
            this.Flick(
                from,
                90 - across * 12,
                drop * Dice.Between(0.15f, 0.32f),
                Dice.Between(3, 9),
                colour.Faded(0.8f)
            );
        }

        for (int i = 0; i < 9; i++)
            Glow(
                lip.X + Dice.Spread(width * 0.8f),
                lip.Y + drop - Dice.Between(0, 24),
                width * 0.42f,
                Spray.Faded(0.55f)
            );
        this.Stipple(Oval(lip.X, lip.Y + drop, width * 0.9f, width * 0.2f), 7, 3, Spray, Spray.Faded(0.6f), Mist);
    }

    private void PaintMiddleForest()
    {
        // Keeps scattered plants off the waterfall. With half = 300 the gap runs from x = 720 to
        // 1320; the palms use 330 because their fronds reach further.
        static bool Clearing(SKPoint at, float half) => MathF.Abs(at.X - 1020) < half;

        using (this.Veiled(Rgb(0x1C747C).Faded(0.42f)))
        {
            foreach (var at in Dice.Scatter(Sheet, 105).Where(at => !Clearing(at, 300)))
                this.Foliage(at, 105, 30, Moss);
            // The trunks are placed by hand and skip the Clearing test. Each starts at y = 1000
            // and is 1050 long, enough to run out past the top edge.
            foreach (float x in new float[] { 300, 690, 1340, 1580 })
            {
                var trunk = new Spine(new(x, 1000), -90 + Dice.Spread(4), 1050, Dice.Spread(10), 4);
                this.Stalk(trunk, 44, Bark);
                this.Sprig(trunk, 52, 0.7f, Leaves[3]);
            }

            // Fronds left of x = 1000 rise to the right and those on the other side rise to the
            // left. The bend changes sign with the side, so both droop towards the gorge.
            foreach (var at in Dice.Scatter(Sheet, 170).Where(at => !Clearing(at, 330)))
                this.PalmFrond(
                    new(at, (at.X < 1000 ? -30 : -150) + Dice.Spread(35), 230, at.X < 1000 ? 70 : -70),
                    Green()
                );
        }

        // Darkens the surroundings of the falls. The first two stops are fully transparent, which
        // leaves the centre as bright as it was painted.
        Fill(
            Box(0, 0, Width, Height),
            Radial(new(1020, 420), 1150, Night.Faded(0), Night.Faded(0), Night.Faded(0.4f), Night.Faded(0.8f))
        );
        // Prepares the backdrop for the toucan: pale mist behind its black body and tail, then a
        // dark patch behind the bright bill. Moving the bird means moving these two as well.
        Glow(400, 640, 340, Mist.Faded(0.4f));
        Fill(Oval(690, 320, 150, 80), Night.Faded(0.45f), 36);
        foreach (float x in new float[] { 800, 1230, 1300 })
            this.Sprig(new(new(x, -20), 90, Dice.Between(200, 460), Dice.Spread(16), 8), 32, 0.62f, Leaves[3]);
    }

    private void PaintSunbeams()
    {
        // The step is rolled afresh after each beam, so the gaps vary and five to seven beams fit
        // between 58 and 100 degrees. They share one origin above the sheet, which makes them fan
        // out.
        for (float heading = 58; heading < 100; heading += Dice.Between(6, 10))
            this.Beam(new(820, -260), heading, 1300, Dice.Between(2, 5), Yellow.Lit(0.6f).Faded(0.1f));
    }

    private SKColor Green(float gloom = 0) => Dice.Vary(Dice.Pick(Leaves)).Mix(Night, gloom);

    private void PaintBigLeaves()
    {
        // The first pass is the gloomy one and its leaves are longer, by 1.35 against 1.05, so
        // they show from behind the brighter second pass. The shadow scope sits inside the loop to
        // give each pass its own.
        foreach (float gloom in new float[] { 0.35f, 0.05f })
        {
            using var shadow = this.Raised(18, Night.Faded(0.7f));
            // Both paths run anticlockwise round the sheet, left along the top and down the left
            // side, or up the right side. Turning the walking heading by -90 therefore points into
            // the picture; reversing a path would send its leaves outwards.
            foreach (
                var (at, heading, _) in Svg("M760 -70H-40V1200").Walk(150).Concat(Svg("M2040 1200V-70H1300").Walk(150))
            )
            {
                float inwards = heading - 90 + Dice.Spread(35);
                float length = Dice.Between(230, 330) * (1 + gloom) * (at.Y < 0 ? 0.75f : 1);
                // The second roll halves what the first leaves over, so the three kinds come out
                // at about a third each. The bend is 40 times the horizontal part of the
                // direction: +40 for a leaf pointing right, -40 for one pointing left, none for
                // one hanging straight down.
                if (Dice.Chance(0.33f))
                    this.Monstera(at + Polar(length * 0.25f, inwards), inwards, length * 0.75f, Green(gloom));
                else if (Dice.Chance(0.5f))
                    this.PalmFrond(new(at, inwards, length * 1.15f, 40 * Polar(1, inwards).X), Green(gloom));
                else
                    this.Leaf(new(at, inwards, length * 1.1f, 40 * Polar(1, inwards).X), length * 0.42f, Green(gloom));
            }
        }
    }

    private void PaintPerches()
    {
        PaintBough(Svg("M-40 790C200 730 380 700 560 690C680 684 760 640 850 620"), 90, 14);
        PaintBough(Svg("M2040 590C1800 560 1640 600 1480 600C1380 600 1290 570 1210 590"), 70, 20);
    }

    private void PaintBough(SKPath line, float thick, float thin)
    {
        var bough = Taper(line, thick, thin);
        Shadow(bough, 8, 16, 10, 0.5f);
        this.Model(bough, Bark.Lit(0.12f), 20, 0.6f);
        this.Comb(bough, "M0 0l9 -1", 26, 4, 0.4f);
        foreach (var (at, _, share) in line.Walk(22))
        {
            // Repeats the taper of the bough to find its edges at this point. Halfway along a
            // bough going from 90 to 14 the thickness is 52, so half is 26: moss sits near the
            // upper edge and creepers hang from the lower.
            float half = float.Lerp(thick, thin, share) / 2;
            this.Foliage(at - new SKPoint(0, half * 0.7f), Dice.Between(8, 22), 6, Moss[1..]);
            if (Dice.Chance(0.3f))
                this.Sprig(
                    new(at + new SKPoint(0, half), 90, Dice.Between(60, 170), Dice.Spread(30), 10),
                    24,
                    0.7f,
                    Leaves[3]
                );
        }
    }

    /// <summary>
    /// Coordinates are relative to a point in the head, and the pose moves and enlarges them
    /// together. Tail, feet and red vent come before the black body so that it overlaps their
    /// roots; the wing, bill and eye go on top.
    /// </summary>
    private void PaintToucan()
    {
        using var pose = At(500, 330, 0, 1.12f);
        // The straight feather comes last and lies over the two splayed ones.
        foreach (int fan in new[] { -9, 8, 0 })
            PaintFeather(new(new(-90, 270), 108 + fan, 230, 4), 46, Jet.Mix(Azure, 0.12f));
        PaintFoot(new(-40, 316), Azure.Lit(0.35f));
        PaintFoot(new(2, 310), Azure.Lit(0.35f));
        var vent = Svg("M-100 270C-104 320 -92 352 -84 372C-50 350 -20 320 -6 280Z");
        this.Model(vent, Scarlet, 14);
        this.Comb(vent, "M0 0l-3 9", 20, 3);
        var body = Svg(
            "M44 -50C10 -76 -50 -66 -72 -10C-84 24 -100 50 -122 100C-150 170 -146 250 -118 310"
                + "C-60 320 10 290 46 220C80 160 84 90 58 26Z"
        );
        // Stroked before the fill, so the black covers the inner half of the line and leaves a
        // thin pale rim against the forest.
        Stroke(body, Mist.Faded(0.5f), 7, 5);
        Fill(body, Jet);
        this.Round(body, 30, Night.Faded(0.7f), Azure.Lit(0.3f).Faded(0.45f));
        var bib = Svg("M44 -46C10 -56 -24 -40 -28 0C-34 50 -30 110 10 146C40 160 66 146 74 128C78 90 70 56 58 26Z");
        using (Inside(body))
        {
            // The red copy is shifted down and then mostly covered by the yellow bib, leaving a
            // scarlet band along its lower edge. The clip to the body keeps both from spilling
            // out.
            using (At(-2, 15))
                Fill(bib, Scarlet);
            FillDown(bib, Yellow.Lit(0.35f), Yellow, Yellow.Mix(Orange, 0.35f));
        }

        this.Comb(body, "M0 -40l-9 3M-50 20l-4 9M40 70l0 9M0 230l-5 9", 17, 3, 0.13f);
        PaintWing(new(-62, 72), 104, 0.82f, [Jet.Mix(Azure, 0.16f), Jet.Mix(Azure, 0.26f), Jet.Mix(Azure, 0.12f)]);
        PaintBill();
        FillRound(Oval(12, -18, 23, 21), Lime.Mix(Mist, 0.4f), 0.2f);
        this.Eye(new(13, -18), 11.5f, Bark);
    }

    /// <summary>
    /// Relies on the pose set by PaintToucan, since its coordinates are the bird's own. The
    /// coloured patches are drawn larger than the bill and trimmed by the clip, and the final
    /// rounding shades them together.
    /// </summary>
    private void PaintBill()
    {
        var bill = Svg(
            "M42 -54C120 -80 240 -62 296 22C298 32 296 40 292 46C270 28 240 26 210 28"
                + "C160 32 100 42 56 34C42 10 38 -24 42 -54Z"
        );
        Shadow(bill, 4, 10, 9, 0.6f);
        FillDown(bill, Yellow, Lime.Lit(0.15f), Lime);
        using (Inside(bill))
        {
            Fill(Svg("M90 20Q170 0 250 14V50H110Z"), Pool.Mix(Mist, 0.3f), 8);
            Fill(Svg("M62 -8Q80 -42 130 -36Q180 -28 214 -2Q140 -14 62 -4Z"), Orange, 3);
            Fill(Svg("M250 -50Q226 0 246 50H320V-50Z"), Rgb(0xB01C38), 7);
            var gape = Svg("M44 0C120 -10 230 -10 294 40");
            foreach (var (at, _, _) in gape.Walk(17))
                this.Flick(at + new SKPoint(0, 8), -98, 20, 4, Night.Faded(0.2f));
            Stroke(gape, Night.Faded(0.85f), 2.4f);
            Stroke(Svg("M42 -56C38 -24 42 10 56 36"), Jet, 12);
            Stroke(Svg("M74 -50C130 -62 200 -50 246 -20"), Spray.Faded(0.65f), 5, 2);
        }

        this.Round(bill, 11, Night.Faded(0.45f), Spray.Faded(0.2f));
    }

    /// <summary>
    /// Drawn facing right and mirrored when looksRight is false. That flag also selects the beak
    /// colour, pale for true and dark for false, so turning a bird round changes its beak too. The
    /// wing array needs three colours, ordered from shoulder to long feathers.
    /// </summary>
    private void PaintMacaw(SKPoint head, float scale, bool looksRight, SKColor crown, SKColor breast, SKColor[] wing)
    {
        // Shifts a scaled bird so that the level 260 below its head stays put. At 0.86 the offset
        // is 36.4, which keeps the feet near the bough instead of lifting them off it.
        using var pose = At(head.X, head.Y + (1 - scale) * 260, 0, scale, !looksRight);
        // Goes from the short outer feathers to the long middle one, which ends up on top. Lengths
        // of 240 and 260 take wing[2], the longer three wing[0].
        foreach (var (fan, length) in new (float, float)[] { (-12, 240), (11, 260), (-6, 350), (5, 390), (0, 490) })
            PaintFeather(new(new(-62, 270), 99 + fan, length, -8), 36, length > 300 ? wing[0] : wing[2]);
        PaintFoot(new(-28, 322), Jet.Lit(0.4f));
        PaintFoot(new(6, 316), Jet.Lit(0.4f));
        var body = Svg(
            "M52 -40C30 -76 -36 -76 -60 -24C-74 10 -80 40 -100 84C-126 160 -116 260 -84 340"
                + "C-30 330 20 290 46 220C70 150 66 90 44 44Z"
        );
        Shadow(body, 6, 10, 10, 0.5f);
        Fill(body, crown);
        using (Inside(body))
            Fill(Svg("M-6 -6C-40 60 -50 200 -70 350H90V0Z"), breast, 4);
        this.Round(body, 30, Night.Faded(0.5f), Yellow.Faded(0.3f));
        this.Comb(body, "M10 -56l-9 0M-50 0l-4 9M30 90l0 9M0 250l-4 9", 20, 6, 0.24f);
        PaintWing(new(-50, 72), 102, 1, wing);
        this.Model(Svg("M50 -34C24 -44 -4 -34 -6 -12C-6 14 16 36 40 44L58 0Z"), Spray.Mix(Orange, 0.08f), 7, 0.25f);
        Dash(Svg("M2 -2Q18 8 38 -4M8 12Q22 20 36 10M30 -28l12 4"), crown.Shaded(0.4f), 1.6f, 2.5f, 3);
        this.Model(Svg("M44 4C34 24 38 50 56 54C72 54 82 42 82 26Z"), Jet, 6);
        var beak = Svg(
            "M50 -38C84 -42 110 -14 106 22C104 42 96 58 86 68C88 46 82 30 70 22C60 16 50 14 42 8C48 -6 50 -22 50 -38Z"
        );
        this.Model(beak, looksRight ? Rgb(0xF0E2C8) : Jet.Lit(0.14f), 10, 0.4f);
        this.Eye(new(18, -17), 8.5f, Yellow.Lit(0.5f));
    }

    /// <summary>A folded wing, from its long feathers up to the small ones of the shoulder.</summary>
    private void PaintWing(SKPoint shoulder, float heading, float scale, SKColor[] bands)
    {
        using var pose = this.At(shoulder, heading, scale);
        // Starts with the far row so that each row nearer the shoulder laps over the roots of the
        // one before, like roof tiles. Base lengths fall from about 151 at row 8 to 36 at row 0.
        for (int row = 8; row >= 0; row--)
        {
            float half = 48 * Spine.Swell(0.06f + row * 0.092f, 0.42f);
            // The step is about half the feather width, 11 against 23 in row 0, so neighbours
            // overlap and leave no gaps.
            for (float across = -half; across <= half; across += 11 + row * 0.4f)
            {
                // Beyond row 3 the outer feathers turn in towards the wing's axis, closing it to a
                // point: at across = 20 in row 8 the heading is -5 degrees. Nearer the shoulder
                // the sign flips and they spread slightly.
                var rib = new Spine(
                    new(row * 21 - 12 + MathF.Abs(across) * 0.2f + Dice.Spread(4), across),
                    -across * (row - 3) * 0.05f,
                    36 + row * row * 1.8f + Dice.Spread(5)
                );
                // Rows 0 to 3 take the first band, 4 and 5 the second, 6 to 8 the third.
                PaintFeather(
                    rib,
                    23 + row * 0.6f,
                    Dice.Vary(
                        bands[
                            row < 4 ? 0
                            : row < 6 ? 1
                            : 2
                        ],
                        0.7f
                    )
                );
            }
        }
    }

    private void PaintFeather(Spine rib, float width, SKColor colour)
    {
        using (At(2, 1))
            Fill(rib.Body(place => width * 0.56f * Spine.Swell(place, 0.62f, 0.5f)), Night.Faded(0.25f));
        this.Petal(rib, width, colour.Shaded(0.3f), colour.Lit(0.08f), 0.5f);
        Stroke(rib.Path, colour.Shaded(0.4f).Faded(0.5f), 1);
    }

    /// <summary>
    /// Strokes the same toes three times, each narrower and lighter, which leaves the wider dark
    /// strokes as an outline. The last pass is dashed to suggest scales.
    /// </summary>
    private void PaintFoot(SKPoint at, SKColor colour)
    {
        using var pose = this.At(at);
        var toes = Svg("M-14 -56L0 -12Q-10 2 -8 16M0 -12Q6 2 3 19M0 -12Q18 -4 15 14");
        Stroke(Svg("M-8 16l2 9M3 19l-1 9M15 14l-3 10"), Night, 3);
        Stroke(toes, colour.Shaded(0.6f), 10);
        Stroke(toes, colour.Shaded(0.25f), 7);
        Dash(toes, colour, 4.5f, 0.1f, 5);
    }

    private void PaintForeground()
    {
        using (this.Raised(16, Night.Faded(0.7f)))
        {
            foreach (var root in new SKPoint[] { new(660, 1100), new(1370, 1130), new(250, 1080), new(1760, 1060) })
            foreach (var frond in Dice.Fountain(root, 9, 290, 70))
                this.Fern(frond, Green());
        }

        using var shadow = this.Raised(18, Night.Faded(0.75f));
        // The clumps are rooted below the sheet and just their upper parts show. The one at x =
        // 1000 is shorter, 210 against 300, to keep the view of the pool open; its neighbours are
        // 250 away and fail the test.
        for (float x = 0; x < Width; x += 250)
            foreach (var rib in Dice.Fountain(new(x, 1290), 4, MathF.Abs(x - 1000) < 200 ? 210 : 300, 50))
                this.Leaf(rib, 105, Dice.Chance(0.22f) ? Magenta.Shaded(0.45f) : Green());
        this.Monstera(new(130, 980), 20, 270, Leaves[1]);
        this.Monstera(new(1900, 1020), 150, 260, Leaves[4]);
    }

    private void PaintFlowers()
    {
        using var shadow = this.Raised(12, Night.Faded(0.65f));
        PaintHeliconia(new(new(130, -20), 80, 540, 14));
        PaintHeliconia(new(new(1910, 590), 92, 400, -8));
        PaintBromeliad(new(190, 735), 150);
        PaintBromeliad(new(1900, 560), 110);
        PaintBromeliad(new(1240, 1190), 190);
        foreach (var spray in new Spine[] { new(new(1690, 1210), -105, 400, -70), new(new(270, 1220), -85, 330, 30) })
        {
            this.Stalk(spray, 7, Moss[2]);
            // Places five orchids, at 1, 0.85, 0.7, 0.55 and 0.4 of the stalk. Working back from
            // the tip lets the larger lower flowers, radius about 63 against 50, overlap the
            // smaller ones.
            for (float place = 1; place > 0.3f; place -= 0.15f)
                PaintOrchid(spray[place, Dice.Spread(34)], 72 - 22 * place);
        }

        foreach (
            var (x, y, radius) in new (float, float, float)[]
            {
                (400, 130, 74),
                (545, 95, 52),
                (1790, 110, 78),
                (1915, 215, 56),
            }
        )
            PaintHibiscus(new(x, y), radius);
    }

    private void PaintButterflies()
    {
        this.Butterfly(new(1215, 745), 24, 130, Azure, Rgb(0x48D4F8));
        this.Butterfly(new(900, 150), -24, 100, Scarlet, Orange);
        this.Moth(new(1560, 770), -16, 130, Lime.Lit(0.3f), Yellow);
    }

    private void PaintHeliconia(Spine stalk)
    {
        var claw = Svg("M-6 -14C30 -12 70 -4 112 -22C98 22 50 48 16 34C2 28 -6 10 -6 -14Z");
        this.Stalk(stalk, 10, Scarlet);
        // Works from the tip, place 1.0 and scale 0.61, back to place 0.16 and scale 1.05, so
        // bigger claws cover the bases of smaller ones. Odd ones are mirrored to alternate along
        // the stalk.
        for (int i = 8; i >= 0; i--)
        {
            var at = stalk[0.16f + i * 0.105f];
            using var pose = At(at.X, at.Y, Sides[i % 2] * -24, 1.05f - i * 0.055f, i % 2 == 1);
            Fill(claw, Linear(new(0, 24), new(100, -22), Scarlet.Shaded(0.2f), Scarlet, Scarlet, Yellow, Lime));
            Stroke(Svg("M20 -11C50 -8 80 -8 110 -21"), Yellow.Mix(Lime, 0.4f), 4);
            this.Round(claw, 10, Night.Faded(0.4f), Spray.Faded(0.3f));
        }
    }

    private void PaintHibiscus(SKPoint at, float radius)
    {
        using var pose = this.Tilted(at, 0.8f);
        for (int heading = 0; heading < 360; heading += 72)
            this.Leaf(
                new(SKPoint.Empty, heading + Dice.Spread(50), radius * Dice.Between(1, 1.8f), 20),
                radius * 0.7f,
                Green(),
                0.15f
            );
        for (int heading = 0; heading < 360; heading += 72)
            this.Ruffle(heading, 98, radius, Scarlet.Shaded(0.5f), Scarlet, Orange, Yellow.Lit(0.3f));
        // Kept as a variable because the pollen dots below need its tip; a random heading rolled
        // twice would part them from the stalk.
        var style = new Spine(SKPoint.Empty, Dice.Between(-140, -40), radius * 0.75f, 30);
        this.Stalk(style, 6, Magenta.Lit(0.5f));
        this.Stipple(Circle(style.Tip.X, style.Tip.Y, 9), 4, 2.4f, Yellow, Spray);
    }

    /// <summary>
    /// Sizes are shares of size, so the plant scales as a whole. The long green blades fan widely,
    /// and the shorter orange ones follow in a tighter fan, forming a bright heart.
    /// </summary>
    private void PaintBromeliad(SKPoint root, float size)
    {
        foreach (var rib in Dice.Fountain(root, 16, size, 75))
            this.Blade(rib, size * 0.16f, Dice.Vary(Leaves[3]));
        foreach (var rib in Dice.Fountain(root, 13, size * 0.72f, 38))
            this.Petal(rib, size * 0.13f, Orange, Magenta.Mix(Scarlet, 0.6f), 1);
    }

    private void PaintOrchid(SKPoint at, float radius)
    {
        // The flower is drawn with petals about 60 long, so dividing by 60 turns the wanted radius
        // into a scale: 50 gives 0.83. The three narrow petals come first and the two broad ones
        // cover their bases.
        using var pose = this.At(at, Dice.Spread(25), radius / 60);
        foreach (int heading in new[] { -90, 50, 130 })
            this.Petal(new(SKPoint.Empty, heading, 60), 36, Magenta, Magenta.Lit(0.6f), 0.7f);
        foreach (int heading in new[] { -12, 192 })
            this.Petal(new(SKPoint.Empty, heading, 62), 58, Magenta.Lit(0.15f), Magenta.Lit(0.88f));
        this.Stipple(Circle(0, 0, 30), 6, 1.4f, Magenta.Shaded(0.3f));
        this.Model(
            Svg("M0 0C-22 -10 -22 16 -8 14C-14 28 -4 34 0 38C4 34 14 28 8 14C22 16 22 -10 0 0Z"),
            Magenta.Shaded(0.3f),
            4
        );
        this.Bead(new(0, 3), 6, Yellow);
    }

    /// <summary>
    /// The far foreleg and far eye are painted before the body, which hides where they join. The
    /// near legs and near eye follow it. The raised shadow is closed after the leaf, so the frog
    /// has its own soft shadow beneath it instead.
    /// </summary>
    private void PaintTreeFrog()
    {
        using (this.Raised(16, Night.Faded(0.7f)))
            this.Leaf(new(new(400, 1180), -28, 560, 34), 220, Leaves[2]);
        using var pose = At(680, 1000, -4, 1.12f);
        Fill(Oval(0, 66, 125, 18), Night.Faded(0.65f), 8);
        PaintToes(new(92, 50), 15);
        PaintLimb("M56 -6Q66 26 74 32L92 50", 17, 9, Lime.Shaded(0.25f));
        FillRound(Circle(92, -84, 20), Lime);
        this.Bead(new(100, -82), 15, Scarlet);
        var body = Svg(
            "M130 -46C120 -72 90 -84 56 -84C20 -82 0 -66 -24 -50C-56 -40 -96 -4 -98 34"
                + "C-84 62 -20 58 20 38C56 20 70 -4 96 -16C114 -22 130 -32 130 -46Z"
        );
        Fill(body, Lime);
        using (Inside(body))
        {
            // Belly, flank patch and stripes overrun the outline and are cut by the clip. The
            // stripes must follow the blue patch they cross.
            Fill(Svg("M134 -42C100 -28 60 -28 34 -36C20 0 -30 20 -70 70H140Z"), Rgb(0xF4F0C4), 1.5f);
            Fill(Svg("M24 -16C0 -14 -40 6 -64 34L-40 50C-10 40 14 26 30 8Z"), Azure, 2);
            Stroke(Svg("M8 -10l8 30M-10 -4l8 32M-28 6l8 30"), Yellow.Lit(0.5f), 3.5f);
        }

        this.Round(body, 15, Moss[0].Faded(0.5f), Yellow.Lit(0.5f).Faded(0.6f));
        this.Stipple(body, 5, 1.1f, Spray.Faded(0.3f), Moss[1].Faded(0.2f));
        Stroke(Svg("M129 -41C100 -27 60 -27 36 -37M118 -57h1"), Moss[1], 2);
        PaintToes(new(-36, 66), 15);
        PaintLimb("M-92 54Q-66 68 -36 66", 16, 10, Lime.Shaded(0.2f));
        this.Model(Svg("M-104 52C-112 24 -62 -14 -30 -8C-12 4 -50 50 -92 60Z"), Lime, 11);
        PaintToes(new(50, 66), 35);
        PaintLimb("M30 -14Q8 14 14 26Q30 46 50 66", 21, 10, Lime);
        FillRound(Circle(54, -76, 29), Lime);
        FillRound(Circle(55, -72, 23), Scarlet.Mix(Orange, 0.2f));
        Fill(Oval(58, -72, 6.5f, 17), Night);
        Dot(47, -82, 4.5f, Spray);
    }

    /// <summary>
    /// The path must end at the wrist handed to PaintToes, as with 92 50 for the far foreleg.
    /// Callers draw the toes first so that the limb covers the point where they meet.
    /// </summary>
    private void PaintLimb(string line, float from, float to, SKColor colour) =>
        this.Model(Taper(Svg(line), from, to), colour, 5);

    /// <summary>
    /// Heading is that of the middle toe. For 35 the toes point to -17, 35 and 87 degrees, each
    /// with its pad 26 units from the wrist.
    /// </summary>
    private void PaintToes(SKPoint wrist, float heading)
    {
        foreach (int splay in new[] { -52, 0, 52 })
        {
            var pad = wrist + Polar(26, heading + splay);
            this.Line(wrist, pad, Orange, 6.5f);
            this.Bead(pad, 6, Orange);
        }
    }
}
