using System.Numerics;

namespace Jigsaw.Assets.Pieces;

/// <summary>The line along which a top side is cut, in cells from the piece's centre with y up.</summary>
internal static class Die
{
    private const float HalfCell = 0.5f;
    private const int StepsPerCurve = 24;

    /// <summary>Half a tab as cubic curves. Mirroring it is what lets any tab fill any blank.</summary>
    private static readonly Vector2[][] HalfTab =
    [
        [new(0.500f, 0.000f), new(0.390f, -0.004f), new(0.275f, -0.044f), new(0.165f, -0.044f)], // shoulder
        [new(0.165f, -0.044f), new(0.102f, -0.044f), new(0.068f, -0.022f), new(0.068f, 0.014f)], // into the neck
        [new(0.068f, 0.014f), new(0.068f, 0.064f), new(0.136f, 0.078f), new(0.136f, 0.154f)], // under the head
        [new(0.136f, 0.154f), new(0.136f, 0.224f), new(0.076f, 0.274f), new(0.000f, 0.274f)], // crown
    ];

    /// <summary>The cut from the right corner to the left one.</summary>
    public static Vector2[] Cut(Side side)
    {
        if (side == Side.Wall)
            return [new(HalfCell, HalfCell), new(-HalfCell, HalfCell)];

        float outwards = side == Side.Tab ? 1 : -1;
        Vector2[] right = [.. HalfTab.SelectMany(Flatten)];
        Vector2[] tab = [.. right, HalfTab[^1][^1], .. right.Reverse().Select(point => point with { X = -point.X })];
        return [.. tab.Select(point => point with { Y = HalfCell + outwards * point.Y })];
    }

    private static IEnumerable<Vector2> Flatten(Vector2[] curve) =>
        from step in Enumerable.Range(0, StepsPerCurve)
        let t = (float)step / StepsPerCurve
        let u = 1 - t
        select u * u * u * curve[0] + 3 * u * u * t * curve[1] + 3 * u * t * t * curve[2] + t * t * t * curve[3];
}
