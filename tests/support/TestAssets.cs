namespace Jigsaw.Tests;

/// <summary>Where the sources and the built assets lie, seen from the running tests.</summary>
public static class TestAssets
{
    public static string Repository { get; } = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));

    public static string Folder { get; } = Path.Join(Repository, "artifacts", "assets");
}
