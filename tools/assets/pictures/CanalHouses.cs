/*
 * Builds a canal scene from the far side to the near one, so that nearer things cover farther
 * ones. Sky, steeple, houses and quay come first because Mirror then reflects them at Waterline;
 * the near bank and the bridge stand on the lower line BridgeFoot and get their reflections from
 * PaintWallReflection. Illuminate tints what exists when it is called, so the swans, elm and loose
 * leaves painted after it keep their own colours. Many painters work in local units inside a pose
 * from At, which ends when its result is disposed. Brickwork, windows, flower boxes and trees are
 * shared between layers.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>Gabled houses along a canal on an autumn afternoon.</summary>
internal sealed class CanalHouses() : Picture(21)
{
    /// <summary>
    /// Base line of the houses. Since y grows downwards, the quay fills the 65 units from here to
    /// Waterline.
    /// </summary>
    private const float Street = 735;
    private const float Waterline = 800;
    /// <summary>
    /// Foot of the bridge and of the near wall, and the axis of their reflection.
    /// </summary>
    private const float BridgeFoot = 985;

    private static readonly SKColor Sunlight = Rgb(0xFFD890);
    private static readonly SKColor Shade = Rgb(0x241C34);
    private static readonly SKColor Trim = Rgb(0xF8EEDA);
    private static readonly SKColor Iron = Rgb(0x16241F);
    private static readonly SKColor Bark = Rgb(0x3E2A22);
    private static readonly SKColor Sandstone = Rgb(0xD8C09A);
    /// <summary>
    /// Houses take these in turn, but roofs, chimneys, quay, bridge and window glass pick them by
    /// index, up to 10. Keep the order and at least eleven entries.
    /// </summary>
    private static readonly SKColor[] Bricks = Palette(
        0xA8442C,
        0x35485A,
        0xD89A48,
        0x7A2E2A,
        0xE4D2B0,
        0x4E3430,
        0xC2643A,
        0x3E6660,
        0x9C3830,
        0xC8864E,
        0x2E3448
    );
    /// <summary>
    /// Also used by index and by range: shutters draw from the first five and bicycle frames from
    /// the fourth onwards, so the order matters here as well.
    /// </summary>
    private static readonly SKColor[] Gloss = Palette(0xC42C28, 0x1C6A4C, 0x2A6CA8, 0xEEB030, 0x3AA8A8, 0xEE7C9C);
    private static readonly SKColor[] Amber = Palette(0x6A2C14, 0xC8641A, 0xF0A424, 0xFFE070);
    private static readonly SKColor[] Russet = Palette(0x4A1618, 0xA02C1C, 0xE05A20, 0xFAA040);
    private static readonly SKColor[] Greens = Palette(0x14302A, 0x2C5C34, 0x6C9A3C);
    private static readonly SKColor[] Petals = Palette(0xE82C38, 0xF86C9C, 0xFFF0E0, 0xB04CC0, 0xFAC030);
    private static readonly SKColor[] Water = Palette(0x1C4450, 0x22647C, 0x3480A8);
    private static readonly SKColor[] Daylight = Palette(0xFFE8C0, 0xF0DEC4, 0xB4B4CC);

    /// <summary>
    /// Gables a hundred units wide, standing on their base line: stepped, bell, neck, spout and cornice.
    /// </summary>
    private static readonly string[] Gables =
    [
        "M0 0 V-16 H10 V-33 H20 V-50 H30 V-67 H40 V-86 H60 V-67 H70 V-50 H80 V-33 H90 V-16 H100 V0",
        "M0 0 V-8 C22 -10 26 -36 27 -62 C30 -90 70 -90 73 -62 C74 -36 78 -10 100 -8 V0",
        "M0 0 C-2 -22 14 -18 16 -28 C18 -42 26 -40 27 -52 V-72 H22 L50 -92 L78 -72 H73 V-52"
            + "C74 -40 82 -42 84 -28 C86 -18 102 -22 100 0",
        "M0 0 V-6 H6 L40 -72 V-88 H60 V-72 L94 -6 H100 V0",
        "M0 0 V-52 H-3 V-58 H28 Q50 -86 72 -58 H103 V-52 H100 V0",
    ];

    protected override void Paint()
    {
        PaintSky();
        PaintSteeple(690, 310);
        PaintTerrace();
        PaintQuay();
        // Whatever should be reflected in the far water must be painted by now.
        this.Mirror(Waterline, Water, 0.7f, 0.8f);
        PaintNearBank();
        PaintBridge();
        // Needs the bridge in place, because it darkens and streaks the feet of the piers.
        PaintWaterline();
        PaintHouseboat(1540, 1112, 1.45f, Gloss[2]);
        this.Illuminate(LowSun);
        PaintSwan(770, 1120, 0.95f);
        PaintSwan(560, 1160, 0.8f);
        PaintOverhangingElm();
        PaintFallingLeaves();
        this.FinishByHand();
    }

    /// <summary>
    /// The bridge's road is a parabola, highest at 770 where x = 470 and 82 lower at 640 to either
    /// side. At x = 1110 it gives 852, the near bank's Edge, so bridge and bank meet there and must
    /// change together.
    /// </summary>
    private static float Deck(float x) => 770 + MathF.Pow((x - 470) / 640, 2) * 82;

    /// <summary>Warm light from the left, dappled by the trees on this side of the water.</summary>
    private static SKColor LowSun(int x, int y)
    {
        // Each axis takes in a share of the other, which slants the patches of light.
        float dapple = Noise.Fractal((x - y * 1.1f) / 300, (y - x * 0.3f) / 110, 4, 6);
        // Position 0 is warm light and 1 is cool shade. The dapple sets in between y 260 and 520
        // and adds up to 0.8, while the last term cools the light to the right, by 0.2 at x =
        // 1800.
        return Daylight.At(Ramp(0.46f, 0.56f, dapple) * Ramp(260, 520, y) * 0.8f + x / 9000f);
    }

    private void PaintSky()
    {
        FillDown(Box(0, 0, Width, Waterline), Palette(0x3484CC, 0x84C0E8, 0xF4E4D0, 0xF4D8A0));
        this.CloudBanks(520, new(-200, 100), Palette(0xA0ACDC, 0xE0CCE0, 0xFCE8DC, 0xFFFCF8), 0.47f);
        this.Comb(Box(0, 0, Width, 480), _ => -8, 38, 8, contrast: 0.03f, variety: 0.8f);
        foreach (var at in new SKPoint[] { new(820, 90), new(960, 50), new(1060, 110), new(1560, 60), new(1720, 80) })
            this.FlyingGull(at.X, at.Y, Dice.Between(0.4f, 0.7f));
    }

    private void PaintSteeple(float x, float y)
    {
        // Stages shrink from 1 to 0.79, 0.58 and 0.37 while their feet climb by 99, 81 and 63. The
        // last ends about 221 above y, where the onion top placed at y - 220 takes over.
        for (int stage = 0; stage < 4; stage++)
        {
            using var place = At(x, y + 60 - stage * (108 - stage * 9), 0, 1 - stage * 0.21f);
            FillAcross(Box(-46, -104, 92, 108), Sandstone.Lit(0.3f), Sandstone, Bricks[1].Lit(0.3f));
            Stroke(Svg("M-24 -24 V-72 M0 -24 V-72 M24 -24 V-72"), Bricks[1], 13);
            Stroke(Svg("M-52 -100 H52 M-50 -100 v-20 M50 -100 v-20"), Bricks[7].Lit(0.2f), 8);
        }

        using var top = At(x, y - 220);
        FillRound(Svg("M-14 0 C-34 -30 -4 -34 0 -76 C4 -34 34 -30 14 0Z"), Gloss[2]);
    }

    private void PaintTerrace()
    {
        // Starts left of the canvas, and the loop runs until x passes Width, so the row is cut by
        // both edges and not ended by them.
        float x = -30;
        for (int i = 0; x < Width; i++)
        {
            // Houses grow from about 1.32 at the left to 1.94 at the right edge, give or take the
            // random part. The step in x is this scale times 100, the width of a front, so
            // neighbours touch.
            float scale = 1.32f + 0.62f * x / Width + Dice.Spread(0.1f);
            // The i / 5 term shifts the cycle of gables: 0, 2, 4, 1, 3 is followed by 1, 3, 0, 2,
            // 4. Right of x = 1400, where houses are largest, they are held to three storeys.
            using (At(x, Street, Dice.Spread(0.9f), scale))
                PaintHouse(
                    Bricks[i % Bricks.Length],
                    Gables[(i * 2 + i / 5) % Gables.Length],
                    x > 1400 ? 3 : Dice.Count(3, 4)
                );
            x += scale * 100;
        }
    }

    /// <summary>
    /// In local units the foot of the front is y = 0, up is negative and the front is 100 wide.
    /// </summary>
    private void PaintHouse(SKColor brick, string gable, int storeys)
    {
        // Three storeys put the eaves between -222 and -230: 50 for each storey, 72 for the ground
        // floor and up to 8 by chance.
        float eaves = -72 - storeys * 50 - Dice.Between(0, 8);
        // Half a unit extra at top and bottom keeps a hairline gap from showing at the gable and
        // the street.
        var wall = Box(0, eaves - 0.5f, 100, -eaves + 1);
        using (At(0, eaves))
        {
            // The roof reaches x = 126, past the front. The next house to the right is painted
            // later and covers part of it.
            var roof = Facet(50, -62, 92, -50, 126, 6, 126, 60, 50, 60);
            Fill(roof, Dice.Pick(Bricks[0], Bricks[1]).Shaded(0.25f));
            this.Scumble(roof, Sunlight.Faded(0.35f), 5, 20);
            FillAcross(Box(84, -70, 11, 30), Bricks[6], Bricks[3]);
            PaintBrickwork(Svg(gable), brick, 7);
            Stroke(Svg(gable), Trim, 3.6f);
            Dot(50, -58, 6, Trim);
            Dot(50, -58, 4, Iron);
            PaintWindow(41, -44, 18, 30);
        }

        PaintBrickwork(wall, brick, 7);
        // Drawn once for the house so that its floors match. Transparent stands for no shutters,
        // and PaintStorey tests for it by alpha.
        var shutter = Dice.Chance(0.35f) ? Dice.Pick(Gloss[..5]) : SKColors.Transparent;
        // With eaves at -222 the rows start at -213, -162 and -111, and the last ends at -76,
        // clear of the shopfront's top at -62.
        for (int storey = 0; storey < storeys; storey++)
            PaintStorey(eaves + 9 + storey * 51, shutter);
        PaintGroundFloor();
        // Goes over the finished front, windows and door included, so that light and shade fall
        // across it as one surface.
        FillDown(wall, Sunlight.Faded(0.08f), Shade.Faded(0), Shade.Faded(0.3f));
        Line(0, eaves, 0, 0, Shade, 2);
    }

    /// <summary>
    /// Fills the shape with mortar and lays blocks over it, trimmed by the clip, so gables and
    /// arches are bricked like plain walls. The length must be above zero because it is the step of
    /// the inner loop.
    /// </summary>
    private void PaintBrickwork(SKPath wall, SKColor brick, float length)
    {
        using var clip = Inside(wall);
        var box = wall.Bounds;
        Fill(wall, brick.Mix(Sandstone, 0.22f).Shaded(0.12f));
        // A length of 7 gives courses 3.15 high with blocks 6.3 by 2.45, which leaves 0.7 of
        // mortar both ways. Odd courses start half a length further left to stagger the joints.
        for (int course = 0; course * length * 0.45f < box.Height; course++)
        for (float x = box.Left - course % 2 * length / 2; x < box.Right; x += length)
            this.Block(x, box.Top + course * length * 0.45f, length * 0.9f, length * 0.35f, Dice.Vary(brick, 1.2f));
    }

    private void PaintStorey(float y, SKColor shutter)
    {
        bool shuttered = shutter.Alpha > 0;
        // Shutters take room, so a shuttered floor has two windows and a plain one three. Both
        // layouts are centred on the 100 units of the front.
        foreach (float x in shuttered ? [18f, 63] : new float[] { 10, 40.5f, 71 })
        {
            if (shuttered)
            {
                // One block makes both shutters: it is 41 wide, and the 19 wide window painted
                // over it leaves 11 showing on either side.
                this.Block(x - 11, y, 41, 35, shutter);
                foreach (float middle in new[] { x - 6, x + 25 })
                    Fill(Facet(middle, y + 7, middle + 3.5f, y + 17, middle, y + 28, middle - 3.5f, y + 17), Trim);
            }

            PaintWindow(x, y, 19, 35);
            if (Dice.Chance(0.25f))
                PaintFlowerBox(x + 9.5f, y + 35, 0.42f);
        }
    }

    private void PaintWindow(float x, float y, float width, float height)
    {
        var pane = Box(x, y, width, height);
        // Larger than the pane by 3 and 4.5, this shadow shows only to the right and below, as
        // light from the upper left would cast it.
        Fill(Box(x, y, width + 3, height + 4.5f), Shade.Faded(0.45f));
        if (Dice.Chance(0.25f))
            FillDown(pane, Amber[1], Amber[3]);
        else
            FillDown(pane, Gloss[2].Mix(Trim, Dice.Between(0, 0.6f)), Bricks[10], Shade);
        // The outline comes back from the lower right to a point near the top centre, which leaves
        // two drawn-back curtains with bare glass between. The offsets 14 and 2 do not scale, so
        // the window should be well over 14 tall.
        if (Dice.Chance(0.4f))
            Fill(
                Facet(
                    x,
                    y + height,
                    x,
                    y,
                    x + width,
                    y,
                    x + width,
                    y + height,
                    x + width * 0.8f,
                    y + 14,
                    x + width / 2,
                    y + 2,
                    x + width * 0.2f,
                    y + 14
                ),
                Trim.Faded(0.6f)
            );
        Stroke(pane, Trim, 2.2f);
        Line(x + width / 2, y, x + width / 2, y + height, Trim, 1);
        Line(x, y + height / 3, x + width, y + height / 3, Trim, 1.6f);
        Line(x, y + height * 0.67f, x + width, y + height * 0.67f, Trim, 0.8f);
        Line(x - 2, y + height + 1, x + width + 2, y + height + 1, Sandstone, 2.2f);
    }

    private void PaintGroundFloor()
    {
        var gloss = Dice.Pick(Gloss).Shaded(0.25f);
        this.Block(2, -62, 96, 62, gloss.Shaded(0.35f));
        Line(1, -62, 99, -62, Trim, 3);
        PaintWindow(9, -52, 24, 38);
        PaintWindow(37, -52, 24, 38);
        var door = Svg("M71 0 V-44 A10 10 0 0 1 91 -44 V0Z");
        Fill(door, gloss);
        Stroke(door, Trim, 2.4f);
        Stroke(Svg("M75 -36 h12 v14 h-12Z M75 -17 h12 v12 h-12Z"), gloss.Lit(0.4f), 1);
        // About half the houses stop here without an awning. For the others, nine stripes of 7 run
        // from 4 to 67, over both windows but short of the door at 71.
        if (Dice.Chance(0.5f))
            return;

        for (int stripe = 0; stripe < 9; stripe++)
            Fill(Box(4 + stripe * 7, -60, 7, 17, 2.5f), stripe % 2 == 0 ? gloss.Lit(0.1f) : Trim);
    }

    /// <summary>
    /// The origin is the middle of the trough's rim, with flowers above and 17 units of trough
    /// below, so callers give the sill or rail it hangs from.
    /// </summary>
    private void PaintFlowerBox(float x, float y, float scale)
    {
        using var place = At(x, y, 0, scale);
        FillDown(Facet(-31, 0, 31, 0, 27, 17, -27, 17), Bricks[9].Lit(0.2f), Bricks[6]);
        // One main colour takes at least three quarters of the blooms, so that a box reads as one
        // planting with a few strays.
        var petal = Dice.Pick(Petals);
        foreach (float side in new float[] { -18, 18, 0 })
            this.Foliage(new(side, Dice.Between(-10, -4)), 15, 8, Greens);
        for (int i = 0; i < 30; i++)
            FillRound(
                Dice.Blob(Dice.Spread(30), Dice.Between(-22, 0), 3.6f, 3.4f, 0.3f),
                Dice.Chance(0.75f) ? petal : Dice.Pick(Petals)
            );
    }

    private void PaintQuay()
    {
        // Starts 8 below Street, and the 11 unit kerb painted next covers the join.
        PaintBrickwork(Box(0, Street + 8, Width, Waterline - Street - 8), Bricks[5], 16);
        this.Block(0, Street, Width, 11, Sandstone.Shaded(0.15f));
        foreach (var (x, height, tones) in new[] { (130, 330, Russet), (620, 270, Russet), (1130, 340, Amber) })
            PaintTree(x, Street + 4, height, tones);
    }

    private void PaintTree(float x, float y, float height, SKColor[] tones)
    {
        // The tree is drawn 330 units high from the foot of its trunk and scaled from there.
        using var place = At(x, y, 0, height / 330);
        Fill(Taper(Sweep(0, 0, 3, -70, -3, -160, 4, -280), 16, 2), Bark);
        for (int i = 0; i < 24; i++)
        {
            // Before the random stretch, reach falls from 1 at i = 0 to about 0.2 at i = 23. Outer
            // sprays therefore go down first and inner ones cover their branches, while the angle
            // spreads them round the crown.
            var reach = Polar(MathF.Sqrt((24f - i) / 24) * Dice.Between(0.8f, 1.15f), i * 137.5f);
            var tip = new SKPoint(reach.X * 88, -236 + reach.Y * 96);
            // Higher tips fork higher: one at -236 leaves the trunk at about -126, and the highest
            // possible, near -346, at about -195, still on a trunk that ends at -280.
            float fork = tip.Y * 0.62f + 20;
            Fill(Taper(Sweep(0, fork, tip.X * 0.6f, (tip.Y + fork) / 2 + 4, tip.X, tip.Y), 4.5f, 1), Bark);
            Fill(Circle(tip.X + 8, tip.Y + 8, 24), Shade.Faded(0.4f), 6);
            this.LeafSpray(tip, Dice.Between(26, 38), tones, 8);
        }
    }

    private void PaintNearBank()
    {
        const float Edge = 852;
        // Begins at 1010, behind the bridge's end at 1110, so that no gap is left when PaintBridge
        // covers the join.
        var bank = Facet(1010, Street + 10, Width, Street + 10, Width, Edge, 1010, Edge);
        FillDown(bank, Sandstone.Shaded(0.45f), Sandstone.Shaded(0.1f));
        this.Scumble(bank, Shade.Faded(0.25f), 12);
        // The joints lean away from x = 1300 by 0.35 of their distance from it, so the paving
        // seems to recede.
        for (float x = 1000; x < Width; x += 46)
            Line(x, Street + 11, x + (x - 1300) * 0.35f, Edge, Shade.Faded(0.2f), 1.5f);
        // The noise test drops points in whole patches, which gathers the leaves into drifts.
        foreach (var at in Dice.Scatter(bank.Bounds, 7).Where(at => Noise.Smooth(at.X / 90, at.Y / 20) > 0.52f))
            this.Touch(at, Dice.Spread(25), 12, 5, Dice.Pick(Amber, Amber, Russet).At(Dice.Between(0.4f, 1)));
        var wall = Box(1108, Edge, Width - 1108, BridgeFoot - Edge);
        PaintBrickwork(wall, Bricks[3], 21);
        FillDown(wall, Shade.Faded(0), Greens[0].Faded(0.35f));
        this.Scumble(wall, Sandstone.Faded(0.22f), 18);
        // Comes after the wall is bricked and shaded because it picks up those colours, and before
        // the coping, stall and people, which are therefore not in it.
        PaintWallReflection(wall);
        Line(1108, Edge, Width, Edge, Sandstone, 15);
        for (float x = 1130; x < Width; x += Dice.Between(50, 190))
            this.LeafSpray(new(x, Edge + 22), Dice.Between(24, 44), Dice.Pick(Greens, Russet), 11);
        PaintTree(1880, Edge - 14, 560, Amber);
        PaintFlowerStall(1400, Edge - 16);
        PaintBicycle(1838, Edge - 8, 0.9f);
        foreach (var (x, coat) in new[] { (1190, Gloss[3]), (1245, Gloss[2]), (1545, Gloss[0]), (1715, Gloss[4]) })
        {
            Fill(Oval(x + 30, Edge - 22, 46, 5), Shade.Faded(0.35f));
            // Facing flips at the stall's x of 1400, so people on both sides turn towards it.
            this.Passerby(x, Edge - 20, Dice.Between(114, 130), coat, facing: x < 1400 ? 1 : -1);
        }
    }

    private void PaintFlowerStall(float x, float y)
    {
        using var place = At(x, y);
        FillDown(Box(-96, -140, 192, 136), Iron, Gloss[1].Shaded(0.3f));
        for (int shelf = 2; shelf >= 0; shelf--)
        for (float left = -68; left < 70; left += 45)
            PaintFlowerBox(left, -12 - shelf * 32, 0.78f);
        for (int stripe = 0; stripe < 12; stripe++)
        {
            // Twelve stripes of 18 span -108 to 108. The upper edge is drawn at 0.8 of that width,
            // so the canopy seems to slope forward, and the rounded boxes below form its fringe.
            var (left, cloth) = (stripe * 18 - 108, stripe % 2 == 0 ? Gloss[0] : Trim);
            Fill(Facet(left * 0.8f, -172, (left + 18) * 0.8f, -172, left + 18, -136, left, -136), cloth);
            Fill(Box(left, -140, 18, 18, 6), cloth.Shaded(0.15f));
        }
    }

    private void PaintBridge()
    {
        // Points every 40 units from -10 to 1110, that is from off the canvas to the near bank.
        SKPoint[] deck = [.. Enumerable.Range(0, 29).Select(i => new SKPoint(i * 40 - 10, Deck(i * 40 - 10)))];
        // People go in before the bridge and its railing, so that both stand in front of them.
        foreach (float x in new float[] { 205, 535, 575 })
            this.Passerby(x, Deck(x) + 4, Dice.Between(122, 138), Dice.Pick(Gloss));
        (float X, float Half, float Rise)[] arches = [(110, 112, 122), (470, 176, 168), (850, 126, 118)];
        // Begins as the solid wall below the deck. The loop cuts each arch out of it, so brick,
        // shading and reflection leave the openings clear.
        var face = Polygon([.. deck, new(1110, BridgeFoot), new(-10, BridgeFoot)]);
        foreach (var (x, half, rise) in arches)
        {
            var opening = Oval(x, BridgeFoot, half, rise);
            // The vault is the opening less an oval moved 34 to the right, a crescent about 48
            // wide on the left and nothing on the right, as seen from one side. The clip must be
            // taken before the opening is cut from the face, or the two would share nothing.
            using (Inside(face.Op(opening, SKPathOp.Intersect)))
                PaintBrickwork(
                    opening.Op(Oval(x + 34, BridgeFoot - 4, half - 14, rise - 34), SKPathOp.Difference),
                    Bricks[3].Shaded(0.6f),
                    18
                );
            face = face.Op(opening, SKPathOp.Difference);
        }

        PaintBrickwork(face, Bricks[0], 21);
        this.Scumble(face, Shade.Faded(0.2f), 26);
        FillDown(face, Sunlight.Faded(0.2f), Shade.Faded(0.05f), Greens[0].Faded(0.6f));
        // The stones are 27 deep and follow a ring 12 outside the opening, so they just cover the
        // cut edge of the brick.
        foreach (var (x, half, rise) in arches)
            PaintArchStones(Oval(x, BridgeFoot, half + 12, rise + 12));
        PaintWallReflection(face);
        // Seven stones 19 apart make 133, the height from BridgeFoot to the bank's edge at 852.
        // Widths alternate between 44 and 68, as in a bonded corner.
        for (int quoin = 0; quoin < 7; quoin++)
            FillRound(
                Box(1088 - quoin % 2 * 12, BridgeFoot - 19 * (quoin + 1), 44 + quoin % 2 * 24, 18, 2),
                Sandstone.Shaded(0.4f - quoin * 0.06f),
                0.15f
            );
        Stroke(Curve(deck), Sandstone, 15);
        Dash(Curve(deck), Sandstone.Lit(0.4f), 9, 34, 14);
        PaintRailing(Curve(deck));
    }

    private void PaintArchStones(SKPath ring)
    {
        int count = 0;
        // The walk goes round the whole oval, and the filter drops its lower half. The count rises
        // only for stones that pass, so every third one laid is sandstone.
        foreach (var (at, heading, _) in ring.Walk(17).Where(step => step.At.Y < BridgeFoot - 6))
        {
            using var stone = this.At(at, heading);
            Fill(Box(-8, -13, 16, 27, 2), Dice.Vary(count++ % 3 == 0 ? Sandstone : Bricks[3], 1.4f));
        }
    }

    /// <summary>
    /// Paints short strokes below BridgeFoot for a wall that stands on it. The wall must be
    /// finished first, since its colours are read back, and openings cut in the face give no
    /// strokes.
    /// </summary>
    private void PaintWallReflection(SKPath face)
    {
        var above = this.Tracing();
        foreach (var at in Dice.Scatter(new SKRect(face.Bounds.Left, BridgeFoot, face.Bounds.Right, Height), 4.5f))
        {
            // The 1.35 squeezes the reflection: a point 50 below the foot shows the wall 67.5
            // above it, so 133 of wall fits into about 99 of water.
            float mirrored = BridgeFoot - (at.Y - BridgeFoot) * 1.35f;
            // The noise changes much faster down than across, so rows shift sideways by different
            // amounts and the image ripples.
            float source = at.X + 26 * (Noise.Smooth(at.X / 90, at.Y / 7) - 0.5f);
            // The noise needed rises with depth, from 0 at the foot to 0.3 at 99 below it, so the
            // strokes thin out downwards.
            if (face.Contains(source, mirrored) && Noise.Smooth(at.X / 70, at.Y / 5, 2) > (at.Y - BridgeFoot) / 330)
                this.Touch(at, 0, Dice.Between(14, 34), 4, above(source, mirrored).Mix(Water[0], 0.22f).Faded(0.85f));
        }
    }

    private void PaintWaterline()
    {
        // These spans are the two piers and the stretch right of the last arch: 110 + 112 = 222,
        // 470 - 176 = 294, 470 + 176 = 646, 850 - 126 = 724 and 850 + 126 = 976. Change them with
        // the arches in PaintBridge.
        foreach (var (left, right) in new[] { (222, 294), (646, 724), (976, Width) })
        {
            FillDown(Box(left, BridgeFoot - 26, right - left, 30), Greens[1].Faded(0), Iron.Faded(0.8f));
            foreach (var at in Dice.Scatter(new SKRect(left, BridgeFoot, right, BridgeFoot + 12), 13))
                this.Touch(at, 0, Dice.Between(20, 50), 2.6f, Water[2].Lit(Dice.Between(0, 0.6f)));
        }
    }

    private void PaintRailing(SKPath deck)
    {
        // The deck is about 1130 long, so steps of 15 give some 75 posts and share * 75 is roughly
        // the post's number. One in nine is thick.
        foreach (var (at, _, share) in deck.Walk(15))
            Line(at.X, at.Y - 7, at.X, at.Y - 66, Iron, (int)(share * 75) % 9 == 0 ? 6 : 2);
        // Moving the origin up 66 reuses the deck's own curve as a handrail, level with the tops
        // of the posts.
        using (At(0, -66))
            Stroke(deck, Iron, 5);
        foreach (float x in new float[] { 40, 1075 })
            PaintLamp(x, Deck(x));
        foreach (float x in new float[] { 130, 470, 800, 1020 })
            PaintFlowerBox(x, Deck(x) - 58, 1.5f);
        foreach (float x in new float[] { 320, 680, 920 })
            PaintBicycle(x, Deck(x) - 4, 0.95f);
    }

    private void PaintLamp(float x, float y)
    {
        using var place = At(x, y);
        Fill(
            Svg("M-11 0 L-7 -60 L-4 -70 L-3 -200 H3 L4 -70 L7 -60 L11 0Z M-21 -240 L-5 -256 L0 -272 L5 -256 L21 -240Z"),
            Iron
        );
        var glass = Facet(-10, -202, -18, -240, 18, -240, 10, -202);
        FillDown(glass, Amber[2], Trim);
        // The glow goes between glass and frame, so the bars stay dark against it.
        Glow(0, -220, 64, Sunlight);
        Stroke(glass, Iron, 2.6f);
        Stroke(Svg("M0 -202 V-240 M-16 -186 H16"), Iron, 2.2f);
    }

    private void PaintBicycle(float x, float y, float scale)
    {
        // Left of x = 1100 the tilt is the distance from the bridge's crown divided by 45, close
        // to the slope of Deck in degrees: 10 at x = 920, where Deck falls at about 10.2. Further
        // right it is level.
        using var place = At(x, y, (x < 1100 ? x - 470 : 0) / 45, scale, Dice.Chance(0.5f));
        foreach (float hub in new float[] { -42, 42 })
        {
            Stroke(Circle(hub, -27, 26), Iron, 5);
            Stroke(Circle(hub, -27, 23), Trim, 2.2f);
            for (float spoke = 0; spoke < 360; spoke += 24)
                Line(hub, -27, hub + Polar(23, spoke).X, -27 + Polar(23, spoke).Y, Trim.Faded(0.7f), 0.7f);
        }

        var frame = Svg(
            "M-42 -27 L-8 -25 L-21 -72 M-42 -27 L-18 -62 M-8 -25 L30 -62 M-12 -40 Q10 -44 28 -70 M42 -27 L26 -80"
        );
        // The same path stroked in iron and then thinner in colour leaves a dark outline a little
        // over 1 unit wide.
        Stroke(frame, Iron, 6.5f);
        Stroke(frame, Dice.Pick(Gloss[3..]).Lit(0.15f), 4.2f);
        Stroke(Svg("M26 -80 L24 -89 Q16 -92 8 -86"), Trim, 3);
        Line(-29, -75, -14, -75, Bark, 6);
        PaintFlowerBox(44, -72, 0.5f);
    }

    private void PaintHouseboat(float x, float y, float scale, SKColor paint)
    {
        using var place = At(x, y, 0, scale);
        // The reflection comes first so that the hull covers its upper edge. Down to 34 the
        // strokes are dark like the hull; below that they take mostly the cabin's paint, because
        // the cabin stands higher.
        for (float down = 0; down < 76; down += 2.5f)
            this.Touch(
                new(Dice.Spread(90), down),
                0,
                Dice.Between(260, 420),
                4.5f,
                (down < 34 ? Iron : Dice.Pick(paint, paint, Sunlight)).Faded(0.65f)
            );
        // Reaches down to -32, while the hull painted later rises to -38 amidships and hides the
        // cabin's foot.
        var cabin = Box(-150, -108, 320, 76);
        Fill(cabin, paint.Shaded(0.5f));
        // The ramp runs backwards, from 0 at -88 to 1 at -108, so only the top planks darken, as
        // if under the roof's edge.
        for (float plank = -106; plank < -34; plank += 7)
            this.Block(-150, plank, 320, 6, Dice.Vary(paint).Shaded(0.4f * Ramp(-88, -108, plank)));
        for (float window = -132; window < 150; window += 62)
        {
            PaintWindow(window, -96, 36, 32);
            PaintFlowerBox(window + 18, -58, 0.55f);
        }

        FillDown(Svg("M-162 -106 Q-156 -122 -130 -122 H150 Q176 -122 182 -106Z"), Trim, Sandstone.Shaded(0.25f));
        FillAcross(Svg("M96 -120 V-152 H90 L101 -162 L112 -152 H106 V-120Z"), Bricks[1].Lit(0.4f), Iron);
        foreach (float pot in new float[] { -110, -46, 140 })
            PaintFlowerBox(pot + Dice.Spread(10), -132, Dice.Between(0.6f, 0.8f));
        PaintHeron(56, -121);
        PaintBicycle(-196, -42, 0.55f);
        var hull = Svg("M-262 -66 Q-200 -38 -100 -38 H140 Q210 -40 240 -54 Q244 -14 216 4 H-206 Q-256 -10 -262 -66Z");
        FillDown(hull, Gloss[1].Lit(0.2f), Gloss[1], Iron);
        this.Scumble(hull, Iron.Faded(0.35f), 16);
        Stroke(Svg("M-222 2 Q-120 9 -20 5 M20 6 Q130 9 228 3"), Trim.Faded(0.7f), 1.8f);
        Stroke(Svg("M-262 -66 Q-200 -38 -100 -38 H140 Q210 -40 240 -54"), Trim, 5);
        Stroke(Svg("M-257 -54 Q-200 -30 -100 -30 H140 Q210 -32 239 -45"), Gloss[0], 6);
        for (float port = -170; port < 200; port += 70)
        {
            Dot(port, -14, 7.5f, Amber[2]);
            FillRound(Circle(port, -14, 5), Water[2]);
        }
    }

    private void PaintHeron(float x, float y)
    {
        // The beak is drawn pointing right, and the mirrored pose turns the bird to the left.
        using var place = At(x, y, 0, 0.8f, mirrored: true);
        var slate = Bricks[1].Lit(0.5f);
        Stroke(Svg("M-2 -36 L-5 -18 L-2 0 h6 M4 -36 L3 -18 L6 0 h6"), Amber[2], 1.8f);
        Fill(Taper(Svg("M8 -50 C26 -60 4 -74 10 -84 Q13 -90 19 -88"), 13, 6), Trim);
        this.Model(Svg("M14 -60 C20 -38 0 -32 -30 -26 C-22 -48 -6 -66 14 -60Z"), slate, 3);
        Stroke(Svg("M6 -54 Q0 -38 -22 -31 M20 -91 Q8 -94 -2 -86"), Iron, 2);
        Fill(Facet(19, -91, 40, -85, 19, -85), Amber[2]);
        Dot(17, -88, 1, Iron);
    }

    private void PaintSwan(float x, float y, float scale)
    {
        using var place = At(x, y, 0, scale, mirrored: true);
        // Streaks shorten from about 107 to 49 units on the way down, so the reflection tapers,
        // and the body painted next covers their top.
        for (float down = 2; down < 40; down += 4)
            this.Touch(new(Dice.Spread(12), down), 0, 110 - down * 1.6f, 4, Trim.Faded(0.45f));
        FillDown(
            Svg(
                "M-44 2 C-62 -14 -34 -42 -38 -62 Q-42 -70 -50 -62 L-55 -68 C-48 -86 -26 -80 -27 -60"
                    + "C-27 -44 -40 -28 -30 -22 Q10 -34 60 -28 Q52 -2 34 3Z"
            ),
            Trim,
            Trim,
            Water[2].Lit(0.5f)
        );
        // Feathers turn from -42 to -3 degrees in steps of 6.5, each slightly longer than the last
        // and laid over it, which fans them into a raised wing.
        for (int feather = 0; feather < 7; feather++)
        {
            using var wing = At(-22 + feather * 2, -12, -42 + feather * 6.5f);
            FillDown(Leaf(56 + feather * 2, 16, -5), Trim.Lit(1), Trim.Mix(Water[2], 0.3f));
        }

        Fill(Facet(-55, -69, -66, -55, -49, -62), Russet[2]);
        Dot(-51, -68, 2.4f, Iron);
    }

    private void PaintOverhangingElm()
    {
        // The boughs start at x = -20, off the canvas, so the tree needs no trunk.
        SKPath[] boughs =
        [
            Sweep(-20, 210, 120, 130, 280, 96, 450, 30),
            Sweep(-20, 60, 140, 30, 330, -10),
            Sweep(-20, 190, 60, 220, 170, 214),
        ];
        foreach (var bough in boughs)
        {
            Fill(Taper(bough, 24, 4), Bark);
            foreach (var (at, _, _) in bough.Walk(22))
            {
                var tip = at + Polar(Dice.Between(26, 72), Dice.Between(0, 360));
                Fill(Taper(Polyline(at, tip), 5, 1), Bark);
                this.LeafSpray(tip, Dice.Between(36, 54), Dice.Chance(0.8f) ? Amber : Russet, 23);
            }
        }
    }

    private void PaintFallingLeaves()
    {
        // Leaves in the air are sparse and turned at random; half a circle of angles covers every
        // slant of a stroke.
        foreach (var at in Dice.Scatter(Sheet, 150))
            this.Touch(at, Dice.Between(0, 180), 17, 7, Amber.At(Dice.Between(0.4f, 1)));
        // Leaves afloat lie closer together and nearly level, as on flat water, and keep to the
        // part left of x = 1150 and below the bridge's foot.
        foreach (var at in Dice.Scatter(new SKRect(0, BridgeFoot + 10, 1150, Height), 70))
            this.Touch(
                at,
                Dice.Spread(20),
                Dice.Between(14, 24),
                7,
                Dice.Pick(Amber, Russet).At(Dice.Between(0.5f, 1))
            );
    }
}
