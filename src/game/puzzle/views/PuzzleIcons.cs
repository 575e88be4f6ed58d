/*
 * Holds the puzzle's icons as SVG path data, which Icons.Line turns into sprites once, when the
 * class is initialised. Shapes that several icons share are constants joined to further strokes,
 * so each part has to begin with an absolute "M" to be independent of where the part before it
 * ended.
 */
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The icons that only the puzzle needs.</summary>
internal static class PuzzleIcons
{
    private const string Board = "M5 5h14a2 2 0 0 1 2 2v10a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V7a2 2 0 0 1 2-2z";
    private const string Cuts = "M12 5v4.6a2.4 2.4 0 1 1 0 4.8V19";
    private const string Rim = "M4 4h16v16H4z";
    private const string Lids = "M2.5 12C5 7.5 8.5 5.8 12 5.8s7 1.7 9.5 6.2C19 16.5 15.5 18.2 12 18.2S5 16.5 2.5 12z";

    /// <summary>
    /// The circles are large arcs that end .05 beside their start, because SVG leaves out an arc
    /// whose two ends coincide.
    /// </summary>
    public static Sprite Tools { get; } =
        Icons.Line("M4 7.5h8.5M17.5 7.5H20M15 5a2.5 2.5 0 1 0 .05 0M4 16.5h2.5M11.5 16.5H20M9 14a2.5 2.5 0 1 0 .05 0");

    public static Sprite Arrange { get; } =
        Icons.Line("M4 4h6.5v6.5H4zM4 13.5h6.5V20H4zM13.5 13.5H20V20h-6.5zM16.75 2.8l4.4 4.4l-4.4 4.4l-4.4-4.4z");

    public static Sprite AllPieces { get; } = Icons.Line(Rim + "M9.3 4v16M14.7 4v16M4 9.3h16M4 14.7h16");

    public static Sprite EdgePieces { get; } = Icons.Line(Rim + "M9 9h6v6H9z");

    public static Sprite PictureAndOutlines { get; } = Icons.Line(Board + Cuts + "M3 16l4.5-4.5L12 16M17.5 9v.05");

    public static Sprite Outlines { get; } = Icons.Line(Board + Cuts);

    public static Sprite OpenEye { get; } = Icons.Line(Lids + "M12 9a3 3 0 1 0 .05 0");

    public static Sprite ClosedEye { get; } =
        Icons.Line(
            "M3 9.5c2.5 3.8 5.6 5.2 9 5.2s6.5-1.4 9-5.2M6 12.8l-2 2.7M10 14.6l-.7 3.2M14 14.6l.7 3.2M18 12.8l2 2.7"
        );
}
