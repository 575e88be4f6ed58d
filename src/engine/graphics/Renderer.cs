namespace Jigsaw.Engine;

/// <summary>
/// Draws a mesh. Below a canvas it is drawn by that canvas, in its place among the UI and under a fixed studio
/// light; elsewhere by each camera that sees its layer. An object may have several.
/// </summary>
public class Renderer : Component
{
    private Material? _ownMaterial;

    public Mesh? Mesh
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>Often shared; see <see cref="OwnMaterial"/> and <see cref="Properties"/>.</summary>
    public Material? Material
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>The material, replaced by a copy for this renderer alone when first asked for.</summary>
    public Material OwnMaterial =>
        _ownMaterial is not null && _ownMaterial == Material
            ? _ownMaterial
            : Material = _ownMaterial = Material?.Copy() ?? new Material(Shader.Lit);

    /// <summary>Values that hold over the material's for this renderer.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>Shifts the drawing in the world however the object is turned, as a shadow needs.</summary>
    public Vector3 WorldOffset
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>Scales the drawing about the object's origin, leaving its collider and its children as they are.</summary>
    public float Magnification
    {
        get;
        set => App.Change(ref field, value);
    } = 1;

    /// <summary>
    /// A rectangle in the mesh's own x and y that its drawing leaves opaque, whatever lies under it: alone, or with the
    /// renderers drawn beside it over the same backdrop. Where it lies square to the screen, a backdrop under it may
    /// be left out there.
    /// </summary>
    public Rect? Covers
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>Drawn over the UI around it and never clipped by it, as something held by the pointer.</summary>
    public bool IsLifted
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>The room that it will take, if known: out of sight it then need not be prepared.</summary>
    internal virtual Bounds? BoundsBeforePreparing => null;

    protected override void OnEnable() => Registry<Renderer>.Add(this);

    protected override void OnDisable() => Registry<Renderer>.Remove(this);

    /// <summary>Brings the mesh and the properties up to date for a number of window pixels per screen pixel.</summary>
    internal virtual void Prepare(float density) { }

    internal override void CopyFrom(Component source)
    {
        base.CopyFrom(source);
        var other = (Renderer)source;
        (Mesh, Material) = (other.Mesh?.Copy(), other.Material?.Copy());
        Properties.CopyFrom(other.Properties);
    }
}
