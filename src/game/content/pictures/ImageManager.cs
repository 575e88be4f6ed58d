using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>
/// Downloads the full pictures that are not built in, keeps them on disk, and hands out their textures.
/// </summary>
public sealed class ImageManager
{
    public const string EXT_IMAGE = "png";
    public const string PATH_PREFIX = "Cache";

    private readonly Dictionary<string, Texture> _imageMap = [];
    private string _url = "";

    public enum EResult
    {
        Canceled,
        NotExist,
        AlreadyDownloaded,
        ConnectionLost,
        Fail,
        Success,
        None,
    }

    public enum EUserResponse
    {
        Yes,
        No,
        OK,
        None,
    }

    private static string CacheRoot => Path.Join(App.Current.Host.CacheFolder, PATH_PREFIX);

    /// <param name="url">The server's folder of full pictures.</param>
    public void Initialize(string url)
    {
        _url = url;
        _imageMap.Clear();
        MakeImageCacheRoot();
    }

    public void Destroy()
    {
        DestroyImageMap();
        _url = "";
    }

    /// <summary>Whether the cache holds the picture, whole.</summary>
    public bool IsLoadable(string imageFilepath) =>
        GetCachePath(imageFilepath) is { } path && SealedFile.IsSound(path, Texture.IsWholeImage);

    /// <summary>The cached picture, the same texture each time; null when it has not been downloaded.</summary>
    public Texture? LoadTexture(string imageFilepath)
    {
        if (!IsLoadable(imageFilepath))
            return null;
        if (!_imageMap.TryGetValue(imageFilepath, out var texture))
            _imageMap[imageFilepath] = texture = Open(GetCachePath(imageFilepath)!);
        return texture;
    }

    /// <summary>Downloads a picture into the cache, asking first on mobile data, and tells the outcome once.</summary>
    public void DownloadImage(
        string imageFilepath,
        Component host,
        Action<float>? onProgressing,
        Action<EResult>? onFinish
    )
    {
        if (IsLoadable(imageFilepath))
        {
            onFinish.SafeInvoke(EResult.AlreadyDownloaded);
            return;
        }

        host.StartRoutine(
            DownloadImageRoutine(
                imageFilepath,
                host,
                onProgressing,
                result =>
                {
                    Log.Info("ImageManager Download Result : {0}", result);
                    onFinish.SafeInvoke(result);
                }
            )
        );
    }

    /// <summary>Null for a path that leads out of the cache, as one from a server's table might.</summary>
    private static string? GetCachePath(string imageFilepath) =>
        SafePath.Within(CacheRoot, Path.ChangeExtension(imageFilepath, EXT_IMAGE));

    private static Texture Open(string path) => Texture.FromImage(() => File.OpenRead(path));

    private static void MakeImageCacheRoot()
    {
        try
        {
            Directory.CreateDirectory(CacheRoot);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The built-in pictures can be played all the same.
            Log.Warning("The picture cache cannot be made: {0}", error.Message);
        }
    }

    /// <summary>Writes a downloaded picture to the cache as a PNG. This runs in the background.</summary>
    private static Texture StoreTexture(byte[] bytes, string? cachePath)
    {
        if (cachePath is null)
            throw new InvalidDataException("The picture's path leads out of the cache.");
        if (!Texture.IsWholeImage(bytes))
            throw new InvalidDataException("The answer is not a picture.");

        SealedFile.Write(cachePath, Texture.FromImage(() => new MemoryStream(bytes)).EncodePng());
        return Open(cachePath);
    }

    private static void AskAboutMobileData(Action<EUserResponse> answer) =>
        Dialogs.Ask(
            "MsgOriginalImageDownload",
            onYes: () => answer(EUserResponse.Yes),
            onNo: () => answer(EUserResponse.No),
            onClosed: () => answer(EUserResponse.No)
        );

    private string GetImageUrl(string imageFilepath) => $"{_url}/{imageFilepath}.{EXT_IMAGE}";

    private IEnumerator<Wait> DownloadImageRoutine(
        string imageFilepath,
        Component host,
        Action<float>? onProgressing,
        Action<EResult> finish
    )
    {
        var checker = new InternetChecker();
        checker.StartCheck(host);
        yield return Wait.Until(() => checker.IsDone);

        EUserResponse? response = null;
        if (checker.Connection == InternetChecker.EConnection.DataNetwork)
        {
            // The first answer holds: the popup also hides after a press of Yes.
            AskAboutMobileData(answer => response ??= answer);
            yield return Wait.While(() => response is null);
        }

        if (checker.Connection == InternetChecker.EConnection.Unavailable)
            finish(EResult.ConnectionLost);
        else if (response == EUserResponse.No)
            finish(EResult.Canceled);
        else
            yield return host.StartRoutine(Fetch(imageFilepath, onProgressing, finish));
    }

    private IEnumerator<Wait> Fetch(string imageFilepath, Action<float>? onProgressing, Action<EResult> finish)
    {
        string? cachePath = GetCachePath(imageFilepath);
        using var request = Http.Get(GetImageUrl(imageFilepath), bytes => StoreTexture(bytes, cachePath));
        do
        {
            onProgressing.SafeInvoke(request.Progress);
            yield return Wait.Frame;
        } while (!request.IsDone && !CommMethod.SimpleCheckConnectionLost(out _));

        finish(request.IsDone ? Accept(imageFilepath, request) : EResult.ConnectionLost);
    }

    private EResult Accept(string imageFilepath, Download<Texture> request)
    {
        if (request.Result is not { } texture)
        {
            Log.Info("ImageManager : WWW Error ({0}), {1}", request.Url, request.Error);
            return EResult.Fail;
        }

        Log.Info("ImageManager : Download Success ({0})", request.Url);
        _imageMap[imageFilepath] = texture;
        return EResult.Success;
    }

    private void DestroyImageMap()
    {
        foreach (var texture in _imageMap.Values)
            texture.Release();
        _imageMap.Clear();
    }
}
