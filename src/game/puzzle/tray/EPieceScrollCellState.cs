/*
 * A tray cell's state starts at the first value; its Initialize sets Active.
 */
namespace Jigsaw.Puzzle;

public enum EPieceScrollCellState
{
    AttachToTopDirectly,
    AttachToBottomDirectly,
    AttachToOriginPositionDirectly,
    AttachEveryWhereDirectly,
    JustDetachedAndWait,
    Active,
}
