/*
 * Runs a routine on the caller's component that stores the scene's bundle through
 * AssetBundleManager and, if asked, then switches scene. The reference taken by the store is given
 * back once the new scene has loaded. Without a switch it stays held, and the caller has to put
 * the bundle away. Progress through the steps is told to the handler by the Status setter.
 */
using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Stores the bundle that holds a scene, and can switch to that scene and release the bundle again.</summary>
public sealed class AssetBundleSceneLoader
{
    private readonly ResourceInfo? _resourceInfo;
    private readonly ILoadEventHandler? _loadEventHandler;
    private EStatus _status = EStatus.None;

    public AssetBundleSceneLoader(ResourceInfo? resourceInfo, ILoadEventHandler? loadEventHandler)
    {
        // A null is only logged: the store step then finds no bundle and is skipped, while a
        // requested switch still goes ahead.
        if (resourceInfo is null)
            Log.Error("Resource info can't be null!!");
        (_resourceInfo, _loadEventHandler) = (resourceInfo, loadEventHandler);
    }

    public enum EStatus
    {
        StoreSceneResource,
        ChangeScene,
        Done,
        None,
    }

    public interface ILoadEventHandler
    {
        void OnStatusChanged(EStatus status);

        /// <summary>At each report of the scene switch.</summary>
        void OnPercentChanged(int percent);
    }

    public EStatus Status
    {
        get => _status;
        private set
        {
            _status = value;
            _loadEventHandler?.OnStatusChanged(value);
        }
    }

    public bool IsDone => Status == EStatus.Done;

    /// <summary>The percentage of the store, which reports none.</summary>
    public int CurrentProgress => 0;

    public void Start(Component loaderObj, string sceneName, bool changeScene, Action? onFinish = null) =>
        loaderObj.StartRoutine(MainRoutine(loaderObj, sceneName, changeScene, onFinish));

    /// <summary>
    /// Sets the field directly, so the handler is not told. A running routine is not stopped.
    /// </summary>
    public void Clear() => _status = EStatus.None;

    private IEnumerator<Wait> MainRoutine(Component host, string sceneName, bool changeScene, Action? onFinish)
    {
        Status = EStatus.None;
        yield return host.StartRoutine(StoreSceneResourceRoutine(sceneName));

        // Reported even when no switch follows.
        Status = EStatus.ChangeScene;
        if (!changeScene)
        {
            Finish(onFinish);
            yield break;
        }

        // The cast drops fractions, so a progress of 0.125 is reported as 12.
        SceneManager.LoadScene(
            sceneName,
            progress => _loadEventHandler?.OnPercentChanged((int)(progress * 100)),
            () =>
            {
                // Released only now, because the scene is loaded while its bundle is held.
                PuyAwaySceneAssetBundle(sceneName);
                Finish(onFinish);
            }
        );
    }

    private IEnumerator<Wait> StoreSceneResourceRoutine(string sceneName)
    {
        // A scene without a listed bundle needs no store, so the status stays None until
        // ChangeScene.
        if (_resourceInfo?.GetSceneAssetBundleInfo(sceneName) is not { } scene)
            yield break;

        Status = EStatus.StoreSceneResource;
        AssetBundleManager.Instance.StoreAssetBundleAsync(scene.assetbundle);
        Log.Info("Store AssetBundle : {0}", scene.assetbundle);
        // Ready means that the store has ended, not that it succeeded.
        yield return Wait.Until(() => AssetBundleManager.Instance.IsReady);
    }

    private void PuyAwaySceneAssetBundle(string sceneName)
    {
        if (_resourceInfo?.GetSceneAssetBundleInfo(sceneName) is { } scene)
            AssetBundleManager.Instance.PutAwayAssetBundle(scene.assetbundle);
    }

    private void Finish(Action? onFinish)
    {
        // The callback runs before the status changes, so IsDone is still false inside it.
        onFinish.SafeInvoke();
        Status = EStatus.Done;
    }
}
