namespace Jigsaw.Puzzle;

/// <summary>How much help the empty board gives.</summary>
public enum EBGLevel
{
    OutIineAndGrayImage,
    JustGrayImage,

    /// <summary>The slots' outlines, and no picture.</summary>
    NoneImage,
    Count,
}
