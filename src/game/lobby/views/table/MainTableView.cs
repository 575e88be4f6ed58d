/*
 * Sets up the home screen's table: camera, three things that can be tapped, and ornaments. Build
 * makes each tappable thing through its own method, and each of those ends in MakeTarget, which
 * adds a collider, a folded name card and a Hover, and returns the collider and label as a Target.
 * Build passes these on to the MainTable component, which the Hovers ask in turn which collider is
 * under the pointer. What a thing does when pointed at is an action of a share from 0 to 1, often
 * made by Nudge. Sizes are in table units, with y up and the viewer towards negative z.
 */
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>The still life of the home screen: a small shelf, a puzzle in progress and a framed picture.</summary>
internal static class MainTableView
{
    private const float MatHeight = 0.03f;
    private const float PieceSize = 0.37f;

    /// <summary>
    /// Lays a thing that stands upright on its back, face up: its own y then points away from the
    /// viewer, and its front looks at the ceiling.
    /// </summary>
    private static readonly Vector3 Flat = new(90, 0, 0);

    /// <summary>The picture of the puzzle in progress.</summary>
    public static Texture? PuzzlePicture => Picture("Balloons");

    public static MainTable Build()
    {
        var screen = new SceneObject(nameof(MainTable));
        var camera = screen.Child("mainCamera", new(0, 9.3f, -15)).Film(fieldOfView: 20.6f, vignette: 0.55f);
        camera.Transform.LookAt(new Vector3(0, 0.78f, 0.3f));

        // Everything on the table goes under this one object.
        var things = screen.Child("StillLife");
        var shelves = NewGameTarget(things.Child("Shelves", new(-3.58f, 0, 1.25f), new(0, -11, 0)));
        var puzzle = things.Child("Puzzle", new(0.05f, 0, -0.5f), new(0, -3, 0));
        var inProgress = ContinueTarget(puzzle);
        var history = HistoryTarget(things.Child("History", new(3.75f, 0, 1.15f), new(0, 13, 0)));
        Decorate(things);
        // Room gets the things once all of them are placed, so whatever is to be there for it has
        // to be added above. The mat is drawn afterwards and is not yet among them.
        Room.Build(screen, things);
        Room.DrawOnTable(puzzle, Mat(), Surfaces.Felt);

        // The Hovers find MainTable through their parents only when they are asked, which is why
        // it can be added last.
        return screen.Add(
            new MainTable
            {
                _objects = new MainTable.Objects
                {
                    mainCamera = camera,
                    shelvesCollider = shelves.Collider,
                    continueCollider = inProgress.Collider,
                    historyCollider = history.Collider,
                    categoryTextMeshList = [shelves.Label],
                    continueTextMeshList = [inProgress.Label],
                    historyTextMeshList = [history.Label],
                },
            }
        );
    }

    private static Texture? Picture(string name) => Resources.Load<Texture>($"Thumbnail/{name}");

