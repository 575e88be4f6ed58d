/*
 * Implements the platform part of the account manager for iOS. Signing in is the base class's
 * login alone, and the board methods hand the caller's callback to the SDK, so its real answer
 * comes back. Apart from these requests, a handler registered in Initialize reacts when the Game
 * Center user changes.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;

namespace Jigsaw.Services;

/// <summary>Signs in through Game Center, and follows it when its user changes.</summary>
public sealed class QuarnIOSImpl : QuarnManager.QuarnManagerImpl
{
    public override LoginProviderType GameServiceLoginProvider => LoginProviderType.APPLE_GAMECENTER;

    /// <summary>
    /// The manager calls this once the SDK has initialised successfully, so the handler is
    /// registered with an SDK that is ready.
    /// </summary>
    public override void Initialize(QuarnManager.ELogin login)
    {
        base.Initialize(login);
        QuarnSDK.RegisterGameCenterUserStatusChangeHandler(FollowUserChange);
    }

    public override void LoginWithGameService(Action<QuarnJSONResult>? onLogin, bool persistLoginEnabled) =>
        Login(onLogin, persistLoginEnabled);

    public override void ShowAchievement(Action<QuarnJSONResult>? onFinish) =>
        QuarnSDK.DisplayGameCenterAchievements(onFinish);

    /// <summary>
    /// An achievement is a percentage here, and 100 unlocks it in full.
    /// </summary>
    public override void UnlockAchievement(string achievementID, Action<QuarnJSONResult>? onFinish) =>
        QuarnSDK.SetGameCenterAchievementPercentage(achievementID, 100, onFinish);

    public override void ShowLeaderboard(string leaderboardID, Action<QuarnJSONResult>? onFinish) =>
        QuarnSDK.DisplayGameCenterLeaderboard(leaderboardID, TimeScopeType.TimeScopeAll, onFinish);

    public override void PostScoreToLeaderboard(long score, string leaderboardID, Action<QuarnJSONResult>? onFinish) =>
        QuarnSDK.SubmitGameCenterLeaderboardScore(leaderboardID, score, onFinish);

    protected override void FillStoreConfiguration(JsonObject config) =>
        config[QuarnConstKey.kSTORE_TYPE] = QuarnConstValue.kSTORETYPE_APPSTORE;

    private static void FollowUserChange(QuarnJSONResult change)
    {
        bool isLogout = QuarnParamUtils.AsBool(change["is_logout"]);
        Log.Info(change.ToJSONText());
        // The old account is logged out in both cases. After a plain logout the answer is just
        // logged; after a change of user the new one is signed in, whatever the logout answered.
        QuarnSDK.Logout(
            QuarnGameStatus.GetInstance().GameAccountNo,
            isLogout ? answer => Log.Info(answer.ToJSONText()) : _ => SignInNewUser()
        );
    }

    private static void SignInNewUser() =>
        QuarnRequest.Send(
            reply => QuarnSDK.Login(LoginProviderType.APPLE_GAMECENTER, reply),
            answer =>
            {
                // An answer that names no account leaves the stored number as it was.
                if (answer.SignedInAccount() is int account)
                    QuarnGameStatus.GetInstance().UpdateGameAccountNo(account);
            }
        );
}
