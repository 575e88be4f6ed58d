namespace Jigsaw.Assets.Painting;

/// <summary>Seeded draws, so that every build makes the same assets.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public float Next() => _random.NextSingle();

    public float Between(float low, float high) => low + (high - low) * Next();

    /// <summary>A value from -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>A whole number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public int Count(int low, int high) => _random.Next(low, high + 1);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    public SKPoint Within(SKRect area) => new(Between(area.Left, area.Right), Between(area.Top, area.Bottom));

    /// <summary>Points that cover an area evenly without falling into rows, from the top down.</summary>
    public IEnumerable<SKPoint> Scatter(SKRect area, float spacing)
    {
        for (float y = area.Top; y < area.Bottom; y += spacing)
        for (float x = area.Left - Next() * spacing; x < area.Right; x += spacing)
            yield return new SKPoint(x + Next() * spacing, y + Next() * spacing);
    }

    /// <summary>A neighbour of a colour, as a hand would mix it a second time.</summary>
    public SKColor Vary(SKColor colour, float amount = 1)
    {
        colour.ToHsl(out float hue, out float saturation, out float light);
        return SKColor.FromHsl(
            (hue + Spread(6 * amount) + 360) % 360,
            Math.Clamp(saturation + Spread(6 * amount), 0, 100),
            Math.Clamp(light + Spread(5 * amount), 0, 100),
            colour.Alpha
        );
    }
}
