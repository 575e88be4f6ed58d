namespace Jigsaw.Engine;

/// <summary>A text in the world, set in a box that is centred on its object and faces the viewer.</summary>
public sealed class Text3D : Renderer, ILabel
{
    /// <summary>Leaves room for being seen somewhat larger than planned, or at a slant.</summary>
    private const float Oversampling = 1.5f;

    private static readonly Material Ink = new(Shader.Unlit, Blend.Alpha);

    private readonly Lettering _lettering = new();

    public Text3D() => Material = Ink;

    public string Value
    {
        get;
        set => App.Change(ref field, value ?? "");
    } = "";

    public Colour Colour
    {
        get => Properties.Colour;
        set => Properties.Colour = value;
    }

    public required TextStyle Style { get; init; }

    /// <summary>The box, in the style's pixels.</summary>
    public required Vector2 Box { get; init; }

    /// <summary>How many of those pixels make a unit; best about as many as a unit covers on the screen.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Whether the text stays inside its box with no word broken.</summary>
    public bool Fits => _lettering.Set(Value, Style, Box).Fits;

    public float LineWidth => _lettering.Set(Value, Style, Box).Size.X;

    internal override Bounds? BoundsBeforePreparing =>
        new(default, new Vector3(Box + new Vector2(Style.Size), 0) / PixelsPerUnit);

    protected override void OnDestroy() => _lettering.Release();

    internal override void Prepare(float density)
    {
        var (texture, area) = _lettering.Paint(Value, Style, Box, density * Oversampling);
        if (texture == Properties.MainTexture)
            return;

        var size = area.Size / PixelsPerUnit;
        Properties.MainTexture = texture;
        (Mesh ??= new Mesh()).Clear();
        Mesh.AddQuad(
            new Vector3((area.Centre - Box / 2) / PixelsPerUnit, 0),
            Vector3.UnitX * size.X,
            Vector3.UnitY * size.Y
        );
    }
}
