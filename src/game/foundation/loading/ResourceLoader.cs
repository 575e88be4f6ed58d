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

    /// <summary>Also hands the copy's component, if there is one, to a callback before returning.</summary>
    public static T? CreateFromTemplate<T>(string path, Action<T>? onFinish)
        where T : class => HandOver(CreateFromTemplate<T>(path), onFinish);

    public static SceneObject? CreateFromTemplateInBundle(string assetBundlePath) =>
        Attempt(CreateFromBundleFailed, assetBundlePath, () => CopyOf(FromBundle<object>(assetBundlePath)));

    public static T? CreateFromTemplateInBundle<T>(string assetBundlePath)
        where T : class => CreateFromTemplateInBundle(assetBundlePath)?.Get<T>();

    /// <inheritdoc cref="CreateFromTemplate{T}(string, Action{T})"/>
    public static T? CreateFromTemplateInBundle<T>(string assetBundlePath, Action<T>? onFinish)
        where T : class => HandOver(CreateFromTemplateInBundle<T>(assetBundlePath), onFinish);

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

    private static T? HandOver<T>(T? component, Action<T>? onFinish)
        where T : class
    {
        if (component is not null)
            App.Current.Guard(() => onFinish.SafeInvoke(component));
        return component;
    }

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
