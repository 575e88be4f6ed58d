using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The felt mat and the wooden table under it, at the size of the smallest puzzle.</summary>
internal static class TableView
{
    private const float MatMargin = 0.2f;
    private const float CornerRadius = 0.14f;
    private const float ShadowWidth = 0.14f;

    /// <summary>How far in from the mat's edge its smoothing may reach, at any zoom.</summary>
    private const float EdgeWidth = 0.01f;

    private const float TableSize = 80;
    private const float WoodTile = 5.5f;
    private const float FeltTile = 2.7f;

    private static readonly Vector2 Picture = new(GameInitArgument._colRatio, GameInitArgument._rowRatio);

    /// <summary>The rim of the mat: round corners, a line of stitches, and its shadow on the wood.</summary>
    private static readonly Shader RimShader = new(
        "MatRim",
        """
        uniform vec4 _Mat; // half the mat's size, the corner radius, the shadow's width
        uniform vec4 _Thread;
        float inside(vec2 place) {
            vec2 past = abs(place) - _Mat.xy + _Mat.z;
            return _Mat.z - length(max(past, 0.)) - min(max(past.x, past.y), 0.);
        }
        vec4 surface() {
            float pixel = abs(dFdx(vUv2.x));
            float depth = inside(vUv2);
            vec2 toEdge = _Mat.xy - abs(vUv2);
            float along = toEdge.x < toEdge.y ? vUv2.y : vUv2.x;
            float stitch = clamp((.004 - abs(depth - .065)) / pixel + .5, 0., 1.)
                * clamp((.022 - abs(mod(along, .07) - .035)) / pixel + .5, 0., 1.);
            vec3 felt = texture(_MainTex, vUv).rgb * mix(.7, 1., smoothstep(0., .035, depth));
            float shadow = smoothstep(-_Mat.w * .7, .04, inside(vUv2 + vec2(-.012, .025)));
            float cover = clamp(depth / pixel + .5, 0., 1.);
            vec3 stitched = mix(felt, _Thread.rgb, stitch * _Thread.a);
            return mix(vec4(0, 0, 0, .55 * shadow * shadow), vec4(stitched, 1.), cover);
        }
        """
    );

    /// <summary>The picture as a faint print on the felt, which no placed piece can be mistaken for.</summary>
    public static Shader GuideShader { get; } =
        new(
            "Guide",
            """
            vec4 surface() {
                float grey = dot(texture(_MainTex, vUv).rgb, vec3(.3, .59, .11));
                return vec4(mix(vec3(.085, .155, .15), vec3(.3, .405, .385), grey), 1.);
            }
            """
        );

    public static SceneObject Build()
    {
        var table = new SceneObject(nameof(PieceManager.TableBackground));
        var mat = Picture / 2 + new Vector2(MatMargin);

        Lay(
            table,
            "Wood",
            Sheet(new Mesh(), Rect.Between(new Vector2(-TableSize / 2), new Vector2(TableSize / 2)), WoodTile),
            new(Shader.Unlit, Blend.Backdrop) { MainTexture = Surfaces.Walnut }
        );
        Lay(
            table,
            "Felt",
            Sheet(new Mesh(), Rect.Between(-Picture / 2, Picture / 2), FeltTile),
            new(Shader.Unlit, Blend.Backdrop) { MainTexture = Surfaces.Felt }
        );
        var rim = new Material(RimShader, Blend.Alpha) { MainTexture = Surfaces.Felt, Order = -2 };
        rim.Set("_Mat", new Vector4(mat, CornerRadius, ShadowWidth));
        rim.Set("_Thread", Theme.Brass.WithAlpha(0.55f));
        // Each side covers the wood whole within the mat, but for the round corners and the smoothed edge.
        var inside = mat - new Vector2(CornerRadius * (1 - MathF.Sqrt(0.5f)) + EdgeWidth);
        foreach (var side in Ring(Picture / 2, mat + new Vector2(ShadowWidth)))
            Lay(table, "Rim", Sheet(new Mesh(), side, FeltTile), rim).Covers = side.Intersection(
                Rect.Between(-inside, inside)
            );
        return table;
    }

    private static Renderer Lay(SceneObject table, string name, Mesh mesh, Material material) =>
        new SceneObject(name, table.Transform).Add(
            new Renderer
            {
                Mesh = mesh,
                Material = material,
                WorldOffset = new Vector3(0, 0, 2),
            }
        );

    /// <summary>The area between two centred rectangles, given by their upper right corners, as four sides.</summary>
    private static IEnumerable<Rect> Ring(Vector2 inner, Vector2 outer)
    {
        foreach (int side in new[] { -1, 1 })
        {
            yield return Rect.Between(side * new Vector2(-outer.X, inner.Y), side * outer);
            yield return Rect.Between(side * new Vector2(outer.X, -inner.Y), side * inner);
        }
    }

    private static Mesh Sheet(Mesh mesh, Rect area, float tile) =>
        mesh.AddQuad(
            new Vector3(area.Centre, 0),
            Vector3.UnitX * area.Width,
            Vector3.UnitY * area.Height,
            uv: area.Scaled(new Vector2(1 / tile)),
            uv2: area
        );
}
