namespace Jigsaw.Content;

/// <summary>Where the game's content comes from.</summary>
public static class ContentServer
{
    /// <summary>The server's address, with no slash at its end; the shipped folder's unless one is set.</summary>
    public static string Address => Setting("Content:Url")?.TrimEnd('/') ?? Http.ShippedServer;

    /// <summary>The addresses of the game's content on that server.</summary>
    public static AppVersionUrl.ConnectionInfo ConnectionInfo =>
        new()
        {
            imageUrl = Address + "/ZimraJigsaw/Resource",
            versionInfoUrl = "",
            assetBundleResInfoUrl = Address + "/ZimraJigsaw/AssetBundle/resource_info.dat",
        };

    /// <summary>A setting; null when it is absent or empty.</summary>
    internal static string? Setting(string key) =>
        App.Current.Host.Setting(key) is { Length: > 0 } value ? value : null;
}
