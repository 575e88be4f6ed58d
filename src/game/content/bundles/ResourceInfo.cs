/*
 * Fetches the server's JSON catalogue and works out from it what this device must download.
 * FillInfo starts a routine that waits for the text, parses it into two maps by name and then sets
 * the status, which callers poll through IsDone and IsError. Once that has succeeded and a
 * manifest is at hand, FillUpdatingAssetBundleList compares the catalogue with the cache and sets
 * the list, count and byte total of pending downloads. It must come second, because it relies on
 * the URL and the bundles that the fetch stored.
 */
using System.Text.Json;
using Jigsaw.Generic;
using static Jigsaw.Content.AssetBundleManager;

namespace Jigsaw.Content;

/// <summary>
/// The server's catalogue of bundles and of the scenes in them, and which bundles are still to be downloaded.
/// </summary>
public sealed class ResourceInfo
{
    /// <summary>
    /// A subset of the catalogue, in the catalogue's order; it stays empty until
    /// FillUpdatingAssetBundleList runs.
    /// </summary>
    private readonly List<AssetBundleInfo> _updatingAssetBundleList = [];
    private readonly OrderedDictionary<string, AssetBundleInfo> _assetBundleInfoMap = [];
    private readonly OrderedDictionary<string, SceneAssetBundleInfo> _sceneAssetBundleInfoMap = [];
    /// <summary>
    /// Set explicitly because the enum's zero value is FillInfo, which would make the first fetch
    /// look as if it were already running.
    /// </summary>
    private EStatus _status = EStatus.None;

    public enum EStatus
    {
        FillInfo,
        Error,
        Done,
        None,
    }

    /// <summary>The address of this platform's bundle folder, ending in a slash.</summary>
    public string URL { get; private set; } = "";
    public int Version { get; private set; }
    public string? Error { get; private set; }
    /// <summary>
    /// Tells how the last fetch ended, not that the catalogue is still filled: Initialize and
    /// Destroy leave it as it is.
    /// </summary>
    public bool IsDone => _status == EStatus.Done;
    public bool IsError => _status == EStatus.Error;
    public int UpdatingAssetBundleCount => _updatingAssetBundleList.Count;

    /// <summary>The bytes still to be downloaded.</summary>
    public long UpdatingTotalSize { get; private set; }
    public IEnumerable<AssetBundleInfo> AssetBundleInfoEnum => _assetBundleInfoMap.Values;
    /// <summary>
    /// This is the live list, so refilling or clearing it in the middle of a loop makes the loop
    /// throw.
    /// </summary>
    public IEnumerable<AssetBundleInfo> UpdatingAssetBundleEnum => _updatingAssetBundleList;

    /// <summary>Empties the catalogue; its status and error stay.</summary>
    public void Initialize()
    {
        (Version, URL, UpdatingTotalSize) = (0, "", 0);
        Destroy();
    }

    /// <summary>Forgets the bundles and the scenes.</summary>
    public void Destroy()
    {
        _updatingAssetBundleList.Clear();
        _assetBundleInfoMap.Clear();
        _sceneAssetBundleInfoMap.Clear();
    }

    /// <summary>Starts fetching the catalogue, unless a fetch is running.</summary>
    public void FillInfo(Component host, string infoFileUrl)
    {
        // A call during a fetch is dropped along with its address; after success or failure a new
        // call starts afresh.
        if (_status == EStatus.FillInfo)
            return;

        // The maps must be empty before parsing, since adding a name that they already hold
        // throws.
        Initialize();
        (Error, _status) = (null, EStatus.FillInfo);
        host.StartRoutine(WaitForDownloadInfoFile(infoFileUrl));
    }

    /// <summary>Lists the bundles that the cache lacks at the manifest's hashes.</summary>
    public void FillUpdatingAssetBundleList(BundleManifest manifest)
    {
        _updatingAssetBundleList.Clear();
        // The cache is asked by full address and hash, so a bundle whose hash has changed is
        // listed again even if an older copy is cached.
        _updatingAssetBundleList.AddRange(
            AssetBundleInfoEnum.Where(bundle => !BundleCache.Has(URL + bundle.name, manifest.HashOf(bundle.name)))
        );
        // The long seed keeps the sum in 64 bits and gives 0 for an empty list.
        UpdatingTotalSize = _updatingAssetBundleList.Aggregate(
            0L,
            (sum, bundle) => sum + bundle.GetPlatformBundleSize()
        );
        PrintResourceInfo();
    }

