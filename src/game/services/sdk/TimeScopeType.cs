namespace com.harlox.quarn.plugin;

/// <summary>How far back a Game Center leaderboard reaches.</summary>
public enum TimeScopeType
{
    TimeScopeDay,
    TimeScopeWeek,
    TimeScopeAll,
}
