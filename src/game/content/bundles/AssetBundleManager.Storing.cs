namespace Jigsaw.Content;

// To store a bundle is to hold it in memory. Each walk over the dependencies carries the bundles that led to it,
// because a server's manifest may have cycles.
public sealed partial class AssetBundleManager
{
    private OrderedDictionary<string, AssetBundleRef> Stored => _managementData.storedAssetBundles;

    /// <summary>
    /// Takes a reference to a cached bundle, first loading it and its dependencies in place if need be.
    /// </summary>
    public void StoreAssetBundle(string name) => StoreAssetBundle(name, above: []);

    /// <summary>The same over several frames; <see cref="IsReady"/> tells the end.</summary>
    public void StoreAssetBundleAsync(string name) => StartRoutine(StoreAssetBundleRoutine(name));

    /// <summary>The stored bundle of a name, or null. There is never an error.</summary>
    public AssetBundleRef? GetAssetBundleRef(string name, out string? error)
    {
        error = null;
        return Stored.GetValueOrDefault(name);
    }

    /// <summary>Gives back one reference to a bundle and its dependencies, and unloads what has none left.</summary>
    public bool PutAwayAssetBundle(string name)
    {
        PutAwayAssetBundle(name, above: []);
        return true;
    }

    /// <param name="destroyObj">Whether the assets already taken from the bundles go too.</param>
    public void PutAwayAllAssetBundles(bool destroyObj)
    {
        foreach (var stored in Stored.Values)
        {
            stored.Unload(destroyObj);
            stored.ClearReferencedCount();
        }

        Stored.Clear();
    }

    private IEnumerable<string> GetAllDependencies(string name, string[] above) =>
        _managementData.assetBundleDependency.GetValueOrDefault(name, []).Except([.. above, name]);

    private bool TryAddReference(string name) => Stored.GetValueOrDefault(name)?.UpdateReferencedCount(1) is not null;

    private void StoreAssetBundle(string name, string[] above)
    {
        if (TryAddReference(name))
            return;
        if (!IsDownloadedAssetBundle(name))
        {
            Log.Warning("Can't store '{0}' because it was not cached", name);
            return;
        }

        foreach (string dependency in GetAllDependencies(name, above))
            StoreAssetBundle(dependency, [.. above, name]);
        Keep(name, BundleCache.Load(UrlOf(name), GetHashCode(name), out string? error), error);
    }

    private IEnumerator<Wait> StoreAssetBundleRoutine(string name)
    {
        _status = EStatus.Store;
        yield return StartRoutine(StoreAssetBundleWithDependency(name, above: []));
        _status = EStatus.Ready;
    }

    private IEnumerator<Wait> StoreAssetBundleWithDependency(string name, string[] above)
    {
        if (!IsDownloadedAssetBundle(name))
        {
            Log.Warning("Can't store '{0}(hash{1})' because it was not cached", name, GetHashCode(name));
            yield break;
        }

        foreach (string dependency in GetAllDependencies(name, above))
            if (!TryAddReference(dependency))
                yield return StartRoutine(StoreAssetBundleWithDependency(dependency, [.. above, name]));
        if (!TryAddReference(name))
            yield return StartRoutine(WaitForStoringAssetBundle(name));
    }

    private IEnumerator<Wait> WaitForStoringAssetBundle(string name)
    {
        (Bundle? Bundle, string? Error)? outcome = null;
        BundleCache.LoadLater(UrlOf(name), GetHashCode(name), (bundle, error) => outcome = (bundle, error));
        yield return Wait.Until(() => outcome is not null);

        // Someone may have stored it in place meanwhile.
        if (TryAddReference(name))
            outcome!.Value.Bundle?.Unload(releaseAssets: true);
        else
            Keep(name, outcome!.Value.Bundle, outcome.Value.Error);
    }

    private void Keep(string name, Bundle? bundle, string? error)
    {
        Error = error;
        if (bundle is null)
            return;

        Stored[name] = new AssetBundleRef(name, bundle);
        Log.Info("Stored To StoredAssetBundlesMap : {0}", name);
    }

    private void PutAwayAssetBundle(string name, string[] above)
    {
        foreach (string dependency in GetAllDependencies(name, above))
            PutAwayAssetBundle(dependency, [.. above, name]);
        if (Stored.GetValueOrDefault(name) is not { } stored || stored.UpdateReferencedCount(-1) > 0)
            return;

        stored.Unload(destroyObject: false);
        Stored.Remove(name);
    }
}
