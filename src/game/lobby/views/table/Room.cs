/*
 * Sets up the key light, the lamp's point light, the table and the wall, with the shadows of the
 * still life baked into two light textures. Build bakes them through BakedLight, which is given
 * LightOnTable and LightOnWall to colour each point, and keeps them in Baked for later calls.
 * DrawOnTable reads the same table texture, so Build has to run first. World space is used
 * throughout, with the front edge at negative z and the wall at positive z.
 */
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>The table, the wall behind it and the evening light. The table's top lies at y = 0.</summary>
internal static class Room
{
    public static readonly Vector3 Bulb = new(0.25f, 2.15f, 2);

    private const float HalfWidth = 9;

    /// <summary>The table and the wall are so many times as wide as their baked light, for wide screens.</summary>
    private const float Breadth = 2;

    private const float FrontEdge = -3.15f;
    private const float Wall = 2.9f;

    /// <summary>
    /// Points from the room to the light, as the baking wants it; Build negates it to get the
    /// direction in which the light shines.
    /// </summary>
    private static readonly Vector3 TowardsKey = Vector3.Normalize(new(-0.42f, 0.72f, -0.58f));
    private static readonly BakedLight TopLight = new(
        new(-HalfWidth, 0, FrontEdge),
        new(2 * HalfWidth, 0, 0),
        new(0, 0, Wall - FrontEdge)
    );
    private static readonly BakedLight WallLight = new(
        new(-HalfWidth, 0, Wall),
        new(2 * HalfWidth, 0, 0),
        new(0, 6.5f, 0)
    );
    private static readonly ProcessWide<(Texture Top, Texture Wall)?> Baked = new();

