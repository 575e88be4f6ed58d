using System.Numerics;

namespace Jigsaw.Assets.Pieces;

/// <summary>Edge samples at the pixel centres of a texture three cells square, top row first.</summary>
internal sealed class EdgeField
{
    private const float Span = 3;

    private readonly EdgeSample[,] _samples;

    private EdgeField(int size, Func<int, int, EdgeSample> sample)
    {
        _samples = new EdgeSample[size, size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            _samples[x, y] = sample(x, y);
    }

    public int Size => _samples.GetLength(0);

    public float PixelsPerCell => Size / Span;

    public EdgeSample this[int x, int y] => _samples[x, y];

    public static EdgeField OfTopSide(Side side, int size)
    {
        Vector2[] cut = Die.Cut(side);
        return new EdgeField(size, (x, y) => EdgeSample.Measure(PointAt(x, y, size), cut));
    }

    /// <summary>A whole piece, from four fields that were each measured as a top side.</summary>
    public static EdgeField OfPiece(EdgeField top, EdgeField right, EdgeField bottom, EdgeField left)
    {
        int last = top.Size - 1;
        return new EdgeField(
            top.Size,
            (x, y) =>
                Intersect(
                    top[x, y],
                    right[y, last - x].TurnedClockwise(),
                    bottom[last - x, last - y].TurnedClockwise().TurnedClockwise(),
                    left[last - y, x].TurnedClockwise().TurnedClockwise().TurnedClockwise()
                )
        );
    }

    /// <summary>A pixel's centre, in cells from the piece's centre with y up.</summary>
    public static Vector2 PointAt(int x, int y, int size) =>
        new Vector2(x + 0.5f - size / 2f, size / 2f - y - 0.5f) * Span / size;

    private static EdgeSample Intersect(params ReadOnlySpan<EdgeSample> sides)
    {
        EdgeSample nearest = sides[0];
        bool inside = true;
        foreach (EdgeSample side in sides)
        {
            inside &= side.Distance > 0;
            if (MathF.Abs(side.Distance) < MathF.Abs(nearest.Distance))
                nearest = side;
        }

        // Beyond a corner the nearest side may count the point as inside while its neighbour does not.
        return inside || nearest.Distance <= 0 ? nearest : new EdgeSample(-nearest.Distance, -nearest.Outwards);
    }
}
