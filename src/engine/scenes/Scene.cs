namespace Jigsaw.Engine;

/// <summary>A loaded scene: a name and the objects at its root.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name => name;

    /// <summary>The scene's place in the catalogue.</summary>
    public int BuildIndex => buildIndex;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The light and sky of the scene; those of the lowest loaded scene hold.</summary>
    public Ambience Ambience { get; } = new();

    internal List<SceneObject> RootList { get; } = [];
}
