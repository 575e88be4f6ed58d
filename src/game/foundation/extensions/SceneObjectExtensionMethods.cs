/*
 * Looks up scene objects by name, component or tag, and turns them on or off. A lookup gives null
 * when nothing matches, and the extension methods take a null target, so calls chain without
 * checks, as in SetActiveChild. Searches by name downwards share Named, while Open builds on the
 * search of the top scene.
 */
namespace Jigsaw.Generic;

/// <summary>
/// Finds and switches objects. A search downwards takes the object itself first, and inactive ones too.
/// </summary>
public static class SceneObjectExtensionMethods
{
    public static void SetActive(this SceneObject? target, bool value)
    {
        if (target.Exists())
            target.IsActive = value;
    }

    public static void SetActiveChildren(this SceneObject? target, bool value)
    {
        // Loops over a copy of the direct children, so a change to the hierarchy during activation
        // cannot disturb the loop. The target's own state stays as it is.
        foreach (var child in target?.Transform.Children.ToArray() ?? [])
            child.SceneObject.SetActive(value);
    }

    public static void SetActiveChild(this SceneObject? target, string name, bool value) =>
        target.FindInChildren(name).SetActive(value);

    public static SceneObject? FindInChildren(this SceneObject? target, string name) =>
        Named(target, name).FirstOrDefault();

    public static T? FindInChildren<T>(this SceneObject? target)
        where T : class => target?.GetInChildren<T>(includeInactive: true);

    /// <summary>
    /// An object with the right name but no such component is passed over, and the search goes on
    /// to the next one of that name.
    /// </summary>
    public static T? FindInChildren<T>(this SceneObject? target, string name)
        where T : class => Named(target, name).Select(each => each.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Tests the object itself, then climbs by recursion until a root without a parent ends the
    /// search with null.
    /// </summary>
    public static SceneObject? FindInParents(this SceneObject? target, string name) =>
        target?.Name == name ? target : target?.Transform.Parent?.SceneObject.FindInParents(name);

    public static T? FindInParents<T>(this SceneObject? target)
        where T : class => target?.GetInParents<T>();

    /// <summary>
    /// Tries the roots in order, inactive objects included, which is what lets Open find an object
    /// that is switched off.
    /// </summary>
    public static T? FindObjectOfTypeInTopScene<T>()
        where T : class => Scenes.Top?.Roots.Select(FindInChildren<T>).OfType<T>().FirstOrDefault();

    /// <summary>Activates the top scene's object that has such a component.</summary>
    public static T? Open<T>()
        where T : Component
    {
        var found = FindObjectOfTypeInTopScene<T>();
        if (found is null)
            Log.Info("현재 씬에 {0} 컴포넌트를 가진 오브젝트가 없습니다.", typeof(T).FullName);
        found?.SceneObject.SetActive(true);
        return found;
    }

    /// <summary>Deactivates the first active object that has such a component.</summary>
    public static void Close<T>()
        where T : Component => Scenes.FindFirst<T>()?.SceneObject.SetActive(false);

    /// <summary>Empty for an object that survives scene loads.</summary>
    public static string GetSceneName(this SceneObject? target) => target.Exists() ? target.Scene.Name : "";

    /// <summary>
    /// Since sceneName is not empty here, an object whose scene name comes back as "" never
    /// matches.
    /// </summary>
    public static SceneObject? FindSceneObjectsWithTagInScene(string? tag, string? sceneName) =>
        string.IsNullOrEmpty(tag) || string.IsNullOrEmpty(sceneName)
            ? null
            : Scenes.FindAllWithTag(tag).Find(each => each.GetSceneName() == sceneName);

    public static SceneObject? FindSceneObjectsWithTagInTopScene(string? tag) =>
        FindSceneObjectsWithTagInScene(tag, Scenes.Top?.Name);

    /// <summary>
    /// Lazy, so a caller that takes the first match also ends the walk there. Names must match
    /// exactly, including case.
    /// </summary>
    private static IEnumerable<SceneObject> Named(SceneObject? root, string name) =>
        root?.Descendants(includeInactive: true).Where(each => each.Name == name) ?? [];
}
