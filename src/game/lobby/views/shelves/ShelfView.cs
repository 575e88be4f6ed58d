/*
 * Models the shelves, boxes, cards and closing cupboard of the category screens, and offers them
 * as templates whose build functions run on a root object. BuildShelf hands its Shelf the box
 * template to fill it with, and BuildBoxWithCard extends what BuildBox made by a place for a card,
 * whose own template Register adds to the catalogue. The parts agree through the constants at the
 * top: heights count from the middle of the boxes, and smaller z is nearer to the viewer. Meshes
 * that repeat are built once in static fields and shared. EmptyShelfNote looks at a shelf of games
 * when it starts and explains why it is bare.
 */
using Jigsaw.Content;
using Jigsaw.Views;
using static Jigsaw.Lobbies.Solids;

namespace Jigsaw.Lobbies;

/// <summary>The bookcase of a category screen. A shelf's origin lies level with the middle of its boxes.</summary>
internal static class ShelfView
{
    /// <summary>How many of the theme's units a unit covers on the screen, at the front of a shelf.</summary>
    public const float PixelsPerUnit = 156;

    /// <summary>
    /// CategoryView places its camera by these two, so moving the shelf's upper limit or front edge
    /// moves the view along with it.
    /// </summary>
    public const float Top = 0.94f;
    public const float Front = -0.44f;

    /// <summary>Where the first box of a row stands.</summary>
    private const float FirstSlot = -2.68f;

    private const float Width = 35;
    private const float Back = 0.6f;
    private const float PlankTop = -0.7f;
    private const float PlankThickness = 0.27f;
    /// <summary>
    /// From the underside of the plank to Top: 0.94 + 0.7 + 0.27 = 1.91.
    /// </summary>
    private const float Height = Top - PlankTop + PlankThickness;

    /// <summary>Boxes stand a little turned, to show a printed side.</summary>
    private const float BoxTurn = 9;

    private const float CardWidth = 1.3f;
    private const float CardHeight = 1.04f;
    private const float CardOffset = 1.72f;

    /// <summary>
    /// Leaning by 12 degrees, half the card's height reaches 0.52 * cos 12 = 0.51 down, and 0.19
    /// more makes 0.70, so its lower edge rests on the plank. A change to CardHeight, the lean or
    /// PlankTop needs a new Y here.
    /// </summary>
    private static readonly Vector3 CardPlace = new(0, -0.19f, -0.1f);
    private static readonly Vector3 CardLean = new(12, 0, 0);
    private static readonly Mesh PlankMesh = Plank();
    private static readonly Mesh BackMesh = BackPanel();
    private static readonly Mesh PlateMesh = NamePlate();
    private static readonly Mesh CardMesh = Card(CardWidth);

    /// <summary>Right of the origin on a wide screen, so that the rows still begin at its left edge.</summary>
    public static float MiddleOfView => (Staging.CanvasSize.X - 1280) / 2 / PixelsPerUnit;

    public static Template Box { get; } = new(nameof(PuzzleBox), root => BuildBox(root));

    /// <summary>A box whose card can be tapped too.</summary>
    public static Template BoxWithCard { get; } = new(nameof(PuzzleBox), BuildBoxWithCard);

    public static Template Shelf { get; } = new(nameof(Shelf), root => BuildShelf(root, Box));

    public static Template ShelfOfGames { get; } = new(nameof(Shelf), BuildShelfOfGames);

    public static Template Cupboard { get; } = new("Bottom", BuildCupboard);

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(ContinueSlot.PATH_TEMPLATE, BuildCard);

    private static Shelf BuildShelf(SceneObject root, Template box)
    {
        root.Draw(BackMesh, new Material(Shader.Unlit) { MainTexture = Staging.Wallpaper });
        root.Draw(PlankMesh, new Material(Shader.Unlit) { MainTexture = Surfaces.Oak });
        root.Add(
            new BoxCollider
            {
                Centre = new(0, Top - Height / 2, (Front + Back) / 2),
                Size = new(Width, Height, Back - Front),
            }
        );

        // The text is scaled to the theme's units, in which the plate of 1.7 by 0.205 measures
        // about 265 by 32; the lettering has to fit within that.
        var plate = root.Child("NamePlate", new(FirstSlot + 0.06f, PlankTop - PlankThickness / 2, Front - 0.015f));
        plate.Draw(PlateMesh, Staging.Polished);
        var name = plate
            .Child("Text", new(0, 0, -0.02f), scale: 1 / PixelsPerUnit)
            .Letter(Theme.Label, 224, 30, Theme.Ink);
        // The first slot carries the turn of the boxes, and BuildBox counts on that turn when it
        // sets its shadows straight.
        return root.Add(
            new Shelf
            {
                _nameTextMesh = name,
                _firstObjectTrans = root.Child("FirstSlot", new(FirstSlot, 0, 0), new(0, BoxTurn, 0)).Transform,
                _puzzleBoxTemplate = box,
                _maxMovablePosition = new Vector2(1.5f, float.MaxValue),
            }
        );
    }

