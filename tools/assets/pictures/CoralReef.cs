/*
 * Paints one underwater scene from back to front, so whatever is drawn later covers what was drawn
 * earlier and call order is what creates depth. Larger steps place things in picture coordinates,
 * while the small motifs (corals, fish, scutes) draw around their own origin and rely on the
 * caller to have set a pose. Poses, clips, veils and shadows are held by using scopes over the
 * shared canvas, so each must end before unrelated drawing begins. Shapes are mostly fixed
 * outlines, and their texture, spread and colour variation come from Dice and Noise.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A green turtle gliding between two walls of coral, among shoals and shafts of sunlight.</summary>
internal sealed class CoralReef() : Picture(229)
{
    /// <summary>
    /// Lies above the top edge, since its y is negative. The water gradient, the tilt of the
    /// surface flicks and the sunbeams all start from this one point, so moving it shifts all three
    /// together.
    /// </summary>
    private static readonly SKPoint Sun = new(820, -260);
    private static readonly SKColor Foam = Rgb(0xDCFCF4);
    private static readonly SKColor Lagoon = Rgb(0x1CA4C8);
    private static readonly SKColor Abyss = Rgb(0x0A2450);
    private static readonly SKColor Ink = Rgb(0x14142A);
    private static readonly SKColor Pearl = Rgb(0xFCF8EC);
    private static readonly SKColor Lemon = Rgb(0xFCD420);
    private static readonly SKColor Tangerine = Rgb(0xF87418);
    private static readonly SKColor Royal = Rgb(0x2444D4);
    private static readonly SKColor Horn = Rgb(0xE8DAA0);
    /// <summary>
    /// Entries are also picked by fixed index for the jellyfish, fish, fans and hand-placed corals,
    /// so reordering the list recolours those as well as the random corals. New colours are best
    /// appended.
    /// </summary>
    private static readonly SKColor[] Corals = Palette(
        0xF0607C,
        0xF89038,
        0xA860C8,
        0xF0C448,
        0xE84444,
        0x54C4A0,
        0xF8A0A8,
        0x7C78E0,
        0xA4C450
    );

    /// <summary>
    /// The sequence is the depth order: water, far animals and far reef, then the near reef, the
    /// turtle and the fish. Sunbeams come after the jellyfish but before the near reef, so they
    /// cross only the distance. The two closing calls come last because they work over the finished
    /// painting.
    /// </summary>
    protected override void Paint()
    {
        PaintWater();
        PaintRays();
        PaintSand();
        PaintFarReef();
        PaintSandBank();
        PaintShoals();
        PaintJellyfish(new(720, 130), -14, 0.85f);
        PaintJellyfish(new(1270, 215), 12, 0.6f);
        PaintJellyfish(new(760, 530), -8, 0.55f);
        PaintSunbeams();
        PaintNearReef();
        PaintTurtle();
        PaintReefFish();
        PaintBubbles();
        this.WarmFrom(new(900, 250), 1400, Rgb(0xF0FFD0).Faded(0.4f), Rgb(0x102870).Faded(0.7f));
        this.FinishByHand();
    }

    private void PaintWater()
    {
        Fill(Box(0, 0, Width, Height), Radial(Sun, 1600, Foam, Rgb(0x58D4DC), Lagoon, Rgb(0x1064A8), Abyss));
        foreach (var at in Dice.Scatter(new(-60, -10, Width, 330), 11))
        {
            // Dividing x by 110 but y by 17 stretches the noise patches to about six and a half
            // times wider than tall, which makes them read as flat ripples.
            float swell = Noise.Fractal(at.X / 110, at.Y / 17, 2);
            var colour = swell > 0.52f ? Foam : Rgb(0x0C78B4);
            // Strokes tilt according to their horizontal distance from the sun, so one at x = -60
            // leans by 8 before the random part. Opacity grows with the distance from 0.52, the
            // same threshold that picks the colour, so the switch from light to dark has no hard
            // edge. It also dies away with depth, and 340 lies just past the lowest scattered
            // point at 330, which keeps the factor positive.
            this.Flick(
                at,
                (Sun.X - at.X) / 110 + Dice.Spread(12),
                Dice.Between(30, 90),
                10 - at.Y / 50,
                colour.Faded(MathF.Abs(swell - 0.52f) * 3.4f * (1 - at.Y / 340))
            );
        }
    }

    private void PaintRays()
    {
        var ray = Svg(
            "M-62 -12L-44 -14C-34 -40 -6 -74 44 -96C26 -60 30 -24 50 -6L170 8L50 4"
                + "C28 20 16 50 26 84C-14 66 -36 40 -46 16L-64 12L-52 6V-6Z"
        );
        foreach (var (x, y, size) in new (float, float, float)[] { (1430, 310, 0.85f), (250, 300, 0.5f) })
        {
            // The pose lasts for one pass of the loop, so the second ray is not placed relative to
            // the first.
            using var pose = At(x, y, 8, size);
            FillDown(ray, Rgb(0x1C7CB0), Rgb(0x105490));
            this.Stipple(ray, 10, 1.8f, Foam.Faded(0.4f));
        }
    }

    private void PaintJellyfish(SKPoint at, float lean, float scale)
    {
        using var pose = this.At(at, lean, scale);
        // The eleven threads and then the thicker arms are drawn before the bell, which hides
        // where they are attached.
        for (float x = -50; x <= 50; x += 10)
            Stroke(new Spine(new(x, 6), 90, Dice.Between(90, 170), Dice.Spread(30), 16).Path, Pearl.Faded(0.7f), 1.5f);
        // The middle arm is last so that it overlaps the outer two. Headings use integer division:
        // -16 gives 98 and 14 gives 83, either side of straight down at 90, so the outer arms
        // splay away from the centre.
        foreach (int x in new[] { -16, 14, 0 })
        {
            var arm = new Spine(new(x, 0), 90 - x / 2, Dice.Between(130, 180), Dice.Spread(30), 24);
            // The sine makes about eight ripples along the arm, with a width swinging between 4
            // and 12, while the factor 1 - place tapers it to nothing at the tip.
            FillDown(arm.Body(place => (1 - place) * (8 + 4 * MathF.Sin(place * 50)), 64), Corals[0], Corals[6]);
        }

        var bell = Svg(
            "M-60 6C-66 -70 66 -70 60 6q-10 14 -24 4q-12 14 -24 2q-12 12 -24 0q-12 12 -24 -2q-14 10 -24 -4Z"
        );
        Fill(bell, Radial(new(-12, -34), 80, Pearl, Corals[6], Corals[2].Faded(0.8f)));
        Stroke(Svg("M-36 8Q-36 -34 0 -48Q36 -34 36 8M-12 10Q-14 -28 0 -48Q14 -28 12 10"), Corals[0].Faded(0.6f), 2);
        Stroke(bell, Pearl.Faded(0.8f), 2);
    }

    /// <summary>
    /// Two banks, the more distant one first. Distance comes from two things changing together:
    /// smaller growth (0.42 against 0.62) and a stronger water-coloured veil (0.82 against 0.52).
    /// Each veil covers only the bank inside its scope.
    /// </summary>
    private void PaintFarReef()
    {
        using (this.Veiled(Rgb(0x1678B0).Faded(0.82f), 1))
            PaintBank(
                Svg("M-50 330C200 300 380 520 620 600C800 700 900 780 1100 740C1400 700 1500 420 2050 300V900H-50Z"),
                0.42f
            );
        using (this.Veiled(Rgb(0x105C9C).Faded(0.52f)))
            PaintBank(
                Svg(
                    "M-50 520C250 500 480 680 700 820C900 930 1150 920 1300 820"
                        + "C1500 660 1700 500 2050 480V1000H1400Q1000 930 600 1000H-50Z"
                ),
                0.62f
            );
    }

    private void PaintSand()
    {
        var sand = Svg("M500 1200V880H1560V1200Z");
        FillDown(sand, Lagoon, Rgb(0x9CCCC0), Rgb(0xEEDCAC));
        // Perspective with a horizon at y = 820: each step is a thirteenth of the distance below
        // it, so the first gap is about 6 and later ones widen steadily. The start has to stay
        // below the horizon, because at exactly 820 the step would be zero and the loop would not
        // end.
        for (float y = 900; y < Height + 20; y += (y - 820) / 13)
        {
            // Twenty-eight points spaced 40 apart run from x = 500 to 1580, just past the sand's
            // right edge at 1560. The wave height and the stroke width also scale with the
            // distance from the horizon, so near ripples are bolder.
            var ripple = Curve([
                .. Enumerable
                    .Range(0, 28)
                    .Select(i => new SKPoint(500 + i * 40, y + (y - 820) / 7 * Noise.Smooth(i / 2.2f, y / 50))),
            ]);
            Stroke(ripple, Abyss.Faded(0.3f), (y - 820) / 45, 2);
            // The same curve is repeated 4 higher in a pale tone, giving each dark trough a lit
            // crest.
            using (At(0, -4))
                Stroke(ripple, Pearl.Faded(0.6f), 2.5f, 1);
        }

        this.Stipple(sand, 7, 1.3f, Pearl, Abyss.Faded(0.3f));
        foreach (var at in Dice.Over(sand, 62))
            FillRound(Dice.Blob(at.X, at.Y, Dice.Between(4, 13), 6), Dice.Pick(Horn, Corals[6], Lagoon.Shaded(0.4f)));
    }

    /// <summary>The shade of the far reef, and the outcrops that break its line.</summary>
    private void PaintSandBank()
    {
        Fill(Oval(1020, 965, 480, 62), Rgb(0x105C9C).Faded(0.7f), 26);
        // A weaker veil than either far bank gets, because these outcrops stand closer. It stays
        // in force to the end of the method and so covers both.
        using var veil = this.Veiled(Rgb(0x105C9C).Faded(0.28f));
        PaintBank(Oval(850, 1010, 100, 30), 0.55f);
        PaintBank(Oval(1210, 990, 80, 22), 0.5f);
    }

    /// <summary>
    /// Builds a reef inside any outline: a dark base, then stone lumps, then corals. The scale
    /// shrinks lumps and corals but not the outline itself, which is how the same routine serves
    /// both far and near banks.
    /// </summary>
    private void PaintBank(SKPath rock, float scale)
    {
        Fill(rock, Rgb(0x281C48));
        // Lumps follow the outline first, which breaks up its smooth edge, and then fill the
        // inside. Where they leave gaps, the dark base shows as crevices.
        foreach (var at in rock.Walk(22).Select(step => step.At).Concat(Dice.Over(rock, 44)))
        {
            var lump = Dice.Blob(
                at.X + Dice.Spread(26),
                at.Y,
                Dice.Between(20, 46) * scale,
                Dice.Between(16, 30) * scale,
                0.25f
            );
            FillRound(lump, Dice.Vary(Rgb(0x4C4470), 2.5f), 0.35f);
            this.Stipple(lump, 9 / scale, 2.4f, Ink.Faded(0.4f), Dice.Pick(Corals).Faded(0.6f));
        }

        // Coral spacing follows the scale, 42 for the farthest bank and 95 for the near ones, so
        // smaller corals stand closer together and cover the rock about equally.
        foreach (var at in Dice.Over(rock, 100 * scale))
        {
            // Staghorn is listed twice to make it more likely than the other kinds. Any painter
            // added here must accept a colour and keep to the size and origin that Grow expects.
            var coral = Dice.Pick<Action<SKColor>>(
                PaintStaghorn,
                PaintStaghorn,
                PaintBrain,
                PaintSponges,
                PaintPlates,
                PaintAnemone,
                PaintPolyps
            );
            Grow(coral, at, scale * Dice.Between(0.8f, 1.2f), Dice.Vary(Dice.Pick(Corals)));
        }
    }

    /// <summary>Plants a coral, which paints itself upwards from the origin and about 130 high.</summary>
    private void Grow(Action<SKColor> coral, SKPoint at, float scale, SKColor colour)
    {
        // Besides a random tilt, corals lean towards x = 1000: one at x = 100 gets +10 and one at
        // x = 1900 gets -10, so both walls bend in towards the open water.
        using var pose = this.At(at, Dice.Spread(14) + (1000 - at.X) / 90, scale);
        var gloom = new SKPoint(6, -22);
        // A dark halo goes down first to separate the coral from whatever grows behind it. The
        // gradient reaches full transparency at 92, the radius of the circle, so no rim shows.
        Fill(Circle(gloom.X, gloom.Y, 92), Radial(gloom, 92, Ink.Faded(0.7f), Ink.Faded(0.45f), Ink.Faded(0)));
        coral(colour);
    }

    private void PaintNearReef()
    {
        // Fans and straps precede the two banks so that rock and coral can overlap their feet. The
        // large hand-placed corals and the starfish follow, and so sit in front of the random
        // growth.
        PaintSeaFan(new(190, 640), -84, 62, Corals[4]);
        PaintSeaFan(new(1840, 620), -100, 66, Corals[2].Mix(Corals[0], 0.4f));
        PaintSeaFan(new(1520, 860), -112, 42, Corals[1]);
        foreach (var root in new SKPoint[] { new(470, 860), new(1330, 1020), new(1990, 560), new(720, 1020) })
        foreach (var strap in Dice.Fountain(root, 8, 280, 18))
            this.Blade(new(root, strap.Heading(0), strap.Length, Dice.Spread(30), 22), 17, Dice.Vary(Rgb(0x58B060)));
        PaintBank(Svg("M-60 600C150 580 330 700 480 830C620 930 760 1020 800 1280H-60Z"), 0.95f);
        PaintBank(Svg("M2060 560C1800 580 1640 740 1500 880C1360 980 1240 1080 1200 1280H2060Z"), 0.95f);
        Grow(PaintSponges, new(110, 960), 1.7f, Corals[2]);
        Grow(PaintPlates, new(1870, 930), 1.5f, Corals[1].Mix(Corals[6], 0.4f));
        Grow(PaintBrain, new(1520, 1170), 1.8f, Corals[3]);
        Grow(PaintStaghorn, new(1880, 1240), 1.9f, Corals[0]);
        Grow(PaintAnemone, new(400, 1190), 2.3f, Corals[5].Mix(Corals[8], 0.4f));
        Grow(PaintPolyps, new(860, 1230), 1, Corals[1]);
        PaintStarfish(new(1040, 1120), 78, Corals[4]);
        PaintStarfish(new(1170, 1085), 36, Corals[1]);
        PaintStarfish(new(90, 1130), 62, Royal.Lit(0.25f));
    }

    /// <summary>
    /// Grows a flat fan by recursion from five limbs set 26 degrees apart. Each level multiplies
    /// the number of twigs by the number of sides, so raising the starting depth of 7 quickly
    /// becomes expensive.
    /// </summary>
    private void PaintSeaFan(SKPoint root, float heading, float length, SKColor colour)
    {
        void Branch(SKPoint from, float towards, int depth)
        {
            // Depth counts down towards the tips, so twigs shorten as they go: the factor is 1.01
            // at depth 7 and 0.45 at depth 0. The stroke below thins likewise, from about 7.7 to
            // 1.3.
            var twig = new Spine(
                from,
                towards,
                length * Dice.Between(0.55f, 1.1f) * (0.45f + depth * 0.08f),
                Dice.Spread(30)
            );
            Stroke(
                Curve(from, twig[0.5f], twig.Tip),
                colour.Shaded(depth * 0.06f).Lit(depth < 2 ? 0.25f : 0),
                1.3f + depth * depth * 0.13f
            );
            // Children steer by the direction from the fan's root to this tip, not by their
            // parent's heading, which keeps the whole fan spreading outwards instead of curling.
            // Atan2 with these arguments measures from straight up, and subtracting 90 turns that
            // into a heading: a tip directly above the root gives 0 and so -90, which is up.
            float outwards = float.RadiansToDegrees(MathF.Atan2(twig.Tip.X - root.X, root.Y - twig.Tip.Y)) - 90;
            foreach (int side in depth > 0 ? Sides : [])
                Branch(twig.Tip, outwards + side * Dice.Between(16, 46), depth - 1);
        }

        for (int limb = -2; limb <= 2; limb++)
            Branch(root, heading + limb * 26, 7);
    }

    private void PaintStaghorn(SKColor colour)
    {
        void Branch(SKPoint from, float heading, int depth, SKColor tone)
        {
            var to = from + Polar(Dice.Between(20, 36), heading);
            float width = 7 + depth * 2;
            // The wide dark stroke forms the shaded edge. The narrower, lighter one over it is
            // shifted up and to the left, so the shadow stays on the lower right.
            this.Line(from, to, tone.Shaded(0.3f + depth * 0.1f), width);
            this.Line(from - new SKPoint(1.5f, 1), to - new SKPoint(1.5f, 1), tone.Shaded(depth * 0.13f), width * 0.6f);
            // Gives four pale dots, at 0.2, 0.45, 0.7 and 0.95 of the branch.
            for (float along = 0.2f; along < 1; along += 0.25f)
                this.Dot(from.Towards(to, along) + new SKPoint(Dice.Spread(3), 0), 0.9f, tone.Lit(0.55f));
            if (depth == 0)
                this.Dot(to, 3.2f, tone.Lit(0.7f));
            // Each child is pulled a fifth of the way back to vertical before it turns aside, so a
            // branch at -148 continues from about -136. Dropping one or two levels at random makes
            // the arms uneven, and capping the drop at the current depth keeps it from going below
            // zero, where the tip test would be missed.
            foreach (int side in depth > 0 ? Sides : [])
                Branch(
                    to,
                    float.Lerp(heading, -90, 0.2f) + side * Dice.Between(10, 36),
                    depth - Dice.Count(1, Math.Min(2, depth)),
                    tone
                );
        }

        // Outer stems come first and the upright one last, so the middle stands in front. Shading
        // by lean darkens the outer stems a little, by 0.145 at 58.
        foreach (int lean in new[] { -58, 55, -22, 24, 0 })
            Branch(new(lean / 4f, 0), -90 + lean, 3, colour.Shaded(MathF.Abs(lean) / 400));
    }

    private void PaintBrain(SKColor colour)
    {
        var dome = Svg("M-74 -8C-80 -62 -40 -92 0 -92C44 -92 80 -60 74 -8C50 18 -50 18 -74 -8Z");
        int seed = Dice.Count(0, 999);
        Fill(dome, colour.Shaded(0.5f));
        // The grid is sized against the current canvas scale, so the pattern stays fine on
        // enlarged corals: at a mapped scale of 1.8 the pitch is about 0.94. The cap of 2.4
        // applies once the scale falls below about 0.7. Halving the pitch means four times as many
        // circles.
        float pitch = MathF.Min(2.4f, 1.7f / Canvas.TotalMatrix.MapRadius(1));
        var ridges = Build(path =>
        {
            // Taking the sine of smooth noise turns its contour lines into winding bands, and the
            // threshold of 0.2 keeps a little less than half of each wave as ridge. Circles of
            // 0.85 pitch overlap even diagonally, so a ridge has no holes. The seed gives each
            // coral its own pattern.
            for (float y = -92; y < 14; y += pitch)
            for (float x = -78; x < 78; x += pitch)
                if (MathF.Sin(30 * Noise.Smooth(x / 21, y / 17, seed) + y / 3) > 0.2f)
                    path.AddCircle(x, y, pitch * 0.85f);
        });
        // The ridges were sampled over a rectangle, so the clip is what trims them to the dome.
        using var inside = Inside(dome);
        Fill(ridges, colour.Lit(0.15f));
        Fill(dome, Radial(new(-22, -72), 112, Foam.Faded(0.35f), Ink.Faded(0.05f), Ink.Faded(0.75f)));
    }

    private void PaintSponges(SKColor colour)
    {
        // Longest tubes first, so the short ones stand in front and are not hidden.
        foreach (var tube in Dice.Fountain(SKPoint.Empty, 6, 100, 30).OrderByDescending(tube => tube.Length))
        {
            // A tube's foot and bend both follow from its lean. A heading of -60 is 30 from
            // upright, which puts the foot at x = 27 and gives a bend of -18, against the lean.
            var line = new Spine(
                new((tube.Heading(0) + 90) * 0.9f, 0),
                tube.Heading(0),
                tube.Length * Dice.Between(0.6f, 1.35f),
                -(tube.Heading(0) + 90) * 0.6f
            );
            // The wall starts at 8, swells to 16 about seven tenths of the way up and ends near
            // 14.5. The mouth oval of 15 is chosen to cover that open end, so the two must be
            // changed together.
            var wall = line.Body(place => 8 + 8 * float.SinPi(place * 0.7f));
            Fill(wall, Linear(line[0.6f, -18], line[0.6f, 18], colour.Lit(0.3f), colour, colour.Shaded(0.6f)));
            FillDown(wall, Ink.Faded(0), Ink.Faded(0.1f), Ink.Faded(0.6f));
            this.Stipple(wall, 6, 1.4f, colour.Shaded(0.45f), colour.Lit(0.35f));
            using var mouth = this.At(line.Tip, line.Heading(1) + 90);
            Fill(Oval(0, 0, 15, 8), colour.Lit(0.45f));
            FillDown(Oval(0, 0, 11, 5), Ink, colour.Shaded(0.5f));
        }
    }

    private void PaintPlates(SKColor colour)
    {
        // Tiers are stacked from the bottom up, each 17 higher, slightly smaller and on the other
        // side from the last, so every new plate overlaps the one beneath and drops its shadow on
        // it.
        for (int tier = 0; tier < 5; tier++)
        {
            float radius = Dice.Between(46, 62) - tier * 3;
            var centre = new SKPoint(Sides[tier % 2] * Dice.Between(14, 40), -tier * 17);
            // The uneven rim is drawn from Dice once and kept in an array, because shadow, fill,
            // ribs and edge must all share the same outline. Multiplying y by 0.34 lays the disc
            // nearly flat.
            SKPoint[] rim =
            [
                .. Enumerable
                    .Range(0, 26)
                    .Select(i => Polar(radius * Dice.Between(0.88f, 1.06f), i * 360f / 26))
                    .Select(at => centre + new SKPoint(at.X, at.Y * 0.34f)),
            ];
            using (At(1, 8))
                Fill(Loop(rim), Ink.Faded(0.6f));
            Fill(Loop(rim), Radial(centre, radius, colour.Shaded(0.55f), colour.Shaded(0.15f), colour.Lit(0.15f)));
            foreach (var edge in rim)
                this.Line(centre, edge, colour.Shaded(0.5f).Faded(0.45f), 1);
            Stroke(Loop(rim), colour.Lit(0.6f), 2.4f);
        }
    }

    private void PaintAnemone(SKColor colour)
    {
        FillRound(Oval(0, -18, 40, 20), colour.Shaded(0.55f));
        // Arms run from back to front: as i rises the feet move down from -40 to about 0, the arms
        // get shorter and they fan out wider, so front arms do not hide those behind. One lean
        // value sets both foot and heading, which makes the edges splay outwards.
        for (int i = 0; i < 150; i++)
        {
            float lean = Dice.Spread(1);
            var arm = new Spine(
                new(lean * 42, -40 + i * 0.27f),
                -96 + lean * (60 + i * 0.2f),
                Dice.Between(42, 66) - i * 0.17f,
                28 + Dice.Spread(40),
                12
            );
            var outline = arm.Body(place => 3.6f - place, 10);
            Fill(outline, Linear(arm.Root, arm.Tip, colour.Shaded(0.6f), colour, colour.Lit(0.3f)));
            // A hairline around each arm keeps it distinct among 150 in nearly the same colour.
            Stroke(outline, colour.Shaded(0.55f), 0.4f);
            this.Dot(arm.Tip, 3.1f, colour.Lit(0.7f));
        }
    }

    private void PaintPolyps(SKColor colour)
    {
        foreach (var at in Dice.Over(Oval(0, -32, 62, 46), 17))
        {
            // Darkens towards the lower right to round the whole cluster: the middle, at (0, -32),
            // is shaded by 0.14. The offset dark disc below then separates each polyp from its
            // neighbours.
            var tone = colour.Shaded((at.Y + at.X * 0.4f + 60) / 200);
            this.Dot(at + new SKPoint(1, 3), 14, tone.Shaded(0.6f));
            using var pose = this.At(at);
            this.Stamens(13, 15, tone, tone.Lit(0.5f));
            Dot(0, 0, 6, tone);
            Dot(0, 0, 2.8f, Lemon);
        }
    }

    private void PaintStarfish(SKPoint at, float radius, SKColor colour)
    {
        using var pose = this.Tilted(at, 0.7f);
        // Ten points 36 degrees apart alternate between full radius and 0.34 of it, so even
        // indices are arm tips, which is why the dashed lines step by two. The jitter is fixed in
        // the array so that shadow, body and dashes agree.
        SKPoint[] corners =
        [
            .. Enumerable.Range(0, 10).Select(i => Polar(radius * (i % 2 == 0 ? 1 : 0.34f), i * 36 + Dice.Spread(8))),
        ];
        Shadow(Loop(corners), 4, 7, 4, 0.55f);
        this.Model(Loop(corners), colour, radius / 8);
        this.Stipple(Loop(corners), 5, 1.2f, colour.Lit(0.45f));
        for (int arm = 0; arm < 10; arm += 2)
            Dash(Polyline(SKPoint.Empty, corners[arm]), Pearl, radius / 15, 0.1f, radius / 8);
    }

    private void PaintShoals()
    {
        PaintShoal(Svg("M-40 250C300 60 520 260 560 420C600 640 900 760 1300 700"), 62, Rgb(0xCCECF4), Rgb(0x184C88));
        PaintShoal(Svg("M2040 130C1800 260 1620 120 1300 170"), 80, Lemon, Rgb(0x48884C));
        PaintShoal(Svg("M1700 420C1500 380 1480 600 1380 660"), 50, Corals[1], Corals[4]);
    }

    private void PaintShoal(SKPath course, float breadth, SKColor belly, SKColor back)
    {
        // The nose points along +x, so the pose can turn the fish straight to its heading.
        var fish = Svg("M24 0C14 -10 -6 -9 -18 -2L-29 -9L-25 0L-29 9L-18 2C-6 9 14 9 24 0Z");
        foreach (var (at, heading, _) in course.Walk(9))
        {
            float size = Dice.Between(0.5f, 1.1f);
            // Fish are shifted at right angles to the course. Adding two random spreads gathers
            // most of them near the line and leaves a few stragglers outside.
            using var pose = this.At(
                at + Polar(Dice.Spread(breadth) + Dice.Spread(breadth), heading + 90),
                heading + Dice.Spread(9),
                size
            );
            // Headings past 90 either way point left, where rotation alone would turn the fish
            // belly up. Mirroring y in the fish's own frame puts the pale belly below again.
            Canvas.Scale(1, MathF.Abs(heading) > 90 ? -1 : 1);
            // Small fish take on more water colour and so seem farther off: size 0.5 mixes in 0.6
            // of it, size 1.1 none.
            FillDown(fish, back, back.Mix(belly, 0.7f), belly.Mix(Lagoon, 1.1f - size));
            Line(-15, 0, 11, -1, Pearl.Faded(0.7f), 1.2f);
            Dot(16, -1.5f, 1.7f, Ink);
        }
    }

    private void PaintSunbeams()
    {
        // Irregular steps of 5 to 10 give between 9 and 18 beams with no regular rhythm.
        for (float heading = 42; heading < 130; heading += Dice.Between(5, 10))
            this.Beam(Sun, heading, Dice.Between(1050, 1450), Dice.Between(2, 5), Foam.Faded(0.14f));
    }

    /// <summary>
    /// Assembled from the far side to the near: far limbs, underside, near hind limb, head, shell,
    /// and finally the near front flipper across the shell. The shell has to come after the other
    /// limbs and the neck to cover where they join the body.
    /// </summary>
    private void PaintTurtle()
    {
        using var pose = At(1060, 440, 13, 1.08f);
        PaintHide(Svg("M-150 -30C-190 -110 -150 -210 -50 -262C-60 -200 -60 -120 -60 -60Z"), 22, 0.3f);
        PaintHide(Svg("M190 0C250 -20 310 -6 338 24C290 46 240 46 190 40Z"), 17, 0.35f);
        this.Model(Svg("M-200 20C-150 130 90 150 235 50Z"), Horn.Shaded(0.15f), 26);
        PaintHide(Svg("M140 60C220 60 286 110 300 168C240 178 160 140 126 96Z"), 18, 0.1f);
        PaintHide(
            Svg(
                "M-170 -34C-220 -30 -250 -40 -286 -52C-330 -66 -380 -50 -400 -18C-408 -6 -408 4 -402 12"
                    + "C-392 34 -350 46 -300 48C-250 54 -210 84 -150 84Z"
            ),
            18,
            0
        );
        // Its lower edge retraces the lower edge of the head outline above in reverse, so a change
        // to one curve must be made in both.
        var throat = Svg(
            "M-402 12C-370 16 -340 18 -318 12C-270 20 -220 40 -160 50L-150 84"
                + "C-210 84 -250 54 -300 48C-350 46 -392 34 -402 12Z"
        );
        FillDown(throat, Horn, Horn, Rgb(0x7C9488));
        this.Stipple(throat, 7, 2.2f, Rgb(0x8C7C48).Faded(0.5f));
        Stroke(Svg("M-404 9C-380 20 -345 20 -322 8M-396 -14l1 0"), Ink.Faded(0.8f), 3);
        Stroke(Svg("M-270 20q8 14 2 30M-250 22q9 16 3 34M-230 28q9 16 3 36"), Ink.Faded(0.3f), 1.6f);
        Fill(Oval(-349, -18, 23, 18), Horn);
        this.Eye(new(-350, -18), 13.5f, Rgb(0x5C3818));
        Stroke(Svg("M-370 -20Q-352 -42 -329 -22"), Rgb(0x54482C), 4);
        PaintShell();
        PaintHide(
            Svg(
                "M-170 56C-200 110 -170 190 -100 250C-50 292 20 322 78 324C30 270 -20 210 -50 160"
                    + "C-66 130 -70 96 -92 72C-116 56 -150 46 -170 56Z"
            ),
            25,
            0
        );
    }

    /// <summary>
    /// Covers a limb with irregular scales over a pale base that shows through as seams. The gloom
    /// value tints the limb with water colour at the end: up to 0.35 for far limbs, 0 for the
    /// nearest parts.
    /// </summary>
    private void PaintHide(SKPath limb, float scale, float gloom)
    {
        Fill(limb, Horn);
        using (Inside(limb))
        {
            // Seeds are also scattered just outside the limb, so scales at its edge have
            // neighbours there and are cut off by the clip. The array fixes one set of points,
            // since every plate is measured against all of them.
            var area = SKRect.Inflate(limb.Bounds, scale, scale);
            SKPoint[] seeds = [.. Dice.Scatter(area, scale)];
            foreach (var seed in seeds)
                FillRound(Plate(seed, seeds, 1.3f, scale * 1.4f), Dice.Vary(Rgb(0x6C5C2C), 1.5f), 0.22f);
        }

        this.Round(limb, 26, Abyss.Faded(0.78f), Foam.Faded(0.5f));
        Fill(limb, Lagoon.Shaded(0.4f).Faded(gloom));
    }

    /// <summary>The ground that is nearer to one seed than to any other, less a seam.</summary>
    private static SKPath Plate(SKPoint seed, SKPoint[] seeds, float seam, float limit)
    {
        // Distance from the seed, along a unit direction, to the nearest halfway line, pulled back
        // by the seam. A neighbour 40 away straight ahead with seam 2 gives 18; at 60 degrees off,
        // Along is 20 and the result 36. The Along filter drops the seed itself, whose gap is
        // zero, and everything behind it. The appended limit bounds open sides and keeps Min from
        // running on an empty sequence. Seeds must be more than two seams apart for the reach to
        // stay positive.
        float Reach(SKPoint way) =>
            seeds
                .Select(other => other - seed)
                .Select(gap => (gap.Length, Along: gap.X * way.X + gap.Y * way.Y))
                .Where(gap => gap.Along > 0)
                .Select(gap => (gap.Length / 2 - seam) * gap.Length / gap.Along)
                .Append(limit)
                .Min();

        // Samples the reach every 12 degrees, thirty times round, so sharp corners come out
        // slightly blunted.
        return Loop([.. Enumerable.Range(0, 30).Select(i => seed + Polar(Reach(Polar(1, i * 12)), i * 12))]);
    }

    private void PaintShell()
    {
        var shell = Svg(
            "M-212 -14C-170 -110 -60 -152 40 -136C140 -120 220 -50 262 34"
                + "C180 84 60 104 -50 84C-120 70 -190 40 -212 -14Z"
        );
        var rim = Svg("M-210 -22C-186 28 -120 56 -50 70C60 90 180 68 262 24");
        // Placed by hand in two rows so the plates look like a shell's pattern. The outer ones
        // would reach past the edge, and the clip trims them.
        SKPoint[] seeds =
        [
            new(-150, -72),
            new(-70, -120),
            new(30, -126),
            new(126, -92),
            new(200, -30),
            new(-122, -4),
            new(-40, -18),
            new(48, -12),
            new(132, 6),
        ];
        Shadow(shell, -4, 9, 6, 0.5f);
        Fill(shell, Horn.Shaded(0.15f));
        using (Inside(shell))
        {
            foreach (var seed in seeds)
                PaintScute(Plate(seed, seeds, 2, 130), seed);
            // Pale band that hides the lower ends of the big plates. The boxes set along it are 39
            // long at intervals of 42, so about 3 of the band shows between them.
            Stroke(rim, Horn.Shaded(0.15f), 37);
            foreach (var (at, heading, _) in rim.Walk(42))
                using (this.At(at, heading))
                    PaintScute(Box(-19.5f, -15, 39, 34, 6), new(8, 6));
        }

        this.Round(shell, 40, Abyss.Faded(0.6f), Foam.Faded(0.45f));
        // Pale, wobbly rings on the upper shell suggest light rippling through the water. They
        // come after the volume shading so that it does not dull them.
        using (Inside(shell))
            foreach (var at in Dice.Scatter(new(-180, -150, 200, -50), 52))
                Stroke(Dice.Blob(at.X, at.Y, 36, 20, 0.4f), Foam.Faded(0.3f), 4, 2);
    }

    private void PaintScute(SKPath plate, SKPoint centre)
    {
        Fill(plate, Radial(centre, 80, Rgb(0xD89838), Rgb(0x8C4C1C), Rgb(0x4C3818)));
        using var inside = Inside(plate);
        // Eighty flicks 4.5 degrees apart make one full turn, and their random start and length
        // keep the grain from forming rings. The clip holds to the end of the method, so only the
        // inner half of the final outline is visible.
        for (int ray = 0; ray < 80; ray++)
            this.Flick(
                centre + Polar(Dice.Between(4, 40), ray * 4.5f),
                ray * 4.5f,
                Dice.Between(20, 50),
                4,
                Dice.Pick(Lemon, Ink, Corals[1]).Faded(0.3f)
            );
        Stroke(plate, Ink.Faded(0.55f), 5);
    }

    private void PaintReefFish()
    {
        using var shadow = this.Raised(4, Ink.Faded(0.4f));
        (Action Kind, float X, float Y, float Size)[] fish =
        [
            (PaintClownfish, 330, 1000, 1.05f),
            (PaintClownfish, 560, 1050, -0.8f),
            (PaintClownfish, 470, 910, 0.55f),
            (PaintButterflyfish, 760, 800, 1),
            (PaintButterflyfish, 600, 690, 0.75f),
            (PaintAngelfish, 1360, 850, -1.35f),
            (PaintBlueTang, 1700, 690, -1.05f),
            (PaintBlueTang, 1620, 500, -0.75f),
            (PaintBlueTang, 330, 470, 0.85f),
            (PaintButterflyfish, 1740, 1020, -0.7f),
            (PaintAngelfish, 1030, 900, 0.6f),
        ];
        foreach (var (kind, x, y, size) in fish)
            using (At(x, y, Dice.Spread(16), MathF.Abs(size), size < 0))
                kind();
    }

    private void PaintClownfish()
    {
        var body = Svg("M88 4C80 -30 40 -44 4 -42C-30 -40 -56 -22 -70 -13V13C-50 26 -24 40 10 40C50 40 84 26 88 4Z");
        // Fins go first so the body covers their roots; the other fish keep the same order.
        PaintFins(
            "M-64 -11C-110 -50 -122 44 -64 11ZM40 -36C24 -66 -6 -56 -16 -46C-40 -66 -64 -40 -56 -16Z"
                + "M-16 32C-34 62 -60 44 -54 16ZM34 34C26 70 2 64 8 34Z",
            Tangerine,
            Ink
        );
        Fill(body, Tangerine);
        var bands = Svg("M48 -44Q30 0 50 44M-6 -46Q-12 -14 0 0Q-12 20 -8 44M-64 -24V24");
        using (Inside(body))
        {
            // The same bands are stroked twice, 21 wide and then 15, which leaves a dark border of
            // 3 on either side of the white.
            Stroke(bands, Ink, 21);
            Stroke(bands, Pearl, 15);
        }

        PaintFishDetails(body, new(66, -7), Tangerine);
    }

    private void PaintButterflyfish()
    {
        var body = Svg("M96 10C76 2 70 -12 58 -32C34 -70 -50 -76 -70 -10V10C-54 66 30 66 62 28C72 20 82 18 96 15Z");
        PaintFins(
            "M-66 -8L-104 -24Q-96 0 -104 24L-66 8ZM36 -50C0 -88 -92 -78 -70 -10Z"
                + "M10 50C-30 78 -90 62 -70 10ZM36 42L14 80L12 48Z",
            Lemon,
            Tangerine
        );
        FillAcross(body, Tangerine, Lemon, Lemon, Pearl, Pearl);
        using (Inside(body))
        {
            for (int x = -60; x < 36; x += 11)
                Stroke(Curve(new(x - 22, -66), new(x, 0), new(x - 16, 62)), Ink.Faded(0.35f), 1.8f);
            Stroke(Svg("M46 -54Q66 -6 50 48"), Ink, 16);
        }

        // A disc of 12 under one of 9 leaves a pale ring around the false eye near the tail.
        Dot(-42, -32, 12, Pearl);
        Dot(-42, -32, 9, Ink);
        PaintFishDetails(body, new(58, -6), Lemon);
    }

    private void PaintBlueTang()
    {
        var body = Svg("M92 8C84 -30 44 -50 0 -48C-36 -46 -60 -24 -76 -7V7C-56 30 -30 46 6 46C50 46 78 30 92 8Z");
        // Two calls, because the tail differs in colour from the other fins and a call takes only
        // one fill.
        PaintFins("M50 -38C10 -70 -60 -62 -68 -12ZM30 42C-10 66 -58 56 -68 12Z", Royal, Ink);
        PaintFins("M-68 -5L-116 -32Q-104 0 -116 32L-68 5Z", Lemon, Ink);
        FillDown(body, Royal, Royal.Mix(Lagoon, 0.4f));
        Fill(
            Svg(
                "M66 -20C30 -46 -40 -44 -76 -6L-50 0L-74 8C-40 18 -4 14 14 -2C20 -16 40 -20 66 -12Z"
                    + "M4 -22C-14 -28 -36 -20 -38 -12C-24 -2 -2 -8 4 -22Z"
            ),
            Ink
        );
        Fill(Svg("M-44 0L-78 -7V7Z"), Lemon);
        PaintFishDetails(body, new(64, -12), Lemon);
    }

    private void PaintAngelfish()
    {
        var body = Svg("M90 12C78 -24 50 -56 6 -60C-40 -62 -66 -40 -72 -12V12C-62 46 -30 60 10 58C50 54 74 36 90 20Z");
        PaintFins("M-68 -11C-122 -52 -122 52 -68 11ZM40 44L14 88L14 52Z", Corals[1], Lemon);
        PaintFins("M30 -54C-10 -80 -70 -76 -100 -56C-80 -44 -76 -26 -70 -12ZM0 56C-50 84 -96 56 -70 12Z", Royal, Foam);
        Fill(body, Royal);
        using (Inside(body))
        {
            // Stripes lie 11 apart at the tail but 8.8 at the front, so they draw together towards
            // the head. The face patches that follow overlap one another and the stripes, so their
            // order matters.
            for (int y = -70; y < 80; y += 11)
                Stroke(Curve(new(44, y * 0.8f + 10), new(-10, y), new(-76, y - 16)), Lemon, 4);
            Fill(Svg("M40 -50Q10 10 36 60H100V-50Z"), Ink);
            Fill(Svg("M50 -50Q34 0 48 30L100 40V-50Z"), Lemon.Lit(0.2f));
            Fill(Svg("M60 0Q56 30 70 40H100V0Z"), Foam);
            Stroke(Svg("M74 -18Q50 -14 54 14"), Lagoon, 19);
            Stroke(Svg("M74 -18Q50 -14 54 14"), Ink, 14);
        }

        PaintFishDetails(body, new(60, -9), Lemon);
    }

    /// <summary>
    /// One outline may hold several closed shapes, so tail and fins share a call. Rays fan out from
    /// near the body's centre and are clipped to the fins; they reach 130 from the origin, so a
    /// longer fin would be left partly bare.
    /// </summary>
    private void PaintFins(string outline, SKColor colour, SKColor edge)
    {
        var fins = Svg(outline);
        Fill(fins, colour);
        using var inside = Inside(fins);
        for (float angle = 0; angle < 360; angle += 4.5f)
            this.Line(new(-10, 0), Polar(130, angle), colour.Shaded(0.45f).Faded(0.55f), 1);
        Stroke(fins, edge, 5);
    }

    /// <summary>What every fish gets over its pattern: scales, volume, an eye and a breast fin.</summary>
    private void PaintFishDetails(SKPath body, SKPoint eye, SKColor fin)
    {
        // Stopping at x = 36 keeps scales off the face. The mouth and breast fin use fixed
        // positions, so a body must have its nose near x = 90 to fit them.
        foreach (var at in Dice.Over(body, 6).Where(at => at.X < 36))
            Stroke(Curve(at, at + new SKPoint(-2, 2.5f), at + new SKPoint(0, 5)), Pearl.Faded(0.22f), 0.8f);
        this.Round(body, 15, Ink.Faded(0.5f), Foam.Faded(0.45f));
        this.Eye(eye, 6.5f, Horn);
        Stroke(Svg("M87 11l-10 2"), Ink.Faded(0.7f), 1.4f);
        this.Petal(new(new(32, 10), 162, 38, -14), 24, fin.Shaded(0.2f), fin.Faded(0.85f));
    }

    private void PaintBubbles()
    {
        foreach (var source in new SKPoint[] { new(640, 330), new(1480, 420), new(90, 380), new(1950, 360) })
        foreach (var (at, _, share) in new Spine(source, -90, 330, 10, 16).Path.Walk(21))
        {
            // The share grows as the stream rises, so the largest possible radius goes from 6 at
            // the source to 15 at the top.
            var bubble = Circle(at.X + Dice.Spread(22), at.Y, Dice.Between(2, 6 + 9 * share));
            FillDown(bubble, Foam.Faded(0.6f), Foam.Faded(0), Foam.Faded(0.3f));
            Stroke(bubble, Foam.Faded(0.8f), 1.3f);
        }

        this.Stipple(Box(0, 0, Width, 900), 34, 1.6f, Foam.Faded(0.4f));
    }
}
