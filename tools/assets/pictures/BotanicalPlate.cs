/*
 * Paints a crowded plate of plants, fruit and small creatures on an aged page. Paint lays the
 * page, then the large subjects at fixed positions inside a Raised scope, and later painting
 * covers earlier painting where subjects overlap. FillGaps then reads pixels back through IsBare
 * to find empty paper and has PaintSpecimen fill it, so it depends on the page colour and on what
 * is already drawn. Engrave hatches the result by its lightness before FinishByHand ends the work.
 * Ripen is the shared finish for solid fruit, bulbs and seed heads.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A naturalist's plate on aged paper: flowers, fruit whole and cut, beetles and moths.</summary>
internal sealed class BotanicalPlate() : Picture(239)
{
    /// <summary>
    /// IsBare recognises empty page by fixed channel limits that this colour meets: 240 red, 226
    /// green and 190 blue, against limits of over 195, over 180 and 139 to 214. A new paper tone
    /// needs new limits there.
    /// </summary>
    private static readonly SKColor Paper = Rgb(0xF0E2BE);
    private static readonly SKColor Sepia = Rgb(0x4C3420);
    /// <summary>
    /// Its blue of 226 is above the 214 that IsBare accepts, so plain ivory petals count as painted
    /// and not as paper.
    /// </summary>
    private static readonly SKColor Ivory = Rgb(0xFCF6E2);
    private static readonly SKColor Madder = Rgb(0xD8506C);
    private static readonly SKColor Crimson = Rgb(0xB82426);
    private static readonly SKColor Gamboge = Rgb(0xF0BA28);
    private static readonly SKColor Amber = Rgb(0xE8801E);
    private static readonly SKColor Violet = Rgb(0x6450B4);
    private static readonly SKColor Plum = Rgb(0x542C58);
    private static readonly SKColor Smalt = Rgb(0x5C84CC);
    private static readonly SKColor Olive = Rgb(0x6E8A3A);
    private static readonly SKColor Sage = Rgb(0x62906C);
    private static readonly SKColor Bottle = Rgb(0x3E6E3C);

    protected override void Paint()
    {
        PaintPage();
        // The scope closes before FillGaps runs, so the small specimens are painted outside the
        // Raised effect that the main subjects get.
        using (this.Raised(4, Sepia.Faded(0.35f)))
        {
            PaintPlants();
            PaintFruit();
            PaintCreatures();
        }

        // Finds room by reading pixels, so the page and the main subjects must be in place.
        // Engrave follows it so that the hatching reaches the small specimens too.
        FillGaps();
        Engrave();
        this.FinishByHand(edges: 0.4f);
    }

    private void PaintPage()
    {
        Fill(
            Box(0, 0, Width, Height),
            Radial(new(1000, 600), 1200, Paper.Lit(0.3f), Paper, Paper.Mix(Amber, 0.14f).Shaded(0.06f))
        );
        Relight((x, y) => 0.94f + 0.1f * Noise.Fractal(x / 170f, y / 170f));
        this.Stipple(Box(0, 0, Width, Height), 34, 2.4f, Amber.Shaded(0.3f).Faded(0.18f), Sepia.Faded(0.1f));
        Stroke(Box(20, 20, Width - 40, Height - 40), Sepia, 3);
        Stroke(Box(29, 29, Width - 58, Height - 58), Sepia, 1);
    }

    /// <summary>
    /// Where two plants meet, the later call lies on top. Positions are fixed canvas coordinates,
    /// so moving a plant can uncover paper that FillGaps will then fill.
    /// </summary>
    private void PaintPlants()
    {
        this.Fern(new(new(560, 720), -100, 440, 34), Bottle.Lit(0.1f), 0.19f);
        PaintFoxglove(new(new(150, 700), -92, 640, 6, 3));
        PaintIris(new(400, 190));
        PaintLemonBough(new(new(1940, 150), 184, 390, -10, 8));
        PaintVine(new(new(600, 70), 8, 330, -10, 12));
        PaintSunflower(new(1400, 410));
        PaintTulip(new(new(1800, 860), -93, 300, 14, 4));
        PaintRose();
        PaintPoppy(new(330, 800));
        PaintStrawberry(new(690, 1090));
        PaintBluebell(new(new(110, 1140), -98, 340, 26));
        PaintOak(new(new(1945, 1065), -178, 210, 6));
        PaintLavender(new(1480, 1130));
    }

    /// <summary>
    /// Callers pass the end of the stalk that lies in the ground: Root for a stalk built upwards,
    /// Tip for one built down from its flower.
    /// </summary>
    private void PaintRoots(SKPoint crown, float length)
    {
        foreach (var root in Dice.Fountain(crown, 9, length, 40, 90))
        {
            // The width runs from 2.42 at the crown to 0.22 at the end, so the root thins out
            // without closing to nothing.
            Fill(root.Body(place => 2.2f * (1.1f - place)), Sepia.Lit(0.2f));
            // Rootlets leave at 0.3, 0.5, 0.7 and 0.9 of the root, turned at random from the
            // heading the root has at that place.
            for (float place = 0.3f; place < 1; place += 0.2f)
                Stroke(
                    new Spine(
                        root[place],
                        root.Heading(place) + Dice.Spread(60),
                        length * 0.3f,
                        Dice.Spread(60),
                        20
                    ).Path,
                    Sepia,
                    0.7f
                );
        }
    }

    private void PaintFoxglove(Spine stalk)
    {
        PaintRoots(stalk.Root, 60);
        foreach (var rib in Dice.Fountain(stalk.Root, 7, 175, 30))
            this.Leaf(rib, 62, Dice.Vary(Sage), 0.1f);
        this.Stalk(stalk, 11, Olive);
        var bell = Svg("M0 -5C20 -8 40 -20 78 -21L84 21C40 20 20 10 0 5Z");
        // Counting down paints the tip first, so each larger bell lower on the stalk overlaps the
        // one above it.
        for (int i = 21; i >= 0; i--)
        {
            // Youth is 1 at the tip and 0 at the lowest bell. It places the bells from 1 down to
            // 0.42 of the stalk and scales them from 0.28 up to 1.08.
            float youth = i / 21f;
            // Cubing keeps the green for the topmost bells: at youth 0.5 only 0.125 of olive is
            // mixed in.
            var colour = Madder.Mix(Violet, 0.25f).Mix(Olive.Lit(0.4f), youth * youth * youth);
            // The remainder gives -1, 0 or 1, so successive bells hang to one side, straight down
            // or to the other. The side angle is 46 degrees for the lowest bell and 70 at the tip.
            using var pose = this.At(
                stalk[0.42f + 0.58f * MathF.Pow(youth, 0.8f)],
                90 + (i % 3 - 1) * (46 + youth * 24) + Dice.Spread(9),
                1.08f - youth * 0.8f
            );
            this.Model(bell, colour, 9, 0.4f);
            var mouth = Dice.Blob(82, 0, 14, 24, 0.12f);
            FillAcross(mouth, Plum, colour.Lit(0.5f), Ivory);
            Stroke(mouth, colour.Shaded(0.2f), 2);
            this.Stipple(Oval(86, 0, 8, 17), 6, 1.8f, Plum);
            this.Flick(SKPoint.Empty, 0, 22, 14, Olive);
        }
    }

    private void PaintIris(SKPoint head)
    {
        // The spine starts at the flower and heads 92 degrees, almost straight down on a canvas
        // whose y grows downwards. The ground end is therefore Tip, where roots and leaves start.
        var stalk = new Spine(head, 92, 440, -4);
        PaintRoots(stalk.Tip, 56);
        foreach (int lean in new[] { -17, 15, -9, 7 })
            this.Blade(new(stalk.Tip, -90 + lean, Dice.Between(290, 380), lean * 0.7f), 34, Dice.Vary(Sage));
        this.Stalk(stalk, 13, Olive);
        using var pose = this.At(head);
        // The tall middle petal goes over the two side ones, and the falls come afterwards so that
        // they cover the bases of all three.
        foreach (int heading in new[] { -122, -58, -90 })
            this.Ruffle(
                heading,
                50,
                heading == -90 ? 145 : 120,
                Violet.Shaded(0.3f),
                Violet.Lit(0.2f),
                Smalt.Lit(0.3f),
                Smalt.Lit(0.75f)
            );
        foreach (int heading in new[] { 28, 152, 90 })
            PaintFall(heading);
    }

    /// <summary>
    /// Works around the origin, so the caller must already have posed the canvas at the flower's
    /// head.
    /// </summary>
    private void PaintFall(float heading)
    {
        this.Ruffle(heading, 52, 145, Plum.Shaded(0.4f), Violet.Shaded(0.2f), Violet, Violet.Lit(0.45f));
        for (int vein = -16; vein <= 16; vein += 4)
            this.Flick(SKPoint.Empty, heading + vein, Dice.Between(60, 88), 3, Ivory.Faded(0.7f));
        // Fifty short flicks, from 6 to 55 units out, build the furry strip down the middle of the
        // petal.
        for (float reach = 6; reach < 56; reach++)
            this.Flick(Polar(reach, heading), heading + Dice.Spread(60), 10, 2.4f, Dice.Pick(Gamboge, Amber));
    }

    private void PaintLemonBough(Spine bough)
    {
        this.Sprig(bough, 92, 0.46f, Bottle);
        // The outline hangs from the origin, its stem end, down to about 137, so posing it at a
        // stalk's tip joins fruit to stalk.
        var lemon = Svg(
            "M0 0C34 2 52 34 52 66C52 98 30 120 11 128Q0 146 -11 128C-30 120 -52 98 -52 66C-52 34 -34 2 0 0Z"
        );
        foreach (var (place, drop, size) in new[] { (0.24f, 26, 0.85f), (0.56f, 60, 1.1f) })
        {
            var stalk = new Spine(bough[place], 95, drop, Dice.Spread(30));
            this.Stalk(stalk, 6, Olive);
            using var pose = this.At(stalk.Tip, Dice.Spread(20), size);
            Ripen(lemon, Gamboge.Lit(0.12f));
        }

        foreach (float place in new float[] { 0.06f, 0.38f, 0.7f, 0.8f })
            this.Blossom(bough[place, Dice.Spread(24)], 30, Paper, Ivory);
    }

    /// <summary>Paints a whole fruit, with an engraver's stipple in its shade.</summary>
    private void Ripen(SKPath fruit, SKColor colour)
    {
        // Bounds are in the caller's pose. Shading, stipple and glow below are sized by this
        // width, so one routine suits an acorn and a pear alike.
        var box = fruit.Bounds;
        Fill(fruit, colour);
        this.Round(fruit, box.Width * 0.24f, colour.Mix(Crimson, 0.3f).Shaded(0.5f).Faded(0.6f), Ivory.Faded(0.4f));
        // The odds of a dot rise towards the lower right. On a round fruit they are 0.3 at the
        // centre, about 1 at the lower right rim and below 0 at the upper left, which matches the
        // highlight painted next.
        foreach (
            var at in Dice.Over(fruit, 3.4f)
                .Where(at => Dice.Chance(0.3f + (at.X - box.MidX + at.Y - box.MidY) / box.Width))
        )
            this.Dot(at, 0.7f, Sepia.Faded(0.5f));
        Glow(box.MidX - box.Width * 0.18f, box.MidY - box.Height * 0.16f, box.Width * 0.24f, Ivory.Faded(0.8f));
        Stroke(fruit, Sepia, 1.2f);
    }

    private void PaintVine(Spine cane)
    {
        this.Stalk(cane, 10, Sepia.Lit(0.2f));
        // Each vine leaf is five overlapping blades from one point, outer pair first and middle
        // one last. Length falls with the angle: 100 at 0, about 81 at 52 and 62 at 105.
        foreach (var (place, heading) in new (float, float)[] { (0.12f, 100), (0.9f, 70) })
        foreach (int lobe in new[] { -105, 105, -52, 52, 0 })
            this.Leaf(new(cane[place, 40], heading + lobe, 100 - Math.Abs(lobe) * 0.36f), 62, Olive, 0.25f, 0.5f);
        Stroke(new Spine(cane[0.48f], 90, 60).Path, Olive, 6);
        // The tendril is a falling line with a widening circle added to it. At the last point, i =
        // 29, it is 145 units down and the circle's radius is 11.6, with a full turn about every
        // six points.
        Stroke(
            Curve([
                .. Enumerable
                    .Range(0, 30)
                    .Select(i => cane[0.62f] + new SKPoint(i * 1.2f, i * 5) + Polar(i * 0.4f, i * 62)),
            ]),
            Olive.Shaded(0.2f),
            1.8f
        );
        // Reversing the sequence paints its first points last, so those grapes end on top.
        foreach (var at in Dice.Over(Svg("M-66 0H66L50 90L4 190L-46 90Z"), 20).Reverse())
        {
            var grape = cane[0.48f, 30] + at;
            // A dark disc one unit larger than the bead leaves a rim that sets each grape off from
            // those it overlaps.
            this.Dot(grape, 18.5f, Sepia.Shaded(0.4f));
            this.Bead(grape, 17.5f, Dice.Vary(Plum.Mix(Violet, 0.3f), 2));
        }
    }

    private void PaintSunflower(SKPoint head)
    {
        // Runs from the head downwards, so places along it count from the flower: 0.85 is a leaf
        // near the ground.
        var stalk = new Spine(head, 84, 430, 16);
        this.Stalk(stalk, 20, Olive);
        // A heading above 90 is the leaf on the left, which needs the opposite bend to mirror
        // those on the right.
        foreach (var (place, heading) in new (float, float)[] { (0.5f, -4), (0.62f, 190), (0.85f, -10) })
            this.Leaf(new(stalk[place], heading, 185, heading > 90 ? -50 : 50), 115, Dice.Vary(Olive), 0.12f, 0.3f);
        using var pose = this.At(head);
        // The longer ring goes behind. With 22 petals against 21, the two rings do not line up, so
        // back petals show between front ones.
        this.Whorl(22, 190, 48, Amber.Shaded(0.3f), Gamboge.Mix(Amber, 0.3f), 0.9f);
        this.Whorl(21, 168, 44, Amber, Gamboge.Lit(0.15f), 0.9f);
        FillRound(Circle(0, 0, 82), Sepia.Shaded(0.3f), 0.15f);
        // The golden angle and a radius of 3.6 times the square root of the number spread the
        // seeds evenly over the area. Seed 519 lies 82 units out, the radius of the disc, so the
        // count, the 3.6 and the disc must change together.
        for (int seed = 1; seed < 520; seed++)
            this.Dot(
                Polar(3.6f * MathF.Sqrt(seed), seed * 137.508f),
                1.6f + seed / 420f,
                Palette(0x8C9440, 0x6C4820, 0x9C5C24, 0xE8A42C).At(seed / 520f)
            );
    }

    private void PaintTulip(Spine stalk)
    {
        // The roots start 50 below the stalk's foot, just inside the bulb's base at about 52, and
        // the bulb painted later hides where they meet.
        PaintRoots(stalk.Root + new SKPoint(0, 50), 44);
        foreach (int side in Sides)
            this.Blade(new(stalk.Root, -90 + side * 8, 250 + side * 20, side * 40, 8), 50, Sage);
        this.Stalk(stalk, 11, Olive);
        using (this.At(stalk.Root))
            Ripen(Svg("M0 -30C10 -6 40 4 38 30C36 60 -36 60 -38 30C-40 4 -10 -6 0 -30Z"), Amber.Mix(Sepia, 0.4f));
        // Back petals come first, then the sides, then the middle one in front. The bend runs
        // against the lean, so the petals curve inwards again and close the cup.
        foreach (int lean in new[] { -14, 16, -52, 52, 0 })
        {
            var rib = new Spine(stalk.Tip, -86 + lean, 165, -lean * 1.15f);
            this.Petal(rib, 82, Gamboge, Ivory.Mix(Gamboge, 0.3f), 0.55f);
            for (int flame = 0; flame < 26; flame++)
            {
                float place = Dice.Between(0.1f, 0.72f);
                // Multiplied by place below, this turn gives almost no sideways offset near the
                // petal's base and the widest at 0.72, so the flames fan out from the rib.
                float turn = Dice.Spread(26);
                this.Flick(
                    rib[place, turn * place * 0.9f],
                    rib.Heading(place + 0.1f) + turn * 0.7f,
                    44,
                    6,
                    Crimson.Faded(0.85f)
                );
            }
        }
    }

    private void PaintRose()
    {
        var cane = new Spine(new(1010, 930), -96, 470, 12, 6);
        foreach (
            var (place, heading, length) in new (float, float, float)[]
            {
                (0.15f, -165, 150),
                (0.25f, -20, 150),
                (0.55f, -175, 210),
                (0.7f, -10, 160),
                (1, -140, 190),
                (1, -50, 180),
            }
        )
            this.Sprig(new(cane[place], heading, length, Dice.Spread(30)), 84, 0.6f, Bottle, 0.14f);
        this.Stalk(cane, 13, Olive.Shaded(0.15f));
        // 110 degrees is past a right angle to the cane, so the thorns rake back towards its root.
        foreach (var (at, heading, _) in cane.Path.Walk(26))
            this.Flick(at, heading + Dice.Pick(-110, 110), 19, 7, Crimson.Shaded(0.3f));
        // Both shoots are longer than the 165 radius of the large bloom painted later around the
        // cane's tip, so their buds stand clear of it.
        foreach (var shoot in new Spine[] { new(cane.Tip, -84, 270, 24), new(cane.Tip, -58, 250, -4) })
        {
            this.Stalk(shoot, 7, Olive);
            foreach (int lean in new[] { -22, 22, 0 })
                this.Petal(
                    new(shoot.Tip, shoot.Heading(1) + lean, 68, -lean * 1.6f),
                    36,
                    Crimson,
                    Madder.Lit(0.2f),
                    0.7f
                );
            foreach (int lean in new[] { -44, 44, 4 })
                this.Blade(new(shoot.Tip, shoot.Heading(1) + lean, 52, -lean), 13, Olive);
        }

        // Blooms come after stems and leaves to hide their joints, with the largest on top.
        PaintBloom(new(1085, 680), 100, Madder.Lit(0.5f));
        PaintBloom(new(835, 640), 84, Crimson.Mix(Madder, 0.4f));
        PaintBloom(new(960, 460), 165, Madder);
    }

    /// <summary>
    /// Builds the flower from 29 ruffles laid in a spiral from the rim inwards, so inner petals
    /// cover outer ones. Reach shrinks by 0.034 of the radius each time, and a radius of 0 paints
    /// nothing.
    /// </summary>
    private void PaintBloom(SKPoint at, float radius, SKColor colour)
    {
        // The first tone is also the shadow under each petal and the tint that deepens the heart.
        SKColor[] tones =
        [
            colour.Mix(Crimson, 0.6f).Shaded(0.45f),
            colour.Mix(Crimson, 0.2f),
            colour.Lit(0.1f),
            colour.Lit(0.75f),
        ];
        using var pose = this.Tilted(at, 0.9f);
        float heading = 0;
        for (float reach = radius * 1.05f; reach > radius * 0.09f; reach -= radius * 0.034f)
        {
            heading += 137.5f;
            // A soft dark disc goes down before each petal to part it from the longer ones
            // beneath.
            var under = Polar(reach * 0.55f, heading);
            Fill(Circle(under.X, under.Y, reach * 0.42f), tones[0].Faded(0.7f), reach * 0.07f);
            // Inner petals wrap further round: the second argument grows from 96.5 at the rim to
            // about 163 at the heart, while the tones shift up to 0.27 towards the darkest.
            this.Ruffle(
                heading,
                100 + 70 * (1 - reach / radius),
                reach,
                [.. tones.Select(tone => tone.Mix(tones[0], 0.3f * (1 - reach / radius)))]
            );
            // These shifts add up, moving the heart about 0.06 of the radius left and 0.15 up, so
            // the flower seems to face that way. Leaving the pose undoes them.
            Canvas.Translate(-radius * 0.002f, -radius * 0.005f);
        }
    }

    private void PaintPoppy(SKPoint head)
    {
        var stalk = new Spine(head, 84, 330, 14, 6);
        foreach (var rib in Dice.Fountain(stalk.Tip, 6, 170, 55))
            this.Leaf(rib, 48, Dice.Vary(Sage), 0.8f, 0.55f);
        // The flower's stalk runs down from its head, so its Tip is in the ground. This second
        // shoot climbs from there to carry the seed head.
        var shoot = new Spine(stalk.Tip, -66, 270, 4, 5);
        this.Stalk(shoot, 6, Olive);
        using (this.At(shoot.Tip, 20))
        {
            Ripen(Oval(0, -20, 23, 27), Sage.Lit(0.25f));
            this.Model(Svg("M-19 -50L-10 -42H10L19 -50L8 -49L0 -55L-8 -49Z"), Sepia.Lit(0.3f), 3);
        }

        this.Stalk(stalk, 8, Olive);
        PaintRoots(stalk.Tip, 40);
        this.Poppy(head, 118, Crimson.Mix(Amber, 0.25f));
    }

    private void PaintStrawberry(SKPoint crown)
    {
        PaintRoots(crown, 66);
        foreach (var stalk in Dice.Fountain(crown, 4, 170, 34))
        {
            this.Stalk(stalk, 5, Olive);
            foreach (int turn in new[] { -75, 75, 0 })
                this.Leaf(new(stalk.Tip, stalk.Heading(1) + turn, 72), 52, Dice.Vary(Bottle.Lit(0.1f)), 0.22f, 0.58f);
        }

        var berry = Svg("M0 2C34 -10 36 30 8 60Q0 66 -8 60C-36 30 -34 -10 0 2Z");
        foreach (int lean in new[] { -44, 40, -22, 20 })
        {
            // A bend of 95 to 125 degrees, with the sign of the lean, makes the stalk arch over so
            // that the berry hangs. For lean -44 it sets off at about -121 degrees and is 147 to
            // 197 long.
            var stalk = new Spine(
                crown,
                -90 + lean * 0.7f,
                Dice.Between(50, 100) + MathF.Abs(lean) * 2.2f,
                MathF.Sign(lean) * Dice.Between(95, 125)
            );
            this.Stalk(stalk, 3.5f, Olive);
            using var pose = this.At(stalk.Tip, -lean * 0.4f);
            Ripen(berry, Crimson.Mix(Amber, 0.15f));
            this.Stipple(berry, 8, 1.5f, Gamboge.Lit(0.4f));
            foreach (var sepal in Dice.Fountain(SKPoint.Empty, 6, 24, 80, 90))
                this.Blade(sepal, 8, Olive);
        }

        foreach (var stalk in new Spine[] { new(crown, -92, 150, -14), new(crown, -84, 120, 20) })
        {
            this.Stalk(stalk, 3.5f, Olive);
            this.Blossom(stalk.Tip, stalk.Length / 5, Paper, Ivory);
        }
    }

    private void PaintBluebell(Spine stalk)
    {
        foreach (var rib in Dice.Fountain(stalk.Root, 5, 130, 8))
            this.Blade(rib, 18, Olive);
        this.Stalk(stalk, 7, Olive);
        var bell = Svg(
            "M0 0C14 2 12 24 15 34Q18 42 26 42Q14 50 8 42Q0 54 -8 42Q-14 50 -26 42Q-18 42 -15 34C-12 24 -14 2 0 0Z"
        );
        // Bells run from the tip down to 0.48 of the stalk and grow from 0.75 to 1.15, so each
        // lower one overlaps the smaller one before it.
        for (int i = 0; i < 9; i++)
            using (this.At(stalk[1 - i * 0.065f], Sides[i % 2] * 42 - 10, 0.75f + i * 0.05f))
                this.Model(bell, Dice.Vary(Smalt), 7);
    }

    private void PaintOak(Spine twig)
    {
        this.Stalk(twig, 9, Sepia.Lit(0.15f));
        for (int i = 0; i < 6; i++)
        {
            // Leaves alternate sides along the twig, except the sixth, which sits at the end and
            // follows the twig's line.
            var rib = new Spine(
                twig[0.25f + i * 0.15f],
                twig.Heading(0.6f) + (i == 5 ? 0 : Sides[i % 2] * 42),
                125,
                Dice.Spread(24)
            );
            // The absolute sine pinches the leaf to half its width at 0.222, 0.444, 0.667 and
            // 0.889 of its length, which leaves rounded lobes between.
            var outline = rib.Body(
                place => 38 * Spine.Swell(place, 0.62f, 0.7f) * (0.5f + 0.5f * MathF.Abs(float.SinPi(place * 4.5f))),
                72
            );
            this.Model(outline, Olive.Mix(Amber, Dice.Between(0, 0.7f)), 9, 0.35f);
            Stroke(rib.Path, Sepia, 1.4f);
            // Steps of 0.222 match those lobes, so the three veins, at about 0.33, 0.55 and 0.77,
            // fall in their middles. Change the step together with the 4.5 above.
            for (float place = 0.33f; place < 0.9f; place += 0.222f)
                Stroke(Polyline(rib[place, -26], rib[place - 0.14f], rib[place, 26]), Sepia, 0.8f);
        }

        foreach (float place in new float[] { 0.2f, 0.45f, 0.58f })
            using (this.At(twig[place], Dice.Spread(70)))
            {
                Ripen(Oval(0, 32, 16, 25), Amber.Mix(Olive, 0.5f));
                // Painted after the nut so that the cup covers its top.
                var cup = Svg("M-19 24C-20 -6 20 -6 19 24Z");
                FillRound(cup, Sepia.Lit(0.25f));
                this.Stipple(cup, 4, 1.3f, Sepia, Paper);
            }
    }

    private void PaintLavender(SKPoint root)
    {
        PaintRoots(root, 36);
        foreach (var stalk in Dice.Fountain(root, 7, 270, 9))
        {
            this.Stalk(stalk, 3.5f, Sage);
            this.Spike(stalk, 0.62f, 27, Violet.Lit(0.12f));
        }

        foreach (var rib in Dice.Fountain(root, 14, 100, 50))
            this.Blade(rib, 9, Sage);
    }

    private void PaintFruit()
    {
        this.Citrus(1655, 430, 62, Amber, Amber);
        this.Citrus(1905, 365, 46, Gamboge, Gamboge.Lit(0.15f));
        this.WholePomegranate(1265, 985, -62, 0.72f);
        this.CutPomegranate(1165, 1068, -112, 0.74f);
        PaintPear(new(1290, 130));
        this.Fig(945, 1085, 14, 0.76f, cut: true);
        this.Fig(1672, 862, -24, 0.72f, cut: false);
    }

    private void PaintPear(SKPoint at)
    {
        var pear = Svg("M0 -78C26 -78 24 -40 40 -16C76 36 44 76 0 72C-44 76 -76 36 -40 -16C-24 -40 -26 -78 0 -78Z");
        foreach (int side in Sides)
        {
            using var pose = At(at.X + side * 48, at.Y + 8, side * 18, 0.95f);
            Stroke(Svg("M0 -74Q0 -92 10 -100"), Sepia, 5);
            Ripen(pear, Olive.Mix(Gamboge, 0.55f));
            // Only the pear on the right goes on to be cut open.
            if (side < 0)
                continue;

            // Shrinking the canvas before the same outline is drawn again leaves a rim of skin
            // round the flesh. The pose ends with this pass, and the shrinking with it.
            Canvas.Scale(0.93f);
            this.Model(pear, Ivory.Mix(Gamboge, 0.14f), 12, 0.12f);
            Stroke(Svg("M0 -76V-6C-30 10 -26 44 0 52C26 44 30 10 0 -6V72"), Sepia.Faded(0.5f), 1.2f);
            this.Flick(new(-5, 12), 105, 24, 11, Sepia);
            this.Flick(new(5, 12), 75, 24, 11, Sepia);
        }
    }

    private void PaintCreatures()
    {
        this.Moth(new(660, 760), -14, 200, Amber.Mix(Sepia, 0.45f), Madder.Mix(Amber, 0.4f));
        this.Butterfly(new(1665, 660), -12, 150, Violet, Smalt.Lit(0.25f));
        this.Butterfly(new(1240, 805), 12, 150, Amber, Gamboge);
        this.Moth(new(1030, 95), -8, 150, Sage.Lit(0.3f), Olive.Lit(0.45f));
        this.Dragonfly(new(1215, 600), 20, 110, Smalt);
        this.Beetle(new(735, 430), 14, 88, Rgb(0x2C9060));
        this.Beetle(new(1910, 890), -10, 76, Smalt.Shaded(0.3f));
        this.Beetle(new(250, 90), 30, 58, Crimson, Sepia.Shaded(0.6f));
        this.Bee(new(1535, 235), -130, 60);
        PaintSnail(new(305, 650), Amber);
    }

    private void PaintSnail(SKPoint at, SKColor shell)
    {
        using var pose = this.At(at, -10, 0.8f);
        Stroke(Svg("M36 2 L34 -22 M40 2 L50 -18"), Sepia, 2);
        this.Model(Svg("M-52 28 Q-10 10 22 12 C26 -6 48 -4 46 10 C44 34 0 32 -52 28Z"), Paper.Mix(Sepia, 0.35f), 4);
        FillRound(Circle(-6, -6, 29), shell, 0.45f);
        // This pose is nested in the snail's own and centres the spiral on the shell. The 22
        // points turn 45 degrees each while the radius grows to 28.6, just inside the shell's 29.
        using (At(-6, -6))
            Stroke(Curve([.. Enumerable.Range(0, 22).Select(i => Polar(i * 1.36f, i * 45 - 200))]), Sepia, 2);
    }

    /// <summary>Puts ever smaller specimens wherever the paper is still bare.</summary>
    private void FillGaps()
    {
        // Large sizes go first, so small ones get the leftover room. Each point is tested just
        // before painting, so a new specimen blocks its neighbours. The inset of 40 plus the
        // radius keeps the test disc, 5 wider than the radius, 35 units inside Sheet.
        foreach (float radius in new float[] { 58, 44, 32, 23, 15 })
        foreach (var at in Dice.Scatter(SKRect.Inflate(Sheet, -40 - radius, -40 - radius), 11))
            if (IsBare(at, radius + 5))
                using (this.At(at, Dice.Spread(70), radius / 50))
                    PaintSpecimen(radius);
    }

    /// <summary>Hatches the shadows with fine lines, as the copper plate under the colour would.</summary>
    private void Engrave() =>
        Relight(
            (x, y) =>
            {
                Bitmap.GetPixel(x, y).ToHsl(out _, out _, out float light);
                // Using x + y makes the lines diagonal, about 5.5 pixels apart along x, and the
                // noise bends them so that they do not look ruled.
                float line = MathF.Sin((x + y) * 1.15f + 9 * Noise.Smooth(x / 60f, y / 60f));
                // Lightness runs from 0 to 100. At 62 or more there is no hatching, at 50 the
                // swing is 0.075 and below about 36 it stays at 0.16. The sine goes both ways, so
                // paint between the lines is lightened as well.
                return 1 - line * Math.Clamp((62 - light) / 160, 0, 0.16f);
            }
        );

    /// <summary>
    /// Tests 160 points on a spiral from the centre to the full radius, spaced evenly by the square
    /// root, and stops at the first painted one. Pixels are read straight from the bitmap, so the
    /// centre must be in canvas coordinates, taken before any pose is set.
    /// </summary>
    private bool IsBare(SKPoint centre, float radius) =>
        Enumerable
            .Range(0, 160)
            .Select(i => centre + Polar(radius * MathF.Sqrt(i / 159f), i * 137.508f))
            .Select(at => Bitmap.GetPixel((int)at.X, (int)at.Y))
            .All(colour => colour is { Red: > 195, Green: > 180, Blue: > 138 and < 215 });

    /// <summary>
    /// Draws in a frame about 50 units in radius, which FillGaps scales to fit; the radius here
    /// only chooses the kind. Below 20 the choice is a leaf, a blossom or, for both 7s, the plain
    /// sprig in the default case.
    /// </summary>
    private void PaintSpecimen(float radius)
    {
        var stem = new Spine(new(0, 52), -98, 70, 22);
        var colour = Dice.Pick(Madder, Smalt, Gamboge, Violet, Crimson, Amber);
        var green = Dice.Pick(Olive, Sage, Bottle);
        switch (radius < 20 ? Dice.Pick(4, 5, 7, 7) : Dice.Count(0, radius > 40 ? 3 : 7))
        {
            case 0:
                this.Sprig(stem, 36, 0.4f, green);
                this.Daisy(stem.Tip, 34, colour.Lit(0.25f), Gamboge);
                break;
            case 1:
                this.Sprig(stem, 40, 0.5f, green, 0.2f);
                foreach (var at in Dice.Over(Circle(0, -18, 20), 12))
                    this.Bead(at, 8.5f, colour.Shaded(0.2f));
                break;
            case 2:
                this.Fern(new(stem.Root, -105, 112, 36), green, 0.28f);
                break;
            case 3:
                this.Sprig(stem, 36, 0.45f, green);
                foreach (int heading in new[] { -160, -80, 0 })
                    this.Blossom(stem.Tip + Polar(19, heading), 17, Ivory, colour);
                break;
            case 4:
                this.Leaf(new(stem.Root, -100, 104, 24), 52, green.Mix(Amber, Dice.Between(0, 0.6f)), 0.2f);
                break;
            case 5:
                this.Blossom(SKPoint.Empty, 44, Ivory, colour);
                break;
            case 6 when Dice.Chance(0.6f):
                this.Beetle(SKPoint.Empty, 0, 72, colour.Shaded(0.15f));
                break;

            default:
                // Also reached by case 6 when its 0.6 chance fails.
                this.Sprig(stem, 44, 0.4f, green);
                break;
        }
    }
}
