/*
 * Paints one picture, a bookcase seen from the front, by drawing from back to front so that each
 * layer hides part of the one before. Paint fixes that order: back panel, the contents of the
 * three rows, the timber of the case, then the things that overlap the timber, and last the light
 * and grain. Object painters take a ground point, usually an x and the y of a shelf, and move the
 * canvas there for as long as a using holds, so their shapes are written in small local
 * coordinates with negative y above the shelf. Books, metal, china and fur each go through a
 * shared painter. Sizes, colours and positions vary through Dice, and the last leather used is
 * remembered from one spine to the next.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>Crowded shelves of gilded books and curios, and a ginger cat asleep beside the lamp.</summary>
internal sealed class Bookshelf() : Picture(315)
{
    /// <summary>
    /// Shelf values are the y of a board's upper face, where things stand; the board itself fills
    /// the next 44. Clear heights follow from that: 352 - 20 = 332 on top, 812 - 396 = 416 in the
    /// middle and 1172 - 856 = 316 below. The tallest books asked for are 315, 395 and 295, so
    /// moving a shelf means checking the heights given for its row.
    /// </summary>
    private const float TopShelf = 352;
    private const float MiddleShelf = 812;
    private const float BottomShelf = 1172;

    private static readonly SKColor Oak = Rgb(0x8A4E26);
    private static readonly SKColor Wallpaper = Rgb(0x1C4146);
    private static readonly SKColor Gilt = Rgb(0xEDC262);
    private static readonly SKColor Brass = Rgb(0xC8952E);
    private static readonly SKColor Paper = Rgb(0xF6E9CC);
    private static readonly SKColor Ink = Rgb(0x2A1812);
    private static readonly SKColor Delft = Rgb(0x2A52A6);
    private static readonly SKColor Scarlet = Rgb(0xD2382E);
    private static readonly SKColor Blush = Rgb(0xF09A9A);
    private static readonly SKColor Ivy = Rgb(0x4C9440);
    private static readonly SKColor Sea = Rgb(0x3C9EAA);
    private static readonly SKColor Ginger = Rgb(0xE8913A);
    private static readonly SKColor Tabby = Rgb(0xAE5218);
    private static readonly SKColor Bib = Rgb(0xFFF2DC);
    /// <summary>
    /// Order matters here: entries 0 and 1 also serve as label colours, 0 as the tooling on pale
    /// books and the ship's hull, and 10 as the clock's housing. PaintSpine steps through the list
    /// by up to 5, so it needs more than five entries to keep neighbours different.
    /// </summary>
    private static readonly SKColor[] Leathers = Palette(
        0x9E2428,
        0x1E6650,
        0x23427E,
        0xC4842A,
        0x6A2A58,
        0x1F7C86,
        0xB8482A,
        0x5C7A30,
        0x6E3A20,
        0xDCC79A,
        0x7E1C34,
        0x3C6CA4
    );

    /// <summary>
    /// Index in Leathers of the spine painted last. It is carried across rows and stacks, so the
    /// first book of a run also differs from the last book of the run before.
    /// </summary>
    private int _lastLeather;

    /// <summary>
    /// Rows come before the case so that boards and uprights cover the ends of the books. What
    /// follows the case either stands before it or hangs over a board's edge, and would be cut off
    /// by the timber if painted sooner. The spotlight and grain come last because they treat the
    /// finished picture as a whole.
    /// </summary>
    protected override void Paint()
    {
        PaintBackPanel();
        PaintTopRow();
        PaintMiddleRow();
        PaintBottomRow();
        PaintCase();
        PaintLamp(590, MiddleShelf);
        // The cushion's corners lie at y = 56 in the cat's coordinates, drawn at scale 1.06, which
        // makes 59. Starting 58 above the shelf therefore rests the cushion on the board.
        PaintCat(1170, MiddleShelf - 58);
        PaintTrailingPlant(1830, TopShelf);
        // The mouse sits on the stack laid at 735 in the bottom row: three books of 44 make 132.
        // Changing that stack's count means changing this offset too.
        PaintMouse(705, BottomShelf - 132);
        PaintYarn(60, MiddleShelf);
        // The x is that of the upright at 582, so the key hangs against its face, 26 below the
        // underside of the middle board (812 + 44 = 856).
        PaintHangingKey(582, MiddleShelf + 70);
        this.Spotlight(850, 600, 1.12f, 0.24f);
        Grain();
    }

    /// <summary>
    /// Clears the canvas, so it has to run before anything else is painted. The sprigs remain
    /// visible only in the gaps that books and objects leave.
    /// </summary>
    private void PaintBackPanel()
    {
        Canvas.Clear(Wallpaper);
        foreach (var at in Dice.Scatter(Sheet, 44))
        {
            using var place = this.At(at, Dice.Between(0, 360));
            Stroke(Svg("M0 0 Q20 -14 36 4"), Sea.Faded(0.4f), 1.6f);
            Fill(Leaf(-24, 12, 6), Sea.Faded(0.4f));
            // The flower is centred on 36, 4, the point where the tendril's curve ends.
            this.Floret(36, 4, 8, Gilt.Faded(0.4f), Scarlet.Faded(0.6f));
        }
    }

    /// <summary>
    /// Runs of books stop short of the uprights at 768 and 1352, and leave gaps around 480 and 1610
    /// for the globe and the clock.
    /// </summary>
    private void PaintTopRow()
    {
        PaintBooks(24, 330, TopShelf, 230, 310);
        PaintGlobe(480, TopShelf);
        PaintBooks(625, 745, TopShelf, 220, 290);
        PaintBooks(790, 1330, TopShelf, 250, 315);
        // Darkens only what is already on the canvas, so it must stay between the books behind and
        // the ship in front.
        Recess(790, 0, 545, TopShelf);
        // The inner call runs first: it paints two books lying flat and returns 352 - 88 = 264,
        // the y on which the bottle then stands.
        PaintShipInBottle(1050, Stack(1050, TopShelf, 400, 2));
        PaintBooks(1375, 1500, TopShelf, 240, 305);
        PaintClock(1610, TopShelf);
        PaintBooks(1720, 1990, TopShelf, 250, 310);
    }

    /// <summary>
    /// The wide middle run is dimmed as a backdrop for the lamp and the cat, which Paint adds after
    /// the case. The inkwell and vase simply overlap books painted just before them.
    /// </summary>
    private void PaintMiddleRow()
    {
        PaintBooks(24, 385, MiddleShelf, 300, 390);
        PaintBooks(425, 1590, MiddleShelf, 310, 395);
        Recess(420, TopShelf, 1180, MiddleShelf - TopShelf);
        PaintInkwell(300, MiddleShelf);
        PaintBooks(1640, 1990, MiddleShelf, 270, 380);
        PaintVase(1730, MiddleShelf);
    }

    /// <summary>
    /// The specimen case fills the space left of the first books. The result of the plain Stack
    /// call is dropped because the mouse on it is painted later, while the teacup uses its stack's
    /// result at once.
    /// </summary>
    private void PaintBottomRow()
    {
        PaintSpecimenCase(135, BottomShelf);
        PaintBooks(255, 560, BottomShelf, 220, 295);
        Stack(735, BottomShelf, 250, 3);
        PaintBooks(880, 1385, BottomShelf, 215, 295);
        PaintTeacup(1570, Stack(1570, BottomShelf, 270, 3));
        PaintBooks(1720, 1990, BottomShelf, 220, 295);
    }

    /// <summary>Sets what is painted back in the shade, so that something can stand before it.</summary>
    private void Recess(float x, float y, float width, float height) =>
        Fill(Box(x, y, width, height), Ink.Shaded(0.5f).Faded(0.42f));

    /// <summary>
    /// Uprights come first and boards second, so that the boards cover the ends where uprights meet
    /// them.
    /// </summary>
    private void PaintCase()
    {
        (float X, float Top, float Bottom)[] uprights =
        [
            (10, 0, Height),
            (1990, 0, Height),
            (768, 0, TopShelf),
            (1352, 0, TopShelf),
            (405, TopShelf, MiddleShelf),
            (1615, TopShelf, MiddleShelf),
            (582, MiddleShelf, Height),
            (1408, MiddleShelf, Height),
        ];
        // A quarter turn makes a plank drawn to the right run downwards, with its thickness going
        // to the left. Starting 18 to the right centres the 36 on x: the upright at 405 covers 387
        // to 423.
        foreach (var (x, top, bottom) in uprights)
            using (At(x + 18, top, 90))
                PaintPlank(bottom - top, 36);

        // The first board begins above the sheet at -24, so only its lower 20 shows as the top of
        // the case.
        foreach (float y in new[] { -24, TopShelf, MiddleShelf, BottomShelf })
        {
            // Boards start 20 left of the sheet and end 20 beyond its right side, which keeps
            // their shaded ends out of sight.
            using var place = At(-20, y);
            PaintPlank(Width + 40, 44);
            for (float x = 0; x < Width + 40; x += 15)
                this.Bead(new(x, 31), 5, Oak.Lit(0.12f));
        }
    }

    /// <summary>
    /// Draws the plank lying down, from the origin to the right; a caller wanting an upright turns
    /// the canvas first.
    /// </summary>
    private void PaintPlank(float length, float thickness)
    {
        var plank = Box(0, 0, length, thickness);
        this.CastShadow(plank, 24, 0.7f);
        this.Timber(plank.Bounds, Oak);
        this.Round(plank, 4, 0.6f, 0.5f);
        Line(0, 16, length, 16, Ink.Faded(0.4f), 2);
    }

    /// <summary>
    /// Fills the run from right to left. A leaning book tips to the right about its lower left
    /// corner, over a neighbour that must therefore be painted already. The last book takes up what
    /// is left, so the run ends exactly at the left bound; a run of 20 or less stays empty.
    /// </summary>
    private void PaintBooks(float left, float right, float shelf, float lowest, float tallest)
    {
        while (right - left > 20)
        {
            float width = Dice.Between(36, 72);
            // Leaning takes 24 more than the width. Asking for over 130 of free space leaves at
            // least 34 even after the widest book (130 - 72 - 24), so a leaning book cannot cross
            // the left bound.
            bool leans = Dice.Chance(0.1f) && right - left > 130;
            // When under 28 would remain, the book is widened to take it all. With 60 free and a
            // width of 40, 20 would be left, so the book becomes 60 wide. A drawn width greater
            // than the space gives a negative rest and is cut down by the same test.
            width = right - left - width < 28 ? right - left : width;
            float height = Dice.Between(lowest, tallest);
            right -= width + (leans ? 24 : 0);
            // At 5.5 degrees a book 300 high leans about 29 at the top, which carries it across
            // the 24 gap to its neighbour. The tilt also lowers the right foot by about 5 for a
            // width of 50, hence the lift of 4.
            using (At(right, shelf - (leans ? 4 : 0), leans ? 5.5f : 0))
                PaintSpine(width - 1.5f, height);
        }
    }

    /// <summary>Lays books on their sides, and gives the height of the topmost.</summary>
    private float Stack(float x, float shelf, float length, int count)
    {
        const float Thickness = 44;
        // Each book lies 44 higher than the last and is 18 shorter, so that the stack narrows
        // upwards.
        for (int book = 0; book < count; book++, shelf -= Thickness, length -= 18)
        {
            // Turned a quarter, a spine runs to the right from its foot and hangs down by its
            // width. Placing it at shelf - Thickness therefore lays it exactly on the surface
            // below.
            using (At(x - length / 2 + Dice.Spread(12), shelf - Thickness, 90))
                PaintSpine(Thickness, length);
        }

        // By now this is the y of the upper face of the top book, ready to be used as a shelf. A
        // count of zero would give the shelf back unchanged.
        return shelf;
    }

    /// <summary>
    /// Draws a book with its lower left corner at the origin and its body above it. Stack uses it
    /// too, with the canvas turned, so nothing here may depend on which way is up on the sheet.
    /// </summary>
    private void PaintSpine(float width, float height)
    {
        // The step is at least 1 and at most 5, less than the twelve leathers, so the index cannot
        // land on the one just used.
        _lastLeather = (_lastLeather + Dice.Count(1, 5)) % Leathers.Length;
        var leather = Dice.Vary(Leathers[_lastLeather]);
        // Gilt would be lost on a pale cover, which is tooled in red instead. Only 0xDCC79A, with
        // a green of 199, is above 170 in the list; the test looks at the colour after it has been
        // varied.
        var tooling = leather.Green > 170 ? Leathers[0] : Gilt;
        var spine = Box(0, -height, width, height, 5);
        this.CastShadow(spine, 8, 0.6f);
        Fill(spine, leather);
        this.Stipple(spine, 8, 1.8f, Paper.Faded(0.08f), Ink.Faded(0.14f));
        using var inside = Inside(spine);
        int panels = Dice.Count(3, 6);
        int style = Dice.Count(0, 6);
        // Bands sit 14 in from both ends. A spine 300 high with 4 panels gives (300 - 28) / 4 =
        // 68, and bands at -286, -218, -150, -82 and -14.
        float panel = (height - 28) / panels;
        // Runs once more than there are panels, because the last panel needs a band below it; that
        // extra turn paints no label or ornament.
        for (int index = 0; index <= panels; index++)
        {
            using var place = At(width / 2, 14 - height + index * panel);
            // Styles from 5 up are vines that run on from panel to panel, so they get bands only
            // around the top panel and at the foot.
            if (style < 5 || index is 0 or 1 || index == panels)
                PaintBand(width, leather, tooling);
            Canvas.Translate(0, panel / 2);
            // Vine styles put the label in the top panel, leaving the rest of the spine unbroken;
            // the others put it in the second.
            if (index == (style < 5 ? 1 : 0))
                PaintLabel(width - 12, panel - 20, Dice.Pick(Ink, Paper, Leathers[0], Leathers[1]));
            else if (index < panels)
                Tool(style, width / 2 - 7, panel / 2, tooling);
        }

        // Shading comes after labels and tooling, so that they curve with the spine and do not
        // look pasted on.
        this.ShadeColumn(spine, 0.95f);
    }

    /// <summary>
    /// Expects the origin at the band's centre. The raised part spans -4 to 4, and the fine line
    /// and dots lie just outside it at -6 and 7.
    /// </summary>
    private void PaintBand(float width, SKColor leather, SKColor tooling)
    {
        FillDown(Box(-width / 2, -4, width, 8), leather.Lit(0.4f), leather, leather.Shaded(0.6f));
        Line(-width / 2, -6, width / 2, -6, tooling, 1.6f);
        Dash(Polyline(new(-width / 2, 7), new(width / 2, 7)), tooling, 2.4f, 0.5f, 4);
    }

    private void PaintLabel(float width, float height, SKColor colour)
    {
        var label = Box(-width / 2, -height / 2, width, height, Dice.Pick(1, 1, 14));
        Fill(label, colour);
        Stroke(label, Gilt, 1.5f);
        // Lines of writing are 9 apart. A label 48 high gets them at -14, -5, 4 and 13; one 17
        // high or less gets none and stays blank.
        for (float y = 10 - height / 2; y < height / 2 - 7; y += 9)
        {
            float reach = Dice.Between(0.2f, 0.38f) * width;
            // Points lie 2 apart and start at -reach, so the scribble is centred: a reach of 12
            // gives twelve points from -12 to 10, each shaken up or down a little to look like
            // letters.
            var scribble = Enumerable
                .Range(0, (int)reach)
                .Select(step => new SKPoint(2 * step - reach, y + Dice.Spread(2.6f)));
            Stroke(Curve([.. scribble]), colour == Paper ? Ink : Gilt, 1.1f);
        }
    }

    /// <summary>
    /// Ornaments one panel of a spine around the origin. The reaches are half the panel's size, and
    /// taking 10 off the upright one keeps all but the vines clear of the bands.
    /// </summary>
    private void Tool(int style, float reachX, float reachY, SKColor gilt)
    {
        float radius = MathF.Min(reachX, reachY - 10);
        switch (style)
        {
            case 0:
                Stroke(Box(-reachX, 11 - reachY, 2 * reachX, 2 * reachY - 22), gilt, 1.3f);
                this.Floret(0, 0, radius * 0.8f, gilt, Scarlet, 8);
                break;
            case 1:
                Stroke(Lozenge(0, 0, reachX, reachY - 10), gilt, 1.8f);
                Fill(Starburst(4, radius * 0.6f, radius * 0.2f), gilt);
                break;
            case 2:
                Dash(Circle(0, 0, radius), gilt, 2.4f, 0.5f, 4.5f);
                Fill(Starburst(8, radius * 0.8f, radius * 0.3f), gilt);
                break;
            case 3:
                // The scroll is drawn about 20 tall, so scaling by radius / 20 makes it reach just
                // to the radius.
                foreach (float angle in Spokes(4))
                    using (At(0, 0, angle, radius / 20))
                        Stroke(Svg("M0 0 C4 -12 18 -20 18 -9 C18 -2 9 -4 12 -9 M0 0 L0 -19"), gilt, 1.7f);

                break;
            case 4:
                for (float y = 16 - reachY; y < reachY - 14; y += 9)
                    Stroke(
                        Polyline(
                            new(-reachX, y),
                            new(-reachX / 2, y + 5),
                            new(0, y),
                            new(reachX / 2, y + 5),
                            new(reachX, y)
                        ),
                        gilt,
                        1.5f
                    );
                break;
            // Takes style 5 and above. Style 5 is a vine stamped wholly in gilt; beyond it the
            // vine is painted green with pale or pink flowers.
            default:
                PaintVine(
                    reachX,
                    reachY,
                    style == 5 ? gilt : Ivy.Lit(0.35f),
                    style == 5 ? gilt : Dice.Pick(Blush, Paper)
                );
                break;
        }
    }

    /// <summary>
    /// The stem enters at the middle of the lower edge and leaves at the middle of the upper one.
    /// Copies set 2 * reachY apart therefore join into one long vine, as on book spines and on the
    /// cushion.
    /// </summary>
    private void PaintVine(float reachX, float reachY, SKColor leaf, SKColor flower)
    {
        var stem = Curve(
            new(0, reachY),
            new(reachX * 0.3f, reachY / 2),
            new(-reachX * 0.3f, -reachY / 2),
            new(0, -reachY)
        );
        Stroke(stem, leaf, 1.6f);
        // Even and odd leaves turn 50 degrees to opposite sides of the stem's heading.
        foreach (var (index, (at, heading, _)) in stem.Walk(10).Index())
            using (this.At(at, heading + (index % 2 == 0 ? 50 : -50)))
                Fill(Leaf(reachX, reachX * 0.4f), leaf);

        this.Floret(0, 0, reachX * 0.6f, flower, Scarlet);
    }

    /// <summary>
    /// Alternating dark and bright bands across the shape imitate reflections on polished metal,
    /// whatever its outline.
    /// </summary>
    private void PaintMetal(SKPath shape)
    {
        this.CastShadow(shape, 9, 0.6f);
        FillAcross(shape, Oak, Brass, Gilt.Lit(0.6f), Brass, Oak.Shaded(0.4f), Brass, Oak);
        this.Round(shape, 2.5f, 0.5f, 0.6f);
    }

    private void PaintGlobe(float x, float shelf)
    {
        using var place = At(x, shelf);
        PaintMetal(Svg("M-70 0 Q-66 -18 -20 -24 Q-6 -34 -14 -56 H14 Q6 -34 20 -24 Q66 -18 70 0Z"));
        // This tilt stays in force to the end of the method, so the metal ring and the bead at the
        // pole lean with the ball.
        using var axis = At(0, -186, 20);
        var ball = Circle(0, 0, 116);
        this.CastShadow(ball, 20, 0.7f);
        Fill(ball, Sea.Lit(0.15f));
        // Coastlines and grid lines run past the radius of 116 and rely on this clip for the round
        // edge.
        using (Inside(ball))
        {
            string[] lands =
            [
                "M-120 -80 L-70 -96 L-44 -84 L-58 -66 L-46 -56 L-68 -40 L-74 -22 L-88 -28 L-84 -10 L-66 -2"
                    + "L-44 4 L-26 22 L-36 50 L-52 66 L-56 96 L-70 70 L-70 42 L-84 18 L-80 2 L-104 -16Z",
                "M10 -34 L36 -40 L52 -30 L74 -28 L84 -2 L100 0 L84 28 L82 52 L60 78 L48 68 L42 36 L36 14 L10 12"
                    + "L-2 -8Z",
                "M8 -46 L12 -62 L26 -66 L30 -92 L60 -110 L130 -60 L120 -10 L98 -20 L86 -12 L76 -40 L54 -48"
                    + "L48 -42 L36 -54Z",
                "M-30 -108 L2 -110 L-8 -88 L-22 -82Z",
            ];
            // Lands and colours are paired by position, and Zip stops at the shorter list: a new
            // land without a colour of its own would not be drawn.
            foreach (var (land, colour) in lands.Select(Svg).Zip([Gilt, Ginger, Ivy.Lit(0.4f), Paper]))
            {
                // The broad pale stroke goes under the fill, so only its outer half remains, as
                // shallow water along the coast.
                Stroke(land, Paper.Faded(0.4f), 9);
                Fill(land, colour);
                this.Stipple(land, 13, 5, Ivy.Faded(0.4f), Scarlet.Faded(0.2f));
                Stroke(land, Oak, 1.5f);
            }

            for (int line = -3; line <= 3; line++)
            {
                // Adding 12 shifts the meridians off centre. Without it, lines -1 and 1 would both
                // be 34 from the middle and coincide; with it they are 22 and 46.
                Stroke(Oval(0, 0, 34 * line + 12, 116), Ink.Faded(0.25f), 1);
                Stroke(
                    Curve(new(-116, line * 32 - 8), new(0, line * 32 + 4), new(116, line * 32 - 8)),
                    Ink.Faded(0.25f),
                    1
                );
            }
        }

        this.Round(ball, 28, 0.55f, 0.3f);
        PaintMetal(RingSector(122, 135, -98, 196));
        this.Bead(new(0, -138), 9, Gilt);
    }

    private void PaintShipInBottle(float x, float shelf)
    {
        // The two wooden feet end at y = 100 (74 + 26), so an origin 100 above the shelf stands
        // them on it.
        using var place = At(x - 20, shelf - 100);
        var bottle = Svg(
            "M-150 -88 H110 Q160 -86 184 -28 H238 V28 H184 Q160 86 110 88 H-150 Q-190 84 -190 0 Q-190 -84 -150 -88Z"
        );
        this.Model(Box(-130, 74, 36, 26, 4), Oak, 3, height: 5);
        this.Model(Box(70, 74, 36, 26, 4), Oak, 3, height: 5);
        this.Model(Box(215, -21, 50, 42, 6), Gilt.Mix(Oak, 0.4f), 5, height: 6);
        // The feet and cork are already painted, and this nearly opaque fill covers the parts of
        // them behind the glass.
        FillDown(bottle, Sea.Lit(0.35f).Faded(0.9f), Paper.Faded(0.92f));
        using (Inside(bottle))
        {
            Stroke(
                Svg("M-112 26 L-72 -62 L-10 -80 L52 -66 L140 14 L90 32 M-72 30 V-64 M-10 30 V-80 M52 30 V-68"),
                Ink,
                1.6f
            );
            foreach (var (mast, size) in new[] { (-72, 0.8f), (-10, 1f), (52, 0.86f) })
            foreach (var (y, scale) in new[] { (-12, 1f), (-42, 0.8f), (-64, 0.55f) })
            {
                // Heights are scaled about y = 26, near the deck, so that a smaller mast also
                // carries its sails lower: at size 0.8 the top sail moves from -64 to -46.
                using var yard = At(mast, 26 + (y - 26) * size, 0, scale * size);
                var sail = Svg("M-25 0 H25 Q38 16 30 35 Q4 26 -24 35 Q-16 16 -25 0Z");
                FillAcross(sail, Gilt.Mix(Paper, 0.4f), SKColors.White);
                Stroke(sail, Oak, 1.5f);
            }

            this.Model(Svg("M66 -48 L128 12 L88 18Z"), Bib, 2);
            this.Model(Svg("M-116 18 H-84 V30 H70 L104 22 Q90 62 60 64 H-96Z"), Leathers[0], 3);
            Dash(Svg("M-98 41 H80"), Gilt, 4, 3, 11);
            // Three rows of crests, each 10 lower and shifted by 11 so that the rows do not line
            // up. Coming after the hull, they cover its lower part and set the ship in the water.
            for (int wave = 0; wave < 3; wave++)
            for (float crest = -200 + wave * 11; crest < 190; crest += 30)
            {
                using (At(crest, 60 + wave * 10 + Dice.Spread(3)))
                    FillDown(Svg("M-10 20 Q6 -2 22 -6 Q18 6 34 20Z"), Bib, Sea, Delft);
            }
        }

        this.Round(bottle, 7, 0.35f, 0.5f);
        Stroke(bottle, Sea.Lit(0.6f), 3);
        Stroke(Svg("M-172 -30 Q-170 -72 -140 -74 H-96 M84 -74 Q130 -76 154 -46"), SKColors.White.Faded(0.8f), 5);
        this.Model(Box(228, -34, 14, 68, 6), Sea.Lit(0.5f), 3);
    }

    /// <summary>
    /// The finial is painted before the housing, which hides its root. At 300 high the clock just
    /// fits under the 332 clear of the top row.
    /// </summary>
    private void PaintClock(float x, float shelf)
    {
        using var place = At(x, shelf);
        var housing = Svg("M-102 0 V-24 H-90 V-170 A90 90 0 0 1 90 -170 V-24 H102 V0Z");
        PaintMetal(Svg("M-14 -256 Q-26 -280 0 -300 Q26 -280 14 -256Z"));
        this.Model(housing, Leathers[10], 8, height: 16);
        Dash(Svg("M-80 -30 V-170 A80 80 0 0 1 80 -170 V-30Z"), Gilt, 3, 0.5f, 7);
        // The vine is turned on its side and reaches 66 to the left and right, below the dial.
        using (At(0, -62, 90))
            PaintVine(24, 66, Gilt, Paper);
        using var dial = At(0, -166);
        PaintMetal(Circle(0, 0, 72));
        Dot(0, 0, 61, Paper);
        this.Round(Circle(0, 0, 61), -5);
        Fill(Starburst(12, 30, 16), Gilt);
        // Marks at multiples of 90 degrees are twice as thick as the others.
        foreach (float angle in Spokes(12))
            Stroke(Polyline(Polar(43, angle), Polar(55, angle)), Ink, angle % 90 == 0 ? 5 : 2.5f);
        // One line draws both hands: default is the point 0, 0, so it runs from the tip of the
        // short hand through the hub to the tip of the long one.
        Stroke(Polyline(Polar(34, 215), default, Polar(50, -35)), Ink, 4);
        this.Bead(new(0, 0), 6, Brass);
    }

    /// <summary>
    /// The quill starts inside the bottle and is painted first, so that the glass hides its lower
    /// end.
    /// </summary>
    private void PaintInkwell(float x, float shelf)
    {
        using var place = At(x, shelf);
        var quill = new Spine(new(0, -60), -86, 290, 26);
        // Half-width of the feather at a share of the shaft. The first fifth is bare, so 0.2 to 1
        // is stretched to 0 to 1: a share of 0.6 is read as 0.5.
        float Vane(float along) => 34 * Spine.Swell((along - 0.2f) / 0.8f, 0.55f, 0.6f);
        this.CastShadow(quill.Body(Vane), 12, 0.6f);
        Fill(quill.Body(along => Vane(along) * 0.8f), Paper.Shaded(0.15f));
        for (float along = 0.2f; along < 0.93f; along += 0.006f)
            foreach (int side in Sides)
            {
                // The sine repeats about every 0.14 of the shaft, and is above 0.55 for nearly a
                // third of that, which gives some five dark bars along the feather.
                var barb = MathF.Sin(along * 44) > 0.55f ? Oak : Bib;
                float heading = quill.Heading(along) + side * Dice.Between(34, 44);
                // The fixed 12 keeps barbs visible near the ends, where the vane narrows.
                this.Flick(quill[along], heading, 12 + Vane(along) * 1.45f, 3.4f, barb.Shaded(side * 0.14f));
            }

        this.Stalk(quill, 6, Bib);
        var bottle = Svg("M-52 -4 Q-60 -50 -46 -62 L-18 -72 V-86 H18 V-72 L46 -62 Q60 -50 52 -4 Q0 4 -52 -4Z");
        this.Model(bottle, Delft.Shaded(0.3f), 9, 0.7f, height: 12);
        using (At(0, -32))
            PaintLabel(56, 34, Paper);
        PaintMetal(Box(-25, -96, 50, 16, 5));
    }

    /// <summary>
    /// Glazed ware for the vase, saucer and cup. The shadow falls before the clip is set, while the
    /// sprigs lie inside it and so break off cleanly at the rim.
    /// </summary>
    private void PaintChina(SKPath shape, SKColor flower, SKColor leaf)
    {
        this.CastShadow(shape, 14, 0.7f);
        Fill(shape, Bib);
        using (Inside(shape))
            foreach (var at in Dice.Scatter(shape.Bounds, 31))
            {
                using var sprig = this.At(at, Dice.Between(0, 360));
                Fill(Leaf(24, 10, 5), leaf);
                this.Floret(0, 0, Dice.Between(8, 14), flower, Gilt, 6);
            }

        this.ShadeColumn(shape, 0.8f);
        this.Round(shape, 4, 0.3f);
    }

    private void PaintVase(float x, float shelf)
    {
        using var place = At(x, shelf);
        // Leaves fan out from just above the mouth at -196. Painting the vase afterwards hides
        // where they begin, and the roses then cover the middle of the bunch.
        for (int leaf = 0; leaf < 16; leaf++)
            this.LooseLeaf(
                new(Dice.Spread(30), -205),
                Dice.Between(-200, 20),
                Dice.Between(80, 130),
                40,
                Dice.Vary(Ivy)
            );
        PaintChina(
            Svg(
                "M-40 0 C-46 -30 -86 -80 -72 -130 C-62 -160 -26 -160 -42 -196 H42 C26 -160 62 -160 72 -130"
                    + "C86 -80 46 -30 40 0Z"
            ),
            Delft,
            Delft.Lit(0.3f)
        );
        foreach (
            var at in new SKPoint[]
            {
                new(-10, -325),
                new(55, -295),
                new(-62, -275),
                new(72, -228),
                new(-52, -214),
                new(6, -248),
            }
        )
        {
            this.Rose(at, Dice.Between(38, 46), Dice.Pick(Blush, Gilt, Bib.Mix(Blush, 0.3f)), Scarlet);
        }
    }

    private void PaintTeacup(float x, float shelf)
    {
        using var place = At(x, shelf);
        // The handle goes first so that the cup's body covers both of its ends; the saucer
        // likewise comes before the cup standing in it.
        Stroke(Svg("M62 -82 C122 -104 112 -36 44 -34"), Gilt, 10);
        PaintChina(Svg("M-104 -20 H104 Q80 -4 44 0 H-44 Q-80 -4 -104 -20Z"), Scarlet, Ivy);
        PaintChina(
            Svg("M-76 -100 H76 C74 -50 52 -30 30 -18 H-30 C-52 -30 -74 -50 -76 -100Z"),
            Scarlet.Mix(Blush, 0.4f),
            Ivy
        );
        FillDown(Oval(0, -100, 76, 13), Bib, Tabby, Oak);
        Stroke(Oval(0, -100, 76, 13), Gilt, 3.5f);
        foreach (string steam in new[] { "M-18 -110 C-44 -136 10 -150 -16 -180", "M16 -108 C-6 -132 48 -150 22 -176" })
            Fill(Taper(Svg(steam), 14, 3), Bib.Faded(0.55f), 3);
    }

    private void PaintSpecimenCase(float x, float shelf)
    {
        // The frame is 276 high and drawn around its centre, so lifting the origin by 138 puts its
        // lower edge on the shelf.
        using var place = At(x, shelf - 138);
        PaintMetal(Box(-102, -138, 204, 276, 6));
        foreach (var (at, _, _) in Box(-89, -125, 178, 250).Walk(15))
            this.Bead(at, 6, Gilt);
        var mount = Box(-76, -112, 152, 224);
        // This clip lasts to the end of the method, so the final shading also stays within the
        // mount.
        using var inside = Inside(mount);
        FillDown(mount, Paper, Paper.Mix(Gilt, 0.4f));
        this.Stipple(mount, 9, 1.4f, Oak.Faded(0.15f));
        using (this.Raised(3, Ink.Faded(0.4f)))
        {
            this.Butterfly(new(3, -56), 0, 134, Delft, Sea.Lit(0.3f));
            this.Moth(new(-20, 22), -8, 92, Ginger, Blush);
            this.Beetle(new(36, 74), 10, 44, Ivy);
        }

        this.Round(mount, -5, 0.6f);
    }

    private void PaintLamp(float x, float shelf)
    {
        using var place = At(x, shelf);
        // Colour dodge brightens what is already there, and black changes nothing. Ending the
        // gradient in black lets the pool of light fade out at its rim, and the books and case
        // must be painted before it.
        var pool = Radial(new(0, -170), 340, Rgb(0xB08C40), Rgb(0x7A5620), Rgb(0x2C1C08), SKColors.Black);
        Fill(Circle(0, -170, 340), pool, SKBlendMode.ColorDodge);
        var stem = Svg(
            "M-78 0 Q-72 -20 -26 -30 Q-8 -44 -14 -62 C-44 -100 -14 -130 -9 -170 V-250 H9 V-170"
                + "C14 -130 44 -100 14 -62 Q8 -44 26 -30 Q72 -20 78 0Z"
        );
        Fill(stem, Oak.Shaded(0.6f));
        this.Round(stem, 5, 0.6f, 0.4f);
        Stroke(Svg("M-70 -6 H70 M-14 -60 H14 M-10 -168 H10"), Brass, 5);
        this.Floret(0, -100, 16, Brass, Scarlet, 8);
        Dash(Svg("M46 -230 V-150"), Gilt, 4, 0.5f, 6);
        this.Bead(new(46, -144), 7, Gilt);
        // Maps a grid of 13 columns and 6 rows onto the front of a dome. Columns are equal steps
        // of a half turn, so panes narrow towards the sides: column 0 is the left edge, 6.5 the
        // middle and 13 the right. The half-width grows from about 26 at row 0 to 168 at row 6,
        // and the last term makes the lower rows sag in the middle, by 14 at the rim.
        static SKPoint OnShade(float column, float row) =>
            new(
                168 * float.SinPi(0.05f + row * 0.072f) * -float.CosPi(column / 13),
                -226 - 150 * float.CosPi(0.05f + row * 0.072f) + row * 2.4f * float.SinPi(column / 13)
            );
        for (int row = 0; row < 6; row++)
        for (int column = 0; column < 13; column++)
        {
            // Neighbouring panes are built from the same grid corners, so they meet without gaps.
            var pane = Polygon(
                OnShade(column, row),
                OnShade(column + 1, row),
                OnShade(column + 1, row + 1),
                OnShade(column, row + 1)
            );
            // Row 5 is the coloured border at the rim. The sine brightens the middle columns most,
            // which helps the shade look round.
            var glass = row == 5 ? Dice.Pick(Ivy.Lit(0.2f), Sea) : Dice.Pick(Gilt, Rgb(0xFFCC40), Ginger);
            FillRound(pane, glass.Lit(0.4f * float.SinPi(column / 13f)), 0.2f);
            Stroke(pane, Ink, 2.2f);
        }

        // Blossoms are given in the same grid, with fractions, so they follow the dome if its
        // shape is changed.
        foreach (
            var at in new[]
            {
                OnShade(2.2f, 4.6f),
                OnShade(4.6f, 3.6f),
                OnShade(6.6f, 5),
                OnShade(8.5f, 3.3f),
                OnShade(10.6f, 4.7f),
            }
        )
        {
            // Six petals repeat every 60 degrees, so a random start within 60 covers every way the
            // flower can be turned.
            foreach (float angle in Spokes(6, Dice.Between(0, 60)))
            {
                using var petal = this.At(at, angle);
                FillRound(Oval(16, 0, 13, 10), Dice.Vary(Scarlet.Lit(0.15f)), 0.3f);
                Stroke(Oval(16, 0, 13, 10), Ink, 2);
            }

            this.Bead(at, 7, Gilt);
        }

        PaintMetal(Svg("M-32 -370 Q-20 -386 -6 -386 Q-12 -400 0 -406 Q12 -400 6 -386 Q20 -386 32 -370Z"));
        // The glow is laid over the finished shade, so that glass and leading are both lit by it.
        Glow(0, -270, 190, Rgb(0xFFA020).Faded(0.45f));
    }

    /// <summary>
    /// The longest runner ends 420 below the shelf, at y = 772, just above the middle board at 812.
    /// It crosses the front of the top board, which is why the plant is painted after the case.
    /// </summary>
    private void PaintTrailingPlant(float x, float shelf)
    {
        using var place = At(x, shelf);
        var pot = Svg("M-52 0 L-68 -96 H-76 V-120 H76 V-96 H68 L52 0Z");
        this.Model(pot, Rgb(0xC8663A), 10, height: 14);
        Dash(Svg("M-54 -52 H56"), Paper, 9, 0.5f, 17);
        foreach (
            string runner in new[]
            {
                "M30 -130 C130 -140 140 40 110 160 S150 330 120 420",
                "M20 -130 C80 -100 50 60 60 240",
                "M-30 -130 C-110 -130 -100 -10 -120 70",
                "M0 -120 C-20 -200 -60 -230 -100 -210",
                "M0 -120 C10 -220 70 -250 120 -200",
                "M-40 -130 Q0 -190 10 -250",
            }
        )
        {
            Stroke(Svg(runner), Ivy.Shaded(0.2f), 4);
            // Leaves alternate sides and shrink along the runner, from 66 long at its start to 44
            // at its tip.
            foreach (var (index, (at, heading, share)) in Svg(runner).Walk(24).Index())
                this.LooseLeaf(
                    at,
                    heading + (index % 2 == 0 ? 55 : -55) + Dice.Spread(20),
                    66 - 22 * share,
                    52 - 18 * share,
                    Dice.Vary(Ivy.Mix(Gilt, Dice.Next() * 0.3f), 1.5f)
                );
        }
    }

    private void PaintYarn(float x, float shelf)
    {
        // A radius of 53 around a point 52 above the shelf sets the ball on the board.
        using var place = At(x + 50, shelf - 52);
        var wool = Scarlet.Mix(Blush, 0.2f);
        var ball = Circle(0, 0, 53);
        this.Model(ball, wool.Shaded(0.4f), 4, height: 12);
        // Three windings cross one another, each with fewer strands than the last, so that the
        // earlier ones still show. Strands run to 56 on either side, beyond the ball, and the clip
        // trims them.
        using (Inside(ball))
            foreach (var (heading, strands) in new[] { (20, 15), (130, 9), (70, 5) })
                for (int strand = 0; strand < strands; strand++)
                {
                    using var turn = At(0, 0, heading);
                    var course = Curve(new(-56, 34 - strand * 5), new(0, 52 - strand * 7.5f), new(56, 34 - strand * 5));
                    // The wider dark stroke below leaves a thin shadow on both sides of each
                    // strand and keeps it apart from its neighbours.
                    Stroke(course, wool.Shaded(0.5f), 8);
                    Stroke(course, Dice.Vary(wool), 5);
                }

        this.Round(ball, 14);
        // The loose end is drawn outside the clip and drops to 190, which is 138 below the shelf's
        // surface, in front of the board.
        Stroke(Svg("M30 42 C80 60 110 40 120 70 S90 130 130 150 S170 110 160 190"), wool, 5);
    }

    private void PaintHangingKey(float x, float y)
    {
        using var place = At(x, y, 4);
        Stroke(Svg("M0 0 Q-16 30 0 64 Q14 30 0 0"), Scarlet, 5);
        this.Bead(new(0, 0), 6, Gilt);
        using var bow = At(0, 82);
        PaintMetal(Svg("M-5 16 H5 V96 H28 V106 H18 V112 H28 V124 H5 V132 H-5Z"));
        // Taking the smaller shape out of the larger leaves a real hole, through which the
        // background and the top of the shaft can be seen.
        PaintMetal(Scallops(4, 29, 17).Op(Scallops(4, 19, 8), SKPathOp.Difference));
    }

    /// <summary>
    /// The tail precedes the body, which covers its root; ear, eye, nose and paws follow the coat,
    /// because combing would otherwise drag their edges into hairs.
    /// </summary>
    private void PaintMouse(float x, float shelf)
    {
        using var place = At(x + 20, shelf, 0, 1.15f);
        var fur = Rgb(0xA89080);
        Stroke(Svg("M-36 -8 C-80 0 -96 -30 -76 -52"), Blush, 4);
        var body = Svg(
            "M-34 0 C-54 -30 -30 -66 -4 -76 C-2 -104 26 -110 58 -104 C54 -86 40 -74 28 -68 C38 -40 32 -16 22 0Z"
        );
        this.CastShadow(body, 10);
        PaintCoat(body, fur, 8, _ => 110, 7, () => Fill(Oval(24, -34, 16, 30), Bib, 4));
        this.Model(Oval(-4, -106, 17, 19), fur, 3, height: 2);
        Fill(Oval(-2, -105, 11, 13), Blush);
        this.Bead(new(30, -95), 4.5f, Ink);
        this.Bead(new(58, -104), 4, Blush);
        Stroke(Svg("M6 -2 H34 M26 -54 L42 -58"), Blush, 6);
        Stroke(Svg("M50 -98 L72 -80 M48 -97 L58 -74 M52 -104 L56 -128"), Bib, 0.9f);
    }

    /// <summary>
    /// Cushion, body, tail, limbs and head are painted in that order, each hiding where the part
    /// before it joins. Every furred part goes through PaintCoat, so its markings are combed along
    /// with the fur.
    /// </summary>
    private void PaintCat(float x, float y)
    {
        using var place = At(x, y, 0, 1.06f);
        PaintCushion();
        var body = Svg(
            "M-210 -10 C-260 -90 -200 -195 -90 -212 C-30 -222 20 -256 120 -252 C250 -246 328 -170 322 -80"
                + "C318 -20 280 10 220 10 L-150 10Z"
        );
        this.CastShadow(body, 16, 0.7f);
        // The direction of the hair turns with position: 25 degrees at 0, -250 on the back and 103
        // at 0, 10 on the belly, so fur lies along the back and points down on the flank.
        PaintCoat(
            body,
            Ginger,
            34,
            at => 25 + (at.Y + 250) * 0.3f + at.X * 0.06f,
            17,
            () =>
            {
                // Stripes begin at y = -270, above the back, and the coat's clip cuts them to its
                // outline.
                for (float stripe = -80; stripe < 300; stripe += 46)
                    PaintStripe(
                        Curve(
                            new(stripe - 10, -270),
                            new(stripe + 18, -195),
                            new(stripe + Dice.Spread(8), -130),
                            new(stripe - 16, Dice.Between(-90, -50))
                        ),
                        30
                    );
                Fill(Oval(-120, -20, 110, 56), Bib, 14);
            }
        );
        PaintTail();
        PaintLimb(
            "M56 -24 C26 -100 80 -180 172 -178 C270 -176 322 -110 312 -52 C298 6 190 8 56 -24Z",
            24,
            120,
            () =>
            {
                for (int stripe = 0; stripe < 5; stripe++)
                    PaintStripe(
                        Curve(
                            new(130 + stripe * 48, -190 + stripe * stripe * 6),
                            new(120 + stripe * 34, -125 + stripe * 16),
                            new(75 + stripe * 24, -95 + stripe * 17)
                        ),
                        24
                    );
            }
        );
        PaintLimb(
            "M240 -10 C170 -30 50 -60 14 -28 C0 -8 16 12 50 12 Q200 16 240 -10Z",
            9,
            180,
            () => Fill(Oval(30, -14, 60, 44), Bib, 10)
        );
        PaintLimb(
            "M-140 -56 C-220 -62 -300 -54 -334 -32 C-352 -10 -332 12 -300 10 L-140 8Z",
            10,
            180,
            () => Fill(Oval(-322, -12, 56, 44), Bib, 10)
        );
        // This leg hangs over the edge: its end at y = 106 comes out near 866 on the sheet, past
        // the board's underside at 856.
        PaintLimb(
            "M-150 -100 C-70 -120 -26 -50 -50 20 C-54 60 -56 104 -96 106 C-136 104 -134 60 -128 20Z",
            12,
            92,
            () =>
            {
                PaintStripe(Svg("M-40 -30 Q-76 -14 -116 -24"), 16);
                PaintStripe(Svg("M-44 8 Q-80 22 -120 12"), 14);
                Fill(Oval(-94, 86, 56, 44), Bib, 9);
            }
        );
        // Lines between the toes come after the coats, so that they stay sharp.
        Stroke(
            Svg(
                "M-108 104 Q-112 92 -108 82 M-84 105 Q-80 92 -83 82 M-340 -8 Q-328 -12 -316 -9 M-334 -27"
                    + "Q-322 -30 -312 -26 M14 -6 Q26 -10 38 -7 M14 -24 Q26 -28 36 -24"
            ),
            Tabby.Faded(0.7f),
            2.4f
        );
        PaintCatHead();
    }

    private void PaintCushion()
    {
        var cushion = Svg("M-372 -24 Q0 -60 372 -24 Q392 16 374 56 Q0 70 -374 56 Q-392 16 -372 -24Z");
        this.CastShadow(cushion, 12, 0.7f);
        Fill(cushion, Delft.Mix(Sea, 0.3f));
        // Eleven vines 66 apart, each reaching 33 both ways, join into one garland along the
        // cushion.
        using (At(0, 30, 90))
            for (int repeat = -5; repeat <= 5; repeat++)
            {
                using (At(0, repeat * 66))
                    PaintVine(22, 33, Gilt, Dice.Pick(Blush, Paper));
            }

        this.Round(cushion, 12, 0.55f);
        Dash(Svg("M-374 56 Q0 70 374 56"), Gilt, 7, 3, 8);
    }

    private void PaintTail()
    {
        var course = Svg("M290 -50 C346 -10 310 70 256 120 S180 250 110 226");
        // The taper ends 50 wide, so a circle of radius 25 rounds the tip. Joining them into one
        // path gives shadow and fur a single outline.
        var tail = Taper(course, 70, 50).Op(Circle(110, 226, 25), SKPathOp.Union);
        // Kept as a list because it is searched again for each hair direction asked for, and then
        // walked once more for the stripes.
        var places = course.Walk(42).ToList();
        this.CastShadow(tail, 14, 0.6f);
        PaintCoat(
            tail,
            Ginger,
            13,
            at => places.MinBy(place => SKPoint.Distance(place.At, at)).Heading,
            17,
            () =>
            {
                // Each stripe reaches 44 to either side of the course, more than the tail's
                // half-width of 35 or less, and bulges 6 forward in the middle so that it seems to
                // wrap round.
                foreach (var (at, heading, _) in places)
                    PaintStripe(
                        Curve(at + Polar(44, heading - 90), at + Polar(6, heading), at + Polar(44, heading + 90)),
                        28
                    );
                Fill(Circle(106, 224, 40), Bib, 8);
            }
        );
    }

    /// <summary>
    /// Ears come first so that the head covers their bases. The eyes, mouth, whiskers and nose come
    /// after the head's coat, since they must not be combed.
    /// </summary>
    private void PaintCatHead()
    {
        using var place = At(-196, -112, -13, 1.08f);
        foreach (bool mirrored in new[] { false, true })
        {
            // One ear is drawn and then mirrored. The different turns, 2 and -5, keep the pair
            // from being exact reflections.
            using var side = At(0, 0, mirrored ? -5 : 2, 1, mirrored);
            var ear = Svg("M26 -76 Q60 -126 98 -142 Q118 -96 100 -30Z");
            this.CastShadow(ear, 6, 0.4f);
            PaintCoat(
                ear,
                Ginger,
                6,
                _ => -60,
                8,
                () => Fill(Svg("M52 -74 Q70 -108 92 -122 Q104 -90 94 -50Z"), Blush.Mix(Tabby, 0.2f), 3)
            );
            for (int tuft = 0; tuft < 12; tuft++)
                Line(54 + tuft * 2.5f, -72 + tuft * 1.6f, Dice.Between(74, 98), -104 + tuft * 3, Bib.Faded(0.8f), 1.2f);
        }

        var head = Svg(
            "M0 -86 C56 -86 100 -60 110 -8 Q114 10 124 26 C104 66 52 88 0 90 C-52 88 -104 66 -124 26"
                + "Q-114 10 -110 -8 C-100 -60 -56 -86 0 -86Z"
        );
        this.CastShadow(head, 12, 0.45f);
        // Hair spreads outwards from 0, 36, by the nose: at 50, 36 it points along x, and at 0,
        // -14 straight up.
        PaintCoat(
            head,
            Ginger.Lit(0.06f),
            15,
            at => float.RadiansToDegrees(MathF.Atan2(at.Y - 36, at.X)),
            11,
            () => BothSides(PaintFaceMarkings)
        );
        BothSides(() =>
        {
            Fill(Svg("M24 14 Q46 28 76 0 Q70 14 60 20 Q42 29 24 14Z"), Ink);
            Stroke(Svg("M24 14 Q50 29 76 0"), Ink, 2.6f);
            Stroke(Svg("M0 48 V56 Q12 70 28 59"), Tabby.Shaded(0.45f), 2.4f);
            foreach (
                string whisker in new[]
                {
                    "M30 48 Q90 30 156 40",
                    "M32 54 Q96 48 158 70",
                    "M30 59 Q86 64 138 96",
                    "M44 -14 Q60 -44 88 -56",
                }
            )
                Fill(Taper(Svg(whisker), 2.4f, 0.6f), SKColors.White.Faded(0.9f));
        });
        // The nose sits on the centre line, so it is painted once, outside BothSides, and covers
        // the tops of the mouth lines.
        this.Model(Svg("M-14 34 Q0 29 14 34 Q14 42 0 50 Q-14 42 -14 34Z"), Blush.Mix(Scarlet, 0.2f), 2.5f);
    }

    /// <summary>
    /// Runs the action twice, the second time mirrored about x = 0. Actions describe the right half
    /// only, and whatever crosses the centre line is painted over itself.
    /// </summary>
    private void BothSides(Action paint)
    {
        paint();
        using (At(0, 0, mirrored: true))
            paint();
    }

    private void PaintFaceMarkings()
    {
        foreach (
            string stripe in new[]
            {
                "M0 -92 V-30",
                "M28 -90 Q26 -56 14 -26",
                "M58 -82 Q52 -56 38 -36",
                "M120 -16 Q98 -4 74 2",
                "M128 20 Q100 34 72 32",
            }
        )
            PaintStripe(Svg(stripe), 15);
        Fill(Oval(48, 17, 28, 15), Bib.Faded(0.65f), 6);
        // Starting at x = -2 makes the two halves overlap by 4, so no seam shows down the middle
        // of the muzzle.
        Fill(Svg("M-2 -4 Q8 20 22 32 Q62 42 56 72 Q40 96 -2 96Z"), Bib, 5);
    }

    /// <summary>
    /// A dark, soft copy of the outline goes beneath the limb to part it from fur of the same
    /// colour. The hair lies in one direction over the whole limb.
    /// </summary>
    private void PaintLimb(string outline, float depth, float lie, Action markings)
    {
        var limb = Svg(outline);
        Fill(limb, Tabby.Shaded(0.4f).Faded(0.7f), 9);
        PaintCoat(limb, Ginger, depth, _ => lie, 12, markings);
    }

    /// <summary>
    /// Narrows from the given width to 2 along the course. Called from markings, so the coat's clip
    /// trims it and the combing breaks up its edges.
    /// </summary>
    private void PaintStripe(SKPath course, float width) => Fill(Taper(course, width, 2), Tabby, 2.5f);

    /// <summary>Paints a part of an animal, then combs its colours out into hairs.</summary>
    private void PaintCoat(
        SKPath shape,
        SKColor colour,
        float depth,
        Func<SKPoint, float> lie,
        float length,
        Action markings
    )
    {
        Fill(shape, colour);
        // The clip holds only for the markings, which may therefore overshoot the shape freely.
        using (Inside(shape))
            markings();
        this.Round(shape, depth, 0.42f, 0.3f);
        // Combing has to be last, because it draws out the colours already on the canvas: markings
        // or shading added later would lie flat on top of the hairs.
        this.Comb(shape, lie, length, 1.9f, 0.17f);
    }
}
