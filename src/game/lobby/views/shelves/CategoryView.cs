/*
 * Assembles the two screens of shelves in code, each as an inactive scene object that carries a
 * Category component. NewGames and GamesInProgress choose the templates, the box spacing and
 * whether there is a download button, and pass them to Build. Build makes the camera first,
 * because the overlay is its child and the cornice, the button and the scroll mark hang from that
 * overlay, so they all travel with the view. One Category.Objects instance is filled on the way,
 * the camera and the centre at once and the colliders and label as they are made.
 */
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>
/// The two category screens: a camera that travels down a bookcase, under a cornice that travels with it.
/// </summary>
internal static class CategoryView
{
    /// <summary>The height of the cornice, in the theme's units.</summary>
    public const float HeaderHeight = 10 * Theme.Gap;

    private const float FieldOfView = 26;
    private const float Pitch = 11;
    /// <summary>
    /// Counted along z from the rig to the front of the shelves, not along the tilted axis of the
    /// camera.
    /// </summary>
    private const float Distance = 9.9f;
    private const float OverlayDistance = 7;

    public static Category NewGames() =>
        Build(
            "newGameCategory",
            "NewGame",
            new NewGameCatetoryOrganizer { _shelfTemplate = ShelfView.Shelf, _puzzleBoxTemplate = ShelfView.Box },
            gapBetweenBoxes: 2.36f,
            offersDownloads: true
        );

    /// <summary>
    /// The boxes lie 1.4 further apart than those of new games, since BoxWithCard stands a card 1.3
    /// wide to the right of each.
    /// </summary>
    public static Category GamesInProgress() =>
        Build(
            "gameContinueCategory",
            "Continue",
            new GameContinueCatetoryOrganizer
            {
                _shelfTemplate = ShelfView.ShelfOfGames,
                _puzzleBoxTemplate = ShelfView.BoxWithCard,
            },
            gapBetweenBoxes: 3.76f,
            offersDownloads: false
        );

    /// <summary>
    /// The screen starts inactive, so the caller has to activate it. With offersDownloads false,
    /// downloadAllTextMesh and downloaderCollider are not assigned here, and a reader of those
    /// fields has to allow for that.
    /// </summary>
    private static Category Build(
        string name,
        string titleId,
        Category.PartialCategoryOrganizer organizer,
        float gapBetweenBoxes,
        bool offersDownloads
    )
    {
        var screen = new SceneObject(name) { IsActive = false };
        Staging.KeyLight(screen, new Vector3(0.42f, -0.5f, 0.76f), strength: 0.7f);
        var objects = new Category.Objects
        {
            categoryCamera = Camera(screen),
            centerTrans = screen.Child("centerTrans").Transform,
        };

        var overlay = Overlay(objects.categoryCamera);
        var header = Header(overlay, titleId);
        objects.headerCollider = header.Add(new BoxCollider { Size = new(Staging.CanvasSize.X, HeaderHeight, 1) });
        if (offersDownloads)
            DownloadButton(header, objects);
        ScrollMark(overlay, objects.categoryCamera.SceneObject.Get<ScrollableCamera>()!);

        screen.Add(organizer);
        return screen.Add(
            new Category
            {
                _objects = objects,
                _bottomTemplate = ShelfView.Cupboard,
                // A shelf then moves exactly with the pointer.
                _dragSensitivity =
                    Staging.CanvasSize.X / ShelfView.PixelsPerUnit / ScrollableObject.RANGE_DRAG_SENSITIVITY,
                _tensionIntensity = 2.8f,
                _gapBetweenBoxes = gapBetweenBoxes,
            }
        );
    }

    /// <summary>
    /// A camera whose rig is so high that the first shelf begins just below the cornice, on any screen.
    /// </summary>
    private static Camera Camera(SceneObject screen)
    {
        var rig = screen.Child("CameraRig");
        var camera = rig.Child("categoryCamera", degrees: new(Pitch, 0, 0)).Film(FieldOfView, vignette: 0.34f);
        camera.SceneObject.Add(new ScrollableCamera { _maxMovablePosition = new Vector2(float.MaxValue, 0.25f) });

        // The angle from the camera's axis up to the cornice's lower edge; less the pitch, it
        // counts from the horizontal. With a canvas 720 high and a cornice of 80 it is atan(280 *
        // 0.000641), about 10.2 degrees, and 11 less leaves -0.8. That line of sight sinks 0.14 on
        // its way to the shelves, so the rig goes to 0.94 + 0.14 = 1.08.
        float aboveAxis = MathF.Atan((Staging.CanvasSize.Y / 2 - HeaderHeight) * UnitsPerPixel(distance: 1));
        float rise = Distance * MathF.Tan(aboveAxis - float.DegreesToRadians(Pitch));
        // The offset goes to the rig, which leaves the camera's own local Y as the distance
        // scrolled; ScrollMark reads it as such.
        rig.Put(new Vector3(ShelfView.MiddleOfView, ShelfView.Top - rise, ShelfView.Front - Distance));
        return camera;
    }

    /// <summary>
    /// Twice the tangent of half the field of view is the height of the view at distance 1, here
    /// shared among 720 units. TanPi takes half turns, hence 26 / 360 for 13 degrees. At the
    /// overlay's distance of 7 a unit comes to about 0.0045.
    /// </summary>
    private static float UnitsPerPixel(float distance) => 2 * distance * float.TanPi(FieldOfView / 360) / 720;

