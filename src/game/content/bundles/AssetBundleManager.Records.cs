/*
 * Models a listed bundle's sizes, a running download and the manager's knowledge of its bundles.
 * ManagementData is filled from a downloaded manifest or from the JSON of an earlier run, and
 * either way ends with the same two tables, dependencies and hashes by bundle name.
 * GetManagementJson writes those tables with the base address, and LoadFromJson reads them back,
 * so the two must agree on property names.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Jigsaw.Content;

public sealed partial class AssetBundleManager
{
    /// <summary>A bundle as the catalogue lists it, with its sizes in bytes.</summary>
    public sealed record AssetBundleInfo(
        string name = "",
        string? desc = null,
        long windowSize = 0,
        long androidSize = 0,
        long iosSize = 0
    )
    {
        /// <summary>
        /// Platforms other than iOS and Android count as 0 bytes.
        /// </summary>
        public long GetPlatformBundleSize() =>
            App.Current.Host.Platform switch
            {
                Platform.IOS => iosSize,
                Platform.Android => androidSize,
                _ => 0,
            };
    }

    /// <summary>A bundle's download into the cache.</summary>
    public sealed class AssetBundleWebRequest(Download request) : IDisposable
    {
        /// <summary>Null once the download has ended or been aborted.</summary>
        public Download? Request { get; private set; } = request;

        /// <summary>
        /// With the request gone this is 1, whether the download succeeded or not.
        /// </summary>
        public float Progress => Request?.Progress ?? 1;

        public void Dispose()
        {
            // Clearing the request makes a second call harmless and lets Progress read 1.
            Request?.Dispose();
            Request = null;
        }
    }

    /// <summary>What the manager knows of the bundles, from a manifest or from its own file.</summary>
    private sealed class ManagementData(string? uri)
    {
        /// <summary>The address of the bundles' folder, ending in a slash.</summary>
        public string? baseURI { get; private set; } = uri;

        /// <summary>Null after a start from the file.</summary>
        public BundleManifest? assetBundleManifest { get; private set; }
        /// <summary>
        /// Holds just the bundles now in memory. It is not written to the file, so a new run starts
        /// with it empty.
        /// </summary>
        public OrderedDictionary<string, AssetBundleRef> storedAssetBundles { get; } = [];

        /// <summary>All that each bundle needs, directly or not.</summary>
        public OrderedDictionary<string, string[]> assetBundleDependency { get; } = [];
        /// <summary>
        /// The wanted hash of each bundle as text, which the manager parses to look up that version
        /// in the cache.
        /// </summary>
        public OrderedDictionary<string, string> hashCodeDic { get; } = [];

        /// <summary>
        /// A bundle that needs nothing still has an entry, an empty array, so the key alone answers
        /// this.
        /// </summary>
        public bool IsExistent(string name) => assetBundleDependency.ContainsKey(name);

        public void LoadFromManifest(BundleManifest manifest)
        {
            assetBundleManifest = manifest;
            foreach (string name in manifest.Names)
            {
                SetDependencies(name, manifest.AllDependenciesOf(name));
                hashCodeDic[name] = manifest.HashOf(name).ToString();
            }
        }

        public void LoadFromJson(JsonElement json)
        {
            // A JSON null, written when there was no base address, comes back as null. A missing
            // property throws instead.
            baseURI = json.GetProperty("uri") is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
            foreach (var bundle in json.GetProperty("dependencies").EnumerateObject())
                SetDependencies(bundle.Name, [.. bundle.Value.EnumerateArray().Select(name => name.ToString())]);
            foreach (var bundle in json.GetProperty("hashcode").EnumerateObject())
            {
                hashCodeDic[bundle.Name] = bundle.Value.ToString();
                Log.Info("AssetBundle : {0}, {1}", bundle.Name, bundle.Value);
            }
        }

        /// <summary>
        /// If bundle a needs b, the dependencies part reads {"a":["b"],"b":[]}. Bundles in memory
        /// and the manifest object are left out.
        /// </summary>
        public string GetManagementJson()
        {
            JsonObject dependencies = [],
                hashes = [];
            foreach (var (name, needed) in assetBundleDependency)
                dependencies[name] = new JsonArray([.. needed.Select(each => (JsonNode)each)]);
            foreach (var (name, hash) in hashCodeDic)
                hashes[name] = hash;
            return new JsonObject
            {
                ["uri"] = baseURI,
                ["dependencies"] = dependencies,
                ["hashcode"] = hashes,
            }.ToJsonString();
        }

        private void SetDependencies(string name, string[] dependencies)
        {
            assetBundleDependency[name] = dependencies;
            Log.Info("AssetBundle : {0}", name);
            foreach (string dependency in dependencies)
                Log.Info("\t{0}", dependency);
        }
    }
}
