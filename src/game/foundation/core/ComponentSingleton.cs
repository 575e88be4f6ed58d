/*
 * Keeps one live component of a type for the whole process. Instance returns the cached one while
 * it lives; otherwise it searches the scenes, makes an object if there is none, and removes
 * surplus copies. A copy created beside another destroys its own object in OnCreate, so an
 * override of OnCreate or OnDestroy has to call the base.
 */
namespace Jigsaw.Generic;

/// <summary>A manager that is a component. It is found or made on first use, and survives scene loads.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    private static readonly ProcessWide<T?> Cached = new();

    public static T Instance => Cached.Value is { IsAlive: true } live ? live : Cached.Value = FindOrCreate();

    protected override void OnCreate()
    {
        int count = Scenes.FindAll<T>().Count;
        if (count < 2)
        {
            SceneObject.SurviveSceneLoads();
            return;
        }

        WarnOfCopies(count);
        SceneObject.Destroy();
    }

    /// <summary>
    /// The end of a surplus copy empties the cache too; the next Instance then searches again and
    /// finds the survivor.
    /// </summary>
    protected override void OnDestroy() => Cached.Value = null;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
            return new SceneObject(typeof(T).FullName!).Add<T>();

        if (found.Count > 1)
            WarnOfCopies(found.Count);
        foreach (var copy in found.Skip(1))
            copy.SceneObject.Destroy();
        return found[0];
    }

    private static void WarnOfCopies(int count) =>
        Log.Warning(
            "The singleton {0} is not single: {1} objects have it. All but the first are removed.",
            typeof(T).FullName,
            count
        );
}
