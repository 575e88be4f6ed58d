/*
 * Does the plane geometry for areas of the screen and of textures. A rectangle without width or
 * height counts as empty: Intersection gives such a one where nothing overlaps, and Union ignores
 * it.
 */
namespace Jigsaw.Engine;

/// <summary>A rectangle by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b)
    {
        var (min, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// The left and lower edges belong to it and the right and upper ones do not, so a point on the
    /// border of two neighbours lies in one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>The point at a place from (0, 0) to (1, 1) within the rectangle.</summary>
    public Vector2 At(Vector2 place) => Min + Size * place;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Between puts the corners in order again, so a negative factor still gives a positive size.
    /// </summary>
    public Rect Scaled(Vector2 factor) => Between(Min * factor, Max * factor);

    public Rect Intersection(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? Between(min, max) : default;
    }

    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
