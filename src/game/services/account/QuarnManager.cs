using com.harlox.quarn.plugin;
using Jigsaw.Generic;
using static Jigsaw.Services.QuarnSupport;

namespace Jigsaw.Services;

/// <summary>The game's one entry to the account platform. Every operation answers once, even on failure.</summary>
public sealed partial class QuarnManager : ComponentSingleton<QuarnManager>
{
    private readonly QuarnManagerImpl _quarnManagerImpl = AllocAll();
    private ELogin _loginType;
    private Action? _onEveryLogin;
    private TermsParam? _termsParam;
    private Action<string>? _onNotOpen;

    public enum ELogin
    {
        None = -1,
        Guest,
        GameService,
        Count,
    }

    /// <summary>Whether the last sign-in ended in full success.</summary>
    public bool IsLogin { get; private set; }

    public string ServicePolicyUrl { get; private set; } = "";
    public string PrivacyPolicyUrl { get; private set; } = "";
    public bool IsInitialized { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>Whether a sign-in first tries the login that the SDK has stored.</summary>
    public bool PersistLoginEnabled { get; private set; }

    public int GameAccountNumber => _quarnManagerImpl.AccountNumber;
    public LoginProviderType LoginProvider => _quarnManagerImpl.ProviderFor(_loginType);

    /// <summary>After a failure that is not the player's, the SDK rests until <see cref="Logout"/>.</summary>
    internal bool IsInvalidStatus
    {
        get
        {
            if (field)
                Log.Info("Warn: Quarn Manager is in invalid state...");
            return field;
        }
        private set
        {
            Log.Info("Set IsInvalidStatus : {0}", value);
            field = value;
            Log.StackTrace();
        }
    }

    private static bool IsOffline => App.Current.Reachability == Reachability.None;

    public void Initialize(
        Action<QuarnJSONResult>? onInitialized,
        ELogin login,
        TermsParam? termsParam,
        Action? onEveryLogin,
        Action<string>? onNotOpen,
        bool persistLoginEnabled = false
    )
    {
        Log.Info("QuarnManager Initialize");
        (_loginType, _termsParam, _onEveryLogin, _onNotOpen) = (login, termsParam, onEveryLogin, onNotOpen);
        PersistLoginEnabled = persistLoginEnabled;
        Initialize(onInitialized);
    }

    /// <summary>Initialises the SDK with the settings that were given last.</summary>
    public void Initialize(Action<QuarnJSONResult>? onInitialized)
    {
        string config = _quarnManagerImpl.MakeClientConfig().ToCompactText();
        (ServicePolicyUrl, PrivacyPolicyUrl, IsInitialized, IsOpen) = ("", "", false, false);
        if (IsInvalidStatus)
            onInitialized.SafeInvoke(JSONRESULT_FAIL);
        else if (IsOffline)
        {
            Log.Info("Quarn : InternetChecking Fail, Pass Initialization");
            IsInvalidStatus = true;
            onInitialized.SafeInvoke(JSONRESULT_FAIL);
        }
        else
        {
            QuarnRequest.Send(
                reply => QuarnSDK.Initialize(config, reply),
                answer => onInitialized.SafeInvoke(FinishInitialisation(answer))
            );
        }
    }

    public void Logout(Action<QuarnJSONResult>? onLogout)
    {
        Log.Info("QuarnManager Logout");
        IsInvalidStatus = false;
        _quarnManagerImpl.Logout(answer =>
        {
            Log.Info("QuarnManager Logout Result : {0}", answer.ToJSONText());
            IsLogin = false;
            onLogout.SafeInvoke(answer);
        });
    }

    public void ShowBanner(Action<QuarnJSONResult>? onFinish = null) =>
        QuarnRequest.Send(
            QuarnSDK.ShowBanner,
            answer =>
            {
                Log.Info("ShowBanner Result: " + answer.ToJSONText());
                onFinish.SafeInvoke(answer);
            }
        );

    /// <summary>The account stays signed in when the game service signs out.</summary>
    public void OnGameServiceLogout() { }

    private static QuarnAndroidImpl AllocAll() => new();

    /// <summary>Takes in the SDK's answer and gives the one for the caller.</summary>
    private QuarnJSONResult FinishInitialisation(QuarnJSONResult answer)
    {
        if (!answer.isSuccess())
        {
            IsInvalidStatus = true;
            Log.Warning("QuarnSDK Initialization Fail!");
            return answer;
        }

        Log.Info("QuarnSDK.Initialize : {0}", answer.ToJSONText());
        QuarnRequest.Try(FetchPolicyUrls);
        IsOpen = answer.GetJSONObject().Find("is_open").As<bool>() != false;
        if (!IsOpen)
        {
            Log.Info("QuarnSDK Initialized But not open!");
            App.Current.Guard(() => _onNotOpen.SafeInvoke(answer.GetJSONObject().Find("message").AsText()));
            return JSONRESULT_FAIL;
        }

        _quarnManagerImpl.Initialize(_loginType);
        IsInitialized = true;
        Log.Info("QuarnSDK Initialization Success!");
        return answer;
    }

    private void FetchPolicyUrls()
    {
        var policies = QuarnSDK.GetPolicyUrl(QuarnDevice.GetLanguageCode());
        PrivacyPolicyUrl = policies.Find(QuarnConstKey.kPrivacyPolicy).AsText();
        ServicePolicyUrl = policies.Find(QuarnConstKey.kServicePolicy).AsText();
    }
}
