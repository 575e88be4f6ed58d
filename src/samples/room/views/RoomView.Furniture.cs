/*
 * Furnishes the room with pieces assembled from simple shapes. AddFurniture calls one method per
 * group, and these start a Piece at a place and turn and chain shapes in its local coordinates.
 * Against a wall, local x runs along it and -z points into the room, so depths are negative there.
 * Armchair, Vase, Books, Pile and Print add to a Joinery that the caller passes in, whereas Rug,
 * Painting and AddPlant start pieces of their own. Where one thing stands on another, its foot
 * repeats the height of the surface below, so the two have to be changed together.
 */
using static Jigsaw.Samples.RoomPlan;
using static Jigsaw.Samples.Stuff;

namespace Jigsaw.Samples;

internal sealed partial class RoomView
{
    /// <summary>
    /// Shared by the bed, the bench at its end and the rug beneath, so that they move as one.
    /// </summary>
    private const float BedZ = 0.5f;
    private const float BedsideOffset = 1.35f;
    /// <summary>
    /// The height of the top, not of the box: the legs take up 0.24 of it.
    /// </summary>
    private const float BedsideHeight = 0.54f;
    private const float SideboardX = -2.6f;
    private const float WardrobeZ = 0.2f;

    /// <summary>
    /// Books wraps around this list, but Pile indexes it directly from the second entry, so a pile
    /// can hold at most six books.
    /// </summary>
    private static readonly uint[] Bindings = [0xA8483A, 0x2F5550, 0xE6DCC4, 0xC9A14A, 0x3A4A66, 0x6B4A36, 0xD8C8A8];

    private void AddFurniture()
    {
        AddBed();
        AddSideboard();
        AddWardrobe();
        AddDesk();
        AddReadingCorner();
        AddLibrary();
        AddGallery();
        AddPlant(new(3.4f, 0, -2.3f), height: 1.5f);
        AddPlant(new(-3.35f, 0, 2.95f), height: 1.7f);
        AddPlant(new(2.6f, MezzanineFloor, 3), height: 1.1f);
        AddBench();
        AddLadder();
        Rug(new(-1.9f, 0, BedZ), new(3.1f, 3.2f), RustWool, Kilim);
        Rug(new(2.7f, 0, WardrobeZ), new(0.9f, 2.8f), OchreWool, Oatmeal);
        Rug(new(3, MezzanineFloor, 1.5f), new(1.6f, 2.3f), GreenWool, Kilim);
    }

    /// <summary>
    /// Both boxes lie on the floor. The field is 3 mm higher than the border, as tops at the same
    /// height would flicker, and leaves 8 cm of border showing on each side.
    /// </summary>
    private void Rug(Vector3 at, Vector2 size, Stuff border, Stuff field) =>
        Piece("Rug", at)
            .Box(border, default, new(size.X, 0.01f, size.Y), 0)
            .Box(field, default, new(size.X - 0.16f, 0.013f, size.Y - 0.16f), 0);

    private void AddBench()
    {
        var bench = Piece("Bench", new(-1.4f, 0, BedZ), AtLeftWall)
            .Block(Leather, new(0, 0.33f, 0), new(1.3f, 0.11f, 0.38f), 0.04f)
            .Box(Walnut, new(0, 0.3f, 0), new(1.26f, 0.04f, 0.34f))
            .Legs(Walnut, new(0, 0.3f, 0), new(1.1f, 0.24f));
        // The pile's foot is the top of the seat, 0.33 + 0.11 = 0.44.
        Pile(bench, new(0.35f, 0.44f, 0), count: 3);
    }

    /// <summary>It leans on the wall, with two blankets over its rungs.</summary>
    private void AddLadder()
    {
        var ladder = Piece("Ladder", new(-HalfWidth, 0, -1.9f), AtLeftWall);
        // The foot stands 0.42 from the wall and the head 0.03, a lean of about 11 degrees.
        Vector3 foot = new(0, 0, -0.42f),
            head = new(0, 2, -0.03f),
            half = Vector3.UnitX * 0.27f;
        ladder.Rod(Oak, foot - half, head - half, 0.022f).Rod(Oak, foot + half, head + half, 0.022f);
        for (int rung = 1; rung <= 5; rung++)
            ladder.Rod(Oak, Rung(rung) - half, Rung(rung) + half, 0.015f);
        Blanket(GreenWool, rung: 4, length: 0.6f);
        Blanket(Linen, rung: 2, length: 0.46f);

        // Dividing by 5.6 keeps the fifth rung about a tenth short of the head.
        Vector3 Rung(int number) => Vector3.Lerp(foot, head, number / 5.6f);

        // A box grows up from its base, so the base is put one length down the ladder from just
        // above the rung. The tilt of 11 degrees matches the ladder's lean; if foot or head moves,
        // it has to follow.
        void Blanket(Stuff wool, int rung, float length) =>
            ladder.Box(
                wool,
                Rung(rung) + new Vector3(0, 0.04f, 0) + Vector3.Normalize(foot - head) * length,
                new(0.42f, length, 0.07f),
                0.035f,
                new(11, 0, 0)
            );
    }

