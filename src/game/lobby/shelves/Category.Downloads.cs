/*
 * Fetches missing pictures, either the one for a tapped box or, from the download button, the
 * whole list one after another. Both ways go through Download, then Unlock to refresh the boxes of
 * that picture, then UpdateDownloadButton. IsDownloading is up while either runs, and Back reads
 * it to hold the player on the screen.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

public sealed partial class Category
{
    private Routine? _downloadAllRoutine;

    public bool IsDownloading { get; private set; }

    private static bool IsDownloadable() => DataExtension.GetDownloadableTableEnumerator().Any();

    private void DownloadAndChoose(PuzzleBox box)
    {
        IsDownloading = true;
        var indicator = Dialogs.ShowBusy(Words.Of("DownloadImageText"), Words.Of("DownloadImagePercent", 0));
        Download(
            box.ThumbnailTable,
            percent => indicator.Describe(Words.Of("DownloadImagePercent", percent)),
            hasSucceeded =>
            {
                IsDownloading = false;
                indicator.Hide();
                if (!hasSucceeded)
                {
                    Dialogs.Tell("MsgFailDownload");
                    return;
                }

                // The box is chosen only now, when its picture has arrived; a failure returns
                // above and leaves the box locked.
                Unlock(box.ThumbnailTable);
                _particalCategoryOrganizer.OnSelectPuzzleBox(box);
                UpdateDownloadButton();
            }
        );
    }

    /// <summary>Starts fetching every missing picture if the pointer is on the button for it.</summary>
    private bool CheckDownloadAll()
    {
        // False lets WatchInput treat the tap as a choice of box; true means that the tap has been
        // used up.
        if (!Pointer.IsOn(_objects.downloaderCollider, _objects.categoryCamera))
            return false;

        // Count runs before the first download, so the total in the progress text stays the same
        // as the missing pictures dwindle.
        var missing = DataExtension.GetDownloadableTableEnumerator();
        _downloadAllRoutine = StartRoutine(DownloadAllRoutine(missing, missing.Count()));
        return true;
    }

    private IEnumerator<Wait> DownloadAllRoutine(IEnumerable<ThumbnailTable> enumerator, int count)
    {
        IsDownloading = true;
        var indicator = Dialogs.ShowBusy(Words.Of("DownloadImageText"), Words.Of("DownloadImageStep", 0, 0, 0));
        yield return Wait.Frame;

        foreach (var (index, picture) in enumerator.Index())
        {
            // Null means still pending, so the wait below ends on success and failure alike.
            bool? hasSucceeded = null;
            Download(
                picture,
                percent => indicator.Describe(Words.Of("DownloadImageStep", percent, index + 1, count)),
                outcome => hasSucceeded = outcome
            );
            yield return Wait.Until(() => hasSucceeded is not null);

            if (hasSucceeded == false)
            {
                // Waits until the message is closed, then gives up the remaining pictures. Those
                // fetched earlier stay unlocked, and the lines after the loop still tidy up.
                yield return StartRoutine(ReportFailureRoutine(picture));
                break;
            }

            Unlock(picture);
            Log.Info("Success : Donwload original image ({0})", picture.ImageURL);
        }

        UpdateDownloadButton();
        indicator.Hide();
        (_downloadAllRoutine, IsDownloading) = (null, false);
    }

    private static IEnumerator<Wait> ReportFailureRoutine(ThumbnailTable picture)
    {
        bool isClosed = false;
        Dialogs.Tell("MsgFailDownload", onClosed: () => isClosed = true);
        Log.Warning("Failed : Donwload original image ({0})", picture.ImageURL);
        yield return Wait.Until(() => isClosed);
    }

    private void Download(ThumbnailTable picture, Action<int> onPercent, Action<bool> onFinish) =>
        ResourceManager.Instance.ImageManager.DownloadImage(
            picture.ImageURL,
            this,
            progress =>
            {
                // Progress is a fraction, and the cast cuts off decimals: 0.579 is shown as 57.
                onPercent((int)(progress * 100));
                Log.Info("ImageDownloading : {0}", progress * 100);
            },
            result =>
            {
                Log.Info("Finish Image Download");
                onFinish(result == ImageManager.EResult.Success);
            }
        );

    /// <summary>
    /// Several boxes can show one picture, for example two unfinished games of it, so each match on
    /// any shelf is refreshed.
    /// </summary>
    private void Unlock(ThumbnailTable picture) => CollectPuzzleBox(picture.TID).ForEach(box => box.UpdateLockStatus());

    private List<PuzzleBox> CollectPuzzleBox(int thumbnailTableID) =>
        [
            .. _shelfList
                .SelectMany(shelf => shelf.PuzzleBoxEnumerator)
                .Where(box => box.ThumbnailTable.TID == thumbnailTableID),
        ];

    private void UpdateDownloadButton()
    {
        _objects.downloaderCollider?.SceneObject.IsActive = IsDownloadable();
        _objects.downloadAllTextMesh?.Value = Words.Of("DownloadAll");
    }

    private void StopDownloadRoutine()
    {
        // A stopped routine doesn't reach its last lines, so Initialize lowers IsDownloading
        // itself after this call.
        _downloadAllRoutine?.Stop();
        _downloadAllRoutine = null;
    }
}
