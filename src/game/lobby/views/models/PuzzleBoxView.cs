/*
 * Models a puzzle box as two nested shells, a lid and a base, and assembles them either as a
 * playable PuzzleBox with collider, lock and medal slot or as mere scenery. The meshes and the
 * print material are static and shared between boxes, so what differs, such as art and brightness,
 * is set on each renderer's Properties. Model draws the common parts for both Build and Prop,
 * while OpenProp draws the base alone.
 */
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>A puzzle box, centred on its origin with its lid towards the viewer.</summary>
public static class PuzzleBoxView
{
    public const string TemplatePath = "Prefab/Lobby/PuzzleBox";

    /// <summary>
    /// Static fields are initialized from top to bottom, so Size and LidCentre have to stay above
    /// the meshes, which would otherwise be built from zeros.
    /// </summary>
    public static readonly Vector3 Size = new(2, 1.4f, 0.38f);

    private const float LidDepth = 0.3f;
    private const float Board = 0.02f;

    /// <summary>The share of the box art's height that is for the sides; the rest above is for the lid.</summary>
    private const float SideShare = 150 / 850f;

    /// <summary>
    /// Gives z = -0.04, so the lid reaches from -0.19, flush with the front of Size, to 0.11, and
    /// the base shows behind it as far as 0.19.
    /// </summary>
    private static readonly Vector3 LidCentre = new(0, 0, (LidDepth - Size.Z) / 2);
    private static readonly Material Print = Staging.Lit(null, gloss: 0.14f);
    private static readonly Mesh LidMesh = Shell(
        LidCentre,
        Size with
        {
            Z = LidDepth,
        },
        opening: Vector3.UnitZ,
        shade: 1
    );
    /// <summary>
    /// The base is 1.95 by 1.35 outside and the lid 1.96 by 1.36 inside, which leaves 0.005 on each
    /// side so that their walls don't coincide.
    /// </summary>
    private static readonly Mesh BaseMesh = Shell(
        new(0, 0, Board),
        Size - new Vector3(2.5f * Board, 2.5f * Board, 2 * Board),
        opening: -Vector3.UnitZ,
        shade: 0.75f
    );
    private static readonly Mesh PicturesMesh = Pictures();
    private static readonly Mesh PadlockMesh = Padlock();
    private static readonly Mesh VeilMesh = new Mesh().AddQuad(
        default,
        new(1.8f, 0, 0),
        new(0, 1.08f, 0),
        Theme.Shadow.WithAlpha(0.34f)
    );

    /// <summary>
    /// Lies 0.003 in front of the lid, since two surfaces at the same depth would flicker.
    /// </summary>
    private static Vector3 PictureCentre => new(0, 0.068f, -Size.Z / 2 - 0.003f);

