namespace Jigsaw.Assets.Pictures;

/// <summary>Hot-air balloons over a river valley at dawn.</summary>
internal sealed class Balloons() : Picture(5)
{
    private const float Horizon = 540;
    private const int Gores = 32;
    private const int Bands = 26;

    private static readonly Viewpoint Eye = new(new(1000, 440), 1000, 760);
    private static readonly SKPoint Sun = new(640, 440);
    private static readonly SKColor Sunlight = Rgb(0xFFE2A0);
    private static readonly SKColor Haze = Rgb(0xE9BFB0);
    private static readonly SKColor Shade = Rgb(0x2A2458);
    private static readonly SKColor Cream = Rgb(0xFFF0D2);
    private static readonly SKColor Wicker = Rgb(0xB47A3C);
    private static readonly SKColor[] Crops = Palette(
        0x7FA83C,
        0x4E8A44,
        0xE6BE48,
        0xA9BC4A,
        0xD99A3E,
        0x3C7850,
        0x96B848,
        0xA8683E,
        0x8A6AB4,
        0xEED470,
        0xF0C030,
        0x62A05A
    );
    private static readonly SKColor[] Leaves = Palette(0x16323C, 0x24583F, 0x5A8C3A, 0xCFD060);
    private static readonly SKColor[] Daylight = Palette(0xFFECC0, 0xE8E0D8, 0xA8B0C8, 0x7C88B4);
    private static readonly SKColor[][] Silks =
    [
        Palette(0xD92F32, 0xF47A22, 0xFCC534, 0xFFF0D2, 0x1C9E9A, 0x1F4E96),
        Palette(0x1D4C9A, 0xFFF0D2, 0x36A8CC, 0xF8C238),
        Palette(0x7A2C8C, 0xE03E80, 0xFA9048, 0xFFE08A),
        Palette(0x13785E, 0xF6D248, 0x7CBE48, 0xFFF0D2),
        Palette(0xCE2836, 0xFFF0D2),
        Palette(0xF6A81E, 0x23305E, 0xE8562A, 0xFFF0D2),
    ];

    private enum Pattern
    {
        Chevrons,
        Diamonds,
        Spiral,
        Stripes,
        Chequers,
        Hoops,
    }

    protected override void Paint()
    {
        PaintSky();
        PaintMountains();
        PaintFields();
        PaintRiver();
        PaintTreesAndVillages();
        this.Illuminate(DawnLight);
        PaintMist();
        PaintBalloons();
        this.FinishByHand();
    }

    private static SKColor Hazed(SKColor colour, float z) => colour.Mix(Haze, 0.72f * Ramp(1000, 8200, z));

    /// <summary>The low sun reaches the ground in long patches, and least at the edges of the valley.</summary>
    private static SKColor DawnLight(int x, int y)
    {
        float patches = Ramp(0.35f, 0.65f, Noise.Fractal(x / 520f, y / 95f, 2, 14));
        float shade = 0.42f * patches + SKPoint.Distance(Sun, new(x, y)) / 2100;
        return Daylight[1].Mix(Daylight.At(shade), Ramp(Horizon, Horizon + 120, y));
    }

    private static float RiverAt(float z) => 150 - z * 0.2f + (170 + z * 0.1f) * MathF.Sin(7.2f * MathF.Log(z) + 0.4f);

    /// <summary>Where a place on the rolling ground appears.</summary>
    private static SKPoint Ground(float x, float z) =>
        Eye.Project(x, 90 * (Noise.Smooth(x / 600, z / 520, 4) - 0.5f), z);

    /// <summary>The place on the ground of a point in the skewed grid of fields.</summary>
    private static (float X, float Z) Plot(float column, float row) =>
        (
            column * 190 + row * 80 + 190 * Noise.Smooth(column / 1.7f, row / 1.7f, 1),
            row * 190 - column * 70 + 190 * Noise.Smooth(column / 1.7f, row / 1.7f, 2)
        );

    private static SKPoint OnPlot(float column, float row)
    {
        var (x, z) = Plot(column, row);
        return Ground(x, Math.Max(z, 400));
    }

