/*
 * Paints everyday objects onto a Painter, building them from back to front: cast shadow, then
 * colour, then light and shade on top. Shadows, moulding and beads take their direction from
 * AwayFromLight, which undoes the canvas's current turn, so these methods can be called inside
 * painter.At and still look lit from one side. Clips and moves are held in using scopes and end
 * with the method or block that opened them. Spotlight works differently: it rescales pixels
 * already on the bitmap, whatever the canvas's transform or clip, so paint added afterwards is not
 * dimmed by it.
 */
using SkiaSharp;
using static Jigsaw.Assets.Painting.Colours;
using static Jigsaw.Assets.Painting.Shapes;

namespace Jigsaw.Assets.Painting;

/// <summary>Things seen close to, lit from the top left however they are turned.</summary>
internal static class StillLife
{
    private static readonly SKColor Umber = Rgb(0x24100E);
    private static readonly SKColor Daylight = Rgb(0xFFF8E4);

    /// <summary>Rounds the edges of what is painted in a shape. A negative depth hollows it.</summary>
    public static void Mould(this Painter painter, SKPath shape, float depth, float shade = 0.45f, float light = 0.35f)
    {
        // The blurred outline is stroked twice, clipped to the shape. Shifting it away from the
        // light brings the lit edge inside as a pale band; shifting it back brings in the far edge
        // as a dark one. Depth 10 on an unturned canvas gives a pale stroke 13 wide moved by (6,
        // 8) and a dark one 17 wide moved by (-4.2, -5.6). A negative depth reverses both shifts
        // and so swaps the bands, while reach keeps widths and blurs positive.
        var away = painter.AwayFromLight(depth);
        float reach = MathF.Abs(depth);
        using var inside = painter.Inside(shape);
        using (painter.At(away.X, away.Y))
            painter.Stroke(shape, Daylight.Faded(light), reach * 1.3f, reach * 0.5f);
        using (painter.At(-away.X * 0.7f, -away.Y * 0.7f))
            painter.Stroke(shape, Umber.Faded(shade), reach * 1.7f, reach * 0.6f);
    }

    /// <summary>The shadow of a shape that stands a height above what is behind it.</summary>
    public static void CastShadow(this Painter painter, SKPath shape, float height, float opacity = 0.5f)
    {
        // A height of 10 moves the shadow by 10 and blurs it by 4.5.
        var away = painter.AwayFromLight(height);
        painter.Shadow(shape, away.X, away.Y, height * 0.45f, opacity);
    }

    /// <summary>A rounded body with its shadow.</summary>
    public static void Solid(this Painter painter, SKPath shape, SKColor colour, float depth, float height = 0)
    {
        if (height > 0)
            painter.CastShadow(shape, height);
        painter.Fill(shape, colour);
        painter.Mould(shape, depth);
    }

    /// <summary>Shades what is painted in a shape as an upright cylinder.</summary>
    public static void ShadeColumn(this Painter painter, SKPath shape, float strength = 1) =>
        painter.FillAcross(
            shape,
            Umber.Faded(0.3f * strength),
            Daylight.Faded(0.22f * strength),
            Daylight.Faded(0.06f * strength),
            Umber.Faded(0.08f * strength),
            Umber.Faded(0.28f * strength),
            Umber.Faded(0.55f * strength)
        );

    /// <summary>A small glossy ball: a berry, a pin's head, a sweet.</summary>
    public static void Bead(this Painter painter, float x, float y, float radius, SKColor colour)
    {
        var away = painter.AwayFromLight(radius * 0.35f);
        var lit = new SKPoint(x, y) - away;
        painter.Dot(x + away.X, y + away.Y, radius, Umber.Faded(0.3f));
        // The far rim lies 1.35 radii from the highlight (0.35 + 1), so a gradient of 1.4 radii is
        // almost at its darkest there.
        painter.Fill(
            Circle(x, y, radius),
            Painter.Radial(lit, radius * 1.4f, colour.Lit(0.2f), colour, colour.Mix(Umber, 0.5f))
        );
        painter.Dot(lit.X, lit.Y, radius * 0.2f, Daylight.Faded(0.8f));
    }

    /// <summary>Flecks a shape with dots of the colours.</summary>
    public static void Fleck(this Painter painter, SKPath shape, float spacing, float radius, params SKColor[] colours)
    {
        using var inside = painter.Inside(shape);
        foreach (var at in painter.Dice.Scatter(shape.Bounds, spacing))
            painter.Dot(at.X, at.Y, radius * painter.Dice.Between(0.5f, 1.3f), painter.Dice.Pick(colours));
    }

