/*
 * Moves the loose pieces between three layouts: the tray, rings around the board and a scattering
 * by edge. ChangeArrange steps through them, and each step first fills lists and then hands them
 * to a method that places what they hold. MakeHelpArrange ends all three paths: it scatters the
 * roots in the side and centre lists, then empties those lists. The steps depend on their order,
 * since the scattering sorts the list that the rings filled, and the rings need a tray that is
 * already open.
 */
using System.Diagnostics.CodeAnalysis;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    // The band outside each border in which its edge pieces are scattered, and the margin kept inside for the rest.
    private const float BandStart = 0.5f;
    /// <summary>
    /// With the bottom border at -5, a bottom edge piece lands with y between -5.5 and -7.
    /// </summary>
    private const float BandEnd = 2;
    private const float InnerMargin = 1;

    private readonly List<Piece> _pieceListForScroll = [];
    /// <summary>
    /// Filled for the rings, read again by the scattering that follows them, and emptied when the
    /// tray is filled.
    /// </summary>
    private readonly List<Piece> _pieceListForBasicArrange = [];
    /// <summary>
    /// The five scatter lists hold roots only between listing and placing; MakeHelpArrange leaves
    /// them empty.
    /// </summary>
    private readonly List<Piece> _pieceListForEastSideArrange = [];
    private readonly List<Piece> _pieceListForWestSideArrange = [];
    private readonly List<Piece> _pieceListForSouthSideArrange = [];
    private readonly List<Piece> _pieceListForNorthArrange = [];
    private readonly List<Piece> _pieceListForCenterArrange = [];
    private EArrangeState _arrangeState;
    /// <summary>
    /// The borders are in the pieces' local coordinates, as Scatter writes places drawn from them
    /// to LocalPosition.
    /// </summary>
    private float _topBorder;
    private float _bottomBorder;
    private float _leftBorder;
    private float _rightBorder;

    /// <summary>The tray, from the first arrangement on.</summary>
    public PieceSideScrollView? PieceSideScrollView { get; private set; }

    public EArrangeState ArrangeState => _arrangeState;

    /// <summary>Goes on to the next arrangement: from the tray to the rings, to the scattering, and back.</summary>
    public void ChangeArrange()
    {
        FinishTurns();
        var loose = _entirePieceListForThisGame.FindAll(static piece => !piece.JointToBackgroundFlag);
        // This has to come before the switch moves anything, and Glide after it, when the pieces
        // have their new places.
        loose.ForEach(static piece => piece.Look.Remember());

        // Count is 3, so the tray, 2, goes on to (2 + 1) % 3 = 0, the rings.
        _arrangeState = (EArrangeState)(((int)_arrangeState + 1) % (int)EArrangeState.Count);
        switch (_arrangeState)
        {
            case EArrangeState.BasicArrange:
                // Throws if no tray has been opened; building the board opens it through
                // MakePieceScrolArrange.
                PieceSideScrollView!.MakeDisableScrollForInGame();
                PieceSideScrollView.MakeInvisibleScrollView();
                MakeBasicArrangePieceList(_entirePieceListForThisGame);
                MakeBascicArrange(_pieceListForBasicArrange);
                break;
            case EArrangeState.HelpArrange:
                // The list dates from the rings step, and the player may have joined pieces since,
                // so the roots are checked again there.
                MakeHelpArrangePieceList(_pieceListForBasicArrange);
                MakeHelpArrange();
                break;
            default:
                PieceSideScrollView!.MakeVisibleScrollView();
                MakePieceScrolArrange();
                break;
        }

        foreach (var piece in loose)
            if (!piece.OnUIFlag)
                piece.Look.Glide(PieceLook.Flight);
    }

    /// <summary>Puts the single pieces into the tray and scatters the groups over the board.</summary>
    public void MakePieceScrolArrange()
    {
        var singles = EmitPieceListForScrollArrange();
        // The first call opens the tray; later ones refill the same tray with the current filter.
        if (PieceSideScrollView is null)
            OpenTray(singles);
        else
            PieceSideScrollView.ReInitialize(singles, _filterFlag);
        PieceSideScrollView.MakeEnableScrollForInGame();
        // Places the groups that the listing put into the centre list; the side lists are empty
        // here.
        MakeHelpArrange();
    }

    /// <summary>Lists the roots of the loose groups for scattering, and gives the single pieces for the tray.</summary>
    public List<Piece> EmitPieceListForScrollArrange()
    {
        ClearScatterLists();
        _pieceListForBasicArrange.Clear();
        _pieceListForScroll.Clear();
        foreach (var piece in _entirePieceListForThisGame)
        {
            var root = piece.Root;
            Log.Info(
                "row : {0}, col : {1}, jointflag : {2}, adfCount : {3} ",
                root.CurRow,
                root.CurCol,
                root.JointToBackgroundFlag,
                root.Group.Count
            );
            // A group is listed once, through its root, and its other members match neither
            // branch.
            if (piece.IsLooseSingle)
            {
                _pieceListForScroll.Add(piece);
                piece.ClearPieceInfoForUIOrWorld(true);
            }
            else if (piece is { IsRoot: true, JointToBackgroundFlag: false })
                TakeUp(piece, _pieceListForCenterArrange);
        }
        // This is the field itself, not a copy, so the next call empties the list that a caller
        // still holds.
        return _pieceListForScroll;
    }

    public void MakeBasicArrangePieceList(List<Piece> pieces)
    {
        // The result list is cleared before the input is read, so the input must not be that same
        // list.
        ClearScatterLists();
        _pieceListForBasicArrange.Clear();
        foreach (var piece in pieces)
            if (piece.IsLooseSingle)
                TakeUp(piece, _pieceListForBasicArrange);
    }

    public void MakeBascicArrange(List<Piece> pieces)
    {
        // Not zipped: the published game holds no ready code for pairing pieces with places.
        using var places = CalculateBorderPad().Places().GetEnumerator();
        // Pieces take places in list order, which MakePieceListRandom has shuffled. There must be
        // at least one place for each piece.
        foreach (var piece in pieces)
        {
            places.MoveNext();
            piece.Transform.LocalPosition = new Vector3(places.Current, 0);
        }
        // After MakeBasicArrangePieceList the scatter lists are empty, so groups already on the
        // board stay where they are.
        MakeHelpArrange();
    }

    public RingLayout CalculateBorderPad()
    {
        // Depends on the size of the board and not on how many pieces are still loose.
        var rings = RingLayout.Around(_rows, _cols);
        Log.Info("_maxNumInXaxis" + rings.Columns);
        Log.Info("_maxNumInYaxis" + rings.Rows);
        Log.Info("_piecePadXaxis" + rings.Gap.X);
        Log.Info("_piecePadYaxis" + rings.Gap.Y);
        return rings;
    }

    /// <summary>
    /// Lists the visible loose roots by where they belong. A member stays with its root, listed or not.
    /// </summary>
    public void MakeHelpArrangePieceList(List<Piece> pieces)
    {
        ClearScatterLists();
        foreach (var piece in pieces)
        {
            // Pieces hidden by the filter are passed over and keep their places.
            if (piece is not { IsRoot: true, JointToBackgroundFlag: false, DisableForFilterFlag: false })
                continue;

            TakeUp(piece, ScatterListOf(piece));
            // Out of reach of the probes until it has its new place.
            piece.BoxCollider.Enabled = false;
        }
    }

    public void MakeHelpArrange()
    {
        // The sides go first and the centre last, each list in its own order.
        Scatter(
            _pieceListForSouthSideArrange,
            () => AlongTheWidth(Rng.Range(_bottomBorder - BandStart, _bottomBorder - BandEnd))
        );
        Scatter(
            _pieceListForNorthArrange,
            () => AlongTheWidth(Rng.Range(_topBorder + BandStart, _topBorder + BandEnd))
        );
        Scatter(
            _pieceListForWestSideArrange,
            () => AlongTheHeight(Rng.Range(_leftBorder - BandStart, _leftBorder - BandEnd))
        );
        Scatter(
            _pieceListForEastSideArrange,
            () => AlongTheHeight(Rng.Range(_rightBorder + BandStart, _rightBorder + BandEnd))
        );
        Log.Info("center side");
        Scatter(_pieceListForCenterArrange, InsideTheBorders);
        foreach (var piece in _pieceListForCenterArrange)
            Log.Info("depthOfThis : {0}", piece.Transform.LocalPosition.Z);
        // Without this, a further call would scatter the same roots again.
        ClearScatterLists();

        Vector2 AlongTheWidth(float y) => new(Rng.Range(_leftBorder, _rightBorder), y);
        Vector2 AlongTheHeight(float x) => new(x, Rng.Range(_bottomBorder, _topBorder));
        Vector2 InsideTheBorders() =>
            new(
                Rng.Range(_leftBorder + InnerMargin, _rightBorder - InnerMargin),
                Rng.Range(_bottomBorder + InnerMargin, _topBorder - InnerMargin)
            );
    }

    /// <summary>Links a scattered root above what it covers, and gives its depth: it is not raised for that.</summary>
    public static float MakeDepthForHelpArrange(Piece piece)
    {
        // The last piece found is the one linked to. With none found there is no link, and the
        // depth is zero in both cases.
        if (piece.GetBestDepthOverrlapPieceForNewCoverPiece(piece, piece) is [.., var covered])
            piece.LieOn(covered);
        return -0f;
    }

    private static void TakeUp(Piece root, List<Piece> list)
    {
        // Roots pass through here before they are placed, so that their depth information is reset
        // before Scatter links them to what they cover.
        list.Add(root);
        root.PutOnBoard();
        root.InitDepthTreeInfo();
        root.CurrentDepthMagnification = 0;
    }

    private static void Scatter(List<Piece> roots, Func<Vector2> drawPlace)
    {
        foreach (var root in roots)
        {
            var place = drawPlace();
            // MakeHelpArrangePieceList switched the collider off, and the root needs it again from
            // here on.
            root.BoxCollider.Enabled = true;
            // The root must be at its new place before the next line looks for what it covers
            // there. That lookup runs before the second assignment, so it still finds the root at
            // drag height.
            root.Transform.LocalPosition = new Vector3(place, Piece.DragHeight);
            root.Transform.LocalPosition = new Vector3(place, MakeDepthForHelpArrange(root));
        }
    }

    /// <summary>
    /// The first match wins. A group goes to the centre even if it holds edge pieces, and a corner
    /// goes to its left or right side: the bottom left corner piece is scattered to the west, not
    /// the south.
    /// </summary>
    private List<Piece> ScatterListOf(Piece root) =>
        root switch
        {
            { Group.Count: > 1 } => _pieceListForCenterArrange,
            { LeftState: ESideState.Wall } => _pieceListForWestSideArrange,
            { RightState: ESideState.Wall } => _pieceListForEastSideArrange,
            { TopState: ESideState.Wall } => _pieceListForNorthArrange,
            { BottomState: ESideState.Wall } => _pieceListForSouthSideArrange,
            _ => _pieceListForCenterArrange,
        };

    /// <summary>
    /// Leaves the ring and tray lists alone; MakeHelpArrangePieceList clears here and then reads
    /// the ring list.
    /// </summary>
    private void ClearScatterLists()
    {
        _pieceListForCenterArrange.Clear();
        _pieceListForWestSideArrange.Clear();
        _pieceListForEastSideArrange.Clear();
        _pieceListForSouthSideArrange.Clear();
        _pieceListForNorthArrange.Clear();
    }

    /// <summary>Lets every turning group land, before pieces are moved or hidden wholesale.</summary>
    private void FinishTurns() => _entirePieceListForThisGame.ForEach(static piece => piece.FinishTurn());

    /// <summary>
    /// The attribute tells the compiler that the tray is set on return, so MakePieceScrolArrange
    /// can use it without a null check.
    /// </summary>
    [MemberNotNull(nameof(PieceSideScrollView))]
    private void OpenTray(List<Piece> singles)
    {
        PieceSideScrollView = PieceSideScrollViewRoot.GetInChildren<PieceSideScrollView>(includeInactive: true)!;
        // The count is fixed now, while the filter is passed as a function and read whenever the
        // tray asks.
        PieceSideScrollView.Initialize(
            new PieceSideScrollParm(
                singles.Count,
                () => _filterFlag,
                singles,
                MakeWorldDragEnd,
                piece => piece.PutOnBoard(),
                CheckDragInput,
                CameraController.SetEnable
            )
        );
        // Shown only once the tray is initialized. While the board is being built,
        // DecideInitArrange hides it again straight afterwards.
        PieceSideScrollViewRoot.IsActive = true;
    }
}
