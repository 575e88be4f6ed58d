namespace Jigsaw.Puzzle;

/// <summary>The phase of the finger on the board or in the tray.</summary>
public enum ETouchInputState
{
    DragBegin,
    DragOn,
    DragEnd,
    JustTouched,
}
