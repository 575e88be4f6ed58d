/*
 * Paints the wrapping of a puzzle box in the colour of its range, all within the constructor, so
 * an instance is a finished picture. The pattern goes on first because the lid's panel and the
 * labels cover parts of it, and the grain goes last, over everything. Lid and side share one label
 * routine and one emblem routine.
 */
namespace Jigsaw.Assets.Lobby;

/// <summary>
/// The paper that a puzzle box is wrapped in: the lid, with room for a picture, and below it one side.
/// </summary>
internal sealed class BoxArt : Painter
{
    private const int Width = 1000;
    private const int LidHeight = 700;
    private const int SideHeight = 150;

    private static readonly SKColor Cream = Rgb(0xF7F0E3);
    private static readonly SKColor Foil = Rgb(0xE9C877);
    /// <summary>
    /// Centred across the lid, 50 + 900 + 50 = 1000. With its cream border it ends at 596, which
    /// leaves room for the plaque, from 609 to 673.
    /// </summary>
    private static readonly SKRect Window = SKRect.Create(50, 46, 900, 540);

    private readonly Range _range;

    public BoxArt(Range range)
        : base(Width, LidHeight + SideHeight, seed: 7)
    {
        _range = range;
        Canvas.Clear(range.Colour);
        PrintPattern();
        PrintLid();
        PrintSide();
        Grain(0.6f);
    }

    /// <summary>
    /// LobbyArt makes one recipe of each range, and the name becomes the picture's file name.
    /// </summary>
    public static Range[] Ranges { get; } =
    [
        new("Places", Rgb(0x2F5F8F), "M-20 18V-2L-11-13-2-2V18ZM2 18V-12L11-22 20-12V18Z"),
        new("Nature", Rgb(0x5A8745), "M-2 20C-20 14-24-2-21-12-8-9-1 2-2 20ZM2 20C-2 0 4-16 19-22 25-6 20 12 2 20Z"),
        new(
            "Craft",
            Rgb(0x9A3B52),
            "M0-22L6-13 16-16 13-6 22 0 13 6 16 16 6 13 0 22-6 13-16 16-13 6-22 0-13-6-16-16-6-13Z"
        ),
        new(
            "Home",
            Rgb(0xC9822F),
            "M-19-13H13V-9C27-10 25 8 10 7Q7 12 3 13H-9Q-19 9-19-13ZM12 2C19 2 20-5 13-4Z"
                + "M-22 16H17Q15 21 9 21H-14Q-20 21-22 16Z"
        ),
    ];

    private void PrintPattern()
    {
        // Odd rows start 26 further right, half the spacing of 52, so the emblems are staggered.
        // Both loops run past the edge so that emblems cut by it are still drawn.
        for (int row = 0; row * 36 < Sheet.Height + 36; row++)
        for (float x = row % 2 * 26; x < Width + 26; x += 52)
            Emblem(x, row * 36, 0.42f, _range.Colour.Lit(0.11f));
    }

    private void PrintLid()
    {
        Fill(Box(Window.Left - 10, Window.Top - 10, Window.Width + 20, Window.Height + 20, 6), Cream);
        Stroke(Box(15, 14, Width - 30, LidHeight - 28, 8), Foil, 3);
        PrintLabel(Width / 2f, 641, reach: 330);
    }

    private void PrintSide()
    {
        // The frame starts left of the sheet and ends right of it, so only its upper and lower
        // lines show, as bands across the side.
        Stroke(Box(-10, LidHeight + 16, Width + 20, SideHeight - 32), Foil, 3);
        PrintLabel(Width / 2f, LidHeight + SideHeight / 2f, reach: 0);
    }

    /// <summary>A cream plaque with the range's emblem, and a rule of foil to either side.</summary>
    private void PrintLabel(float x, float y, float reach)
    {
        using (At(x, y))
        {
            // A reach of 0 leaves out the rules. With 330, each runs from 140 to 330 from the
            // centre, clear of the plaque's edge at 120, and ends in a lozenge centred at 348.
            foreach (int side in reach > 0 ? [-1, 1] : Array.Empty<int>())
            {
                Line(side * 140, 0, side * reach, 0, Foil, 3);
                Fill(Ornaments.Lozenge(side * (reach + 18), 0, 12, 8), Foil);
            }

            Fill(Box(-120, -32, 240, 64, 32), Cream);
            Stroke(Box(-113, -25, 226, 50, 25), _range.Colour.Faded(0.5f), 2);
            Emblem(0, 0, 0.95f, _range.Colour);
            Emblem(-58, 0, 0.55f, _range.Colour.Faded(0.6f));
            Emblem(58, 0, 0.55f, _range.Colour.Faded(0.6f));
        }
    }

    private void Emblem(float x, float y, float scale, SKColor colour)
    {
        using var shape = Svg(_range.Emblem);
        // With the even-odd rule, an outline inside another cuts a hole instead of being filled
        // over.
        shape.FillType = SKPathFillType.EvenOdd;
        using (At(x, y, scale: scale))
            Fill(shape, colour);
    }

    /// <summary>The boxes of one category: their colour, and their emblem as path data about 44 units across.</summary>
    internal sealed record Range(string Name, SKColor Colour, string Emblem);
}
