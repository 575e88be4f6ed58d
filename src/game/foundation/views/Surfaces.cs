namespace Jigsaw.Views;

/// <summary>What the game's furniture is made of. The textures repeat without a seam.</summary>
public static class Surfaces
{
    private static readonly Material ShadowMaterial = new(
        new Shader(
            "SoftShadow",
            """
            uniform vec4 _Shape; // half the quad's size, the width of the soft edge
            vec4 surface() {
                vec2 past = max(abs(vUv * 2. - 1.) * _Shape.xy - (_Shape.xy - _Shape.z), 0.);
                float cover = 1. - smoothstep(0., _Shape.z, length(past));
                return premultiplied(_Color) * cover * cover;
            }
            """
        ),
        Blend.Alpha
    );

    /// <summary>Dark wood, its grain running along x.</summary>
    public static Texture Walnut => Tile("Surface/Walnut");

    /// <summary>Lighter wood, its grain running along x.</summary>
    public static Texture Oak => Tile("Surface/Oak");

    /// <summary>Green felt, sharpest when a copy covers about 512 pixels.</summary>
    public static Texture Felt => Tile("Surface/Felt");

    /// <summary>A soft shadow that faces the viewer: dark over a size, fading out over a further width.</summary>
    public static Renderer SoftShadow(Transform parent, Vector2 size, float softness, float opacity = 0.5f)
    {
        var whole = size + new Vector2(2 * softness);
        var shadow = new SceneObject("Shadow", parent).Add(
            new Renderer { Mesh = Mesh.Quad, Material = ShadowMaterial }
        );
        shadow.Transform.LocalScale = new Vector3(whole, 1);
        shadow.Properties.Set("_Shape", new Vector4(whole / 2, softness, 0));
        shadow.Properties.Colour = Theme.Shadow.WithAlpha(opacity);
        return shadow;
    }

    private static Texture Tile(string path)
    {
        var texture =
            Resources.Load<Texture>(path) ?? throw new FileNotFoundException($"The texture {path} is missing.");
        texture.Repeats = true;
        return texture;
    }
}
