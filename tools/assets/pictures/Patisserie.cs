/*
 * Paints a pastry shop display from the tiled back wall forward to the pastries along the front of
 * the counter, with later calls covering earlier ones. Cake methods set an origin with At and then
 * build upwards: PaintStand and PaintTier each leave the canvas moved up to the surface they have
 * just made, so the next layer is placed from zero again until the method's scope ends. OnRim and
 * the helpers built on it place things round level circles seen at a slant. Flavour deals out
 * sweet colours in turn from one shared counter.
 */
namespace Jigsaw.Assets.Pictures;

/// <summary>
/// A patisserie's display under its awning: sweet jars, cakes on stands, and trays of pastries in front.
/// </summary>
internal sealed class Patisserie() : Picture(316)
{
    /// <summary>How flat a level circle looks from where we stand.</summary>
    private const float Squash = 0.24f;

    private static readonly SKColor Mint = Rgb(0x5FB5A8);
    private static readonly SKColor Teal = Rgb(0x1B6A70);
    private static readonly SKColor Cream = Rgb(0xFFF4DE);
    private static readonly SKColor Icing = Rgb(0xF7A3B4);
    private static readonly SKColor Raspberry = Rgb(0xCF2A54);
    private static readonly SKColor Strawberry = Rgb(0xE22A28);
    private static readonly SKColor Blueberry = Rgb(0x3D4590);
    private static readonly SKColor Chocolate = Rgb(0x4E2616);
    private static readonly SKColor Crust = Rgb(0xD88C34);
    private static readonly SKColor Sponge = Rgb(0xF4CC78);
    private static readonly SKColor Pistachio = Rgb(0xA9CB66);
    private static readonly SKColor Lemon = Rgb(0xFAD544);
    private static readonly SKColor Lilac = Rgb(0xB08CD6);
    private static readonly SKColor Apricot = Rgb(0xFA9A30);
    private static readonly SKColor Leafy = Rgb(0x489240);
    private static readonly SKColor Gold = Rgb(0xDDAA40);
    /// <summary>
    /// Seven entries; the jar code relies on that number when it wraps a kind with % 7, so a
    /// shorter list would break it.
    /// </summary>
    private static readonly SKColor[] Sweets = [Icing, Pistachio, Lemon, Lilac, Raspberry, Apricot, Mint.Lit(0.3f)];

    /// <summary>
    /// Shared by cupcakes, macarons and truffles, so adding or moving any of them shifts the
    /// colours of those painted later.
    /// </summary>
    private int _nextFlavour;

    protected override void Paint()
    {
        PaintTiles();
        PaintJarShelves();
        PaintAwning();
        PaintClimbingRose();
        PaintCounter();
        // The stands go from the outer ones inwards, and the tall cake in the middle comes last.
        // Truffles and the front row follow because they stand nearer.
        PaintCupcakeStand(175, 850);
        PaintMacaronTower(1825, 850);
        PaintChocolateGateau(555, 860);
        PaintFraisier(1445, 860);
        PaintTieredCake(1000, 868);
        PaintBonbons();
        PaintFrontRow();
        // Light and grain work over the finished picture, so they belong after the last object.
        this.Spotlight(950, 560, 1.05f, 0.12f);
        Grain(0.9f);
    }

    /// <summary>
    /// Tiles are 81 wide on a spacing of 84, so 3 of the cleared background shows between them as
    /// grout.
    /// </summary>
    private void PaintTiles()
    {
        Canvas.Clear(Mint.Lit(0.3f));
        for (int row = 0; row < 10; row++)
        for (int column = 0; column < 25; column++)
        {
            using var place = At(column * 84 + 10, row * 84 + 60);
            var tile = Box(-40.5f, -40.5f, 81, 81, 4);
            // The remainder is 0 or 1, which makes alternate tiles a little lighter; the same test
            // below chooses between a flower and a star.
            var glaze = Dice.Vary(Teal.Mix(Mint, (row + column) % 2 * 0.3f), 0.8f);
            Fill(tile, glaze);
            int petals = Dice.Pick(4, 6, 8);
            if ((row + column) % 2 == 0)
                this.Floret(
                    0,
                    0,
                    Dice.Between(23, 30),
                    Dice.Pick(Mint, Mint, Cream, Icing, Gold).Faded(0.6f),
                    Gold,
                    Dice.Count(5, 10)
                );
            else
            {
                Stroke(Scallops(petals, 31, 21), Mint.Lit(0.4f), 2.5f);
                Fill(Starburst(petals, 16, 6), Dice.Pick(Teal.Shaded(0.3f), Mint.Lit(0.5f)));
            }

            // The dots lie 45 from the centre along the diagonals, short of the tile's corners at
            // about 57.
            foreach (var corner in Spokes(4, 45).Select(angle => Polar(45, angle)))
                this.Dot(corner, 4, Mint.Lit(0.3f));
            this.Round(tile, 3, 0.35f, 0.3f);
        }

        // Darkens the wall step by step behind the cakes, so that they stand out from the pattern.
        FillDown(
            Box(0, 380, Width, 400),
            Teal.Shaded(0.8f).Faded(0),
            Teal.Shaded(0.8f).Faded(0.25f),
            Teal.Shaded(0.8f).Faded(0.55f)
        );
        Glow(1000, 340, 380, Lemon.Faded(0.3f));
    }

    private void PaintJarShelves()
    {
        // The second shelf starts at kind 5, so the ten jars have kinds 0 to 9 and no two share
        // the same mix of shape, lid and contents.
        foreach (var (left, first) in new[] { (-20, 0), (1250, 5) })
        {
            for (int jar = 0; jar < 5; jar++)
                PaintJar(left + 95 + jar * 146, 392, Dice.Between(54, 66), Dice.Between(125, 175), first + jar);
            // Comes after the jars, whose bases are 2 below the shelf's top edge, so that they
            // look set down on it.
            this.Model(Box(left, 390, 780, 22, 5), Cream, 4, height: 18);
            // Half rings with a radius of 16 on a spacing of 31 overlap by 1 and leave no break in
            // the lace.
            for (float x = left + 18; x < left + 770; x += 31)
            {
                using var lace = At(x, 412);
                Fill(RingSector(0, 16, 0, 180), Cream.Shaded(0.06f));
                Dot(0, 6, 3.5f, Teal);
            }
        }
    }

