/*
 * Paints one fixed composition from back to front, so each layer covers what lies behind it: sky,
 * peaks, slopes, village, pond, foreground and finally falling snow. Paint sets that order, and
 * moving a call changes what hides what. Larger motifs are built from smaller painters such as
 * PaintFir, PaintWindow and PaintDrift, which recur at many sizes. Most motifs open a local
 * coordinate space with At, whose origin is where the motif meets the ground, so upward is
 * negative y. Colours come from the shared static palettes, and variation comes from Dice and
 * Noise.
 */
using System.Numerics;

namespace Jigsaw.Assets.Pictures;

/// <summary>An alpine village and its skating pond under the northern lights.</summary>
internal sealed class WinterVillage() : Picture(3)
{
    private static readonly SKColor Night = Rgb(0x101A44);
    private static readonly SKColor Lamplight = Rgb(0xFFC860);
    private static readonly SKColor Ember = Rgb(0xF28A30);
    private static readonly SKColor Snow = Rgb(0xEEF4FF);
    private static readonly SKColor Drift = Rgb(0x9CB0E6);
    private static readonly SKColor Hollow = Rgb(0x5468B4);
    private static readonly SKColor Plaster = Rgb(0xE6CDB0);
    private static readonly SKColor Needles = Rgb(0x0F3E48);
    /// <summary>
    /// Some entries are used by fixed index as well as picked in turn: 3 is the trim for windows,
    /// fence rails and snowman arms, and 2 and 5 colour the deer. Reordering the palette recolours
    /// all of these.
    /// </summary>
    private static readonly SKColor[] Timbers = Palette(0x8E4A28, 0xA62F2C, 0xA86430, 0x6E3A2A, 0x2C6474, 0xBC7C34);
    private static readonly SKColor[] Woollens = Palette(0xD8342E, 0xF0A828, 0x1E8A78, 0xC83C7C, 0x2C54A8, 0xE8642C);
    /// <summary>
    /// Runs from dark to light because PaintFacet looks a tone up by its light value; Crags follows
    /// the same order.
    /// </summary>
    private static readonly SKColor[] Snowfields = Palette(0x2A3684, 0x4A5CAE, 0x7C90D4, 0xBCD4F2, 0xF0FFFA);
    private static readonly SKColor[] Crags = Palette(0x161C50, 0x2A3270, 0x565C98);

    /// <summary>
    /// The outline spans roughly x 550 to 1520 and y 920 to 1180. PaintPond uses it as fill, clip,
    /// rim and scatter bounds, while its skaters, its mirror height and the gap in the foreground
    /// drifts are separate numbers that must move with it.
    /// </summary>
    private readonly SKPath _pond = Svg(
        "M560 1030 C580 950 800 925 1020 925 C1260 920 1500 950 1510 1030 C1520 1130 1260 1180 1000 1175"
            + "C760 1172 545 1120 560 1030Z"
    );

    protected override void Paint()
    {
        PaintSky();
        PaintPeaks();
        PaintSlopes();
        // The place of this call matters: sky, peaks and slopes are already on the canvas, but no
        // lit window or lamp is. The tint depends on y alone and changes between 330 and 760.
        this.Illuminate((_, y) => Rgb(0xE0E0E0).Mix(Rgb(0x9CACD8), Ramp(330, 760, y)));
        PaintVillage();
        PaintPond();
        PaintForeground();
        PaintSnowfall();
        this.FinishByHand();
    }

    private void PaintSky()
    {
        var sky = new SKRect(0, -10, Width, 620);
        FillDown(Box(0, 0, Width, 700), Palette(0x0C1240, 0x18286E, 0x28549A, 0x4A8CB4));
        this.Comb(
            Box(0, 0, Width, sky.Bottom),
            at => 14 * MathF.Sin(at.X / 200),
            38,
            8,
            contrast: 0.03f,
            variety: 0.8f
        );
        PaintAurora(x => 150 + 70 * MathF.Sin(x / 210 + 2) + x * 0.09f, 1);
        PaintAurora(x => 300 - x * 0.11f + 55 * MathF.Sin(x / 130) + 20 * MathF.Sin(x / 47), 2);
        // Stars within 70 of the moon's centre are dropped, so none shows beside or inside the
        // crescent, whose outer radius is 50.
        foreach (var at in Dice.Scatter(sky, 30).Where(at => SKPoint.Distance(at, new(270, 110)) > 70))
        {
            // The fourth power keeps most stars tiny: a draw of 0.5 gives about 0.96, and only
            // draws above roughly 0.96 reach size 3 and earn the cross of two strokes below.
            float size = 0.8f + 2.6f * MathF.Pow(Dice.Next(), 4);
            this.Dot(at, size, Snow);
            if (size < 3)
                continue;

            this.Touch(at, 0, 24, 3, Snow);
            this.Touch(at, 90, 30, 3, Snow);
        }

        Glow(270, 110, 170, Drift);
        // The crescent is a large arc of radius 50 closed by a return arc of radius 42 through the
        // same two points. Those points are about 80 apart, so the inner radius can't go below 40
        // and still span them.
        Fill(Svg("M282 62 A50 50 0 1 0 312 136 A42 42 0 0 1 282 62Z"), Rgb(0xFFF6D4));
    }

