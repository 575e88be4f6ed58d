/*
 * Paints a harbour scene at sunset on one sheet, working from the sky forwards so that each step
 * covers what lies behind it. Paint sets the order: distant scenery and buildings come first, then
 * Mirror at the waterline, then the things that float or stand in front, and last two passes over
 * the finished sheet. The scenery methods use sheet coordinates, while houses, boats and rocks are
 * drawn around a local origin set by At and held until its using scope ends. Dice supplies the
 * variation, and the constants and palettes at the top tie separate steps together.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>Painted houses stacked above a fishing harbour, in the last of the sun.</summary>
internal sealed class HarbourTown() : Picture(11)
{
    /// <summary>
    /// These three heights are measured down the sheet and must keep this order. The sea is drawn
    /// from Horizon to Waterline, and the quay wall fills the 48 units between Quay and Waterline.
    /// </summary>
    private const float Horizon = 590;
    private const float Quay = 790;
    private const float Waterline = 838;

    /// <summary>
    /// The sun stands to the right of the town and to the left of the lighthouse, which is why
    /// houses have their lit flank on the right while the tower is lit from the left. Moving it
    /// means revisiting those hand-placed sides.
    /// </summary>
    private static readonly SKPoint Sun = new(1560, 470);
    private static readonly SKColor Sunlight = Rgb(0xFFD98A);
    private static readonly SKColor Shade = Rgb(0x45305E);
    private static readonly SKColor Cream = Rgb(0xFBEBD0);
    private static readonly SKColor Timber = Rgb(0x9A5C32);
    private static readonly SKColor Iron = Rgb(0x2B2638);
    private static readonly SKColor Terracotta = Rgb(0xC9582F);
    private static readonly SKColor Stone = Rgb(0xB08C76);
    /// <summary>
    /// PaintTown cycles through all ten entries, but the bell tower, lighthouse, boats and sun path
    /// also pick fixed indices, so reordering the list recolours them too.
    /// </summary>
    private static readonly SKColor[] Plaster = Palette(
        0xEE9A3A,
        0xDC5540,
        0xF5C451,
        0xEE8C7C,
        0xF6DDB0,
        0xC8434A,
        0x6FB0B4,
        0xF2AE72,
        0xE9B8A8,
        0x7E9CCB
    );
    /// <summary>
    /// Boats, awnings and clothes pick freely from these, while the lighthouse bands, the clock rim
    /// and the larger boats rely on fixed positions.
    /// </summary>
    private static readonly SKColor[] Gloss = Palette(0x1F6FA8, 0xD23B30, 0x1C8A7C, 0xF0B030, 0x27497E);
    private static readonly SKColor[] Shutters = Palette(0x1E6650, 0x27566E, 0x2F7A52, 0x5E3628);
    /// <summary>
    /// Runs from dark to light. Cypresses and the foreground leaves take only the first three,
    /// which keeps the palest green out of them.
    /// </summary>
    private static readonly SKColor[] Greens = Palette(0x16303A, 0x25583E, 0x5E8C38, 0xD2CC58);
    private static readonly SKColor[] Bougainvillea = Palette(0x4E1446, 0xA81E68, 0xE8468C, 0xFFA6B4);
    private static readonly SKColor[] Daylight = Palette(0xECE0D8, 0xECDED4, 0xE4D6D0, 0xBCB8D0);
    private static readonly SKColor[] Water = Palette(0x106078, 0x1290A0, 0x0C6494);

    /// <summary>
    /// Boats come after Mirror and so have to paint their own broken reflections, as PaintBoat
    /// does. Anything moved across that call needs its reflection reconsidered.
    /// </summary>
    protected override void Paint()
    {
        PaintSky();
        PaintOpenSea();
        PaintHillside();
        PaintTown();
        PaintBreakwater();
        PaintLighthouse();
        PaintQuay();
        this.Mirror(Waterline, Water, 0.8f);
        PaintSunPath();
        PaintBoats();
        PaintTerrace();
        PaintGulls();
        // Daylight is looked up by distance from the sun divided by 1750, with y stretched by 1.2
        // before measuring. The top left corner is about 1629 away, which gives 0.93, close to the
        // cool end of the palette.
        this.Illuminate((x, y) => Daylight.At(SKPoint.Distance(Sun, new(x, y * 1.2f)) / 1750));
        this.FinishByHand();
    }

    /// <summary>How far down the sheet the town begins.</summary>
    private static float Skyline(float x) => 200 + 110 * Ramp(200, 800, x) + 460 * Ramp(640, 1420, x);

    /// <summary>
    /// The wide glow goes under the clouds so that they can cover part of it, whereas the tighter
    /// glow and the disc follow them and stay clear.
    /// </summary>
    private void PaintSky()
    {
        FillDown(Box(0, 0, Width, Horizon), Palette(0x2A6AB4, 0x569CD4, 0xC8BCD0, 0xFBBE72, 0xF58A5C));
        Glow(Sun.X, Sun.Y, 520, Rgb(0xFFC060));
        this.CloudBanks(Horizon, Sun, Palette(0x62589A, 0xA873A4, 0xF08E86, 0xFFC384, 0xFFF3C8), 0.52f);
        this.Comb(Box(0, 0, Width, Horizon), _ => -6, 38, 8, contrast: 0.03f, variety: 0.8f);
        Glow(Sun.X, Sun.Y, 190, Rgb(0xFFE9A8));
        this.Dot(Sun, 46, Rgb(0xFFFBE2));
    }

    /// <summary>
    /// The capes reach 2 units below the horizon, and the water laid over them afterwards trims
    /// their feet to a straight line.
    /// </summary>
    private void PaintOpenSea()
    {
        foreach (var (left, rise, tint) in new[] { (1640f, 150f, 0xB97C98u), (1760f, 110f, 0x7C5C8Eu) })
        {
            // The height grows from nothing 30 units before the cape's left edge to the full rise
            // at the sheet's right edge, so the land climbs out of the sea without a step.
            var cape = Dice.Hills(left, Width + 5, Horizon + 2, x => rise * Ramp(left - 30, Width, x));
            Fill(cape, Rgb(tint));
            this.Spurs(cape, Sunlight.Faded(0.3f), Shade.Faded(0.25f));
        }

        FillDown(Box(0, Horizon, Width, Waterline - Horizon), Palette(0x9C88A8, 0x3E86A4, 0x17708C));
        foreach (var at in Dice.Scatter(new SKRect(1000, Horizon, Width, Waterline), 8))
        {
            // Zero at the horizon and one at the waterline. It widens the glitter and makes the
            // strokes longer and thicker towards the viewer.
            float near = (at.Y - Horizon) / (Waterline - Horizon);
            // The sun's track is 70 units wide to each side at the horizon and 240 at the
            // waterline, thinning out from its middle. A stroke 60 units off centre must draw more
            // than 0.86 at the horizon but only 0.25 at the waterline.
            bool glitters = Dice.Next() > MathF.Abs(at.X - Sun.X) / (70 + 170 * near);
            var colour = glitters
                ? Sunlight.Lit(Dice.Next())
                : Dice.Pick(Water[2], Water[1], Rgb(0x5FB0BC), Rgb(0xE8A090));
            this.Touch(at, 0, Dice.Between(12, 26) * (0.7f + near), 1.6f + near * 3, colour.Faded(0.8f));
        }

        PaintYacht(1420, 650, 0.8f);
        PaintYacht(1690, 618, 0.42f);
        PaintYacht(1950, 668, 0.7f);
    }

    private void PaintYacht(float x, float y, float scale)
    {
        using var place = At(x, y, Dice.Spread(3), scale);
        // The reflection is laid before the sails and hull so that they cover its upper edge.
        // Strokes shrink from 118 to 34 units, dark for the first three under the hull and then
        // cream for the sails.
        for (float down = 6; down < 50; down += 6)
            this.Touch(new(Dice.Spread(10), down), 0, 130 - 2 * down, 6, (down < 20 ? Shade : Cream).Faded(0.6f));
        FillAcross(Svg("M0 -150 Q-20 -70 -58 -18 L0 -16Z"), Cream.Mix(Shade, 0.35f), Cream);
        FillAcross(Svg("M4 -132 Q44 -70 54 -14 Q26 -26 6 -18Z"), Terracotta, Sunlight);
        Line(1, -154, 1, -8, Iron, 2.5f);
        Fill(Svg("M-56 -12 L60 -13 Q48 2 34 4 L-46 4Z"), Shade);
    }

    private void PaintHillside()
    {
        var hill = Svg("M0 40 C150 10 300 60 440 120 C620 170 760 250 900 380 C1080 520 1250 660 1400 800 L0 800Z");
        FillAcross(hill, Greens[1], Greens[2], Stone);
        // Only the part of the outline right of 700 and above 780 is dressed, which leaves out the
        // flat base at 800. Rocks and bushes are shifted left and down from the edge, back onto
        // the slope.
        foreach (var (at, _, _) in hill.Walk(13).Where(step => step.At.X > 700 && step.At.Y < 780))
        {
            PaintRock(at + new SKPoint(-Dice.Between(0, 50), Dice.Between(14, 50)), 1.4f);
            this.Foliage(at + new SKPoint(-Dice.Between(0, 24), 4), Dice.Between(12, 26), 7, Greens, sunSide: 1);
        }

        this.Scumble(hill, Greens[0].Faded(0.5f), 12);
        for (float y = 50; y < 330; y += 26)
        {
            // The clip lasts for one pass of the loop, so terrace walls and their bushes end at
            // the hill's edge while the cypresses below may rise above it.
            using var clip = Inside(hill);
            var terrace = Sweep(-10, y, 180, y - 6, 440, y + 56, 800, y + 190);
            Stroke(terrace, Stone.Mix(Sunlight, 0.4f), 7);
            foreach (var (at, _, _) in terrace.Walk(15))
                this.Foliage(at + new SKPoint(0, -9), Dice.Between(7, 12), 6, Greens, sunSide: 1);
        }

        foreach (float x in new float[] { 40, 66, 250, 300, 322, 470, 760, 790 })
            PaintCypress(x, 62 + 230 * Ramp(80, 900, x), Dice.Between(60, 110));
    }

    /// <summary>
    /// Stacks clumps of foliage from the foot upwards. The radius falls with the square of the
    /// height: a tree 100 high starts at about 16 and ends near 3, giving a full body with a
    /// pointed tip.
    /// </summary>
    private void PaintCypress(float x, float y, float height)
    {
        for (float up = 0; up < 1; up += 0.04f)
            this.Foliage(new(x, y - up * height), height * 0.14f * (1.15f - up * up), 5, Greens[..3], sunSide: 1);
    }

    /// <summary>
    /// Rows run from the top of the hill down to the water, so nearer houses cover the feet of
    /// those behind, and the bell tower is painted first so that houses can overlap its base.
    /// </summary>
    private void PaintTown()
    {
        PaintBellTower(600, 330);
        // Six rows, at 270, 374, 478, 582, 686 and 790. The last must land exactly on Quay,
        // because the tests below treat that row differently; a new step or Quay height has to
        // keep this.
        for (float foot = 270; foot <= Quay; foot += 104)
        {
            // Perspective: 0.72 for the top row, rising to 1.08 on the quay.
            float size = 0.72f + 0.36f * (foot - 270) / 520;
            int colour = Dice.Count(0, 9);
            // Goes from right to left so that each house is painted over its right-hand neighbour,
            // which keeps its sunlit flank and roof end in view where the two overlap.
            for (float x = 1290; x > -140; x -= Dice.Between(104, 132) * size)
            {
                float y = foot < Quay ? foot + Dice.Spread(30) : Quay;
                // Leaves the sky clear above the falling skyline. Skyline reaches at most 770, so
                // with the margin of 20 the limit is 790 and no house on the quay row is dropped.
                if (y < Skyline(x + 30) + 20)
                    continue;

                // Houses within 90 units of the skyline get two storeys, so the edge of the town
                // steps down instead of ending in tall walls.
                int storeys = y < Skyline(x + 30) + 90 ? 2 : Dice.Count(3, 4);
                // Moving on by a small step that is less than the palette's length ensures that
                // the next house in the row has a different entry. From 9, a step of 2 wraps round
                // to 1.
                colour = (colour + Dice.Count(1, 3)) % Plaster.Length;
                // Stays in force until the end of this pass, so PaintGarden also works in the
                // house's scaled coordinates and its plants land beside the wall.
                using var place = At(x, y, Dice.Spread(0.8f), size);
                PaintHouse(Dice.Count(2, 3), storeys, Dice.Vary(Plaster[colour], 0.6f));
                if (foot < Quay && Dice.Chance(0.45f))
                    PaintGarden();
            }
        }
    }

    private void PaintGarden()
    {
        var tones = Dice.Chance(0.5f) ? Bougainvillea : Greens;
        for (int i = 0; i < 5; i++)
            this.Foliage(new(100 + Dice.Spread(26), -74 + i * 12), Dice.Between(23, 33), 8, tones, sunSide: 1);
    }

    /// <summary>
    /// The origin is the left foot of the front wall, with heights negative. Three bays and three
    /// storeys give a front 99 wide and 119 high. Walls come first, then openings, and the roof
    /// last to cover the top edge.
    /// </summary>
    private void PaintHouse(int bays, int storeys, SKColor plaster)
    {
        var (width, height, side) = (bays * 29 + 12f, storeys * 37 + 8f, Dice.Between(26, 38));
        // The wall runs 40 units below its foot, and the flank does the same, so no gap shows
        // where the ground falls away or the row below sits lower.
        var front = Box(0, -height, width, height + 40);
        var flank = Facet(width, -height, width + side, -height + 5, width + side, 40, width, 40);
        Shadow(front, -17, 3, 5, 0.6f);
        FillDown(front, plaster, plaster.Mix(Shade, 0.16f), plaster.Mix(Shade, 0.55f));
        FillDown(flank, plaster.Mix(Sunlight, 0.55f).Lit(0.3f), plaster.Mix(Sunlight, 0.4f), plaster.Mix(Shade, 0.2f));
        this.Scumble(front, Cream.Faded(0.22f), 20, 90);
        this.Scumble(front, Shade.Faded(0.13f), 16);
        var shutter = Dice.Pick(Shutters);
        // Storey 0 is the top one, since y starts just under the eaves and grows downwards. That
        // is why a balcony needs a storey above 0. Washing is tried wherever no balcony was
        // placed, the top storey included.
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = -height + 14 + storey * 37;
            for (int bay = 0; bay < bays; bay++)
                PaintWindow(15 + bay * 29, y, shutter);
            this.Block(width + side / 2 - 3, y + 2, 7, 17, shutter);
            // A balcony is 56 wide and spans two bays of 29, so its first bay may be at most bays
            // - 2. With three bays the last position starts at 36 and ends at 92, inside the
            // wall's 99.
            if (storey > 0 && Dice.Chance(0.35f))
                PaintBalcony(7 + 29 * Dice.Count(0, bays - 2), y + 24);
            else if (Dice.Chance(0.15f))
                PaintWashing(6, width - 6, y + 22);
        }

        this.Block(0, -height, width, 8, Shade.Faded(0.45f));
        PaintRoof(width, side, -height);
    }

    private void PaintWindow(float x, float y, SKColor shutter)
    {
        this.Block(x - 2, y - 2, 15, 24, Cream.Faded(0.8f));
        this.Block(x, y, 11, 20, Dice.Chance(0.15f) ? Sunlight : Iron);
        Line(x + 5.5f, y, x + 5.5f, y + 20, Cream.Faded(0.5f), 1);
        // Closed shutters sit at x and x + 5.7, each 5.3 wide, and cover the 11 unit pane with a
        // thin gap between them. Opening moves each 6 units outwards, which clears the glass.
        float open = Dice.Chance(0.7f) ? 6 : 0;
        foreach (float left in new[] { x - open, x + 5.7f + open })
        {
            this.Block(left, y, 5.3f, 20, shutter);
            for (float slat = y + 3; slat < y + 19; slat += 3.4f)
                Line(left + 1, slat, left + 4.3f, slat, shutter.Lit(0.3f), 0.9f);
        }

        this.Block(x - 4, y + 22, 17, 2.5f, Shade.Faded(0.45f));
        if (Dice.Chance(0.22f))
            this.Foliage(new(x + 5, y + 22), 8, 4.5f, Dice.Pick(Greens, Bougainvillea), sunSide: 1);
    }

    private void PaintBalcony(float x, float y)
    {
        Fill(Facet(x, y, x + 56, y, x + 48, y + 10, x - 6, y + 10), Shade.Faded(0.35f));
        Line(x, y, x + 56, y, Cream, 3);
        Line(x, y - 12, x + 56, y - 12, Iron, 1.4f);
        for (float bar = x; bar <= x + 56; bar += 4)
            Line(bar, y - 12, bar, y - 1, Iron, 0.9f);
        this.Foliage(new(x + Dice.Between(4, 52), y - 6), 10, 5, Dice.Pick(Greens, Bougainvillea), sunSide: 1);
    }

    private void PaintWashing(float left, float right, float y)
    {
        var cord = Sweep(left, y, (left + right) / 2, y + 5, right, y);
        Stroke(cord, Iron, 0.8f);
        foreach (var (at, _, _) in cord.Walk(11))
            this.Block(
                at.X - 4,
                at.Y,
                8.5f,
                Dice.Between(8, 16),
                Dice.Chance(0.6f) ? Cream.Lit(0.7f) : Dice.Pick(Gloss)
            );
    }

    private void PaintRoof(float width, float side, float eaves)
    {
        var (tile, ridge) = (Dice.Vary(Terracotta, 1.3f), eaves - Dice.Between(16, 23));
        // The eaves overhang both ends of the front, and the ridge is set in from the left so that
        // the slope reads as a hipped end. The sunlit end on the right shares its corners with
        // this shape and must change with it.
        var slope = Facet(-6, eaves + 1, 20, ridge, width - 6, ridge, width + 3, eaves + 1);
        Fill(Facet(width - 6, ridge, width + side + 5, eaves + 6, width + 3, eaves + 1), tile.Mix(Sunlight, 0.5f));
        Fill(slope, tile.Shaded(0.35f));
        using (Inside(slope))
        {
            // Tiles are short strokes leaning right towards the ridge. They run past the sloping
            // ends, and the clip trims them.
            for (float x = -6; x < width + 6; x += 5.5f)
            for (float y = ridge; y < eaves; y += 6)
                Line(x + (eaves - y) * 0.3f, y, x + (eaves - y - 4) * 0.3f, y + 4, Dice.Vary(tile, 2), 3.6f);
        }

        float chimney = Dice.Between(18, width - 18);
        FillAcross(Box(chimney, ridge - 9, 9, 17), Stone, Sunlight);
        Line(chimney - 1, ridge - 10, chimney + 10, ridge - 10, tile, 3);
    }

    private void PaintBellTower(float x, float y)
    {
        using var place = At(x, y);
        var shaft = Box(0, -200, 62, 230);
        FillDown(shaft, Plaster[4], Plaster[7]);
        this.Scumble(shaft, Timber.Faded(0.3f), 12);
        this.Block(62, -200, 22, 230, Sunlight.Lit(0.4f));
        var dome = Svg("M2 -202 C-4 -246 34 -250 42 -278 C50 -250 88 -246 82 -202Z");
        FillAcross(dome, Palette(0x1C4A5E, 0x2C9488, 0xCFE6A0));
        Stroke(Svg("M20 -204 Q16 -240 41 -268 M42 -204 V-268 M64 -204 Q68 -240 43 -268"), Sunlight, 1.6f);
        Stroke(Svg("M42 -276 V-302 M34 -293 H50"), Iron, 2.6f);
        Stroke(Svg("M-4 -201 H88 M-3 -144 H87 M-3 -92 H87"), Terracotta, 6);
        // The path text is split between two literals with no space. This works because the second
        // begins with a command letter, which ends the number before it; a split between two
        // numbers would run them together.
        Fill(
            Svg(
                "M10 -150 V-178 A8 9 0 0 1 26 -178 V-150Z M36 -150 V-178 A8 9 0 0 1 52 -178 V-150Z M69 -150"
                    + "V-180 Q73 -190 78 -180 V-150Z"
            ),
            Shade
        );
        Dot(31, -118, 19, Gloss[4]);
        Dot(31, -118, 16, Cream);
        Stroke(Svg("M31 -131 V-118 L25 -111"), Iron, 2);
    }

    /// <summary>
    /// Fills the wall with dark mortar, then lays blocks of 23 by 10.5 on a grid of 25 by 12, so
    /// the joints are the gaps left over. Blocks overrun the bounds, and the clip cuts them to the
    /// wall's shape.
    /// </summary>
    private void PaintMasonry(SKPath wall)
    {
        using var clip = Inside(wall);
        var box = wall.Bounds;
        Fill(wall, Stone.Mix(Shade, 0.7f));
        // Each course starts up to 24 units left of the wall, which staggers the upright joints
        // and still leaves no bare strip at the edge. A wall of no height runs no courses, so the
        // division by the height below is not reached.
        for (float y = box.Top; y < box.Bottom; y += 12)
        for (float x = box.Left - Dice.Between(0, 24); x < box.Right; x += 25)
            Fill(Box(x, y, 23, 10.5f, 3), Dice.Vary(Stone, 2).Mix(Shade, 0.55f * (y - box.Top) / box.Height));
    }

    /// <summary>
    /// Comes before the lighthouse, whose foot at 1805, 750 rests on the raised part of this wall.
    /// </summary>
    private void PaintBreakwater()
    {
        PaintMasonry(Facet(1340, 782, 1700, 776, 1700, 750, 1900, 750, 1910, Waterline, 1340, Waterline));
        Stroke(Svg("M1340 781 L1700 775 V749 H1900"), Sunlight, 5);
        foreach (var at in Dice.Scatter(new SKRect(1640, 796, 1990, 826), 21))
            PaintRock(at, 1);

        foreach (float x in new float[] { 1470, 1492, 1590, 1660 })
            this.Passerby(x, 777, 44, Dice.Pick(Gloss));
    }

    private void PaintRock(SKPoint at, float scale)
    {
        using var place = this.At(at, Dice.Spread(30), scale * Dice.Between(0.7f, 1.3f));
        var stone = Dice.Vary(Stone, 1.5f);
        // The corners are stored in an array so that the random draws happen once. The outline and
        // the lit face share these points; a lazy sequence would be drawn afresh for the second
        // shape and the two would not meet.
        SKPoint[] corners =
        [
            .. Enumerable.Range(0, 7).Select(i => Polar(Dice.Between(13, 20), i * 51 + Dice.Spread(14))),
        ];
        var rock = Polygon(corners);
        FillDown(rock, stone.Mix(Shade, 0.3f), stone.Mix(Shade, 0.6f), Iron);
        // The lit face joins four neighbouring corners, numbers 4, 5, 6 and 0, to a point near the
        // middle, so it shares the rock's edge on that side.
        Fill(
            Polygon([new(Dice.Spread(5), Dice.Spread(3)), .. corners[4..], corners[0]]),
            stone.Mix(Sunlight, Dice.Between(0, 0.5f))
        );
        this.Scumble(rock, Shade.Faded(0.35f), 7, 30);
    }

    private void PaintLighthouse()
    {
        using var place = At(1805, 750);
        var tower = Svg("M-52 0 Q-36 -130 -31 -270 H31 Q36 -130 52 0Z");
        Fill(tower, Cream);
        // The red bands are drawn wider than the tower and clipped, so they follow its taper. The
        // translucent shading goes on after them to round stripes and plaster alike.
        using (Inside(tower))
            Stroke(Svg("M-60 -62 Q0 -56 60 -62 M-60 -150 Q0 -152 60 -150 M-60 -236 Q0 -244 60 -236"), Gloss[1], 44);
        this.Scumble(tower, Shade.Faded(0.15f), 12);
        FillAcross(tower, Sunlight.Faded(0.6f), Shade.Faded(0.05f), Shade.Faded(0.65f), Shade.Faded(0.6f));
        Fill(
            Svg(
                "M-11 0 V-24 A10 10 0 0 1 9 -24 V0Z M-6 -98 v-18 h10 v18Z M-5 -188 v-17 h9 v17Z M-30 -262"
                    + "L-46 -278 H46 L30 -262Z"
            ),
            Iron
        );
        this.Block(-23, -328, 46, 50, Sunlight);
        Glow(0, -308, 130, Sunlight);
        // The lamp and its glow are already down, so the glazing bars and gallery rail stand out
        // dark against the light.
        Stroke(Svg("M-23 -328 v50 M-8 -328 v50 M8 -328 v50 M23 -328 v50 M-45 -298 H45 M0 -356 v-22"), Iron, 2.4f);
        for (float x = -45; x <= 45; x += 9)
            Line(x, -298, x, -278, Iron, 1.5f);
        FillAcross(Svg("M-31 -327 Q-22 -354 0 -360 Q22 -354 31 -327Z"), Plaster[0], Gloss[1], Shade);
    }

    private void PaintQuay()
    {
        PaintMasonry(Box(0, Quay + 6, 1400, Waterline - Quay - 6));
        this.Block(0, Quay - 2, 1402, 9, Stone.Mix(Sunlight, 0.6f));
        for (float x = 30; x < 1380; x += Dice.Between(92, 140))
        {
            PaintAwning(x, Dice.Pick(Gloss));
            // Placed after PaintAwning on purpose, as the awning works in sheet coordinates and
            // would be shifted twice inside this scope. Only the arch below uses the local origin.
            using var place = At(x, Waterline);
            Fill(Svg("M10 0 V-10 A22 20 0 0 1 54 -10 V0Z"), Iron);
        }

        // Walkers follow the awnings and pass in front of them. The nested pick makes Cream one
        // choice of two, not one of six.
        for (float x = 20; x < 1380; x += Dice.Between(14, 62))
            this.Passerby(x, Quay + 2, Dice.Between(36, 45), Dice.Pick(Dice.Pick(Gloss), Cream));
    }

    private void PaintAwning(float x, SKColor stripe)
    {
        FillDown(Box(x + 3, Quay - 42, 66, 40), Iron, Timber.Shaded(0.3f), Timber);
        foreach (var at in Dice.Scatter(new SKRect(x + 10, Quay - 20, x + 60, Quay - 8), 6))
            this.Dot(at, 3, Dice.Pick(Plaster));
        // Nine strips 8 units apart, with the colour on even numbers, so both outer edges show the
        // stripe and not cream. The rounded flaps hang from the lower edge in a darker shade of
        // the same cloth.
        for (int i = 0; i < 9; i++)
        {
            var cloth = i % 2 == 0 ? stripe : Cream;
            float left = x + i * 8;
            Fill(Facet(left + 3, Quay - 58, left + 11, Quay - 58, left + 8, Quay - 42, left, Quay - 42), cloth);
            Dot(left + 4, Quay - 42, 4, cloth.Shaded(0.2f));
        }
    }

    private void PaintSunPath()
    {
        foreach (var at in Dice.Scatter(new SKRect(1300, Waterline + 40, 1850, Height), 9))
        {
            // Strokes thin out away from the sun's x: 92 units off gives 0.4, so a draw above 0.5
            // is needed, and past 184 units none can pass.
            if (Dice.Next() * 0.8f > MathF.Abs(at.X - Sun.X) / 230)
                this.Touch(at, 0, Dice.Between(20, 56), 4.5f, Plaster[0].Mix(Sunlight.Lit(0.6f), Dice.Next()));
        }
    }

    private void PaintBoats()
    {
        // The small far boats go first so that the larger ones placed afterwards can overlap them.
        // Of these seven only the one at 750 is rigged, picked out by its own literal from the
        // list.
        foreach (float x in new float[] { 90, 260, 590, 750, 930, 1080, 1540 })
            PaintBoat(x, Dice.Between(870, 892), Dice.Between(0.34f, 0.44f), Dice.Pick(Gloss), x == 750);
        PaintBoat(430, 975, 0.62f, Gloss[0], true);
        PaintBoat(1850, 965, 0.62f, Gloss[2], false);
        PaintBoat(1270, 1105, 1.5f, Gloss[1], true);
        PaintBoat(770, 1090, 0.95f, Gloss[3], false);
        PaintBoat(1850, 1150, 1.05f, Gloss[0], false);
    }

    /// <summary>
    /// Works from back to front: reflection, open interior, whatever stands inside, then the near
    /// side of the hull. PaintHull must stay last, since it hides the feet of the crew and the base
    /// of the cabin.
    /// </summary>
    private void PaintBoat(float x, float y, float scale, SKColor paint, bool rigged)
    {
        // A rigged boat passes false as the last argument without asking Dice.
        using var place = At(x, y, Dice.Spread(2), scale, !rigged && Dice.Chance(0.5f));
        for (float down = 0; down < 70; down += 3.5f)
        {
            // The reflection is upside down: dark water under the hull for the first 22 units, the
            // paint colour to 46, then pale tones for what stands higher.
            var colour =
                down < 22 ? Water[0].Shaded(0.55f) : (down < 46 ? paint.Shaded(0.25f) : Cream.Mix(Water[1], 0.4f));
            this.Touch(new(Dice.Spread(34), down), 0, Dice.Between(170, 290) - down, 5, colour.Faded(0.75f));
        }

        var well = Svg("M-140 -52 Q-20 -84 150 -72 Q20 -16 -140 -52Z");
        FillDown(well, Timber, Timber.Shaded(0.7f));
        using (Inside(well))
        {
            for (float rib = -130; rib < 140; rib += 15)
                Line(rib, -80, rib + 4, -36, Sunlight.Faded(0.3f), 2);
            Stroke(Svg("M-70 -64 l-14 26 M0 -70 l-12 34 M70 -70 l-10 30"), Timber.Mix(Sunlight, 0.6f), 13);
        }

        Stroke(well, paint.Lit(0.3f), 4);
        if (rigged)
            PaintWheelhouseAndRig(paint);
        else
            PaintCatch();
        PaintHull(paint);
    }

    private void PaintCatch()
    {
        var net = Dice.Blob(Dice.Between(50, 80), -56, 42, 22);
        FillRound(net, Dice.Pick(Terracotta, Shutters[2], Plaster[0]));
        this.Scumble(net, Iron.Faded(0.6f), 6, 45);
        this.Scumble(net, Cream.Faded(0.6f), 7, -45);
        // The first crate is at -104, and the next is at least 40 units on, so crates 36 wide do
        // not touch. The fruit is painted before its crate, whose front hides the lower part of
        // the heap.
        for (float x = -104; x < -30; x += Dice.Between(40, 90))
        {
            var fruit = Dice.Pick(Plaster[0], Plaster[2], Plaster[9]);
            foreach (var at in Dice.Scatter(new SKRect(x + 6, -76, x + 28, -66), 6))
                FillRound(Oval(at.X, at.Y, 5, 4), fruit);
            FillDown(Box(x, -66, 36, 30), Timber.Lit(0.45f), Timber);
            Dash(Sweep(x + 18, -60, x + 18, -40), Iron.Faded(0.4f), 1.5f, 2, 5);
        }

        if (Dice.Chance(0.5f))
            this.Passerby(0, -6, 104, Dice.Pick(Gloss), 0);
    }

    private void PaintHull(SKColor paint)
    {
        var hull = Svg("M-140 -52 Q20 -20 150 -72 Q146 -24 112 2 Q0 14 -112 2 Q-136 -18 -140 -52Z");
        Fill(hull, paint);
        using (Inside(hull))
        {
            Stroke(Svg("M-146 -44 Q20 -12 156 -65"), Cream, 14);
            // Four plank lines follow the sheer of the hull. Their ends lie outside the outline,
            // as do those of the cream band, and the clip cuts them off at bow and stern.
            for (float drop = 0; drop < 36; drop += 9)
                Stroke(Sweep(-146, drop - 35, 10, drop * 0.8f - 22, 156, drop - 55), paint.Shaded(0.5f), 1.1f);
            Stroke(Svg("M-120 0 Q0 13 120 0"), Iron, 8);
        }

        this.Scumble(hull, Cream.Faded(0.22f), 15);
        FillAcross(hull, Shade.Faded(0.5f), Shade.Faded(0.08f), Sunlight.Faded(0.25f));
        Stroke(Svg("M-140 -60 V-52 Q20 -20 150 -72 L152 -86"), Timber, 5);
        foreach (float x in new float[] { -84, -10, 62 })
        {
            Line(x, -41, x, -24, Iron, 1.2f);
            FillRound(Oval(x, -18, 6, 10), Dice.Pick(Cream, Plaster[0]));
        }

        Stroke(Svg("M-128 4 Q-70 12 -30 10 M10 11 Q80 10 130 2"), Cream.Faded(0.7f), 1.8f);
    }

    /// <summary>
    /// The stays go down first, then the sail and the mast over them, and the cabin last, so that
    /// its walls cover the rigging that passes behind.
    /// </summary>
    private void PaintWheelhouseAndRig(SKColor paint)
    {
        Stroke(Svg("M30 -250 L150 -84 M30 -250 L-138 -58 M30 -220 L4 -50 M30 -220 L62 -50"), Iron, 0.9f);
        var sail = Svg("M35 -236 Q104 -170 136 -92 Q84 -106 36 -88 Q48 -160 35 -236Z");
        FillAcross(sail, Cream.Mix(Shade, 0.3f), Cream, Sunlight.Lit(0.5f));
        using (Inside(sail))
        {
            for (float y = -220; y < -80; y += 17)
                Stroke(Sweep(30, y, 80, y - 9, 140, y - 6), Timber.Faded(0.4f), 0.9f);
        }

        FillAcross(Box(27, -256, 6, 216), Timber.Shaded(0.4f), Timber.Lit(0.3f));
        foreach (var (at, _, _) in Sweep(30, -250, -54, -154, -138, -58).Walk(15))
            Fill(Facet(at.X - 4, at.Y + 4, at.X + 4, at.Y - 4, at.X + 7, at.Y + 11), Dice.Pick(Gloss).Lit(0.15f));
        FillDown(Box(-88, -112, 66, 76), Cream, Cream.Mix(Shade, 0.4f));
        this.Block(-22, -112, 18, 76, Sunlight.Lit(0.5f));
        // Three windows fall on the front wall, and the fourth, at -19, on the narrow sunlit side
        // that starts at -22.
        foreach (float x in new float[] { -82, -62, -42, -19 })
            FillDown(Box(x, -103, 13, 21, 2), Gloss[4], Plaster[6]);
        Line(-93, -114, 1, -114, paint, 7);
        Stroke(Circle(-56, -62, 10), Cream, 6);
        // A mark of 2 and a gap of 13.7 make 15.7, a quarter of the ring's circumference of about
        // 62.8, so four evenly spaced bands appear on the lifebuoy.
        Dash(Circle(-56, -62, 10), paint, 6, 2, 13.7f);
        this.Passerby(82, -30, 74, Gloss[3], 0);
    }

    private void PaintTerrace()
    {
        foreach (
            var at in Dice.Scatter(new SKRect(-20, 900, 560, 1230), 40).Where(at => at.Y > 950 + at.X * at.X / 900)
        )
            this.LeafSpray(at, 56, Greens[..3], 26);
        foreach (
            var cane in new[]
            {
                Sweep(-10, 1040, 90, 930, 200, 920),
                Sweep(20, 1200, 190, 1040, 370, 1050),
                Sweep(240, 1220, 400, 1130, 580, 1170),
                Sweep(-20, 1100, 60, 1110, 200, 1190),
            }
        )
        {
            Fill(Taper(cane, 8, 2), Shutters[3]);
            // Blossom spreads up to 58 units from the thick end of a cane and only 18 at its tip,
            // which makes each branch narrow as it grows outwards.
            foreach (var (at, _, share) in cane.Walk(2.2f))
                PaintBracts(at + Polar(Dice.Between(0, 58 - 40 * share), Dice.Between(0, 360)));
        }
    }

    private void PaintBracts(SKPoint at)
    {
        float tone = Dice.Between(0.25f, 0.9f);
        // A random start below 120 and steps of 120 give three petals at an even spacing, turned
        // differently each time. They share one base tone, so a flower holds together against its
        // neighbours.
        for (float turn = Dice.Between(0, 120); turn < 360; turn += 120)
            this.Touch(at + Polar(7, turn), turn, 17, 14, Bougainvillea.At(tone + Dice.Spread(0.14f)));
        this.Dot(at, 1.6f, Cream);
    }

    private void PaintGulls()
    {
        this.FlyingGull(1180, 210, 1.7f);
        this.FlyingGull(1390, 120, 1.1f);
        this.FlyingGull(1850, 150, 1.3f);

        // These birds are drawn at less than two thirds the size of even the smallest of the three
        // above, which sets them further away.
        foreach (
            var (x, y) in new[]
            {
                (930, 110),
                (1010, 300),
                (1330, 330),
                (1620, 230),
                (1690, 290),
                (1930, 330),
                (1600, 60),
            }
        )
            this.FlyingGull(x, y, Dice.Between(0.4f, 0.65f));
    }
}
