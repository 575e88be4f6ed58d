using Jigsaw.Assets.Painting;
using SkiaSharp;
using static Jigsaw.Assets.Painting.Brushwork;
using static Jigsaw.Assets.Painting.Colours;
using static Jigsaw.Assets.Painting.Shapes;

namespace Jigsaw.Assets.Pictures;

/// <summary>The aisle of a Victorian glasshouse, between stepped shelves of pots, on a sunny morning.</summary>
internal sealed class Greenhouse() : Picture(241)
{
    // The house is measured in metres from the eye: x to the right, y up and z ahead.
    private const float Focus = 900;
    private const float Ground = -1.4f;
    private const float Eaves = 1.1f;
    private const float Wall = 2.9f;
    private const float End = 7.5f;

    private static readonly SKPoint Vanishing = new(1090, 560);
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
        Outdoors();
        Floor();
        EndWall();
        Roof();
        Palms();
        Staging();
        Climbers();
        Baskets();
        Sunbeams();
        Foreground();
        this.Glaze(new(850, 380), 1400, Rgb(0xFFD888).Faded(0.6f), Rgb(0x102840).Faded(0.7f));
        this.Gouache();
    }

    private static SKPoint See(float x, float y, float z) => Vanishing + new SKPoint(x * Focus / z, -y * Focus / z);

    private static SKPath Slab(float left, float right, float y, float near, float far) =>
        Polygon(See(left, y, near), See(right, y, near), See(right, y, far), See(left, y, far));

    private static SKPoint Vault(float degrees, float z, float share = 1) =>
        See(Polar(Wall * share, degrees).X, Eaves + Polar(2.2f * share, degrees).Y, z);

    private static SKPath Arch(float z, float share = 1) =>
        Polyline([
            See(Wall * share, Ground, z),
            .. Enumerable.Range(0, 61).Select(i => Vault(i * 3, z, share)),
            See(-Wall * share, Ground, z),
        ]);

    private SKColor Green() => Dice.Vary(Dice.Pick<SKColor>(Leaves));

    private void Outdoors()
    {
        FillDown(Box(0, 0, Width, 800), Rgb(0x7CBCDC), Rgb(0xD4ECE4), Sunlight);
        foreach (
            var at in Dice.Scatter(new(0, 0, Width, 400), 18).Where(at => Noise.Fractal(at.X / 200, at.Y / 80) > 0.52f)
        )
            this.Flick(at, Dice.Spread(12), 70, 24, China.Faded(0.4f));
        using (this.Veiled(Rgb(0xC8E4DC).Faded(0.4f), 1))
            foreach (
                var at in Dice.Scatter(new(0, 0, Width, 820), 66)
                    .Where(at => at.Y > 500 - MathF.Abs(at.X - 1090) * 0.45f)
            )
            {
                var tint = Dice.Pick(Iron, Iron, Leaves[2], Blooms[1], Sunlight);
                this.Foliage(at, 70, 13, [.. Garden.Select(green => green.Mix(tint, 0.45f))]);
            }

        Glow(560, 40, 520, Sunlight.Faded(0.9f));
    }

    private void Floor()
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
                        .Select(at => See(x + Side / 2 + at.X, Ground, z + Side / 2 + at.Y)),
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
            this.Line(See(-2, Ground, z + 0.7f), See(2, Ground, z - 0.3f), Gloom.Faded(0.22f), 44 / z);
    }

    private void EndWall()
    {
        var paint = Iron.Lit(0.3f);
        for (float x = -Wall; x < Wall; x += Wall / 7)
            this.Line(See(x, Ground, End), See(x, Eaves, End), paint, 2.5f);
        foreach (float y in (float[])[-0.6f, 0.25f, Eaves - 0.25f, Eaves])
            this.Line(See(-Wall, y, End), See(Wall, y, End), paint, 4);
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
            var (hinge, latch) = (See(side * 0.83f, 0.85f, End), See(0, Ground, End));
            Stroke(
                Box(MathF.Min(hinge.X, latch.X), hinge.Y, MathF.Abs(hinge.X - latch.X), latch.Y - hinge.Y),
                Iron.Lit(0.15f),
                9
            );
        }

        foreach (float share in (float[])[0.18f, 0.5f, 0.66f, 0.84f])
            Stroke(Curve([.. Enumerable.Range(0, 19).Select(i => Vault(i * 10, End, share))]), paint, 4);
    }

    private void Roof()
    {
        for (float degrees = 0; degrees <= 180; degrees += 7.5f)
            Fill(
                Taper(Polyline(Vault(degrees, End), Vault(degrees, 1.8f)), 2, degrees % 30 == 0 ? 15 : 6),
                Iron.Lit(0.22f)
            );
        for (float z = End; z > 2; z -= 0.3f)
            Stroke(Arch(z), Iron.Lit(0.3f), 7 / z);
        foreach (float z in (float[])[End, 6, 4.8f, 3.8f, 2.9f])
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

            foreach (float share in (float[])[1, 0.91f])
            {
                Stroke(Arch(z, share), paint.Shaded(0.2f), 44 / z);
                using (At(-8 / z, -8 / z))
                    Stroke(Arch(z, share), paint.Lit(0.4f), 11 / z);
            }
        }
    }

    private void Palms()
    {
        foreach (
            var (x, height, z) in ((float, float, float)[])
                [(2.1f, 0.9f, 6.8f), (-2.2f, 1.05f, 6.2f), (2.7f, 0.8f, 4.2f)]
        )
        {
            var trunk = Curve(See(x, Ground, z), See(x + 0.08f, 0, z), See(x, height, z));
            foreach (var (at, _, _) in trunk.Walk(50 / z))
                FillRound(Oval(at.X, at.Y, 75 / z, 48 / z), Wood.Shaded(0.2f));
            foreach (var frond in Dice.Fountain(See(x, height, z), 13, 950 / z, 95))
                this.PalmFrond(frond, Green());
        }

        foreach (int side in Sides)
            for (float z = End - 0.3f; z > 2.2f; z -= 0.55f)
                foreach (var rib in Dice.Fountain(See(side * 2.6f, -0.5f, z), 5, 1050 / z, 30))
                    this.Leaf(rib, 270 / z, Green().Mix(Gloom, 0.2f));
        Potted(OrangeTree, See(0, Ground, 5.6f), 1.25f);
        foreach (var (x, z) in ((float, float)[])[(-0.75f, 6.6f), (0.7f, 6.6f), (-0.45f, 5.3f), (0.5f, 5.2f)])
            Potted(Geranium, See(x, Ground, z), 3.2f / z);
    }

    private void Staging()
    {
        foreach (int side in Sides)
        {
            Bricks(side * 2.2f);
            Shelf(side * 2, 0.02f);
            Shelf(side * 1.65f, -0.46f);
            Shelf(side * 1.3f, -0.95f);
            using var shadow = this.Raised(8, Gloom.Faded(0.5f));
            for (float z = 5.6f; z > 2.6f; z -= Dice.Between(0.5f, 0.7f))
                Potted(Dice.Pick<Action>(Geranium, Fern, Lupins, Agave), See(side * 1.08f, Ground, z), 2.5f / z);
        }
    }

    private void Bricks(float x)
    {
        SKPath Face(float top, float bottom, float near, float far) =>
            Polygon(See(x, top, near), See(x, top, far), See(x, bottom, far), See(x, bottom, near));

        Fill(Face(0, Ground, 1.7f, 6.4f), Gloom);
        for (int course = 0; course < 14; course++)
        for (float z = 1.7f + course % 2 * 0.12f; z < 6.2f; z += 0.24f)
            Fill(
                Face(-course * 0.1f, -course * 0.1f - 0.088f, z, z + 0.228f),
                Terracotta.Mix(Gloom, Dice.Between(0.5f, 0.78f))
            );
    }

    private void Shelf(float edge, float y)
    {
        const float Near = 1.2f;
        const float Far = 6.4f;
        float back = edge + MathF.Sign(edge) * 0.36f;
        using var shadow = this.Raised(9, Gloom.Faded(0.55f));
        for (float z = Far; z > Near; z -= 1.05f)
            this.Line(See(edge, y - 0.04f, z), See(edge, Ground, z), Iron.Shaded(0.2f), 42 / z);
        Fill(Slab(edge, back, y, Near, Far), Wood.Lit(0.3f));
        for (float share = 0.25f; share < 1; share += 0.25f)
            this.Line(
                See(float.Lerp(edge, back, share), y, Near),
                See(float.Lerp(edge, back, share), y, Far),
                Wood.Shaded(0.5f),
                2
            );
        Fill(
            Polygon(See(edge, y, Near), See(edge, y, Far), See(edge, y - 0.07f, Far), See(edge, y - 0.07f, Near)),
            Wood
        );
        for (int grain = 0; grain < 40; grain++)
        {
            var (z, down) = (Dice.Between(Near, 4), Dice.Between(0, 0.07f));
            this.Line(
                See(edge, y - down, z),
                See(edge, y - down, z + 0.3f),
                Dice.Pick(Gloom, Sunlight).Faded(0.3f),
                1.2f
            );
        }

        Action[] plants = [Geranium, Cactus, Fern, Daisies, PricklyPear, Lupins, Agave, Geranium, Calathea];
        int next = Dice.Count(0, 8);
        for (float z = Far - 0.2f; z > Near; z -= z * Dice.Between(0.11f, 0.14f))
            Potted(plants[next++ % plants.Length], See((edge + back) / 2, y, z), Dice.Between(1.9f, 2.3f) / z);
    }

    /// <summary>A pot standing on a point. The plant paints itself upwards from the origin.</summary>
    private void Potted(Action plant, SKPoint foot, float scale)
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
            foreach (int x in (int[])[-23, 0, 23])
                using (At(x, -26 - Math.Abs(x) / 6f))
                    this.Whorl(6, 12, 6, Delft, Delft);
        Stroke(Svg("M-39 -54Q0 -42 39 -54"), Gloom.Faded(0.35f), 5);
        FillAcross(Svg("M-46 -74L-44 -58Q0 -45 44 -58L46 -74Z"), round);
        Fill(Oval(0, -74, 46, 10), glaze.Lit(0.4f));
        Fill(Oval(0, -74, 40, 7), Wood.Shaded(0.7f));
        Canvas.Translate(0, -73);
        plant();
    }

    private void Geranium()
    {
        var (colour, green) = (Dice.Pick<SKColor>(Blooms), Green());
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

    private void Fern()
    {
        foreach (var frond in Dice.Fountain(SKPoint.Empty, 11, 140, 62))
            this.Fern(frond, Green(), 0.17f);
    }

    private void Calathea()
    {
        var colour = Dice.Pick(Leaves[2], Blooms[6].Shaded(0.3f));
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 10, 125, 45))
            this.Leaf(rib, 46, Dice.Vary(colour), 0, 0.6f);
    }

    private void Agave()
    {
        foreach (float length in (float[])[115, 70])
        foreach (var rib in Dice.Fountain(SKPoint.Empty, 9, length, 50))
            this.Petal(rib, 21, Iron.Shaded(0.3f), Rgb(0x94C4A4), 1);
    }

    private void Daisies()
    {
        var colour = Dice.Pick<SKColor>(Blooms);
        this.Foliage(new(0, -22), 52, 22, Garden[..3]);
        foreach (var stalk in Dice.Fountain(SKPoint.Empty, 8, 105, 32))
        {
            this.Stalk(stalk, 3, Leaves[1]);
            this.Daisy(stalk.Tip, 24, colour, Blooms[2]);
        }
    }

    private void Lupins()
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

    private void Cactus()
    {
        foreach (
            var (x, height, girth) in ((float, float, float)[])
                [(-6, Dice.Between(100, 150), 21), (22, 76, 16), (-20, 46, 22)]
        )
        {
            var column = new Spine(new(x, 4), -90 + x * 0.4f, height);
            float Half(float place) => girth * Spine.Swell(0.12f + place * 0.88f, 0.6f, 0.32f);

            FillAcross(column.Body(Half), Leaves[3], Leaves[4], Leaves[2].Shaded(0.45f));
            foreach (float rib in (float[])[-0.9f, -0.5f, 0, 0.5f, 0.9f])
            {
                Stroke(
                    column.Between(place => rib * Half(place), place => rib * Half(place)),
                    Gloom.Faded(0.35f),
                    1.6f
                );
                for (float place = 0.1f; place < 1; place += 10 / height)
                    Spines(column[place, (rib + 0.1f) * Half(place)]);
            }

            this.Blossom(column.Tip, 11, Blooms[2], Blooms[6]);
        }
    }

    private void PricklyPear()
    {
        void Pad(SKPoint root, float heading, float length)
        {
            var rib = new Spine(root, heading, length);
            foreach (int side in length > 42 ? Sides : [])
                Pad(rib[0.85f, side * length * 0.14f], heading + side * Dice.Between(20, 44), length * 0.76f);
            var pad = rib.Body(place => length * 0.34f * Spine.Swell(place, 0.6f, 0.5f));
            FillRound(pad, Dice.Vary(Leaves[4]));
            foreach (var at in Dice.Over(pad, 10))
                Spines(at);
            if (length <= 42)
                this.Berry(rib.Tip, 5.5f, Blooms[0]);
        }

        Pad(new(0, 4), -90, 66);
    }

    private void Spines(SKPoint at)
    {
        for (int i = 0; i < 3; i++)
            this.Line(at, at + Polar(4.5f, Dice.Between(0, 360)), Sunlight, 0.7f);
    }

    private void OrangeTree()
    {
        this.Stalk(new(SKPoint.Empty, -92, 110, 6, 6), 10, Wood.Shaded(0.3f));
        var crown = Oval(0, -150, 72, 62);
        foreach (var at in Dice.Over(crown, 28))
            this.Foliage(at, 34, 15, Gloom, Leaves[2], Leaves[1]);
        foreach (var at in Dice.Over(crown, 27))
            this.Berry(at, 7.5f, Blooms[4]);
    }

    private void Climbers()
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

    private void Baskets()
    {
        using var shadow = this.Raised(6, Gloom.Faded(0.3f));
        foreach (
            var (x, y, scale, colour) in ((float, float, float, SKColor)[])
                [(1300, 190, 0.62f, Blooms[2]), (690, 170, 1.05f, Blooms[0]), (1530, 160, 1, Blooms[6])]
        )
        {
            using var pose = At(x, y, 0, scale);
            Dash(Svg("M-68 0L0 -150L68 0M0 -150V-700"), Gloom, 3.5f, 5, 4);
            var bowl = Svg("M-74 0C-70 84 70 84 74 0Z");
            FillRound(bowl, Wood);
            this.Stipple(bowl, 4, 1.6f, Wood.Lit(0.4f), Wood.Shaded(0.5f));
            Stroke(Svg("M-44 0Q-40 50 0 63Q40 50 44 0M0 0V63M-66 26Q0 42 66 26"), Gloom, 2);
            this.Foliage(new(0, -18), 84, 24, Gloom, Leaves[0], Leaves[3]);
            foreach (int aside in (int[])[-78, -62, -34, 46, 66, 80])
            {
                var trail = new Spine(new(aside, 0), 90 - aside * 0.3f, Dice.Between(90, 190), aside * 0.35f, 8);
                this.Sprig(trail, 24, 0.7f, Green());
                this.Blossom(trail[Dice.Next()], 11, Gloom, colour);
            }

            foreach (var at in Dice.Over(Oval(0, -24, 80, 42), 22))
                this.Blossom(at, 15, colour.Shaded(0.4f), colour.Lit(0.15f));
        }
    }

    private void Sunbeams()
    {
        for (float heading = 46; heading < 76; heading += Dice.Between(5, 8))
            this.Beam(new(380, -300), heading, 1750, Dice.Between(2, 4), Sunlight.Faded(0.15f));
        this.Stipple(Svg("M560 100L800 100L1500 800L900 900Z"), 30, 1.6f, Sunlight.Faded(0.7f));
    }

    private void Foreground()
    {
        Cat();
        WateringCan();
        using var shadow = this.Raised(14, Gloom.Faded(0.6f));
        Potted(Geranium, new(500, 1230), 1.6f);
        Potted(Cactus, new(1590, 1220), 1.4f);
        foreach (var frond in Dice.Fountain(new(1900, 1260), 10, 360, 62))
            this.Fern(frond, Green());
        this.Monstera(new(250, 1190), -50, 210, Leaves[2]);
        this.Monstera(new(40, 1120), -30, 240, Leaves[0]);
        this.Butterfly(new(925, 560), 25, 64, Blooms[4], Blooms[2]);
    }

    /// <summary>A tabby, asleep where the sun falls on the tiles.</summary>
    private void Cat()
    {
        using var pose = At(920, 1060, 0, 1.05f);
        Fill(Oval(14, 48, 176, 44), Gloom.Faded(0.75f), 10);
        Tabby(
            Svg("M-110 -20C-90 -90 10 -116 84 -88C150 -62 166 10 130 44C60 70 -70 66 -120 40Z"),
            "M-50 -90q22 30 16 66M-14 -100q22 36 12 80M24 -104q22 30 12 60M60 -96q20 26 10 56"
                + "M98 -82q12 26 -4 56M130 -54q0 26 -26 50M150 -14q-10 20 -40 30",
            "M-40 -60l9 0M80 -60l8 5M130 10l0 9"
        );
        Tabby(
            Svg("M146 0C170 60 90 92 0 86C-44 84 -50 52 -10 52C50 54 110 44 124 4Z"),
            "M10 50l-4 38M44 50l2 38M78 42l12 38M106 30l26 30M122 12l36 14",
            "M140 30l-4 8M40 70l-9 0"
        );
        foreach (var paw in (SKPath[])[Oval(-138, 52, 30, 15), Oval(-72, 60, 30, 15)])
            this.Model(paw, China, 8, 0.35f);
        using var head = At(-100, 0, -12);
        Tabby(
            Svg("M-54 -14L-56 -78L-20 -48Q0 -52 20 -48L56 -78L54 -14C72 26 34 52 0 52C-34 52 -72 26 -54 -14Z"),
            "M0 -48v26M-17 -46l5 22M17 -46l-5 22M-62 8l16 4M62 8l-16 4",
            "M-30 10l-9 2M30 10l9 2M0 -30l0 -9"
        );
        Fill(Svg("M-49 -64L-29 -45L-47 -30ZM49 -64L29 -45L47 -30Z"), Blooms[1].Mix(Wood, 0.6f).Lit(0.25f), 2);
        Fill(Svg("M0 4C-8 20 -28 24 -26 38C-18 54 18 54 26 38C28 24 8 20 0 4Z"), China, 2.5f);
        Fill(Svg("M-7 22H7L0 31Z"), Blooms[1].Shaded(0.25f));
        Stroke(Svg("M-40 3Q-28 16 -15 8M40 3Q28 16 15 8"), Gloom, 3);
        Stroke(Svg("M0 31Q-3 41 -12 38M0 31Q3 41 12 38"), Gloom.Faded(0.7f), 1.5f);
        Stroke(Svg("M-18 32L-78 26M-18 35L-76 42M18 32L78 26M18 35L76 42"), China, 1);
    }

    private void Tabby(SKPath part, string stripes, string flow)
    {
        Shadow(part, 3, 2, 6, 0.5f);
        this.Model(part, Rgb(0xB0A08C), 22, 0.5f);
        using (Inside(part))
            Stroke(Svg(stripes), Wood.Shaded(0.68f).Faded(0.85f), 9, 2.5f);
        this.Comb(part, flow, 10, 2);
    }

    private void WateringCan()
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
        Line(-64, -140, -160, -150, Copper.Shaded(0.45f), 6);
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
