namespace Jigsaw.Engine;

/// <summary>From where the world is drawn, and into which part of the screen.</summary>
/// <param name="SkyDistance">How far the view reaches, if it shows the sky.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 ViewProjection,
    Vector3 Eye,
    Rect Viewport,
    LayerMask Layers,
    float? SkyDistance
)
{
    public Rect Clip => Viewport.Scaled(Screen.Size);
}
