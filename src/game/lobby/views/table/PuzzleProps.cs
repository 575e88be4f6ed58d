using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Jigsaw pieces that are only there to be looked at. They lie in the x-y plane, a unit to a cell.</summary>
internal sealed class PuzzleProps(Texture? picture)
{
    public static readonly Vector2 Cells = new(10, 6);

    private const int Shapes = 4;

    private static readonly Colour Cardboard = Colour.Rgb(0x9C8260);
    private static readonly Shader Cut = new(
        "CutPicture",
        """
        uniform sampler2D _Cut;
        // The vertices' opacity tells the printed face, at 1, from a layer of their plain colour below it.
        vec4 surface() {
            vec4 cut = texture(_Cut, vUv2);
            vec3 print = texture(_MainTex, vUv).rgb * cut.rgb * 1.25;
            return vColour.a > .99 ? vec4(print * vColour.rgb, cut.a) : premultiplied(vColour) * cut.a;
        }
        """
    );

    private int _looseCount;

    /// <summary>Where a piece's lower face lies from its upper one.</summary>
    public Vector3 Thickness { get; init; } = new(0, 0, 0.11f);

    public Colour Light { get; init; } = Colour.White;

    /// <summary>A puzzle that is two thirds done.</summary>
    public void Joined(SceneObject target) =>
        Draw(target, new Mesh().AddQuad(default, new(Cells.X, 0, 0), new(0, Cells.Y, 0)), "Lobby/JoinedPieces");

    /// <summary>Single pieces, no two alike, from the part of the picture that the joined ones lack.</summary>
    public void Loose(SceneObject target, params (float X, float Y, float Degrees)[] pieces)
    {
        var faces = new Mesh();
        foreach (var (x, y, degrees) in pieces)
        {
            int index = _looseCount++;
            var cell = new Vector2(4 + index * 3 % 5, index % 4);
            faces.AddQuad(
                new(x, y, 0),
                2 * Solids.Heading(degrees),
                2 * Solids.Heading(degrees + 90),
                uv: Rect.Between(cell / Cells, (cell + new Vector2(2)) / Cells),
                uv2: new Rect((float)(index % Shapes) / Shapes, 0, 1f / Shapes, 1)
            );
        }

        Draw(target, faces, "Lobby/LoosePieces");
    }

    private void Draw(SceneObject target, Mesh faces, string cutPath)
    {
        var layers = new Mesh()
            .Add(
                faces,
                Matrix4x4.CreateTranslation(Thickness + new Vector3(0.07f, -0.05f, 0)),
                Theme.Shadow.WithAlpha(0.45f)
            )
            .Add(faces, Matrix4x4.CreateTranslation(Thickness * 0.9f), Cardboard.WithAlpha(0.98f))
            .Add(faces, Matrix4x4.Identity, Light);
        var material = new Material(Cut, Blend.Alpha) { MainTexture = picture };
        material.Set("_Cut", Resources.Load<Texture>(cutPath));
        target.Draw(layers, material);
    }
}
