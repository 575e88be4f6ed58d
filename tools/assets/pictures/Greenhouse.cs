namespace Jigsaw.Assets.Pictures;

/// <summary>The aisle of a Victorian glasshouse, between stepped shelves of pots, on a sunny morning.</summary>
internal sealed class Greenhouse() : Picture(241)
{
    // The house is measured in metres from the eye: x to the right, y up and z ahead.

    private const float Ground = -1.4f;
    private const float Eaves = 1.1f;
    private const float Wall = 2.9f;
    private const float End = 7.5f;

    private static readonly Viewpoint Eye = new(new(1090, 560), 900, 0);
    private static readonly SKColor Sunlight = Rgb(0xFFEEB4);
    private static readonly SKColor Gloom = Rgb(0x12201E);
    private static readonly SKColor Iron = Rgb(0x2E5C54);
    private static readonly SKColor Terracotta = Rgb(0xC8683A);
    private static readonly SKColor Wood = Rgb(0x9C7044);
    private static readonly SKColor China = Rgb(0xF4EEDC);
    private static readonly SKColor Delft = Rgb(0x2C54A0);
    private static readonly SKColor Copper = Rgb(0x3C9CA0);
    private static readonly SKColor[] Leaves = Palette(0x3C8440, 0x64A03C, 0x2C7458, 0x88AC44, 0x4C9468);
    private static readonly SKColor[] Blooms = Palette(
        0xE4342C,
        0xF078A0,
        0xF8C030,
        0xA060D0,
        0xF88438,
        0xFCF0E0,
        0xD03078
    );
    private static readonly SKColor[] Garden = Palette(0x2C5C48, 0x5C9450, 0xA8C868, 0xE4ECA0);

    protected override void Paint()
    {
        PaintOutdoors();
        PaintFloor();
        PaintEndWall();
        PaintRoof();
        PaintPalms();
        PaintStaging();
        PaintClimbers();
        PaintBaskets();
        PaintSunbeams();
        PaintForeground();
        this.Butterfly(new(925, 560), 25, 64, Blooms[4], Blooms[2]);
        this.WarmFrom(new(850, 380), 1400, Rgb(0xFFD888).Faded(0.6f), Rgb(0x102840).Faded(0.7f));
        this.FinishByHand();
    }

    private static SKPath Slab(float left, float right, float y, float near, float far) =>
        Polygon(
            Eye.Project(left, y, near),
            Eye.Project(right, y, near),
            Eye.Project(right, y, far),
            Eye.Project(left, y, far)
        );

    private static SKPoint Vault(float degrees, float z, float share = 1) =>
        Eye.Project(Polar(Wall * share, degrees).X, Eaves + Polar(2.2f * share, degrees).Y, z);

    private static SKPath Arch(float z, float share = 1) =>
        Polyline([
            Eye.Project(Wall * share, Ground, z),
            .. Enumerable.Range(0, 61).Select(i => Vault(i * 3, z, share)),
            Eye.Project(-Wall * share, Ground, z),
        ]);

    private SKColor Green() => Dice.Vary(Dice.Pick(Leaves));

    private void PaintOutdoors()
    {
        FillDown(Box(0, 0, Width, 800), Rgb(0x7CBCDC), Rgb(0xD4ECE4), Sunlight);
        foreach (
            var at in Dice.Scatter(new(0, 0, Width, 400), 18).Where(at => Noise.Fractal(at.X / 200, at.Y / 80) > 0.52f)
        )
            this.Flick(at, Dice.Spread(12), 70, 24, China.Faded(0.4f));
        using (this.Veiled(Rgb(0xC8E4DC).Faded(0.4f), 1))
            foreach (
                var at in Dice.Scatter(new(0, 0, Width, 820), 72)
                    .Where(at => at.Y > 500 - MathF.Abs(at.X - 1090) * 0.45f)
            )
            {
                var tint = Dice.Pick(Iron, Iron, Leaves[2], Blooms[1], Sunlight);
                this.Foliage(at, 70, 16, [.. Garden.Select(green => green.Mix(tint, 0.45f))]);
            }

        Glow(560, 40, 520, Sunlight.Faded(0.9f));
    }

