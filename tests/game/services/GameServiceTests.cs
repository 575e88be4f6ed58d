/*
 * Checks the games service: signing in, cloud saves, scores, achievements and its screens.
 * Requests answer through callbacks, which Await turns into return values, while a second action
 * answers the alert that a request may raise. The setting "StandIns:Games" chooses how the
 * simulated service behaves. Whether a request may sign in or must ask first hangs on
 * LoginManager.Instance, which the tests set before they call.
 */
using Jigsaw.GameService;
using Jigsaw.GameService.Common;
using Jigsaw.Services;

namespace Jigsaw.Tests.Services;

public sealed class GameServiceTests : IDisposable
{
    private const string File = "jigsaw_gamedata.dat";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// saves or settings.
    /// </summary>
    private readonly ServicesApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With signing in enabled, the only question is "retry", after a failure. With it disabled,
    /// the only question is "needed", and only if the caller wants it; a failure after that yes is
    /// final. Refusing either gives LoginDisabled.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Working", "", false, EResult.Success)]
    [InlineData(true, false, "RefuseSignIn", "retry", true, EResult.Fail)]
    [InlineData(true, false, "RefuseSignIn", "retry", false, EResult.LoginDisabled)]
    [InlineData(false, false, "Working", "", false, EResult.LoginDisabled)]
    [InlineData(false, true, "Working", "needed", true, EResult.Success)]
    [InlineData(false, true, "RefuseSignIn", "needed", true, EResult.Fail)]
    [InlineData(false, true, "Working", "needed", false, EResult.LoginDisabled)]
    public void Signing_in_follows_the_policy_and_asks_at_most_once(
        bool isEnabled,
        bool neededAlert,
        string conduct,
        string alert,
        bool continues,
        EResult expected
    )
    {
        var logins = LoginManager.Instance;
        (logins.LoginEnabled, _app.Settings["StandIns:Games"]) = (isEnabled, conduct);

        var result = _app.Await<EResult>(
            reply => _app.Games.Login((result, _) => reply(result), neededAlert),
            continues ? logins.OnContinued : logins.OnRefused
        );

        // Joining the alerts also catches a second question, which would give "neededretry".
        Assert.Equal((expected, alert), (result, string.Concat(_app.Alerts)));
        // Accepting an alert turns signing in back on even if the attempt then fails; only
        // LoginDisabled leaves it off.
        Assert.Equal(
            (expected == EResult.Success, expected != EResult.LoginDisabled),
            (_app.Games.IsLogin, logins.LoginEnabled)
        );
    }

    [Fact]
    public void A_sign_in_that_cannot_be_started_fails()
    {
        using var withoutPlatform = new TestApp();
        List<EResult> results = [];

        // Nothing steps the app here, so the single failure must arrive within the call itself.
        new GameServiceMock().Login((result, _) => results.Add(result), neededAlert: false);

        Assert.Equal([EResult.Fail], results);
    }

    /// <summary>
    /// Empty text must count as a saved file, distinct from NotExistFile. The other row holds
    /// characters that need several bytes, and an emoji that takes two chars.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":\"퍼즐 🧩\"}")]
    public void What_is_saved_to_the_cloud_comes_back_exactly(string text)
    {
        Assert.Equal((EResult.NotExistFile, ""), Load(File));

        Assert.Equal(EResult.Success, Save(text, File));

        Assert.Equal((EResult.Success, text), Load(File));
        // File names are case-sensitive.
        Assert.Equal((EResult.NotExistFile, ""), Load(File.ToUpperInvariant()));
    }

    [Fact]
    public void Failed_requests_are_reported_as_failures_and_change_nothing()
    {
        // Saved while the service still works, so that the failed save has something it could have
        // overwritten.
        Save("kept", File);
        _app.Settings["StandIns:Games"] = "FailRequests";

        Assert.Equal(EResult.Fail, Save("lost", File));
        Assert.Equal((EResult.Fail, ""), Load(File));
        Assert.Equal(EResult.Fail, _app.Await<EResult>(reply => _app.Games.PostScoreToLeaderBoard(1, "board", reply)));
        Assert.Equal(EResult.Fail, _app.Await<EResult>(reply => _app.Games.UnlockAchievement("goal", 100, reply)));

        // Without the setting the service works again, which shows that "lost" was not stored.
        _app.Settings.Clear();
        Assert.Equal((EResult.Success, "kept"), Load(File));
        // A name that leads out of its folder fails even though the service is working.
        Assert.Equal(EResult.Fail, Save("astray", "../store.db"));
    }

    [Fact]
    public void A_screen_opens_only_after_a_sign_in_but_its_caller_always_hears()
    {
        LoginManager.Instance.LoginEnabled = false;

        // The refusal leaves signing in disabled, so the next call asks again. Both callers get
        // their reply, but only the accepted request opens a screen.
        _app.Await<bool>(reply => _app.Games.ShowAchievement(() => reply(true)), LoginManager.Instance.OnRefused);
        _app.Await<bool>(
            reply => _app.Games.ShowLeaderBoard(null, () => reply(true)),
            LoginManager.Instance.OnContinued
        );

        Assert.Null(_app.TryFind("StandIns/Achievements"));
        Assert.NotNull(_app.TryFind("StandIns/Leaderboards"));
    }

    private EResult Save(string text, string name) =>
        _app.Await<EResult>(reply => _app.Games.SaveToCloud(text, name, reply));

    private (EResult, string) Load(string name) =>
        _app.Await<(EResult, string)>(reply => _app.Games.LoadFromCloud(name, (result, text) => reply((result, text))));
}
