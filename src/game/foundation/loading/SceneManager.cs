namespace Jigsaw.Generic;

/// <summary>Switches between scenes, and calls back once the new one has run for a frame.</summary>
public sealed class SceneManager : ComponentSingleton<SceneManager>
{
    private const float TIME_WAITLOADING = 0.1f;

    private static readonly ProcessWide<Switching> State = new(() => new Switching());

    /// <summary>Called after the next completed load, and then cleared.</summary>
    public static Action? SceneLoadingCompete
    {
        get => State.Value.Completed;
        set => State.Value.Completed = value;
    }

    public static bool IsLoading
    {
        get => State.Value.IsLoading;
        private set => State.Value.IsLoading = value;
    }

    public static string PreviousSceneName => State.Value.PreviousSceneName;
    public static string NextSceneName => State.Value.NextSceneName;

    /// <summary>The scene that was loaded last.</summary>
    public static Scene? CurrentScene => Scenes.Top;

    public static int CurrentSceneIndex => CurrentScene?.BuildIndex ?? -1;
    public static string CurrentSceneName => CurrentScene?.Name ?? "";

    public static bool LoadedScene(string name) => Scenes.Loaded.Any(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes. An unknown name is logged and calls nothing back.</summary>
    public static void LoadScene(
        string sceneName,
        Action<float>? onUpdate = null,
        Action? onFinish = null,
        bool isLoadingCanvas = true
    ) => StartLoad(sceneName, additive: false, onUpdate, onFinish, isLoadingCanvas);

    /// <summary>Loads a scene over the top one, which is put to sleep if it has a single root.</summary>
    public static void AddScene(
        string sceneName,
        Action<float>? onUpdate = null,
        Action? onFinish = null,
        bool isLoadingCanvas = true
    ) => StartAddition(sceneName, onUpdate, onFinish, isLoadingCanvas);

    /// <summary>Replaces the top scene only.</summary>
    public static void ChangeCurrentScene(
        string sceneName,
        Action<float>? onUpdate = null,
        Action? onFinish = null,
        bool isLoadingCanvas = true
    ) => Instance.StartRoutine(ChangeCurrentSceneAsync(sceneName, onUpdate, onFinish, isLoadingCanvas));

    public static IEnumerator<Wait> ChangeCurrentSceneAsync(
        string sceneName,
        Action<float>? onUpdate = null,
        Action? onFinish = null,
        bool isLoadingCanvas = true
    )
    {
        int replaced = CurrentSceneIndex;
        if (StartAddition(sceneName, onUpdate, onFinish: null, isLoadingCanvas) is not { } addition)
            yield break;

        yield return addition;
        if (Scenes.Unload(replaced) is { } unloading)
            yield return Wait.Until(() => unloading.IsDone);
        onFinish.SafeInvoke();
    }

    public static void CloseScene(int buildIndex) => Instance.StartRoutine(CloseSceneAsync(buildIndex));

    public static void CloseScene(string sceneName) =>
        CloseScene(Scenes.Loaded.FirstOrDefault(scene => scene.Name == sceneName)?.BuildIndex ?? -1);

    public static void CloseCurrentScene(Action? onComplete = null) =>
        Instance.StartRoutine(CloseSceneAsync(CurrentSceneIndex, onComplete));

    /// <summary>Unloads a scene, unless it is the only one, and wakes the one below the top.</summary>
    public static IEnumerator<Wait> CloseSceneAsync(int buildIndex, Action? onComplete = null)
    {
        if (Scenes.Loaded is [.., var shown, _])
        {
            RecordSwitchTo(shown.Name);
            if (Scenes.Unload(buildIndex) is { } unloading)
                yield return Wait.Until(() => unloading.IsDone);
            SetSingleRootActive(shown, true);
        }

        onComplete.SafeInvoke();
    }

    protected override void OnCreate()
    {
        SceneObject.SurviveSceneLoads();
        IsLoading = false;
    }

    private static Routine? StartAddition(
        string sceneName,
        Action<float>? onUpdate,
        Action? onFinish,
        bool isLoadingCanvas
    )
    {
        var covered = CurrentScene;
        Action coverOldScene = () => SetSingleRootActive(covered, false);
        return StartLoad(sceneName, additive: true, onUpdate, coverOldScene + onFinish, isLoadingCanvas);
    }

    private static Routine? StartLoad(
        string sceneName,
        bool additive,
        Action<float>? onUpdate,
        Action? onFinish,
        bool isLoadingCanvas
    )
    {
        RecordSwitchTo(sceneName);
        if (Scenes.Load(sceneName, additive) is { } loading)
            return Instance.StartRoutine(Follow(loading, onUpdate, onFinish, isLoadingCanvas));

        Log.Error("There is no scene named {0}.", sceneName);
        return null;
    }

    private static IEnumerator<Wait> Follow(
        SceneOperation loading,
        Action<float>? onUpdate,
        Action? onFinish,
        bool isLoadingCanvas
    )
    {
        IsLoading = true;
        var overlay = isLoadingCanvas ? IndicatorUI.Create() : null;
        // What the last scene left for the collector goes now, in the frame that builds the new one and draws little:
        // the frame that shows it, after the old one is gone, and those that may build a whole board have enough to do.
        GC.Collect(0);
        while (!loading.IsDone)
        {
            Log.Info("Loading {0}", loading.Progress);
            onUpdate.SafeInvoke(loading.Progress);
            yield return Wait.Seconds(TIME_WAITLOADING);
        }

        // It has gone with its scene, unless that scene stays loaded.
        overlay.SafeDestroy();
        IsLoading = false;
        Log.Info("Loading Complete");
        yield return Wait.Frame;

        SceneLoadingCompete.SafeInvoke();
        SceneLoadingCompete = null;
        onFinish.SafeInvoke();
    }

    private static void RecordSwitchTo(string sceneName) =>
        (State.Value.PreviousSceneName, State.Value.NextSceneName) = (CurrentSceneName, sceneName);

    private static void SetSingleRootActive(Scene? scene, bool isActive)
    {
        if (scene?.Roots is [var root])
            root.IsActive = isActive;
    }

    private sealed class Switching
    {
        public string PreviousSceneName = "";
        public string NextSceneName = "";
        public bool IsLoading;
        public Action? Completed;
    }
}
