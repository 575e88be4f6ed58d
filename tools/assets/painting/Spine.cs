namespace Jigsaw.Assets.Painting;

/// <summary>
/// The line that a leaf, stalk or fish grows along. Places on it run from 0 at the root to 1 at the tip.
/// </summary>
internal sealed class Spine
{
    private const int Steps = 32;

    private readonly SKPoint[] _points = new SKPoint[Steps + 1];
    private readonly float _heading;
    private readonly float _curl;
    private readonly float _sway;

    /// <summary>
    /// A line that turns by <paramref name="curl"/> degrees in all, and snakes by <paramref name="sway"/>.
    /// </summary>
    public Spine(SKPoint root, float heading, float length, float curl = 0, float sway = 0)
    {
        (_heading, _curl, _sway, Length) = (heading, curl, sway, length);
        _points[0] = root;
        for (int i = 0; i < Steps; i++)
            _points[i + 1] = _points[i] + Polar(length / Steps, Heading((i + 0.5f) / Steps));
    }

    public float Length { get; }
    public SKPoint Root => _points[0];
    public SKPoint Tip => _points[^1];
    public SKPath Path => Polyline(_points);

    /// <summary>The point at a place along the line and a distance to its right.</summary>
    public SKPoint this[float place, float aside = 0]
    {
        get
        {
            int index = Math.Clamp((int)(place * Steps), 0, Steps - 1);
            return _points[index].Towards(_points[index + 1], place * Steps - index)
                + Polar(aside, Heading(place) + 90);
        }
    }

    public float Heading(float place) => _heading + _curl * place + _sway * float.SinPi(2 * place);

    /// <summary>The outline of a body that is equally wide on both sides.</summary>
    public SKPath Body(Func<float, float> halfWidth, int steps = Steps) =>
        Between(place => -halfWidth(place), halfWidth, steps);

    /// <summary>The outline between two edges, each given as its distance to the right.</summary>
    public SKPath Between(Func<float, float> one, Func<float, float> other, int steps = Steps)
    {
        var outline = new SKPoint[2 * (steps + 1)];
        for (int i = 0; i <= steps; i++)
        {
            float place = (float)i / steps;
            (outline[i], outline[^(i + 1)]) = (this[place, one(place)], this[place, other(place)]);
        }

        return Polygon(outline);
    }

    /// <summary>A width that swells from 0 to 1 and back, at its greatest at <paramref name="widest"/>.</summary>
    public static float Swell(float place, float widest = 0.4f, float point = 0.85f) =>
        MathF.Pow(float.SinPi(MathF.Pow(Math.Clamp(place, 0, 1), MathF.Log(0.5f, widest))), point);
}
