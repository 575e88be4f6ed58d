namespace Jigsaw.Puzzle;

/// <summary>
/// The textures of every combination of side shapes, each kind on one sheet, so that a board full of differently
/// shaped pieces is drawn with the same few textures.
/// </summary>
public static class ShapeSheets
{
    /// <summary>Shapes along each side of a sheet: one for each combination of three kinds of side on four sides.</summary>
    public const int Side = 9;

    private static readonly ProcessWide<Dictionary<EPieceMakeSort, Texture>> Made = new(() => []);

    /// <summary>The sheet of a kind of texture; a shape whose file cannot be read is white there, as if unset.</summary>
    public static Texture Of(EPieceMakeSort kind)
    {
        if (Made.Value.TryGetValue(kind, out var sheet))
            return sheet;

        var tiles = new Texture?[Side * Side];
        foreach (var shape in Shapes())
            tiles[IndexOf(shape)] = Read(shape, kind);
        var size = tiles.FirstOrDefault(tile => tile is not null) ?? Texture.White;
        sheet = Made.Value[kind] = Texture.Tiled(tiles, Side, size.Width, size.Height);
        sheet.Prefetch();
        return sheet;
    }

    /// <summary>Where the shape with these sides lies on every sheet, in its texture coordinates.</summary>
    public static Rect Cell(ESideState top, ESideState bottom, ESideState right, ESideState left)
    {
        int index = IndexOf((top, bottom, right, left));
        return new Rect(index % Side, index / Side, 1, 1).Scaled(new Vector2(1f / Side));
    }

    private static int IndexOf((ESideState Top, ESideState Bottom, ESideState Right, ESideState Left) shape) =>
        ((Digit(shape.Top) * 3 + Digit(shape.Right)) * 3 + Digit(shape.Bottom)) * 3 + Digit(shape.Left);

    private static int Digit(ESideState side) => Math.Clamp((int)side, 0, 2);

    /// <summary>Two flat sides never face each other.</summary>
    private static IEnumerable<(ESideState, ESideState, ESideState, ESideState)> Shapes() =>
        from top in Sides
        from bottom in Sides
        from right in Sides
        from left in Sides
        where !(top == bottom && top == ESideState.Wall) && !(right == left && right == ESideState.Wall)
        select (top, bottom, right, left);

    private static readonly ESideState[] Sides = [ESideState.Joint, ESideState.Inverter, ESideState.Wall];

    /// <summary>A damaged file costs the pieces of that shape a part of their look, and the game goes on.</summary>
    private static Texture? Read(
        (ESideState Top, ESideState Bottom, ESideState Right, ESideState Left) shape,
        EPieceMakeSort kind
    )
    {
        try
        {
            return PieceManager.GenerateNormalMapOrOutline(shape.Top, shape.Bottom, shape.Right, shape.Left, kind);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
