using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Lets a scene update the bundles when it starts.</summary>
public sealed class AssetBundlePatcher : InitializableComponent
{
    private AssetBundleUpdater? _assetBundleUpdater;

    public bool PatchOnStart { get; set; } = true;

    /// <summary>The catalogue's address; without one nothing happens.</summary>
    public string? ResourceInfoFileUrl { get; set; }
    public AssetBundleUpdater.IUpdateEventHandler? UpdateEventHandler { get; set; }

    /// <summary>The catalogue of the latest update; null before the first.</summary>
    public ResourceInfo? ResourceInfo => _assetBundleUpdater?.ResourceInfo;

    public void ManualStart()
    {
        if (string.IsNullOrEmpty(ResourceInfoFileUrl))
            return;

        _assetBundleUpdater = new AssetBundleUpdater(UpdateEventHandler);
        _assetBundleUpdater.Start(this, ResourceInfoFileUrl);
    }

    protected override void InitComponent() { }

    protected override void OnStart()
    {
        if (PatchOnStart)
            ManualStart();
    }
}