    /// <summary>
    /// The hem function gives the y of the curtain's lower edge for each x, and the light rises
    /// from there. The seed separates the noise of one curtain from another's.
    /// </summary>
    private void PaintAurora(Func<float, float> hem, int seed)
    {
        var tones = Palette(0xB8FFC8, 0x38E8A0, 0x22B4B4, 0x7A5CD0, 0xC048B4);
        this.Glaze(
            new SKRect(0, 0, Width, 600),
            (x, y) =>
            {
                // Dividing x by 34 but y by 500 stretches the noise into tall streaks. The term in
                // (x - 1000) fans them out downwards: a streak at x 1400 at the top has reached
                // 1520 at y 600.
                float rays = Noise.Fractal((x + (x - 1000) * y / -2600f) / 34, y / 500f, 4, seed);
                // Height above the hem as a share of the local ray length. With rays at 0.5 the
                // length is 180, so a point 90 above the edge gets 0.5; below the hem the value is
                // negative.
                float up = (hem(x) + 44 * Noise.Smooth(x / 15f, 0, seed) * rays - y) / (50 + 260 * rays);
                // The first factor rises sharply at the hem and adds a weak spill below it, the
                // second fades the curtain out towards 1.15 ray lengths, and the third makes
                // strong rays brighter as well as longer.
                float body =
                    (0.75f * Ramp(-0.12f, 0.1f, up) + 0.25f * Ramp(-0.8f, 0, up))
                    * Ramp(1.15f, 0, up)
                    * (0.2f + 1.1f * rays);
                // Taking the absolute height gives the spill below the hem the same tones as the
                // light just above it.
                return body == 0 ? SKColors.Transparent : tones.At(MathF.Abs(up) * 1.15f).Faded(body);
            }
        );
    }

    private void PaintPeaks()
    {
        (float X, float Top, float Reach)[] peaks =
        [
            (930, 370, 380),
            (1640, 330, 400),
            (120, 330, 400),
            (1930, 290, 430),
            (560, 250, 470),
            (1270, 150, 520),
        ];
        foreach (var (x, top, reach) in peaks)
        {
            var summit = new Vector3(x, top, 0);
            // Positive z points towards the viewer. The two middle feet are brought forward, which
            // turns the flat outline into a ridge with three faces.
            Vector3[] feet =
            [
                new(x - reach, 690, 0),
                new(x - reach * 0.45f, 720, 300),
                new(x + reach * 0.2f, 740, 380),
                new(x + reach, 690, 0),
            ];
            // Zipping the four feet with themselves shifted by one gives three edges, each forming
            // a triangle with the summit. Five rounds of splitting turn each into 4^5 = 1024
            // facets, so a peak has 3072.
            var facets = feet.Zip(feet.Skip(1)).SelectMany(edge => Shatter(summit, edge.First, edge.Second, 5));
            // Ordering by summed z paints the farthest facets first, which stands in for a depth
            // test.
            foreach (var (a, b, c) in facets.OrderBy(facet => facet.A.Z + facet.B.Z + facet.C.Z))
                PaintFacet(a, b, c);
        }

        // A haze that thickens downwards hides the peaks' feet, which lie between y 690 and 740,
        // before the slopes are laid over them.
        Fill(Box(0, 520, Width, 230), Linear(new(0, 520), new(0, 720), Drift.Faded(0), Drift.Faded(0.75f)));
    }

    /// <summary>
    /// Splits a triangle into four through displaced edge midpoints and recurses until times
    /// reaches 0. The corner order of each child follows that of its parent; PaintFacet needs this,
    /// because reversed corners would flip the normal and its lighting.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Shatter(Vector3 a, Vector3 b, Vector3 c, int times)
    {
        // The kink depends only on the edge, so that the facets on its two sides still meet.
        static Vector3 Kink(Vector3 from, Vector3 to)
        {
            // The midpoint and the edge length are the same whichever end comes first, so
            // neighbours that walk the edge in opposite directions get the same kink.
            var middle = (from + to) / 2;
            float Draw(int seed) => Noise.Hash((int)middle.X, (int)middle.Y, seed) - 0.5f;
            return middle + new Vector3(Draw(1), Draw(2) * 0.8f, Draw(3) * 1.3f) * Vector3.Distance(from, to) * 0.2f;
        }

        if (times == 0)
            return [(a, b, c)];

        var (ab, bc, ca) = (Kink(a, b), Kink(b, c), Kink(c, a));
        return
        [
            .. Shatter(a, ab, ca, times - 1),
            .. Shatter(ab, b, bc, times - 1),
            .. Shatter(ca, bc, c, times - 1),
            .. Shatter(ab, bc, ca, times - 1),
        ];
    }

