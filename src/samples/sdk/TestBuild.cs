using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>What the SDK test application is set up with: the build's settings and the tester's two choices.</summary>
internal static class TestBuild
{
    public const string SingleService = "SVC000";
    public const string MultiService = "SVC999";

    public static string ClientId => Setting(nameof(ClientId));
    public static string ClientSecret => Setting(nameof(ClientSecret));
    public static string LeaderboardId => Setting(nameof(LeaderboardId));
    public static string AchievementId => Setting(nameof(AchievementId));
    public static string IncrementalAchievementId => Setting(nameof(IncrementalAchievementId));
    public static string GameCenterLeaderboardId => Setting(nameof(GameCenterLeaderboardId));
    public static string GameCenterAchievementId => Setting(nameof(GameCenterAchievementId));

    public static string ServiceCode => Store.GetString(QuarnConstKey.kSERVICE_CODE, SingleService);
    public static string Region => Store.GetString(QuarnConstKey.kQUARN_REGION, QuarnConstValue.kQUARN_REGION_KR);

    /// <summary>Stores a choice and quits, since the SDK takes it only at the next start.</summary>
    public static void ChooseAndQuit(string key, string value)
    {
        Store.SetString(key, value);
        App.Current.RequestQuit();
    }

    private static string Setting(string name) => App.Current.Host.Setting($"Samples:{name}") ?? "";
}
