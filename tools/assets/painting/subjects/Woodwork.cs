/*
 * Paints a plank as a flat coat of colour, with wavering, translucent streaks of lighter and
 * darker grain clipped to its outline.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Sawn wood.</summary>
internal static class Woodwork
{
    /// <summary>A board whose grain runs from left to right.</summary>
    public static void Timber(this Painter painter, SKRect board, SKColor colour)
    {
        var dice = painter.Dice;
        var outline = Box(board.Left, board.Top, board.Width, board.Height);
        using var inside = painter.Inside(outline);
        painter.Fill(outline, colour);
        // A streak runs right from its start by up to 270, so starts begin 150 beyond the left
        // edge to keep that end from looking bare.
        foreach (var start in dice.Scatter(board with { Left = board.Left - 150 }, 17))
        {
            // The noise changes slowly with start.Y, so neighbouring streaks bend alike.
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
}