    private void PaintFacet(Vector3 a, Vector3 b, Vector3 c)
    {
        // The operand order makes the normal of a front face point to the viewer, with negative y
        // meaning upwards.
        var normal = Vector3.Normalize(Vector3.Cross(c - a, b - a));
        // Light comes from the upper left, on the moon's side. A facet square to it gets 1.08 and
        // one edge-on to it gets 0.36.
        float light = 0.36f + 0.72f * Vector3.Dot(normal, Vector3.Normalize(new(-0.85f, -0.4f, 0.15f)));
        // Level ground has -normal.Y of 1 and a cliff has 0, so steep facets lose their snow. The
        // noise shifts the limit from place to place: at a noise value of 0.5, rock shows below
        // 0.27.
        bool bare = -normal.Y + Noise.Smooth(a.X / 50, a.Y / 70) * 0.5f < 0.52f;
        var colour = (bare ? Crags : Snowfields).At(light);
        var facet = Facet(a.X, a.Y, b.X, b.Y, c.X, c.Y);
        Fill(facet, colour);
        // A thin outline in the facet's own colour covers the hairline seams that antialiasing
        // leaves between adjoining fills.
        Stroke(facet, colour, 0.8f);
    }

    private void PaintSlopes()
    {
        for (int rank = 0; rank < 5; rank++)
        {
            float foot = 690 + rank * 62;
            // Smaller y is higher, so the squared term lifts both sides and leaves the valley
            // lowest near x 1000. The lift at the edges shrinks from 150 on the farthest rank to
            // 62 on the nearest.
            float Crest(float x) =>
                foot
                - MathF.Pow(MathF.Abs(x - 1000) / 1000, 2) * (150 - rank * 22)
                - 40 * Noise.Smooth(x / 240, rank * 3);
            // The crest is sampled every 20 units from 0 to 2000, then closed along the bottom of
            // the picture.
            var slope = Polygon([
                new(0, Height),
                .. Enumerable.Range(0, 101).Select(i => new SKPoint(i * 20, Crest(i * 20))),
                new(Width, Height),
            ]);
            Fill(slope, Linear(new(0, foot - 130), new(0, foot + 130), Snow, Drift, Drift.Mix(Hollow, 0.3f)));
            // Firs grow on the three farthest ranks only, and each rank is planted before the next
            // slope is filled, so that slope can cover their feet. Haze falls from 0.42 to 0.25 to
            // 0.08 as the ranks come nearer.
            for (float x = 0; x < Width && rank < 3; x += Dice.Between(5, 20 + rank * 26))
                PaintFir(
                    x,
                    Crest(x) + Dice.Between(0, 36),
                    Dice.Between(36, 62) * (1 + rank * 0.4f),
                    0.42f - rank * 0.17f
                );
        }

        var meadow = Box(0, 830, Width, 370);
        this.Scumble(meadow, Hollow.Faded(0.35f), 60, 4);
        this.Scumble(meadow, Snow.Faded(0.6f), 26, -3);
    }

    private void PaintFir(float x, float y, float height, float haze = 0)
    {
        // From here on the tree is drawn as if 100 units tall, while height still holds the real
        // size and decides how much detail it gets.
        using var place = At(x, y, Dice.Spread(2), height / 100);
        var needles = Dice.Vary(Needles).Mix(Hollow, haze);
        Fill(Oval(14, 1, 30, 4), Hollow.Faded(0.55f));
        Line(0, 0, 0, -80, Night, 3);
        Fill(Facet(-19, -10, 0, -100, 19, -10), needles.Shaded(0.4f));
        // A height of 200 gives 10 tiers; anything below 180 gets 8, and anything from 280 upwards
        // gets 14. Tiers run from the bottom up, so upper boughs overlap lower ones.
        int tiers = (int)Math.Clamp(height / 20, 8, 14);
        for (int tier = 0; tier < tiers; tier++)
        {
            float up = (float)tier / tiers;
            // Small trees get only a left and a right bough per tier. Larger ones add two in
            // between and one near the middle, which comes last because it points at the viewer.
            float[] bearings =
                height < 90
                    ? [-1, 1]
                    : [-1, 1, Dice.Between(0.3f, 0.7f), -Dice.Between(0.3f, 0.7f), Dice.Spread(0.25f)];
            foreach (float bearing in bearings)
            {
                float reach = (23 * (1 - up) + 1) * Dice.Between(0.85f, 1.1f);
                // Boughs shrink towards the top, and the square root offsets the tier count: they
                // are about 1.17 times as large with 8 tiers and 0.89 with 14, so the crown stays
                // evenly filled.
                using var bough = At(
                    bearing * reach * 0.75f,
                    -13 - up * 86 - MathF.Abs(bearing) * 2 + Dice.Spread(1.6f),
                    -bearing * 14,
                    (1.2f - up * 0.95f) * MathF.Sqrt(11f / tiers)
                );
                PaintBough(bearing, needles, height > 160);
            }
        }
    }

