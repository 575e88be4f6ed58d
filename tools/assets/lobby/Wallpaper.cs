/*
 * Paints one square tile in the constructor: the ground, the stripes, sprigs and florets on
 * opposite quarter points, and last a change of brightness, place by place, over what is painted
 * by then.
 */
namespace Jigsaw.Assets.Lobby;

/// <summary>One repeat of a dark green paper with stripes and sprigs.</summary>
internal sealed class Wallpaper : Painter
{
    private const int Size = 256;

    public Wallpaper()
        : base(Size, Size, seed: 3)
    {
        var ground = Rgb(0x2B4E48);
        Canvas.Clear(ground);
        // The borders cut the stripes at 0 and 256 in half, so 7 of their 14 units show at either
        // side and join into a whole stripe when tiles are laid next to each other.
        foreach (int x in new[] { 0, Size / 2, Size })
        {
            Line(x, 0, x, Size, ground.Shaded(0.12f), 14);
            Line(x, 0, x, Size, ground.Mix(Rgb(0xC9A14A), 0.2f), 1.5f);
        }

        Sprig(Size / 4f, Size / 4f, mirrored: false);
        Sprig(Size * 3 / 4f, Size * 3 / 4f, mirrored: true);
        Floret(Size / 4f, Size * 3 / 4f);
        Floret(Size * 3 / 4f, Size / 4f);
        Relight((x, y) => 0.97f + 0.06f * Noise.Hash(x, y));
    }

    private void Floret(float x, float y) => this.Floret(x, y, 9, Rgb(0x416459), Rgb(0x7C7C4E));

    private void Sprig(float x, float y, bool mirrored)
    {
        var green = Rgb(0x42685C);
        using var placed = At(x, y, mirrored: mirrored);
        var stem = Curve(new(-6, 50), new(3, 16), new(2, -14), new(-4, -34));
        Stroke(stem, green, 2);
        int side = 1;
        foreach (var (at, heading, share) in stem.Walk(11))
        {
            side = -side;
            // At a share of 0 a leaf stands 60 degrees off the stem, at 1 it stands 10 degrees
            // off.
            using (At(at.X, at.Y, heading + side * 50 * (1.2f - share * share)))
                Fill(Leaf(30 - 8 * share, 11, -side * 4), green);
        }
    }
}
