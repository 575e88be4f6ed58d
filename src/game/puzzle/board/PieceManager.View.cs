using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    /// <summary>The pixels that are left between a group that was brought into view and the view's edge.</summary>
    private const float ViewMargin = 16;

    /// <summary>The part of the screen that the tray leaves to the board.</summary>
    private static Rect VisibleBoard => new Rect(0, 0, 1 - PieceSideScrollView.WidthShare, 1).Scaled(Screen.Size);

    /// <summary>Whether a screen point is off the screen, or on the tray or its buttons.</summary>
    private static bool IsOutOfView(Vector2 point) =>
        !Rect.Unit.Scaled(Screen.Size).Contains(point)
        || (!VisibleBoard.Contains(point) && !Helper.IsValidTouch(point));

    private static Rect AreaOf(Piece piece)
    {
        var box = piece.BoxCollider.Bounds;
        return Rect.Between(box.Min.AsVector2(), box.Max.AsVector2());
    }

    private static Vector2 OnBoard(Vector2 screen) => Camera.Main!.ScreenToWorld(new Vector3(screen, 0)).AsVector2();

    /// <summary>
    /// Slides a group out from under the tray or back over the screen's edge, where it would look lost. Of a group
    /// that is too large for the view, the piece that was held is brought in.
    /// </summary>
    private static void BringIntoView(Piece held)
    {
        var room = VisibleBoard.Grown(-ViewMargin);
        var view = Rect.Between(OnBoard(room.Min), OnBoard(room.Max));
        var area = held.Group.Select(AreaOf).Aggregate((all, next) => all.Union(next));
        if (area.Width > view.Width || area.Height > view.Height)
            area = AreaOf(held);

        var shift = Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero);
        held.Group.ForEach(static piece => piece.Look.Remember());
        held.Root.Transform.Position += new Vector3(shift, 0);
        held.Group.ForEach(static piece => piece.Look.Glide(PieceLook.Flight));
    }
}
