/*
 * Walks through two steps with a single button: first an update of the sample bundles, then
 * loading a UI template out of one of them. Each press starts a routine for the current step and
 * moves the label on to the next. The component is also the updater's event handler, so progress
 * and errors reach the texts through the callbacks while the update routine waits for the updater
 * to finish.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>One press updates the sample bundles; the next shows a piece of UI from one of them.</summary>
public sealed class AssetBundleSample : Component, AssetBundleUpdater.IUpdateEventHandler
{
    private const string CataloguePath = "/Sample/resource_info.dat";
    private const string SamplePath = "sample/sampleui/SampleUI";

    /// <summary>
    /// The step that the next press will run; it starts at the first member, UpdateAsset.
    /// </summary>
    private ETest _test;

    public enum ETest
    {
        UpdateAsset,
        LoadAsset,
        None,
    }

    public required Text ProgressText { get; init; }
    public required Text DetailText { get; init; }
    public required Text PercentText { get; init; }
    public required Button TestButton { get; init; }

    public void OnStatusChanged(AssetBundleUpdater updater, AssetBundleUpdater.EStatus status)
    {
        ProgressText.Value = status.ToString();
        // The updater is waiting for consent here, and the sample gives it at once instead of
        // asking the player.
        if (status == AssetBundleUpdater.EStatus.WaitForPermission)
            updater.OnPermission();
    }

    public void OnPercentChanged(int percent) => PercentText.Value = $"{percent} %";

    public void OnUpdatingAssetBundle(
        int currentIndex,
        int count,
        AssetBundleManager.AssetBundleInfo assetBundleInfo
    ) => ProgressText.Value = $"{currentIndex}/{count} : {assetBundleInfo.name}";

    public void OnError(string error) => DetailText.Value = error;

    protected override void OnCreate()
    {
        // Or the game's next start without a network would take the sample's bundles for its own.
        AssetBundleManager.Instance.ManagementFileName = "SampleBundleMngntData.dat";
        UpdateButton(_test);
        // The label names what the next press will do. The first press runs UpdateAsset and shows
        // LoadAsset, the second runs LoadAsset and shows None, and later presses return early. The
        // step moves on as soon as the routine has been started, without waiting for its outcome.
        TestButton.Clicked += () =>
        {
            if (_test == ETest.None)
                return;

            DoSomething(_test);
            UpdateButton(++_test);
        };
    }

    private void UpdateButton(ETest step) => TestButton.SetLabel(step.ToString());

    private void DoSomething(ETest step) => StartRoutine(step == ETest.LoadAsset ? LoadRoutine() : UpdateRoutine());

    private IEnumerator<Wait> UpdateRoutine()
    {
        // Hidden while the routine runs, so that a second press cannot start the next step before
        // this one is over.
        TestButton.SceneObject.IsActive = false;
        yield return Wait.Frame;

        var updater = new AssetBundleUpdater(this);
        updater.Start(this, ContentServer.Address + CataloguePath);
        // All three endings must be watched, or a failed or cancelled update would leave the
        // routine waiting and the button hidden.
        yield return Wait.Until(() => updater.IsDone || updater.IsError || updater.IsCanceled);

        // The updater tells the percentage only while a download runs, so the last one heard is below 100.
        if (updater.IsDone)
            OnPercentChanged(100);
        TestButton.SceneObject.IsActive = true;
    }

    private IEnumerator<Wait> LoadRoutine()
    {
        TestButton.SceneObject.IsActive = false;
        yield return Wait.Frame;

        // The pattern fails both when nothing was loaded and when the object has no RectTransform,
        // so both cases end in the error message.
        if (ResourceLoader.CreateFromTemplateInBundle(SamplePath)?.Transform is RectTransform sample)
        {
            sample.SetParent(Scenes.Find("Canvas")!.Transform, keepWorldPlacement: false);
            sample.AnchoredPosition = Vector2.Zero;
        }
        else
            OnError($"{SamplePath} could not be loaded.");
        TestButton.SceneObject.IsActive = true;
    }
}
