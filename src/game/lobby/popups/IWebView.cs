namespace Jigsaw.Lobbies;

/// <summary>A web page shown inside the application.</summary>
public interface IWebView
{
    /// <summary>Tells whether the page has arrived.</summary>
    event Action<bool> LoadCompleted;

    void Load();

    void Show(bool fades, bool slidesFromEdge, float seconds);
}