    /// <summary>Builds the room round the things that stand on the table, and lets them cast their shadows.</summary>
    public static void Build(SceneObject screen, SceneObject stillLife)
    {
        Staging.KeyLight(screen, -TowardsKey, strength: 0.76f);
        screen
            .Child("LampLight", Bulb)
            .Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Colour = new(0.5f, 0.34f, 0.16f),
                    Range = 6.5f,
                }
            );

        // Bakes only while Baked is empty, so the still life must be in place before the first
        // call. Later calls reuse the textures and don't look at their stillLife.
        var (top, wall) = Baked.Value ??= Bake(stillLife);
        var table = screen.Child("Table");
        table.Draw(TableTop(), BakedMaterial(Surfaces.Oak, top));
        table.Draw(TableFront(), Staging.Lit(Surfaces.Oak, gloss: 0.3f));
        table.Draw(DrawerKnob(), Staging.Polished);
        screen.Child("Wall").Draw(Sheet(WallLight, tile: new(1.7f)), BakedMaterial(Staging.Wallpaper, wall));
    }

    /// <summary>
    /// Draws something flat that lies on the table in the table's own light, with a texture that repeats.
    /// </summary>
    public static void DrawOnTable(SceneObject target, Mesh mesh, Texture texture)
    {
        // Writes into the caller's mesh, from world positions: the target must already stand in
        // its final place, or it shows the light of another spot.
        foreach (ref var vertex in mesh.Edit())
            vertex.Uv2 = TopLight.PlaceOf(target.Transform.ToWorld(vertex.Position));
        target.Draw(mesh, BakedMaterial(texture, Baked.Value!.Value.Top));
    }

    private static (Texture Top, Texture Wall) Bake(SceneObject stillLife)
    {
        // One array of world positions for each opaque renderer, hidden ones included. Parts with
        // another blend or without a mesh cast nothing.
        Vector3[][] casters =
        [
            .. from part in stillLife.GetAllInChildren<Renderer>(includeInactive: true)
            where part is { Material.Blend: Blend.Opaque, Mesh: not null }
            select Array.ConvertAll(part.Mesh!.Vertices.ToArray(), vertex => part.Transform.ToWorld(vertex.Position)),
        ];
        var (top, wall) = (
            TopLight.Bake(casters, TowardsKey, LightOnTable),
            WallLight.Bake(casters, TowardsKey, LightOnWall)
        );
        top.Prefetch();
        wall.Prefetch();
        return (top, wall);
    }

    private static Vector3 LightOnTable(Vector3 point, float key, float sky)
    {
        // Darkens the table towards the wall: 0.5 where they meet, about 0.9 one unit in front.
        float corner = 1 - 0.5f * MathF.Exp(-1.6f * (Wall - point.Z));
        // Depth counts 1.5 times, so the pool of light is wider than it is deep.
        float pool = Falloff((point - new Vector3(-0.3f, 0, -0.8f)) * new Vector3(1, 0, 1.5f), reach: 6.5f);
        return (new Vector3(0.5f, 0.45f, 0.45f) * sky * sky + new Vector3(0.72f, 0.65f, 0.52f) * key * pool) * corner
            + LampGlow(point) * (0.3f + 0.7f * sky);
    }

    private static Vector3 LightOnWall(Vector3 point, float key, float sky)
    {
        float corner = 1 - 0.45f * MathF.Exp(-2 * point.Y);
        return (new Vector3(0.5f, 0.52f, 0.55f) * sky + new Vector3(0.42f, 0.38f, 0.3f) * key) * corner
            + LampGlow(point) * new Vector3(1.55f, 1.1f, 0.7f);
    }

    /// <summary>Soft through the shade, and strong where it falls out at the top and the bottom.</summary>
    private static Vector3 LampGlow(Vector3 point)
    {
        var way = point - Bulb;
        // The ratio is 0 level with the bulb and 1 straight above or below it. The wall right
        // behind the bulb gets 0.55 of the glow before falloff, the table right below all of it. A
        // point at the bulb itself would divide by zero, but both surfaces keep at least 0.9 away.
        float open = Ease.InOutCubic.Between(0.3f, 0.75f, MathF.Abs(way.Y) / way.Length());
        return new Vector3(1.25f, 0.88f, 0.42f) * (0.55f + 0.45f * open) * Falloff(way, reach: 2.6f);
    }

    /// <summary>
    /// Is 1 at the centre and about 0.33 at reach, and fades on beyond it without a cut.
    /// </summary>
    private static float Falloff(Vector3 way, float reach) =>
        MathF.Pow(1 + way.LengthSquared() / (reach * reach), -1.6f);

    private static Material BakedMaterial(Texture texture, Texture light)
    {
        var material = new Material(BakedLight.Shader) { MainTexture = texture };
        material.Set("_Light", light);
        return material;
    }

    /// <summary>
    /// Stretches the surface to Breadth about its centre. The second coordinates run from -0.5 to
    /// 1.5 across, so the baked 0 to 1 still falls on the middle 18 units.
    /// </summary>
    private static Mesh Sheet(BakedLight surface, Vector2 tile) =>
        new Mesh().AddQuad(
            surface.Corner + (surface.Across + surface.Up) / 2,
            surface.Across * Breadth,
            surface.Up,
            uv: new Rect(0, 0, Breadth * surface.Across.Length() / tile.X, surface.Up.Length() / tile.Y),
            uv2: new Rect((1 - Breadth) / 2, 0, Breadth, 1)
        );

    private static Mesh TableTop() => Sheet(TopLight, tile: new(7, 4));

    /// <summary>
    /// Turned to the viewer first, then moved to z = -2.97, which is the front face of the drawer
    /// in TableFront; move both together.
    /// </summary>
    private static Mesh DrawerKnob() =>
        new Mesh().Add(
            Turned(Theme.Brass, 16, (0.05f, 0), (0.05f, 0.1f), (0.13f, 0.15f), (0.11f, 0.22f), (0, 0.25f)),
            FacingViewer * Placed(new(0, -1.15f, FrontEdge + 0.18f))
        );

    /// <summary>
    /// The rim's top lies at -0.001, just under the table top, so that the two don't flicker. The
    /// panel below starts at -0.3, behind the rim's lower edge at -0.321.
    /// </summary>
    private static Mesh TableFront() =>
        new Mesh()
            .AddBoard(
                new(0, -0.161f, FrontEdge + 0.02f),
                new(2 * HalfWidth * Breadth, 0.32f, 0.2f),
                shade: 0.72f,
                bevel: 0.06f
            )
            .AddBoard(new(0, -1.3f, FrontEdge + 0.3f), new(2 * HalfWidth * Breadth, 2, 0.1f), shade: 0.45f)
            .AddBoard(new(0, -1.15f, FrontEdge + 0.25f), new(4.4f, 0.9f, 0.14f), shade: 0.6f, bevel: 0.05f);
}
