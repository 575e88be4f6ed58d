/*
 * Sets up the category screen and rewinds it. Initialize has the organizer build the shelves,
 * places the bottom piece beneath them, and gives the camera its step and range; the last two need
 * the height that MakeShalves returns, so the order matters. The shelf list filled here is shared
 * with the touch handling and the downloads. Clear rewinds the scrolling and the touch, and keeps
 * the shelves.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

/// <summary>
/// A screen of shelves. The organizer beside it decides which boxes they hold and what choosing one does.
/// </summary>
public sealed partial class Category : VignettingCameraObject
{
    /// <summary>So many shelves share the camera's last position.</summary>
    public const int COUNT_LASTPOSITIONED_SELVES = 2;

    internal Objects _objects = new();
    internal Template _bottomTemplate = null!;
    internal float _dragSensitivity = 1;
    internal float _tensionIntensity = 1;
    internal float _gapBetweenBoxes = 1;

    private readonly List<Shelf> _shelfList = [];
    private ScrollableCamera _scrollableCamera = null!;
    private PartialCategoryOrganizer _particalCategoryOrganizer = null!;

    public override Vignette? VignettingComponent => _objects.categoryCamera.SceneObject.Get<Vignette>();

    public void Initialize(ILobbyFunction lobbyFunction)
    {
        InitComponentOnce();
        // MakeShalves appends, so shelves left from an earlier call would be counted again and
        // push the bottom too low.
        _shelfList.Clear();
        float gap = _particalCategoryOrganizer.MakeShalves(
            _shelfList,
            _objects.centerTrans,
            _gapBetweenBoxes,
            _tensionIntensity,
            _dragSensitivity,
            _objects.categoryCamera
        );
        // Four shelves with a gap of 6 put the bottom at -24.
        PlaceBottom(-gap * _shelfList.Count);
        _scrollableCamera.Initialize(
            gap,
            _tensionIntensity,
            _dragSensitivity,
            LastCameraIndex(CategoryTable.dicTable.Count)
        );
        _particalCategoryOrganizer.LobbyFunction = lobbyFunction;

        StopDownloadRoutine();
        IsDownloading = false;
        UpdateDownloadButton();
    }

    /// <summary>Scrolls everything back to its beginning.</summary>
    public override void Clear()
    {
        base.Clear();
        ClearPick();
        _scrollableCamera.Clear();
        _shelfList.ForEach(shelf => shelf.Clear());
    }

    /// <summary>Whether the back key must leave this screen as it is.</summary>
    public bool Back() => IsDownloading;

    /// <summary>
    /// Five rows give 3, so the camera stops at the fourth shelf with the fifth below it; two rows
    /// give 1, and one row gives 0.
    /// </summary>
    internal static int LastCameraIndex(int rows) =>
        rows > COUNT_LASTPOSITIONED_SELVES ? rows - COUNT_LASTPOSITIONED_SELVES : rows - 1;

    protected override void InitComponent()
    {
        if (!_objects.IsValid())
            Log.Error("Object collider wasn't fully assigned yet.");

        _scrollableCamera = _objects.categoryCamera?.SceneObject.Get<ScrollableCamera>()!;
        _particalCategoryOrganizer = SceneObject.Get<PartialCategoryOrganizer>()!;
        // Belongs here and not in Initialize, which can run again and would then have the input
        // watched twice a frame.
        WatchFrames(WatchInput);
    }

    private void PlaceBottom(float y)
    {
        var bottom = _bottomTemplate.Instantiate(Transform).Transform;
        // Only the height is replaced; X and Z stay as in the template.
        bottom.LocalPosition = bottom.LocalPosition with { Y = y };
    }

    public sealed class Objects
    {
        public Camera categoryCamera = null!;
        public Transform centerTrans = null!;
        public BoxCollider? downloaderCollider;
        public Text3D? downloadAllTextMesh;

        /// <summary>Shields the boxes that have scrolled behind the heading.</summary>
        public BoxCollider? headerCollider;

        /// <summary>
        /// Leaves out the nullable members, which a screen may go without.
        /// </summary>
        public bool IsValid() => SceneReferences.AreSet(categoryCamera, centerTrans);
    }
}
