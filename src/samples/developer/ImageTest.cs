/*
 * Shows one row of the thumbnail table per call to LoadNextImage. The thumbnail is loaded
 * directly; the full picture comes from local storage if it can be loaded there, and otherwise is
 * downloaded first and then read from the image manager in OnDownloaded. The table and the
 * resource manager must be set up before the first call.
 */
using Jigsaw.Content;

namespace Jigsaw.Samples;

/// <summary>Steps through the picture table, showing each thumbnail and fetching each full picture.</summary>
public sealed class ImageTest : Component
{
    internal Image _thumbnailImage = null!;
    internal Image _image = null!;

    /// <summary>
    /// Starts before the first row, because LoadNextImage increments it before reading.
    /// </summary>
    private int _index = -1;

    private static ResourceManager Pictures => ResourceManager.Instance;

    public static Sprite? GetSprite(Texture? texture)
    {
        if (texture is not null)
            return new Sprite(texture);

        Log.Warning("Texture is null!!");
        return null;
    }

    public void LoadNextImage()
    {
        // Past the last row a call does nothing, and the pictures shown last stay.
        if (++_index >= ThumbnailTable.dicTable.Count)
            return;

        var row = ThumbnailTable.dicTable.GetAt(_index).Value;
        _thumbnailImage.Sprite = GetSprite(Pictures.LoadThumbnail(row.TID));
        if (Pictures.IsLoadableOriginalImage(row.TID))
        {
            Log.Info("Texture exsist!!");
            _image.Sprite = GetSprite(Pictures.LoadOriginalImage(row.TID));
            return;
        }

        Log.Info("Not loadable file, download it.");
        // The row is captured, so the callback loads the picture that was asked for even if the
        // index has moved on by then.
        Pictures.ImageManager.DownloadImage(
            row.ImageURL,
            this,
            progress => Log.Info("percent : {0}", (int)(progress * 100)),
            result => OnDownloaded(row, result)
        );
    }

    private void OnDownloaded(ThumbnailTable row, ImageManager.EResult result)
    {
        if (result != ImageManager.EResult.Success)
        {
            Log.Info("Download Fail!!");
            return;
        }

        Log.Info("Download Success!!");
        _image.Sprite = GetSprite(Pictures.ImageManager.LoadTexture(row.ImageURL));
    }
}
