using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The templates of a piece and of its slot.</summary>
/// <remarks>Masks and outlines are distance fields with the cut at mid grey, so edges are smooth at any zoom.</remarks>
internal static class PieceView
{
    private const int SparkCount = 12;

    /// <summary>Each slot draws the inner half of its line, and its neighbour the other.</summary>
    private static readonly Material Chalk = new(
        new Shader(
            "SlotOutline",
            """
            vec4 surface() {
                float pixel = 3. * _MainTexCells.x * abs(dFdx(vUv.x));
                float inside = (texture(_MainTex, vUv).r - .5) * .125 / pixel;
                float line = clamp(inside + .5, 0., 1.) * clamp(1. + .003 / pixel - inside, 0., 1.);
                // The lines of small slots lie so close that at full strength they would drown the guide.
                return premultiplied(_Color) * line * clamp(1.15 - 16. * pixel, .55, 1.);
            }
            """
        ),
        Blend.Alpha
    )
    {
        Order = -1,
        Colour = Theme.Paper.WithAlpha(0.3f),
    };

    private static readonly Material Spark = new(
        new Shader(
            "Spark",
            """
            vec4 surface() {
                vec2 off = abs(vUv * 2. - 1.);
                float star = clamp(1. - sqrt(off.x) - sqrt(off.y), 0., 1.) * 3.;
                float glow = max(1. - length(off), 0.);
                return premultiplied(vColour) * min(star + .5 * glow * glow * glow, 1.);
            }
            """
        ),
        Blend.Additive
    )
    {
        Order = 1,
    };

    /// <summary>
    /// The picture cut out by the mask in the blue of "_Normal", with the bevel of its red and green lit from the top
    /// left of the screen; or, with "_Shadow" set, the shadow of that cut in the vertices' colour, blurred by "_Lift".
    /// </summary>
    /// <remarks>
    /// A piece and its shadow share the shader and the textures, so that a board of them can be drawn as one.
    /// </remarks>
    public static Material Cardboard { get; } =
        new(
            new Shader(
                "Piece",
                """
                uniform sampler2D _Normal;
                uniform float _Glint, _Lift, _Shadow;
                vec4 surface() {
                    vec3 bevel = texture(_Normal, vUv2).rgb;
                    float mask = bevel.b;
                    if (_Shadow > .5) {
                        float blur = mix(.3, .5, _Lift);
                        float strength = mix(.8, .55, _Lift) * smoothstep(.5 - blur, .5 + blur, mask);
                        return vec4(vColour.rgb, 1.) * strength * vColour.a;
                    }

                    float inside = (mask - .5) * .25;
                    float pixel = 3. * _NormalCells.x * length(dFdx(vUv2));
                    // Grown by half a pixel, so that no table shows between joined pieces.
                    float cover = clamp(inside / pixel + 1., 0., 1.);
                    float cut = clamp(1. - inside / (.6 * pixel + .004), 0., 1.) * max(.6 - 9. * pixel, .3);

                    vec2 right = normalize(vRight.xy);
                    vec2 tilt = bevel.xy * 2. - 1.;
                    float lit = dot(tilt.x * right + tilt.y * vec2(-right.y, right.x), vec2(-.6, .8));

                    vec3 paint = texture(_MainTex, vUv).rgb * _Color.rgb * vColour.rgb;
                    paint *= 1. + .6 * min(lit, 0.);
                    paint = mix(paint, vec3(1., .97, .9), .45 * max(lit, 0.) + _Glint * (.3 + length(tilt) * .4));
                    return vec4(paint * (1. - cut), 1.) * cover * vColour.a;
                }
                """
            ),
            Blend.Alpha
        );

    /// <summary>What a piece casts on the table: the cut of its shape, in the colour of the shadow's vertices.</summary>
    public static Material CardboardShadow { get; } = ShadowOf(Cardboard);

    /// <summary>The colour of a piece's shadow.</summary>
    public static Colour ShadowColour => Theme.Shadow;

    public static Template Piece { get; } = new(nameof(Piece), BuildPiece);

    public static Template Slot { get; } = new(nameof(BackgroundPiece), BuildSlot);

    private static void BuildPiece(SceneObject root)
    {
        root.Layer = PuzzleLayers.BoardPiece;
        var shadow = root.Add(new Renderer { Material = CardboardShadow });
        var face = root.Add(new Renderer { Material = Cardboard });
        var sparks = new SceneObject(nameof(Puzzle.Piece.ParticlaSystem), root.Transform) { IsActive = false };
        root.Add(
            new Piece
            {
                Look = root.Add(
                    new PieceLook
                    {
                        Face = face,
                        Shadow = shadow,
                        Enabled = false,
                    }
                ),
                BoxCollider = root.Add<BoxCollider>(),
                ParticlaSystem = sparks.Add(
                    new ParticleEffect
                    {
                        Material = Spark,
                        Bursts = [new Burst(0, SparkCount)],
                        Emit = SparkOf,
                        Drag = 7,
                        OverLife = static life => (MathF.Min(0.4f + 4 * life, 1) * (1 - life * life), 1 - life * life),
                    }
                ),
            }
        );
    }

    private static Material ShadowOf(Material face)
    {
        var shadow = face.Copy();
        shadow.Set("_Shadow", 1);
        return shadow;
    }

    /// <summary>No ray is cast for a slot, so its collider only tells its place.</summary>
    private static void BuildSlot(SceneObject root) =>
        root.Add(
            new BackgroundPiece
            {
                Outline = root.Add(new Renderer { Material = Chalk }),
                BoxCollider = root.Add(new BoxCollider { Enabled = false }),
            }
        );

    private static Particle SparkOf(int index)
    {
        var (sin, cos) = float.SinCosPi(2f * (index + 0.6f * Spread.Of(index, 0)) / SparkCount);
        var outwards = new Vector3(cos, sin, 0);
        return new Particle
        {
            Position = outwards * 0.15f,
            Velocity = outwards * float.Lerp(0.4f, 1.1f, Spread.Of(index, 1)),
            Size = float.Lerp(0.05f, 0.12f, Spread.Of(index, 2)),
            Lifetime = float.Lerp(0.28f, 0.45f, Spread.Of(index, 3)),
            DegreesPerSecond = 90 * cos,
            Colour = Theme.Paper.Mix(Theme.Brass, 0.5f * Spread.Of(index, 4)),
        };
    }
}