    /// <summary>
    /// The origin is the middle of the jar's base, with heights negative. The kind settles the
    /// look: kinds 1, 4 and 7 get a rounder jar without a label, and even kinds get a gold lid.
    /// </summary>
    private void PaintJar(float x, float shelf, float radius, float height, int kind)
    {
        using var place = At(x, shelf);
        var glass = Box(-radius, -height, 2 * radius, height, kind % 3 == 1 ? 52 : 22);
        this.CastShadow(glass, 14, 0.55f);
        Fill(glass, Mint.Lit(0.4f).Faded(0.7f));
        // Clips to the glass, so sweets at the edge are cut off by the jar. They fill the lower
        // 80% of it.
        using (Inside(glass))
            foreach (var at in Dice.Scatter(new(-radius, -height * 0.8f, radius, 0), 15))
                PaintSweet(at, kind);
        this.ShadeColumn(glass, 0.6f);
        if (kind % 3 != 1)
        {
            using var label = At(4, -height * 0.4f);
            this.Model(Scallops(14, 32, 27, 0.72f), Cream, 2, height: 3);
            this.Floret(0, 0, 13, Sweets[kind % 7].Shaded(0.2f), Gold, 5 + kind % 4);
        }

        Stroke(glass, Cream.Faded(0.75f), 3);
        // The highlight is measured from the left edge, so it follows the glass whatever its
        // radius.
        Fill(
            Taper(Curve(new(22 - radius, 22 - height), new(13 - radius, -height / 2), new(18 - radius, -26)), 9, 3),
            SKColors.White.Faded(0.7f)
        );
        var lid = Svg("M-46 4 V-10 Q-30 -24 -7 -26 A13 13 0 1 1 7 -26 Q30 -24 46 -10 V4Z");
        using var top = At(0, -height);
        Fill(lid, kind % 2 == 0 ? Gold : Icing);
        this.ShadeColumn(lid);
        this.Model(Box(-49, -4, 98, 10, 4), Gold, 2, height: 3);
    }

    private void PaintSweet(SKPoint at, int kind)
    {
        // One jar mixes two fixed colours and a third choice. Kind 5 takes entries 5 and 15 % 7 =
        // 1; for kinds 0 and 7 both formulas give entry 0.
        var colour = Dice.Pick(Sweets[kind % 7], Sweets[kind * 3 % 7], kind % 2 == 0 ? Cream : Dice.Pick(Sweets));
        if (kind % 3 == 0)
        {
            this.Bead(at, 11, colour);
            return;
        }

        using var place = this.At(at, Dice.Between(0, 360));
        var sweet = kind % 3 == 1 ? Oval(0, 0, 16, 10) : Box(-12, -11, 24, 22, 5);
        this.CastShadow(sweet, 3);
        FillRound(sweet, colour, 0.2f);
        // Stripes are cream unless the sweet itself is cream, where they would not show.
        if (kind % 2 == 0)
            Stroke(Svg("M-7 -7 L-3 7 M3 -7 L7 7"), colour == Cream ? Strawberry : Cream, 3);
    }

    private void PaintAwning()
    {
        Fill(
            Box(0, 0, Width, 230),
            Linear(new(0, 110), new(0, 230), Chocolate.Shaded(0.6f).Faded(0.6f), SKColors.Transparent)
        );
        // Stripes run both ways from the middle at 1000. Negative odd numbers give a remainder of
        // -1, which still counts as odd in the test below.
        for (int stripe = -12; stripe < 12; stripe++)
        {
            float x = 1000 + stripe * 96;
            var (cloth, trim) = stripe % 2 == 0 ? (Raspberry, Cream) : (Cream, Raspberry);
            // Each stripe is 86 wide at the top and 96 at the lower edge, so the stripes fan out
            // and the cloth seems to slope towards us.
            var slope = Polygon(new(1000 + stripe * 86, 0), new(1086 + stripe * 86, 0), new(x + 96, 70), new(x, 70));
            FillDown(slope, cloth.Shaded(0.3f), cloth.Lit(0.15f));
            this.ShadeColumn(slope, 0.35f);
            Dash(Polyline(new(1043 + stripe * 86, 0), new(x + 48, 70)), trim, 3.5f, 0.5f, 9);
            using var place = At(x, 70, Dice.Spread(1.5f));
            var flap = Svg("M0 0 H96 V30 C96 86 0 86 0 30Z");
            this.Model(flap, cloth, 7, height: 10);
            Dash(Svg("M87 10 V30 C87 74 9 74 9 30 V10"), trim, 3.5f, 0.5f, 8);
            this.Floret(48, 34, 15, trim, Gold, Dice.Count(5, 8));
        }

        // The rail covers the line at 70 where the slopes and the hanging flaps meet.
        this.Model(Box(-10, 64, Width + 20, 10), Gold, 2.5f, height: 4);
    }

    private void PaintCounter()
    {
        var marble = Box(0, 770, Width, 135);
        FillDown(marble, Cream.Shaded(0.3f), Cream.Shaded(0.05f), Cream);
        // Veins may start near an edge and run 120 to the right, so they are clipped to the slab.
        using (Inside(marble))
            foreach (var start in Dice.Scatter(marble.Bounds, 52))
                Stroke(
                    Curve([
                        .. Enumerable
                            .Range(0, 5)
                            .Select(step => start + new SKPoint(step * 30, step * 5 + Dice.Spread(8))),
                    ]),
                    Dice.Pick(Teal, Crust).Faded(0.25f),
                    Dice.Between(1, 3)
                );
        for (float y = 915; y < Height; y += 72)
        {
            this.Timber(SKRect.Create(0, y, Width, 72), Dice.Vary(Rgb(0x7A4226)));
            Line(0, y, Width, y, Chocolate.Shaded(0.4f), 3);
        }

        // The marble ends at 905 and the planks start at 915; this trim from 900 to 922 hides the
        // gap.
        this.Model(Box(-20, 900, Width + 40, 22), Gold, 4, height: 18);
        Dash(Svg("M0 911 H2000"), Crust.Shaded(0.35f), 6, 0.5f, 14);
    }

