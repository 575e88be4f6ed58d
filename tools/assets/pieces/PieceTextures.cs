using System.Numerics;
using System.Runtime.InteropServices;

namespace Jigsaw.Assets.Pieces;

/// <summary>The mask, normal map and slot outline of every piece, and the textures of single sides.</summary>
internal static class PieceTextures
{
    /// <summary>The distance in cells between black and white in a mask; the edge lies at mid grey.</summary>
    public const float MaskRange = 1 / 4f;

    /// <summary>The same for a slot's outline, whose thin line needs finer steps.</summary>
    public const float OutlineRange = 1 / 8f;

    private const string Folder = "resources/Texture";
    private const int PieceSize = 192;
    private const int SideSize = 128;
    private const float BevelWidth = 0.05f;
    private const float SteepestTilt = 0.8f;

    private static readonly Side[] Sides = Enum.GetValues<Side>();

    public static IEnumerable<Recipe> Recipes =>
        [
            new("pieces/whole", ["tools/assets/pieces"], WritePieces),
            new("pieces/sides", ["tools/assets/pieces"], WriteSides),
        ];

    /// <summary>Top, right, bottom and left of every piece that can occur: no board is only one piece wide.</summary>
    private static IEnumerable<Side[]> Combinations =>
        from top in Sides
        from right in Sides
        from bottom in Sides
        from left in Sides
        where (top, bottom) != (Side.Wall, Side.Wall) && (right, left) != (Side.Wall, Side.Wall)
        select new[] { top, right, bottom, left };

    private static void WritePieces(RecipeOutput output)
    {
        var fields = Sides.ToDictionary(side => side, side => EdgeField.OfTopSide(side, PieceSize));
        foreach (Side[] sides in Combinations)
        {
            var piece = EdgeField.OfPiece(fields[sides[0]], fields[sides[1]], fields[sides[2]], fields[sides[3]]);
            string letters = string.Concat(sides.Select(side => (char)('A' + side)));
            WriteGrey(output, "M" + letters, piece, MaskRange);
            WriteGrey(output, "O" + letters, piece, OutlineRange);
            WriteColour(output, "N" + letters, PieceSize, (x, y) => Bevel(piece[x, y]));
        }
    }

    private static void WriteSides(RecipeOutput output)
    {
        var wall = EdgeField.OfTopSide(Side.Wall, SideSize);
        foreach (Side side in Sides)
        {
            var top = EdgeField.OfTopSide(side, SideSize);
            float onePixel = 1 / top.PixelsPerCell;
            WriteGrey(output, CoverageName(side), EdgeField.OfPiece(top, wall, wall, wall), onePixel);
            WriteColour(output, $"Edge/Normal{(int)side}", SideSize, (x, y) => Bevel(top[x, y]));
            WriteColour(output, $"Edge/Alpha{(int)side}", SideSize, (x, y) => TopQuarter(top, x, y));
        }
    }

    private static string CoverageName(Side side) =>
        side switch
        {
            Side.Tab => "Connector",
            Side.Blank => "InvertedConnector",
            _ => "Mask",
        };

    /// <summary>Flat in the middle and rolling off towards the edge, whose tilt goes on outside the piece.</summary>
    private static SKColor Bevel(EdgeSample edge)
    {
        float roll = Math.Clamp(1 - edge.Distance / BevelWidth, 0, 1);
        Vector2 tilt = edge.Outwards * SteepestTilt * MathF.Pow(roll, 1.5f);
        Vector3 colour = (new Vector3(tilt, MathF.Sqrt(1 - tilt.LengthSquared())) + Vector3.One) / 2;
        return new SKColor(ToByte(colour.X), ToByte(colour.Y), ToByte(colour.Z));
    }

    /// <summary>Covers the part of a piece between its top side and its two diagonals.</summary>
    private static SKColor TopQuarter(EdgeField top, int x, int y)
    {
        // The generator's turned copies land one pixel off, so the quarters overlap by a little more than that.
        float overlap = 1.5f / top.PixelsPerCell;
        Vector2 point = EdgeField.PointAt(x, y, top.Size);
        bool inQuarter = MathF.Abs(point.X) <= MathF.Min(point.Y, 0.5f) + overlap;
        return SKColors.White.WithAlpha(ToByte(inQuarter ? 0.5f + top[x, y].Distance * top.PixelsPerCell : 0));
    }

    private static void WriteGrey(RecipeOutput output, string name, EdgeField field, float range)
    {
        using var bitmap = new SKBitmap(field.Size, field.Size, SKColorType.Gray8, SKAlphaType.Opaque);
        Span<byte> pixels = bitmap.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = ToByte(0.5f + field[i % field.Size, i / field.Size].Distance / range);
        output.WritePng($"{Folder}/{name}.png", bitmap);
    }

    private static void WriteColour(RecipeOutput output, string name, int size, Func<int, int, SKColor> colourAt)
    {
        SKColor[] colours = [.. Enumerable.Range(0, size * size).Select(i => colourAt(i % size, i / size))];
        var alpha = colours.All(colour => colour.Alpha == byte.MaxValue) ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        using var bitmap = new SKBitmap(size, size, SKColorType.Bgra8888, alpha);
        colours.CopyTo(MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()));
        output.WritePng($"{Folder}/{name}.png", bitmap);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
