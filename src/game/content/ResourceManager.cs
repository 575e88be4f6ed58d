using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>
/// Decides where tables, thumbnails and full pictures come from: the build, the bundles or the picture cache.
/// </summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public const string DATA_ASSETBUNDLE = "jigsaw/datatable";
    public const string DATA_RESOURCE_PATH = "DataTable/GameData";
    public const string TEXT_RESOURCE_PATH = "DataTable/GameText";
    public const string THUMBNAIL_ASSETBUNDLE = "jigsaw";

    private bool _usingLocalResource;

    public static GameDataGenerator.LoadTextDel LoadGameDataFromResourceDel { get; } =
        name => ResourceLoader.LoadResource<TextAsset>($"{DATA_RESOURCE_PATH}/{name}");

    public static GameTextGenerator.LoadTextDel LoadGameTextFromResourceDel { get; } =
        name => ResourceLoader.LoadResource<TextAsset>($"{TEXT_RESOURCE_PATH}/{name}");

    /// <summary>The cache of full pictures. It knows its server only after <see cref="Initialize"/>.</summary>
    public ImageManager ImageManager { get; private set; } = new();

    /// <summary>The loader of data tables from the source that holds at this moment.</summary>
    public GameDataGenerator.LoadTextDel LoadGameDataDel =>
        AreTablesBundled ? LoadBundledTable : LoadGameDataFromResourceDel;

    /// <summary>The loader of text tables from the source that holds at this moment.</summary>
    public GameTextGenerator.LoadTextDel LoadGameTextDel =>
        AreTablesBundled ? LoadBundledTable : LoadGameTextFromResourceDel;

    private bool AreTablesBundled =>
        !_usingLocalResource && AssetBundleManager.Instance.IsDownloadedAssetBundle(DATA_ASSETBUNDLE);

    /// <param name="usingLocalResource">
    /// Whether to take the built-in tables even when newer ones were downloaded.
    /// </param>
    /// <param name="imageUrl">The server's folder of full pictures.</param>
    public void Initialize(bool usingLocalResource, string imageUrl)
    {
        _usingLocalResource = usingLocalResource;
        ImageManager = new ImageManager();
        ImageManager.Initialize(imageUrl);
    }

    public void Destroy()
    {
        _usingLocalResource = false;
        ImageManager.Destroy();
    }

    public Texture? LoadThumbnail(int thumbnailDBID) =>
        Prefetched(
            ThumbnailTable.Get(thumbnailDBID) switch
            {
                null => null,
                var row when row.IsEmbadded() => ResourceLoader.LoadResource<Texture>(row.ThumbnailAssetBundleName),
                var row => ResourceLoader.LoadResourceFromAssetBundle<Texture>(
                    $"{THUMBNAIL_ASSETBUNDLE}/{row.ThumbnailAssetBundleName.ToLowerInvariant()}"
                ),
            }
        );

    /// <summary>Whether the full picture is built in or has been downloaded.</summary>
    public bool IsLoadableOriginalImage(int thumbnailDBID) =>
        ThumbnailTable.Get(thumbnailDBID) is { } row && (row.IsEmbadded() || ImageManager.IsLoadable(row.ImageURL));

    /// <summary>The full picture; null when it is still to be downloaded.</summary>
    public Texture? LoadOriginalImage(int thumbnailDBID) =>
        Prefetched(
            ThumbnailTable.Get(thumbnailDBID) switch
            {
                null => null,
                var row when row.IsEmbadded() => ResourceLoader.LoadResource<Texture>(row.ImageURL),
                var row => ImageManager.LoadTexture(row.ImageURL),
            }
        );

    private static TextAsset? LoadBundledTable(string name) =>
        ResourceLoader.LoadResourceFromAssetBundle<TextAsset>($"{DATA_ASSETBUNDLE}/{name}");

    private static Texture? Prefetched(Texture? texture)
    {
        texture?.Prefetch();
        return texture;
    }
}
