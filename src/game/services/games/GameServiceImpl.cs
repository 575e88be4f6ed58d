using Jigsaw.GameService.Common;
using static Jigsaw.GameService.Common.GameServiceCommon;

namespace Jigsaw.Services;

/// <summary>Leaderboards, achievements and the cloud saved game. Whatever needs a player signs in first.</summary>
public abstract class GameServiceImpl
{
    private static readonly ProcessWide<ISocialPlatform?> Activated = new();

    public bool IsLogin => Activated.Value is { IsAuthenticated: true };

    /// <summary>The platform that a service has activated in its <see cref="Initialize"/>.</summary>
    protected static ISocialPlatform Social
    {
        get => Activated.Value ?? throw new InvalidOperationException("No social platform is active.");
        set => Activated.Value = value;
    }

    public virtual void Initialize(GameServiceManager.EServiceFlag serviceFlag) { }

    /// <summary>Signs in under the player's login policy, and reports the result and the user's id.</summary>
    /// <param name="neededAlert">Whether a player who has turned signing in off is asked to turn it on.</param>
    /// <param name="errand">The work that the sign-in is part of, which may already have asked the player.</param>
    public virtual void Login(Action<EResult, string>? onLogin, bool neededAlert, LoginErrand? errand = null) =>
        LoginManager.Instance.AttemptIfAllowed(
            neededAlert,
            mayRetry => Attempt(onLogin, mayRetry, errand),
            onDisabled: () => SafeInvoke(onLogin, EResult.LoginDisabled, ""),
            errand
        );

    public virtual void Logout() { }

    /// <summary>
    /// Opens one leaderboard, or without an id all. <paramref name="onLogin"/> runs however the sign-in ends.
    /// </summary>
    public abstract void ShowLeaderBoard(string? id, Action? onLogin);

    public abstract void SaveToCloud(string dataToSave, string filename, Action<EResult>? onFinish);

    public abstract void LoadFromCloud(string filename, Action<EResult, string>? onFinish);

    /// <param name="progress">100 unlocks the achievement.</param>
    /// <param name="errand">The work that the request is part of; see <see cref="Login"/>.</param>
    public abstract void UnlockAchievement(
        string achievementID,
        float progress,
        Action<EResult>? onFinish,
        LoginErrand? errand = null
    );

    public Texture? GetImage() => IsLogin ? Social.UserImage : null;

    public string? GetName() => IsLogin ? Social.UserName : null;

    /// <summary>Opens the achievements. <paramref name="onLogin"/> runs however the sign-in ends.</summary>
    public void ShowAchievement(Action? onLogin) => ShowAfterLogin(onLogin, () => Social.ShowAchievements());

    /// <param name="errand">The work that the request is part of; see <see cref="Login"/>.</param>
    public void PostScoreToLeaderBoard(
        long score,
        string leaderboardID,
        Action<EResult>? onFinish,
        LoginErrand? errand = null
    )
    {
        Log.Info("Report Score: {0} to {1}", score, leaderboardID);
        WhenSignedIn(() => Social.ReportScore(score, leaderboardID, Finish), onFinish, neededAlert: false, errand);

        void Finish(bool isReported)
        {
            Log.Info(isReported ? "Reported score to leaderboard successfully" : "Failed to report score");
            SafeInvoke(onFinish, ToResult(isReported));
        }
    }

    protected void DoAfterLogin(Action<EResult> loginAction, bool neededAlert, LoginErrand? errand = null)
    {
        Log.Info("Login : {0}", IsLogin);
        if (IsLogin)
            loginAction(EResult.Success);
        else
            Login((result, _) => loginAction(result), neededAlert, errand);
    }

    /// <summary>Signs in and makes a request, or passes on why signing in failed.</summary>
    protected void WhenSignedIn(
        Action request,
        Action<EResult>? onFailure,
        bool neededAlert,
        LoginErrand? errand = null
    ) =>
        DoAfterLogin(
            result =>
            {
                if (result == EResult.Success)
                    request();
                else
                    SafeInvoke(onFailure, result);
            },
            neededAlert,
            errand
        );

    protected void ShowAfterLogin(Action? onLogin, Action showScreen) =>
        DoAfterLogin(
            result =>
            {
                SafeInvoke(onLogin);
                if (result == EResult.Success)
                    showScreen();
            },
            neededAlert: true
        );

    private void Attempt(Action<EResult, string>? onLogin, bool mayRetry, LoginErrand? errand)
    {
        if (IsLogin)
        {
            SafeInvoke(onLogin, EResult.Success, Social.UserId);
            return;
        }

        Log.Info("Try to login to gameservice.");
        Authenticate(onLogin, mayRetry, errand);
    }

    private static void Authenticate(Action<EResult, string>? onLogin, bool mayRetry, LoginErrand? errand)
    {
        try
        {
            Social.Authenticate(isSignedIn =>
            {
                if (isSignedIn || !mayRetry || !OfferRetry(onLogin, errand))
                    FinishLogin(isSignedIn, onLogin);
            });
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
            SafeInvoke(onLogin, EResult.Fail, "");
        }
    }

    private static bool OfferRetry(Action<EResult, string>? onLogin, LoginErrand? errand) =>
        LoginManager.Instance.ShowLoginRetry(
            onContinue: () => Authenticate(onLogin, mayRetry: false, errand),
            onRefused: () => FinishLogin(isSignedIn: false, onLogin),
            errand
        );

    private static void FinishLogin(bool isSignedIn, Action<EResult, string>? onLogin)
    {
        Log.Info(isSignedIn ? "GameService Login Success!!" : "GameService Login Fail!!");
        if (!isSignedIn)
            LoginManager.Instance.ShowLoginFailed();

        if (LoginManager.Instance.LoginEnabled)
            SafeInvoke(onLogin, ToResult(isSignedIn), Social.UserId);
        else
            SafeInvoke(onLogin, EResult.LoginDisabled, "");
    }
}