    /// <summary>A place on the edge of a level circle; 90 degrees is nearest to us.</summary>
    private static SKPoint OnRim(float radius, float degrees, float y = 0, float squash = Squash)
    {
        // Squashing only y turns the circle into a flat ellipse. With a radius of 200 and the
        // default squash, 90 degrees gives (0, 48), the nearest point, and 0 degrees gives (200,
        // 0).
        var at = Polar(radius, degrees);
        return new(at.X, y + at.Y * squash);
    }

    /// <summary>
    /// Sorted by height in the picture, so the far side comes first and nearer items overlap it.
    /// The order is therefore not the order round the circle.
    /// </summary>
    private static IEnumerable<SKPoint> RoundRim(float radius, int count, float y = 0, float squash = Squash) =>
        Spokes(count, 7).Select(angle => OnRim(radius, angle, y, squash)).OrderBy(at => at.Y);

    /// <summary>
    /// The near half of the rim, from the right end to the left in steps of 10 degrees.
    /// </summary>
    private static SKPath Front(float radius, float y) =>
        Curve([.. Enumerable.Range(0, 19).Select(step => OnRim(radius, step * 10, y))]);

    /// <summary>
    /// The visible face of a cylinder: both curved edges sag along the near half of the rim.
    /// Invariant formatting keeps a decimal point in the path text; a culture that writes a comma
    /// would change what the numbers mean.
    /// </summary>
    private static SKPath Side(float radius, float top, float bottom) =>
        Svg(
            FormattableString.Invariant(
                $"M{-radius} {top} A{radius} {radius * Squash} 0 0 0 {radius} {top} V{bottom} A{radius} {radius * Squash} 0 0 1 {-radius} {bottom}Z"
            )
        );

    private static SKPath Top(float radius, float y) => Oval(0, y, radius, radius * Squash);

    private void PaintStand(float radius, float height, SKColor china)
    {
        this.Shadow(Top(radius * 0.85f, -6), 22, 0, 12, 0.45f);
        // The foot is drawn 100 high and scaled to the height wanted, so its width changes with
        // it.
        using (At(0, 0, 0, height / 100))
        {
            var foot = Svg(
                "M-26 -100 Q-10 -70 -24 -52 Q-10 -26 -80 -8 C-80 22 80 22 80 -8 Q10 -26 24 -52 Q10 -70 26 -100Z"
            );
            Fill(foot, china);
            this.ShadeColumn(foot);
            Stroke(Svg("M-80 -8 C-80 22 80 22 80 -8"), Gold, 4);
        }

        // Stays in force for the caller, whose next drawing then starts from the platter's
        // surface. Call this inside a placement scope.
        Canvas.Translate(0, -height);
        PaintPlatter(radius, china);
    }

    private void PaintPlatter(float radius, SKColor china)
    {
        // The bead count follows the radius to keep the spacing steady: a radius of 172 gives 50
        // beads. Painting the plate afterwards covers the beads on the far side.
        foreach (var at in RoundRim(radius - 6, (int)(radius / 3.4f), 9))
            this.Bead(at, 9, china);
        FillAcross(Top(radius, 0), china.Lit(0.5f), china, china.Shaded(0.25f));
        Stroke(Top(radius, 0), Gold, 4);
    }

    /// <summary>
    /// Paints the wall, then the decoration, then the top. While decorate runs, y goes from 0 at
    /// the foot to -height at the top edge.
    /// </summary>
    private void PaintTier(float radius, float height, SKColor icing, Action decorate)
    {
        var side = Side(radius, -height, 0);
        Shadow(side, 22, -10, 12, 0.35f);
        Shadow(Top(radius + 4, 2), 8, 2, 5, 0.45f);
        Fill(side, icing);
        // The clip lets decorations run past the edges, and the shading that follows covers them
        // too, so they seem to curve with the cake.
        using (Inside(side))
            decorate();
        this.ShadeColumn(side, 0.7f);
        // Raises the origin to the top of this tier for the toppings and the tier above, so tiers
        // must be painted from the bottom up.
        Canvas.Translate(0, -height);
        FillAcross(Top(radius, 0), icing.Lit(0.45f), icing.Lit(0.2f));
    }

    /// <summary>
    /// Expects the origin on the cake's top, straight after PaintTier. Each drip is a shadow, a
    /// body and a highlight, from 20 to 62 long.
    /// </summary>
    private void PaintDrips(float radius, SKColor glaze)
    {
        foreach (var (at, _, _) in Front(radius - 7, 0).Walk(19))
        {
            // Drips get darker towards the right, in proportion to their distance from the middle.
            float length = Dice.Between(20, 62);
            var colour = glaze.Shaded(0.25f * at.X / radius);
            Line(at.X + 2, at.Y, at.X + 2, at.Y + length, Chocolate.Faded(0.3f), 16);
            Line(at.X, at.Y, at.X, at.Y + length - 3, colour, 16);
            Line(at.X - 3, at.Y + 14, at.X - 3, at.Y + length - 2, Cream.Faded(0.45f), 2.5f);
        }

        // A thick line along the rim joins the drips, and the pool of glaze then hides their upper
        // ends.
        Stroke(Front(radius - 7, 6), glaze, 18);
        FillAcross(Top(radius, 0), glaze.Lit(0.1f), glaze.Lit(0.3f), glaze, glaze);
    }

