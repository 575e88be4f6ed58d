using Jigsaw.Content;

namespace Jigsaw.Generic;

public static partial class ResourceLoader
{
    /// <summary>Brings a cached bundle into memory for good, and takes an asset from it.</summary>
    private static T? LoadStoredAsset<T>(string bundleName, string assetName)
        where T : class
    {
        var manager = AssetBundleManager.Instance;
        manager.StoreAssetBundle(bundleName);
        return manager.GetAssetBundleRef(bundleName, out _)?.LoadAsset(assetName, typeof(T)) as T;
    }
}
