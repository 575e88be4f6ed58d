/*
 * Paints scenery in two ways: clouds are worked out pixel by pixel through Glaze, while hills,
 * leaves and gulls are built from filled shapes. Hills only returns an outline, which can then be
 * filled and handed to Spurs for modelling. Variety comes from Dice, and shapes drawn later cover
 * earlier ones, so the order of the fills matters.
 */
using SkiaSharp;
using static Jigsaw.Assets.Painting.Colours;
using static Jigsaw.Assets.Painting.Gouache;
using static Jigsaw.Assets.Painting.Shapes;

namespace Jigsaw.Assets.Painting;

/// <summary>Clouds, hills, leaves and birds. Tones run from the deepest shade to the brightest light.</summary>
internal static class Outdoors
{
    /// <summary>A sky full of clouds that shrink towards the horizon and catch the light on their sunward sides.</summary>
    public static void CloudBanks(this Painter painter, float horizon, SKPoint sun, SKColor[] tones, float cover)
    {
        int seed = painter.Dice.Count(0, 999);
        float Density(float x, float y)
        {
            // The divisor shrinks from 1.45 to 0.45 of the horizon's height on the way down, so
            // clouds there are about 3.2 times narrower.
            float distance = 1 / (horizon * 1.45f - y);
            return Noise.Fractal((x - sun.X) * distance * 2.1f + y / 260, horizon * distance * 8.5f, 5, seed);
        }

        painter.Glaze(
            new SKRect(0, 0, painter.Sheet.Right, horizon),
            (x, y) =>
            {
                float density = Density(x, y);
                // With a cover of 0.5, density up to 0.5 is open sky and from 0.535 full cloud;
                // the narrow band keeps edges crisp. Glaze skips the transparent pixels.
                float body = Ramp(1 - cover, 1.035f - cover, density);
                if (body == 0)
                    return SKColors.Transparent;

                // The added 1 prevents a division by zero at the sun's own place.
                float away = SKPoint.Distance(sun, new(x, y)) + 1;
                // Compares the density here with that a short step towards the sun: thinner cloud
                // there gives a positive value, hence a lighter tone.
                float facing = density - Density(x + (sun.X - x) / away * 12, y + (sun.Y < y ? -9 : 9));
                float tone = 0.78f + facing * 5.5f - away / 5000 - (density - 1 + cover) * 1.7f;
                // Pulls the tone 60% of the way to the nearest fifth, giving soft-edged bands like
                // separate paints: 0.51 becomes 0.564.
                return tones.At(float.Lerp(tone, MathF.Round(tone * 5) / 5, 0.6f)).Faded(body * 0.92f);
            }
        );
    }

    /// <summary>The outline of a range of hills that stands on a level foot.</summary>
    public static SKPath Hills(this Dice dice, float left, float right, float foot, Func<float, float> height)
    {
        // One seed serves the whole crest, so neighbouring points join smoothly. A height of 100
        // rises between 20 and 140 above the foot.
        int seed = dice.Count(0, 999);
        List<SKPoint> crest = [new(left, foot)];
        for (float x = left; x <= right; x += 5)
            crest.Add(new(x, foot - height(x) * (0.2f + 1.2f * Noise.Fractal(x / 210, 0, 5, seed))));
        return Polygon([.. crest, new(right, foot)]);
    }

    /// <summary>Models a hill's outline into spurs and gullies.</summary>
    public static void Spurs(this Painter painter, SKPath hill, SKColor light, SKColor shade)
    {
        var dice = painter.Dice;
        using var clip = painter.Inside(hill);
        // Leaves out points within 12 units of the bottom, so that no spurs start along the level
        // foot.
        foreach (var (at, _, _) in hill.Walk(27).Where(step => step.At.Y < hill.Bounds.Bottom - 12))
        {
            using var place = painter.At(at.X, at.Y + dice.Between(-4, 26), dice.Spread(14), dice.Between(0.5f, 1.2f));
            // Both facets hang from the same peak, light to the left and shade to the right, and
            // fade downwards into the hill.
            painter.FillDown(Facet(0, 0, -20, 16, -30, 34, -58, 62, -14, 44, -10, 24), light, light.Faded(0.1f));
            painter.FillDown(Facet(0, 0, -10, 24, -2, 40, -12, 78, 40, 56, 20, 22), shade, shade.Faded(0));
        }
    }

