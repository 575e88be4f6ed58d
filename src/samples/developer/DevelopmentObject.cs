namespace Jigsaw.Samples;

/// <summary>Marks an object that only helps in laying out a scene, and removes it when the scene runs.</summary>
public sealed class DevelopmentObject : Component
{
    protected override void OnCreate() => SceneObject.Destroy();
}