    /// <summary>
    /// The place given is the middle of the base. The shape is 38 high at size 20, so a swirl of
    /// size 27 reaches about 51.
    /// </summary>
    private void PaintSwirl(SKPoint at, float size, SKColor colour)
    {
        using var place = this.At(at, Dice.Spread(6), size / 20);
        var peak = Svg("M-20 0 C-26 -18 -4 -22 3 -38 C8 -22 26 -18 20 0 Q0 12 -20 0Z");
        this.CastShadow(peak, 3, 0.35f);
        FillAcross(peak, colour.Lit(0.5f), colour, colour.Mix(Chocolate, 0.25f));
        Stroke(
            Svg("M3 -35 Q0 -16 -13 -8 Q-16 -4 -14 2 M3 -35 Q8 -16 -2 -6 Q-5 0 -3 5 M4 -32 Q16 -12 10 3"),
            colour.Mix(Chocolate, 0.4f).Faded(0.6f),
            1.4f
        );
    }

    private void PaintSugarRose(SKPoint at, float radius, SKColor colour)
    {
        this.LooseLeaf(at, Dice.Between(0, 360), radius * 1.8f, radius * 0.8f, Leafy.Lit(0.15f));
        this.Rose(at, radius, colour, colour.Mix(Raspberry, 0.6f).Shaded(0.05f));
    }

    private void PaintClimbingRose()
    {
        foreach (
            var stem in new[]
            {
                Svg("M-10 70 C150 -10 330 90 480 30 S720 40 840 10"),
                Svg("M2010 120 C1900 10 1780 60 1620 14"),
            }
        )
        {
            Stroke(stem, Chocolate, 6);
            // Leaves shrink from 78 by 40 to 48 by 26 along the stem, and the roses shrink as
            // well. Both stems start at an outer edge, so the growth thins towards the middle.
            foreach (var (at, _, share) in stem.Walk(9))
                this.LooseLeaf(at, Dice.Between(0, 360), 78 - 30 * share, 40 - 14 * share, Dice.Vary(Leafy, 1.6f));
            foreach (var (at, _, share) in stem.Walk(84))
                PaintSugarRose(
                    at + new SKPoint(Dice.Spread(14), Dice.Spread(22)),
                    Dice.Between(32, 44) - 14 * share,
                    Dice.Pick(Icing, Lemon.Lit(0.5f), Apricot.Lit(0.4f))
                );
        }
    }

    private void PaintBonbons()
    {
        foreach (int x in new[] { 40, 340, 395, 450, 690, 745, 800, 1180, 1235, 1290, 1580, 1635, 1690, 1965 })
        {
            var at = new SKPoint(x, Dice.Between(868, 888));
            using var place = this.At(at);
            var truffle = Dice.Blob(0, -14, 22, 20, 0.04f);
            // The arguments are worked out before the pick, so each truffle uses up a flavour even
            // when a chocolate is chosen.
            this.Model(truffle, Dice.Pick(Chocolate, Chocolate.Mix(Crust, 0.4f), Flavour()), 5, height: 6);
            using (Inside(truffle))
                Stroke(Svg("M-18 -10 L-6 -36 L-6 -8 L6 -36 L6 -8 L18 -30"), Dice.Pick(Cream, Gold), 1.8f);
            // The gold cup comes last to cover the bottom of the truffle.
            this.Model(Svg("M-25 -10 Q0 2 25 -10 L18 9 Q0 15 -18 9Z"), Gold, 3, height: 3);
        }
    }

    private void PaintBerry(SKPoint at, float size, float lean = 0)
    {
        using var place = this.At(at, lean + Dice.Spread(18), size / 30);
        var berry = Svg("M0 -36 C16 -34 32 -2 26 14 C20 28 -20 28 -26 14 C-32 -2 -16 -34 0 -36Z");
        // The leaves go under the berry, which sits on its broad end with the tip upwards.
        foreach (float angle in new[] { 10, 50, 130, 170 })
            using (At(0, 16, angle))
                Fill(Leaf(32, 13), Leafy);

        this.Model(berry, Dice.Vary(Strawberry, 0.6f), 6, height: 5);
        this.Stipple(berry, 8, 1.3f, Lemon);
        Fill(Oval(-10, -10, 4, 9), Cream.Faded(0.6f), 2);
    }

    /// <summary>
    /// Nine drupes round the outside and four on top, over a dark disc that fills the gaps between
    /// them.
    /// </summary>
    private void PaintBramble(SKPoint at, SKColor colour)
    {
        this.Dot(at, 15, colour.Shaded(0.4f));
        foreach (
            var drupe in Spokes(9)
                .Select(angle => Polar(13, angle))
                .Concat(Spokes(4).Select(angle => Polar(5.5f, angle)))
        )
            this.Bead(new(at.X + drupe.X, at.Y + drupe.Y * 1.1f), 5, colour);
    }

    private void PaintCherry(SKPoint at)
    {
        this.Bead(at, 16, Raspberry.Mix(Strawberry, 0.5f).Shaded(0.15f));
        Stroke(
            Curve(at - new SKPoint(0, 12), at + new SKPoint(3, -32), at + new SKPoint(Dice.Between(6, 20), -48)),
            Pistachio.Shaded(0.2f),
            2.5f
        );
    }

