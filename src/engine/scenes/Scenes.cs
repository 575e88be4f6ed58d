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
    /// <remarks>
    /// The scene is built at once, asleep and apart, and takes its place at the start of the next frame, so that the
    /// frame that first shows it does not also pay for making it. Where its textures were asked for ahead, it takes its
    /// place once they are on the device.
    /// </remarks>
    public static SceneOperation? Load(string name, bool additive = false)
    {
        if ((App.Current.Catalogue.FindScene(name) ?? Bundle.FindScene(name)) is not var (build, index))
            return null;

        State.Value.AskedAhead.Remove(name, out var textures);
        var scene = Build(new Scene(name, index), build);
        return new SceneOperation(
            () => Open(scene, additive),
            isReady: () => textures?.Any(texture => texture.IsFetching) != true
        );
    }

    /// <summary>
    /// Asks for the textures that a scene held when it last closed, so that those that the device has let go are
    /// decoded in the background, and its next load waits for them rather than its first frame. For a scene that shows
    /// the same pictures each time, such as one that the player comes back to.
    /// </summary>
    public static void AskAhead(string name)
    {
        if (!State.Value.LastHeld.TryGetValue(name, out var held))
            return;

        // A released texture, such as the lettering of a text that went with the scene, is not drawn again.
        var textures = held.Where(texture => !texture.IsReleased).ToArray();
        Array.ForEach(textures, texture => texture.Prefetch());
        State.Value.AskedAhead[name] = textures;
    }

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

    /// <summary>Builds a scene beside the loaded ones; its objects sleep until it opens.</summary>
    private static Scene Build(Scene scene, Action build)
    {
        var stage = State.Value;
        var outer = stage.Building;
        stage.Building = scene;
        App.Current.Guard(build);
        stage.Building = outer;
        return scene;
    }

    private static void Open(Scene scene, bool additive)
    {
        var stage = State.Value;
        while (!additive && Top is { } replaced)
            Close(replaced);

        stage.Loaded.Add(scene);
        SceneObject.Wake([.. scene.Roots]);
    }

    private static void Close(Scene scene)
    {
        State.Value.LastHeld[scene.Name] = TexturesOf(scene);
        while (scene.Roots is [.., var root])
            root.DestroyNow();
        State.Value.Loaded.Remove(scene);
    }

    /// <summary>The textures of the renderers that a scene holds, also those of the parts it may show again.</summary>
    private static Texture[] TexturesOf(Scene scene)
    {
        var textures = new HashSet<Texture>();
        foreach (var root in scene.Roots)
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            if (renderer.Material is { } material)
            {
                material.CollectTextures(textures);
                renderer.Properties.CollectTextures(textures);
            }

        return [.. textures];
    }

    private sealed class Stage
    {
        /// <summary>By the scene's name, the textures that it held when it last closed, and those asked for ahead.</summary>
        public readonly Dictionary<string, Texture[]> LastHeld = [],
            AskedAhead = [];

        public readonly Scene Lasting = new("", -1);
        public readonly List<Scene> Loaded = [];
        public Scene? Building;
    }
}
