namespace Jigsaw.Desktop;

/// <summary>Rectangles that make up a whole but for a part of it.</summary>
internal static class Bands
{
    /// <summary>
    /// Fills up to four bands that cover a whole picture but a part of it, and gives how many there are: the whole
    /// itself where there is no such part. A band may be empty.
    /// </summary>
    public static int Surrounding(Rect whole, Rect part, Span<Rect> bands)
    {
        if (part.IsEmpty)
        {
            bands[0] = whole;
            return 1;
        }

        bands[0] = Rect.Between(whole.Min, new(part.X, whole.Max.Y));
        bands[1] = Rect.Between(new(part.Max.X, whole.Y), whole.Max);
        bands[2] = Rect.Between(new(part.X, whole.Y), new(part.Max.X, part.Y));
        bands[3] = Rect.Between(new(part.X, part.Max.Y), new(part.Max.X, whole.Max.Y));
        return 4;
    }
}
