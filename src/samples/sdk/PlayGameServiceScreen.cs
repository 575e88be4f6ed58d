/*
 * Offers the Play game service's actions and enables them from a cached state. The state is read
 * when the screen starts and again after each answer to connect or disconnect, not at every draw.
 * Connecting, disconnecting and loading achievements go through Main.Request and log the answer;
 * the other actions call the SDK without a callback.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Tries Google Play Games as the SDK offers it.</summary>
public sealed class PlayGameServiceScreen() : TestScreen(MainScreen.SampleScreenStatus.PlayGameServiceScreen)
{
    private const long Score = 8;
    private const int Steps = 5;

    /// <summary>
    /// Neither field allows anything but connecting until UpdateStatus has run.
    /// </summary>
    private GetPlayGameServiceType serviceTypeResult = GetPlayGameServiceType.Null;
    private bool isConnected;

    public void UpdateStatus() =>
        (serviceTypeResult, isConnected) = (QuarnSDK.GetPlayGameService(), QuarnSDK.IsConnectedPlayGameService());

    protected override void OnStart() => UpdateStatus();

    protected override void DrawControls()
    {
        // Taken once per draw, so that the buttons agree with each other even if an answer updates
        // the field halfway through.
        bool isUsing = serviceTypeResult == GetPlayGameServiceType.Using;
        if (UIUtils.SettingButton("Connect PlayGameService", !isUsing && !isConnected))
            Main.Request(QuarnSDK.ConnectPlayGameService, OnStateChanged);
        if (UIUtils.SettingButton("Disconnect PlayGameService", isUsing))
            Main.Request(QuarnSDK.DisconnectPlayGameService, OnStateChanged);
        if (UIUtils.SettingButton("Display Leaderboard", isUsing))
            QuarnSDK.DisplayLeaderboard(TestBuild.LeaderboardId);
        if (UIUtils.SettingButton("SubmitLeaderboardScore", isUsing))
            SubmitScore(TestBuild.LeaderboardId);
        if (UIUtils.SettingButton("Display Achievements", isUsing))
            QuarnSDK.DisplayAchievements();
        if (UIUtils.SettingButton("Unlock Achievement", isUsing))
            Unlock(TestBuild.AchievementId);
        if (UIUtils.SettingButton("Increment Achievement", isUsing))
            Increment(TestBuild.IncrementalAchievementId);
        if (UIUtils.SettingButton("Load Achievements", isUsing))
            Main.Request(QuarnSDK.LoadAchievements);
        // Keeps the log, so the last result can still be read from the menu.
        DrawReturnButton(keepsLog: true);
    }

    /// <summary>
    /// Passing a handler to Main.Request replaces its default logging, so the answer is written
    /// here before the state is read again.
    /// </summary>
    private void OnStateChanged(QuarnJSONResult answer)
    {
        Main.WriteAnswer(answer);
        UpdateStatus();
    }

    /// <summary>
    /// The log line records what was sent, such as "Score:8", and not a result from the SDK.
    /// </summary>
    private void SubmitScore(string leaderboard)
    {
        QuarnSDK.SubmitLeaderboardScore(leaderboard, Score);
        Main.WriteLog($"SubmitLeaderboardScore:{leaderboard} Score:{Score}");
    }

    private void Unlock(string achievement)
    {
        QuarnSDK.UnlockAchievement(achievement);
        Main.WriteLog($"UnlockAchievement:{achievement}");
    }

    private void Increment(string achievement)
    {
        QuarnSDK.IncrementAchievement(achievement, Steps);
        Main.WriteLog($"IncrementAchievement:{achievement} numSteps:{Steps}");
    }
}