    /// <summary>A plane before the camera whose units are the theme's, from the middle of the screen.</summary>
    private static SceneObject Overlay(Camera camera) =>
        camera.SceneObject.Child("Overlay", new(0, 0, OverlayDistance), scale: UnitsPerPixel(OverlayDistance));

    private static SceneObject Header(SceneObject overlay, string titleId)
    {
        float width = Staging.CanvasSize.X + 2 * Theme.Gap;
        var header = overlay.Child("Header", new(0, (Staging.CanvasSize.Y - HeaderHeight) / 2, 0));
        (float Y, float Light)[] moulding =
        [
            (-40, 0.45f),
            (-37, 1.1f),
            (-33, 1.7f),
            (-31, 0.55f),
            (-27, 1.05f),
            (42, 1.25f),
        ];
        header.Draw(
            Band(width, moulding.Length, row => (moulding[row].Y, Solids.Grey(moulding[row].Light))),
            new Material(Shader.Unlit) { MainTexture = Surfaces.Walnut }
        );
        // Row 0 lies at -56 without any shadow and row 1 at -40 with half, so the shadow is
        // darkest at the moulding's lowest row and fades out 16 units below it.
        header.Draw(Band(width, 2, row => (-56 + 16 * row, Theme.Shadow.WithAlpha(0.5f * row))), Staging.SeeThrough);

        var title = header.Child("Title", new(0, 4, -1));
        title.Letter(Theme.Title, 560, 60, Theme.Paper).Worded(titleId);
        return header;
    }

    /// <summary>
    /// Texture coordinates come from the position, one repeat for 800 by 400 units, so a wider
    /// screen shows more wood instead of stretched wood. The profile is called twice for a vertex
    /// and has to answer the same both times.
    /// </summary>
    private static Mesh Band(float width, int rows, Func<int, (float Y, Colour Colour)> profile) =>
        new Mesh().AddGrid(
            2,
            rows,
            (column, row) =>
            {
                var position = new Vector3((column - 0.5f) * width, profile(row).Y, 0);
                return new Vertex(
                    position,
                    -Vector3.UnitZ,
                    position.AsVector2() / new Vector2(800, 400),
                    default,
                    profile(row).Colour
                );
            }
        );

    private static void DownloadButton(SceneObject header, Category.Objects objects)
    {
        var size = new Vector2(256, 48);
        var button = header.Child(
            nameof(objects.downloaderCollider),
            new((Staging.CanvasSize.X - size.X) / 2 - 3 * Theme.Gap, 4, -1)
        );
        button.Draw(new Mesh().AddPlaque(default, size, Theme.Corner, Theme.Brass), Staging.Glowing);
        // Being 4 units smaller than the brass behind it, the face leaves a rim of 2. It is white
        // because the Hover below sets its colour, from dark at share 0 to light walnut at share
        // 1.
        var face = button.Draw(
            new Mesh().AddPlaque(new(0, 0, -0.3f), size - new Vector2(4), Theme.Corner - 2, Colour.White),
            Staging.Glowing
        );
        var label = button
            .Child("Text", new(LeadingIcon.Room / 2, 0, -0.6f))
            .Letter(Theme.Label, 192, 46, Colour.White);
        button.Icon("Icon", Icons.Download, new(0, 0, -0.6f), Colour.White).Add(new LeadingIcon(label));

        objects.downloadAllTextMesh = label;
        objects.downloaderCollider = button.Add(new BoxCollider { Size = new(size, 1) });
        var rest = Theme.DarkWalnut.Mix(Theme.Shadow, 0.4f);
        button.Add(
            new Hover(
                () => Pointer.IsOn(objects.downloaderCollider, objects.categoryCamera),
                share => face.Properties.Colour = rest.Mix(Theme.LightWalnut, share)
            )
        );
    }

    /// <summary>Shows at the right edge that there are more shelves, and how far down the view is.</summary>
    private static void ScrollMark(SceneObject overlay, ScrollableCamera scroller)
    {
        // The thumb's middle moves at most 36 from the centre, so its end gets to 36 + 32 = 68 of
        // the track's 71.
        const float Travel = 72,
            Thumb = 64;
        var track = overlay.Child("ScrollMark", new(Staging.CanvasSize.X / 2 - 1.5f * Theme.Gap, -HeaderHeight / 2, 0));
        track.Draw(
            new Mesh().AddPlaque(default, new(12, Travel + Thumb + 6), 6, Theme.Shadow.WithAlpha(0.45f)),
            Staging.SeeThrough
        );
        var thumb = track.Child("Thumb");
        thumb.Draw(new Mesh().AddPlaque(new(0, 0, -0.5f), new(6, Thumb), 3, Theme.Paper), Staging.Glowing);
        scroller.WatchFrames(() =>
        {
            // Scrolling down makes the camera's local Y negative. With a last index of 4 and a gap
            // of 2 the range is 8, so a camera at -2 gives 0.25 and a thumb at 72 * 0.25 = 18.
            // Counting at least 1 for the index keeps a lone shelf from making the range zero, and
            // the clamp holds the thumb in its track when the view goes past an end.
            float range = MathF.Max(scroller.LastScrollableIndex, 1) * scroller.GatBetweenElements;
            thumb.Transform.LocalPosition = new(
                0,
                Travel * (0.5f - Math.Clamp(-scroller.Transform.LocalPosition.Y / range, 0, 1)),
                0
            );
        });
    }
}
