/*
 * Checks the policy that decides whether the player may be asked to sign in, and what an answer
 * changes. An alert stays pending from a Show call until OnContinued or OnRefused answers it;
 * meanwhile further Show calls return false. The manager is a shared instance, so the tests build
 * a fresh app or game around it.
 */
using Jigsaw.Content;
using Jigsaw.Services;

namespace Jigsaw.Tests.Services;

public class LoginManagerTests
{
    private static LoginManager Logins => LoginManager.Instance;

    [Fact]
    public void One_alert_shows_at_a_time_and_only_its_first_answer_counts()
    {
        using var app = new ServicesApp();
        List<string> outcomes = [];

        // The second request is turned down and its callback dropped. The late refusal then finds
        // nothing pending, so signing in stays enabled.
        Assert.True(Logins.ShowLoginRetry(() => outcomes.Add("yes"), () => outcomes.Add("no")));
        Assert.False(Logins.ShowLoginNeeded(() => outcomes.Add("other"), null));
        Logins.OnContinued();
        Logins.OnRefused();

        Assert.Equal(["yes"], outcomes);
        Assert.True(Logins.LoginEnabled);
    }

    [Fact]
    public void The_hide_of_an_answered_alert_does_not_refuse_the_next()
    {
        using var device = new TestDevice
        {
            Settings = { ["StandIns:Account"] = "RefuseSignIn" },
            Stored = { ["zimra_term_is_read"] = 1 },
        };
        using var app = new TestApp(device);
        app.Load("Lobby");
        app.WaitUntil(() => app.TryFind("LeftButton") is not null);
        app.Wait(1);

        app.Tap("LeftButton");
        // The tap has answered the lobby's alert, but its popup is still on its way out. The new
        // alert opens in that interval and must outlast the old one's hiding.
        Assert.True(Logins.ShowLoginRetry(null, null));
        app.Wait(1);

        Assert.True(Logins.LoginEnabled);
        // This refusal takes effect only because the second alert is still pending.
        Logins.OnRefused();
        Assert.False(Logins.LoginEnabled);
    }

    [Fact]
    public void An_alert_that_went_with_its_scene_does_not_block_the_next()
    {
        using var device = new TestDevice { Settings = { ["StandIns:Games"] = "RefuseSignIn" } };
        using var game = TestGame.Playing(EDifficultyLevel.X15, device: device);
        game.Solve();
        game.Back();
        game.WaitUntil(() => game.Says("Game_PopUpText_LoginFailReDo"));
        // Leaves the scene by another popup's button, with the retry alert unanswered. If that
        // alert still counted as pending, the leaderboard button could not raise a new one.
        game.Click("PoupupRootForPreview/TwoButton(Clone)/Panel/LeftButton");
        game.FinishBoot();

        game.Click("leaderboardButton");

        Assert.True(game.Says("Game_PopUpText_LoginFailReDo"));
    }

    [Fact]
    public void Signing_in_and_out_of_everything_is_remembered()
    {
        using var app = new ServicesApp();
        app.Initialise();

        // The reply comes after both services have been tried, so one value can report on the two.
        Assert.True(
            app.Await<bool>(reply => Logins.LoginAll(() => reply(QuarnManager.Instance.IsLogin && app.Games.IsLogin)))
        );
        Assert.False(app.Await<bool>(reply => Logins.LogoutAll(() => reply(Logins.IsLogin))));

        // The switched-off state is written to the device's storage, where a later start can read
        // it.
        Assert.Equal(0, app.Device.Stored["PGSLoginState_LoginEnabled"]);
    }

    [Fact]
    public void A_platform_without_a_policy_is_always_enabled_and_never_asks()
    {
        using var app = new ServicesApp();
        var logins = new GameCenterLoginManager { LoginEnabled = false };
        logins.Initialize(() => { }, () => { }, null);

        // The setter's false has no effect here.
        Assert.True(logins.LoginEnabled);
        Assert.False(logins.ShowLoginRetry(null, null) || logins.ShowLoginNeeded(null, null));
    }
}
