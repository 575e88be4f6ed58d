namespace Jigsaw.Engine;

/// <summary>Keeps a path that comes from outside within the folder that it is meant for.</summary>
public static class SafePath
{
    /// <summary>The full path of a file below a folder; null when the relative path leads anywhere else.</summary>
    public static string? Within(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;

        string root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
        string path = Path.GetFullPath(Path.Join(root, relativePath));
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
