/*
 * Works out where the game keeps its data and its cache, and holds an open lock file in the data
 * folder so that a second process cannot use the same one. The constructor settles both paths,
 * creates the data folder and takes the lock, which lasts until Dispose.
 */
namespace Jigsaw.Desktop;

/// <summary>The data and cache folders, held for this process alone.</summary>
internal sealed class UserFolders : IDisposable
{
    private readonly FileStream _lock;

    public UserFolders(string? dataFolder)
    {
        Data = Path.GetFullPath(dataFolder is { Length: > 0 } ? dataFolder : Path.Join(UserData, "Jigsaw"));
        // A folder given by the caller keeps its cache inside it: /tmp/a gives /tmp/a/cache. With
        // null on Linux it is Jigsaw under the user's cache folder.
        Cache = dataFolder is null && UserCache is { } cache ? Path.Join(cache, "Jigsaw") : Path.Join(Data, "cache");
        string lockFile = Path.Join(Data, "lock");
        try
        {
            Directory.CreateDirectory(Data);
            // The open handle is the lock, not the file's existence, so a file left by an earlier
            // run does not block this one.
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartFailure($"The game is already running on {Data}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {Data} cannot be written: {error.Message}");
        }
    }

    public string Data { get; }
    public string Cache { get; }

    private static string UserData => Folder(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>
    /// Null on Windows, which puts the cache under the data folder.
    /// </summary>
    private static string? UserCache =>
        OperatingSystem.IsWindows() ? null
        : OperatingSystem.IsMacOS() ? Path.Join(Folder(Environment.SpecialFolder.UserProfile), "Library", "Caches")
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : Path.Join(Folder(Environment.SpecialFolder.UserProfile), ".cache");

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    // EWOULDBLOCK on Linux and on macOS, ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
