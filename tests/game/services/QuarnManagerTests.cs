/*
 * Checks how QuarnManager signs in and out through the SDK. ScriptedSdk replaces the Android
 * library: it notes calls and posts scripted answers to the callback object, which reach the
 * manager as the app steps. Initialise must come before SignIn, and scripts must be set before the
 * call that they answer. Results are often compared with Assert.Same, because the manager hands
 * out shared result objects for its fixed outcomes.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Services;
using static com.harlox.quarn.plugin.QuarnError;
using static Jigsaw.Services.QuarnSupport;

namespace Jigsaw.Tests.Services;

public sealed class QuarnManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the app exists before ScriptedSdk registers itself.
    /// </summary>
    private readonly ServicesApp _app = new();
    private readonly ScriptedSdk _sdk = new();

    private static QuarnManager Manager => QuarnManager.Instance;
    /// <summary>
    /// Counts only "login"; an attempt with a stored login is noted as "persistLogin".
    /// </summary>
    private int Logins => _sdk.Methods.Count(method => method == "login");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Signing_in_waits_for_the_terms_and_ends_with_the_push_permissions()
    {
        bool isShown = false,
            isAccepted = false;
        _app.Initialise(new(() => true, () => isShown = true, () => isAccepted, () => true));

        var answer = _app.SignIn(meanwhile: () =>
        {
            // Runs while the sign-in is pending: the terms are on screen and no login has gone
            // out. Accepting them here is what lets the sign-in continue.
            Assert.Equal((true, 0), (isShown, Logins));
            isAccepted = true;
        });

        Assert.True(answer.IsBothSuccess() && Manager.IsLogin);
        // The number comes from ScriptedSdk.SignedIn and the two addresses from its "getPolicyUrl"
        // answer.
        Assert.Equal(
            (77, "terms", "privacy"),
            (Manager.GameAccountNumber, Manager.ServicePolicyUrl, Manager.PrivacyPolicyUrl)
        );
        // The configuration is compared as exact text, so the order of its members counts. The
        // secret is masked to keep it out of the expected value.
        Assert.Equal(
            """{"CLIENT_ID":"Jigsaw-Puzzle-Kavoni","CLIENT_SECRET":"*","SERVICE_CODE":"ERP534","SERVER_MODE":"SERVER_LIVE","QUARN_REGION":"GLOBAL","STORE_TYPE":"playstore"}""",
            ((string)_sdk.Calls[0].Arguments[0]!).Replace(_app.App.Host.Setting("Sdk:ClientSecret")!, "*")
        );
        // The order matters: the play service is queried and connected only after the login, and
        // push permissions come last.
        Assert.Equal(
            ["login", "getPlayGameService", "connectPlayGameService", "setPushNotification"],
            _sdk.Methods.TakeLast(4)
        );
        Assert.Equal(["PTN010", true, true, true, true], _sdk.Calls.TakeLast(4).SelectMany(call => call.Arguments));
    }

    [Fact]
    public void After_a_start_without_network_the_SDK_is_left_alone_until_a_logout()
    {
        // Failing to start without a network is remembered: once the network is back, initialising
        // and signing in still fail without reaching the SDK. Logout clears that state, itself
        // without a call, and the next request goes through.
        _app.App.Reachability = Reachability.None;
        Assert.Same(JSONRESULT_FAIL, _app.Initialise());

        _app.App.Reachability = Reachability.CarrierData;
        Assert.Same(JSONRESULT_FAIL, _app.Initialise());
        Assert.Same(JSONRESULT_FAIL, _app.SignIn());
        Assert.Same(JSONRESULT_SUCCESS, _app.Ask(Manager.Logout));
        Assert.Empty(_sdk.Calls);

        Assert.Same(JSONRESULT_SUCCESS, _app.Ask(reply => Manager.PostScoreToLeaderboard(9, "board", reply)));
        Assert.Contains("submitLeaderboardScore", _sdk.Methods);
    }

    /// <summary>
    /// A third-party failure or cancel leaves the manager valid, while a network error makes it
    /// invalid. Refusing the retry replaces the SDK's code with LOGINDISABLED_ERROR and also makes
    /// it invalid.
    /// </summary>
    [Theory]
    [InlineData(SDK_3RDPARTY_AUTH_FAILED, true, SDK_3RDPARTY_AUTH_FAILED, false)]
    [InlineData(SDK_3RDPARTY_AUTH_CANCEL, true, SDK_3RDPARTY_AUTH_CANCEL, false)]
    [InlineData(SDK_NETWORK_ERROR, true, SDK_NETWORK_ERROR, true)]
    [InlineData(SDK_3RDPARTY_AUTH_FAILED, false, LOGINDISABLED_ERROR, true)]
    public void A_failed_sign_in_is_offered_once_more(int failure, bool retries, int result, bool isInvalid)
    {
        _sdk.Script["login"] = ScriptedSdk.Failure(failure);
        _app.Initialise();

        var answer = _app.SignIn(retries ? LoginManager.Instance.OnContinued : LoginManager.Instance.OnRefused);

        // An accepted retry means two logins, yet just one alert: the second failure is final.
        Assert.Equal((result, isInvalid, retries ? 2 : 1), (answer.getResultCode(), Manager.IsInvalidStatus, Logins));
        Assert.Equal(["retry"], _app.Alerts);
        // A failed sign-in must leave no attribution record.
        Assert.False(File.Exists(_app.RecordPath("attribution.jsonl")));
    }

    [Fact]
    public void With_signing_in_turned_off_only_an_accepted_alert_reaches_the_SDK()
    {
        _app.Initialise();
        LoginManager.Instance.LoginEnabled = false;

        // Without neededAlert the request is turned down at once; with it, the player's answer
        // decides.
        Assert.Same(JSONRESULT_LOGINDISABLED, _app.SignIn());
        Assert.Same(JSONRESULT_LOGINDISABLED, _app.SignIn(LoginManager.Instance.OnRefused, neededAlert: true));
        Assert.Equal(0, Logins);
        Assert.True(_app.SignIn(LoginManager.Instance.OnContinued, neededAlert: true).IsBothSuccess());
    }

    /// <summary>
    /// A stored login that works needs no ordinary one. If it fails, as with code 100204, one login
    /// follows and the result is still a success.
    /// </summary>
    [Theory]
    [InlineData(ScriptedSdk.SignedIn, 0)]
    [InlineData("""{"ResultCode":100204}""", 1)]
    public void A_stored_login_is_tried_first_and_can_be_logged_out(string restored, int logins)
    {
        _sdk.Script["persistLogin"] = restored;
        _app.Initialise(persistLogin: true);

        Assert.True(_app.SignIn().IsBothSuccess());
        _app.Ask(Manager.Logout);

        // Logout must pass the account number before clearing it: the SDK gets 77, and the manager
        // then holds 0.
        Assert.Equal((logins, "logout", 77), (Logins, _sdk.Calls[^1].Method, _sdk.Calls[^1].Arguments[0]));
        Assert.Equal((false, 0), (Manager.IsLogin, Manager.GameAccountNumber));
    }

    [Theory]
    [InlineData("login", "{}")]
    [InlineData("login", """{"ResultCode":1,"Response":{"return_code":1}}""")]
    [InlineData("login", null)]
    [InlineData("getPlayGameService", 2)]
    [InlineData("getPlayGameService", null)]
    [InlineData("connectPlayGameService", "[]")]
    public void A_faulty_answer_or_an_error_ends_the_sign_in_as_a_failure(string method, object? outcome)
    {
        // Nothing answers an alert in this test, so the policy is set up without callbacks.
        LoginManager.Instance.Initialize(null, null, null);
        // A null row stands for an exception raised inside the SDK call, not for an empty answer.
        _sdk.Script[method] = outcome ?? new InvalidOperationException();
        _app.Initialise();

        Assert.Same(JSONRESULT_FAIL, _app.SignIn());
    }

    /// <summary>
    /// Unreadable policy addresses do not stop the start; an answer to "initialize" without a
    /// result code does.
    /// </summary>
    [Theory]
    [InlineData("getPolicyUrl", "no JSON", true)]
    [InlineData("getPolicyUrl", """{"servicePolicy":3}""", true)]
    [InlineData("initialize", "{}", false)]
    public void Initialising_answers_whatever_the_SDK_says(string method, string outcome, bool succeeds)
    {
        _sdk.Script[method] = outcome;

        Assert.Equal(
            (succeeds, succeeds, succeeds),
            (_app.Initialise().isSuccess(), Manager.IsOpen, Manager.IsInitialized)
        );
    }

    [Fact]
    public void A_service_that_is_not_open_fails_the_initialisation_and_tells_why()
    {
        // The result code reports success, so is_open alone must cause the failure.
        _sdk.Script["initialize"] = """{"ResultCode":1,"is_open":false,"message":"Back at five"}""";

        Assert.Same(JSONRESULT_FAIL, _app.Initialise());
        Assert.False(Manager.IsOpen || Manager.IsInitialized);
        Assert.Equal(["Back at five"], _app.Alerts);
    }

    [Fact]
    public void Without_a_receiver_a_request_fails_and_the_SDK_is_not_called()
    {
        // This scene has no callback object, so an SDK answer would have nowhere to go. The
        // request must fail at once instead of waiting for it.
        _app.Load("Empty", () => { });

        Assert.Same(JSONRESULT_FAIL, _app.Initialise());
        Assert.Same(JSONRESULT_FAIL, _app.Ask(Manager.ShowBanner));
        Assert.Empty(_sdk.Calls);
    }

    [Fact]
    public void On_iOS_a_change_of_user_signs_the_new_one_in()
    {
        QuarnBridge.Use(new QuarnEditorBridge());
        // Account 3 is the user known so far. The editor bridge reports another, so 3 is logged
        // out and 12345 takes its place.
        QuarnGameStatus.GetInstance().UpdateGameAccountNo(3);

        new QuarnIOSImpl().Initialize(QuarnManager.ELogin.GameService);

        Assert.Contains("BridgeEditor.Logout(3)", _app.LogText);
        Assert.Equal(12345, QuarnGameStatus.GetInstance().GameAccountNo);
    }
}
