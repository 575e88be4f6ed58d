/*
 * Models the lamp, teacup, plant and book of the lobby table. Each public method builds its meshes
 * round the origin, with y = 0 as the surface the thing stands on, and draws them on the scene
 * object it is given, so the caller decides where it stands. Round shapes are turned from (radius,
 * height) profiles, while Shade and Leaf compute their vertices for Lamp and Plant. Nothing is
 * kept between calls but the fixed colours.
 */
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>
/// The things on the main table that are not for tapping. Each part casts the shadow of its own hull.
/// </summary>
internal static class Ornaments
{
    private static readonly Colour China = Colour.Rgb(0xF4EEE2);
    private static readonly Colour OldBrass = Theme.Brass.Mix(Theme.DarkWalnut, 0.45f);
    private static readonly Colour Glaze = Colour.Rgb(0x2F5F8F);

    public static void Lamp(SceneObject lamp)
    {
        // The sections overlap in height so that no gap shows: the foot ends at 0.14 and the body
        // starts at 0.12, the body ends at 1.32 and the brass neck starts at 1.3.
        lamp.Draw(Turned(OldBrass, 28, (0.42f, 0), (0.42f, 0.06f), (0.36f, 0.1f), (0.2f, 0.14f)), Staging.Polished);
        lamp.Draw(
            Turned(
                Colour.Rgb(0xA64632),
                28,
                (0.2f, 0.12f),
                (0.31f, 0.22f),
                (0.4f, 0.35f),
                (0.46f, 0.5f),
                (0.48f, 0.65f),
                (0.46f, 0.8f),
                (0.4f, 0.93f),
                (0.3f, 1.05f),
                (0.2f, 1.15f),
                (0.15f, 1.24f),
                (0.14f, 1.32f)
            ),
            Staging.Polished
        );
        lamp.Draw(Turned(OldBrass, 16, (0.17f, 1.3f), (0.17f, 1.35f), (0.06f, 1.4f), (0.05f, 1.9f)), Staging.Polished);
        lamp.Draw(Shade(), Staging.Glowing);
    }

    public static void Teacup(SceneObject cup)
    {
        // Each ring starts at the radius and height where the last one ended, which closes the
        // seams between colours. Only the well is shaded, from 0.2 + 7.5 * 0.09 = 0.875 at its
        // edge to 0.5 at its floor.
        var saucer = Turned(China, 32, (0.3f, 0), (0.6f, 0.08f), (0.61f, 0.1f), (0.585f, 0.105f))
            .Add(Turned(Glaze, 32, (0.585f, 0.105f), (0.53f, 0.09f)), Matrix4x4.Identity)
            .Add(
                Turned(China, 32, (0.53f, 0.09f), (0.42f, 0.065f), (0.24f, 0.04f), (0, 0.04f))
                    .Shaded(at => 0.2f + 7.5f * at.Y),
                Matrix4x4.Identity
            );
        // The tea starts at radius 0.355, just beyond the inner wall, which is about 0.352 wide at
        // that height, so no gap shows round it.
        var bowl = Turned(China, 32, (0.17f, 0.04f), (0.18f, 0.09f), (0.29f, 0.17f), (0.36f, 0.3f), (0.385f, 0.42f))
            .Add(Turned(Glaze, 32, (0.385f, 0.42f), (0.395f, 0.49f)), Matrix4x4.Identity)
            .Add(
                Turned(China, 32, (0.395f, 0.49f), (0.4f, 0.54f), (0.385f, 0.555f), (0.37f, 0.54f), (0.35f, 0.44f)),
                Matrix4x4.Identity
            )
            .Add(
                Turned(Colour.Rgb(0x8A4218), 32, (0.355f, 0.45f), (0.3f, 0.445f), (0, 0.445f))
                    .Shaded(at => 0.85f + at.X),
                Matrix4x4.Identity
            );
        cup.Draw(saucer, Staging.Polished);
        // The saucer throws light back on the cup.
        cup.Draw(bowl.Shaded(at => 1.75f - 1.4f * at.Y), Staging.Polished);
        // The arc spans 275 degrees and leaves its open part towards the cup, where both ends sink
        // into the wall of the bowl.
        cup.Draw(new Mesh().AddArc(new(0.42f, 0.33f, 0), 0.13f, 0.055f, (-150, 125), China), Staging.Polished);
    }

    public static void Plant(SceneObject plant)
    {
        // The shading comes before the soil is added, so it darkens the china alone, from 0.7 at
        // the foot to about 0.88 at the rim.
        var pot = Turned(China, 24, (0.24f, 0), (0.33f, 0.2f), (0.37f, 0.56f), (0.35f, 0.59f), (0.32f, 0.56f))
            .Shaded(at => 0.7f + 0.3f * at.Y)
            .Add(Turned(Theme.Ink, 24, (0.33f, 0.53f), (0, 0.55f)), Matrix4x4.Identity);
        plant.Draw(pot, Staging.Polished);

        const int Leaves = 17;
        for (int i = 0; i < Leaves; i++)
        {
            // Drives the whole leaf: the first is 1.25 long, bent by 0.5 radians and tilted by 6
            // degrees, the last about 0.87, 1.54 and 34. Successive leaves turn by 137.5 degrees,
            // the golden angle, so that they don't line up.
            float age = (float)i / Leaves;
            var green = Colour.Rgb(0x6C9A4E).Mix(Colour.Rgb(0x356B42), age);
            var leaf = new Mesh().Add(
                Leaf(1.25f - 0.4f * age, 0.5f + 1.1f * age, green),
                Placed(new(0, 0.53f, 0), new(6 + 30 * age, 137.5f * i, 0))
            );
            // Leaves are drawn one by one because Room.Bake makes one shadow caster of each
            // renderer; a merged mesh would cast as a single lump.
            plant.Draw(leaf, Staging.Matte);
        }
    }

