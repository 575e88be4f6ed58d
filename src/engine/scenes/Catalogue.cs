namespace Jigsaw.Engine;

/// <summary>The scenes and templates that code builds, under their names and resource paths.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Action> _scenes = [];
    private readonly Dictionary<string, Template> _templates = [];

    public IEnumerable<string> SceneNames => _scenes.Keys;

    /// <summary>Registers a scene. Its objects stay asleep until <paramref name="build"/> returns.</summary>
    public void AddScene(string name, Action build) => _scenes[name] = build;

    /// <summary>Registers a template that is named like the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        _templates[path] = new Template(Path.GetFileName(path), build);

    /// <summary>Registers a template whose root is a UI rectangle.</summary>
    public void AddUiTemplate(string path, Action<SceneObject> build) =>
        _templates[path] = new Template(Path.GetFileName(path), build, isUi: true);

    internal Template? FindTemplate(string path) => _templates.GetValueOrDefault(path);

    internal (Action Build, int Index)? FindScene(string name) =>
        _scenes.TryGetValue(name, out var build, out int index) ? (build, index) : null;
}
