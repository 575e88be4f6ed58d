namespace Jigsaw.Puzzle;

public sealed partial class Piece
{
    /// <summary>One cell in the piece's own space.</summary>
    private const float _boxRescaleValue = 1 / MeshSize;

    /// <summary>The room that a tab is given, in cells.</summary>
    private const float TabReach = 1 / 3f;

    private const float ColliderThickness = 0.01f;

    // The round head of a tab or a blank, in cells: its distance from the side, and its radius.
    private const float HeadOffset = 0.135f;
    private const float HeadRadius = 0.145f;

    private float _visiblePieceSize;

    public ESideState TopState { get; private set; }
    public ESideState BottomState { get; private set; }
    public ESideState RightState { get; private set; }
    public ESideState LeftState { get; private set; }

    /// <summary>The cell with its tabs, in cells from the piece's centre.</summary>
    public Rect Extent =>
        Rect.Between(
            -new Vector2(Reach(LeftState), Reach(BottomState)),
            new Vector2(Reach(RightState), Reach(TopState))
        );

    /// <summary>Records the side shapes, and makes the collider cover the cell and its tabs.</summary>
    public void SetBoxColliderShape(ESideState top, ESideState bottom, ESideState right, ESideState left)
    {
        (TopState, BottomState, RightState, LeftState) = (top, bottom, right, left);
        RecordSides();
        BoxCollider.Centre = new Vector3(Extent.Centre * _boxRescaleValue, 0);
        BoxCollider.Size = new Vector3(Extent.Size * _boxRescaleValue, ColliderThickness);
    }

    public bool CheckPieceIsEdge() =>
        TopState == ESideState.Wall
        || BottomState == ESideState.Wall
        || RightState == ESideState.Wall
        || LeftState == ESideState.Wall;

    /// <summary>Whether there is cardboard at a point of the world, and not just the collider's empty corner.</summary>
    public bool Covers(Vector3 world)
    {
        var point = Transform.ToLocal(world with { Z = Transform.Position.Z }) * MeshSize;
        for (var side = ECompassInfo.NorthPointer; side < ECompassInfo.CompassCount; side++)
        {
            bool isTab = ShapeOf(side) == ESideState.Joint;
            var head = side.Step() * (0.5f + (isTab ? HeadOffset : -HeadOffset));
            if (ShapeOf(side) != ESideState.Wall && (point - head).AsVector2().Length() < HeadRadius)
                return isTab;
        }
        return MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) <= 0.5f;
    }

    /// <summary>Whether the two pieces' visible extents overlap on both axes.</summary>
    public bool CheckOverlapByPositionForHelpArrange(Piece checkPiece) =>
        !VisibleArea().Intersection(checkPiece.VisibleArea()).IsEmpty;

    /// <summary>
    /// Whether another piece sits exactly one cell away, with a tab or blank that fits the facing side.
    /// </summary>
    public bool ReviseOverlapStateForJoint(Piece checkPiece)
    {
        for (var side = ECompassInfo.NorthPointer; side < ECompassInfo.CompassCount; side++)
            if ((Transform.Position + side.Step() - checkPiece.Transform.Position).AsVector2().Length() < 1e-3f)
                return (ShapeOf(side), checkPiece.ShapeOf(side.TurnedBy(ECompassInfo.SouthPointer)))
                    is
                        (ESideState.Joint, ESideState.Inverter)
                        or
                        (ESideState.Inverter, ESideState.Joint);
        return false;
    }

    private static float Reach(ESideState side) => side == ESideState.Joint ? 0.5f + TabReach : 0.5f;

    private ESideState ShapeOf(ECompassInfo side) =>
        side switch
        {
            ECompassInfo.NorthPointer => TopState,
            ECompassInfo.EastPointer => RightState,
            ECompassInfo.SouthPointer => BottomState,
            _ => LeftState,
        };

    private Rect VisibleArea()
    {
        var centre = Transform.Position.AsVector2();
        return Rect.Between(centre + Extent.Min * _visiblePieceSize, centre + Extent.Max * _visiblePieceSize);
    }
}
