namespace Jigsaw.Puzzle;

/// <summary>The order of the tray's pieces.</summary>
public static class TrayOrder
{
    /// <summary>
    /// Merges the edge list, which may have been reordered, shortened or extended, back into the full list. The edge
    /// items take the places of the former ones in turn; any left over go in before the last of them, in reverse.
    /// </summary>
    public static List<T> Merge<T>(List<T> full, List<T> edges, Predicate<T> isEdge)
    {
        List<T> merged = [];
        var (used, lastPlace) = (0, 0);
        foreach (var item in full)
        {
            if (!isEdge(item))
                merged.Add(item);
            else if (used < edges.Count)
            {
                lastPlace = merged.Count;
                merged.Add(edges[used++]);
            }
        }
        merged.InsertRange(lastPlace, edges.Skip(used).Reverse());
        return merged;
    }
}
