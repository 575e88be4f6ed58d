namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    private const float _joinOffset = 1;

    /// <summary>The sides of a piece in the order in which their neighbours are tried; the later wins a tie.</summary>
    private static readonly ECompassInfo[] NeighbourSides =
    [
        ECompassInfo.SouthPointer,
        ECompassInfo.NorthPointer,
        ECompassInfo.EastPointer,
        ECompassInfo.WestPointer,
    ];

    /// <summary>How far off a group may be dropped, on each axis and in cells, and still join.</summary>
    public float JoinablePrecision { get; set; } = 0.35f;

    private int JoinedCount => _entirePieceListForThisGame.Count(static piece => piece.JointToBackgroundFlag);

    /// <summary>Settles a dropped group: into the board, onto a neighbour, or on top of what lies there.</summary>
    /// <param name="position">Where on the screen it was let go.</param>
    public void CheckEndDragForSelectedPiece(Piece selectedPiece, Vector3 position, out bool jointFlag)
    {
        selectedPiece.ShowGroupLifted(false);
        jointFlag = TryJoinBoard(selectedPiece) || TryJoinNeighbour(selectedPiece);
        if (jointFlag)
            return;

        if (IsOutOfView(position.AsVector2()))
            BringIntoView(selectedPiece);
        selectedPiece.DetermineDepthOfOverlapPieces();
    }

    public bool CheckPieceIsJoinableOnBackground(Piece selectedPiece)
    {
        var root = selectedPiece.Root;
        return root.CompassState == ECompassInfo.NorthPointer
            && IsNear(Gap(root.Transform.Position, SlotOf(root).Transform.Position));
    }

    /// <summary>The best aligned loose neighbour of one piece, and the direction in which it lies.</summary>
    public Piece? GetJoinablePiece(Piece selectedPiece, out ECompassInfo addCompass)
    {
        addCompass = ECompassInfo.CustomPointer;
        float best = JoinablePrecision * JoinablePrecision;
        Piece? candidate = null;
        foreach (var side in NeighbourSides)
            if (
                NeighbourOf(selectedPiece, side)
                    is { DisableFlagForJoint: false, JointToBackgroundFlag: false } neighbour
                && neighbour.Root != selectedPiece.Root
                && neighbour.CompassState == selectedPiece.CompassState
                && CheckPieceIsJoinableByDirection(selectedPiece, neighbour, side, out float score, out var direction)
                && score <= best
            )
                (candidate, addCompass, best) = (neighbour, direction, score);
        return candidate;
    }

    /// <param name="jointCheckCompass">The side of the selected piece, in its own frame, that faces the other.</param>
    /// <param name="joinPrecision">The product of the gaps on the two axes; the smaller the better.</param>
    /// <param name="jointCompass">The direction of that side on the board.</param>
    public bool CheckPieceIsJoinableByDirection(
        Piece selectedPiece,
        Piece adjacentPiece,
        ECompassInfo jointCheckCompass,
        out float joinPrecision,
        out ECompassInfo jointCompass
    )
    {
        jointCompass = jointCheckCompass.TurnedBy(selectedPiece.CompassState);
        var gap = Gap(
            selectedPiece.Transform.Position + jointCompass.Step() * _joinOffset,
            adjacentPiece.Transform.Position
        );
        joinPrecision = gap.X * gap.Y;
        return IsNear(gap);
    }

    /// <summary>Whether the picture is complete. Also retires the edge filter once the frame is.</summary>
    public bool DistinguishJointResult()
    {
        if (JoinedCount == _rows * _cols)
            return true;

        if (!_filterImposibbleFlag && !HasLooseEdgePiece)
        {
            _filterImposibbleFlag = true;
            if (_filterFlag)
                SwitchFilter(false);
        }
        return false;
    }

    private static Vector2 Gap(Vector3 from, Vector3 to) => Vector2.Abs((to - from).AsVector2());

    /// <summary>Carries out a join, with the click and the glint of the pieces that it moves.</summary>
    private static void Snap(Piece dropped, Action join)
    {
        Piece[] moved = [.. dropped.Group];
        PuzzleSounds.Join();
        foreach (var piece in moved)
            piece.Look.Remember();
        join();
        foreach (var piece in moved)
        {
            piece.Look.Glide();
            piece.Look.Glint();
        }
    }

    private bool IsNear(Vector2 gap) => gap.X <= JoinablePrecision && gap.Y <= JoinablePrecision;

    private Piece? NeighbourOf(Piece piece, ECompassInfo side)
    {
        var (row, col) = (piece.CurRow + (int)side.Step().Y, piece.CurCol + (int)side.Step().X);
        return row >= 0 && row < _rows && col >= 0 && col < _cols ? _pieceArray[row, col] : null;
    }

    private bool TryJoinBoard(Piece dropped)
    {
        if (!CheckPieceIsJoinableOnBackground(dropped))
            return false;

        Piece[] moved = [.. dropped.Group];
        Snap(dropped, () => dropped.AddPieceToBackground(SlotOf(dropped.Root)));
        StartRoutine(DeclareCoversAtRest(moved));
        ShowSlotOutlines();
        InGameUI.SendPiecCountToInGamePanel(GetPieceCount());
        dropped.PlayJointEffect(DistinguishJointResult() ? ProcessInGameEnd : null);
        return true;
    }

    /// <summary>Once pieces have glided into their slots and stopped glinting, says which cells they now cover.</summary>
    private IEnumerator<Wait> DeclareCoversAtRest(Piece[] moved)
    {
        while (Array.Exists(moved, static piece => piece.Look.Enabled))
            yield return Wait.Frame;
        DeclareCovers();
    }

    private bool TryJoinNeighbour(Piece dropped)
    {
        foreach (var member in dropped.Group)
        {
            if (GetJoinablePiece(member, out var direction) is not { Root.RotateAnimEndFlag: true } neighbour)
                continue;

            Snap(dropped, () => member.AddPieceToAdjacentPiece(neighbour, direction, _joinOffset));
            dropped.PlayJointEffect(null);
            return true;
        }
        return false;
    }
}
