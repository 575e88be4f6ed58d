namespace Jigsaw.Services;

/// <summary>The service that ties what players do to where they heard of the game.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void Track(AttributionEvent trackedEvent);

    void Pause();

    void Resume();
}
