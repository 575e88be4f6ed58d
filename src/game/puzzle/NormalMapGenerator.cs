namespace Jigsaw.Puzzle;

/// <summary>
/// A tool: composes a piece's normal map for every combination of side shapes, from maps of the top side.
/// </summary>
public sealed class NormalMapGenerator : Component
{
    public const int EDGESHAPE_COUNT = 3;
    public const int TEXTURE_WIDTH = 128;
    public const int TEXTURE_HEIGHT = 128;

    private static readonly Colour Flat = new(0.5f, 0.5f, 1);

    public enum EEdge
    {
        Left,
        Top,
        Right,
        Bottom,
    }

    /// <summary>The normal map of each shape. These and the masks must repeat, since they are read turned.</summary>
    public required Texture[] normalTextureList { get; init; }

    /// <summary>The mask of each shape, whose opacity marks the pixels that the shape covers.</summary>
    public required Texture[] alphaTextureList { get; init; }

    public Texture[] resultTextureList { get; private set; } = [];

    public static Texture[] GenerateNormapMap(
        int width,
        int height,
        Texture[] textureList,
        Texture[] alphaTextureList,
        List<EdgeInfo> edgeInfoList
    )
    {
        return [.. edgeInfoList.Select(Compose)];

        Texture Compose(EdgeInfo shapes)
        {
            var map = new Texture(width, height);
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                map.SetPixel(x, y, NormalAt(shapes, x, y));
            map.Apply();
            return map;
        }

        Colour NormalAt(EdgeInfo shapes, int x, int y)
        {
            var colour = Colour.Black;
            bool isCovered =
                Add(shapes.top, x, y, EEdge.Top)
                || Add(shapes.left, y, -x, EEdge.Left)
                || Add(shapes.right, -y, x, EEdge.Right)
                || Add(shapes.bottom, -x, -y, EEdge.Bottom);
            return isCovered ? colour.WithAlpha(1) : Flat;

            bool Add(byte shape, int u, int v, EEdge edge) =>
                AccurNormalColor(textureList[shape], alphaTextureList[shape], u, v, edge, ref colour);
        }
    }

    /// <summary>
    /// Adds a shape's normal, turned to a side, to the colour; false when the shape does not cover the pixel.
    /// </summary>
    public static bool AccurNormalColor(
        Texture edgeNormalTexture,
        Texture alphaTexture,
        int x,
        int y,
        EEdge edge,
        ref Colour accurTargetColor
    )
    {
        if (alphaTexture.GetPixel(x, y).A <= 0)
            return false;

        var normal = 2 * edgeNormalTexture.GetPixel(x, y).Vector - Vector4.One;
        (normal.X, normal.Y) = edge switch
        {
            EEdge.Left => (-normal.Y, normal.X),
            EEdge.Right => (normal.Y, -normal.X),
            EEdge.Bottom => (-normal.X, -normal.Y),
            _ => (normal.X, normal.Y),
        };
        accurTargetColor = Colour.From(accurTargetColor.Vector + (normal + Vector4.One) / 2);
        return true;
    }

    public Texture EdgeInfoToNormalMap(EdgeInfo edgeInfo, int edgeTypeCount) =>
        resultTextureList[
            ((edgeInfo.left * edgeTypeCount + edgeInfo.top) * edgeTypeCount + edgeInfo.right) * edgeTypeCount
                + edgeInfo.bottom
        ];

    protected override void OnStart()
    {
        double start = Time.Real;
        var shapes = Enumerable.Range(0, EDGESHAPE_COUNT).Select(shape => (byte)shape);
        var combinations =
            from left in shapes
            from top in shapes
            from right in shapes
            from bottom in shapes
            select new EdgeInfo(left, top, right, bottom);
        resultTextureList = GenerateNormapMap(
            TEXTURE_WIDTH,
            TEXTURE_HEIGHT,
            normalTextureList,
            alphaTextureList,
            [.. combinations]
        );
        Log.Info("Generating Time : {0} seconds", Time.Real - start);
    }

    /// <summary>The index of the shape on each side.</summary>
    public readonly record struct EdgeInfo(byte left, byte top, byte right, byte bottom);
}