    /// <summary>The fields in view, from the farthest to the nearest.</summary>
    private static IEnumerable<(int Column, int Row, float Z)> Fields() =>
        from row in Enumerable.Range(-5, 65)
        from column in Enumerable.Range(-60, 100)
        let centre = Plot(column + 0.5f, row + 0.5f)
        where centre.Z is > 700 and < 7800 && MathF.Abs(centre.X) < centre.Z + 300
        orderby centre.Z descending
        select (column, row, centre.Z);

    private void PaintSky()
    {
        FillDown(Box(0, 0, Width, Horizon + 40), Palette(0x35599E, 0x6C94C4, 0xD0B4C4, 0xFCC490, 0xFFD890));
        Glow(Sun.X, Sun.Y, 600, Rgb(0xFFC468));
        this.CloudBanks(Horizon, Sun, Palette(0x6860A8, 0xA47EB8, 0xF09CA4, 0xFFCDA0, 0xFFF6D8), 0.53f);
        this.Comb(Box(0, 0, Width, Horizon), at => (at.X - Sun.X) / -160, 38, 8, contrast: 0.03f, variety: 0.8f);
        for (float angle = 186; angle < 360; angle += Dice.Between(12, 22))
        {
            var ray = Polygon(Sun, Sun + Polar(900, angle), Sun + Polar(900, angle + Dice.Between(3, 7)));
            Fill(ray, Radial(Sun, 880, Sunlight.Faded(0.3f), Sunlight.Faded(0.1f), Sunlight.Faded(0)));
        }

        Glow(Sun.X, Sun.Y, 200, Sunlight);
        this.Dot(Sun, 42, Rgb(0xFFFDEC));
    }

    private void PaintMountains()
    {
        var tints = Palette(0xB996C0, 0x8C7CB4, 0x62709E);
        for (int i = 0; i < tints.Length; i++)
        {
            float rise = 190 - i * 52;
            var range = Dice.Hills(
                0,
                Width,
                Horizon + 22,
                x => rise * (0.55f + 0.55f * Ramp(60, 700, MathF.Abs(x - Sun.X)))
            );
            FillDown(range, tints[i].Shaded(0.12f), tints[i], Haze);
            if (i < tints.Length - 1)
                this.Spurs(range, Haze.Lit(0.3f).Faded(0.6f), Shade.Faded(0.28f));
            else
                this.Scumble(range, Shade.Faded(0.3f), 7, 90);
        }
    }

    private void PaintFields()
    {
        this.Block(0, Horizon + 14, Width, Height, Hazed(Crops[1], 7000));
        foreach (var (column, row, z) in Fields())
        {
            var crop = Dice.Vary(Dice.Pick(Crops));
            var field = Polygon([.. Boundary(column, row, 4).Select(place => OnPlot(place.X, place.Y))]);
            FillAcross(field, Hazed(crop.Mix(Sunlight, 0.25f), z), Hazed(crop.Shaded(0.14f), z));
            if (z < 3800)
                PaintCrop(field, column, row, Hazed(crop, z), Eye.ScaleAt(z));
            PaintHedge(field, z);
        }
    }

    private void PaintHedge(SKPath field, float z)
    {
        float scale = Eye.ScaleAt(z);
        Stroke(field, Hazed(Leaves[1], z), 2 * scale + 0.6f);
        if (z > 2800)
            return;

        foreach (var (at, _, _) in field.Walk(5 * scale))
            Dot(
                at.X,
                at.Y + Dice.Spread(2 * scale),
                Dice.Between(1.5f, 4.4f) * scale,
                Hazed(Leaves.At(Dice.Between(0.1f, 0.7f)), z)
            );
    }

    private static IEnumerable<SKPoint> Boundary(int column, int row, int steps)
    {
        SKPoint[] corners = [new(column, row), new(column + 1, row), new(column + 1, row + 1), new(column, row + 1)];
        for (int i = 0; i < 4 * steps; i++)
            yield return corners[i / steps].Towards(corners[(i / steps + 1) % 4], (float)(i % steps) / steps);
    }

