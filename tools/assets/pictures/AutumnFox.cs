/*
 * Paints the scene from back to front: hazy distance, ground, stream, trees, beams of light, then
 * the mound with the fox on it, and last the plants and leaves nearest the viewer. Paint fixes
 * that order, and each step covers what lies beneath it. The steps share the sheet, the Dice, the
 * position of the sun and three palettes. Fur is made by laying down flat colour and soft shading
 * first, then combing, which picks up the colours already on the sheet; combing before the shading
 * would lose it.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A fox sitting beside a stream in a birch and maple wood, with the low sun behind.</summary>
internal sealed class AutumnFox() : Picture(223)
{
    /// <summary>
    /// Where the ground meets the distance. The floor and stream measure nearness from here, so
    /// marks grow as they come down the sheet.
    /// </summary>
    private const float Horizon = 660;

    /// <summary>
    /// The sky, beams, trunk shadows, sunny sides of the bark and final wash take their direction
    /// from this point. The lighter side of the spruces and the fox's highlights are set by hand
    /// and would not follow it.
    /// </summary>
    private static readonly SKPoint Sun = new(760, 330);
    private static readonly SKColor Sunlight = Rgb(0xFFE6A0);
    private static readonly SKColor Umber = Rgb(0x2A1814);
    private static readonly SKColor Russet = Rgb(0xDC6A1C);
    private static readonly SKColor Cream = Rgb(0xFCF2E0);
    /// <summary>
    /// The palettes run from dark to light. At picks a tone by its share of the way along, and some
    /// entries are also used alone by index.
    /// </summary>
    private static readonly SKColor[] Golds = Palette(0x8A4A14, 0xD08A1A, 0xF4BE34, 0xFFE684);
    private static readonly SKColor[] Reds = Palette(0x561618, 0xA4261A, 0xDC5020, 0xF69034);
    private static readonly SKColor[] Greens = Palette(0x122A26, 0x2C4C2C, 0x62802E, 0xC0C04C);

    /// <summary>
    /// The wash and the hand finish stay at the end because they work on the whole sheet: anything
    /// painted later would miss the common light, the wavering edges and the grain.
    /// </summary>
    protected override void Paint()
    {
        PaintDistance();
        PaintFloor();
        PaintStream();
        PaintBirches();
        PaintThicket();
        PaintSunbeams();
        PaintMound();
        PaintFox();
        PaintUndergrowth();
        PaintCanopy();
        PaintFallingLeaves();
        this.WarmFrom(Sun, 1450, Rgb(0xFFD880).Faded(0.5f), Rgb(0x201838).Faded(0.7f));
        this.FinishByHand();
    }

    private void PaintDistance()
    {
        Fill(Box(0, 0, Width, Height), Radial(Sun, 1300, Cream, Rgb(0xF0C468), Rgb(0x64704C), Rgb(0x1C3C40)));
        // The farther layer comes first, under the stronger haze. Its trunks are scaled by 0.92
        // against 1.24 for the nearer one, its leaves are about 12 against 16, and it keeps clear
        // of the sun by 116 against 212.
        foreach (float haze in new float[] { 0.58f, 0.26f })
        {
            // The veil lasts for one pass of the loop, so the haze tints the layer as a whole
            // instead of building up where strokes overlap.
            using var veil = this.Veiled(Rgb(0xF2CC80).Faded(haze));
            for (float x = 0; x < Width; x += Dice.Between(36, 110))
            {
                var trunk = new Spine(new(x, Horizon + 30), -90 + Dice.Spread(4), 760, Dice.Spread(9), 2);
                this.Stalk(trunk, Dice.Between(10, 24) * (1.5f - haze), Rgb(0x5A4434));
                for (int i = 0; i < 4; i++)
                    PaintTwig(
                        new(trunk[Dice.Between(0.3f, 0.8f)], -90 + Dice.Pick(-36, 36), 110, Dice.Spread(40), 8),
                        4,
                        9
                    );
            }

            foreach (
                var at in Dice.Scatter(new(0, -60, Width, Horizon), 135)
                    .Where(at => SKPoint.Distance(at, Sun) > 290 - haze * 300)
            )
                this.Foliage(at, Dice.Between(45, 85), 19 - haze * 12, Dice.Pick(Golds, Golds, Reds, Greens));
        }

        // Comes after both layers, so that the light spills over the trunks and leaves in front of
        // the sun.
        Glow(Sun.X, Sun.Y, 480, Sunlight.Faded(0.8f));
    }

    private void PaintTwig(Spine twig, float width, float leaf)
    {
        Fill(Taper(twig.Path, width, 0.5f), Umber.Lit(0.12f));
        // Leaves start 35% of the way along, leaving the base of the twig bare.
        foreach (var (at, _, _) in twig.Path.Walk(4).Where(step => step.Share > 0.35f))
            this.Flick(
                at + Polar(Dice.Between(0, leaf * 1.6f), Dice.Between(0, 360)),
                90 + Dice.Spread(70),
                leaf,
                leaf * 0.62f,
                Golds.At(Dice.Between(0.3f, 1))
            );
    }

    private void PaintSpruce(SKPoint top, float height)
    {
        // Works from the lowest boughs up, about 84 of them, so that higher ones overlap those
        // below. Length shrinks with down: for a height of 500, from 240 at the foot to about 30
        // at the tip.
        for (float down = 1; down > 0; down -= 0.012f)
        {
            // One number sets both side and tone. Heading 90 is straight down, so a lean of 0.5
            // points at 124, down to the left, and -0.5 at 56, to the right. Leftward boughs also
            // take lighter greens, as the sun is to the left of these trees.
            float lean = Dice.Spread(1);
            var bough = new Spine(
                top + new SKPoint(0, down * height * 0.86f),
                90 + MathF.Sign(lean) * 14 + lean * 40,
                height * (0.06f + down * 0.42f),
                lean * 40
            );
            foreach (var (at, heading, share) in bough.Path.Walk(1.6f))
                this.Flick(
                    at,
                    heading + Dice.Spread(60),
                    Dice.Between(14, 34),
                    3.6f,
                    Greens.At(share * (0.5f + lean * 0.3f) + Dice.Spread(0.18f))
                );
        }
    }

    private void PaintFloor()
    {
        FillDown(Svg("M0 650Q400 630 760 670T2000 640V1200H0Z"), Golds[1], Reds[0], Umber);
        // The rectangle given to Scatter is left, top, right and bottom, unlike Box, which takes a
        // width and a height.
        foreach (var at in Dice.Scatter(new(0, Horizon - 14, Width, Height), 10))
        {
            // About 0 at the horizon and 1 at the foot of the sheet; it triples the length of the
            // flicks from 12 to 36.
            float near = (at.Y - Horizon) / (Height - Horizon);
            // Dividing by a width that grows with nearness fans the patches of light out from
            // beneath the sun, and the last term darkens the foreground.
            float light = Noise.Smooth((at.X - Sun.X) / (50 + 190 * near), at.Y / 120) * 0.8f + 0.3f - near * 0.4f;
            this.Flick(
                at,
                Dice.Spread(35),
                12 + 24 * near,
                5 + 12 * near,
                Dice.Pick(Golds, Golds, Reds).At(light + Dice.Spread(0.25f))
            );
        }

        foreach (var at in Dice.Scatter(new(0, 860, Width, Height), 40))
            PaintFallenLeaf(at);
        // A band of low light over the far ground, clear at its top and bottom so that it shows no
        // edge.
        FillDown(
            Box(0, 600, Width, 190),
            Sunlight.Faded(0),
            Golds[3].Faded(0.5f),
            Golds[2].Faded(0.15f),
            Golds[2].Faded(0)
        );
    }

    /// <summary>
    /// Size follows height on the sheet: 20 to 34 at y = 860, 35 to 58 at y = 1100. It reaches zero
    /// at y = 520, so callers must stay below that.
    /// </summary>
    private void PaintFallenLeaf(SKPoint at) =>
        this.MapleLeaf(
            at,
            Dice.Between(0, 360),
            (at.Y - 520) * Dice.Between(0.06f, 0.1f),
            Dice.Pick(Golds, Reds).At(Dice.Between(0.15f, 0.8f))
        );

    private void PaintStream()
    {
        var left = Svg("M770 668C660 700 790 730 640 780C470 830 600 890 430 980C330 1040 300 1120 220 1210");
        var right = Svg("M810 668C750 700 930 735 810 800C700 860 900 900 830 1000C780 1080 880 1140 900 1210");
        // Goes down the left bank and back up the right one. Without the reversal the outline
        // would cross itself.
        var water = Polygon([
            .. left.Walk(8).Select(step => step.At),
            .. right.Walk(8).Select(step => step.At).Reverse(),
        ]);
        // The dark, soft bank is stroked before the water, which hides its inner half. The clip
        // keeps it off the far end, where it would be too heavy.
        using (Inside(Box(0, 730, Width, Height)))
            Stroke(water, Umber.Faded(0.7f), 22, 6);
        FillDown(water, Cream, Rgb(0xD8C488), Rgb(0x5A9498), Rgb(0x2A6478), Rgb(0x183C52));
        // Over keeps only the starting points within the water; the clip trims flicks that run
        // past the bank.
        using (Inside(water))
            foreach (var at in Dice.Over(water, 11))
            {
                float near = (at.Y - Horizon) / 540;
                // The noise is stretched sideways, so bright patches lie flat like ripples. Above
                // 0.55 a flick takes a sunlit colour, otherwise a blue.
                float glitter = Noise.Smooth(at.X / 60, at.Y / 26);
                var colour =
                    glitter > 0.55f ? Dice.Pick(Sunlight, Golds[2], Cream) : Dice.Pick(Rgb(0x143848), Rgb(0x6CB0B8));
                this.Flick(
                    at - new SKPoint(30, 0),
                    Dice.Spread(5),
                    Dice.Between(20, 40 + 60 * near),
                    2 + 4 * near,
                    colour.Faded(0.6f)
                );
            }

        PaintCascade(new(585, 870), 220);
        PaintCascade(new(430, 1010), 380);
        // Both banks are drawn downwards, so share grows towards the viewer and rocks swell from
        // about 10 to 60 before the random factor. Sorting by height lets nearer rocks overlap
        // farther ones.
        foreach (
            var (at, _, share) in left.Walk(26)
                .Concat(right.Walk(29))
                .Where(_ => Dice.Chance(0.7f))
                .OrderBy(step => step.At.Y)
        )
            PaintRock(
                at + new SKPoint(Dice.Spread(10 + 40 * share), 0),
                (10 + 50 * share) * Dice.Between(0.35f, 1.35f)
            );
        PaintRock(new(620, 1030), 50);
        PaintRock(new(690, 880), 26);

        // The stream comes round these bushes, so that it does not seem to spring from the horizon.
        this.Foliage(new(738, 660), 40, 9, Golds[1..]);
        this.Foliage(new(800, 652), 46, 9, Golds[1..]);
    }

    private void PaintCascade(SKPoint from, float width)
    {
        // Drops fall from a lip that waves by 14 either way. Their length goes with the width of
        // the fall: 19 to 49 for a width of 380.
        for (float x = 0; x < width; x += 2)
        {
            var lip = from + new SKPoint(x, 14 * MathF.Sin(x / 47));
            this.Flick(
                lip,
                100 + Dice.Spread(8),
                width * Dice.Between(0.05f, 0.13f),
                4,
                Dice.Pick(Cream, Rgb(0x9CD0D4), Rgb(0x2A6478)).Faded(0.7f)
            );
            // Foam gathers 10 to 15% of the width below the lip, near where the falling strokes
            // end.
            this.Dot(lip + new SKPoint(-8, width * Dice.Between(0.1f, 0.15f)), Dice.Between(1, 5), Cream.Faded(0.75f));
        }
    }

    private void PaintRock(SKPoint at, float size)
    {
        var rock = Dice.Blob(at.X, at.Y, size, size * 0.62f, 0.28f);
        Shadow(rock, size * 0.1f, size * 0.22f, size * 0.1f, 0.6f);
        this.Model(rock, Dice.Vary(Rgb(0x827458)), size * 0.4f, 0.65f);
        // The single guide slants the whole surface one way. The clip is needed because combed
        // strokes overshoot the shape.
        using (Inside(rock))
            this.Comb(rock, "M0 0l9 3", 12, 6, 0.35f);
        if (Dice.Chance(0.7f))
            this.Foliage(at - new SKPoint(Dice.Spread(size * 0.3f), size * 0.3f), size * 0.58f, 7, Greens[1..]);
    }

    private void PaintBirches()
    {
        (float X, float Y, float Girth)[] trees =
        [
            (560, 690, 22),
            (980, 695, 26),
            (1130, 700, 20),
            (1530, 720, 36),
            (440, 740, 42),
            (1700, 790, 58),
            (290, 800, 54),
            (1900, 900, 100),
            (95, 930, 108),
        ];
        // The trees are listed from far to near, by rising y, so that later ones stand in front. A
        // new tree belongs in that order.
        foreach (var (x, y, girth) in trees)
        {
            // The length is the root's own y plus 60, which carries the top off the sheet.
            var trunk = new Spine(new(x, y), -90 + Dice.Spread(4), y + 60, Dice.Spread(8), 2);
            // The shadow falls away from the sun: a tree at x = 1700 throws it at about 38
            // degrees, down to the right, and one at x = 95 at about 127, down to the left.
            Fill(
                new Spine(trunk.Root, 90 + (Sun.X - x) / 18, 330).Body(place => girth * (0.5f + place * 0.4f)),
                Reds[0].Shaded(0.5f).Faded(0.45f),
                8
            );
            for (int i = 0; i < 4; i++)
                PaintTwig(
                    new(
                        trunk[Dice.Between(0.55f, 0.9f)],
                        -90 + Sides[i % 2] * 55,
                        girth * 2 + 110,
                        -Sides[i % 2] * 30,
                        8
                    ),
                    girth / 7 + 3,
                    17
                );
            PaintBirch(trunk, girth, x < Sun.X ? 1 : -1);
            // Grass goes over the foot of the trunk to hide where the bark is cut off.
            foreach (var blade in Dice.Fountain(new(x, y + 14), 30, girth + 30, 70))
                this.Blade(blade, 5, Dice.Pick(Golds[1], Greens[2]));
        }
    }

    private void PaintBirch(Spine trunk, float girth, int sunny)
    {
        // Half the trunk's width at a share of its height. The exponential flares only the root:
        // 0.7 of the girth at 0, about 0.51 at 0.1 and 0.36 at the top.
        float Half(float place) => girth * (0.5f - 0.14f * place + 0.2f * MathF.Exp(-place * 22));

        var bark = trunk.Body(Half);
        Fill(bark, Rgb(0xE2D6C4));
        using var inside = Inside(bark);
        // Sunny is 1 when the sun is to the right and -1 when it is to the left. The shade reaches
        // from beyond the dark edge to just past the middle, and its blur turns the trunk round.
        Fill(
            trunk.Between(place => -sunny * Half(place) * 1.4f, _ => sunny * girth * 0.05f),
            Rgb(0x4C4460).Faded(0.55f),
            girth * 0.14f
        );
        Stroke(trunk.Between(place => sunny * Half(place), _ => sunny * girth), Sunlight, girth * 0.16f, girth * 0.04f);
        for (int i = 0; i < 260; i++)
        {
            // The ninth power makes wide, dark scars rare: a draw of 0.5 gives 0.002 and 0.9 gives
            // 0.39, so the rest stay thin and pale.
            float scar = MathF.Pow(Dice.Next(), 9);
            // The power of 1.3 crowds marks towards the root. Starts lean to the left because
            // flicks run to the right, and the clip trims both ends.
            var at = trunk[MathF.Pow(Dice.Next(), 1.3f), girth * Dice.Between(-0.7f, 0.4f)];
            this.Flick(
                at,
                Dice.Spread(9),
                girth * (0.2f + 0.5f * scar),
                1.4f + girth * 0.17f * scar,
                Umber.Faded(0.35f + scar)
            );
        }
    }

    /// <summary>Dark evergreens, for the fox's coat to stand out against.</summary>
    private void PaintThicket()
    {
        // The tallest spruce is painted last, in front of the other two.
        PaintSpruce(new(1600, 300), 520);
        PaintSpruce(new(1170, 150), 560);
        PaintSpruce(new(1390, 40), 760);
        foreach (
            var at in new SKPoint[]
            {
                new(200, 740),
                new(370, 720),
                new(1810, 770),
                new(960, 720),
                new(20, 700),
                new(1990, 720),
            }
        )
            this.Foliage(at, 74, 17, Dice.Pick(Reds, Greens));
        foreach (var root in new SKPoint[] { new(1030, 880), new(1660, 900), new(340, 870) })
        foreach (var frond in Dice.Fountain(root, 8, 200, 65))
            this.Fern(frond, Dice.Pick(Greens[2], Golds[1]));
    }

    private void PaintSunbeams()
    {
        // These headings all point downwards, 90 being straight down. The beams come before the
        // mound and the fox, so they pass behind them.
        for (float heading = 20; heading < 170; heading += Dice.Between(9, 20))
            this.Beam(Sun, heading, Dice.Between(700, 1000), Dice.Between(3, 8), Sunlight.Faded(0.15f));
    }

    private void PaintMound()
    {
        var mound = Svg(
            "M930 1110C940 1010 1040 955 1200 950C1400 930 1640 950 1740 1030"
                + "C1790 1090 1700 1150 1400 1160C1200 1170 1000 1170 930 1110Z"
        );
        this.Model(mound, Greens[1], 50);
        // Moss hides the modelled surface but keeps its shading, as tones darken downwards: the
        // middle one is at 0.9 for y = 950 and 0.4 for y = 1150.
        foreach (var at in Dice.Over(mound, 28))
            this.Foliage(
                at,
                36,
                9,
                [Greens[1], Greens.At(0.9f - (at.Y - 950) / 400), Greens.At(1.2f - (at.Y - 950) / 400)]
            );
        // The shadow the fox sits in. Its paws, at 580 in its own space, land at 420 + 580 * 1.04,
        // about 1023, so this must move whenever the pose does.
        Fill(Oval(1430, 1030, 260, 24), Umber.Faded(0.6f), 12);
    }

    private void PaintFox()
    {
        // The fox is drawn in its own space, from the tail at the back to the head in front. The
        // head alone is turned 7 degrees anticlockwise about the origin.
        using var pose = At(1240, 420, 0, 1.04f);
        PaintTail();
        PaintBody();
        using (At(0, 0, -7))
            PaintHead();
    }

    /// <summary>Loose hairs round a silhouette, which catch the sun behind it.</summary>
    private void PaintRimLight(SKPath part, float length)
    {
        // Call this before filling the part, which then covers the hairs that point inwards and
        // leaves a fringe outside. Hairs stop at 520, short of the ground.
        foreach (var (at, heading, _) in part.Walk(1.2f).Where(step => step.At.Y < 520))
            this.Flick(
                at,
                heading + Dice.Spread(34),
                length * Dice.Between(0.5f, 1.3f),
                2.2f,
                Golds.At(Dice.Between(0.5f, 1))
            );
    }

    private void PaintTail()
    {
        var tail = Svg(
            "M230 480C310 500 370 465 405 400C430 355 440 310 430 255C530 320 565 460 490 550C425 622 300 612 210 565Z"
        );
        PaintRimLight(tail, 26);
        Fill(tail, Russet);
        this.Round(tail, 40, Reds[0].Faded(0.75f), Golds[2].Faded(0.6f));
        // The dark smudge goes first, so that the cream tip covers part of it and the two meet in
        // a shaded band.
        using (Inside(tail))
        {
            Fill(Oval(470, 395, 90, 36), Umber.Faded(0.5f), 14);
            Fill(Oval(465, 295, 90, 88), Cream, 8);
        }

        // Guides are read as pairs of points, a place and a second point that gives the direction:
        // M260 540l9 2 lays nearby fur to the right and slightly down. Curves or longer runs would
        // upset the pairing.
        this.Comb(tail, "M260 540l9 2M400 530l9 -5M490 440l3 -9M470 310l-3 -9M400 440l3 -9", 44, 4, 0.3f);
    }

    private void PaintBody()
    {
        var torso = Svg(
            "M-100 30C-135 130 -128 220 -92 310C-75 400 -50 490 -30 555L225 565"
                + "C300 525 312 410 258 320C215 245 145 190 112 30Z"
        );
        var haunch = Svg("M110 470C100 390 160 340 220 356C295 385 305 500 240 560L140 560Z");
        PaintRimLight(torso, 16);
        Fill(torso, Russet);
        this.Round(torso, 44, Reds[0].Faded(0.7f), Golds[2].Faded(0.7f));
        using (Inside(torso))
        {
            // Darkens the belly so that the front legs, painted later, stand clear of it.
            Fill(Oval(40, 490, 90, 150), Umber.Faded(0.9f), 22);
            // A soft shadow round the haunch, laid before its fill so that only the outer part
            // remains and lifts it off the torso.
            Stroke(haunch, Reds[0].Faded(0.6f), 26, 12);
        }

        Fill(haunch, Radial(new(180, 400), 170, Rgb(0xEE8C30), Russet, Reds[0].Mix(Russet, 0.35f)));
        using (Inside(torso))
            Stroke(Svg("M96 120Q140 230 130 330M-110 150Q-108 250 -80 320"), Reds[0].Faded(0.4f), 30, 16);
        // Torso and haunch share these guides, so the fur runs on across the join.
        const string Flow =
            "M-100 130l-2 9M-80 300l3 9M0 250l0 9M110 130l4 9M210 290l7 8M270 450l-1 9M150 450l-4 9M70 330l-1 9";
        this.Comb(torso, Flow, 30, 3.4f, 0.28f);
        PaintLeg(Svg("M225 545C190 540 150 538 128 550C108 562 112 580 140 580C180 582 222 578 236 560Z"), 440);
        // Waits until the hind paw is painted, so that fur from the haunch falls over the top of
        // it.
        this.Comb(haunch, Flow, 30, 3.4f, 0.16f);
        PaintLeg(
            Svg(
                "M-94 280C-84 360 -62 430 -60 535C-86 552 -84 580 -54 580"
                    + "C-26 582 -16 568 -20 535C-16 450 -8 390 -2 300Z"
            ),
            370
        );
        PaintLeg(
            Svg("M18 300C22 380 32 450 30 545C6 562 8 590 40 590C68 590 76 574 70 545C76 460 100 390 116 290Z"),
            380
        );
        Stroke(
            Svg("M-62 564l-3 13M-44 565v13M28 574l-2 13M47 575v13M132 564l-5 10M150 567l-4 11"),
            SKColors.Black.Faded(0.7f),
            2
        );
        // The bib follows the front legs and covers their upper ends. Its combing is not clipped,
        // so cream hairs break up the outline.
        var bib = Svg("M-98 60C-118 150 -88 250 -8 365C60 280 104 170 92 60Z");
        Fill(bib, Cream);
        using (Inside(bib))
        {
            Fill(Oval(14, 120, 110, 50), Rgb(0x7C5C50).Faded(0.6f), 16);
            Fill(Oval(70, 260, 44, 130), Rgb(0xB08C70).Faded(0.6f), 20);
        }

        this.Comb(bib, "M-90 120l-2 9M-60 260l4 9M0 200l0 9M80 120l1 9M50 270l-4 9", 36, 4, 0.2f);
    }

    private void PaintLeg(SKPath leg, float sock)
    {
        // The coat turns dark between 60 above sock and 110 below it: with 370, from 310 to 480.
        Fill(leg, Linear(new(0, sock - 60), new(0, sock + 110), Russet, Russet.Shaded(0.25f), Umber.Lit(0.08f)));
        // Only the part below y = 350 is rounded, since a shaded edge at the top would part the
        // leg from the body.
        using (Inside(Box(-200, 350, 600, 300)))
            this.Round(leg, 13, Umber.Faded(0.6f), Golds[2].Faded(0.35f));
        this.Comb(leg, "M0 0l0 9", 13, 2.4f, 0.2f);
    }

    private void PaintHead()
    {
        // Half a face, reaching 2 past the middle so that no gap opens along the seam.
        var half = Svg("M-2 -92C40 -94 75 -82 98 -54C116 -30 122 2 146 34C124 64 84 84 46 102C34 126 18 136 -2 136Z");
        EachCheek(PaintEar);
        // Each layer is finished on both halves before the next begins; otherwise the second
        // half's base coat would cover finished work along the seam.
        EachCheek(() => Fill(half, Linear(new(0, -90), new(0, 90), Russet, Rgb(0xEE8C30), Russet)));
        EachCheek(() => PaintMask(half));
        EachCheek(() =>
            this.Comb(
                half,
                "M6 60l0 -9M10 -40l1 -9M60 -50l6 -7M100 0l9 2M110 50l9 4M50 70l9 1M20 120l5 4",
                13,
                2.2f,
                0.19f
            )
        );
        EachCheek(() => this.Comb(Svg("M104 -30L146 34L84 80L110 30Z"), "M110 0l9 4M110 60l9 6", 26, 3, 0.2f));
        EachCheek(PaintFeatures);
        // The gloss on the nose stands outside EachCheek, so there is only one.
        Fill(Oval(-18, 89, 10, 3.5f), Cream.Faded(0.55f), 2);
    }

    /// <summary>
    /// Paints both halves of the face, the far one narrower, so that the head turns towards the stream.
    /// </summary>
    private void EachCheek(Action paint)
    {
        foreach (int side in Sides)
        {
            using var pose = At(-6, 0);
            // Set before the mirroring, so both halves slant the same way: a point 100 below the
            // middle moves 9 to the left, which swings the muzzle round.
            Canvas.Skew(-0.09f, 0);
            // The negative scale mirrors the left half: a point at x = 100 lands 88 to the left or
            // 104 to the right, before the slant.
            Canvas.Scale(side < 0 ? -0.88f : 1.04f, 1);
            // Runs once for each half with fresh rolls of the dice, so the fur is not an exact
            // mirror image.
            paint();
        }
    }

    private void PaintEar()
    {
        var ear = Svg("M34 -84C50 -130 88 -178 124 -198C146 -156 144 -88 108 -30Z");
        var hollow = Svg("M58 -78C70 -116 94 -152 118 -172C130 -136 126 -92 104 -50Z");
        // The fill covers the inner half of this stroke, leaving a thin sunlit rim.
        Stroke(ear, Golds[3].Faded(0.8f), 4, 1);
        Fill(ear, Linear(new(70, -70), new(124, -198), Russet, Russet, Umber));
        Fill(hollow, Rgb(0xEED4B0));
        Fill(Svg("M78 -72Q90 -120 114 -150Q120 -100 100 -58Z"), Rgb(0x4A2620), 6);
        this.Comb(ear, "M80 -100l4 -9", 11, 2.2f);
        // Pale hairs start along the inner edge and sweep up and outwards across the dark hollow.
        foreach (var (at, _, _) in Svg("M60 -80Q72 -116 98 -146").Walk(2.4f))
            this.Flick(at, -25 + Dice.Spread(20), Dice.Between(14, 32), 2, Cream);
    }

    private void PaintMask(SKPath half)
    {
        // The shapes below run past the face on purpose, and this trims them. It also cuts the
        // strokes centred on x = 0, so each half paints little more than its own side of them.
        using var inside = Inside(half);
        Fill(Svg("M160 22C122 14 92 26 70 36C48 46 34 66 22 86L-9 94V150H160Z"), Cream, 3);
        Stroke(Svg("M140 50Q90 86 48 104Q34 130 0 140"), Rgb(0x8C7478).Faded(0.55f), 14, 6);
        Stroke(Svg("M74 -12Q40 -8 31 18Q28 44 22 70"), Reds[0].Faded(0.6f), 15, 6);
        Fill(Oval(46, -30, 20, 9), Sunlight.Faded(0.6f), 6);
        Stroke(Svg("M0 -80V-20"), Reds[1].Faded(0.35f), 18, 8);
        Stroke(Svg("M0 10V70"), Golds[3].Faded(0.4f), 14, 6);
    }

    private void PaintFeatures()
    {
        var eye = Svg("M34 12C31 -10 52 -21 71 -10C72 8 54 19 34 12Z");
        Fill(Svg("M28 24C24 -14 52 -28 80 -11C74 10 60 22 38 17Z"), Umber);
        Fill(eye, Linear(new(0, -14), new(0, 14), Umber, Golds[0], Golds[1]));
        Fill(Oval(51, -2, 9.5f, 12), Rgb(0x100A0A));
        // Mirroring makes ScaleX negative, which moves the glint from 47 to 57. Once flipped, it
        // still sits left of the pupil, so both eyes catch the same light.
        Dot(52 - 5 * MathF.Sign(Canvas.TotalMatrix.ScaleX), -6, 3.2f, SKColors.White);
        // Starts at -1 so that the two halves of the nose overlap slightly.
        Fill(Svg("M-1 83C12 82 22 85 21 95C19 105 8 111 -1 112Z"), Rgb(0x1A1418));
        Stroke(Svg("M0 110V117C10 122 26 119 38 108"), Umber.Faded(0.75f), 2.4f, 0.8f);
        Stroke(Svg("M30 94Q80 84 128 100M31 100Q76 98 116 124M29 104Q62 110 92 138"), Umber.Faded(0.5f), 0.9f);
    }

    private void PaintUndergrowth()
    {
        // The layer casts its shadow as one when the block ends, so leaves and ferns do not darken
        // each other.
        using (this.Raised(9, Umber.Faded(0.7f)))
        {
            foreach (var at in Dice.Scatter(new(900, 1065, 1800, Height), 66))
                PaintFallenLeaf(at);
            // The root at y = 1330 lies in front of the fox and gets shorter fronds, 270 against
            // 420, to leave it in view.
            foreach (var root in new SKPoint[] { new(1900, 1240), new(60, 1240), new(1500, 1330) })
            foreach (var frond in Dice.Fountain(root, 11, root.Y > 1300 ? 270 : 420, 62))
                this.Fern(frond, Dice.Pick(Greens[2], Greens[2], Golds[1], Greens.At(0.5f)));
        }

        using var shadow = this.Raised(8, Umber.Faded(0.7f));
        foreach (
            var (x, y, height) in new (float, float, float)[]
            {
                (1020, 1120, 165),
                (1125, 1160, 110),
                (940, 1170, 84),
                (290, 1130, 140),
                (205, 1175, 96),
                (1720, 1150, 104),
            }
        )
        {
            PaintToadstool(new(x, y), height, Dice.Spread(13));
            // Blades rise in front of the stalk and hide its cut end.
            foreach (var blade in Dice.Fountain(new(x, y + 10), 14, 50, 70))
                this.Blade(blade, 4, Greens[2]);
        }
    }

    /// <summary>A fly agaric, standing on the point.</summary>
    private void PaintToadstool(SKPoint foot, float height, float lean)
    {
        var cream = Rgb(0xF4E8CE);
        // The toadstool is drawn about 100 units tall with its foot at the origin, then scaled to
        // the height.
        using var pose = this.At(foot, lean, height / 100);
        FillRound(Oval(0, -62, 45, 11), Rgb(0xC8A880));
        // Taking x from a radius of 44 and y from one of 10 traces a flat ellipse. Angles from 0
        // to 180 cover its lower half; the cap hides the rest.
        for (int gill = 0; gill <= 180; gill += 7)
            Line(0, -65, Polar(44, gill).X, Polar(10, gill).Y - 62, Rgb(0x7C5C40), 0.6f);
        this.Model(Svg("M-7 -64C-6 -40 -9 -22 -13 -8C-14 4 14 4 13 -8C8 -24 7 -40 7 -64Z"), cream, 6);
        this.Model(Svg("M-7 -48L-13 -35Q-6 -31 0 -34Q7 -30 13 -36L7 -48Z"), cream, 3);
        var cap = Svg("M-48 -62C-46 -86 -22 -102 0 -102C24 -102 46 -86 48 -62C30 -68 -30 -68 -48 -62Z");
        Fill(cap, Radial(new(-12, -96), 62, Rgb(0xFA7C34), Rgb(0xD82C1C), Rgb(0x861418)));
        // Over tests only the centres of the warts, so the clip cuts those that cross the rim.
        using (Inside(cap))
            foreach (var wart in Dice.Over(cap, 10))
                Fill(Dice.Blob(wart.X, wart.Y, Dice.Between(1.6f, 3.8f), 1.9f, 0.3f), cream);
    }

    private void PaintCanopy()
    {
        using var shadow = this.Raised(8, Umber.Faded(0.45f));
        PaintBough(new(2040, -20), 152, 640, Reds);
        PaintBough(new(-40, -30), 26, 600, Reds);
        // Sprigs fill the top edge between the two boughs. They start at y = -30, out of sight.
        for (float x = 520; x < 1500; x += 62)
            this.Sprig(
                new(new(x, -30), 90 + Dice.Spread(35), Dice.Between(50, 170), Dice.Spread(40)),
                32,
                0.66f,
                Golds[2],
                0.16f
            );
    }

    private void PaintFallingLeaves()
    {
        // The leaves drift in a window from (400, 230) to (900, 560), around the sun, and cast no
        // shadow because they hang in the air.
        foreach (var at in Dice.Scatter(new(400, 230, 900, 560), 190))
            this.MapleLeaf(at, Dice.Between(0, 360), Dice.Between(26, 42), Reds.At(Dice.Between(0.5f, 1)));
    }

    private void PaintBough(SKPoint root, float heading, float length, SKColor[] tones)
    {
        foreach (var twig in Dice.Fountain(root, 7, length, 24, heading))
        {
            Fill(Taper(twig.Path, 12, 1), Umber);
            // Leaves are pushed out square to the twig by along + 90, and their tone climbs from
            // about 0.25 at the root to 0.75 at the tip.
            foreach (var (at, along, share) in twig.Path.Walk(19))
                this.MapleLeaf(
                    at + Polar(Dice.Spread(46), along + 90),
                    90 + Dice.Spread(90),
                    Dice.Between(44, 74),
                    tones.At(0.25f + share * 0.5f + Dice.Spread(0.3f))
                );
        }
    }
}
