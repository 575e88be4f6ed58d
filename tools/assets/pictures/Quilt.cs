/*
 * Paints one fixed picture: a tilted patchwork, bent into folds, with sewing tools laid on top.
 * Paint runs the stages in order, and Drape works from the finished patchwork pixels, so whatever
 * must follow the folds has to be drawn before it. PaintPatchwork moves the canvas to each grid
 * cell, deals four shared fabrics into fields and runs one block painter, which draws around the
 * cell's centre. The block painters build their designs from Patch, which fills a shape, prints
 * it, rounds it and stitches it. Calls to At and Inside are scoped with using, so each position or
 * clip ends with its block.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>A sampler quilt in soft folds, with the sewing things still lying on it.</summary>
internal sealed class Quilt() : Picture(312)
{
    /// <summary>
    /// Block designs rely on 288 dividing evenly, and many hard-code the results: 144 for half, 96
    /// for a third, 72 for a quarter, 48 for a sixth. Changing this value alone would leave those
    /// outlines misfitting their squares.
    /// </summary>
    private const float BlockSize = 288;
    private const float Half = BlockSize / 2;
    /// <summary>
    /// Distance between neighbouring block centres. It exceeds BlockSize by 52, which is the width
    /// of the sashing strips and is also written as a literal in the visibility test in
    /// PaintPatchwork.
    /// </summary>
    private const float Pitch = 340;
    /// <summary>
    /// Bolt draws print numbers 0 to 7. PaintMotif has cases for 0 to 6 and lets 7 fall to its
    /// default, so a new motif needs both a case there and a larger count here.
    /// </summary>
    private const int Prints = 8;

    private static readonly SKColor Calico = Rgb(0xFAF0DA);
    private static readonly SKColor Indigo = Rgb(0x27427A);
    private static readonly SKColor Madder = Rgb(0xC7352F);
    private static readonly SKColor Mustard = Rgb(0xEDAE2C);
    private static readonly SKColor Teal = Rgb(0x1E8C8A);
    private static readonly SKColor Rose = Rgb(0xEE8C98);
    private static readonly SKColor Moss = Rgb(0x5E9440);
    private static readonly SKColor Plum = Rgb(0x7C2F66);
    private static readonly SKColor Steel = Rgb(0xBCC6D0);
    private static readonly SKColor Beech = Rgb(0xD9A868);
    /// <summary>
    /// Static fields are initialised in textual order, so the named colours must stay above these
    /// arrays. Some painters also take entries by position, such as Darks[5], Darks[6] and
    /// Brights[2], so reordering recolours them.
    /// </summary>
    private static readonly SKColor[] Darks = [Indigo, Madder, Teal, Plum, Moss, Rgb(0x3775B8), Rgb(0xD95F24)];
    private static readonly SKColor[] Brights = [Mustard, Rose, Rgb(0x7CC4C4), Rgb(0xF39A56), Rgb(0xAFC764)];

    /// <summary>
    /// PaintPatchwork deals these four afresh before each block, and block painters read them as
    /// their palette. Before that they hold default fabrics, whose Repeat of zero would keep the
    /// loops in Print from ending.
    /// </summary>
    private Fabric _ground;
    private Fabric _dark;
    private Fabric _bright;
    private Fabric _accent;

    /// <summary>
    /// The tools come after Drape so that they keep their true shapes on the folded cloth, while
    /// the spotlight and grain come last so that they cover cloth and tools alike.
    /// </summary>
    protected override void Paint()
    {
        PaintPatchwork();
        Drape();
        PaintSewingThings();
        this.Spotlight(900, 500, 1.07f, 0.13f);
        Grain(1.2f);
    }

    /// <summary>
    /// Gives the colour a slight variation and a random print, ink and repeat, so two bolts of one
    /// colour seldom match. It draws from Dice, so adding or removing a call shifts the choices
    /// made after it.
    /// </summary>
    private Fabric Bolt(SKColor colour) =>
        new(Dice.Vary(colour, 0.7f), Dice.Count(0, Prints - 1), Dice.Pick(Darks), Dice.Between(17, 26));

    /// <summary>
    /// Walks a grid larger than the canvas, because the nine-degree tilt brings outlying cells into
    /// the corners, and leaves a two-by-two hole that the lone star fills at the end.
    /// </summary>
    private void PaintPatchwork()
    {
        Action[] blocks =
        [
            PaintRailFence,
            PaintOhioStar,
            PaintDresden,
            PaintFlyingGeese,
            PaintClamshells,
            PaintPinwheel,
            PaintChevrons,
            PaintNinePatch,
            PaintSquareInSquare,
            PaintTulips,
            PaintCottage,
            PaintButterfly,
            PaintTripAroundTheWorld,
            PaintBowTies,
            PaintSpiderweb,
            PaintCompass,
            PaintHeart,
            PaintBluebird,
            PaintDrunkardsPath,
            PaintLogCabin,
            PaintHexagons,
            PaintWreath,
            PaintSailboat,
            PaintTumblingBlocks,
            PaintFan,
        ];
        using var place = At(Width / 2, Height / 2, -9);
        int next = 0;
        for (int row = -3; row <= 2; row++)
        for (int column = -4; column <= 3; column++)
        {
            using var block = At((column + 0.7f) * Pitch, (row + 0.45f) * Pitch);
            // The tested area reaches 52 further to the left and top because a cell owns the
            // sashing on those two sides only. A skipped cell uses up neither a design nor any
            // dice.
            if (Canvas.QuickReject(new SKRect(-Half - 52, -Half - 52, Half, Half)))
                continue;
            PaintSashing();
            // The accent is the dark that follows the main one, wrapping from the last entry to
            // the first, so the two never start from the same entry of Darks.
            int dark = Dice.Count(0, Darks.Length - 1);
            (_ground, _bright) = (Bolt(Calico.Mix(Dice.Pick(Brights), 0.16f)), Bolt(Dice.Pick(Brights)));
            (_dark, _accent) = (Bolt(Darks[dark]), Bolt(Darks[(dark + 1) % Darks.Length]));
            // Several designs, such as the hexagons and clamshells, run past the block's edge and
            // depend on this clip to keep them off the sashing.
            using var inside = Inside(Square);
            // The four middle cells get sashing but no design, and next stays put for them, so the
            // sequence of designs carries on unbroken. The remainder restarts the list if more
            // cells are visible than there are designs.
            if (column is not (-1 or 0) || row is not (-1 or 0))
                blocks[next++ % blocks.Length]();
        }

        // Midpoint of the four middle cells: their centres lie at -0.3 and 0.7 pitches across and
        // at -0.55 and 0.45 down, which average 0.2 and -0.05.
        using var centre = At(0.2f * Pitch, -0.05f * Pitch);
        PaintLoneStar();
    }

    private static SKPath Square => Box(-Half, -Half, BlockSize, BlockSize);

    /// <summary>
    /// Paints the strip above, the strip to the left and the square where they meet. The right and
    /// bottom strips come from the neighbouring cells, so one cell covers exactly one Pitch each
    /// way, from -196 to 144.
    /// </summary>
    private void PaintSashing()
    {
        const float Sash = Pitch - BlockSize;

        Patch(Box(-Half, -Half - Sash, BlockSize, Sash), Bolt(Indigo.Shaded(0.25f)));
        Patch(Box(-Half - Sash, -Half, Sash, BlockSize), Bolt(Indigo.Shaded(0.25f)));
        Patch(Box(-Half - Sash, -Half - Sash, Sash, Sash), Bolt(Dice.Pick(Brights)));
    }

    private void PaintLoneStar()
    {
        // 144 + 170 = 314, so the backing covers two blocks and the sash between them (628 across)
        // and hides the sashing already painted there.
        const float Reach = Half + Pitch / 2;
        Patch(Box(-Reach, -Reach, 2 * Reach, 2 * Reach), new(Plum.Shaded(0.5f), 5, Teal, 27));
        foreach (float angle in Spokes(8))
        {
            var at = Polar(angle % 90 == 0 ? 262 : 315, angle);
            using (this.At(at))
                PaintFlower(
                    angle % 90 == 0 ? 42 : 76,
                    Bolt(angle % 90 == 0 ? Rose : Dice.Pick(Madder, Darks[6], Darks[5]))
                );
        }

        Fabric[] rings =
        [
            Bolt(Madder),
            Bolt(Calico),
            Bolt(Mustard),
            Bolt(Madder),
            Bolt(Calico),
            Bolt(Teal),
            Bolt(Mustard),
        ];
        foreach (float angle in Spokes(8))
            for (int i = 0; i < 4; i++)
            for (int j = 0; j < 4; j++)
            {
                // Steps along two directions 45 degrees apart, giving a diamond of 4 by 4 small
                // diamonds for each star point. Its tip, Corner(4, 4), lies about 333 from the
                // centre at angle + 22.5, between the flowers. Pieces with equal i + j share a
                // fabric, and that sum runs from 0 to 6, which is why there are seven rings.
                SKPoint Corner(int a, int b) => Polar(45 * a, angle) + Polar(45 * b, angle + 45);
                Patch(Polygon(Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1)), rings[i + j]);
            }
    }

    private void Quarters(Action paint)
    {
        foreach (float angle in Spokes(4))
            using (At(0, 0, angle))
                paint();
    }

    private void Patch(string outline, Fabric fabric) => Patch(Svg(outline), fabric);

    private void PaintLogCabin()
    {
        // Reach takes the values 144, 115, 86 and 57. The last round's inner edge is 57 - 29 = 28,
        // which the central 56-wide square fills exactly.
        for (float reach = Half; reach > 30; reach -= 29)
            foreach (float angle in Spokes(4))
            {
                // Each strip stops 29 short of its far corner, where the strip of the next quarter
                // turn begins, so the four interlock. Angles 0 and 90 take dark shades and the
                // other two bright ones, splitting the block along a diagonal.
                using (At(0, 0, angle))
                    Patch(
                        Box(-reach, -reach, 2 * reach - 29, 29),
                        Bolt(angle < 180 ? _dark.Colour.Lit(Dice.Next() * 0.3f) : _bright.Colour.Lit(Dice.Next()))
                    );
            }

        Patch(Box(-28, -28, 56, 56), Bolt(Madder));
    }

    private void PaintOhioStar()
    {
        Patch(Square, _ground);
        Quarters(() =>
        {
            Patch("M-48 -144 L0 -96 L-48 -48Z M48 -144 L48 -48 L0 -96Z", _dark);
            Patch("M-48 -48 L0 -96 L48 -48Z", _bright);
            Patch(Box(96, 96, 48, 48), _accent);
        });
        Patch(Box(-48, -48, 96, 96), _accent);
    }

    private void PaintDresden()
    {
        Patch(Square, _ground);
        // Fourteen blades stand about 25.7 degrees apart and each spans 25.6, so they meet almost
        // edge to edge. The disc afterwards covers the point where they converge.
        foreach (float angle in Spokes(14))
            Patch(
                Polygon(default, Polar(116, angle - 12.8f), Polar(138, angle), Polar(116, angle + 12.8f)),
                Bolt(Dice.Pick([.. Darks, .. Brights]))
            );
        Patch(Circle(0, 0, 38), Bolt(Mustard));
    }

    private void PaintFlyingGeese()
    {
        for (int lane = -1; lane <= 1; lane++)
        {
            // Squaring the lane number turns both outer lanes by 180 degrees and leaves the middle
            // one at 0, so its geese fly the opposite way.
            using var place = At(lane * 96, 0, lane * lane * 180);
            Patch(Box(-48, -Half, 96, BlockSize), lane == 0 ? _bright : _ground);
            for (float y = -Half; y < Half; y += 48)
                Patch(Polygon(new(0, y), new(48, y + 48), new(-48, y + 48)), Bolt(Dice.Pick(Darks)));
        }
    }

    private void PaintTulips()
    {
        Patch(Square, _ground);
        // The upright tulip comes last so that it overlaps the two leaning ones. The pot is
        // painted after all three and hides the feet of their stems.
        foreach (int lean in new[] { -33, 33, 0 })
        {
            using var place = At(0, 95, lean, lean == 0 ? 1.05f : 0.92f);
            Patch("M-5 0 V-130 H5 V0Z M0 -20 Q-50 -30 -48 -88 Q-6 -70 0 -20Z", Bolt(Moss));
            Patch("M0 -216 Q36 -170 0 -130 Q-36 -170 0 -216Z", Bolt(Mustard));
            Patch(
                "M0 -122 C-50 -124 -36 -170 -44 -202 Q-8 -192 0 -158 Q8 -192 44 -202 C36 -170 50 -124 0 -122Z",
                Bolt(Dice.Pick(Madder, Plum, Rose))
            );
        }

        Patch("M-70 62 H70 L48 134 H-48Z", _dark);
    }

    private void PaintPinwheel() =>
        Quarters(() =>
        {
            Patch(Box(0, 0, Half, Half), _ground);
            Patch("M0 0 H144 L72 72Z", _dark);
            Patch("M0 0 L72 72 L0 72Z", _bright);
            Patch("M144 144 L72 72 L0 144Z", _accent);
        });

    private void PaintHexagons()
    {
        Fabric[] rings = [Bolt(Mustard), _dark, _bright, _ground, _accent, _bright, _dark];
        for (int q = -5; q <= 5; q++)
        for (int r = -4; r <= 4; r++)
        {
            var at = Polar(45 * q, 0) + Polar(45 * r, 60);
            // Steps from the centre on a hexagonal grid whose axes are 60 degrees apart: q = 2, r
            // = -1 gives (2 + 1 + 1) / 2 = 2. Hexagons of radius 26 measure about 45 between flat
            // sides, matching the spacing of 45.
            int ring = (Math.Abs(q) + Math.Abs(r) + Math.Abs(q + r)) / 2;
            if (ring < 6)
                Patch(Polygon([.. Spokes(6, 30).Select(angle => at + Polar(26, angle))]), rings[ring]);
        }
    }

    private void PaintCottage()
    {
        Patch(Square, Bolt(Brights[2].Lit(0.4f)));
        Patch(Box(-Half, 100, BlockSize, 44), Bolt(Moss));
        // The chimney goes in before the roof, which then covers its lower end.
        Patch(Box(40, -122, 28, 50), Bolt(Madder));
        Patch("M-116 -14 L-66 -92 L-16 -14 V106 H-116Z", Bolt(Mustard));
        Patch("M-66 -92 H80 L128 -14 H-16Z", Bolt(Plum));
        Patch(Box(-16, -14, 134, 120), Bolt(Madder));
        Patch(Box(-88, 24, 44, 82), Bolt(Teal));
        Patch("M4 16 h38 v50 h-38Z M60 16 h38 v50 h-38Z", _ground);
    }

    private void PaintDrunkardsPath()
    {
        for (int cell = 0; cell < 16; cell++)
        {
            using var place = At(cell % 4 * 72 - 108, cell / 4 * 72 - 108, 90 * Dice.Count(0, 3));
            // Adding the row number makes a checkerboard. With four cells to a row, the parity of
            // cell alone would repeat in each row and give stripes: cell 4, below the light cell
            // 0, gives 4 + 1 = 5 and is dark.
            bool light = (cell + cell / 4) % 2 == 0;
            Patch(Box(-36, -36, 72, 72), light ? _ground : _dark);
            Patch("M-36 -36 H18 A54 54 0 0 1 -36 18Z", light ? _dark : _bright);
        }
    }

    private void PaintHeart()
    {
        Patch(Square, _bright);
        Patch(Scallops(20, 138, 124), _ground);
        foreach (var (scale, colour) in new[] { (1f, Madder), (0.52f, Rose) })
            using (At(0, 0, 0, scale))
                Patch("M0 104 C-170 -10 -70 -140 0 -52 C70 -140 170 -10 0 104Z", Bolt(colour));
    }

    private void PaintFan()
    {
        Patch(Square, _ground);
        // From the bottom left corner, angles from -90 (up) to 0 (right) sweep across the block,
        // so the seven blades of 90 / 7 degrees fill it from edge to edge. The final disc of
        // radius 84 covers their inner ends at 80.
        using var corner = At(-Half, Half);
        Patch(Scallops(28, 290, 266), _dark);
        for (int blade = 0; blade < 7; blade++)
            Patch(
                RingSector(80, 250, -90 + blade * 90 / 7f, 90 / 7f),
                Bolt(Dice.Pick(blade % 2 == 0 ? Brights : Darks))
            );
        Patch(Circle(0, 0, 84), _accent);
    }

    private void PaintTripAroundTheWorld()
    {
        Fabric[] rings = [_accent, _ground, _bright, _dark];
        const float Side = BlockSize / 7;
        for (int i = -3; i <= 3; i++)
        for (int j = -3; j <= 3; j++)
            Patch(Box((i - 0.5f) * Side, (j - 0.5f) * Side, Side, Side), rings[(Math.Abs(i) + Math.Abs(j)) % 4]);
    }

    private void PaintSailboat()
    {
        Patch(Square, Bolt(Brights[2]));
        Patch(Circle(-92, -92, 34), Bolt(Mustard));
        Patch("M4 -130 L112 44 H4Z", Bolt(Indigo));
        Patch("M-6 -96 V44 H-100Z", Bolt(Rose));
        Patch("M-120 54 H124 L80 112 H-78Z", Bolt(Madder));
        Patch("M-144 104 q24 -22 48 0 t48 0 t48 0 t48 0 t48 0 t48 0 V144 H-144Z", Bolt(Darks[5]));
    }

    /// <summary>
    /// Rows run from top to bottom, so each covers the lower part of the row above, and odd rows
    /// shift by half a spacing. No point of the block is more than about 36 from a centre, so
    /// circles of radius 40 leave no gap and no ground is needed.
    /// </summary>
    private void PaintClamshells()
    {
        for (int row = 0; row < 9; row++)
        for (float x = -Half + row % 2 * 36; x <= Half; x += 72)
            Patch(
                Circle(x, row * 38 - Half, 40),
                row % 2 == 0 ? Bolt(Dice.Pick(Darks)) : Bolt(Dice.Pick(Brights).Lit(0.3f))
            );
    }

    private void PaintWreath()
    {
        Patch(Square, _ground);
        Stroke(Circle(0, 0, 90), Moss, 9);
        foreach (float angle in Spokes(20))
        {
            var at = Polar(90, angle);
            using (this.At(at, angle + (angle % 36 == 0 ? 45 : 135)))
                Patch(Leaf(54, 30), Bolt(Moss));
        }

        foreach (var at in Spokes(5, 20).Select(angle => Polar(92, angle)))
            using (this.At(at))
                PaintFlower(36, Bolt(Dice.Pick(Madder, Rose, Plum)));
    }

    private void PaintFlower(float radius, Fabric petals)
    {
        Patch(Scallops(6, radius, radius * 0.66f), petals);
        Patch(Circle(0, 0, radius * 0.36f), Bolt(Mustard));
    }

    private void PaintSquareInSquare()
    {
        Fabric[] layers = [_dark, _ground, _accent, _bright];
        for (int layer = 0; layer < 6; layer++)
        {
            // 0.7071 is one over the square root of two. With the extra 45 degree turn, each
            // square's corners touch the middle of the previous square's sides: reach 101.8 has
            // corners 144 from the centre.
            float reach = Half * MathF.Pow(0.7071f, layer);
            using (At(0, 0, 45 * layer))
                Patch(Box(-reach, -reach, 2 * reach, 2 * reach), layers[layer % 4]);
        }
    }

    private void PaintButterfly()
    {
        Patch(Square, _ground);
        foreach (bool mirrored in new[] { false, true })
        {
            using var place = At(0, 0, 18, 1, mirrored);
            Patch("M4 0 C130 -10 110 120 48 108 Q10 90 4 0Z", _bright);
            Patch("M4 6 C20 -110 150 -140 124 -44 Q104 18 4 6Z", _dark);
            Patch(Circle(84, -52, 21), _bright);
            Dash(Svg("M2 -50 Q10 -110 36 -108"), Indigo, 3, 6, 5);
            Patch(Oval(0, 8, 12, 64), _accent);
        }
    }

    /// <summary>
    /// Runs paint with the origin at the centre of each cell, row by row, and restores the canvas
    /// afterwards, so the callback may turn it freely. With 3 cells, cell 5 is column 2, row 1,
    /// centred at (96, 0).
    /// </summary>
    private void Grid(int cells, Action<int> paint)
    {
        float side = BlockSize / cells;
        for (int cell = 0; cell < cells * cells; cell++)
        {
            using (At((cell % cells + 0.5f) * side - Half, (cell / cells + 0.5f) * side - Half))
                paint(cell);
        }
    }

    private void PaintRailFence() =>
        Grid(
            3,
            cell =>
            {
                // Odd cells lie on their side. The parity of the index alternates both across and
                // down here because a row has three cells.
                Canvas.RotateDegrees(cell % 2 * 90);
                foreach (var (rail, fabric) in new[] { _dark, _ground, _bright }.Index())
                    Patch(Box(-48, rail * 32 - 48, 96, 32), fabric);
            }
        );

    private void PaintNinePatch() =>
        Grid(3, cell => Patch(Box(-48, -48, 96, 96), cell % 2 == 0 ? Bolt(Dice.Pick(Darks)) : _bright));

    private void PaintBowTies() =>
        Grid(
            2,
            cell =>
            {
                // With two cells to a row, parity would give columns, so the diagonal pair is
                // named outright. The outline below crosses itself at the centre to form two
                // opposite squares, and the lozenge hides the crossing.
                Patch(Box(-72, -72, Half, Half), cell is 0 or 3 ? _ground : _bright);
                Patch("M-72 -72 H0 V72 H72 V0 H-72Z", Bolt(Dice.Pick(Darks)));
                Patch(Lozenge(0, 0, 30, 30), _accent);
            }
        );

    private void PaintChevrons()
    {
        Fabric[] stripes = [_dark, _ground, _accent, _bright];
        for (int row = 0; row < 9; row++)
        {
            // Rows are 40 apart, the same as the height of a stripe, so the zigzags fit together.
            // Starting at -190 puts the lowest dip of the first top edge at -146, just outside the
            // block.
            using (At(0, row * 40 - 190))
                Patch(
                    "M-144 0 l48 44 l48 -44 l48 44 l48 -44 l48 44 l48 -44 v40 l-48 44 l-48 -44 l-48 44 l-48 -44"
                        + "l-48 44 l-48 -44Z",
                    stripes[row % 4]
                );
        }
    }

    private void PaintTumblingBlocks()
    {
        // Three rhombi turned by 120 degrees form a hexagon that reads as a cube. For a side of 48
        // such hexagons are about 83 wide and their rows 72 apart, which gives the steps used
        // here.
        for (int row = 0; row < 5; row++)
        for (float x = row % 2 * 41.5f - Half; x < Half + 41; x += 83)
            foreach (var (face, fabric) in new[] { _dark, _ground, _bright }.Index())
                using (At(x, row * 72 - Half, 90 + face * 120))
                    Patch(Polygon(default, Polar(48, 0), Polar(48, 60), Polar(48, 120)), fabric);
    }

    private void PaintCompass()
    {
        Patch(Square, _dark);
        Patch(Circle(0, 0, 136), _ground);
        Patch(Starburst(16, 124, 62), _bright);
        Patch(Starburst(8, 134, 46), _accent);
        Patch(Circle(0, 0, 30), _bright);
    }

    private void PaintBluebird()
    {
        Patch(Square, _ground);
        Patch("M-144 84 Q0 50 144 74 V88 Q0 66 -144 100Z", Bolt(Moss));
        Patch("M-78 -66 L-112 -52 L-78 -42Z", Bolt(Mustard));
        Patch(
            "M-84 -54 C-80 -110 -10 -108 0 -56 Q40 -20 128 -62 L116 -20 L132 -4 Q70 76 -14 68 C-80 60 -96 0 -84 -54Z",
            Bolt(Darks[5])
        );
        Patch("M-86 -36 Q-20 -20 -14 68 C-70 62 -92 14 -86 -36Z", Bolt(Darks[6]));
        Patch("M-22 -22 Q30 -40 84 4 Q0 62 -22 -22Z", Bolt(Mustard));
        this.Bead(new(-52, -64), 7, Indigo.Shaded(0.6f));
    }

    private void PaintSpiderweb()
    {
        // The sixth ring reaches 228 along the spokes and about 211 midway between them, beyond
        // the block's corners at about 204. In the first ring near is 0, so its pieces shrink to
        // triangles.
        foreach (float angle in Spokes(8))
            for (int ring = 0; ring < 6; ring++)
            {
                var (near, far) = (ring * 38, ring * 38 + 38);
                var fabric =
                    (ring + (int)(angle / 45)) % 2 == 0 ? _ground : Bolt(ring % 2 == 0 ? _dark.Colour : _bright.Colour);
                Patch(
                    Polygon(Polar(near, angle), Polar(far, angle), Polar(far, angle + 45), Polar(near, angle + 45)),
                    fabric
                );
            }
    }

    /// <summary>
    /// The order matters: the fill hides the inner half of the dark outline, leaving a rim over the
    /// patches beneath, and rounding follows the print so that it shades the motifs too. Stitches
    /// come last and stay crisp. Later patches therefore lie on top of earlier ones.
    /// </summary>
    private void Patch(SKPath shape, Fabric fabric)
    {
        Stroke(shape, fabric.Colour.Shaded(0.7f).Faded(0.3f), 5, 2);
        Fill(shape, fabric.Colour);
        using (Inside(shape))
            Print(shape.Bounds, fabric);
        // Padding depth follows the shorter side within limits: a 96 by 48 piece gets about 4.4,
        // while a whole 288 block is held at 10.
        this.Round(shape, Math.Clamp(MathF.Min(shape.Bounds.Width, shape.Bounds.Height) / 11, 4, 10), 0.3f, 0.16f);
        Stitch(shape, fabric.IsPale ? Beech.Shaded(0.25f) : Calico.Faded(0.85f));
    }

    private void Stitch(SKPath shape, SKColor thread)
    {
        foreach (var (at, heading, _) in shape.Walk(11))
        {
            // Tries a point 6 to one side of the edge and switches to the other side if that falls
            // outside, so the thread runs inside whichever way the outline is drawn. A stitch
            // whose end would leave the shape, as near a sharp corner, is dropped.
            var from = at + Polar(6, heading + 90);
            from = shape.Contains(from.X, from.Y) ? from : at - Polar(6, heading + 90);
            var to = from + Polar(5, heading + Dice.Spread(8));
            if (shape.Contains(to.X, to.Y))
                Line(from.X, from.Y, to.X, to.Y, thread, 1.5f);
        }
    }

    /// <summary>
    /// Tiles the motif from the top left of the bounds, shifting odd rows left by half a step and
    /// running one step past the right and bottom edges. The caller must clip to the shape, and
    /// Repeat must be above zero for the loops to end.
    /// </summary>
    private void Print(SKRect area, Fabric fabric)
    {
        float step = fabric.Repeat;
        // Only pale cloth uses the fabric's own ink. Darker cloth is printed in a lighter tint of
        // itself, so the motif shows either way.
        var ink = fabric.IsPale ? fabric.Ink.Lit(0.3f).Faded(0.75f) : fabric.Colour.Lit(0.7f);
        int row = 0;
        for (float y = area.Top; y < area.Bottom + step; y += step, row++)
        for (float x = area.Left - row % 2 * step / 2; x < area.Right + step; x += step)
        {
            using var place = At(x, y, 0, step / 20);
            PaintMotif(fabric, ink, row);
        }
    }

    /// <summary>
    /// Motifs are drawn for a cell 20 units wide, which Print scales to the fabric's repeat.
    /// Turning the canvas here is harmless because Print restores it after each motif.
    /// </summary>
    private void PaintMotif(Fabric fabric, SKColor ink, int row)
    {
        switch (fabric.Print)
        {
            case 0:
                this.Floret(0, 0, 6, ink, Mustard);
                Dot(10, 2, 1.3f, Rose);
                break;
            case 1:
                Dot(0, 0, 3.6f, ink);
                break;
            case 2:
                Fill(Box(-10, -5, 20, 10), ink.Faded(0.35f));
                // Odd rows sit half a cell, 10 units, further left, so the upright bar moves 10 to
                // the right and lines up with the rows above and below.
                Fill(Box(row % 2 * 10 - 5, -10, 10, 20), ink.Faded(0.35f));
                break;
            case 3:
                Stroke(Svg("M-10 0 Q0 14 10 0"), ink, 1.5f);
                Dot(0, 0, 1.8f, ink);
                break;
            case 4:
                Fill(Starburst(4, 7, 2.2f), ink);
                break;
            case 5:
                Canvas.RotateDegrees(Dice.Between(0, 360));
                Fill(Leaf(10, 5), fabric.IsPale ? Moss.Lit(0.2f) : ink);
                this.Floret(-2, 0, 4.5f, fabric.IsPale ? Rose : Mustard, Madder);
                break;
            case 6:
                Canvas.RotateDegrees(Dice.Between(0, 360));
                Stroke(Svg("M-6 2 C-7 -6 4 -7 7 -8 C4 -2 6 6 -1 6 Q-5 6 -6 2Z"), ink, 1.4f);
                Dot(-1, 1, 2, Mustard);
                break;
            default:
                Line(-10, 0, 10, 0, ink, 2.4f);
                Dot(0, 10, 1.6f, ink);
                Dot(10, 10, 1.6f, ink);
                break;
        }
    }

    /// <summary>
    /// Height of the cloth at a point. The noise changes quickly along one slanted direction (190)
    /// and slowly across it (900), which stretches it into long ridges, and a second noise makes
    /// them wander. It makes no Dice draws, since Drape asks for the same points more than once and
    /// needs matching answers.
    /// </summary>
    private static float Fold(float x, float y)
    {
        float across = (x * 0.8f + y * 0.6f) / 190 + 2.2f * Noise.Smooth(x / 620, y / 620, 5);
        // Folds are shallowest at (1050, 580), with a factor of 0.3, and deepen with distance: the
        // top left corner is about 1200 away and gets roughly 1.39.
        float towardsEdge = 0.3f + SKPoint.Distance(new(x, y), new(1050, 580)) / 1100;
        return 62 * towardsEdge * Noise.Smooth(across, (y * 0.8f - x * 0.6f) / 900, 2)
            + 3.5f * Noise.Smooth(x / 34, y / 34);
    }

    /// <summary>Pushes the flat patchwork up into folds and lights their slopes.</summary>
    private void Drape()
    {
        // The canvas draws into Bitmap, so the warp has to read from a separate copy of the flat
        // quilt.
        using var flat = Bitmap.Copy();
        using var cloth = flat.ToShader(
            SKShaderTileMode.Mirror,
            SKShaderTileMode.Mirror,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var paint = new SKPaint { Shader = cloth };
        // Two triangles per 10 pixel square, with the shared corners repeated because the
        // Triangles mode takes vertices in independent groups of three.
        List<SKPoint> mesh = [];
        (int X, int Y)[] corners = [(0, 0), (10, 0), (0, 10), (10, 0), (10, 10), (0, 10)];
        for (int y = 0; y < Height; y += 10)
        for (int x = 0; x < Width; x += 10)
            mesh.AddRange(corners.Select(corner => new SKPoint(x + corner.X, y + corner.Y)));
        // Works backwards: for a point on the finished picture it tells where to read the flat
        // quilt. Lookups that fall outside are served by the mirrored tiling, so no blank edge
        // appears.
        SKPoint Source(SKPoint at) =>
            new(at.X * 0.98f + Fold(at.X, at.Y) * 0.35f, at.Y * 0.95f + Fold(at.X, at.Y) * 0.7f);
        Canvas.DrawVertices(SKVertexMode.Triangles, [.. mesh], [.. mesh.Select(Source)], null, paint);
        // Compares the height one pixel along a fixed slant with the height here. Level cloth
        // gives 0.99, and the uneven limits let slopes darken to about 0.52 but brighten only to
        // about 1.09.
        Relight((x, y) => 0.99f + 0.85f * Math.Clamp(Fold(x + 0.6f, y + 0.8f) - Fold(x, y), -0.55f, 0.12f));
    }

    private void PaintSewingThings()
    {
        PaintTapeMeasure();
        PaintScissors();
        // The loose end is given in the spool's own turned and scaled units. It starts 40 from the
        // centre, inside the wound thread, which is painted over it and hides the start.
        PaintSpool(250, 980, -28, Madder, "M0 40 C60 190 200 40 300 130 S420 250 520 200");
        PaintSpool(440, 1075, 48, Teal, "M0 -40 C40 -160 -60 -200 30 -280");
        PaintSpool(150, 790, 74, Mustard, "M0 40 C-20 100 60 130 10 200");
        PaintSpool(1560, 130, 20, Plum, "M0 40 C-40 150 -160 60 -230 150");
        PaintPincushion();
        SKPoint[] buttons =
        [
            new(590, 1020),
            new(650, 1130),
            new(735, 1030),
            new(760, 1125),
            new(850, 1000),
            new(860, 1150),
            new(1730, 500),
            new(1850, 430),
            new(1830, 580),
            new(1920, 510),
            new(1975, 420),
        ];
        foreach (var at in buttons)
            PaintButton(at, Dice.Between(24, 40), Dice.Pick([.. Brights, Madder, Calico, Teal]));
    }

    private void PaintTapeMeasure()
    {
        var course = Svg("M-30 330 C150 400 380 330 360 190 C345 80 190 100 215 200 C250 330 560 200 640 -30");
        this.CastShadow(Taper(course, 44, 44), 14, 0.7f);
        int tick = 0;
        foreach (var (at, heading, share) in course.Walk(4))
        {
            using var place = this.At(at, heading);
            // The strips are wider than the 4 unit step of the walk, so they overlap and leave no
            // gaps on the bends.
            Fill(Box(-3, -23, 7, 46), Mustard.Shaded(0.5f));
            Fill(Box(-4, -21, 9, 42), Rgb(0xE2B23A).Lit(0.25f + 0.25f * MathF.Sin(share * 24)));
            // The counter goes up inside this test, so marks fall when it then reads 1, 4, 7 and
            // so on. Readings of 1, 16 and 31 get the long mark, which makes every fifth one long,
            // and a dot follows at 3, 33 and so on.
            if (tick++ % 3 == 0)
                Line(-6, -20, -6, tick % 15 == 1 ? 6 : -9, Indigo.Shaded(0.5f), 2);
            if (tick % 30 == 3)
                Dot(-14, 13, 4, Madder);
        }
    }

    private void PaintScissors()
    {
        using var place = At(1620, 900, -152, 1.15f);
        foreach (int side in Sides)
        {
            using var half = At(0, 0, side * 13);
            // Flips the second half into a mirror image, while the opposite 13 degree turns make
            // the two cross at the origin, where the bead is set as the pivot once both are done.
            Canvas.Scale(1, side);
            var blade = Svg("M-58 -10 Q0 -26 60 -22 Q200 -18 300 6 L20 14 Q-30 18 -58 6Z");
            var handle = Svg(
                "M-40 -15 Q-100 -8 -140 -16 C-170 -30 -190 -6 -232 -22 C-290 -50 -262 -116 -200 -108"
                    + "C-150 -102 -140 -50 -110 -34 Q-80 -26 -40 -30Z M-166 -50 C-170 -90 -236 -104 -244 -66"
                    + "C-246 -36 -176 -20 -166 -50Z"
            );
            // The second contour lies inside the first, and the even-odd rule turns it into the
            // finger hole whichever way it is drawn.
            handle.FillType = SKPathFillType.EvenOdd;
            this.CastShadow(blade, 16, 0.75f);
            using (At(0, 20))
            {
                this.CastShadow(handle, 14, 0.75f);
                Fill(handle, Rgb(0xDDA634));
                this.Round(handle, 5, 0.7f, 0.8f);
                Stroke(handle, Beech.Shaded(0.65f), 1.5f);
            }

            FillAcross(blade, Steel.Shaded(0.4f), Steel.Lit(0.7f), Steel.Shaded(0.3f), Steel.Lit(0.5f), Steel);
            Fill(Svg("M30 4 L300 6 L20 14Z"), SKColors.White);
            Stroke(blade, Steel.Shaded(0.7f), 2);
        }

        this.Bead(new(0, 0), 12, Mustard);
    }

    private void PaintSpool(float x, float y, float degrees, SKColor thread, string looseEnd)
    {
        using var place = At(x, y, degrees, 1.1f);
        this.CastShadow(Box(-84, -58, 168, 116, 16), 22, 0.8f);
        this.CastShadow(Taper(Svg(looseEnd), 4, 4), 4, 0.8f);
        Stroke(Svg(looseEnd), thread, 3.5f);
        var wound = Box(-64, -48, 128, 96, 6);
        Fill(wound, thread);
        for (float turn = -62; turn < 62; turn += 3)
            Stroke(
                Curve(new(turn, -47), new(turn + 4, 0), new(turn + Dice.Spread(2), 47)),
                Dice.Pick(thread.Lit(0.3f), thread.Shaded(0.3f)),
                1.2f
            );
        // Shading is laid over the strands so that they darken towards the top and bottom like a
        // cylinder. The wooden ends follow and cover the 2 units of thread that reach beneath
        // them.
        FillDown(
            wound,
            thread.Shaded(0.7f).Faded(0.5f),
            Calico.Faded(0.35f),
            thread.Faded(0),
            thread.Shaded(0.7f).Faded(0.3f),
            thread.Shaded(0.8f).Faded(0.8f)
        );
        this.Model(Box(-86, -60, 24, 120, 10), Beech, 6, height: 3);
        this.Model(Box(62, -60, 24, 120, 10), Beech, 6, height: 3);
    }

    private void PaintPincushion()
    {
        using var place = At(1800, 250);
        this.CastShadow(Circle(0, 0, 122), 30, 0.85f);
        // Each wedge spans about 45 degrees, from -43 to 43 at a distance of 104, so eight of them
        // close the circle.
        foreach (float angle in Spokes(8, 10))
            using (At(0, 0, angle))
                this.Model(Svg("M0 0 L104 -43 C132 -30 132 30 104 43Z"), Madder.Mix(Darks[6], 0.2f), 9);

        this.Round(Scallops(8, 126, 116), 26, 0.35f, 0.15f);
        this.Model(Starburst(6, 52, 20), Moss, 4, height: 5);
        foreach (float angle in Spokes(15))
        {
            var foot = Polar(Dice.Between(40, 95), angle);
            var head = foot + Polar(Dice.Between(34, 60), angle + Dice.Spread(30));
            // The shadow shares the pin's foot but ends 12 right of and 16 below its head, so the
            // pin appears to rise out of the cushion.
            Line(foot.X, foot.Y, head.X + 12, head.Y + 16, Indigo.Shaded(0.8f).Faded(0.3f), 3);
            Line(foot.X, foot.Y, head.X, head.Y, Steel.Lit(0.5f), 2.5f);
            this.Bead(head, 9, Dice.Pick([.. Brights, Calico]));
        }
    }

    private void PaintButton(SKPoint at, float radius, SKColor colour)
    {
        using var place = this.At(at, Dice.Between(0, 90));
        var disc = Dice.Chance(0.25f) ? Scallops(8, radius, radius * 0.82f) : Circle(0, 0, radius);
        this.CastShadow(disc, 8, 0.7f);
        this.Model(disc, colour, 4, height: 4);
        // The negative depth reverses the shading used for raised shapes, so the middle of the
        // button looks sunken.
        this.Round(Circle(0, 0, radius * 0.68f), -3, 0.55f, 0.6f);
        foreach (var hole in Spokes(Dice.Pick(2, 4)).Select(angle => Polar(radius * 0.27f, angle)))
            this.Dot(hole, radius * 0.1f, colour.Shaded(0.8f));
    }

    private readonly record struct Fabric(SKColor Colour, int Print, SKColor Ink, float Repeat)
    {
        /// <summary>
        /// The channels add up as integers, to 765 at most, so the limit is an average of 190.
        /// Calico sums to 708 and counts as pale, while Rose at 530 does not. The answer picks the
        /// thread in Patch and the ink in Print.
        /// </summary>
        public bool IsPale => Colour.Red + Colour.Green + Colour.Blue > 570;
    }
}
