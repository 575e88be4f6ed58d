using Jigsaw.Content;

namespace Jigsaw.Samples;

/// <summary>Keeps a button disabled while the game's bundles, which hold most thumbnails, are updated.</summary>
internal sealed class ThumbnailFetch(Button button) : Component
{
    private readonly AssetBundleUpdater _updater = new(null);

    protected override void OnStart() => _updater.Start(this, ContentServer.ConnectionInfo.assetBundleResInfoUrl);

    protected override void OnUpdate()
    {
        if (_updater.Status == AssetBundleUpdater.EStatus.WaitForPermission)
            _updater.OnPermission();
        button.IsInteractable = _updater.IsDone || _updater.IsError;
    }
}