    private void PaintFloor()
    {
        const float Side = 0.3f;
        Fill(Slab(-Wall, Wall, Ground, 1.5f, End), Wood.Shaded(0.5f));
        for (int row = 0; row < 19; row++)
        for (int column = -10; column < 10; column++)
        {
            var (x, z) = (column * Side, End - (row + 1) * Side);
            SKPath Diamond(float reach) =>
                Polygon([
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => Polar(reach, i * 90))
                        .Select(at => Eye.Project(x + Side / 2 + at.X, Ground, z + Side / 2 + at.Y)),
                ]);

            bool pale = (row + column) % 2 == 0;
            Fill(
                Slab(x + 0.004f, x + Side - 0.004f, Ground, z + 0.005f, z + Side - 0.005f),
                Dice.Vary(pale ? Rgb(0xE8D4AC) : Terracotta.Shaded(0.1f), 0.8f)
            );
            Fill(Diamond(pale ? 0.135f : 0.08f), Dice.Vary(pale ? Iron : China, 0.6f));
            Fill(Diamond(pale ? 0.065f : 0.035f), pale ? Blooms[2].Mix(Wood, 0.3f) : Delft);
        }

        using var inside = Inside(Slab(-Wall, Wall, Ground, 1.5f, End));
        this.Stipple(Box(400, 740, 1300, 460), 9, 1.6f, Gloom.Faded(0.15f), China.Faded(0.2f));
        Glow(1000, 1030, 460, Sunlight.Faded(0.4f));
        Fill(Slab(-Wall, -0.85f, Ground, 1.5f, End), Gloom.Faded(0.62f), 14);
        Fill(Slab(1.05f, Wall, Ground, 1.5f, End), Gloom.Faded(0.62f), 14);
        for (float z = 1.9f; z < End; z += 0.62f)
            this.Line(Eye.Project(-2, Ground, z + 0.7f), Eye.Project(2, Ground, z - 0.3f), Gloom.Faded(0.22f), 44 / z);
    }

    private void PaintEndWall()
    {
        var paint = Iron.Lit(0.3f);
        for (float x = -Wall; x < Wall; x += Wall / 7)
            this.Line(Eye.Project(x, Ground, End), Eye.Project(x, Eaves, End), paint, 2.5f);
        foreach (float y in new float[] { -0.6f, 0.25f, Eaves - 0.25f, Eaves })
            this.Line(Eye.Project(-Wall, y, End), Eye.Project(Wall, y, End), paint, 4);
        for (int ray = 0; ray < 18; ray++)
        {
            var pane = Polygon(
                Vault(ray * 10, End, 0.5f),
                Vault(ray * 10, End, 0.66f),
                Vault(ray * 10 + 10, End, 0.66f),
                Vault(ray * 10 + 10, End, 0.5f)
            );
            Fill(pane, Dice.Pick(Blooms[0], Blooms[2], Delft, Copper).Faded(0.6f));
            this.Line(Vault(ray * 10, End, 0.18f), Vault(ray * 10, End), paint, 2.5f);
        }

        foreach (int side in Sides)
        {
            var (hinge, latch) = (Eye.Project(side * 0.83f, 0.85f, End), Eye.Project(0, Ground, End));
            Stroke(
                Box(MathF.Min(hinge.X, latch.X), hinge.Y, MathF.Abs(hinge.X - latch.X), latch.Y - hinge.Y),
                Iron.Lit(0.15f),
                9
            );
        }

        foreach (float share in new float[] { 0.18f, 0.5f, 0.66f, 0.84f })
            Stroke(Curve([.. Enumerable.Range(0, 19).Select(i => Vault(i * 10, End, share))]), paint, 4);
    }

    private void PaintRoof()
    {
        for (float degrees = 0; degrees <= 180; degrees += 7.5f)
            Fill(
                Taper(Polyline(Vault(degrees, End), Vault(degrees, 1.8f)), 2, degrees % 30 == 0 ? 15 : 6),
                Iron.Lit(0.22f)
            );
        for (float z = End; z > 2; z -= 0.3f)
            Stroke(Arch(z), Iron.Lit(0.3f), 7 / z);
        foreach (float z in new float[] { End, 6, 4.8f, 3.8f, 2.9f })
        {
            var paint = Iron.Lit(z / 40);
            foreach (var (at, heading, _) in Arch(z, 0.955f).Walk(205 / z))
                using (this.At(at, heading, 1 / z))
                {
                    Stroke(Circle(0, 0, 96), paint, 15);
                    Stroke(
                        Svg("M0 0C-60 -90 60 -90 0 0C90 -60 90 60 0 0C60 90 -60 90 0 0C-90 60 -90 -60 0 0"),
                        paint,
                        9
                    );
                }

            foreach (float share in new float[] { 1, 0.91f })
            {
                Stroke(Arch(z, share), paint.Shaded(0.2f), 44 / z);
                using (At(-8 / z, -8 / z))
                    Stroke(Arch(z, share), paint.Lit(0.4f), 11 / z);
            }
        }
    }

    private void PaintPalms()
    {
        foreach (
            var (x, height, z) in new (float, float, float)[]
            {
                (2.1f, 0.9f, 6.8f),
                (-2.2f, 1.05f, 6.2f),
                (2.7f, 0.8f, 4.2f),
            }
        )
        {
            var trunk = Curve(Eye.Project(x, Ground, z), Eye.Project(x + 0.08f, 0, z), Eye.Project(x, height, z));
            foreach (var (at, _, _) in trunk.Walk(50 / z))
                FillRound(Oval(at.X, at.Y, 75 / z, 48 / z), Wood.Shaded(0.2f));
            foreach (var frond in Dice.Fountain(Eye.Project(x, height, z), 13, 950 / z, 95))
                this.PalmFrond(frond, Green());
        }

        foreach (int side in Sides)
            for (float z = End - 0.3f; z > 2.2f; z -= 0.55f)
                foreach (var rib in Dice.Fountain(Eye.Project(side * 2.6f, -0.5f, z), 5, 1050 / z, 30))
                    this.Leaf(rib, 270 / z, Green().Mix(Gloom, 0.2f));
        PaintPotted(PaintOrangeTree, Eye.Project(0, Ground, 5.6f), 1.25f);
        foreach (var (x, z) in new (float, float)[] { (-0.75f, 6.6f), (0.7f, 6.6f), (-0.45f, 5.3f), (0.5f, 5.2f) })
            PaintPotted(PaintGeranium, Eye.Project(x, Ground, z), 3.2f / z);
    }

    private void PaintStaging()
    {
        foreach (int side in Sides)
        {
            PaintBricks(side * 2.2f);
            PaintShelf(side * 2, 0.02f);
            PaintShelf(side * 1.65f, -0.46f);
            PaintShelf(side * 1.3f, -0.95f);
            using var shadow = this.Raised(8, Gloom.Faded(0.5f));
            for (float z = 5.6f; z > (side < 0 ? 3.6f : 2.6f); z -= Dice.Between(0.5f, 0.7f))
                PaintPotted(
                    Dice.Pick<Action>(PaintGeranium, PaintFern, PaintLupins, PaintAgave),
                    Eye.Project(side * 1.08f, Ground, z),
                    2.5f / z
                );
        }
    }

    private void PaintBricks(float x)
    {
        SKPath Face(float top, float bottom, float near, float far) =>
            Polygon(
                Eye.Project(x, top, near),
                Eye.Project(x, top, far),
                Eye.Project(x, bottom, far),
                Eye.Project(x, bottom, near)
            );

        Fill(Face(0, Ground, 1.7f, 6.4f), Gloom);
        for (int course = 0; course < 14; course++)
        for (float z = 1.7f + course % 2 * 0.12f; z < 6.2f; z += 0.24f)
            Fill(
                Face(-course * 0.1f, -course * 0.1f - 0.088f, z, z + 0.228f),
                Terracotta.Mix(Gloom, Dice.Between(0.5f, 0.78f))
            );
    }

    private void PaintShelf(float edge, float y)
    {
        const float Near = 1.2f;
        const float Far = 6.4f;
        float back = edge + MathF.Sign(edge) * 0.36f;
        using var shadow = this.Raised(9, Gloom.Faded(0.55f));
        for (float z = Far; z > Near; z -= 1.05f)
            this.Line(Eye.Project(edge, y - 0.04f, z), Eye.Project(edge, Ground, z), Iron.Shaded(0.2f), 42 / z);
        Fill(Slab(edge, back, y, Near, Far), Wood.Lit(0.3f));
        for (float share = 0.25f; share < 1; share += 0.25f)
            this.Line(
                Eye.Project(float.Lerp(edge, back, share), y, Near),
                Eye.Project(float.Lerp(edge, back, share), y, Far),
                Wood.Shaded(0.5f),
                2
            );
        Fill(
            Polygon(
                Eye.Project(edge, y, Near),
                Eye.Project(edge, y, Far),
                Eye.Project(edge, y - 0.07f, Far),
                Eye.Project(edge, y - 0.07f, Near)
            ),
            Wood
        );
        for (int grain = 0; grain < 40; grain++)
        {
            var (z, down) = (Dice.Between(Near, 4), Dice.Between(0, 0.07f));
            this.Line(
                Eye.Project(edge, y - down, z),
                Eye.Project(edge, y - down, z + 0.3f),
                Dice.Pick(Gloom, Sunlight).Faded(0.3f),
                1.2f
            );
        }

        Action[] plants =
        [
            PaintGeranium,
            PaintCactus,
            PaintFern,
            PaintDaisies,
            PaintPricklyPear,
            PaintLupins,
            PaintAgave,
            PaintGeranium,
            PaintCalathea,
        ];
        int next = Dice.Count(0, 8);
        for (float z = Far - 0.2f; z > Near; z -= z * Dice.Between(0.11f, 0.14f))
            PaintPotted(
                plants[next++ % plants.Length],
                Eye.Project((edge + back) / 2, y, z),
                Dice.Between(1.9f, 2.3f) / z
            );
    }

    /// <summary>A pot standing on a point. The plant paints itself upwards from the origin.</summary>
    private void PaintPotted(Action plant, SKPoint foot, float scale)
    {
        using var pose = this.At(foot, 0, scale);
        Fill(Oval(12, 0, 46, 10), Gloom.Faded(0.45f), 3);
        var glaze = Dice.Pick(Terracotta, Terracotta, Terracotta, Terracotta.Lit(0.2f), China, Copper);
        SKColor[] round = [glaze, glaze.Lit(0.35f), glaze, glaze.Shaded(0.3f), glaze.Shaded(0.55f)];
        Canvas.Scale(Dice.Between(0.92f, 1.1f), Dice.Between(0.86f, 1.05f));
        var pot = Svg("M-42 -66L-30 0Q0 12 30 0L42 -66Z");
        FillAcross(pot, round);
        this.Stipple(pot, 7, 1.8f, China.Faded(0.18f), Gloom.Faded(0.14f));
        if (glaze == China)
            foreach (int x in new[] { -23, 0, 23 })
                using (At(x, -26 - Math.Abs(x) / 6f))
                    this.Whorl(6, 12, 6, Delft, Delft);
        Stroke(Svg("M-39 -54Q0 -42 39 -54"), Gloom.Faded(0.35f), 5);
        FillAcross(Svg("M-46 -74L-44 -58Q0 -45 44 -58L46 -74Z"), round);
        Fill(Oval(0, -74, 46, 10), glaze.Lit(0.4f));
        Fill(Oval(0, -74, 40, 7), Wood.Shaded(0.7f));
        Canvas.Translate(0, -73);
        plant();
    }

    private void PaintGeranium()
    {
        var (colour, green) = (Dice.Pick(Blooms), Green());
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 22, 50, 75))
            this.Leaf(new(rib[Dice.Between(0, 1)], rib.Heading(0.3f), 36), 34, Dice.Vary(green), 0.15f, 0.5f);
        foreach (var stalk in Dice.Fountain(new(0, -20), 5, 80, 28))
        {
            this.Stalk(stalk, 3, green);
            this.Dot(stalk.Tip, 17, colour.Shaded(0.5f));
            foreach (var at in Dice.Over(Circle(stalk.Tip.X, stalk.Tip.Y, 19), 9))
                this.Blossom(at, 9, colour.Shaded(0.25f), colour.Lit((stalk.Tip.Y - at.Y + 10) / 90));
        }
    }

    private void PaintFern()
    {
        foreach (var frond in Dice.Fountain(SKPoint.Empty, 11, 140, 62))
            this.Fern(frond, Green(), 0.17f);
    }

    private void PaintCalathea()
    {
        var colour = Dice.Pick(Leaves[2], Blooms[6].Shaded(0.3f));
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 10, 125, 45))
            this.Leaf(rib, 46, Dice.Vary(colour), 0, 0.6f);
    }

    private void PaintAgave()
    {
        foreach (float length in new float[] { 115, 70 })
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 9, length, 50))
            this.Petal(rib, 21, Iron.Shaded(0.3f), Rgb(0x94C4A4), 1);
    }

    private void PaintDaisies()
    {
        var colour = Dice.Pick(Blooms);
        this.Foliage(new(0, -22), 52, 22, Garden[..3]);
        foreach (var stalk in Dice.Fountain(SKPoint.Empty, 8, 105, 32))
        {
            this.Stalk(stalk, 3, Leaves[1]);
            this.Daisy(stalk.Tip, 24, colour, Blooms[2]);
        }
    }

    private void PaintLupins()
    {
        var colour = Dice.Pick(Blooms[3], Blooms[1], Delft.Lit(0.3f));
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 14, 80, 60))
            this.Blade(rib, 13, Green());
        foreach (var stalk in Dice.Fountain(SKPoint.Empty, 4, 150, 13))
        {
            this.Stalk(stalk, 4, Leaves[1]);
            this.Spike(stalk, 0.42f, 34, colour);
        }
    }

    private void PaintCactus()
    {
        foreach (
            var (x, height, girth) in new (float, float, float)[]
            {
                (-6, Dice.Between(100, 150), 21),
                (22, 76, 16),
                (-20, 46, 22),
            }
        )
        {
            var column = new Spine(new(x, 4), -90 + x * 0.4f, height);
            float Half(float place) => girth * Spine.Swell(0.12f + place * 0.88f, 0.6f, 0.32f);

            FillAcross(column.Body(Half), Leaves[3], Leaves[4], Leaves[2].Shaded(0.45f));
            foreach (float rib in new float[] { -0.9f, -0.5f, 0, 0.5f, 0.9f })
            {
                Stroke(
                    column.Between(place => rib * Half(place), place => rib * Half(place)),
                    Gloom.Faded(0.35f),
                    1.6f
                );
                for (float place = 0.1f; place < 1; place += 10 / height)
                    PaintSpines(column[place, (rib + 0.1f) * Half(place)]);
            }

            this.Blossom(column.Tip, 11, Blooms[2], Blooms[6]);
        }
    }

    private void PaintPricklyPear()
    {
        void Pad(SKPoint root, float heading, float length)
        {
            var rib = new Spine(root, heading, length);
            foreach (int side in length > 42 ? Sides : [])
                Pad(rib[0.85f, side * length * 0.14f], heading + side * Dice.Between(20, 44), length * 0.76f);
            var pad = rib.Body(place => length * 0.34f * Spine.Swell(place, 0.6f, 0.5f));
            FillRound(pad, Dice.Vary(Leaves[4]));
            foreach (var at in Dice.Over(pad, 10))
                PaintSpines(at);
            if (length <= 42)
                this.Bead(rib.Tip, 5.5f, Blooms[0]);
        }

        Pad(new(0, 4), -90, 66);
    }

    private void PaintSpines(SKPoint at)
    {
        for (int i = 0; i < 3; i++)
            this.Line(at, at + Polar(4.5f, Dice.Between(0, 360)), Sunlight, 0.7f);
    }

    private void PaintOrangeTree()
    {
        this.Stalk(new(SKPoint.Empty, -92, 110, 6, 6), 10, Wood.Shaded(0.3f));
        var crown = Oval(0, -150, 72, 62);
        foreach (var at in Dice.Over(crown, 28))
            this.Foliage(at, 30, 10, [Gloom, Leaves[2], Leaves[0]]);
        foreach (var at in Dice.Over(crown, 12))
            this.Leaf(new(at, Dice.Between(0, 360), 24, Dice.Spread(40)), 11, Green());
        foreach (var at in Dice.Over(crown, 30))
            this.Bead(at, 7.5f, Blooms[4]);
    }

    private void PaintClimbers()
    {
        using var shadow = this.Raised(7, Gloom.Faded(0.35f));
        foreach (
            var (at, _, share) in Svg("M-20 330C60 120 260 20 520 -10")
                .Walk(34)
                .Concat(Svg("M2020 260C1940 110 1800 20 1580 -10").Walk(34))
        )
        {
            for (int i = 0; i < 3; i++)
                this.Sprig(new(at, Dice.Between(0, 360), 100, Dice.Spread(60)), 44, 0.45f, Green());
            if (Dice.Chance(0.75f))
                this.Spike(
                    new(at + new SKPoint(Dice.Spread(40), 0), 90, Dice.Between(110, 210) - share * 30, Dice.Spread(12)),
                    0.05f,
                    46,
                    Rgb(0xA484E4)
                );
        }
    }

    private void PaintBaskets()
    {
        using var shadow = this.Raised(6, Gloom.Faded(0.3f));
        foreach (
            var (x, y, scale, colour) in new (float, float, float, SKColor)[]
            {
                (1300, 190, 0.62f, Blooms[2]),
                (690, 170, 1.05f, Blooms[0]),
                (1530, 160, 1, Blooms[6]),
            }
        )
        {
            using var pose = At(x, y, 0, scale);
            Dash(Svg("M-68 0L0 -150L68 0M0 -150V-700"), Gloom, 3.5f, 5, 4);
            var bowl = Svg("M-74 0C-70 84 70 84 74 0Z");
            FillRound(bowl, Wood);
            this.Stipple(bowl, 4, 1.6f, Wood.Lit(0.4f), Wood.Shaded(0.5f));
            Stroke(Svg("M-44 0Q-40 50 0 63Q40 50 44 0M0 0V63M-66 26Q0 42 66 26"), Gloom, 2);
            this.Foliage(new(0, -18), 84, 24, [Gloom, Leaves[0], Leaves[3]]);
            foreach (int aside in new[] { -78, -62, -34, 46, 66, 80 })
            {
                var trail = new Spine(new(aside, 0), 90 - aside * 0.3f, Dice.Between(90, 190), aside * 0.35f, 8);
                this.Sprig(trail, 24, 0.7f, Green());
                this.Blossom(trail[Dice.Next()], 11, Gloom, colour);
            }

            foreach (var at in Dice.Over(Oval(0, -24, 80, 42), 22))
                this.Blossom(at, 15, colour.Shaded(0.4f), colour.Lit(0.15f));
        }
    }

    private void PaintSunbeams()
    {
        for (float heading = 46; heading < 76; heading += Dice.Between(5, 8))
            this.Beam(new(380, -300), heading, 1750, Dice.Between(2, 4), Sunlight.Faded(0.15f));
        this.Stipple(Svg("M560 100L800 100L1500 800L900 900Z"), 30, 1.6f, Sunlight.Faded(0.7f));
    }

    private void PaintForeground()
    {
        PaintTrug();
        PaintWateringCan();
        using var shadow = this.Raised(14, Gloom.Faded(0.6f));
        PaintPotted(PaintGeranium, new(500, 1230), 1.6f);
        PaintPotted(PaintCactus, new(1590, 1220), 1.4f);
        foreach (var frond in Dice.Fountain(new(1900, 1260), 10, 360, 62))
            this.Fern(frond, Green());
        this.Monstera(new(250, 1190), -50, 210, Leaves[2]);
        this.Monstera(new(40, 1120), -30, 240, Leaves[0]);
    }

    /// <summary>The morning's cut flowers, left where the sun falls on the tiles.</summary>
    private void PaintTrug()
    {
        using var pose = At(910, 1120, -2);
        Fill(Oval(20, 22, 170, 30), Gloom.Faded(0.7f), 10);
        Fill(Oval(0, -62, 160, 30), Wood.Shaded(0.55f));
        this.Model(Taper(Svg("M-2 -206C22 -208 28 -160 28 -80"), 12, 11), Wood.Shaded(0.1f), 3);
        PaintCutFlowers();
        var side = Svg("M-166 -70Q0 -22 166 -70C156 -10 120 20 0 22C-120 20 -156 -10 -166 -70Z");
        using (Inside(side))
        {
            this.Timber(side.Bounds, Wood.Lit(0.3f));
            for (int y = -50; y < 10; y += 21)
                Stroke(Sweep(-166, y, 0, y + 25, 166, y), Wood.Shaded(0.6f), 2);
        }

        this.Round(side, 14);
        foreach (var strap in new[] { Svg("M-166 -70Q0 -22 166 -70"), Svg("M-8 20C-34 -60 -34 -206 0 -206") })
            this.Model(Taper(strap, 15, 12), Wood.Lit(0.1f), 3, height: 3);
        foreach (var nail in new SKPoint[] { new(-20, -46), new(-12, 4), new(-140, -63), new(140, -63) })
            this.Bead(nail, 3.5f, Terracotta);
        PaintRobin(new(0, -212));
    }

    private void PaintCutFlowers()
    {
        foreach (int side in Sides)
        {
            foreach (var rib in Dice.Fountain(new(side * 50, -50), 8, 130, 22, side * 52 - 90))
                this.Leaf(rib, 36, Green(), 0.15f);
            foreach (int lean in new[] { 52, 70 })
                this.Spike(
                    new(new(0, -56), side * lean - 90, 200, side * 10),
                    0.45f,
                    36,
                    side < 0 ? Blooms[3] : Delft.Lit(0.3f)
                );
        }

        this.Daisy(new(-54, -118), 32, China, Blooms[2]);
        this.Daisy(new(122, -84), 30, China, Blooms[2]);
        this.Rose(new(56, -112), 34, Blooms[2].Lit(0.2f), Blooms[4]);
        this.Rose(new(-108, -82), 36, Blooms[1], Blooms[6]);
        this.Rose(new(12, -76), 38, Blooms[0], Blooms[6].Shaded(0.3f));
        this.Rose(new(74, -64), 30, Blooms[1].Lit(0.4f), Blooms[1]);
        this.Daisy(new(-54, -62), 30, Blooms[2], Wood);
    }

    private void PaintRobin(SKPoint perch)
    {
        using var pose = this.At(perch, 0, 0.9f);
        Stroke(Svg("M-6 -14L-4 2M6 -14L6 2"), Gloom, 2);
        Fill(Facet(-28, -62, -42, -56, -28, -53), Gloom);
        var body = Svg("M-30 -58C-28 -80 0 -80 6 -58Q16 -46 30 -42L58 -54L60 -44L32 -28C16 0 -42 -6 -30 -58Z");
        Fill(body, Wood.Shaded(0.2f));
        using (Inside(body))
        {
            Fill(Oval(-2, -14, 32, 18), China, 2);
            Fill(Svg("M-40 -70Q-6 -72 -8 -50Q0 -26 -40 -18Z"), Blooms[4].Mix(Blooms[0], 0.4f), 1.5f);
        }

        this.Round(body, 5);
        this.Model(Svg("M-2 -50Q22 -50 38 -28Q2 -20 -2 -50Z"), Wood.Shaded(0.35f), 3);
        this.Eye(new(-18, -61), 2.8f, Gloom);
    }

    private void PaintWateringCan()
    {
        using var pose = At(1320, 1150, 0, 0.92f);
        SKColor[] metal =
        [
            Copper.Shaded(0.2f),
            Copper.Lit(0.6f),
            Copper,
            Copper.Shaded(0.35f),
            Copper.Shaded(0.6f),
            Copper.Shaded(0.3f),
        ];
        Fill(Oval(36, 6, 130, 28), Gloom.Faded(0.6f), 9);
        var handles = Svg("M62 -150C160 -170 160 -50 72 -40M-50 -168C-50 -260 56 -260 56 -168");
        Stroke(handles, Copper.Shaded(0.55f), 13);
        using (At(-2, -2))
            Stroke(handles, Copper.Lit(0.25f), 5);

        Fill(Taper(Svg("M-60 -30L-196 -186"), 38, 16), Linear(new(-116, -118), new(-140, -97), metal));
        using (At(-196, -186, -42))
        {
            FillRound(Svg("M-9 6L-31 -30H31L9 6Z"), Blooms[2].Mix(Wood, 0.5f));
            FillRound(Oval(0, -31, 32, 13), Blooms[2].Mix(Wood, 0.2f));
            this.Stipple(Oval(0, -31, 27, 10), 6, 1.5f, Gloom);
        }

        var can = Svg("M-66 -166L-78 0C-60 28 60 28 78 0L66 -166Z");
        FillAcross(can, metal);
        this.Stipple(can, 8, 2, China.Faded(0.16f), Terracotta.Faded(0.25f));
        var hoops = Svg("M-68 -136C-50 -112 50 -112 68 -136M-75 -30C-56 -4 56 -4 75 -30M-78 0C-60 28 60 28 78 0");
        Stroke(hoops, Gloom.Faded(0.55f), 5);
        using (At(0, -3))
            Stroke(hoops, China.Faded(0.5f), 2);
        FillAcross(Oval(0, -166, 67, 19), metal);
        Fill(Oval(12, -165, 47, 12), Gloom);
    }
}
