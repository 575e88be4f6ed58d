/*
 * Lets scene objects be built in chained calls: Child makes an object and places it through Put,
 * and Draw gives it a mesh.
 */
namespace Jigsaw.Views;

/// <summary>Builds the objects of a scene that are no part of its UI.</summary>
public static class Modelling
{
    public static SceneObject Child(
        this SceneObject parent,
        string name,
        Vector3 position = default,
        Vector3 degrees = default,
        float scale = 1
    ) => new SceneObject(name, parent.Transform).Put(position, degrees, scale);

    /// <summary>
    /// Overwrites the whole local transform, so leaving out the angles or the scale sets them back
    /// to zero and 1.
    /// </summary>
    public static SceneObject Put(this SceneObject target, Vector3 position, Vector3 degrees = default, float scale = 1)
    {
        var transform = target.Transform;
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (
            position,
            degrees,
            new Vector3(scale)
        );
        return target;
    }

    public static Renderer Draw(this SceneObject target, Mesh mesh, Material material) =>
        target.Add(new Renderer { Mesh = mesh, Material = material });
}
