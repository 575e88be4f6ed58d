/*
 * Starts the desktop game and turns a StartFailure into a printed message and exit code 1. Run
 * sets up the process, the folders, the store, the settings, the window and the sound, hands them
 * to Wiring.Start as a Host, loads the first scene and stays in FrameLoop until the game quits.
 * The using declarations then release everything in reverse order, so the app goes before the
 * sound, window and store it uses.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

internal static class Program
{
    /// <summary>
    /// The enum has no name for this signal, so its raw number is cast. .NET takes raw numbers only
    /// on Unix, hence the check for Windows in Run.
    /// </summary>
    private const PosixSignal FileTooLarge = (PosixSignal)25;

    private static int Main(string[] args)
    {
        try
        {
            // Null means that the arguments only asked for printed text, which counts as success.
            if (CommandLine.Parse(args) is { } options)
                Run(options);
            return 0;
        }
        catch (StartFailure failure)
        {
            Notice.Print(failure.Message);
            return 1;
        }
    }

    private static void Run(Options options)
    {
        // A file-size limit should fail the write, which is then reported, rather than end the process.
        using var sizeLimit = OperatingSystem.IsWindows()
            ? null
            : PosixSignalRegistration.Create(FileTooLarge, signal => signal.Cancel = true);
        // Comes before the window and the pictures, as the thresholds should be in place when
        // large allocations begin.
        NativeHeap.Tune();
        using var folders = new UserFolders(options.DataFolder);
        // The store and the fonts each take a moment, which they spend while the window opens.
        using var store = new SqliteStoreFile(Path.Join(folders.Data, "store.db"), Notice.Show);
        // Not awaited: the result reaches the player through Notice, whose queue the frame loop
        // empties.
        Task.Run(ReportMissingFonts);
        var setting = Settings.Load(options.ContentUrl is { } url ? [new("Content:Url", url)] : []);
        Settings.Check(setting);
        using var window = new Window(options.Size.Width, options.Size.Height);
        window.SetIcon(Views.Icons.Emblem.TextureFor(128, 128));
        using var audio = new SoundDevice();
        // Reading here turns an unreadable store into a start failure before the app is given it.
        RequireReadable(store, folders);

        using var app = Wiring.Start(
            new Host
            {
                DataFolder = folders.Data,
                CacheFolder = folders.Cache,
                AssetFolder = FindAssets(),
                ScreenWidth = options.Size.Width,
                ScreenHeight = options.Size.Height,
                Platform = options.Platform,
                Reachability = options.Network,
                Language = Window.PreferredLanguage(),
                Seed = options.Seed,
                Verbose = options.Verbose,
                Setting = setting,
                StoreFile = store,
                Audio = audio,
                OpenUrl = Window.OpenUrl,
            }
        );
        // Needs the app that Wiring.Start has just set up, and gives the loop a scene for its
        // first step.
        Scenes.Load(options.Scene);
        var display = new Display(
            window,
            Settings.IsOn(setting, "Display:Plain"),
            Settings.IsOn(setting, "Display:Audit")
        );
        new FrameLoop(app, window, display, audio, options.InspectFile).Run();
    }

    private static void RequireReadable(SqliteStoreFile store, UserFolders folders)
    {
        try
        {
            store.Read();
        }
        catch (IOException error)
        {
            throw new StartFailure($"The saved games in {folders.Data} cannot be opened: {error.Message}");
        }
    }

    private static void ReportMissingFonts()
    {
        // The pattern matches only a list with at least one entry, so nothing is shown when no
        // font is missing.
        if (Fonts.Missing.ToArray() is [_, ..] missing)
            Notice.Show(
                $"Some languages will not show properly. Install {string.Join(", ", missing)} (on Debian and Ubuntu: fonts-noto-core and fonts-noto-cjk)."
            );
    }

    /// <summary>The assets lie beside a game that was copied elsewhere, and in the build's own folder otherwise.</summary>
    private static string FindAssets() =>
        Array.Find(
            [
                Path.GetFullPath("assets", AppContext.BaseDirectory),
                Path.GetFullPath("../../../assets", AppContext.BaseDirectory),
            ],
            Directory.Exists
        ) ?? throw new StartFailure("The game's assets are missing. Build the game again.");
}