    /// <summary>A rounded mass of leaves, lit from above and from the left (-1) or the right (1).</summary>
    public static void LeafMass(
        this Painter painter,
        SKPoint at,
        float radius,
        SKColor[] tones,
        float leaf,
        int sunSide
    )
    {
        var dice = painter.Dice;
        // The dark blob goes first, so gaps between the leaves read as deep shade.
        painter.Fill(dice.Blob(at.X, at.Y, radius * 0.78f, radius * 0.62f), tones.At(0.1f));
        // The count follows the area: radius 40 with leaf 10 gives 208 touches. The leaf size must
        // be above zero.
        for (int i = 0; i < 13 * radius * radius / (leaf * leaf); i++)
        {
            // The square root spreads leaves evenly over the disc; a plain draw would crowd them
            // at the centre.
            var reach = Polar(MathF.Sqrt(dice.Next()), dice.Between(0, 360));
            // Y grows downwards, so before the random spread the top edge gets 0.85 and the bottom
            // 0.15.
            float tone = 0.5f + 0.25f * reach.X * sunSide - 0.35f * reach.Y + dice.Spread(0.22f);
            var place = at + new SKPoint(reach.X * radius, reach.Y * radius * 0.8f);
            painter.Touch(place, leaf * dice.Between(0.8f, 1.4f), leaf * 0.62f, dice.Between(0, 180), tones.At(tone));
        }
    }

    /// <summary>A loose spray of leaves that the light shows through.</summary>
    public static void LeafSpray(this Painter painter, SKPoint at, float radius, SKColor[] tones, float leaf)
    {
        var dice = painter.Dice;
        int count = (int)(5.5f * radius * radius / (leaf * leaf));
        for (int i = 0; i < count; i++)
        {
            // Without a square root here, leaves gather in the middle and thin out towards the
            // edge.
            var reach = Polar(radius * dice.Next(), dice.Between(0, 360));
            // Tones lighten as the loop runs, so the brightest leaves tend to lie on top.
            var colour = tones.At(0.15f + 0.65f * i / count - 0.2f * reach.Y / radius + dice.Spread(0.15f));
            using var place = painter.At(at.X + reach.X * 1.3f, at.Y + reach.Y * 0.8f, dice.Between(-10, 190));
            painter.FillDown(Leaf(leaf, leaf * 0.58f, dice.Spread(leaf / 5)), colour.Lit(0.12f), colour.Shaded(0.14f));
            if (leaf > 15)
                painter.Line(0, 0, leaf * 0.75f, 0, colour.Shaded(0.4f), 0.8f);
        }
    }

    /// <summary>A gull on the wing, about a hundred units across before scaling.</summary>
    public static void FlyingGull(this Painter painter, float x, float y, float scale)
    {
        var dice = painter.Dice;
        using var place = painter.At(x, y, dice.Spread(22), scale, dice.Chance(0.4f));
        void Wing(float lift, bool far)
        {
            // Nested in the gull's own placing, so each wing turns about the shoulder and follows
            // the bird's tilt and scale.
            using var shoulder = painter.At(0, 0, lift, far ? 0.85f : 1, mirrored: far);
            var wing = Svg(
                "M6 1 C0 -14 -8 -24 -18 -26 C-32 -27 -46 -24 -60 -16 C-44 -17 -32 -16 -23 -14 C-17 -8 -14 -2 -10 4Z"
            );
            painter.FillAcross(wing, Palette(0x23243A, 0x8E94B4, 0xD5D3E2, 0xFFF4E4));
        }

        // The far wing comes before the body and the near one after it, so that they overlap in
        // depth.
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
