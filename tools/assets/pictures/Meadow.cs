/*
 * Paints a flower meadow from far to near on one shared canvas. Paint goes from sky through hills,
 * farm, hedge and oak to three depths of flowers and then the insects, each step covering the foot
 * of what stands behind it, before a warm light and a finish go over the whole. Distance is shown
 * by size, haze and colour, mostly worked out from a row number or a height on the sheet. The
 * flower methods share a signature of position and scale, so they serve both the random rows and
 * the large blooms placed by hand, and most of them stand on a Stem.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>Wild flowers from close to, with butterflies and bees, and a windmill on the hills behind.</summary>
internal sealed class Meadow() : Picture(227)
{
    private static readonly SKColor Scarlet = Rgb(0xE62A1A);
    private static readonly SKColor Cobalt = Rgb(0x3C68E4);
    private static readonly SKColor Butter = Rgb(0xF8C41E);
    private static readonly SKColor Chalk = Rgb(0xFFFCF0);
    private static readonly SKColor Mauve = Rgb(0xA45CCC);
    private static readonly SKColor Straw = Rgb(0xE2BE68);
    private static readonly SKColor Timber = Rgb(0x4A3428);
    private static readonly SKColor Tile = Rgb(0xB8502E);
    private static readonly SKColor Haze = Rgb(0xB4D0DC);
    /// <summary>
    /// Must run from dark to light: Greens.At reads it as a ramp, and single entries are also used
    /// by index, with [0] as the shadow colour throughout.
    /// </summary>
    private static readonly SKColor[] Greens = Palette(0x12301F, 0x2E6030, 0x64962E, 0xC0D060);
    /// <summary>
    /// Crops[0] is also the ground colour of each hill, seen wherever no field covers it.
    /// </summary>
    private static readonly SKColor[] Crops = Palette(0x8CB444, 0xE6C454, 0x5C9440, 0xBCC858, 0xD8A448, 0x74A850);
    /// <summary>
    /// Runs from shadow to full light, because PaintCloud looks colours up by brightness.
    /// </summary>
    private static readonly SKColor[] Vapour = Palette(0x8098C4, 0xB8BCD8, 0xF4E4DC, 0xFFFCF0);

    protected override void Paint()
    {
        PaintSky();
        PaintHills();
        PaintFarm();
        PaintHedge();
        PaintOak();
        PaintFarFlowers();
        PaintNearFlowers();
        PaintTallFlowers();
        PaintVisitors();
        this.WarmFrom(new(620, 300), 1700, Rgb(0xFFDC90).Faded(0.55f), Rgb(0x183060).Faded(0.45f));
        this.FinishByHand();
    }

    private void PaintSky()
    {
        // Reaches down to 520, well below the farthest crest at roughly 340 to 430, so no gap can
        // open between sky and hills.
        var sky = Box(0, 0, Width, 520);
        FillDown(sky, Rgb(0x3C84CC), Rgb(0x7CB8E2), Rgb(0xD4E6E4), Rgb(0xFCECC4));
        // Thin streaks of high cloud. The noise is stretched far more in x than in y and tilted by
        // 0.15, a rise of about 8.5 degrees to the right, which matches the strokes' heading of
        // -9.
        foreach (
            var at in Dice.Scatter(sky.Bounds, 13)
                .Where(at => Noise.Fractal(at.X / 260, (at.Y + at.X * 0.15f) / 34) > 0.52f)
        )
            this.Flick(at, -9 + Dice.Spread(6), Dice.Between(40, 110), 7, Chalk.Faded(0.2f));
        foreach (
            var (x, y, size) in new (float, float, float)[]
            {
                (1130, 70, 130),
                (1900, 130, 190),
                (1500, 40, 110),
                (720, 210, 230),
                (1260, 270, 170),
                (1720, 300, 150),
                (330, 320, 150),
                (960, 345, 100),
            }
        )
            PaintCloud(new(x, y), size);
        this.Comb(sky, "M0 0l9 -2", 22, 7, 0.05f);
        var swallow = Svg(
            "M0 -4Q-14 -22 -46 -14Q-20 -10 -6 6L-12 34L0 16L10 36L6 6Q22 -8 48 -8Q18 -22 4 -4Q2 -14 0 -4Z"
        );
        foreach (var at in Dice.Scatter(new(900, 70, 1220, 170), 105))
            using (this.At(at, Dice.Between(-70, 10), Dice.Between(0.4f, 0.8f)))
                Fill(swallow, Rgb(0x22304C));
    }

    private void PaintCloud(SKPoint foot, float size)
    {
        // Some 167 puffs, from the top down, so that lower ones overlap those above.
        for (float rise = 1; rise > 0; rise -= 0.006f)
        {
            // The cloud widens downwards: puffs stray up to 0.41 of its size to each side at the
            // top and up to 1.3 at the foot.
            float aside = Dice.Spread(1.3f * MathF.Sqrt(1 - rise * 0.9f));
            var at =
                foot + new SKPoint(aside * size, -rise * size * 0.62f * (0.2f + Noise.Smooth(aside * 2.2f, foot.X)));
            float radius = size * Dice.Between(0.08f, 0.2f);
            // Brightest at the top and a little brighter on the left: 1.04 at the top centre
            // against 0.42 at the foot. With the offsets below, the values passed to Vapour.At can
            // leave the range 0 to 1.
            float light = 0.42f + rise * 0.62f - aside * 0.2f;
            // Puffs are nearly round at the top (1.1 by 1.05) and flat at the foot (1.7 by 0.45),
            // which gives the cloud a level base.
            var puff = Dice.Blob(at.X, at.Y, radius * (1.7f - rise * 0.6f), radius * (0.45f + rise * 0.6f));
            Fill(
                puff,
                Linear(
                    at - new SKPoint(radius * 0.4f, radius),
                    at + new SKPoint(radius * 0.3f, radius),
                    Vapour.At(light + 0.2f),
                    Vapour.At(light - 0.15f),
                    Vapour.At(light - 0.5f)
                )
            );
        }
    }

    private void PaintHills()
    {
        // Ridge 0 is the farthest. Each later one sits 42 lower and covers the lower part of the
        // one before.
        for (int ridge = 0; ridge < 5; ridge++)
        {
            int row = ridge;
            SKPoint Crest(float x) =>
                new(x, 372 + row * 42 + 30 * MathF.Sin(x / 260 + row * 2.1f) + 24 * Noise.Smooth(x / 170, row));

            // Haze thins quickly as the ridges come nearer: 0.66, 0.39, 0.17, 0.09 and 0.05. It is
            // opened anew on each pass, so that each ridge gets its own strength.
            using var veil = this.Veiled(Haze.Mix(Cobalt, 0.2f).Faded(0.66f / (1 + row * row * 0.7f)));
            // The points run from x = -50 to 2050, past both sides, so the ends of the curve stay
            // off the sheet.
            var crest = Curve([.. Enumerable.Range(-1, 43).Select(i => Crest(i * 50))]);
            var hill = Polygon([.. crest.Walk(10).Select(step => step.At), new(Width + 50, 700), new(-50, 700)]);
            Fill(hill, Crops[0]);
            // Fields are clipped to the hill, as their rectangles and hedges would otherwise stick
            // up into the sky. They start at -400 because a field reaches far to the right of its
            // corner, and the left edge must be covered too.
            using (Inside(hill))
                for (float x = -400; x < Width; x += Dice.Between(130, 230) + row * 40)
                    PaintField(Crest(x), row);
            // Trees along the skyline, drawn after the clip ends so that they can rise above the
            // crest. The noise leaves gaps, and about one in eight is 2.1 times as large.
            foreach (
                var (at, _, _) in crest.Walk(7 + row * 2).Where(step => Noise.Smooth(step.At.X / 90, row * 3) > 0.42f)
            )
                PaintTree(at, (5 + row * 2.4f) * (Dice.Chance(0.12f) ? 2.1f : 1));
        }
    }

    private void PaintField(SKPoint corner, int row)
    {
        var colour = Dice.Vary(Dice.Pick(Crops));
        // One curve, shifted sideways, serves as the field's edge, its plough lines and its hedge,
        // so the three always run parallel.
        Spine Furrow(float aside) => new(corner + new SKPoint(aside - 90, -30), 14, 420, 30);

        Fill(Furrow(0).Between(_ => 0, _ => -260), colour);
        // Lines lie further apart on nearer ridges: 14 on the farthest, giving 30 lines, and 34 on
        // the nearest, giving 13.
        for (float aside = 0; aside < 420; aside += 14 + row * 5)
            Stroke(Furrow(aside).Path, colour.Shaded(0.18f), 0.8f + row * 0.4f);
        foreach (var (at, _, _) in Furrow(0).Path.Walk(7))
            PaintTree(at, 4 + row * 1.3f);
    }

    /// <summary>
    /// The foliage is centred a little above the foot, and its leaves grow with the tree but never
    /// shrink below 3, so distant trees keep some texture.
    /// </summary>
    private void PaintTree(SKPoint foot, float size) =>
        this.Foliage(foot - new SKPoint(0, size * 0.3f), size * Dice.Between(0.8f, 1.3f), 3 + size * 0.2f, Greens);

    private void PaintFarm()
    {
        // The two large trees come before the cottages so that they stand behind them.
        PaintTree(new(1790, 505), 58);
        PaintTree(new(1390, 530), 40);
        PaintCottage(new(1680, 562), 1);
        PaintCottage(new(830, 492), 0.45f);
        PaintCottage(new(910, 500), 0.36f);
        foreach (float x in new float[] { 780, 872, 948 })
            PaintTree(new(x, 496), 19);
        // From here on, coordinates are measured from the foot of the mill. The cottages and trees
        // above use sheet positions and so must stay before this line.
        using var pose = At(1500, 575);
        var tower = Svg("M-74 0L-42 -250H42L74 0Q0 16 -74 0Z");
        FillAcross(tower, Straw.Lit(0.6f), Chalk, Rgb(0xD4C4B0), Rgb(0x7C7890));
        // Faint bricks scattered over the tower; the clip trims those that cross its edge.
        using (Inside(tower))
            foreach (var at in Dice.Over(tower, 11))
                Fill(Box(at.X, at.Y, 11, 4.5f, 2), Timber.Faded(Dice.Between(0.04f, 0.24f)));
        Fill(
            Svg(
                "M-26 8V-34Q-11 -54 4 -34V8ZM-16 -130v-22q8 -12 16 0v22Z"
                    + "M22 -56v-18q7 -10 13 0v18ZM-8 -196v-16q7 -10 13 0v16Z"
            ),
            Timber
        );
        Stroke(Svg("M-88 -92Q0 -80 88 -92M-88 -112Q0 -100 88 -112M-84 -92L-66 -62M84 -92L66 -62"), Timber, 3.5f);
        // Posts between the two rails of the gallery. The x * x / 1300 term follows the rails'
        // curve: -86 in the middle and about -92 at either end, just where the lower rail runs.
        for (float x = -88; x <= 88; x += 11)
            Line(x, -86 - x * x / 1300, x, -106 - x * x / 1300, Timber, 2);
        var cap = Svg("M-52 -246C-50 -290 -16 -306 0 -316C16 -306 50 -290 52 -246Q0 -236 -52 -246Z");
        this.Model(cap, Tile, 16);
        this.Stipple(cap, 5, 1.8f, Timber.Faded(0.4f), Straw.Faded(0.4f));
        // Four sails a quarter turn apart, starting at 28 degrees so that they do not stand as an
        // upright cross.
        for (int arm = 0; arm < 4; arm++)
            PaintSail(arm * 90 + 28);
        // The hub goes on last to cover the inner ends of the sails, and shares its centre with
        // the pose in PaintSail.
        this.Bead(new(-12, -268), 10, Timber);
    }

    private void PaintSail(float degrees)
    {
        // Nested in the mill's pose, which PaintFarm still holds open, so (-12, -268) is measured
        // from the foot of the mill. The sail is drawn along the x axis and the pose turns it.
        using var pose = At(-12, -268, degrees);
        Fill(Box(42, 2, 170, 32), Chalk.Mix(Straw, 0.3f).Faded(0.92f));
        // The limit of 213 lets the last of the eleven bars fall at 212, on the end of the cloth.
        for (float x = 42; x < 213; x += 17)
            Line(x, -8, x, 42, Timber, 1.8f);
        Stroke(Svg("M42 42H212M42 21H212M42 -8H212"), Timber, 1.6f);
        Line(0, 0, 220, 0, Timber, 6);
    }

    private void PaintCottage(SKPoint foot, float scale)
    {
        // Everything below is drawn at one size around the foot, so the same cottage serves near
        // the mill at 1 and far off at 0.36.
        using var pose = this.At(foot, 0, scale);
        Fill(Svg("M-70 0V-48H40V0ZM-30 -80v-24h13v24Z"), Chalk.Mix(Straw, 0.25f));
        Fill(Svg("M40 0V-48L62 -86L86 -50V-4Z"), Rgb(0xA8A0AC));
        var roof = Svg("M-78 -44L-52 -88H62L40 -44Z");
        FillDown(roof, Tile.Lit(0.25f), Tile);
        this.Stipple(roof, 5, 1.8f, Tile.Shaded(0.35f), Tile.Lit(0.4f));
        Fill(Svg("M-56 -16v-18h15v18ZM-22 0v-34h16V0ZM10 -16v-18h15v18ZM57 -30v-18h12v18Z"), Rgb(0x34506C));
        Stroke(
            Svg("M-56 -16v-18h15v18ZM-48.5 -16v-18M-56 -25h15M10 -16v-18h15v18ZM17.5 -16v-18M10 -25h15"),
            Chalk,
            1.4f
        );
        Stroke(
            Svg("M-69 -41H39M-31 -104h15M-69 0V-42M-31 0V-42M2 0V-42M39 0V-42M-69 -12H-31M2 -12H39"),
            Timber.Faded(0.75f),
            3
        );
        // Bushes hide the line where walls meet ground. The last colour is picked afresh for each,
        // so some of them seem to be in bloom.
        for (float x = -76; x < 92; x += 15)
            this.Foliage(
                new(x, 3),
                Dice.Between(8, 15),
                5,
                [Greens[0], Greens[1], Greens[2], Dice.Pick(Greens[3], Mauve)]
            );
    }

    private void PaintHedge()
    {
        foreach (
            var (at, _, _) in Svg("M-20 572Q500 548 1000 588T2020 572")
                .Walk(15)
                .Where(step => MathF.Abs(step.At.X - 1490) > 46)
        )
            PaintTree(at, 8 + 24 * Noise.Smooth(at.X / 70, 0));
    }

    private void PaintOak()
    {
        var trunk = Svg(
            "M90 620C130 560 124 440 100 360L20 250L44 240L132 330L150 180H180L176 330"
                + "L290 230L304 250L190 390C180 470 186 560 230 620Z"
        );
        this.Model(trunk, Timber.Lit(0.16f), 26, 0.65f);
        this.Comb(trunk, "M150 500l0 9M60 300l7 7M250 290l-7 7", 26, 4, 0.5f);
        using (Inside(trunk))
            Fill(Oval(170, 350, 70, 50), Greens[0].Faded(0.5f), 16);
        // The clumps are shuffled so that they overlap at random and not row by row. Lower ones
        // are mixed further towards the darkest green, by 0.4 at y = 320, which shades the
        // underside of the crown.
        foreach (var at in Dice.Over(Oval(130, 130, 350, 220), 58).OrderBy(_ => Dice.Next()))
            this.Foliage(at, Dice.Between(48, 74), 13, [.. Greens.Select(green => green.Mix(Greens[0], at.Y / 800))]);
        // Bushes around the foot of the trunk, to hide where it enters the ground.
        foreach (float x in new float[] { 70, 215, 110, 165 })
            PaintTree(new(x, 566), 30);
    }

    private void PaintFarFlowers()
    {
        FillDown(Svg("M0 570Q500 545 1000 590T2000 570V1200H0Z"), Greens[3], Greens[1], Greens[0], Greens[0]);
        foreach (var at in Dice.Scatter(new(0, 574, Width, 860), 7))
        {
            // Nearness, from about 0 at the top of the strip to 1 at y = 860. Blades grow with it
            // from 12 to 68, and the blooms below become larger but rarer, from a chance of 0.5
            // down to 0.12.
            float near = (at.Y - 570) / 290;
            this.Flick(
                at,
                -86 + Dice.Spread(18),
                12 + 56 * near,
                2.5f + 2.5f * near,
                Greens.At(1 - near * 0.45f + Dice.Spread(0.25f))
            );
            // The noise changes much faster in y than in x, so each kind of flower gathers in
            // wide, flat bands, as fields look from a low viewpoint.
            float drift = Noise.Smooth(at.X / 230, at.Y / 30);
            if (Dice.Chance(0.5f - near * 0.38f))
                FillDown(
                    Dice.Blob(at.X, at.Y - 10 - 40 * near, 3 + 9 * near, 2 + 6.5f * near, 0.3f),
                    Drift(drift + Dice.Spread(0.2f))
                );
        }
    }

    private SKColor[] Drift(float kind)
    {
        // High values give poppies, middle ones a mix of yellow, pale green and white, and low
        // ones white or blue. PaintFarFlowers adds a random 0.2 either way, so neighbouring bands
        // blend at their edges.
        var colour =
            kind > 0.5f ? Scarlet
            : kind > 0.3f ? Dice.Pick(Butter, Greens[3], Chalk)
            : Dice.Pick(Chalk, Cobalt.Lit(0.2f));
        // Two colours for a downward fill, the lighter one on top.
        return [colour.Lit(0.15f), colour.Shaded(0.2f)];
    }

    private void PaintNearFlowers()
    {
        // Each pass is a row 125 nearer and larger: the scale is 0.42 at 700, 0.58 at 825 and 0.73
        // at 950. The shadow layer belongs to one pass, so a row casts its shade on the rows
        // behind it.
        for (float top = 700; top < Height; top += 125)
        {
            using var shadow = this.Raised(7, Greens[0].Faded(0.55f));
            float scale = 0.42f + (top - 700) / 800;
            // Grass is drawn before the row's flowers and rooted well below them, so it rises
            // behind their stems. It darkens as the scale grows, and the noise turns patches of it
            // to straw.
            foreach (var root in Dice.Scatter(new(0, top + 190, Width, top + 200), 6))
                this.Blade(
                    new(
                        root + new SKPoint(0, Dice.Between(0, 110)),
                        -88 + Dice.Spread(20),
                        Dice.Between(140, 260),
                        Dice.Spread(55)
                    ),
                    11 * scale,
                    Dice.Vary(
                        Greens
                            .At(Dice.Between(0.45f, 1.15f) - scale * 0.35f)
                            .Mix(Straw, Noise.Smooth(root.X / 160, top) - 0.45f),
                        1.5f
                    )
                );
            // The methods are picked from a list, and repeating a name raises its share: poppies
            // and daisies come up twice as often as the others. An entry must take a position and
            // a scale.
            foreach (var at in Dice.Scatter(new(0, top, Width, top + 90), 42 + 44 * scale))
                Dice.Pick<Action<SKPoint, float>>(
                    PaintPoppy,
                    PaintPoppy,
                    PaintDaisy,
                    PaintDaisy,
                    PaintCornflower,
                    PaintButtercups,
                    PaintVetch,
                    PaintCowParsley
                )(at, scale * Dice.Between(0.8f, 1.15f));
        }
    }

    private void PaintTallFlowers()
    {
        using var shadow = this.Raised(10, Greens[0].Faded(0.4f));
        // The ears frame the picture. The sign bends those on the left to the right and those on
        // the right to the left, always towards the middle.
        foreach (float x in new float[] { 20, 85, 1880, 1975 })
            PaintBarley(
                new(
                    new(x, 1250),
                    -90 + Dice.Spread(2),
                    Dice.Between(520, 720),
                    MathF.Sign(1000 - x) * Dice.Between(2, 14)
                )
            );
        foreach (var at in new SKPoint[] { new(250, 600), new(700, 640), new(1130, 800), new(1800, 690) })
            PaintBud(at);
        // The large blooms are listed by increasing y, so that a nearer one covers those behind
        // it. Keep that order when adding more.
        PaintPoppy(new(450, 660), 1.95f);
        PaintCornflower(new(150, 760), 1.6f);
        PaintDaisy(new(680, 830), 1.6f);
        PaintPoppy(new(1730, 860), 1.8f);
        PaintCornflower(new(1450, 900), 1.6f);
        PaintPoppy(new(940, 950), 2.2f);
        PaintPoppy(new(230, 1010), 1.7f);
        PaintDaisy(new(1260, 1040), 1.9f);
        PaintCornflower(new(600, 1060), 1.75f);
        PaintDaisy(new(1900, 1080), 1.7f);
        PaintPoppy(new(1560, 1130), 1.4f);
    }

    /// <summary>
    /// The spine starts at the flower head and runs down, so place 0 is the bloom and 1 the foot.
    /// Callers draw the flower afterwards, to cover the top of the stalk, and may use the returned
    /// spine to add detail.
    /// </summary>
    private Spine Stem(SKPoint head, float scale)
    {
        var stem = new Spine(head, 90 + Dice.Spread(14), 330 * scale, Dice.Spread(24), 5);
        this.Stalk(stem, 2 + 3.6f * scale, Dice.Vary(Greens[2]));
        this.Leaf(new(stem[0.6f], -90 + Dice.Pick(-35, 35), 90 * scale, Dice.Spread(60)), 20 * scale, Greens[2], 0.7f);
        return stem;
    }

    private void PaintPoppy(SKPoint at, float scale)
    {
        // Fine hairs every 5 along the stem, pointing left or right at random.
        foreach (var (hair, _, _) in Stem(at, scale).Path.Walk(5))
            this.Flick(hair, Dice.Pick(0, 180) + Dice.Spread(25), 6 * scale, 1, Greens[3]);
        this.Poppy(at, 70 * scale, Dice.Vary(Scarlet, 0.6f));
    }

    private void PaintDaisy(SKPoint at, float scale)
    {
        Stem(at, scale);
        this.Daisy(at, 54 * scale, Chalk, Butter);
    }

    private void PaintCornflower(SKPoint at, float scale)
    {
        Stem(at, scale);
        var blue = Dice.Vary(Cobalt);
        var trumpet = Svg("M4 -1L24 -3L42 -15L38 -7L51 -8L42 -2L54 1L42 4L49 10L37 8L40 15L24 3L4 1Z");
        using var pose = this.Tilted(at, 0.7f);
        // Florets at steps of 41 degrees. The first nine go just past a full circle at 1.05, and
        // the last six lie on top at 0.6, turned a little from those below.
        for (int i = 0; i < 15; i++)
            using (At(0, 0, i * 41 + Dice.Spread(6), scale * (i < 9 ? 1.05f : 0.6f)))
            {
                Fill(trumpet, Linear(new(10, 0), new(52, 0), blue.Shaded(0.5f), blue, blue.Lit(0.35f)));
                Stroke(trumpet, blue.Shaded(0.5f), 0.5f);
            }

        this.Stamens(24, 17 * scale, Mauve.Shaded(0.3f), Mauve.Shaded(0.7f));
    }

    private void PaintButtercups(SKPoint at, float scale)
    {
        for (int i = 0; i < 3; i++)
        {
            // Three heads around the given point, a third of a turn apart give or take 40 degrees,
            // each on its own half-size stem.
            var head = at + Polar(42 * scale, i * 120 + Dice.Spread(40));
            Stem(head, scale * 0.5f);
            this.Blossom(head, 24 * scale, Butter.Mix(Tile, 0.4f), Butter.Lit(0.15f));
        }
    }

    private void PaintCowParsley(SKPoint at, float scale)
    {
        // The stalk ends below the given point, and the rays rise from there, so the flower head
        // as a whole is centred near it.
        var fork = at + new SKPoint(0, 50 * scale);
        Stem(fork, scale * 0.7f);
        foreach (var ray in Dice.Fountain(fork, 11, 72 * scale, 42))
        {
            Stroke(ray.Path, Greens[3], 1.4f * scale);
            this.Stipple(
                Oval(ray.Tip.X, ray.Tip.Y, 15 * scale, 9 * scale),
                4 * scale,
                2.6f * scale,
                Chalk,
                Chalk,
                Vapour[2]
            );
        }
    }

    private void PaintVetch(SKPoint at, float scale)
    {
        // Grows upwards, unlike Stem: the root lies 200 below the given point and the length is
        // 280, so the tip ends about 80 above it, all times the scale.
        var stalk = new Spine(at + new SKPoint(0, 200 * scale), -90 + Dice.Spread(12), 280 * scale, Dice.Spread(26));
        this.Stalk(stalk, 4 * scale, Greens[2]);
        this.Spike(stalk, 0.55f, 48 * scale, Dice.Pick(Mauve, Rgb(0xE070A8)));
    }

    private void PaintBud(SKPoint at)
    {
        using var pose = At(at.X, at.Y, Dice.Spread(8), 1, Dice.Chance(0.5f));
        // The stem climbs past the bud and hooks over, so the bud hangs from its end. The red line
        // added last is the split where the petals show.
        Stroke(Svg("M-30 520C-60 300 -70 60 -50 -20C-40 -56 0 -52 0 -20"), Greens.At(0.55f), 5);
        var bud = Oval(0, 6, 19, 30);
        FillRound(bud, Greens[2]);
        this.Stipple(bud, 5, 1, Greens[3]);
        Stroke(Svg("M2 -18Q8 6 1 34"), Scarlet, 3);
    }

    private void PaintBarley(Spine stalk)
    {
        this.Stalk(stalk, 5, Straw);
        // Works from the tip down, so that lower grains overlap upper ones. On each side the long
        // bristle is drawn first and the grain then covers its base; the grains on one side are
        // lit more than on the other.
        for (float place = 1; place > 0.82f; place -= 0.015f)
            foreach (int side in Sides)
            {
                this.Flick(
                    stalk[place, side * 8],
                    stalk.Heading(place) + side * Dice.Between(8, 18),
                    90,
                    1.6f,
                    Straw.Lit(0.3f)
                );
                this.Petal(
                    new(stalk[place], stalk.Heading(place) + side * 28, 27),
                    12,
                    Straw.Mix(Timber, 0.5f),
                    Straw.Lit(0.15f - side * 0.15f),
                    0.9f
                );
            }
    }

    private void PaintVisitors()
    {
        this.Butterfly(new(1130, 535), 22, 270, Rgb(0xE0500E), Rgb(0xF8A424));
        this.Butterfly(new(640, 385), -28, 170, Rgb(0xF4D450), Rgb(0xFCECA0));
        this.Butterfly(new(1890, 410), -20, 140, Rgb(0x3058D0), Rgb(0x7CC4F4));
        this.Butterfly(new(365, 450), 30, 150, Rgb(0x8C1C1C), Rgb(0xD0401C), eyed: true);

        // Opened after the butterflies, so this shadow layer takes in the bees and the beetle
        // alone.
        using var shadow = this.Raised(8, Greens[0].Faded(0.3f));
        this.Bee(new(720, 800), -110, 74);
        this.Bee(new(1215, 1000), 130, 80);
        this.Bee(new(215, 700), -140, 64);
        this.Beetle(new(1870, 1040), 30, 36, Scarlet, Timber.Shaded(0.7f));
    }
}
