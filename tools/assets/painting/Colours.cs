/*
 * Makes and mixes colours for the painting code. Mix is the base of Lit, Shaded and At, and limits
 * the share to 0 to 1, so callers may overshoot.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Mixing paint.</summary>
internal static class Colours
{
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor[] Palette(params uint[] colours) => [.. colours.Select(Rgb)];

    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        byte Blend(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(share, 0, 1)));
        return new(
            Blend(from.Red, to.Red),
            Blend(from.Green, to.Green),
            Blend(from.Blue, to.Blue),
            Blend(from.Alpha, to.Alpha)
        );
    }

    /// <summary>The colour in sunlight, which is warm.</summary>
    public static SKColor Lit(this SKColor colour, float share) =>
        colour.Mix(Rgb(0xFFF8E4).WithAlpha(colour.Alpha), share);

    /// <summary>The colour in shade, which is cool.</summary>
    public static SKColor Shaded(this SKColor colour, float share) =>
        colour.Mix(Rgb(0x151228).WithAlpha(colour.Alpha), share);

    /// <summary>
    /// Scales the alpha that is there, so fades multiply: an opaque colour faded by 0.5 twice ends
    /// at 63.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The colour at a place from 0 to 1 along evenly spaced stops.</summary>
    public static SKColor At(this SKColor[] stops, float place)
    {
        float position = Math.Clamp(place, 0, 1) * (stops.Length - 1);
        // The last stop has no successor, so place 1 of four stops becomes index 2 with a share of
        // 1. At least two stops are needed.
        int index = Math.Min((int)position, stops.Length - 2);
        return stops[index].Mix(stops[index + 1], position - index);
    }
}
