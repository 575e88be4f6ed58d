namespace Jigsaw.Engine;

/// <summary>A text that wraps, and may shrink, within its UI rectangle.</summary>
public sealed class Text : Graphic, ILabel
{
    private static readonly Material Ink = new(Shader.Unlit, Blend.Alpha);

    private readonly Lettering _lettering = new();
    private readonly Lettering _unbounded = new();

    public string Value
    {
        get;
        set => App.Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => App.Change(ref field, value);
    } = new(20);

    /// <summary>The height that the text needs at its full size and the rectangle's width.</summary>
    public float PreferredHeight =>
        MathF.Ceiling(_unbounded.Set(Value, Style, Box with { Y = float.PositiveInfinity }).Size.Y);

    /// <summary>The width that the text needs at its full size without wrapping.</summary>
    public float PreferredWidth => MathF.Ceiling(new Typesetting(Value, Style, Vector2.PositiveInfinity).Size.X) + 1;

    /// <summary>Whether the text stays inside its rectangle with no word broken.</summary>
    public bool Fits => _lettering.Set(Value, Style, Box).Fits;

    public float LineWidth => _lettering.Set(Value, Style, Box).Size.X;

    /// <summary>The text of each line as it is set now.</summary>
    internal IEnumerable<string> Lines => _lettering.Set(Value, Style, Box).LineTexts;

    private Vector2 Box => SceneObject.Rect.Size;

    protected override void OnDestroy() => _lettering.Release();

    internal override void Draw(DrawList list, Canvas canvas, Colour tint, Rect clip)
    {
        // A long list has most of its texts out of sight, and these need not even be set.
        if (Value.Length == 0 || canvas.ScreenRect(SceneObject.Rect).Grown(Style.Size).Intersection(clip).IsEmpty)
            return;

        var (texture, area) = _lettering.Paint(Value, Style, Box, list.Density * canvas.ScaleFactor);
        texture.HasMipmaps = false;
        Properties.MainTexture = texture;
        var corner = SceneObject.Rect.Rect.Min + area.Min;
        list.AddFlat(
            Ink,
            Properties,
            CoveringSharply(area with { X = corner.X, Y = corner.Y }, list, canvas),
            tint,
            clip
        );
    }
}
