using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Puts models, lettering, lights and cameras into a 3D screen.</summary>
internal static class Staging
{
    private static readonly Material IconInk = new(Shader.Unlit, Blend.Alpha);

    public static Material Matte { get; } = Lit(null, gloss: 0.08f);
    public static Material Polished { get; } = Lit(null, gloss: 0.7f);

    /// <summary>Shows its vertex colours as they are.</summary>
    public static Material Glowing { get; } = new(Shader.Flat);

    public static Material SeeThrough { get; } = new(Shader.Flat, Blend.Alpha);

    public static Texture Wallpaper
    {
        get
        {
            var paper = Resources.Load<Texture>("Lobby/Wallpaper")!;
            paper.Repeats = true;
            return paper;
        }
    }

    /// <summary>The size of the screen in the units of the theme.</summary>
    public static Vector2 CanvasSize => Screen.Size / MathF.Min(Screen.Width / 1280f, Screen.Height / 720f);

    public static Material Lit(Texture? texture, float gloss = 0.2f)
    {
        var material = new Material(Shader.Lit) { MainTexture = texture };
        material.Set("_Gloss", gloss);
        return material;
    }

    /// <summary>A text in a box of so many pixels, on an object whose units are pixels.</summary>
    public static Text3D Letter(this SceneObject target, TextStyle style, float width, float height, Colour colour) =>
        target.Add(
            new Text3D
            {
                Style = style,
                Box = new Vector2(width, height),
                PixelsPerUnit = 1,
                Colour = colour,
            }
        );

    /// <summary>An icon on an object whose units are pixels.</summary>
    public static SceneObject Icon(
        this SceneObject parent,
        string name,
        Sprite icon,
        Vector3 position,
        Colour colour,
        float size = Theme.IconSize
    )
    {
        var drawing = parent.Child(name, position, scale: size).Draw(Mesh.Quad, IconInk);
        drawing.Properties.MainTexture = icon.TextureFor(2 * (int)size, 2 * (int)size);
        drawing.Properties.Colour = colour;
        return drawing.SceneObject;
    }

    /// <summary>A fine brass line inside the edge of a card, as on a panel.</summary>
    public static void RuleRound(this SceneObject card, Vector2 size)
    {
        // It fades to either side, since so thin a solid would break up on a small screen.
        const float Fade = 1.75f;
        var rule = new Mesh().AddGrid(
            5,
            3,
            (corner, row) =>
            {
                var reach = new Vector3(size / 2 - new Vector2(Theme.Gap + (row - 1) * Fade), 0);
                var position = Solids.Heading(45 + 90 * corner) * MathF.Sqrt(2) * reach;
                return new Vertex(position, -Vector3.UnitZ, default, default, Theme.Brass.WithAlpha(row % 2));
            }
        );
        card.Draw(rule, SeeThrough);
    }

    /// <summary>A main camera with a vignette. On a screen narrower than 16 : 9 it sees more above and below.</summary>
    public static Camera Film(this SceneObject target, float fieldOfView, float vignette)
    {
        target.Tag = Camera.MainTag;
        target.Add(new Vignette { Intensity = vignette });
        return target.Add(
            new Camera
            {
                FieldOfView = 360 * float.AtanPi(float.TanPi(fieldOfView / 360) * CanvasSize.Y / 720),
                NearClip = 2,
                FarClip = 40,
                Background = Theme.Shadow,
                Layers = LayerMask.Of(LayerMask.DefaultLayer),
            }
        );
    }

    /// <summary>The warm light of the room, shining along a direction.</summary>
    public static void KeyLight(SceneObject screen, Vector3 direction, float strength)
    {
        var light = screen.Child("KeyLight");
        light.Transform.LocalRotation = Angles.Facing(direction);
        light.Add(new Light { Colour = new Colour(1, 0.93f, 0.82f) * strength });
    }
}
