/*
 * Draws a rectangle filled with a sprite or a tint, in one of two ways. Without a radius, softness
 * or outline it is a simple quad; otherwise a shader works out from the distance to the edge how
 * much of each pixel is covered. The four materials are shared by all images, while the sizes and
 * the texture travel in each image's own Properties, which Draw fills just before it adds the
 * quad.
 */
namespace Jigsaw.Engine;

/// <summary>A sprite or a plain colour, with corners that may be round and an edge that may be soft.</summary>
public sealed class Image : Graphic
{
    private static readonly Material Plain = new(Shader.Flat, Blend.Alpha);
    private static readonly Material Textured = new(Shader.Unlit, Blend.Alpha);
    private static readonly Material Shaped = ShapeMaterial("Shape", "vec4(cover)");
    /// <summary>
    /// Dividing by the rectangle's size, not the quad's, keeps the sprite from stretching when the
    /// quad is grown for a soft edge.
    /// </summary>
    private static readonly Material ShapedAndTextured = ShapeMaterial(
        "TexturedShape",
        "texture(_MainTex, place / _Box.xy + .5) * cover"
    );

    public Sprite? Sprite
    {
        get;
        set => App.Change(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>The width over which the edge fades out, half of it outside the rectangle: a shadow.</summary>
    public float Softness
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>When above 0, only a line of this width is drawn along the inside of the edge.</summary>
    public float OutlineWidth
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => App.Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    internal override void Draw(DrawList list, Canvas canvas, Colour tint, Rect clip)
    {
        var rect = SceneObject.Rect.Rect;
        float scale = list.Density * canvas.ScaleFactor;
        Properties.MainTexture = Sprite?.TextureFor(
            (int)MathF.Round(rect.Width * scale),
            (int)MathF.Round(rect.Height * scale)
        );
        // A partial fill narrows the clip and not the rectangle, so the sprite and corners keep
        // their shape: at 0.25, a width of 200 on screen shows its left 50.
        if (FillAmount < 1)
        {
            var onScreen = canvas.ScreenRect(SceneObject.Rect);
            clip = clip.Intersection(onScreen with { Width = onScreen.Width * FillAmount });
        }

        if (CornerRadius > 0 || Softness > 0 || OutlineWidth > 0)
        {
            // At least 1.2 pixels, converted to canvas units, so that a hard edge is still
            // smoothed and the two limits of smoothstep stay apart.
            float edge = MathF.Max(Softness, 1.2f / scale);
            // Half of the fade lies outside the rectangle and needs a larger quad to be drawn on.
            var quad = rect.Grown(edge / 2);
            // Capped at half the shorter side: a radius of 50 on 100 by 40 becomes 20, which gives
            // round ends.
            float radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
            Properties.Set("_Box", new Vector4(rect.Width, rect.Height, quad.Width, quad.Height));
            // Without an outline the huge width makes the inner edge unreachable, so the whole
            // shape is filled.
            Properties.Set("_Edge", new Vector4(radius, edge / 2, OutlineWidth > 0 ? OutlineWidth : 1e6f, 0));
            list.AddFlat(Sprite is null ? Shaped : ShapedAndTextured, Properties, Covering(quad), tint, clip);
        }
        else
        {
            var model = Sprite is { IsDrawing: true } ? CoveringSharply(rect, list, canvas) : Covering(rect);
            list.AddFlat(Sprite is null ? Plain : Textured, Properties, model, tint, clip);
        }
    }

    /// <summary>
    /// In the shader, inside is the distance to the nearest edge, negative beyond it. For 100 by 40
    /// with radius 10, the centre has past = (-40, -10) and inside = 10 - 0 + 10 = 20.
    /// </summary>
    private static Material ShapeMaterial(string name, string result) =>
        new(
            new Shader(
                name,
                $$"""
                uniform vec4 _Box;  // the rectangle's size, the quad's size
                uniform vec4 _Edge; // corner radius, half the softness, outline width
                vec4 surface() {
                    vec2 place = (vUv - .5) * _Box.zw;
                    vec2 past = abs(place) - _Box.xy / 2. + _Edge.x;
                    float inside = _Edge.x - length(max(past, 0.)) - min(max(past.x, past.y), 0.);
                    float cover = smoothstep(-_Edge.y, _Edge.y, min(inside, _Edge.z - inside));
                    return {{result}};
                }
                """
            ),
            Blend.Alpha
        );
}