    private void PaintCrop(SKPath field, int column, int row, SKColor crop, float scale)
    {
        using var clip = Inside(field);
        this.Scumble(field, crop.Lit(0.4f).Faded(0.5f), 8 + 9 * scale, -8);
        if (Dice.Chance(0.3f))
        {
            PaintPasture(field, scale);
            return;
        }

        var (across, dotted) = (Dice.Chance(0.5f), Dice.Chance(0.3f));
        float gap = 1f / Dice.Count(9, 15);
        for (float share = gap / 2; share < 1; share += gap)
        {
            SKPoint Along(float t) => across ? OnPlot(column + t, row + share) : OnPlot(column + share, row + t);
            var furrow = Curve(Along(0), Along(0.33f), Along(0.66f), Along(1));
            if (dotted)
                Dash(furrow, crop.Mix(Leaves[0], 0.55f), 6.5f * scale, 1, 9 * scale);
            else
                Stroke(furrow, crop.Shaded(0.32f).Faded(0.7f), 3.6f * scale);
        }
    }

    private void PaintPasture(SKPath field, float scale)
    {
        bool poppies = Dice.Chance(0.35f);
        for (int i = 0; i < (poppies ? 260 : 20); i++)
        {
            var at = Dice.Within(field.Bounds);
            if (poppies)
            {
                this.Dot(at, Dice.Between(1.2f, 3) * scale, Dice.Vary(Silks[0][0], 2));
                continue;
            }

            using var place = At(at.X, at.Y, 0, scale, Dice.Chance(0.5f));
            Fill(Oval(0, 4, 7, 2), Shade.Faded(0.4f));
            Fill(Oval(0, 0, 5.5f, 3.6f), Cream);
            Dot(5.5f, 0, 2, Leaves[0]);
        }
    }

    private void PaintRiver()
    {
        SKPath Course(float half)
        {
            float[] depths = [.. Enumerable.Range(0, 190).Select(i => 820 * MathF.Pow(1.0115f, i))];
            IEnumerable<SKPoint> Bank(int side) =>
                depths.Select(z => Ground(RiverAt(z) + side * half * (1 + z / 5000), z));
            return Polygon([.. Bank(-1), .. Bank(1).Reverse()]);
        }

        FillDown(Course(92), Haze, Crops[1], Leaves[1], Leaves[1]);
        var river = Course(74);
        FillDown(river, Palette(0xFFF2C8, 0xFBCBA8, 0x8FB8D4, 0x4E8CBE, 0x3672AC));
        Stroke(river, Cream.Faded(0.7f), 2);
        this.Scumble(river, Cream.Faded(0.7f), 17);
        this.Scumble(river, Silks[1][0].Faded(0.3f), 21);
        foreach (var (at, _, _) in Course(84).Walk(3))
            Dot(
                at.X + Dice.Spread(5),
                at.Y + Dice.Spread(2),
                (at.Y - 500) / Dice.Between(90, 260),
                Leaves.At(Dice.Next()).Mix(Haze, Ramp(760, 500, at.Y))
            );
        PaintBridge(1950);
        foreach (float z in new float[] { 1080, 1290, 1700, 2400 })
        {
            using var place = OnGround(RiverAt(z), z);
            Fill(Svg("M-18 0 H20 L13 7 H-14Z"), Silks[4][0]);
            Fill(Svg("M0 -42 L-16 -3 H0Z M2 -36 Q16 -18 17 -3 H2Z"), Cream);
        }
    }

    private void PaintBridge(float z)
    {
        using var place = OnGround(RiverAt(z), z);
        Canvas.Scale(1.3f);
        Fill(Box(-84, 8, 176, 16, 8), Shade.Faded(0.3f));
        var arches = Svg(
            "M-112 4 V-8 Q0 -40 112 -8 V4 H74 A20 16 0 0 0 34 8 H24 A24 22 0 0 0 -24 8 H-34 A20 16 0 0 0 -74 4Z"
        );
        FillDown(arches, Cream, Wicker.Lit(0.3f));
        this.Scumble(arches, Wicker, 6);
        Stroke(Svg("M-112 -11 Q0 -43 112 -11"), Wicker.Shaded(0.3f), 7);
        Stroke(Svg("M-112 -15 Q0 -47 112 -15"), Cream, 2.4f);
    }

    private SKAutoCanvasRestore OnGround(float x, float z)
    {
        var at = Ground(x, z);
        return this.At(at, 0, Eye.ScaleAt(z));
    }

