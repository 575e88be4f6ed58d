namespace Jigsaw.Generic;

public static partial class ResourceLoader
{
    // No bundle can be stored until there is a bundle manager to ask.
    private static T? LoadStoredAsset<T>(string bundleName, string assetName)
        where T : class => null;
}