    private void PaintTieredCake(float x, float y)
    {
        using var place = At(x, y);
        PaintStand(242, 92, Cream);
        // Listed from the bottom up. After each PaintTier the origin is on that tier's top, so the
        // tier's own foot is at y = height.
        foreach (var (radius, height, icing) in new[] { (216, 160, Icing), (160, 145, Cream), (104, 125, Icing) })
        {
            PaintTier(radius, height, icing, () => PaintPiping(radius, height, icing == Cream));
            // Keeps the beads on the near side; those at the back would otherwise be painted over
            // the icing.
            foreach (var at in RoundRim(radius + 2, radius / 3, height).Where(at => at.Y > height - 4))
                this.Bead(at, 8.5f, icing == Cream ? Gold : Cream);
            if (icing == Cream)
                PaintDrips(radius, Raspberry);
            foreach (var at in RoundRim(radius - 14, radius / 6))
                PaintSwirl(at, 14, Cream);
        }

        // Three berries are heaped on a ring of eight. Sorting by y paints the highest first, so
        // the lower ones overlap them.
        foreach (
            var at in RoundRim(62, 8, -18)
                .Append(new(-22, -52))
                .Append(new(24, -56))
                .Append(new(0, -86))
                .OrderBy(at => at.Y)
        )
            PaintBerry(at, 28);
        // The berries are already in place, so only the blueberries in front of them are painted.
        foreach (var at in RoundRim(72, 9, 6).Where(at => at.Y > 6))
            this.Bead(at, 11, Blueberry);
        (int X, int Y, int Radius)[] roses =
        [
            (108, 96, 28),
            (128, 140, 38),
            (76, 146, 27),
            (-170, 250, 30),
            (-140, 292, 40),
            (-192, 296, 27),
            (-88, 312, 26),
            (186, 420, 30),
            (140, 455, 38),
            (88, 474, 25),
        ];
        // Positions count from the top of the cake, where the tiers end at 125, 270 and 430. The
        // roses gather in three groups round those joins, the large ones in raspberry and the
        // small ones pale.
        foreach (var (across, down, radius) in roses)
            PaintSugarRose(
                new(across, down),
                radius,
                radius > 29 ? Raspberry.Lit(0.25f) : Dice.Pick(Cream, Lemon.Lit(0.4f))
            );
    }

    /// <summary>
    /// Decorates a tier's wall from inside PaintTier. Quilted tiers get crossed lines; the others
    /// get flowers and hanging strings of beads.
    /// </summary>
    private void PaintPiping(float radius, float height, bool quilted)
    {
        // Runs 45 degrees past both sides, so patterns that begin round the back reach the visible
        // edge; the tier's clip trims the rest.
        for (float angle = -45; angle < 225; angle += 15)
        {
            if (quilted)
            {
                // Each line climbs the full height in six steps while turning 45 degrees, once
                // each way, and the two sets cross into diamonds.
                foreach (int way in Sides)
                    Stroke(
                        Curve([
                            .. Enumerable
                                .Range(0, 7)
                                .Select(step => OnRim(radius, angle + way * step * 7.5f, -step * height / 6)),
                        ]),
                        Gold.Faded(0.7f),
                        2
                    );
                continue;
            }

            // Flowers at multiples of 30 degrees sit higher than those between. On a wall 160 high
            // they are about 58 and 32 above the foot, before the curve of the rim is added.
            var stud = OnRim(radius, angle, -height * (angle % 30 == 0 ? 0.36f : 0.2f));
            using (this.At(stud, Dice.Between(0, 360)))
                Fill(Leaf(22, 9), Leafy.Lit(0.2f));
            this.Floret(stud.X, stud.Y, 11, Cream, Raspberry);
            if (angle % 30 != 0)
                continue;
            // The number is the height left at the lowest point, so the smaller one hangs deeper.
            // On a wall 160 high, the cream string drops to about 83 above the foot and the
            // raspberry one to 109.
            foreach (float sag in new[] { 0.52f, 0.68f })
            foreach (
                var (at, _, _) in Curve(
                        OnRim(radius, angle, 14 - height),
                        OnRim(radius, angle + 7, -height * (sag + 0.09f)),
                        OnRim(radius, angle + 15, -height * sag),
                        OnRim(radius, angle + 23, -height * (sag + 0.09f)),
                        OnRim(radius, angle + 30, 14 - height)
                    )
                    .Walk(7)
            )
                this.Bead(at, sag < 0.6f ? 4.6f : 3, sag < 0.6f ? Cream : Raspberry);
        }
    }

    private void PaintChocolateGateau(float x, float y)
    {
        const float Radius = 172;
        const float Depth = 190;
        using var place = At(x, y);
        PaintStand(192, 84, Icing);
        PaintTier(
            Radius,
            Depth,
            Chocolate.Lit(0.1f),
            () =>
            {
                // Three cream bands, 17 deep and 46 apart, follow the curve of the cake. Crumbs
                // along the lower edge of each are pink in the middle band and raspberry in the
                // others.
                for (int layer = 0; layer < 3; layer++)
                {
                    float top = -40 - layer * 46;
                    Fill(Side(Radius, top, top + 17), Cream);
                    foreach (var (at, _, _) in Front(Radius, top + 15).Walk(11))
                        Dot(at.X, at.Y + Dice.Spread(2), Dice.Between(3, 6), layer == 1 ? Icing : Raspberry);
                }

                this.Stipple(Side(Radius, -Depth, 0), 6, 1.6f, Crust.Faded(0.4f), Chocolate.Faded(0.35f));
            }
        );
        PaintDrips(Radius, Chocolate);
        this.Stipple(Top(Radius - 30, 0), 7, 2.6f, Crust, Cream, Chocolate.Shaded(0.4f));
        foreach (var at in RoundRim(Radius - 32, 11))
        {
            PaintSwirl(at, 27, Cream);
            // 42 above the base of a swirl about 51 high puts the cherry over its tip.
            PaintCherry(at - new SKPoint(0, 42));
        }
    }

