/*
 * Works the SDK test application as a tester would, from its start through its push, account,
 * content and game service screens. Most tests start an SdkTester, whose Use clicks a button,
 * waits a second and requires the request to be over, while Click returns with the request still
 * open. Results are read from the shown log, the button names and the SDK's game status. Tests
 * about what outlasts a run dispose one tester and start another on the same TestDevice.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Samples;
using Jigsaw.Services;

namespace Jigsaw.Tests.Samples;

public sealed class SdkTestAppTests
{
    private const string Secret = "c9d402e6";

    [Theory]
    [InlineData("SdkTest")]
    [InlineData("SdkTestDouble")]
    public void The_start_initialises_the_sdk_without_showing_the_secret(string scene)
    {
        using var app = new SdkTester(scene);

        Assert.Equal(
            [
                "Push",
                "User",
                "Content",
                "LOG",
                "PlayGameService",
                "Device Info",
                "Change QUARN Region",
                "Change Service Code (Multi)",
            ],
            app.UsableButtons
        );
        Assert.Contains("3b8e71d4-92fa-4c05-b6d1-e0a47f9c2385", app.LogText);
        // The run's log and the text on the screen are searched together, so the secret may leak
        // into neither.
        Assert.DoesNotContain(Secret, app.LogText + app.Shown);

        app.Use("Device Info");
        Assert.StartsWith("Service Code:SVC000\nSDK Version:", app.Shown);
        Assert.Equal(13, app.Shown.Count('\n'));
    }

    [Fact]
    public void A_failed_start_can_be_tried_again()
    {
        // SdkTester loads its scene in its constructor, which would be too early here: the network
        // has to be cut before the application starts.
        using var app = new TestApp();
        app.App.Reachability = Reachability.None;
        app.Load("SdkTest");
        app.WaitUntil(() => app.Texts.Any(text => text.StartsWith("SDK Initialized Fail Error:")));
        Assert.Null(app.TryFind("Push"));

        app.App.Reachability = Reachability.LocalAreaNetwork;
        app.Tap("SDK Initialize");

        app.WaitUntil(() => app.Texts.Contains("SDK Initialized Success!"));
        Assert.NotNull(app.TryFind("Push"));
    }

    /// <summary>
    /// The counts include the button that leads back, so Push has ten requests and Content nine.
    /// </summary>
    [Theory]
    [InlineData("Push", 11)]
    [InlineData("Content", 10)]
    public void Every_request_of_a_tall_screen_can_be_reached_and_is_answered(string screen, int buttons)
    {
        using var app = new SdkTester("SdkTestDouble");
        app.Use(screen);
        Assert.Equal(buttons, app.Buttons.Length);

        foreach (string label in app.Buttons[..^1])
        {
            // The marker shows that each request writes an answer of its own: if the log still
            // holds it afterwards, nothing replaced it.
            Scenes.FindFirst<MainScreen>()!.WriteLog("Before");
            app.Use(label);
            Assert.DoesNotContain("Before", app.Shown);
        }

        app.Use("Return Main");
        Assert.Equal("", app.Shown);
    }

    [Theory]
    [InlineData("User", "Return to Main")]
    [InlineData("Push", "Return Main")]
    [InlineData("Content", "Return Main")]
    public void The_menu_comes_back_from_its_top_after_a_scrolled_screen(string screen, string back)
    {
        using var app = new SdkTester();
        app.Use(screen);
        // Without a login this screen offers only Login and Return to Main; the guest login brings
        // the further controls that make it long enough to scroll.
        if (screen == "User")
            app.Use("Login", "Guest");
        app.Scroll(notches: -20);
        Assert.True(app.List.Offset > 0);

        app.Use(back);

        // Both must be zero: an offset kept from the longer screen would leave the short menu out
        // of place with nothing left to scroll.
        Assert.Equal((0f, 0f), (app.List.Offset, app.List.Range));
        Assert.True(TestApp.CanPress(app.Find("Page/Content/SDK Initialize").Get<Button>()!));
        // Tap presses without turning the wheel, unlike Click, so reaching the Push screen proves
        // that the menu's button really is where it seems.
        app.Tap("Page/Content/Push");
        Assert.Equal(11, app.Buttons.Length);
    }

    [Fact]
    public void No_button_works_while_a_request_waits()
    {
        using var app = new SdkTester();
        app.Use("Push");

        // Click is needed here because Use would wait until the answer had come, and the locked
        // state would be missed.
        app.Click("Regist Device");

        Assert.Empty(app.UsableButtons);
        app.WaitUntil(() => app.Shown.Contains("ResultCode"));
        Assert.Equal(app.Buttons, app.UsableButtons);
    }

    [Fact]
    public void A_login_is_restored_at_the_next_start_and_links_come_and_go()
    {
        using var device = new TestDevice();
        using (var first = new SdkTester(device: device))
        {
            first.Use("User");
            Assert.Equal(["Status : Not logged in, Account No : 0", "3rd Party Info : {  }"], first.Labels);
            Assert.Equal(["Login", "Return to Main"], first.UsableButtons);
            first.Use("Login", "Google");
        }

        // Adding Facebook straight away works only if the Google login was restored at this start.
        // The two logouts then peel off the latest partner each time, and the second one ends the
        // login.
        using var app = new SdkTester(device: device);
        app.Use("User", "Add Partner", "Facebook");
        Assert.Equal("3rd Party Info : { GOOGLE,FACEBOOK }", app.Labels[1]);

        app.Use("Logout (Last type)");
        Assert.Equal("3rd Party Info : { GOOGLE }", app.Labels[1]);

        app.Use("Logout (Last type)");
        Assert.Equal(["Login", "Return to Main"], app.UsableButtons);
    }

    /// <summary>
    /// The Line account exists before the guest account tries to link Line. Overwriting ends on the
    /// Line account with both partners, loading ends on it with Line alone, and cancelling stays on
    /// the guest account.
    /// </summary>
    [Theory]
    [InlineData("Overwrite Partner", "{ GUEST,LINE }", true)]
    [InlineData("Load Partner", "{ LINE }", true)]
    [InlineData("Cancel Partner", "{ GUEST }", false)]
    public void A_pending_link_must_be_settled_first(string choice, string partners, bool takesOtherAccount)
    {
        using var app = new SdkTester();
        app.Use("User", "Login", "Line");
        // The number has to be read now, because the logout and guest login that follow replace it
        // in the shared status.
        int other = QuarnGameStatus.GetInstance().GameAccountNo;
        app.Use("Logout", "Login", "Guest", "Add Partner", "Line");
        Assert.Equal(["Overwrite Partner", "Load Partner", "Cancel Partner", "Return to Main"], app.UsableButtons);

        app.Use(choice);

        Assert.Equal("3rd Party Info : " + partners, app.Labels[1]);
        Assert.Equal(takesOtherAccount, QuarnGameStatus.GetInstance().GameAccountNo == other);
        Assert.Contains("Me", app.UsableButtons);
    }

    /// <summary>
    /// True leaves the log empty and false shows the answer itself. A number in place of a truth
    /// value leaves Close Coupon in the log, and in all three cases the request must count as
    /// finished.
    /// </summary>
    [Theory]
    [InlineData("""{"closed":true}""", "")]
    [InlineData("""{"closed":false}""", """{"closed":false}""")]
    [InlineData("""{"closed":1}""", "Close Coupon")]
    public void The_coupon_answer_is_shown_unless_the_page_was_just_closed(string answer, string shown)
    {
        using var app = new SdkTester();
        app.Use("Content");
        app.Click("Show Coupon");

        // The answer is handed straight to the waiting callback, so the test decides its content
        // instead of the page.
        QuarnSDK.GetCallBackObject()!.CallBackShowCoupon!(new QuarnJSONResult(answer));

        Assert.Equal(shown, Scenes.FindFirst<ResultLog>()!.LogText);
        Assert.False(Utils.RequestedAPI);
    }

    [Fact]
    public void Play_games_needs_a_connection_and_keeps_the_log_on_return()
    {
        using var app = new SdkTester();
        app.Use("PlayGameService");
        Assert.Equal(["Connect PlayGameService", "Return Main"], app.UsableButtons);

        app.Use("Connect PlayGameService");
        // Connecting reverses the state: the first button, which made the connection, is now the
        // one that cannot be used.
        Assert.Equal(app.Buttons[1..], app.UsableButtons);

        app.Use("Increment Achievement", "Return Main");
        // Unlike the Push and Content screens, whose return empties the log, this one must still
        // show the last request.
        Assert.Equal("IncrementAchievement:test_incremental_achievement numSteps:5", app.Shown);
    }

    [Fact]
    public void A_refused_request_is_reported_and_leaves_the_buttons_usable()
    {
        using var app = new SdkTester("SdkTestGameCenter");

        // Use also checks that no request is left open, so a refusal that kept the buttons locked
        // would already fail here.
        app.Use("Set Achievement Percentage");

        Assert.Equal(
            "SetAchievementPercentage:test.achievement percent:22.22\nRefused: Android has no Game Center.",
            app.Shown
        );
        Assert.Equal(6, app.UsableButtons.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_of_the_game_center_user_signs_out_and_any_new_user_in(bool isLogout)
    {
        const int oldAccount = 7;
        using var app = new SdkTester("SdkTestDouble");
        // The handler has to be registered before the event below is raised, or nothing would
        // react to it.
        Scenes.FindFirst<MainScreen>()!.registerGameCenterStatusChanceHandler();
        var status = QuarnGameStatus.GetInstance();
        // A made-up number is planted so that both outcomes can be told from doing nothing: after
        // a logout and after a change of user alike, it must be gone.
        status.UpdateGameAccountNo(oldAccount);

        // Raises the event as the platform would, with JSON text. The truth value is spelled out
        // because C# would write True with a capital, which JSON does not accept.
        QuarnSDK
            .GetCallBackObject()!
            .ReceivedCallBackGameCenterUserStatusChange($$"""{"is_logout":{{(isLogout ? "true" : "false")}}}""");

        Assert.NotEqual(oldAccount, status.GameAccountNo);
        Assert.Equal(!isLogout, status.IsLogon());
    }

    [Fact]
    public void A_typed_text_goes_to_the_game_log()
    {
        using var app = new SdkTester("SdkTestDouble");
        app.Use("LOG", "TextArea");

        // The backspace at the end removes the second 4, so the log must say level 4; this tests
        // editing as well as typing.
        Input.Queue.Type("level 44\b");
        app.Step();
        app.Use("Game Log API");

        Assert.Contains("(level 4, PrimaryKey, SecondaryKey)", app.LogText);
    }

    [Theory]
    [InlineData("Change QUARN Region", "GLOBAL", "\"QUARN_REGION\":\"GLOBAL\"")]
    [InlineData("Change Service Code (Multi)", "SVC999 (Multi)", "\"SERVICE_CODE\":\"SVC999\"")]
    public void A_setting_quits_and_reaches_the_sdk_at_the_next_start(string screen, string choice, string member)
    {
        using var device = new TestDevice();
        using (var first = new SdkTester(device: device))
        {
            first.Use(screen, choice);
            // A choice takes effect only through a new start, so the first run must ask to quit,
            // and the second run on the same device must log the new value.
            Assert.True(first.App.IsQuitRequested);
        }

        using var app = new SdkTester(device: device);
        Assert.Contains(member, app.LogText);
    }

    [Fact]
    public void A_toggle_follows_clicks_and_its_caller_but_not_while_a_request_waits()
    {
        using var app = new SdkTester("SdkTestGameCenter");
        var screen = new SceneObject("Screen").Add<ToggleScreen>();
        // The toggle is drawn by OnGui, so a step has to pass before there is anything to click.
        app.Step();

        app.Use("Option");
        Assert.True(screen.IsOn);

        screen.IsOn = false;
        // From here the click must be ignored. Both the caller's value and the drawn toggle are
        // checked, since either could change without the other.
        Utils.RequestedAPI = true;
        app.Click("Option");
        Assert.False(screen.IsOn || app.Find("Option").Get<Toggle>()!.IsOn);
    }

    /// <summary>
    /// Passes its value in and stores what comes back at each drawing, so a change made by the test
    /// and a click by the user travel through the same property.
    /// </summary>
    private sealed class ToggleScreen : GuiComponent
    {
        public bool IsOn { get; set; }

        protected override void OnGui()
        {
            UIUtils.SetScreenDefaultResoulution();
            IsOn = UIUtils.SettingToggle("Option", IsOn);
        }
    }
}