    private static void BuildShelfOfGames(SceneObject root)
    {
        var shelf = BuildShelf(root, BoxWithCard);
        root.Add(new EmptyShelfNote(shelf));
    }

    private static PuzzleBox BuildBox(SceneObject root)
    {
        // This has to come first, as it makes the "Body" child looked up below.
        var box = PuzzleBoxView.Build(root);
        Category? category = null;
        var body = root.Transform.Find("Body")!;
        // The category is looked up at the first call and not here, because a template's root need
        // not be under a screen yet; it is then kept, so a box has to stay under the same
        // Category. Only the body moves, which leaves the shadows in place. At share 1 it has
        // turned back by 5.4 of its 9 degrees, come 0.1 nearer and grown by 4 per cent.
        root.Add(
            new Hover(
                () => (category ??= root.GetInParents<Category>()!).IsPointedAt(box),
                share =>
                    body.SceneObject.Put(
                        new Vector3(0, 0.05f, -0.1f) * share,
                        new Vector3(0, -BoxTurn * 0.6f * share, 0),
                        1 + 0.04f * share
                    )
            )
        );

        // Turning back by BoxTurn squares the wall's shadow with the wall. The one on the plank
        // hangs from the root instead, and so keeps the turn of the box it lies under.
        var square = root.Child("Shadows", degrees: new(0, -BoxTurn, 0));
        CastOnBack(square, new Vector2(1.8f, 1.2f), x: 0.2f);
        CastOnPlank(root, new Vector2(1.9f, 0.3f));
        return box;
    }

    private static void BuildBoxWithCard(SceneObject root)
    {
        // The box's own anchor moves under a child that is turned back, so the card faces the
        // viewer squarely. It gets its new parent before its place, since CardOffset and CardLean
        // are meant in that parent's space.
        var anchor = BuildBox(root).ContinueSlotTrans;
        var square = root.Child("Card", degrees: new(0, -BoxTurn, 0));
        anchor.SetParent(square.Transform);
        anchor.SceneObject.Put(CardPlace with { X = CardOffset }, CardLean);
        CastOnBack(square, new Vector2(1.1f, 0.6f), CardOffset + 0.2f);
        CastOnPlank(square.Child("Foot", new(CardOffset, 0, -0.08f)), new Vector2(1.2f, 0.15f));

        // How far the card reaches past the right side of the box. Widening the collider by this
        // and shifting its centre by half of it leaves the left side where it was and brings the
        // right one to 1.72 + 0.65 = 2.37, the card's edge. The box must already have its
        // collider.
        float beyond = CardOffset + CardWidth / 2 - PuzzleBoxView.Size.X / 2;
        var collider = root.Get<BoxCollider>()!;
        (collider.Centre, collider.Size) = (new(beyond / 2, 0, 0), PuzzleBoxView.Size + new Vector3(beyond, 0, 0));
    }

    /// <summary>
    /// Raising the shadow by half its height puts its lower edge on the plank: a height of 1.2
    /// gives -0.7 + 0.6 = -0.1. As with CastOnPlank, the parent has to lie at the height of the
    /// shelf's origin.
    /// </summary>
    private static void CastOnBack(SceneObject parent, Vector2 size, float x) =>
        Surfaces.SoftShadow(parent.Transform, size, softness: 0.36f, opacity: 0.6f).Transform.LocalPosition = new(
            x,
            PlankTop + size.Y / 2,
            Back - 0.02f
        );

    /// <summary>
    /// Turned by 90 degrees to lie flat, and 0.005 above the wood so that the two surfaces do not
    /// coincide.
    /// </summary>
    private static void CastOnPlank(SceneObject parent, Vector2 size)
    {
        var shadow = Surfaces.SoftShadow(parent.Transform, size, softness: 0.22f, opacity: 0.8f).Transform;
        (shadow.LocalPosition, shadow.LocalAngles) = (new(0.04f, PlankTop + 0.005f, 0.02f), new(90, 0, 0));
    }

    private static Mesh Card(float width) =>
        new Mesh().AddBevelledBox(default, new(width, CardHeight, 0.03f), 0.012f, new Colour(0.82f, 0.835f, 0.84f));

