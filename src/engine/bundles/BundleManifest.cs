using System.Text.Json;

namespace Jigsaw.Engine;

/// <summary>The bundles that a server offers, each with its hash and the bundles that it needs.</summary>
public sealed class BundleManifest
{
    private readonly OrderedDictionary<string, (BundleHash Hash, string[] Needs)> _bundles = [];

    /// <param name="json">
    /// An object that has, under each bundle's name, its "hash" and its direct "dependencies".
    /// </param>
    internal BundleManifest(JsonElement json)
    {
        foreach (var bundle in json.EnumerateObject())
            _bundles[bundle.Name] = (
                BundleHash.Parse(bundle.Value.GetProperty("hash").GetString()),
                [.. bundle.Value.GetProperty("dependencies").EnumerateArray().Select(name => name.ToString())]
            );
    }

    public IEnumerable<string> Names => _bundles.Keys;

    /// <summary>The hash of a bundle; zero for one that is not listed.</summary>
    public BundleHash HashOf(string name) => _bundles.GetValueOrDefault(name).Hash;

    /// <summary>The other bundles that one needs, directly or not, in the manifest's order.</summary>
    public string[] AllDependenciesOf(string name)
    {
        HashSet<string> reached = [name];
        var waiting = new Stack<string>(reached);
        while (waiting.TryPop(out string? next))
            foreach (string needed in (_bundles.GetValueOrDefault(next).Needs ?? []).Where(reached.Add))
                waiting.Push(needed);
        return [.. Names.Where(other => other != name && reached.Contains(other))];
    }
}
