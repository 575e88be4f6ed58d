namespace Jigsaw.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Scales all four channels.</summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.Vector * factor);

    public Colour Mix(Colour other, float share) => From(Vector4.Lerp(Vector, other.Vector, Math.Clamp(share, 0, 1)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