    /// <summary>
    /// The layers of bedding overlap and differ slightly in width and height, so that no two of
    /// their faces coincide.
    /// </summary>
    private void AddBed()
    {
        var bed = Piece("Bed", new(-HalfWidth, 0, BedZ), AtLeftWall, _manager.Probe_Bed)
            .Block(Walnut, new(0, 0.15f, -0.06f), new(2.06f, 1.1f, 0.08f), 0.02f)
            .Box(Walnut, new(0, 0.15f, -1.18f), new(1.96f, 0.16f, 2.2f), 0.02f)
            .Legs(Walnut, new(0, 0.15f, -1.18f), new(1.7f, 1.95f), 0.029f)
            .Box(Linen, new(0, 0.3f, -1.16f), new(1.82f, 0.25f, 2.06f), 0.07f)
            .Shadow(new(0, 0.16f, -1.17f), new(1.84f, 0.39f, 2.1f))
            .Box(GreenWool, new(0, 0.29f, -1.55f), new(1.94f, 0.32f, 1.42f), 0.1f)
            .Box(Linen, new(0, 0.32f, -0.98f), new(1.98f, 0.32f, 0.36f), 0.11f)
            .Box(OchreWool, new(0, 0.22f, -1.86f), new(2.02f, 0.41f, 0.46f), 0.09f);
        // Five panels of 0.38 at steps of 0.385 leave 5 mm seams and span 1.92, inside the 2.06 of
        // the headboard.
        for (int panel = -2; panel <= 2; panel++)
            bed.Box(Oatmeal, new(panel * 0.385f, 0.5f, -0.12f), new(0.38f, 0.69f, 0.08f), 0.035f);
        // The side mirrors both the offset and the turn of the pillows, cushions and bedside
        // tables.
        foreach (int side in new[] { -1, 1 })
        {
            bed.Cushion(Linen, new(side * 0.44f, 0.54f, -0.46f), new(0.82f, 0.54f, 0.26f), new(30, side * 3, 0))
                .Cushion(
                    side < 0 ? RustWool : OchreWool,
                    new(side * 0.3f, 0.54f, -0.66f),
                    new(0.46f, 0.43f, 0.19f),
                    new(28, side * 9, 0)
                )
                .Block(Oak, new(side * BedsideOffset, 0.24f, -0.26f), new(0.52f, BedsideHeight - 0.24f, 0.42f), 0.015f)
                .Box(Lacquer, new(side * BedsideOffset, 0.275f, -0.47f), new(0.45f, 0.23f, 0.015f))
                .Ball(Brass, new(side * BedsideOffset, 0.375f, -0.49f), new(0.035f))
                .Legs(Oak, new(side * BedsideOffset, 0.24f, -0.26f), new(0.4f, 0.3f));
        }

        // The prints begin at 1.6, clear of the headboard, which ends at 1.25.
        Print(bed, new(-0.42f, 1.6f, 0), new(0.68f, 0.9f), sun: 0xC8553D, hills: 0x3F625B);
        Print(bed, new(0.42f, 1.6f, 0), new(0.68f, 0.9f), sun: 0xD6A548, hills: 0x3A4A66);
    }

    private void AddSideboard()
    {
        var board = Piece("Sideboard", new(SideboardX, 0, -HalfDepth), AtBackWall)
            .Block(Walnut, new(0, 0.24f, -0.25f), new(1.8f, 0.56f, 0.44f), 0.015f)
            .Legs(Brass, new(0, 0.24f, -0.25f), new(1.55f, 0.3f));
        // The doors are centred on the front face at 0.25 + 0.22 = 0.47, so half of their
        // thickness stands out. They are 0.565 wide at steps of 0.58, which leaves 15 mm between
        // them.
        for (int door = -1; door <= 1; door++)
            board
                .Box(Oak, new(door * 0.58f, 0.275f, -0.47f), new(0.565f, 0.49f, 0.015f))
                .Ball(Brass, new(door * 0.58f, 0.66f, -0.49f), new(0.035f));
        // The vases and books stand at 0.24 + 0.56 = 0.8, the top of the sideboard.
        Vase(board, China, new(-0.62f, 0.8f, -0.25f), 0.4f);
        Vase(board, Brass, new(-0.38f, 0.8f, -0.3f), 0.24f);
        Books(board, new(0.3f, 0.8f, -0.22f), count: 10);
        Painting("HarbourTown", new(SideboardX, 1.66f, -HalfDepth), AtBackWall, width: 1.3f);
    }