    internal static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(TemplatePath, root => Build(root));
        MedalView.Register(catalogue);
    }

    /// <summary>Makes an object a box. All that is drawn lies below its child "Body".</summary>
    internal static PuzzleBox Build(SceneObject root)
    {
        // The lock and the medal hang from the object that becomes Lid, so they move along with
        // it. The lock starts hidden, and the box art is left unset here.
        var (wrapping, pictures) = Model(root.Child("Body"));
        var lid = pictures.SceneObject;
        var locked = lid.Child("Lock", PictureCentre - Vector3.UnitZ * 0.004f);
        locked.Draw(VeilMesh, Staging.SeeThrough);
        locked.Draw(PadlockMesh, Staging.Polished);
        locked.IsActive = false;

        root.Add(new BoxCollider { Size = Size });
        return root.Add(
            new PuzzleBox
            {
                _boxRenderes = wrapping,
                _imageRenderers = [pictures],
                _lockTrans = locked.Transform,
                _medalTrans = lid.Child("Medal", new(0.76f, 0.47f, -Size.Z / 2 - 0.05f), scale: 0.44f).Transform,
                ContinueSlotTrans = root.Child(nameof(PuzzleBox.ContinueSlotTrans)).Transform,
                Lid = lid.Transform,
            }
        );
    }

    /// <summary>A box that is only there to be looked at.</summary>
    internal static void Prop(SceneObject root, string boxArt, Texture? picture, float brightness)
    {
        var (wrapping, pictures) = Model(root);
        foreach (var part in wrapping)
            part.Properties.MainTexture = Resources.Load<Texture>(boxArt);
        pictures.Properties.MainTexture = picture;
        foreach (var part in wrapping.Append(pictures))
            part.Properties.Colour = Grey(brightness);
    }

    /// <summary>The lower half of a box, for pieces to lie in.</summary>
    internal static void OpenProp(SceneObject root, string boxArt) =>
        root.Draw(BaseMesh, Print).Properties.MainTexture = Resources.Load<Texture>(boxArt);

    private static (Renderer[] Wrapping, Renderer Pictures) Model(SceneObject body)
    {
        var lower = body.Child("Base").Draw(BaseMesh, Print);
        var lid = body.Child("Lid");
        return ([lid.Draw(LidMesh, Print), lower], lid.Draw(PicturesMesh, Print));
    }

    /// <summary>One half of the box: printed outside, plain inside, and open on one face.</summary>
    private static Mesh Shell(Vector3 centre, Vector3 size, Vector3 opening, float shade)
    {
        // A rectangle of no size makes a whole surface take its colour from a single point of the
        // box art, which keeps the inside free of print.
        var blank = new Rect(0.5f, 0.6f, 0, 0);
        var shell = new Mesh().AddBevelledBox(centre, size, Board, Grey(shade), Wrap);
        var inner = size - new Vector3(2 * Board, 2 * Board, 0);
        // The floor lies one board in from the closed face, and deep leads from there to the rim.
        // For the lid that is from z = -0.17 to 0.09.
        var (floor, deep) = (centre - opening * (size.Z / 2 - Board), opening * (size.Z - 2 * Board));
        // The factor -opening.Z reverses the quad for the lid, so that the floor faces the open
        // side in both halves.
        shell.AddQuad(floor, Vector3.UnitX * inner.X * -opening.Z, Vector3.UnitY * inner.Y, Grey(0.62f), blank);
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY })
        {
            // Multiplying by inner picks the length that belongs to this side: 1.36 for the lid's
            // left and right walls, 1.96 for the upper and lower ones.
            var along = Vector3.Cross(opening, side) * inner;
            shell.AddQuad(floor + side * inner / 2 + deep / 2, along, deep, Grey(0.8f), blank);
            shell.AddQuad(
                floor + side * (inner + new Vector3(Board)) / 2 + deep,
                along,
                side * Board,
                Colour.White,
                blank
            );
        }

        return shell;

        // Leaves out the open face and gives the closed one the upper part of the art. Sides take
        // a centred strip from the bottom as wide as their share of the box: a lid side 1.4 long
        // gets 0.7 of the width, starting at 0.15. The opening must be an exact unit axis for the
        // comparisons to match.
        Rect? Wrap(Vector3 outwards, Vector2 face) =>
            outwards == opening ? null
            : outwards == -opening ? new Rect(0, SideShare, 1, 1 - SideShare)
            : new Rect((1 - face.X / Size.X) / 2, 0.004f, face.X / Size.X, SideShare - 0.008f);
    }

    /// <summary>The picture on the lid, and a small one on each side.</summary>
    private static Mesh Pictures()
    {
        const float SmallWidth = 0.3f;
        var mesh = new Mesh().AddQuad(PictureCentre, new(1.8f, 0, 0), new(0, 1.08f, 0));
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY })
        {
            var across = Vector3.Cross(Vector3.UnitZ, side);
            var middle = LidCentre + side * (Size / 2 + new Vector3(0.003f));
            // Shifts each small picture to 0.25 from one end of its side. At 0.3 by 0.18 it keeps
            // the 5 : 3 shape of the large one, so the same texture isn't distorted.
            mesh.AddQuad(
                middle - across * (Size / 2 - new Vector3(0.25f)),
                across * SmallWidth,
                -Vector3.UnitZ * SmallWidth * 0.6f
            );
        }

        return mesh;
    }

    private static Mesh Padlock()
    {
        var (steel, brass) = (Colour.Rgb(0xE4E2DC), Colour.Rgb(0xE6BB58));
        var badge = Turned(Theme.Ink, 32, (0.29f, 0.012f), (0, 0.014f));
        var ring = Turned(Theme.Paper, 32, (0.305f, 0), (0.3f, 0.014f), (0.285f, 0.016f));
        // The parts are stacked towards the viewer: the keyhole, at 0.092, just clears the brass
        // front at 0.09. The shackle spans 230 degrees so that its ends sink into the body.
        var padlock = new Mesh()
            .Add(badge, FacingViewer)
            .Add(ring, FacingViewer)
            .AddArc(new(0, 0.07f, -0.05f), 0.082f, 0.042f, (-25, 205), steel)
            .AddBevelledBox(new(0, -0.06f, -0.05f), new(0.27f, 0.21f, 0.08f), 0.03f, brass)
            .Add(Turned(Theme.Ink, 12, (0.028f, 0.092f), (0, 0.093f)), FacingViewer * Placed(new(0, -0.04f, 0)))
            .AddQuad(new(0, -0.08f, -0.092f), new(0.022f, 0, 0), new(0, 0.07f, 0), Theme.Ink);
        // Moves the badge to the lower right of the veil. Its radius shrinks to 0.22, so it ends
        // at x = 0.85, inside the veil's edge at 0.9.
        return new Mesh().Add(padlock, Placed(new(0.63f, -0.27f, 0), scale: 0.72f));
    }
}
