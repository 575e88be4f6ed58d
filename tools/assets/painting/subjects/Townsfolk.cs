/*
 * Draws one small figure from flat shapes in a space of its own, with the feet at the origin, y
 * running upwards as negative numbers and about 100 units from sole to crown. Passerby sets that
 * space up, paints the legs, then tilts a second space at the hips for the far arm, coat, near arm
 * and head, so that nearer parts cover farther ones. Colours, cut of coat, hair and hat are rolled
 * from painter.Dice as the painting goes, so a draw that is added, dropped or moved changes what
 * later draws give.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>The people in a scene, each dressed differently.</summary>
internal static class Townsfolk
{
    private static readonly SKColor[] Skin = Palette(0xF2C09A, 0xE0A478, 0xC4855A, 0x96603E);
    /// <summary>
    /// The darkest tone is listed twice, which makes it likelier. The first two entries also colour
    /// the eye and brow in Head, so their places matter.
    /// </summary>
    private static readonly SKColor[] Hair = Palette(0x21161A, 0x35201A, 0x21161A, 0x6B3A1E, 0x8A4420);
    private static readonly SKColor[] Trousers = Palette(0x232842, 0x3A2B33, 0x2C4260, 0x4A3A30);
    /// <summary>
    /// Entry 2 also tints the cheek and mouth in Head, whatever trimming the person wears.
    /// </summary>
    private static readonly SKColor[] Trimmings = Palette(0xF4E3C0, 0xE8B03C, 0xC93A32, 0x3F8F94);

    /// <summary>
    /// A person with their feet at a place, who faces left (-1), right (1) or either way. The stride runs from 0,
    /// standing, to 1, skating. What they carry paints itself with their hand at the origin.
    /// </summary>
    public static void Passerby(
        this Painter painter,
        float x,
        float y,
        float height,
        SKColor coat,
        float stride = 0.25f,
        int facing = 0,
        Action? carried = null
    )
    {
        var dice = painter.Dice;
        // The figure is drawn facing right and mirrored to face left. The coin is tossed only when
        // facing is 0.
        using var place = painter.At(x, y, 0, height / 100, facing == 0 ? dice.Chance(0.5f) : facing < 0);
        var (skin, trimming) = (dice.Pick(Skin), dice.Pick(Trimmings));
        Legs(painter, stride);
        // The upper body pivots at the hips, 48 up, after the legs are done. Squaring keeps a walk
        // nearly upright: stride 0.25 leans 1.5 degrees, stride 1 leans 24.
        using var lean = painter.At(0, -48, stride * stride * 24);
        if (carried is null)
            Arm(painter, 4, 90 - stride * 70 - dice.Between(0, 12), coat.Shaded(0.35f), skin);
        else
            RaisedArm(painter, coat.Shaded(0.25f), skin, carried);

        var body = Svg(
            dice.Pick(
                "M-3 -36 L-10 -32 C-12 -22 -8 -12 -9 3 Q0 6 9 3 C9 -12 12 -22 9 -32 L3 -36Z",
                "M-3 -36 L-9 -32 C-10 -22 -6 -17 -6 -13 C-11 -3 -13 10 -15 22 Q0 27 13 22 C11 8 9 -4 6 -13"
                    + "C10 -22 10 -26 8 -32 L3 -36Z",
                "M-3 -36 L-10 -32 C-12 -18 -10 -6 -13 15 Q0 19 11 15 C9 -6 12 -20 9 -32 L3 -36Z"
            )
        );
        painter.FillAcross(body, coat.Shaded(0.45f), coat, coat.Lit(0.22f));
        painter.Stroke(Svg("M3 -30 Q5 -14 3 2 M-4 -10 L-6 3"), coat.Shaded(0.5f).Faded(0.6f), 0.8f);
        painter.Dash(Svg("M6 -28 Q7 -20 5.5 -4"), trimming, 1.4f, 0.1f, 5.5f);
        painter.Stroke(Svg(dice.Pick("M-7 -12 Q0 -10 7 -12", "M4 -35 Q-2 -32 -6 -35 Q-10 -33 -13 -25")), trimming, 3);
        // 90 degrees hangs straight down. At stride 0.25 this arm swings back to about 106, while
        // the far one reaches forward to 72 or less.
        Arm(painter, -5, 92 + stride * 55, coat.Shaded(0.12f), skin);
        Head(painter, skin, trimming);
    }

    private static void Legs(Painter painter, float stride)
    {
        var cloth = painter.Dice.Pick(Trousers);
        // The trailing leg comes first and darker. At stride 1 its foot is at (-38, -24), well off
        // the ground, while the leading foot stays at -2.
        foreach (
            var (hip, footX, footY) in new[]
            {
                (-3f, -4 - 34 * stride, -2 - 22 * stride * stride),
                (3f, 4 + 7 * stride, -2f),
            }
        )
        {
            painter.Fill(
                Taper(Sweep(hip, -50, (hip + footX) / 2 + 2 + 5 * stride, -26, footX, footY), 10.5f, 4.5f),
                cloth
            );
            painter.Line(footX - 1, footY, footX + 4, footY + 0.5f, cloth.Shaded(0.6f), 3.8f);
            cloth = cloth.Lit(0.08f);
        }
    }

    private static void Arm(Painter painter, float shoulder, float degrees, SKColor sleeve, SKColor skin)
    {
        using var place = painter.At(shoulder, -29, degrees);
        // With the arm hanging, negative y in its space points forwards, so the elbow bends the
        // natural way.
        float bend = -painter.Dice.Between(3, 11);
        // Joining the shoulder to the sleeve gives one outline, and filling after the stroke
        // leaves only its outer half showing.
        var arm = Taper(Sweep(0, 0, 14, 2, 26, bend + 1), 7.5f, 4.6f).Op(Circle(0, 0, 3.8f), SKPathOp.Union);
        painter.Dot(28, bend, 2.3f, skin);
        painter.Stroke(arm, sleeve.Shaded(0.4f).Faded(0.6f), 1);
        painter.Fill(arm, sleeve);
    }

    private static void RaisedArm(Painter painter, SKColor sleeve, SKColor skin, Action carried)
    {
        painter.Stroke(Svg("M5 -29 L10 -16 L17 -21"), sleeve, 5.6f);
        // The carried thing inherits the figure's size, lean and mirroring. The hand is painted
        // after it, to close over it.
        using (painter.At(20, -23))
            carried();
        painter.Dot(20, -23, 2.4f, skin);
    }

    private static void Head(Painter painter, SKColor skin, SKColor hat)
    {
        var dice = painter.Dice;
        painter.Line(0, -39, 0, -36, skin.Shaded(0.25f), 4);
        painter.FillAcross(Oval(1, -43.5f, 5.4f, 6.5f), skin.Shaded(0.25f), skin);
        painter.Dot(5.9f, -42.6f, 1.2f, skin);
        painter.Dot(2.4f, -41.2f, 1.4f, Trimmings[2].Faded(0.3f));
        painter.Dot(3.7f, -43.8f, 0.65f, Hair[0]);
        painter.Stroke(Svg("M2.6 -45.2 Q3.8 -45.9 5 -45.3"), Hair[1], 0.4f);
        painter.Stroke(Svg("M3.4 -40 Q4.4 -39.3 5.3 -39.8"), Trimmings[2].Shaded(0.4f), 0.5f);
        string hair = dice.Pick(
            "M6 -46 C5 -53 -7 -53 -6 -43 Q-5 -38 -2 -38 L0 -45Z",
            "M6.5 -45 C6 -53 -7 -53 -7 -43 Q-10 -36 -8 -31 Q-4 -29 -2 -34 Q-2 -42 1 -46Z",
            "M6 -46 C5 -52 -2 -52 -4 -49 C-11 -54 -13 -44 -6 -44 Q-5 -38 -1 -39 L1 -45Z"
        );
        painter.Fill(Svg(hair), dice.Pick(Hair));
        if (dice.Chance(0.4f))
            painter.FillRound(Svg("M-10 -45 L-6 -47 C-6 -55 6 -55 6 -48 L11 -47 Q0 -44 -10 -45Z"), hat);
    }
}