    /// <summary>A leaf folded along its rib, with its shadow.</summary>
    public static void VeinedLeaf(
        this Painter painter,
        SKPoint stalk,
        float heading,
        float length,
        float width,
        SKColor colour
    )
    {
        using var place = painter.At(stalk.X, stalk.Y, heading);
        float bend = painter.Dice.Spread(length * 0.12f);
        var blade = Leaf(length, width, bend);
        // Cast before the clip below is set, or the part that falls beyond the blade would be cut
        // off.
        painter.CastShadow(blade, 3 + length / 18, 0.45f);
        // The leaf lies along the x axis here, so top to bottom means from one half of the blade
        // to the other, and the jump from lit to shaded falls near the rib.
        painter.FillDown(blade, colour.Lit(0.3f), colour.Lit(0.1f), colour.Shaded(0.2f), colour.Shaded(0.1f));
        using var inside = painter.Inside(blade);
        var vein = colour.Lit(0.5f).Faded(0.6f);
        // A quarter of the bend is the mean height of Leaf's two edges halfway along their curves:
        // (3 * bend / 3 + bend) / 8.
        var rib = Curve(new(0, 0), new(length / 2, bend / 4), new(length, bend));
        painter.Stroke(rib, vein, 1 + width / 40);
        // Each pair of side veins is a V opening towards the tip, drawn longer than needed and
        // trimmed by the clip. The gap is length / 7, but at least 11, which applies to leaves
        // shorter than 77.
        foreach (var (at, _, _) in rib.Walk(MathF.Max(11, length / 7)))
            painter.Stroke(Polyline(at + Polar(width, -48), at, at + Polar(width, 48)), vein.Faded(0.6f), 1);
    }

    /// <summary>A full rose, whose petals deepen towards its heart.</summary>
    public static void CabbageRose(this Painter painter, SKPoint at, float radius, SKColor petal, SKColor heart)
    {
        painter.CastShadow(Circle(at.X, at.Y, radius * 0.9f), 6);
        const int petals = 17;
        float first = painter.Dice.Between(0, 360);
        for (int index = 0; index < petals; index++)
        {
            // Petals are laid from the outside in. The scale falls from 1.05 to about 0.2 of
            // radius / 100, so at radius 50 the first petal reaches about 54 from the centre and
            // the last about 10. Turning by 137.5 degrees, the golden angle, keeps successive
            // petals from lining up.
            float inward = (float)index / petals;
            using var place = painter.At(at.X, at.Y, first + index * 137.5f, radius / 100 * (1.05f - 0.9f * inward));
            var outline = Svg("M0 0 Q10 -66 56 -62 Q92 -52 92 -12 L102 2 Q92 56 56 62 Q10 66 0 0Z");
            var colour = petal.Mix(heart, inward * 0.6f);
            painter.Fill(outline, heart.Shaded(0.35f).Faded(0.6f), 9);
            painter.Fill(
                outline,
                Painter.Radial(
                    default,
                    98,
                    heart.Shaded(0.4f),
                    heart,
                    colour.Mix(heart, 0.4f),
                    colour,
                    colour.Lit(0.4f)
                )
            );
        }

        painter.Mould(Circle(at.X, at.Y, radius * 0.92f), radius * 0.25f, 0.14f, 0.12f);
    }

    /// <summary>A board whose grain runs from left to right.</summary>
    public static void Timber(this Painter painter, SKRect board, SKColor colour)
    {
        var dice = painter.Dice;
        var outline = Box(board.Left, board.Top, board.Width, board.Height);
        using var inside = painter.Inside(outline);
        painter.Fill(outline, colour);
        // Streaks run rightwards from their starting points, so starts are also scattered 150 to
        // the left of the board; otherwise its left end would have little grain.
        foreach (var start in dice.Scatter(board with { Left = board.Left - 150 }, 17))
        {
            // Height depends on x and on the start's own y, so streaks that start at similar
            // heights bend alike.
            SKPoint Along(float x) => new(x, start.Y - 22 + 30 * Noise.Smooth(x / 260, start.Y / 50));
            float step = dice.Between(20, 90);
            var streak = dice.Chance(0.5f) ? colour.Lit(0.35f) : colour.Shaded(0.55f);
            var line = Polyline(
                Along(start.X),
                Along(start.X + step),
                Along(start.X + 2 * step),
                Along(start.X + 3 * step)
            );
            painter.Stroke(line, streak.Faded(dice.Between(0.1f, 0.5f)), dice.Between(0.8f, 3.4f));
        }
    }

    /// <summary>Lets the light fall off away from a place.</summary>
    public static void Spotlight(this Painter painter, float x, float y, float peak, float falloff) =>
        painter.Relight((column, row) => peak - falloff * SKPoint.DistanceSquared(new(column, row), new(x, y)) / 1e6f);

    private static SKPoint AwayFromLight(this Painter painter, float distance)
    {
        // Maps the direction (0.6, 0.8) on the sheet into the canvas's own coordinates, then
        // rescales it to the distance asked for, in those coordinates. With the canvas turned 90
        // degrees clockwise, a distance of 10 gives (8, -6). A negative distance points towards
        // the light.
        var way = painter.Canvas.TotalMatrix.Invert().MapVector(0.6f, 0.8f);
        return SKPoint.Empty.Towards(way, distance / way.Length);
    }
}