    public AssetBundleInfo? GetAssetBundleInfo(string name) => _assetBundleInfoMap.GetValueOrDefault(name);

    /// <summary>
    /// Unlike the lookups by name, which return null for an unknown one, this throws when the index
    /// is outside 0 to UpdatingAssetBundleCount - 1.
    /// </summary>
    public AssetBundleInfo GetUpdatingAssetBundleInfoByOrder(int index) => _updatingAssetBundleList[index];

    public SceneAssetBundleInfo? GetSceneAssetBundleInfo(string sceneName) =>
        _sceneAssetBundleInfoMap.GetValueOrDefault(sceneName);

    private IEnumerator<Wait> WaitForDownloadInfoFile(string url)
    {
        PerformanceMeasure.Instance.Begin(nameof(WaitForDownloadInfoFile));
        Log.Info("ResourceInfo : WaitForDownloadInfoFile{0}", url);
        using var request = Http.GetText(url);
        yield return request.End;

        // The answer is parsed only when the download itself did not fail; either kind of failure
        // ends up in Error, and null means success.
        Error = request.Failure ?? Read(request.Result!);
        _status = Error is null ? EStatus.Done : EStatus.Error;
        if (IsError)
            Log.Info("Erorr : Can't download : {0}", url);
    }

    private string? Read(string text)
    {
        Log.Info("Download Success");
        Log.Info(text);
        return ServerJson.TryRead(text, ParseInfo);
    }

    private void ParseInfo(JsonElement json)
    {
        Version = json.Integer<int>("version");
        // With "base" as the url, macOS gives "base/OSX/", to which a bundle's name can be
        // appended directly.
        URL = $"{json.Text("url")}/{PlatformAssetBundle.GetPlatformFolderForAssetBundles()}/";
        ParseAssetBundleList(json.Items("assetbundle_list"));
        ParseSceneList(json.Items("scene_list"));
    }

    private void ParseAssetBundleList(JsonElement[] bundles)
    {
        foreach (var bundle in bundles)
        {
            var info = new AssetBundleInfo(
                bundle.Text("name"),
                bundle.Text("desc"),
                bundle.Integer<long>("windowSize"),
                bundle.Integer<long>("androidSize"),
                bundle.Integer<long>("iosSize")
            );
            // Add keeps the server's order and throws on a repeated name instead of replacing the
            // earlier entry.
            _assetBundleInfoMap.Add(info.name, info);
        }
    }

    private void ParseSceneList(JsonElement[] scenes)
    {
        foreach (var scene in scenes)
        {
            var info = new SceneAssetBundleInfo(scene.Text("name"), scene.Text("assetbundle"));
            // The bundle's name is not checked against the bundle map, so looking it up there may
            // give null.
            _sceneAssetBundleInfoMap.Add(info.name, info);
        }
    }

    private void PrintResourceInfo()
    {
        Log.Info(
            "Resource Info : Version({0}), URL({1}), AssetBundleCount({2}), DownloadingCount({3}), SceneCount({4})",
            Version,
            URL,
            _assetBundleInfoMap.Count,
            UpdatingAssetBundleCount,
            _sceneAssetBundleInfoMap.Count
        );
        foreach (var bundle in AssetBundleInfoEnum)
            Log.Info("\t AssetBundle : name({0}), desc({1})", bundle.name, bundle.desc);
        foreach (var scene in _sceneAssetBundleInfoMap.Values)
        {
            Log.Info("\t SceneAssetBundleInfo : Name({0})", scene.name);
            Log.Info("\t SceneAssetBundleInfo : Name({0}), AssetBundle({1})", scene.name, scene.assetbundle);
        }

        foreach (var bundle in _updatingAssetBundleList)
            Log.Info("\t Need to update assetBundle : Name({0}), desc({1})", bundle.name, bundle.desc);
    }

    /// <summary>A scene, and the bundle that holds it.</summary>
    public sealed record SceneAssetBundleInfo(string name = "", string assetbundle = "");
}
