namespace Jigsaw.Puzzle;

public sealed partial class Piece
{
    private const float TurnSeconds = 0.5f;

    private float _maxDepth;
    private Vector3 _screenPoint;
    private Func<Vector3, Piece, ETouchInputState, bool>? _dragPositionDelegator;
    private Action? _checkJointFunction;

    /// <summary>The z at which a lifted group is held: just inside the view, in front of every pile.</summary>
    public static float DragHeight => Camera.Main!.Transform.Position.Z - Camera.Main.NearClip + 0.1f;

    /// <summary>On a root, false while its group turns.</summary>
    public bool RotateAnimEndFlag { get; set; } = true;

    /// <summary>Set by a tray cell while it moves the piece.</summary>
    public Action? StopRoutineFunctForCurrentMove { get; set; }

    public void OnBeginDrag(Vector3 currentPostion, Vector3 deltaPosition)
    {
        LiftGroup();
        // Whichever member is held, the drop that was waiting for the end of a turn is off.
        Root._checkJointFunction = null;
        _screenPoint = Camera.Main!.WorldToScreen(Root.Transform.Position);
    }

    /// <summary>Only the deltas move the group, so it keeps its offset from the finger.</summary>
    public void OnDrag(Vector3 currentPostion, Vector3 deltaPosition)
    {
        _screenPoint += deltaPosition;
        if (!OfferToTray(currentPostion, ETouchInputState.DragOn))
            Root.Transform.Position = Camera.Main!.ScreenToWorld(_screenPoint) with { Z = _maxDepth };
    }

    public void OnEndDrag(Vector3 currentPostion, Vector3 deltaPosition) =>
        OfferToTray(currentPostion, ETouchInputState.DragEnd);

    /// <summary>
    /// A tap in the rotating mode: lifts the group, turns it, and runs the check when the turn has ended.
    /// </summary>
    public void OnTouched(Action CheckJointFunction)
    {
        LiftGroup();
        RotatePieceAnim(CheckJointFunction);
    }

    /// <summary>Turns the group a quarter clockwise about this piece, which becomes its root.</summary>
    public void RotatePieceAnim(Action CheckJointFunction)
    {
        Tween.Stop(RootPiece);
        (Root.RotateAnimEndFlag, Root._checkJointFunction) = (true, null);

        CompassState = CompassState.TurnedBy(ECompassInfo.EastPointer);
        BecomeRoot();
        (RotateAnimEndFlag, _checkJointFunction) = (false, CheckJointFunction);
        Tween.RotateTo(
            SceneObject,
            CompassState.Degrees(),
            new Motion(TurnSeconds) { CompleteMessage = nameof(CheckJoint) }
        );
    }

    public void RotatePieceNonAnim(ECompassInfo compassInfo)
    {
        CompassState = compassInfo;
        Transform.LocalAngles = compassInfo.Degrees();
    }

    /// <summary>The end of a turn.</summary>
    public void CheckJoint()
    {
        var check = _checkJointFunction;
        (RotateAnimEndFlag, _checkJointFunction) = (true, null);
        check?.Invoke();
    }

    /// <summary>Runs a check at once, or when the group has stopped turning, so that it cannot join askew.</summary>
    public void WhenTurned(Action check)
    {
        if (Root.RotateAnimEndFlag)
            check();
        else
            Root._checkJointFunction = check;
    }

    /// <summary>Cuts a running turn short.</summary>
    public void FinishTurn()
    {
        if (RotateAnimEndFlag)
            return;

        Tween.Stop(SceneObject);
        RotatePieceNonAnim(CompassState);
        CheckJoint();
    }

    /// <param name="f">
    /// Is offered each drag point of this piece while it is single, and says whether it took the piece.
    /// </param>
    public void SetDragPointDelegator(Func<Vector3, Piece, ETouchInputState, bool> f) => _dragPositionDelegator = f;

    public bool SendDragPointToDelegator(
        Vector3 currentPosition,
        Piece currentDragPiece,
        ETouchInputState touchInput
    ) => _dragPositionDelegator?.Invoke(currentPosition, currentDragPiece, touchInput) ?? false;

    public void StopRoutineForCurrentMove()
    {
        var stop = StopRoutineFunctForCurrentMove;
        StopRoutineFunctForCurrentMove = null;
        stop?.Invoke();
    }

    /// <summary>Shows the whole group as held in the air, or as lying.</summary>
    public void ShowGroupLifted(bool isLifted)
    {
        foreach (var member in Group)
            member.Look.Lift(isLifted);
    }

    private bool OfferToTray(Vector3 position, ETouchInputState phase) =>
        IsLooseSingle && SendDragPointToDelegator(position, this, phase);

    private void LiftGroup()
    {
        // Up first, so that the groups that sink no longer find this one under them.
        Root.Transform.Position = Root.Transform.Position with
        {
            Z = _maxDepth,
        };
        UpdateDepthOfPieceForRemovingPieceInMiddleIndex(this);
        ShowGroupLifted(true);
    }

    private void BecomeRoot()
    {
        var members = Group;
        Root.AdjacentPieceList = [Root];
        AdjacentPieceList = members;
        Root = this;
        PutOnBoard();
        foreach (var member in members)
            if (member != this)
                member.AttachTo(this);
    }
}
