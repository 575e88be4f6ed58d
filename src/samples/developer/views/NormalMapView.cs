/*
 * Loads the normal and alpha textures of the side shapes, hands them to a NormalMapGenerator and
 * shows both its input and its output. The input row is filled while the scene is being built. The
 * results are shown only when the scene starts, from an action added to the generator's object
 * after the generator itself.
 */
using Jigsaw.Puzzle;
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Builds the normal-map generator's scene: the sides' maps, and the 81 made of them.</summary>
internal static class NormalMapView
{
    private const int Columns = 6;
    private const float MapSize = 15 * Theme.Gap;

    public static void Build()
    {
        var page = new SamplePage(
            "Normal maps",
            "Three side shapes, composed into a map for each of the 81 pieces that they make."
        );
        var generator = new SceneObject(nameof(NormalMapGenerator)).Add(
            new NormalMapGenerator { normalTextureList = Sides("Normal"), alphaTextureList = Sides("Alpha") }
        );
        Show(generator.normalTextureList, Ui.Row(page.Panel, "Sides", 14 * Theme.Gap));

        var grid = new GridLayout
        {
            Columns = Columns,
            RowHeight = MapSize,
            Spacing = Theme.Gap / 2,
            FitsHeight = true,
        };
        var sheet = Ui.ScrollList(page.AddStage(), "Maps", grid).Content.SceneObject;
        // The order matters: AtStart runs after the components added before it, so the generator
        // has had its own start before its result list is read.
        generator.SceneObject.Add(new AtStart(() => Show(generator.resultTextureList, sheet)));
    }

    /// <summary>
    /// The position in the array is the shape's number, so the normal and alpha lists match index
    /// by index. Three shapes on four sides give 3 * 3 * 3 * 3 = 81 maps.
    /// </summary>
    private static Texture[] Sides(string kind) =>
        [
            .. Enumerable
                .Range(0, NormalMapGenerator.EDGESHAPE_COUNT)
                .Select(shape => Repeating($"Texture/Edge/{kind}{shape}")),
        ];

    /// <summary>
    /// The path must name an existing texture, since the result is used without a null check.
    /// </summary>
    private static Texture Repeating(string path)
    {
        var texture = Resources.Load<Texture>(path)!;
        texture.Repeats = true;
        return texture;
    }

    private static void Show(Texture[] maps, SceneObject grid)
    {
        for (int i = 0; i < maps.Length; i++)
            Ui.Box(grid, $"Map{i}", Colour.White, Theme.Gap / 2).Sprite = new Sprite(maps[i]);
    }
}