    private static Target NewGameTarget(SceneObject shelf)
    {
        const float Width = 3.2f,
            Height = 2.4f,
            Depth = 1,
            Plank = 0.11f,
            BoxScale = 0.69f;
        var frame = new Mesh().AddBoard(new(0, Height, 0), new(Width + 0.24f, Plank, Depth + 0.14f));
        foreach (float y in new[] { Plank / 2, Height / 2 })
            frame.AddBoard(new(0, y, 0), new(Width - Plank, Plank, Depth - 0.04f));
        foreach (int side in new[] { -1, 1 })
            frame.AddBoard(new(side * Width / 2, Height / 2, 0), new(Plank, Height, Depth));
        // Outer faces, beyond the middle of the side boards or of the top one, get an even 1.5.
        // Inside, the light falls with depth, from 1.55 at z = -0.5 to 0.65 at 0.5. The back board
        // is added afterwards so that it keeps its own shade of 0.4.
        frame.Shaded(at => at.Y > Height || MathF.Abs(at.X) > Width / 2 ? 1.5f : 1.1f - 0.9f * at.Z);
        frame.AddBoard(new(0, Height / 2, Depth / 2), new(Width, Height, 0.06f), shade: 0.4f);
        shelf.Draw(frame, Staging.Lit(Surfaces.Walnut));

        // Heights of the middles of standing boxes. The middle plank's upper side is at 1.2 +
        // 0.055 = 1.255, and half a box goes on top. Below, 1.2 less and 0.055 more gives 0.11
        // plus half a box, which stands on the bottom plank.
        float upper = Height / 2 + Plank / 2 + PuzzleBoxView.Size.Y * BoxScale / 2,
            lower = upper - Height / 2 + Plank / 2;
        // Only the boxes that stand are kept, for they step forward under the pointer; the stack
        // stays still.
        SceneObject[] facing =
        [
            Box("Box/Places", "HarbourTown", new(-0.76f, upper, -0.33f), new(0, 2, 0)),
            Box("Box/Nature", "KoiPond", new(0.75f, upper, -0.32f), new(0, -3, 0)),
            Box("Box/Craft", "RoseWindow", new(0.75f, lower, -0.33f), new(0, 3, 0)),
        ];
        // A box lying down is as high as it is deep, so the middles of the stack lie at 0.5, 1.5
        // and 2.5 layers above the plank.
        float layer = PuzzleBoxView.Size.Z * BoxScale;
        Box("Box/Nature", "KoiPond", new(-0.76f, Plank + 0.5f * layer, -0.05f), Flat);
        Box("Box/Places", "Balloons", new(-0.72f, Plank + 1.5f * layer, -0.08f), Flat with { Y = 3 });
        Box("Box/Home", "Patisserie", new(-0.79f, Plank + 2.5f * layer, -0.04f), Flat with { Y = -4 });

        return MakeTarget(
            shelf,
            "shelvesCollider",
            new Bounds(new(0, 1.2f, -0.45f), new(3.5f, 2.5f, 2)),
            card: new(-0.25f, 0, -1.35f),
            Icons.Play,
            Nudge(facing, new(0, 0.03f, -0.16f))
        );

        SceneObject Box(string art, string picture, Vector3 position, Vector3 degrees)
        {
            // A turn about x means that the box lies down; those that stand are lit more strongly.
            var box = shelf.Child("Box", position, degrees, BoxScale);
            PuzzleBoxView.Prop(box, art, Picture(picture), brightness: degrees.X == 0 ? 1.3f : 1);
            return box;
        }
    }

    private static Target ContinueTarget(SceneObject puzzle)
    {
        // Kept in a variable because each read of PiecesOnTable makes new props, and the joined
        // and the loose pieces can share one.
        var pieces = PiecesOnTable;
        pieces.Joined(puzzle.Child("Joined", new(0, MatHeight + 0.045f, 0.08f), Flat, PieceSize));
        // The loose pieces lie 0.001 above the joined ones, so that surfaces that overlap do not
        // coincide. They have a parent of their own, and Nudge lifts that parent alone.
        var loose = puzzle.Child("Loose", new(0, MatHeight + 0.046f, 0.08f), Flat, PieceSize);
        pieces.Loose(loose, (2.6f, 0.35f, -38), (0.7f, -0.9f, 20), (2.3f, -1.3f, 130));
        return MakeTarget(
            puzzle,
            "continueCollider",
            new Bounds(new(0, 0.2f, -0.35f), new(4.3f, 0.4f, 3.5f)),
            card: new(0, 0, -1.95f),
            Icons.Piece,
            Nudge([loose], new(0, 0.12f, 0))
        );
    }

