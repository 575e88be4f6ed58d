/*
 * Checks how the SDK's account side behaves: when requests are answered, what a device remembers,
 * how login providers are linked to accounts, and which errors a setting can provoke. Started
 * gives a run that has already been initialised, Login signs in directly through the SDK, and
 * AccountIn reads the account number by which the tests tell accounts apart. Logging in with a
 * provider doubles as a probe, since the number returned shows which account that provider leads
 * to.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Services;
using Jigsaw.Tests.Services;
using static com.harlox.quarn.plugin.LoginProviderType;
using static com.harlox.quarn.plugin.QuarnError;

namespace Jigsaw.Tests.StandIns;

public class AccountPlatformTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Every_request_is_answered_once_in_a_later_frame(bool isInitialised, bool isSignedIn)
    {
        var requests = SdkRequests.All.Where(each =>
            !each.Name.Contains("GameCenter") && !each.Name.EndsWith("Handler")
        );
        foreach (var (name, make) in requests)
        {
            // Each request gets a run of its own, so a login, logout or open page left by one
            // cannot change the answer of the next.
            using var app = isInitialised ? Started() : new ServicesApp();
            if (isSignedIn)
                Login(app, GOOGLE);
            List<QuarnJSONResult?> answers = [];

            make(answers.Add);
            // Nothing may have come back yet: callers can rely on the callback not running inside
            // their own call.
            Assert.Empty(answers);
            app.Step();
            // Some requests open a page and answer only when it is closed, so going back gives
            // them their chance.
            app.PressBack();

            Assert.True(answers.Count == 1, name);
            // Answers of null carry no code and are skipped. Initialize is exempt because it is
            // the one request that makes sense before initialisation; the others must report
            // SDK_NOT_INITIALIZED exactly when that step was left out.
            if (answers[0]?.getResultCode() is int code && name != nameof(QuarnSDK.Initialize))
                Assert.Equal(isInitialised, code != SDK_NOT_INITIALIZED);
        }
    }

    [Fact]
    public void The_account_its_login_and_its_pushes_outlast_the_run()
    {
        using var device = new TestDevice();
        int account;
        using (var first = Started(device))
        {
            Assert.Equal(SDK_3RDPARTY_AUTH_NO_AUTOLOGIN, first.Ask(QuarnSDK.PersistLogin).getResultCode());
            account = Login(first, NAVER);
            QuarnSDK.RegistTag("tag", null);
            QuarnSDK.SetPushNotification(true, false, true, false, null);
            // The two notices differ in their delay, 1 and 60, so that after the Wait(2) in the
            // second run only the later one is still listed.
            first.Ask(reply => QuarnSDK.SetLocalPushNotification("soon", "", "", 1, null, reply));
            first.Ask(reply => QuarnSDK.SetLocalPushNotification("later", "", "", 60, null, reply));
        }

        using var app = Started(device);
        // The account is remembered but not yet signed in: it takes PersistLogin to bring it back,
        // so asking for its details first must fail.
        Assert.Equal(SDK_NO_LOGIN, app.Ask(reply => QuarnSDK.GetAccountInfo(account, reply)).getResultCode());
        Assert.Equal((account, NAVER), (AccountIn(app.Ask(QuarnSDK.PersistLogin)), QuarnSDK.GetLastLoginProvider()));
        Assert.Contains(
            """["tag"],"push_allow":true,"game_push_allow":false,"night_push_allow":true""",
            app.Ask(reply => QuarnSDK.GetPushNotification("", reply)).ToJSONText()
        );
        app.Wait(2);
        Assert.Equal("""["later"]""", app.Ask(QuarnSDK.LocalPushIDList).Response!["push_ids"]!.ToJsonString());

        // Logging out ends the automatic login but keeps the account, so NAVER leads back to the
        // same number. Disconnecting gives the account up, so the next login yields another.
        app.Ask(reply => QuarnSDK.Logout(account, reply));
        Assert.False(app.Ask(QuarnSDK.PersistLogin).isSuccess());
        Assert.Equal(account, Login(app, NAVER));
        app.Ask(reply => QuarnSDK.Disconnect(account, reply));
        Assert.NotEqual(account, Login(app, NAVER));
    }

    [Theory]
    [InlineData(GUEST, MULTI_LOGIN_AVAILABLE_MERGE, "overwrite")]
    [InlineData(LINE, MULTI_LOGIN_AVAILABLE_LOAD, "load")]
    [InlineData(LINE, MULTI_LOGIN_AVAILABLE_LOAD, "cancel")]
    public void Adding_a_provider_that_has_an_account_waits_for_a_choice(
        LoginProviderType provider,
        int code,
        string choice
    )
    {
        using var app = Started();
        // The tuple is evaluated from left to right, so the second login is the current one when
        // AddPartner runs, and GOOGLE already belongs to the other account.
        var (other, own) = (Login(app, GOOGLE), Login(app, provider));

        var pending = app.Ask(reply => QuarnSDK.AddPartner(GOOGLE, reply));
        var settled = app.Ask(
            choice switch
            {
                "overwrite" => QuarnSDK.OverwritePartner,
                "load" => reply => QuarnSDK.LoadPartner(other, reply),
                _ => QuarnSDK.CancelPartner,
            }
        );

        Assert.Equal((code, other), (pending.getReturnCode(), AccountIn(pending)));
        Assert.Equal(choice == "cancel" ? own : other, AccountIn(settled));
        // The earlier choice has used up the pending link, so there is nothing left to overwrite.
        Assert.False(app.Ask(QuarnSDK.OverwritePartner).isSuccess());
        // Only overwriting moves the provider to the other account. Loading switches accounts but
        // leaves the provider with its own, and so does cancelling.
        Assert.Equal(choice == "overwrite" ? other : own, Login(app, provider));
    }

    /// <summary>
    /// Starting from GUEST, the change to LINE takes GUEST away, NAVER and GOOGLE are added, and
    /// the logout of GOOGLE removes it again, so LINE and NAVER remain.
    /// </summary>
    [Fact]
    public void A_free_provider_can_be_added_changed_to_and_left()
    {
        using var app = Started();
        int account = Login(app, GUEST);

        app.Ask(reply => QuarnSDK.ChangePartner(LINE, reply));
        app.Ask(reply => QuarnSDK.AddPartner(NAVER, reply));
        app.Ask(reply => QuarnSDK.AddPartner(GOOGLE, reply));
        app.Ask(reply => QuarnSDK.Logout(account, GOOGLE, reply));

        Assert.Equal(
            [LINE, NAVER],
            new[] { GUEST, LINE, NAVER, GOOGLE }.Where(each => Login(app, each) == account).ToArray()
        );
    }

    [Theory]
    [InlineData("RefuseSignIn", SDK_3RDPARTY_AUTH_FAILED)]
    [InlineData("FailRequests", SDK_NETWORK_ERROR)]
    public void A_setting_makes_signing_in_fail(string conduct, int code)
    {
        using var app = Started();
        // The setting is changed only after Started, because the initialisation itself has to
        // succeed first.
        app.Settings["StandIns:Account"] = conduct;

        // OnContinued runs between the two groups of steps in Await, taking the part of the player
        // who goes on with the login.
        Assert.Equal(code, app.SignIn(LoginManager.Instance.OnContinued).getResultCode());
    }

    [Fact]
    public void The_game_signs_in_twice_with_its_secret_in_no_log_or_record()
    {
        using var app = Started();
        app.SignIn();
        app.Initialise();

        Assert.True(app.SignIn().IsBothSuccess());
        Assert.True(File.Exists(new Uri(QuarnManager.Instance.ServicePolicyUrl).LocalPath));
        Assert.True(File.Exists(new Uri(QuarnManager.Instance.PrivacyPolicyUrl).LocalPath));
        // The run's log is added to the stored records so that one check covers both, after two
        // sign-ins and a second initialisation have had the chance to write.
        Assert.All(
            Directory.GetFiles(app.RecordPath("")).Select(File.ReadAllText).Append(app.LogText),
            text => Assert.DoesNotContain(app.App.Host.Setting("Sdk:ClientSecret")!, text)
        );
    }

    /// <summary>
    /// Asserting success here makes a failed start show up as such, not as a puzzling error in a
    /// later request.
    /// </summary>
    private static ServicesApp Started(TestDevice? device = null)
    {
        var app = new ServicesApp(device);
        Assert.True(app.Initialise().IsBothSuccess());
        return app;
    }

    private static int Login(ServicesApp app, LoginProviderType provider) =>
        AccountIn(app.Ask(reply => QuarnSDK.Login(provider, reply)));

    /// <summary>
    /// Needs an answer with a response; one without it ends the test with an exception at this
    /// point.
    /// </summary>
    private static int AccountIn(QuarnJSONResult answer) => QuarnParamUtils.AsInt(answer.Response!["game_account_no"]);
}