    private void AddWardrobe()
    {
        var wardrobe = Piece("Wardrobe", new(HalfWidth, 0, WardrobeZ), AtRightWall)
            .Block(Walnut, new(0, 0, -0.3f), new(2.9f, 2.1f, 0.6f));
        // Door 0 is the wide mirror in the middle, with two narrower doors on each side.
        for (int door = -2; door <= 2; door++)
        {
            bool isMirror = Math.Abs(door) < 1;
            // The extra 0.17 makes room for the mirror and puts the doors at 0, 0.67 and 1.17 to
            // either side.
            float x = door * 0.5f + Math.Sign(door) * 0.17f;
            wardrobe.Box(
                isMirror ? Chrome : Lacquer,
                new(x, 0.08f, -0.6f),
                new(isMirror ? 0.82f : 0.485f, 1.98f, 0.03f)
            );
            // The handles of a pair meet at its joint: the inner door has its handle at 0.67 +
            // 0.19 = 0.86, the outer one at 1.17 - 0.19 = 0.98. The sign mirrors this for the left
            // pair.
            float handle = x + (Math.Abs(door) == 1 ? 0.19f : -0.19f) * Math.Sign(door);
            if (!isMirror)
                wardrobe.Rod(Brass, new(handle, 0.85f, -0.63f), new(handle, 1.3f, -0.63f), 0.011f);
        }
    }

    private void AddDesk()
    {
        // Stands against the window wall to the right of the last window and needs no turn, since
        // -z already points into the room. The stool belongs to the same piece.
        var desk = Piece("Desk", new(2.95f, 0, HalfDepth))
            .Block(Oak, new(0, 0.7f, -0.34f), new(1.4f, 0.06f, 0.62f), 0.012f)
            .Legs(Steel, new(0, 0.7f, -0.36f), new(1.2f, 0.44f))
            .Rod(RustWool, new(-0.05f, 0.42f, -0.85f), new(-0.05f, 0.49f, -0.85f), 0.19f)
            .Shadow(new(-0.05f, 0.43f, -0.85f), new(0.26f, 0.05f, 0.26f))
            .Legs(Oak, new(-0.05f, 0.42f, -0.85f), new(0.2f, 0.2f))
            .Box(Linen, new(-0.1f, 0.76f, -0.42f), new(0.36f, 0.015f, 0.25f), tilt: new(0, 12, 0));
        Books(desk, new(0.28f, 0.76f, -0.16f), count: 7);
        Vase(desk, Lacquer, new(-0.52f, 0.76f, -0.2f), 0.28f);
        Painting("Balloons", new(2.95f, 1.55f, HalfDepth), turn: 0, width: 0.95f);
    }

    private void AddReadingCorner()
    {
        Armchair(Piece("Armchair", new(0.75f, 0, 2.55f), turn: 32), RustWool);
        // Turned takes pairs of radius and height from the foot up. The clay cup's outline climbs
        // the outside, crosses the rim and comes back down to the axis, which makes it hollow.
        Piece("SideTable", new(-0.1f, 0, 2.65f))
            .Rod(China, new(0, 0.47f, 0), new(0, 0.5f, 0), 0.27f)
            .Shadow(new(0, 0.475f, 0), new(0.38f, 0.02f, 0.38f))
            .Turned(
                Brass,
                default,
                new(0.17f, 0),
                new(0.16f, 0.015f),
                new(0.03f, 0.05f),
                new(0.015f, 0.2f),
                new(0.03f, 0.47f)
            )
            .Ball(Chrome, new(0.08f, 0.5f, 0.03f), new(0.19f))
            .Turned(
                Clay,
                new(-0.13f, 0.5f, -0.06f),
                new(0.02f, 0),
                new(0.04f, 0.025f),
                new(0.045f, 0.07f),
                new(0.04f, 0.07f),
                new(0, 0.02f)
            );
    }