    private static Target HistoryTarget(SceneObject stand)
    {
        const float Width = 2.95f,
            Height = 2.05f,
            Moulding = 0.19f;
        var leaning = stand.Child("Frame", new(0, 0, -0.25f), new(15, 0, 0));
        var middle = new Vector3(0, Height / 2, 0);
        leaning.Draw(
            Surround(
                middle,
                new(Width, Height),
                Moulding,
                0.16f,
                (mesh, at, size) => mesh.AddBoard(at, size, 1.45f, 0.05f)
            ),
            Staging.Lit(Surfaces.Walnut, 0.4f)
        );
        // The walnut leaves an opening of 2.95 - 0.38 = 2.57, and the brass is 2.95 - 0.361 =
        // 2.589 wide, so it tucks in behind the walnut by about 0.01 at each side. Taking off two
        // full mouldings would make the edges merely touch.
        leaning.Draw(
            Surround(
                middle,
                new Vector2(Width, Height) - new Vector2(1.9f * Moulding),
                0.055f,
                0.13f,
                (mesh, at, size) => mesh.AddBevelledBox(at, size, 0.02f, Theme.Brass)
            ),
            Staging.Polished
        );
        // The paper reaches to the middle of the walnut bars, which hide its edges.
        leaning.Draw(
            new Mesh().AddQuad(middle, new(Width - Moulding, 0, 0), new(0, Height - Moulding, 0), Theme.Paper),
            Staging.Matte
        );
        // Set 0.01 before the paper, which shows as a margin round it.
        leaning.Draw(
            new Mesh().AddQuad(middle - Vector3.UnitZ * 0.01f, new(2.2f, 0, 0), new(0, 1.32f, 0)),
            Staging.Lit(Picture("CoralReef"), 0.1f)
        );
        // The prop belongs to the stand and not to the leaning frame, so it stays where it is when
        // the frame moves.
        stand.Draw(
            new Mesh().Add(
                new Mesh().AddBoard(new(0, 0.8f, 0), new(0.4f, 1.6f, 0.05f)),
                Placed(new(0, 0, 0.9f), new(-24, 0, 0))
            ),
            Staging.Lit(Surfaces.Walnut)
        );

        // As a child of the leaning frame the medal tilts with it. The template has to exist at
        // GoldPath, for the result is used without a check.
        var medal = Resources.Load<Template>(MedalView.GoldPath)!.Instantiate(leaning.Transform);
        medal.Put(new(Width / 2 - 0.3f, Height - 0.3f, -0.17f), new(0, 0, -6), 0.62f);
        // Pointed at, the frame rises from 15 to 10 degrees. The 15 repeats the lean given to
        // "Frame" above, and both have to change together, or the frame jumps at the first hover.
        return MakeTarget(
            stand,
            "historyCollider",
            new Bounds(new(0, 1, -0.45f), new(3.1f, 2.1f, 1.9f)),
            card: new(0.2f, 0, -1.25f),
            Icons.Picture,
            share => leaning.Transform.LocalAngles = new Vector3(15 - 5 * share, 0, 0)
        );
    }

    private static PuzzleProps PiecesOnTable => new(PuzzlePicture) { Light = new Colour(1.12f, 1.06f, 0.96f) };

    private static void Decorate(SceneObject things)
    {
        Ornaments.Lamp(things.Child("Lamp", Room.Bulb with { Y = 0 }));
        Ornaments.Plant(things.Child("Plant", new(1.55f, 0, 2.05f), scale: 0.85f));
        Ornaments.Book(
            things.Child("Book", new(-1.05f, 0, 2), new(0, -84, 0)),
            new(0.9f, 0.26f, 1.3f),
            Colour.Rgb(0x27476B)
        );
        // Lies on the book before it, whose height of 0.26 is this one's y.
        Ornaments.Book(
            things.Child("Book", new(-1.08f, 0.26f, 2.03f), new(0, -97, 0)),
            new(0.8f, 0.22f, 1.15f),
            Colour.Rgb(0x6E2B3A)
        );
        Ornaments.Teacup(things.Child("Teacup", new(4.05f, 0, -2.15f), new(0, 20, 0), 1.05f));

        var tray = things.Child("OpenBox", new(-3.95f, 0.16f, -2.05f), Flat with { Y = 12 }, 0.8f);
        PuzzleBoxView.OpenProp(tray, "Box/Places");
        // The tray is scaled by 0.8, so dividing by that brings its pieces back to the 0.37 of
        // those on the table.
        PiecesOnTable.Loose(
            tray.Child("Pieces", new(0, 0, 0.02f), scale: PieceSize / 0.8f),
            (-1.2f, 0.7f, 10),
            (0.1f, 0.7f, 65),
            (1.2f, 0.6f, -20),
            (-0.6f, 0.2f, 140),
            (0.7f, -0.1f, 200),
            (-1.3f, -0.5f, 80),
            (-0.1f, -0.6f, -35),
            (1.3f, -0.6f, 15)
        );
        // Places count in pieces, then comes the turn in degrees. The first piece lies at -7 *
        // 0.37 = -2.59 across and -5.6 * 0.37 = -2.07 in depth, on the viewer's side.
        PiecesOnTable.Loose(
            things.Child("Strays", new(0, 0.045f, 0), Flat, PieceSize),
            (-7f, -5.6f, 20),
            (-5.6f, -7.2f, -50),
            (6.4f, -6.9f, 75),
            (7.5f, -3.9f, 160)
        );
    }

    /// <summary>
    /// Centred on the table's surface, the mat is twice MatHeight thick, so half of it is sunk in
    /// and its top lies at MatHeight, from which the pieces are placed. The felt repeats every 4
    /// units.
    /// </summary>
    private static Mesh Mat() =>
        new Mesh().AddBevelledBox(
            new(0, 0, 0),
            new(4.3f, 2 * MatHeight, 2.85f),
            MatHeight * 0.9f,
            Grey(1.15f),
            (_, face) => new Rect(0, 0, face.X / 4, face.Y / 4)
        );

