using Jigsaw.Content;

namespace Jigsaw.Lobbies;

public sealed partial class GameLoader
{
    /// <summary>Turns to the bundles that are on the device; false when they are missing or incomplete.</summary>
    public static bool LoadStoredAssetBundle()
    {
        AssetBundleManager.Instance.Initialize(null);
        return !AssetBundleManager.Instance.IsError;
    }

    /// <summary>
    /// Decides where content comes from: updated bundles, else stored ones, else the built-in resources.
    /// </summary>
    private IEnumerator<Wait> PatchRoutine()
    {
        var addresses = AppVersionUrl.Instance.CurrentConnectionInfo;
        var probe = new InternetChecker();
        probe.StartCheck(this);
        while (!probe.IsDone)
            yield return Wait.Frame;

        bool isUpdated = false;
        if (probe.Connection != InternetChecker.EConnection.Unavailable)
        {
            SetCurrentUI(Words.Of("PatchMsg1"));
            yield return Wait.Frame;

            _loadingInfo.Clear();
            _loadingInfo.CurrentInternetChecker = probe;
            var updater = new AssetBundleUpdater(_loadingInfo);
            updater.Start(this, addresses.assetBundleResInfoUrl);
            while (!HasEnded(updater))
                yield return Wait.Frame;
            isUpdated = updater.IsDone;
        }

        bool isBuiltInOnly = !isUpdated && !LoadStoredAssetBundle();
        ResourceManager.Instance.Initialize(isBuiltInOnly, addresses.imageUrl);
        _loadingInfo.SetVisibleUpdatingUI(false);
    }

    private static bool HasEnded(AssetBundleUpdater updater) =>
        updater.IsDone || updater.Status is AssetBundleUpdater.EStatus.Canceled or AssetBundleUpdater.EStatus.Error;
}
