namespace Jigsaw.Puzzle;

/// <summary>Rectangular rings of places around the picture, the first touching its edge.</summary>
/// <param name="Columns">The places across the first ring.</param>
/// <param name="Rows">The places up the first ring.</param>
/// <param name="Gap">Between neighbouring pieces, in cells.</param>
public readonly record struct RingLayout(int Columns, int Rows, Vector2 Gap)
{
    private const float SmallestGap = 1 / 3f;

    /// <summary>The fullest first ring whose pieces leave room for their tabs.</summary>
    public static RingLayout Around(int rows, int cols)
    {
        int across = Fullest(rows * cols / 2, cols, allowsWholeCell: true);
        int up = Fullest(rows * cols / 2, rows, allowsWholeCell: false);
        return new RingLayout(
            across,
            up,
            new Vector2(across == 0 ? -1 : GapOf(across, cols), GapOf(Math.Max(up, 1), rows))
        );
    }

    /// <summary>Ring after ring without end, each clockwise from just above its lower left corner.</summary>
    public IEnumerable<Vector2> Places()
    {
        for (var (right, top) = (Columns - 1, Rows - 1); ; right += 2, top += 2)
            foreach (var place in Ring(right, top))
                yield return (Vector2.One + Gap) * (place - new Vector2(right, top) / 2);
    }

    /// <summary>The most places, counting down, whose gap is wide enough and at most a cell; 0 when none is.</summary>
    /// <remarks>
    /// A loop, not a query: the published game holds no ready code for queries over numbers, and would compile it
    /// in the frame of the first change of arrangement.
    /// </remarks>
    private static int Fullest(int most, int cells, bool allowsWholeCell)
    {
        for (int count = most; count > 0; count--)
        {
            float gap = GapOf(count, cells);
            if (gap >= SmallestGap && (allowsWholeCell ? gap <= 1 : gap < 1))
                return count;
        }
        return 0;
    }

    // Single precision on purpose: three of the six sizes fit their first ring only with this rounding.
    private static float GapOf(int count, int cells) => (cells + 1f) / (count == 1 ? 1.1f - 1f : count - 1) - 1f;

    private static IEnumerable<Vector2> Ring(int right, int top)
    {
        for (int row = 1; row <= top; row++)
            yield return new Vector2(0, row);
        for (int column = 1; column < right; column++)
            yield return new Vector2(column, top);
        for (int row = top; row >= 0; row--)
            yield return new Vector2(right, row);
        for (int column = right - 1; column >= 0; column--)
            yield return new Vector2(column, 0);
    }
}