    /// <summary>A closed book that lies flat with its spine to the left.</summary>
    public static void Book(SceneObject book, Vector3 size, Colour cloth)
    {
        const float Cover = 0.04f;
        var board = size with { Y = Cover };
        // The pages reach half a cover's thickness into each board, so no slit shows, and stand
        // back 0.05 from the edges. This needs a size.Y well above the two covers' 0.08.
        var mesh = new Mesh()
            .AddBevelledBox(new(0, Cover / 2, 0), board, 0.015f, cloth)
            .AddBevelledBox(new(0, size.Y - Cover / 2, 0), board, 0.015f, cloth)
            .AddBevelledBox(new(-size.X / 2, size.Y / 2, 0), size with { X = 0.12f }, 0.055f, cloth)
            .AddBox(new(0, size.Y / 2, 0), size - new Vector3(0.1f, Cover, 0.1f), Theme.Rule);
        // The bands stand 0.005 out from the spine, which is 0.12 wide, and 0.004 above and below
        // it, so that their faces don't coincide with the cloth.
        foreach (float z in new[] { -0.36f, -0.3f, 0.3f, 0.36f })
            mesh.AddBevelledBox(
                new(-size.X / 2, size.Y / 2, z * size.Z),
                new(0.13f, size.Y + 0.008f, 0.025f),
                0.012f,
                Theme.Brass
            );
        mesh.AddBox(new(-size.X / 2 - 0.03f, size.Y / 2, 0), new(0.07f, size.Y * 0.45f, size.Z * 0.34f), Theme.Inset);
        // The cloth lies 0.0125 above the cover and the larger brass sheet 0.01, so only a brass
        // frame 0.025 wide stays visible.
        foreach (var (inset, colour) in new[] { (0.2f, Theme.Brass), (0.25f, cloth) })
            mesh.AddQuad(new(0, size.Y + inset / 20, 0), new(size.X - inset, 0, 0), new(0, 0, size.Z - inset), colour);
        book.Draw(mesh, Staging.Matte);
    }

    /// <summary>Pleated linen with the bulb shining through, which needs no light but its own.</summary>
    private static Mesh Shade()
    {
        const int Pleats = 36;
        Colour[] bands =
        [
            Colour.Rgb(0xC98A45),
            Colour.Rgb(0xFFD48C),
            Colour.Rgb(0xFFEDBE),
            Colour.Rgb(0xF6C277),
            Colour.Rgb(0xC98A45),
        ];
        float[] heights = [0, 0.05f, 0.4f, 0.95f, 1];
        // The 73 columns go once round, the last on top of the first to close the ring. Bands and
        // heights are read by the same index and must stay equally long.
        return new Mesh()
            .AddGrid(
                2 * Pleats + 1,
                bands.Length,
                (fold, band) =>
                {
                    var (sin, cos) = float.SinCosPi((float)fold / Pleats);
                    // Odd folds stand out by 0.02, which makes the pleats. At height 0.4 an even
                    // fold has a radius of 0.88 - 0.38 * 0.4 = 0.728.
                    float radius = float.Lerp(0.88f, 0.5f, heights[band]) + 0.02f * (fold % 2);
                    // Inner folds are darker, and the fourth power of the cosine darkens just the
                    // left and right flanks, by up to 0.45.
                    var colour = bands[band]
                        .Mix(Colour.Rgb(0xC4743A), 0.16f * (1 - fold % 2) + 0.45f * cos * cos * cos * cos);
                    return new Vertex(
                        new(cos * radius, 1.7f + 0.98f * heights[band], sin * radius),
                        Vector3.UnitY,
                        default,
                        default,
                        colour
                    );
                }
            )
            .Add(
                Turned(Colour.Rgb(0xFFE2A0), 36, (0.5f, 2.675f), (0.3f, 2.62f), (0, 2.6f))
                    .Shaded(at => 0.8f + 5 * (2.675f - at.Y)),
                Matrix4x4.Identity
            );
    }

    /// <summary>
    /// A folded blade that rises from the origin and arches over towards z, with a face to either side.
    /// </summary>
    private static Mesh Leaf(float length, float arch, Colour green)
    {
        const int Rows = 11;
        var leaf = new Mesh();
        // The second pass mirrors the columns, which reverses the winding and gives the blade its
        // other face.
        foreach (int side in new[] { 1, -1 })
        {
            leaf.AddGrid(
                3,
                Rows,
                (column, row) =>
                {
                    float along = (float)row / (Rows - 1);
                    var (sin, cos) = MathF.SinCos(arch * along);
                    var facing = new Vector3(0, sin, -cos);
                    // Half the blade's width. Squaring along moves the widest point, 0.15, to
                    // about 0.7 of the length and leaves the tip narrow.
                    float reach = (column - 1) * side * 0.15f * MathF.Sin(MathF.PI * along * along * 0.96f + 0.1f);
                    // The midrib follows a circle of radius length / arch, so it stays as long as
                    // length says however far it bends; arch must not be 0. The edges are lifted
                    // along facing, which makes the fold.
                    var position =
                        new Vector3(0, sin, 1 - cos) * length / arch
                        + Vector3.UnitX * reach
                        + facing * MathF.Abs(reach) * 0.4f;
                    var normal = Vector3.Normalize(
                        facing * side - Vector3.UnitX * (column - 1) * 0.4f + Vector3.UnitY * 0.5f
                    );
                    return new Vertex(
                        position,
                        normal,
                        default,
                        default,
                        (green * (0.5f + 0.55f * along)).WithAlpha(1)
                    );
                }
            );
        }

        return leaf;
    }
}
