/*
 * Mirrors the tray's scroll offset in a bar on its right edge and turns drags of that bar back
 * into scrolling. Build has the tray run Follow, which places the grip; the drag handlers scroll
 * the tray instead of moving the grip, and Follow then reads the new offset.
 */
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>A slider on the tray's rim that shows where in the list the player is, and scrolls it.</summary>
internal sealed class TrayThumb(PieceSideScrollView tray) : Component, IDragHandler
{
    private const float GripWidth = 2 * Theme.Gap;
    private const float BarWidth = TrayView.RimWidth / 2;
    private const float EndMargin = 2 * Theme.Gap;

    private float _grabbedAt;

    private float Room => tray.RootOfSideScroll.Rect.Size.Y;
    private float Range => tray.Extent.Length - Room;
    private float Track => Room - 2 * EndMargin;
    private float Length => MathF.Max(5 * Theme.Gap, Track * Room / tray.Extent.Length);

    public static void Build(PieceSideScrollView tray)
    {
        var grip = Ui.Pressable(tray.RootOfSideScroll, "Thumb");
        var bar = Ui.Group(grip, "Bar").Fill(left: GripWidth - 1.5f * BarWidth, right: BarWidth / 2);
        Ui.Shadow(bar, lift: 1);
        Ui.Backing(bar, "Face", Theme.Paper);
        tray.WatchFrames(grip.Add(new TrayThumb(tray)).Follow);
    }

    public void OnBeginDrag(PointerEvent pointer) => _grabbedAt = tray.Extent.Offset;

    public void OnDrag(PointerEvent pointer)
    {
        float pulled = (pointer.PressPosition.Y - pointer.Position.Y) / SceneObject.GetInParents<Canvas>()!.ScaleFactor;
        // Thumb travel becomes list travel: with Room 600, a gap of 10 and a list of 1200, Track
        // is 560, Length 280 and Range 600, so a pull of 28 moves the list by 60. The target
        // counts from the offset at the grab, and ScrollBy gets what is left to it.
        tray.ScrollBy(_grabbedAt + pulled * Range / (Track - Length) - tray.Extent.Offset);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    private void Follow()
    {
        SceneObject.IsActive = Range > 0;
        // A list that fits has no Range to divide by below.
        if (Range <= 0)
            return;

        float top = EndMargin + (Track - Length) * Math.Clamp(tray.Extent.Offset / Range, 0, 1);
        SceneObject.At(Anchor.TopRight, y: -MathF.Round(top)).Sized(GripWidth, Length);
    }
}