    private void AddLibrary()
    {
        var shelves = Piece("Bookcase", new(HalfWidth, MezzanineFloor, -0.7f), AtRightWall, _manager.Probe_Mezzanine);
        for (int upright = -1; upright <= 1; upright++)
            shelves.Box(Walnut, new(upright * 1.1f, 0, -0.15f), new(0.04f, 1.7f, 0.3f));
        shelves.Block(Walnut, new(0, 0, -0.02f), new(2.2f, 1.7f, 0.04f));
        // Five boards enclose four rows of books.
        for (int row = 0; row < 5; row++)
            shelves.Box(Walnut, new(0, 0.04f + row * 0.405f, -0.15f), new(2.2f, 0.04f, 0.29f));
        for (int row = 0; row < 4; row++)
        {
            // The top of the row's board: the lowest starts at 0.04 and is 0.04 thick.
            float y = 0.08f + row * 0.405f;
            // The left bay loses three books per row while the right one gains three. In the right
            // bay even the longest row, 18 books, ends at about 0.66, short of the vase at 0.95.
            Books(shelves, new(-1.06f, y, -0.17f), count: 22 - row * 3);
            Books(shelves, new(0.04f, y, -0.17f), count: 9 + row * 3);
            Vase(shelves, row % 2 == 0 ? Brass : China, new(0.95f, y, -0.17f), 0.22f);
        }

        Armchair(
            Piece("LibraryChair", new(3.35f, MezzanineFloor, 2.1f), turn: 65, _manager.Probe_Mezzanine),
            OchreWool
        );
        var pouffe = Piece("Pouffe", new(3.35f, MezzanineFloor, 1.15f), probe: _manager.Probe_Mezzanine)
            .Block(Leather, default, new(0.48f, 0.36f, 0.48f), 0.09f);
        Pile(pouffe, new(0, 0.36f, 0), count: 2);
        Painting("PeacockMosaic", new(HalfWidth, MezzanineFloor + 1.35f, 2.4f), AtRightWall, width: 0.9f);
    }

    /// <summary>Three paintings that climb with the stairs.</summary>
    private void AddGallery()
    {
        // The pictures rise 0.75 for every 0.95 along the wall, close to the slope of the stairs
        // below them.
        foreach (var (step, name) in new[] { "KoiPond", "Patisserie", "CoralReef" }.Index())
            Painting(name, new(-0.85f + step * 0.95f, 2.1f + step * 0.75f, -HalfDepth), AtBackWall, width: 0.75f);
    }

    /// <summary>One of the game's built-in pictures, mounted and framed.</summary>
    private void Painting(string name, Vector3 centre, float turn, float width)
    {
        // The pictures are shown at five to three, so a width of 1.3 gives a height of 0.78.
        var size = new Vector2(width, width * 3 / 5);
        Vector2 mount = size + new Vector2(0.12f),
            frame = mount + new Vector2(0.06f);
        // The name must match a texture under Thumbnail. The centre is that of the picture, so
        // each box is lowered by half its height. The front faces of frame, mount and canvas lie
        // at 0.030, 0.032 and 0.034, each just before the last, so that none hides the next.
        Piece(name, centre, turn)
            .Box(Walnut, -Vector3.UnitY * frame.Y / 2, new(frame, 0.06f))
            .Box(Plaster, -Vector3.UnitY * mount.Y / 2, new(mount, 0.064f), 0)
            .Canvas(Resources.Load<Texture>($"Thumbnail/{name}"), -Vector3.UnitZ * 0.034f, size);
    }

    /// <summary>
    /// All measures scale with the height; a plant of 1.5 gets a pot of 0.33. The outline of the
    /// pot turns inwards at the rim, and a flat disc closes it just below.
    /// </summary>
    private void AddPlant(Vector3 at, float height)
    {
        float pot = height / 4.5f;
        var plant = Piece("Plant", at)
            .Turned(
                Clay,
                default,
                new(pot * 0.4f, 0),
                new(pot * 0.56f, pot),
                new(pot * 0.56f, pot),
                new(pot * 0.5f, pot),
                new(pot * 0.48f, pot * 0.9f)
            )
            .Rod(Steel, new(0, pot * 0.85f, 0), new(0, pot * 0.92f, 0), pot * 0.49f)
            .Shadow(default, new(pot * 0.55f, pot * 0.85f, pot * 0.55f))
            .Rod(Walnut, default, new(0, height * 0.82f, 0), 0.013f);
        for (int leaf = 0; leaf < 30; leaf++)
        {
            // Stays below 1, so the topmost leaf is at about 0.80 of the height, under the tip of
            // the stem at 0.82.
            float share = leaf / 30f;
            // Each leaf turns 137.5 degrees from the last, the golden angle, so that leaves do not
            // line up above one another. Towards the top they become shorter and their tilt drops
            // from 80 towards 25 degrees, with up to 18 added in a cycle of four.
            plant.Ball(
                leaf % 3 == 0 ? Leaf with { Rgb = 0x6C9A52 } : Leaf,
                new(0, height * float.Lerp(0.33f, 0.82f, share), 0),
                new Vector3(0.1f, 0.27f - 0.07f * share, 0.008f) * height,
                new(80 - 55 * share + leaf % 4 * 6, leaf * 137.5f, 0)
            );
        }
    }