    private void PaintTreesAndVillages()
    {
        List<(float X, float Z, Action<float> Paint)> things = [];
        (float X, float Z, float Reach)[] villages =
        [
            (-640, 1330, 210),
            (520, 1230, 190),
            (180, 2250, 260),
            (-1500, 2900, 330),
            (1900, 2700, 300),
        ];
        foreach (var (x, z, reach) in villages)
        {
            things.Add((x, z, PaintChurch));
            foreach (
                var at in Dice.Scatter(new SKRect(-reach, -reach, reach, reach), 58).Where(at => at.Length < reach)
            )
                things.Add((x + at.X, z + at.Y * 0.8f, Dice.Chance(0.8f) ? PaintCottage : PaintTree));
        }

        things.AddRange([(-60, 1090, PaintWindmill), (880, 1560, PaintWindmill), (-1150, 1900, PaintWindmill)]);
        foreach (var (column, row, _) in Fields())
        foreach (var place in Boundary(column, row, 8).Take(16))
        {
            var (x, z) = Plot(place.X, place.Y);
            if (z > 800 && Dice.Next() < 2.6f * (Noise.Smooth(x / 170, z / 170, 8) - 0.48f) * (z < 4000 ? 1 : 0.4f))
                things.Add((x, z, Dice.Chance(0.97f) ? PaintTree : PaintCottage));
        }

        foreach (var (x, z, paint) in things.OrderByDescending(thing => thing.Z))
        {
            if (MathF.Abs(x - RiverAt(z)) < 95 + z / 60)
                continue;

            using var place = OnGround(x, z);
            Fill(Facet(-12, 0, 14, -3, 58, 16, 46, 22), Shade.Faded(0.26f));
            paint(z);
        }
    }

    private void PaintTree(float z)
    {
        float radius = Dice.Between(13, 23);
        var tint = Dice.Pick(Crops);
        SKColor[] tones = [.. Leaves.Select(tone => Hazed(tone.Mix(tint, 0.14f), z))];
        Line(0, 0, 0, -radius, tones[0], 3.5f);
        if (z > 3000)
            Fill(Circle(0, -radius, radius), Linear(new(-radius, -2 * radius), new(radius, 0), tones[2], tones[0]));
        else
            this.Foliage(new(0, -radius - 2), radius, 4 + z / 300, tones);
    }

    private void PaintCottage(float z)
    {
        using var place = At(0, 0, 0, Dice.Between(0.85f, 1.2f));
        var wall = Hazed(Dice.Pick(Cream, Cream, Sunlight, Haze), z);
        var roof = Hazed(Dice.Vary(Dice.Pick(Rgb(0xC8502E), Rgb(0xD8733A), Rgb(0x5A5878))), z);
        Fill(Facet(-22, -2, -22, -20, -13, -33, -4, -17, -4, 2), wall);
        Fill(Facet(-4, 2, -4, -18, 24, -21, 24, -2), wall.Mix(Shade, 0.35f));
        Fill(Facet(-14, -34, 17, -37, 27, -20, -4, -16), roof);
        Stroke(Svg("M-11 -28 L20 -31 M-8 -22 L23 -25"), roof.Shaded(0.3f), 1);
        Stroke(Svg("M-24 -19 L-14 -34 L17 -37"), roof.Lit(0.4f), 1.8f);
        Fill(
            Svg("M-16 -15 h5 v7 h-5Z M1 -12 h4 v6 h-4Z M9 -13 h4 v13 h-4Z M17 -14 h4 v6 h-4Z M8 -42 h4 v8 h-4Z"),
            Hazed(Shade, z)
        );
    }

    private void PaintWindmill(float z)
    {
        FillAcross(Svg("M-19 0 L-11 -58 H11 L19 0 Q0 7 -19 0Z"), Hazed(Cream, z), Hazed(Cream.Mix(Shade, 0.5f), z));
        Fill(Svg("M-14 -57 Q0 -84 14 -57Z M-4 3 v-14 h8 v14Z"), Hazed(Silks[4][0], z));
        for (float turn = Dice.Between(15, 70); turn < 360; turn += 90)
        {
            using var sail = At(-2, -60, turn);
            this.Block(10, 0, 40, 11, Hazed(Cream, z));
            Stroke(Svg("M0 0 H50 V11 H10 V0 M20 0 v11 M30 0 v11 M40 0 v11"), Wicker.Shaded(0.4f), 1.2f);
        }
    }

