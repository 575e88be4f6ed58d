/*
 * Draws icons from SVG path strings with Skia. Line wraps a path in a sprite whose callback parses
 * and strokes it, so the string is read only when that callback runs. The constants are path
 * fragments that more than one icon uses; whatever is appended to them starts with an absolute M,
 * so it lands on the grid wherever the fragment ended. The sprites are made once, when the class
 * is initialised, and Emblem alone fills its shapes, in colours of its own.
 */
using SkiaSharp;

namespace Jigsaw.Views;

/// <summary>White line drawings on a grid of 24, all in one weight, to be tinted by their images.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9 about (12, 12), in two half turns, because an SVG arc that ends where
    /// it starts draws nothing.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18z";
    /// <summary>
    /// Left open at the bottom between x 7.5 and 16.5, where the arrows of CloudUp and CloudDown
    /// pass through.
    /// </summary>
    private const string Cloud = "M7.5 17.5H7a4.2 4.2 0 0 1-.6-8.4a5.8 5.8 0 0 1 11.3.6a3.95 3.95 0 0 1-.7 7.8h-.5";
    /// <summary>
    /// A body of 12 by 12 from (4, 8), with 3.2 wide necks. The top and right arcs sweep outwards
    /// as knobs, the bottom one sweeps inwards as a socket, and the left side is flat.
    /// </summary>
    private const string PieceOutline =
        "M4 8h4.4a2.7 2.7 0 1 1 3.2 0H16v4.4a2.7 2.7 0 1 1 0 3.2V20h-4.4a2.7 2.7 0 1 0-3.2 0H4z";
    /// <summary>
    /// Open on its left side, so that the arrows of SignIn and SignOut can cross it.
    /// </summary>
    private const string Door = "M13 4h5a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2h-5";

    public static Sprite Back { get; } = Line("M19.5 12h-15M11 5.5L4.5 12l6.5 6.5");
    public static Sprite Next { get; } = Line("M9.5 5.5L16 12l-6.5 6.5");
    public static Sprite Close { get; } = Line("M6 6l12 12M18 6L6 18");
    public static Sprite Check { get; } = Line("M5 12.5l4.8 4.8L19 7.5");
    public static Sprite Play { get; } = Line("M7.5 4.8v14.4L19 12z");
    public static Sprite Pause { get; } = Line("M8.5 5.5v13M15.5 5.5v13");
    public static Sprite Spinner { get; } = Line("M12 3a9 9 0 1 1-9 9");
    /// <summary>
    /// The last stroke is only 0.05 long, so its round caps show it as a dot.
    /// </summary>
    public static Sprite Help { get; } = Line(Ring + "M9.3 9.6a2.75 2.75 0 1 1 4.2 2.3c-.9.6-1.5 1-1.5 2M12 17v.05");
    public static Sprite Clock { get; } = Line(Ring + "M12 7v5l3.4 2");
    public static Sprite Globe { get; } = Line(Ring + "M3 12h18M12 3c-5 5-5 13 0 18c5-5 5-13 0-18");
    public static Sprite Settings { get; } = Line(Gear() + "M12 9a3 3 0 1 0 0 6a3 3 0 1 0 0-6z");
    public static Sprite Trophy { get; } =
        Line("M7 4h10v5.5a5 5 0 0 1-10 0zM7 6H3.5c0 3.2 1.4 5 3.8 5.2M17 6h3.5c0 3.2-1.4 5-3.8 5.2M12 14.5V20M8 20h8");
    public static Sprite Podium { get; } = Line("M9 20V5h6v15M9 10.5H3V20h18v-6.5h-6");
    public static Sprite SignIn { get; } = Line(Door + "M3.5 12H14M10 8l4 4l-4 4");
    public static Sprite SignOut { get; } = Line(Door + "M14 12H3.5M7.5 8l-4 4l4 4");
    public static Sprite Lock { get; } =
        Line(
            "M7 10.5h10a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6a2 2 0 0 1 2-2zM8 10.5v-3a4 4 0 0 1 8 0v3M12 14.5v2"
        );
    public static Sprite Download { get; } =
        Line("M12 3.5V15M7.5 10.5L12 15l4.5-4.5M4 16v2a2 2 0 0 0 2 2h12a2 2 0 0 0 2-2v-2");
    public static Sprite CloudUp { get; } = Line(Cloud + "M12 20.5v-8.5M9 14.5l3-3l3 3");
    public static Sprite CloudDown { get; } = Line(Cloud + "M12 12v8.5M9 18l3 3l3-3");
    /// <summary>
    /// Each note head is an arc that stops 0.05 short of its start, since a fully closed one would
    /// vanish.
    /// </summary>
    public static Sprite Music { get; } =
        Line("M9 17.5V6l10.5-2v11.5M9 17.5a2.7 2.7 0 1 0 0 .05M19.5 15.5a2.7 2.7 0 1 0 0 .05");
    public static Sprite Speaker { get; } =
        Line("M3.5 9.5v5H7l5 4.5V5L7 9.5zM15.5 9a4.2 4.2 0 0 1 0 6M18.2 6.2a8.2 8.2 0 0 1 0 11.6");
    public static Sprite Link { get; } =
        Line("M10 5H6a2 2 0 0 0-2 2v11a2 2 0 0 0 2 2h11a2 2 0 0 0 2-2v-4M14 4h6v6M20 4l-9 9");
    public static Sprite Calendar { get; } =
        Line(
            "M6 5.5h12a2 2 0 0 1 2 2v11a2 2 0 0 1-2 2H6a2 2 0 0 1-2-2v-11a2 2 0 0 1 2-2zM4 10.5h16M8.5 3.5v4M15.5 3.5v4"
        );
    public static Sprite Picture { get; } =
        Line(
            "M5 5h14a2 2 0 0 1 2 2v10a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V7a2 2 0 0 1 2-2zM3 16l5-5l4.5 4.5L15.5 13L21 17.5M16 9v.05"
        );

    /// <summary>A piece standing upright: the normal mode, and pieces in general.</summary>
    public static Sprite Piece { get; } = Line(PieceOutline);

    /// <summary>A piece in a turning arrow: the rotate mode.</summary>
    public static Sprite TurningPiece { get; } =
        Line(
            "M22.6 12a10.6 10.6 0 1 1-3.6-8M19.6 1v3.6H16"
                + "M6.3 11.3L8.8 10.2A1.85 1.85 0 1 1 11.0 9.2L13.5 8.1L14.6 10.6A1.85 1.85 0 1 1 15.6 12.8L16.7 15.3L9.5 18.5z"
        );

    /// <summary>The window's icon: a brass piece on felt.</summary>
    public static Sprite Emblem { get; } =
        new(
            new Vector2(28),
            canvas =>
            {
                using var piece = SKPath.ParseSvgPathData(PieceOutline);
                using var brush = new SKPaint
                {
                    IsAntialias = true,
                    ColorF = new(Theme.Felt.R, Theme.Felt.G, Theme.Felt.B),
                };
                canvas.DrawRoundRect(0, 0, 28, 28, 6, 6, brush);
                brush.ColorF = new(Theme.Brass.R, Theme.Brass.G, Theme.Brass.B);
                // With its knobs the piece spans about 4 to 20.9 across and 3.1 to 20 down; this
                // shift brings its middle to (14, 14), the centre of the 28 square.
                canvas.Translate(1.6f, 2.4f);
                canvas.DrawPath(piece, brush);
            }
        );

    /// <summary>An icon from SVG path data.</summary>
    public static Sprite Line(string path) =>
        new(
            new Vector2(24),
            canvas =>
            {
                // Gives null for data it cannot parse, which DrawPath does not accept, so a
                // mistyped path fails when it is drawn and not when the sprite is made.
                using var outline = SKPath.ParseSvgPathData(path);
                // The stroke reaches 0.875 to each side of the path, so points need about that
                // distance from the edge of the grid.
                using var pen = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 1.75f,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawPath(outline, pen);
            }
        );

    /// <summary>
    /// Eight teeth 45 degrees apart, each rising from radius 7 to 9.4 and back. The first corner,
    /// at -14 degrees, comes out as "18.79 10.31".
    /// </summary>
    private static string Gear()
    {
        (float Degrees, float Radius)[] tooth = [(-14, 7), (-9, 9.4f), (9, 9.4f), (14, 7)];
        // Angles are divided by 180 because CosPi and SinPi count in half turns. The invariant
        // format keeps a decimal point where the user's culture would write a comma and break the
        // path.
        var corners =
            from turn in Enumerable.Range(0, 8)
            from corner in tooth
            let angle = (45 * turn + corner.Degrees) / 180
            select FormattableString.Invariant(
                $"{12 + corner.Radius * float.CosPi(angle):F2} {12 + corner.Radius * float.SinPi(angle):F2}"
            );
        return $"M{string.Join('L', corners)}z";
    }
}
