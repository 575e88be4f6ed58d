namespace Jigsaw.Content;

/// <summary>
/// One update of the bundles: the catalogue, the manifest, the player's permission, then each download.
/// </summary>
public sealed class AssetBundleUpdater(AssetBundleUpdater.IUpdateEventHandler? updateEventHandler)
{
    private AssetBundleManager.AssetBundleWebRequest? _download;
    private bool _permissionOK;
    private Routine? _mainRoutine;
    private EStatus _status = EStatus.None;

    public enum EStatus
    {
        CheckResourceInfo,
        InitAssetBundleManager,
        WaitForPermission,
        ResourceUpdate,
        Done,
        Canceled,
        Error,
        None,
    }

    public interface IUpdateEventHandler
    {
        void OnStatusChanged(AssetBundleUpdater updater, EStatus status);

        /// <summary>In each frame of a bundle's download.</summary>
        void OnPercentChanged(int percent);

        /// <summary>When a bundle is started or skipped.</summary>
        void OnUpdatingAssetBundle(int currentIndex, int count, AssetBundleManager.AssetBundleInfo assetBundleInfo);

        /// <summary>Right after the status has become <see cref="EStatus.Error"/>.</summary>
        void OnError(string error);
    }

    public ResourceInfo ResourceInfo { get; } = new();

    public EStatus Status
    {
        get => _status;
        private set
        {
            _status = value;
            updateEventHandler?.OnStatusChanged(this, value);
        }
    }

    public bool IsDone => Status == EStatus.Done;
    public bool IsCanceled => Status == EStatus.Canceled;
    public bool IsError => Status == EStatus.Error;

    /// <summary>The bytes that the update downloads.</summary>
    public long UpdatingTotalSize => ResourceInfo.UpdatingTotalSize;

    /// <summary>How far the current bundle has come, from 0 to 100; 100 when none is being downloaded.</summary>
    public int CurrentProgress =>
        Status == EStatus.ResourceUpdate && _download is not null ? (int)MathF.Round(_download.Progress * 100) : 100;

    private static AssetBundleManager Manager => AssetBundleManager.Instance;

    /// <summary>Runs the update on a component; its first step runs within this call.</summary>
    public void Start(Component loaderObj, string resFileURL) =>
        _mainRoutine = loaderObj.StartRoutine(MainRoutine(loaderObj, resFileURL));

    /// <summary>Allows the downloads.</summary>
    public void OnPermission() => _permissionOK = true;

    /// <summary>Ends the update where it is.</summary>
    public void Cancel()
    {
        _mainRoutine?.Stop();
        Status = EStatus.Canceled;
    }

    public void Clear() => (_status, _download, _permissionOK, _mainRoutine) = (EStatus.None, null, false, null);

    // The steps are parts of this one routine, so that a cancel stops whichever of them is running.
    private IEnumerator<Wait> MainRoutine(Component host, string resFileURL)
    {
        IEnumerable<Wait>[] steps =
        [
            CheckResourceInfoRoutine(host, resFileURL),
            InitAssetBundleManagerRoutine(),
            UpdateAssetBundleRoutine(),
        ];
        foreach (var step in steps)
        {
            foreach (var wait in step)
                yield return wait;
            if (IsError || IsCanceled)
                yield break;
        }

        Status = EStatus.Done;
    }

    private IEnumerable<Wait> CheckResourceInfoRoutine(Component host, string resFileURL)
    {
        Status = EStatus.CheckResourceInfo;
        ResourceInfo.Initialize();
        ResourceInfo.FillInfo(host, resFileURL);
        yield return Wait.Until(() => ResourceInfo.IsDone || ResourceInfo.IsError);
        FailOn(ResourceInfo.Error);
    }

    private IEnumerable<Wait> InitAssetBundleManagerRoutine()
    {
        Log.Info("InitAssetBundleManagerRoutine 1");
        Status = EStatus.InitAssetBundleManager;
        Manager.Initialize(ResourceInfo.URL);
        yield return Wait.Until(() => Manager.IsReady);

        Log.Info("InitAssetBundleManagerRoutine 2");
        if (FailOn(Manager.Error))
            yield break;

        ResourceInfo.FillUpdatingAssetBundleList(Manager.Manifest!);
        if (ResourceInfo.UpdatingAssetBundleCount == 0)
            yield break;

        Status = EStatus.WaitForPermission;
        yield return Wait.Until(() => _permissionOK);
    }

    private IEnumerable<Wait> UpdateAssetBundleRoutine()
    {
        Status = EStatus.ResourceUpdate;
        for (int index = 0; DownloadCurrentAssetBundle(index); index++)
        {
            while (!Manager.IsReady)
            {
                updateEventHandler?.OnPercentChanged(CurrentProgress);
                yield return Wait.EndOfFrame;
            }

            if (FailOn(Manager.Error))
                break;
            Log.Info(
                "Complete download (or skipped) : {0}",
                ResourceInfo.GetUpdatingAssetBundleInfoByOrder(index).name
            );
        }

        Manager.SaveManagementDataToLocal();
    }

    /// <summary>Starts the bundle at a place in the download list; false when the list has ended.</summary>
    private bool DownloadCurrentAssetBundle(int assetBundleOrder)
    {
        _download = null;
        if (assetBundleOrder >= ResourceInfo.UpdatingAssetBundleCount)
            return false;

        var bundle = ResourceInfo.GetUpdatingAssetBundleInfoByOrder(assetBundleOrder);
        _download = Manager.DownloadAssetBundleToCache(bundle.name);
        updateEventHandler?.OnUpdatingAssetBundle(assetBundleOrder, ResourceInfo.UpdatingAssetBundleCount, bundle);
        if (_download?.Request is { } request)
            Log.Info("Start To Download {0}({1})", bundle.name, request.Url);
        else
            Log.Info("AssetBundle '{0}' is already donwloaded, so skip this.", bundle.name);
        return true;
    }

    /// <summary>Ends the update if there is an error, and tells whether there was.</summary>
    private bool FailOn(string? error)
    {
        if (error is null)
            return false;

        Status = EStatus.Error;
        updateEventHandler?.OnError(error);
        return true;
    }
}