    private void PaintChurch(float z)
    {
        using (At(30, 4, 0, 1.5f))
            PaintCottage(z);
        Fill(Facet(-14, 2, -14, -72, 0, -70, 0, 5), Hazed(Cream, z));
        Fill(Facet(0, 5, 0, -70, 12, -73, 12, 1), Hazed(Cream.Mix(Shade, 0.4f), z));
        FillAcross(Facet(-17, -71, -1, -124, 15, -72, 0, -68), Hazed(Silks[1][2], z), Hazed(Shade, z));
        Stroke(Svg("M-7 -62 v9 M6 -62 v9 M-7 -34 v7"), Hazed(Shade, z), 4);
    }

    private void PaintMist() =>
        this.Glaze(
            new SKRect(0, Horizon - 30, Width, Height),
            (x, y) =>
            {
                float wisps =
                    Ramp(0.5f, 0.78f, Noise.Fractal(x / 300f, y / 22f, 3, 6)) * Ramp(800, 560, y) * Ramp(510, 545, y);
                float glare = Ramp(620, 0, SKPoint.Distance(Sun, new(x, y * 1.6f - 300))) * Ramp(510, 560, y);
                return Sunlight.Lit(wisps).Faded(0.6f * wisps + 0.3f * glare);
            }
        );

    private void PaintBalloons()
    {
        (float X, float Y, float Radius)[] fleet =
        [
            (520, 470, 17),
            (830, 440, 22),
            (1010, 500, 26),
            (90, 520, 28),
            (1660, 560, 30),
            (1930, 470, 34),
            (760, 300, 36),
            (1040, 70, 40),
            (70, 90, 44),
            (560, 70, 52),
            (1660, 60, 46),
            (640, 620, 54),
            (880, 610, 40),
            (900, 190, 78),
            (150, 730, 84),
            (1850, 190, 108),
            (1790, 740, 128),
        ];
        for (int i = 0; i < fleet.Length; i++)
            PaintBalloon(fleet[i].X, fleet[i].Y, fleet[i].Radius, (Pattern)((i + i / 6) % 6), Silks[i * 5 % 6]);
        PaintBalloon(330, 270, 175, Pattern.Diamonds, Silks[1]);
        PaintBalloon(1340, 330, 296, Pattern.Chevrons, Silks[0]);
    }

    /// <summary>
    /// A point on an envelope of radius 100: gores run from left to right, bands from the crown down.
    /// </summary>
    private static SKPoint OnEnvelope(float gore, float band)
    {
        const float Shoulder = 0.68f;
        float down = band / Bands;
        var profile = Polar(100, Math.Min(down / Shoulder, 1) * 124 - 90);
        profile = profile.Towards(new(19, 140), Math.Max(0, down - Shoulder) / (1 - Shoulder));
        var round = Polar(1, 180 - 180 * gore / Gores);
        float bulge = 0.022f * MathF.Abs(float.SinPi(gore / 2));
        return new(profile.X * round.X * (1 + bulge), profile.Y - profile.X * round.Y * (0.1f + bulge));
    }

    private static SKColor Silk(Pattern pattern, SKColor[] silks, int gore, int band)
    {
        int zigzag = Math.Abs(gore % 8 - 4);
        int index = pattern switch
        {
            Pattern.Chevrons => (band + zigzag) / 2,
            Pattern.Diamonds => (zigzag + Math.Abs(band % 10 - 5)) / 2,
            Pattern.Spiral => (band / 2 + gore / 2) / 2,
            Pattern.Stripes => gore / 4 + (band is 12 or 13 or 14 ? 1 : 0),
            Pattern.Chequers => gore / 4 % 2 + band / 3,
            _ => band / 3,
        };
        return silks[index % silks.Length];
    }

