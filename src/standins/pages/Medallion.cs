/*
 * Paints the coin once, as a sprite that the medals share, from three discs on one centre with
 * their gradients turned against each other.
 */
using SkiaSharp;

namespace Jigsaw.StandIns;

/// <summary>The brass coin of an unlocked achievement, lit from the top left.</summary>
internal static class Medallion
{
    private const float Radius = 32;

    private static readonly SKColor Bright = new(0xFFF4DE9B);
    private static readonly SKColor Middle = new(0xFFD9B45C);
    private static readonly SKColor Dark = new(0xFFA37B2B);

    public static Sprite Face { get; } =
        new(
            new Vector2(2 * Radius),
            canvas =>
            {
                // The largest comes first, since each disc covers the middle of the one before.
                // Radii of 32, 28 and 26.5 leave rings 4 and 1.5 wide.
                PaintDisc(canvas, Radius, Bright, Dark);
                PaintDisc(canvas, Radius - 4, Dark, Bright);
                PaintDisc(canvas, Radius - 5.5f, Bright, Middle);
            }
        );

    private static void PaintDisc(SKCanvas canvas, float radius, SKColor topLeft, SKColor bottomRight)
    {
        // The ends depend on the coin's Radius, not the disc's, so the light falls alike on all
        // three.
        var (from, to) = (new SKPoint(0.4f * Radius, 0.3f * Radius), new SKPoint(1.6f * Radius, 1.7f * Radius));
        using var sheen = SKShader.CreateLinearGradient(from, to, [topLeft, bottomRight], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sheen, IsAntialias = true };
        canvas.DrawCircle(Radius, Radius, radius, paint);
    }
}
