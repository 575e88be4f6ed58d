/*
 * Builds flowers out of two kinds of petal: Petal, which grows along a Spine, and Ruffle, which
 * fans out from the origin. Whorl, Stamens and Ruffle paint round the canvas's origin, so a caller
 * moves the canvas first; Blossom, Daisy and Poppy do so through Tilted and hold its result until
 * the flower is finished. Later paint covers earlier paint, so the order of calls decides which
 * petals lie in front and what hides the feet of the stamens. Variation comes from the painter's
 * Dice, with noise roughening the petal edges.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Petals, and the flowers that grow in more than one picture.</summary>
internal static class Flowers
{
    private static readonly SKColor Filament = Rgb(0xE6EE8C);
    private static readonly SKColor Pollen = Rgb(0xF2B420);

    /// <summary>A streaked petal that changes colour from its foot to its tip.</summary>
    public static void Petal(
        this Painter painter,
        Spine rib,
        float width,
        SKColor foot,
        SKColor tip,
        float point = 0.45f
    )
    {
        // Shifts the noise to a random place, so petals of the same size get different edges.
        float phase = painter.Dice.Next() * 99;
        // Half the petal's width at a place on the rib. Swell brings it to 0 at both ends, and a
        // smaller point gives blunter ends and a widest place nearer the tip: 0.634 of the way for
        // 0.45, 0.48 for 1. The streaks below use it too, which keeps them in step with the
        // outline.
        float Edge(float place) =>
            width
            / 2
            * Spine.Swell(place, 0.76f - point * 0.28f, point)
            * (0.9f + 0.2f * Noise.Smooth(place * 7, phase));

        var outline = rib.Body(Edge, rib.Length > 30 ? 40 : 12);
        painter.Fill(outline, Painter.Linear(rib.Root, rib.Tip, foot, foot.Mix(tip, 0.75f), tip));
        var crease = foot.Mix(tip, 0.3f).Shaded(0.3f);
        // Chooses the side that takes the dark end of the gradient below: 1 is the rib's right, -1
        // its left. A heading of 0 gives 1, one of -90 gives -1.
        int shady = Polar(1, rib.Heading(0.5f) + 40).Y > 0 ? 1 : -1;
        if (width > 20)
            painter.Fill(
                outline,
                Painter.Linear(
                    rib[0.6f, -shady * width / 2],
                    rib[0.6f, shady * width / 2],
                    tip.Lit(0.6f).Faded(0.35f),
                    tip.Faded(0),
                    crease.Shaded(0.2f).Faded(0.45f)
                )
            );
        // Here across is a share of the half width, so staying below 0.9 keeps streaks within the
        // edge. At width 40 the step is 0.18 to 0.305, giving 6 to 10 streaks; the fixed 0.08
        // stops very wide petals from being crowded with them.
        for (float across = -0.8f; across < 0.9f && width > 14; across += painter.Dice.Between(4, 9) / width + 0.08f)
        {
            var streak = Curve(
                rib.Root,
                rib[0.3f, across * Edge(0.3f)],
                rib[0.6f, across * Edge(0.6f)],
                rib[0.9f, across * Edge(0.9f)]
            );
            painter.Stroke(
                streak,
                (painter.Dice.Chance(0.6f) ? crease : tip.Lit(0.5f)).Faded(0.24f),
                0.7f + width / 70
            );
        }

        painter.Stroke(outline, crease.Faded(0.6f), 0.9f);
    }

    /// <summary>A broad, crumpled petal that fans out from the origin and shades the petals under it.</summary>
    public static void Ruffle(this Painter painter, float heading, float span, float radius, params SKColor[] tones)
    {
        float phase = painter.Dice.Next() * 99;
        // A point on the petal, where across runs from -1 to 1 over the span and share from 0 at
        // the origin to 1 at the rim. The fourth power leaves the middle nearly round and drops
        // the corners: the factor is 0.97 at 0.5 but 0.58 at 1. Noise is sampled by angle, so wide
        // and narrow petals crumple at the same pitch.
        SKPoint Rim(float across, float share = 1) =>
            Polar(
                share
                    * radius
                    * (1 - 0.42f * MathF.Pow(MathF.Abs(across), 4))
                    * (0.87f + 0.26f * Noise.Fractal(across * span / 50, phase, 3)),
                heading + across * span / 2
            );

        SKPoint[] edge = [.. Enumerable.Range(-20, 41).Select(i => Rim(i / 20f))];
        var petal = Loop([SKPoint.Empty, .. edge]);
        // Moves the tone positions along by up to 0.14 according to heading. A petal heading 53
        // degrees, down and to the right, reads tones at 0.11, 0.41 and 0.66; one facing the
        // opposite way reads them at 0.39, 0.69 and 0.94. Tones should therefore run from dark to
        // light.
        float sun = -Polar(0.14f, heading - 53).X;
        // This blurred copy spills past the outline and darkens the petals already painted
        // beneath.
        painter.Fill(petal, tones[0].Faded(0.85f), MathF.Min(radius * 0.04f, 2.5f));
        painter.Fill(
            petal,
            Painter.Radial(
                SKPoint.Empty,
                radius,
                tones[0],
                tones.At(0.25f + sun),
                tones.At(0.55f + sun),
                tones.At(0.8f + sun)
            )
        );
        // The step keeps creases about 2.3 units apart at the full radius, whatever the span. Span
        // 135 and radius 40 give a step of 0.048 and some 38 creases.
        for (float across = -0.9f; across < 0.9f; across += 260 / (span * radius))
        {
            // The sign picks a light or dark crease and the size sets its opacity, so creases fade
            // out where light turns to dark.
            float fold = Noise.Fractal(across * span / 22, phase, 2) - 0.5f;
            var (from, to) = (painter.Dice.Between(0.2f, 0.6f), painter.Dice.Between(0.85f, 0.99f));
            var paint = (fold > 0 ? tones[^1] : tones[0]).Faded(MathF.Abs(fold) * 1.3f);
            // Starts near the rim and heads back to the origin. Rim is proportional to share, so
            // the length at to - from is exactly the distance between the two ends.
            painter.Flick(
                Rim(across, to),
                heading + across * span / 2 + 180,
                Rim(across, to - from).Length,
                2 + radius / 24,
                paint
            );
        }

        painter.Stroke(Curve(edge), tones[^1].Faded(0.75f), 0.8f + radius / 90);
    }

    /// <summary>A ring of petals round the origin.</summary>
    public static void Whorl(
        this Painter painter,
        int petals,
        float radius,
        float width,
        SKColor foot,
        SKColor tip,
        float point = 0.45f
    )
    {
        var dice = painter.Dice;
        float start = dice.Between(0, 360);
        // Even petals go down first and odd ones over them, so five are painted as 0, 2, 4, 1, 3.
        // The even ones are shaded 0.05 more because they lie underneath.
        foreach (int i in Enumerable.Range(0, petals).OrderBy(i => i % 2))
        {
            float heading = start + 360f * (i + dice.Spread(0.2f)) / petals;
            var rib = new Spine(SKPoint.Empty, heading, radius * dice.Between(0.88f, 1.06f), dice.Spread(14));
            painter.Petal(rib, width, foot, tip.Shaded(dice.Between(0, 0.07f) + (i % 2 == 0 ? 0.05f : 0)), point);
        }
    }

    /// <summary>A ring of stamens round the origin.</summary>
    public static void Stamens(this Painter painter, int count, float radius, SKColor thread, SKColor anther)
    {
        for (int i = 0; i < count; i++)
        {
            var end = Polar(radius * painter.Dice.Between(0.65f, 1), 360f * i / count);
            painter.Line(SKPoint.Empty, end, thread, 0.5f + radius / 40);
            painter.Dot(end, 0.7f + radius / 17, anther);
        }
    }

    /// <summary>Turns a flower's face partly away until the result is disposed.</summary>
    public static SKAutoCanvasRestore Tilted(this Painter painter, SKPoint at, float least = 0.6f)
    {
        var pose = painter.At(at, painter.Dice.Spread(35));
        // Squashes along the axis that has just been turned, so the flower leans in a random
        // direction. At saved the canvas beforehand, so disposing the pose undoes this scale as
        // well.
        painter.Canvas.Scale(1, painter.Dice.Between(least, 1));
        return pose;
    }

    /// <summary>A simple five-petalled flower.</summary>
    public static void Blossom(this Painter painter, SKPoint at, float radius, SKColor foot, SKColor tip)
    {
        using var pose = painter.Tilted(at);
        painter.Whorl(5, radius, radius * 0.95f, foot, tip);
        if (radius > 18)
            painter.Stamens(26, radius * 0.36f, Filament, Pollen.Shaded(0.15f));
        painter.Dot(0, 0, radius * 0.14f, Pollen);
    }

    /// <summary>
    /// Small daisies get fewer but relatively wider petals, 12 at 0.36 of the radius instead of 22
    /// at 0.23, so the ring still looks full.
    /// </summary>
    public static void Daisy(this Painter painter, SKPoint at, float radius, SKColor petals, SKColor heart)
    {
        using var pose = painter.Tilted(at, 0.5f);
        painter.Whorl(
            radius > 20 ? 22 : 12,
            radius,
            radius * (radius > 20 ? 0.23f : 0.36f),
            petals.Mix(heart, 0.15f).Shaded(0.22f),
            petals
        );
        var disc = Circle(0, -radius * 0.04f, radius * 0.28f);
        painter.FillRound(disc, heart);
        painter.Stipple(disc, 3.6f, 1.2f, heart.Shaded(0.35f), heart.Lit(0.45f));
    }

    /// <summary>
    /// Layers run from back to front: three large petals, two smaller ones pointing down in front,
    /// a dark blotch, long stamens, then the pod. The last eight stamens are shorter than the pod's
    /// radius and read as rays on its top.
    /// </summary>
    public static void Poppy(this Painter painter, SKPoint at, float radius, SKColor colour)
    {
        using var pose = painter.Tilted(at, 0.62f);
        SKColor[] tones = [colour.Shaded(0.55f), colour.Shaded(0.12f), colour, colour.Mix(Rgb(0xFFA060), 0.6f)];
        foreach (int heading in new[] { -90, -15, 195, 130, 55 })
            painter.Ruffle(
                heading + painter.Dice.Spread(12),
                135,
                radius * (heading is 130 or 55 ? 0.86f : 1.04f),
                tones
            );
        painter.Fill(painter.Dice.Blob(0, 0, radius * 0.27f, radius * 0.27f, 0.25f), Rgb(0x24101E), radius * 0.04f);
        painter.Stamens(44, radius * 0.36f, Rgb(0x1C1020), Rgb(0x4C4060));
        painter.FillRound(Circle(0, -radius * 0.03f, radius * 0.13f), Rgb(0x9CB468));
        painter.Stamens(8, radius * 0.12f, Rgb(0x40384A), Rgb(0x40384A));
    }

    /// <summary>A full rose, whose petals deepen towards its heart.</summary>
    public static void Rose(this Painter painter, SKPoint at, float radius, SKColor petal, SKColor heart)
    {
        // Follows the same steps as StillLife.CabbageRose, except that it finishes with Round
        // instead of Mould. Changes to the petals need making in both if the two are to stay
        // alike.
        painter.CastShadow(Circle(at.X, at.Y, radius * 0.9f), 6);
        const int Petals = 17;
        float first = painter.Dice.Between(0, 360);
        for (int index = 0; index < Petals; index++)
        {
            float inward = (float)index / Petals;
            using var place = painter.At(at, first + index * 137.5f, radius / 100 * (1.05f - 0.9f * inward));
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

        painter.Round(Circle(at.X, at.Y, radius * 0.92f), radius * 0.25f, 0.14f, 0.12f);
    }

    /// <summary>A tapering spike of florets on the upper part of a stalk: lupin, lavender, vetch.</summary>
    public static void Spike(this Painter painter, Spine stalk, float from, float width, SKColor colour)
    {
        // Works down from the tip, so lower florets overlap those above. Width 40 on a stalk of
        // 200 gives a step of 0.011, or 46 florets from 0.5 upwards. If from is 1 the loop never
        // runs, which also avoids dividing by zero in youth.
        for (float place = 1; place > from; place -= width * 0.055f / stalk.Length)
        {
            // Runs from 1 at the tip down towards 0 at the lowest floret, which makes florets grow
            // from 0.22 to 0.62 of the width and lose their paleness on the way down.
            float youth = (place - from) / (1 - from);
            float turn = painter.Dice.Spread(100);
            var floret = new Spine(
                stalk[place],
                stalk.Heading(place) + turn,
                width * (0.62f - 0.4f * youth),
                turn * 0.4f
            );
            // Turn also affects the tone: at -100 it adds 0.2 of light and at 100 it takes 0.2
            // away, so one side of the spike is brighter.
            var tone = painter.Dice.Vary(colour, 1.6f).Lit(youth * 0.3f - turn / 500);
            painter.Petal(floret, floret.Length * 0.55f, tone.Shaded(0.45f), tone);
        }
    }
}
