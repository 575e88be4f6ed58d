using Jigsaw.Generic;

namespace Jigsaw.Services;

/// <summary>Hands events to the analytics service, which reports nothing back.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private static IAnalyticsService Service => OutsideServices.Current.Analytics;

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Service.LogEvent(name, parameters);

    public void LogEvent(string name, string paramName, string paramValue) =>
        LogEvent(name, new AnalyticsParameter(paramName, paramValue));

    /// <summary>The screen is reported as the lobby, whatever its name.</summary>
    public void SetCurrentScreen(string name, string screenClass) =>
        Service.SetCurrentScreen("Lobby Scene", screenClass);
}