    /// <summary>
    /// The chair faces -z, with its back at +z, and the caller's turn aims it. The arms and the
    /// back sink into the seat, so no gaps show between the rounded blocks.
    /// </summary>
    private static void Armchair(Joinery chair, Stuff cover)
    {
        chair
            .Legs(Walnut, new(0, 0.22f, 0), new(0.58f, 0.54f), 0.022f)
            .Block(cover, new(0, 0.2f, -0.03f), new(0.66f, 0.25f, 0.72f), 0.07f)
            .Block(cover, new(0, 0.2f, 0.33f), new(0.76f, 0.74f, 0.17f), 0.08f)
            .Cushion(Linen, new(0, 0.44f, 0.1f), new(0.46f, 0.4f, 0.18f), new(18, 0, 0));
        foreach (float x in new[] { -0.36f, 0.36f })
            chair.Block(cover, new(x, 0.2f, 0.02f), new(0.13f, 0.43f, 0.72f), 0.06f);
    }

    private static void Vase(Joinery on, Stuff stuff, Vector3 foot, float height)
    {
        // Radius and height for a vase of height 1, so one factor scales both: at 0.4 the widest
        // radius is 0.116. The last point returns to the axis below the rim and closes the neck.
        Vector2[] outline =
        [
            new(0.14f, 0),
            new(0.24f, 0.12f),
            new(0.29f, 0.3f),
            new(0.26f, 0.5f),
            new(0.14f, 0.7f),
            new(0.08f, 0.85f),
            new(0.11f, 1),
            new(0, 0.9f),
        ];
        on.Turned(stuff, foot, [.. outline.Select(point => point * height)]);
    }

    private static void Books(Joinery on, Vector3 start, int count)
    {
        for (int book = 0; book < count; book++)
        {
            // Varies the books without chance, so the same count gives the same row each time. For
            // a count of 10, the first book has mix 10: it is 0.038 wide, 0.2 high and takes
            // binding 3. The second has mix 16 and is 0.22 high with binding 2.
            int mix = book * book + 5 * book + count;
            var size = new Vector3(0.028f + mix % 3 * 0.01f, 0.2f + mix % 5 * 0.02f, 0.17f);
            on.Box(
                new Stuff(Bindings[(mix + book / 2) % Bindings.Length]),
                start + Vector3.UnitX * size / 2,
                size,
                0.004f
            );
            // Moves on by the book's width, so the row has no gaps. Start is a copy, and the
            // caller's vector stays as it was.
            start.X += size.X;
        }
    }

    /// <summary>Books that lie on one another, each a little askew.</summary>
    private static void Pile(Joinery on, Vector3 foot, int count)
    {
        const float thickness = 0.032f;
        // Each book is smaller than the one below, and the turns alternate between -9 and 13
        // degrees.
        for (int book = 0; book < count; book++)
            on.Box(
                new Stuff(Bindings[book + 1]),
                foot + Vector3.UnitY * book * thickness,
                new(0.28f - book * 0.025f, thickness, 0.2f - book * 0.015f),
                tilt: Vector3.UnitY * (book % 2 * 22 - 9)
            );
    }

    /// <summary>A framed print of a sun over stripes of land.</summary>
    private static void Print(Joinery on, Vector3 foot, Vector2 size, uint sun, uint hills)
    {
        // The sun sits right of the middle. Frame, paper, sun and stripes reach 0.025, 0.027,
        // 0.029 and 0.031 into the room, so the stripes cover the sun's lower edge.
        var disc = foot + new Vector3(size.X / 9, size.Y * 0.56f, 0);
        on.Box(Steel, foot, new(size, 0.05f))
            .Box(Plaster, foot + Vector3.UnitY * 0.02f, new(size - new Vector2(0.04f), 0.054f), 0)
            .Rod(new Stuff(sun), disc, disc - Vector3.UnitZ * 0.029f, MathF.Min(size.X, size.Y) / 4.5f);
        // The stripes thin out upwards, from 0.08 to 0.032 of the height.
        for (int stripe = 0; stripe < 4; stripe++)
            on.Box(
                new Stuff(hills),
                foot + Vector3.UnitY * size.Y * (0.13f + stripe * 0.095f),
                new(size.X - 0.2f, size.Y * (0.08f - stripe * 0.016f), 0.062f),
                0
            );
    }
}