    /// <summary>A drooping bough with its load of snow, pointing left (-1), at the eye (0) or right (1).</summary>
    private void PaintBough(float bearing, SKColor needles, bool near)
    {
        // The shear moves lower points outwards in the direction of the bearing, so the tips droop
        // away from the trunk.
        Canvas.Skew(bearing * 0.75f, 0);
        Fill(Facet(0, -6, -7, 4, -3, 3.5f, 0, 6.5f, 3, 3.5f, 7, 4), needles);
        // Single needles are drawn only on near trees; with near false the loop ends before its
        // first pass.
        for (int i = 0; near && i < 26; i++)
        {
            float x = Dice.Spread(6);
            Line(
                x,
                0,
                x * 1.25f + Dice.Spread(1),
                Dice.Between(4, 8) - MathF.Abs(x) * 0.3f,
                needles.Mix(Woollens[2], Dice.Between(0, 0.7f)),
                0.45f
            );
        }

        // Boughs on the right take more of the shadow colour, about 0.47 at bearing 1 against
        // almost none at -1, in keeping with light from the left.
        var snow = Snow.Mix(Hollow, 0.22f + bearing * 0.25f + Dice.Spread(0.1f));
        float Lobe() => Dice.Between(0.5f, 3.2f);
        FillDown(
            Loop(
                new(0, -5),
                new(-3.6f, -2),
                new(-5.6f, Lobe()),
                new(-2.6f, 0.4f),
                new(-0.5f, Lobe() + 1),
                new(2, 0.4f),
                new(5.4f, Lobe()),
                new(3.6f, -2)
            ),
            snow.Mix(Hollow, 0.6f),
            snow,
            snow.Lit(0.2f)
        );
    }

    private void PaintVillage()
    {
        (float X, float Y, float Scale)[] upper =
        [
            (330, 660, 0.4f),
            (520, 700, 0.44f),
            (1130, 712, 0.42f),
            (1480, 700, 0.45f),
            (1690, 668, 0.4f),
            (940, 726, 0.46f),
            (1300, 756, 0.56f),
            (400, 770, 0.6f),
            (1600, 780, 0.64f),
            (1060, 800, 0.62f),
            (170, 770, 0.56f),
            (1830, 790, 0.62f),
        ];
        (float X, float Y, float Scale)[] lower =
        [
            (600, 872, 0.8f),
            (1400, 880, 0.74f),
            (920, 880, 0.68f),
            (1700, 915, 0.92f),
            (340, 1000, 1.42f),
        ];
        // One counter runs through both rows, so the lower row carries on at 12. Multiplying by 5
        // there walks the six timbers backwards, giving 0, 5, 4, 3, 2, and neighbours differ.
        int timber = 0;
        foreach (var (x, y, scale) in upper)
            PaintChalet(x, y, scale, Timbers[timber++ % Timbers.Length]);
        // The church stands between the two rows, so the lower chalets can overlap it and it can
        // overlap the upper ones.
        PaintChurch(745, 810);
        foreach (var (x, y, scale) in lower)
            PaintChalet(x, y, scale, Timbers[timber++ * 5 % Timbers.Length]);
        PaintFestiveTree(1170, 915, 250);
    }

    private void PaintChalet(float x, float y, float scale, SKColor timber)
    {
        // Drawn before the local space opens, so its position and height are scaled by hand, and
        // the chalet then covers part of it.
        PaintFir(x + Dice.Pick(-130, 150) * scale, y - 14 * scale, Dice.Between(170, 230) * scale);
        // The chance is drawn before scale is tested, so large chalets use up a draw too; swapping
        // the operands would shift the draws that follow. The plaster test below works the other
        // way and draws only when scale is under 1.
        using var place = At(x, y, 0, scale, mirrored: Dice.Chance(0.35f) && scale < 0.7f);
        Canvas.Scale(Dice.Between(0.82f, 1.05f), Dice.Between(0.9f, 1.12f));
        bool plastered = scale < 1 && Dice.Chance(0.35f);
        // Light spilling from the windows onto the snow spreads as it nears the viewer: the patch
        // for 50 runs from 38 to 62 at the wall and from 57 to 113 at its far end.
        foreach (float window in new float[] { -50, 0, 50 })
            FillDown(
                Facet(window - 12, 0, window + 12, 0, window * 1.7f + 28, 56, window * 1.7f - 28, 56),
                Lamplight.Lit(0.3f),
                Lamplight.Lit(0.5f).Faded(0)
            );
        var flank = Facet(80, 4, 80, -104, 150, -116, 150, -10);
        var front = Facet(-80, 0, -80, -104, 0, -164, 80, -104, 80, 4);
        PaintLogs(flank, timber.Shaded(0.45f), -0.18f);
        PaintLogs(front, timber, 0);
        // Plaster covers the whole front up to the eaves at -104; otherwise it is only a base 46
        // high, and the logs show above it.
        var masonry = plastered ? Box(-80, -104, 160, 108) : Box(-80, -46, 160, 50);
        FillDown(masonry, Plaster.Mix(Hollow, 0.45f), Plaster);
        this.Scumble(masonry, timber.Faded(0.3f), 10);
        var shutter = Dice.Pick(Woollens).Shaded(0.2f);
        // Six windows sit on the front, with a gap at ground level for the door, and the two at x
        // 106 lie on the flank.
        foreach (
            var (left, top) in new[]
            {
                (-61, -36),
                (41, -36),
                (-56, -98),
                (-10, -98),
                (36, -98),
                (-10, -136),
                (106, -88),
                (106, -44),
            }
        )
            PaintWindow(left, top, shutter);
        FillDown(Svg("M-13 2 V-26 A13 13 0 0 1 13 -26 V2Z"), Ember, timber.Shaded(0.4f));
        Stroke(Circle(0, -22, 6), Needles, 3.4f);
        if (plastered)
            Stroke(Svg("M-78 -56 H78 M-78 -104 V0 M78 -104 V2 M-23 -104 V-56 M23 -104 V-56"), timber, 5);
        else
            PaintBalcony(timber);
        // The roof follows walls and windows so that its eaves and icicles hang over them.
        PaintSnowyRoof(timber);
        // Snow along the foot of the house. Past x 80 it climbs by 0.18 per unit to follow the
        // receding flank, and loses the warm lamplight tint of the front.
        for (float drift = -80; drift < 160; drift += 26)
            Fill(
                Dice.Blob(drift, drift > 80 ? 18 - drift * 0.18f : 6, 22, 7),
                drift > 80 ? Drift : Snow.Mix(Lamplight, 0.3f)
            );
    }

