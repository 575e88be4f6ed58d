using System.Text;

namespace Jigsaw.Engine;

/// <summary>
/// Cache files whose content is slow to check. A seal beside each records the size and date at which it was sound,
/// so that it is checked again only when something else has touched it. Any thread may use this.
/// </summary>
public static class SealedFile
{
    /// <summary>Writes bytes that are known to be sound.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        WholeFile.Write(path, bytes);
        TrySeal(path);
    }

    /// <summary>Whether the file exists and is as it was written, or else passes the check.</summary>
    public static bool IsSound(string path, Func<byte[], bool> check)
    {
        try
        {
            if (!File.Exists(path))
                return false;
            if (File.Exists(SealPath(path)) && File.ReadAllText(SealPath(path)) == SealText(path))
                return true;
            if (!check(File.ReadAllBytes(path)))
                return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        TrySeal(path);
        return true;
    }

    private static string SealPath(string path) => path + ".seal";

    private static string SealText(string path)
    {
        var file = new FileInfo(path);
        return $"{file.Length} {file.LastWriteTimeUtc.Ticks}";
    }

    private static void TrySeal(string path)
    {
        try
        {
            WholeFile.Write(SealPath(path), Encoding.ASCII.GetBytes(SealText(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file without a seal is only slower to check.
        }
    }
}
