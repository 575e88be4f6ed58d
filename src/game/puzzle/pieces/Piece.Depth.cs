namespace Jigsaw.Puzzle;

// Loose groups pile up. Each root has a level, and links to the roots that it lies on (its children) and to those
// that lie on it (its parents). Every link is held at both ends, and the links never form a cycle.
public sealed partial class Piece
{
    /// <summary>The z of one level of a pile.</summary>
    public const float UnitDepth = -0.1f;

    /// <summary>The centre, the corners and the middles of the edges of a box of size one.</summary>
    private static readonly Vector2[] ProbePoints =
    [
        new(0, 0),
        new(-0.5f, 0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0, 0.5f),
        new(0, -0.5f),
        new(0.5f, 0),
        new(-0.5f, 0),
    ];

    private static readonly Comparer<Piece> DeepestFirst = Comparer<Piece>.Create((a, b) => b.Depth.CompareTo(a.Depth));

    private static readonly Comparer<Piece> DeepestAtSetUpFirst = Comparer<Piece>.Create(
        (a, b) => b.DepthBeforeCustomUpdate.CompareTo(a.DepthBeforeCustomUpdate)
    );

    private readonly HashSet<Piece> _parentPieceList = [];
    private readonly HashSet<Piece> _childPieceList = [];
    private readonly HashSet<Piece> _uniqueOverlapOrCoverPiceHashSetForRoot = [];
    private readonly List<Piece> _uniqueOverlappedOrCoverPiceListForRoot = [];
    private readonly HashSet<Piece> _hashSetForOperation1 = [];
    private readonly HashSet<Piece> _hashSetForOperation2 = [];
    private readonly List<RayHit> _rayResult = [];

    /// <summary>The level in a pile, 0 on the table.</summary>
    public float CurrentDepthMagnification { get; set; }

    public int DepthCount { get; }

    public float DepthBeforeCustomUpdate { get; private set; }

    private float Depth => Transform.LocalPosition.Z;

    public void SetParentPieceList(Piece parentPiece) => _parentPieceList.Add(parentPiece);

    public void SetChildPieceList(Piece childPiece) => _childPieceList.Add(childPiece);

    /// <summary>Links this root above another, one level higher.</summary>
    public void LieOn(Piece lower)
    {
        SetChildPieceList(lower);
        lower.SetParentPieceList(this);
        CurrentDepthMagnification = lower.CurrentDepthMagnification + 1;
    }

    /// <summary>Drops the piece's links at both ends, and leaves every depth as it is.</summary>
    public void InitDepthTreeInfo()
    {
        foreach (var child in _childPieceList)
            child._parentPieceList.Remove(this);
        foreach (var parent in _parentPieceList)
            parent._childPieceList.Remove(this);
        _childPieceList.Clear();
        _parentPieceList.Clear();
    }

    /// <summary>Lays the group on top of whatever is under it.</summary>
    public void DetermineDepthOfOverlapPieces() => Root.RestOn(GetBestDepthOverrlapPieceForNewCoverPiece(Root, null));

    public void UpdateDepthOfPiece(Piece rootPiece) =>
        rootPiece.Transform.LocalPosition = rootPiece.Transform.LocalPosition with
        {
            Z = rootPiece.CurrentDepthMagnification * UnitDepth,
        };

    /// <summary>Takes a lifted group out of its pile, and lets what lay on it sink.</summary>
    public void UpdateDepthOfPieceForRemovingPieceInMiddleIndex(Piece selectedPiece)
    {
        _hashSetForOperation1.Clear();
        _hashSetForOperation1.UnionWith(selectedPiece.Root._parentPieceList);
        selectedPiece.Root.InitDepthTreeInfo();
        UpdateDepthOfParentList(_hashSetForOperation1);
    }

    /// <summary>Levels some roots anew, and then, pass by pass, all that lies on them. The set is used up.</summary>
    public void UpdateDepthOfParentList(HashSet<Piece> parentHash)
    {
        var next = parentHash == _hashSetForOperation2 ? _hashSetForOperation1 : _hashSetForOperation2;
        for (var frontier = parentHash; frontier.Count > 0; (frontier, next) = (next, frontier))
        {
            next.Clear();
            foreach (var root in frontier)
            {
                Relevel(root);
                foreach (var parent in root._parentPieceList)
                    next.Add(parent);
            }
        }
    }