    /// <summary>The ruled face of a card, whose units are the theme's.</summary>
    private static SceneObject PrintOn(SceneObject card, float width)
    {
        // The card's front is at half its thickness, -0.015, so the print floats 0.005 before it.
        var face = card.Child("Print", new(0, 0, -0.02f), scale: 1 / PixelsPerUnit);
        face.RuleRound(new Vector2(width, CardHeight) * PixelsPerUnit);
        return face;
    }

    private static void BuildCard(SceneObject root)
    {
        root.Draw(CardMesh, Staging.Matte);
        var face = PrintOn(root, CardWidth);
        // Three lines at 44, 0 and -44. The icons of both modes are laid on the first one at the
        // same spot, so only one of them can be shown at a time.
        var (icons, top, step) = (new Vector3(-68, 0, 0), 44f, 44f);
        face.Icon("Clock", Icons.Clock, icons with { Y = top - step }, Theme.QuietInk, 24);
        face.Icon("Calendar", Icons.Calendar, icons with { Y = top - 2 * step }, Theme.QuietInk, 24);
        root.Add(
            new ContinueSlot
            {
                _normalModeObj = face.Icon("NormalMode", Icons.Piece, icons with { Y = top }, Theme.Accent, 32),
                _rotateModeObj = face.Icon("RotateMode", Icons.TurningPiece, icons with { Y = top }, Theme.Accent, 32),
                _puzzleCountText = Line("Count", Theme.Heading, top),
                _timeText = Line("Time", Theme.Body, top - step),
                _dateText = Line("Date", Theme.Body, top - 2 * step),
            }
        );

        Text3D Line(string name, TextStyle style, float y) =>
            face.Child(name, new(22, y, 0)).Letter(style.Aligned(TextAlignment.Left), 132, 34, Theme.Ink);
    }

    private static void BuildCupboard(SceneObject root)
    {
        const float Tall = 4,
            Door = 2.05f;
        // The upper edge meets Top, where a shelf would begin, and the wood goes down to -3.06.
        float middle = Top - Tall / 2;
        var wood = new Mesh().AddBoard(new(0, middle, Front + 0.2f), new(Width, Tall, 0.1f), shade: 0.4f);
        var knobs = new Mesh();
        var knob = Turned(Theme.Brass, 14, (0.03f, 0), (0.03f, 0.06f), (0.07f, 0.09f), (0.06f, 0.13f), (0, 0.15f));
        // The left edge of the view stays put on wider screens, so doors are added at the right
        // alone. A canvas 1280 wide gives doors -3 to 2; at 1600 MiddleOfView is about 1.03, the
        // limit 4.2, and the last door 4.
        for (int door = -3; door < 3 + 2.4f * MiddleOfView / Door; door++)
        {
            float x = (door + 0.5f) * Door;
            wood.AddBoard(new(x, middle, Front + 0.13f), new(Door - 0.04f, Tall - 0.1f, 0.1f), shade: 0.8f);
            wood.AddBoard(
                new(x, middle, Front + 0.12f),
                new(Door - 0.55f, Tall - 0.6f, 0.2f),
                shade: 0.95f,
                bevel: 0.09f
            );
            // Doors pair up: -3 has its knob at the right and -2 at the left, 0.29 apart across
            // their seam. A negative odd number leaves -1 in C#, hence the test against 0. The
            // knob starts at the door's front face, 0.13 - 0.05 behind Front, and beside the
            // raised panel, which ends 0.75 from the middle.
            knobs.Add(
                knob,
                FacingViewer * Placed(new(x + (door % 2 == 0 ? -0.88f : 0.88f), Top - 0.5f, Front + 0.08f))
            );
        }

        root.Draw(wood, Staging.Lit(Surfaces.Oak));
        root.Draw(knobs, Staging.Polished);
    }

    /// <summary>The plank's outline from its lower front edge to the wall, with its light painted on.</summary>
    private static Mesh Plank()
    {
        (float Y, float Z, float Light)[] profile =
        [
            (-PlankThickness, Front + 0.04f, 0.45f),
            (-PlankThickness + 0.04f, Front, 0.8f),
            (-0.04f, Front, 1),
            (-0.01f, Front + 0.015f, 1.5f),
            (0, Front + 0.05f, 1.25f),
            (0, Back, 0.55f),
        ];
        return Along(
            profile.Length,
            row => (PlankTop + profile[row].Y, profile[row].Z, profile[row].Light),
            tile: new(5, 2.5f)
        );
    }

