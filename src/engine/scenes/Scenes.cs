namespace Jigsaw.Engine;

/// <summary>Loads scenes and finds the active objects in them.</summary>
public static class Scenes
{
    private static readonly ProcessWide<Stage> State = new(() => new Stage());

    /// <summary>The loaded scenes, the last loaded at the end.</summary>
    public static IReadOnlyList<Scene> Loaded => State.Value.Loaded;

    public static Scene? Top => State.Value.Loaded.LastOrDefault();

    /// <summary>The ambience of the scene being built, else of the lowest loaded one.</summary>
    public static Ambience Ambience => Home.Ambience;

    /// <summary>Every active object, each before its children, those that survive scene loads first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Loaded.Prepend(Lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.Descendants());

    internal static bool IsBuilding => State.Value.Building is not null;

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal static Scene Lasting => State.Value.Lasting;

    /// <summary>The scene that new root objects join.</summary>
    internal static Scene Home => State.Value.Building ?? State.Value.Loaded.FirstOrDefault() ?? Lasting;

    /// <summary>Starts loading a scene, over the loaded ones or in their place; null for an unknown name.</summary>
    public static SceneOperation? Load(string name, bool additive = false) =>
        (App.Current.Catalogue.FindScene(name) ?? Bundle.FindScene(name)) is var (build, index)
            ? new SceneOperation(() => Open(new Scene(name, index), build, additive))
            : null;

    /// <summary>Starts unloading a scene; null when it is not loaded.</summary>
    public static SceneOperation? Unload(int buildIndex) =>
        Loaded.FirstOrDefault(scene => scene.BuildIndex == buildIndex) is { } loaded
            ? new SceneOperation(() => Close(loaded))
            : null;

    /// <summary>The first active object of a name, or at a path such as "Canvas/Popup".</summary>
    public static SceneObject? Find(string path)
    {
        string[] names = path.Split('/', 2);
        return ActiveObjects
            .Where(candidate => candidate.Name == names[0])
            .Select(first => names.Length == 1 ? first : first.Transform.Find(names[1])?.SceneObject)
            .FirstOrDefault(found => found is { IsActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(each => each.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects.Where(each => each.Tag == tag)];

    public static T? FindFirst<T>()
        where T : class => ActiveObjects.Select(each => each.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveObjects.SelectMany(each => each.Components).OfType<T>()];

    private static void Open(Scene scene, Action build, bool additive)
    {
        var stage = State.Value;
        while (!additive && Top is { } replaced)
            Close(replaced);

        stage.Loaded.Add(scene);
        stage.Building = scene;
        App.Current.Guard(build);
        stage.Building = null;
        SceneObject.Wake([.. scene.Roots]);
    }

    private static void Close(Scene scene)
    {
        while (scene.Roots is [.., var root])
            root.DestroyNow();
        State.Value.Loaded.Remove(scene);
    }

    private sealed class Stage
    {
        public readonly Scene Lasting = new("", -1);
        public readonly List<Scene> Loaded = [];
        public Scene? Building;
    }
}
