namespace Jigsaw.Puzzle;

/// <summary>
/// The textures of every combination of side shapes, each kind on one sheet, so that a board full of differently
/// shaped pieces is drawn with the same few textures.
/// </summary>
public static class ShapeSheets
{
    /// <summary>Shapes along each side of a sheet: eight rows of eight hold every shape that a puzzle can have.</summary>
    public const int Side = 8;

    private static readonly ProcessWide<Dictionary<EPieceMakeSort, Texture>> Made = new(() => []);

    /// <summary>The kinds that boards draw.</summary>
    private static readonly EPieceMakeSort[] Drawn = [EPieceMakeSort.Normal, EPieceMakeSort.Outline];

    /// <summary>
    /// The sheet of a kind of texture, composed once; a shape whose file cannot be read is white there, as if unset.
    /// </summary>
    /// <remarks>
    /// The bevels carry the masks in their blue channel, which their tilts leave unused, so that a piece reads both with
    /// one sample.
    /// </remarks>
    public static Texture Of(EPieceMakeSort kind)
    {
        if (Made.Value.TryGetValue(kind, out var sheet))
            return sheet;

        var tiles = Shapes.Select(shape => Read(shape, kind)).ToArray();
        if (kind == EPieceMakeSort.Normal)
            foreach (var (index, shape) in Shapes.Index())
                if (tiles[index] is { } bevel)
                    tiles[index] = WithMask(bevel, Read(shape, EPieceMakeSort.Mask));
        var size = tiles.FirstOrDefault(tile => tile is not null) ?? Texture.White;
        return Made.Value[kind] = Atlas.Of(tiles, Side, size.Width, size.Height).Texture;
    }

    /// <summary>
    /// Has every sheet composed before a board needs them, in the background, which in a frame would take it several.
    /// A sheet that the device still holds stays there until the board has drawn it.
    /// </summary>
    public static void Prepare()
    {
        foreach (var kind in Drawn)
            Of(kind).Prefetch();
    }

    /// <summary>A bevel with the mask of its shape in its blue channel.</summary>
    public static Texture WithMask(Texture bevel, Texture? mask) => Texture.WithChannel(bevel, 2, mask);

    /// <summary>Where the shape with these sides lies on every sheet, in its texture coordinates.</summary>
    public static Rect Cell(ESideState top, ESideState bottom, ESideState right, ESideState left) =>
        Atlas.Cell(IndexOf((top, bottom, right, left)), Side, Side);

    /// <summary>A shape that no puzzle has, as from a damaged save, takes the first place.</summary>
    private static int IndexOf((ESideState, ESideState, ESideState, ESideState) shape) =>
        Math.Max(0, Array.IndexOf(Shapes, shape));

    private static readonly ESideState[] Sides = [ESideState.Joint, ESideState.Inverter, ESideState.Wall];

    /// <summary>Two flat sides never face each other.</summary>
    private static readonly (ESideState, ESideState, ESideState, ESideState)[] Shapes =
    [
        .. from top in Sides
        from bottom in Sides
        from right in Sides
        from left in Sides
        where !(top == bottom && top == ESideState.Wall) && !(right == left && right == ESideState.Wall)
        select (top, bottom, right, left),
    ];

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
