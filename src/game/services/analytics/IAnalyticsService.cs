namespace Jigsaw.Services;

/// <summary>The service that counts what players do.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetCurrentScreen(string name, string screenClass);
}
