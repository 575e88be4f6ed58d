namespace Jigsaw.Engine;

/// <summary>Something drawn in a UI rectangle. An object has one at most.</summary>
public abstract class Graphic : Component
{
    public Colour Colour
    {
        get;
        set => App.Change(ref field, value);
    } = Colour.White;

    /// <summary>Whether the pointer hits the rectangle, however see-through it is.</summary>
    public bool TakesPointer { get; set; }

    private protected PropertyBlock Properties { get; } = new();

    internal abstract void Draw(DrawList list, Canvas canvas, Colour tint, Rect clip);

    /// <summary>From the unit quad to a rectangle of this object's space.</summary>
    private protected Matrix4x4 Covering(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1)
        * Matrix4x4.CreateTranslation(new Vector3(area.Centre, 0))
        * Transform.Matrix;

    /// <summary>The same, with the corner moved onto a window pixel, for a texture that was painted to size.</summary>
    private protected Matrix4x4 CoveringSharply(Rect area, DrawList list, Canvas canvas)
    {
        var model = Covering(area);
        if (model.M12 != 0)
            return model;

        var corner = Transform.ToWorld(new Vector3(area.Min, 0));
        var snapped = canvas.ScreenToWorld(Vector2.Round(canvas.WorldToScreen(corner) * list.Density) / list.Density);
        model.Translation += (snapped - corner) with { Z = 0 };
        return model;
    }
}
