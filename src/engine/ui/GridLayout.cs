namespace Jigsaw.Engine;

/// <summary>Rows of equal cells that share the width.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>0 puts all items in one row.</summary>
    public int Columns { get; init; }

    /// <summary>0 lets the rows share the height.</summary>
    public float RowHeight { get; init; }

    private protected override float Arrange(List<RectTransform> items, Vector2 room)
    {
        if (items.Count == 0)
            return 0;

        int columns = Columns > 0 ? Columns : items.Count;
        int rows = (items.Count + columns - 1) / columns;
        var gap = new Vector2(Spacing);
        var pitch = (room + gap) / new Vector2(columns, rows);
        if (RowHeight > 0)
            pitch.Y = RowHeight + Spacing;
        for (int i = 0; i < items.Count; i++)
            Put(items[i], pitch * new Vector2(i % columns, i / columns), pitch - gap);
        return rows * pitch.Y - Spacing;
    }
}
