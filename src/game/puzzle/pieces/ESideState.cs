namespace Jigsaw.Puzzle;

/// <summary>The shape of one side of a piece.</summary>
public enum ESideState
{
    /// <summary>A tab that sticks out.</summary>
    Joint,

    /// <summary>A blank that takes the neighbour's tab.</summary>
    Inverter,

    /// <summary>A flat side on the border of the picture.</summary>
    Wall,
    Count,
}
