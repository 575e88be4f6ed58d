/*
 * Carries a sign-in from the player's policy to its final answer. Authenticate asks LoginManager
 * for leave, Attempt checks status and network, a routine waits for the terms, and SignIn calls
 * the platform. A failure may lead to one retry, and FinishSignIn then records the outcome in
 * IsLogin and IsInvalidStatus and tells the caller.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Generic;
using static Jigsaw.Services.QuarnSupport;

namespace Jigsaw.Services;

public sealed partial class QuarnManager
{
    /// <summary>Signs in, after the terms and under the player's login policy.</summary>
    /// <param name="neededAlert">Whether a player who has turned signing in off is asked to turn it on.</param>
    public void Authenticate(Action<QuarnJSONResult>? onAuthenticated, bool neededAlert = false)
    {
        IsLogin = false;
        Log.Info("QuarmManager Authenticate");
        LoginManager.Instance.AttemptIfAllowed(
            neededAlert,
            mayRetry => Attempt(onAuthenticated, mayRetry),
            onDisabled: () => onAuthenticated.SafeInvoke(JSONRESULT_LOGINDISABLED),
            errand: null
        );
    }

    private void Attempt(Action<QuarnJSONResult>? onAuthenticated, bool mayRetry)
    {
        if (IsInvalidStatus)
            onAuthenticated.SafeInvoke(JSONRESULT_FAIL);
        else if (IsOffline)
        {
            IsInvalidStatus = true;
            Log.Info("Quarn : InternetChecking Fail, Pass Authentication");
            onAuthenticated.SafeInvoke(JSONRESULT_FAIL);
        }
        else
            StartRoutine(SignInAfterTerms(onAuthenticated, mayRetry));
    }

    private IEnumerator<Wait> SignInAfterTerms(Action<QuarnJSONResult>? onAuthenticated, bool mayRetry)
    {
        // Without a complete set of terms functions, or when the terms need not be shown, the
        // sign-in starts straight away.
        if (_termsParam is { IsValid: true } terms && terms.isNeededToShowFunc())
        {
            terms.showTermsFunc();
            yield return Wait.Until(terms.isDoneFunc.Invoke);
        }

        SignIn(onAuthenticated, mayRetry);
    }

    private void SignIn(Action<QuarnJSONResult>? onAuthenticated, bool mayRetry) =>
        _quarnManagerImpl.LoginWithGameService(
            answer =>
            {
                // OfferRetry is reached for a failure that may be retried, and nothing else. If it
                // returns true, its handlers finish the sign-in later, so finishing here too would
                // answer twice. The retry passes mayRetry as false, so a second failure is final.
                if (!mayRetry || answer.IsBothSuccess() || !OfferRetry(onAuthenticated))
                    FinishSignIn(answer, onAuthenticated);
            },
            PersistLoginEnabled
        );

    private bool OfferRetry(Action<QuarnJSONResult>? onAuthenticated) =>
        LoginManager.Instance.ShowLoginRetry(
            onContinue: () => SignIn(onAuthenticated, mayRetry: false),
            onRefused: () => FinishSignIn(JSONRESULT_LOGINDISABLED, onAuthenticated)
        );

    private void FinishSignIn(QuarnJSONResult answer, Action<QuarnJSONResult>? onAuthenticated)
    {
        IsLogin = answer.IsBothSuccess();
        if (IsLogin)
        {
            // Runs before the caller's callback, so what every login needs is done by the time the
            // caller goes on.
            App.Current.Guard(_onEveryLogin);
            onAuthenticated.SafeInvoke(answer);
            QuarnRequest.Try(SendPushPermissions);
            return;
        }

        // A failed or cancelled third-party login leaves the status valid, so the player can try
        // again. Other result codes block the manager until Logout.
        if (answer.getResultCode() is not (QuarnError.SDK_3RDPARTY_AUTH_FAILED or QuarnError.SDK_3RDPARTY_AUTH_CANCEL))
            IsInvalidStatus = true;
        LoginManager.Instance.ShowLoginFailed();
        onAuthenticated.SafeInvoke(answer);
    }

    private void SendPushPermissions() =>
        QuarnSDK.SetPushNotification(
            pushAllow: true,
            gamePushAllow: true,
            nightPushAllow: _termsParam is { IsValid: true } terms && terms.isNightPushEnabledFunc?.Invoke() == true,
            customPushAllow: true,
            callback: null
        );
}