    /// <summary>The loose roots under a group, the topmost last.</summary>
    public List<Piece> GetBestDepthOverrlapPieceForNewCoverPiece(Piece rootOfNewCoverPiece, Piece? rootOfSelectedPiece)
    {
        var found = Probe(rootOfNewCoverPiece, overlapFlag: true, rootOfSelectedPiece);
        return SortPieceByChangedDepthDecreasely(found, 0, found.Count - 1);
    }

    /// <summary>Counts the loose roots under this group, or on top of it.</summary>
    public int MakeOverlapOrCoverPieceList(bool overlapFlag) => Probe(Root, overlapFlag, excluded: null).Count;

    /// <summary>Adds the loose roots that nine rays from a piece meet to this piece's findings.</summary>
    /// <param name="overlapFlag">True to look under the piece, false to look on top of it.</param>
    public void MakeUniqueOverlapOrCoverPieceListForEachPiece(
        Piece checkPiece,
        bool overlapFlag,
        Piece? rootOfSelectedPiece
    )
    {
        var box = checkPiece.BoxCollider.Bounds;
        var direction = overlapFlag ? Vector3.UnitZ : -Vector3.UnitZ;
        foreach (var point in ProbePoints)
        {
            Physics.RaycastAll(new Ray(box.Centre + box.Size * new Vector3(point, 0), direction), _rayResult);
            foreach (var hit in _rayResult)
                if (
                    hit.SceneObject.Get<Piece>()?.Root is { JointToBackgroundFlag: false } root
                    && root != checkPiece.Root
                    && root != rootOfSelectedPiece
                    && _uniqueOverlapOrCoverPiceHashSetForRoot.Add(root)
                )
                    _uniqueOverlappedOrCoverPiceListForRoot.Add(root);
        }
    }

    public static List<Piece> SortPieceByChangedDepthDecreasely(List<Piece> overlapCountList, int left, int right)
    {
        overlapCountList.Sort(left, right - left + 1, DeepestFirst);
        return overlapCountList;
    }

    public static List<Piece> SortPieceByDepthDecreasely(List<Piece> overlapCountList, int left, int right)
    {
        overlapCountList.Sort(left, right - left + 1, DeepestAtSetUpFirst);
        return overlapCountList;
    }

    private List<Piece> Probe(Piece root, bool overlapFlag, Piece? excluded)
    {
        _uniqueOverlapOrCoverPiceHashSetForRoot.Clear();
        _uniqueOverlappedOrCoverPiceListForRoot.Clear();
        foreach (var member in root.Group)
            MakeUniqueOverlapOrCoverPieceListForEachPiece(member, overlapFlag, excluded);
        return _uniqueOverlappedOrCoverPiceListForRoot;
    }

    private void Relevel(Piece root)
    {
        if (root._childPieceList.Count > 0)
        {
            root.CurrentDepthMagnification = 0;
            foreach (var child in root._childPieceList)
                root.CurrentDepthMagnification = MathF.Max(
                    root.CurrentDepthMagnification,
                    child.CurrentDepthMagnification + 1
                );
            UpdateDepthOfPiece(root);
            return;
        }

        var under = GetBestDepthOverrlapPieceForNewCoverPiece(root, null);
        // Scattered pieces are linked without being raised, so a probe can find one that is linked above this root.
        if (under.Count > 0 && root._parentPieceList.Count > 0)
            under.RemoveAll(root.AllAbove().Contains);
        root.RestOn(under);
    }

    /// <param name="under">The roots under this one, the topmost last.</param>
    private void RestOn(List<Piece> under)
    {
        CurrentDepthMagnification = 0;
        foreach (var lower in under)
            if (lower.Depth == under[^1].Depth)
                LieOn(lower);
        UpdateDepthOfPiece(this);
    }

    private HashSet<Piece> AllAbove()
    {
        HashSet<Piece> above = [];
        for (var waiting = new Stack<Piece>([this]); waiting.TryPop(out var next); )
            foreach (var parent in next._parentPieceList)
                if (above.Add(parent))
                    waiting.Push(parent);
        return above;
    }
}
