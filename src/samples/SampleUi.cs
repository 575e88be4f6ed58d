using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Small helpers for the screens of the samples.</summary>
internal static class SampleUi
{
    /// <summary>Covers a canvas in the board's felt, in tiles that are small enough to stay sharp.</summary>
    public static SceneObject Felt(SceneObject canvas, string name)
    {
        var (cloth, felt, tiles) = (Ui.Group(canvas, name).Fill(), new Sprite(Surfaces.Felt), new Vector2(3, 2));
        for (int row = 0; row < tiles.Y; row++)
        for (int column = 0; column < tiles.X; column++)
        {
            var (tile, corner) = (Ui.Cover(cloth, "Tile", Colour.White), new Vector2(column, row));
            tile.Sprite = felt;
            tile.SceneObject.Rect.AnchorMin = corner / tiles;
            tile.SceneObject.Rect.AnchorMax = (corner + Vector2.One) / tiles;
        }

        return cloth;
    }

    public static Button Wire(Button button, string label, Action? onClick = null)
    {
        button.SetLabel(label);
        button.Clicked += onClick;
        return button;
    }
}