    private void PaintLogs(SKPath wall, SKColor timber, float slope)
    {
        Fill(wall, timber.Shaded(0.6f));
        using var clip = Inside(wall);
        // Logs 6.4 thick at a pitch of 8 let the dark wall show as joints. The sloped ends cancel
        // out at x 80, so flank logs meet front logs at the same height on the corner. Lines
        // overrun the wall and rely on the clip.
        for (float y = -164; y < 40; y += 8)
            Line(-80, y - 160 * slope, 160, y + 80 * slope, Dice.Vary(timber).Shaded(0.4f * Ramp(-90, -160, y)), 6.4f);
    }

    private void PaintWindow(float x, float y, SKColor shutter)
    {
        // The shutters are one block 38 wide behind a pane 20 wide, leaving 9 visible on each
        // side.
        this.Block(x - 9, y, 38, 23, shutter);
        FillDown(Box(x, y, 20, 23), Ember, Lamplight, Lamplight.Lit(0.7f));
        Stroke(Box(x, y, 20, 23), Timbers[3], 1.8f);
        Line(x + 10, y, x + 10, y + 23, Timbers[3], 1.5f);
        Line(x, y + 9, x + 20, y + 9, Timbers[3], 1.5f);
        Glow(x + 10, y + 12, 36, Ember.Faded(0.6f));
        Line(x - 3, y + 24, x + 23, y + 24, Snow, 3);
    }

    private void PaintBalcony(SKColor timber)
    {
        // The balcony starts at -70, just under the upper windows, whose panes end at -75.
        this.Block(-86, -70, 172, 24, timber.Shaded(0.65f));
        for (float x = -83; x < 86; x += 8)
            Fill(Oval(x, -59, 2.8f, 11), timber.Mix(Lamplight, 0.35f));
        Line(-88, -48, 88, -48, timber.Shaded(0.2f), 4);
        for (float x = -80; x < 86; x += 12)
            Fill(Dice.Blob(x, -71, 11, 3, 0.3f), Snow);
    }

    private void PaintSnowyRoof(SKColor timber)
    {
        // The dark roof edge goes down first, so the snow laid over it leaves only its underside
        // visible.
        Stroke(Svg("M-100 -92 L0 -166 L98 -92 L170 -106"), timber.Shaded(0.55f), 10);
        var slope = Svg("M0 -184 Q40 -194 74 -194 Q130 -160 176 -118 Q178 -108 164 -108 Q130 -98 100 -96Z");
        FillDown(slope, Snow, Drift.Lit(0.3f), Drift);
        this.Scumble(slope, Hollow.Faded(0.35f), 18, 38);
        FillDown(
            Svg(
                "M-106 -94 Q-114 -102 -102 -110 Q-50 -146 -8 -184 Q0 -190 10 -183 Q56 -142 102 -110"
                    + "Q110 -98 98 -95 Q70 -112 52 -130 Q30 -142 0 -168 Q-30 -142 -52 -130 Q-76 -108 -106 -94Z"
            ),
            Snow,
            Snow,
            Drift.Lit(0.4f)
        );
        foreach (var (at, _, _) in Svg("M-96 -88 L0 -160 L94 -88").Walk(12))
            Dot(at.X, at.Y + Dice.Spread(2), 2.3f, Dice.Pick(Lamplight, Lamplight.Lit(0.7f), Woollens[0].Lit(0.3f)));
        // Each icicle hangs 6 to 22 units from an eave that rises by 0.18 per unit, the same slope
        // as the flank's logs.
        for (float x = 104; x < 170; x += 6)
            Fill(Taper(Sweep(x, -80 - x * 0.18f, x, -Dice.Between(58, 74) - x * 0.18f), 3.4f, 0), Drift.Lit(0.4f));
        // Smoke widens from 9 to 30 and is painted before the chimney, which hides its lower end.
        Fill(Taper(Sweep(84, -206, 96, -236, 84, -262, 116, -296, 170, -316), 9, 30), Snow.Faded(0.28f), 5);
        FillAcross(Facet(74, -168, 74, -202, 94, -202, 94, -156), Plaster, Timbers[3]);
        Fill(Dice.Blob(84, -204, 14, 6), Snow);
    }