    private static Mesh BackPanel()
    {
        (float Y, float Light)[] bands =
        [
            (PlankTop, 0.8f),
            (-0.35f, 1.15f),
            (0.2f, 1.15f),
            (0.55f, 0.75f),
            (Top + 0.1f, 0.4f),
        ];
        // The panel runs 0.1 past Top, so neighbouring shelves overlap at the wall and show no
        // gap.
        return Along(bands.Length, row => (bands[row].Y, Back, bands[row].Light), tile: new(1.3f));
    }

    /// <summary>A profile drawn out over the bookcase's width, brightest a little left of the middle.</summary>
    private static Mesh Along(int rows, Func<int, (float Y, float Z, float Light)> profile, Vector2 tile) =>
        new Mesh().AddGrid(
            21,
            rows,
            (column, row) =>
            {
                var (y, z, light) = profile(row);
                float x = (column / 20f - 0.5f) * Width;
                // Warmth is 1 at x = -1 and falls off evenly to both sides; at x = 3 it is 1 / (1
                // + 16 / 20), about 0.56. Full warmth tints towards red and yellow, and little of
                // it leaves a slightly blue grey.
                float warmth = 1 / (1 + (x + 1) * (x + 1) / 20);
                var colour = new Colour(0.75f + 0.45f * warmth, 0.78f + 0.32f * warmth, 0.8f + 0.15f * warmth) * light;
                // Adding y and z lets the grain advance on upright faces, where z stands still, as
                // well as on the flat top, where y does. Alpha is set to 1 whatever the
                // multiplication by light made of it.
                return new Vertex(
                    new(x, y, z),
                    -Vector3.UnitZ,
                    new Vector2(x, y + z) / tile,
                    default,
                    colour.WithAlpha(1)
                );
            }
        );

    private static Mesh NamePlate()
    {
        // The shading runs from about 0.93 at the lower edge to 1.13 at the upper one. It comes
        // before the screws are added, so they keep their own light.
        var plate = new Mesh()
            .AddBevelledBox(default, new(1.7f, 0.205f, 0.03f), 0.014f, Theme.Brass.Mix(Theme.Paper, 0.3f))
            .Shaded(at => 1.03f + at.Y);
        var screw = Turned(Theme.LightWalnut, 8, (0.022f, 0.015f), (0, 0.025f));
        foreach (int side in new[] { -1, 1 })
            plate.Add(screw, FacingViewer * Placed(new(side * 0.785f, 0, 0)));
        return plate;
    }

    /// <summary>
    /// Says why a shelf of unfinished games is bare; with no such game at all, the top shelf speaks for all.
    /// </summary>
    private sealed class EmptyShelfNote(Shelf shelf) : Component
    {
        /// <summary>
        /// This looks once, at the start, so the shelf has to have its boxes by then, and a shelf
        /// emptied later gets no note.
        /// </summary>
        protected override void OnStart()
        {
            if (shelf.PuzzleBoxEnumerator.Any())
                return;

            if (GameSaveLoadManager.Instance.Data.InGameSaveData.Count > 0)
                HangSign(Words.Of("Continue_EmptyShelf"));
            else if (shelf.Index == 0)
                StandCard(Words.Of("Continue_Empty"));
        }

        private void HangSign(string message)
        {
            var sign = SceneObject.Child(
                "EmptyNote",
                new(MiddleOfView, -0.2f, Back - 0.05f),
                scale: 1.1f / PixelsPerUnit
            );
            var text = sign.Child("Text", -Vector3.UnitZ).Letter(Theme.Body, 640, 56, Theme.Rule);
            // The message has to be set before LineWidth is read, as the plaque is cut to its
            // length.
            text.Value = message;
            var size = new Vector2(text.LineWidth + 6 * Theme.Gap, Theme.ButtonHeight);
            sign.Draw(
                new Mesh().AddPlaque(default, size, Theme.Corner, Theme.Felt.Mix(Theme.Shadow, 0.3f)),
                Staging.Glowing
            );
        }

        private void StandCard(string message)
        {
            // The same card as for a game, only 5 wide, so it needs a mesh of its own in place of
            // the shared one.
            var size = new Vector2(5, CardHeight);
            var place = SceneObject.Child("EmptyNote", new(MiddleOfView, 0, 0));
            CastOnBack(place, size with { Y = 0.6f }, x: 0.2f);
            CastOnPlank(place.Child("Foot", new(0, 0, -0.08f)), size with { Y = 0.15f });
            var card = place.Child("Card", CardPlace, CardLean);
            card.Draw(Card(size.X), Staging.Matte);
            var face = PrintOn(card, size.X);
            face.Child("Text").Letter(PopupViews.MessageStyle, 720, 128, Theme.Ink).Value = message;
        }
    }
}
