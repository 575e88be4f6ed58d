using System.Text;

namespace Jigsaw.Engine;

/// <summary>The downloaded bundles on disk, each kept under its address and its hash.</summary>
public static class BundleCache
{
    private static string Folder => Path.Join(App.Current.Host.CacheFolder, "Bundles");

    public static bool Has(string url, BundleHash hash) =>
        SealedFile.IsSound(PathOf(url, hash), bytes => BundleHash.Of(bytes) == hash);

    /// <summary>
    /// Downloads a bundle into the cache. It fails, and leaves nothing, unless the bytes have that hash.
    /// </summary>
    public static Download Fetch(string url, BundleHash hash)
    {
        string path = PathOf(url, hash);
        return Http.Get(
            url,
            bytes =>
            {
                if (BundleHash.Of(bytes) != hash)
                    throw new InvalidDataException("The bundle does not match its hash.");

                var bundle = new Bundle(bytes);
                SealedFile.Write(path, bytes);
                return bundle;
            }
        );
    }

    /// <summary>Loads a cached bundle, waiting in place; null, with the reason, when it cannot be read.</summary>
    public static Bundle? Load(string url, BundleHash hash, out string? error)
    {
        (var bundle, error) = Read(PathOf(url, hash));
        return bundle?.Mount();
    }

    /// <summary>
    /// Loads a cached bundle in the background, and hands over either it or the reason for its failure.
    /// </summary>
    public static void LoadLater(string url, BundleHash hash, Action<Bundle?, string?> onDone)
    {
        string path = PathOf(url, hash);
        Job.Run(() => Read(path), outcome => onDone(outcome.Bundle?.Mount(), outcome.Error));
    }

    /// <summary>Deletes what the cache holds of an address at any other hash.</summary>
    public static void RemoveOtherVersions(string url, BundleHash hash)
    {
        string kept = PathOf(url, hash);
        try
        {
            foreach (string file in Directory.GetFiles(Folder, $"{KeyOf(url)}-*"))
                if (!file.StartsWith(kept, StringComparison.Ordinal))
                    File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What stays behind only takes up room.
        }
    }

    // The address holds names that a server chose, so it is hashed and never becomes part of a path.
    private static BundleHash KeyOf(string url) => BundleHash.Of(Encoding.UTF8.GetBytes(url));

    private static string PathOf(string url, BundleHash hash) => Path.Join(Folder, $"{KeyOf(url)}-{hash}");

    private static (Bundle? Bundle, string? Error) Read(string path)
    {
        try
        {
            return (new Bundle(File.ReadAllBytes(path)), null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return (null, error.Message);
        }
    }
}