    private void PaintChurch(float x, float y)
    {
        using var place = At(x, y);
        FillDown(Box(30, -84, 130, 84), Plaster.Mix(Hollow, 0.5f), Plaster);
        FillDown(Svg("M30 -146 L136 -142 L170 -82 Q100 -72 30 -80Z"), Snow, Drift);
        var tower = Box(-32, -240, 58, 244);
        FillDown(tower, Plaster.Lit(0.4f), Plaster, Lamplight);
        this.Scumble(tower, Timbers[0].Faded(0.25f), 11);
        this.Block(26, -240, 20, 244, Plaster.Mix(Hollow, 0.65f));
        foreach (
            var (left, top) in new[]
            {
                (-24, -218),
                (2, -218),
                (-11, -110),
                (-11, -46),
                (62, -56),
                (94, -56),
                (126, -56),
            }
        )
        {
            // The scope ends with each pass, so the window offsets do not add up.
            using var window = At(left, top);
            var arch = Svg("M0 30 V0 A8 9 0 0 1 16 0 V30Z");
            FillDown(arch, Ember, Lamplight.Lit(0.5f));
            Stroke(arch, Timbers[3], 2);
        }

        Dot(-3, -155, 20, Night);
        Dot(-3, -155, 17, Lamplight.Lit(0.6f));
        Stroke(Svg("M-3 -169 V-155 L-13 -152"), Night, 2.2f);
        FillAcross(
            Svg(
                "M-38 -240 L-22 -252 C-62 -296 -4 -308 1 -334 C-14 -348 4 -356 7 -392 C10 -356 28 -348 13 -334"
                    + "C18 -308 76 -296 36 -252 L52 -240Z"
            ),
            Palette(0xF08A5A, 0xB82E30, 0x4A1838)
        );
        Stroke(Svg("M-38 -240 H52 M-32 -182 H46 M-28 -286 Q-22 -304 -3 -320"), Snow, 5);
        Stroke(Svg("M7 -390 V-416 M-1 -407 H15"), Lamplight, 2.6f);
        for (float drift = -24; drift < 160; drift += 34)
            PaintDrift(drift, 8, 34, 10);
    }

    private void PaintFestiveTree(float x, float y, float height)
    {
        Glow(x, y - height * 0.4f, height * 0.8f, Ember.Faded(0.7f));
        PaintFir(x, y, height);
        for (int i = 0; i < 70; i++)
        {
            // The tree widens downwards, so the square root moves lights towards the base and
            // keeps their density even. A draw of 0.25 gives 0.5, which puts a light 0.53 of the
            // height above the foot and up to 0.135 of it to either side.
            float down = MathF.Sqrt(Dice.Next());
            var (at, colour) = (
                new SKPoint(x + Dice.Spread(down * height * 0.27f), y - height * (0.96f - down * 0.86f)),
                Dice.Pick(Lamplight, Lamplight, Woollens[0])
            );
            Glow(at.X, at.Y, 15, colour);
            this.Dot(at, 3.4f, colour.Lit(0.2f));
        }

        Glow(x, y - height - 8, 50, Lamplight);
        using (At(x, y - height - 8))
            Fill(Starburst(5, 17, 7), Lamplight.Lit(0.6f));
    }

