using System.Text;
using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>
/// Knows the server's bundles, downloads them into the cache and loads them from it. After
/// <see cref="Initialize"/>, wait for <see cref="IsReady"/> and then test <see cref="IsError"/>.
/// </summary>
public sealed partial class AssetBundleManager : ComponentSingleton<AssetBundleManager>
{
    public const string ASSETBUNDLEMANIFEST_NAME = "assetbundlemanifest";

    private EStatus _status = EStatus.None;
    private ManagementData _managementData = new(uri: null);

    public enum EStatus
    {
        DownloadAssetBundleManifest,
        Ready,
        Download,
        Store,
        None,
    }

    public static bool SimulateAssetBundleInEditor => false;

    public BundleManifest? Manifest => _managementData.assetBundleManifest;

    public string? Error
    {
        get;
        private set
        {
            if (!string.IsNullOrEmpty(value))
                Log.Info("AssetBundleManager Error : {0}", value);
            field = value;
        }
    }

    public bool IsError => Error is not null;
    public bool IsInitialized => _status != EStatus.None;
    public bool IsReady => _status == EStatus.Ready;
    public bool IsProgressing => _status == EStatus.Download;

    /// <summary>Where the last update is written down. Each catalogue needs a file of its own.</summary>
    public string ManagementFileName { get; set; } = "AssetBundleMngntData.dat";

    private string ManagementFile => Path.Join(App.Current.Host.CacheFolder, ManagementFileName);

    /// <summary>
    /// Starts afresh: from the manifest in a folder on the server, or with no address from the last run's file.
    /// </summary>
    public void Initialize(string? uri = null)
    {
        StopAllRoutines();
        PutAwayAllAssetBundles(destroyObj: false);
        (_managementData, _status, Error) = (new ManagementData(uri), EStatus.DownloadAssetBundleManifest, null);
        if (string.IsNullOrEmpty(uri))
            (Error, _status) = (LoadManagementDataFromLocal(), EStatus.Ready);
        else
            StartRoutine(WaitForDownloadAssetBundleManifest());
    }

    /// <summary>Whether the cache holds the bundle at the hash that is wanted.</summary>
    public bool IsDownloadedAssetBundle(string name) =>
        _managementData.hashCodeDic.ContainsKey(name) && BundleCache.Has(UrlOf(name), GetHashCode(name));

    /// <summary>Starts a bundle's download; null when it is cached already, or is not in the manifest.</summary>
    public AssetBundleWebRequest? DownloadAssetBundleToCache(string name)
    {
        if (IsDownloadedAssetBundle(name))
        {
            Log.Info("Already downloaded this assetbundle : {0}(hash{1})", name, GetHashCode(name));
            return null;
        }

        if (!_managementData.IsExistent(name))
        {
            Error = $"The manifest has no bundle {name}.";
            return null;
        }

        (Error, _status) = (null, EStatus.Download);
        var request = new AssetBundleWebRequest(BundleCache.Fetch(UrlOf(name), GetHashCode(name)));
        StartRoutine(WaitForDownloadAssetBundle(request));
        return request;
    }

    /// <summary>Writes down what the manifest said, for a later start without a network.</summary>
    public void SaveManagementDataToLocal()
    {
        try
        {
            string json = _managementData.GetManagementJson();
            WholeFile.Write(ManagementFile, Encoding.UTF8.GetBytes(json + "\n"));
            Log.Info("Save Local Management to : {0}, {1}", ManagementFile, json);

            // Only now, for until the file was replaced a start without a network needed the old versions.
            foreach (string name in _managementData.hashCodeDic.Keys)
                BundleCache.RemoveOtherVersions(UrlOf(name), GetHashCode(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info(error.Message);
            Error = "Can't save local management file!";
        }

        _status = EStatus.Ready;
    }

    private static BundleManifest ReadManifest(Bundle bundle) =>
        bundle.Load(ASSETBUNDLEMANIFEST_NAME) as BundleManifest
        ?? throw new InvalidDataException("The manifest bundle holds no manifest.");

    private string UrlOf(string name) => _managementData.baseURI + name;

    private BundleHash GetHashCode(string name) =>
        BundleHash.Parse(_managementData.hashCodeDic.GetValueOrDefault(name));

    private IEnumerator<Wait> WaitForDownloadAssetBundleManifest()
    {
        PerformanceMeasure.Instance.Begin(nameof(WaitForDownloadAssetBundleManifest));
        string url = _managementData.baseURI + PlatformAssetBundle.GetPlatformFolderForAssetBundles();
        Log.Info("ManifestFile: {0}", url);
        using var request = Http.Get(url, bytes => ReadManifest(new Bundle(bytes)));
        yield return request.End;

        if (request.Result is { } manifest)
            _managementData.LoadFromManifest(manifest);
        (Error, _status) = (request.Failure, EStatus.Ready);
    }

    private IEnumerator<Wait> WaitForDownloadAssetBundle(AssetBundleWebRequest wrapper)
    {
        var request = wrapper.Request!;
        yield return request.End;

        Error = request.Failure;
        if (request.Error is not null)
            Log.Warning("AssetBundle download error occur! : {0}, {1}", request.Error, request.Url);
        wrapper.Dispose();
        _status = EStatus.Ready;
    }

    /// <summary>Fills the data from the file; gives the error, or null when all its bundles are cached.</summary>
    private string? LoadManagementDataFromLocal()
    {
        if (!File.Exists(ManagementFile))
            return "Can't find assetbudnle management file in local storage";

        if (ReadManagementFile() is { } problem)
        {
            Log.Info(problem);
            return "Can't load local management file!";
        }

        return _managementData.hashCodeDic.Keys.All(IsDownloadedAssetBundle)
            ? null
            : "All the needed asset bundle wan't downloaded before.";
    }

    private string? ReadManagementFile()
    {
        try
        {
            string text = File.ReadAllText(ManagementFile);
            string? problem = ServerJson.TryRead(text, _managementData.LoadFromJson);
            if (problem is null)
                Log.Info("Load From LocalJson -> {0}", text);
            return problem;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
