/*
 * Builds the picture from back to front, so each layer hides part of the one before: boards,
 * cloth, spills, herbs, bowls, fruit, spoons, then loose produce, with a light and grain over it
 * all. Most helpers move the origin with At, held by a using, so that shapes can be drawn about
 * 0,0 and the placing ends with the scope. A bowl takes its contents as a delegate, which runs
 * while the origin is still at the bowl's centre. Sizes, angles and tints are varied through the
 * shared Dice.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>
/// A kitchen table from above: bowls of spices round a dish of cut fruit, on a woven cloth and blue boards.
/// </summary>
internal sealed class SpiceTable() : Picture(311)
{
    private static readonly SKColor Boards = Rgb(0x23688A);
    private static readonly SKColor Cream = Rgb(0xF6EBD2);
    private static readonly SKColor Cobalt = Rgb(0x1F3F94);
    private static readonly SKColor Turquoise = Rgb(0x1FA5A0);
    private static readonly SKColor Turmeric = Rgb(0xF2A60C);
    private static readonly SKColor Paprika = Rgb(0xCB3313);
    private static readonly SKColor Sumac = Rgb(0x86203C);
    private static readonly SKColor Bark = Rgb(0x9A5226);
    private static readonly SKColor Herb = Rgb(0x4C8F32);
    private static readonly SKColor Orange = Rgb(0xF6861A);
    private static readonly SKColor Lemon = Rgb(0xF5CF2E);
    private static readonly SKColor Lime = Rgb(0x8DBB34);
    private static readonly SKColor Garnet = Rgb(0xBC1230);
    /// <summary>
    /// The first colour is listed twice on purpose of weight: a pick lands on it two times in six,
    /// against one in six for each other colour.
    /// </summary>
    private static readonly SKColor[] Peppercorns = Palette(0x33241F, 0x3F2E26, 0x33241F, 0xC9383A, 0xD9C196, 0x77803F);
    /// <summary>
    /// Picked from at random for loose pods, but entries 0 and 1 are also used by index as fixed
    /// garnish colours, so reordering the list recolours some bowls.
    /// </summary>
    private static readonly SKColor[] Cardamom = Palette(0x9DB060, 0xB5C078, 0x84A052);

    protected override void Paint()
    {
        PaintBlueBoards();
        PaintWovenCloth();
        PaintSpills();
        PaintHerbs();
        PaintBowls();
        PaintFruitDish();
        PaintSpoons();
        PaintLooseProduce();
        // These two act on what is already painted, so anything drawn after them would miss the
        // light and the grain.
        this.Spotlight(900, 480, 1.08f, 0.17f);
        Grain(0.9f);
    }

    private void PaintBlueBoards()
    {
        using var tilt = At(0, 0, -4);
        // Boards step by their own height of 178 from -20, which gives eight, the last running
        // from 1226 to 1404. They start left of zero and are 2200 long, which leaves room for the
        // tilt.
        for (float y = -20; y < 1400; y += 178)
        {
            this.Timber(SKRect.Create(-120, y, 2200, 178), Dice.Vary(Boards, 1.1f));
            for (int chip = 0; chip < 130; chip++)
            {
                // Cubing the random share crowds the worn chips towards the board's upper edge: a
                // share of 0.5 lands only about 22 down the 178.
                var worn = Dice.Blob(
                    Dice.Between(-100, 2050),
                    y + 178 * MathF.Pow(Dice.Next(), 3),
                    Dice.Between(5, 44),
                    Dice.Between(1, 4),
                    0.5f
                );
                Fill(worn, Dice.Pick(Cream, Turquoise.Lit(0.4f), Bark.Lit(0.3f)).Faded(0.5f));
            }

            // The dark line is centred on the seam and drawn after this board, so half its width
            // of 8 also covers the foot of the board above. The pale line just below it reads as a
            // lit edge.
            Line(-120, y, 2100, y, Boards.Shaded(0.85f), 8);
            Line(-120, y + 5, 2100, y + 5, Boards.Lit(0.45f), 2);
        }
    }

    private void PaintWovenCloth()
    {
        using var place = At(640, 660, 27);
        // Sixty fringe threads at the cloth's right-hand end only. They start at x 745, inside the
        // cloth's edge near 760, so the weave painted afterwards hides their roots.
        for (float y = -330; y < 330; y += 11)
        {
            var thread = Curve(
                new(745, y),
                new(785, y + Dice.Spread(7)),
                new(Dice.Between(815, 850), y + Dice.Spread(20))
            );
            this.Model(Taper(thread, 9, 3), Dice.Vary(Cream), 2, height: 4);
        }

        this.CastShadow(Box(-1100, -336, 1860, 672), 12, 0.7f);
        SKColor[] yarns = [Paprika, Cobalt, Turmeric, Sumac, Turquoise];
        // The grid of 266 by 96 stitches at a pitch of 7 covers 1862 by 672, which has to agree
        // with the shadow box above if either is resized.
        for (int column = 0; column < 266; column++)
        for (int row = 0; row < 96; row++)
        {
            var (x, y) = (column * 7 - 1100f, row * 7 - 336f);
            // One noise value drives both the shade and the shift of a stitch, so folds darken
            // where the cloth is displaced. At 0.5 the stitch stays put and darkens by 0.065; at 1
            // it moves down 6 and darkens by 0.26. Dividing x by 110 but y by 420 makes the folds
            // long in y.
            float ripple = Noise.Smooth(x / 110, y / 420, 3);
            var yarn = Dice.Vary(Weave(column, row, yarns), 0.6f).Shaded(0.26f * ripple * ripple);
            y += 12 * ripple - 6;
            // This darker patch is 9.5 wide against a pitch of 7, so it closes the gaps between
            // stitches before the yarn goes on top.
            Line(x + 3, y + 3, x + 4, y + 4, yarn.Mix(Bark, 0.3f).Shaded(0.12f), 9.5f);
            // Neighbouring stitches alternate between lying flat and standing upright, like
            // threads passing over and under.
            var along = (column + row) % 2 == 0 ? new SKPoint(1.6f, 0) : new SKPoint(0, 1.6f);
            Line(x + 3 - along.X, y + 3 - along.Y, x + 3 + along.X, y + 3 + along.Y, yarn, 5);
        }
    }

    /// <summary>
    /// Chooses the yarn for one stitch from its grid position alone, with no randomness. The 96
    /// rows are fixed here through 95, and yarns needs at least five entries because the indexes
    /// are taken modulo 5.
    /// </summary>
    private static SKColor Weave(int column, int row, SKColor[] yarns)
    {
        int fromEdge = Math.Min(row, 95 - row);
        // The border is 14 rows deep on both long edges: rows 0, 1, 12 and 13 are solid, with
        // teeth between them repeating every 12 columns. At column 0 the paprika reaches row 9, at
        // column 6 only row 3.
        if (fromEdge < 14)
            return fromEdge is < 2 or > 11 ? Sumac
                : Math.Abs(column % 12 - 6) + 4 > fromEdge ? Paprika
                : Cream;

        int band = column / 30;
        // Distance from the middle of a 30-column band, from 0 to 15. Beyond 10 lies the divider:
        // plain cream, a solid stripe at 13, then dashes two rows on and two off that join up with
        // those of the next band.
        int across = Math.Abs(column % 30 - 15);
        if (across > 10)
            return across == 13 ? yarns[band % 5]
                : across > 13 && row % 4 < 2 ? Cobalt
                : Cream;
        // Adding the column and row distances gives nested diamonds, repeating every 22 rows and
        // shifted 7 rows per band. In band 0, column 15, row 33 gives ring 0 and Paprika, while
        // row 22 gives ring 5 and Turmeric.
        int ring = (across + Math.Abs((row + band * 7) % 22 - 11)) / 2;
        return ring is 1 or 3 or > 5 and < 9 ? Cream : yarns[(band + ring / 2) % 5];
    }

    private void PaintSpills()
    {
        foreach (var at in Dice.Scatter(Sheet, 62))
        {
            // The second chance is tried only when the first fails, so the mix is about 60%
            // peppercorns, 20% cardamom and 20% slim brown seeds.
            if (Dice.Chance(0.6f))
                this.Bead(at, Dice.Between(5, 7.5f), Dice.Pick(Peppercorns));
            else if (Dice.Chance(0.5f))
                PaintSeed(at, 32, 18, Dice.Pick(Cardamom));
            else
                PaintSeed(at, 22, 7, Bark.Lit(0.45f));
        }
    }

    private void PaintHerbs()
    {
        // The first four sprigs begin inside the circle of the fruit dish, which is painted later
        // and hides their cut ends, so moving the dish means moving these too.
        PaintSprig("M900 330 Q760 170 800 10", 92, 56, 34, Herb);
        PaintSprig("M1380 420 Q1500 330 1480 40", 120, 48, 42, Herb.Shaded(0.15f));
        PaintSprig("M1350 800 Q1560 900 1560 1130", 96, 62, 34, Herb.Lit(0.08f));
        PaintSprig("M900 800 Q800 960 860 1150", 110, 46, 40, Herb.Shaded(0.1f));
        PaintSprig("M-10 760 Q120 700 250 560", 80, 52, 30, Herb);
        PaintSprig("M2010 560 Q1900 470 1930 330", 76, 50, 28, Herb);
        // These stems carry narrow leaves of 50 by 10 only 5.6 apart, which gives a dense,
        // needle-like sprig.
        foreach (
            string stem in new[]
            {
                "M20 1190 Q200 1160 480 1170",
                "M10 1180 Q60 1000 30 850",
                "M1990 1190 Q1960 1020 1970 850",
                "M1240 20 Q1100 70 900 30",
            }
        )
            PaintSprig(stem, 50, 10, 8, Rgb(0x6FA070));
    }

    private void PaintSprig(string course, float length, float width, float spacing, SKColor green)
    {
        var stem = Svg(course);
        Stroke(stem, green.Mix(Bark, 0.4f), 6);
        int side = 1;
        // Walking the stem backwards lays the far leaves first, so those nearer the start overlap
        // them. Sides alternate, so with a spacing of 34 leaves come every 23.8, or 47.6 on the
        // same side.
        foreach (var (at, heading, share) in stem.Walk(spacing * 0.7f).Reverse())
        {
            side = -side;
            // Leaves shrink as share grows, and the angle below narrows with it: 36 to 78 degrees
            // from the stem at share 0, but 15 to 32.5 at share 1.
            float size = Dice.Between(0.9f, 1.15f) - share * 0.3f;
            this.LooseLeaf(
                at,
                heading + side * Dice.Between(30, 65) * (1.2f - share * 0.7f),
                length * size,
                width * size,
                Dice.Vary(green, 1.3f)
            );
        }
    }

    private void PaintBowls()
    {
        PaintBowl(
            300,
            270,
            215,
            Cobalt,
            Cream,
            Turmeric,
            radius => PaintGarnished(radius, Turmeric, at => this.Bead(at, 7, Garnet))
        );
        PaintBowl(
            635,
            130,
            120,
            Cream,
            Paprika,
            Turquoise,
            radius => PaintPile(radius, 15, at => PaintSeed(at, 36, 20, Dice.Pick(Cardamom)))
        );
        PaintBowl(
            590,
            545,
            150,
            Turquoise,
            Cream,
            Cobalt,
            radius => PaintPile(radius, 10, at => this.Bead(at, 8, Dice.Pick(Peppercorns)))
        );
        PaintBowl(
            330,
            900,
            205,
            Cream,
            Cobalt,
            Turquoise,
            radius => PaintGarnished(radius, Paprika, at => PaintSeed(at, 17, 14, Lemon.Lit(0.3f)))
        );
        PaintBowl(690, 1060, 128, Turmeric, Sumac, Cream, radius => PaintPowder(radius, Rgb(0x7E9430)));
        PaintBowl(
            1740,
            230,
            195,
            Cream,
            Turquoise,
            Paprika,
            radius => PaintGarnished(radius, Sumac.Lit(0.06f), at => PaintSeed(at, 24, 16, Cardamom[1]))
        );
        PaintBowl(
            1690,
            610,
            135,
            Paprika,
            Cream,
            Turmeric,
            radius => PaintPile(radius, 6, at => PaintSeed(at, 24, 8, Rgb(0xC9A25C)))
        );
        PaintBowl(
            1790,
            985,
            170,
            Cobalt,
            Turmeric,
            Cream,
            radius => PaintGarnished(radius, Rgb(0xE46A14), at => PaintSeed(at, 30, 15, Cardamom[0]))
        );
        PaintBowl(1290, 1095, 118, Cream, Sumac, Herb, radius => PaintPile(radius, 14, PaintRosebud));
        PaintBowl(85, 560, 88, Sumac, Cream, Turmeric, radius => PaintPowder(radius, Cream));
    }

    /// <summary>
    /// Paints one bowl about its own centre, with every measure a fraction of radius. The fill
    /// delegate gets the well's radius, 0.66 of the whole, and must draw about 0,0; a bowl of 215
    /// passes about 142.
    /// </summary>
    private void PaintBowl(
        float x,
        float y,
        float radius,
        SKColor glaze,
        SKColor paint,
        SKColor accent,
        Action<float> fill
    )
    {
        using var place = At(x, y);
        // Scallops dip to 0.95 of the radius, so the painted band, which ends at 0.92, stays
        // within either rim.
        var rim = Dice.Chance(0.4f) ? Scallops(18, radius, radius * 0.95f) : Circle(0, 0, radius);
        this.CastShadow(rim, 12 + radius * 0.1f, 0.72f);
        Fill(rim, glaze);
        PaintedBand(radius * 0.66f, radius * 0.92f, paint, accent);
        Stroke(Circle(0, 0, radius * 0.92f), paint, 3);
        this.Round(Circle(0, 0, radius * 0.92f), -radius * 0.11f, 0.42f, 0.2f);
        // The dark disc reaches past the contents, 0.71 against 0.66, so a ring of shade still
        // shows round them once they are filled in.
        Fill(Circle(0, 0, radius * 0.71f), Bark.Shaded(0.7f).Faded(0.55f), radius * 0.05f);
        Dash(Circle(0, 0, radius * 0.955f), paint, radius * 0.028f, 0.1f, radius * 0.06f);
        Stroke(rim, accent, 5);
        this.Round(rim, 4, 0.5f, 0.7f);
        fill(radius * 0.66f);
        // Drawn after the contents and the rim, so that the glint lies on top of the glaze.
        Stroke(RingSector(radius * 0.83f, radius * 0.85f, 28, 26), Cream.Faded(0.55f), 5, 3);
    }

    /// <summary>
    /// Paints a ring of motifs between two radii, about the current origin. A ring wider than 75 is
    /// split into two narrower ones with a line between; the parts are 0.6 and 0.34 of the width,
    /// so the recursion ends. The fruit dish's rim, about 100 wide, becomes rings of 60 and 34.
    /// </summary>
    private void PaintedBand(float inner, float outer, SKColor paint, SKColor accent)
    {
        float width = outer - inner;
        if (width > 75)
        {
            PaintedBand(inner, inner + width * 0.6f, paint, accent);
            Stroke(Circle(0, 0, inner + width * 0.62f), accent, 4);
            PaintedBand(inner + width * 0.66f, outer, accent.Mix(Paprika, 0.6f), paint);
            return;
        }

        // Roughly the inner circumference divided by 0.85 of a motif's width. An unsplit bowl rim
        // has the same proportions at any size, so it gets 18 motifs.
        int count = (int)(6.3f * inner / width / 0.85f);
        // The motif follows from the inner radius, not from chance, so resizing a bowl can change
        // its pattern: radius 215 gives 141 and leaves, 120 gives 79 and florets, 195 gives 128
        // and fans.
        int pattern = (int)inner % 3;
        foreach (float angle in Spokes(count, Dice.Between(0, 30)))
        {
            var at = Polar(inner, angle);
            // Half a step round, 10 degrees when there are 18 motifs, puts a small floret in the
            // gap between two of them.
            var between = Polar(inner + width * 0.74f, angle + 180f / count);
            this.Floret(between.X, between.Y, width * 0.19f, accent, paint);
            using var place = this.At(at, angle + Dice.Spread(3));
            if (pattern == 0)
            {
                Fill(Leaf(width, width * 0.8f), paint);
                Fill(Leaf(width * 0.62f, width * 0.36f), accent);
            }
            else if (pattern == 1)
                this.Floret(width * 0.42f, 0, width * 0.38f, paint, accent, 8);
            else
                foreach (int fan in new[] { -38, 0, 38 })
                    using (At(width * 0.08f, 0, fan))
                        Fill(Leaf(width * (fan == 0 ? 0.88f : 0.6f), width * 0.28f), paint);
        }
    }

    private void PaintPowder(float radius, SKColor spice)
    {
        // Drawn once per heap, so that every height sampled below belongs to the same surface.
        int seed = Dice.Count(0, 999);
        // Height of the heap at a point: a cone falling 0.72 per unit, its tip rounded by the 150,
        // with ridges added by the folded noise.
        float Rise(float x, float y) =>
            -0.72f * MathF.Sqrt(x * x + y * y + 150) + 27 * MathF.Abs(Noise.Fractal(x / 38, y / 38, 3, seed) - 0.5f);
        var heap = Dice.Blob(0, 0, radius, radius, 0.04f);
        this.CastShadow(heap, 5 + radius * 0.05f);
        Fill(heap, spice);
        foreach (var at in Dice.Scatter(new(-radius * 1.2f, -radius * 1.2f, radius * 1.2f, radius * 1.2f), 2.2f))
        {
            // Each grain gets its own limit. The 14th power keeps nearly all at the radius, as a
            // roll of 0.5 adds almost nothing and 0.95 about a tenth; the most is 0.2, which is
            // why the scatter box reaches 1.2.
            if (at.Length > radius * (1 + 0.2f * MathF.Pow(Dice.Next(), 14)))
                continue;
            // The height gained over one unit step down and to the right, so slopes facing the
            // upper left come out bright. Leaving out ridges and jitter, that flank gives about
            // 0.4 and a 0.2 mix of pale gold; the opposite one gives -0.4 and a 0.44 mix of dark.
            float light = (Rise(at.X + 0.6f, at.Y + 0.8f) - Rise(at.X, at.Y)) * 0.55f + Dice.Spread(0.11f);
            var shade = spice.Mix(Rgb(0x420C08), -light * 1.1f);
            this.Dot(at, Dice.Between(1.1f, 2.1f), light > 0 ? spice.Mix(Rgb(0xFFD890), light * light * 1.3f) : shade);
        }
    }

    private void PaintGarnished(float radius, SKColor spice, Action<SKPoint> garnish)
    {
        PaintPowder(radius, spice);
        // One shared direction for all 14 pieces, so the garnish gathers towards one side of the
        // powder instead of ringing it.
        float first = Dice.Between(0, 360);
        for (int piece = 0; piece < 14; piece++)
            garnish(Polar(radius * Dice.Between(0.25f, 0.9f), first + Dice.Spread(70)));
    }

    private void PaintPile(float radius, float spacing, Action<SKPoint> grain)
    {
        Fill(Circle(0, 0, radius), Bark.Shaded(0.7f));
        var places = Dice.Scatter(new(-radius, -radius, radius, radius), spacing).Where(at => at.Length < radius - 4);
        // Outermost grains go down first, so those near the middle overlap them and the pile seems
        // to rise.
        foreach (var at in places.OrderByDescending(at => at.Length).ToList())
            grain(at);
        this.Round(Circle(0, 0, radius + 6), radius * 0.22f, 0.35f, 0.08f);
    }

    private void PaintSeed(SKPoint at, float length, float width, SKColor colour)
    {
        using var place = this.At(at, Dice.Between(0, 360));
        // A leaf grows from the origin along x, so stepping back half its length centres the seed
        // on its point and lets it turn about its middle.
        Canvas.Translate(-length / 2, 0);
        this.CastShadow(Leaf(length, width), 3, 0.7f);
        FillDown(Leaf(length, width), colour.Lit(0.45f), Dice.Vary(colour), colour.Shaded(0.35f));
        Stroke(Leaf(length, width * 0.4f), colour.Shaded(0.4f).Faded(0.5f), 0.9f);
    }

    private void PaintRosebud(SKPoint at)
    {
        // Each PaintSeed call picks its own angle, so the green sliver, drawn second to lie on
        // top, points a different way on each bud.
        PaintSeed(at, 32, 26, Dice.Vary(Rgb(0xD9557E), 2));
        PaintSeed(at + new SKPoint(5, 5), 16, 8, Cardamom[0]);
    }

    private void PaintFruitDish()
    {
        PaintBowl(
            1140,
            570,
            385,
            Cream,
            Cobalt,
            Turmeric,
            radius =>
            {
                // The dish's filling is more painted glaze, not food. With a well radius of about
                // 254, the inner band is some 91 wide and so is split by PaintedBand.
                Fill(Circle(0, 0, radius), Cobalt);
                PaintedBand(radius * 0.7f, radius * 0.97f, Cream, Turquoise);
                PaintedBand(radius * 0.3f, radius * 0.66f, Turquoise, Cream);
            }
        );
        // The bowl's placing has ended by now, so the leaves and fruit use sheet coordinates and
        // must be moved by hand if the dish moves. Their order sets which overlaps which.
        this.LooseLeaf(new(1230, 440), -35, 230, 86, Herb);
        this.LooseLeaf(new(1010, 640), 160, 210, 80, Herb);
        this.WholePomegranate(1250, 430, -50, 1.05f);
        this.Citrus(985, 450, 108, Orange, Orange);
        this.Citrus(1325, 650, 96, Orange, Garnet.Mix(Orange, 0.25f));
        this.Fig(965, 690, -120, 1, cut: false);
        this.CutPomegranate(1125, 590, 200, 1.3f);
        this.Fig(1075, 790, 65, 1, cut: true);
        this.Fig(1235, 775, 140, 1, cut: true);
    }

    private void PaintSpoons()
    {
        PaintSpoon(690, 790, 62, Turmeric);
        PaintSpoon(1130, 112, 168, Paprika);
        PaintSpoon(1590, 800, -8, Rgb(0xD9B070));
    }

    private void PaintSpoon(float x, float y, float degrees, SKColor spice)
    {
        using (At(x, y, degrees))
        {
            var spoon = Svg(
                "M-66 0 C-66 -58 30 -62 62 -20 Q74 -9 120 -9 L300 -16 Q326 0 300 16 L120 9 Q74 9 62 20"
                    + "C30 62 -66 58 -66 0Z"
            );
            this.CastShadow(spoon, 14, 0.7f);
            // Timber fills the whole bounding box, so it is clipped to the spoon's outline.
            using (Inside(spoon))
                this.Timber(spoon.Bounds, Rgb(0xC98B4A));
            this.Round(spoon, 6);
            this.Round(Oval(-4, 0, 54, 39), -7);
            Dot(292, 0, 5, Bark.Shaded(0.6f));
        }

        // A fresh placing without the spoon's turn. PaintPowder lights its heap in local
        // coordinates, so a turned origin would swing the light round with each handle.
        using var heap = At(x, y);
        for (int speck = 0; speck < 900; speck++)
        {
            // Multiplying two rolls crowds the specks near the heap: the distance averages about
            // 50 and stays within 110. The heap painted next covers the innermost.
            var at = Polar(30 + 80 * Dice.Next() * Dice.Next(), Dice.Between(0, 360));
            Dot(at.X, at.Y + 8, Dice.Between(0.7f, 2), Dice.Vary(spice));
        }

        PaintPowder(38, spice);
    }

    private void PaintLooseProduce()
    {
        this.Citrus(1385, 120, 78, Lemon, Lemon);
        this.Citrus(1500, 945, 62, Herb, Lime);
        this.Citrus(1915, 650, 76, Orange, Rgb(0xF0604A));
        this.Citrus(70, 60, 80, Orange, Orange);
        this.Citrus(790, 300, 58, Lemon, Lemon);
        this.Citrus(165, 700, 52, Herb, Lime);
        this.Fig(1880, 470, 50, 1, cut: true);
        this.Fig(1620, 1130, -70, 1, cut: false);
        this.Fig(1955, 45, 150, 1, cut: false);
        // Each stick moves by 13 and 22, almost square to its -32 degree lie. That is about 26
        // apart for sticks 32 thick, so they overlap as a bundle.
        for (int stick = 0; stick < 5; stick++)
            PaintCinnamon(1010 + stick * 13 + Dice.Spread(8), 1030 + stick * 22, -32 + Dice.Spread(5));
        foreach (
            string turn in new[]
            {
                "M995 1015 Q1040 1060 1068 1136",
                "M1004 1010 Q1052 1056 1078 1130",
                "M1045 1066 C1120 1020 1130 1090 1045 1066 C980 1110 960 1040 1045 1066",
            }
        )
        {
            // The twine follows all five sticks so that it lies across them; pale dashes over a
            // wider dark line give it a twisted look.
            Stroke(Svg(turn), Bark.Shaded(0.5f), 8);
            Dash(Svg(turn), Cream.Mix(Bark, 0.2f), 5.5f, 3, 5);
        }

        PaintCinnamon(305, 545, 16);
        PaintCinnamon(305, 595, -14);
        PaintChilli(570, 285, 26, Garnet);
        PaintChilli(540, 335, 22, Paprika);
        PaintChilli(520, 740, 75, Herb);
        PaintChilli(1590, 440, 4, Garnet);
        PaintChilli(130, 1112, 8, Garnet);
        PaintChilli(1400, 985, 70, Paprika);
        foreach (
            var at in new SKPoint[]
            {
                new(50, 400),
                new(470, 50),
                new(420, 665),
                new(900, 940),
                new(1140, 1150),
                new(1560, 60),
                new(1935, 1130),
                new(1270, 140),
                new(540, 1120),
                new(1530, 720),
                new(1965, 830),
            }
        )
            PaintStarAnise(at);
        // Multiplying the sideways spread by a second roll gathers the seeds around x 1170, on the
        // painted band of the fruit dish.
        for (int aril = 0; aril < 16; aril++)
            this.Bead(new(1170 + Dice.Spread(110) * Dice.Next(), 868 + Dice.Spread(34)), Dice.Between(7, 9), Garnet);
    }

    private void PaintCinnamon(float x, float y, float degrees)
    {
        using var place = At(x, y, degrees);
        var quill = Box(-140, -16, 280, 32, 7);
        this.CastShadow(quill, 10, 0.7f);
        using (Inside(quill))
            this.Timber(quill.Bounds, Dice.Vary(Bark.Lit(0.08f)));
        // Two rounded strips, meeting around y 2, make the single bar look like bark rolled in
        // from both sides.
        this.Round(Box(-140, -16, 280, 19, 7), 4);
        this.Round(Box(-140, 2, 280, 14, 6), 4);
    }

    private void PaintChilli(float x, float y, float degrees, SKColor colour)
    {
        using var place = At(x, y, degrees);
        // The sign picks which way the pod bends. The tip moves by 1.4 times the curl and the
        // middle by 0.3, so a curl of 20 puts the tip at y 28 and the middle between -9 and 20.
        float curl = Dice.Between(14, 40) * Dice.Pick(-1, 1);
        var pod = Loop(
            new(0, -15),
            new(50, -21),
            new(130, curl * 0.3f - 15),
            new(215, curl * 1.4f),
            new(130, curl * 0.3f + 14),
            new(50, 19),
            new(0, 15)
        );
        this.Model(pod, colour.Mix(Orange, 0.08f), 8, height: 11);
        Fill(
            Taper(Curve(new(20, -7), new(70, -8), new(150, curl * 0.45f - 5)), 6.5f, 1.5f),
            SKColors.White.Faded(0.85f),
            0.8f
        );
        // Painted last to cover the pod's blunt end at x 0 with the green cap and stalk.
        this.Model(
            Svg(
                "M12 -19 L5 -9 L15 0 L5 8 L11 19 Q-12 18 -14 5 Q-40 6 -52 -20 L-44 -24 Q-34 -4 -14 -5 Q-10 -19 12 -19Z"
            ),
            Herb,
            3,
            height: 4
        );
    }

    private void PaintStarAnise(SKPoint at)
    {
        // The eight arms repeat every 45 degrees, so a random start from 0 to 45 covers every way
        // the star can lie.
        foreach (float angle in Spokes(8, Dice.Between(0, 45)))
        {
            // Placed anew for each arm and released at the end of the pass, so the turns and
            // scales do not build up.
            using var place = this.At(at, angle + Dice.Spread(5), Dice.Between(0.9f, 1.15f));
            this.Model(Leaf(48, 23, 3), Bark.Mix(Sumac, 0.15f), 3, height: 6);
            Fill(Leaf(41, 10, 2), Bark.Shaded(0.7f));
            this.Bead(new(21, 0), 4.6f, Rgb(0xE0A050));
        }
    }
}