    private void PaintPond()
    {
        // Obtained while the scenery is on the canvas and before any of the pond is painted over
        // it.
        var above = this.Tracing();
        FillDown(_pond, Palette(0xA8D0EC, 0x58A8D4, 0x2C64B0));
        // Scattering uses the pond's bounding box, so the clip is what keeps reflections and skate
        // marks off the banks.
        using (Inside(_pond))
        {
            foreach (var at in Dice.Scatter(_pond.Bounds, 4))
                this.Touch(
                    at,
                    0,
                    Dice.Between(14, 30),
                    3,
                    above(at.X, 1850 - at.Y).Lit(0.2f).Faded(0.3f * Ramp(1170, 930, at.Y))
                );
            for (int i = 0; i < 46; i++)
            {
                var (at, radius) = (Dice.Within(_pond.Bounds), Dice.Between(50, 170));
                Dash(Dice.Blob(at.X, at.Y, radius, radius / 4), Snow.Faded(0.5f), 1.3f, radius * 2, radius);
            }
        }

        Stroke(_pond, Hollow, 14, 4);
        // Sorting by y lays nearer drifts over farther ones along the rim.
        foreach (var (at, _, _) in _pond.Walk(46).OrderBy(step => step.At.Y))
            PaintDrift(at.X, at.Y + Dice.Spread(8) + 6, Dice.Between(36, 70), Dice.Between(9, 20));
        SKPoint[] skaters =
        [
            new(800, 972),
            new(930, 962),
            new(1080, 968),
            new(1250, 978),
            new(1340, 990),
            new(680, 1030),
            new(1000, 1024),
            new(1190, 1040),
            new(1420, 1050),
            new(850, 1076),
            new(770, 1110),
            new(1090, 1136),
            new(1270, 1118),
        ];
        for (int i = 0; i < skaters.Length; i++)
        {
            // Height grows with distance below y 720, which serves as the horizon: a skater at 962
            // is about 60 to 77 tall, one at 1136 about 104 to 133.
            var (at, height) = (skaters[i], (skaters[i].Y - 720) * Dice.Between(0.25f, 0.32f));
            Fill(Oval(at.X + 6, at.Y + 3, height * 0.26f, 4), Night.Faded(0.4f));
            this.Passerby(at.X, at.Y, height, Woollens[i % Woollens.Length], Dice.Between(0.5f, 1));
        }
    }

    private void PaintDrift(float x, float y, float reach, float height)
    {
        // The last point repeats the first to close the outline. The crest lies left of the
        // middle, and the base fades so the drift merges with the ground.
        var drift = Sweep(
            x - reach,
            y,
            x - reach * 0.35f,
            y - height,
            x + reach * 0.3f,
            y - height * 0.7f,
            x + reach,
            y,
            x,
            y + height * 0.8f,
            x - reach,
            y
        );
        FillDown(drift, Snow, Drift.Lit(0.15f), Drift.Mix(Hollow, 0.4f).Faded(0.3f));
    }

    private void PaintSledge(float x, float y)
    {
        using var place = At(x, y, -4);
        Stroke(Svg("M-46 0 H34 Q52 -2 44 -18 M-28 0 v-14 M20 0 v-14 M46 -14 Q70 -24 84 -44"), Night, 2.6f);
        Line(-42, -15, 34, -15, Timbers[2], 5);
        // The third value picks the wrapping colour and also the level: parcel 1 rests at -47,
        // which is the top of the 30-unit parcel standing on the deck at -17.
        foreach (var (left, size, paper) in new[] { (-38, 30, 0), (-4, 22, 2), (-22, 16, 1) })
        {
            float top = (paper == 1 ? -47 : -17) - size;
            FillRound(Box(left, top, size, size, 2), Woollens[paper], 0.2f);
            Line(left + size / 2f, top, left + size / 2f, top + size, Snow, 2.6f);
        }

        this.Passerby(102, 2, 96, Woollens[3], 0.45f, facing: 1);
    }

    private void PaintForeground()
    {
        foreach (var (x, y) in new[] { (740, 925), (1030, 918), (1530, 1010) })
            PaintStreetLamp(x, y);
        foreach (
            var at in Dice.Scatter(new SKRect(0, 1020, Width, Height), 62)
                .Where(at => at.X is < 490 or > 1590 || at.Y > 1190)
        )
            PaintDrift(at.X, at.Y, Dice.Between(50, 100), Dice.Between(10, 22));
        PaintSledge(1610, 1040);
        PaintFence(Sweep(90, 1085, 330, 1130, 560, 1196));
        PaintSnowman(470, 1110);
        PaintFir(1950, 1040, 400);
        PaintFir(1870, 1060, 230);
        PaintDeer(1810, 1184, 1.05f);
        PaintDeer(1660, 1165, 0.7f);
        PaintFir(60, 1230, 720);
        PaintFir(215, 1260, 330);
        PaintBerryBush(2000, 1220);
    }

    private void PaintStreetLamp(float x, float y)
    {
        using var place = At(x, y);
        Line(0, 0, 0, -100, Night, 4);
        Glow(0, -112, 70, Lamplight);
        var glass = Facet(-6, -100, -10, -122, 10, -122, 6, -100);
        Fill(glass, Lamplight.Lit(0.7f));
        Stroke(glass, Night, 1.6f);
        Fill(Facet(-14, -122, 0, -134, 14, -122), Night);
    }

    /// <summary>
    /// The path is the fence's line on the ground. Rails are copies of it raised by 20 and 44, and
    /// posts come afterwards so that they cover the rails.
    /// </summary>
    private void PaintFence(SKPath line)
    {
        foreach (float height in new float[] { -20, -44 })
        {
            using var rail = At(0, height);
            Stroke(line, Timbers[3], 7);
            // Lifts the snow onto the rail's upper edge; the shift ends with the rail's scope.
            Canvas.Translate(0, -4);
            Dash(line, Snow, 4.5f, 34, 9);
        }

        foreach (var (at, _, _) in line.Walk(52))
        {
            using var post = this.At(at, Dice.Spread(5));
            // The post's shadow falls to the right, away from the moon, as do the offset shadows
            // under the firs, snowman and deer.
            Fill(Facet(-5, 0, 5, -2, 52, 14, 40, 17), Hollow.Faded(0.6f));
            FillAcross(Box(-6, -62, 12, 64, 3), Timbers[2], Timbers[3].Shaded(0.4f));
            Fill(Dice.Blob(0, -63, 10, 6), Snow);
        }
    }

