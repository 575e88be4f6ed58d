using System.IO.Compression;

namespace Jigsaw.Assets.Packing;

/// <summary>What goes into one bundle: its files by their names, and the bundles that it needs.</summary>
internal sealed record BundleDraft(string Name, IReadOnlyDictionary<string, byte[]> Files, params string[] Dependencies)
{
    /// <summary>The same files must give the same bytes, or every build would be an update for the players.</summary>
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public IEnumerable<string> Scenes =>
        Files
            .Keys.Where(file => Path.GetExtension(file) == ".scene")
            .Select(file => Path.GetFileNameWithoutExtension(file));

    public static BundleDraft OfFiles(string name, IEnumerable<string> files) =>
        new(name, files.ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));

    public byte[] Zip()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (string name in Files.Keys.Order(StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = FixedDate;
                using var content = entry.Open();
                content.Write(Files[name]);
            }
        }

        return bytes.ToArray();
    }
}
