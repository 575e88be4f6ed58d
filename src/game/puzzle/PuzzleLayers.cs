namespace Jigsaw.Puzzle;

/// <summary>The layers of the puzzle scene.</summary>
public static class PuzzleLayers
{
    public const int BoardPiece = 1;
    public const int TrayPiece = 8;
    public const int InGamePopup = 9;
    public const int Opening = 10;
    public const int Ending = 11;
}
