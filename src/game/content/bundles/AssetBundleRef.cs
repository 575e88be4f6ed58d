namespace Jigsaw.Content;

/// <summary>A bundle in memory, and the number of references to it.</summary>
public sealed class AssetBundleRef(string name, Bundle assetBundle)
{
    public string Name => name;
    public Bundle AssetBundle => assetBundle;
    public int ReferencedCount { get; private set; } = 1;

    /// <summary>Adds to the count, and gives the new one.</summary>
    public int UpdateReferencedCount(int count) => ReferencedCount += count;

    public void ClearReferencedCount() => ReferencedCount = 0;

    /// <param name="destroyObject">Whether the assets already taken from the bundle go too.</param>
    public void Unload(bool destroyObject)
    {
        Log.Info("Unload AssetBundle {0}", name);
        assetBundle.Unload(destroyObject);
    }

    public object? LoadAsset(string assetName) => assetBundle.Load(assetName);

    public object? LoadAsset(string assetName, Type type) => assetBundle.Load(assetName, type);

    public T[] LoadAssetAll<T>() => assetBundle.LoadAll<T>();

    public AssetRequest LoadAssetAsync(string assetName, Type type) => assetBundle.LoadLater(assetName, type);

    /// <summary>A new copy of an asset; for a template that is a scene object.</summary>
    public object? Instantiate(string assetName) => Copy(LoadAsset(assetName));

    public object? Instantiate(string assetName, Type type) => Copy(LoadAsset(assetName, type));

    private static object? Copy(object? asset) =>
        asset switch
        {
            Template template => template.Instantiate(),
            Texture texture => Texture.FromImage(Reading(texture.EncodePng())),
            // Texts and sounds cannot be changed, so each serves as its own copy.
            _ => asset,
        };

    private static Func<Stream> Reading(byte[] bytes) => () => new MemoryStream(bytes);
}
