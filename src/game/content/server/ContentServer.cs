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

    /// <summary>The page that proves a connection: by default the catalogue, which every content server has.</summary>
    public static string ProbeUrl => Setting("Content:ProbeUrl") ?? ConnectionInfo.assetBundleResInfoUrl;

    private static string? Setting(string key) => App.Current.Host.Setting(key) is { Length: > 0 } value ? value : null;
}
