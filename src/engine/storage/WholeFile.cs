namespace Jigsaw.Engine;

/// <summary>Writes files that appear whole or not at all, whenever the process is killed.</summary>
public static class WholeFile
{
    /// <summary>Replaces a file in one step, making its folder first.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Environment.CurrentManagedThreadId}.draft";
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (ArgumentOutOfRangeException error)
        {
            // This is how .NET reports a file-size limit.
            throw new IOException(error.Message, error);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
