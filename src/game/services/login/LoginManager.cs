using Jigsaw.GameService.Common;
using Jigsaw.Generic;

namespace Jigsaw.Services;

/// <summary>The player's choice whether the game may sign in, and the alerts that ask for it, one at a time.</summary>
public abstract class LoginManager
{
    private static readonly ProcessWide<LoginManager> _instance = new(() => new PGSLoginManager());

    private Action? _showLoginRetryAction;
    private Action? _showLoginNeededAction;
    private Alert? _showingAlert;

    public delegate void LoginStateChangedEvent(bool enabled);

    public event LoginStateChangedEvent? LoginStateChanged;

    public static LoginManager Instance => _instance.Value;

    public bool LoginEnabled
    {
        get => !HasPolicy || Store.GetInt(LoginEnabledKey, 1) == 1;
        set
        {
            if (!HasPolicy)
                return;

            Log.Info("Set LoginEnabled : {0}", value);
            Log.StackTrace();
            Store.SetInt(LoginEnabledKey, value ? 1 : 0);
            LoginStateChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the player is signed in to the account platform or to the game service.</summary>
    public bool IsLogin =>
        QuarnManager.Instance.IsLogin || GameServiceManager.Instance.GameService is { IsLogin: true };

    /// <summary>The store's key for the choice; empty on a platform that leaves the player none.</summary>
    protected abstract string LoginEnabledKey { get; }

    private bool HasPolicy => LoginEnabledKey.Length > 0;

    /// <summary>Takes the actions that show the alerts. The last one is never run.</summary>
    public void Initialize(
        Action? showLoginRetryAction,
        Action? showLoginNeededAction,
        Action? showLoginFailedAction
    ) => (_showLoginRetryAction, _showLoginNeededAction) = (showLoginRetryAction, showLoginNeededAction);

    /// <summary>Turns signing in on, and signs in to the game service and then to the account platform.</summary>
    public void LoginAll(Action? onFinish)
    {
        LoginEnabled = true;
        GameServiceManager.Instance.GameService.Login(
            (result, _) =>
            {
                if (result == EResult.Success)
                    QuarnManager.Instance.Authenticate(_ => onFinish.SafeInvoke());
                else
                    onFinish.SafeInvoke();
            },
            neededAlert: false
        );
    }

    /// <summary>Turns signing in off, and signs out in the reverse order.</summary>
    public void LogoutAll(Action? onFinish)
    {
        LoginEnabled = false;
        QuarnManager.Instance.Logout(_ =>
        {
            GameServiceManager.Instance.GameService.Logout();
            onFinish.SafeInvoke();
        });
    }

    /// <summary>Asks whether to try a failed sign-in again; false when the alert cannot be shown.</summary>
    /// <param name="errand">The work that the sign-in is part of, which may already have asked.</param>
    public bool ShowLoginRetry(Action? onContinue, Action? onRefused, LoginErrand? errand = null)
    {
        Log.Info("LoginEnabledKey : {0}", LoginEnabledKey);
        return LoginEnabled
            && Show(nameof(ShowLoginRetry), _showLoginRetryAction, new Alert(onContinue, onRefused), errand);
    }

    /// <summary>Asks whether to turn signing in on; false when the alert cannot be shown.</summary>
    /// <param name="errand">The work that the sign-in is part of, which may already have asked.</param>
    public bool ShowLoginNeeded(Action? onContinue, Action? onRefused, LoginErrand? errand = null) =>
        Show(nameof(ShowLoginNeeded), _showLoginNeededAction, new Alert(onContinue, onRefused), errand);

    /// <summary>Always false: a sign-in that has failed for good is not announced.</summary>
    public bool ShowLoginFailed() => false;

    public void OnContinued() => Answer(isContinued: true);

    public void OnRefused() => Answer(isContinued: false);

    /// <summary>
    /// Ties an answer to the alert that is showing now. A popup's hide needs this, since the next alert may be up by
    /// the time the hide ends.
    /// </summary>
    public Action ForThisAlert(Action answer)
    {
        var alert = _showingAlert;
        return () =>
        {
            if (_showingAlert == alert)
                answer();
        };
    }

    public void ClearAlertCondition() => _showingAlert = null;

    /// <summary>Starts a sign-in if the player allows it, now or when asked; once asked, there is no retry.</summary>
    /// <param name="attempt">Takes whether it may offer a retry.</param>
    internal void AttemptIfAllowed(bool neededAlert, Action<bool> attempt, Action onDisabled, LoginErrand? errand)
    {
        if (LoginEnabled)
            attempt(true);
        else if (!neededAlert || !ShowLoginNeeded(() => attempt(false), onDisabled, errand))
            onDisabled();
    }

    private bool Show(string operation, Action? showAlert, Alert alert, LoginErrand? errand)
    {
        if (!HasPolicy)
            return false;

        if (_showingAlert is not null)
        {
            Log.Error("{0} : Can't call this function during alerting.", operation);
            return false;
        }

        if (showAlert is null || errand is { MayAsk: false })
            return false;

        _showingAlert = alert;
        errand?.NoteAsked();
        showAlert();
        return true;
    }

    private void Answer(bool isContinued)
    {
        if (_showingAlert is not { } alert)
            return;

        LoginEnabled = isContinued;
        App.Current.Guard(isContinued ? alert.OnContinued : alert.OnRefused);
        ClearAlertCondition();
    }

    private sealed class Alert(Action? onContinued, Action? onRefused)
    {
        public Action? OnContinued => onContinued;
        public Action? OnRefused => onRefused;
    }
}
