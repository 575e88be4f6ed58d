/*
 * Carries the settings that AttributionManager.Initialize gathers to the attribution service's
 * Start; an init-only property that the creator leaves unset keeps its default, which is Verbose
 * for the level and false for the switches.
 */
namespace Jigsaw.Services;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
    Suppress,
}

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment, bool AllowsSuppressedLog)
{
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendsInBackground { get; init; }
    public bool BuffersEvents { get; init; }
    public bool LaunchesDeferredDeepLinks { get; init; }
}