    private void PaintSnowman(float x, float y)
    {
        using var place = At(x, y, -3);
        Fill(Oval(24, 0, 52, 9), Hollow.Faded(0.7f));
        // Arms come before the body so that the snowballs hide their inner ends.
        Stroke(Svg("M-18 -68 L-54 -90 l-8 2 m8 -2 l-2 -10 M18 -68 L52 -80 l9 4 m-9 -4 l6 -9"), Timbers[3], 2.6f);
        // Balls run from bottom to top and overlap: the lowest reaches up to -59 while the next
        // begins at -42. Each highlight is shifted up and left by half a radius.
        foreach (var (centre, radius) in new[] { (-26, 33), (-66, 24), (-99, 17) })
            Fill(
                Dice.Blob(0, centre, radius, radius, 0.04f),
                Radial(new(-radius / 2, centre - radius / 2), radius * 1.8f, Snow, Snow, Hollow)
            );
        Stroke(Svg("M-15 -85 Q0 -77 15 -85 M9 -82 Q18 -70 14 -56"), Woollens[0], 7);
        Fill(Svg("M-21 -110 L-13 -114 L-12 -136 H12 L13 -114 L21 -110Z"), Night);
        Fill(Facet(1, -101, 22, -96, 1, -95), Ember);
        foreach (var (left, top) in new[] { (-5, -104), (7, -104), (1, -68), (2, -56), (2, -34) })
            Dot(left, top, 2.2f, Night);
    }

    private void PaintDeer(float x, float y, float scale)
    {
        using var place = At(x, y, 0, scale);
        Fill(Oval(20, 0, 62, 7), Hollow.Faded(0.7f));
        Stroke(Svg("M-14 -50 L-12 -24 L-14 0 M30 -52 L32 -28 L28 0"), Timbers[3].Shaded(0.3f), 4.5f);
        var deer = Svg(
            "M-62 -108 L-46 -119 Q-40 -122 -34 -119 L-22 -128 Q-21 -118 -30 -113 Q-26 -92 -12 -84 Q14 -80 34 -84"
                + "Q48 -83 54 -72 L48 -70 Q50 -52 44 -42 L50 -28 L48 0 H43 L43 -26 Q30 -38 28 -48 Q6 -42 -16 -46"
                + "L-22 -24 L-22 0 H-27 L-28 -26 L-30 -52 Q-44 -72 -44 -102 L-60 -102Z"
        );
        FillDown(deer, Timbers[5], Timbers[2], Timbers[3]);
        this.Scumble(deer, Plaster.Faded(0.4f), 7, 60);
        // Only a deer drawn larger than life size gets antlers: the one at 1.05 does, the one at
        // 0.7 does not.
        if (scale > 1)
            Stroke(
                Svg(
                    "M-41 -121 Q-40 -146 -16 -162 M-39 -133 l-11 -9 M-33 -145 l-5 -15 M-25 -154 l1 -14 M-37 -121"
                        + "Q-22 -138 -2 -142 M-22 -135 l2 -11 M-12 -140 l5 -11"
                ),
                Timbers[3],
                2.6f
            );
        Dot(-45, -112, 1.6f, Night);
        Dot(-61, -105, 2.6f, Night);
    }

    private void PaintBerryBush(float x, float y)
    {
        using var place = At(x, y);
        // Eleven twigs fan out from -165 to -55 degrees, where negative angles point upwards.
        for (float heading = -165; heading < -50; heading += 11)
        {
            var tip = Polar(Dice.Between(110, 190), heading);
            var twig = Sweep(0, 0, tip.X * 0.4f, tip.Y * 0.6f, tip.X, tip.Y);
            Fill(Taper(twig, 6, 1.5f), Timbers[3].Shaded(0.4f));
            // Skipping six steps of 9 keeps berries off the lower stems, where the twigs crowd
            // together.
            foreach (var (at, _, _) in twig.Walk(9).Skip(6))
                FillRound(
                    Circle(at.X + Dice.Spread(8), at.Y + Dice.Spread(8), 4.5f),
                    Dice.Chance(0.7f) ? Woollens[0] : Snow
                );
        }
    }

    private void PaintSnowfall()
    {
        // Flakes start at y 380, leaving the upper sky to the stars, and come after the scenery so
        // that they fall in front of it.
        foreach (var at in Dice.Scatter(new SKRect(0, 380, Width, Height), 44))
            this.Dot(at, Dice.Between(1, 2.8f), Snow.Faded(0.8f));
    }
}
