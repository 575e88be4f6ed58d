/*
 * Stands in for a platform where no account service is wanted: each request logs a line and
 * reports success at once. The login skips the base class's Login, so it leaves AccountNumber and
 * the base class's IsLogin unchanged, while the manager sets its own IsLogin from the successful
 * answer.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Generic;

namespace Jigsaw.Services;

public sealed partial class QuarnManager
{
    /// <summary>Answers success without calling the SDK.</summary>
    public sealed class QuarnImplMock : QuarnManagerImpl
    {
        public override LoginProviderType GameServiceLoginProvider => LoginProviderType.NONE;

        public override void LoginWithGameService(Action<QuarnJSONResult>? onLogin, bool persistLoginEnabled)
        {
            Log.Info("QuarnImplMock LoginWithGameService : The mock implemention always returns success result.");
            onLogin.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
        }

        public override void ShowAchievement(Action<QuarnJSONResult>? onFinish) => DoNothing(onFinish);

        public override void UnlockAchievement(string achievementID, Action<QuarnJSONResult>? onFinish) =>
            DoNothing(onFinish);

        public override void ShowLeaderboard(string leaderboardID, Action<QuarnJSONResult>? onFinish) =>
            DoNothing(onFinish);

        public override void PostScoreToLeaderboard(
            long score,
            string leaderboardID,
            Action<QuarnJSONResult>? onFinish
        ) => DoNothing(onFinish);

        protected override void FillStoreConfiguration(JsonObject config) { }

        /// <summary>
        /// The compiler fills in the caller's name, so a call from ShowLeaderboard logs that name.
        /// Callers leave the second argument out for this to work.
        /// </summary>
        private static void DoNothing(Action<QuarnJSONResult>? onFinish, [CallerMemberName] string operation = "")
        {
            Log.Info("QuarnImplMock {0} : The mock implemention does nothing.", operation);
            onFinish.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
        }
    }
}