    private void PaintFraisier(float x, float y)
    {
        const float Radius = 168;
        using var place = At(x, y);
        PaintStand(190, 96, Lilac.Lit(0.3f));
        PaintTier(
            Radius,
            160,
            Cream,
            () =>
            {
                // Nine halves from 10 to 170 degrees. The sine gives the width seen: full size at
                // 90 degrees, about 0.17 at either end.
                for (float angle = 10; angle < 180; angle += 20)
                    PaintStrawberryHalf(OnRim(Radius, angle, -74), float.SinPi(angle / 180));
                // The sponge goes on after the strawberries, so they look pressed between the two
                // layers.
                foreach (var sponge in new[] { Side(Radius, -40, 0), Side(Radius, -150, -118) })
                {
                    Fill(sponge, Pistachio);
                    this.Stipple(sponge, 6, 1.8f, Leafy.Faded(0.6f), Cream.Faded(0.6f));
                }

                Fill(Side(Radius, -160, -146), Strawberry);
            }
        );
        FillAcross(Top(Radius, 0), Strawberry, Strawberry.Lit(0.3f), Strawberry.Shaded(0.2f));
        // The index follows depth, from back to front across both rings. The test for 3 comes
        // first, so 15 is a swirl; the 26 places hold 9 swirls, 4 brambles and 13 strawberries.
        foreach (var (index, at) in RoundRim(Radius - 24, 18).Concat(RoundRim(70, 8, -20)).OrderBy(at => at.Y).Index())
        {
            if (index % 3 == 0)
                PaintSwirl(at, 22, Cream);
            else if (index % 5 == 0)
                PaintBramble(at - new SKPoint(0, 10), Blueberry.Shaded(0.2f));
            else
                PaintBerry(at - new SKPoint(0, 18), 26);
        }

        this.Floret(-10, -72, 20, SKColors.White, Lemon);
        this.Floret(86, -4, 16, SKColors.White, Lemon);
    }

    private void PaintStrawberryHalf(SKPoint at, float facing)
    {
        using var place = this.At(at);
        // Narrows the fruit as it turns away from us. The value must not be zero, which would
        // flatten it to nothing.
        Canvas.Scale(facing, 1);
        var half = Svg("M0 -40 C16 -36 32 4 27 22 C20 38 -20 38 -27 22 C-32 4 -16 -36 0 -40Z");
        Fill(
            half,
            Radial(
                new(Dice.Spread(3), Dice.Between(2, 10)),
                Dice.Between(30, 42),
                Icing.Lit(0.4f),
                Strawberry.Lit(0.25f),
                Strawberry
            )
        );
        foreach (var tip in Spokes(12).Select(angle => Polar(22, angle)))
            Line(0, 6 + tip.Y * 0.5f, tip.X * 0.9f, 4 + tip.Y * 1.2f, Cream.Faded(0.6f), 1.3f);
        Stroke(half, Raspberry, 2.5f);
    }

    /// <summary>
    /// Each level is painted completely before the one above. A cupcake is about 140 high and so
    /// fits under the upper plate, 200 higher.
    /// </summary>
    private void PaintCupcakeStand(float x, float y)
    {
        using var place = At(x, y);
        PaintStand(172, 44, Cream);
        Line(0, 0, 0, -200, Gold, 10);
        foreach (var at in new SKPoint[] { new(-104, 2), new(104, 2), new(0, 24) })
            PaintCupcake(at);
        Canvas.Translate(0, -200);
        PaintPlatter(135, Cream);
        Line(0, 0, 0, -128, Gold, 9);
        Stroke(Oval(0, -150, 18, 22), Gold, 7);
        PaintCupcake(new(-60, 12));
        PaintCupcake(new(60, 12));
    }

    /// <summary>
    /// Goes through the sweets in order and starts again after the seventh.
    /// </summary>
    private SKColor Flavour() => Sweets[_nextFlavour++ % Sweets.Length];

    /// <summary>
    /// The origin is the bottom of the paper case. Three coils, 18 apart and each 12 narrower than
    /// the last, carry the berry on top.
    /// </summary>
    private void PaintCupcake(SKPoint at)
    {
        using var place = this.At(at);
        var frosting = Flavour().Lit(0.2f);
        var paper = Svg("M-48 -54 H48 L35 0 Q0 10 -35 0Z");
        this.Model(paper, Dice.Pick(Raspberry, Gold, Chocolate.Lit(0.15f), Lilac), 6, height: 6);
        for (float pleat = -42; pleat < 46; pleat += 9)
            Line(pleat, -52, pleat * 0.74f, 1, Cream.Faded(0.45f), 2);
        this.Model(Oval(0, -56, 50, 13), Crust, 4);
        for (int coil = 0; coil < 3; coil++)
        {
            using var turn = At(0, -68 - coil * 18, -7);
            var rope = Oval(0, 0, 48 - coil * 12, 16);
            this.Model(rope, frosting, 5, height: 3);
            this.Stipple(rope, 14, 2.2f, Cream, Raspberry, Lemon, Teal);
        }

        PaintBramble(new(0, -124), Dice.Pick(Raspberry, Blueberry));
    }

    /// <summary>
    /// A dark cone goes up first and the macarons are hung round it from the bottom row, each row
    /// overlapping the one below.
    /// </summary>
    private void PaintMacaronTower(float x, float y)
    {
        using var place = At(x, y);
        PaintStand(165, 56, Cream);
        this.Model(Svg("M-126 0 L-14 -340 H14 L126 0Z"), Chocolate, 10, height: 16);
        for (int row = 0; row < 8; row++)
        {
            float radius = 122 - row * 15.5f;
            // Dropping the fraction gives 6, 6, 5, 4, 4, 3, 2 and 1 macarons as the cone narrows.
            int count = 6 - (int)(row * 0.72f);
            // Spreads a row evenly over the near half, for example 15, 45, 75, 105, 135 and 165
            // degrees for six. The outermost go first, so the middle ones lie on top.
            foreach (
                float angle in Enumerable
                    .Range(0, count)
                    .Select(index => 180f * (index + 0.5f) / count)
                    .OrderByDescending(angle => MathF.Abs(angle - 90))
            )
                PaintMacaron(OnRim(radius, angle, -22 - row * 45), 0.85f, (90 - angle) * -0.25f, Flavour());
        }

        PaintSugarRose(new(0, -372), 28, Icing);
    }

