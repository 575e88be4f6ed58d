using System.Text.Json;
using Jigsaw.Content;

namespace Jigsaw.Puzzle;

/// <summary>
/// One piece of the puzzle. Joined pieces form a group, whose members are children of its root: moving or turning
/// the root moves the group. A cell is one world unit, and a piece's quad spans three by three cells.
/// </summary>
public sealed partial class Piece : Component, IInspectable
{
    /// <summary>How many cells a piece's quad spans, and so its scale on the board.</summary>
    public const float MeshSize = 3;

    /// <summary>The local scale of a loose root.</summary>
    private static readonly Vector3 BoardScale = new(MeshSize, MeshSize, 0.1f);

    public Piece() => Root = this;

    public required BoxCollider BoxCollider { get; init; }
    public required ParticleEffect ParticlaSystem { get; init; }
    public required PieceLook Look { get; init; }

    /// <summary>The object that loose roots are children of.</summary>
    public SceneObject PuzzleBoard { get; set; } = null!;

    public int CurRow { get; private set; }
    public int CurCol { get; private set; }
    public ECompassInfo CompassState { get; private set; }

    /// <summary>The root of the piece's group; a piece alone is its own.</summary>
    public Piece Root { get; private set; }

    public SceneObject RootPiece => Root.SceneObject;

    /// <summary>On a root, the members of its group in the order in which they joined, itself included.</summary>
    public List<Piece> AdjacentPieceList { get; private set; } = [];

    public List<Piece> Group => Root.AdjacentPieceList;

    /// <summary>Whether the piece lies in its slot, for good.</summary>
    public bool JointToBackgroundFlag { get; private set; }

    /// <summary>Whether the piece is in the tray.</summary>
    public bool OnUIFlag { get; set; }

    /// <summary>Whether the edge filter hides the piece.</summary>
    public bool DisableForFilterFlag { get; private set; }

    public bool DisableFlagForJoint => OnUIFlag || DisableForFilterFlag;
    public bool IsRoot => Root == this;
    public bool IsLooseSingle => !JointToBackgroundFlag && Group.Count == 1;

    /// <param name="sideRandomFlag">Whether the piece starts turned at random.</param>
    public void InitPiece(
        int curRow,
        int curCol,
        bool sideRandomFlag,
        float visiblePieceSize,
        InGamePieceSaveData? inGamePieceSaveData
    )
    {
        (CurRow, CurCol, _visiblePieceSize) = (curRow, curCol, visiblePieceSize);
        (_maxDepth, DepthBeforeCustomUpdate) = (DragHeight, Depth);
        InGamePieceSaveData = inGamePieceSaveData ?? NewSaveData();
        // The upper bound is exclusive, so no piece starts facing west.
        RotatePieceNonAnim(
            sideRandomFlag ? (ECompassInfo)Rng.Range(0, (int)ECompassInfo.WestPointer) : ECompassInfo.NorthPointer
        );
        (Root, AdjacentPieceList) = (this, [this]);
        JointToBackgroundFlag = DisableForFilterFlag = OnUIFlag = false;
        ParticlaSystem.SceneObject.IsActive = false;
    }

    /// <summary>Marks the piece as in the tray, which it enters alone and at rest, or as on the board.</summary>
    public void ClearPieceInfoForUIOrWorld(bool onUIFlag)
    {
        OnUIFlag = onUIFlag;
        if (!onUIFlag)
            return;

        InitDepthTreeInfo();
        Root = this;
        _checkJointFunction = null;
        FinishTurn();
    }

    /// <summary>Makes a loose root a child of the board, at the board's size.</summary>
    public void PutOnBoard()
    {
        Transform.SetParent(PuzzleBoard.Transform);
        Transform.LocalScale = BoardScale;
        SceneObject.Layer = PuzzleLayers.BoardPiece;
        OnUIFlag = false;
        Look.Refresh();
    }

    /// <summary>Hides a single piece without a flat side, and a loose group whatever it holds.</summary>
    public void MakePieceFilterEnable()
    {
        if (!JointToBackgroundFlag && !DisableForFilterFlag && (Group.Count > 1 || !CheckPieceIsEdge()))
            FilterGroup(hidden: true);
    }

    public void MakePieceFilterDisable()
    {
        if (DisableForFilterFlag)
            FilterGroup(hidden: false);
    }

    void IInspectable.Describe(Utf8JsonWriter info)
    {
        info.WriteNumber("row", CurRow);
        info.WriteNumber("col", CurCol);
        info.WriteNumber("compass", (int)CompassState);
        info.WriteBoolean("joined", JointToBackgroundFlag);
        info.WriteBoolean("inTray", OnUIFlag);
    }

    private void FilterGroup(bool hidden)
    {
        foreach (var member in Group)
            (member.DisableForFilterFlag, member.SceneObject.IsActive) = (hidden, !hidden);
    }
}
