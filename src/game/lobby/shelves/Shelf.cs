/*
 * Keeps one category's row of puzzle boxes and gives the scrolling base class the object, spacing
 * and last index it needs to slide them. Initialize has to run first: it stores the camera,
 * category and organizer, then writes the title and builds the boxes. The organizer does the
 * creating and appends to the shelf's list, which the scroll limit, picking and teardown then
 * read.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>The boxes of one category, in a row that slides sideways.</summary>
public sealed class Shelf : ScrollableObject
{
    public const string NAME_PUZZLEBOX_ROOT = "PuzzleRoot";

    internal Text3D _nameTextMesh = null!;
    internal Transform _firstObjectTrans = null!;
    internal Template? _puzzleBoxTemplate;

    private readonly List<PuzzleBox> _puzzleBoxList = [];
    private IParticalShelfOrgainzer _partialShelfOrganizer = null!;
    private Camera _camera = null!;
    private CategoryTable _categoryTable = null!;
    private float _gapBetweenBoxes;
    private Transform? _puzzleBoxRoot;

    /// <summary>Fills shelves with boxes.</summary>
    public interface IParticalShelfOrgainzer
    {
        /// <summary>Creates a category's boxes under the root, from the anchor on, and appends them in order.</summary>
        void MakePuzzles(
            List<PuzzleBox> outPuzzleBoxList,
            CategoryTable categoryTable,
            Transform puzzleBoxRoot,
            Transform firstObjectTrans,
            float gap
        );

        /// <summary>How many boxes are in view at once.</summary>
        int GetViewingPuzzleCount();
    }

    /// <summary>The shelf's place on its screen, 0 at the top.</summary>
    public int Index { get; private set; }

    public BoxCollider Collider { get; private set; } = null!;

    public IEnumerable<PuzzleBox> PuzzleBoxEnumerator => _puzzleBoxList;

    /// <summary>
    /// The root exists only once MakePuzzleBoxes has run, so reading this earlier throws.
    /// </summary>
    public override SceneObject TargetSceneObject => _puzzleBoxRoot!.SceneObject;
    public override float GatBetweenElements => _gapBetweenBoxes;
    /// <summary>
    /// Ten boxes with four in view give a last index of 6; three boxes would give -1, which Max
    /// lifts to 0, so a short row has nowhere to slide.
    /// </summary>
    public override int LastScrollableIndex =>
        Math.Max(0, _puzzleBoxList.Count - _partialShelfOrganizer.GetViewingPuzzleCount());
    public override Vector3 InitLocalPosition => Vector3.Zero;

    public void Initialize(
        int index,
        CategoryTable categoryTable,
        float gapBetweenBoxes,
        float tensionIntensity,
        float dragSensitivity,
        Camera camera,
        IParticalShelfOrgainzer particalShelfOrgainzer
    )
    {
        InitScrollable(EScrollOption.Horizontal, tensionIntensity, dragSensitivity);
        (Index, _categoryTable, _gapBetweenBoxes) = (index, categoryTable, gapBetweenBoxes);
        (_camera, _partialShelfOrganizer) = (camera, particalShelfOrgainzer);
        SetCategoryInfo();
        MakePuzzleBoxes();
    }

    public void SetCategoryInfo() => _nameTextMesh.Value = Words.Of(_categoryTable.Category);

    /// <summary>
    /// May be called again to rebuild the row. The old boxes must go first, because the organizer
    /// appends to the list; the root is made once and reused, so TargetSceneObject stays the same
    /// object.
    /// </summary>
    public void MakePuzzleBoxes()
    {
        DestroyPuzzleBoxes();
        _puzzleBoxRoot ??= new SceneObject(NAME_PUZZLEBOX_ROOT, Transform).Transform;
        _partialShelfOrganizer.MakePuzzles(
            _puzzleBoxList,
            _categoryTable,
            _puzzleBoxRoot,
            _firstObjectTrans,
            _gapBetweenBoxes
        );
    }

    /// <summary>
    /// Empties the list along with the boxes, since ChoosePuzzleBox and LastScrollableIndex would
    /// otherwise go on counting destroyed ones. Before the first build the root is null and the
    /// list empty, so nothing happens.
    /// </summary>
    public void DestroyPuzzleBoxes()
    {
        _puzzleBoxRoot?.DetachChildren();
        _puzzleBoxList.ForEach(Extension.SafeDestroy);
        _puzzleBoxList.Clear();
    }

    public void Destroy()
    {
        DestroyPuzzleBoxes();
        SceneObject.Destroy();
    }

    /// <summary>The box under the pointer, if there is one.</summary>
    public PuzzleBox? ChoosePuzzleBox()
    {
        // Find stops at the first hit, so where boxes overlap on screen the earlier one in the row
        // wins.
        var box = _puzzleBoxList.Find(each => Pointer.IsOn(each.Collider, _camera));
        if (box is not null)
            Pointer.PlayPickSound();
        return box;
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        if (!SceneReferences.AreSet(_nameTextMesh, _firstObjectTrans, _puzzleBoxTemplate))
            Log.Error("Some object wasn't assigned yet.");
        Collider = SceneObject.GetInChildren<BoxCollider>(includeInactive: true)!;
    }
}
