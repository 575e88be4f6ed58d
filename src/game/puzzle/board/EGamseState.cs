/*
 * Stages of one game; laying out the pieces sets GameStart.
 */
namespace Jigsaw.Puzzle;

public enum EGamseState
{
    GameNotStart,
    GameStart,
    GameEnd,
}
