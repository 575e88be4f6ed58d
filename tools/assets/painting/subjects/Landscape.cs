/*
 * Paints the broad parts of a scene and the gulls above it. CloudBanks and Mirror work out a
 * colour for each point of a rectangle from noise and hand that function to painter.Glaze. Hills
 * returns only an outline, which the caller can fill and then pass to Spurs for relief. Mirror
 * reflects what is already on the canvas, so the sky and hills must be painted before it is
 * called.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Clouds, hills, water and gulls. Tones run from the deepest shade to the brightest light.</summary>
internal static class Landscape
{
    /// <summary>
    /// A sky full of clouds that shrink towards the horizon and catch the light on their sunward sides.
    /// </summary>
    public static void CloudBanks(this Painter painter, float horizon, SKPoint sun, SKColor[] tones, float cover)
    {
        int seed = painter.Dice.Count(0, 999);
        float Density(float x, float y)
        {
            // Perspective: the divisor falls from 1.45 horizons at the top to 0.45 at the horizon,
            // so clouds there are about a third as large. It holds only while y is less than
            // horizon * 1.45.
            float distance = 1 / (horizon * 1.45f - y);
            return Noise.Fractal((x - sun.X) * distance * 2.1f + y / 260, horizon * distance * 8.5f, 5, seed);
        }

        painter.Glaze(
            new SKRect(0, 0, painter.Sheet.Right, horizon),
            (x, y) =>
            {
                float density = Density(x, y);
                // More cover lowers the threshold: at 0.6, density below 0.4 is clear sky and
                // 0.435 is already solid, which gives crisp edges.
                float body = Ramp(1 - cover, 1.035f - cover, density);
                if (body == 0)
                    return SKColors.Transparent;

                // The added 1 avoids a division by zero at the sun itself.
                float away = SKPoint.Distance(sun, new(x, y)) + 1;
                // Compares with the density a short step towards the sun: where the cloud thins
                // that way the difference is positive and the point is lit.
                float facing = density - Density(x + (sun.X - x) / away * 12, y + (sun.Y < y ? -9 : 9));
                float tone = 0.78f + facing * 5.5f - away / 5000 - (density - 1 + cover) * 1.7f;
                // Pulls the tone 0.6 of the way to the nearest fifth, for the look of separate
                // brush tones: 0.35 moves towards 0.4 and becomes 0.38.
                return tones.At(float.Lerp(tone, MathF.Round(tone * 5) / 5, 0.6f)).Faded(body * 0.92f);
            }
        );
    }

    /// <summary>The outline of a range of hills that stands on a level foot.</summary>
    public static SKPath Hills(this Dice dice, float left, float right, float foot, Func<float, float> height)
    {
        int seed = dice.Count(0, 999);
        List<SKPoint> crest = [new(left, foot)];
        // Samples the crest every 5 units. If the width is no multiple of 5, the last stretch
        // slopes from the final sample to the foot at right.
        for (float x = left; x <= right; x += 5)
            crest.Add(new(x, foot - height(x) * (0.2f + 1.2f * Noise.Fractal(x / 210, 0, 5, seed))));
        return Polygon([.. crest, new(right, foot)]);
    }

    /// <summary>Models a hill's outline into spurs and gullies.</summary>
    public static void Spurs(this Painter painter, SKPath hill, SKColor light, SKColor shade)
    {
        var dice = painter.Dice;
        using var clip = painter.Inside(hill);
        // Leaves out points within 12 units of the bottom, so spurs hang from the crest and not
        // from the level foot.
        foreach (var (at, _, _) in hill.Walk(27).Where(step => step.At.Y < hill.Bounds.Bottom - 12))
        {
            using var place = painter.At(at.X, at.Y + dice.Between(-4, 26), dice.Spread(14), dice.Between(0.5f, 1.2f));
            painter.FillDown(Facet(0, 0, -20, 16, -30, 34, -58, 62, -14, 44, -10, 24), light, light.Faded(0.1f));
            painter.FillDown(Facet(0, 0, -10, 24, -2, 40, -12, 78, 40, 56, 20, 22), shade, shade.Faded(0));
        }
    }

    /// <summary>Mirrors what stands above a waterline in the ripples below it.</summary>
    public static void Mirror(this Painter painter, float waterline, SKColor[] water, float strength, float swell = 1)
    {
        // Taken before the glaze begins to cover the water; the function below reads the reflected
        // colours through it.
        var above = painter.Tracing();
        var sheet = painter.Sheet;
        painter.Glaze(
            new SKRect(0, waterline, sheet.Right, sheet.Bottom),
            (x, y) =>
            {
                float depth = y - waterline;
                float near = depth / (sheet.Bottom - waterline);
                // The logarithm packs ripples tightly at the waterline and spreads them towards
                // the viewer: depth 170 gives 29 rows, and the next 170 add only 17.
                float row = 42 * MathF.Log(1 + depth / 170);
                float across = (x - sheet.MidX) / (34 + depth * 0.13f);
                float sway = Noise.Fractal(across, row, 2, 3) - 0.5f;
                float tilt = Noise.Fractal(across * 0.8f, row * 1.2f, 2, 9);
                // Samples above the waterline at 1.35 times the depth, shifted by the ripples:
                // depth 100 with a level tilt reads 136 units up. Math.Max stops a strong tilt
                // from reading the water itself.
                var image = above(
                    x + sway * swell * (10 + depth * 0.17f),
                    waterline - 1 - Math.Max(0, depth * 1.35f + (tilt - 0.5f) * swell * depth * 0.3f)
                );
                var body = water.At(near);
                // The reflection weakens by up to a quarter towards the viewer. Steep tilts then
                // catch light, and low ones return to the water's own colour; the second Ramp has
                // its limits reversed so that it rises as tilt falls.
                return body.Mix(image, strength * (1 - 0.25f * near))
                    .Mix(body.Lit(0.38f), 0.8f * Ramp(0.67f, 0.7f, tilt))
                    .Mix(body, 0.9f * Ramp(0.38f, 0.34f, tilt));
            }
        );
    }

    /// <summary>A gull on the wing, about a hundred units across before scaling.</summary>
    public static void FlyingGull(this Painter painter, float x, float y, float scale)
    {
        var dice = painter.Dice;
        using var place = painter.At(x, y, dice.Spread(22), scale, dice.Chance(0.4f));
        // The wing is drawn reaching to -x. The far one is mirrored to the other side and made
        // smaller for distance.
        void Wing(float lift, bool far)
        {
            using var shoulder = painter.At(0, 0, lift, far ? 0.85f : 1, mirrored: far);
            var wing = Svg(
                "M6 1 C0 -14 -8 -24 -18 -26 C-32 -27 -46 -24 -60 -16 C-44 -17 -32 -16 -23 -14 C-17 -8 -14 -2 -10 4Z"
            );
            painter.FillAcross(wing, Palette(0x23243A, 0x8E94B4, 0xD5D3E2, 0xFFF4E4));
        }

        // The far wing comes before the body and the near one after it, so the body lies between
        // them.
        Wing(dice.Between(-30, 8), far: true);
        painter.FillDown(
            Svg("M-30 5 L-14 1 C-4 -4 8 -3 13 -4 C19 -7 23 -3 23 0 C16 5 6 10 -6 9 L-27 11Z"),
            Palette(0xFFFBF0, 0xFFF1DE, 0xA9A3C2)
        );
        painter.Fill(Facet(22, -2.5f, 31, 1, 21, 1.5f), Rgb(0xF0A028));
        painter.Dot(18, -2, 0.9f, Rgb(0x23243A));
        Wing(dice.Between(-5, 35), far: false);
    }
}
