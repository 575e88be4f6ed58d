/*
 * Turns bundle drafts into the folder tree that a content server hands out. Write zips the drafts
 * once and uses those same bytes for the platform folders, for the hashes in the manifest and for
 * the sizes in the catalogue, so the three agree. The catalogue lies beside the platform folders
 * and lists bundles and scenes.
 */
using System.Text.Json;
using Jigsaw.Engine;

namespace Jigsaw.Assets.Packing;

/// <summary>Writes a catalogue and, for each platform, a folder with the manifest and the bundles.</summary>
internal static class BundleFolder
{
    public const string CatalogueName = "resource_info.dat";

    private static readonly string[] Platforms = ["Android", "iOS", "Windows", "OSX"];
    /// <summary>
    /// The line end is fixed because the default follows the operating system, and the JSON would
    /// then differ between machines.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <param name="url">The address at which the folder will be served.</param>
    public static void Write(RecipeOutput output, string folder, string url, IReadOnlyList<BundleDraft> drafts)
    {
        // Two drafts of one name make ToDictionary throw here, before a file is written.
        var zips = drafts.ToDictionary(draft => draft.Name, draft => draft.Zip());
        byte[] manifest = Manifest(drafts, zips);
        foreach (string platform in Platforms)
        {
            // The manifest takes the name of its platform, as in Android/Android.
            output.Write($"{folder}/{platform}/{platform}", manifest);
            foreach (var (name, zip) in zips)
                output.Write($"{folder}/{platform}/{name}", zip);
        }

        output.Write($"{folder}/{CatalogueName}", Catalogue(url, drafts, zips));
    }

    private static byte[] Manifest(IReadOnlyList<BundleDraft> drafts, Dictionary<string, byte[]> zips)
    {
        var bundles = drafts.ToDictionary(
            draft => draft.Name,
            draft => new { hash = BundleHash.Of(zips[draft.Name]).ToString(), dependencies = draft.Dependencies }
        );
        // The manifest travels as a zip too, and borrows the sorted names and fixed dates of
        // BundleDraft.Zip. The draft's own name stays empty because Zip does not use it.
        return new BundleDraft(
            "",
            new Dictionary<string, byte[]> { ["assetbundlemanifest.manifest"] = Json(bundles) }
        ).Zip();
    }

    private static byte[] Catalogue(string url, IReadOnlyList<BundleDraft> drafts, Dictionary<string, byte[]> zips) =>
        Json(
            new
            {
                version = 1,
                url,
                assetbundle_list = from draft in drafts
                let size = zips[draft.Name].Length
                select new
                {
                    name = draft.Name,
                    desc = string.Join(", ", draft.Files.Keys.Order(StringComparer.Ordinal)),
                    windowSize = size,
                    androidSize = size,
                    iosSize = size,
                },
                scene_list = from draft in drafts
                from scene in draft.Scenes
                select new { name = scene, assetbundle = draft.Name },
            }
        );

    private static byte[] Json(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Indented);
}