    private void PaintMacaron(SKPoint at, float scale, float degrees, SKColor colour)
    {
        using var place = this.At(at, degrees, scale);
        this.CastShadow(Box(-40, -26, 80, 52, 22), 6, 0.55f);
        this.Model(Svg("M-39 6 H39 C42 34 -42 34 -39 6Z"), colour, 5);
        FillDown(Box(-36, -5, 72, 13, 6), Cream.Mix(Chocolate, 0.4f), Cream, Cream);
        this.Model(Svg("M-39 -5 C-44 -38 44 -38 39 -5Z"), colour, 6);
        // A rough line of light and dark crumbs along the edge of each shell, where it meets the
        // filling.
        for (float crumb = -37; crumb < 39; crumb += 4)
            foreach (int foot in new[] { -6, 9 })
                Dot(crumb, foot + Dice.Spread(1.4f), 2.9f, Dice.Pick(colour.Lit(0.25f), colour.Shaded(0.18f)));
    }

    /// <summary>
    /// A doily has to be painted before the pastries that lie on it. Within a group, items further
    /// down the picture come later and overlap those behind.
    /// </summary>
    private void PaintFrontRow()
    {
        PaintDoily(235, 1075, 275);
        foreach (
            var (x, y, degrees) in new[]
            {
                (135, 1000, -24),
                (360, 1000, 20),
                (235, 1062, -4),
                (100, 1128, 16),
                (345, 1132, -14),
            }
        )
            PaintCroissant(x, y, degrees);
        PaintDoily(1500, 1075, 250);
        SKColor[] glazes = [Chocolate, Icing, Pistachio, Chocolate, Apricot];
        foreach (var (index, glaze) in glazes.Index())
            PaintEclair(1335 + index * 84, 1060, glaze);
        PaintDoily(975, 1075, 305);
        PaintFruitTart(975, 1050);
        PaintTartlet(610, 975, Lemon, at => PaintSwirl(at + new SKPoint(0, 8), 17, Cream.Mix(Crust, 0.15f)));
        PaintTartlet(590, 1125, Cream, at => PaintBramble(at, Raspberry));
        PaintTartlet(1870, 975, Lilac, at => this.Bead(at, 17, Blueberry));
        // Whole-number division makes two rows of three, the second one 66 lower and 20 to the
        // left.
        for (int macaron = 0; macaron < 6; macaron++)
            PaintMacaron(
                new(1800 + macaron % 3 * 76 + macaron / 3 * -20, 1092 + macaron / 3 * 66),
                1.1f,
                Dice.Spread(24),
                Flavour()
            );
    }

    /// <summary>
    /// Uses a tilt of 0.52 in place of the usual 0.24, because things at the front of the counter
    /// are seen more from above.
    /// </summary>
    private void PaintDoily(float x, float y, float radius)
    {
        const float Tilt = 0.52f;
        using var place = At(x, y);
        var paper = Scallops(44, radius, radius - 14, Tilt);
        this.CastShadow(paper, 5);
        Fill(paper, Cream);
        // Four rings of 88 holes, two for each of the 44 scallops. The holes need the same tilt as
        // the paper to stay parallel to its edge.
        foreach (var (inset, size) in new[] { (18, 4f), (34, 2.6f), (50, 4.5f), (68, 2.6f) })
        foreach (var hole in RoundRim(radius - inset, 88, 0, Tilt))
            Fill(Oval(hole.X, hole.Y, size, size * 0.7f), Chocolate.Lit(0.25f));
    }

    private void PaintCroissant(float x, float y, float degrees)
    {
        using var place = At(x, y, degrees);
        // A small random scale and slant keep the croissants from looking alike.
        Canvas.Scale(Dice.Between(0.86f, 1), Dice.Between(0.86f, 1.05f));
        Canvas.Skew(Dice.Spread(0.16f), 0);
        this.CastShadow(Svg("M-110 60 C-130 -70 130 -70 110 60 C60 20 -60 20 -110 60Z"), 10, 0.6f);
        string[] folds =
        [
            "M-112 8 C-124 34 -112 66 -88 76 C-74 78 -76 56 -66 38Z",
            "M-84 -30 C-106 -22 -120 2 -116 20 Q-92 46 -66 46 Q-52 40 -44 26Z",
            "M-40 -50 C-66 -54 -90 -38 -95 -18 Q-78 22 -46 40 Q-28 42 -10 32Z",
        ];
        // Each fold is painted with its mirror image, starting from the tips. Later folds overlap
        // earlier ones, and the two middle pieces finish on top.
        foreach (string fold in folds)
        foreach (bool mirrored in new[] { false, true })
            using (At(0, 0, 0, 1, mirrored))
                PaintPuffPastry(Svg(fold));

        PaintPuffPastry(Svg("M-56 -44 C-40 -68 40 -68 56 -44 Q46 10 20 42 Q0 50 -20 42 Q-46 10 -56 -44Z"));
        PaintPuffPastry(Svg("M-32 -58 Q0 -68 32 -58 Q26 -8 4 26 Q-24 -8 -32 -58Z"));
    }

    private void PaintPuffPastry(SKPath fold)
    {
        this.CastShadow(fold, 3, 0.5f);
        FillDown(fold, Crust, Rgb(0xF0A840), Rgb(0xCC6C1C), Rgb(0xA04C16), Rgb(0x7C3C16));
        using (Inside(fold))
        {
            // The clip hides the outer half of each line, so a width of 13 shows as 6.5 inside the
            // edge. Going from wide to narrow gives a soft, flaky border.
            Stroke(fold, Sponge.Faded(0.55f), 13, 2);
            Stroke(fold, Crust, 7);
            Stroke(fold, Sponge.Faded(0.7f), 4);
            Fill(
                Oval(fold.Bounds.MidX, fold.Bounds.Top + fold.Bounds.Height * 0.26f, fold.Bounds.Width * 0.2f, 5),
                Cream.Faded(0.6f),
                3
            );
            // Pulling x towards zero, the croissant's middle, makes the fine lines lean inwards on
            // both sides.
            foreach (var at in Dice.Scatter(fold.Bounds, 9))
                Line(at.X, at.Y, at.X * 0.93f, at.Y + 5, Dice.Pick(Sponge, Chocolate).Faded(0.22f), 1.5f);
        }

        this.Round(fold, 7, 0.25f, 0.25f);
    }

