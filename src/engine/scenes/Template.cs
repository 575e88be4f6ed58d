namespace Jigsaw.Engine;

/// <summary>A recipe for a scene object. Creation hooks run once the whole copy is built and wired.</summary>
public sealed class Template(string name, Action<SceneObject> build, bool isUi = false)
{
    public string Name => name;

    /// <summary>Makes a copy, named like the template with "(Clone)" added.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, adjust: null);

    internal SceneObject Instantiate(Transform? parent, Action<SceneObject>? adjust)
    {
        var root = new SceneObject(name + "(Clone)", parent, isUi, asleep: true) { Template = this };
        build(root);
        adjust?.Invoke(root);
        if (!Scenes.IsBuilding || parent is not null)
            SceneObject.Wake([root]);
        return root;
    }
}
