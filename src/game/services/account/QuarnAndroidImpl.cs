/*
 * Implements the platform part of the account manager for Android. Signing in takes two steps, the
 * SDK login of the base class and then the connection to Play Games, and the caller hears of
 * success when both have worked. The achievement and leaderboard methods call the SDK and then
 * answer at once, as those calls take no callback.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Generic;

namespace Jigsaw.Services;

/// <summary>Signs in through Google Play Games. Its boards give no answers, so asking them counts as success.</summary>
public sealed class QuarnAndroidImpl : QuarnManager.QuarnManagerImpl
{
    public override LoginProviderType GameServiceLoginProvider => LoginProviderType.GOOGLE_PLAY_GAME_SERVICES;

    public override void LoginWithGameService(Action<QuarnJSONResult>? onLogin, bool persistLoginEnabled) =>
        Login(
            answer =>
            {
                // The base class has already kept the account by now. If the connection then
                // fails, the caller gets that failure while the base class still counts as logged
                // in, so a later Logout does reach the SDK.
                if (answer.IsBothSuccess())
                    QuarnRequest.Send(ConnectPlayGames, onLogin);
                else
                    onLogin.SafeInvoke(answer);
            },
            persistLoginEnabled
        );

    public override void ShowAchievement(Action<QuarnJSONResult>? onFinish)
    {
        QuarnSDK.DisplayAchievements();
        onFinish.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
    }

    public override void UnlockAchievement(string achievementID, Action<QuarnJSONResult>? onFinish)
    {
        QuarnSDK.UnlockAchievement(achievementID);
        onFinish.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
    }

    public override void ShowLeaderboard(string leaderboardID, Action<QuarnJSONResult>? onFinish)
    {
        QuarnSDK.DisplayLeaderboard(leaderboardID);
        onFinish.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
    }

    public override void PostScoreToLeaderboard(long score, string leaderboardID, Action<QuarnJSONResult>? onFinish)
    {
        QuarnSDK.SubmitLeaderboardScore(leaderboardID, score);
        onFinish.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
    }

    protected override void FillStoreConfiguration(JsonObject config) =>
        config[QuarnConstKey.kSTORE_TYPE] = QuarnConstValue.kSTORETYPE_GOOGLEPLAY;

    /// <summary>
    /// Has the shape that QuarnRequest.Send expects of a request, and must reply on both paths, or
    /// the sign-in would be left without an answer.
    /// </summary>
    private static void ConnectPlayGames(Action<QuarnJSONResult> reply)
    {
        if (QuarnSDK.GetPlayGameService() != GetPlayGameServiceType.Using)
        {
            reply(QuarnSupport.JSONRESULT_FAIL);
            return;
        }

        QuarnSDK.ConnectPlayGameService(answer =>
        {
            Log.Info("ConnectPlayGameService Result : {0}", answer.ToJSONText());
            reply(answer);
        });
    }
}
