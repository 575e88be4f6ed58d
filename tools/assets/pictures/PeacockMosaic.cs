/*
 * Builds the picture in two stages: the painting methods draw a coloured cartoon on the canvas,
 * then LayTesserae replaces it with small tilted tiles coloured from it. Inlay and Outline link
 * the stages, since each draws a shape and also records it in _inlays. FieldOfEachPixel replays
 * that list to number the topmost shape at each pixel, and the nested Bed uses those numbers to
 * find edges, place tiles and measure mortar. Drawing and list share one painter's order, so
 * whatever should hide a shape is painted after it, and tiling waits until the list is complete.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>
/// A peacock in a flowering tree, drawn as a cartoon and then laid in tesserae that follow its outlines.
/// </summary>
internal sealed class PeacockMosaic() : Picture(313)
{
    /// <summary>
    /// Its hue, about 41, lies inside the 33 to 48 band that Glaze treats as gold leaf, so a colour
    /// outside that band would lose the gleam.
    /// </summary>
    private static readonly SKColor Gold = Rgb(0xE3AE3C);
    private static readonly SKColor Ivory = Rgb(0xFBF2DC);
    private static readonly SKColor Night = Rgb(0x121A4E);
    private static readonly SKColor Lapis = Rgb(0x1746C0);
    private static readonly SKColor Turquoise = Rgb(0x1CC2CE);
    private static readonly SKColor Emerald = Rgb(0x0C8A62);
    private static readonly SKColor Pine = Rgb(0x0A423E);
    private static readonly SKColor Lime = Rgb(0x9CC63C);
    private static readonly SKColor Copper = Rgb(0xCB6A26);
    private static readonly SKColor Crimson = Rgb(0xB81E3C);
    private static readonly SKColor Blush = Rgb(0xF58FA4);
    private static readonly SKColor Bark = Rgb(0x64381F);
    private static readonly SKColor Grout = Rgb(0x3A2C22);

    /// <summary>
    /// Kept in painting order, because an entry's index is its field number in Bed. Shapes are in
    /// sheet coordinates; an Outline above 0 means a stroke of that width, and 0 means a filled
    /// shape.
    /// </summary>
    private readonly List<(SKPath Shape, float Outline, float TileSize)> _inlays = [];

    protected override void Paint()
    {
        PaintGoldGround();
        PaintMeadow();
        PaintTree();
        PaintTrain();
        PaintBird();
        PaintButterfly(1330, 450, 25, Crimson);
        PaintButterfly(1010, 470, -30, Lapis.Mix(Turquoise, 0.5f));
        PaintButterfly(265, 590, -20, Rgb(0x7A34A8));
        PaintBorder();
        // Reads the finished cartoon and then overwrites the whole bitmap, so a shape painted
        // after this would not be tiled. The spotlight and grain follow so that they act on the
        // tiles and do not alter the sampled colours.
        LayTesserae();
        this.Spotlight(760, 460, 1.13f, 0.11f);
        Grain(0.8f);
    }

    /// <summary>Draws one field of the cartoon, shaded from left to right. No tessera crosses its edge.</summary>
    private void Inlay(SKPath shape, float tileSize, params SKColor[] colours)
    {
        FillAcross(shape, colours);
        // The tile size is stored unscaled, so a shape drawn under a scaled placement changes size
        // while its tesserae stay the same size in sheet pixels.
        _inlays.Add((OnSheet(shape), 0, tileSize));
    }

    /// <summary>
    /// The stroke is twice the given width because it straddles the path: a fill laid over it
    /// afterwards hides the inner half and leaves a band of the given width. Without a later fill,
    /// as with the bird's legs, the full double width shows.
    /// </summary>
    private void Outline(SKPath shape, SKColor colour, float width = 6)
    {
        // Dividing by the canvas scale cancels it, so a width of 5 stays 5 sheet pixels at feather
        // scale 0.56 and at 1.2 alike.
        float scale = Canvas.TotalMatrix.MapVector(1, 0).Length;
        Stroke(shape, colour, 2 * width / scale);
        // A tile as wide as the visible band gives a single course along the outline. The minimum
        // of 7 keeps thin lines, such as the 2.6 crest quills, from breaking into crumbs.
        _inlays.Add((OnSheet(shape), 2 * width, MathF.Max(width, 7)));
    }

    /// <summary>
    /// Must run while the caller's At placement is still open, because it bakes the current matrix
    /// in. It transforms a copy, since callers go on using the same path for further drawing.
    /// </summary>
    private SKPath OnSheet(SKPath shape)
    {
        var placed = new SKPath(shape);
        placed.Transform(Canvas.TotalMatrix);
        return placed;
    }

    private void PaintGoldGround()
    {
        // Covers the whole sheet and comes first, so every pixel belongs to some recorded field.
        Inlay(
            Box(0, 0, Width, Height),
            14,
            Gold.Mix(Copper, 0.3f),
            Gold,
            Gold.Lit(0.25f),
            Gold,
            Gold.Mix(Copper, 0.2f)
        );
        using var halo = At(520, 390);
        // The three radii step down by 12, which is also the tile size, so each visible ring is
        // one tessera wide.
        Inlay(Circle(0, 0, 322), 12, Crimson, Copper);
        Inlay(Circle(0, 0, 310), 12, Ivory, Ivory);
        Inlay(Circle(0, 0, 298), 12, Gold.Lit(0.62f), Gold.Lit(0.45f));
        foreach (var (index, angle) in Spokes(24).Index())
        {
            using var ray = At(0, 0, angle);
            Inlay(Svg("M40 0 L246 -15 L262 0 L246 15Z"), 11, Ivory, Ivory);
            // Measured in the ray's own rotated frame: 24 rays stand 15 degrees apart, so 7.5 puts
            // the stud midway to the next ray.
            var stud = Polar(272, 7.5f);
            var jewel = index % 2 == 0 ? Turquoise : Crimson;
            Inlay(Circle(stud.X, stud.Y, 13), 9, jewel.Lit(0.2f), jewel);
        }
    }

    private void PaintMeadow()
    {
        Inlay(Svg("M0 1010 Q300 930 620 1010 T1300 1020 T2000 930 V1200 H0Z"), 13, Night, Lapis, Night, Lapis);
        foreach (var at in Dice.Scatter(new(60, 990, 1980, 1120), 80))
        {
            // With y running downwards, these angles send one leaf up to the left and one up to
            // the right from a stalk 50 below the flower, which is painted after them and covers
            // where they meet.
            foreach (int lean in new[] { -140, -40 })
                PaintFoliage(at + new SKPoint(0, 50), lean + Dice.Spread(15), 74);
            PaintBlossom(at, Dice.Between(30, 40), Dice.Pick(Ivory, Blush, Ivory, Turquoise));
        }
    }

    private void PaintTree()
    {
        (SKPath Course, float Girth)[] boughs =
        [
            (Svg("M180 1230 C230 1040 120 900 105 680 S90 260 220 130 Q300 60 420 50"), 112),
            (Svg("M560 30 C700 110 860 190 1060 150 S1500 60 1950 170"), 44),
            (Svg("M820 150 C880 260 1000 340 1180 330"), 26),
            (Svg("M1330 110 C1420 200 1500 260 1620 250 S1760 300 1820 270"), 24),
            (Svg("M1400 180 C1420 280 1480 340 1520 410"), 20),
            (Svg("M150 900 C280 800 480 850 640 852 S900 930 980 1010"), 66),
        ];
        foreach (var (at, heading, _) in boughs.SelectMany(bough => bough.Course.Walk(36)))
        {
            // Marks the stretch of the lowest bough where the bird stands. That bough runs left to
            // right, so adding to its heading turns the leaves below it, away from the feet.
            bool underfoot = at is { X: > 440 and < 720, Y: > 800 };
            PaintFoliage(
                at,
                heading + (underfoot ? 1 : Dice.Pick(-1, 1)) * Dice.Between(35, 85),
                Dice.Between(100, 140)
            );
        }

        // Limbs go over the leaves to hide the stalks. Reversing the list lays the trunk, its
        // first entry, last, so that it covers the joints of the boughs.
        foreach (var (course, girth) in boughs.Reverse())
            PaintLimb(course, girth, 14);
        (int X, int Y, int Radius)[] flowers =
        [
            (105, 400, 66),
            (150, 180, 76),
            (300, 95, 52),
            (100, 610, 50),
            (720, 110, 62),
            (900, 215, 82),
            (1075, 110, 58),
            (1130, 320, 62),
            (1290, 170, 78),
            (1490, 95, 56),
            (1545, 245, 62),
            (1720, 135, 74),
            (1895, 125, 52),
            (310, 790, 70),
            (440, 920, 56),
            (790, 930, 68),
            (110, 800, 44),
            (1530, 420, 54),
            (1790, 275, 48),
            (965, 990, 46),
        ];
        foreach (var (x, y, radius) in flowers)
            PaintBlossom(new(x, y), radius, Dice.Pick(Blush, Blush, Ivory));
    }

    private void PaintLimb(SKPath course, float girth, float tip)
    {
        // The dark limb is laid whole, then a lighter strip 45% as wide is shifted up and to the
        // left, matching the lit side of the tile bevels. A girth of 112 gives a strip about 50
        // wide, moved by about 9.
        Inlay(Taper(course, girth, tip), 10, Bark.Shaded(0.35f), Bark.Shaded(0.2f));
        using (At(-girth * 0.08f, -girth * 0.08f))
            Inlay(Taper(course, girth * 0.45f, 2), 9, Bark.Lit(0.15f), Bark.Mix(Copper, 0.6f));
    }

    private void PaintFoliage(SKPoint stalk, float heading, float length)
    {
        using var place = this.At(stalk, heading);
        var green = Dice.Vary(Rgb(0x3F8636), 1.6f);
        var blade = Leaf(length, length * 0.46f);
        Inlay(blade, 9, Pine, green.Shaded(0.15f));
        // The box spans only negative y, so the intersection is the half blade on one side of the
        // midrib. Being a separate field, it makes the tesserae break along the midrib.
        Inlay(blade.Op(Box(0, -length, length, length), SKPathOp.Intersect), 9, green, Lime);
    }

    private void PaintBlossom(SKPoint at, float radius, SKColor petal)
    {
        using var place = this.At(at, Dice.Between(0, 72));
        // Small flowers, such as the meadow's at 30 to 40, go without an outline and get a much
        // weaker highlight below.
        if (radius > 40)
            Outline(Scallops(5, radius, radius * 0.6f), Crimson.Shaded(0.15f));
        foreach (float angle in Spokes(5, 36))
        {
            // The petal is drawn 100 units long, so scaling by radius / 100 brings its tip to the
            // flower's radius.
            using (At(0, 0, angle, radius / 100))
                Inlay(
                    Svg("M0 0 L50 -36 C84 -44 100 -20 100 0 C100 20 84 44 50 36Z"),
                    8,
                    petal.Mix(Crimson, 0.9f),
                    petal,
                    petal.Lit(radius > 40 ? 0.75f : 0.1f)
                );
        }

        Inlay(Circle(0, 0, radius * 0.24f), 6, Gold.Lit(0.4f), Gold);
    }

    /// <summary>
    /// A place in the train, by its share of the way across from the upper edge and along from the back.
    /// </summary>
    private static SKPoint InTrain(float across, float along)
    {
        // Evaluates a quadratic Bézier curve by repeated interpolation.
        static SKPoint Arc(SKPoint from, SKPoint via, SKPoint to, float share) =>
            from.Towards(via, share).Towards(via.Towards(to, share), share);

        var tip = Arc(new(1830, 380), new(2010, 1170), new(1130, 1070), across);
        var bend = new SKPoint(1330, 720).Towards(new(930, 800), across);
        // The start, bend and tip each move with the share across, so neighbouring plumes fan out
        // without separate paths. Halfway along the upper edge, (715, 525), (1330, 720) and (1830,
        // 380) combine to about (1301, 586).
        return Arc(new SKPoint(715, 525).Towards(new(720, 640), across), bend, tip, along);
    }

    private void PaintTrain()
    {
        var upperEdge = Enumerable.Range(0, 20).Select(step => InTrain(0, step / 20f));
        var tips = Enumerable.Range(0, 21).Select(step => InTrain(step / 20f, 0.97f));
        // A dark backing that shows wherever plumes leave gaps. Its points must stay in outline
        // order: out along the upper edge, across the tips, then back along the lower edge.
        Inlay(Polygon([.. upperEdge, .. tips, InTrain(1, 0.5f), InTrain(1, 0)]), 9, Pine, Emerald.Shaded(0.3f));
        for (int plume = 0; plume <= 44; plume++)
        {
            // Reaching past 1 by a varying amount carries the plumes beyond the backing, which
            // stops at 0.97, and makes the fringe uneven.
            float reach = Dice.Between(1.02f, 1.09f);
            var course = Curve([.. Enumerable.Range(0, 9).Select(step => InTrain(plume / 44f, reach * step / 8))]);
            var green =
                plume % 3 == 0 ? Lime.Mix(Emerald, 0.4f)
                : plume % 3 == 1 ? Pine
                : Emerald;
            // The first three plumes are narrower because they run along the upper edge, where
            // half of a width of 84 would stand out far above it.
            Inlay(Taper(course, plume < 3 ? 50 : 84, 3), 9, Pine, green, green);
        }

        (float Along, int Count, float Size)[] rows =
        [
            (0.96f, 8, 1.2f),
            (0.82f, 7, 1.1f),
            (0.68f, 6, 1),
            (0.55f, 5, 0.88f),
            (0.43f, 4, 0.78f),
            (0.32f, 4, 0.62f),
            (0.23f, 3, 0.56f),
        ];
        // Rows run from the tips back towards the bird, so each nearer row overlaps the one behind
        // it.
        foreach (var (along, count, size) in rows)
            for (int feather = 0; feather < count; feather++)
            {
                // Spaces the feathers evenly with equal room at both sides: without the jitter, a
                // row of 8 runs from 0.4 / 7.8 = 0.05 to 7.4 / 7.8 = 0.95.
                float across = (feather + 0.4f + Dice.Spread(0.08f)) / (count - 0.2f);
                var at = InTrain(across, along + Dice.Spread(0.018f));
                // A short step along the train gives its local direction, which turns the
                // feather's positive x axis towards the tip.
                var way = InTrain(across, along + 0.01f) - InTrain(across, along);
                using (this.At(at, way.Heading(), size))
                    PaintEyeFeather();
            }
    }

    /// <summary>
    /// Drawn around the origin, so the caller's placement sets position, direction and size. Each
    /// smaller shape covers the middle of the one before, leaving rings of colour.
    /// </summary>
    private void PaintEyeFeather()
    {
        var vane = Svg("M-92 0 C-50 -30 -24 -50 10 -50 C44 -48 58 -20 72 0 C58 20 44 48 10 50 C-24 50 -50 30 -92 0Z");
        Outline(vane, Pine.Shaded(0.3f), 5);
        Inlay(vane, 8, Emerald, Dice.Vary(Lime, 2), Lime.Mix(Gold, 0.6f));
        Inlay(Oval(8, 0, 47, 39), 8, Dice.Vary(Copper), Copper.Mix(Gold, 0.6f));
        Inlay(Oval(2, 0, 30, 28), 8, Turquoise.Mix(Lapis, 0.2f), Turquoise.Lit(0.2f));
        Inlay(Svg("M-12 0 C-30 -16 12 -30 18 0 C12 30 -30 16 -12 0Z"), 7, Night, Lapis.Shaded(0.2f));
    }

    private void PaintBird()
    {
        // Legs and crest come before the body so that it hides their roots, while saddle, wing and
        // face have to follow it to remain visible.
        foreach (
            string leg in new[]
            {
                "M575 690 L590 760 L566 832 M530 846 L566 832 L600 848",
                "M650 700 L676 765 L655 836 M618 850 L655 836 L690 856",
            }
        )
            Outline(Svg(leg), Night.Lit(0.2f), 8);
        PaintCrest();
        var body = Svg(
            "M392 228 C400 186 462 172 494 208 C524 246 506 300 512 350 C518 410 570 432 650 455"
                + "C760 485 830 540 860 640 C800 730 640 752 540 708 C436 662 378 580 388 480 C396 396 452 340 442 290"
                + "C436 270 408 268 390 256Z"
        );
        Outline(body, Night, 8);
        Inlay(body, 8, Lapis.Mix(Turquoise, 0.15f), Lapis, Night, Night);
        Inlay(
            Svg(
                "M470 285 C486 350 430 420 422 490 C416 560 450 620 500 655 C474 590 468 530 478 470"
                    + "C488 410 500 340 470 285Z"
            ),
            8,
            Turquoise,
            Lapis.Mix(Turquoise, 0.4f)
        );
        PaintSaddle();
        PaintWing();
        PaintFace();
    }

    private void PaintCrest()
    {
        for (int quill = 0; quill < 5; quill++)
        {
            // The five quills fan upwards from one point on the head, from -118 to -42 degrees.
            using var place = At(458, 196, -118 + quill * 19);
            Outline(Svg("M0 0 H84"), Night, 2.6f);
            Inlay(Svg("M66 0 L98 -15 Q118 0 98 15Z"), 6, Emerald, Turquoise.Mix(Lapis, 0.5f), Lapis);
        }
    }

    private void PaintSaddle()
    {
        // Walked backwards, so scales nearer the neck overlap those behind them.
        foreach (var (at, heading, share) in Svg("M560 452 Q760 500 890 610").Walk(34).Reverse())
            for (int row = 0; row < 3; row++)
            {
                // Rows spread from 18 apart at the neck to 44 at the far end. Odd rows shift by
                // 17, half the walking step of 34, which staggers the scales like roof tiles.
                var centre = at + Polar((row - 0.2f) * (18 + 26 * share), heading + 90) + Polar(row % 2 * 17, heading);
                using var place = this.At(centre, heading);
                Outline(Oval(0, 0, 27, 18), Pine, 5);
                Inlay(Oval(0, 0, 27, 18), 7, Emerald, Lime, Gold.Lit(0.2f));
            }
    }

    private void PaintWing()
    {
        // Each feather starts 18 higher and is 10 shorter than the last, so every lower feather
        // shows beneath the next. The coverts are laid afterwards and hide the roots.
        for (int feather = 0; feather < 5; feather++)
        {
            using var place = At(620, 660 - feather * 18, 22 - feather);
            var flight = Leaf(300 - feather * 10, 56);
            Outline(flight, Bark.Shaded(0.5f), 5);
            Inlay(flight, 8, Bark, Copper, Copper.Mix(Gold, 0.4f));
        }

        var coverts = Svg("M510 560 C510 490 600 490 670 530 C740 570 790 620 812 684 C720 704 520 680 510 560Z");
        Outline(coverts, Night);
        Inlay(coverts, 8, Ivory, Gold.Lit(0.4f));
        for (float reach = 290; reach > 40; reach -= 34)
        {
            using var place = At(505, 530);
            // Subtracting a slightly smaller scalloped disc leaves a thin wavy band. The lobe
            // count falls with the reach, from 41 at 290 to 7 at 52, which keeps the lobes about
            // the same size.
            var bar = Scallops((int)(reach / 7), reach, reach - 12)
                .Op(Scallops((int)(reach / 7), reach - 13, reach - 25), SKPathOp.Difference);
            // The coverts were drawn without this placement, so a copy is shifted into its frame
            // before clipping; otherwise the bars would be cut in the wrong place.
            var within = new SKPath(coverts);
            within.Transform(SKMatrix.CreateTranslation(-505, -530));
            Inlay(bar.Op(within, SKPathOp.Intersect), 7, Pine, Bark);
        }
    }

    private void PaintFace()
    {
        var beak = Svg("M398 228 Q356 232 334 262 Q370 256 398 258Z");
        Outline(beak, Bark.Shaded(0.4f), 4);
        Inlay(beak, 6, Gold, Ivory);
        Inlay(Svg("M402 232 Q426 192 468 210 Q484 250 452 262 Q420 262 402 232Z"), 6, Ivory, Ivory);
        Inlay(Svg("M398 236 Q440 220 488 226 Q446 250 398 240Z"), 6, Lapis, Night);
        Inlay(Circle(440, 231, 15), 7, Night, Night);
        // At radius 5 with a tile size of 8, the glint has room for just one tessera.
        Inlay(Circle(435, 226, 5), 8, Ivory, Ivory);
    }

    private void PaintButterfly(float x, float y, float degrees, SKColor colour)
    {
        // Only half a butterfly is described. The second pass mirrors it about the body line,
        // which lies at x = 0 and therefore coincides in both passes.
        foreach (bool mirrored in new[] { false, true })
        {
            using var place = At(x, y, degrees, 1, mirrored);
            var wings = Svg("M0 -4 C20 -60 76 -60 62 -16 Q54 2 34 4 C66 30 24 66 0 12Z");
            Outline(wings, Night, 5);
            Inlay(wings, 7, colour, colour.Lit(0.4f));
            Inlay(Circle(40, -24, 10), 7, Ivory, Ivory);
            Outline(Svg("M0 26 V-24 L12 -50"), Night, 3.5f);
        }
    }

    private void PaintBorder()
    {
        var frame = Box(8, 8, Width - 16, Height - 16);
        // Centred 8 in from the edge, this stroke reaches 44 inwards and the crimson one reaches
        // 34, leaving an ivory strip 10 wide. Their outer parts fall off the sheet.
        Outline(frame, Ivory, 36);
        Outline(frame, Crimson.Shaded(0.3f), 26);
        foreach (var (at, _, _) in frame.Walk(46))
        {
            // Moves each lozenge from the frame line at 8 to 17, the middle of the 34 pixels of
            // crimson.
            var inward = new SKPoint(Math.Clamp(at.X, 17, Width - 17), Math.Clamp(at.Y, 17, Height - 17));
            Inlay(Lozenge(inward.X, inward.Y, 16, 16), 11, Dice.Pick(Gold, Turquoise, Ivory, Emerald), Gold);
        }
    }

    private void LayTesserae()
    {
        var bed = new Bed(FieldOfEachPixel());
        List<SKColor> glazes = [];
        // Whole courses must go first, because the two shallower passes accept only places that
        // earlier tiles left free.
        foreach (float depth in new[] { 0.5f, 0.3f, 0.12f })
            for (int pixel = 0; pixel < Width * Height; pixel++)
            {
                // The cap matters for the border, whose outlines record tile sizes of 36 and 26.
                float size = MathF.Min(_inlays[bed.Field[pixel]].TileSize, 14);
                if (!bed.HasRoom(pixel, size, depth))
                    continue;
                // The tile number is the glaze count before the next line adds to it, so Tile
                // values index glazes directly. The small random skew is in radians.
                bed.Set(pixel, size, Dice.Spread(0.07f), glazes.Count);
                glazes.Add(Glaze(pixel % Width, pixel / Width));
            }

        var pixels = new SKColor[Width * Height];
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            var glaze = glazes[bed.Tile[pixel]];
            float margin = bed.Margin(pixel);
            // Compares the margin with that of the pixel one step down and right. If it grows that
            // way, this is an upper-left edge and is lit; if it shrinks, the edge is shaded.
            // Capping both at 2 keeps the middle of the tile flat.
            float bevel =
                MathF.Min(bed.Margin(Math.Min(pixel + Width + 1, pixels.Length - 1)), 2) - MathF.Min(margin, 2);
            var face = bevel > 0 ? glaze.Lit(bevel * 0.24f) : glaze.Shaded(-bevel * 0.12f);
            // The mortar keeps a tint of its tile. The face begins to show at a margin of about
            // 0.23 and takes over fully at about 1.14, which softens the joint.
            pixels[pixel] = glaze.Mix(Grout, 0.68f).Mix(face, margin * 1.1f - 0.25f);
        }

        // Written only now, because Glaze was still reading the cartoon from this bitmap.
        Bitmap.Pixels = pixels;
    }

    private SKColor Glaze(int x, int y)
    {
        var colour = Bitmap.GetPixel(x, y);
        // The blue limit keeps pale tones out of the gold: Ivory has a hue of about 43, inside the
        // band, but its blue is 220.
        if (colour.Hue is < 33 or > 48 || colour.Blue > 190)
            return Dice.Vary(colour, 1.25f);

        // Gold leaf is set at slight angles, so that each tessera catches the light differently.
        float gleam = Noise.Smooth((x + y) / 170f, (x - y) / 420f) - 0.5f + Dice.Spread(0.45f);
        // A positive gleam moves the gold towards pale yellow and a negative one towards brown,
        // each in proportion to its size.
        return gleam > 0 ? colour.Mix(Rgb(0xFFF2B0), gleam * 0.9f) : colour.Mix(Rgb(0x96560E), -gleam * 0.7f);
    }

    private int[] FieldOfEachPixel()
    {
        using var map = new Painter(Width, Height, 0);
        // Antialiasing stays off, as is the default, because a blended edge pixel would decode as
        // the number of some unrelated field.
        using var paint = new SKPaint { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        foreach (var (index, (shape, outline, _)) in _inlays.Index())
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Rgb((uint)index), outline > 0, outline);
            map.Canvas.DrawPath(shape, paint);
        }

        // Masking off the alpha byte leaves the index that was written as a colour, which holds
        // for up to 2^24 inlays.
        return [.. map.Bitmap.Pixels.Select(pixel => (int)((uint)pixel & 0xFFFFFF))];
    }

    /// <summary>
    /// The mortar: which tessera covers each pixel, and how far the pixel is from the edge of its field.
    /// </summary>
    private sealed class Bed
    {
        /// <summary>
        /// Stands for nothing found yet, both for edges and for tile centres.
        /// </summary>
        private const float Far = 1e4f;

        /// <summary>
        /// The vector from each pixel to the closest field edge found; its length gives the depth
        /// within the field and its direction sets the tilt of the tiles.
        /// </summary>
        private readonly SKPoint[] _toEdge = new SKPoint[Width * Height];
        /// <summary>
        /// Distances to the closest and second closest tile centres, measured in each tile's own
        /// square frame. Far means that no tile has reached the pixel.
        /// </summary>
        private readonly float[] _nearest = new float[Width * Height];
        private readonly float[] _nextNearest = new float[Width * Height];

        public Bed(int[] field)
        {
            Field = field;
            Array.Fill(_nearest, Far);
            Array.Fill(_nextNearest, Far);
            for (int pixel = 0; pixel < field.Length; pixel++)
                _toEdge[pixel] = EdgeBeside(pixel);
            // Two sweeps carry edge vectors across the sheet: this one takes from the left and the
            // row above, the next from the right and the row below. Their start points keep every
            // neighbour index inside the array.
            for (int pixel = Width + 1; pixel < field.Length; pixel++)
                Spread(pixel, -1);
            for (int pixel = field.Length - Width - 2; pixel >= 0; pixel--)
                Spread(pixel, 1);
        }

        public int[] Field { get; }
        public int[] Tile { get; } = new int[Width * Height];

        /// <summary>
        /// Whole courses are laid half a tessera deep; shallower ones only plug the gaps that those leave.
        /// </summary>
        public bool HasRoom(int pixel, float size, float depth)
        {
            // The factor is the least spacing between centres: for size 10, 9.5 in the first pass
            // and 7.4 in the later ones, so tiles that fill gaps may crowd their neighbours.
            if (_nearest[pixel] < size * (depth >= 0.5f ? 0.95f : 0.74f))
                return false;
            float inside = _toEdge[pixel].Length;
            // For size 10, the first pass accepts depths near 5, 15, 25 and so on, forming rows
            // parallel to the edge. Later passes ask only for a depth of 3 and then 1.2.
            return depth >= 0.5f ? MathF.Abs(inside % size - size * depth) < 0.6f : inside >= size * depth;
        }

        public void Set(int pixel, float size, float skew, int tile)
        {
            var (x, y, reach) = (pixel % Width, pixel / Width, (int)(size * 1.2f));
            var (sin, cos) = MathF.SinCos(Heading(x, y) + skew);
            for (int row = Math.Max(y - reach, 0); row <= Math.Min(y + reach, Height - 1); row++)
            for (int column = Math.Max(x - reach, 0); column <= Math.Min(x + reach, Width - 1); column++)
            {
                int other = row * Width + column;
                // Each field is tiled by itself, so a tile never claims or crowds pixels across an
                // edge.
                if (Field[other] != Field[pixel])
                    continue;
                // The larger of the two offsets along the tile's rotated axes, so points at equal
                // distance form a square, not a circle.
                float distance = MathF.Max(
                    MathF.Abs((column - x) * cos + (row - y) * sin),
                    MathF.Abs((row - y) * cos - (column - x) * sin)
                );
                // Must precede the update of _nearest, whose old value may become the runner-up.
                // With 5 stored and 3 arriving, the runner-up becomes 5 and the nearest 3, giving
                // a margin of 1.
                _nextNearest[other] = MathF.Min(_nextNearest[other], MathF.Max(distance, _nearest[other]));
                if (distance < _nearest[other])
                    (_nearest[other], Tile[other]) = (distance, tile);
            }
        }

        /// <summary>How far a pixel is inside its tessera.</summary>
        public float Margin(int pixel) => MathF.Min((_nextNearest[pixel] - _nearest[pixel]) / 2, _toEdge[pixel].Length);

        // Angles are averaged fourfold, because a square looks the same after a quarter turn.
        private float Heading(int x, int y)
        {
            var sum = SKPoint.Empty;
            for (int i = 0; i < 9; i++)
            {
                var way = _toEdge[
                    Math.Clamp(y + i / 3 * 2 - 2, 0, Height - 1) * Width + Math.Clamp(x + i % 3 * 2 - 2, 0, Width - 1)
                ];
                // Edges at 10 and 100 degrees become 40 and 400, which point the same way and
                // reinforce each other. The nine samples lie two pixels apart, and longer vectors
                // weigh more.
                sum += Polar(way.Length, 4 * way.Heading());
            }

            // Returns radians for SinCos, although Polar above takes degrees.
            return MathF.Atan2(sum.Y, sum.X) / 4;
        }

        /// <summary>
        /// Seeds the sweeps: the edge lies half a pixel away, towards a neighbour of another field.
        /// A horizontal difference wins over a vertical one, and pixels with neither start at Far.
        /// </summary>
        private SKPoint EdgeBeside(int pixel)
        {
            bool Differs(int step) => Field[Math.Clamp(pixel + step, 0, Field.Length - 1)] != Field[pixel];
            if (Differs(1) || Differs(-1))
                return new(Differs(1) ? 0.5f : -0.5f, 0);
            return Differs(Width) || Differs(-Width) ? new(0, Differs(Width) ? 0.5f : -0.5f) : new(Far, Far);
        }

        private void Spread(int pixel, int way)
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(way, 0), (-1, way), (0, way), (1, way)])
            {
                // The neighbour's vector plus the step to that neighbour points from here to the
                // same edge: (-0.5, 0) one pixel to the left becomes (-1.5, 0).
                var offer = _toEdge[pixel + y * Width + x] + new SKPoint(x, y);
                if (offer.LengthSquared < _toEdge[pixel].LengthSquared)
                    _toEdge[pixel] = offer;
            }
        }
    }
}
