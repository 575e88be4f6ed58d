using System.IO.Compression;
using System.Text.Json;

namespace Jigsaw.Engine;

/// <summary>
/// A zip file of pictures, sounds, texts, templates and scenes, and never of code. An asset goes by the name of its
/// file without the extension, in any letter case.
/// </summary>
public sealed class Bundle
{
    private const long LargestContent = 256 << 20;

    private static readonly ProcessWide<List<Bundle>> Mounted = new(() => []);

    /// <summary>The scenes that bundles have brought so far, for each to keep one index.</summary>
    private static readonly ProcessWide<List<string>> SceneNames = new(() => []);

    private readonly Dictionary<string, (string Name, byte[] Bytes)> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object?> _assets = [];

    /// <summary>Unpacks a bundle. Any thread may.</summary>
    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public Bundle(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        if (zip.Entries.Sum(entry => (double)entry.Length) > LargestContent)
            throw new InvalidDataException("The bundle is too large.");

        foreach (var entry in zip.Entries)
        {
            byte[] content = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(content);
            _files[Path.GetFileNameWithoutExtension(entry.Name)] = (entry.Name, content);
        }
    }

    /// <summary>The asset of a name, the same object each time; null when there is none.</summary>
    /// <exception cref="InvalidDataException">Its file is malformed.</exception>
    public object? Load(string name)
    {
        if (!_files.TryGetValue(name, out var file))
            return null;
        if (!_assets.TryGetValue(file.Name, out object? asset))
            _assets[file.Name] = asset = Decode(file.Name, file.Bytes);
        return asset;
    }

    /// <summary>The asset of a name, if it is of that type.</summary>
    public object? Load(string name, Type type) =>
        Load(name) is var asset && type.IsInstanceOfType(asset) ? asset : null;

    public AssetRequest LoadLater(string name, Type type) => new(() => Load(name, type));

    public T[] LoadAll<T>() => [.. _files.Keys.Select(name => Load(name)).OfType<T>()];

    /// <summary>Empties the bundle. The assets taken from it stay usable unless they are to be released.</summary>
    public void Unload(bool releaseAssets)
    {
        if (releaseAssets)
            foreach (var resource in _assets.Values.OfType<DeviceResource>())
                resource.Release();
        _files.Clear();
        _assets.Clear();
        Mounted.Value.Remove(this);
    }

    /// <summary>A scene of any loaded bundle, with an index after those of the catalogue.</summary>
    internal static (Action Build, int Index)? FindScene(string name)
    {
        if (Find<BundledScene>(name) is not { } scene)
            return null;

        var names = SceneNames.Value;
        if (!names.Contains(name))
            names.Add(name);
        return (scene.Build, App.Current.Catalogue.SceneNames.Count() + names.IndexOf(name));
    }

    /// <summary>
    /// An asset of any loaded bundle. The latest comes first, for a bundle is loaded after those it needs.
    /// </summary>
    internal static T? Find<T>(string name) =>
        Enumerable.Reverse(Mounted.Value).Select(bundle => bundle.TryLoad(name)).OfType<T>().FirstOrDefault();

    /// <summary>Lets scene loads and the templates of other bundles find this one's assets.</summary>
    internal Bundle Mount()
    {
        Mounted.Value.Add(this);
        return this;
    }

    private object? TryLoad(string name)
    {
        try
        {
            return Load(name);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    private object? Decode(string fileName, byte[] bytes)
    {
        try
        {
            return Path.GetExtension(fileName) switch
            {
                ".manifest" => new BundleManifest(JsonElement.Parse(bytes)),
                ".template" => new ObjectPlan(JsonElement.Parse(bytes), this).ToTemplate(
                    Path.GetFileNameWithoutExtension(fileName)
                ),
                ".scene" => new BundledScene([
                    .. JsonElement.Parse(bytes).EnumerateArray().Select(root => new ObjectPlan(root, this)),
                ]),
                _ => Resources.Decode(fileName, () => new MemoryStream(bytes)),
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{fileName} is malformed: {error.Message}", error);
        }
    }

    private sealed class BundledScene(List<ObjectPlan> roots)
    {
        public void Build() => roots.ForEach(root => root.Create(parent: null));
    }
}
