namespace Jigsaw.Engine;

/// <summary>
/// The built-in resources: the catalogue's templates, and the shipped files by their paths without extension.
/// </summary>
public static class Resources
{
    private static readonly string[] Extensions = [".png", ".jpg", ".wav", ".csv", ".txt"];
    private static readonly ProcessWide<Dictionary<string, object?>> Loaded = new(() => []);

    /// <summary>The resource at a path, the same object each time; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out object? resource))
            Loaded.Value[path] = resource = App.Current.Catalogue.FindTemplate(path) ?? Read(path);
        return resource as T;
    }

    /// <summary>The texture, sound or text that a file holds, judged by its extension; null for any other.</summary>
    /// <exception cref="InvalidDataException">The bytes do not fit the extension.</exception>
    public static object? Decode(string fileName, Func<Stream> open)
    {
        string name = Path.GetFileNameWithoutExtension(fileName);
        return Path.GetExtension(fileName) switch
        {
            ".png" or ".jpg" => Texture.FromImage(open),
            ".wav" => new AudioClip(name, open),
            ".csv" or ".txt" => new TextAsset(name, ReadText(open)),
            _ => null,
        };
    }

    private static object? Read(string path)
    {
        // Paths come from tables, and tables may come from a server.
        if (SafePath.Within(Path.Join(App.Current.Host.AssetFolder, "resources"), path) is not { } stem)
            return null;

        string? file = Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        return file is null ? null : Decode(file, () => File.OpenRead(file));
    }

    private static string ReadText(Func<Stream> open)
    {
        using var reader = new StreamReader(open());
        return reader.ReadToEnd();
    }
}
