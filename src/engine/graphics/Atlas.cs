namespace Jigsaw.Engine;

/// <summary>
/// Pictures of one size laid out as one texture, left to right and row by row from the bottom, so that what is drawn
/// with any of them shares one texture, and can share one draw. A shader that samples it is told how many cells lie
/// along each side; see <see cref="Shader"/>.
/// </summary>
public sealed class Atlas
{
    private Atlas(Texture texture, int columns, int rows) => (Texture, Columns, Rows) = (texture, columns, rows);

    public Texture Texture { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>A picture that is missing, or of another size or kind, is white in its cell, as an unset texture is.</summary>
    public static Atlas Of(IReadOnlyList<Texture?> pictures, int columns, int width, int height)
    {
        int rows = (pictures.Count + columns - 1) / columns;
        return new(Texture.Tiled(pictures, columns, width, height), columns, rows);
    }

    /// <summary>Where a picture lies in the texture's coordinates.</summary>
    public Rect Cell(int index) => Cell(index, Columns, Rows);

    /// <summary>Where a picture lies in the texture's coordinates, in an atlas of this many cells.</summary>
    public static Rect Cell(int index, int columns, int rows) =>
        new Rect(index % columns, index / columns, 1, 1).Scaled(new Vector2(1f / columns, 1f / rows));
}
