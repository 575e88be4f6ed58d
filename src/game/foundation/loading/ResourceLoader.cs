namespace Jigsaw.Generic;

/// <summary>
/// Takes assets by path: a built-in resource path, or a bundle's name, a slash and the asset's name. A failure is
/// logged with the path and gives null.
/// </summary>
public static partial class ResourceLoader
{
    private const string LoadFailed = "LoadResource Fail! [{0}]\n{1}";
    private const string CreateFailed = "CreatePrefab Fail! [{0}]\n{1}";
    private const string CreateFromBundleFailed = "CreatePrefabFromAssetBundle Fail! [{0}]\n{1}";

    public static T? LoadResource<T>(string path)
        where T : class => Attempt(LoadFailed, path, () => Resources.Load<T>(path));

    public static T? LoadResourceFromAssetBundle<T>(string assetBundlePath)
        where T : class => Attempt(LoadFailed, assetBundlePath, () => FromBundle<T>(assetBundlePath));

    public static SceneObject? CreateFromTemplate(string path) =>
        Attempt(CreateFailed, path, () => CopyOf(Resources.Load<object>(path)));

    public static T? CreateFromTemplate<T>(string path)
        where T : class => CreateFromTemplate(path)?.Get<T>();

    /// <summary>
    /// Also hands the copy's component, if there is one, to a callback before returning, as <see cref="SetUp"/> does.
    /// </summary>
    public static T? CreateFromTemplate<T>(string path, Action<T>? onFinish)
        where T : class => SetUp(CreateFromTemplate<T>(path), path, fromBundle: false, onFinish);

    public static SceneObject? CreateFromTemplateInBundle(string assetBundlePath) =>
        Attempt(CreateFromBundleFailed, assetBundlePath, () => CopyOf(FromBundle<object>(assetBundlePath)));

    public static T? CreateFromTemplateInBundle<T>(string assetBundlePath)
        where T : class => CreateFromTemplateInBundle(assetBundlePath)?.Get<T>();

    /// <inheritdoc cref="CreateFromTemplate{T}(string, Action{T})"/>
    public static T? CreateFromTemplateInBundle<T>(string assetBundlePath, Action<T>? onFinish)
        where T : class =>
        SetUp(CreateFromTemplateInBundle<T>(assetBundlePath), assetBundlePath, fromBundle: true, onFinish);

    /// <summary>
    /// Hands a new copy of the template at a path to its set-up. A set-up that fails is logged as a failed copy, and
    /// the copy goes with it, so that nothing half made is left in the scene.
    /// </summary>
    public static T? SetUp<T>(T? copy, string path, bool fromBundle, Action<T>? setUp)
        where T : class
    {
        if (copy is null || setUp is null)
            return copy;

        try
        {
            setUp(copy);
            return copy;
        }
        catch (Exception error)
        {
            Log.Error(fromBundle ? CreateFromBundleFailed : CreateFailed, path, error);
            if ((copy as Component)?.SceneObject is { } made)
            {
                made.IsActive = false;
                made.Destroy();
            }

            return null;
        }
    }

    /// <summary>The component of a new copy of a template.</summary>
    public static T? Instantiate<T>(Template template)
        where T : class => Attempt(LoadFailed, template.Name, () => template.Instantiate().Get<T>());

    /// <summary>The component of a new copy of an object that was made from a template.</summary>
    public static T? Instantiate<T>(SceneObject original)
        where T : class => Attempt(LoadFailed, original.Name, () => original.Copy().Get<T>());

    private static T? FromBundle<T>(string assetBundlePath)
        where T : class => LoadStoredAsset<T>(GetAssetBundleName(assetBundlePath), GetAssetName(assetBundlePath));

    private static string GetAssetBundleName(string path) =>
        path.LastIndexOf('/') is >= 0 and var cut
            ? path[..cut]
            : throw new FormatException("The path names no bundle.");

    private static string GetAssetName(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static SceneObject? CopyOf(object? asset) =>
        asset is null
            ? throw new KeyNotFoundException("There is nothing to copy.")
            : (asset as Template)?.Instantiate();

    private static T? Attempt<T>(string failure, string path, Func<T?> load)
        where T : class
    {
        try
        {
            return load();
        }
        catch (Exception error)
        {
            Log.Error(failure, path, error);
            return null;
        }
    }
}
