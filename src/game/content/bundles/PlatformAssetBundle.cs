namespace Jigsaw.Content;

/// <summary>Where each platform's bundles lie.</summary>
public static class PlatformAssetBundle
{
    public const string ASSETBUNDLE_PATH = "/AssetBundles/";

    public static string? GetPlatformFolderForAssetBundles() =>
        GetPlatformFolderForAssetBundles(App.Current.Host.Platform);

    /// <summary>
    /// The name of a platform's folder on the server, and of the manifest in it; null when it has none.
    /// </summary>
    public static string? GetPlatformFolderForAssetBundles(Platform platform) =>
        platform switch
        {
            Platform.Android => "Android",
            Platform.IOS => "iOS",
            Platform.Windows => "Windows",
            Platform.MacOS => "OSX",
            _ => null,
        };

    /// <summary>The shipped files: as a path on a phone, and as a file address elsewhere.</summary>
    public static string GetRelativePath() =>
        (App.Current.Host.Platform is Platform.Android or Platform.IOS ? "" : "file://") + App.Current.Host.AssetFolder;
}
