namespace Jigsaw.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(
    string? DataFolder,
    string Scene,
    (int Width, int Height) Size,
    int? Seed,
    Platform Platform,
    Reachability Network,
    string? ContentUrl,
    bool Verbose,
    string? InspectFile
);
