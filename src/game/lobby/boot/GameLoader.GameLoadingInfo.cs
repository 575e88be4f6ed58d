/*
 * Drives the loading screen's step text, detail lines and percent display, both for direct calls
 * from GameLoader and as the handler given to an AssetBundleUpdater. The patch step clears the
 * lines, stores its finished InternetChecker in CurrentInternetChecker and then starts the
 * updater, whose callbacks arrive here. When the updater waits for permission, the stored
 * connection decides whether it is granted at once or only after the player has been asked.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

public sealed partial class GameLoader
{
    /// <summary>The lines and the bar of the loading screen, which also follow the bundle update.</summary>
    public sealed class GameLoadingInfo
        : AssetBundleUpdater.IUpdateEventHandler,
            AssetBundleSceneLoader.ILoadEventHandler
    {
        public const int INVALID_PERCENT = LobbyUI.LoadingUI.INVALID_PERCENT;

        public required Text loadingStepText;
        public required Text loadingDetail1;
        public required Text loadingDetail2;
        public required SceneObject percentObj;
        /// <summary>
        /// May be left unset together with percentImage, unlike the required members; SetPercent
        /// then skips the missing one.
        /// </summary>
        public Text? percentText;
        public Image? percentImage;

        public InternetChecker? CurrentInternetChecker { get; set; }

        public void SetVisibleLoadingStepText(bool visible) => loadingStepText.SceneObject.IsActive = visible;

        public void SetVisibleUpdatingUI(bool visible)
        {
            percentObj.IsActive = visible;
            SceneReferences.SetActive(visible, loadingDetail1, loadingDetail2);
        }

        public void SetLoadingStepText(string text) => loadingStepText.Value = text;

        public void SetDetail1(string text) => loadingDetail1.Value = text;

        public void SetDetail2(string text) => loadingDetail2.Value = text;

        public void SetPercent(int percent)
        {
            // INVALID_PERCENT blanks the text, so a step without measurable progress shows no
            // number.
            percentText?.Value = percent == INVALID_PERCENT ? "" : Words.Of("PatchMsg4", percent);
            // The float divisor keeps the fraction: 45 fills 0.45 of the bar, where an integer
            // division would give 0 for anything below 100.
            percentImage?.FillAmount = percent / 100f;
        }

        public void Clear()
        {
            SetLoadingStepText("");
            SetDetail1("");
            SetDetail2("");
            SetPercent(0);
        }

        public void OnStatusChanged(AssetBundleUpdater updater, AssetBundleUpdater.EStatus status)
        {
            if (status == AssetBundleUpdater.EStatus.WaitForPermission)
                SeekPermission(updater);
            else if (status == AssetBundleUpdater.EStatus.ResourceUpdate)
                SetDetail2(Words.Of("PatchMsg3", updater.UpdatingTotalSize));
        }

        public void OnPercentChanged(int percent) => SetPercent(percent);

        /// <summary>
        /// The index counts from zero and the text from one, so index 0 of 3 bundles is shown as 1
        /// and 3.
        /// </summary>
        public void OnUpdatingAssetBundle(
            int currentIndex,
            int count,
            AssetBundleManager.AssetBundleInfo assetBundleInfo
        ) => SetDetail2(Words.Of("PatchMsg2", currentIndex + 1, count));

        // The patch step reads the outcome from the updater's status.
        public void OnError(string error) { }

        public void OnStatusChanged(AssetBundleSceneLoader.EStatus status) { }

        private void SeekPermission(AssetBundleUpdater updater)
        {
            SetVisibleUpdatingUI(true);
            // CurrentInternetChecker must be set before the updater starts, since with no checker
            // neither branch answers the updater.
            if (CurrentInternetChecker?.Connection == InternetChecker.EConnection.LocalAreaNetwork)
                updater.OnPermission();
            else if (CurrentInternetChecker?.Connection == InternetChecker.EConnection.DataNetwork)
                AskToUseMobileData(updater);
        }

        private static void AskToUseMobileData(AssetBundleUpdater updater)
        {
            // Shared by the three callbacks so that only the first answer counts: if a Yes is
            // followed by the closing callback, the permission stands and the Cancel is dropped.
            bool isAnswered = false;
            Dialogs.Ask(
                "MsgAssetBunbleDownload",
                onYes: () => Answer(updater.OnPermission),
                onNo: () => Answer(updater.Cancel),
                onClosed: () => Answer(updater.Cancel)
            );

            void Answer(Action outcome)
            {
                if (!isAnswered)
                    outcome();
                isAnswered = true;
            }
        }
    }
}
