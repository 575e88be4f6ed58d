namespace Jigsaw.Puzzle;

/// <summary>How a piece comes to its new cell, or leaves its old one.</summary>
public enum EChangeSort
{
    /// <summary>It stays with the pointer.</summary>
    Dragging,

    /// <summary>It glides over from where it is.</summary>
    Change,

    /// <summary>It comes into view.</summary>
    Adding,
    RemovingUp,
    RemovingDown,
}
