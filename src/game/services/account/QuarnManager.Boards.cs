/*
 * Runs achievement and leaderboard requests behind a sign-in. The public methods wrap the
 * platform's request and give it to WhenSignedIn, which has DoActionWithLogin initialise and
 * authenticate as needed and sends the request after full success.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Generic;
using static Jigsaw.Services.QuarnSupport;

namespace Jigsaw.Services;

public sealed partial class QuarnManager
{
    /// <summary>Initialises and signs in as far as is needed, and gives the action the outcome.</summary>
    public void DoActionWithLogin(Action<QuarnJSONResult> actionWithResult, bool neededAlert = true)
    {
        // The order matters: an invalid status wins even over an existing login, and a manager
        // that is already signed in answers without touching the SDK. The last case initialises
        // with the settings stored earlier and then signs in.
        if (IsInvalidStatus)
            actionWithResult(JSONRESULT_FAIL);
        else if (IsLogin)
            actionWithResult(JSONRESULT_SUCCESS);
        else if (IsInitialized)
            Authenticate(actionWithResult, neededAlert);
        else
            Initialize(SignInIfInitialised);

        void SignInIfInitialised(QuarnJSONResult answer)
        {
            if (answer.isSuccess())
                Authenticate(actionWithResult, neededAlert);
            else
                actionWithResult(answer);
        }
    }

    public void ShowAchievement(Action<QuarnJSONResult>? onFinish) =>
        WhenSignedIn(_quarnManagerImpl.ShowAchievement, onFinish, neededAlert: true);

    /// <summary>
    /// Unlocks and scores pass false for the alert, so they do not ask a player who has turned
    /// signing in off; opening a board does.
    /// </summary>
    public void UnlockAchievement(string achievementID, Action<QuarnJSONResult>? onFinish) =>
        WhenSignedIn(reply => _quarnManagerImpl.UnlockAchievement(achievementID, reply), onFinish, neededAlert: false);

    public void ShowLeaderboard(string leaderboardID, Action<QuarnJSONResult>? onFinish) =>
        WhenSignedIn(reply => _quarnManagerImpl.ShowLeaderboard(leaderboardID, reply), onFinish, neededAlert: true);

    public void PostScoreToLeaderboard(long score, string leaderboardID, Action<QuarnJSONResult>? onFinish) =>
        WhenSignedIn(
            reply => _quarnManagerImpl.PostScoreToLeaderboard(score, leaderboardID, reply),
            onFinish,
            neededAlert: false
        );

    private void WhenSignedIn(
        Action<Action<QuarnJSONResult>> request,
        Action<QuarnJSONResult>? onFinish,
        bool neededAlert
    ) =>
        DoActionWithLogin(
            answer =>
            {
                if (answer.IsBothSuccess())
                {
                    QuarnRequest.Send(request, onFinish);
                    return;
                }

                // From here on requests fail at once, without a new sign-in, until Logout clears
                // the status.
                IsInvalidStatus = true;
                onFinish.SafeInvoke(answer);
            },
            neededAlert
        );
}
