/*
 * Paints a night market seen along a street, working from back to front because later paint covers
 * earlier paint. Paint lays down the sky, pagoda and wet ground, then the Arrange methods queue
 * houses, stalls, shoppers and lantern strings in _street, each as a depth and a delayed action.
 * The queue runs from far to near, and the goods on the ground, the light and the finish follow.
 * World positions are x across from the middle of the street, y up and z away from the viewer; Eye
 * turns them into picture points or drawing planes.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A street of stalls under strings of lanterns, after rain.</summary>
internal sealed class NightMarket() : Picture(8)
{
    /// <summary>
    /// Wall and Kerb are distances from the middle of the street, so multiplying by side gives the
    /// left or the right one.
    /// </summary>
    private const float Wall = 600;
    private const float Kerb = 250;
    /// <summary>
    /// PaintAwning divides this by 10 and draws each hem flap from a path 23 units wide; 230 / 10 =
    /// 23 is what makes the flaps meet. A new length needs a new flap path.
    /// </summary>
    private const float StallLength = 230;
    private const float Counter = 80;

    /// <summary>
    /// The pagoda and its glow are centred on Eye.Vanishing.X, while the trees, fireworks and final
    /// light use fixed picture positions, so a changed view means checking those by hand.
    /// </summary>
    private static readonly Viewpoint Eye = new(new(1210, 640), 1100, 215);
    private static readonly SKColor Night = Rgb(0x171238);
    private static readonly SKColor Lamplight = Rgb(0xFFC65C);
    private static readonly SKColor Ember = Rgb(0xF26A28);
    private static readonly SKColor Cream = Rgb(0xFFE8BC);
    private static readonly SKColor Timber = Rgb(0x6E3220);
    private static readonly SKColor Bamboo = Rgb(0xD09548);
    private static readonly SKColor Tile = Rgb(0x28487A);
    private static readonly SKColor Green = Rgb(0x3E8C34);
    /// <summary>
    /// The first colour is listed three times so that picks favour it. Positions matter too: the
    /// last four entries are the parasol colours, entry 7 is the lantern under an awning and entry
    /// 0 the cat's collar.
    /// </summary>
    private static readonly SKColor[] Papers = Palette(
        0xE8281E,
        0xE8281E,
        0xF4501E,
        0xFA9A1E,
        0xE8281E,
        0xEE3C7C,
        0x1EAA98,
        0xF8BE34
    );
    private static readonly SKColor[] Cloths = Palette(0xC82A2E, 0x148078, 0xE88A20, 0x2C4C9E, 0x9A2C6E);
    /// <summary>
    /// Used by position as well as by pick: PaintBasket stretches kinds 3 and 4, PaintFlowers names
    /// its bloom colours by index, and entry 1 colours leaves and the cat's eyes. Reordering the
    /// list changes all of these.
    /// </summary>
    private static readonly SKColor[] Fruits = Palette(
        0xFA8C14,
        0x8CBE2C,
        0xDC2626,
        0xF8D030,
        0x7C2C84,
        0xF8A070,
        0x3E9A3C,
        0xEA3C74
    );
    private static readonly SKColor[] Dusk = Palette(0xF0E0D0, 0xECDCD0, 0xDCCCCC, 0x9C98C4);
    private static readonly SKColor[] Blossom = Palette(0x4A1C58, 0xA83C80, 0xF27CA4, 0xFFD0C8);

    /// <summary>
    /// Z is a sorting key, not always the true depth: each Arrange method shifts it to decide what
    /// its things may cover.
    /// </summary>
    private readonly List<(float Z, Action Paint)> _street = [];
    /// <summary>
    /// Counts baskets painted so far, on stalls and on the ground alike, so PaintBasket can move on
    /// to other fruit.
    /// </summary>
    private int _baskets;
    private int _parasols;

    protected override void Paint()
    {
        PaintSky();
        PaintPagoda();
        PaintWetPaving();
        ArrangeHouses();
        ArrangeStalls();
        ArrangeCrowd();
        ArrangeLanterns();
        // Larger keys are farther away and go first. The sort is stable, so equal keys keep the
        // order of the Arrange calls above. Random choices inside a queued action are made here,
        // as it runs, and not while arranging.
        foreach (var (_, paint) in _street.OrderByDescending(thing => thing.Z))
            paint();
        // These stand nearest to the viewer and are not in the queue, so they must wait until it
        // has run.
        PaintFloorGoods();
        // Tints by distance from a point near the end of the street, with height differences
        // stretched by half. A spot 460 below that point counts as 690 away and reads the palette
        // at 690 / 1450, about 0.48; the colours turn from warm to violet outwards.
        this.Illuminate((x, y) => Dusk.At(SKPoint.Distance(new(1100, 640), new(x, 640 + (y - 640) * 1.5f)) / 1450));
        this.FinishByHand();
    }

    /// <summary>
    /// A strip running away from the viewer between two depths, with one long edge at (x0, y0) and
    /// the other at (x1, y1). The corners go round the outline; swapping the last two would cross
    /// the shape over itself.
    /// </summary>
    private static SKPath Quad(float x0, float y0, float x1, float y1, float near, float far) =>
        Polygon(
            Eye.Project(x0, y0, near),
            Eye.Project(x1, y1, near),
            Eye.Project(x1, y1, far),
            Eye.Project(x0, y0, far)
        );

    private void PaintSky()
    {
        // Reaches 40 below the line where the paving starts, so no gap shows between them.
        FillDown(Box(0, 0, Width, 720), Palette(0x121850, 0x22307E, 0x5A3C94, 0xD8687C));
        this.CloudBanks(660, new(1290, 120), Palette(0x1C1C58, 0x3A3C8C, 0x6A68B8, 0xB0A4DC), 0.46f);
        this.Comb(Box(0, 0, Width, 660), _ => -5, 38, 8, contrast: 0.03f, variety: 0.8f);
        foreach (var at in Dice.Scatter(new SKRect(300, 0, Width, 400), 42))
            this.Dot(at, Dice.Between(0.8f, 2.2f), Cream);
        PaintFirework(1490, 150, 135, Lamplight);
        PaintFirework(1000, 90, 80, Blossom[2]);
    }

    private void PaintFirework(float x, float y, float radius, SKColor colour)
    {
        // Drawn before the origin moves, so it takes picture coordinates; the trails below are
        // relative to the centre.
        Glow(x, y, radius * 1.4f, colour.Faded(0.5f));
        using var place = At(x, y);
        for (int i = 0; i < 90; i++)
        {
            // Turning by 137.5 degrees, the golden angle, spreads the trails evenly without lining
            // them up in spokes. Each one starts at 40% of its reach and ends 11 lower than a
            // straight line would, which gives the droop.
            var reach = Polar(radius * Dice.Between(0.4f, 1), i * 137.5f);
            var trail = Sweep(
                reach.X * 0.4f,
                reach.Y * 0.4f,
                reach.X * 0.75f,
                reach.Y * 0.75f + 3,
                reach.X,
                reach.Y + 11
            );
            Fill(Taper(trail, 0.3f, 2.6f), colour);
            Dot(reach.X, reach.Y + 11, 2.2f, Cream);
        }
    }

    private void PaintPagoda()
    {
        foreach (var at in Dice.Scatter(new SKRect(940, 500, 1480, 660), 44))
            this.Foliage(at, 44, 9, Blossom, sunSide: 1);
        Glow(Eye.Vanishing.X, 480, 330, Ember.Faded(0.5f));
        for (int tier = 0; tier < 5; tier++)
        {
            // Floors sit at 680, 580, 488, 404 and 328, each step smaller than the last, while the
            // scale falls from 1.15 to 0.63. Working upwards lets each tier cover the ridge of the
            // roof below.
            using var place = At(Eye.Vanishing.X, 680 - tier * (104 - tier * 4), 0, 1.15f - tier * 0.13f);
            FillDown(Box(-76, -84, 152, 84), Timber, Ember, Lamplight);
            // Steps of 7.5 are exact in a float, so the remainder test can be trusted: every
            // fourth line, from -75 to 75 in steps of 30, is a thick post.
            for (float x = -75; x <= 75; x += 7.5f)
                Line(x, -84, x, 0, Cloths[0].Shaded(0.3f), (x + 75) % 30 == 0 ? 7 : 1);
            Stroke(Svg("M-90 -20 H90 M-90 -4 H90 M-76 -58 H76"), Cloths[0].Shaded(0.4f), 4);
            var roof = Svg("M-142 -92 Q-84 -84 -56 -122 H56 Q84 -84 142 -92 Q128 -70 92 -70 H-92 Q-128 -70 -142 -92Z");
            FillDown(roof, Night, Tile, Cloths[1]);
            using (Inside(roof))
            {
                for (float x = -130; x < 135; x += 9)
                    Line(x * 0.6f, -122, x, -68, Night.Faded(0.6f), 2);
            }

            Stroke(Svg("M-142 -92 Q-128 -70 -92 -70 H92 Q128 -70 142 -92"), Lamplight, 2.5f);
        }

        // The top roof's ridge is at 328 - 122 * 0.63, about 251, so a base at 256 tucks the spire
        // onto it.
        using var spire = At(Eye.Vanishing.X, 256);
        FillAcross(Svg("M-36 0 Q-10 -8 -3 -28 L0 -104 L3 -28 Q10 -8 36 0Z"), Timber, Lamplight, Timber);
        for (int ring = 0; ring < 5; ring++)
            FillRound(Oval(0, -30 - ring * 11, 13 - ring * 2, 4), Lamplight);
    }

    private void PaintWetPaving()
    {
        FillDown(Box(0, 680, Width, Height - 680), Ember, Timber, Night, Night, Night);
        // Rows run from far to near, and the step shrinks from about 52 to 18. Each row starts at
        // a random offset of up to 30, so the joints do not line up.
        for (float z = 3400; z > 380; z -= 14 + z / 90)
        for (float x = -Wall - Dice.Between(0, 30); x < Wall; x += 24)
        {
            var at = Eye.Project(x, 0, z);
            // The noise changes quickly across the picture and slowly down it, which stretches it
            // into upright reflections. Adding z / 3200 pushes distant stones towards the bright
            // end of the palette.
            var streak = Palette(0x1E2460, 0x3A3478, 0x8C2C50, 0xE0502C, 0xFFC060)
                .At(Noise.Fractal(at.X / 60, at.Y / 420, 2, 5) * 2.1f - 0.75f + z / 3200);
            // Down on this plane means towards the viewer. A stone is 12.5 + z / 90 deep against a
            // row step of 14 + z / 90, which leaves a joint of 1.5 at any distance.
            using var ground = Eye.OnPlane(this, new(x, 0, z), new(1, 0, 0), new(0, 0, -1));
            Fill(Box(0, 0, 23, 12.5f + z / 90, 5), Dice.Vary(streak.Mix(Night, 0.3f), 0.8f));
            Line(5, 2, Dice.Between(10, 20), 2, streak.Lit(0.45f).Faded(0.7f), 1.1f);
        }

        // Streaks grow towards the viewer: at height 720 one is about 13 wide and 80 long, at 1100
        // about 56 and 270.
        foreach (var at in Dice.Scatter(new SKRect(760, 720, 1660, 1100), 105))
            PaintStreak(at, (at.Y - 600) / 9, (at.Y - 560) / 2, Dice.Pick(Papers).Lit(0.25f));
    }

    /// <summary>The broken streak that something leaves on the wet street, from a place downwards.</summary>
    private void PaintStreak(SKPoint from, float width, float length, SKColor colour)
    {
        // Lays overlapping dabs of uneven width that fade to nothing at the end. A length of zero
        // paints nothing and so never reaches the division. Places are in the current canvas
        // coordinates, so callers pass either a projected point or a local one.
        for (float down = 0; down < length; down += 4)
            this.Touch(
                from + new SKPoint(Dice.Spread(width / 4), down),
                0,
                width * Dice.Between(0.5f, 1.3f),
                5,
                colour.Faded(1 - down / length)
            );
    }

    private void ArrangeHouses()
    {
        foreach (int side in Sides)
        {
            for (float z = 520 + side * 40; z < 3800; z += 400)
            {
                // The loop variable is one variable shared by all the delayed actions; without
                // this copy they would all paint at its final value.
                float near = z;
                // Adding 5000 puts the houses behind everything else queued, since stall keys stay
                // below 3300, yet keeps them in order among themselves.
                _street.Add((z + 5000, () => PaintHouse(side, near, side < 0 ? Dice.Count(2, 3) : Dice.Count(1, 2))));
            }
        }
    }

    /// <summary>
    /// Paints the end wall that faces the viewer, then the long wall on the street, then the eaves
    /// and a sign. The wall is 330 high for the ground floor plus 190 for each upper storey, so two
    /// storeys give 710.
    /// </summary>
    private void PaintHouse(int side, float z, int upperStoreys)
    {
        var plaster = Dice.Pick(Cloths).Mix(Night, 0.58f);
        float top = 330 + upperStoreys * 190;
        using (Eye.Facing(this, side * Wall, top, z))
        {
            // Mirrors the left-hand houses so that positive x leads away from the street on both
            // sides.
            Canvas.Scale(side, 1);
            this.Block(0, 0, 500, top, plaster.Mix(Night, 0.25f));
            for (float x = 30; x < 450; x += 110)
                PaintLattice(x, 50, 104);
        }

        // Here x runs into the distance and heights are negative. The wall is 400 long, the same
        // as the spacing in ArrangeHouses, so neighbouring houses touch.
        using (Eye.OnPlane(this, new(side * Wall, 0, z), new(0, 0, 1), new(0, -1, 0)))
        {
            FillDown(Box(0, -top, 400, top), plaster.Mix(Night, 0.4f), plaster, Ember.Mix(Timber, 0.6f));
            for (float x = 0; x < 400; x += 100)
            {
                this.Block(x, -top, 10, top, Timber.Shaded(0.4f));
                PaintShelves(x + 12);
                for (int storey = 0; storey < upperStoreys; storey++)
                    PaintLattice(x + 20, -470 - storey * 190, 104);
            }
        }

        // With two storeys the eaves come at 508 and 698, just above the window tops at 470 and
        // 660.
        for (int storey = 1; storey <= upperStoreys; storey++)
            PaintEaves(side, z, 318 + storey * 190);
        // Stands 78 out from the wall, just beyond the 70 that the eaves reach, so the sign hangs
        // clear of them.
        using var sign = Eye.Facing(this, side * (Wall - 78), Dice.Between(460, 500), z + 20);
        PaintSign(Dice.Pick(Cloths));
    }

    /// <summary>
    /// Fills the 90 between two posts with a cabinet 86 wide. Seven shelves 36 apart leave room for
    /// the tallest jar, 27 plus a lid of 3.
    /// </summary>
    private void PaintShelves(float x)
    {
        FillDown(Box(x, -322, 86, 262), Night, Timber, Timber.Shaded(0.4f));
        for (float y = -282; y < -60; y += 36)
        {
            Line(x, y + 2, x + 86, y + 2, Bamboo, 3);
            for (float jar = x + 3; jar < x + 70; jar += 21)
            {
                float height = Dice.Between(15, 27);
                if (Dice.Chance(0.3f))
                {
                    FillRound(Circle(jar + 9, y - 11, 10.5f), Dice.Pick(Cloths).Lit(0.15f));
                    this.Floret(jar + 9, y - 11, 7, Cream, Ember, Dice.Count(5, 8));
                    continue;
                }

                FillRound(Box(jar, y - height, 18, height, 6), Dice.Pick(Fruits).Mix(Timber, 0.3f));
                this.Block(jar + 4, y - height - 3, 10, 4, Bamboo);
                this.Block(jar + 5, y - height * 0.6f, 8, 7, Cream.Faded(0.7f));
            }
        }
    }

    private void PaintLattice(float x, float y, float height)
    {
        var pane = Box(x, y, 70, height);
        var light = Dice.Chance(0.55f) ? Dice.Vary(Lamplight.Mix(Ember, 0.35f), 1.5f) : Tile;
        FillDown(pane, light.Mix(Ember, 0.5f), light, light.Lit(0.3f));
        for (float bar = 14; bar < 70; bar += 14)
            Line(x + bar, y, x + bar, y + height, Timber, 2.4f);
        // Two bars near the top, two near the bottom and one in the middle: 12, 24, 52, 80 and 92
        // for a height of 104. The frame is stroked last to cover the bar ends.
        foreach (float bar in new[] { 12, 24, height / 2, height - 24, height - 12 })
            Line(x, y + bar, x + 70, y + bar, Timber, 2);
        Stroke(pane, Timber.Shaded(0.5f), 6);
    }

    private void PaintEaves(int side, float z, float y)
    {
        var (inner, outer) = (side * Wall, side * (Wall - 70));
        Fill(Quad(inner, y, outer, y - 6, z - 10, z + 400), Night.Mix(Timber, 0.4f));
        // Goes from far to near so that each round tile end overlaps the one behind it.
        for (float along = z + 390; along > z - 20; along -= 20)
        {
            // This stroke is in picture coordinates, so its width has to be scaled by hand; the
            // tile end below gets its scale from the plane.
            Stroke(
                Polyline(Eye.Project(inner, y, along), Eye.Project(outer, y - 6, along)),
                Ember.Mix(Timber, 0.55f),
                4 * Eye.ScaleAt(along)
            );
            using var end = Eye.Facing(this, outer, y, along);
            FillRound(Circle(0, 0, 8), Dice.Vary(Tile.Lit(0.1f)));
        }

        using var corner = Eye.Facing(this, inner, y, z - 10);
        Canvas.Scale(side, 1);
        FillDown(Svg("M-98 -30 Q-50 -2 30 -58 H500 V6 H-66 Q-90 -4 -98 -30Z"), Night, Tile, Tile.Lit(0.2f));
        // The upper end follows the roof's curve until it meets the ridge: -4 at x = -40, about
        // -47 at x = 32, then held at -56.
        for (float x = -40; x < 500; x += 18)
            Line(x, 3, x + 26, Math.Max(-56, -28 - x * 0.6f), Night.Faded(0.6f), 3);
    }

    private void PaintSign(SKColor colour)
    {
        Line(-60, -6, 60, -6, Night, 4);
        FillDown(Box(-24, 0, 48, 132, 4), colour.Lit(0.1f), colour.Shaded(0.25f));
        Stroke(Box(-20, 4, 40, 124, 3), Lamplight, 1.8f);
        for (float y = 26; y < 120; y += 40)
            this.Floret(0, y, 16, Cream, Ember, Dice.Count(5, 8));
    }

    private void ArrangeStalls()
    {
        foreach (int side in Sides)
        {
            for (int i = 0; i < 10; i++)
            {
                float z = 400 + i * (StallLength + 50) + (side > 0 ? 90 : -40);
                // The right side takes cloths 1, 2, 3, 4, 0 and the left 0, 2, 4, 1, 3. Stepping
                // by 1 or 2 through five colours keeps neighbours different.
                var cloth = Cloths[(i + (side > 0 ? 1 : 5)) * (side > 0 ? 1 : 2) % Cloths.Length];
                Action[] wares = [PaintBasket, PaintSteamers, PaintFlowers, PaintPorcelain];
                // The right side starts two wares later, so stalls with the same i on opposite
                // sides sell different things.
                var ware = wares[(side < 0 ? i : i + 2) % wares.Length];
                // Sorted by the far end, so a shopper beside a stall is painted after it.
                _street.Add((z + StallLength, () => PaintStall(side, z, cloth, ware)));
            }
        }
    }

    /// <summary>
    /// Everything is painted in the order it is hidden: reflection, rear posts, vendor, counter,
    /// wares, then the awning that overhangs them. The counter hides the vendor's legs.
    /// </summary>
    private void PaintStall(int side, float z, SKColor cloth, Action paintWare)
    {
        var (front, back, far) = (side * (Kerb - 25), side * 520f, z + StallLength);
        PaintStreak(
            Eye.Project(front - side * 22, 0, z + 150),
            46 * Eye.ScaleAt(z),
            130 * Eye.ScaleAt(z),
            Lamplight.Faded(0.6f)
        );
        foreach (float x in new[] { front, back })
        {
            using var post = Eye.Facing(this, x, 0, far);
            FillAcross(Box(-3, -250, 6, 250), Bamboo, Timber);
        }

        var vendor = Eye.Project(side * 390, 0, far + 5);
        this.Passerby(
            vendor.X,
            vendor.Y,
            195 * Eye.ScaleAt(far),
            Dice.Pick(Cream, Cloths[3], Cloths[1]),
            0,
            facing: -side
        );
        PaintCounter(front, back, z, cloth);
        // Five rows from far to near, each with four ranks from back to front. Every rank further
        // back stands 7 higher, so its wares show above those in front.
        for (float along = far - 26; along > z; along -= 46)
        for (int rank = 3; rank >= 0; rank--)
        {
            using var place = Eye.Facing(this, front + side * (32 + rank * 60), Counter + rank * 7, along);
            paintWare();
        }

        PaintAwning(side, z, cloth);
    }

    private void PaintCounter(float front, float back, float z, SKColor cloth)
    {
        Fill(Quad(front, Counter, back, Counter, z, z + StallLength), Timber.Shaded(0.3f));
        // Draws the cloth on whatever plane is current, with y = 0 at the counter top. It is used
        // twice, along the street and across the near end, where the length is 295.
        void Skirt(float length)
        {
            FillDown(Box(0, 0, length, Counter), cloth, cloth.Shaded(0.65f));
            for (float x = 0; x < length - 8; x += 23)
            {
                Line(x + 1, 2, x + Dice.Spread(2), Counter, Night.Faded(0.4f), 3);
                for (float y = Dice.Between(12, 24); y < Counter - 6; y += Dice.Between(20, 30))
                    this.Floret(
                        x + 12 + Dice.Spread(3),
                        y,
                        Dice.Between(4.5f, 9),
                        Dice.Pick(Lamplight, Cream, Blossom[2]).Faded(1 - y / 120),
                        Ember,
                        Dice.Count(5, 8)
                    );
            }

            Line(0, 0, length, 0, Bamboo, 5);
        }

        using (Eye.OnPlane(this, new(front, Counter, z), new(0, 0, 1), new(0, -1, 0)))
            Skirt(StallLength);
        using (Eye.OnPlane(this, new(front, Counter, z), new(MathF.Sign(front), 0, 0), new(0, -1, 0)))
            Skirt(MathF.Abs(back - front));
    }

    private void PaintBasket()
    {
        // Steps of 3 through eight kinds give 0, 3, 6, 1, 4, 7, 2, 5 before the random nudge, so
        // neighbouring baskets rarely match.
        int kind = (_baskets++ * 3 + Dice.Count(0, 1)) % Fruits.Length;
        float size = Dice.Between(4.4f, 6.4f);
        Fill(Oval(0, -13, 29, 9), Timber.Shaded(0.5f));
        // Builds a heap from the top row down. Each higher row is narrower by one size at both
        // ends, and lower rows overlap it.
        for (int row = 3; row >= 0; row--)
        for (float x = -22 + row * size; x <= 23 - row * size; x += size * 1.75f)
        {
            using var place = At(x + Dice.Spread(1), -11 - row * size * 1.2f + Dice.Spread(1), Dice.Spread(25));
            Dot(0.4f, 0.8f, size * 1.05f, Night.Faded(0.5f));
            FillRound(Oval(0, 0, size * (kind is 3 or 4 ? 1.25f : 1), size * 0.92f), Dice.Vary(Fruits[kind]), 0.42f);
            Dot(-size / 3, -size / 2.6f, size / 6, Cream.Faded(0.8f));
            if (Dice.Chance(0.3f))
                this.Touch(new(2, -size), -30, 7, 3, Green);
        }

        // The basket front comes after the fruit so that it hides the bottom of the heap.
        FillAcross(Svg("M-29 -13 Q0 0 29 -13 Q27 2 20 5 Q0 11 -20 5 Q-27 2 -29 -13Z"), Timber, Bamboo, Timber);
        for (int row = 0; row < 4; row++)
            Dash(
                Sweep(-27 + row * 2, -9 + row * 3.6f, 0, -3.5f + row * 3.2f, 27 - row * 2, -9 + row * 3.6f),
                Timber.Shaded(0.3f),
                1,
                2.4f,
                2.6f
            );
        Stroke(Svg("M-29 -13 Q0 0 29 -13"), Bamboo.Lit(0.4f), 2.2f);
    }

    private void PaintPorcelain()
    {
        using var place = At(0, 0, 0, Dice.Between(0.75f, 1.15f));
        var vase = Svg(
            Dice.Pick(
                "M-8 0 C-26 -22 -14 -32 -5 -35 L-8 -46 H8 L5 -35 C14 -32 26 -22 8 0Z",
                "M-10 0 C-22 -14 -20 -28 -8 -29 Q0 -38 8 -29 C20 -28 22 -14 10 0Z"
            )
        );
        FillRound(vase, Cream.Lit(0.6f));
        this.Scumble(vase, Cloths[3], 5.5f, 50);
        Stroke(vase, Cloths[3].Shaded(0.3f), 1.2f);
    }

    private void PaintFlowers()
    {
        // Stems start inside the neck and fan out to four times their starting offset; the vase
        // painted next covers their lower ends.
        for (float x = -16; x <= 16; x += 5)
            Line(x / 4, -16, x, -46, Green, 1.1f);
        FillRound(
            Svg("M-9 0 C-20 -12 -15 -21 -8 -24 L-11 -28 H11 L8 -24 C15 -21 20 -12 9 0Z"),
            Dice.Pick(Ember.Mix(Timber, 0.4f), Cloths[1], Cloths[3], Bamboo),
            0.45f
        );
        Dash(Svg("M-14 -15 Q0 -10 14 -15"), Cream, 2, 0.1f, 3.6f);
        this.LeafSpray(new(0, -40), 18, [Night, Green, Fruits[1]], 9);
        var colour = Dice.Pick(Fruits[0], Fruits[2], Fruits[3], Fruits[7], Blossom[2], Cream);
        for (int bloom = 0; bloom < 8; bloom++)
        {
            var at = new SKPoint(Dice.Spread(18), Dice.Between(-56, -34));
            this.Dot(at, 5.6f, colour.Shaded(0.4f));
            this.Floret(at.X, at.Y, 7, colour, Ember, Dice.Count(5, 8));
        }
    }

    /// <summary>
    /// Nothing sorts these, so the array order is the paint order. Baskets stand on the left and
    /// flowers on the right, by the sign of x.
    /// </summary>
    private void PaintFloorGoods()
    {
        foreach (
            var (x, z) in new[]
            {
                (-196, 560),
                (-192, 490),
                (-200, 425),
                (-250, 385),
                (196, 560),
                (300, 452),
                (240, 455),
                (190, 470),
            }
        )
        {
            using var place = Eye.Facing(this, x, 6, z);
            Fill(Oval(0, 7, 32, 8), Night.Faded(0.7f), 3);
            if (x < 0)
                PaintBasket();
            else
                PaintFlowers();
        }

        using var cat = Eye.Facing(this, 112, 0, 490);
        PaintStreak(new(0, 0), 22, 30, Night);
        PaintCat();
    }

    /// <summary>A calico cat, sitting up and hoping for a dumpling.</summary>
    private void PaintCat()
    {
        using var place = At(0, 0, 0, 0.36f);
        var fur = Cream.Lit(0.4f);
        var body = Svg("M-24 -92 C-38 -66 -30 -40 -24 -8 C-32 -4 -30 2 -20 2 H30 C56 -4 54 -44 30 -64 Q16 -76 14 -96Z");
        var head = Svg(
            "M-31 -112 L-33 -139 L-15 -126 Q-6 -128 3 -126 L20 -140 L20 -112 C28 -94 10 -82 -6 -82"
                + "C-22 -82 -38 -94 -31 -112Z"
        );
        Stroke(Svg("M36 -5 C74 4 82 -26 68 -42 Q62 -54 72 -62"), Ember.Mix(Timber, 0.25f), 10);
        // Both parts use the same patch shapes, and the clip decides which patches show on which
        // part. The head comes second to cover the neck.
        foreach (var part in new[] { body, head })
        {
            this.Model(part, fur, 8, height: 2);
            using var inside = Inside(part);
            Fill(Svg("M-6 -144 H30 V-98 Q0 -98 -4 -116Z M20 -76 Q2 -44 60 -30 V-76Z"), Ember.Mix(Bamboo, 0.5f), 1);
            Fill(
                Svg("M-40 -144 H-12 Q-14 -116 -40 -108Z M22 -26 Q40 -40 60 -24 V-4 Q30 -4 22 -26Z"),
                Timber.Shaded(0.5f),
                1
            );
        }

        Stroke(Svg("M-9 -40 V0 M7 -42 Q5 -20 7 0 M26 -40 Q8 -30 16 -6 Q8 -4 9 1"), Timber.Faded(0.55f), 1.6f);
        Stroke(Svg("M-24 -84 Q-6 -74 14 -85"), Papers[0], 4.5f);
        this.Bead(new(-6, -74), 4.5f, Lamplight);
        this.Eye(new(-18, -106), 4.2f, Fruits[1]);
        this.Eye(new(4, -106), 4.2f, Fruits[1]);
        Fill(Facet(-11, -99, -3, -99, -7, -94), Blossom[2]);
        Stroke(Svg("M-14 -91 Q-9 -88 -7 -94 Q-5 -88 0 -91"), Timber, 1.2f);
        Stroke(Svg("M-18 -95 l-24 -3 M-18 -93 l-23 5 M4 -95 l26 -3 M4 -93 l25 5"), Cream, 0.9f);
    }

    private void PaintSteamers()
    {
        int tiers = Dice.Count(1, 3);
        for (int tier = 0; tier < tiers; tier++)
        {
            FillAcross(Svg("M-23 -12 V0 Q0 10 23 0 V-12Z"), Timber, Bamboo.Lit(0.3f), Bamboo, Timber);
            Stroke(Svg("M-23 0 Q0 10 23 0 M-23 -7 Q0 3 23 -7"), Timber, 0.9f);
            Fill(Oval(0, -12, 23, 6), Bamboo.Shaded(0.3f));
            // Moves up by one tier each time and is not undone here, so the buns and steam below
            // land on the top tier. Call this only inside a placement scope that restores the
            // canvas.
            Canvas.Translate(0, -12);
        }

        foreach (var (x, y) in new[] { (-6, -5), (7, -5), (-13, -2), (0, -1), (13, -2) })
            FillRound(Dice.Blob(x, y, 6.5f, 5, 0.08f), Cream);
        Fill(Taper(Sweep(0, -10, 7, -28, -6, -48, 8, -76), 14, 2), Cream.Faded(0.42f), 3);
    }

    private void PaintAwning(int side, float z, SKColor cloth)
    {
        const float Hem = 250;
        const float Ridge = 420;
        var (front, back) = (side * Kerb, side * Wall);
        using (Eye.Facing(this, side * (Kerb + 20), 205, z + 130))
        {
            Glow(0, 30, 130, Lamplight.Faded(0.3f));
            PaintLantern(Papers[7], 15);
        }

        // Far to near again, with plain cloth on even stripes. The hem flap of each stripe hangs
        // on the street side.
        for (int stripe = 9; stripe >= 0; stripe--)
        {
            var colour = stripe % 2 == 0 ? cloth : Cream.Mix(Lamplight, 0.3f);
            float near = z + stripe * StallLength / 10;
            var strip = Quad(front, Hem, back, Ridge, near, near + StallLength / 10);
            FillDown(strip, colour.Shaded(0.45f), colour);
            using var hem = Eye.OnPlane(this, new(front, Hem, near), new(0, 0, 1), new(0, -1, 0));
            Fill(Svg("M0 0 H23 V14 A11.5 11.5 0 0 1 0 14Z"), colour);
        }

        using var end = Eye.Facing(this, front, Hem, z);
        Canvas.Scale(side, 1);
        // After the mirroring, a slope of -170 / 350 climbs from the hem to the ridge on either
        // side. Sixteen flaps of 22 make 352, which covers the 350 between kerb and wall.
        Canvas.Skew(0, (Hem - Ridge) / (Wall - Kerb));
        for (int stripe = 0; stripe < 16; stripe++)
        {
            var colour = stripe % 2 == 0 ? cloth : Cream;
            FillDown(Svg("M0 0 H22 V22 A11 11 0 0 1 0 22Z"), colour.Shaded(0.3f), colour.Mix(Lamplight, 0.2f));
            Canvas.Translate(22, 0);
        }
    }

    private void ArrangeCrowd()
    {
        List<SKPoint> places = [new(-135, 680), new(130, 760), new(-50, 860), new(30, 930), new(78, 960)];
        // Points here are places on the ground, with Y as depth. Staying within 200 of the middle
        // keeps shoppers off the counters, which start at 225.
        places.AddRange(Dice.Scatter(new SKRect(-190, 1000, 110, 3300), 125).Where(at => MathF.Abs(at.X) < 200));
        // The key is 150 nearer than the shopper, so stalls alongside are painted first. The one
        // at 680 gets 530.
        foreach (var place in places)
            _street.Add((place.Y - 150, () => PaintShopper(place.X, place.Y)));
    }

    private void PaintShopper(float x, float z)
    {
        var (feet, scale) = (Eye.Project(x, 0, z), Eye.ScaleAt(z));
        PaintStreak(feet, 42 * scale, 120 * scale, Night.Faded(0.85f));

        // Distant clothes blend towards the ember colour, by about 0.1 at 700 and 0.47 at 3300.
        // The two fixed shoppers nearer than 800 face the middle of the street and carry parasols.
        this.Passerby(
            feet.X,
            feet.Y,
            Dice.Between(150, 166) * scale,
            Dice.Vary(Dice.Pick(Cloths), 2).Mix(Ember, z / 7000),
            facing: z < 800 ? -MathF.Sign(x) : 0,
            carried: Dice.Chance(z < 800 ? 1 : 0.22f) ? PaintParasol : null
        );
    }

    private void PaintParasol()
    {
        Canvas.RotateDegrees(Dice.Between(-20, -10));
        using var place = At(0, -42, 0, 0.62f);
        // Cycles through entries 4 to 7 of Papers, which are four different colours.
        var paper = Papers[4 + _parasols++ % 4];
        Line(0, 0, 0, 76, Bamboo, 1.8f);
        FillRound(Svg("M-52 4 Q-26 -18 0 -24 Q26 -18 52 4 Q0 24 -52 4Z"), paper, 0.45f);
        // Ribs run from the tip to points on the lower half of a flat ellipse, 51 wide and 10 deep
        // on each side of its centre.
        for (float angle = 0; angle <= 180; angle += 12)
            Line(0, -23, Polar(51, angle).X, 4 + Polar(10, angle).Y, paper.Shaded(0.5f), 0.7f);
        Stroke(Svg("M-36 -6 Q0 8 36 -6"), Cream.Faded(0.8f), 3);
    }

    private void ArrangeLanterns()
    {
        foreach (float z in new float[] { 600, 830, 1150, 1650 })
        {
            // The nearest cord has a fixed tilt and height; the others vary. A positive slant
            // lowers the left end and raises the right by the same amount.
            var (slant, height) = (z < 700 ? -70 : Dice.Spread(60), z < 700 ? 575 : 570 + Dice.Spread(20));
            var cord = Sweep(
                -Wall,
                -height + slant,
                -Wall / 2,
                -height + 55,
                0,
                -height + 76,
                Wall / 2,
                -height + 55,
                Wall,
                -height - slant
            );
            // Keys 300 nearer put strings in front of much of the street. The nearest gets 300,
            // below the smallest stall key of 590, and so is painted last.
            _street.Add((z - 300, () => PaintLanternString(cord, z)));
        }
    }

    private void PaintLanternString(SKPath cord, float z)
    {
        using var plane = Eye.Facing(this, 0, 0, z);
        Stroke(cord, Night, 1.6f);
        foreach (var (at, _, _) in cord.Walk(19))
            Dot(at.X, at.Y + 2, 2, Cream);
        // Leaves a gap in the middle that widens with distance, 25 to each side at 600 and about
        // 69 at 1650, which keeps the view down the street open.
        foreach (var (at, _, _) in cord.Walk(Dice.Between(74, 88)).Where(step => MathF.Abs(step.At.X) > z / 24))
        {
            float radius = Dice.Between(19, 29);
            using var place = At(at.X, at.Y + radius + 10, Dice.Spread(5));
            PaintLantern(Dice.Pick(Papers), radius);
        }
    }

    private void PaintLantern(SKColor paper, float radius)
    {
        // The shapes below are drawn for a radius of 20 and scaled from there, including the cord
        // that reaches up 32 to the string.
        using var place = At(0, 0, 0, radius / 20);
        var (wide, tall) = Dice.Pick((22f, 17f), (22f, 18f), (19f, 20f), (15f, 23f));
        Glow(0, 0, 66, paper.Mix(Lamplight, 0.3f).Faded(0.9f));
        Line(0, -32, 0, tall + 8, Night, 0.8f);
        Fill(
            Oval(0, 0, wide, tall),
            Radial(new(0, 3), 25, Cream, Lamplight.Mix(paper, 0.4f), paper, paper.Shaded(0.4f))
        );
        // Narrower and narrower ovals stand for ribs on a round body: for a width of 22 they are
        // about 21, 18, 11 and 3.
        for (float rib = 15; rib < 90; rib += 22)
            Stroke(Oval(0, 0, Polar(wide, rib).X, tall), paper.Shaded(0.4f).Faded(0.55f), 0.55f);
        foreach (float y in new[] { -tall - 2, tall - 2 })
            FillAcross(Box(-7.5f, y, 15, 4.2f, 1), Timber, Lamplight, Timber);
        for (float x = -2.4f; x < 2.5f; x += 0.8f)
            Line(x / 2, tall + 6, x, tall + Dice.Between(19, 23), Dice.Pick(Papers[0], Lamplight), 0.8f);
    }
}
