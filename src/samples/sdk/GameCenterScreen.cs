/*
 * Offers a button for each Game Center call, using fixed values for scope, score and percentage
 * and ids from TestBuild. DrawControls pairs each label with a log line and a call, and
 * DrawRequest carries both out when the button is pressed.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Tries Apple's Game Center as the SDK offers it. No menu entry leads here.</summary>
public sealed class GameCenterScreen() : TestScreen(MainScreen.SampleScreenStatus.GameCenterScreen)
{
    private const TimeScopeType Scope = TimeScopeType.TimeScopeDay;
    private const long Score = 8;
    private const float Percent = 22.22f;

    protected override void DrawControls()
    {
        var (leaderboard, achievement) = (TestBuild.GameCenterLeaderboardId, TestBuild.GameCenterAchievementId);
        DrawRequest(
            "Display Leaderboard",
            $"DisplayLeaderboard:{leaderboard} Scope:{Scope}",
            done => QuarnSDK.DisplayGameCenterLeaderboard(leaderboard, Scope, done)
        );
        DrawRequest(
            "SubmitLeaderboardScore",
            $"SubmitLeaderboardScore:{leaderboard} Score:{Score}",
            done => QuarnSDK.SubmitGameCenterLeaderboardScore(leaderboard, Score, done)
        );
        DrawRequest("Display Achievements", "Display Achievements", QuarnSDK.DisplayGameCenterAchievements);
        // The invariant culture keeps the decimal point, so the line ends in percent:22.22 even
        // where the current culture would write a comma.
        DrawRequest(
            "Set Achievement Percentage",
            FormattableString.Invariant($"SetAchievementPercentage:{achievement} percent:{Percent}"),
            done => QuarnSDK.SetGameCenterAchievementPercentage(achievement, Percent, done)
        );
        DrawRequest("Reset Achievements", "ResetAchievements", QuarnSDK.ResetGameCenterAchievements);
        DrawReturnButton(keepsLog: true);
    }

    private void DrawRequest(string label, string requestLine, Action<Action<QuarnJSONResult>> send)
    {
        if (!UIUtils.SettingButton(label))
            return;

        // Written before the request goes out, so that this line comes ahead of whatever the
        // answer logs.
        Main.WriteLog(requestLine);
        Main.Request(send);
    }
}