    private void PaintBalloon(float x, float y, float radius, Pattern pattern, SKColor[] silks)
    {
        using var place = At(x, y, Dice.Spread(3), radius / 100);
        float haze = 0.42f * Ramp(90, 10, radius);
        PaintBasket();
        for (int gore = 0; gore < Gores; gore++)
        for (int band = 0; band < Bands; band++)
        {
            var panel = Polygon(
                OnEnvelope(gore, band),
                OnEnvelope(gore + 1, band),
                OnEnvelope(gore + 1, band + 1),
                OnEnvelope(gore, band + 1)
            );
            var silk = Dice.Vary(Silk(pattern, silks, gore, band), 0.35f).Mix(Haze, haze);
            Fill(panel, silk);
            Stroke(panel, silk, 50 / radius);
        }

        PaintShadeEnvelope(x < Sun.X ? 1 : -1, 1 - haze);
        if (radius > 200)
            PaintBunting();
        FillAcross(Svg("M-19.5 139 Q0 135 19.5 139 L15 150 Q0 147 -15 150Z"), silks[0].Shaded(0.4f), silks[0], Shade);
        Glow(0, 154, 34, Rgb(0xFFA838));
        FillDown(Svg("M0 146 C5 153 5 160 0 164 C-5 160 -4 153 0 146Z"), Palette(0xFFA028, 0xFFF8C8));
    }

    private void PaintBunting()
    {
        for (int gore = 4; gore < Gores - 4; gore += 6)
        {
            var swag = Curve(OnEnvelope(gore, 18), OnEnvelope(gore + 3, 18.9f), OnEnvelope(gore + 6, 18));
            Stroke(swag, Cream, 0.7f);
            foreach (var (at, _, _) in swag.Walk(5.5f))
                FillDown(Facet(at.X - 2.2f, at.Y, at.X + 2.2f, at.Y, at.X, at.Y + 6.5f), Cream, Dice.Pick(Silks[2]));
        }
    }

    private void PaintShadeEnvelope(int sunSide, float strength)
    {
        static SKPoint[] Seam(float gore) => [.. Enumerable.Range(0, Bands + 1).Select(band => OnEnvelope(gore, band))];

        for (float gore = 0; gore < Gores; gore += 0.5f)
        {
            float fold = gore % 2 / 1.5f;
            Fill(
                Polygon([.. Seam(gore), .. Seam(gore + 0.5f).Reverse()]),
                Shade.Faded(0.2f * MathF.Pow(sunSide < 0 ? fold : 1 - fold, 2))
            );
            if (fold == 0)
                Stroke(Curve(Seam(gore)), Shade.Faded(0.4f * strength), 0.5f);
        }

        var envelope = Polygon([.. Seam(0), .. Seam(Gores).Reverse()]);
        SKColor[] light =
        [
            Cream.Faded(0.45f),
            Sunlight.Faded(0.05f),
            Shade.Faded(0.16f * strength),
            Shade.Faded(0.62f * strength),
        ];
        Fill(envelope, Radial(new(52 * sunSide, -22), 165, light));
        Fill(envelope, Radial(new(0, 140), 75, Rgb(0xFFB040).Faded(0.85f), Rgb(0xFFB040).Faded(0)));
    }

    private void PaintBasket()
    {
        Stroke(
            Svg("M-15 149 L-14 180 M15 149 L14 180 M-7 148 L-5 166 L-8 180 M7 148 L5 166 L8 180 M-6 165 H6"),
            Shade,
            0.8f
        );
        foreach (float x in new float[] { -9, 0, 9 })
            this.Passerby(x, 194, 28, Dice.Pick(Silks[0]), 0);
        var basket = Svg("M-16 180 H16 L14 199 Q0 202 -14 199Z");
        FillAcross(basket, Sunlight, Wicker.Lit(0.25f), Wicker.Shaded(0.3f));
        Stroke(basket, Wicker.Shaded(0.7f), 0.9f);
        for (int row = 0; row < 7; row++)
            Dash(
                Sweep(-14 + row % 2 * 2, 183 + row * 2.4f, 14, 183 + row * 2.4f),
                Wicker.Shaded(0.55f),
                0.8f,
                1.6f,
                2.4f
            );
        Line(-16, 180, 16, 180, Wicker.Shaded(0.55f), 2.6f);
        foreach (float x in new float[] { -15, -4, 15 })
        {
            Line(x, 180, x, 188, Cream, 0.5f);
            FillRound(Dice.Blob(x, 190, 2.4f, 3.2f), Silks[4][0]);
        }
    }
}