    /// <summary>Four bars round an upright rectangle.</summary>
    private static Mesh Surround(
        Vector3 centre,
        Vector2 size,
        float width,
        float depth,
        Action<Mesh, Vector3, Vector3> addBar
    )
    {
        var mesh = new Mesh();
        foreach (int side in new[] { -1, 1 })
        {
            // Moving a bar in by half its width keeps its outer edge on the rectangle. The level
            // bars take the full width; the upright ones overlap them in the corners and are a
            // little shorter and thinner, so that no two faces there share a plane.
            addBar(mesh, centre + Vector3.UnitY * side * (size.Y - width) / 2, new(size.X, width, depth));
            addBar(
                mesh,
                centre + Vector3.UnitX * side * (size.X - width) / 2,
                new(width, size.Y - 0.01f, depth - 0.004f)
            );
        }

        return mesh;
    }

    private static Action<float> Nudge(SceneObject[] things, Vector3 way)
    {
        // The places are noted now, so the things have to be where they belong before this is
        // called. Each call counts from these and not from the last position, so share 0 puts
        // everything back exactly.
        Vector3[] rest = [.. things.Select(thing => thing.Transform.LocalPosition)];
        return share =>
        {
            foreach (var (thing, position) in things.Zip(rest))
                thing.Transform.LocalPosition = position + way * share;
        };
    }

    /// <summary>
    /// Gives a thing its collider and a folded card with its name, and lets both answer to the pointer.
    /// </summary>
    private static Target MakeTarget(
        SceneObject thing,
        string name,
        Bounds bounds,
        Vector3 card,
        Sprite icon,
        Action<float> stir
    )
    {
        const float Width = 2.3f,
            Height = 0.56f,
            Lean = 36,
            PixelsPerUnit = 128;
        // Takes back 60 per cent of the thing's turn, so that the name faces the viewer more: the
        // frame, turned by 13 degrees, has its card at 5.2.
        var tent = thing.Child("Card", card, new(0, -thing.Transform.LocalAngles.Y * 0.6f, 0));
        var leaf = new Mesh().AddBevelledBox(new(0, Height / 2, 0), new(Width, Height, 0.03f), 0.012f, Colour.White);
        // How far each leaf's foot is from the fold: 0.56 * sin 36, about 0.33. The leaves lean
        // towards each other from there and meet above the middle at 0.56 * cos 36, about 0.45.
        float foot = Height * float.SinPi(Lean / 180);
        var paper = tent.Draw(
            new Mesh()
                .Add(leaf, Placed(new(0, 0, -foot), new(Lean, 0, 0)))
                .Add(leaf, Placed(new(0, 0, foot), new(-Lean, 0, 0))),
            Staging.Matte
        );

        // Has the foot and the lean of the front leaf, so that what is printed lies flat on it,
        // 0.005 before its surface. The scale is this card's own, at 128 units to one, and makes
        // the face about 294 by 72.
        var face = tent.Child("Face", new(0, 0, -foot), new(Lean, 0, 0))
            .Child("Print", new(0, Height / 2, -0.02f), scale: 1 / PixelsPerUnit);
        face.RuleRound(new Vector2(Width, Height) * PixelsPerUnit);
        var label = face.Child("Text", new(LeadingIcon.Room / 2, 0, 0)).Letter(Theme.Title, 224, 58, Theme.Ink);
        var mark = face.Icon("Icon", icon, default, Theme.Accent, 4 * Theme.Gap).Get<Renderer>()!;
        mark.SceneObject.Add(new LeadingIcon(label));

        // Cooler than paper, which it becomes in the warm light.
        var cardStock = new Colour(0.765f, 0.775f, 0.775f);
        // The collider sits on a child without an offset, so the bounds count in the thing's own
        // space and turn with it.
        var collider = thing.Child(name).Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        // One share drives the paper, the label, the icon and the thing's own movement, so they
        // change together. The stir action is called again and again with changing shares and has
        // to set a state, not add to one.
        thing.Add(
            new Hover(
                () => thing.GetInParents<MainTable>()!.TargetUnderPointer == collider,
                share =>
                {
                    paper.Properties.Colour = cardStock.Mix(Theme.Accent.Mix(Theme.Ink, 0.22f), share);
                    label.Colour = Theme.Ink.Mix(Theme.Paper, share);
                    mark.Properties.Colour = Theme.Accent.Mix(Theme.Paper, share);
                    stir(share);
                }
            )
        );
        return new Target(collider, label);
    }

    private readonly record struct Target(BoxCollider Collider, Text3D Label);
}