    private void PaintEclair(float x, float y, SKColor glaze)
    {
        using var place = At(x, y, 16 + Dice.Spread(3));
        this.Model(Box(-36, -112, 76, 236, 36), Crust.Lit(0.1f), 8, height: 10);
        // The glaze painted next ends at x = 24 and covers the inner part of the cream, leaving a
        // ridge along one side.
        for (float cream = -86; cream < 104; cream += 15)
            this.Bead(new(28, cream), 9, Cream);
        var top = Box(-32, -110, 56, 214, 28);
        this.Model(top, glaze, 7, height: 3);
        Line(-19, -80, -19, 60, SKColors.White.Faded(0.45f), 4);
        // Points swing between -25 and 17 every 13 units, and the curve smooths them into a piped
        // wave. Its colour is chosen to stand out from the glaze.
        Stroke(
            Curve([
                .. Enumerable
                    .Range(0, 14)
                    .Select(step => new SKPoint(step % 2 == 0 ? -25 : 17, step * 13 - 88 + Dice.Spread(3))),
            ]),
            glaze == Chocolate ? Cream : Chocolate,
            2.6f
        );
        // Compares exact colours, so a lightened chocolate would be given a berry instead of the
        // gold and green sprinkles.
        if (glaze == Chocolate)
            this.Stipple(top, 15, 3, Gold, Pistachio);
        else
            PaintBramble(new(-4, Dice.Spread(60)), Raspberry);
    }

    /// <summary>
    /// The origin is the middle of the rim. The radius has to be well over 24, or the filling, set
    /// in by 18 and 12, would have no size left.
    /// </summary>
    private void PaintPastryCase(float radius, float depth, SKColor filling)
    {
        const float Tilt = 0.5f;
        // Larger cases get more flutes: 22 for a radius of 98 and 41 for 255.
        int flutes = (int)(10 + radius / 8);
        this.CastShadow(Oval(0, depth, radius, radius * Tilt), 10, 0.6f);
        // Builds the sloping wall from slices 3 apart, lowest first. The lowest slice of a tartlet
        // is scaled to 1 - 30 / 98 * 0.3, about 0.91, so the case narrows downwards.
        for (float down = depth; down > 0; down -= 3)
        {
            using (At(0, down, 0, 1 - down / radius * 0.3f))
                FillAcross(Scallops(flutes, radius, radius - 9, Tilt), Crust, Crust.Mix(Chocolate, 0.45f));
        }

        // The creases lean inwards by the same factor as the wall, so they follow its slope.
        foreach (var at in RoundRim(radius - 6, flutes, 0, Tilt))
            Line(at.X, at.Y, at.X * (1 - depth / radius * 0.3f), at.Y + depth * 0.85f, Chocolate.Faded(0.35f), 3);
        this.Model(Scallops(flutes, radius, radius - 9, Tilt), Sponge.Mix(Crust, 0.45f), 4);
        var inside = Oval(0, 0, radius - 18, radius * Tilt - 12);
        Fill(inside, filling);
        this.Round(inside, -4);
    }

    private void PaintTartlet(float x, float y, SKColor filling, Action<SKPoint> topping)
    {
        using var place = At(x, y);
        PaintPastryCase(98, 30, filling);
        // Nine toppings go round the outside and three in the middle, raised 8 more to form a
        // mound. The topping action receives places measured from the tartlet's centre.
        foreach (var at in RoundRim(58, 9, -6, 0.5f).Concat(RoundRim(20, 3, -14, 0.5f)).OrderBy(at => at.Y))
            topping(at);
        this.LooseLeaf(new(4, -30), -40, 40, 22, Leafy);
    }

    private void PaintFruitTart(float x, float y)
    {
        using var place = At(x, y);
        PaintPastryCase(255, 42, Lemon.Lit(0.5f));
        // The kind changes after every two places in back-to-front order: 0 and 1 are kiwi, 2 and
        // 3 are orange.
        foreach (var (index, at) in RoundRim(200, 22, -4, 0.48f).Index())
            PaintFruitSlice(at, index / 2 % 2 == 0);
        foreach (var at in RoundRim(150, 34, -6, 0.48f))
            this.Bead(at, 13, Dice.Vary(Blueberry));
        // Two rings, the inner one 14 higher, sorted together so nearer berries overlap. Dividing
        // x by 5 makes them lean outwards, by 20 degrees at x = 100.
        foreach (var at in RoundRim(108, 13, -18, 0.48f).Concat(RoundRim(50, 6, -32, 0.48f)).OrderBy(at => at.Y))
            PaintBerry(at, 29, at.X / 5);
        this.Floret(4, -50, 20, SKColors.White, Lemon);
    }

    private void PaintFruitSlice(SKPoint at, bool kiwi)
    {
        using var place = this.At(at, Dice.Spread(15));
        // Flattens the slice to match the slant of the tart.
        Canvas.Scale(1, 0.75f);
        var slice = Circle(0, 0, 35);
        this.CastShadow(slice, 5);
        Fill(
            slice,
            kiwi
                ? Radial(default, 35, Cream, Pistachio, Leafy.Mix(Lemon, 0.2f))
                : Radial(default, 35, Lemon, Apricot, Apricot)
        );
        foreach (float angle in Spokes(kiwi ? 16 : 9))
        {
            Stroke(Polyline(Polar(5, angle), Polar(31, angle)), Cream.Faded(kiwi ? 0.3f : 0.7f), 1.5f);
            // Kiwi spokes are 22.5 degrees apart, so an offset of 11 puts each seed about midway
            // between two of them.
            if (kiwi)
                Stroke(Polyline(Polar(13, angle + 11), Polar(16, angle + 11)), Chocolate, 2.4f);
        }

        this.Round(slice, 3, 0.3f, 0.6f);
    }
}
