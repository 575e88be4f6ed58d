namespace Jigsaw.Engine;

/// <summary>What the machine, or a test, gives the engine for one run.</summary>
public sealed record Host
{
    /// <summary>Where the store and other lasting files go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where files go that can be fetched again.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>The shipped files: "resources" and "content-server".</summary>
    public required string AssetFolder { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public Platform Platform { get; init; } = Platform.Android;
    public Reachability Reachability { get; init; } = Reachability.LocalAreaNetwork;

    /// <summary>How long a server may send nothing before a download from it fails.</summary>
    public TimeSpan LongestSilence { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The user's language as a tag such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public int? Seed { get; init; }

    /// <summary>Whether the log is written even after the game has switched it off.</summary>
    public bool Verbose { get; init; }

    /// <summary>Takes the log and the reports of uncaught errors.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>Looks up a setting by a key such as "Sdk:ClientId".</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Where the store is kept; without one it lasts for the run.</summary>
    public IStoreFile? StoreFile { get; init; }

    /// <summary>The sound device; without one the game is silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public Action<string> OpenUrl { get; init; } = _ => { };

    /// <summary>
    /// When set, the run is repeatable: every clock starts here and moves only with the frames, and a
    /// <see cref="Job"/> is always done one frame after it began.
    /// </summary>
    public DateTime? SteppedClockStart { get; init; }
}
