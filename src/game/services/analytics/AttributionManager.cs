/*
 * Passes start-up settings, events and pause or resume notices to the attribution service, which
 * is looked up in OutsideServices.Current at every use. Initialize keeps the token and starts the
 * service; TrackEvent lets the event send itself, which reaches the same service.
 */
using Jigsaw.Generic;

namespace Jigsaw.Services;

/// <summary>Starts the attribution service, and tells it when the application pauses and resumes.</summary>
public sealed class AttributionManager : ComponentSingleton<AttributionManager>
{
    public string AppToken { get; set; } = "";

    private static IAttributionService Service => OutsideServices.Current.Attribution;

    public void Initialize(
        string appToken,
        AttributionLogLevel logLevel,
        AttributionEnvironment environment,
        bool sendInBackground = true,
        bool eventBuffering = false,
        bool launchDeferredDeeplink = false
    )
    {
        AppToken = appToken;
        // The permission to suppress the log is derived from the level, so the two always agree:
        // Suppress gives true, Info gives false.
        Service.Start(
            new AttributionConfig(appToken, environment, AllowsSuppressedLog: logLevel == AttributionLogLevel.Suppress)
            {
                LogLevel = logLevel,
                SendsInBackground = sendInBackground,
                BuffersEvents = eventBuffering,
                LaunchesDeferredDeepLinks = launchDeferredDeeplink,
            }
        );
    }

    public void TrackEvent(AttributionEvent? trackedEvent)
    {
        if (trackedEvent is null)
            Log.Info("There is no attribution event to track.");
        else
            trackedEvent.Track();
    }

    public bool IsEditor() => false;

    protected override void OnPause() => Service.Pause();

    protected override void OnResume() => Service.Resume();
}
